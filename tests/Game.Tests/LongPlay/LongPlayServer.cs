using Game.Net;
using Game.Server.Hosting;
using Game.Services.Store;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using TestSupport;

namespace Game.Tests.LongPlay;

/// <summary>
/// The game server the histories play against, on a clock that stands at noon until a history moves it. It trusts
/// one store key, which every device is given, so each device's store stand-in signs receipts the server takes.
/// </summary>
internal sealed class LongPlayServer : IDisposable
{
    private static readonly TimeSpan TimeAnswersAfter = TimeSpan.FromMilliseconds(300);
    private readonly TestServer _server;
    private readonly TempFolder _keys = TempFolder.Create();

    private LongPlayServer(ManualClock clock)
    {
        Clock = clock;
        StoreKey = _keys.File("store_key.pem");
        using var key = StoreSigningKey.LoadOrCreate(StoreKey);
        // Thousands of new players from one address in a soak: the limits on strangers would refuse most of them.
        var limits = new ServerLimits { firstContactBurst = int.MaxValue / 2, firstContactsPerMinute = int.MaxValue / 2, addressBurst = int.MaxValue / 2, addressPerMinute = int.MaxValue / 2 };
        _server = TestServer.Start(settings: new ServerSettings { storePublicKey = StoreSigningKey.PublicKeyText(key), limits = limits }, clock: clock,
            extraRoutes: AnswerTheTimeLate);
    }

    public ManualClock Clock { get; }

    /// <summary>Where every history's clock starts, so that a history plays the same whatever ran before it.</summary>
    public DateTimeOffset Start { get; } = ManualClock.DevicesNoon;

    public string Address => _server.BaseAddress;

    /// <summary>The store's signing key file that each device starts with.</summary>
    public string StoreKey { get; }

    public static LongPlayServer StartNew() => new(new ManualClock(ManualClock.DevicesNoon));

    /// <summary>Sets the clock back for a new player's history.</summary>
    public void BeginHistory() => Clock.Set(Start);

    // The server's time comes after the start's other first answers, as from a far or busy server: whatever the start
    // pays or dates before it has the time is played in every history.
    private static void AnswerTheTimeLate(IEndpointRouteBuilder routes) =>
        ((IApplicationBuilder)routes).Use(async (HttpContext http, RequestDelegate next) =>
        {
            if (http.Request.Path == Config.RouterTime)
            {
                await Task.Delay(TimeAnswersAfter, http.RequestAborted);
            }
            await next(http);
        });

    public void Dispose()
    {
        _server.Dispose();
        _keys.Dispose();
    }
}
