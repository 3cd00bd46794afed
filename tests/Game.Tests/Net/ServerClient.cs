using Game.Data;
using Game.Foundation;
using Game.Net;
using Game.Services;
using TestSupport;

namespace Game.Tests.Net;

/// <summary>The game-server client of a headless game, pointed at a server the test started.</summary>
internal static class ServerClient
{
    public const string Cipher = "0123456789abcdef";
    public const string Token = "7f3a9c0e5b1d4f2a8c6e0b9d7f5a3c1e2b4d6f8a0c2e4b6d8f0a2c4e6b8d0f2a";

    /// <summary>The running host's client, set up over <paramref name="address"/> with the given password.</summary>
    public static ServerManager Start(HeadlessGame game, string address, string password = "", Action<NetSettings>? settings = null)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (!game.Host.Resources.Exists(ServerManager.TemplatePath))
        {
            ServerManager.RegisterTemplate(game.Host.Resources);
        }
        var client = ServerManager.Instance ?? throw new InvalidOperationException("no client");
        var given = new NetSettings { serverAddress = address, password = password, passwordCrypt = Cipher };
        settings?.Invoke(given);
        client.Init(given);
        return client;
    }

    /// <summary>
    /// As <see cref="Start(HeadlessGame, string, string, Action{NetSettings})"/> over <paramref name="server"/>, once the
    /// set-up's own requests (the region and the time) have their answers; the server then forgets them.
    /// </summary>
    public static ServerManager Start(HeadlessGame game, LoopbackServer server, string password = "", Action<NetSettings>? settings = null)
    {
        ArgumentNullException.ThrowIfNull(server);
        var client = Start(game, server.BaseUrl, password, settings);
        game.RunUntilAnswered(() => server.Requests.Any(r => r.Path == Config.RouterTime), "the set-up's time request");
        Settle(game, "the set-up's requests");
        server.ClearRequests();
        return client;
    }

    /// <summary>What <paramref name="server"/> received beyond what the client's set-up asks by itself (the event schedule).</summary>
    public static List<LoopbackRequest> Asked(LoopbackServer server)
    {
        ArgumentNullException.ThrowIfNull(server);
        return [.. server.Requests.Where(r => r.Path != Config.RouterGetEventCurrent)];
    }

    /// <summary>Scripts first contact to hand out <see cref="Token"/>.</summary>
    public static void AnswerFirstContact(LoopbackServer server) =>
        server.Reply(Config.RouterFirstContact, 200, $$"""{"er":200,"tk":"{{Token}}"}""");

    /// <summary>
    /// Runs frames until no request has been in flight for a few frames running: every reply that came has been
    /// handed to its routine, which goes on in the frame after, and no routine is left about to send.
    /// </summary>
    public static void Settle(HeadlessGame game, string what)
    {
        ArgumentNullException.ThrowIfNull(game);
        var quiet = 0;
        game.RunUntilAnswered(() =>
        {
            quiet = game.RequestsInFlight == 0 ? quiet + 1 : 0;
            return quiet > 3;
        }, what);
    }

    /// <summary>
    /// The client over the test's own server with the dynamic data loaded, once the event schedule is taken over,
    /// its clock set to the server's.
    /// </summary>
    public static ServerModuleEvent StartEvents(HeadlessGame game, TestServer server)
    {
        ArgumentNullException.ThrowIfNull(server);
        DynamicDataLoader.Instance.Sources = new DynamicDataSources();
        DynamicDataLoader.Instance.LoadServerData();
        game.RunUntilAnswered(() => DynamicDataLoader.Instance.IsReady, "the dynamic data");
        var module = Start(game, server.BaseAddress, "pw").ModuleEvent;
        game.RunUntilAnswered(() => module.listEventData.Count > 0, "the schedule taken over");
        UtilityGame.CurrentTimeServerTimeZoneZero = server.Clock.GetUtcNow().UtcDateTime;
        ServerClock.StoredAtRealtime = (float)Engine.Hosting.GameHost.Require().Time.Realtime;
        return module;
    }
}
