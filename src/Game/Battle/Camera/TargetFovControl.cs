namespace Brawlix.Battle;

/// <summary>Widens a rig's view while a tagged object is out of the picture, and narrows it again after a while.</summary>
/// <remarks>No stage of ours places this; it is kept for rigs that keep everyone in the picture.</remarks>
public sealed class TargetFovControl : Component
{
    public string targetTag = Tags.Player;
    public float speed = 3;
    public float maxZoom = 7;
    public float zoomInDelay = 3;

    CameraZoom targetFov = null!;
    Camera targetcamera = null!;
    List<SceneObject> listTarget = [];
    float originalFov;
    float curDelay;

    protected override void OnStart()
    {
        targetFov = Get<CameraZoom>();
        (originalFov, targetcamera) = (targetFov.Amount, targetFov.Follower);
        listTarget = SceneList.Current.FindTagged(targetTag);
    }

    protected override void OnFrame()
    {
        if (IsAnyOutOfView())
        {
            curDelay = zoomInDelay;
            targetFov.Amount = Math.Min(targetFov.Amount + speed * Clock.DeltaTime, maxZoom);
            return;
        }
        curDelay -= Clock.DeltaTime;
        if (curDelay <= 0)
            targetFov.Amount = float.Lerp(targetFov.Amount, originalFov, Clock.DeltaTime.Saturated);
    }

    bool IsAnyOutOfView()
    {
        foreach (var target in listTarget)
        {
            if (
                target.Exists()
                && targetcamera.ToViewport(target.Position) is not { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 }
            )
                return true;
        }
        return false;
    }
}
