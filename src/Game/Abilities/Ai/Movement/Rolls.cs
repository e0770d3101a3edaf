using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Engine.BehaviourTrees.TaskResult;

namespace Brawlix.Abilities;

/// <summary>Follows one roll from the asking to its end.</summary>
/// <param name="timesRollAnew">Whether the roll's time limit counts from its start rather than from the asking.</param>
struct RollWatch(bool timesRollAnew)
{
    /// <summary>How long a task that does not wait for the cooldown asks for the roll.</summary>
    public const float Patience = 0.1f;

    const float LongestRoll = 1;

    float elapsed;

    public bool HasBegun { get; private set; }

    public TaskResult Tick(PlayerControl fighter, Vector3 direction, float patience = float.PositiveInfinity)
    {
        if (HasBegun && !fighter.isRolling)
            return Success;

        if (!HasBegun && fighter.isRolling)
        {
            (HasBegun, elapsed) = (true, timesRollAnew ? 0 : elapsed);
        }
        else if (!HasBegun)
        {
            fighter.DoMoveDirection(direction);
            fighter.DoRoll();
        }

        if (elapsed >= (HasBegun ? LongestRoll : patience))
            return Failure;
        elapsed += Clock.DeltaTime;
        return Running;
    }
}

/// <summary>Turns away from the target and rolls.</summary>
public sealed class ActionFleeRollLF : TargetTask<PlayerControl>
{
    const float SpreadDegrees = 10;

    RollWatch roll;
    Vector3? direction;

    protected override void OnTargetStart() => (roll, direction) = (new(timesRollAnew: true), null);

    protected override TaskResult OnTargetTick()
    {
        if (IsAway(Other))
            return Success;
        if (Self.isSick)
            return Failure;
        if (direction is { } chosen)
            return roll.Tick(Self, chosen, RollWatch.Patience);

        FaceSide(-Gap.X);
        direction = SafeRoll(Quaternion.Yaw(SpreadDegrees * (Draw(8) - 4)) * (Vector3.Right * (-Gap.X).Side));
        return Running;
    }

    protected override void OnEnd() => Halt();
}

/// <summary>A roll out of the target's lane.</summary>
public abstract class LaneRoll : TargetTask<PlayerControl>
{
    private protected RollWatch roll;

    protected Vector3 OutOfLane => Gap.Z < 0 ? Vector3.Forward : Vector3.Back;

    protected bool MustGiveUp => IsAway(Other) || Self.isSick;

    protected override void OnTargetStart() => roll = new(timesRollAnew: true);

    protected override void OnEnd() => Halt();
}

/// <summary>Rolls out of the target's lane as soon as the roll is ready.</summary>
public sealed class ActionFleeRollUpDown : LaneRoll
{
    Vector3 direction;

    protected override void OnTargetStart()
    {
        base.OnTargetStart();
        direction = SafeRoll(OutOfLane);
    }

    protected override TaskResult OnTargetTick() => MustGiveUp ? Failure : roll.Tick(Self, direction);
}

/// <summary>Waits for the target to cast a skill, then rolls out of its lane.</summary>
public sealed class ActionFleeRollSpecial : LaneRoll
{
    public float timeout = 1;
    public float difZtoRoll = 1;

    protected override TaskResult OnTargetTick()
    {
        if (Elapsed >= timeout || MustGiveUp)
            return Failure;
        Elapsed = Self.isRolling && !roll.HasBegun ? 0 : Elapsed + Clock.DeltaTime;

        var isWaiting = !roll.HasBegun && !Self.isRolling;
        if (isWaiting && !Other.IsUsingSkill())
            return Running;
        return isWaiting && Math.Abs(Gap.Z) > difZtoRoll ? Success : roll.Tick(Self, OutOfLane);
    }
}

/// <summary>Rolls in any of the eight directions.</summary>
public sealed class ActionRandomRollLF : FighterTask
{
    RollWatch roll;
    Vector3 direction;

    protected override void OnStart() =>
        (roll, direction) = (
            new(timesRollAnew: false),
            SafeRoll(Quaternion.Yaw(45 * Draw(8)) * Self.FacingDirection())
        );

    protected override TaskResult OnTick()
    {
        var result = roll.Tick(Self, direction, RollWatch.Patience);
        if (result == Success)
            Halt();
        return result;
    }
}

/// <summary>Rolls straight ahead.</summary>
public sealed class ActionRollLF : FighterTask
{
    RollWatch roll;

    protected override void OnStart()
    {
        roll = new(timesRollAnew: false);
        Self.DoRoll();
    }

    protected override TaskResult OnTick()
    {
        if (Self.isSick)
            return Failure;
        Move(Self.FacingDirection());
        return roll.Tick(Self, Self.FacingDirection(), RollWatch.Patience);
    }

    protected override void OnEnd() => Halt();
}
