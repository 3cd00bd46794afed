using TestSupport;

namespace Game.Tests.LongPlay;

/// <summary>The game server the histories play against, on a clock that stands at noon until a history moves it.</summary>
internal sealed class LongPlayServer : IDisposable
{
    private readonly TestServer _server;

    private LongPlayServer(ManualClock clock)
    {
        Clock = clock;
        _server = TestServer.Start(clock: clock);
    }

    public ManualClock Clock { get; }

    public string Address => _server.BaseAddress;

    public static LongPlayServer Start() => new(new ManualClock(ManualClock.DevicesNoon));

    public void Dispose() => _server.Dispose();
}
