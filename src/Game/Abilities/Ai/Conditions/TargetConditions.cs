using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Engine.BehaviourTrees.TaskResult;

namespace Brawlix.Abilities;

/// <summary>There is a target.</summary>
public sealed class ConditionTransformNotNull : TargetTask
{
    protected override TaskResult OnTargetTick() => Success;
}

/// <summary>The target is inside a box around the fighter.</summary>
public sealed class ConditionFoundActiveEnemyXZ : TargetTask
{
    public float xRange = 5;
    public float zRange = 1;

    protected override TaskResult OnTargetTick() => ResultOf(new Band(0, xRange, 0, zRange).Holds(Gap));
}

/// <summary>The target is neither too near nor too far, on each axis.</summary>
public sealed class ConditionTargetInMinMaxXZ : TargetTask
{
    public float minXRange;
    public float maxXRange = 3;
    public float minZRange;
    public float maxZRange = 3;

    protected override TaskResult OnTargetTick() =>
        ResultOf(new Band(minXRange, maxXRange, minZRange, maxZRange).Holds(Gap));
}

/// <summary>The target faces the fighter, who is able to react.</summary>
public sealed class ConditionTargetLookAt : TargetTask
{
    protected override TaskResult OnTargetTick() => ResultOf(!Self.isSick && TargetFacesMe);
}

/// <summary>The target is still in the fight.</summary>
public sealed class ConditionTargetOKToFollow : TargetTask<PlayerControl>
{
    protected override TaskResult OnTargetTick() => ResultOf(!IsAway(Other) && !Other.isReadyToSpawn);
}

/// <summary>The target is casting a skill down the fighter's lane.</summary>
public sealed class ConditionTargetUseSkill : TargetTask<PlayerControl>
{
    public float difZtoRoll = 1;
    public bool targetMustLookAt = true;

    protected override TaskResult OnTargetTick() =>
        ResultOf((TargetFacesMe || !targetMustLookAt) && Other.IsUsingSkill() && Math.Abs(Gap.Z) <= difZtoRoll);
}

/// <summary>Writes how far away the target is.</summary>
public sealed class ActionGetTargetDistance : TargetTask
{
    public required Shared<float> distance;

    protected override TaskResult OnTargetTick()
    {
        distance.Value = Vector3.Distance(Position, Target.Position);
        return Success;
    }
}

/// <summary>Bounds, ends included, on the size of a gap along x and along z.</summary>
readonly record struct Band(float MinX, float MaxX, float MinZ, float MaxZ)
{
    public bool Holds(Vector3 gap)
    {
        var size = Vector3.Abs(gap);
        return size.X >= MinX && size.X <= MaxX && size.Z >= MinZ && size.Z <= MaxZ;
    }
}
