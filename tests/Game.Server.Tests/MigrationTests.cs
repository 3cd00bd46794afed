/*
 * Runs the schema migrations against real stores and checks the versions recorded in
 * `schema_version`, the rows kept and the refusal of a store that is too new. The shared bodies
 * take a `StoreKind`, and thin test methods run them on SQLite and PostgreSQL. Each opens its own
 * `TestStore`, either through `Database` to drive `Migrations.RunAsync` directly, or through a
 * whole `TestServer`, which migrates as it starts. Writes made directly to a store go through a
 * `WriteQueue`, which is disposed before the next step uses that store.
 */
using System.Net;
using Game.Server.Hosting;
using Game.Server.Storage;
using Game.Server.Trust;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// The schema comes up from nothing and from its first version with rows in it, on both stores, keeping the rows; on
/// PostgreSQL, servers started together on one fresh database all come up on one schema.
/// </summary>
public sealed class MigrationTests
{
    /// <summary>
    /// Handed to the migrations as the current time, so the tests do not depend on the real clock.
    /// </summary>
    private static readonly DateTimeOffset _now = ManualClock.DefaultStart;

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task ComesUpFromAnEmptyStore(StoreKind kind) => FromEmpty(kind);

    [PostgresFact]
    public Task ComesUpFromAnEmptyStoreOnPostgres() => FromEmpty(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task ComesUpFromTheFirstSchemaKeepingItsRows(StoreKind kind) => FromFirst(kind);

    [PostgresFact]
    public Task ComesUpFromTheFirstSchemaKeepingItsRowsOnPostgres() => FromFirst(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task RefusesAStoreNewerThanTheServer(StoreKind kind) => RefusesNewer(kind);

    [PostgresFact]
    public Task RefusesAStoreNewerThanTheServerOnPostgres() => RefusesNewer(StoreKind.Postgres);

    // An operator starts every process behind the proxy at once: each must wait for the one migrating, not race it.
    [PostgresFact]
    public async Task ServersStartedTogetherOnAFreshPostgresDatabaseAllComeUp()
    {
        using var store = TestStore.Create(StoreKind.Postgres);
        var settings = new ServerSettings { postgresConnections = 2 };
        // `TestServer.Start` returns a ready server and not a task, so `Task.Run` is what lets the
        // four overlap. `ToArray` starts them now and just once: a lazy query would start four
        // more each time it was enumerated, as it is again below.
        var starts = Enumerable.Range(0, 4).Select(_ => Task.Run(() => TestServer.Start(store: store, settings: settings))).ToArray();
        try
        {
            await Task.WhenAll(starts);
        }
        finally
        {
            // `WhenAll` has waited for all four by now, even if one failed. Only those that came
            // up hold a server to dispose; reading `Result` of a failed start would throw and hide
            // the first error.
            foreach (var start in starts.Where(start => start.IsCompletedSuccessfully))
            {
                start.Result.Dispose();
            }
        }

        await using var database = await Database.OpenAsync(store.Store, CancellationToken.None);
        var versions = await database.ReadAsync(
            session => session.RowsAsync("SELECT version FROM schema_version ORDER BY version", row => SqlSession.ToLong(row.GetValue(0))), CancellationToken.None);
        // Each step must be recorded exactly once: a step run by two servers and recorded twice
        // would show as an extra version.
        Assert.Equal(Migrations.All.Select(step => (long)step.Number), versions);
    }

    // A store skips every step at or below its version, so a new step always goes after the last one.
    [Fact]
    public void StepsAreNumberedInRisingOrderFromOne()
    {
        Assert.Equal(1, Migrations.All[0].Number);
        // Pairs each step with the next, as in (1, 2), (2, 3). Gaps are allowed, but equal or
        // falling numbers are not.
        Assert.All(Migrations.All.Zip(Migrations.All.Skip(1)), pair => Assert.True(pair.First.Number < pair.Second.Number,
            $"step {pair.Second.Number} comes after step {pair.First.Number}"));
    }

    private static async Task FromEmpty(StoreKind kind)
    {
        using var store = TestStore.Create(kind);
        await using var database = await Database.OpenAsync(store.Store, CancellationToken.None);
        Assert.Equal(Migrations.Latest, await Migrations.RunAsync(database, _now, CancellationToken.None));
        // A second run on a store already up to date must do no harm and answer the same version;
        // the list read below shows that it recorded nothing twice.
        Assert.Equal(Migrations.Latest, await Migrations.RunAsync(database, _now, CancellationToken.None));
        var versions = await database.ReadAsync(
            session => session.RowsAsync("SELECT version FROM schema_version ORDER BY version", row => SqlSession.ToLong(row.GetValue(0))), CancellationToken.None);
        Assert.Equal(Migrations.All.Select(step => (long)step.Number), versions);
    }

    /// <summary>
    /// Stops at version 1, adds a player bound to a token, then lets a server bring the store the
    /// rest of the way. The row is checked by using it and not by reading it, so its token must
    /// still work after the later steps.
    /// </summary>
    private static async Task FromFirst(StoreKind kind)
    {
        using var store = TestStore.Create(kind);
        var token = TokenStore.NewToken();
        var id = ServerCalls.NewSocialId();
        // The block closes the write queue and then the database before the server opens the same
        // store.
        await using (var database = await Database.OpenAsync(store.Store, CancellationToken.None))
        {
            Assert.Equal(1, await Migrations.RunAsync(database, _now, CancellationToken.None, upTo: 1));
            await using var writes = WriteQueue.Start(database);
            // A binding as the first schema holds it.
            Assert.Equal(1, await writes.EnqueueAsync(session => session.ExecuteAsync(
                "INSERT INTO players (social_id, token_hash, bound_at) VALUES (@id, @hash, 0)", ("@id", id), ("@hash", TokenStore.Hash(token)))));
        }

        using var server = ServerCalls.StartWithProbe(kind, store);
        // A 200 means the token is still recognised by its stored hash and still belongs to this
        // player.
        using var written = await ServerCalls.PostAsync(server, Probe.Write, $"id={id}&n=1&t=a", token);
        Assert.Equal(HttpStatusCode.OK, written.StatusCode);
        // First contact is for ids not yet bound, so 403 shows that the old binding still holds
        // and the id cannot be claimed again.
        using var bound = await ServerCalls.PostAsync(server, Game.Net.Config.RouterFirstContact, "id=" + id);
        Assert.Equal(HttpStatusCode.Forbidden, bound.StatusCode);
    }

    private static async Task RefusesNewer(StoreKind kind)
    {
        using var store = TestStore.Create(kind);
        await using var database = await Database.OpenAsync(store.Store, CancellationToken.None);
        await Migrations.RunAsync(database, _now, CancellationToken.None);
        await using (var writes = WriteQueue.Start(database))
        {
            // Records a version one above the newest this server knows, as a later server would
            // have left it.
            await writes.EnqueueAsync(session => session.ExecuteAsync(
                "INSERT INTO schema_version (version, name, applied_at) VALUES (@v, 'from a newer server', 0)", ("@v", (long)Migrations.Latest + 1)));
        }
        var refused = await Assert.ThrowsAsync<InvalidOperationException>(() => Migrations.RunAsync(database, _now, CancellationToken.None));
        // The message must name the version found, so that an operator can tell why the server
        // will not start.
        Assert.Contains($"schema {Migrations.Latest + 1}", refused.Message, StringComparison.Ordinal);
    }
}
