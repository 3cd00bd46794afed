/*
 * Runs each server request by name through the _calls table, which turns the callback's arguments
 * into one text that is added to _heard. Replies pairs an operation and a reply body with the text
 * expected, and Sent pairs an operation with the request it should make. The table tests start a
 * client, call the operation and use Settle to let the answer come in before comparing. The last
 * two tests follow a reply further, into the stored versions and the resource loader.
 */
using System.Globalization;
using Game.Data;
using Game.Foundation;
using Game.Net;
using TestSupport;
using Xunit;
using ResourceType = Game.Data.LoadResourceController.ConfigurableResourceType;

namespace Game.Tests.Net;

/// <summary>
/// The clock, arena, version, session, lock and remote-content requests: what each sends, and what its callback
/// hears for each kind of reply, once. Odd replies come from a loopback server the test scripts.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class ServerTimeRequestsTests : IDisposable
{
    private const string NotJson = "<html>busy</html>";
    /// <summary>
    /// A marker, not a body: the test compares against it and then points the client at a port
    /// where nothing listens.
    /// </summary>
    private const string Stopped = "(stopped)";
    private readonly LoopbackServer _server = LoopbackServer.Start();
    private readonly HeadlessGame _game = HeadlessGame.Start(userData: null);
    /// <summary>
    /// Filled by the callbacks while frames run. It is compared as a whole list, so a callback that
    /// comes twice is caught.
    /// </summary>
    private readonly List<string> _heard = [];

    public void Dispose()
    {
        // The game is disposed before the server it talks to.
        _game.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// Numbers are written in the invariant culture, so the expected texts hold on any machine. A
    /// null becomes the word null while an empty text adds nothing but its separator: 401 with
    /// three empty texts gives 401 followed by three spaces, and 999 with one gives 999 and a
    /// single space.
    /// </summary>
    private static string Text(params object?[] values) =>
        string.Join(" ", values.Select(v => v switch { null => "null", IFormattable f => f.ToString(null, CultureInfo.InvariantCulture), _ => v.ToString() }));

    // Each operation with its callback's arguments written out as one text.
    private static readonly Dictionary<string, Action<ServerManager, Action<string>>> _calls = new()
    {
        ["GetTime"] = (s, heard) => s.GetTime(t => heard(t)),
        ["GetTimeEnd"] = (s, heard) => s.GetTimeEnd((er, ts, te, ti) => heard(Text(er, ts, te, ti))),
        ["GetMaintainTime"] = (s, heard) => s.GetMaintainTime(code => heard(Text(code))),
        ["GetMaintainTimeEnd"] = (s, heard) => s.GetMaintainTimeEnd(seconds => heard(Text(seconds))),
        ["GetVersion"] = (s, heard) => s.GetVersion((er, ve) => heard(Text(er, ve))),
        ["SendGetVersion"] = (s, heard) => s.SendGetVersion(r => heard(r is null ? "none" : Text(r.er, r.fv, r.cv))),
        ["GetSession"] = (s, heard) => s.GetSession((er, ss) => heard(Text(er, ss))),
        ["GetSessionInPVP"] = (s, heard) => s.GetSessionInPVP(ss => heard(Text(ss))),
        ["GetRewarded"] = (s, heard) => s.GetRewarded((er, rw) => heard(Text(er, rw))),
        ["GetLockIos"] = (s, heard) => s.GetLockIos(lo => heard(Text(lo))),
        ["LoadCurrentNewsVersion"] = (s, heard) => s.LoadCurrentNewsVersion((er, dt) => heard(Text(er, dt))),
        ["LoadCurrentNews"] = (s, heard) => s.LoadCurrentNews((er, dt) => heard(Text(er, dt))),
        ["LoadRemoteConfigs"] = (s, heard) => s.LoadRemoteConfigs((er, dt) => heard(Text(er, dt))),
    };

    /// <summary>
    /// The operations fail in different ways, and callers depend on which. GetTime hands over the
    /// time even with er 401 and an empty text when it cannot read one. GetMaintainTime passes on
    /// only a code, 200 for any number that fits; 99999999999 is too large for an int and gives
    /// 999. GetLockIos answers 1, 0, or -2 when the reply does not read. GetTimeEnd,
    /// GetMaintainTimeEnd, GetSession and GetRewarded stay silent on an unreadable reply, and
    /// GetSessionInPVP also on session 0 or an er of 401.
    /// </summary>
    public static TheoryData<string, string, string, string?> Replies => new()
    {
        // operation, route, reply body (or the server stopped), what the callback heard (null: no callback)
        { "GetTime", "/pvp/time", """{"er":200,"ti":"20261218094305"}""", "20261218094305" },
        { "GetTime", "/pvp/time", """{"er":401,"ti":"20261218094305"}""", "20261218094305" },
        { "GetTime", "/pvp/time", NotJson, "" },
        { "GetTime", "/pvp/time", "", "" },
        { "GetTime", "/pvp/time", Stopped, "" },
        { "GetTimeEnd", "/pvp/get_time_arena", """{"er":200,"ts":"20261218000000","te":"20261225000000","ti":"20261218094305"}""", "200 20261218000000 20261225000000 20261218094305" },
        { "GetTimeEnd", "/pvp/get_time_arena", """{"er":401}""", "401   " },
        { "GetTimeEnd", "/pvp/get_time_arena", NotJson, null },
        { "GetMaintainTime", "/pvp/get_time_maintain", "3", "200" },
        { "GetMaintainTime", "/pvp/get_time_maintain", "0", "200" },
        { "GetMaintainTime", "/pvp/get_time_maintain", "three", "999" },
        { "GetMaintainTime", "/pvp/get_time_maintain", "", "999" },
        { "GetMaintainTime", "/pvp/get_time_maintain", "99999999999", "999" },
        { "GetMaintainTime", "/pvp/get_time_maintain", Stopped, "999" },
        { "GetMaintainTimeEnd", "/pvp/get_time_maintain", "42", "42" },
        { "GetMaintainTimeEnd", "/pvp/get_time_maintain", "4.5", null },
        { "GetVersion", "/pvp/get_version", """{"er":200,"ve":"1.2.3"}""", "200 1.2.3" },
        { "GetVersion", "/pvp/get_version", NotJson, "999 " },
        { "GetVersion", "/pvp/get_version", Stopped, "999 " },
        { "SendGetVersion", "/ranking/getVersion", """{"er":200,"fv":10204,"cv":10300}""", "200 10204 10300" },
        { "SendGetVersion", "/ranking/getVersion", NotJson, "none" },
        { "GetSession", "/pvp/get_session", """{"er":200,"ss":7}""", "200 7" },
        { "GetSession", "/pvp/get_session", NotJson, null },
        { "GetSessionInPVP", "/pvp/get_session", """{"er":200,"ss":3}""", "3" },
        { "GetSessionInPVP", "/pvp/get_session", """{"er":200,"ss":0}""", null },
        { "GetSessionInPVP", "/pvp/get_session", """{"er":401,"ss":3}""", null },
        { "GetRewarded", "/pvp/get_rewarded", """{"er":200,"rw":"gold"}""", "200 gold" },
        { "GetRewarded", "/pvp/get_rewarded", "", null },
        { "GetLockIos", "/pvp/get_lock_ios", """{"er":200,"lo":true}""", "1" },
        { "GetLockIos", "/pvp/get_lock_ios", """{"er":200,"lo":false}""", "0" },
        { "GetLockIos", "/pvp/get_lock_ios", "", "-2" },
        { "GetLockIos", "/pvp/get_lock_ios", NotJson, "-2" },
        { "LoadCurrentNewsVersion", "/remote_config/get_whats_news_version", """{"er":200,"dt":"4"}""", "200 4" },
        { "LoadCurrentNews", "/remote_config/get_whats_news_data", """{"er":404,"dt":"x"}""", "999 null" },
        { "LoadRemoteConfigs", "/remote_config/get_data_configs", """{"er":200,"dt":"0:2;3:1"}""", "200 0:2;3:1" },
        { "LoadRemoteConfigs", "/remote_config/get_data_configs", NotJson, "999 null" },
        { "LoadRemoteConfigs", "/remote_config/get_data_configs", Stopped, "999 null" },
    };

    [Theory, MemberData(nameof(Replies))]
    public void EachReplyReachesTheCallbackAsItsTableSaysOnce(string operation, string route, string body, string? heard)
    {
        // The loopback server keeps running for a stopped row too, but the client is given another
        // address and never reaches it.
        var address = body == Stopped ? $"http://127.0.0.1:{LoopbackServer.FindUnusedPort()}" : _server.BaseUrl;
        // Scripted before the client starts, because the set-up can ask the same route, as it does
        // for the time.
        _server.Reply(route, 200, body == Stopped ? "" : body);
        var client = ServerClient.Start(_game, address);

        _calls[operation](client, _heard.Add);
        Settle(route, body == Stopped, operation);

        // A null in the table means that the callback must not be called, which is an empty list
        // here. Otherwise the list must hold exactly one text.
        Assert.Equal(heard is null ? [] : [heard], _heard);
    }

    // Until the reply was taken and a few frames more, so a callback that was coming has come.
    private void Settle(string route, bool stopped, string what)
    {
        if (stopped)
        {
            // With no server there is no request to look for, so the callback is the only sign
            // that the attempt has ended. A stopped row must therefore expect a text; with null
            // this wait would never be met.
            _game.RunUntilAnswered(() => _heard.Count > 0, what + "'s answer");
        }
        else
        {
            // The set-up's own request can already satisfy this wait when the route is the time's.
            // The next wait, for no request in flight, then makes sure that the tested one has
            // been answered.
            _game.RunUntilAnswered(() => _server.Requests.Any(r => r.Path == route), what + " sent");
            _game.RunUntilAnswered(() => _game.RequestsInFlight == 0, what + "'s reply");
        }
        // Some callbacks are expected to stay silent, so these frames give a late or second call
        // the chance to appear.
        _game.RunFrames(3);
    }

    /// <summary>
    /// No replies are scripted for these rows, as the test looks at the requests and not at what
    /// the callbacks hear.
    /// </summary>
    public static TheoryData<string, string, string> Sent => new()
    {
        // operation, method, route
        { "GetTime", "GET", "/pvp/time" },
        { "GetTimeEnd", "GET", "/pvp/get_time_arena" },
        { "GetMaintainTime", "GET", "/pvp/get_time_maintain" },
        { "GetVersion", "GET", "/pvp/get_version" },
        { "SendGetVersion", "POST", "/ranking/getVersion" },
        { "GetSession", "GET", "/pvp/get_session" },
        { "GetRewarded", "GET", "/pvp/get_rewarded" },
        { "GetLockIos", "GET", "/pvp/get_lock_ios" },
        { "LoadCurrentNews", "GET", "/remote_config/get_whats_news_data" },
    };

    [Theory, MemberData(nameof(Sent))]
    public void EachRequestGoesToItsRouteWithNoTokenAndOnlyThePlatformForm(string operation, string method, string route)
    {
        var client = ServerClient.Start(_game, _server.BaseUrl);

        _calls[operation](client, _heard.Add);
        Settle(route, stopped: false, operation);

        // The set-up asks the time too: the last request to the route is this one's.
        var request = _server.Requests.Last(r => r.Path == route);
        Assert.Equal(method, request.Method);
        Assert.False(request.Headers.ContainsKey("Authorization"));
        // Only the POST carries a form, with the single field pf, and only it carries a
        // Request-Id. A GET must have neither.
        Assert.Equal(method == "POST" ? [new("pf", "1")] : [], request.Form);
        Assert.Equal(method == "POST", request.Headers.ContainsKey("Request-Id"));
    }

    /// <summary>
    /// The second row has good version numbers but er 401, so it shows that the reply's own code
    /// decides and not whether the numbers can be read. Zero in the last two columns means nothing
    /// was stored, since it is the default the test reads with.
    /// </summary>
    [Theory]
    [InlineData("""{"er":200,"fv":10204,"cv":10300}""", true, 10204, 10300)]
    [InlineData("""{"er":401,"fv":10204,"cv":10300}""", false, 0, 0)]
    [InlineData(NotJson, false, 0, 0)]
    public void TheRequiredVersionsAreKeptFromASuccessfulReplyOnly(string body, bool arrived, int forced, int recommended)
    {
        _server.Reply(Config.RouterGetVersion, 200, body);
        ServerClient.Start(_game, _server.BaseUrl);
        // Null until the callback comes, which keeps no answer yet apart from an answer of false.
        bool? heard = null;

        RequiredVersions.Ask(a => heard = a);
        _game.RunUntilAnswered(() => heard is not null, "the versions");

        Assert.Equal(arrived, heard);
        Assert.Equal(forced, GamePrefs.Store.GetInt(VersionRequired.keyVersionForceUpdateData, 0));
        Assert.Equal(recommended, GamePrefs.Store.GetInt(VersionRequired.keyVersionShouldUpdateData, 0));
    }

    [Fact]
    public void TheRemoteVersionsAskedBeforeTheSetUpWaitForItAndReachTheLoader()
    {
        _server.Reply(Config.RouterRemoteConfigGetDataConfigs, 200, """{"er":200,"dt":"0:4;3:2"}""");
        // Instance is needed here before ServerClient.Start has run, so the template is registered
        // by hand, unless the host already has it.
        if (!_game.Host.Resources.Exists(ServerManager.TemplatePath))
        {
            ServerManager.RegisterTemplate(_game.Host.Resources);
        }
        LoadResourceController.RemoteVersionSource = ServerManager.Instance;

        LoadResourceController.LoadRemoteConfigs();
        // Ten frames give the request time to go out too early. None may reach the route until the
        // client has been started below.
        _game.RunFrames(10);
        Assert.DoesNotContain(_server.Requests, r => r.Path == Config.RouterRemoteConfigGetDataConfigs);
        ServerClient.Start(_game, _server.BaseUrl);
        // The text holds pairs of resource type and version, separated by semicolons. In 0:4;3:2
        // type 0 is PackCondition, which gets version 4, and type 3 is Package, which gets version
        // 2.
        _game.RunUntilAnswered(() => LoadResourceController.GetResourceVersion(ResourceType.Package) == 2, "the remote versions applied");

        Assert.Equal(4, LoadResourceController.GetResourceVersion(ResourceType.PackCondition));
        // The text is also stored as it came, so the versions can be read from the store later.
        Assert.Equal("0:4;3:2", GamePrefs.Store.GetString(LoadResourceController.RemoteConfigsDataKey, ""));
    }
}
