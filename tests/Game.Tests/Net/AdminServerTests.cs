/*
 * Drives the developer tools' operator requests from a headless game against a live test server
 * and checks both what the caller hears and what players read afterwards. A test first registers a
 * credential as the developer settings, then starts a client at a server's address; the server
 * accepts just the credential it was started with. Requests mostly go through a helper that runs
 * the game until an answer comes, lets the traffic settle and returns the whole list of answers,
 * so comparing with a one-element list also catches a callback fired twice. Game, server and the
 * count of unmatched requests belong to one test case, since xUnit builds a new instance for each.
 */
using System.Globalization;
using System.Text;
using Engine.Resources;
using Game.App;
using Game.Developer.Net;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Server.Hosting;
using Microsoft.AspNetCore.Builder;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>
/// The operator's requests of the developer tools against the real server: what each hears with the credential of
/// the developer settings and without it, what they change for players, and what no reply at all gives.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class AdminServerTests : IDisposable
{
    /// <summary>
    /// Given to the server at start and to the client through its settings, so the two agree by
    /// sharing this constant. The wrong credential is made from it by a prefix.
    /// </summary>
    private const string Credential = "op-7c1e-secret";
    private const string Player = "local-admin-subject";

    private readonly TestServer _server;
    /// <summary>
    /// A field initializer runs before the constructor body, so the game is up before the server
    /// starts.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private int _unmatched;

    public AdminServerTests()
    {
        // Every post that reaches no route of the server is counted: a request sent to the host alone lands here.
        _server = TestServer.Start(settings: new ServerSettings { operatorCredential = Credential },
            extraRoutes: routes => routes.MapFallback(() =>
            {
                // The handler runs on the server's own threads while the test thread drives the
                // game, hence the atomic increment. The 404 that follows keeps the reply what an
                // unknown route would give.
                Interlocked.Increment(ref _unmatched);
                return Microsoft.AspNetCore.Http.Results.NotFound();
            }));
    }

    public void Dispose()
    {
        // The game goes first so that its client stops before the server it talks to; the finally
        // stops the server even when disposing the game throws.
        try
        {
            _game.Dispose();
        }
        finally
        {
            _server.Dispose();
        }
    }

    // An operation with a flag's answer; what it hears with the right credential (false where the server answers another code than 500).
    public static TheoryData<string, bool> Flags => new()
    {
        { "SendSetTimeArena", true },
        { "SendUpdateSession", true },
        { "SendUpdateRewarded", true },
        { "SendBanUser of no account", false },
        { "SendUnbanUser of no account", false },
        { "SendUpdateConfigFromDB", true },
        { "SendResetDB", true },
        { "SendSetLock off", true },
        { "SendWriteLog", false },
        { "SendSetVersion", true },
        { "ForceUpdateRanking", true },
    };

    /// <summary>
    /// Starts three clients in turn on one game and server, and just the last has the server's
    /// credential. A row marked false expects the same answer all three times, so it shows that the
    /// request answers once with false, not that the credential made a difference.
    /// </summary>
    [Theory, MemberData(nameof(Flags))]
    public void AFlagIsTrueOnlyForTheServersDoneWithTheCredential(string operation, bool withCredential)
    {
        Assert.Equal([false], Answers(Start(""), operation));
        Assert.Equal([false], Answers(Start("not-" + Credential), operation));
        Assert.Equal([withCredential], Answers(Start(Credential), operation));
    }

    // The platform named; the route it goes to (null: none), the version the server announces there after.
    public static TheoryData<string, string?> Platforms => new()
    {
        { "Android", Config.RouterGetVersionAndroid },
        { "iOS", Config.RouterGetVersionIos },
        { "StoreiOS", Config.RouterGetVersionIos },
        { "ios", null },
        { "Windows", null },
        { "", null },
    };

    [Theory, MemberData(nameof(Platforms))]
    public void AVersionGoesToItsPlatformsRouteAndAnUnknownPlatformSendsNothing(string platform, string? announced)
    {
        var client = Start(Credential);
        var heard = new List<string>();

        client.SendUpdateVersion(platform, "2.3.4", heard.Add);
        _game.RunUntilAnswered(() => heard.Count > 0, "the version's answer");
        // An unknown platform is answered without a request, so the answer alone proves little.
        // Settling first lets a stray request reach the server before the unmatched count and the
        // routes are read.
        ServerClient.Settle(_game, "the version");

        Assert.Equal([announced is null ? "" : "2.3.4"], heard);
        Assert.Equal(0, _unmatched);
        foreach (var route in new[] { Config.RouterGetVersionAndroid, Config.RouterGetVersionIos })
        {
            // Both routes are read for every platform, so a version stored under the wrong one
            // fails as well. For "iOS" the comparison is false for Android and true for iOS; for
            // "Windows" the expected route is null, equals neither, and the version must be in
            // neither reply.
            Assert.Equal(route == announced, Get(route).Contains("\"2.3.4\"", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void AVersionWithoutTheCredentialHearsNothingStored()
    {
        var client = Start("");
        var heard = new List<string>();
        client.SendUpdateVersion("Android", "2.3.4", heard.Add);
        _game.RunUntilAnswered(() => heard.Count > 0, "the version's answer");
        Assert.Equal([""], heard);
        // The answer heard does not show whether the server kept the version, so the public route
        // is read too.
        Assert.DoesNotContain("2.3.4", Get(Config.RouterGetVersionAndroid), StringComparison.Ordinal);
    }

    [Fact]
    public void ABannedPlayersBattleEndHears405UntilTheBanIsLifted()
    {
        var client = Start(Credential);
        GameManager.Current.dataPlayerCreated = new DataCreatePlayer { isLoggedGoogle = true, idGoogle = Player };
        var pvpId = Player + "0";
        Assert.Equal([ErrorCode.Success], EndBattle(client, pvpId, battles: 1));

        Assert.Equal([true], Await<bool>(done => client.SendBanUser(pvpId, done)));
        Assert.Equal([ErrorCode.Cheated], EndBattle(client, pvpId, battles: 2));

        Assert.Equal([true], Await<bool>(done => client.SendUnbanUser(pvpId, done)));
        // Sends the same count as the battle refused during the ban: the accepted sequence is 1,
        // then 2, with the refused 2 between them.
        Assert.Equal([ErrorCode.Success], EndBattle(client, pvpId, battles: 2));
    }

    [Fact]
    public void TheValuesSetAreWhatPlayersReadAfter()
    {
        var client = Start(Credential);
        Assert.Equal([true], Await<bool>(done => client.SendSetTimeArena("20240305120000", "20240305180000", done)));
        Assert.Equal([true], Await<bool>(done => client.SendUpdateSession("20240304000000", 40, done)));
        Assert.Equal([true], Await<bool>(done => client.SendUpdateRewarded("season 39 paid", done)));
        Assert.Equal([true], Await<bool>(done => client.SendSetVersion(1, 10400, 10300, done)));
        Assert.Equal([ErrorCode.Server_Success], Await<int>(done => client.SetLockIos(true, done)));

        Assert.Equal(["200 20240305120000 20240305180000"], Await<string>(done => client.GetTimeEnd((er, ts, te, _) => done($"{er} {ts} {te}"))));
        Assert.Equal(["200 40"], Await<string>(done => client.GetSession((er, ss) => done($"{er} {ss}"))));
        Assert.Equal(["200 season 39 paid"], Await<string>(done => client.GetRewarded((er, rw) => done($"{er} {rw}"))));
        // The numbers come back in the other order: of the 10400 and 10300 sent, fv is the last
        // argument and cv the one before it.
        Assert.Equal(["10300 10400"], Await<string>(done => client.SendGetVersion(data => done($"{data?.fv} {data?.cv}"))));
        Assert.Equal([1], Await<int>(client.GetLockIos));
    }

    [Fact]
    public void ALockedServerAnswersPlayers401UntilTheOperatorOpensIt()
    {
        var client = Start(Credential);
        Assert.Equal([true], Await<bool>(done => client.SendSetLock(true, done)));
        Assert.Equal(["401"], Await<string>(done => client.GetSession((er, _) => done(er.ToString(CultureInfo.InvariantCulture)))));
        // Sent while the server is still locked: the lock turns players' requests away but must
        // let the operator's through, or it could not be lifted.
        Assert.Equal([true], Await<bool>(done => client.SendSetLock(false, done)));
        Assert.Equal(["200"], Await<string>(done => client.GetSession((er, _) => done(er.ToString(CultureInfo.InvariantCulture)))));
    }

    // An operation and what it hears when no reply comes at all (null: nothing).
    public static TheoryData<string, string?> Unreachable => new()
    {
        { "SetLockIos", "504" },
        { "UnlockGiftCode", "504" },
        { "SendSetTimeArena", "False" },
        { "SendUpdateVersion", "" },
        { "SendUnbanUser", null },
        { "ForceUpdateRanking", null },
        { "SendSetVersion", null },
    };

    [Theory, MemberData(nameof(Unreachable))]
    public void NoReplyAtAllGivesTheFailuresAnswerOrNone(string operation, string? answer)
    {
        string address;
        // Started and disposed at once just to obtain an address where nothing listens any more.
        // The fixture's own server keeps running, which is why the client below is not made with
        // Start.
        using (var stopped = TestServer.Start())
        {
            address = stopped.BaseAddress;
        }
        RegisterCredential(Credential);
        var client = ServerClient.Start(_game, address);
        var heard = new List<string>();
        // Answers are codes, flags or text depending on the operation; turning them into invariant
        // text lets one theory column hold them all, such as 504 as "504" and false as "False".
        void Hear(object value) => heard.Add(Convert.ToString(value, CultureInfo.InvariantCulture)!);
        switch (operation)
        {
            case "SetLockIos":
                client.SetLockIos(true, er => Hear(er));
                break;
            case "UnlockGiftCode":
                client.UnlockGiftCode("CODE1", er => Hear(er));
                break;
            case "SendSetTimeArena":
                client.SendSetTimeArena("20240305120000", "20240305180000", ok => Hear(ok));
                break;
            case "SendUpdateVersion":
                client.SendUpdateVersion("Android", "2.3.4", Hear);
                break;
            case "SendUnbanUser":
                client.SendUnbanUser(Player, ok => Hear(ok));
                break;
            case "ForceUpdateRanking":
                client.ForceUpdateRanking(ok => Hear(ok));
                break;
            // Takes any name without a case of its own, so a new row in the data needs a case here
            // too.
            default:
                client.SendSetVersion(1, 10400, 10300, ok => Hear(ok));
                break;
        }
        // Settles instead of waiting for an answer, because some of these operations are expected
        // to give none.
        ServerClient.Settle(_game, operation);
        Assert.Equal(answer is null ? [] : [answer], heard);
    }

    [Fact]
    public void ThePlayersProgramCarriesNoneOfTheDeveloperTools()
    {
        var desktop = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Game.Desktop.deps.json"));
        // Shows that the file read really lists the game's library; without this the absence
        // checked next could pass on the wrong file.
        Assert.Contains("\"Game/", desktop, StringComparison.Ordinal);
        Assert.DoesNotContain("Game.Developer", desktop, StringComparison.Ordinal);
        // The operator requests are called on a ServerManager but are declared in AdminRequests,
        // as extension methods; this fails if the ban request becomes a public method of the
        // client class itself.
        Assert.DoesNotContain(typeof(ServerManager).GetMethods(), method => method.Name == nameof(AdminRequests.SendBanUser));
    }

    /// <summary>
    /// The credential is registered before the client starts. A test may call this repeatedly on
    /// one game, relying on the later registration to replace the earlier.
    /// </summary>
    private ServerManager Start(string credential)
    {
        RegisterCredential(credential);
        return ServerClient.Start(_game, _server.BaseAddress);
    }

    /// <summary>
    /// In this raw string single braces are literal JSON and double braces insert the value. The
    /// credential goes in unescaped, so it must hold no quote or backslash.
    /// </summary>
    private void RegisterCredential(string credential) =>
        _game.Host.Resources.Register(DeveloperSettings.Path,
            () => new TextAsset(DeveloperSettings.Path, Encoding.UTF8.GetBytes($$"""{"operatorCredential":"{{credential}}"}""")));

    /// <summary>
    /// The names must match the rows of Flags exactly, as an unmatched one falls through to the
    /// ranking update. The "no account" rows use an id that no test here plays a battle with.
    /// </summary>
    private List<bool> Answers(ServerManager client, string operation) => Await<bool>(done =>
    {
        switch (operation)
        {
            case "SendSetTimeArena":
                client.SendSetTimeArena("20240305120000", "20240305180000", done);
                break;
            case "SendUpdateSession":
                client.SendUpdateSession("20240304000000", 40, done);
                break;
            case "SendUpdateRewarded":
                client.SendUpdateRewarded("season 39 paid", done);
                break;
            case "SendBanUser of no account":
                client.SendBanUser("local-nobody0", done);
                break;
            case "SendUnbanUser of no account":
                client.SendUnbanUser("local-nobody0", done);
                break;
            case "SendUpdateConfigFromDB":
                client.SendUpdateConfigFromDB(done);
                break;
            case "SendResetDB":
                client.SendResetDB(done);
                break;
            case "SendSetLock off":
                client.SendSetLock(false, done);
                break;
            case "SendWriteLog":
                client.SendWriteLog(done);
                break;
            case "SendSetVersion":
                client.SendSetVersion(2, 20000, 10500, done);
                break;
            default:
                client.ForceUpdateRanking(done);
                break;
        }
    });

    /// <summary>
    /// Builds a record whose figures agree with each other: with 2 battles both lel and wel are
    /// 1020, and bc and bw are 2, which fits a wr of 1. Returns the error codes heard and drops the
    /// second value of the reply.
    /// </summary>
    private List<int> EndBattle(ServerManager client, string pvpId, int battles)
    {
        var snapshot = StringCompressor.CompressString(RecordJson.Serialize(
            new DataPlayerInGamePlay { id = pvpId, n = "Banned Ace", h = 1, l = 10, w = 3, a = 3, sl = [100, 2] }));
        var battle = new EndBattleData
        {
            id = pvpId,
            na = "Banned Ace",
            lv = 10,
            lel = 1000 + (10 * battles),
            wel = 1000 + (10 * battles),
            bc = battles,
            bw = battles,
            wr = 1f,
            dt = snapshot,
        };
        return Await<int>(done => client.SendEndBattle(battle, (er, _) => done(er), isNoti: false));
    }

    /// <summary>Starts a request with <c>done</c> and runs the game until it answered, then until nothing is in flight: every answer it gave.</summary>
    private List<T> Await<T>(Action<Action<T>> request)
    {
        var heard = new List<T>();
        request(heard.Add);
        _game.RunUntilAnswered(() => heard.Count > 0, "the answer");
        // The first answer ends the wait above, so a second one would come only now; the list
        // returned includes it.
        ServerClient.Settle(_game, "the request");
        return heard;
    }

    /// <summary>
    /// Reads the route over plain HTTP, past the game and its client. GetStringAsync throws on a
    /// status that is not a success, so a failing route fails the test instead of passing for one
    /// without the version.
    /// </summary>
    private string Get(string route) => TestServer.Client.GetStringAsync(_server.Url(route)).GetAwaiter().GetResult();
}
