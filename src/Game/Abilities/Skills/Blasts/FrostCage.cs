namespace Brawlix.Abilities;

/// <summary>A block of ice that holds a fighter until its time is up or a blow breaks it.</summary>
public sealed class FrostCage : Component
{
    /// <summary>How long the splinters show before the cage goes back to its pool.</summary>
    public const float ShatterSeconds = 1.6f;

    const float ThawDamage = 1;

    public required SceneObject iceBlockPart;
    public required SceneObject shatterPart;
    public PlayerControl? caster;
    public PlayerControl? target;
    public float frostStartTime;
    public float DamageAtStart = 1;
    public float damagePerSec = 1;

    Routine? ctUnForst;

    PlayerControl? Prisoner => iceBlockPart.Active && target.Exists() ? target : null;

    public void SetFrostTarget(PlayerControl casterVal, PlayerControl targetVal, float duration)
    {
        (caster, target, frostStartTime) = (casterVal, targetVal, Clock.Time);
        targetVal.DoFrostCatch(0);
        ctUnForst?.Stop();
        targetVal._hitObject.Sap(DamageAtStart, Object, casterVal, DamageFrom.FROST);
        ctUnForst = StartRoutine(UnFrost(duration));
    }

    /// <summary>Lets the target out after a while, and topples it.</summary>
    public IEnumerator<Wait> UnFrost(float delay)
    {
        yield return Wait.Seconds(delay);
        Prisoner?.DoUnFrostCatch();
        Shatter();
        yield return Wait.NextFrame;
        if (target.Exists())
            target._hitObject.TakeDamage(
                ThawDamage,
                Object,
                caster?.Object,
                Vector3.Zero,
                HitDirections.Collapse,
                DownTypes.Plain,
                DamageFrom.LIGHT
            );
    }

    protected override void OnSpawned() => (iceBlockPart.Active, shatterPart.Active) = (true, false);

    protected override void OnFrame()
    {
        if (Prisoner is not { } prisoner)
            return;
        if (!prisoner.isFrostCatch)
        {
            ctUnForst?.Stop();
            Shatter();
        }
        else if (damagePerSec > 0)
        {
            prisoner._hitObject.Sap(damagePerSec * Clock.DeltaTime, Object, caster, DamageFrom.FROST);
        }
    }

    // Whether the cage goes back to its pool or its target leaves the arena with it, nobody is left frozen.
    protected override void OnDisable()
    {
        Prisoner?.DoUnFrostCatch();
        ctUnForst?.Stop();
        caster = target = null;
        Pool.Despawn(Object, afterSeconds: Clock.TickSeconds);
    }

    void Shatter()
    {
        Object.SetParent(null);
        (iceBlockPart.Active, shatterPart.Active) = (false, true);
        Pool.Despawn(Object, ShatterSeconds);
    }
}
