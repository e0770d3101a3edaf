using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Engine.BehaviourTrees.TaskResult;

namespace Brawlix.Abilities;

/// <summary>A task about the tree's target. Without one it fails.</summary>
public abstract class TargetTask : FighterTask
{
    public required Shared<SceneObject?> target;

    protected SceneObject Target => target.Value!;

    /// <summary>From the fighter to the target, along the floor.</summary>
    protected Vector3 Gap => (Target.Position - Position).Flat;

    protected bool TargetFacesMe => Gap.X.Side != Target.Forward.X.Side;

    protected virtual bool HasTarget => target.Value.Exists();

    /// <summary>Whether a fighter has left the fight for now.</summary>
    protected static bool IsAway(PlayerControl fighter) => fighter.IsDie || fighter.isWaitingInRestZone;

    /// <summary>A gap less the axes on which it is already inside a box.</summary>
    protected static Vector3 Beyond(Vector3 gap, float x, float z) =>
        new(Math.Abs(gap.X) < x ? 0 : gap.X, 0, Math.Abs(gap.Z) < z ? 0 : gap.Z);

    protected override void OnStart()
    {
        base.OnStart();
        if (HasTarget)
            OnTargetStart();
    }

    protected sealed override TaskResult OnTick() => HasTarget ? OnTargetTick() : Failure;

    protected virtual void OnTargetStart() { }

    protected abstract TaskResult OnTargetTick();
}

/// <summary>A task about a target that must have a certain component when the task is entered.</summary>
public abstract class TargetTask<T> : TargetTask
    where T : Component
{
    T? other;

    protected T Other => other!;

    protected override bool HasTarget => base.HasTarget && other.Exists();

    protected override void OnStart()
    {
        other = target.Value?.Find<T>();
        base.OnStart();
    }
}
