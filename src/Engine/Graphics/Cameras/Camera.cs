namespace Brawlix.Engine.Graphics;

/// <summary>Sees the world from its object's place. Screen points are in pixels from the top left.</summary>
public sealed class Camera : Component
{
    Tremor tremor;

    /// <summary>The camera that fills the screen: the running one of the scene loaded last.</summary>
    public static Camera? Main => Running<Camera>.Topmost;

    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 35;

    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>Whether the objects of other loaded scenes stay out of the picture.</summary>
    public bool SeesOwnSceneOnly { get; set; }

    /// <summary>Whether a narrow screen shows more above and below instead of less at the sides, as canvases do.</summary>
    public bool KeepsWidth { get; set; }

    public Viewpoint Viewpoint =>
        new(Object.Position, Object.Rotation * tremor.Turn, KeepsWidth ? WidenedFieldOfView : FieldOfView);

    internal static float Aspect => Host.Current.ScreenSize.X / Host.Current.ScreenSize.Y;

    float WidenedFieldOfView
    {
        get
        {
            var widening = Host.Current.ScreenSize.Y / (Canvas.ReferenceSize.Y * Canvas.Scale);
            return 2 * float.RadiansToDegrees(MathF.Atan(Viewpoint.SlopeOf(FieldOfView) * widening));
        }
    }

    /// <summary>A point's place from (0, 0) at the top left to (1, 1), and its depth as z. The point is not bent.</summary>
    public Vector3 ToViewport(Vector3 point) => Viewpoint.Project(point, Aspect);

    /// <summary>A point's place on the screen, and its depth as z. The point is not bent.</summary>
    public Vector3 ToScreen(Vector3 point) => ToViewport(point) * new Vector3(Host.Current.ScreenSize, 1);

    /// <summary>The reverse of <see cref="ToViewport"/>.</summary>
    public Vector3 FromViewport(Vector3 place)
    {
        var ray = Viewpoint.RayThrough(place.AsVector2(), Aspect);
        return ray.At(place.Z / Vector3.Dot(ray.Direction, Viewpoint.Forward));
    }

    public Ray RayThrough(Vector2 screenPoint) => Viewpoint.RayThrough(screenPoint / Host.Current.ScreenSize, Aspect);

    /// <summary>Shakes the picture, fading out, without moving the object. A stronger shake under way goes on.</summary>
    public void Shake(float seconds, float degrees, float swingsPerSecond = 30)
    {
        if (seconds > 0 && degrees >= tremor.Strength)
            tremor = new Tremor(Clock.RealTime, seconds, degrees, swingsPerSecond);
    }

    /// <summary>Fills a shot with what this camera sees now.</summary>
    public void Compose(Shot shot)
    {
        var scene = Object.Scene;
        shot.Begin(Viewpoint, Look.Of(scene));
        foreach (var visual in Running<Visual>.All)
        {
            var seen = visual.Object;
            if (Layers.Contains(seen.Layer) && (!SeesOwnSceneOnly || seen.Scene == scene) && Booth.Around(seen) is null)
                shot.Add(visual);
        }
        shot.Finish();
    }

    protected override void OnEnable() => Running<Camera>.All.Add(this);

    protected override void OnDisable() => Running<Camera>.All.Remove(this);

    // In real time, so that a pause does not leave the picture askew.
    readonly record struct Tremor(float Start, float Seconds, float Degrees, float SwingsPerSecond)
    {
        public float Strength => Degrees * (1 - Clock.RealTime.ProgressBetween(Start, Start + Seconds));

        public Quaternion Turn
        {
            get
            {
                var phase = (Clock.RealTime - Start) * SwingsPerSecond;
                var swing = new Vector3(float.CosPi(phase), float.SinPi(0.73f * phase), float.SinPi(0.57f * phase));
                swing *= Strength / 2;
                return Quaternion.Angles(swing.X, swing.Y, swing.Z);
            }
        }
    }
}
