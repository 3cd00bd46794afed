using System.Data.Common;
using System.Globalization;

namespace Game.Server.Storage;

/// <summary>
/// A connection and, inside a write, its transaction: runs one SQL text with named parameters (@name). Integers come
/// back as <see cref="long"/> through <see cref="ToLong"/> from both stores. The connection and transaction belong to
/// whoever opened them. The writer's session runs each statement synchronously on the writer's own thread, so a
/// batch never waits for a pool thread between its statements; its tasks are complete when they are returned.
/// </summary>
public sealed class SqlSession
{
    private readonly CancellationToken _cancellation;
    private readonly bool _synchronous;
    private readonly PreparedCommands? _prepared;
    private List<(string Sql, (string Name, object? Value)[] Parameters)>? _later;

    public SqlSession(DbConnection connection, DbTransaction? transaction, CancellationToken cancellation = default)
        : this(connection, transaction, synchronous: false, cancellation)
    {
    }

    private SqlSession(DbConnection connection, DbTransaction? transaction, bool synchronous, CancellationToken cancellation, PreparedCommands? prepared = null)
    {
        _prepared = prepared;
        Connection = connection;
        Transaction = transaction;
        _cancellation = cancellation;
        _synchronous = synchronous;
    }

    public DbConnection Connection { get; }

    public DbTransaction? Transaction { get; }

    /// <summary>The writer's session: every statement runs on the calling thread, its task complete when returned, on the writer's kept commands.</summary>
    internal static SqlSession Synchronous(PreparedCommands prepared, DbTransaction transaction) =>
        new(prepared.Connection, transaction, synchronous: true, CancellationToken.None, prepared);

    public Task<int> ExecuteAsync(string sql, params (string Name, object? Value)[] parameters) =>
        _synchronous ? Task.FromResult(Execute(sql, parameters)) : ExecuteOnPoolAsync(sql, parameters);

    /// <summary>
    /// A statement of a write whose count nothing reads. Inside a PostgreSQL transaction it waits for the write's next
    /// statement or its commit and goes with the others kept so, as one batch in one round trip; else it runs now.
    /// </summary>
    public Task LaterAsync(string sql, params (string Name, object? Value)[] parameters)
    {
        if (_synchronous || Transaction is null || !Connection.CanCreateBatch)
        {
            return ExecuteAsync(sql, parameters);
        }
        (_later ??= []).Add((sql, parameters));
        return Task.CompletedTask;
    }

    /// <summary>Sends what <see cref="LaterAsync"/> kept, in one batch; the write's owner calls it before the commit.</summary>
    public async Task FlushAsync()
    {
        if (_later is not { Count: > 0 } later)
        {
            return;
        }
        _later = null;
        await using var batch = Connection.CreateBatch();
        batch.Transaction = Transaction;
        foreach (var (sql, parameters) in later)
        {
            var command = batch.CreateBatchCommand();
            command.CommandText = sql;
            Bind(command.Parameters, command.CreateParameter, parameters);
            batch.BatchCommands.Add(command);
        }
        await batch.ExecuteNonQueryAsync(_cancellation);
    }

    /// <summary>The first column of the first row; null when there is no row or it holds NULL.</summary>
    public Task<object?> ScalarAsync(string sql, params (string Name, object? Value)[] parameters) =>
        _synchronous ? Task.FromResult(Scalar(sql, parameters)) : ScalarOnPoolAsync(sql, parameters);

    /// <summary>Each row read by <paramref name="row"/>, in the order the query gives them.</summary>
    public Task<List<T>> RowsAsync<T>(string sql, Func<DbDataReader, T> row, params (string Name, object? Value)[] parameters)
    {
        ArgumentNullException.ThrowIfNull(row);
        return _synchronous ? Task.FromResult(Rows(sql, row, parameters)) : RowsOnPoolAsync(sql, row, parameters);
    }

    public static long ToLong(object? value) => Convert.ToInt64(value, CultureInfo.InvariantCulture);

    private int Execute(string sql, (string Name, object? Value)[] parameters) => Kept(sql, parameters).ExecuteNonQuery();

    private object? Scalar(string sql, (string Name, object? Value)[] parameters)
    {
        var value = Kept(sql, parameters).ExecuteScalar();
        return value is DBNull ? null : value;
    }

    private List<T> Rows<T>(string sql, Func<DbDataReader, T> row, (string Name, object? Value)[] parameters)
    {
        using var reader = Kept(sql, parameters).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(row(reader));
        }
        return rows;
    }

    private async Task<int> ExecuteOnPoolAsync(string sql, (string Name, object? Value)[] parameters)
    {
        await FlushAsync();
        await using var command = Command(sql, parameters);
        return await command.ExecuteNonQueryAsync(_cancellation);
    }

    private async Task<object?> ScalarOnPoolAsync(string sql, (string Name, object? Value)[] parameters)
    {
        await FlushAsync();
        await using var command = Command(sql, parameters);
        var value = await command.ExecuteScalarAsync(_cancellation);
        return value is DBNull ? null : value;
    }

    private async Task<List<T>> RowsOnPoolAsync<T>(string sql, Func<DbDataReader, T> row, (string Name, object? Value)[] parameters)
    {
        await FlushAsync();
        await using var command = Command(sql, parameters);
        await using var reader = await command.ExecuteReaderAsync(_cancellation);
        var rows = new List<T>();
        while (await reader.ReadAsync(_cancellation))
        {
            rows.Add(row(reader));
        }
        return rows;
    }

    private DbCommand Command(string sql, (string Name, object? Value)[] parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        var command = Connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = Transaction;
        Bind(command.Parameters, command.CreateParameter, parameters);
        return command;
    }

    // The writer's own command for the text, which stays with its cache.
    private DbCommand Kept(string sql, (string Name, object? Value)[] parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        var command = _prepared!.For(sql, Transaction!);
        Bind(command.Parameters, command.CreateParameter, parameters);
        return command;
    }

    // A null value goes to the database as NULL.
    private static void Bind(DbParameterCollection into, Func<DbParameter> create, IEnumerable<(string Name, object? Value)> parameters)
    {
        foreach (var (name, value) in parameters)
        {
            var parameter = create();
            parameter.ParameterName = name;
            parameter.Value = value ?? DBNull.Value;
            into.Add(parameter);
        }
    }
}
