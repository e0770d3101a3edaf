using System.Text.Json.Nodes;

namespace Brawlix.Server.TeamHub;

/// <summary>The latest team that each player has offered, and the choice of an opponent for a team.</summary>
/// <remarks>
/// Teams are kept in memory, not in the database: a player offers one each time they look for an opponent, so a
/// restart only means that the first games after it meet generated teams, and no migration or cleaning is needed.
/// </remarks>
sealed class TeamBoard(TimeProvider time, Dice dice)
{
    /// <summary>Anyone can make up matching ids, so the oldest teams make way beyond this many.</summary>
    const int MostTeams = 10_000;

    /// <summary>How far apart in rank two teams may be to meet.</summary>
    const int NearRanks = 2;

    const int GeneratedLevelFloor = 1;

    readonly Dictionary<string, (OfferedTeam Team, long Order)> teams = [];
    long offers;

    public DateTime Now => time.GetUtcNow().UtcDateTime;

    /// <summary>Records a player's team in place of their older one, and picks its opponent.</summary>
    /// <returns>
    /// Another player's team of the league and of the nearest rank, newest first, or else a generated one; either way
    /// the computer's, without a matching id.
    /// </returns>
    public JsonObject Match(OfferedTeam offered)
    {
        OfferedTeam? opponent;
        lock (teams)
        {
            teams[offered.PlayerId] = (offered, ++offers);
            if (teams.Count > MostTeams)
                teams.Remove(teams.MinBy(entry => entry.Value.Order).Key);
            opponent = teams
                .Values.Where(entry =>
                    entry.Team.PlayerId != offered.PlayerId
                    && entry.Team.League == offered.League
                    && Math.Abs(entry.Team.RankIndex - offered.RankIndex) <= NearRanks
                )
                .OrderBy(entry => Math.Abs(entry.Team.RankIndex - offered.RankIndex))
                .ThenByDescending(entry => entry.Order)
                .Select(entry => entry.Team)
                .FirstOrDefault();
        }
        return opponent is null ? Generated(offered) : AsRival(opponent.Record);
    }

    /// <summary>
    /// Another player's team as the computer plays it. Its matching id is left out: it is what that player says hello
    /// with, and would let anyone who met the team speak in their name.
    /// </summary>
    static JsonObject AsRival(JsonObject record)
    {
        var rival = record.DeepClone().AsObject();
        rival["playerId"] = "";
        foreach (var entry in rival["listCharacter"]!.AsArray())
            entry!["isAI"] = true;
        return rival;
    }

    /// <summary>A team for the computer of as many known fighters as the offered one, at the same levels.</summary>
    JsonObject Generated(OfferedTeam offered)
    {
        var random = dice.Next()();
        var levels = offered.Record["listCharacter"]!.AsArray().Select(Level).ToList();
        CharacterModelPlayFab[] pool = [.. GameTables.Fighters];
        random.Shuffle(pool);
        var fighters = pool[..levels.Count];
        JsonArray entries = [];
        foreach (var (fighter, level) in fighters.Zip(levels))
        {
            entries.Add(
                new JsonObject
                {
                    ["player"] = "AI",
                    ["characterName"] = fighter.name,
                    ["team"] = 1,
                    ["isAI"] = true,
                    ["level"] = level,
                    ["skill1Level"] = 1,
                    ["skill2Level"] = 1,
                }
            );
        }
        return new JsonObject
        {
            ["playerName"] = fighters[0].displayName,
            ["playerId"] = "",
            ["leagueName"] = offered.League,
            ["rankName"] = offered.Record["rankName"]?.DeepClone(),
            ["rankIndex"] = offered.RankIndex,
            ["level"] = offered.Record["level"]?.DeepClone(),
            ["listCharacter"] = entries,
        };
    }

    static int Level(JsonNode? entry) =>
        entry?["level"] is JsonValue value && value.TryGetValue(out int level)
            ? Math.Max(GeneratedLevelFloor, level)
            : GeneratedLevelFloor;
}
