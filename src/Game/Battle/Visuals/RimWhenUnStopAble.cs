/*
 * Follows an animator value and rewrites the rim of the visuals gathered at start, only on frames
 * where that value changes.
 */
namespace Brawlix.Battle;

/// <summary>Lights up a fighter's edges while its move cannot be stopped.</summary>
public sealed class RimWhenUnStopAble : Component
{
    const float FullRimDepth = 0.6f;

    PlayerControl playerControl = null!;
    List<MeshVisual> listRenderer = [];
    float lastIsUnStop;

    protected override void OnStart()
    {
        playerControl = Get<PlayerControl>();
        listRenderer = playerControl.animator.Object.FindAllBelow<MeshVisual>();
    }

    protected override void OnFrame()
    {
        var isUnStop = playerControl.animator.GetFloat(AnimParams.IsUnStopAble);
        if (isUnStop == lastIsUnStop)
            return;
        lastIsUnStop = isUnStop;
        // A value of 0 gives a bias of 1, 0.5 gives 0.7 and 1 gives 0.4; negative values count as
        // 0.
        foreach (var visual in listRenderer)
            visual.RimBias = 1 - FullRimDepth * Math.Max(isUnStop, 0);
    }
}
