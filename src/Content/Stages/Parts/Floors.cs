using static Brawlix.Content.Stages.StagePlan;

namespace Brawlix.Content.Stages;

/// <summary>What the fighters stand on, and the land or water around it.</summary>
static class Floors
{
    const float Joint = 0.025f;
    const float InlayLift = 0.008f;

    /// <summary>A level rectangle, cut finely enough to follow the bend.</summary>
    public static Shape Sheet(float left, float right, float near, float far, float cell = 1.5f) =>
        Shape.Surface(
            (int)MathF.Ceiling((far - near) / cell),
            (int)MathF.Ceiling((right - left) / cell),
            (u, v) => new(float.Lerp(left, right, v), 0, float.Lerp(near, far, u))
        );

    /// <summary>All the ground in sight, with patches of a second colour.</summary>
    public static Shape Land(Color color, Color patches, float level = -0.06f, float patchSize = 3) =>
        Sheet(-30, 30, -10, 19, cell: 1)
            .Painted(color)
            .Painted(patches, new Region(point => Layouts.Blotch(point, patchSize) - 0.25f))
            .At(0, level, 0);

    /// <summary>Slabs or planks in staggered rows, each a shade of its own.</summary>
    public static Shape Paving(float halfWidth, Color color, float length, int rows, float joints = 0.13f)
    {
        var random = new Random(rows);
        var depth = 2 * HalfDepth / rows;
        return Shape.Many(rows, Course)
            + Sheet(-halfWidth, halfWidth, -HalfDepth, HalfDepth).Painted(color.Darker(joints)).At(0, -0.02f, 0);

        Shape Course(int row) =>
            Shape.Many(
                (int)(2 * halfWidth / length) + 2,
                slab =>
                {
                    var start = -halfWidth + (slab - row % 2 / 2f) * length;
                    var (left, right) = (
                        Math.Max(start, -halfWidth) + Joint,
                        Math.Min(start + length, halfWidth) - Joint
                    );
                    var near = row * depth - HalfDepth;
                    return right <= left
                        ? Shape.Empty
                        : Sheet(left, right, near + Joint, near + depth - Joint)
                            .Painted(color.Darker(random.Between(0, joints / 2.5f)));
                }
            );
    }

    /// <summary>A level ring painted on the floor.</summary>
    public static Shape Circle(float inner, float outer, Color color, int sides = 48) =>
        Shape
            .Surface(1, sides, (u, v) => Quaternion.Yaw(360 * v) * Vector3.Forward * float.Lerp(inner, outer, u))
            .Painted(color)
            .At(0, InlayLift, 0);

    /// <summary>A round patch that fades from the middle outward.</summary>
    public static Shape Pool(float radius, Color color) =>
        Shape
            .Surface(4, 16, (u, v) => Quaternion.Yaw(360 * v) * Vector3.Forward * u * radius)
            .Painted(point => color.WithAlpha(color.A * Ease.InOutSine.At(1 - point.Length() / radius)))
            .At(0, 2 * InlayLift, 0);

    /// <summary>A ring about a rose of pointed petals, for the middle of a floor.</summary>
    public static Shape Emblem(Color color, int petals) =>
        Circle(2.3f, 2.5f, color)
        + Circle(2.08f, 2.14f, color)
        + Circle(0, 0.32f, color)
        + Shape
            .Surface(
                6,
                1,
                (u, v) =>
                    new(
                        (2 * v - 1) * float.SinPi(u * u * 0.5f + u * 0.5f) * Math.Min(0.36f, 2.6f / petals),
                        InlayLift,
                        0.48f + 1.45f * u
                    )
            )
            .Painted(color)
            .Ring(petals);

    /// <summary>Stripes across both ends of a floor, which warn of the drop.</summary>
    public static Shape Brink(float halfWidth, Color bright, Color dark) =>
        Shape
            .Many(
                12,
                stripe =>
                    Sheet(halfWidth - 0.5f, halfWidth, 0, 0.5f)
                        .Painted(stripe % 2 == 0 ? bright : dark)
                        .At(0, InlayLift, stripe * 0.5f - HalfDepth)
            )
            .Paired();

    /// <summary>A low row of stones along both long sides.</summary>
    public static Shape Kerbs(float halfWidth, Color color)
    {
        var count = (int)(halfWidth * 1.4f);
        var length = 2 * halfWidth / count;
        var kerb = Shape.Many(
            count,
            index =>
                Shape
                    .Box(length - 0.04f, 0.34f, 0.4f)
                    .Painted(color.Darker(index % 2 * 0.06f))
                    .At((index + 0.5f) * length - halfWidth, 0.03f, 0)
        );
        return kerb.Placed((0, HalfDepth + 0.2f), (0, -HalfDepth - 0.2f));
    }
}
