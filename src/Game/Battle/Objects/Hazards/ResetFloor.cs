namespace Brawlix.Battle;

/// <summary>A floor that hurts what falls on it and has the match bring surviving fighters back.</summary>
public sealed class ResetFloor : Component, IContactListener
{
    const float HealthShare = 0.35f;

    public BaseGameLogic? baseGameLogic;

    public void OnContactBegin(Contact contact)
    {
        if (contact.Object.Find<HitAbleObject>() is not { isDie: false } victim)
            return;
        victim.Drain(HealthShare, Object, victim.LastAttackerInCharge ?? victim.Object, DamageFrom.RESET_FLOOR);
        if (baseGameLogic.Exists() && victim.Find<PlayerControl>() is { IsDie: false } fighter)
            fighter.DoFallReset();
    }

    protected override void OnStart() => baseGameLogic = SceneList.Current.Find<BaseGameLogic>();
}
