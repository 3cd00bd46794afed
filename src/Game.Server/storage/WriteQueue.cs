using System.Data.Common;
using System.Threading.Channels;

namespace Game.Server.Storage;

/// <summary>
/// The one writer: writes queue here and one loop commits whatever has gathered in a single transaction, so many
/// players' writes share one sync to the disk. A write that throws leaves the others standing: the batch is rolled
/// back and run again without it. Each caller hears back only after the commit: a reply the player got is stored.
/// </summary>
public sealed class WriteQueue : IAsyncDisposable
{
    private const int MaxBatch = 256;
    private readonly Channel<IPendingWrite> _queue = Channel.CreateUnbounded<IPendingWrite>(new UnboundedChannelOptions { SingleReader = true });
    private readonly Database _database;
    private readonly Task _writer;

    private WriteQueue(Database database)
    {
        _database = database;
        _writer = Task.Run(WriteAsync);
    }

    public static WriteQueue Start(Database database)
    {
        ArgumentNullException.ThrowIfNull(database);
        return new WriteQueue(database);
    }

    /// <summary>
    /// Queues a write. It runs on the writer's connection, alone: what it reads there no other write changes under
    /// it, so it checks and then writes. It may run more than once before its batch commits, so it acts only through
    /// the session. The task ends once the write is committed, or fails when it is not.
    /// </summary>
    public Task<T> EnqueueAsync<T>(Func<SqlSession, Task<T>> write)
    {
        ArgumentNullException.ThrowIfNull(write);
        var pending = new PendingWrite<T>(write);
        if (!_queue.Writer.TryWrite(pending))
        {
            throw new InvalidOperationException("The server is stopping: no more writes are taken.");
        }
        return pending.Reply;
    }

    /// <summary>Takes no more writes, commits those already queued and closes the writer.</summary>
    public async ValueTask DisposeAsync()
    {
        _queue.Writer.TryComplete();
        await _writer;
    }

    private async Task WriteAsync()
    {
        DbConnection? connection = null;
        var batch = new List<IPendingWrite>(MaxBatch);
        try
        {
            while (await _queue.Reader.WaitToReadAsync())
            {
                batch.Clear();
                while (batch.Count < MaxBatch && _queue.Reader.TryRead(out var pending))
                {
                    batch.Add(pending);
                }
                try
                {
                    connection ??= await _database.OpenAsync(CancellationToken.None);
                    await CommitAsync(connection, batch);
                }
                catch (Exception e)
                {
                    foreach (var pending in batch)
                    {
                        pending.Lost(e);
                    }
                    // The connection may be what broke: the next batch opens a fresh one.
                    if (connection is not null)
                    {
                        await connection.DisposeAsync();
                        connection = null;
                    }
                    continue;
                }
                foreach (var pending in batch)
                {
                    pending.Committed();
                }
            }
        }
        finally
        {
            if (connection is not null)
            {
                await connection.DisposeAsync();
            }
        }
    }

    private static async Task CommitAsync(DbConnection connection, List<IPendingWrite> batch)
    {
        // No savepoint a write: on PostgreSQL each costs two round trips, and writes that throw are rare.
        var writes = new List<IPendingWrite>(batch);
        while (writes.Count > 0 && await TryCommitAsync(connection, writes) is { } failed)
        {
            // Its caller gets its error once the rest is committed; the rest run again from the state before it.
            writes.Remove(failed);
        }
    }

    /// <summary>Runs the writes in one transaction and commits them; when one throws, rolls all back and answers it.</summary>
    private static async Task<IPendingWrite?> TryCommitAsync(DbConnection connection, List<IPendingWrite> writes)
    {
        await using var transaction = await connection.BeginTransactionAsync();
        var session = new SqlSession(connection, transaction);
        foreach (var pending in writes)
        {
            try
            {
                await pending.RunAsync(session);
            }
            catch (Exception) when (connection.State == System.Data.ConnectionState.Open)
            {
                await transaction.RollbackAsync();
                return pending;
            }
        }
        await transaction.CommitAsync();
        return null;
    }
}
