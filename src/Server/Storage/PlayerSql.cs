namespace Brawlix.Server.Storage;

/// <summary>Loads and saves players, and keeps their rows on the boards in step.</summary>
static class PlayerSql
{
    extension(Sql sql)
    {
        public async Task<Player> ReadPlayerAsync(string id) => Parse(await sql.ReadDocumentAsync(id, rowLock: ""));

        public async Task InsertPlayerAsync(Player player)
        {
            await sql.RunAsync(
                "INSERT INTO players (id, display_name, avatar_id, document) VALUES (@EntityId, @DisplayName, @AvatarId, @document)",
                new
                {
                    player.EntityId,
                    player.DisplayName,
                    player.AvatarId,
                    document = WireJson.Write(player),
                }
            );
            await sql.UpdateBoardsAsync(player, standingWas: null, postedWas: null);
        }

        /// <summary>Applies a change to the player, and stores the outcome if it differs.</summary>
        /// <param name="rowLock">Keeps other writers away from the player until the transaction is over.</param>
        public async Task<T> ChangePlayerAsync<T>(string id, string rowLock, Func<Player, T> change)
        {
            var worked = await sql.WorkOutAsync(id, rowLock, change);
            if (worked.Changes)
                await sql.StoreAsync(worked, onlyIfUnchanged: false);
            return worked.Result;
        }

        /// <summary>Applies a change to the player as read, and stores nothing.</summary>
        public async Task<PlayerChange<T>> WorkOutAsync<T>(string id, string rowLock, Func<Player, T> change)
        {
            var before = await sql.ReadDocumentAsync(id, rowLock);
            var player = Parse(before);
            var (standingWas, postedWas) = (player.Standing, player.PostedFighter);
            var result = change(player);
            return new(id, before, player, WireJson.Write(player), standingWas, postedWas, result);
        }

        /// <returns>Whether it was stored, which it is not when the player is no longer as the change found it.</returns>
        public async Task<bool> StoreAsync<T>(PlayerChange<T> worked, bool onlyIfUnchanged)
        {
            var player = worked.Player;
            var changed = await sql.RunAsync(
                $"""
                UPDATE players SET display_name = @DisplayName, avatar_id = @AvatarId, document = @document
                WHERE id = @id {(onlyIfUnchanged ? "AND document = @before" : "")}
                """,
                new
                {
                    id = worked.Id,
                    player.DisplayName,
                    player.AvatarId,
                    document = worked.Document,
                    before = worked.Before,
                }
            );
            if (changed == 0)
                return false;
            await sql.UpdateBoardsAsync(player, worked.StandingWas, worked.PostedWas);
            return true;
        }

        async Task<string> ReadDocumentAsync(string id, string rowLock) =>
            await sql.FindAsync<string>($"SELECT document FROM players WHERE id = @id {rowLock}", new { id })
            ?? throw new KeyNotFoundException($"There is no player {id}.");

        async Task UpdateBoardsAsync(Player player, SeasonStanding? standingWas, PostedFighter? postedWas)
        {
            if (player.Standing is { } standing && standing != standingWas)
                await sql.PutStandingAsync(player.EntityId, standing);
            if (player.PostedFighter is { } posted && posted != postedWas)
                await sql.PutPostedAsync(player.EntityId, posted);
        }
    }

    static Player Parse(string document) =>
        WireJson.Read<Player>(document) ?? throw new InvalidDataException("A player's document is empty.");
}

/// <summary>A player as read and as a change left it, with the change's answer.</summary>
sealed record PlayerChange<T>(
    string Id,
    string Before,
    Player Player,
    string Document,
    SeasonStanding? StandingWas,
    PostedFighter? PostedWas,
    T Result
)
{
    public bool Changes => Document != Before;
}
