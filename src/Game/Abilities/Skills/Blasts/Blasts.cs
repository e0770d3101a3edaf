namespace Brawlix.Abilities;

/// <summary>What the skills that strike through an area have in common.</summary>
public static class Blasts
{
    /// <summary>How long a burn mark stays on its victim.</summary>
    public const float BurnSeconds = 1.4f;

    /// <summary>How quickly a charge or a beam slides into its enemy's lane.</summary>
    public const float SlideRate = 3;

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

        /// <summary>Sets a fighter alight; anything else does not burn.</summary>
        /// <param name="marks">Those of this cast so far. A fighter whose mark still burns gets no second one.</param>
        public void Burn(HitAbleObject victim, Template mark, Dictionary<PlayerControl, SceneObject>? marks = null)
        {
            if (victim.Find<PlayerControl>() is not { } fighter)
                return;
            fighter.Find<SetEmissionColor>()?.BurnColorEffect();
            if (marks?.GetValueOrDefault(fighter) is { Active: true })
                return;

            var rotation = caster.playerControl.animator.Object.Rotation;
            var flames = Pools.BattleObjects.Spawn(mark, fighter.playerHip.Position, rotation, fighter.playerHip);
            flames.LocalScale = Vector3.One;
            // Timed by the pool, which also takes it off a victim that has left the arena meanwhile.
            Pool.Despawn(flames, BurnSeconds);
            marks?[fighter] = flames;
        }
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

    /// <summary>Visits what is in an area. A visit may switch the area off, which ends the round.</summary>
    public static void Visit(this ColliderCheckHit area, Action<Collider> visit)
    {
        for (var index = 0; index < area.listStayTriggerCollider.Count; index++)
            visit(area.listStayTriggerCollider[index]);
    }
}
