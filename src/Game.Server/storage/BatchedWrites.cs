using System.Collections.Concurrent;

namespace Game.Server.Storage;

/// <summary>
/// SQLite's one writer: writes queue here and one thread commits whatever has gathered in a single transaction, so many
/// players' writes share one sync to the disk. A write that throws leaves the others standing: the batch is rolled
/// back and run again without it. Each caller hears back only after the commit: a reply the player got is stored.
/// The thread is the writer's own and runs its statements synchronously: a busy machine's pool threads never stand
/// between a batch's statements, and the batch holds its transaction no longer than the statements take.
/// </summary>
internal sealed class BatchedWrites : WriteQueue
{
    private const int MaxBatch = 256;
    private readonly BlockingCollection<IPendingWrite> _queue = new(new ConcurrentQueue<IPendingWrite>());
    private readonly Database _database;
    private readonly TaskCompletionSource _stopped = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly WalCheckpoints _checkpoints;

    public BatchedWrites(Database database)
    {
        _database = database;
        _checkpoints = new WalCheckpoints(database.OpenWriter);
        new Thread(Write) { IsBackground = true, Name = "game server writer" }.Start();
    }

    /// <summary>Runs on the writer's connection, alone: what it reads there no other write changes under it.</summary>
    public override Task<T> EnqueueAsync<T>(Func<SqlSession, Task<T>> write)
    {
        ArgumentNullException.ThrowIfNull(write);
        var pending = new PendingWrite<T>(write);
        try
        {
            _queue.Add(pending);
        }
        catch (InvalidOperationException e)
        {
            throw new InvalidOperationException("The server is stopping: no more writes are taken.", e);
        }
        return pending.Reply;
    }

    /// <summary>Takes no more writes, commits those already queued and closes the writer.</summary>
    public override async ValueTask DisposeAsync()
    {
        _queue.CompleteAdding();
        await _stopped.Task;
        _checkpoints.Dispose();
        _queue.Dispose();
    }

    private void Write()
    {
        PreparedCommands? connection = null;
        var batch = new List<IPendingWrite>(MaxBatch);
        try
        {
            while (_queue.TryTake(out var first, Timeout.Infinite))
            {
                batch.Clear();
                batch.Add(first);
                while (batch.Count < MaxBatch && _queue.TryTake(out var pending))
                {
                    batch.Add(pending);
                }
                try
                {
                    connection ??= new PreparedCommands(_database.OpenWriter());
                    Commit(connection, batch);
                }
                catch (Exception e)
                {
                    foreach (var pending in batch)
                    {
                        pending.Lost(e);
                    }
                    // The connection may be what broke: the next batch opens a fresh one.
                    connection?.Dispose();
                    connection = null;
                    continue;
                }
                _checkpoints.Committed();
                foreach (var pending in batch)
                {
                    pending.Committed();
                }
            }
        }
        finally
        {
            connection?.Dispose();
            _stopped.TrySetResult();
        }
    }

    private static void Commit(PreparedCommands connection, List<IPendingWrite> batch)
    {
        // No savepoint a write: on PostgreSQL each costs two round trips, and writes that throw are rare.
        var writes = new List<IPendingWrite>(batch);
        while (writes.Count > 0 && TryCommit(connection, writes) is { } failed)
        {
            // Its caller gets its error once the rest is committed; the rest run again from the state before it.
            writes.Remove(failed);
        }
    }

    /// <summary>Runs the writes in one transaction and commits them; when one throws, rolls all back and answers it.</summary>
    private static IPendingWrite? TryCommit(PreparedCommands prepared, List<IPendingWrite> writes)
    {
        var connection = prepared.Connection;
        using var transaction = connection.BeginTransaction();
        var session = SqlSession.Synchronous(prepared, transaction);
        foreach (var pending in writes)
        {
            try
            {
                // The session's tasks are complete as they are returned, so this waits only on a write that awaits
                // something besides its statements, and then on the writer's own thread.
                pending.RunAsync(session).GetAwaiter().GetResult();
            }
            catch (Exception) when (connection.State == System.Data.ConnectionState.Open)
            {
                transaction.Rollback();
                return pending;
            }
        }
        transaction.Commit();
        return null;
    }
}
