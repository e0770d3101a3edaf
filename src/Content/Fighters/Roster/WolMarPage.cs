/*
 * Defines a second fighter in the same way: a page of settings, and a figure whose constructor
 * builds the body. Larger parts are first put together in local variables, such as the plume and
 * the two wing plates, and then handed to LoosePair, which takes one side and a chain of points
 * for it. Wing and Fluff hold the shapes that are needed more than once.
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

/// <summary>A great moth with a fur collar, plumed feelers and eye-spots on its wings.</summary>
sealed class WolMarPage() : FighterPage("WolMar")
{
    public override Color Backdrop => Palette.Blue;

    public override Pose Signature => Afloat.WithArms(Open);

    /// <summary>
    /// The condition given here replaces whatever When the Burst came with. Both halves must hold,
    /// so a hurt WolMar still keeps the burst back while its rival is already sick.
    /// </summary>
    public override FighterMind Mind =>
        new(
            AllRounder with
            {
                Leaps = 1.2f,
                Juggles = 0.3f,
            },
            Strike(2.4f, travel: 4),
            Burst(4.5f) with
            {
                When = sees => IsHurt(sees) && !sees.Rival.isSick,
            }
        );

    public override BuiltInBot? Bot => new(10, "Fuzzball");

    public override Role[] Roles =>
        [
            ArcadeRuns.Easy[1][2],
            ArcadeRuns.Normal[0][2],
            ArcadeRuns.Hard[0][1],
            ArcadeRuns.Hard[0][1],
            ArcadeRuns.Hard[2][3],
            GameModeView.Brawl[3],
        ];

    public override ArenaDrops Drops => new(Arenas.LanternWood, Arenas.LanternWood, Arenas.EmberPeak);

    public override Figure Figure() => new WolMarFigure();
}

/// <summary>How WolMar is built: the shapes it hangs on the shared skeleton.</summary>
sealed class WolMarFigure : Figure
{
    static readonly Color Lilac = Color.Hex(0xbd9af2);
    static readonly Color Grape = Color.Hex(0x6d48b8);
    static readonly Color Amber = Color.Hex(0xffb02e);

    public WolMarFigure()
        : base(new(Leg: 0.44f, Trunk: 0.44f, Shoulder: 0.27f, Stance: 0.12f), new(0.33f, 0.28f, 0.29f))
    {
        // The second coat covers only its region and so must follow the first. The border between
        // them is the slanted plane where z is 0.7 times y, for instance z 0.14 at y 0.2. In the
        // ivory tuft, x squared shortens both outer locks alike, from 0.2 to 0.15.
        Head(
            Skull.Ball().Painted(Lilac).Painted(Grape, new(point => point.Y * 0.7f - point.Z)),
            Spread(5, 100, 260, yaw => Lock(0.1f, 0.24f, 0.3f).Turned(115).At(0, 0.04f, 0.22f).Turned(yaw: yaw))
                .Painted(Grape),
            Spread(
                    3,
                    -1,
                    1,
                    x => Lock(0.07f, 0.2f - 0.05f * x * x, -0.4f).Turned(10, 0, -28 * x).At(0.05f * x, 0.22f, 0.1f)
                )
                .Painted(Ivory)
        );
        Face(
            new(Color.Hex(0xff8a1f))
            {
                X = 0.175f,
                Width = 0.11f,
                Height = 0.125f,
                Opening = 0.62f,
                Scowl = 12,
                White = Color.Hex(0xfff0c2),
                Brow = Ivory,
                BrowThickness = 0.024f,
            }
        );
        Mouth(Smile(0.16f, 0.025f) + Tooth(0.014f).At(0.045f, 0.004f, 0).Paired(), -0.16f);
        // Barbs shrink and lift towards the tip: at up 0 one is 0.17 long, at height 0.15 and
        // rolled -66 degrees; at up 1 it is 0.08 long, at 0.46 and rolled -32. The last therefore
        // still sits on the stem, which ends at 0.5.
        var barbs = Spread(
            6,
            0,
            1,
            up =>
                Cone(0.03f, 0.17f - 0.09f * up, 4)
                    .Scaled(1, 1, 0.5f)
                    .Turned(roll: -66 + 34 * up)
                    .At(0, 0.15f + 0.31f * up, 0)
        );
        var plume =
            Tube([(0, 0, 0, 0.018f), (0, 0.25f, 0, 0.016f), (0, 0.5f, 0, 0.01f)], 5, 2).Painted(Amber)
            + barbs.Paired().Painted(Amber).Glowing(0.3f);
        // The plume is bent and turned about its own root before At moves that root onto the first
        // point of the chain. The two positions must stay equal, or the feeler swings from a point
        // beside its root.
        LoosePair(
            Bone.Head,
            Sway.Ear,
            [(0.12f, 0.22f, 0.1f), (0.35f, 0.68f, 0.15f)],
            plume.Turned(yaw: 35).Bowed(0, -0.6f).Turned(24, 0, -26).At(0.12f, 0.22f, 0.1f)
        );

        Chest(
            Trunk(0.22f, 0.17f).Painted(Grape),
            Lock(0.115f, 0.26f, 0.3f).Turned(100).At(0, 0.4f, 0.14f).Ring(9).Painted(Ivory),
            Lock(0.12f, 0.3f, -0.2f).Turned(160).At(0, 0.33f, 0.17f).Painted(Ivory)
        );
        var upper = Wing(
            [(0, 0), (0.25f, 0.42f), (0.72f, 0.72f), (0.92f, 0.5f), (0.74f, 0.08f), (0.35f, -0.08f)],
            0.56f,
            0.36f,
            0.16f
        );
        var lower = Wing(
            [(0, 0), (0.4f, -0.04f), (0.64f, -0.28f), (0.52f, -0.52f), (0.5f, -0.74f), (0.5f, -0.74f), (0.2f, -0.44f)],
            0.38f,
            -0.28f,
            0.1f
        );
        // The lower plate goes back by 0.03, the thickness of a plate, so that the two do not fill
        // the same space. Scaling and turning happen about the wing's root, which At then puts on
        // the first point of the chain.
        LoosePair(
            Bone.Chest,
            Sway.Wing,
            [(0.06f, 0.25f, -0.2f), (0.6f, 0.5f, -0.65f)],
            (upper + lower.At(0, 0, -0.03f)).Scaled(1.05f).Turned(yaw: 30).At(0.06f, 0.25f, -0.2f)
        );
        Hips(Pelvis(0.19f).Painted(Grape), Belt(0.19f, 0.06f).Painted(Amber));
        Loose(
            Bone.Hips,
            Sway.Tail,
            [(0, 0, -0.1f), (0, -0.25f, -0.45f)],
            Lock(0.17f, 0.46f, 0.1f).Banded(5, Lilac, Amber).Turned(-128).At(0, 0.02f, -0.14f)
        );

        Arms(Arm(0.06f, 0.052f).Painted(Grape));
        Forearms(Arm(0.052f, 0.07f).Painted(Grape), Fluff.At(0, -0.15f, 0));
        Hands(Fist(0.11f).Painted(Lilac));
        Thighs(Leg(0.09f, 0.065f).Painted(Grape));
        Shins(Leg(0.06f, 0.06f).Painted(Grape), Fluff.At(0, -0.13f, 0));
        Feet(Foot(0.1f, 0.17f).Painted(Lilac));
    }

    /// <summary>
    /// Five balls stand 72 degrees apart, 0.065 from the axis. Neighbouring centres are about 0.076
    /// apart, less than a ball's width of 0.11, so they merge into a closed cuff.
    /// </summary>
    static Shape Fluff => Ball(0.055f, 0.06f, 0.055f, 6).At(0, 0, 0.065f).Ring(5).Painted(Ivory);

    static Shape Wing((float, float)[] outline, float spotX, float spotY, float spot)
    {
        // The colours are set in the plate's own axes, before any turn, so a normal without Z
        // means the rim. The test is exact: a bevelled vertex that leans at all along Z gets the
        // face colours. Those brighten with distance from the root, and are halfway at 0.5.
        var plate = Slab(0.03f, Curved(outline), bevel: 0.035f)
            .With(vertex =>
                vertex with
                {
                    Color =
                        vertex.Normal.Z == 0
                            ? Grape
                            : Color.Lerp(Lilac, Lilac.Lighter(0.45f), vertex.Position.Length()),
                    Glow = 0.4f,
                }
            );
        // The three discs share one plane, so their layers decide which one shows on top. Their
        // sizes follow spot: 0.16 gives radii of 0.16, 0.106 and 0.042.
        var eye =
            Marks.Spot(spot).Painted(Amber).Layer(1)
            + Marks.Spot(spot * 0.66f).Painted(Grape).Layer(2)
            + Marks.Spot(spot * 0.26f).Painted(Ivory).Layer(3);
        // Half the plate's thickness of 0.03 puts the eye on the front face, and the mirrored copy
        // lands on the back at -0.015.
        var front = eye.Glowing(0.5f).At(spotX, spotY, 0.015f);
        return plate + front + front.Scaled(1, 1, -1);
    }
}
