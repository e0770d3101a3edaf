/*
 * A cast resets the budget and the timer, then raises the shield at the special moment of the
 * final state. From there isAbsorbDamage links the parts: OnFrame runs the timer down and lowers
 * the shield, while Absorb, hooked to EventBeforeTakeDamage, rewrites each blow.
 */
namespace Brawlix2;

/// <summary>Raises a shield that turns blows into health. It outlives the cast, until its time or its budget is spent.</summary>
public sealed class WolAbsorbDamageCaster : SkillCaster
{
    const float HealedShare = 0.5f;
    const float PassedShare = 0.1f;

    public required SceneObject fxAbsorb;
    public required SpawnFromPool fxAbsorbTrigger;
    public float absorbDuration = 5;

    public bool isAbsorbDamage;
    public float curAbsorbDamage;
    public float curDuration;

    // The steps' call, made once rather than at each cast.
    readonly Action raiseWhenDue;

    public WolAbsorbDamageCaster() => raiseWhenDue = RaiseWhenDue;

    protected override void OnCreate()
    {
        base.OnCreate();
        fxAbsorb.Active = false;
        playerControl._hitObject.EventBeforeTakeDamage.Add(Absorb);
    }

    protected override IEnumerator<Wait> CastingSkill()
    {
        (curAbsorbDamage, curDuration) = (0, absorbDuration);
        return FollowMove(finalStateId, endsAfter: 0.9f, raiseWhenDue);
    }

    protected override void OnSkillEnd() { }

    protected override void OnFrame()
    {
        if (isAbsorbDamage)
        {
            curDuration -= playerControl.time.deltaTime;
            isAbsorbDamage = curDuration > 0;
        }
        if (!isAbsorbDamage)
            fxAbsorb.Active = false;
    }

    void RaiseWhenDue()
    {
        if (StateId == finalStateId && IsAtSpecialMoment)
            isAbsorbDamage = fxAbsorb.Active = true;
    }

    void Absorb()
    {
        var hit = playerControl._hitObject;
        // Damage from these two floors passes whole and does not count towards the budget.
        if (!isAbsorbDamage || hit.m_lastDamageFrom is DamageFrom.DEAD_FLOOR or DamageFrom.RESET_FLOOR)
            return;

        fxAbsorbTrigger.Spawn();
        // Budget and healing need the full blow, so both come before the cut: a blow of 20 adds
        // 20, heals 10 and leaves 2.
        curAbsorbDamage += hit.LastDamage;
        hit.AddHealth(hit.LastDamage * HealedShare);
        hit.LastDamage *= PassedShare;
        // The blow that exceeds the budget is still absorbed; the next OnFrame lowers the shield.
        if (curAbsorbDamage > skillDamage)
            curDuration = 0;
    }
}
