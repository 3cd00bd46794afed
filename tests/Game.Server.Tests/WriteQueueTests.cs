/*
 * Exercises WriteQueue directly against a Database, without a server around it. Tests open a store
 * with an empty queue_rows table, start the queue on it, enqueue numbered inserts, and then read
 * back through the database rather than the queue to see what was really committed. They cover
 * replies, failures among good writes, stopping, and the length of SQLite's write-ahead log. The
 * queue is declared after the database, so it is disposed first, while the database it writes to
 * is still open.
 */
using Game.Server.Hosting;
using Game.Server.Storage;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>The one writer: every acknowledged write is committed and visible when its reply comes; a failing write takes only itself down.</summary>
public sealed class WriteQueueTests
{
    [Theory, InlineData(StoreKind.Sqlite)]
    public Task EachReplyComesAfterItsCommit(StoreKind kind) => RepliesAfterCommit(kind);

    [PostgresFact]
    public Task EachReplyComesAfterItsCommitOnPostgres() => RepliesAfterCommit(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task AFailingWriteFailsAloneAndLeavesNothing(StoreKind kind) => FailsAlone(kind);

    [PostgresFact]
    public Task AFailingWriteFailsAloneAndLeavesNothingOnPostgres() => FailsAlone(StoreKind.Postgres);

    [Fact]
    public async Task StoppingCommitsWhatWasQueuedAndTakesNoMore()
    {
        using var store = TestStore.Create(StoreKind.Sqlite);
        await using var database = await OpenWithTableAsync(store);
        var writes = WriteQueue.Start(database);
        // ToList makes all hundred calls now. Left lazy, the inserts would be enqueued only when
        // awaited, after the queue has stopped.
        var queued = Enumerable.Range(0, 100).Select(n => Insert(writes, n)).ToList();
        await writes.DisposeAsync();
        await Task.WhenAll(queued);
        // The refusal is thrown by the call itself, not carried by a returned task, so a plain
        // Throws catches it.
        Assert.Throws<InvalidOperationException>(() => { _ = Insert(writes, 100); });
        Assert.Equal(100, await CountAsync(database));
    }

    [Fact]
    public async Task UnderSteadyReadsSqlitesLogStartsOverRatherThanGrowingWithEveryWrite()
    {
        using var store = TestStore.Create(StoreKind.Sqlite);
        await using var database = await OpenWithTableAsync(store);
        await database.ReadAsync(session => session.ExecuteAsync("CREATE TABLE queue_blobs (n BIGINT NOT NULL, data BLOB NOT NULL)"), CancellationToken.None);
        await using var writes = WriteQueue.Start(database);
        // Reads one after another for the whole run, as a server's players keep asking: each holds the log's state as it began.
        using var done = new CancellationTokenSource();
        var reads = Task.Run(async () =>
        {
            while (!done.IsCancellationRequested)
            {
                await database.ReadAsync(session => session.ScalarAsync("SELECT n FROM queue_blobs WHERE rowid = 1"), CancellationToken.None);
            }
        });
        const int WritePages = 2;
        var written = 0L;
        var logPeak = 0L;
        // SQLite keeps its write-ahead log beside the database file, under the same name with -wal
        // added.
        var log = store.Store.Target + "-wal";
        // Four times the log's length before it starts over, in commits of a few writes each.
        for (var n = 0; written < 4L * Database.LogRestartPages * 4096; n += 16)
        {
            await Task.WhenAll(Enumerable.Range(n, 16).Select(i => writes.EnqueueAsync(session =>
                session.ExecuteAsync("INSERT INTO queue_blobs (n, data) VALUES (@n, @data)", ("@n", (long)i), ("@data", new byte[WritePages * 4096])))));
            // Counts blob bytes alone, 16 * 2 * 4096 = 131,072 a round, so the log takes in
            // somewhat more than this.
            written += 16 * WritePages * 4096;
            logPeak = Math.Max(logPeak, new FileInfo(log).Length);
        }
        // The reader is stopped and awaited before the database is disposed; awaiting it also
        // brings out a read that failed.
        await done.CancelAsync();
        await reads;

        // A log frame is a 4096-byte page plus a 24-byte header. The limit is twice the restart
        // length while four times that length was written, so a log that never started over would
        // exceed it. The lower bound of 1 shows the log was in use.
        Assert.InRange(logPeak, 1, 2L * Database.LogRestartPages * (4096 + 24));
    }

    private static async Task RepliesAfterCommit(StoreKind kind)
    {
        using var store = TestStore.Create(kind);
        await using var database = await OpenWithTableAsync(store);
        await using var writes = WriteQueue.Start(database);
        var seen = await Task.WhenAll(Enumerable.Range(0, 300).Select(async n =>
        {
            await Insert(writes, n);
            // Another connection: the row must be committed, not just written.
            return await database.ReadAsync(session => session.ScalarAsync("SELECT n FROM queue_rows WHERE n = @n", ("@n", (long)n)), CancellationToken.None);
        }));
        // A scalar query that finds no row gives null, so a null here is a reply that came before
        // its commit was visible.
        Assert.All(seen, Assert.NotNull);
        Assert.Equal(300, await CountAsync(database));
    }

    private static async Task FailsAlone(StoreKind kind)
    {
        using var store = TestStore.Create(kind);
        await using var database = await OpenWithTableAsync(store);
        await using var writes = WriteQueue.Start(database);
        // Good writes are queued on both sides of the two bad ones without waiting, so they can be
        // handled together and a failure would have neighbours to harm.
        var before = Enumerable.Range(0, 20).Select(n => Insert(writes, n)).ToList();
        var failing = writes.EnqueueAsync<int>(async session =>
        {
            // Writes first and throws afterwards, so there is a row that has to be undone.
            await session.ExecuteAsync("INSERT INTO queue_rows (n) VALUES (-1)");
            throw new InvalidOperationException("refused after writing");
        });
        // Here the database itself rejects the statement. On Postgres such an error spoils the
        // surrounding transaction until it is rolled back, at least to a savepoint, so it tests
        // more than a thrown exception does.
        var broken = writes.EnqueueAsync(session => session.ExecuteAsync("INSERT INTO no_such_table (n) VALUES (1)"));
        var after = Enumerable.Range(20, 20).Select(n => Insert(writes, n)).ToList();

        await Task.WhenAll(before.Concat(after));
        Assert.Equal("refused after writing", (await Assert.ThrowsAsync<InvalidOperationException>(() => failing)).Message);
        await Assert.ThrowsAnyAsync<System.Data.Common.DbException>(() => broken);
        // The 20 writes before and the 20 after are all there, and the count leaves no room for
        // the row -1.
        Assert.Equal(40, await CountAsync(database));
        Assert.Null(await database.ReadAsync(session => session.ScalarAsync("SELECT n FROM queue_rows WHERE n = -1"), CancellationToken.None));
    }

    private static Task<int> Insert(WriteQueue writes, int n) =>
        writes.EnqueueAsync(session => session.ExecuteAsync("INSERT INTO queue_rows (n) VALUES (@n)", ("@n", (long)n)));

    private static async Task<Database> OpenWithTableAsync(TestStore store)
    {
        var database = await Database.OpenAsync(store.Store, CancellationToken.None);
        // Created before any queue is started on this database, since the inserts need the table
        // to exist.
        await database.ReadAsync(session => session.ExecuteAsync("CREATE TABLE queue_rows (n BIGINT NOT NULL)"), CancellationToken.None);
        return database;
    }

    private static async Task<long> CountAsync(Database database) =>
        SqlSession.ToLong(await database.ReadAsync(session => session.ScalarAsync("SELECT COUNT(*) FROM queue_rows"), CancellationToken.None));
}
