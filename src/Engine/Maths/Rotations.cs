namespace Brawlix.Engine.Maths;

/// <summary>Rotations from degrees and directions.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Rolls about z, then pitches about x (positive tips +z down), then yaws about y.</summary>
        public static Quaternion Angles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(
                float.DegreesToRadians(yaw),
                float.DegreesToRadians(pitch),
                float.DegreesToRadians(roll)
            );

        public static Quaternion Yaw(float degrees) => Quaternion.Around(Vector3.Up, degrees);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>The rotation without roll that turns +z along a direction.</summary>
        public static Quaternion Facing(Vector3 direction) =>
            Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z),
                MathF.Atan2(-direction.Y, direction.Flat.Length()),
                0
            );

        /// <summary>The yaw of the rotated forward direction, from -180 to 180 degrees.</summary>
        public float Heading
        {
            get
            {
                var forward = rotation * Vector3.Forward;
                return float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }
}
