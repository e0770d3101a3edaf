namespace Brawlix.Battle;

/// <summary>Plays a curve on the rim light of a model.</summary>
/// <remarks>No template of ours places this; it is kept for models whose rim light follows a curve.</remarks>
public sealed class SetRimBias : Component
{
    public required SceneObject renderRoot;
    public required Curve biasCurve;

    List<MeshVisual> listRenderer = [];
    float tweenDuration;
    float curDuration;

    public void TweenBias(float duration) => (tweenDuration, curDuration) = (duration, 0);

    protected override void OnStart() => listRenderer = renderRoot.FindAllBelow<MeshVisual>();

    protected override void OnFrame()
    {
        if (curDuration < tweenDuration)
        {
            Apply(curDuration / tweenDuration);
            curDuration += Clock.DeltaTime;
        }
        else if (tweenDuration > 0)
        {
            Apply(1);
            TweenBias(0);
        }
    }

    void Apply(float progress)
    {
        foreach (var visual in listRenderer)
            visual.RimBias = biasCurve.At(progress);
    }
}
