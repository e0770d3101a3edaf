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

        public async Task<T> ChangePlayerAsync<T>(string id, string rowLock, Func<Player, T> change)
        {
            var before = await sql.ReadDocumentAsync(id, rowLock);
            var player = Parse(before);
            var (standingWas, postedWas) = (player.Standing, player.PostedFighter);
            var result = change(player);

            var document = WireJson.Write(player);
            if (document == before)
                return result;
            await sql.RunAsync(
                "UPDATE players SET display_name = @DisplayName, avatar_id = @AvatarId, document = @document WHERE id = @id",
                new
                {
                    id,
                    player.DisplayName,
                    player.AvatarId,
                    document,
                }
            );
            await sql.UpdateBoardsAsync(player, standingWas, postedWas);
            return result;
        }

        /// <summary>Applies a change to the player as read, and stores nothing.</summary>
        /// <returns>What the change answered, and whether it would have to be stored.</returns>
        public async Task<(T Result, bool Changes)> TryChangeAsync<T>(string id, Func<Player, T> change)
        {
            var before = await sql.ReadDocumentAsync(id, rowLock: "");
            var player = Parse(before);
            var result = change(player);
            return (result, WireJson.Write(player) != before);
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
