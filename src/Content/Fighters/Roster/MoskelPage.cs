/*
 * Describes a fast melee fighter and builds the burning body he is shown with. The page supplies
 * values on demand, and its Figure method creates a MoskelFigure, whose constructor does the
 * modelling. Flames on the mane, chest, tail and forearms come from the Fire helper, so a change
 * there alters them together. Mane arranges such flames in a wreath, and the constructor uses it
 * twice to layer a front and a back ring. Mane and tail hang on sway chains, while the flames on
 * chest and forearms stay fixed to their bones.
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

/// <summary>A lion whose mane and tail burn.</summary>
sealed class MoskelPage() : FighterPage("Moskel")
{
    public override Color Backdrop => Palette.Blue;

    /// <summary>
    /// WithArms is applied first and the with expression then copies its result, so Low itself is
    /// left as it was for the fighters that share it.
    /// </summary>
    public override Pose Signature => Low.WithArms(new(45, 70, Spread: 72, Grow: 0.35f)) with { Lean = -10, Nod = -14 };

    /// <summary>
    /// Builds on Rusher, changing how often he leaps and which combos he uses. The Strike is given
    /// a travel of 7 on top of its reach of 5, so it carries him along.
    /// </summary>
    public override FighterMind Mind =>
        new(Rusher with { Leaps = 0.3f, Combos = ["HHH", "LLLH"] }, Strike(5, travel: 7), Burst(3));

    public override bool IsHero => true;

    public override BuiltInBot? Bot => new(1, "Toasty");

    /// <summary>
    /// The indexed entries depend on the order of the shared tables. Inserting an entry ahead of
    /// one of them shifts him to another place without any error at compile time.
    /// </summary>
    public override Role[] Roles =>
        [
            BattleScenes.ArenaPlayer,
            ArcadeRuns.Normal[2][1],
            ArcadeRuns.Hard[1][2],
            ArcadeRuns.Hard[2][1],
            GameModeView.Brawl[4],
            TitleScene.Band[2],
            SettingViews.Reviewer,
        ];

    public override ArenaDrops Drops => new(Arenas.DuneBazaar, Arenas.DuneBazaar, Arenas.MossRuins);

    public override Figure Figure() => new MoskelFigure();
}

/// <summary>How Moskel is built: the shapes it hangs on the shared skeleton.</summary>
sealed class MoskelFigure : Figure
{
    static readonly Color Fur = Color.Hex(0xff9f38);
    static readonly Color Cream = Color.Hex(0xffeabf);
    static readonly Color Ember = Color.Hex(0xff2e14);
    static readonly Color Blaze = Color.Hex(0xffe640);
    static readonly Color Cloth = Color.Hex(0x7c1f2b);

    public MoskelFigure()
        : base(
            new(Leg: 0.42f, Trunk: 0.46f, Arm: 0.43f, Shoulder: 0.35f, Stance: 0.15f, Stoop: 0.04f),
            new(0.32f, 0.29f, 0.3f)
        )
    {
        Head(
            Skull.Ball().Painted(Fur).Glowing(0.35f),
            RoundEar(0.095f, Fur, Cream).Turned(yaw: 25).At(0.24f, 0.22f, 0.09f).Paired()
        );
        Snout(new(0.17f, 0.115f, 0.14f, -0.125f, 0.23f), Cream, Cloth, 0.065f, Tooth(0.018f).At(0.12f, 0, 0));
        Face(
            new(Color.Hex(0x2fb86a))
            {
                X = 0.155f,
                Y = 0.04f,
                Width = 0.078f,
                Height = 0.088f,
                Scowl = 22,
                Brow = Cloth,
                BrowThickness = 0.026f,
            }
        );
        // Repaints the front wreath by distance from its own centre, from dark ember near 0.38 to
        // bright yellow near 0.72, replacing the colours Fire gave it. The paint comes before At,
        // so the distance is measured from the wreath's centre and not from the bone.
        Loose(
            Bone.Head,
            Sway.Flame,
            [(0, 0, 0), (0, 0.5f, -0.2f)],
            Mane(12, 0.27f, 0.35f, -10)
                .Painted(point => Color.Lerp(Ember.Darker(0.12f), Blaze, point.Length().ProgressBetween(0.38f, 0.72f)))
                .At(0, 0, -0.02f)
        );
        // The back ring has fewer, longer flames swept further back, and its chain points
        // backwards more than upwards. Keeping it in a separate Loose call lets it follow a
        // different line from the front ring.
        Loose(
            Bone.Head,
            Sway.Flame,
            [(0, 0, 0), (0, 0.3f, -0.5f)],
            Mane(8, 0.2f, 0.46f, -44).At(0, 0.02f, -0.14f),
            Fire(0.2f, 0.55f).Turned(-80).At(0, 0, -0.2f)
        );

        // The flames hang down because of the 158 degree pitch. The middle one is 0.26 long, and
        // at x = 1 or -1 the length falls to 0.21, with a small roll to either side.
        Chest(
            Trunk(0.31f, 0.2f).Painted(Fur).Painted(Cream, Region.Oval((0, 0.12f, 0.25f), (0.19f, 0.3f, 0.25f))),
            Spread(
                3,
                -1,
                1,
                x =>
                    Fire(0.085f, 0.26f - 0.05f * x * x)
                        .Turned(158, 0, x * -12)
                        .At(x * 0.11f, 0.41f, 0.2f - 0.02f * x * x)
            )
        );
        Hips(
            Pelvis(0.22f).Painted(Cloth),
            Skirt(0.21f, 0.31f, 0.26f, points: 7, notch: 0.4f).Gradient(Ember, Cloth).Shell(0.02f).At(0, 0.08f, 0),
            Belt(0.235f).Painted(Gold),
            Brooch(0.085f, Gold, Ember).At(0, 0.09f, 0.21f)
        );
        // The tube and its flame share one chain, so the fire stays on the tail as it swings. The
        // flame starts at y = 0.1, just below the tube's end at 0.12, which hides the join. Moving
        // the tail means moving chain, tube and flame together.
        Loose(
            Bone.Hips,
            Sway.Tail,
            [(0, 0, -0.18f), (0, -0.08f, -0.48f), (0, 0.3f, -0.68f)],
            Tube([
                    (0, 0, -0.15f, 0.04f),
                    (0, -0.12f, -0.4f, 0.035f),
                    (0, -0.02f, -0.6f, 0.035f),
                    (0, 0.12f, -0.66f, 0.035f),
                ])
                .Painted(Fur),
            Fire(0.1f, 0.32f).At(0, 0.1f, -0.66f)
        );

        Arms(Arm(0.115f, 0.085f).Painted(Fur));
        Forearms(
            Arm(0.085f, 0.105f).Painted(Fur),
            Band(0.125f, 0.11f).Painted(Gold).At(0, -0.15f, 0),
            Fire(0.06f, 0.2f).Turned(-35).At(0, -0.13f, -0.1f)
        );
        Hands(Fist(0.14f).Painted(Cream));
        Thighs(Leg(0.12f, 0.095f).Painted(Fur));
        Shins(Leg(0.09f, 0.085f).Painted(Fur), Band(0.11f, 0.07f).Painted(Gold).At(0, -0.13f, 0));
        Feet(Paw(0.135f, 0.19f).Painted(Cream));
    }

    /// <summary>
    /// The sideways wave is zero at the root, so a flame stays where it is attached. It peaks at
    /// 0.09 of the length, about 0.05 for a flame 0.55 long, first to one side and then to the
    /// other. The length must not be zero, because the wave divides by it.
    /// </summary>
    static Shape Fire(float radius, float length) =>
        Lock(radius, length, -0.25f)
            .Warped(point => point with { X = point.X + 0.09f * length * MathF.Sin(point.Y / length * 6) })
            .Gradient(Blaze, Ember)
            .Glowing(0.85f);

    /// <summary>A wreath of flames around the face, swept back by a pitch and licking upward.</summary>
    static Shape Mane(int count, float radius, float length, float sweep) =>
        Many(
                count,
                at =>
                    Fire(0.135f, length * (at % 2 == 0 ? 1 : 0.8f))
                        .Turned(sweep)
                        .At(0, radius, 0)
                        .Turned(roll: 360f * at / count)
            )
            .Warped(point => point with { Y = point.Y + 0.5f * (point.X * point.X + point.Z * point.Z) });
}
