namespace Brawlix.Abilities;

/// <summary>How a barrier and a thrown blade put their damage volumes to work.</summary>
static class GuardBreakingVolumes
{
    public static void ArmToBreakGuards(
        this CollisionDoDamage volume,
        PlayerControl caster,
        HitAbleObject owner,
        DamageFrom source,
        float damagePerHit,
        float push
    )
    {
        (volume.caster, volume.hitObject, volume.damageFrom) = (caster, owner, source);
        (volume.damage, volume.damageForceMag, volume.hurtDireciton) = (damagePerHit, push, HitDirections.Blast);
        volume.Enabled = volume.isGuardBreakAttack = true;
    }
}
