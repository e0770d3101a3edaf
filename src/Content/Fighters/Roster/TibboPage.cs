/*
 * Defines the fighter Tibbo: the page holds pose, tactics and roles, and Figure() returns a newly
 * built body. The TibboFigure constructor gives the proportions to the base and then adds the
 * parts from head to feet, with the gun last. The pack, its tanks and its chimney belong to the
 * chest and move rigidly with it, while the aerial is a loose part that sways.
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

/// <summary>A goblin tinkerer with goggles, a shrinking gun and a pack as large as himself.</summary>
sealed class TibboPage() : FighterPage("Tibbo")
{
    public override Color Backdrop => Palette.Pink;

    public override Pose Signature =>
        Low with
        {
            Crouch = 0.15f,
            Lean = -4,
            ArmR = Flexed with { Bend = 95, Wrist = 85, Grow = 0.25f },
            ArmL = OnHip,
        };

    /// <summary>
    /// Each `with` adjusts a copy of a preset or skill, so Trickster itself stays unchanged for
    /// others.
    /// </summary>
    public override FighterMind Mind =>
        new(Trickster with { Scavenges = 0.9f }, Shot(2.5f, 6) with { Lane = 0.5f }, Burst(5) with { Travel = 6 });

    public override BuiltInBot? Bot => new(5, "Sprocket");

    /// <summary>
    /// ArcadeRuns.Normal[0][0] is listed twice, and the array keeps both entries.
    /// </summary>
    public override Role[] Roles =>
        [
            ArcadeRuns.Easy[0][0],
            ArcadeRuns.Easy[1][1],
            ArcadeRuns.Normal[0][0],
            ArcadeRuns.Normal[0][0],
            ArcadeRuns.Normal[2][2],
            ArcadeRuns.Hard[0][2],
            MissionView.Host,
        ];

    public override ArenaDrops Drops => new(Arenas.LanternWood, Arenas.LanternWood, Arenas.SkyCitadel);

    public override Figure Figure() => new TibboFigure();
}

/// <summary>How Tibbo is built: the shapes it hangs on the shared skeleton.</summary>
sealed class TibboFigure : Figure
{
    const float Hand = 0.115f;

    static readonly Color Lime = Color.Hex(0x9bdb3c);
    static readonly Color Brown = Color.Hex(0x96592e);
    static readonly Color Umber = Color.Hex(0x573420);
    static readonly Color Lens = Color.Hex(0x5ff0ff);
    static readonly Color Rust = Color.Hex(0xf06a2a);

    public TibboFigure()
        : base(new(Leg: 0.33f, Trunk: 0.34f, Arm: 0.37f, Shoulder: 0.26f, Stoop: 0.04f), new(0.36f, 0.3f, 0.32f))
    {
        // The cap is a skull grown by 0.022, so it clears the green one below. It is cut level at
        // y = 0.15, hemmed, and tilted last, so the hem tilts with it. The tufts fan out evenly,
        // as x = -1 and x = 1 give opposite roll and offset.
        Head(
            Skull.Ball().Painted(Lime),
            Skull.Ball(0.022f).Within(Region.Above(0.15f)).Painted(Brown).Hemmed(0.022f, Umber).Turned(-20),
            Brooch(0.115f, Gold, Lens).Turned(-42, 24).At(0.135f, 0.25f, 0.21f).Paired(),
            Spread(3, -1, 1, x => Lock(0.06f, 0.24f, -0.5f).Turned(-20, 0, -30 * x).At(0.04f * x, 0.3f, -0.05f))
                .Painted(Rust),
            Tube([(0, -0.03f, 0.28f, 0.06f), (0, -0.045f, 0.4f, 0.052f), (0, -0.08f, 0.48f, 0.018f)])
                .Gradient(Lime, Lime.Darker(0.1f))
        );
        LoosePair(
            Bone.Head,
            Sway.Ear,
            [(0.3f, 0, 0), (0.72f, 0.14f, -0.2f)],
            Ear(0.25f, 0.54f, Lime, Color.Hex(0xf59a7a), 0.3f).Turned(0, 32, -72).At(0.28f, -0.02f, 0)
        );
        Face(
            new(Rust)
            {
                X = 0.175f,
                Y = 0.015f,
                Width = 0.09f,
                Height = 0.092f,
                Opening = 0.75f,
                Scowl = 12,
                White = Color.Hex(0xfffbd0),
                Brow = Rust,
            }
        );
        Mouth(Grin(0.33f, 0.085f), -0.165f);

        // The gold caps are painted while the tank is centred on the origin, so one limit of 0.11
        // serves both ends. The chest call then places and mirrors it.
        var tank = Capsule(0.085f, 0.2f, 10)
            .Painted(Lens)
            .Glowing(0.7f)
            .Painted(Gold, Region.Above(0.11f) | Region.Below(-0.11f));
        // The pack's parts are placed to fit its box: centred at z = -0.38 and 0.36 deep, it ends
        // at -0.56, and the gear sits at -0.57, just on its back. Moving or resizing the box means
        // moving the gear, tanks, bedroll and chimney too. The chimney's outline gives radius and
        // height, and returns to radius 0 to close the top.
        Chest(
            Trunk(0.21f, 0.2f)
                .Painted(Ivory)
                .Painted(Brown, Region.Below(0.16f) | Region.Oval((0.11f, 0.2f, 0), (0.04f, 1, 1)).Paired()),
            Ball(0.025f).Painted(Gold).At(0.1f, 0.17f, 0.165f).Paired(),
            Box(0.52f, 0.56f, 0.36f, 0.09f).Painted(Brown).Painted(Umber, Region.Above(0.1f)).At(0, 0.2f, -0.38f),
            tank.At(0.3f, 0.16f, -0.4f).Paired(),
            Capsule(0.09f, 0.44f, 10).Banded(5, Rust, Ivory).Turned(roll: 90).At(0, -0.12f, -0.46f),
            (Star(0.15f, 0.115f, 0.08f, 8).Painted(Gold) + Ball(0.05f).Painted(Umber)).At(0, 0.2f, -0.57f),
            Lathe([(0.05f, 0), (0.05f, 0.3f), (0.09f, 0.38f), (0, 0.36f)], 8)
                .Painted(Steel)
                .Turned(-12)
                .At(-0.17f, 0.44f, -0.46f)
        );
        // The aerial starts exactly at the first joint, so it bends from its foot. The glowing
        // ball at y = 1.08 covers the wire's end at 1.05.
        Loose(
            Bone.Chest,
            Sway.Ear,
            [(0.16f, 0.45f, -0.46f), (0.22f, 1.1f, -0.56f)],
            Tube([(0.16f, 0.45f, -0.46f, 0.016f), (0.22f, 1.05f, -0.56f, 0.012f)]).Painted(Umber),
            Ball(0.06f).Painted(Rust).Glowing().At(0.22f, 1.08f, -0.56f)
        );
        Hips(
            Pelvis(0.21f).Painted(Brown),
            Belt(0.22f, 0.06f).Painted(Umber),
            Box(0.09f, 0.08f, 0.04f).Painted(Gold).At(0, 0.09f, 0.19f)
        );

        Arms(Arm(0.055f, 0.05f).Painted(Lime), Ball(0.085f).Painted(Ivory));
        Forearms(Arm(0.05f, 0.055f).Painted(Lime), Band(0.095f, 0.07f).Painted(Umber).At(0, -0.15f, 0));
        Hands(Fist(Hand).Painted(Brown));
        Thighs(Leg(0.095f, 0.085f).Painted(Brown));
        Shins(Leg(0.055f, 0.055f).Painted(Lime), Band(0.095f, 0.05f).Painted(Brown).At(0, -0.11f, 0));
        Feet(Boot(0.125f, 0.2f, Umber, Gold));

        // The barrel runs along the forearm, so that the gun aims wherever the arm points.
        var gun =
            Ball(0.085f, 0.14f, 0.085f).Painted(Rust)
            + Cylinder(0.03f, 0.3f).Painted(Steel)
            + Spread(2, 0.17f, 0.24f, y => Band(0.15f - y * 0.38f, 0.025f).At(0, y, 0)).Painted(Gold)
            + Ball(0.05f).Painted(Lens).Glowing().At(0, 0.32f, 0);
        // The gun is built pointing up, with the lens at y = 0.32, and half a turn points it down,
        // the way the arm hangs. After the move the lens lies at -0.32 - 0.12 = -0.44, beyond the
        // hand. Turning after At would swing the offset round as well and put the gun behind the
        // arm.
        On(Bone.HandR, gun.Turned(180).At(0, -0.12f, 0.16f));
    }
}
