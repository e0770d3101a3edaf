namespace Brawlix.Abilities;

/// <summary>The kinds of hit that skills deal without the fighter's attack box.</summary>
static class SkillHits
{
    extension(SkillCaster caster)
    {
        /// <summary>Deals the skill's full power in one hit that breaks any guard.</summary>
        public void Smash(HitAbleObject victim, Vector3 force, int reaction, DamageFrom source) =>
            victim.TakeDamage(
                caster.skillDamage,
                caster.Object,
                caster.playerControl.Object,
                force,
                reaction,
                DownTypes.Plain,
                source,
                guardBreakAttack: true
            );

        /// <summary>The hittable that a collider stands for, unless it is on the caster's team.</summary>
        public HitAbleObject? EnemyOf(Collider collider) =>
            collider.Find<HitAbleObject>() is { } hit && !hit.IsSameTeam(caster.playerControl._hitObject) ? hit : null;
    }

    /// <summary>Right or left, whichever leads from one object to another.</summary>
    public static Vector3 SideToward(this SceneObject from, SceneObject to) =>
        Vector3.Right * (to.Position.X - from.Position.X).Side;

    /// <summary>Damage that its victim neither reacts to nor shows.</summary>
    public static void Sap(
        this HitAbleObject victim,
        float damage,
        SceneObject attacker,
        PlayerControl? inCharge,
        DamageFrom source
    ) =>
        victim.TakeDamage(
            damage,
            attacker,
            inCharge?.Object,
            Vector3.Zero,
            HitDirections.Ordinary,
            DownTypes.NoReaction,
            source,
            inIsEffectTimeScale: false
        );
}
