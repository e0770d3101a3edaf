namespace Brawlix.Abilities;

/// <summary>Makes a fireball break on a barrier and on its like. It must come after the ball, to have the last word.</summary>
public sealed class VexilFireballPreTakeDamage : Component
{
    public void PreTakeDamage(HitAbleObject selfHitObject)
    {
        if (
            selfHitObject.m_lastAttacker is { } attacker
            && (
                attacker.Find<Brawlix2.Barrier>() is not null || attacker.Find<VexilFireballPreTakeDamage>() is not null
            )
        )
            selfHitObject.LastDamage = selfHitObject.m_StartingHealth;
    }

    protected override void OnCreate()
    {
        var hitObject = Get<HitAbleObject>();
        hitObject.EventBeforeTakeDamage.Add(() => PreTakeDamage(hitObject));
    }
}
