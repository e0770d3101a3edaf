/*
 * Holds each player's latest season standing and answers questions about the ranking. PlayerSql
 * writes through PutStandingAsync, while the reads filter by season. TopOfSeasonAsync and
 * CountAheadAsync must agree on the order, trophies and then player id, so that a counted place
 * matches the list.
 */
namespace Brawlix.Server.Storage;

/// <summary>The season's ranking. Every read walks a bounded stretch of its index.</summary>
static class StandingSql
{
    const string Select = """
        SELECT s.player_id AS EntityId, p.display_name AS DisplayName, p.avatar_id AS AvatarId, s.trophies
        FROM standings s JOIN players p ON p.id = s.player_id
        """;

    extension(Sql sql)
    {
        // A player has one row whatever the season, so a standing in a new season replaces the old
        // one, which then drops out of the earlier ranking.
        public Task PutStandingAsync(string playerId, SeasonStanding standing) =>
            sql.RunAsync(
                """
                INSERT INTO standings (player_id, season, trophies) VALUES (@playerId, @Season, @Trophies)
                ON CONFLICT (player_id) DO UPDATE SET season = @Season, trophies = @Trophies
                """,
                new
                {
                    playerId,
                    standing.Season,
                    standing.Trophies,
                }
            );

        public Task<List<StandingRow>> TopOfSeasonAsync(int season, int limit) =>
            sql.ListAsync<StandingRow>(
                $"{Select} WHERE s.season = @season ORDER BY s.trophies DESC, s.player_id DESC LIMIT @limit",
                new { season, limit }
            );

        public Task<StandingRow?> FindStandingAsync(int season, string playerId) =>
            sql.FindAsync<StandingRow>(
                $"{Select} WHERE s.player_id = @playerId AND s.season = @season",
                new { season, playerId }
            );

        // The inner LIMIT stops the scan early; on the outer query it would only limit the single
        // row that holds the count. With a limit of 100, a player behind 7 others gets 7 and one
        // behind 5,000 gets 100, so a result equal to the limit means at least that many.
        public Task<int> CountAheadAsync(int season, StandingRow row, int limit) =>
            sql.FindAsync<int>(
                """
                SELECT COUNT(*) FROM (
                    SELECT 1 FROM standings WHERE season = @season AND (trophies, player_id) > (@Trophies, @EntityId)
                    ORDER BY trophies, player_id LIMIT @limit
                ) AS ahead
                """,
                new
                {
                    season,
                    row.Trophies,
                    row.EntityId,
                    limit,
                }
            );
    }
}

/// <summary>A player in the ranking.</summary>
sealed class StandingRow
{
    public required string EntityId { get; init; }
    public string? DisplayName { get; init; }
    public string? AvatarId { get; init; }
    public int Trophies { get; init; }
}
