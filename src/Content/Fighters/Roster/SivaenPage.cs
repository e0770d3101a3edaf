/*
 * Defines the fighter Sivaen: the page holds pose, tactics and roles, and Figure() returns a newly
 * built body. The SivaenFigure constructor passes proportions to the base, prepares the antler and
 * its flowers as loose shapes, then dresses the skeleton from head to feet. Blossom makes the
 * flowers for both the antlers and the head, so a change there shows in all of them.
 */
using Brawlix.Content.Ai;
using Brawlix.Content.Battle;
using Brawlix.Content.Legacy.Tables;
using Brawlix.Content.Moves;
using Brawlix.Content.Views;
using static Brawlix.Content.Ai.Minds;
using static Brawlix.Content.Ai.SkillUse;
using static Brawlix.Content.Ai.Temperament;
using static Brawlix.Content.Moves.Signatures;
using static Brawlix.Engine.Graphics.Shape;

namespace Brawlix.Content.Fighters;

/// <summary>A deer monk in wide sleeves, whose antlers blossom.</summary>
sealed class SivaenPage() : FighterPage("Sivaen")
{
    public override Color Backdrop => Palette.Purple;

    /// <summary>
    /// The stance is mirrored before the arms are set, so these arm angles are used as written and
    /// are not flipped.
    /// </summary>
    public override Pose Signature => OneLegged.Mirrored.WithArms(new(15, 85, Spread: 14, Sweep: 45)) with { Nod = 4 };

    /// <summary>
    /// The burst's own When is replaced by this test, so it asks for both at once: Sivaen is hurt
    /// and the rival is open. The strike keeps its condition.
    /// </summary>
    public override FighterMind Mind =>
        new(
            Duellist with
            {
                Feints = 0.25f,
                Leaps = 0.6f,
            },
            Burst(2.4f) with
            {
                When = sees => IsHurt(sees) && sees.IsRivalOpen,
            },
            Strike(2.4f)
        );

    public override bool IsHero => true;

    public override BuiltInBot? Bot => new(3, "Petal");

    public override Role[] Roles =>
        [BattleScenes.ArenaAllies[0], ArcadeRuns.Normal[1][2], ArcadeRuns.Hard[1][2], GameModeView.Brawl[2]];

    public override ArenaDrops Drops => new(Arenas.FrostHarbour, Arenas.FrostHarbour, Arenas.MossRuins);

    public override Figure Figure() => new SivaenFigure();
}

/// <summary>How Sivaen is built: the shapes it hangs on the shared skeleton.</summary>
sealed class SivaenFigure : Figure
{
    static readonly Color Fawn = Color.Hex(0xd99a62);
    static readonly Color Bark = Color.Hex(0x7b4a35);
    static readonly Color Mint = Color.Hex(0x72e6bd);
    static readonly Color Jade = Color.Hex(0x23a088);
    static readonly Color Pink = Color.Hex(0xff8fbf);

