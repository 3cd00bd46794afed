using System.Net;
using System.Text;
using Engine.Diagnostics;
using Game.Net;
using Game.Server.Hosting;
using Game.Server.Storage;
using Game.Server.Trust;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>First contact binds a random token to an unbound id, once; the token works as its player's, and is neither logged nor stored.</summary>
public sealed class FirstContactTests
{
    [Theory, InlineData(StoreKind.Sqlite)]
    public Task BindsAnIdOnceAndItsTokenWritesAsIt(StoreKind kind) => BindsOnce(kind);

    [PostgresFact]
    public Task BindsAnIdOnceAndItsTokenWritesAsItOnPostgres() => BindsOnce(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task OfManyContactsForOneIdAtOnceExactlyOneBinds(StoreKind kind) => OneOfManyBinds(kind);

    [PostgresFact]
    public Task OfManyContactsForOneIdAtOnceExactlyOneBindsOnPostgres() => OneOfManyBinds(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task TheTokenIsNeitherLoggedNorStored(StoreKind kind) => NeverLoggedNorStored(kind);

    [PostgresFact]
    public Task TheTokenIsNeitherLoggedNorStoredOnPostgres() => NeverLoggedNorStored(StoreKind.Postgres);

    private static async Task BindsOnce(StoreKind kind)
    {
        using var server = ServerCalls.StartWithProbe(kind);
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        Assert.Matches("^[0-9a-f]{64}$", token);

        using var again = await ServerCalls.PostAsync(server, Config.RouterFirstContact, "id=" + id);
        Assert.Equal(HttpStatusCode.Forbidden, again.StatusCode);
        var body = await again.Content.ReadAsStringAsync();
        Assert.DoesNotContain("\"tk\"", body, StringComparison.Ordinal);
        Assert.Equal((ErrorCode.Login_Required, "id: already bound to a token"), await ServerCalls.RefusalAsync(again));

        using var written = await ServerCalls.PostAsync(server, Probe.Write, $"id={id}&n=3&t=x", token);
        Assert.Equal(HttpStatusCode.OK, written.StatusCode);
        server.Restart();
        using var afterRestart = await ServerCalls.PostAsync(server, Probe.Write, $"id={id}&n=4&t=x", token);
        Assert.Equal(HttpStatusCode.OK, afterRestart.StatusCode);
        Assert.Equal(2, await ServerCalls.ProbeCountAsync(server, id));
    }

    private static async Task OneOfManyBinds(StoreKind kind)
    {
        using var server = ServerCalls.StartWithProbe(kind);
        var id = ServerCalls.NewSocialId();
        var replies = await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => ServerCalls.PostAsync(server, Config.RouterFirstContact, "id=" + id)));
        try
        {
            Assert.Single(replies, reply => reply.StatusCode == HttpStatusCode.OK);
            Assert.All(replies, reply => Assert.Contains(reply.StatusCode, new[] { HttpStatusCode.OK, HttpStatusCode.Forbidden }));
        }
        finally
        {
            foreach (var reply in replies)
            {
                reply.Dispose();
            }
        }
    }

    private static async Task NeverLoggedNorStored(StoreKind kind)
    {
        var logged = new List<string>();
        void OnLog(LogEntry entry)
        {
            lock (logged)
            {
                logged.Add(entry.Message);
            }
        }
        Log.MinimumLevel = LogLevel.Debug;
        Log.Written += OnLog;
        string token;
        ServerStore store;
        using var storeOwner = TestStore.Create(kind);
        try
        {
            using var server = ServerCalls.StartWithProbe(kind, storeOwner);
            store = server.Store;
            (var id, token) = await ServerCalls.FirstContactAsync(server);
            // Refusals log a warning each: none of them may carry the token either.
            using var refused = await ServerCalls.PostAsync(server, Probe.Write, $"id={ServerCalls.NewSocialId()}&n=1&t=a", token);
            Assert.Equal(HttpStatusCode.Forbidden, refused.StatusCode);
            using var bad = await ServerCalls.PostAsync(server, Probe.Write, $"id={id}&n=x&t=a", token);
            Assert.Equal(HttpStatusCode.BadRequest, bad.StatusCode);
            using var written = await ServerCalls.PostAsync(server, Probe.Write, $"id={id}&n=1&t=a", token);
            Assert.Equal(HttpStatusCode.OK, written.StatusCode);
        }
        finally
        {
            Log.Written -= OnLog;
            Log.MinimumLevel = LogLevel.Info;
        }
        lock (logged)
        {
            Assert.NotEmpty(logged);
            Assert.DoesNotContain(logged, message => message.Contains(token, StringComparison.Ordinal));
        }

        // What the store holds is the token's hash only.
        await using (var database = await Database.OpenAsync(store, CancellationToken.None))
        {
            var hashes = await database.ReadAsync(session => session.RowsAsync("SELECT social_id, token_hash FROM players", row => row.GetString(1)), CancellationToken.None);
            Assert.Equal([TokenStore.Hash(token)], hashes);
        }
        if (kind == StoreKind.Sqlite)
        {
            Assert.DoesNotContain(token, StoreFilesText(Path.GetDirectoryName(store.Target)!), StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Every file of the store's folder as one text. The last connection's close checkpoints and deletes the
    /// write-ahead log, so a file gone between listing and reading means its rows moved: the folder is read again.
    /// </summary>
    private static string StoreFilesText(string folder)
    {
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                return string.Concat(Directory.GetFiles(folder).Select(file => Encoding.ASCII.GetString(File.ReadAllBytes(file))));
            }
            catch (FileNotFoundException) when (attempt < 5)
            {
            }
        }
    }
}
