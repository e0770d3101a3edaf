using Brawlix.Server.Accounts;

namespace Brawlix.Server.Rankings;

/// <summary>Reads the two boards: the season's ranking, and the fighters posted for matchmaking.</summary>
static class Boards
{
    const int ListedPlaces = 100;

    /// <summary>Below this place the game shows "1000+", so counting stops here too.</summary>
    const int CountedPlaces = 1000;
    const int MaxNeighbours = 100;
    const string Nameless = "Brawler";

    /// <summary>The best of the season, followed by the caller's own row when that is lower but still counted.</summary>
    public static async Task<GetLeaderboardRankingResponse> RankingAsync(
        Sql sql,
        Caller caller,
        GetLeaderboardRankingRequest _,
        DateTime now
    )
    {
        var season = Seasons.At(now);
        var rows = (await sql.TopOfSeasonAsync(season, ListedPlaces))
            .Select((row, index) => Entry(row, index + 1))
            .ToList();
        if (
            !rows.Exists(row => row.EntityId == caller.EntityId)
            && await sql.FindStandingAsync(season, caller.EntityId) is { } own
        )
        {
            var ahead = await sql.CountAheadAsync(season, own, CountedPlaces);
            if (ahead < CountedPlaces)
                rows.Add(Entry(own, ahead + 1));
        }
        return new()
        {
            Version = (uint)Math.Max(season, 0),
            ResetDate = Seasons.End(season),
            ListEntry = rows,
        };
    }

    /// <summary>The caller's entry with as many above as below; near either end the other side makes up the number.</summary>
    public static async Task<GetLeaderboardAroundEntityResult> NeighboursAsync(
        Sql sql,
        Caller caller,
        GetLeaderboardAroundEntityRequest request,
        DateTime _
    )
    {
        var wanted = request.MaxSurroundingEntries;
        Refusal.Unless(request.LeaderboardName == LeaderboardMatching, "There is no such leaderboard.");
        Refusal.Unless(wanted is >= 0 and <= MaxNeighbours, "That is too long a stretch of the leaderboard.");
        if (await sql.FindPostedAsync(caller.EntityId) is not { } own)
            return new([]);

        var above = await sql.PostedAboveAsync(own, wanted);
        var below = await sql.PostedBelowAsync(own, wanted - Math.Min(above.Count, wanted / 2));
        return new([.. above.Take(wanted - below.Count).Reverse().Append(own).Concat(below).Select(Entry)]);
    }

    static LeaderboardRankingEntryData Entry(StandingRow row, int rank) =>
        new()
        {
            Rank = $"{rank}",
            DisplayName = row.DisplayName ?? Nameless,
            TotalTrophy = $"{row.Trophies}",
            AvatarId = row.AvatarId ?? GameTables.Avatars[0].Id,
            EntityId = row.EntityId,
        };

    static LeaderboardEntry Entry(PostedRow row) =>
        new(
            new EntityKey(row.EntityId),
            row.DisplayName ?? Nameless,
            row.AvatarId,
            [$"{row.Trophies}", $"{row.Day}", $"{row.Levels}", $"{row.Stars}", $"{row.Cards}"]
        );
}
