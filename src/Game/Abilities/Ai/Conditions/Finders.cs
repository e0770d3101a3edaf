using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Engine.BehaviourTrees.TaskResult;

namespace Brawlix.Abilities;

/// <summary>A task that looks for a target.</summary>
public abstract class Finder : FighterTask
{
    const float LeastApproachSpeed = 1;
    const float ApproachAngle = 20;

    /// <summary>Writes what was found, if anything was.</summary>
    protected static TaskResult Report(Shared<SceneObject?> variable, Component? found)
    {
        variable.Value = found?.Object ?? variable.Value;
        return ResultOf(found is not null);
    }

    protected static bool IsHeadingAt(Vector3 place, Body body) =>
        body.Velocity.Length() >= LeastApproachSpeed
        && body.Velocity.AngleTo(place - body.Object.Position) <= ApproachAngle;
}

/// <summary>Picks an enemy at random, a frame after it is entered, and stays with it while it can be hit.</summary>
public sealed class ConditionFoundActiveEnemy : Finder
{
    public required Shared<SceneObject?> target;

    // Kept, so that looking again makes nothing.
    readonly List<PlayerControl> enemies = new(PlayerControl.MostInBattle);
    PlayerControl? lastTarget;

    protected override TaskResult OnTick()
    {
        if (Elapsed == 0)
            return KeepRunning();
        if (lastTarget.Exists() && CanBeHit(lastTarget))
            return Success;

        enemies.Clear();
        foreach (var fighter in PlayerControl.listAllPlayer)
        {
            if (fighter.IsActivePlayer && IsEnemy(fighter) && CanBeHit(fighter))
                enemies.Add(fighter);
        }
        return enemies.Count == 0 ? Failure : Report(target, lastTarget = QzUtilRand.TakeRandom1(enemies));
    }

    static bool CanBeHit(PlayerControl fighter) =>
        fighter is { isDown: false, isGod: false, IsDie: false, isWaitingInRestZone: false };
}

/// <summary>Picks the nearest enemy within a range.</summary>
public sealed class ConditionInActiveRange : Finder
{
    public required Shared<SceneObject?> target;
    public Shared<float> activeRange = 5;

    protected override TaskResult OnTick()
    {
        var (nearest, least) = (default(PlayerControl), float.PositiveInfinity);
        foreach (var fighter in PlayerControl.listAllPlayer)
        {
            var distance = Vector3.Distance(fighter.Object.Position, Position);
            if (fighter.IsActivePlayer && IsEnemy(fighter) && distance <= activeRange.Value && distance < least)
                (nearest, least) = (fighter, distance);
        }
        return Report(target, nearest);
    }
}

/// <summary>Picks what a skill would aim at.</summary>
public sealed class ConditionInShootRange : Finder
{
    public required Shared<SceneObject?> target;

    protected override TaskResult OnTick() =>
        Report(
            target,
            LookAtMyEnemy.GetClosestHitAbleObjectFromDirection(
                Self._hitObject,
                Self.DesireFacingDirection(),
                PlayerControl.shootSnapRange,
                PlayerControl.shootSnapAngle,
                isIncludeDie: false
            )
        );
}

/// <summary>Picks a projectile that is about to hit the fighter from the front.</summary>
public sealed class ConditionProjectileInRange : Finder
{
    public required Shared<SceneObject?> target;
    public float counterRange = 3;
    public float counterAngle = 90;

    // Made with the task, as a tick must not allocate.
    readonly Func<HitAbleObject, bool> isIncoming;

    public ConditionProjectileInRange() => isIncoming = IsIncoming;

    // The ranked search costs more, and on most ticks nothing is in the air.
    protected override TaskResult OnTick()
    {
        foreach (var thing in HitAbleObject.listAllHitAbleObject)
        {
            if (thing.IsRunning && IsIncoming(thing) && IsWithin(thing.Object, counterRange))
                return Report(target, FirstInView());
        }
        return Failure;
    }

    HitAbleObject? FirstInView() =>
        LookAtMyEnemy.GetClosestHitAbleObjectFromDirection(
            Self._hitObject,
            Self.DesireFacingDirection(),
            counterRange,
            counterAngle,
            isIncludeDie: false,
            isIncoming
        );

    // At the chest: seen from near by, a level shot passes far above the feet.
    bool IsIncoming(HitAbleObject thing) =>
        thing.Object.Tag == Tags.Projectile && IsHeadingAt(Self.Center(), thing.myRigidBody);
}

/// <summary>Picks an enemy that is coming at the fighter.</summary>
public sealed class ConditionFindEnemyMoveToward : Finder
{
    public required Shared<SceneObject?> returnTarget;
    public float range = 3;

    protected override TaskResult OnTick()
    {
        foreach (var fighter in PlayerControl.listAllPlayer)
        {
            if (
                !fighter.isSick
                && IsEnemy(fighter)
                && IsWithin(fighter.Object, range)
                && IsHeadingAt(Position, fighter.myRigidBody)
            )
                return Report(returnTarget, fighter);
        }
        return Failure;
    }
}

/// <summary>Picks a thing to pick up at random from those nearby.</summary>
public sealed class ActionGetPickupInRange : Finder
{
    public required Shared<SceneObject?> target;
    public float range = 5;

    /// <summary>More things to pick up than a crowded battle has near one fighter.</summary>
    const int NearRoom = 16;

    // Kept, with its room, so that looking again makes nothing.
    readonly List<PickupAbleObject> near = new(NearRoom);

    protected override TaskResult OnTick()
    {
        var isAnyReady = false;
        near.Clear();
        foreach (var thing in PickupAbleObject.listAllPickup)
        {
            if (thing is not { IsReady: true, pickupType: not PickupType.PLAYER })
                continue;
            isAnyReady = true;
            if (IsWithin(thing.Object, range))
                near.Add(thing);
        }
        if (!isAnyReady)
            return Failure;

        target.Value = near.Count > 0 ? QzUtilRand.TakeRandom1(near).Object : null;
        return ResultOf(near.Count > 0);
    }
}
