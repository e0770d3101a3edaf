/*
 * Keeps one row per player in posted_fighters and reads rows back joined to their owners.
 * PlayerSql writes a row through PutPostedAsync when a player's posted fighter has changed.
 * FindPostedAsync gives a starting row, from which PostedAboveAsync and PostedBelowAsync step
 * outward through WalkAsync.
 */
namespace Brawlix.Server.Storage;

/// <summary>The matchmaking board, ordered by trophies and then by the day of posting.</summary>
static class PostedFighterSql
{
    /// <summary>
    /// The name comes from players but the avatar from the posting, so a rename shows at once while
    /// the avatar stays as posted. The aliases must match PostedRow's properties, by which Dapper
    /// fills them.
    /// </summary>
    const string Select = """
        SELECT f.player_id AS EntityId, p.display_name AS DisplayName, f.avatar_id AS AvatarId,
            f.trophies, f.day, f.levels, f.stars, f.cards
        FROM posted_fighters f JOIN players p ON p.id = f.player_id
        """;

    extension(Sql sql)
    {
        public Task PutPostedAsync(string playerId, PostedFighter posted) =>
            sql.RunAsync(
                """
                INSERT INTO posted_fighters (player_id, avatar_id, trophies, day, levels, stars, cards)
                VALUES (@playerId, @AvatarId, @Trophies, @Day, @Levels, @Stars, @Cards)
                ON CONFLICT (player_id) DO UPDATE SET avatar_id = @AvatarId, trophies = @Trophies, day = @Day,
                    levels = @Levels, stars = @Stars, cards = @Cards
                """,
                new
                {
                    playerId,
                    posted.AvatarId,
                    posted.Trophies,
                    posted.Day,
                    posted.Levels,
                    posted.Stars,
                    posted.Cards,
                }
            );

        // Null when the player has posted nothing.
        public Task<PostedRow?> FindPostedAsync(string playerId) =>
            sql.FindAsync<PostedRow>($"{Select} WHERE f.player_id = @playerId", new { playerId });

        /// <summary>The better entries, nearest first.</summary>
        public Task<List<PostedRow>> PostedAboveAsync(PostedRow row, int limit) =>
            sql.WalkAsync(row, ">", "ASC", limit);

        /// <summary>The worse entries, nearest first.</summary>
        public Task<List<PostedRow>> PostedBelowAsync(PostedRow row, int limit) =>
            sql.WalkAsync(row, "<", "DESC", limit);

        // The comparison goes column by column, and being strict it leaves out the starting row.
        // From (500, 20, "b"), ">" with "ASC" gives (500, 20, "c"), then (500, 21, "a"), then
        // (501, 3, "a"). Both arguments must point the same way, or the limit would keep the
        // farthest rows. They are spliced into the statement, so pass only fixed text.
        Task<List<PostedRow>> WalkAsync(PostedRow from, string beyond, string order, int limit) =>
            sql.ListAsync<PostedRow>(
                $"""
                {Select} WHERE (f.trophies, f.day, f.player_id) {beyond} (@Trophies, @Day, @EntityId)
                ORDER BY f.trophies {order}, f.day {order}, f.player_id {order} LIMIT @limit
                """,
                new
                {
                    from.Trophies,
                    from.Day,
                    from.EntityId,
                    limit,
                }
            );
    }
}

/// <summary>A posted fighter with its owner.</summary>
sealed class PostedRow
{
    public required string EntityId { get; init; }
    public string? DisplayName { get; init; }
    public required string AvatarId { get; init; }
    public int Trophies { get; init; }
    public int Day { get; init; }
    public int Levels { get; init; }
    public int Stars { get; init; }
    public int Cards { get; init; }
}
