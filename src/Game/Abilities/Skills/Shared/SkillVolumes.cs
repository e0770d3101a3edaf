namespace Brawlix.Abilities;

/// <summary>How skills put their damage volumes and their areas to work.</summary>
static class SkillVolumes
{
    /// <summary>Says whose hits the volume deals, and of what kind. Its damage and its switch are left to the skill.</summary>
    /// <param name="owner">What is worn down by the hits, if anything is.</param>
    public static void Arm(
        this CollisionDoDamage volume,
        PlayerControl caster,
        HitAbleObject? owner,
        DamageFrom source,
        int reaction,
        float push,
        bool breaksGuard = true
    )
    {
        (volume.caster, volume.hitObject, volume.damageFrom) = (caster, owner, source);
        (volume.hurtDireciton, volume.damageForceMag, volume.isGuardBreakAttack) = (reaction, push, breaksGuard);
    }

    /// <summary>Visits what is in an area. A visit may switch the area off, which ends the round.</summary>
    /// <remarks>The visitor is handed to the visit, which can then be a static lambda that is made only once.</remarks>
    public static void Visit<T>(this ColliderCheckHit area, T visitor, Action<T, Collider> visit)
    {
        for (var index = 0; index < area.listStayTriggerCollider.Count; index++)
            visit(visitor, area.listStayTriggerCollider[index]);
    }
}
