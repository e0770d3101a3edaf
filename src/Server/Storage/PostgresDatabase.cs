/*
 * Gives each write a pooled connection and a transaction of its own, so writes to different
 * players can overlap.
 */
using System.Data.Common;
using Npgsql;

namespace Brawlix.Server.Storage;

/// <summary>A database that several instances can share: writers wait only for the player they are changing.</summary>
sealed class PostgresDatabase(string connectionString) : Database
{
    readonly NpgsqlDataSource _source = NpgsqlDataSource.Create(connectionString);

    /// <summary>
    /// ReadDocumentAsync appends this to its SELECT, so a second change to the same player waits
    /// and then reads the first one's outcome.
    /// </summary>
    protected override string RowLock => "FOR NO KEY UPDATE";

    protected override bool WritesTakeTurns => false;

    protected override Task LockSchemaAsync(Sql sql) =>
        sql.RunAsync("SELECT pg_advisory_xact_lock(hashtext('brawlix schema'))");

    public override async Task<T> WriteAsync<T>(Func<Sql, Task<T>> write)
    {
        await using var connection = await ConnectAsync();
        return await TransactAsync(connection, write);
    }

    public override void Dispose() => _source.Dispose();

    protected override async ValueTask<DbConnection> ConnectAsync() => await _source.OpenConnectionAsync();
}
