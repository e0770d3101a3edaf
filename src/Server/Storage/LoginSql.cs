/*
 * Adds queries on the credentials and sessions tables to Sql. A login finds the owner of a
 * credential or creates an account for it, and a session then stands for that player until it
 * expires. The methods open no transaction themselves, so the caller decides what is committed
 * together.
 */
using Brawlix.Server.Accounts;

namespace Brawlix.Server.Storage;

/// <summary>Credentials and sessions, both known by their hashes alone.</summary>
static class LoginSql
{
    extension(Sql sql)
    {
        /// <summary>The credential goes in first, so of two first logins at once only one makes a player.</summary>
        public async Task<bool> TryCreateAccountAsync(Credential credential, Player player)
        {
            // The credential names a player who has no row yet. The foreign key allows this
            // because it is deferred to the commit, so both inserts have to run in one
            // transaction.
            if (!await sql.TryAddCredentialAsync(credential, player.EntityId))
                return false;
            await sql.InsertPlayerAsync(player);
            return true;
        }

        // The key is (kind, hash). A credential that exists, whoever owns it, inserts 0 rows and
        // gives false instead of an error.
        public async Task<bool> TryAddCredentialAsync(Credential credential, string playerId) =>
            await sql.RunAsync(
                "INSERT INTO credentials (kind, hash, player_id) VALUES (@Kind, @Hash, @playerId) ON CONFLICT DO NOTHING",
                new
                {
                    credential.Kind,
                    credential.Hash,
                    playerId,
                }
            ) == 1;

        public Task<string?> FindOwnerAsync(Credential credential) =>
            sql.FindAsync<string>("SELECT player_id FROM credentials WHERE kind = @Kind AND hash = @Hash", credential);

        // DISTINCT is needed because one player may hold several credentials of the same kind.
        public Task<List<string>> CredentialKindsAsync(string playerId) =>
            sql.ListAsync<string>(
                "SELECT DISTINCT kind FROM credentials WHERE player_id = @playerId",
                new { playerId }
            );

        /// <summary>Also sweeps away the player's expired sessions.</summary>
        public Task AddSessionAsync(string tokenHash, Player player, DateTimeOffset now, DateTimeOffset expires) =>
            sql.RunAsync(
                """
                DELETE FROM sessions WHERE player_id = @EntityId AND expires <= @now;
                INSERT INTO sessions (token_hash, player_id, account_id, expires)
                VALUES (@tokenHash, @EntityId, @AccountId, @expires)
                """,
                new
                {
                    tokenHash,
                    player.EntityId,
                    player.AccountId,
                    now = now.ToUnixTimeSeconds(),
                    expires = expires.ToUnixTimeSeconds(),
                }
            );

        // The expiry is exclusive and in whole seconds: a session that expires at 1000 is found at
        // 999 and not at 1000, when AddSessionAsync may delete it. The account id is kept in the
        // session, so a caller is known without reading the player.
        public Task<Caller?> FindSessionAsync(string tokenHash, DateTimeOffset now) =>
            sql.FindAsync<Caller>(
                """
                SELECT player_id AS EntityId, account_id AS AccountId FROM sessions
                WHERE token_hash = @tokenHash AND expires > @now
                """,
                new { tokenHash, now = now.ToUnixTimeSeconds() }
            );
    }
}
