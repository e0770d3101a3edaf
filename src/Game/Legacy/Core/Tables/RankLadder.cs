namespace Brawlix.Legacy;

/// <summary>The ranks of the standard and brawl leagues, lowest first.</summary>
public sealed class RankLadder : ScriptableSingleton<RankLadder>
{
    public List<RankModel> listRank = [];

    public RankModel? GetRank(string rankName) => listRank.Find(rank => rank.rankName == rankName);

    public int GetRankIndex(string rankName) => listRank.FindIndex(rank => rank.rankName == rankName);
}

/// <summary>One rank, the wins that lead past it and the chest that reaching it brings.</summary>
public sealed class RankModel
{
    public string rankName = "";
    public Sprite? rankSprite;
    public Template? rankIcon;
    public int battleAmountToNext;
    public ChestType rewardChest;
}
