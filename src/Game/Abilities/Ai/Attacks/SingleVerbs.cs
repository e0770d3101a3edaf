using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Engine.BehaviourTrees.TaskResult;

namespace Brawlix.Abilities;

/// <summary>Does one thing and sees it through, for a time at the most. It fails when the fighter is struck.</summary>
public abstract class VerbTask : FighterTask
{
    protected abstract bool IsDone { get; }

    protected abstract void Act();

    protected override void OnStart()
    {
        base.OnStart();
        Act();
    }

    protected override TaskResult OnTick() =>
        Self.isSick ? Failure
        : IsDone ? Success
        : KeepRunning();
}

/// <summary>Makes the counter attack.</summary>
public sealed class ActionCounter : VerbTask
{
    public float timeout = 1.5f;

    bool hasCountered;

    protected override bool IsDone => (hasCountered && StateId != AttackKinds.Counter) || Elapsed >= timeout;

    protected override void Act()
    {
        hasCountered = false;
        Self.DoCounter();
    }

    protected override TaskResult OnTick()
    {
        hasCountered |= StateId == AttackKinds.Counter;
        return base.OnTick();
    }
}

/// <summary>Makes the uppercut.</summary>
public sealed class ActionUppercut : VerbTask
{
    const float TimeLimit = 1.5f;
    const float FollowedThrough = 0.65f;

    protected override bool IsDone =>
        (StateId == AttackKinds.Uppercut && NormalizedTime >= FollowedThrough) || Elapsed >= TimeLimit;

    protected override void Act() => Self.DoUppercut();
}

/// <summary>Throws what the fighter carries.</summary>
public sealed class ActionThrow : VerbTask
{
    public float timeout = 1;

    protected override bool IsDone => Elapsed >= timeout;

    protected override void Act() => Self.DoThrowPickup();
}

/// <summary>Picks up what is within reach, and fails when nothing came to hand in time.</summary>
public sealed class ActionPickupLF : VerbTask
{
    public float timeout = 1;

    protected override bool IsDone => Self.CarriedObject.Exists();

    protected override void Act() => Self.DoTryPickup();

    protected override TaskResult OnTick() => Elapsed >= timeout ? Failure : base.OnTick();
}

/// <summary>Reaches for something without waiting to see.</summary>
public sealed class ActionPickup : FighterTask
{
    protected override TaskResult OnTick()
    {
        Self.DoTryPickup();
        return Success;
    }
}

/// <summary>Holds the guard for a time.</summary>
public sealed class ActionGuard : FighterTask
{
    public float guardTime = 3;

    protected override TaskResult OnTick()
    {
        Self.DoGuard();
        return Self.isSick ? Failure
            : Elapsed >= guardTime ? Success
            : KeepRunning();
    }
}

/// <summary>Lies still until the fighter gets up.</summary>
public sealed class ActionWaitTilGetup : FighterTask
{
    public float waitTime = 2;

    protected override void OnStart()
    {
        base.OnStart();
        Halt();
    }

    protected override TaskResult OnTick() => !Self.isDownStill || Elapsed >= waitTime ? Success : KeepRunning();
}
