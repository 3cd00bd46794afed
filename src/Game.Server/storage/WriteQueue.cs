using System.Data.Common;
using System.Threading.Channels;

namespace Game.Server.Storage;

/// <summary>
/// The one writer: writes queue here and one loop commits whatever has gathered in a single transaction, so many
/// players' writes share one sync to the disk. Each write runs under a savepoint of its own (one that throws leaves
/// the others standing), and its caller hears back only after the commit: a reply the player got is stored.
/// </summary>
public sealed class WriteQueue : IAsyncDisposable
{
    private const int MaxBatch = 256;
    private const string Savepoint = "one_write";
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
    /// it, so it checks and then writes. The task ends once the write is committed, or fails when it is not.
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
        await using var transaction = await connection.BeginTransactionAsync();
        var session = new SqlSession(connection, transaction);
        foreach (var pending in batch)
        {
            await transaction.SaveAsync(Savepoint);
            try
            {
                await pending.RunAsync(session);
                await transaction.ReleaseAsync(Savepoint);
            }
            catch (Exception) when (connection.State == System.Data.ConnectionState.Open)
            {
                // The write's caller gets its error once the rest is committed.
                await transaction.RollbackAsync(Savepoint);
            }
        }
        await transaction.CommitAsync();
    }
}
