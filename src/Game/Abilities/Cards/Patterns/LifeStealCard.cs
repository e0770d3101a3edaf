namespace Brawlix.Abilities;

/// <summary>A card that heals its owner by a share of what one skill deals. Its copies pile up and act as one.</summary>
public abstract class LifeStealCard : _BaseCardBehavior
{
    protected abstract bool SuitsOwner { get; }

    public override void OnStart(PlayerControl playerControl, PlayerInGame playerIngame, int star)
    {
        base.OnStart(playerControl, playerIngame, star);
        if (SuitsOwner && JoinPile(playerControl))
            Listen(HitAbleObject.GlobalTakeDamage, OnTakeDamage);
    }

    /// <summary>Whether the hit that the owner has just dealt is the skill's.</summary>
    protected abstract bool IsOfSkill(HitAbleObject victim);

    protected virtual void Steal(HitAbleObject victim, float amount) => Heal(OwnerHealth, amount);

    void OnTakeDamage(HitAbleObject victim)
    {
        if (IsDealtByOwner(victim) && IsOfSkill(victim))
            Steal(victim, victim.LastDamage * PiledValue);
    }
}
