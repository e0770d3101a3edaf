/*
 * Runs a fighter's approach attacks as behaviour tree tasks, a step per tick. A charge moves at
 * the target until it has run within the stop distances for long enough, fades into the attack's
 * state, then watches that state for the result. The jump kick is gated by time in the air
 * instead. Both test their reasons to fail first, so these end the task even in mid-attack.
 */
using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Engine.BehaviourTrees.TaskResult;

namespace Brawlix.Abilities;

/// <summary>Runs at the target and finishes with a running attack.</summary>
/// <param name="endsAt">How far through the attack the task succeeds, if the attack has not ended by then.</param>
public abstract class ChargeTask(string state, int stateId, float endsAt) : TargetTask<PlayerControl>
{
    const float CloseSeconds = 0.1f;

    public float followDuration = 3;
    public float stopDistanceX = 0.5f;
    public float stopDistanceZ = 0.5f;

    float closeFor;
    bool hasStruck;

    protected override void OnTargetStart() => (closeFor, hasStruck) = (0, false);

    protected override TaskResult OnTargetTick()
    {
        if (Elapsed >= followDuration || IsAway(Other) || Self.isSick || !IsFloorAt(Gap.Normalized))
            return Failure;
        CountTick();
        if (closeFor >= CloseSeconds)
            return FollowStrike();

        // A close fighter that is not running still moves until it runs. Each close tick restarts
        // Elapsed, so followDuration counts from the last one.
        if (Self.isRun && Beyond(Gap, stopDistanceX, stopDistanceZ) == Vector3.Zero)
        {
            (Elapsed, closeFor) = (0, closeFor + Clock.DeltaTime);
            if (closeFor >= CloseSeconds)
                Self.animator.FadeTo(state, 0);
        }
        else
        {
            closeFor = 0;
            Move(Gap.Normalized, run: true);
        }
        return Running;
    }

    protected override void OnEnd() => Halt(stopRun: true);

    TaskResult FollowStrike()
    {
        // Until the attack's state is first seen, a running fighter waits for the fade; once seen,
        // leaving it means success.
        if (StateId != stateId)
            return hasStruck ? Success
                : Self.isRun ? Running
                : Failure;
        hasStruck = true;
        return NormalizedTime >= endsAt ? Success : Running;
    }
}

public sealed class ActionRunPunch() : ChargeTask(AnimStates.RunPunch, AttackKinds.RunPunch, endsAt: 1.1f);

/// <summary>
/// No progress reaches infinity, so the kick succeeds only by leaving its state.
/// </summary>
public sealed class ActionRunKick()
    : ChargeTask(AnimStates.RunKick, AttackKinds.RunKick, endsAt: float.PositiveInfinity);

/// <summary>Jumps and kicks on the way down.</summary>
public sealed class ActionJumpKick : TargetTask<HitAbleObject>
{
    const float LandingDistance = 4;
    const float KickAfter = 0.4f;

    public float timeout = 3;

    float airTime;

    protected override void OnTargetStart() => airTime = 0;

    protected override TaskResult OnTargetTick()
    {
        if (Elapsed >= timeout || Other.isDie || Self.isSick || !IsFloorAt(Self.FacingDirection() * LandingDistance))
            return Failure;
        // From here airTime stays as it is, so the kick is asked for once and landing ends the
        // task.
        if (airTime >= KickAfter)
            return Self.isOnGround ? Success : KeepRunning();

        // Landing after only 0.3 seconds resets the count and jumps again.
        airTime = Self.isOnGround ? 0 : airTime + Clock.DeltaTime;
        if (Self.isOnGround)
            Self.DoJump();
        else if (airTime >= KickAfter)
            Self.DoAttackH();
        return KeepRunning();
    }
}
