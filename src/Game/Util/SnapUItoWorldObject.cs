namespace Brawlix.Util;

/// <summary>Keeps its widget over the place where a world object is drawn.</summary>
public sealed class SnapUItoWorldObject : Component
{
    public string cameraTag = "MainCamera";
    public SceneObject? target;
    public Vector3 Offset;
    public bool isAllowOutScreen = true;

    Widget rectTransform = null!;
    Camera? gameCamera;

    /// <summary>Where it last put its widget's pivot, which another may then move away from there; none before it has.</summary>
    public Vector2? Pixel { get; private set; }

    protected override void OnStart()
    {
        rectTransform = Get<Widget>();

        // With several scenes loaded, the newest one's camera is the one that the player looks through.
        gameCamera =
            SceneList.Current.FindAll<Camera>().FindLast(camera => camera.Object.Tag == cameraTag) ?? Camera.Main;
    }

    protected override void OnPhysicsStep()
    {
        if (!target.Exists())
        {
            Log.Error($"snap ui target is null on {Object.Name}");
        }
        else if (gameCamera.Exists())
        {
            var pixel = gameCamera.ToScreen(WorldBend.Bent(target.Position + Offset)).AsVector2();
            var place = isAllowOutScreen ? pixel : Vector2.Clamp(pixel, Vector2.Zero, Host.Current.ScreenSize);
            (rectTransform.ScreenPosition, Pixel) = (place, place);
        }
    }
}
