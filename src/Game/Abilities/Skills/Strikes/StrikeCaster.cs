namespace Brawlix2;

/// <summary>A skill that hits with the fighter's own attack box, and makes each of those hits worth its power.</summary>
public abstract class StrikeCaster : SkillCaster
{
    /// <summary>The number of blows over which the skill's power is spread.</summary>
    protected virtual int Blows => 1;

    protected virtual bool BreaksGuard => false;

    /// <summary>The source that the skill's hits carry in place of their move's own.</summary>
    protected virtual DamageFrom? Source => null;

    public sealed override void OverrideTakeDamage(
        ref float damage,
        ref Vector3 damageForce,
        ref int hitDirVal,
        ref int downTypeVal,
        ref DamageFrom damageFrom,
        int animationStateId,
        ref bool guardBreakAttack
    )
    {
        damage = skillDamage / Blows;
        damageFrom = Source ?? damageFrom;
        guardBreakAttack |= BreaksGuard;
    }

    protected override void OnSkillEnd() { }
}
