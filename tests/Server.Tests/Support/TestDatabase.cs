using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Brawlix.Server.Tests.Support;

/// <summary>The kinds of database that every server test runs on.</summary>
public enum Store
{
    Sqlite,
    Postgres,
}

/// <summary>An empty database for one test: a temporary file, or a schema of the server in BRAWLIX_TEST_POSTGRES.</summary>
public sealed class TestDatabase : IDisposable
{
    readonly string _name = $"brawlix_{Guid.NewGuid():N}";
    readonly Store _store;

    public TestDatabase(Store store)
    {
        _store = store;
        if (store == Store.Sqlite)
        {
            Location = Path.Combine(Directory.CreateTempSubdirectory(_name).FullName, "server.db");
            return;
        }

        var server = Environment.GetEnvironmentVariable("BRAWLIX_TEST_POSTGRES");
        Assert.SkipWhen(
            string.IsNullOrEmpty(server),
            "This runs when BRAWLIX_TEST_POSTGRES holds the connection string of a PostgreSQL server; "
                + "`source .ci/postgres` starts one for the shell and sets it."
        );
        Location = $"{server};Search Path={_name};Maximum Pool Size=16";
        Run($"CREATE SCHEMA {_name}");
    }

    public string Location { get; }

    public void Run(string sql)
    {
        using var connection = Connect();
        connection.Execute(sql);
    }

    /// <summary>Keeps every writer waiting, but no reader, until it is disposed.</summary>
    public IDisposable HoldWriters()
    {
        var connection = Connect();
        connection.Open();
        connection.Execute(_store == Store.Sqlite ? "BEGIN IMMEDIATE" : "BEGIN; LOCK TABLE players IN EXCLUSIVE MODE");
        return connection;
    }

    /// <summary>The number that a query selects; 0 when it finds no row.</summary>
    public int Number(string query)
    {
        using var connection = Connect();
        return connection.ExecuteScalar<int>(query);
    }

    /// <summary>Every value in some tables, as one text.</summary>
    public string Dump(params string[] tables)
    {
        using var connection = Connect();
        return string.Join('\n', tables.SelectMany(table => connection.Query<object>($"SELECT * FROM {table}")));
    }

    public void Dispose()
    {
        if (_store == Store.Sqlite)
            Directory.Delete(Path.GetDirectoryName(Location)!, recursive: true);
        else
            Run($"DROP SCHEMA {_name} CASCADE");
    }

    DbConnection Connect() =>
        _store == Store.Sqlite
            ? new SqliteConnection($"Data Source={Location};Pooling=false")
            : new NpgsqlConnection($"{Location};Pooling=false");
}
