namespace Brawlix2;

// What keeps a hit from arriving in full: invulnerability, armour and the guard.
public sealed partial class PlayerControl
{
    public const float BaseMaxGuard = 6;

    /// <summary>The seconds for which a guard request stays open.</summary>
    public const float guardDownDuration = 0.4f;

    const float GuardedDamageShare = 0.2f;

    /// <summary>Raised when guard or armour held against a hit.</summary>
    public readonly Signal eventGuard = new();

    /// <summary>Raised when guard or armour gave way.</summary>
    public readonly Signal eventGuardBreak = new();

    public float MaxGuard = BaseMaxGuard;
    public float curGuard;

    /// <summary>The seconds it takes to regain one guard point.</summary>
    public float guardRecoverTime = 0.5f;

    public float curGuardRecoverTime;

    /// <summary>Whether the guard is up.</summary>
    public bool isGuard;

    /// <summary>Whether a guard request is open.</summary>
    public bool isGuardDown;

    public float curGuardDuration;
    public bool isGuardSuccess;

    /// <summary>Armour that comes from the animator's state and not from a clip's curve.</summary>
    public bool isManualUnStopAble;

    public void DoGuard()
    {
        if (IsDie || !(animator.Current.Name == AnimStates.Idle || animator.Current.HasTag(AnimTags.Guard)))
            return;
        isGuardDown = true;
        curGuardDuration = guardDownDuration;
    }

    public bool IsArmor() => isManualUnStopAble || animator.GetFloat(AnimParams.IsArmor) >= 1;

    void StepGuard(bool isEntry)
    {
        if (isEntry)
            PlantFeet();
        if (IsLeavingStates(AnimTags.Guard))
            curGuardDuration = 0;
    }

    void PreTakeDamage()
    {
        if (_hitObject.m_lastDamageFrom is DamageFrom.DEAD_FLOOR or DamageFrom.RESET_FLOOR)
            return;
        if (isGod)
            _hitObject.LastDamage = 0;
        if (IsArmor())
            MeetWithArmor();
        if (isGuard)
            MeetWithGuard();
    }

    void MeetWithArmor()
    {
        if (_hitObject.m_guardBreakAttack)
        {
            eventGuardBreak.Raise();
            return;
        }
        _hitObject.LastDamage = 0;
        eventGuard.Raise();
    }

    void MeetWithGuard()
    {
        if (_hitObject.m_guardBreakAttack)
        {
            eventGuardBreak.Raise();
            return;
        }

        var cost = _hitObject.m_lastDamageFrom == DamageFrom.LIGHT ? 1 : 2;
        curGuard = Math.Max(curGuard - cost, 0);
        isGuardSuccess = curGuard > 0;
        if (isGuardSuccess)
            _hitObject.LastDamage *= GuardedDamageShare;
        else
            eventGuardBreak.Raise();
    }

    void CountDownGuardRequest()
    {
        if (curGuardDuration <= 0)
            (curGuardDuration, isGuardDown) = (0, false);
        else
            curGuardDuration -= time.deltaTime;
        isGuardSuccess &= isGuard && isGuardDown;
    }

    void RecoverGuard()
    {
        if (curGuard >= MaxGuard)
            return;
        curGuardRecoverTime += time.deltaTime;
        if (curGuardRecoverTime < guardRecoverTime)
            return;
        curGuardRecoverTime = 0;
        curGuard = Math.Min(curGuard + 1, MaxGuard);
    }
}
