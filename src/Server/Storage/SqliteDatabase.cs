using System.Collections.Concurrent;
using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brawlix.Server.Storage;

/// <summary>A database in one file: any number of readers beside one writer.</summary>
sealed class SqliteDatabase : Database
{
    readonly SqliteConnection _writer;
    readonly string _readers;

    // Writes run one at a time on a thread of their own, in order of arrival; SQLite's own lock would have them sleep
    // and poll.
    readonly BlockingCollection<PendingWrite> _pending = [];
    readonly Thread _writing;

    // Every write takes a savepoint, so their statements are prepared only once.
    readonly SqliteCommand _save;
    readonly SqliteCommand _release;
    readonly SqliteCommand _undo;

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
            _save = Prepare("SAVEPOINT each_write");
            _release = Prepare("RELEASE each_write");
            _undo = Prepare("ROLLBACK TO each_write; RELEASE each_write");
        }
        catch (SqliteException)
        {
            Dispose();
            throw;
        }
        _writing = new Thread(WriteInTurns) { IsBackground = true, Name = "SQLite writer" };
        _writing.Start();
    }

    // A transaction takes the file's write lock as it begins, which covers every row and the schema.
    protected override string RowLock => "";

    protected override Task LockSchemaAsync(Sql sql) => Task.CompletedTask;

    protected override bool WritesTakeTurns => true;

    public override Task<T> WriteAsync<T>(Func<Sql, Task<T>> write)
    {
        var pending = new PendingWrite<T>(write);
        _pending.Add(pending);
        return pending.Answered;
    }

    public override void Dispose()
    {
        // The writes already asked for are still made.
        _pending.CompleteAdding();
        if (_writing is { IsAlive: true } && _writing != Thread.CurrentThread)
            _writing.Join();
        _pending.Dispose();
        foreach (var command in new[] { _save, _release, _undo })
            command?.Dispose();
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

    void WriteInTurns()
    {
        List<PendingWrite> batch = [];
        foreach (var first in _pending.GetConsumingEnumerable())
        {
            batch.Add(first);
            while (_pending.TryTake(out var next))
                batch.Add(next);
            Commit(batch);
            batch.Clear();
        }
    }

    /// <summary>
    /// Makes the writes that queued up meanwhile in one transaction, so that they share the wait for the disk. Each has
    /// a savepoint of its own, so one that fails is undone alone; all are answered only once the whole is durable.
    /// </summary>
    void Commit(List<PendingWrite> batch)
    {
        try
        {
            using var transaction = _writer.BeginTransaction();
            var sql = new Sql(_writer, transaction);
            foreach (var write in batch)
            {
                Run(_save, transaction);
                Run(write.TryMake(sql) ? _release : _undo, transaction);
            }
            transaction.Commit();
            batch.ForEach(write => write.Succeed());
        }
        catch (Exception error)
        {
            batch.ForEach(write => write.Fail(error));
        }
    }

    static void Run(SqliteCommand command, SqliteTransaction transaction)
    {
        command.Transaction = transaction;
        command.ExecuteNonQuery();
    }

    SqliteCommand Prepare(string text)
    {
        var command = _writer.CreateCommand();
        command.CommandText = text;
        command.Prepare();
        return command;
    }

    /// <summary>A write that waits for its turn, and then for the commit.</summary>
    abstract class PendingWrite
    {
        /// <returns>Whether the write succeeded; else it stays undone and its caller learns why.</returns>
        public abstract bool TryMake(Sql sql);

        /// <summary>Tells the caller that the write is durable.</summary>
        public abstract void Succeed();

        /// <summary>Tells the caller that the write was lost with the transaction, unless it had failed already.</summary>
        public abstract void Fail(Exception error);
    }

    sealed class PendingWrite<T>(Func<Sql, Task<T>> write) : PendingWrite
    {
        readonly TaskCompletionSource<T> _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
        T? _result;

        public Task<T> Answered => _answer.Task;

        public override bool TryMake(Sql sql)
        {
            try
            {
                // SQLite's calls all finish before they return, so taking the result never waits.
                _result = write(sql).GetAwaiter().GetResult();
                return true;
            }
            catch (Exception error)
            {
                _answer.SetException(error);
                return false;
            }
        }

        public override void Succeed() => _answer.TrySetResult(_result!);

        public override void Fail(Exception error) => _answer.TrySetException(error);
    }
}
