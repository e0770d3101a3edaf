namespace Brawlix.Engine.Widgets;

/// <summary>A scene's say in how the pointer is routed to widgets. The oldest active one is heard.</summary>
public sealed class InputEventSystem : Component
{
    internal const float UsualDragThreshold = 10;

    static readonly WorldLocal<List<InputEventSystem>> Running = new(() => []);

    public static InputEventSystem? Current => Running.Value.FirstOrDefault();

    public static IReadOnlyList<InputEventSystem> All => Running.Value;

    /// <summary>How many canvas units a press must travel to become a drag.</summary>
    public float DragThreshold { get; set; } = UsualDragThreshold;

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
