/*
 * Describes a jester fighter to the rest of the game and builds its body. The page answers with a
 * pose, a mind, roles and drops, and its Figure method makes a new CrevixFigure. AddTo also
 * registers a separate brain for the illusion, which borrows the first skill use of Mind. The
 * figure's constructor then dresses the skeleton from head to feet, sharing one region to split
 * the costume into two colours.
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

/// <summary>A masked jester circled by shards of mirror.</summary>
sealed class CrevixPage() : FighterPage("Crevix")
{
    public override Color Backdrop => Palette.Green;

    public override Pose Signature =>
        OneLegged with
        {
            LegL = new(0.5f, 0.55f, 0.9f, Toe: -30),
            ArmR = Aloft,
            ArmL = Open,
            Look = 12,
        };

    /// <summary>
    /// The last skill use has no limit of range and depends on IsLeftInPeace instead.
    /// </summary>
    public override FighterMind Mind =>
        new(Trickster, Shot(2.5f, 9), new(0, Anywhere, Anywhere) { When = IsLeftInPeace });

    public override BuiltInBot? Bot => new(9, "Jinx42");

    /// <summary>
    /// Role compares by reference, so these must be the very objects that the arcade runs hold; a
    /// new Role of the same name would not match. A place read through Role.Fighter throws if a
    /// second page names it too.
    /// </summary>
    public override Role[] Roles =>
        [
            ArcadeRuns.Easy[0][1],
            ArcadeRuns.Easy[2][1],
            ArcadeRuns.Normal[0][2],
            ArcadeRuns.Hard[0][0],
            ArcadeRuns.Hard[2][2],
        ];

    public override ArenaDrops Drops => new(Arenas.SkyCitadel, Arenas.DuneBazaar, Arenas.LanternWood);

    public override Figure Figure() => new CrevixFigure();

    // The illusion has only seconds to live, and must not make copies of its own.
    public override void AddTo(AddressBook book) =>
        book.Add(Brain(AIAddresses.Illusion, Rusher with { Scavenges = 0 }, Mind.First));
}

/// <summary>How Crevix is built: the shapes it hangs on the shared skeleton.</summary>
sealed class CrevixFigure : Figure
{
    static readonly Color Violet = Color.Hex(0x8b3ff0);
    static readonly Color Dusk = Color.Hex(0x42208a);
    static readonly Color Pearl = Color.Hex(0xf8f0ff);
    static readonly Color Mirror = Color.Hex(0x9ff0ff);
    static readonly Color Rose = Color.Hex(0xff5fb0);

    public CrevixFigure()
        : base(new(Leg: 0.52f, Trunk: 0.38f, Arm: 0.42f, Shoulder: 0.25f, Stance: 0.11f), new(0.29f, 0.3f, 0.29f))
    {
        // The function crosses zero at x = -0.001 rather than 0, so points on the middle line fall
        // on the same side as those with positive x.
        var right = new Region(point => point.X + 0.001f);
        // Wrap reads these as lengths along the skull. Here 0.16 / 0.29 is 0.55 radians of yaw and
        // -0.12 / 0.3 is -0.4 of pitch, which lands the mark near x = 0.14, y = -0.12.
        var diamond = Marks.Spot(0.026f, 0.05f).At(0.16f, -0.12f, 0).Layer(1);
        // The hood is 0.03 larger than the mask, and the paired ovals cut from it let the mask
        // show. Dusk goes on first because Violet then overpaints one half.
        Head(
            Skull.Ball().Within(Region.Ahead(-0.08f)).Painted(Pearl).Glowing(0.25f),
            Skull
                .Ball(0.03f)
                .Painted(Dusk)
                .Painted(Violet, right)
                .Without(Region.Oval((0.1f, -0.06f, 0.27f), (0.36f, 0.31f, 0.28f)).Paired())
                .Hemmed(0.035f, Gold),
            Skull.Wrap(diamond.Painted(Rose) + diamond.Mirrored().Painted(Violet)),
            Gem(0.055f, 0.17f, 4).Painted(Mirror).Glowing(0.6f).Turned(-40).At(0, 0.25f, 0.23f),
            Ball(0.032f).Painted(Rose).At(0, -0.06f, 0.295f)
        );
        Face(
            new(Rose)
            {
                X = 0.14f,
                Y = 0.025f,
                Width = 0.082f,
                Height = 0.085f,
                Opening = 0.35f,
                Scowl = 17,
                Brow = Dusk,
                BrowThickness = 0.012f,
            }
        );
        Mouth(Grin(0.24f, 0.075f), -0.145f);
        var horn = Tube(
            [
                (0.1f, 0.18f, -0.02f, 0.16f),
                (0.28f, 0.43f, -0.08f, 0.115f),
                (0.5f, 0.46f, -0.2f, 0.065f),
                (0.6f, 0.26f, -0.28f, 0.018f),
            ],
            10
        );
        // Placed where the sway path below ends, so the bell rides on the tip of the horn; move
        // the two together.
        var bell = Ball(0.06f).Painted(Gold).At(0.61f, 0.2f, -0.29f);
        Loose(
            Bone.Head,
            Sway.Ear,
            [(0.12f, 0.22f, 0), (0.36f, 0.46f, -0.12f), (0.61f, 0.2f, -0.29f)],
            horn.Painted(Violet),
            bell
        );
        // This side is built by hand because its horn has another colour. The path has its x
        // negated to match the mirrored shapes, and Sway.Mirrored flips the roll of the stir, from
        // 2 to -2, so that the horns wave as mirror images.
        Loose(
            Bone.Head,
            Sway.Ear.Mirrored,
            [(-0.12f, 0.22f, 0), (-0.36f, 0.46f, -0.12f), (-0.61f, 0.2f, -0.29f)],
            (horn.Painted(Dusk) + bell).Mirrored()
        );

        // The halves are coloured the other way round from the hood and the hips, which gives the
        // costume its chequered look.
        Chest(
            Trunk(0.2f, 0.13f).Painted(Violet).Painted(Dusk, right),
            Skirt(0.08f, 0.36f, 0.11f, points: 9, notch: 0.55f)
                .Scaled(1, 1, 1.1f)
                .Painted(Pearl)
                .Shell(0.025f)
                .At(0, 0.44f, 0),
            Spread(2, 0.07f, 0.2f, y => Gem(0.04f, 0.11f, 4).At(0, y, 0.11f + y * 0.3f)).Painted(Mirror).Glowing(0.6f)
        );
        Hips(
            Pelvis(0.16f).Painted(Dusk),
            Skirt(0.13f, 0.3f, 0.22f, points: 6, notch: 0.55f)
                .Painted(Dusk)
                .Painted(Violet, right)
                .Shell(0.02f, hem: Gold)
                .At(0, 0.08f, 0),
            Belt(0.15f, 0.05f).Painted(Gold)
        );
        // Multiplying by 2 modulo 5 gives height steps of 0, 2, 4, 1, 3 for at = 0 to 4, so
        // neighbouring shards differ in height. The yaw follows At and so carries them round a
        // circle of radius 0.62. The path runs straight up, which makes the Spin of 50 degrees a
        // second an orbit of 7.2 seconds.
        Loose(
            Bone.Hips,
            Sway.Orbit,
            [(0, 0, 0), (0, 0.6f, 0)],
            Many(
                5,
                at =>
                    Gem(0.085f, 0.36f, 4)
                        .Scaled(1, 1, 0.45f)
                        .Gradient(Pearl, Mirror)
                        .Glowing(0.4f)
                        .Turned(12, 0, 14)
                        .At(0, 0.05f + at * 2 % 5 * 0.09f, 0.62f)
                        .Turned(yaw: 36 + 72 * at)
            )
        );

        Arms(Arm(0.05f, 0.048f).Painted(Dusk), Ball(0.105f).Banded(3, Violet, Pearl).At(0.01f, -0.03f, 0));
        Forearms(Arm(0.048f, 0.052f).Painted(Dusk), Cone(0.1f, 0.14f).Turned(180).Painted(Violet).At(0, -0.12f, 0));
        Hands(Fist(0.11f).Painted(Pearl));
        Thighs(Leg(0.085f, 0.062f).Banded(4, Violet, Pearl));
        Shins(Leg(0.06f, 0.05f).Banded(4, Pearl, Violet));
        // The foot bone sits Physique.Ankle, 0.12, above the ground. The first two points put the
        // sole at -0.04 - 0.08 and -0.045 - 0.075, both -0.12, so it lies flat before the toe
        // curls up.
        Feet(
            Tube([
                    (0, -0.04f, -0.02f, 0.08f),
                    (0, -0.045f, 0.13f, 0.075f),
                    (0, 0, 0.27f, 0.04f),
                    (0, 0.1f, 0.29f, 0.012f),
                ])
                .Painted(Dusk),
            Ball(0.035f).Painted(Gold).At(0, 0.12f, 0.28f)
        );
    }
}
