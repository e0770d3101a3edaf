using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brawlix.Server.Storage;

/// <summary>A database in one file: any number of readers beside one writer.</summary>
sealed class SqliteDatabase : Database
{
    readonly SqliteConnection _writer;

    // Writers queue here in order of arrival; SQLite's own lock would have them sleep and poll.
    readonly SemaphoreSlim _turn = new(1);

    public SqliteDatabase(string path)
    {
        var file = new FileInfo(path);
        file.Directory?.Create();
        _writer = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file.FullName }.ToString());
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

    public override async Task<T> WriteAsync<T>(Func<Sql, Task<T>> write)
    {
        await _turn.WaitAsync();
        try
        {
            return await TransactAsync(_writer, write);
        }
        finally
        {
            _turn.Release();
        }
    }

    public override void Dispose()
    {
        SqliteConnection.ClearPool(_writer);
        _writer.Dispose();
    }

    protected override async ValueTask<DbConnection> ConnectAsync()
    {
        var connection = new SqliteConnection(_writer.ConnectionString);
        await connection.OpenAsync();
        return connection;
    }
}
