using System.Text.Json.Nodes;

namespace Brawlix.Server.TeamHub;

/// <summary>A league team as a game offers it: what the hub matches on, and the whole record to hand on as it came.</summary>
sealed record OfferedTeam(string PlayerId, string League, int RankIndex, JsonObject Record)
{
    public const int MostFighters = 3;

    /// <summary>The team, when it has a league and one to three fighters that the fighter table knows.</summary>
    public static OfferedTeam? Read(JsonObject? team)
    {
        if (
            team is null
            || !TryGet(team["playerId"], out string? playerId)
            || !TryGet(team["leagueName"], out string? league)
            || string.IsNullOrEmpty(league)
            || !TryGet(team["rankIndex"], out int rankIndex)
            || team["listCharacter"] is not JsonArray { Count: > 0 and <= MostFighters } fighters
            || !fighters.All(IsKnownFighter)
        )
            return null;
        return new OfferedTeam(playerId ?? "", league, rankIndex, team);
    }

    static bool IsKnownFighter(JsonNode? entry) =>
        entry is JsonObject fighter
        && TryGet(fighter["characterName"], out string? name)
        && GameTables.Fighters.Any(row => row.name.Equals(name, StringComparison.OrdinalIgnoreCase));

    static bool TryGet<T>(JsonNode? node, out T? value)
    {
        value = default;
        return node is JsonValue json && json.TryGetValue(out value);
    }
}
