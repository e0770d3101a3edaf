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

    /// <summary>More targets than a crowded battle puts in one fan, so that a query grows nothing.</summary>
    const int FanRoom = 64;

    static readonly WorldLocal<Dictionary<HitAbleObject, PriorityAndAngle>> Ranks = new(() => new(FanRoom));
    static readonly WorldLocal<List<HitAbleObject>> InFan = new(() => new(FanRoom));

    /// <summary>The ranks that the latest query gave its candidates.</summary>
    public static Dictionary<HitAbleObject, PriorityAndAngle> dictPrioriryValue => Ranks.Value;

    /// <summary>Makes the lists of the queries while a battle loads, rather than at its first query.</summary>
    public static void MakeRoom() => _ = (Ranks.Value, InFan.Value);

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
        return
        [
            .. RankInFan(self, dir, range, limitAngle, isIncludeDie)
                .OrderByDescending(target => ranks[target].priority)
                .ThenBy(target => ranks[target].angle),
        ];
    }

    /// <summary>The first of <see cref="GetAllHitAbleObjectsFromDirection"/> that is accepted, found without a list.</summary>
    public static HitAbleObject? GetClosestHitAbleObjectFromDirection(
        HitAbleObject self,
        Vector3 dir,
        float range,
        float limitAngle,
        bool isIncludeDie,
        Func<HitAbleObject, bool>? accept = null
    )
    {
        var ranks = dictPrioriryValue;
        HitAbleObject? best = null;
        foreach (var candidate in RankInFan(self, dir, range, limitAngle, isIncludeDie))
        {
            if ((accept is null || accept(candidate)) && (best is null || Outranks(ranks[candidate], ranks[best])))
                best = candidate;
        }
        return best;
    }

    public static HitAbleObject? GetClosestPlayerFromDirection(
        HitAbleObject self,
        Vector3 dir,
        float range,
        float limitAngle,
        bool isIncludeDie
    ) =>
        GetClosestHitAbleObjectFromDirection(
            self,
            dir,
            range,
            limitAngle,
            isIncludeDie,
            static target => target.Object.IsTaggedFighter()
        );

    public static List<PlayerControl> GetActiveEnemyPlayersInRangeAndAngle(
        PlayerControl self,
        float range,
        float angle
    ) => PlayerControl.listAllPlayer.FindAll(other => IsActiveEnemyInRangeAndAngle(self, other, range, angle));

    public static bool IsActiveEnemyInRangeAndAngle(PlayerControl self, PlayerControl other, float range, float angle)
    {
        var offset = other.Object.Position - self.Object.Position;
        return other.IsActivePlayer
            && !other.IsSameTeam(self)
            && offset.Length() <= range
            && AngleOff(self.FacingDirection(), offset) <= angle;
    }

    /// <summary>The enemies in the fan in the order of the list of all, each with its rank in the dictionary.</summary>
    static List<HitAbleObject> RankInFan(
        HitAbleObject self,
        Vector3 dir,
        float range,
        float limitAngle,
        bool isIncludeDie
    )
    {
        var (ranks, inFan) = (dictPrioriryValue, InFan.Value);
        ranks.Clear();
        inFan.Clear();
        foreach (var candidate in HitAbleObject.listAllHitAbleObject)
        {
            if (!candidate.IsOtherTeamTarget(self, isIncludeDie))
                continue;
            var offset = candidate.Object.Position - self.Object.Position;
            var angle = AngleOff(dir, offset);
            var isInRange = range <= NoRangeLimit || offset.Length() <= range;
            if (isInRange && angle <= limitAngle && PriorityOf(candidate, -offset) is { } priority)
            {
                ranks[candidate] = new PriorityAndAngle(priority, angle);
                inFan.Add(candidate);
            }
        }
        return inFan;
    }

    static bool Outranks(PriorityAndAngle rank, PriorityAndAngle other) =>
        rank.priority > other.priority || (rank.priority == other.priority && rank.angle < other.angle);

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
