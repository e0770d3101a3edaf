namespace Brawlix2;

// The one way in which damage is dealt, and the record that it leaves.
public sealed partial class HitAbleObject
{
    public const int NoAttackState = -1;

    /// <summary>A push above this speed is most likely a tuning mistake, and is logged.</summary>
    public const float SuspiciousForce = 16;

    const float MaxDamageReduction = 0.9f;

    // Kept together, so that the first look at any of it, while the battle loads, makes all of it.
    static readonly WorldLocal<DamageNews> News = new(() => new());

    // Its listeners join when the object is first spawned, its own first: room for a few is made along with it.
    const int ListenerRoom = 4;

    /// <summary>Raised before the health changes. Listeners may rewrite <see cref="LastDamage"/>.</summary>
    public readonly Signal EventBeforeTakeDamage = new(ListenerRoom);

    /// <summary>Raised after a hit that did damage, while the health may still be below 0.</summary>
    public readonly Signal EventTakeDamage = new(ListenerRoom);

    /// <summary>Whether every hit is refused.</summary>
    public bool isInvaluable;

    /// <summary>Whether a hit's force pushes the own body.</summary>
    public bool isAutoAddDamageForce;

    /// <summary>The share of all damage that is taken off.</summary>
    public float m_damageReduction;

    public float LastDamage;
    public bool m_guardBreakAttack;
    public Vector3 m_lastDamageForce;
    public Vector3 m_lastDirFromAttacker;
    public int m_lastHitDirection;
    public int m_lastDownType;
    public DamageFrom m_lastDamageFrom;
    public int m_lastAttackStateId;
    public SceneObject? m_lastAttacker;
    public SceneObject? LastAttackerInCharge;
    public bool isEffectLocalTimeScale = true;

    /// <summary>The object that accepted the latest hit.</summary>
    public static ref HitAbleObject? lastestHitAbleObject => ref News.Value.Latest;

    public static ref float lastHitTimeStamp => ref News.Value.Time;
    public static Signal<HitAbleObject> GlobalBeforeTakeDamage => News.Value.Before;
    public static Signal<HitAbleObject> GlobalTakeDamage => News.Value.After;

    /// <param name="attacker">What struck: a fighter, a volume, a projectile, a prop or a hazard.</param>
    /// <param name="attackerInCharge">Who is credited with the hit.</param>
    /// <param name="hitDirVal">One of <see cref="HitDirections"/>, or a code of the attack's own.</param>
    /// <param name="downTypeVal">One of <see cref="DownTypes"/>.</param>
    /// <param name="inIsEffectTimeScale">Whether the hit asks for hit-stop and slow motion.</param>
    public void TakeDamage(
        float damage,
        SceneObject? attacker,
        SceneObject? attackerInCharge,
        Vector3 damageForce,
        int hitDirVal,
        int downTypeVal,
        DamageFrom damageFrom,
        int attackStateId = NoAttackState,
        bool guardBreakAttack = false,
        bool inIsEffectTimeScale = true
    )
    {
        if (!Enabled || isInvaluable)
        {
            Log.Info($"hit object disable return no do take damage on {Object}");
            return;
        }

        lastestHitAbleObject = this;
        lastHitTimeStamp = Clock.Time;
        m_lastAttacker = attacker;
        LastAttackerInCharge = attackerInCharge;
        m_guardBreakAttack = guardBreakAttack;
        m_lastDamageForce = damageForce;
        LastDamage = damage * (1 - Math.Min(m_damageReduction, MaxDamageReduction));
        m_lastDirFromAttacker = DirectionOfHit(damageForce, attackerInCharge);
        m_lastHitDirection = hitDirVal;
        m_lastDownType = downTypeVal;
        m_lastDamageFrom = damageFrom;
        m_lastAttackStateId = attackStateId;
        isEffectLocalTimeScale = inIsEffectTimeScale;

        EventBeforeTakeDamage.Raise();
        m_CurrentHealth -= LastDamage;
        if (LastDamage > 0)
            EventTakeDamage.Raise();
        m_CurrentHealth = Math.Max(m_CurrentHealth, 0);

        if (isAutoAddDamageForce)
            PushByLastHit();
    }

    Vector3 DirectionOfHit(Vector3 force, SceneObject? attackerInCharge) =>
        (
            force.IsNearZero && attackerInCharge.Exists() ? Object.Position - attackerInCharge.Position : force
        ).Normalized;

    void PushByLastHit()
    {
        if (m_lastDamageForce.Length() > SuspiciousForce)
            Log.Error($"is auto add force too high {m_lastDamageForce.Length()}");
        myRigidBody.Push(m_lastDamageForce, PushMode.VelocityChange);
    }
}

/// <summary>The latest hit of a battle, when it was, and the signals raised around every hit.</summary>
sealed class DamageNews
{
    public readonly Signal<HitAbleObject> Before = new();
    public readonly Signal<HitAbleObject> After = new();
    public HitAbleObject? Latest;
    public float Time;
}
