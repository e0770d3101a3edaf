/*
 * Supplies the data of an evasive, trick-playing fighter and models his ragged body. The page
 * builds its values on each read, including a mind whose second skill waits for a condition, and
 * Figure returns a new OssikKillerFigure. The constructor first makes a mask slightly larger than
 * the skull, and face markings and eyes are then fitted to that mask. Hat crown and coat tail
 * swing on chains, while brim, post and straw are rigid. The Sheaf property provides the straw
 * that sticks out at neck, wrists and shins.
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

/// <summary>A scarecrow hunter in a wolf-skull mask and a crooked hat, his post still on his back.</summary>
sealed class OssikKillerPage() : FighterPage("OssikKiller")
{
    public override Color Backdrop => Palette.Purple;

    /// <summary>
    /// Arms are set first, then the with expression copies that pose and adds the tilt of body and
    /// head, so Tall is not altered.
    /// </summary>
    public override Pose Signature =>
        Tall.WithArms(new(-80, 62, Spread: 92, Grow: 0.25f)) with
        {
            Lean = 12,
            Nod = 8,
            Look = 14,
        };

    /// <summary>
    /// The second skill has Anywhere for both of its range values, so distance does not hold it
    /// back and the When test decides. Both parts must be true: being hurt is not enough unless he
    /// is also left in peace. IsLeftInPeace is not evaluated while he is unhurt.
    /// </summary>
    public override FighterMind Mind =>
        new(
            Trickster with
            {
                Feints = 0.4f,
            },
            Burst(4),
            new(0, Anywhere, Anywhere) { When = sees => IsHurt(sees) && IsLeftInPeace(sees) }
        );

    public override BuiltInBot? Bot => new(11, "Strawman", Level: 2);

    public override Role[] Roles => [ArcadeRuns.Normal[1][3], ArcadeRuns.Hard[1][3], ArcadeRuns.Hard[2][3]];

    /// <summary>
    /// The order of the arenas counts. The first and last are the same here, with a different one
    /// between them.
    /// </summary>
    public override ArenaDrops Drops => new(Arenas.EmberPeak, Arenas.FrostHarbour, Arenas.EmberPeak);

    public override Figure Figure() => new OssikKillerFigure();
}

/// <summary>How OssikKiller is built: the shapes it hangs on the shared skeleton.</summary>
sealed class OssikKillerFigure : Figure
{
    static readonly Color Soot = Color.Hex(0x3a364a);
    static readonly Color Rag = Color.Hex(0x5e5878);
    static readonly Color Acid = Color.Hex(0xa6f52a);
    static readonly Color Straw = Color.Hex(0xe8c65a);
    static readonly Color Wood = Color.Hex(0x80573a);

    public OssikKillerFigure()
        : base(
            new(Leg: 0.52f, Trunk: 0.4f, Arm: 0.48f, Shoulder: 0.29f, Stance: 0.12f, Stoop: 0.07f),
            new(0.29f, 0.27f, 0.28f)
        )
    {
        // The mask exceeds the skull passed to the base class by 0.015 in the first two measures
        // and 0.025 in the third, so it lies just outside the head. Keep it larger if the skull
        // grows, or the head would poke through.
        var mask = new Skull(0.305f, 0.285f, 0.305f);
        // The teeth follow the narrowing muzzle: x is 0.2 - 0.3z, so it goes from about 0.12 at z
        // = 0.26 to 0.06 at z = 0.48. The half turn points them down, and Paired adds the other
        // row.
        var teeth = Spread(4, 0.26f, 0.48f, z => Cone(0.026f, 0.07f, 5).Turned(180).At(0.2f - z * 0.3f, -0.14f, z))
            .Paired();
        // The eye sockets are cut flat at the top before they are rolled by 24 degrees, which
        // slants the cut. The straw runs from yaw 75 to 285, leaving the 150 degrees around the
        // face free. Brim and hatband share a pitch of -13 degrees, so tilt them together.
        Head(
            Skull.Ball().Painted(Soot),
            mask.Ball().Within(Region.Ahead(0.02f) & Region.Above(-0.15f)).Painted(Ivory).Hemmed(0.025f),
            Tube([(0, -0.08f, 0.22f, 0.125f), (0, -0.09f, 0.36f, 0.095f), (0, -0.1f, 0.47f, 0.07f)], 10)
                .Scaled(1.1f, 0.75f, 1)
                .At(0, -0.035f, 0)
                .Painted(Ivory),
            Ball(0.04f, 0.03f, 0.03f).Painted(Soot).At(0, -0.08f, 0.525f),
            teeth,
            mask.Wrap(
                Marks
                    .Spot(0.11f, 0.1f)
                    .Within(Region.Below(0.045f))
                    .Turned(roll: 24)
                    .At(0.16f, 0.035f, 0)
                    .Paired()
                    .Painted(Marks.Ink)
                    .Layer(1)
            ),
            Spread(7, 75, 285, yaw => Lock(0.05f, 0.3f).Turned(135).At(0, 0.08f, 0.23f).Turned(yaw: yaw))
                .Painted(Straw),
            Skirt(0.2f, 0.56f, 0.07f, points: 9, notch: 0.25f)
                .Scaled(1, 1, 1.1f)
                .Painted(Rag)
                .Shell(0.025f, Soot)
                .Turned(-13)
                .At(0, 0.25f, -0.02f),
            Band(0.25f, 0.08f).Painted(Acid).Glowing(0.5f).Turned(-13).At(0, 0.28f, -0.03f)
        );
        // The crown bends back in its own swaying part, while the brim stays on the head. Cutting
        // the tube at y = 0.24 removes whatever would reach down below the brim.
        Loose(
            Bone.Head,
            Sway.Ear,
            [(0, 0.3f, -0.03f), (0, 0.56f, -0.14f), (0.1f, 0.6f, -0.45f)],
            Tube(
                    [
                        (0, 0.3f, -0.04f, 0.22f),
                        (0, 0.5f, -0.11f, 0.13f),
                        (0.04f, 0.66f, -0.24f, 0.07f),
                        (0.14f, 0.58f, -0.44f, 0.012f),
                    ],
                    10
                )
                .Within(Region.Above(0.24f))
                .Painted(Rag)
        );
        // Passing the mask puts the eyes on its surface instead of on the smaller skull beneath.
        // Their position, x = 0.155 and y = 0.02, lies inside the dark sockets drawn around x =
        // 0.16 and y = 0.035, so move both together.
        Face(
            new(Acid)
            {
                AreLights = true,
                X = 0.155f,
                Y = 0.02f,
                Width = 0.064f,
                Height = 0.06f,
                Opening = 0.5f,
                Scowl = 24,
            },
            mask
        );

        // The parentheses make crossbar, post and spike one piece, so paint, tilt and the shift
        // behind the back apply to them together. The post is 0.8 tall and centred at 0.1, so it
        // ends at -0.3, just where the spike is attached.
        Chest(
            Trunk(0.21f, 0.13f).Painted(Soot),
            Sheaf.Scaled(1.9f, 1.1f, 1.9f).At(0, 0.47f, 0.03f),
            Skirt(0.12f, 0.36f, 0.28f, points: 8, notch: 0.45f)
                .Painted(Rag)
                .Shell(0.02f, Soot, Acid)
                .At(0, 0.45f, 0.01f),
            Spread(2, -40, 40, roll => Box(0.11f, 0.02f, 0.02f).Turned(roll: roll))
                .Painted(Acid)
                .Glowing()
                .At(0, 0.1f, 0.15f),
            (
                Box(1.25f, 0.095f, 0.095f).At(0, 0.36f, 0)
                + Box(0.09f, 0.8f, 0.08f).At(0, 0.1f, -0.03f)
                + Cone(0.06f, 0.2f, 4).Turned(180).At(0, -0.3f, -0.03f)
            )
                .Painted(Wood)
                .Turned(12, 0, 9)
                .At(0.03f, 0, -0.34f)
        );
        Hips(Pelvis(0.16f).Painted(Soot), Torus(0.14f, 0.028f, 12).Painted(Straw).At(0, 0.09f, 0));
        // Cutting away what lies ahead of z = 0.1 leaves the coat open in front, and the cut comes
        // before Shell gives the remaining cloth its thickness.
        Loose(
            Bone.Hips,
            Sway.Cloth,
            [(0, 0.08f, -0.05f), (0, -0.4f, -0.2f)],
            Skirt(0.14f, 0.32f, 0.48f, points: 7, notch: 0.45f)
                .Without(Region.Ahead(0.1f))
                .Gradient(Acid.Darker(0.45f), Soot)
                .Shell(0.02f)
                .At(0, 0.08f, 0)
        );

        Arms(Arm(0.06f, 0.06f).Painted(Soot));
        Forearms(Arm(0.055f, 0.075f).Painted(Soot), Sheaf.At(0, -0.16f, 0));
        Hands(Fist(0.12f).Painted(Rag), Talons(0.12f, 0.17f).Painted(Acid).Glowing(0.7f));
        Thighs(Leg(0.075f, 0.07f).Painted(Soot));
        Shins(Leg(0.045f, 0.04f).Painted(Wood), Sheaf.At(0, -0.02f, 0));
        Feet(Boot(0.105f, 0.2f, Rag, Acid));
    }

    /// <summary>
    /// Builds a new ring of seven straws on each read. Each straw is pitched to point down and
    /// outwards and moved 0.05 off the axis, which becomes the ring's radius. The scaling at the
    /// neck widens that to 0.095.
    /// </summary>
    static Shape Sheaf => Cone(0.03f, 0.15f, 4).Turned(140).At(0, 0, 0.05f).Ring(7).Painted(Straw);
}
