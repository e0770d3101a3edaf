namespace Brawlix.Engine.BehaviourTrees;

/// <summary>A variable of a tree: tasks that are given the same one read what the others write.</summary>
public sealed class Shared<T>(T value)
{
    public T Value { get; set; } = value;

    public static implicit operator Shared<T>(T value) => new(value);
}
