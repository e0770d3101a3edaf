/*
 * Defines the fighter Skarra: the page holds pose, tactics and roles, and Figure() returns a newly
 * built body. The SkarraFigure constructor gives the proportions to the base and then adds the
 * parts from head to feet. Several shapes are prepared first because more than one call or coat
 * relies on them: the muzzle, the belly region, and the wing's skin and ribs. Spike supplies the
 * spines of head, back and tail.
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

/// <summary>A cinder dragon whelp with stubby wings and long claws.</summary>
sealed class SkarraPage() : FighterPage("Skarra")
{
    public override Color Backdrop => Palette.Cyan;

    public override Pose Signature =>
        Low with
        {
            Lean = 18,
            Twist = -15,
            ArmR = Flexed with { Bend = 95, Grow = 0.2f },
            ArmL = new(15, 35, Spread: 30, Grow: 0.1f),
        };

    public override FighterMind Mind =>
        new(Rusher with { Rushes = 1.1f, Breather = 0.35f }, Strike(2.4f), new(2, 4.2f, Lane: 0.8f));

    public override BuiltInBot? Bot => new(8, "Hot Sauce", Role: "Ember");

    public override Role[] Roles =>
        [
            BattleScenes.ArenaRivals[2],
            ArcadeRuns.Easy[2][2],
            ArcadeRuns.Normal[2][0],
            ArcadeRuns.Normal[2][2],
            ArcadeRuns.Hard[0][4],
            ArcadeRuns.Hard[2][1],
            GameModeView.Brawl[5],
            TitleScene.Band[6],
        ];

    public override ArenaDrops Drops => new(Arenas.EmberPeak, Arenas.EmberPeak, Arenas.SkyCitadel);

    public override Figure Figure() => new SkarraFigure();
}

/// <summary>How Skarra is built: the shapes it hangs on the shared skeleton.</summary>
sealed class SkarraFigure : Figure
{
    static readonly Color Crimson = Color.Hex(0xe02c40);
    static readonly Color Charcoal = Color.Hex(0x4a4052);
    static readonly Color Ember = Color.Hex(0xff8a24);
    static readonly Color Belly = Color.Hex(0xffcf70);

    public SkarraFigure()
        : base(
            new(Leg: 0.38f, Trunk: 0.4f, Arm: 0.38f, Shoulder: 0.28f, Stance: 0.16f, Stoop: 0.05f),
            new(0.34f, 0.31f, 0.32f)
        )
    {
        // A second, smaller skull in front of the first. The snout, the nostrils and the mouth are
        // fitted to it, so new sizes here carry all three along.
        var muzzle = new Skull(0.21f, 0.135f, 0.22f, -0.13f, 0.23f);
        // The crest spikes are raised to y = 0.29 before they are turned, so the turn swings them
        // round the middle of the head, from pitch 15 to -65. The back spikes below do the
        // reverse: turned on the spot, then placed.
        Head(
            Skull.Ball().Painted(Crimson),
            muzzle.Ball().Painted(Crimson).Painted(Belly, Region.Below(-0.165f)),
            muzzle.Wrap(Marks.Spot(0.02f, 0.014f).At(0.07f, 0.065f, 0).Paired().Painted(Marks.Ink).Layer(1)),
            Tube(
                    [
                        (0.16f, 0.22f, 0, 0.085f),
                        (0.25f, 0.38f, -0.14f, 0.068f),
                        (0.28f, 0.44f, -0.34f, 0.04f),
                        (0.27f, 0.58f, -0.46f, 0.008f),
                    ],
                    8
                )
                .Painted(Charcoal)
                .Painted(Ember, !Region.Ahead(-0.33f))
                .Paired(),
            CheekFur(0.2f).Turned(14).At(0, 0.03f, -0.06f).Painted(Charcoal),
            Spread(3, 15, -65, pitch => Spike(0.16f).At(0, 0.29f, 0).Turned(pitch))
        );
        Face(
            new(Color.Hex(0xffb01f))
            {
                X = 0.18f,
                Y = 0.07f,
                Width = 0.088f,
                Height = 0.098f,
                Scowl = 20,
                HasSlitPupil = true,
                Brow = Charcoal,
                BrowThickness = 0.024f,
            }
        );
        Mouth(Smile(0.5f, 0.04f) + Tooth(0.022f).At(0.14f, 0.012f, 0).Paired(), -0.04f, muzzle, 0.07f);

        // Used for two coats: Belly fills the oval, then Ember covers its part below y = 0.08, so
        // the two edges match.
        var belly = Region.Oval((0, 0.1f, 0.22f), (0.19f, 0.32f, 0.2f));
        Chest(
            Trunk(0.24f, 0.24f).Painted(Crimson).Painted(Belly, belly).Painted(Ember, belly & Region.Below(0.08f)),
            Spread(2, 0.06f, 0.26f, y => Spike(0.16f).Turned(-85).At(0, y, -0.19f))
        );
        var membrane = Slab(
                0.025f,
                [
                    (0, 0),
                    (0.28f, 0.36f),
                    (0.72f, 0.3f),
                    (0.56f, 0.17f),
                    (0.56f, -0.04f),
                    (0.4f, 0.02f),
                    (0.28f, -0.14f),
                    (0.17f, -0.04f),
                ]
            )
            .Gradient(Belly, Ember)
            .Glowing(0.4f);
        // The ribs fan out from (0.28, 0.37) and end 0.01 to 0.02 past corners of the membrane,
        // such as (0.56, -0.04). Change the outline and these ends must follow.
        var ribs =
            Tube(
                [(0, 0, 0, 0.04f), (0.28f, 0.37f, 0, 0.035f), (0.28f, 0.37f, 0, 0.035f), (0.74f, 0.3f, 0, 0.012f)],
                6,
                1
            )
            + Tube([(0.28f, 0.37f, 0, 0.022f), (0.57f, -0.05f, 0, 0.012f)], 5)
            + Tube([(0.28f, 0.37f, 0, 0.022f), (0.28f, -0.15f, 0, 0.012f)], 5);
        // The ribs are painted before they join the membrane, which keeps its glow and gradient.
        // Scaling and turning leave the wing's root at the origin, so At puts it exactly on the
        // first joint; moving it earlier would shift the root off that joint.
        LoosePair(
            Bone.Chest,
            Sway.Wing,
            [(0.1f, 0.26f, -0.17f), (0.55f, 0.5f, -0.55f)],
            (membrane + ribs.Painted(Charcoal)).Scaled(1.15f).Turned(yaw: 32).At(0.1f, 0.26f, -0.17f)
        );
        Hips(Pelvis(0.25f).Painted(Crimson).Painted(Ember, Region.Oval((0, 0.1f, 0.22f), (0.18f, 0.24f, 0.2f))));
        // The spines shrink from 0.14 to 0.1 as `back` goes from 0 to 1, while z runs from -0.3 to
        // -0.62. The square root makes their height drop quickly at first, to about -0.09 halfway
        // and -0.14 at the end, as the tail itself falls and then levels out. The flame sits on
        // the tube's last point.
        Loose(
            Bone.Hips,
            Sway.Tail,
            [(0, 0, -0.15f), (0, -0.2f, -0.5f), (0, 0, -0.9f)],
            Tube(
                    [
                        (0, 0, -0.12f, 0.15f),
                        (0, -0.18f, -0.42f, 0.11f),
                        (0, -0.19f, -0.7f, 0.07f),
                        (0, -0.02f, -0.86f, 0.035f),
                    ],
                    10
                )
                .Painted(Crimson),
            Spread(
                3,
                0,
                1,
                back =>
                    Spike(0.14f - 0.04f * back)
                        .Turned(-35 + 35 * back)
                        .At(0, 0.02f - 0.16f * MathF.Sqrt(back), -0.3f - 0.32f * back)
            ),
            Lock(0.085f, 0.28f, 0.2f).Gradient(Ember, Belly).Glowing().Turned(-20).At(0, -0.02f, -0.86f)
        );

        Arms(Arm(0.08f, 0.068f).Painted(Crimson));
        Forearms(Arm(0.068f, 0.09f).Gradient(Charcoal, Crimson));
        // The talons take the same 0.115 as the fist, and the toe claws below repeat both paw
        // sizes, so that they meet the surface. Change them in pairs.
        Hands(Fist(0.115f).Painted(Charcoal), Talons(0.115f, 0.3f).Painted(Ivory));
        Thighs(Leg(0.14f, 0.1f).Painted(Crimson));
        Shins(Leg(0.09f, 0.085f).Gradient(Charcoal, Crimson));
        Feet(Paw(0.13f, 0.19f).Painted(Charcoal), ToeClaws(0.13f, 0.19f).Painted(Ivory));
    }

    /// <summary>
    /// The cone's radius is half its height, and x is then halved to make a flat blade: a spike of
    /// 0.16 is 0.08 deep from its axis but only 0.04 to the side.
    /// </summary>
    static Shape Spike(float height) => Cone(height * 0.5f, height, 6).Scaled(0.5f, 1, 1).Gradient(Charcoal, Ember);
}
