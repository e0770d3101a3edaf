/*
 * Defines the fighter Quorvel: the page supplies pose, tactics, roles and arenas, and Figure()
 * returns a newly built body. The QuorvelFigure constructor gives the proportions to the base,
 * then works from head to feet, adding rigid shapes to body parts and a swaying pair of tentacles
 * to the chest. The glass dome has a call of its own, apart from the head it encloses.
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

/// <summary>A jellyfish who walks in a brass diving suit, under a glass dome.</summary>
sealed class QuorvelPage() : FighterPage("Quorvel")
{
    public override Color Backdrop => Palette.Pink;

    public override Pose Signature => Afloat with { Twist = 10, ArmL = Aloft, ArmR = Open };

    /// <summary>
    /// `with` changes a copy, so the shared Shooter preset keeps its own Retreats and Wariness.
    /// </summary>
    public override FighterMind Mind =>
        new(Shooter with { Retreats = 0.8f, Wariness = 0.45f }, Shot(3, 10), Burst(2.2f));

    public override BuiltInBot? Bot => new(6, "Bubbles");

    public override Role[] Roles =>
        [
            BattleScenes.ArenaRivals[1],
            ArcadeRuns.Easy[1][1],
            ArcadeRuns.Easy[2][0],
            ArcadeRuns.Normal[0][1],
            ArcadeRuns.Hard[0][2],
            ArcadeRuns.Hard[2][2],
            GameModeView.Brawl[1],
            TitleScene.Band[4],
        ];

    public override ArenaDrops Drops => new(Arenas.EmberPeak, Arenas.EmberPeak, Arenas.SkyCitadel);

    public override Figure Figure() => new QuorvelFigure();
}

/// <summary>How Quorvel is built: the shapes it hangs on the shared skeleton.</summary>
sealed class QuorvelFigure : Figure
{
    static readonly Color Jelly = Color.Hex(0x4fe3f5);
    static readonly Color Orchid = Color.Hex(0xf08cf0);
    static readonly Color Canvas = Color.Hex(0x1d7f9c);
    static readonly Color Brass = Color.Hex(0xe6a93c);
    static readonly Color Rubber = Color.Hex(0x22384f);

    public QuorvelFigure()
        : base(new(Leg: 0.4f, Trunk: 0.48f, Shoulder: 0.35f, Stance: 0.15f), new(0.32f, 0.3f, 0.32f, Y: 0.06f))
    {
        // These spots are laid out for one side and without colour. The head call mirrors, paints
        // and wraps them, which turns three spots into six; none sits at x = 0, where it would
        // meet its own mirror image.
        var freckles =
            Marks.Spot(0.04f).At(0.1f, 0.27f, 0)
            + Marks.Spot(0.028f).At(0.3f, 0.2f, 0)
            + Marks.Spot(0.04f, 0.024f).At(0.27f, -0.09f, 0);
        // The skull is cut off below y = -0.12 to leave a bell, and the orchid beads cover the cut
        // edge. Eleven beads at radius 0.255 stand about 0.144 apart and are 0.15 wide, so they
        // just overlap into a closed frill; fewer would leave gaps.
        Head(
            Skull.Ball().Within(Region.Above(-0.12f)).Gradient(Jelly.Lighter(0.4f), Color.Hex(0x45c4fa)).Glowing(0.55f),
            Skull.Wrap(freckles.Paired().Painted(Orchid).Glowing(0.6f).Layer(1)),
            Ball(0.075f, 0.045f, 0.07f, 8).At(0, -0.125f, 0.255f).Ring(11).Painted(Orchid).Glowing(0.5f),
            Band(0.37f, 0.1f).Painted(Brass).At(0, -0.25f, 0),
            Ball(0.028f, 0.028f, 0.028f, 6).At(0, -0.25f, 0.37f).Ring(8).Painted(Ivory),
            (Dome(0.11f, 0.06f, 10) + Cylinder(0.02f, 0.17f)).Painted(Brass).At(0, 0.46f, 0),
            Ball(0.05f).Painted(Jelly).Glowing().At(0, 0.66f, 0)
        );
        // The ball is moved before it is cut, so -0.22 is a height in head space. There the glass
        // has a radius of about 0.355, just inside the brass collar of 0.37 at y = -0.25, which
        // hides the rim. Resize the dome and the collar together.
        GlassHelmet(
            Ball(0.44f, 0.44f, 0.44f, 32).At(0, 0.04f, 0).Within(Region.Above(-0.22f)).Painted(Jelly.Lighter(0.3f))
        );
        Face(
            new(Color.Hex(0x2450d8))
            {
                X = 0.155f,
                Y = 0.015f,
                Width = 0.08f,
                Height = 0.095f,
                Opening = 1.05f,
                Scowl = 0,
                Brow = null,
            }
        );
        Mouth(Smile(0.09f, 0.028f), -0.1f, gape: 0.035f);

        // The oval is so wide in x and z that it limits height alone, to about 0.16. Joined with
        // Above(0.05), it leaves a rubber band from y = 0.05 to 0.16 round each tank.
        Chest(
            Trunk(0.3f, 0.27f).Painted(Canvas).Painted(Brass, Region.Above(0.36f)),
            Brooch(0.115f, Brass, Jelly).At(0, 0.19f, 0.255f),
            Capsule(0.115f, 0.3f, 10)
                .Painted(Brass)
                .Painted(Rubber, Region.Oval((0, 0, 0), (1, 0.16f, 1)) & Region.Above(0.05f))
                .At(0.12f, 0.2f, -0.33f)
                .Paired()
        );
        // Both tubes hang on one chain of joints, so the two tentacles on a side sway together.
        // The fourth number of a tube point is its thickness, which ends at 0.014 for a thin tip.
        LoosePair(
            Bone.Chest,
            Sway.Streamer,
            [(0.25f, 0.45f, -0.2f), (0.42f, 0.2f, -0.42f), (0.5f, -0.3f, -0.6f)],
            Tube(
                    [
                        (0.22f, 0.46f, -0.18f, 0.045f),
                        (0.42f, 0.38f, -0.36f, 0.048f),
                        (0.4f, 0.08f, -0.48f, 0.042f),
                        (0.52f, -0.18f, -0.56f, 0.034f),
                        (0.6f, -0.12f, -0.74f, 0.014f),
                    ],
                    6
                )
                .Gradient(Orchid, Jelly)
                .Glowing(0.6f),
            Tube(
                    [
                        (0.1f, 0.48f, -0.26f, 0.04f),
                        (0.16f, 0.46f, -0.52f, 0.04f),
                        (0.18f, 0.22f, -0.66f, 0.034f),
                        (0.26f, 0.16f, -0.86f, 0.014f),
                    ],
                    6
                )
                .Gradient(Jelly, Orchid)
                .Glowing(0.6f)
        );
        Hips(
            Pelvis(0.27f).Painted(Canvas),
            Belt(0.295f).Painted(Rubber),
            Box(0.1f, 0.12f, 0.06f).Painted(Brass).At(0, 0.09f, 0.255f)
        );

        Arms(Arm(0.1f, 0.09f).Banded(5, Canvas, Rubber), Ball(0.125f).Painted(Brass));
        Forearms(Arm(0.09f, 0.1f).Painted(Canvas), Band(0.125f, 0.07f).Painted(Brass).At(0, -0.16f, 0));
        Hands(Fist(0.13f).Painted(Jelly).Glowing(0.4f));
        Thighs(Leg(0.125f, 0.11f).Painted(Canvas));
        Shins(Leg(0.105f, 0.11f).Painted(Canvas), Band(0.135f, 0.06f).Painted(Rubber).At(0, -0.13f, 0));
        Feet(Boot(0.15f, 0.21f, Brass, Rubber));
    }
}
