using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>The arenas, by the score at which each begins, and the chests that their battles bring.</summary>
public sealed partial class ArenaLookup : ScriptableSingleton<ArenaLookup>
{
    /// <summary>In ascending order of <see cref="ArenaModel.qualifiedScore"/>.</summary>
    public List<ArenaModel> listArena = [];

    /// <summary>The types of the chests that arena wins bring, in turn.</summary>
    public List<ChestType> listRewardChestOrder = [];

    public ArenaModel? GetArenaModel(string arenaId) => listArena.Find(arena => arena.arenaId == arenaId);

    /// <summary>The last arena whose score the player has reached, or else the first.</summary>
    public ArenaModel GetArenaByScore(int score)
    {
        var result = listArena[0];
        foreach (var arena in listArena)
        {
            if (score < arena.qualifiedScore)
                break;
            result = arena;
        }
        return result;
    }

    /// <summary>The type of the chest that comes after <paramref name="orderIndex"/> chests.</summary>
    public ChestType GetChestTypeReward(int orderIndex) =>
        listRewardChestOrder.Count == 0
            ? ChestType.Rare
            : listRewardChestOrder[orderIndex % listRewardChestOrder.Count];

    /// <summary>Reports the first arena that begins below the one before it.</summary>
    public void CheckQualifiedScore()
    {
        var previous = 0;
        foreach (var arena in listArena)
        {
            if (arena.qualifiedScore < previous)
            {
                QZLog.LogError($"{arena.arenaId}qualified score must >= {previous}");
                return;
            }
            previous = arena.qualifiedScore;
        }
    }
}

/// <summary>One arena: where it begins, its picture, and the cards that its chests and those above can hold.</summary>
public sealed class ArenaModel
{
    public string arenaId = "";
    public int qualifiedScore;
    public Sprite? icon;
    public List<string> listDropCardId = [];
}
