namespace Brawlix.Engine.Animation;

/// <summary>A node of an animator graph: a clip, and the ways out of it.</summary>
public sealed record AnimatorState(string Name, Clip Clip)
{
    public IReadOnlyList<string> Tags { get; init; } = [];

    /// <summary>The first of these that is open is taken.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    /// <summary>The makers of the state's behaviours; every animator gets instances of its own.</summary>
    public IReadOnlyList<Func<StateBehaviour>> Behaviours { get; init; } = [];

    /// <summary>A float parameter by which the clip's speed is multiplied.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Seconds that the bones take to leave the pose they had, even when the state is cut to at once.</summary>
    public float PoseBlend { get; init; }

    public override string ToString() => Name;
}

/// <summary>A state being played, and how far it has come: 1 at the end of its clip, and counting on from there.</summary>
public readonly record struct StateInfo(AnimatorState State, float NormalizedTime)
{
    public string Name => State.Name;

    public bool HasTag(string tag) => State.Tags.Contains(tag);
}