    public SivaenFigure()
        : base(new(Leg: 0.5f, Trunk: 0.39f, Shoulder: 0.25f, Stance: 0.115f), new(0.3f, 0.28f, 0.28f))
    {
        // One main beam and two side tines. Each tine starts on or close to the beam's line, for
        // instance (0.3, 0.5, -0.13) between its second and third points, so bending the beam
        // means moving the tines and the blossoms on the tips.
        var antler =
            Tube(
                [
                    (0.11f, 0.22f, 0, 0.04f),
                    (0.2f, 0.42f, -0.06f, 0.036f),
                    (0.36f, 0.55f, -0.18f, 0.03f),
                    (0.42f, 0.74f, -0.28f, 0.018f),
                ],
                6,
                2
            )
            + Tube([(0.19f, 0.4f, -0.05f, 0.03f), (0.17f, 0.52f, 0.1f, 0.025f), (0.18f, 0.64f, 0.16f, 0.016f)], 6, 2)
            + Tube([(0.3f, 0.5f, -0.13f, 0.026f), (0.5f, 0.5f, -0.06f, 0.016f)], 6);
        var blossoms =
            Blossom(0.115f).At(0.42f, 0.75f, -0.26f)
            + Blossom(0.085f).At(0.18f, 0.65f, 0.18f)
            + Blossom(0.09f).At(0.51f, 0.5f, -0.03f);
        // The gradient is applied before the blossoms are added, so they keep their own colours.
        // The blossom at x = 0.21 stands outside Paired and grows on one side only. The pink spot
        // lies on the centre line, so it is added after the ivory ones are mirrored.
        Head(
            Skull.Ball().Painted(Fawn).Painted(Ivory, Region.Oval((0, -0.24f, 0.18f), (0.36f, 0.19f, 0.32f))),
            Blossom(0.1f).At(0.21f, 0.23f, 0.12f),
            (antler.Gradient(Bark, Fawn) + blossoms).Paired(),
            Skull.Wrap(
                (
                    (Marks.Spot(0.018f).At(0.07f, 0.22f, 0) + Marks.Spot(0.014f).At(0.14f, 0.24f, 0))
                        .Paired()
                        .Painted(Ivory) + Marks.Spot(0.02f, 0.032f).At(0, 0.16f, 0).Painted(Pink)
                ).Layer(1)
            )
        );
        LoosePair(
            Bone.Head,
            Sway.Ear,
            [(0.25f, 0.1f, 0), (0.55f, 0.15f, -0.1f)],
            Ear(0.18f, 0.36f, Fawn, Pink, 0.5f).Turned(0, 32, -80).At(0.23f, 0.09f, -0.03f)
        );
        Snout(new(0.1f, 0.08f, 0.14f, -0.115f, 0.23f), Ivory, Bark, 0.038f);
        Face(
            new(Jade)
            {
                X = 0.15f,
                Y = 0.02f,
                Opening = 0.55f,
                Scowl = -3,
                Brow = Bark,
                BrowThickness = 0.012f,
            }
        );

        // Twelve beads of radius 0.04 on a ring of 0.19 leave small gaps. Turned follows Ring, so
        // the whole necklace tilts and not the single beads.
        Chest(
            Trunk(0.21f, 0.16f)
                .Painted(Mint)
                .Painted(Ivory, new(point => Math.Min(point.Z, point.Y - 0.12f - 1.6f * Math.Abs(point.X)))),
            Ball(0.04f, 0.04f, 0.04f, 6).At(0, 0, 0.19f).Ring(12).Painted(Pink).Turned(30).At(0, 0.33f, 0.03f)
        );
        Hips(
            Pelvis(0.18f).Painted(Jade),
            Skirt(0.17f, 0.33f, 0.26f, points: 6, notch: 0.25f)
                .Gradient(Ivory, Mint)
                .Shell(0.02f, Jade, Pink)
                .At(0, 0.08f, 0),
            Belt(0.19f, 0.11f).Painted(Pink)
        );
        // Half a bow, mirrored and then painted as one. The yaw swings the ribbon off the centre
        // line, by about 0.12 at its far end; without it the two tails would lie inside each
        // other.
        Loose(
            Bone.Hips,
            Sway.Streamer,
            [(0, 0.1f, -0.18f), (0, -0.25f, -0.45f)],
            (
                Leaf(0.17f, 0.22f, 0.09f, 0.7f).Turned(-25, 0, -65).At(0, 0.1f, -0.18f)
                + Ribbon([(0.1f, -0.18f, 0.03f), (-0.04f, -0.36f, 0.06f), (-0.25f, -0.48f, 0.03f)]).Turned(yaw: -14)
            )
                .Paired()
                .Painted(Pink)
        );

        Arms(Arm(0.075f, 0.085f).Painted(Mint));
        Forearms(
            Skirt(0.07f, 0.15f, 0.2f).Painted(Mint).Shell(0.025f, Jade, Ivory).At(0, 0.02f, 0),
            Arm(0.05f, 0.05f).Painted(Fawn)
        );
        Hands(Fist(0.112f).Painted(Fawn));
        Thighs(Leg(0.085f, 0.11f).Painted(Mint));
        Shins(Leg(0.07f, 0.055f).Painted(Fawn), Band(0.08f, 0.07f).Painted(Ivory).At(0, -0.18f, 0));
        // Two narrow feet side by side, overlapping in the middle, make one cloven hoof.
        Feet(Foot(0.06f, 0.13f).At(0.04f, 0, 0).Paired().Painted(Bark));
    }

    /// <summary>
    /// Fifteen points stand 24 degrees apart, since at / 7.5 counts half turns. Points 0, 3, 6, 9
    /// and 12 are drawn in to 0.55 of the radius, which leaves five petals of two points each: for
    /// radius 0.1 the notches lie at 0.055. The colour goes from white to full pink at about 0.77
    /// of the radius.
    /// </summary>
    static Shape Blossom(float radius) =>
        (
            Pillow(
                    radius * 0.7f,
                    [
                        .. Enumerable
                            .Range(0, 15)
                            .Select(at =>
                                (Turn: float.SinCosPi(at / 7.5f), Reach: at % 3 == 0 ? 0.55f * radius : radius)
                            )
                            .Select(petal => (petal.Turn.SinPi * petal.Reach, petal.Turn.CosPi * petal.Reach)),
                    ],
                    rings: 1
                )
                .Painted(point => Color.Lerp(Color.White, Pink, point.Length() / radius * 1.3f))
            + Ball(radius * 0.28f, radius * 0.28f, radius * 0.45f, 6).Painted(Gold)
        )
            .Glowing(0.4f)
            .Turned(-15, 28);
}
