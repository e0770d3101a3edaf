namespace Brawlix2;

/// <summary>Anything with health and a team: a fighter, a prop, a projectile.</summary>
public sealed partial class HitAbleObject : Component
{
    public const int NoTeam = -1;

    /// <summary>More hittables than a crowded battle starts, fighters, props and shots together.</summary>
    const int RegistryRoom = 256;

    static readonly WorldLocal<List<HitAbleObject>> Registry = new(() => new(RegistryRoom));

    public readonly LocalClockTimeLine time = new();

    /// <summary>Raised on the frame after the health has run out.</summary>
    public readonly Signal eventZeroHealth = new();

    public int m_team = NoTeam;
    public float m_StartingHealth = 100;
    public float m_CurrentHealth;

    /// <summary>Extra gravity, in multiples of the world's.</summary>
    public float addGravityMultiplier;

    public Slider? m_Slider;
    public Picture? m_FillImage;
    public Color m_FullHealthColor = new(0, 1, 0);
    public Color m_ZeroHealthColor = new(1, 0, 0);

    float lastHealth;
    Body? _rigid;
    SceneObject? centerObject;
    Action raiseBeforeAnyDamage = null!;
    Action raiseAfterAnyDamage = null!;

    /// <summary>Every hittable that has started and is not destroyed, inactive ones too.</summary>
    public static List<HitAbleObject> listAllHitAbleObject => Registry.Value;

    public Collider selfCollider { get; private set; } = null!;

    public Body myRigidBody => _rigid ??= Get<Body>();

    public bool isDie => m_CurrentHealth <= 0;

    public float HealthShare => m_CurrentHealth / m_StartingHealth;

    /// <summary>An anchor for effects in the middle of the object.</summary>
    public SceneObject GetCenterObject => centerObject ??= MakeCenter();

    /// <summary>The hittables that <paramref name="self"/> may aim at, in registry order.</summary>
    /// <summary>Whether this is something of another team that the fighter may aim at.</summary>
    public bool IsOtherTeamTarget(HitAbleObject self, bool isIncludeDie) =>
        IsRunning && (isIncludeDie || !isDie) && !IsSameTeam(self) && !IsHarmlessProjectileTo(self);

    public bool IsSameTeam(HitAbleObject other) => other == this || (m_team == other.m_team && m_team != NoTeam);

    public Vector3 GetCenter() => selfCollider.Bounds.Center;

    public void SetMaxHealth(float max, bool isFullCurrentHealth)
    {
        m_StartingHealth = max;
        if (isFullCurrentHealth)
            ResetHealth();
    }

    public void SetHealth(float hp) => m_CurrentHealth = hp;

    public void ResetHealth() => m_CurrentHealth = m_StartingHealth;

    /// <summary>Heals up to the maximum; the dead stay dead.</summary>
    public void AddHealth(float add)
    {
        if (!isDie)
            m_CurrentHealth = Math.Min(m_StartingHealth, m_CurrentHealth + add);
    }

    public void RefreshHealthUI()
    {
        var share = HealthShare;
        if (m_Slider.Exists())
            m_Slider.Value = share;
        if (m_FillImage.Exists())
            m_FillImage.Tint = Color.Lerp(m_ZeroHealthColor, m_FullHealthColor, share);
    }

    protected override void OnBuilt()
    {
        selfCollider = Get<Collider>();
        _ = GetCenterObject;
        raiseBeforeAnyDamage = () => GlobalBeforeTakeDamage.Raise(this);
        raiseAfterAnyDamage = () => GlobalTakeDamage.Raise(this);
    }

    protected override void OnCreate()
    {
        EventBeforeTakeDamage.Add(raiseBeforeAnyDamage);
        EventTakeDamage.Add(raiseAfterAnyDamage);
    }

    protected override void OnStart()
    {
        listAllHitAbleObject.Add(this);
        Refill();
    }

    protected override void OnSpawned() => Refill();

    protected override void OnPhysicsStep()
    {
        if (addGravityMultiplier != 0)
            myRigidBody.Push(Space.Gravity * addGravityMultiplier, PushMode.Acceleration);
    }

    protected override void OnFrame()
    {
        if (m_CurrentHealth == lastHealth)
            return;
        lastHealth = m_CurrentHealth;
        RefreshHealthUI();
        if (isDie)
            eventZeroHealth.Raise();
    }

    protected override void OnDestroy() => listAllHitAbleObject.Remove(this);

    SceneObject MakeCenter()
    {
        var center = Object.AddChild(ObjectNames.Center, Object.ToLocal(GetCenter()));
        center.MakeRoomForChildren(PlayerControl.MostInBattle);
        return center;
    }

    void Refill() => m_CurrentHealth = lastHealth = m_StartingHealth;

    bool IsHarmlessProjectileTo(HitAbleObject other) =>
        Find<ProjectileObject>() is { } projectile && (!projectile.Enabled || projectile.caster == other.Object);
}
