namespace Brawlix.Battle;

/// <summary>How much a target matters, and how many degrees it lies off the aim.</summary>
public readonly record struct PriorityAndAngle(int priority, float angle);

/// <summary>Finds what an attack, a skill or a computer fighter should aim at.</summary>
public static class LookAtMyEnemy
{
    /// <summary>A projectile heading this close to a fighter counts as coming at it.</summary>
    public const float minPriorityAngle = 20;

    const int FighterPriority = 99;
    const int IncomingProjectilePriority = 80;
    const int LargeRestingProjectilePriority = 70;
    const int PassingProjectilePriority = 60;
    const float MovingSpeed = 1;
    const float LargeHalfSizeSquared = 2;
    const float NoRangeLimit = -1;

    static readonly WorldLocal<Dictionary<HitAbleObject, PriorityAndAngle>> Ranks = new(() => []);

    /// <summary>The ranks that the latest query gave its candidates.</summary>
    public static Dictionary<HitAbleObject, PriorityAndAngle> dictPrioriryValue => Ranks.Value;

    public static float AngleAroundAxis(Vector3 dirA, Vector3 dirB, Vector3 axis) => dirA.SignedAngleTo(dirB, axis);

    /// <summary>The enemies in a fan: fighters, then projectiles, then props, each kind by its angle off the aim.</summary>
    public static List<HitAbleObject> GetAllHitAbleObjectsFromDirection(
        HitAbleObject self,
        Vector3 dir,
        float range,
        float limitAngle,
        bool isIncludeDie
    )
    {
        var ranks = dictPrioriryValue;
        ranks.Clear();
        var candidates = HitAbleObject.GetOtherTeamHitAbleObject(self, isIncludeDie);
        foreach (var candidate in candidates)
        {
            var offset = candidate.Object.Position - self.Object.Position;
            var angle = AngleOff(dir, offset);
            var isInRange = range <= NoRangeLimit || offset.Length() <= range;
            if (isInRange && angle <= limitAngle && PriorityOf(candidate, -offset) is { } priority)
                ranks[candidate] = new PriorityAndAngle(priority, angle);
        }
        return
        [
            .. candidates
                .Where(ranks.ContainsKey)
                .OrderByDescending(target => ranks[target].priority)
                .ThenBy(target => ranks[target].angle),
        ];
    }

    public static HitAbleObject? GetClosestHitAbleObjectFromDirection(
        HitAbleObject self,
        Vector3 dir,
        float range,
        float limitAngle,
        bool isIncludeDie
    ) => GetAllHitAbleObjectsFromDirection(self, dir, range, limitAngle, isIncludeDie).FirstOrDefault();

    public static HitAbleObject? GetClosestPlayerFromDirection(
        HitAbleObject self,
        Vector3 dir,
        float range,
        float limitAngle,
        bool isIncludeDie
    ) =>
        GetAllHitAbleObjectsFromDirection(self, dir, range, limitAngle, isIncludeDie)
            .Find(target => target.Object.IsTaggedFighter());

    public static List<PlayerControl> GetActiveEnemyPlayersInRangeAndAngle(
        PlayerControl self,
        float range,
        float angle
    ) =>
        PlayerControl
            .ListActivePlayer()
            .FindAll(other =>
            {
                var offset = other.Object.Position - self.Object.Position;
                return !other.IsSameTeam(self)
                    && offset.Length() <= range
                    && AngleOff(self.FacingDirection(), offset) <= angle;
            });

    static float AngleOff(Vector3 aim, Vector3 offset) => Math.Abs(AngleAroundAxis(aim, offset, Vector3.Up));

    static int? PriorityOf(HitAbleObject target, Vector3 towardSelf)
    {
        if (target.Object.IsTaggedFighter())
            return FighterPriority;
        if (target.Object.Tag != Tags.Projectile)
            return 0;

        var velocity = target.myRigidBody.Velocity;
        if (velocity.Length() > MovingSpeed)
            return velocity.AngleTo(towardSelf) <= minPriorityAngle
                ? IncomingProjectilePriority
                : PassingProjectilePriority;
        return target.selfCollider.Bounds.HalfSize.LengthSquared() > LargeHalfSizeSquared
            ? LargeRestingProjectilePriority
            : null;
    }
}
