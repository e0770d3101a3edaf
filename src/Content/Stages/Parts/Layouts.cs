namespace Brawlix.Content.Stages;

/// <summary>Ways of setting pieces of scenery out.</summary>
static class Layouts
{
    /// <summary>Pieces spread loosely from left to right over a strip of ground.</summary>
    public static Shape Strewn(int count, float halfWidth, (float Near, float Far) depth, Func<int, Random, Shape> make)
    {
        var random = new Random(count + (int)(depth.Near * 100));
        return Shape.Many(
            count,
            index =>
                make(index, random)
                    .At(
                        halfWidth * (2 * (index + random.Between(0.15f, 0.85f)) / count - 1),
                        0,
                        random.Between(depth.Near, depth.Far)
                    )
        );
    }

    /// <summary>Smooth blotches over the ground, from about -1 to 1 and about so wide.</summary>
    public static float Blotch(Vector3 point, float size)
    {
        var (x, z) = (point.X / size, point.Z / size * 1.5f);
        return (MathF.Sin(2.1f * x + 1.7f * MathF.Sin(1.3f * z)) + MathF.Sin(2.6f * z + 1.9f * MathF.Sin(0.9f * x + 1)))
            / 2;
    }

    extension(Shape shape)
    {
        /// <summary>Copies standing at places on the ground.</summary>
        public Shape Placed(params (float X, float Z)[] places) =>
            Shape.Join(places.Select(place => shape.At(place.X, 0, place.Z)));

        /// <summary>Copies side by side along x, the outermost so far from the middle.</summary>
        public Shape Row(int count, float reach) => Shape.Spread(count, -reach, reach, x => shape.At(x, 0, 0));

        /// <summary>Dissolves the shape into the air, from one height down to another.</summary>
        public Shape Misted(Color mist, float clearAt, float goneAt) =>
            shape.With(vertex =>
            {
                var share = vertex.Position.Y.ProgressBetween(clearAt, goneAt);
                return vertex with
                {
                    Color = Color.Lerp(vertex.Color, mist, share),
                    Glow = Math.Max(vertex.Glow, share),
                };
            });
    }
}
