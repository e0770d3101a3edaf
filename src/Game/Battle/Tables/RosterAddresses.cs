namespace Brawlix.Battle;

/// <summary>Where the tables' rows find what was authored for their fighter or skill.</summary>
public static class RosterAddresses
{
    public static string BattleModel(string fighterId) => $"fighter_{fighterId}";

    public static string Portrait(string fighterId) => $"portrait_{fighterId}";

    public static string FighterCardView(string fighterId) => $"fighter_card_{fighterId}";

    public static string SkillCard(string skillId) => $"skill_card_{skillId}";

    public static string SkillIcon(string skillId) => $"skill_{skillId}";
}
