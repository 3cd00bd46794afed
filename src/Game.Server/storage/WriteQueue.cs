namespace Game.Server.Storage;

/// <summary>
/// Where every write goes. Each runs in a transaction of its own standing (SQLite: alone on the one writer; PostgreSQL:
/// serializable, so any number of server processes on one database decide every check-then-write as one would). A
/// write may run more than once before it commits, so it acts only through the session. Its task ends once it is
/// committed, or fails when it is not.
/// </summary>
public abstract class WriteQueue : IAsyncDisposable
{
    /// <summary>How long a write may keep colliding (PostgreSQL) before it is given up.</summary>
    public static readonly TimeSpan DefaultDeadline = TimeSpan.FromSeconds(10);

    public static WriteQueue Start(Database database) => Start(database, DefaultDeadline);

    /// <summary>The store's writer; on PostgreSQL a write that still collides after <paramref name="deadline"/> fails as <see cref="StoreBusyException"/>.</summary>
    public static WriteQueue Start(Database database, TimeSpan deadline)
    {
        ArgumentNullException.ThrowIfNull(database);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(deadline, TimeSpan.Zero);
        return PostgresSupport.IsEnabled && database.Kind == Hosting.StoreKind.Postgres ? new PooledWrites(database, deadline) : new BatchedWrites(database);
    }

    public abstract Task<T> EnqueueAsync<T>(Func<SqlSession, Task<T>> write);

    /// <summary>One statement that decides no rule (a kept answer): where the store allows, it commits alone, with no transaction to retry.</summary>
    public virtual Task<int> ExecuteAloneAsync(string sql, params (string Name, object? Value)[] parameters) =>
        EnqueueAsync(session => session.ExecuteAsync(sql, parameters));

    /// <summary>Takes no more writes, lets those already taken commit and closes the writer.</summary>
    public abstract ValueTask DisposeAsync();
}
