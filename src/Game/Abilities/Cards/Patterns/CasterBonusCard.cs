namespace Brawlix.Abilities;

/// <summary>A card that keeps the sum of its copies in a bonus of one kind of caster, if its owner has one in the slot.</summary>
public abstract class CasterBonusCard<TCaster>(int slot) : _BaseCardBehavior
    where TCaster : SkillCaster
{
    TCaster? caster;

    public override void OnStart(PlayerControl playerControl, PlayerInGame playerIngame, int star)
    {
        base.OnStart(playerControl, playerIngame, star);
        caster = playerControl.slotSkill.ElementAtOrDefault(slot) as TCaster;
        if (caster is not null)
            OnJoined(caster, isFirst: JoinPile(caster));
    }

    public override void OnUpdate(ref CharacterAttributeModel finalStat)
    {
        if (caster is not null)
            Grant(caster, PiledValue);
    }

    protected abstract void Grant(TCaster caster, float bonus);

    protected virtual void OnJoined(TCaster caster, bool isFirst) { }
}
