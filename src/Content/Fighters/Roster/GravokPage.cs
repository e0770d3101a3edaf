/*
 * Sets up one fighter in two halves: a page of data on pose, computer behaviour, roles and drops,
 * and a figure that assembles his body from simple shapes. The page's properties are worked out
 * anew on each read, and its Figure method constructs a new GravokFigure on each call. That
 * constructor hands the body proportions to the base class first, then hangs shapes on head,
 * torso, hips and limbs. Its boulders come from Stone, and Mossy adds a wavy growth line to what
 * Stone returns.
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

/// <summary>A mossy stone golem with enormous fists and a sapling on his shoulder.</summary>
sealed class GravokPage() : FighterPage("Gravok")
{
    public override Color Backdrop => Palette.Orange;

    /// <summary>
    /// WithArms runs before the with expression, which then copies the result, so the shared Low
    /// pose stays unchanged. Lean and Nod are equal and opposite here, so the tilt of the body and
    /// that of the head cancel in number.
    /// </summary>
    public override Pose Signature =>
        Low.WithArms(new(5, 40, Spread: 42, Sweep: 10)) with
        {
            Crouch = 0.2f,
            Lean = 8,
            Nod = -8,
        };

    /// <summary>
    /// Starts from the shared Bruiser temperament and replaces just two of its values, so a later
    /// change to Bruiser still reaches this fighter in the rest.
    /// </summary>
    public override FighterMind Mind => new(Bruiser with { Rushes = 0, Scavenges = 0.7f }, Strike(2.9f), Burst(3.2f));

    /// <summary>
    /// Picks his places out of shared tables by position. Reordering one of those tables gives him
    /// a different place without a compile error, and shortening one can make this read fail on its
    /// index.
    /// </summary>
    public override Role[] Roles =>
        [
            BattleScenes.ArenaRivals[0],
            ArcadeRuns.Easy[0][2],
            ArcadeRuns.Normal[2][3],
            ArcadeRuns.Hard[0][3],
            ArcadeRuns.Hard[2][4],
            GameModeView.Team[0],
            TitleScene.Band[3],
        ];

    public override ArenaDrops Drops => new(Arenas.MossRuins, Arenas.MossRuins, Arenas.LanternWood);

    public override Figure Figure() => new GravokFigure();
}

/// <summary>How Gravok is built: the shapes it hangs on the shared skeleton.</summary>
sealed class GravokFigure : Figure
{
    static readonly Color Slate = Color.Hex(0x97a4bf);
    static readonly Color Shale = Color.Hex(0x535c78);
    static readonly Color Moss = Color.Hex(0x6fbf3a);
    static readonly Color Rune = Color.Hex(0xffd23e);
    static readonly Color Cap = Color.Hex(0xf0503c);

    public GravokFigure()
        : base(
            new(Leg: 0.36f, Trunk: 0.66f, Arm: 0.54f, Shoulder: 0.56f, Stance: 0.21f, Stoop: 0.2f),
            new(0.27f, 0.24f, 0.26f)
        )
    {
        // The numbers that end each Mossy and Stone call are seeds. The rocks use different ones
        // from call to call, so they do not repeat the same bumps; give a new rock an unused
        // number.
        Head(
            Skull.Ball().Painted(Shale.Darker(0.35f)),
            Mossy(0.31f, 0.14f, 0.29f, 1).At(0, 0.17f, 0.01f),
            Stone(0.29f, 0.115f, 0.27f, 2).At(0, -0.17f, 0.07f),
            Cone(0.035f, 0.075f, 4).Faceted().Painted(Ivory).At(0.17f, -0.14f, 0.27f).Paired(),
            Toadstool(0.08f).Turned(roll: -20).At(0.12f, 0.28f, 0.02f)
        );
        Face(
            new(Rune)
            {
                AreLights = true,
                X = 0.125f,
                Y = 0.005f,
                Width = 0.07f,
                Height = 0.062f,
                Scowl = 14,
            }
        );

        // The calls bind tighter than the plus, so the trunk keeps its brown and the green reaches
        // only the leaves. The leaf is lifted to 0.24 before Ring copies it, which puts the three
        // leaves near the trunk's top at 0.26.
        var sapling =
            Tube([(0, 0, 0, 0.035f), (0.03f, 0.14f, 0, 0.025f), (0, 0.26f, 0, 0.02f)], 5, 2)
                .Painted(Color.Hex(0x7b4a35))
            + Leaf(0.15f, 0.25f, 0.04f).Turned(55).At(0, 0.24f, 0).Ring(3).Painted(Moss.Lighter(0.2f));
        // The crystals on the back shrink and tilt with x: the middle one is 0.8 long and upright
        // in roll, while at x = 1 or -1 the length is 0.6 and the roll 32 degrees to one side or
        // the other.
        Chest(
            Mossy(0.5f, 0.38f, 0.38f, 4, 10).At(0, 0.38f, -0.04f),
            Stone(0.3f, 0.2f, 0.26f, 5).Painted(Shale).At(0, 0.03f, 0),
            Stone(0.21f, 0.15f, 0.1f, 6).Turned(yaw: 20).At(0.21f, 0.36f, 0.26f).Paired(),
            Gem(0.1f, 0.26f, 4).Painted(Rune).Glowing(0.9f).At(0, 0.2f, 0.27f),
            Mossy(0.3f, 0.27f, 0.22f, 7).At(0, 0.66f, -0.22f),
            Spread(3, -1, 1, x => Gem(0.1f, 0.8f - 0.2f * x * x).Turned(-55, 0, -32 * x).At(0.17f * x, 0.5f, -0.43f))
                .Painted(Rune)
                .Glowing(0.6f)
        );
        // The sapling is planted at nearly the same point where the sway chain begins, so it bends
        // from its root. Move the chain and the At offset together.
        Loose(
            Bone.Chest,
            Sway.Ear,
            [(-0.22f, 0.8f, -0.2f), (-0.25f, 1.2f, -0.2f)],
            sapling.Turned(roll: 15).At(-0.2f, 0.8f, -0.2f)
        );
        Hips(
            Stone(0.31f, 0.17f, 0.25f, 8),
            Skirt(0.26f, 0.34f, 0.2f, points: 8, notch: 0.6f).Painted(Moss).Shell(0.03f).At(0, 0.08f, 0)
        );

        Arms(
            Mossy(0.24f, 0.22f, 0.24f, 9).At(0.03f, 0.04f, 0),
            Stone(0.13f, 0.17f, 0.13f, 10).Painted(Shale).At(0, -0.2f, 0)
        );
        // Goes on the right arm alone, unlike the calls with plural names, which dress both sides.
        On(
            Bone.ArmR,
            Toadstool(0.1f).Turned(roll: -15).At(0.08f, 0.22f, 0.03f),
            Toadstool(0.06f).Turned(roll: -45).At(0.19f, 0.16f, 0.08f)
        );
        Forearms(
            Mossy(0.19f, 0.2f, 0.19f, 11).At(0, -0.15f, 0),
            Band(0.17f, 0.05f).Painted(Rune).Glowing().At(0, -0.27f, 0)
        );
        // The three fingers share seed 13, so they are the same stone repeated across the fist;
        // the thumb has its own.
        Hands(
            Stone(0.24f, 0.21f, 0.27f, 12).Painted(Shale.Lighter(0.15f)).At(0, -0.18f, 0),
            Spread(3, -0.16f, 0.16f, z => Stone(0.17f, 0.1f, 0.095f, 13, 6).At(-0.02f, -0.34f, z)),
            Stone(0.09f, 0.13f, 0.09f, 14, 6).At(-0.13f, -0.2f, 0.21f)
        );
        Thighs(Stone(0.14f, 0.16f, 0.14f, 15).Painted(Shale).At(0, -0.08f, 0));
        Shins(Stone(0.16f, 0.14f, 0.16f, 16).At(0, -0.09f, 0));
        Feet(Box(0.32f, 0.15f, 0.42f, 0.05f).Faceted().Painted(Slate).At(0, -0.045f, 0.06f));
    }

    /// <summary>
    /// Returns a rock already shaded from darker to lighter slate. A caller that wants another
    /// colour paints over it afterwards, as the Shale pieces do.
    /// </summary>
    static Shape Stone(float x, float y, float z, int seed, int sides = 8) =>
        Rock(x, y, z, seed, 0.07f, sides).Gradient(Slate.Darker(0.12f), Slate.Lighter(0.15f));

    /// <summary>
    /// The moss edge lies where the function crosses zero. The sine swings the factor between 0.06
    /// and 0.5, so for y = 0.38 the edge wanders between heights of about 0.023 and 0.19. Scaling
    /// by y keeps the same look on small and large stones.
    /// </summary>
    static Shape Mossy(float x, float y, float z, int seed, int sides = 8) =>
        Stone(x, y, z, seed, sides)
            .Painted(Moss, new(point => point.Y - y * (0.28f + 0.22f * MathF.Sin(point.X * 19 + point.Z * 13))));

    /// <summary>
    /// Stem and cap are both multiples of the radius, so one number resizes the whole toadstool:
    /// 0.1 gives a stem 0.035 in radius and a cap set at height 0.08.
    /// </summary>
    static Shape Toadstool(float radius) =>
        Cylinder(radius * 0.35f, radius, 6).Painted(Ivory)
        + Dome(radius, radius * 0.7f, 8).Painted(Cap).At(0, radius * 0.8f, 0);
}
