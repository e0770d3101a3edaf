namespace Brawlix.Content.Stages;

/// <summary>Things that people have built around the stages, each standing on the origin.</summary>
static class Fittings
{
    public static readonly Stir Flutter = new(Period: 1.5f) { Swing = new(5, 22, 4) };

    static readonly Color Iron = Color.Hex(0x4A4266);

    /// <summary>A square post or wall that stands on the origin.</summary>
    public static Shape Block(float width, float height, float depth, Color color) =>
        Shape.Box(width, height, depth).Painted(color).At(0, height / 2, 0);

    public static Shape Pole(float height, Color color) =>
        Shape.Cylinder(0.06f, height, 6).Painted(color)
        + Shape.Ball(0.12f, 0.14f, 0.12f, 8).Painted(Palette.Gold).At(0, height + 0.08f, 0);

    /// <summary>A swallow-tailed flag that hangs from the origin toward +x.</summary>
    public static Shape Flag(Color color) =>
        Shape
            .Slab(
                0.04f,
                [
                    (0, 0),
                    (0.4f, 0.04f),
                    (0.8f, -0.08f),
                    (1.25f, -0.04f),
                    (0.95f, -0.34f),
                    (1.25f, -0.62f),
                    (0.8f, -0.66f),
                    (0.4f, -0.56f),
                    (0, -0.6f),
                ]
            )
            .Painted(color)
            .Glowing(0.4f) + Shape.Star(0.2f, 0.1f, 0.2f).Painted(Palette.Cream).Glowing(0.4f).At(0.42f, -0.28f, 0);

    /// <summary>Posts joined by two rails, along x and about the origin.</summary>
    public static Shape Fence(float reach, int spans, Shape post, Color rails)
    {
        var span = 2 * reach / spans;
        var rail = Shape.Box(span, 0.11f, 0.1f).Painted(rails);
        return post.Row(spans + 1, reach) + (rail.At(0, 0.36f, 0) + rail.At(0, 0.68f, 0)).Row(spans, reach - span / 2);
    }

    /// <summary>A fence behind the floor and across both its ends.</summary>
    public static Shape Enclosure(float halfWidth, Shape post, Color rails) =>
        Fence(halfWidth + 0.15f, 10, post, rails).At(0, 0, StagePlan.HalfDepth + 0.2f)
        + Fence(StagePlan.HalfDepth + 0.2f, 4, post, rails).Turned(yaw: 90).At(halfWidth + 0.15f, 0, 0).Paired();

    /// <summary>A four-sided roof that sweeps up at the eaves, by half its width and depth.</summary>
    public static Shape Roof(float x, float height, float z, Color tiles, Color trim) =>
        (
            Shape.Lathe([(0, 0), (0.86f, 0), (1, 0.16f)], 4).Painted(trim)
            + Shape
                .Lathe([(1, 0.16f), (0.68f, 0.34f), (0.4f, 0.62f), (0.2f, 1), (0, 1.02f)], 4)
                .Gradient(tiles, tiles.Lighter(0.25f))
        )
            .Turned(yaw: 45)
            .Scaled(x * MathF.Sqrt(2), height, z * MathF.Sqrt(2))
            .Faceted();

    /// <summary>The point at a share of the way along a rope that sags between two others.</summary>
    public static Vector3 Sag(Vector3 from, Vector3 to, float share) =>
        Vector3.Lerp(from, to, share) + Vector3.Down * 2 * share * (1 - share);

    /// <summary>A sagging rope with things hung on it.</summary>
    public static Shape Garland(Vector3 from, Vector3 to, int count, Func<int, Shape> hung) =>
        Shape
            .Tube(
                [
                    .. Enumerable
                        .Range(0, 7)
                        .Select(at => Sag(from, to, at / 6f))
                        .Select(point => (point.X, point.Y, point.Z, 0.018f)),
                ],
                sides: 3,
                steps: 1
            )
            .Painted(Iron) + Shape.Many(count, index => hung(index).At(Sag(from, to, (index + 0.5f) / count)));

    public static Shape Pennant(Color color) =>
        Shape.Pillow(0.04f, [(-0.2f, 0), (0.2f, 0), (0, -0.48f)], rings: 1).Painted(color).Glowing(0.4f);

    public static Shape PaperLantern(Color color) =>
        Shape.Ball(0.19f, 0.21f, 0.19f, 8).Gradient(color.Lit, color).Glowing(0.9f).At(0, -0.26f, 0)
        + Shape.Gem(0.09f, 0.6f, 4).Painted(Palette.Gold).At(0, -0.28f, 0);

    /// <summary>A bowl of embers on a pillar; its fire burns at its height.</summary>
    public static Shape Brazier(float height, Color stone) =>
        Block(0.62f, height - 0.4f - StagePlan.PitLevel, 0.62f, stone).At(0, StagePlan.PitLevel, 0)
        + Block(0.8f, 0.14f, 0.8f, stone.Lighter(0.15f)).At(0, height - 0.5f, 0)
        + Shape.Lathe([(0.16f, -0.38f), (0.42f, -0.2f), (0.5f, 0), (0.4f, 0)], 10).Painted(Iron).At(0, height, 0)
        + Shape.Ball(0.42f, 0.1f, 0.42f, 8).Painted(Palette.Orange).Glowing().At(0, height, 0);
}
