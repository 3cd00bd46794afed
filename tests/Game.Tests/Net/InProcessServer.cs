using Game.Net;
using TestSupport;

namespace Game.Tests.Net;

/// <summary>
/// The game server a test runs in place of the one the desktop program starts in-process: the game's start-up
/// finds its address as it finds the desktop's. Its clock reads the device's time at the start.
/// </summary>
internal sealed class InProcessServer : IDisposable
{
    private InProcessServer(TestServer server)
    {
        Server = server;
        LocalServerAddress.Pending = Task.FromResult(server.BaseAddress);
    }

    public TestServer Server { get; }

    public static InProcessServer Start(Action<Game.Server.Hosting.ServerSettings>? settings = null)
    {
        var given = new Game.Server.Hosting.ServerSettings();
        settings?.Invoke(given);
        return new InProcessServer(TestServer.Start(settings: given, clock: new ManualClock(TimeProvider.System.GetUtcNow())));
    }

    public void Dispose()
    {
        LocalServerAddress.Pending = null;
        Server.Dispose();
    }
}
