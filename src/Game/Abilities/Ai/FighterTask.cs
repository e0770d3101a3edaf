using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Engine.BehaviourTrees.TaskResult;

namespace Brawlix.Abilities;

/// <summary>A task of the fighter under whose object its tree hangs.</summary>
public abstract class FighterTask : TreeTask
{
    const float RollDistance = 3;

    protected PlayerControl Self => field ??= Tree.Object.Parent!.Get<PlayerControl>();

    protected Vector3 Position => Self.Object.Position;

    /// <summary>The seconds counted since the task was entered.</summary>
    protected float Elapsed { get; set; }

    protected int StateId => Self.animator.GetInt(AnimParams.StateId);

    protected float NormalizedTime => Self.animator.GetFloat(AnimParams.NormalizedTime);

    protected List<Collider> InReach => Self.attackCheckHit.listStayTriggerCollider;

    /// <summary>A whole number from 0 up to and including a bound.</summary>
    protected static int Draw(int most) => World.Current.Random.Next(most + 1);

    protected override void OnStart() => Elapsed = 0;

    protected void CountTick() => Elapsed += Clock.DeltaTime;

    /// <summary>Counts this tick and goes on.</summary>
    protected TaskResult KeepRunning()
    {
        CountTick();
        return Running;
    }

    protected bool IsEnemy(PlayerControl other) => !Self.IsSameTeam(other);

    protected bool IsWithin(SceneObject other, float range) =>
        Vector3.DistanceSquared(other.Position, Position) <= range * range;

    /// <summary>Whether there is safe floor that far from the fighter.</summary>
    protected bool IsFloorAt(Vector3 offset) =>
        !TopdownRaycastDeadZone.RaycastDeadZoneOrEmpty(Self._hitObject.GetCenter() + offset);

    /// <summary>A direction to roll in, or the opposite one when that would end off the floor.</summary>
    protected Vector3 SafeRoll(Vector3 direction) => IsFloorAt(direction * RollDistance) ? direction : -direction;

    protected void Move(Vector3 direction, bool run = false)
    {
        Self.DoMoveDirection(direction);
        if (run)
            Self.DoRun();
    }

    /// <summary>One tick of a walk that lasts some seconds or until the fighter is struck, and fails at an edge.</summary>
    protected TaskResult Stroll(Vector3 direction, float seconds, bool run = false)
    {
        if (!IsFloorAt(direction))
            return Failure;
        CountTick();
        if (Elapsed >= seconds || Self.isSick)
            return Success;
        Move(direction, run);
        return Running;
    }

    protected void Halt(bool stopRun = false)
    {
        Self.DoMoveDirection(Vector3.Zero);
        if (stopRun)
            Self.DoStopRun();
    }

    /// <summary>Turns to the side on which a gap along x lies.</summary>
    protected void FaceSide(float gap) => Self.DoSetFacingDirection(Vector3.Right * gap.Side);
}
