using System.Data;
using Npgsql;

namespace Game.Server.Storage;

/// <summary>
/// PostgreSQL's writes: each on a pooled connection of its own, side by side, in a serializable transaction. When
/// another write (of this process or another) got in its way, the database refuses the commit and the write runs again
/// from the start, so a rule checked inside a write holds across every server on the database.
/// </summary>
internal sealed class PooledWrites(Database database) : WriteQueue
{
    private const int MaxRuns = 40;
    private readonly TaskCompletionSource _drained = new(TaskCreationOptions.RunContinuationsAsynchronously);
    // One for the open queue itself, one for each write under way.
    private int _holds = 1;
    private int _stopping;

    public override async Task<T> EnqueueAsync<T>(Func<SqlSession, Task<T>> write)
    {
        ArgumentNullException.ThrowIfNull(write);
        Interlocked.Increment(ref _holds);
        if (Volatile.Read(ref _stopping) == 1)
        {
            Release();
            throw new InvalidOperationException("The server is stopping: no more writes are taken.");
        }
        try
        {
            return await RunAsync(write);
        }
        finally
        {
            Release();
        }
    }

    public override async Task<int> ExecuteAloneAsync(string sql, params (string Name, object? Value)[] parameters)
    {
        Interlocked.Increment(ref _holds);
        if (Volatile.Read(ref _stopping) == 1)
        {
            Release();
            throw new InvalidOperationException("The server is stopping: no more writes are taken.");
        }
        try
        {
            // One round trip: the statement is its own transaction.
            await using var connection = await database.OpenAsync(CancellationToken.None);
            return await new SqlSession(connection, null).ExecuteAsync(sql, parameters);
        }
        finally
        {
            Release();
        }
    }

    public override async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref _stopping, 1) == 0)
        {
            Release();
        }
        await _drained.Task;
    }

    private async Task<T> RunAsync<T>(Func<SqlSession, Task<T>> write)
    {
        // Not the request's cancellation: a write the player gave up on still commits or fails whole. A run that
        // collided runs again on the same connection: handed back, it would wait behind every write queued since.
        await using var connection = await database.OpenAsync(CancellationToken.None);
        for (var run = 1; ; run++)
        {
            try
            {
                await using var transaction = await connection.BeginTransactionAsync(IsolationLevel.Serializable);
                var session = new SqlSession(connection, transaction);
                var result = await write(session);
                await session.FlushAsync();
                await transaction.CommitAsync();
                return result;
            }
            catch (PostgresException e) when (e.SqlState is PostgresErrorCodes.SerializationFailure or PostgresErrorCodes.DeadlockDetected && run < MaxRuns)
            {
                // Apart a little and at random, so writes that collided do not meet again at once.
                await Task.Delay(System.Security.Cryptography.RandomNumberGenerator.GetInt32(1, 2 + Math.Min(run, 10) * 2));
            }
        }
    }

    private void Release()
    {
        if (Interlocked.Decrement(ref _holds) == 0)
        {
            _drained.TrySetResult();
        }
    }
}
