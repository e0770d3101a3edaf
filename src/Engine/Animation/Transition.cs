namespace Brawlix.Engine.Animation;

/// <summary>A way into a state. It is open when all the demands that it makes are met.</summary>
public sealed record Transition(string To, Func<Animator, bool>? When = null)
{
    /// <summary>A trigger that must be set; taking the transition uses it up.</summary>
    public string? Trigger { get; init; }

    /// <summary>The normalised time that the state being left must have reached.</summary>
    public float ExitTime { get; init; }

    /// <summary>Seconds of cross-fade, during which the state being left stays the current one.</summary>
    public float Fade { get; init; }

    /// <summary>Whether it may lead from a state into that same state.</summary>
    public bool CanRestart { get; init; }

    internal bool IsOpen(Animator animator, StateInfo from) =>
        from.NormalizedTime >= ExitTime
        && (CanRestart || To != from.Name)
        && (Trigger is null || animator.GetBool(Trigger))
        && (When is null || When(animator));
}
