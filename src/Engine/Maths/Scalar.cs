namespace Brawlix.Engine.Maths;

/// <summary>Small operations on single numbers.</summary>
public static class Scalar
{
    extension(float value)
    {
        /// <summary>The value clamped to 0..1.</summary>
        public float Saturated => Math.Clamp(value, 0, 1);

        /// <summary>+1 for zero and above, otherwise -1.</summary>
        public float Side => value >= 0 ? 1 : -1;

        public bool IsAbout(float other) =>
            Math.Abs(value - other) < Math.Max(1e-6f * Math.Max(Math.Abs(value), Math.Abs(other)), 8 * float.Epsilon);

        /// <summary>The value moved toward a target by at most one step.</summary>
        public float Toward(float target, float step) => Math.Clamp(target, value - step, value + step);

        /// <summary>How far the value has come from one bound to the other, clamped to 0..1.</summary>
        public float ProgressBetween(float from, float to) => from == to ? 0 : ((value - from) / (to - from)).Saturated;

        /// <summary>The value brought into 0..length, as an angle is brought into one turn.</summary>
        public float Wrapped(float length) => value - MathF.Floor(value / length) * length;
    }

    /// <summary>The share of a gap that closes in this tick when it closes smoothly at a rate per second.</summary>
    public static float Closing(float rate) => 1 - MathF.Exp(-rate * Clock.DeltaTime);
}
