/*
 * Defines one fighter: a page of settings and the figure that gives it a body. The page works out
 * each property anew when it is read, and Figure() builds a fresh VexilFigure, whose constructor
 * does all the modelling. That constructor hands proportions to the base class, then hangs shapes
 * part by part. Parts that trail go through Loose, which also takes a bone, a kind of sway and a
 * chain of points for the part to follow.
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

/// <summary>A hooded wraith who carries a lantern and trails away into ghost fire.</summary>
sealed class VexilPage() : FighterPage("Vexil")
{
    public override Color Backdrop => Palette.Cyan;

    /// <summary>
    /// The with expression copies the Afloat pose, which WolMar uses too, so the angles set here
    /// change Vexil alone.
    /// </summary>
    public override Pose Signature =>
        Afloat with
        {
            Lean = 10,
            Twist = 20,
            Nod = 4,
            ArmL = new(80, 25, Spread: 50, Grow: 0.2f),
            ArmR = Open,
        };

    public override FighterMind Mind => new(Shooter with { Distance = 7 }, new(1, 4, Lane: 0.6f), Shot(4, 12));

    public override BuiltInBot? Bot => new(7, "NightLight", Role: "Wisp");

    /// <summary>
    /// Roles are picked by position from shared tables, so reordering one of those tables gives
    /// Vexil a different role.
    /// </summary>
    public override Role[] Roles =>
        [
            BattleScenes.DeathMatchRivals[2],
            ArcadeRuns.Normal[0][3],
            ArcadeRuns.Hard[0][0],
            ArcadeRuns.Hard[0][3],
            ArcadeRuns.Hard[2][2],
        ];

    public override ArenaDrops Drops => new(Arenas.LanternWood, Arenas.TrainingYard, Arenas.MossRuins);

    public override Figure Figure() => new VexilFigure();
}

/// <summary>How Vexil is built: the shapes it hangs on the shared skeleton.</summary>
sealed class VexilFigure : Figure
{
    static readonly Color Plum = Color.Hex(0x96389a);
    static readonly Color Shade = Color.Hex(0x4e1f62);
    static readonly Color Ghost = Color.Hex(0x7fe6ff);
    static readonly Color Iron = Color.Hex(0x39344f);

    public VexilFigure()
        : base(new(Leg: 0.5f, Shoulder: 0.27f, Stance: 0.09f, Stoop: 0.04f), new(0.29f, 0.28f, 0.27f))
    {
        // The hood's warp moves only points above y 0 and grows with the square of the height: y
        // 0.3 goes 0.045 ahead, while the lower half keeps its shape. The face opening is cut
        // afterwards, so the bend does not distort it.
        Head(
            Skull.Ball().Painted(Marks.Ink).Glowing(),
            Ball(0.37f, 0.37f, 0.38f)
                .Warped(point => point with { Z = point.Z + 0.5f * point.Y * Math.Max(0, point.Y) })
                .Without(Region.Oval((0, -0.04f, 0.36f), (0.5f, 0.29f, 0.29f)))
                .Painted(Plum)
                .Shell(0.04f, Shade, Ghost),
            Gem(0.045f, 0.15f, 4).Painted(Ghost).Glowing().Turned(-35).At(0, 0.29f, 0.29f)
        );
        Loose(
            Bone.Head,
            Sway.Cloth,
            [(0, 0.2f, -0.1f), (0, 0.42f, -0.38f), (0, 0.2f, -0.75f)],
            Tube(
                    [
                        (0, 0.16f, -0.09f, 0.25f),
                        (0, 0.38f, -0.28f, 0.15f),
                        (0, 0.42f, -0.54f, 0.08f),
                        (0, 0.24f, -0.72f, 0.015f),
                    ],
                    10
                )
                .Without(Region.Ahead(0.1f))
                .Painted(Plum),
            Wisp(0.05f).At(0, 0.14f, -0.74f)
        );
        Face(
            new(Ghost)
            {
                AreLights = true,
                X = 0.14f,
                Y = -0.01f,
                Width = 0.07f,
                Height = 0.095f,
                Opening = 0.55f,
                Scowl = 22,
            }
        );
        Mouth(Smile(0.14f, 0.025f).Painted(Ghost).Glowing(), -0.165f);

        Chest(
            Trunk(0.22f, 0.17f).Painted(Shade),
            Skirt(0.16f, 0.39f, 0.28f, points: 7, notch: 0.4f).Painted(Plum).Shell(0.025f, Shade, Gold).At(0, 0.46f, 0),
            Brooch(0.06f, Gold, Ghost).Turned(-25).At(0, 0.32f, 0.26f)
        );
        Hips(Torus(0.175f, 0.028f, 14).Painted(Gold).Scaled(1, 1, 0.9f).At(0, 0.09f, 0));
        // Both skirts are joined before the warp, so they sweep back along one curve: a point 0.5
        // from the top moves back by 0.125. The warp must come before At, because it measures y
        // from the skirts' own origin. The chain of points drifts back in the same way to stay
        // inside the cloth.
        Loose(
            Bone.Hips,
            Sway.Cloth,
            [(0, 0.1f, 0), (0, -0.2f, -0.02f), (0, -0.55f, -0.15f)],
            (
                Skirt(0.16f, 0.34f, 0.5f, points: 7, notch: 0.35f).Gradient(Plum, Shade).Shell(0.02f, Shade, Ghost)
                + Skirt(0.14f, 0.28f, 0.64f, points: 6, notch: 0.35f)
                    .Gradient(Ghost, Plum)
                    .Glowing(0.7f)
                    .Shell(0.02f)
                    .Turned(yaw: 15)
            )
                .Warped(point => point with { Z = point.Z - 0.5f * point.Y * point.Y })
                .At(0, 0.11f, 0)
        );
        // Each wisp sits 0.16 higher and 120 degrees further round than the last, so three share
        // the circle evenly. At comes before the turn; the other way round, they would spin on the
        // spot and stand in one column.
        Loose(
            Bone.Chest,
            Sway.Orbit,
            [(0, 0, 0), (0, 0.6f, 0)],
            Many(3, at => Wisp(0.06f).At(0, -0.1f + 0.16f * at, 0.66f).Turned(yaw: 70 + 120 * at))
        );

        Arms(Arm(0.07f, 0.08f).Painted(Shade));
        Forearms(Skirt(0.07f, 0.15f, 0.24f, points: 5).Painted(Plum).Shell(0.02f, Shade, Gold).At(0, 0.03f, 0));
        Hands(Fist(0.105f).Painted(Ghost).Glowing(0.6f));
        Thighs(Leg(0.07f, 0.06f).Painted(Shade));
        Shins(Leg(0.06f, 0.05f).Painted(Ghost).Glowing(0.7f));
        Feet(Lock(0.075f, 0.26f, -0.25f).Turned(100).At(0, -0.03f, -0.02f).Painted(Ghost).Glowing(0.7f));

        // The brackets let one coat of Iron cover the roof, base and four bars, while the glowing
        // ball keeps its own colours.
        var lantern =
            Ball(0.105f, 0.125f, 0.105f).Gradient(Color.White, Ghost).Glowing()
            + (
                Cone(0.15f, 0.11f, 6).At(0, 0.1f, 0)
                + Cylinder(0.12f, 0.04f, 6).At(0, -0.14f, 0)
                + Cylinder(0.012f, 0.24f, 4).At(0, -0.12f, 0.11f).Ring(4)
            ).Painted(Iron)
            + Torus(0.055f, 0.014f, 8).Turned(roll: 90).At(0, 0.24f, 0).Painted(Gold);
        // Scaling comes before At, so the drop of 0.46 is not enlarged. The gold ring ends up
        // centred at -0.46 + 1.2 * 0.24 = -0.172, just under the first point of the chain.
        Loose(Bone.HandL, Sway.Pendant, [(0, -0.12f, 0), (0, -0.45f, 0)], lantern.Scaled(1.2f).At(0, -0.46f, 0));
    }

    static Shape Wisp(float radius) => Lock(radius, radius * 3.4f, -0.3f).Gradient(Color.White, Ghost).Glowing();
}
