/*
 * Extends Random with uniform samples; the disc and sphere draws both take their angle from
 * Between.
 */
namespace Brawlix.Engine.Maths;

/// <summary>Uniform draws of numbers, points and directions.</summary>
public static class Draws
{
    extension(Random random)
    {
        public float Between(float from, float to) => (float)(from + random.NextDouble() * ((double)to - from));

        public Vector2 PointInDisc()
        {
            var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
            // The root evens out the area: a draw of 0.25 gives radius 0.5, which encloses a
            // quarter of the disc.
            return new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle());
        }

        public Vector3 AnyDirection()
        {
            var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
            // Equal slices of height cover equal areas of a unit sphere, so directions don't crowd
            // at the poles.
            var height = random.Between(-1, 1);
            var radius = MathF.Sqrt(1 - height * height);
            return new Vector3(cos * radius, height, sin * radius);
        }
    }
}
