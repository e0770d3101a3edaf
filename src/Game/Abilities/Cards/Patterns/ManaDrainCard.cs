namespace Brawlix.Abilities;

/// <summary>A card by which some of its owner's hits take mana from their victim. Each copy takes its own.</summary>
public abstract class ManaDrainCard : _BaseCardBehavior
{
    public override void OnStart(PlayerControl playerControl, PlayerInGame playerIngame, int star)
    {
        base.OnStart(playerControl, playerIngame, star);
        Listen(HitAbleObject.GlobalTakeDamage, OnTakeDamage);
    }

    /// <summary>Whether the hit that the owner has just dealt is of the card's kind.</summary>
    protected abstract bool Drains(HitAbleObject victim);

    protected virtual void Drain(HitAbleObject victim, ManaController mana)
    {
        if (mana.CurMp > 0)
            Show(CardCues.ManaDrain, victim);
        mana.Consume(_cardValue);
    }

    void OnTakeDamage(HitAbleObject victim)
    {
        if (IsDealtByOwner(victim) && Drains(victim) && victim.Find<ManaController>() is { } mana)
            Drain(victim, mana);
    }
}
