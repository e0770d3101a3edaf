using System.Data.Common;
using System.Text.RegularExpressions;

namespace Brawlix.Server.Storage;

/// <summary>Where everything is kept. The two kinds differ in how they connect and lock, and in no other SQL.</summary>
abstract partial class Database : IDisposable
{
    /// <summary>Ends a SELECT whose row nobody else may change before this transaction is over.</summary>
    protected abstract string RowLock { get; }

    /// <summary>Keeps other instances out of the schema until this transaction is over.</summary>
    protected abstract Task LockSchemaAsync(Sql sql);

    /// <summary>Opens a SQLite path or a PostgreSQL connection string, and brings its schema up to date.</summary>
    public static async Task<Database> OpenAsync(string location)
    {
        // Taken for a path, an address would quietly become a new, empty database in a folder named after its password.
        if (location.Contains("://") && !ConnectionString().IsMatch(location))
            throw new ServerStartException(
                "The database is a file's path or a connection string with Host=, not a URL."
            );

        Database? database = null;
        try
        {
            database = ConnectionString().IsMatch(location)
                ? new PostgresDatabase(location)
                : new SqliteDatabase(location);
            await database.WriteAsync(async sql =>
            {
                await database.LockSchemaAsync(sql);
                return await Migrations.ApplyAsync(sql);
            });
            return database;
        }
        catch (Exception error)
            when (error
                    is DbException
                        or InvalidDataException
                        or IOException
                        or UnauthorizedAccessException
                        or ArgumentException
                        or System.Net.Sockets.SocketException
            )
        {
            database?.Dispose();

            // The location stays out of the sentence: a connection string holds a password.
            throw new ServerStartException("The database cannot be opened", error);
        }
    }

    /// <summary>Reads what is committed, without waiting for any writer.</summary>
    public async Task<T> ReadAsync<T>(Func<Sql, Task<T>> read)
    {
        await using var connection = await ConnectAsync();
        return await read(new Sql(connection, null));
    }

    /// <summary>Runs one transaction: durable when this returns, and undone when it throws.</summary>
    public abstract Task<T> WriteAsync<T>(Func<Sql, Task<T>> write);

    /// <summary>Whether every write waits for every other, rather than only for those of the same player.</summary>
    protected abstract bool WritesTakeTurns { get; }

    /// <summary>Applies a change to the player, and stores the outcome before it answers, if it differs.</summary>
    /// <remarks>Where writes take turns, a turn is kept short by working out the change before it.</remarks>
    public Task<T> ChangePlayerAsync<T>(string entityId, Func<Player, T> change) =>
        WritesTakeTurns
            ? ChangePlayerIfNeededAsync(entityId, change)
            : WriteAsync(sql => sql.ChangePlayerAsync(entityId, RowLock, change));

    /// <summary>Answers from what is committed when the change would store nothing, and else makes it as a write.</summary>
    /// <remarks>
    /// So a change that seldom changes anything waits neither for the writers nor for the player's row. The change is
    /// worked out from what is committed, beside the writers, and worked out again on the player's locked row only when
    /// another write reached the player first.
    /// </remarks>
    public async Task<T> ChangePlayerIfNeededAsync<T>(string entityId, Func<Player, T> change)
    {
        var worked = await ReadAsync(sql => sql.WorkOutAsync(entityId, rowLock: "", change));
        if (!worked.Changes)
            return worked.Result;
        return await WriteAsync(async sql =>
            await sql.StoreAsync(worked, onlyIfUnchanged: true)
                ? worked.Result
                : await sql.ChangePlayerAsync(entityId, RowLock, change)
        );
    }

    public abstract void Dispose();

    protected abstract ValueTask<DbConnection> ConnectAsync();

    protected static async Task<T> TransactAsync<T>(DbConnection connection, Func<Sql, Task<T>> write)
    {
        await using var transaction = await connection.BeginTransactionAsync();
        var result = await write(new Sql(connection, transaction));
        await transaction.CommitAsync();
        return result;
    }

    [GeneratedRegex(@"(^|;)\s*(Host|Server)\s*=", RegexOptions.IgnoreCase)]
    private static partial Regex ConnectionString();
}
