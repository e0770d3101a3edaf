namespace Brawlix.Battle;

/// <summary>Makes a prop's health a number of knocks, so that it lasts as long against any fighter of any level.</summary>
public sealed class KnockCounter : Component
{
    const float Knock = 1;

    HitAbleObject hitObject = null!;
    Action soften = null!;

    // Made while the battle loads, as a pooled prop starts at its first spawn.
    protected override void OnBuilt()
    {
        hitObject = Get<HitAbleObject>();
        soften = () => Soften(hitObject);
    }

    // Added after the relay to the cards, so that it has the last word.
    protected override void OnStart() => hitObject.EventBeforeTakeDamage.Add(soften);

    static void Soften(HitAbleObject hit)
    {
        if (hit.m_lastDamageFrom is DamageFrom.DEAD_FLOOR or DamageFrom.RESET_FLOOR)
            hit.LastDamage = hit.m_StartingHealth;
        else if (hit.m_lastDamageFrom is not (DamageFrom.SELF or DamageFrom.EXPLODE))
            hit.LastDamage = Math.Min(hit.LastDamage, Knock);
    }
}
