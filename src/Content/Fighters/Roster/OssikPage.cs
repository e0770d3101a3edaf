/*
 * Defines the fighter Ossik twice over: a page answering what the game asks about him, such as
 * pose, tactics and roles, and a figure that assembles his body. Figure() joins the two and builds
 * a new figure on each call. The work happens in the OssikFigure constructor, where the base takes
 * the proportions first and later calls hang coloured shapes on the skeleton, ending with the
 * sword.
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

/// <summary>A wolf swordsman with a long scarf.</summary>
sealed class OssikPage() : FighterPage("Ossik")
{
    public override Color Backdrop => Palette.Green;

    public override Pose Signature =>
        Low with
        {
            Twist = 22,
            Nod = 5,
            ArmR = new(50, 55, Spread: 62, Wrist: 20),
            ArmL = Guarding,
        };

    public override FighterMind Mind => new(Duellist, Strike(2.4f), new(1.2f, 4, Lane: 0.7f));

    public override bool IsHero => true;

    public override BuiltInBot? Bot => new(0, "Howler");

    /// <summary>
    /// The array is built again at each read. ArcadeRuns.Hard[1][2] is also listed by Sivaen, so
    /// changing that table entry touches both fighters.
    /// </summary>
    public override Role[] Roles =>
        [
            BattleScenes.PvpRival,
            ArcadeRuns.Normal[1][0],
            ArcadeRuns.Hard[1][2],
            ArcadeRuns.Hard[1][3],
            GameModeView.Duel[1],
            TitleScene.Band[1],
        ];

    public override ArenaDrops Drops => new(Arenas.TrainingYard, Arenas.TrainingYard, Arenas.FrostHarbour);

    public override string StarterStyle => "Blade";

    public override bool HasFreePortrait => true;

    public override Figure Figure() => new OssikFigure();
}

/// <summary>How Ossik is built: the shapes it hangs on the shared skeleton.</summary>
sealed class OssikFigure : Figure
{
    /// <summary>
    /// Goes to both Fist and Gripped, so the hand and the sword's fit in it change together.
    /// </summary>
    const float Hand = 0.115f;

    static readonly Color Fur = Color.Hex(0x7b88ec);
    static readonly Color Night = Color.Hex(0x3d39a6);
    static readonly Color Snow = Color.Hex(0xf4f7ff);
    static readonly Color Scarf = Color.Hex(0xff4d5e);

    public OssikFigure()
        : base(new(Leg: 0.48f, Shoulder: 0.28f), new(0.32f, 0.29f, 0.3f))
    {
        // Fur covers the whole skull first, and Snow then replaces it inside the oval; swapped,
        // Fur would hide it. The mane runs down the back of the head as `back` goes from 0 to 1:
        // pitch -25 to -90, height 0.25 to 0.12, z 0.1 to -0.22.
        Head(
            Skull.Ball().Painted(Fur).Painted(Snow, Region.Oval((0, -0.24f, 0.15f), (0.42f, 0.2f, 0.36f))),
            CheekFur(0.22f).Painted(Snow),
            Spread(
                    3,
                    0,
                    1,
                    back =>
                        Lock(0.085f, 0.25f, -0.3f)
                            .Turned(-25 - 65 * back)
                            .At(0, 0.25f - 0.13f * back, 0.1f - 0.32f * back)
                )
                .Painted(Night),
            Skull.Wrap(Marks.Stroke(0.13f, 0.05f).Turned(roll: 90).Painted(Snow).At(0, 0.19f, 0).Layer(1))
        );
        LoosePair(
            Bone.Head,
            Sway.Ear,
            [(0.18f, 0.18f, 0), (0.3f, 0.55f, 0)],
            Ear(0.23f, 0.42f, Fur, Snow, 0.3f).Turned(0, 32, -14).At(0.17f, 0.15f, -0.02f)
        );
        Snout(new(0.12f, 0.095f, 0.21f, -0.11f, 0.25f), Snow, Marks.Ink, teeth: Tooth(0.016f).At(0.1f, 0.003f, 0));
        Face(
            new(Color.Hex(0xffc21f))
            {
                X = 0.155f,
                Y = 0.035f,
                Height = 0.088f,
                Opening = 0.5f,
                Scowl = 20,
                Brow = Night,
            }
        );

        // Min makes the bib's function positive only where z > 0 and y > 0.1 + 2|x|. That is a V
        // on the front, widening upwards: at x = 0.05 it starts at y = 0.2.
        Chest(
            Trunk(0.24f, 0.17f)
                .Painted(Night)
                .Painted(Snow, new(point => Math.Min(point.Z, point.Y - 0.1f - 2 * Math.Abs(point.X)))),
            Torus(0.17f, 0.075f, 14).Painted(Scarf).Turned(10).At(0, 0.42f, 0.01f)
        );
        // The scarf trails along negative z from the first joint, where the ribbon also starts.
        // The warp adds 0.45(z + 0.2)² to x, which is nothing at that root and about 0.35 at z =
        // -1.08, so the cloth curves sideways without leaving the neck.
        Loose(
            Bone.Chest,
            Sway.Streamer with
            {
                Aside = -7,
            },
            [(0, 0.42f, -0.2f), (0, 0.36f, -0.48f), (0, 0.3f, -0.76f), (0, 0.24f, -1.05f)],
            Ribbon([
                    (0.42f, -0.2f, 0.05f),
                    (0.42f, -0.45f, 0.075f),
                    (0.28f, -0.72f, 0.095f),
                    (0.3f, -0.95f, 0.08f),
                    (0.36f, -1.08f, 0.01f),
                ])
                .Painted(Scarf)
                .Painted(Snow, !Region.Ahead(-0.93f))
                .Warped(point => point with { X = point.X + 0.45f * (point.Z + 0.2f) * (point.Z + 0.2f) }),
            Ribbon([(0.4f, -0.2f, 0.05f), (0.26f, -0.38f, 0.07f), (0.1f, -0.5f, 0.075f), (0.03f, -0.66f, 0.01f)])
                .Painted(Scarf.Darker(0.15f))
        );
        Hips(
            Pelvis(0.2f).Painted(Night),
            Belt(0.2f, 0.1f).Painted(Snow),
            Leaf(0.1f, 0.28f, 0.04f, 0.7f).Turned(170, 0, -14).At(0.04f, 0.1f, 0.18f).Paired().Painted(Snow)
        );
        // The white tip is painted while the lock still stands upright, so 0.33 is measured along
        // its own length and not in the space of the hips.
        Loose(
            Bone.Hips,
            Sway.Tail,
            [(0, 0, -0.15f), (0, -0.2f, -0.6f)],
            Lock(0.15f, 0.6f, 0.3f).Painted(Fur).Painted(Snow, Region.Above(0.33f)).Turned(-125).At(0, -0.02f, -0.19f)
        );

        Arms(Arm(0.085f, 0.105f).Painted(Night), Band(0.115f, 0.04f).Painted(Snow).At(0, -0.21f, 0));
        Forearms(Arm(0.06f, 0.075f).Painted(Fur));
        Hands(Fist(Hand).Painted(Snow));
        Thighs(Leg(0.1f, 0.135f).Painted(Night));
        Shins(Leg(0.085f, 0.065f).Banded(5, Snow, Fur.Lighter(0.5f)));
        Feet(Paw(0.11f, 0.18f).Painted(Fur));

        var blade = Slab(
            0.03f,
            [
                (-0.045f, 0),
                (0.055f, 0),
                (0.06f, 0.4f),
                (0.03f, 0.68f),
                (-0.08f, 0.84f),
                (-0.06f, 0.66f),
                (-0.04f, 0.4f),
            ],
            bevel: 0.014f
        );
        // The guard and the foot of the blade share y = 0.14 and must move together. The blade is
        // 0.84 long, so its point lies at 0.98.
        var sword =
            blade.Gradient(Fur.Lighter(0.55f), Color.White).Glowing(0.7f).At(0, 0.14f, 0)
            + Band(0.1f, 0.035f).Painted(Gold).At(0, 0.14f, 0)
            + Capsule(0.032f, 0.3f).Painted(Scarf).At(0, -0.03f, 0);
        On(Bone.HandR, Gripped(sword, Hand));
    }
}
