namespace Brawlix.Engine.Scenes;

/// <summary>One of the groups into which a game sorts its objects for physics and cameras.</summary>
public sealed record Layer(int Index, string Name)
{
    public const int Count = 32;

    public static readonly Layer Default = new(0, "Default");

    /// <summary>The layers whose colliders neither stop this layer's nor set off its triggers, and the other way round.</summary>
    public LayerSet PassesThrough { get; init; }

    public bool PassesThroughItself { get; init; }

    public bool Meets(Layer other) =>
        Index == other.Index
            ? !PassesThroughItself
            : !PassesThrough.Contains(other) && !other.PassesThrough.Contains(this);

    public override string ToString() => Name;
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static readonly LayerSet All = new(uint.MaxValue);

    public static implicit operator LayerSet(Layer layer) => new(1u << layer.Index);

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;

    public LayerSet With(LayerSet other) => new(Bits | other.Bits);

    public LayerSet Without(LayerSet other) => new(Bits & ~other.Bits);
}
