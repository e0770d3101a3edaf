/*
 * Defines a heavy close-range fighter as a page of settings plus the figure that gives him a body.
 * The settings are expressions that build their values whenever they are read, and Figure returns
 * a new LumethFigure each time. The figure's constructor passes broad proportions to the base
 * class, then dresses the bones from head to feet. Nothing on him is hung as a swaying part, so
 * his shapes follow their bones alone. The ice on his fists is the one place where colour is
 * worked out vertex by vertex.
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

/// <summary>A polar-bear boxer in gauntlets of ice.</summary>
sealed class LumethPage() : FighterPage("Lumeth")
{
    public override Color Backdrop => Palette.Red;

    /// <summary>
    /// Both arms get complete new poses, so nothing of Low's arms remains, while its other values
    /// carry over unless they are named here.
    /// </summary>
    public override Pose Signature =>
        Low with
        {
            Crouch = 0.2f,
            Twist = -18,
            ArmL = new(70, 60, Spread: 55),
            ArmR = new(-5, 85, Spread: 45),
        };

    /// <summary>
    /// The first skill is spelled out as a bare constructor call because it sets a Lane of its own;
    /// the second goes through the Strike helper. The Combos list replaces the one in Bruiser and
    /// does not add to it.
    /// </summary>
    public override FighterMind Mind =>
        new(Bruiser with { Grabs = 0.1f, Combos = ["LLLH", "LLHH"] }, new(1, 3.7f, Lane: 0.8f), Strike(2));

    public override bool IsHero => true;

    /// <summary>
    /// The property may be null, so readers must allow for fighters without a bot. The number
    /// differs from that of the other bots defined beside it: 12 here, against 1, 2 and 11.
    /// </summary>
    public override BuiltInBot? Bot => new(12, "Snow Day", Level: 2);

    public override Role[] Roles =>
        [BattleScenes.DeathMatchRivals[0], ArcadeRuns.Normal[1][2], ArcadeRuns.Hard[1][1], GameModeView.Team[1]];

    public override ArenaDrops Drops => new(Arenas.FrostHarbour, Arenas.FrostHarbour, Arenas.MossRuins);

    public override Figure Figure() => new LumethFigure();
}

/// <summary>How Lumeth is built: the shapes it hangs on the shared skeleton.</summary>
sealed class LumethFigure : Figure
{
    static readonly Color Snow = Color.Hex(0xf7fbff);
    static readonly Color Frost = Color.Hex(0xbfe9ff);
    static readonly Color Ice = Color.Hex(0x3fb4f5);
    static readonly Color Navy = Color.Hex(0x24489c);

    public LumethFigure()
        : base(
            new(Leg: 0.38f, Trunk: 0.6f, Arm: 0.44f, Shoulder: 0.44f, Stance: 0.18f, Stoop: 0.05f),
            new(0.34f, 0.29f, 0.31f)
        )
    {
        // The cheek marks are drawn flat, at x = 0.27 and 0.315, then mirrored, and only then
        // wrapped onto the skull. Wrapping comes last so that the strokes take on the curve of the
        // head.
        Head(
            Skull.Ball().Painted(Snow),
            RoundEar(0.12f, Snow, Ice).Turned(yaw: 30).At(0.25f, 0.28f, -0.06f).Paired(),
            CheekFur(0.12f).Painted(Snow),
            Skull.Wrap(
                Spread(2, 0, 0.045f, x => Marks.Stroke(0.08f, 0.022f).Turned(roll: 65).At(0.27f + x, -0.07f, 0))
                    .Paired()
                    .Painted(Ice)
                    .Layer(1)
            )
        );
        Snout(new(0.15f, 0.11f, 0.25f, -0.1f, 0.3f), Frost.Lighter(0.4f), Marks.Ink, 0.068f);
        Face(
            new(Ice)
            {
                X = 0.165f,
                Y = 0.055f,
                Width = 0.07f,
                Height = 0.08f,
                Brow = Navy,
                BrowThickness = 0.024f,
            }
        );

        // Each scarf end is painted while it is still upright, so the snowy part below -0.07 stays
        // at its lower end after the tilt. Paired closes the chain to mirror the finished piece.
        Chest(
            Trunk(0.41f, 0.33f).Painted(Snow).Painted(Frost, Region.Oval((0, 0.15f, 0.3f), (0.26f, 0.28f, 0.25f))),
            Torus(0.25f, 0.06f, 14).Painted(Ice).Turned(16).At(0, 0.54f, 0.03f),
            Box(0.13f, 0.26f, 0.05f, 0.024f)
                .Painted(Ice)
                .Painted(Snow, Region.Below(-0.07f))
                .Turned(-10, 22)
                .At(0.14f, 0.36f, 0.32f)
                .Paired()
        );
        Hips(
            Pelvis(0.34f).Painted(Navy),
            Belt(0.365f, 0.1f).Painted(Ice),
            Star(0.13f, 0.06f, 0.08f, 6).Painted(Snow).Glowing(0.5f).At(0, 0.09f, 0.32f),
            Ball(0.09f).Painted(Snow).At(0, -0.03f, -0.32f)
        );

        Arms(Arm(0.145f, 0.115f).Painted(Snow), Ball(0.19f, 0.14f, 0.19f).Painted(Ice).At(0, 0.03f, 0));
        // The crystal is moved 0.17 off the axis before Ring copies it, so that offset becomes the
        // radius of the circle of five around the forearm.
        Forearms(
            Arm(0.115f, 0.12f).Painted(Snow),
            Band(0.16f, 0.08f).Painted(Navy).At(0, -0.13f, 0),
            Gem(0.08f, 0.46f).Turned(-34).At(0, -0.08f, -0.17f).Ring(5).Gradient(Ice, Snow).Glowing(0.4f)
        );
        // The parentheses join fist and thumb so that one colour rule covers both. It mixes Ice
        // towards Frost by facing alone, never beyond 0.6. A normal pointing sideways gives 0 and
        // pure Ice, one straight up gives |sin 4| * 0.6, about 0.45, and one straight ahead gives
        // |sin 3| * 0.6, about 0.08. Turning the shapes before this step would therefore change
        // their colours.
        Hands(
            (
                Rock(0.21f, 0.22f, 0.23f, seed: 3, roughness: 0.04f).At(0, -0.13f, 0)
                + Rock(0.085f, 0.13f, 0.095f, sides: 6).At(-0.11f, -0.11f, 0.2f)
            )
                .With(vertex =>
                    vertex with
                    {
                        Color = Color.Lerp(
                            Ice,
                            Frost,
                            MathF.Abs(MathF.Sin(vertex.Normal.Y * 4 + vertex.Normal.Z * 3)) * 0.6f
                        ),
                    }
                )
                .Glowing(0.3f),
            Spread(3, -1, 1, z => Gem(0.12f, 0.44f).Turned(-24 * z).At(0.02f, -0.3f, 0.12f * z))
                .Painted(Frost)
                .Glowing(0.4f)
        );
        Thighs(Leg(0.16f, 0.15f).Painted(Navy), Band(0.165f, 0.045f).Painted(Ice).At(0, -0.17f, 0));
        Shins(Leg(0.125f, 0.12f).Painted(Snow));
        // The claws repeat the paw's two sizes, so a new paw size has to be entered in both calls.
        Feet(Paw(0.155f, 0.2f).Painted(Snow), ToeClaws(0.155f, 0.2f).Painted(Navy));
    }
}
