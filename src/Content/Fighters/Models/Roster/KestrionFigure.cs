/*
 * Builds a falcon knight in one constructor, which hands proportions and a skull to Figure and
 * then hangs painted shapes on bones. Rigid shapes go through calls named for a body part, while
 * Loose takes the crest and the cape together with the path they sway along. Shapes start about
 * their own origin and are then turned and placed, so the order of Turned and At decides what a
 * part pivots on.
 */
using static Brawlix.Engine.Graphics.Shape;

namespace Brawlix.Content.Fighters;

/// <summary>A falcon knight in a beaked helm and a cape of feathers.</summary>
sealed class KestrionFigure : Figure
{
    static readonly Color Teal = Color.Hex(0x17b8b0);
    static readonly Color Deep = Color.Hex(0x14607c);
    static readonly Color Pale = Color.Hex(0xa8f5e4);

    /// <summary>
    /// With only Shoulder given, the other proportions keep the defaults of Physique, which rests
    /// the hips 0.12 + 0.46 + 0.04 = 0.62 above the root.
    /// </summary>
    public KestrionFigure()
        : base(new(Shoulder: 0.31f), new(0.33f, 0.31f, 0.32f))
    {
        var visor = Region.Oval((0, -0.13f, 0.3f), (0.36f, 0.3f, 0.36f));
        // As low runs from 0 to 1, the feathers shorten from 0.42 to 0.30 and their roll opens
        // from 38 to 84 degrees.
        var wing = Spread(3, 0, 1, low => Leaf(0.13f, 0.42f - 0.12f * low, 0.04f).Turned(roll: 38 + 46 * low));
        // The helm is the skull grown by 0.04, so it reaches 0.37 to each side and the wings, set
        // at x = 0.36, are rooted just inside its surface. Cutting away the visor and what lies
        // below y = -0.24 bares the ivory ball beneath.
        Head(
            Skull.Ball().Painted(Ivory),
            Skull.Ball(0.04f).Painted(Teal).Without(visor | Region.Below(-0.24f)).Shell(0.04f, Deep, Gold),
            Tube([
                    (0, 0.33f, 0.1f, 0.05f),
                    (0, 0.25f, 0.29f, 0.085f),
                    (0, 0.17f, 0.42f, 0.06f),
                    (0, 0.08f, 0.46f, 0.006f),
                ])
                .Painted(Gold),
            Tube([(0, -0.09f, 0.26f, 0.085f), (0, -0.09f, 0.39f, 0.058f), (0, -0.17f, 0.45f, 0.006f)])
                .Painted(Color.Hex(0xff9d2e)),
            (wing.Painted(Gold).At(0, 0, 0.01f).Turned(yaw: -62) + Brooch(0.075f, Gold, Pale).Turned(yaw: 90))
                .Mirrored()
                .Turned(yaw: 180)
                .At(0.36f, 0.02f, -0.05f)
                .Paired()
        );
        Face(
            new(Color.Hex(0xff9a1f))
            {
                Y = -0.01f,
                X = 0.16f,
                Scowl = 18,
                Brow = Deep,
            }
        );
        // From front to back the locks grow from 0.42 to 0.48, lean from -12 to -78 degrees and
        // step down over the crown, so the crest follows the curve of the helm.
        Loose(
            Bone.Head,
            Sway.Ear,
            [(0, 0.3f, 0), (0, 0.55f, -0.4f)],
            Spread(
                4,
                0,
                1,
                back =>
                    Lock(0.085f, 0.42f + 0.06f * back, -0.4f)
                        .Gradient(Deep, Pale)
                        .Turned(-12 - 66 * back)
                        .At(0, 0.3f - 0.1f * back, 0.06f - 0.28f * back)
            )
        );

        Chest(
            Trunk(0.27f, 0.18f).Painted(Teal).Painted(Deep, Region.Below(0.06f)),
            Band(0.2f, 0.07f).Painted(Gold).At(0, 0.4f, 0),
            Spread(2, 62, 92, roll => Leaf(0.08f, 0.19f, 0.04f).Turned(roll: roll))
                .Paired()
                .Bowed(-2)
                .Painted(Gold)
                .At(0, 0.22f, 0.235f),
            Brooch(0.06f, Gold, Pale).At(0, 0.22f, 0.245f)
        );
        // The longest tier lies nearest the back. The shorter ones have a larger lift, which
        // pushes them further along -z and lets them cover its upper part. Feathers yaws after
        // placing, so the roots swing round the body as well as the tips.
        Loose(
            Bone.Chest,
            Sway.Cloth,
            [(0, 0.4f, -0.16f), (0, 0.02f, -0.32f), (0, -0.5f, -0.48f)],
            Feathers(7, 0.98f, Deep, Teal, 0),
            Feathers(6, 0.66f, Teal, Pale, 0.035f),
            Feathers(5, 0.36f, Gold, Ivory, 0.07f)
        );
        Hips(
            Pelvis(0.2f).Painted(Deep),
            Skirt(0.19f, 0.29f, 0.24f, points: 6).Painted(Teal).Shell(0.02f, Deep, Gold).At(0, 0.08f, 0),
            Belt(0.21f).Painted(Gold)
        );

        Arms(
            Arm(0.075f, 0.065f).Painted(Deep),
            Spread(
                2,
                0,
                1,
                low =>
                    Dome(0.15f - 0.025f * low, 0.12f, 12)
                        .Painted(Gold)
                        .Painted(Teal, Region.Above(0.035f))
                        .Turned(roll: -24 - 14 * low)
                        .At(0.025f + 0.02f * low, 0.01f - 0.07f * low, 0)
            )
        );
        // The default arm of 0.4 leaves 0.2 from elbow to wrist, so the cuff at -0.17 sits 0.03
        // short of the hand.
        Forearms(Arm(0.07f, 0.09f).Painted(Teal), Band(0.11f, 0.06f).Painted(Gold).At(0, -0.17f, 0));
        Hands(Fist(0.125f).Painted(Ivory));
        Thighs(Leg(0.095f, 0.08f).Painted(Deep));
        Shins(Leg(0.08f, 0.095f).Painted(Teal), Ball(0.07f, 0.08f, 0.05f, 8).Painted(Gold).At(0, 0, 0.065f));
        Feet(Paw(0.12f, 0.18f).Painted(Gold), ToeClaws(0.12f, 0.18f).Painted(Deep));
    }

    /// <summary>One tier of the cape, fanned out from the nape.</summary>
    static Shape Feathers(int count, float length, Color root, Color tip, float lift) =>
        Spread(
            count,
            -62,
            62,
            yaw =>
                Leaf(0.22f, length, 0.04f, 0.68f)
                    .Gradient(root, tip)
                    .Turned(-160)
                    .At(0, 0.42f, -0.17f - lift)
                    .Turned(yaw: yaw)
        );
}
