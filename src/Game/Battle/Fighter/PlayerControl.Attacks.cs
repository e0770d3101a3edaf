/*
 * Turns the wish to attack or cast into state that the animation step and the animator act on. The
 * Do verbs check whether the fighter may act, then pass to OnAttack or OnSpecial. OnAttack records
 * the type, counts the request in attackSeq and may swap the type when a downed enemy is near; the
 * count goes back to 0 when the animator enters a state that is no attack. OnSpecial checks slot
 * and mana before it turns, pays and casts.
 */
namespace Brawlix2;

// The verbs that ask for an attack or a skill.
public sealed partial class PlayerControl
{
    const float DownedTargetReach = 1.2f;

    /// <summary>The latest of the <see cref="AttackRequests"/>.</summary>
    public int inputAttackType;

    /// <summary>The attack requests that no attack state has answered yet.</summary>
    public int attackSeq;

    public bool isAttackCharge;
    public bool isSpecial;

    bool CanAct => !IsDie && canControl;

    public void DoAttackL()
    {
        if (CanAct && !isGuard)
            OnAttack(AttackRequests.Light);
    }

    public void DoAttackH()
    {
        if (CanAct && !isGuard)
            OnAttack(AttackRequests.Heavy);
    }

    /// <summary>
    /// Allowed while guarding, unlike the light and heavy attacks, but not while a skill runs.
    /// </summary>
    public void DoUppercut()
    {
        if (CanAct && !IsUsingSkill())
            OnAttack(AttackRequests.Uppercut);
    }

    public void DoCounter()
    {
        if (CanAct && !IsUsingSkill())
            OnAttack(AttackRequests.Counter);
    }

    public void DoSpecial(int slotIndex)
    {
        if (CanAct)
            OnSpecial(slotIndex);
    }

    public void DoCharge()
    {
        if (canControl)
            isAttackCharge = true;
    }

    public void DoReleaseCharge()
    {
        if (canControl)
            isAttackCharge = false;
    }

    public bool IsUsingSkill() => slotSkill.Exists(static caster => caster.result == SkillCaster.Result.Running);

    public bool IsDownEnemyInAttackCheckHit(SceneObject go) =>
        go.Find<PlayerControl>() is { IsDie: false, isDown: true } other && !IsSameTeam(other);

    // By index, since a test that looks at this fighter would be made anew at every blow.
    bool IsDownEnemyInReach()
    {
        // The sensor empties this list after each frame, so it holds only what has overlapped
        // since.
        var inside = attackCheckHit.listStayTriggerCollider;
        for (var index = 0; index < inside.Count; index++)
        {
            if (IsDownEnemyInAttackCheckHit(inside[index].Object))
                return true;
        }
        return false;
    }

    void OnAttack(int type)
    {
        inputAttackType = type;
        attackSeq++;
        // With a fighter in hand the aim is the one carried, and no turn or change of type takes
        // place.
        if (isGrabPlayer)
        {
            lastLookatTarget = CarriedObject?.Find<HitAbleObject>();
            return;
        }

        // Null for a side-on fighter, so the distance test further down serves only the others.
        var target = SnapToTarget(attackSnapRange, attackSnapAngle);
        if (isGuard)
            return;
        // A downed target 1.0 away turns a light request into an uppercut; at 1.5 it stays light.
        // Side-on, the sensor's reach decides instead.
        if (is2DControl && IsDownEnemyInReach())
            inputAttackType = AttackRequests.OnDowned;
        else if (
            target?.Find<PlayerControl>() is { isDown: true }
            && Vector3.Distance(target.Object.Position, Object.Position) <= DownedTargetReach
        )
            inputAttackType = AttackRequests.Uppercut;
    }

    void OnSpecial(int slotIndex)
    {
        if (slotIndex < 0 || slotIndex >= slotSkill.Count)
        {
            Log.Error($"slotIndex {slotIndex} out of range");
            return;
        }
        var caster = slotSkill[slotIndex];
        // Mana equal to the cost is enough. A refusal here leaves facing, mana and running skills
        // as they were.
        if (mana.CurMp < caster.mpUse)
        {
            Log.Info($"Not enough mp for {caster.Object.Name}");
            return;
        }

        SnapToTarget(shootSnapRange, shootSnapAngle);
        // Must come before CastSkill, or it would also stop the new skill if that is already
        // running.
        StopRunningSkills();
        mana.Consume(caster.mpUse);
        caster.CastSkill();
        animator.SetInt(AnimParams.SpecialID, caster.skillId);
        // Stays set until the animator enters a state tagged Shoot, where EnterShoot clears it.
        isSpecial = true;
    }

    void StopRunningSkills()
    {
        foreach (var caster in slotSkill)
        {
            if (caster.result == SkillCaster.Result.Running)
                caster.StopSkill();
        }
    }
}
