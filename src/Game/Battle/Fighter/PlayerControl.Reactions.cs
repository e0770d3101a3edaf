namespace Brawlix2;

// Turns a hit that has arrived into the reaction that the animator is to play.
public sealed partial class PlayerControl
{
    const float GuardPushBack = 3;
    const float HalfTurn = 180;

    /// <summary>The last hit's value of <see cref="DownTypes"/>.</summary>
    public int downType;

    /// <summary>The hits whose reaction has not been played yet.</summary>
    public int hitCount;

    /// <summary>The knock-back that the next reaction applies.</summary>
    public Vector3 damageForce;

    bool WasHitStrongly => _hitObject.m_lastHitDirection > HitDirections.LastWeak;

    PlayerControl? LastAttackingFighter => _hitObject.LastAttackerInCharge?.Find<PlayerControl>();

    void TakeDamage()
    {
        animator.SetInt(AnimParams.HitDirection, _hitObject.m_lastHitDirection);
        downType = _hitObject.m_lastDownType;
        damageForce = isGuardSuccess
            ? _hitObject.m_lastDirFromAttacker.Flat * GuardPushBack
            : _hitObject.m_lastDamageForce;

        if (!isGod && !isGuardSuccess)
            LastAttackingFighter?.eventAttackSuccess.Raise();

        if (downType < DownTypes.Plain)
            hitCount = 0;
        else
            React();

        if (isGuardSuccess)
            eventGuard.Raise();
    }

    void React()
    {
        if (_hitObject.LastAttackerInCharge.Exists() && !isDown && !isFrostCatch && !isCrossCatch)
            LookAtPlayer(_hitObject.LastAttackerInCharge, HalfTurn);
        if (IsDie && WasHitStrongly)
            BecomeCorpse();
        if (isFrostCatch)
            DoUnFrostCatch();
        if (WasHitStrongly)
            DoUnCrossCatch();
        hitCount = isCrossCatch ? 0 : hitCount + 1;
    }
}
