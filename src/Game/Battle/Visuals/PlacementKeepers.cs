namespace Brawlix.Battle;

/// <summary>Keeps an object at the size it was made with, however its parents are scaled.</summary>
/// <remarks>No template of ours places this; it is kept for parts that ignore their parent's scale.</remarks>
public sealed class ResumeScale : Component
{
    Vector3 truescale;

    protected override void OnCreate() => truescale = Object.WorldScale;

    protected override void OnFrame() => Object.KeepWorldScale(truescale);
}

/// <summary>Keeps an object at a multiple of the size it was made with, however its parents are scaled.</summary>
public sealed class ConstainScale : Component
{
    public float ScaleMultiply = 1;

    Vector3 globalScale;

    protected override void OnCreate() => globalScale = Object.WorldScale;

    protected override void OnFrame() => Object.KeepWorldScale(globalScale * ScaleMultiply);
}

/// <summary>Remembers the layer on which an object was made.</summary>
/// <remarks>No template of ours places this; it is kept for objects that want to remember their first layer.</remarks>
public sealed class ConstainLayer : Component
{
    public Layer originLayer { get; private set; } = Layer.Default;

    protected override void OnCreate() => originLayer = Object.Layer;
}

file static class Scales
{
    // Placing an object makes all below it stale, so it is only done when needed.
    public static void KeepWorldScale(this SceneObject target, Vector3 scale)
    {
        if (!(target.WorldScale - scale).IsNearZero)
            target.WorldScale = scale;
    }
}
