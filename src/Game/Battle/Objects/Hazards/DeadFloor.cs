namespace Brawlix.Battle;

/// <summary>A floor that kills what lies on it, to the credit of whoever struck it last.</summary>
public sealed class DeadFloor : Component, IContactListener
{
    public void OnContactStay(Contact contact)
    {
        if (contact.Object.Find<HitAbleObject>() is { isDie: false } victim)
            victim.Drain(1, Object, victim.LastAttackerInCharge ?? victim.Object, DamageFrom.DEAD_FLOOR);
    }
}
