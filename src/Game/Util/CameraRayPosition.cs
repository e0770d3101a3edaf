/*
 * Casts a ray from a camera through the current pointer, limited to 100 units and the given
 * layers; both public methods cast anew on each call.
 */
namespace Brawlix.Util;

/// <summary>Finds what lies under the pointer.</summary>
public static class CameraRayPosition
{
    const float Reach = 100;

    public static bool GetPosition(out Vector3 position, LayerSet hitLayer, Camera gameCamera)
    {
        var hit = Cast(hitLayer, gameCamera);
        // Zero is also a possible hit point, so only the returned bool tells a miss.
        position = hit?.Point ?? Vector3.Zero;
        return hit is not null;
    }

    public static SceneObject? GetRayObject(LayerSet hitLayer, Camera gameCamera) =>
        Cast(hitLayer, gameCamera)?.Collider.Object;

    static CastHit? Cast(LayerSet layers, Camera camera) =>
        Space.CastRay(camera.RayThrough(Devices.Current.Pointer), out var hit, Reach, layers) ? hit : null;
}
