using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brawlix.Server.Storage;

/// <summary>A database in one file: any number of readers beside one writer.</summary>
sealed class SqliteDatabase : Database
{
    readonly SqliteConnection _writer;
    readonly string _readers;

    // Writes run back to back in order of arrival; SQLite's own lock would have them sleep and poll.
    readonly TaskFactory _inTurn = new(
        CancellationToken.None,
        TaskCreationOptions.RunContinuationsAsynchronously,
        TaskContinuationOptions.None,
        new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler
    );

    public SqliteDatabase(string path)
    {
        var file = new FileInfo(path);
        file.Directory?.Create();
        _writer = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file.FullName }.ToString());

        // Readers see what was last committed; in write-ahead mode they and the writer never wait for each other.
        _readers = new SqliteConnectionStringBuilder
        {
            DataSource = file.FullName,
            Mode = SqliteOpenMode.ReadOnly,
        }.ToString();
        try
        {
            _writer.Open();
            _writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
        }
        catch (SqliteException)
        {
            Dispose();
            throw;
        }
    }

    // A transaction takes the file's write lock as it begins, which covers every row and the schema.
    protected override string RowLock => "";

    protected override Task LockSchemaAsync(Sql sql) => Task.CompletedTask;

    // SQLite's calls all finish before they return, so taking the result never waits.
    public override Task<T> WriteAsync<T>(Func<Sql, Task<T>> write) =>
        _inTurn.StartNew(() => TransactAsync(_writer, write).GetAwaiter().GetResult());

    public override void Dispose()
    {
        SqliteConnection.ClearPool(_writer);
        _writer.Dispose();
        using var reader = new SqliteConnection(_readers);
        SqliteConnection.ClearPool(reader);
    }

    protected override async ValueTask<DbConnection> ConnectAsync()
    {
        var connection = new SqliteConnection(_readers);
        await connection.OpenAsync();
        return connection;
    }
}
