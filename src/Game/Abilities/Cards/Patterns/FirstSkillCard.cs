namespace Brawlix.Abilities;

/// <summary>A card that answers each cast of one fighter's first skill. Its copies pile up and act as one.</summary>
public abstract class FirstSkillCard(string fighterId) : _BaseCardBehavior
{
    public override void OnStart(PlayerControl playerControl, PlayerInGame playerIngame, int star)
    {
        base.OnStart(playerControl, playerIngame, star);
        if (SkillOf(fighterId, slot: 0) is { } skill && JoinPile(playerControl))
            Listen(skill.eventSkillStart, () => OnUseSkill1(skill));
    }

    protected abstract void OnUseSkill1(SkillCaster skill);
}
