namespace Brawlix.Engine.Graphics;

/// <summary>How a model is shot for a picture. Unturned, the camera sees the front of a model that faces +z.</summary>
/// <param name="Center">The point in the middle of the picture, relative to the booth.</param>
/// <param name="Height">The height that the picture covers there.</param>
/// <param name="Yaw">Degrees by which the camera has walked round the model.</param>
/// <param name="Pitch">Degrees by which it looks down.</param>
public sealed record Framing(Vector3 Center, float Height, float Yaw = 0, float Pitch = 6, float FieldOfView = 22)
{
    /// <summary>The light, with the sun's direction taken relative to the camera.</summary>
    public Look Look { get; init; } = new() { ToSun = new Vector3(-0.55f, 0.6f, -0.7f), Fog = Color.Clear };

    internal Viewpoint From(Vector3 origin)
    {
        var rotation = Quaternion.Angles(Pitch, 180 + Yaw, 0);
        var distance = Height / 2 / Viewpoint.SlopeOf(FieldOfView);
        return new Viewpoint(origin + Center + rotation * Vector3.Back * distance, rotation, FieldOfView);
    }
}
