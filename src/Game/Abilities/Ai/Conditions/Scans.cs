using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Engine.BehaviourTrees.TaskResult;

namespace Brawlix.Abilities;

/// <summary>Succeeds when one of a list passes a test.</summary>
public abstract class Scan<T> : FighterTask
{
    protected abstract List<T> Candidates { get; }

    protected abstract bool Passes(T candidate);

    protected override TaskResult OnTick()
    {
        foreach (var candidate in Candidates)
        {
            if (Passes(candidate))
                return Success;
        }
        return Failure;
    }
}

/// <summary>A scan of all that can be hit, is in play and is not of the fighter's team.</summary>
public abstract class EnemyObjectScan : Scan<HitAbleObject>
{
    protected override List<HitAbleObject> Candidates => HitAbleObject.listAllHitAbleObject;

    protected abstract bool IsPlaced(SceneObject enemy);

    protected override bool Passes(HitAbleObject candidate) =>
        candidate.Object.IsActiveInScene
        && !candidate.isDie
        && !Self._hitObject.IsSameTeam(candidate)
        && IsPlaced(candidate.Object);
}

/// <summary>Something of another team is near.</summary>
public sealed class ConditionEnemyObjectAround : EnemyObjectScan
{
    public float range = 5;

    protected override bool IsPlaced(SceneObject enemy) => IsWithin(enemy, range);
}

/// <summary>Something of another team is neither too near nor too far, on each axis.</summary>
public sealed class ConditionEnemyObjectInMinMaxXZ : EnemyObjectScan
{
    public float minXRange;
    public float maxXRange = 3;
    public float minZRange;
    public float maxZRange = 3;

    protected override bool IsPlaced(SceneObject enemy) =>
        new Band(minXRange, maxXRange, minZRange, maxZRange).Holds(enemy.Position - Position);
}

/// <summary>An enemy fighter is near.</summary>
public sealed class ConditionOnEnemyAround : Scan<PlayerControl>
{
    public float range = 5;

    protected override List<PlayerControl> Candidates => PlayerControl.listAllPlayer;

    protected override bool Passes(PlayerControl candidate) =>
        candidate.IsActivePlayer && IsEnemy(candidate) && IsWithin(candidate.Object, range);
}

/// <summary>An enemy fighter is within reach of a blow.</summary>
public sealed class ConditionEnemyInCheckHit : Scan<Collider>
{
    protected override List<Collider> Candidates => InReach;

    protected override bool Passes(Collider candidate) =>
        !Self.isSick
        && candidate.Object.Tag is Tags.Player or Tags.AI
        && candidate.Find<PlayerControl>() is { } other
        && IsEnemy(other);
}

/// <summary>A thing to pick up is within reach.</summary>
public sealed class ConditionPickupInCheckHit : Scan<Collider>
{
    protected override List<Collider> Candidates => InReach;

    protected override bool Passes(Collider candidate) =>
        !Self.isSick
        && candidate.Find<PickupAbleObject>() is { } thing
        && PickupAbleObject.GetReadyToPickObjectsNoPlayer().Contains(thing);
}
