namespace Brawlix.Engine.Maths;

/// <summary>Directions and the operations on them that games keep asking for. Angles are in degrees.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Whether the vector is too short to have a direction.</summary>
        public bool IsNearZero => vector.LengthSquared() < 1e-10f;

        /// <summary>The unit vector of the same direction, or zero when there is none.</summary>
        public Vector3 Normalized => vector.IsNearZero ? Vector3.Zero : Vector3.Normalize(vector);

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector3 Limited(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>The point moved toward a target by at most one step.</summary>
        public Vector3 Toward(Vector3 target, float step) => vector + (target - vector).Limited(step);

        /// <summary>The vector turned toward another direction by at most so many degrees, its length kept.</summary>
        /// <remarks>Facing straight away, it turns about the upright, as a head would; a target of no length leaves it.</remarks>
        public Vector3 TurnedToward(Vector3 target, float maxDegrees)
        {
            var angle = vector.AngleTo(target);
            if (angle <= maxDegrees)
                return target.IsNearZero ? vector : target.Normalized * vector.Length();
            var axis = Vector3.Cross(vector, target);
            if (axis.IsNearZero)
                axis = Vector3.Up.Without(vector).IsNearZero ? Vector3.Right : Vector3.Up.Without(vector);
            return Quaternion.Around(axis, maxDegrees) * vector;
        }

        /// <summary>The unsigned angle to another direction; 0 when either has no length.</summary>
        public float AngleTo(Vector3 other)
        {
            var lengths = MathF.Sqrt(vector.LengthSquared() * other.LengthSquared());
            return lengths < 1e-15f
                ? 0
                : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(vector, other) / lengths, -1, 1)));
        }

        /// <summary>The angle to another direction as seen along an axis, negative when it turns the other way.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis)
        {
            var (from, to) = (vector.Without(axis), other.Without(axis));
            return from.AngleTo(to) * Vector3.Dot(axis, Vector3.Cross(from, to)).Side;
        }

        /// <summary>The vector less its part along an axis.</summary>
        public Vector3 Without(Vector3 axis) =>
            axis.IsNearZero ? vector : vector - axis * (Vector3.Dot(vector, axis) / axis.LengthSquared());

        /// <summary>Division axis by axis; an axis whose divisor is 0 stays as it is.</summary>
        public Vector3 DividedBy(Vector3 divisor) =>
            Vector3.ConditionalSelect(Vector3.Equals(divisor, Vector3.Zero), vector, vector / divisor);
    }
}
