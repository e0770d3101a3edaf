using System.Data.Common;
using Dapper;

namespace Brawlix.Server.Storage;

/// <summary>A connection for the length of one request. The statements are its extensions, a file for each subject.</summary>
sealed class Sql(DbConnection connection, DbTransaction? transaction)
{
    /// <returns>The number of rows changed.</returns>
    public Task<int> RunAsync(string text, object? values = null) => connection.ExecuteAsync(text, values, transaction);

    public Task<T?> FindAsync<T>(string text, object? values = null) =>
        connection.QuerySingleOrDefaultAsync<T>(text, values, transaction);

    public async Task<List<T>> ListAsync<T>(string text, object values) =>
        (await connection.QueryAsync<T>(text, values, transaction)).AsList();
}
