/*
 * Pairs the data page of a ranged fighter with the figure that models his armoured bird body.
 * Reading the page yields freshly built values, and its Figure method starts the KestrionFigure
 * constructor, which does the modelling in one pass. Rigid armour goes straight onto the body
 * parts, while the crest and the cape go through Loose with a chain of points to swing along. The
 * cape's two tiers come from the Feathers helper, called with different counts, lengths and
 * colours.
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

/// <summary>A falcon knight in a beaked helm and a cape of feathers.</summary>
sealed class KestrionPage() : FighterPage("Kestrion")
{
    public override Color Backdrop => Palette.Orange;

    /// <summary>
    /// Copies the shared Tall pose and changes the named values only; the arms are ready-made
    /// poses, one for each side.
    /// </summary>
    public override Pose Signature => Tall with { Twist = -12, Look = 8, ArmR = Aloft, ArmL = OnHip };

    /// <summary>
    /// Keeps the Shooter temperament but sets his own distance and readiness to retreat. The skills
    /// that follow match a fighter who works from range, as does the starter style below.
    /// </summary>
    public override FighterMind Mind => new(Shooter with { Distance = 5, Retreats = 0.7f }, Shot(2.5f, 10), Beam);

    public override bool IsHero => true;

    public override Role[] Roles =>
        [BattleScenes.PvpPlayer, ArcadeRuns.Hard[1][4], GameModeView.Duel[0], TitleScene.Band[0], TutorialScene.Pupil];

    public override ArenaDrops Drops => new(Arenas.TrainingYard, Arenas.TrainingYard, Arenas.DuneBazaar);

    public override string StarterStyle => "Range";

    public override bool HasFreePortrait => true;

    public override Figure Figure() => new KestrionFigure();
}

/// <summary>How Kestrion is built: the shapes it hangs on the shared skeleton.</summary>
sealed class KestrionFigure : Figure
{
    static readonly Color Teal = Color.Hex(0x17b8b0);
    static readonly Color Deep = Color.Hex(0x16709a);
    static readonly Color Pale = Color.Hex(0xa8f5e4);

    /// <summary>
    /// Only the shoulder measure is given, so the other body proportions fall back to their
    /// defaults. The second argument sizes the skull that the head shapes are cut from.
    /// </summary>
    public KestrionFigure()
        : base(new(Shoulder: 0.31f), new(0.33f, 0.31f, 0.32f))
    {
        // Marks the face opening of the helm. The oval is centred at z = 0.3 with a depth radius
        // of 0.3, so it reaches back to z = 0 and no further.
        var visor = Region.Oval((0, -0.11f, 0.3f), (0.6f, 0.3f, 0.3f));
        // As low runs from 0 to 1, the feathers shorten from 0.5 to 0.34 and roll from 32 to 86
        // degrees, which opens the wing like a fan.
        var wing = Spread(
            3,
            0,
            1,
            low => Leaf(0.15f, 0.5f - 0.16f * low, 0.05f, 0.6f).Gradient(Gold, Ivory).Turned(roll: 32 + 54 * low)
        );
        // The skull is dropped only where it lies behind z = -0.08 and above y = -0.15. The helm
        // covers that whole stretch, since its opening stops at z = 0 and its lower cut is at
        // -0.24. Enlarge the visor past those limits and a hole would show. Hemmed follows the cut
        // because it trims the edge the cut leaves.
        Head(
            Skull.Ball().Within(Region.Ahead(-0.08f) | Region.Below(-0.15f)).Painted(Ivory).Glowing(0.2f),
            Skull.Ball(0.04f).Painted(Teal).Without(visor | Region.Below(-0.24f)).Hemmed(0.045f, Gold),
            Tube(
                    [
                        (0, 0.34f, 0.06f, 0.04f),
                        (0, 0.27f, 0.25f, 0.075f),
                        (0, 0.21f, 0.39f, 0.052f),
                        (0, 0.13f, 0.46f, 0.006f),
                    ],
                    8,
                    2
                )
                .Scaled(1.35f, 1, 1)
                .Painted(Gold),
            Tube([(0, -0.09f, 0.26f, 0.085f), (0, -0.09f, 0.39f, 0.058f), (0, -0.17f, 0.45f, 0.006f)])
                .Painted(Color.Hex(0xff9d2e)),
            (wing.Turned(yaw: -118) + Brooch(0.075f, Gold, Pale).Turned(yaw: 90)).At(0.365f, 0.03f, -0.07f).Paired()
        );
        Face(
            new(Color.Hex(0xff9a1f))
            {
                Y = -0.01f,
                X = 0.16f,
                Scowl = 18,
                Brow = Deep,
            }
        );
        // Going back along the head, each lock is longer, lower and more tilted: from 0.36 long at
        // -12 degrees to 0.52 long at -78. The chain leads the same way, up and then back.
        Loose(
            Bone.Head,
            Sway.Ear,
            [(0, 0.3f, 0), (0, 0.55f, -0.4f)],
            Spread(
                4,
                0,
                1,
                back =>
                    Lock(0.09f, 0.36f + 0.16f * back, -0.45f)
                        .Gradient(Teal, Pale)
                        .Turned(-12 - 66 * back)
                        .At(0, 0.3f - 0.1f * back, 0.06f - 0.28f * back)
            )
        );

        Chest(
            Trunk(0.28f, 0.18f).Painted(Teal).Painted(Ivory, Region.Oval((0, 0.16f, 0.22f), (0.19f, 0.26f, 0.2f))),
            Band(0.2f, 0.07f).Painted(Gold).At(0, 0.4f, 0),
            Brooch(0.08f, Gold, Teal).At(0, 0.25f, 0.245f)
        );
        // Both tiers hang on one chain, so they swing together. A feather of 1.02 pitched by -151
        // degrees drops about 0.89 from its root at 0.42, ending near y = -0.47, close to the
        // chain's last point at -0.5.
        Loose(
            Bone.Chest,
            Sway.Cloth,
            [(0, 0.4f, -0.16f), (0, 0.02f, -0.32f), (0, -0.5f, -0.48f)],
            Feathers(6, 1.02f, Deep, Gold, 0),
            Feathers(5, 0.72f, Deep, Pale, 0.04f)
        );
        Hips(
            Pelvis(0.2f).Painted(Deep),
            Skirt(0.19f, 0.29f, 0.24f, points: 6).Painted(Teal).Shell(0.02f, Deep, Gold).At(0, 0.08f, 0),
            Belt(0.21f).Painted(Gold)
        );

        // The teal is painted before the plate is rolled and moved, so its border is measured on
        // the upright dome and the gold rim tilts along with it.
        Arms(
            Arm(0.075f, 0.065f).Painted(Deep),
            Dome(0.16f, 0.14f, 12)
                .Painted(Gold)
                .Painted(Teal, Region.Above(0.045f))
                .Turned(roll: -28)
                .At(0.025f, -0.02f, 0)
        );
        Forearms(Arm(0.07f, 0.09f).Painted(Teal), Band(0.11f, 0.06f).Painted(Gold).At(0, -0.17f, 0));
        Hands(Fist(0.125f).Painted(Ivory));
        Thighs(Leg(0.095f, 0.08f).Painted(Deep));
        Shins(Leg(0.08f, 0.095f).Painted(Teal), Ball(0.07f, 0.08f, 0.05f, 8).Painted(Gold).At(0, 0, 0.065f));
        // Paw and claws take the same two sizes, which keeps the claws at the toes. Change them as
        // a pair.
        Feet(Paw(0.12f, 0.18f).Painted(Gold), ToeClaws(0.12f, 0.18f).Painted(Deep));
    }

    /// <summary>One tier of the cape, fanned out from the nape.</summary>
    static Shape Feathers(int count, float length, Color root, Color tip, float lift) =>
        Spread(
            count,
            -66,
            66,
            yaw =>
                Leaf(0.3f, length, 0.06f, 0.68f)
                    .Painted(root)
                    .Painted(tip, Region.Above(length * 0.76f))
                    .Turned(-151)
                    .At(0, 0.42f, -0.15f - lift)
                    .Turned(yaw: yaw)
        );
}
