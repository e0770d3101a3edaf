namespace Brawlix.Content.Views;

/// <summary>Lifts the showroom's camera toward the ends of the ring, where the platforms stand one behind another.</summary>
sealed class Craning(VirtualCamera camera, Vector3 aim) : Component
{
    const float MostTilt = 16;

    /// <summary>The share of the way to an end at which the camera starts to rise.</summary>
    const float RisesFrom = 0.5f;

    readonly Vector3 arm = camera.FollowOffset - aim;
    readonly Quaternion level = camera.Object.Rotation;

    protected override void OnFrame()
    {
        // Going by the camera's own eased place keeps the tilt as smooth as the pan.
        var rise = Ease.InOutSine.At((Math.Abs(Object.Position.X) / StarRing.Radii.X).ProgressBetween(RisesFrom, 1));
        var tilt = Quaternion.Angles(MostTilt * rise, 0, 0);
        (Object.Rotation, camera.FollowOffset) = (tilt * level, aim + tilt * arm);
    }
}
