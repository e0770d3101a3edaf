/*
 * Brings a database from the version it records to the newest one in Steps. Database.OpenAsync
 * calls ApplyAsync inside a write transaction, after taking the schema lock, so two instances
 * cannot run the same step at once and a failure undoes the steps together with their version
 * rows.
 */
namespace Brawlix.Server.Storage;

/// <summary>The schema, as numbered steps. A step that has shipped never changes; a new one goes at the end.</summary>
static class Migrations
{
    /// <summary>
    /// The step at index i leads to version i + 1. A database at version 1 skips index 0 for good,
    /// so an edit there would reach new databases only.
    /// </summary>
    static readonly string[] Steps =
    [
        // 1. A player is one document. The other columns and the two boards repeat what others need to see of it.
        """
            CREATE TABLE players (
                id TEXT PRIMARY KEY,
                display_name TEXT,
                avatar_id TEXT,
                document TEXT NOT NULL
            );
            CREATE TABLE credentials (
                kind TEXT NOT NULL,
                hash TEXT NOT NULL,
                player_id TEXT NOT NULL REFERENCES players (id) DEFERRABLE INITIALLY DEFERRED,
                PRIMARY KEY (kind, hash)
            );
            CREATE INDEX credentials_of_player ON credentials (player_id);
            CREATE TABLE sessions (
                token_hash TEXT PRIMARY KEY,
                player_id TEXT NOT NULL REFERENCES players (id),
                account_id TEXT NOT NULL,
                expires BIGINT NOT NULL
            );
            CREATE INDEX sessions_of_player ON sessions (player_id);
            CREATE TABLE standings (
                player_id TEXT PRIMARY KEY REFERENCES players (id),
                season INTEGER NOT NULL,
                trophies INTEGER NOT NULL
            );
            CREATE INDEX standings_in_order ON standings (season, trophies, player_id);
            CREATE TABLE posted_fighters (
                player_id TEXT PRIMARY KEY REFERENCES players (id),
                avatar_id TEXT NOT NULL,
                trophies INTEGER NOT NULL,
                day INTEGER NOT NULL,
                levels INTEGER NOT NULL,
                stars INTEGER NOT NULL,
                cards INTEGER NOT NULL
            );
            CREATE INDEX posted_fighters_in_order ON posted_fighters (trophies, day, player_id);
            """,
    ];

    /// <returns>The version that the schema has now.</returns>
    public static async Task<int> ApplyAsync(Sql sql)
    {
        // This has to work on an empty database, before any step has run, so it stands outside the
        // steps.
        await sql.RunAsync("CREATE TABLE IF NOT EXISTS migrations (version INTEGER PRIMARY KEY)");
        // MAX over no rows is NULL, which becomes 0: no step applied yet.
        var version = await sql.FindAsync<int>("SELECT COALESCE(MAX(version), 0) FROM migrations");
        // Checked before any step runs. OpenAsync turns this exception into a
        // ServerStartException.
        if (version > Steps.Length)
            throw new InvalidDataException(
                $"It was made by a newer version of Brawlix (schema {version}; this one knows {Steps.Length})."
            );

        while (version < Steps.Length)
        {
            // From version 0 this runs Steps[0] and raises version to 1, so the next line records
            // the step just applied. Moving the increment would record the wrong number.
            await sql.RunAsync(Steps[version++]);
            await sql.RunAsync("INSERT INTO migrations (version) VALUES (@version)", new { version });
        }
        return version;
    }
}
