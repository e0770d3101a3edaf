/*
 * Defines the fighter Thrask: the page holds pose, tactics and roles, and Figure() returns a newly
 * built body. The ThraskFigure constructor gives wide, low proportions to the base and then adds
 * the parts from head to feet. His eyes don't lie on the skull: the head call builds the turrets,
 * and the face call later puts the eyes on them with the same position and angle.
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

/// <summary>A toad wrestler in a mask and a champion's belt.</summary>
sealed class ThraskPage() : FighterPage("Thrask")
{
    public override Color Backdrop => Palette.Red;

    public override Pose Signature => Low.WithArms(Flexed) with { Lean = 0, Nod = -6 };

    /// <summary>
    /// The `with` after the first Strike changes that one alone; the second keeps the Near it was
    /// made with.
    /// </summary>
    public override FighterMind Mind =>
        new(
            Bruiser with
            {
                Grabs = 0.45f,
                Leaps = 0.4f,
            },
            Strike(4.5f, travel: 4) with
            {
                Near = 1.3f,
            },
            Strike(4.5f, travel: 5)
        );

    public override BuiltInBot? Bot => new(13, "El Sapo");

    /// <summary>
    /// ArcadeRuns.Hard[2][0] is listed twice, and the array keeps both entries.
    /// </summary>
    public override Role[] Roles =>
        [
            BattleScenes.DeathMatchRivals[1],
            ArcadeRuns.Easy[0][1],
            ArcadeRuns.Easy[1][0],
            ArcadeRuns.Easy[2][1],
            ArcadeRuns.Normal[0][1],
            ArcadeRuns.Hard[0][2],
            ArcadeRuns.Hard[2][0],
            ArcadeRuns.Hard[2][0],
            GameModeView.Team[2],
        ];

    public override ArenaDrops Drops => new(Arenas.MossRuins, Arenas.MossRuins, Arenas.EmberPeak);

    public override Figure Figure() => new ThraskFigure();
}

/// <summary>How Thrask is built: the shapes it hangs on the shared skeleton.</summary>
sealed class ThraskFigure : Figure
{
    static readonly Color Olive = Color.Hex(0x8fa832);
    static readonly Color Wart = Color.Hex(0x5f7a24);
    static readonly Color Belly = Color.Hex(0xf3e6a2);
    static readonly Color Red = Color.Hex(0xe62e34);

    public ThraskFigure()
        : base(
            new(Leg: 0.32f, Trunk: 0.46f, Arm: 0.46f, Shoulder: 0.45f, Stance: 0.26f, Stoop: 0.15f),
            new(0.5f, 0.2f, 0.4f)
        )
    {
        // Each eye sits on a turret of its own, at the front of the flat head, as a toad's do.
        var turret = new Skull(0.13f, 0.12f, 0.13f);
        // The turrets and the eyes both use this point and a yaw of 25. If one call changes
        // without the other, the eyes come off their turrets.
        var perch = new Vector3(0.22f, 0.14f, 0.2f);
        // The mask depends on the order of coats, as each later one covers a lower part of the
        // front. Gold reaches up to 0.045 and Olive to 0.02, so a gold rim 0.025 high remains
        // under the red. Painted in reverse, Red would cover everything.
        Head(
            Skull
                .Ball()
                .Painted(Red)
                .Painted(Gold, Region.Below(0.045f) & Region.Ahead(-0.05f))
                .Painted(Olive, Region.Below(0.02f) & Region.Ahead(-0.02f))
                .Painted(Belly, Region.Below(-0.09f) & Region.Ahead(-0.02f)),
            (turret.Ball().Painted(Red) + turret.Wrap(Marks.Spot(0.135f, 0.14f).Painted(Gold).Layer(1)))
                .Turned(yaw: 25)
                .At(perch)
                .Paired(),
            Spread(
                    3,
                    0,
                    1,
                    back =>
                        Leaf(0.16f, 0.3f, 0.05f)
                            .Turned(yaw: 90)
                            .Turned(-10 - 60 * back)
                            .At(0, 0.2f - 0.06f * back, 0.08f - 0.26f * back)
                )
                .Painted(Gold),
            Skull.Wrap(Marks.Spot(0.014f).At(0.05f, 0.075f, 0).Paired().Painted(Marks.Ink).Layer(1))
        );
        // X is 0 because the eye is drawn in the middle of its turret; the sideways distance comes
        // from perch, in the function below.
        Face(
            new(Color.Hex(0xff9a1f))
            {
                Width = 0.1f,
                Height = 0.105f,
                X = 0,
                Opening = 0.5f,
                Scowl = 18,
                Brow = null,
            },
            eye => turret.Wrap(eye).Turned(yaw: 25).At(perch)
        );
        // The warp lowers each point by 0.45x², so the middle stays put and the corners droop: at
        // x = 0.4 by 0.072.
        Mouth(
            Grin(0.8f, 0.105f).Warped(point => point with { Y = point.Y - point.X * point.X * 0.45f }),
            -0.055f,
            gape: 0.08f
        );

        Chest(Trunk(0.38f, 0.47f).Painted(Olive).Painted(Belly, Region.Oval((0, 0.18f, 0.3f), (0.32f, 0.42f, 0.28f))));
        // A cape made from a full skirt. The front is cut away before the skirt is moved, so -0.12
        // is measured from the skirt's own axis.
        Loose(
            Bone.Chest,
            Sway.Cloth,
            [(0, 0.52f, -0.2f), (0, -0.1f, -0.5f)],
            Skirt(0.27f, 0.72f, 0.7f)
                .Without(Region.Ahead(-0.12f))
                .Painted(Red)
                .Shell(0.025f, Gold, Gold)
                .At(0, 0.56f, -0.04f)
        );
        Hips(
            Pelvis(0.37f).Painted(Red),
            Belt(0.42f, 0.14f).Painted(Color.Hex(0x3a2630)),
            (Ball(0.25f, 0.17f, 0.07f).Painted(Gold) + Star(0.12f, 0.05f, 0.06f).Painted(Red).At(0, 0, 0.065f)).At(
                0,
                0.09f,
                0.4f
            ),
            Brooch(0.06f, Gold, Red).Turned(yaw: 45).At(0.29f, 0.09f, 0.27f).Paired()
        );

        // at * 2 % 3 gives 0, 2, 1, so the warts sit at yaw 50, 120 and 85 while their height
        // falls from 0.03 to -0.07. They look scattered and not like a spiral. Each is pushed out
        // to 0.132 first, so that the turn carries it round the arm.
        Arms(
            Arm(0.145f, 0.105f).Painted(Olive),
            Many(
                    3,
                    at =>
                        Ball(0.035f, 0.035f, 0.035f, 6)
                            .At(0, 0.03f - 0.05f * at, 0.132f)
                            .Turned(yaw: 50 + 35 * (at * 2 % 3))
                )
                .Painted(Wart)
        );
        Forearms(Arm(0.105f, 0.12f).Painted(Olive), Band(0.14f, 0.11f).Painted(Red).At(0, -0.17f, 0));
        Hands(Fist(0.15f).Painted(Olive));
        Thighs(Leg(0.16f, 0.125f).Painted(Olive));
        Shins(Leg(0.115f, 0.1f).Painted(Red), Band(0.135f, 0.05f).Painted(Gold).At(0, -0.03f, 0));
        // The toes fan from -22 to 38 degrees, which centres them on 8 and not straight ahead.
        // Their thickness narrows to 0.038 and widens again into a round pad.
        Feet(
            Foot(0.12f, 0.14f).Painted(Olive),
            Spread(
                    3,
                    -22,
                    38,
                    yaw =>
                        Tube([(0, -0.06f, 0.05f, 0.055f), (0, -0.08f, 0.2f, 0.038f), (0, -0.065f, 0.28f, 0.055f)], 6, 2)
                            .Turned(yaw: yaw)
                )
                .Painted(Olive)
        );
    }
}
