namespace Brawlix.Battle;

/// <summary>What the objects of a battle keep doing to themselves.</summary>
public static class ObjectVerbs
{
    /// <summary>Damage that an object brings on itself, by being used or by striking something.</summary>
    public static void Wear(this HitAbleObject self, float damage, SceneObject cause, Vector3 force = default) =>
        self.TakeDamage(
            damage,
            cause,
            cause,
            force,
            HitDirections.Ordinary,
            DownTypes.Plain,
            DamageFrom.SELF,
            inIsEffectTimeScale: false
        );

    /// <summary>Damage without force or reaction, as a share of the victim's full health.</summary>
    public static void Drain(
        this HitAbleObject victim,
        float share,
        SceneObject attacker,
        SceneObject? inCharge,
        DamageFrom source,
        bool breaksGuard = true
    ) =>
        victim.TakeDamage(
            victim.m_StartingHealth * share,
            attacker,
            inCharge,
            Vector3.Zero,
            HitDirections.Ordinary,
            DownTypes.Plain,
            source,
            guardBreakAttack: breaksGuard
        );

    /// <summary>Stops a body and sends it off anew with the next physics step.</summary>
    public static void Launch(this Body body, Vector3 push, PushMode mode = PushMode.VelocityChange)
    {
        body.Velocity = Vector3.Zero;
        body.Push(push, mode);
    }
}
