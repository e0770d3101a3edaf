/*
 * Each frame moves the widget over the pickup controller's current target, and hides it while
 * there is none.
 */
namespace Brawlix.Battle;

/// <summary>Marks the thing that the local fighter is reaching for.</summary>
public sealed class GrabHintOverlay : Component
{
    public PickupController? pickupController;

    Widget rectTransform = null!;

    protected override void OnStart() => rectTransform = Get<Widget>();

    protected override void OnFrame()
    {
        var pickup = pickupController?.targetPickObject;
        rectTransform.Enabled = pickup.Exists();
        // Without a main camera MoveOver does nothing, so the widget shows at its last place.
        if (pickup.Exists())
            rectTransform.MoveOver(pickup.Object.Position);
    }
}
