using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Engine.BehaviourTrees.TaskResult;

namespace Brawlix.Abilities;

/// <summary>Walks toward a target, and fails rather than step off the floor.</summary>
public abstract class Follower<T> : TargetTask<T>
    where T : Component
{
    public float timeout = 3;

    protected bool MustGiveUp => Elapsed >= timeout || Self.isSick;

    protected TaskResult Step(Vector3 way, bool run = false)
    {
        if (!IsFloorAt(way.Normalized))
            return Failure;
        Move(way.Normalized, run);
        return KeepRunning();
    }

    protected override void OnEnd() => Halt();
}

/// <summary>Walks up to the target fighter, closing each axis on its own.</summary>
public sealed class ActionFollowLF : Follower<PlayerControl>
{
    public float stopDistanceX = 0.5f;
    public float stopDistanceZ = 0.5f;

    protected override TaskResult OnTargetTick()
    {
        if (MustGiveUp || IsAway(Other))
            return Failure;
        FaceSide(Gap.X);
        var way = Beyond(Gap, stopDistanceX, stopDistanceZ);
        return way == Vector3.Zero ? Success : Step(way);
    }
}

/// <summary>Walks until the target thing is within reach, then forgets it as a target.</summary>
public sealed class ActionFollowPickupLF : Follower<PickupAbleObject>
{
    protected override TaskResult OnTargetTick()
    {
        if (MustGiveUp || Other.hitObject.isDie)
            return Failure;

        var sensor = Self.attackCheckHit.selfCollider.Bounds;
        FaceSide(Gap.X);
        return InReach.Contains(Other.hitObject.selfCollider)
            ? Success
            : Step(Beyond(Target.Position - sensor.Center, sensor.HalfSize.X, sensor.HalfSize.Z));
    }

    protected override void OnEnd()
    {
        target.Value = null;
        base.OnEnd();
    }
}

/// <summary>Runs straight at the target, and fails when it has run past.</summary>
public sealed class ActionRunLF : TargetTask<HitAbleObject>
{
    public float followDuration = 3;
    public float stopDistanceX = 0.5f;
    public float stopDistanceZ = 0.5f;

    protected override void OnTargetStart() => FaceSide(Gap.X);

    protected override TaskResult OnTargetTick()
    {
        var facing = Self.FacingDirection().X;
        var facesAway = facing != 0 && facing.Side != Gap.X.Side;
        if (Elapsed >= followDuration || Other.isDie || Self.isSick || facesAway || !IsFloorAt(Gap.Normalized))
            return Failure;
        if (Beyond(Gap, stopDistanceX, stopDistanceZ) == Vector3.Zero)
            return Success;
        Move(Gap.Normalized, run: true);
        return KeepRunning();
    }

    protected override void OnEnd() => Halt(stopRun: true);
}

/// <summary>Walks to within a radius of the target and eases to a stop.</summary>
public sealed class ActionFollow : TargetTask
{
    const float EasePerSecond = 5;

    public float stopDistance = 0.5f;

    float weight;

    protected override TaskResult OnTargetTick()
    {
        weight = Gap.Length() >= stopDistance ? 1 : weight.Toward(0, EasePerSecond * Clock.DeltaTime);
        var step = Gap.Normalized * weight;
        Move(step);
        return step.IsNearZero ? Success : Running;
    }

    protected override void OnEnd() => Halt();
}

/// <summary>Turns to the target's side.</summary>
public sealed class ActionLookatLF : TargetTask
{
    protected override TaskResult OnTargetTick()
    {
        if (Self.isSick)
            return Failure;
        FaceSide(Gap.X);
        return Success;
    }

    protected override void OnEnd() => Halt();
}
