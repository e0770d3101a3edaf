namespace Brawlix.Abilities;

/// <summary>A card that strengthens some of its owner's hits before they land. Its copies pile up and act as one.</summary>
public abstract class BoostCard : _BaseCardBehavior
{
    protected float Factor => 1 + PiledValue;

    public override void OnStart(PlayerControl playerControl, PlayerInGame playerIngame, int star)
    {
        base.OnStart(playerControl, playerIngame, star);
        if (JoinPile(playerControl))
            Listen(HitAbleObject.GlobalBeforeTakeDamage, OnPreTakeDamage);
    }

    /// <summary>Looks at a hit that the owner is dealing to another, and strengthens it if it is of the card's kind.</summary>
    protected abstract void Consider(HitAbleObject victim);

    /// <returns>The damage as it was.</returns>
    protected float BoostDamage(HitAbleObject victim)
    {
        var before = victim.LastDamage;
        victim.LastDamage *= Factor;
        if (before > 0)
            Show(CardCues.Boost, victim);
        return before;
    }

    protected void BoostForce(HitAbleObject victim) => victim.m_lastDamageForce *= Factor;

    /// <summary>None for what has no record in a death match, such as a crate.</summary>
    protected string? FighterIdOf(HitAbleObject victim) =>
        Find<DeathMatchGameLogic>()?.RecordOf(victim.Object)?.charModel.name;

    void OnPreTakeDamage(HitAbleObject victim)
    {
        if (IsDealtByOwner(victim) && !IsSelfInflicted(victim))
            Consider(victim);
    }
}
