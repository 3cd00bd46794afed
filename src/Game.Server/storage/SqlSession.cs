using System.Data.Common;
using System.Globalization;

namespace Game.Server.Storage;

/// <summary>
/// A connection and, inside a write, its transaction: runs one SQL text with named parameters (@name). Integers come
/// back as <see cref="long"/> through <see cref="ToLong"/> from both stores. The connection and transaction belong to
/// whoever opened them.
/// </summary>
public sealed class SqlSession(DbConnection connection, DbTransaction? transaction, CancellationToken cancellation = default)
{
    public DbConnection Connection { get; } = connection;

    public DbTransaction? Transaction { get; } = transaction;

    public async Task<int> ExecuteAsync(string sql, params (string Name, object? Value)[] parameters)
    {
        await using var command = Command(sql, parameters);
        return await command.ExecuteNonQueryAsync(cancellation);
    }

    /// <summary>The first column of the first row; null when there is no row or it holds NULL.</summary>
    public async Task<object?> ScalarAsync(string sql, params (string Name, object? Value)[] parameters)
    {
        await using var command = Command(sql, parameters);
        var value = await command.ExecuteScalarAsync(cancellation);
        return value is DBNull ? null : value;
    }

    /// <summary>Each row read by <paramref name="row"/>, in the order the query gives them.</summary>
    public async Task<List<T>> RowsAsync<T>(string sql, Func<DbDataReader, T> row, params (string Name, object? Value)[] parameters)
    {
        ArgumentNullException.ThrowIfNull(row);
        await using var command = Command(sql, parameters);
        await using var reader = await command.ExecuteReaderAsync(cancellation);
        var rows = new List<T>();
        while (await reader.ReadAsync(cancellation))
        {
            rows.Add(row(reader));
        }
        return rows;
    }

    public static long ToLong(object? value) => Convert.ToInt64(value, CultureInfo.InvariantCulture);

    private DbCommand Command(string sql, (string Name, object? Value)[] parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        var command = Connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = Transaction;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }
        return command;
    }
}
