namespace Brawlix4ApiServer.Model;

/// <summary>Level caps, upgrade prices and the names of the shards that promote a fighter.</summary>
public static class Brawlix4LevelFormula
{
    public const int StarCap = 8;

    const string ShardPrefix = "Shard_";

    public static int GetLevelCap(int star) => star * 10;

    /// <summary>The gold it costs a fighter or a skill to reach a level.</summary>
    public static int GetUpgradeCost(int level) => (level / 5 * 100 + 100) * level;

    /// <summary>The id of a fighter's shard in the card table.</summary>
    public static string GetFighterPromoteShardId(string fighterId) => ShardPrefix + fighterId;

    /// <summary>The shard that takes a fighter to a star; empty when none does.</summary>
    public static string GetFighterPromoteResourceFriendlyId(string fighterId, int nextStar) =>
        nextStar >= StarCap ? "" : $"{ShardPrefix}{fighterId}{nextStar - 1}";

    /// <summary>Whose shard this is; empty for anything but a shard.</summary>
    public static string GetFighterIdFromShardFriendlyId(string shardFriendlyId) =>
        shardFriendlyId.Length > ShardPrefix.Length && shardFriendlyId.StartsWith(ShardPrefix, StringComparison.Ordinal)
            ? shardFriendlyId[ShardPrefix.Length..^1]
            : "";
}
