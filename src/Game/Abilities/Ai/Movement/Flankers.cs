using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Engine.BehaviourTrees.TaskResult;

namespace Brawlix.Abilities;

/// <summary>Passes the target outside its lane and closes in on its back.</summary>
public abstract class Flanker<T>(bool runs) : Follower<T>
    where T : Component
{
    const float Berth = 3;

    public float backAngle = 45;
    public float stopDistanceX = 1;
    public float stopDistanceZ = 0.5f;

    // The seconds for which the fighter keeps closing in after it has slipped out of the cone behind the target.
    float backWeight;

    protected abstract bool IsTargetGone { get; }

    protected override TaskResult OnTargetTick()
    {
        if (MustGiveUp || IsTargetGone)
            return Failure;

        var gap = Gap;
        var way = Beyond(gap, stopDistanceX, stopDistanceZ);
        var isBehind = Target.Forward.Flat.AngleTo(gap) <= backAngle;
        if (TargetFacesMe || !(isBehind || way == Vector3.Zero || backWeight > 0))
        {
            backWeight = 0;
            var around = new Vector3(gap.X.Side, 0, Math.Abs(gap.Z) < Berth ? -gap.Z : 0);
            return Step(TargetFacesMe ? around : Target.Position - Target.Forward * Berth - Position, runs);
        }

        backWeight = isBehind ? 1 : backWeight - Clock.DeltaTime;
        if (way != Vector3.Zero)
            return Step(way, runs);
        FaceSide(gap.X);
        return Success;
    }

    protected override void OnEnd() => Halt(stopRun: runs);
}

/// <summary>Walks round to the target fighter's back.</summary>
public sealed class ActionFollowBackLF() : Flanker<PlayerControl>(runs: false)
{
    protected override bool IsTargetGone => IsAway(Other);
}

/// <summary>Runs round to the target's back.</summary>
public sealed class ActionRunFollowBackLF() : Flanker<HitAbleObject>(runs: true)
{
    protected override bool IsTargetGone => Other.isDie;
}

/// <summary>Side-steps round the target until it is behind it, whichever way that faces.</summary>
public sealed class ActionFollowBack : TargetTask
{
    public float targetBackAngle = 90;

    protected override TaskResult OnTargetTick()
    {
        var bearing = Target.Forward.SignedAngleTo(-Gap, Vector3.Up);
        if (Math.Abs(bearing) >= targetBackAngle)
        {
            Self.LookAtPlayer(Target, 180);
            return Success;
        }
        Move(Quaternion.Yaw(-90 * bearing.Side) * Gap.Normalized);
        return Running;
    }
}

/// <summary>Runs past the target fighter to a place on its other side, whichever way it faces.</summary>
public sealed class ActionChangeSides : Follower<PlayerControl>
{
    const float Overshoot = 2.5f;
    const float Berth = 1.2f;
    const float Arrived = 0.3f;

    Vector3 goal;

    protected override void OnTargetStart() =>
        goal = Target.Position + new Vector3(Gap.X.Side * Overshoot, 0, -Target.Position.Z.Side * Berth);

    protected override TaskResult OnTargetTick() =>
        MustGiveUp ? Failure
        : (goal - Position).Flat.Length() < Arrived ? Success
        : Step((goal - Position).Flat, run: true);

    protected override void OnEnd() => Halt(stopRun: true);
}
