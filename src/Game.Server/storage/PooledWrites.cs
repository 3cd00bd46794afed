using System.Data;
using System.Data.Common;
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using Npgsql;

namespace Game.Server.Storage;

/// <summary>
/// PostgreSQL's writes: each on a pooled connection of its own, side by side, in a serializable transaction. When
/// another write (of this process or another) got in its way, the database refuses the commit and the write runs again
/// from the start, so a rule checked inside a write holds across every server on the database. A write runs again
/// after a growing, random pause for as long as its deadline allows (its wait for a connection included); past it,
/// it fails as <see cref="StoreBusyException"/>, with nothing stored.
/// </summary>
internal sealed class PooledWrites(Database database, TimeSpan deadline) : WriteQueue
{
    private const int FirstPauseMs = 2;
    private const int MaxPauseMs = 100;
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
            await using var connection = await OpenBeforeAsync(deadline);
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
        // Real time, not the server's clock: a tester's clock may stand still.
        var started = Stopwatch.GetTimestamp();
        // Not the request's cancellation: a write the player gave up on still commits or fails whole. A run that
        // collided runs again on the same connection: handed back, it would wait behind every write queued since.
        await using var connection = await OpenBeforeAsync(deadline);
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
            catch (PostgresException e) when (e.SqlState is PostgresErrorCodes.SerializationFailure or PostgresErrorCodes.DeadlockDetected)
            {
                var pause = Pause(run);
                if (Stopwatch.GetElapsedTime(started) + pause >= deadline)
                {
                    throw new StoreBusyException(string.Create(CultureInfo.InvariantCulture, $"A write collided {run} times in {deadline.TotalSeconds} s and was given up."), e);
                }
                await Task.Delay(pause);
            }
        }
    }

    private async Task<DbConnection> OpenBeforeAsync(TimeSpan wait)
    {
        using var timeout = new CancellationTokenSource(wait);
        try
        {
            return await database.OpenAsync(timeout.Token);
        }
        catch (OperationCanceledException e) when (timeout.IsCancellationRequested)
        {
            throw new StoreBusyException(string.Create(CultureInfo.InvariantCulture, $"No connection came free in {wait.TotalSeconds} s."), e);
        }
    }

    // Apart a while and at random, the while doubling up to a cap, so writes that collided do not meet again at once
    // and a crowd of them spreads out rather than retrying in step.
    private static TimeSpan Pause(int run)
    {
        var most = Math.Min(MaxPauseMs, FirstPauseMs << Math.Min(run - 1, 16));
        return TimeSpan.FromMilliseconds(RandomNumberGenerator.GetInt32(1, most + 1));
    }

    private void Release()
    {
        if (Interlocked.Decrement(ref _holds) == 0)
        {
            _drained.TrySetResult();
        }
    }
}
