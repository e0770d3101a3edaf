namespace Brawlix.Engine.Graphics;

/// <summary>Steers the camera on its object by the live virtual camera of its scene, blending when that changes.</summary>
public sealed class CameraDirector : Component
{
    Camera camera = null!;
    Viewpoint blendFrom;
    float blendStart = float.NegativeInfinity;

    public VirtualCamera? Live { get; private set; }

    protected override void OnCreate() => camera = Get<Camera>();

    protected override void OnAfterFrame()
    {
        if (Choose() is not ({ } chosen, var view))
            return;

        if (chosen != Live && Live is not null)
        {
            blendFrom = new Viewpoint(Object.Position, Object.Rotation, camera.FieldOfView);
            blendStart = Clock.RealTime;
        }
        Live = chosen;

        var elapsed = Clock.RealTime - blendStart;
        if (elapsed < chosen.BlendSeconds)
            view = Viewpoint.Lerp(blendFrom, view, Ease.InOutCubic.At(elapsed / chosen.BlendSeconds));
        (Object.Position, Object.Rotation, camera.FieldOfView) = view;
    }

    // Cameras on standby track too, so that a blend back to one finds it in place.
    (VirtualCamera? Camera, Viewpoint View) Choose()
    {
        (VirtualCamera? Camera, Viewpoint View) best = default;
        foreach (var candidate in Running<VirtualCamera>.All)
        {
            if (candidate.Object.Scene != Object.Scene)
                continue;
            var view = candidate.Track();
            if (best.Camera is null || candidate.Priority >= best.Camera.Priority)
                best = (candidate, view);
        }
        return best;
    }
}
