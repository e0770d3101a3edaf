/*
 * Describes a desert-fox duellist to the game and builds its body. The page supplies pose, mind,
 * roles, drops and a starter style, and its Figure method makes a new FennicFigure. That
 * constructor dresses the skeleton from the head down, giving the ears and the tail sway paths of
 * their own. The rapier comes last and is fitted to the right hand by the same size as the fist.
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

/// <summary>A desert-fox duellist with huge ears, a huge tail and a rapier.</summary>
sealed class FennicPage() : FighterPage("Fennic")
{
    public override Color Backdrop => Palette.Blue;

    /// <summary>
    /// WithLegs sets the stance first, and the outer with changes the look, nod and arms on a copy
    /// of it.
    /// </summary>
    public override Pose Signature =>
        Tall.WithLegs(new(0, Out: 0.05f)) with
        {
            Look = 14,
            Nod = -9,
            ArmR = Flexed with { Wrist = 25, Grow = 0.1f, Spread = 72, Swing = 70 },
            ArmL = OnHip,
        };

    public override FighterMind Mind =>
        new(Duellist with { Agility = 0.8f, Rushes = 1 }, Strike(3.1f, travel: 2), Shot(3.2f, 20));

    public override bool IsHero => true;

    public override Role[] Roles => [BattleScenes.DeathMatchPlayer, ArcadeRuns.Normal[1][1], ArcadeRuns.Hard[1][0]];

    public override ArenaDrops Drops => new(Arenas.DuneBazaar, Arenas.TrainingYard, Arenas.DuneBazaar);

    public override string StarterStyle => "Speed";

    public override Figure Figure() => new FennicFigure();
}

/// <summary>How Fennic is built: the shapes it hangs on the shared skeleton.</summary>
sealed class FennicFigure : Figure
{
    /// <summary>
    /// Sizes both the fists and the grip of the rapier, so that the two stay matched.
    /// </summary>
    const float Hand = 0.1f;

    static readonly Color Sand = Color.Hex(0xf5c878);
    static readonly Color Magenta = Color.Hex(0xe02a8c);
    static readonly Color Wine = Color.Hex(0x6e1a58);
    static readonly Color Blush = Color.Hex(0xff9fb8);

    public FennicFigure()
        : base(new(Leg: 0.45f, Trunk: 0.36f, Arm: 0.37f, Shoulder: 0.24f, Stance: 0.11f), new(0.32f, 0.28f, 0.29f))
    {
        // Ivory is painted after Sand and wins inside the oval, which whitens the cheeks and chin.
        Head(
            Skull.Ball().Painted(Sand).Painted(Ivory, Region.Oval((0, -0.24f, 0.15f), (0.44f, 0.2f, 0.36f))),
            CheekFur(0.19f).Painted(Ivory),
            Spread(
                    3,
                    -1,
                    1,
                    x => Lock(0.06f, 0.2f - 0.05f * x * x, 0.5f).Turned(25, 0, -30 * x).At(0.04f * x, 0.24f, 0.1f)
                )
                .Painted(Sand)
        );
        // One ear is described, on the +x side, and LoosePair makes the other. Fur and earring are
        // joined to it before the turn, so they keep their places on it. The path is about 0.68
        // long, so the Reach of 0.4 lets the tip stray about 0.27.
        LoosePair(
            Bone.Head,
            Sway.Ear,
            [(0.17f, 0.15f, 0), (0.55f, 0.7f, -0.1f)],
            (
                Ear(0.42f, 0.72f, Sand, Blush, 0.4f)
                + Spread(3, -24, 24, roll => Lock(0.04f, 0.2f).Turned(roll: roll)).Painted(Ivory).At(0, 0.13f, 0.08f)
                + Torus(0.045f, 0.013f, 10).Turned(90).Painted(Gold).At(0.22f, 0.25f, 0.07f)
            )
                .Turned(-14, 24, -34)
                .At(0.15f, 0.1f, -0.04f)
        );
        Snout(new(0.095f, 0.07f, 0.15f, -0.105f, 0.24f), Ivory, Wine, 0.034f);
        Face(
            new(Magenta)
            {
                X = 0.16f,
                Y = 0.02f,
                Width = 0.09f,
                Opening = 0.45f,
                Scowl = 10,
                Brow = Wine,
                BrowThickness = 0.013f,
            }
        );

        // The buttons move forward as they rise, from z = 0.138 at y = 0.04 to 0.154 at y = 0.12,
        // to follow the swell of the chest. The collar loses the wedge where z exceeds 1.3 times
        // the distance from the middle: at z = 0.13 it is open for 0.1 to either side. The cut
        // precedes Shell, so the cloth is thickened when already open.
        Chest(
            Trunk(0.2f, 0.14f).Painted(Magenta),
            Spread(2, 0.04f, 0.12f, y => Ball(0.02f).At(0.05f, y, 0.13f + y * 0.2f)).Paired().Painted(Gold),
            Spread(3, -28, 28, roll => Leaf(0.09f, 0.17f, 0.05f, 0.65f).Turned(155, 0, roll))
                .Painted(Ivory)
                .At(0, 0.35f, 0.14f),
            Skirt(0.12f, 0.3f, 0.17f)
                .Without(new(point => point.Z - Math.Abs(point.X) * 1.3f))
                .Painted(Wine)
                .Shell(0.025f, hem: Gold)
                .At(0, 0.41f, 0)
        );
        // The coat skirt is opened in front the same way, by a slightly wider wedge: the factor of
        // 1.2 clears 0.1 to either side at z = 0.12.
        Hips(
            Pelvis(0.17f).Painted(Ivory),
            Skirt(0.15f, 0.26f, 0.22f)
                .Without(new(point => point.Z - Math.Abs(point.X) * 1.2f))
                .Painted(Magenta)
                .Shell(0.02f, Wine, Gold)
                .At(0, 0.08f, 0),
            Belt(0.165f, 0.06f).Painted(Gold)
        );
        // The sway path runs back and then up, as the tube does, so the tail bends near its own
        // curve; reshape them together. The sine makes the edge of the ivory tip wavy, between y =
        // 0.30 and 0.38, with a wave about every 0.21 across. Aside in Sway.Tail turns the tail
        // out from behind the body.
        Loose(
            Bone.Hips,
            Sway.Tail,
            [(0, 0, -0.14f), (0, 0.02f, -0.5f), (0, 0.65f, -0.8f)],
            Tube(
                    [
                        (0, 0, -0.14f, 0.06f),
                        (0, -0.04f, -0.38f, 0.16f),
                        (0, 0.14f, -0.62f, 0.23f),
                        (0, 0.44f, -0.68f, 0.17f),
                        (0, 0.7f, -0.84f, 0.01f),
                    ],
                    sides: 12
                )
                .Painted(Sand)
                .Painted(Ivory, new(point => point.Y - 0.34f + 0.04f * MathF.Sin(point.X * 30)))
        );

        Arms(Arm(0.07f, 0.06f).Painted(Magenta));
        Forearms(Arm(0.055f, 0.06f).Painted(Magenta), Cone(0.1f, 0.18f).Turned(180).Painted(Ivory).At(0, -0.08f, 0));
        Hands(Fist(Hand).Painted(Ivory));
        Thighs(Leg(0.085f, 0.07f).Painted(Ivory));
        Shins(Leg(0.07f, 0.062f).Painted(Wine), Band(0.1f, 0.07f).Painted(Magenta).At(0, -0.02f, 0));
        Feet(Boot(0.09f, 0.17f, Wine, Gold));

        // Built upright about the point where it is held: the guard at y = 0.09 and the pommel at
        // -0.14 leave room between them for the fist, and the blade starts inside the guard.
        var rapier =
            Cone(0.032f, 0.8f, 6).Painted(Steel).Glowing(0.4f).At(0, 0.12f, 0)
            + Dome(0.115f, 0.08f, 10).Painted(Gold).At(0, 0.09f, 0)
            + Ball(0.04f).Painted(Magenta).At(0, -0.14f, 0);
        // On reaches the right hand alone, whereas Hands above dresses both.
        On(Bone.HandR, Gripped(rapier, Hand));
    }
}
