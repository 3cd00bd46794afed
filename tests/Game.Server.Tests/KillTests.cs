using System.Collections.Concurrent;
using System.Net;
using System.Text.Json;
using Game.Net;
using Microsoft.Data.Sqlite;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// The server as players meet it when the machine dies: a child process killed (SIGKILL) while players write, again
/// and again on one SQLite file. Every write whose reply reached a player must be there after each kill, and the
/// file must pass SQLite's integrity check. Several files go through their kills side by side, each its own server.
/// </summary>
public sealed class KillTests : IDisposable
{
    private const int Files = 5;
    private const int KillsPerFile = 6;
    private const int Writers = 8;
    private const int Seed = 4848;
    // Not a timing: a safety net, so that a server that stops answering fails the test instead of hanging it.
    private static readonly TimeSpan _hangLimit = TimeSpan.FromMinutes(2);
    private readonly TempFolder _folder = TempFolder.Create();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task EveryAcknowledgedWriteSurvivesAKillAtAnyMoment() =>
        await Task.WhenAll(Enumerable.Range(0, Files).Select(f => Task.Run(() => KillAgainAndAgainAsync(_folder.File($"game-server-{f}.db"), new Random(Seed + f)))));

    private static async Task KillAgainAndAgainAsync(string file, Random random)
    {
        var acknowledged = new List<string>();
        for (var kill = 0; kill < KillsPerFile; kill++)
        {
            // The moment: after a drawn number of replies, with the other players' writes in flight; the first
            // kill comes at the first reply, while the new file's tables are hardly written.
            var after = kill == 0 ? 1 : random.Next(2, 40);
            var round = await WriteUntilKilledAsync(file, after);
            acknowledged.AddRange(round);

            var (integrity, stored) = Inspect(file);
            var name = Path.GetFileName(file);
            Assert.True(integrity == "ok", $"{name} after kill {kill + 1}: integrity check said {integrity}");
            var missing = acknowledged.Where(id => !stored.Contains(id)).ToList();
            Assert.True(missing.Count == 0, $"{name} after kill {kill + 1}: {missing.Count} acknowledged writes are gone, first {missing.FirstOrDefault()}");
        }

        // The server recovers the file and still holds every binding: each id is refused as bound.
        using var server = StartChild(file, out var address);
        foreach (var id in acknowledged.Take(20))
        {
            using var again = await PostContactAsync(address, id, CancellationToken.None);
            Assert.Equal(HttpStatusCode.Forbidden, again.StatusCode);
        }
    }

    private static async Task<List<string>> WriteUntilKilledAsync(string file, int killAfter)
    {
        using var child = StartChild(file, out var address);
        using var safety = new CancellationTokenSource(_hangLimit);
        var acknowledged = new ConcurrentQueue<string>();
        var reached = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var writers = Enumerable.Range(0, Writers).Select(_ => Task.Run(async () =>
        {
            while (!safety.IsCancellationRequested)
            {
                var id = ServerCalls.NewSocialId();
                try
                {
                    using var reply = await PostContactAsync(address, id, safety.Token);
                    var data = JsonSerializer.Deserialize(await reply.Content.ReadAsStringAsync(safety.Token), NetJsonContext.Default.FirstContactData);
                    Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
                    Assert.Equal(ErrorCode.Success, data?.er);
                }
                catch (Exception e) when (e is HttpRequestException or IOException or OperationCanceledException or JsonException)
                {
                    // Killed under this request (or while its reply was on the way): no reply, so no promise.
                    if (reached.Task.IsCompleted || safety.IsCancellationRequested)
                    {
                        return;
                    }
                    throw;
                }
                acknowledged.Enqueue(id);
                if (acknowledged.Count >= killAfter)
                {
                    reached.TrySetResult();
                }
            }
        })).ToList();

        await reached.Task.WaitAsync(safety.Token);
        child.Kill();
        await Task.WhenAll(writers);
        return [.. acknowledged];
    }

    private static ChildProcess StartChild(string file, out string address)
    {
        var child = ChildProcess.Start("Game.Server", ["--urls", "http://127.0.0.1:0", "--sqlite", file]);
        const string Listening = "listening on ";
        while (child.ReadLine() is { } line)
        {
            var at = line.IndexOf(Listening, StringComparison.Ordinal);
            if (at >= 0)
            {
                address = line[(at + Listening.Length)..].Split(',')[0];
                return child;
            }
        }
        var (code, output, errors) = child.WaitForExit();
        child.Dispose();
        throw new Xunit.Sdk.XunitException($"The server did not start (exit {code}):{Environment.NewLine}{output}{errors}");
    }

    private static Task<HttpResponseMessage> PostContactAsync(string address, string id, CancellationToken cancellation)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, address + Config.RouterFirstContact)
        {
            Content = new FormUrlEncodedContent([new("id", id)]),
        };
        request.Headers.Add("Request-Id", ServerCalls.NewRequestId());
        return TestServer.Client.SendAsync(request, cancellation);
    }

    private static (string Integrity, HashSet<string> Stored) Inspect(string file)
    {
        // No pool: the next server must find the file closed.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA integrity_check";
        var integrity = (string)check.ExecuteScalar()!;
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT social_id FROM players";
        using var reader = read.ExecuteReader();
        var stored = new HashSet<string>(StringComparer.Ordinal);
        while (reader.Read())
        {
            stored.Add(reader.GetString(0));
        }
        return (integrity, stored);
    }
}
