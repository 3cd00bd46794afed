using System.Diagnostics.CodeAnalysis;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Data;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Server.Routes;
using Game.Server.Rules;
using Game.Server.Storage;
using TestSupport;

namespace Bench.Ladder;

/// <summary>
/// The ladder's hot paths: a group fetch from the real server (SQLite, ten seated heroes, over loopback HTTP, one
/// request at a time) and the service's own work for it, the five bots of a group made from a player's snapshot with the shipped tables, and a group
/// of ten with its bots put in order (members not yet beaten first), which must allocate nothing.
/// </summary>
[MemoryDiagnoser]
[SuppressMessage("Performance", "CA1822", Justification = "BenchmarkDotNet runs instance methods.")]
public class LadderBenchmarks
{
    private static readonly string[] _botIds = ["bot:1-1:0", "bot:1-1:1", "bot:1-1:2", "bot:1-1:3", "bot:1-1:4"];
    private readonly List<(string Token, string PvpId)> _heroes = [];
    private TestServer _server = null!;
    private HeadlessGame _game = null!;
    private LadderBots _bots = null!;
    private DataPlayerInGamePlay _player = null!;
    private DataLadderOfPlayer _standing = null!;
    private AllDataGroupMem _group = null!;
    private DataUser[] _arrival = [];
    private int _next;
    private Database _database = null!;
    private LadderRules _rules = null!;

    [GlobalSetup]
    public void Setup()
    {
        _server = TestServer.Start();
        for (var i = 0; i < 10; i++)
        {
            var social = "local-bench-" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var token = JsonSerializer.Deserialize(Post(Config.RouterFirstContact, "id=" + social, null), NetJsonContext.Default.FirstContactData)!.tk;
            var pvpId = social + "0";
            var copy = StringCompressor.CompressString(RecordJson.Serialize(new DataPlayerInGamePlay
            {
                id = pvpId,
                n = "Bench" + i.ToString(System.Globalization.CultureInfo.InvariantCulture),
                h = i % 6,
                l = 40,
                w = 120,
                a = 118,
                r = 90,
                v = 95,
                po = 5000 + (i * 40),
                sl = [0, 5, 100, 4, 300, 6, 500, 3],
                al = [5, 3, 10, 2, -1, 0, 15, 5],
            }));
            Post(Config.RouterUpdatePlayerData, "pa=&dt=" + Uri.EscapeDataString(copy), token);
            Post(Config.RouterGetGroupLadder, "id=" + pvpId, token);
            _heroes.Add((token, pvpId));
        }

        _database = Database.OpenAsync(_server.Store, CancellationToken.None).GetAwaiter().GetResult();
        var settings = _server.Settings.ladder;
        _rules = new LadderRules(LadderSeason.FromSettings(settings), LadderRanks.Of([100, 150, 200, 300, 400, 500, 700, 900, 1200, 2000], settings), settings);
        _game = HeadlessGame.Start(contentRoot: HostOptions.FindContentRoot());
        Engine.Scenes.SceneLoader.Register("LadderBench", static _ => { });
        Engine.Scenes.SceneLoader.LoadScene("LadderBench");
        _game.RunFrames(1);
        ObjectDataManager.RegisterTemplate(_game.Host.Resources);
        _ = ObjectDataManager.Instance;
        _bots = new LadderBots(new Random(7), LadderBotDesign.OfGame());
        _player = new DataPlayerInGamePlay { id = "local-p0", n = "Mira", h = 2, l = 40, w = 120, a = 118, r = 90, v = 95, e = 30, al = [5, 3, 10, 2, -1, 0, 15, 5] };
        _standing = new DataLadderOfPlayer { id = "local-p0", rk = 3 };

        var members = Enumerable.Range(0, 9).Select(i => new DataUser { dtl = new DataLadder { id = "m" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) } });
        _group = new AllDataGroupMem { ldtu = [.. members, .. _bots.Generate(_botIds, _player, _standing, 4)], ldid = ["m0", "m3", "m4", "m8", "bot:1-1:1"] };
        _arrival = [.. _group.ldtu];
    }

    /// <summary>The names, rank ranges and accessories the bots draw from; the figure to keep under 1 ms.</summary>
    [Benchmark]
    public List<DataUser> FiveBots() => _bots.Generate(_botIds, _player, _standing, 4);

    /// <summary>One group fetch of a seated hero, the whole round trip: read, group text, compression, reply.</summary>
    [Benchmark]
    public string GroupFetch()
    {
        var (token, pvpId) = _heroes[_next++ % _heroes.Count];
        return Post(Config.RouterGetGroupLadder, "id=" + pvpId, token);
    }

    /// <summary>The service's own work for one group fetch, without the exchange: the two reads, the group text, its compression.</summary>
    [Benchmark]
    public string GroupRead()
    {
        var (_, pvpId) = _heroes[_next++ % _heroes.Count];
        var now = _server.Clock.GetUtcNow();
        var season = _rules.Season.NumberAt(now);
        var (_, _, text, _) = _database.ReadAsync(session => LadderGroupRoute.ReadAsync(session, pvpId, season, now, _rules), CancellationToken.None).GetAwaiter().GetResult();
        return StringCompressor.CompressString(text);
    }

    /// <summary>A group of fourteen put back as it arrived, then in order; neither allocates.</summary>
    [Benchmark]
    public int OrderAGroupWithItsBots()
    {
        var members = _group.ldtu;
        for (var i = 0; i < _arrival.Length; i++)
        {
            members[i] = _arrival[i];
        }
        LadderMemberOrder.Order(_group);
        return members.Count;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _database.DisposeAsync().AsTask().GetAwaiter().GetResult();
        _game.Dispose();
        _server.Dispose();
    }

    // The server's few files lie beside the program too: the game's whole content is the nearest with its skills.

    private string Post(string route, string form, string? token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, _server.Url(route));
        request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(form));
        request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse("application/x-www-form-urlencoded");
        request.Headers.TryAddWithoutValidation(RequestRecipe.RequestIdHeader, RequestRecipe.NewRequestId());
        if (token is not null)
        {
            request.Headers.TryAddWithoutValidation(RequestRecipe.AuthorizationHeader, "Bearer " + token);
        }
        using var reply = TestServer.Client.SendAsync(request).GetAwaiter().GetResult();
        return reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
    }
}
