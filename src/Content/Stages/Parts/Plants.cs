/*
 * Builds small plants out of simple shapes, coloured by the caller and set so that y = 0 is the
 * ground. Tree and Pine share one bark colour, Meadow strews Flower and Tuft through
 * Layouts.Strewn, and Toadstool dots its cap by way of Spot. No state changes between calls, so a
 * plant depends on its arguments alone.
 */
namespace Brawlix.Content.Stages;

/// <summary>Trees and smaller growth, each standing on the origin.</summary>
static class Plants
{
    static readonly Color Bark = Color.Hex(0x85523A);

    /// <summary>
    /// The seed only turns the finished tree, by 67 degrees a step, so trees with different seeds
    /// show different sides of one and the same form.
    /// </summary>
    public static Shape Tree(Color leaves, int seed) =>
        (
            Shape
                .Tube([(0, -0.4f, 0, 0.3f), (0.12f, 0.6f, 0, 0.18f), (-0.05f, 1.7f, 0, 0.15f)], sides: 6, steps: 2)
                .Painted(Bark)
            + (
                Shape.Ball(0.6f, 0.48f, 0.6f, 10).At(0, 1.75f, 0.82f).Ring(5)
                + Shape.Ball(0.66f, 0.56f, 0.66f, 12).At(0, 2.32f, 0.36f).Ring(2)
            )
                .Gradient(leaves, leaves.Lit)
                .Glowing(0.35f)
        ).Turned(yaw: seed * 67);

    /// <summary>
    /// The three tiers start at heights 0.55, 1.3 and 2.05, with radii 1.05, 0.8 and 0.55. Each is
    /// 1.3 tall but only 0.75 above the last, so they overlap; the tip stands at 3.35.
    /// </summary>
    public static Shape Pine(Color needles, Color tips) =>
        Shape.Cylinder(0.16f, 1, 5).Painted(Bark).At(0, -0.3f, 0)
        + Shape.Many(
            3,
            tier =>
                Shape
                    .Lathe([(0, 0.12f), (1.05f - 0.25f * tier, 0), (0.45f - 0.12f * tier, 0.6f), (0, 1.3f)], 9)
                    .Gradient(needles, tips)
                    .At(0, 0.55f + 0.75f * tier, 0)
        );

    public static Shape Bush(Color leaves) =>
        (
            Shape.Ball(0.55f, 0.5f, 0.5f, 10).At(0, 0.25f, 0)
            + Shape.Ball(0.4f, 0.34f, 0.4f, 8).At(0.55f, 0.12f, -0.1f).Paired()
        ).Gradient(leaves.Shaded, leaves.Lighter(0.15f));

    public static Shape Tuft(Color grass, float height = 0.3f) =>
        Shape.Gem(0.05f, 2 * height, 3).Turned(pitch: 20).At(0, -0.06f, 0.04f).Ring(3).Painted(grass);

    public static Shape Flower(Color petals) =>
        (
            Shape.Star(0.13f, 0.08f, 0.04f).Painted(petals)
            + Shape.Gem(0.05f, 0.08f, 4).Painted(Palette.Gold).At(0, 0, -0.02f)
        )
            .Turned(pitch: 55)
            .At(0, 0.1f, 0);

    /// <summary>Grass and flowers all over the ground in front of the floor and behind it.</summary>
    public static Shape Meadow(Color grass, params Color[] flowers)
    {
        return Layouts.Strewn(96, 16, (-8.5f, -3.7f), Sprout) + Layouts.Strewn(24, 16, (3.8f, 6), Sprout);

        // Each third piece is a flower, 32 of the 96 in front and 8 of the 24 behind. At least one
        // colour must be given, or the indexing throws on the first piece.
        Shape Sprout(int index, Random random) =>
            index % 3 == 0 ? Flower(flowers[random.Next(flowers.Length)]) : Tuft(grass);
    }

    public static Shape WaterLily(Color pad, bool isInBloom) =>
        Floors.Circle(0, 0.52f, pad, sides: 9).At(0, 0.05f, 0)
        + (
            isInBloom
                ? Shape
                    .Gem(0.09f, 0.4f, 3)
                    .At(0, 0.12f, 0)
                    .Turned(pitch: 42)
                    .Ring(5)
                    .Gradient(Palette.Pink, Palette.Snow)
                    .Glowing()
                    .At(0, 0.1f, 0)
                : Shape.Empty
        );

    /// <summary>A toadstool three units high, whose spots and gills shine.</summary>
    public static Shape Toadstool(Color cap, Color shine) =>
        Shape
            .Vase([(0.42f, -0.6f), (0.3f, 0.6f), (0.2f, 1.5f), (0.26f, 2.1f)], sides: 8, steps: 2)
            .Gradient(cap.Shaded.Lighter(0.3f), shine.Lighter(0.6f))
            .Glowing(0.45f)
        + (
            Shape
                .Vase([(1.25f, 0), (1.15f, 0.35f), (0.7f, 0.78f), (0, 0.95f)], sides: 14, steps: 2)
                .Gradient(cap, cap.Lighter(0.25f))
                .Glowing(0.45f)
            + Shape.Lathe([(0, -0.25f), (1.25f, 0)], 14).Painted(shine).Glowing()
            + (Spot(0.17f, 58, 1.08f, 0.42f).Ring(6) + Spot(0.2f, 28, 0.6f, 0.81f).Ring(3).Turned(yaw: 30))
                .Painted(shine.Lighter(0.5f))
                .Glowing()
        )
            .Turned(pitch: 10)
            .At(0, 2.05f, 0);

    /// <summary>
    /// Reach and height must lie on the outline of Toadstool's cap, or the spot floats or sinks:
    /// the outline is about 0.42 high at reach 1.08 and about 0.8 at 0.6. The tilt follows the
    /// slope, 58 degrees near the rim and 28 near the top.
    /// </summary>
    static Shape Spot(float size, float tilt, float reach, float height) =>
        Shape.Ball(size, 0.05f, size, 7).Turned(pitch: tilt).At(0, height, reach);
}
