namespace Brawlix.Engine.Graphics;

/// <summary>A place from which the world is seen along +z, with a vertical field of view in degrees.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    const float Near = 0.3f;
    const float Far = 500;

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Half the height of the view at a distance of one unit.</summary>
    public float Slope => SlopeOf(FieldOfView);

    public static float SlopeOf(float fieldOfView) => MathF.Tan(float.DegreesToRadians(fieldOfView / 2));

    public static Viewpoint Lerp(Viewpoint from, Viewpoint to, float share) =>
        new(
            Vector3.Lerp(from.Position, to.Position, share),
            Quaternion.Slerp(from.Rotation, to.Rotation, share),
            float.Lerp(from.FieldOfView, to.FieldOfView, share)
        );

    /// <summary>A point's place in the picture, from (0, 0) at the top left to (1, 1), and its depth as z.</summary>
    public Vector3 Project(Vector3 point, float aspect)
    {
        var seen = Quaternion.Conjugate(Rotation) * (point - Position);
        var height = 2 * Slope * Math.Max(Math.Abs(seen.Z), 1e-6f);
        return new Vector3(0.5f + seen.X / (height * aspect), 0.5f - seen.Y / height, seen.Z);
    }

    /// <summary>The ray through a place in the picture.</summary>
    public Ray RayThrough(Vector2 place, float aspect)
    {
        var offset = (2 * place - Vector2.One) * Slope;
        return new Ray(Position, Rotation * new Vector3(offset.X * aspect, -offset.Y, 1).Normalized);
    }

    /// <summary>The projection of the world into a box from -1 to 1 on all three axes.</summary>
    public Matrix4x4 WorldToClip(float aspect) =>
        Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
        * new Matrix4x4
        {
            M11 = 1 / (Slope * aspect),
            M22 = 1 / Slope,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };
}
