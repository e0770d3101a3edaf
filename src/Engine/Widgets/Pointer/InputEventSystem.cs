namespace Brawlix.Engine.Widgets;

/// <summary>A scene's say in how the pointer is routed to widgets. The oldest active one is heard.</summary>
public sealed class InputEventSystem : Component
{
    internal const float UsualDragThreshold = 10;

    static readonly WorldLocal<List<InputEventSystem>> Running = new(() => []);
    static readonly WorldLocal<Control?> selected = new(() => null);

    public static InputEventSystem? Current => Running.Value.FirstOrDefault();

    public static IReadOnlyList<InputEventSystem> All => Running.Value;

    /// <summary>The control that the last press fell on, or that was chosen since; none after a press beside them all.</summary>
    /// <remarks>It is the world's, so that it holds in a scene without a system of its own.</remarks>
    public static Control? Selected
    {
        get => selected.Value.Exists() ? selected.Value : null;
        set => selected.Value = value;
    }

    /// <summary>How many canvas units a press must travel to become a drag.</summary>
    public float DragThreshold { get; set; } = UsualDragThreshold;

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
