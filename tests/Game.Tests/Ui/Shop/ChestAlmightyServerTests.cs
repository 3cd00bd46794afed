/*
 * Runs a headless game against a local test server that supplies the event schedule, and checks
 * when opening chests adds to the almighty event's count. The test first opens chests while the
 * event's window runs, then moves the game's server clock past the end given in the schedule and
 * opens another. A player must be created and selected before the events are started, since the
 * openings need an account and a wallet.
 */
using Engine.Hosting;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Chest;
using Game.Foundation;
using Game.Net;
using Game.Tests.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Shop;

/// <summary>The almighty chest event's count of chest openings, with its schedule from the test's own game server.</summary>
[Collection(SceneCollection.Name)]
public sealed class ChestAlmightyServerTests : IDisposable
{
    private const LimitedEventType Kind = LimitedEventType.EventAlmightyNew;

    /// <summary>
    /// The server is created before the game and disposed after it. The finally block in Dispose
    /// stops the server even if closing the game throws.
    /// </summary>
    private readonly TestServer _server = TestServer.Start();
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public void Dispose()
    {
        try
        {
            _game.Dispose();
        }
        finally
        {
            _server.Dispose();
        }
    }

    [Fact]
    public void ChestOneCountsForTheAlmightyEventOnlyWhileItsWindowRuns()
    {
        var module = Start();
        var account = GameManager.Current.dataAccount!;
        var wallet = GameManager.Current.Wallet;
        // Keys for both chests are granted beforehand, so that each opening can pay its fee and
        // only the event's rules decide the count.
        wallet.AddResource(TypeResources.KeyItem, ChestOpening.AlmightyChest, 20, "test", "");
        wallet.AddResource(TypeResources.KeyItem, 0, 20, "test", "");
        Assert.True(module.IsEnable(Kind));

        var ten = ChestOpening.Open(GameManager.Current, ChestOpening.AlmightyChest, new Item(TypeResources.KeyItem, ChestOpening.AlmightyChest, 10), 10);
        Assert.True(ten.Success, ten.Error);
        Assert.Equal(10, account.dataAlmightyChest.numberOpenChest);
        // Chest 0 opens successfully but must leave the count at 10, because it is not the event's
        // chest.
        Assert.True(ChestOpening.Open(GameManager.Current, 0, new Item(TypeResources.KeyItem, 0, 1), 1).Success);
        Assert.Equal(10, account.dataAlmightyChest.numberOpenChest);

        // Past the end of the event's window on the server's clock.
        var entry = module.listEventData.Single(e => e.eid == (int)Kind);
        // The end is read from the schedule itself, so the test holds for whatever window the
        // server sends. Assert.Single demands exactly one window.
        Assert.True(TimeFormats.TryConvertStringTime(Assert.Single(entry.dt).te, out var end));
        SetClock(end.AddMinutes(1));
        Assert.False(module.IsEnable(Kind));
        Assert.True(ChestOpening.Open(GameManager.Current, ChestOpening.AlmightyChest, new Item(TypeResources.KeyItem, ChestOpening.AlmightyChest, 1), 1).Success);
        // The opening still succeeds after the event has ended; only the counting stops.
        Assert.Equal(10, account.dataAlmightyChest.numberOpenChest);
    }

    private ServerModuleEvent Start()
    {
        ObjectDataManager.RegisterTemplate(_game.Host.Resources);
        var manager = GameManager.Current;
        manager.LoadPlayerCreated();
        manager.Slots.CreateHero(0, "Tester");
        manager.Slots.SelectPlayerStartGame(manager.dataPlayerCreated!.IndexOfHero(0));
        var module = ServerClient.StartEvents(_game, _server);
        return module;
    }

    /// <summary>
    /// The stored server time and the realtime at which it was stored are set together. Changing
    /// the time alone would leave it paired with an older realtime reading.
    /// </summary>
    private static void SetClock(DateTime now)
    {
        UtilityGame.CurrentTimeServerTimeZoneZero = now;
        ServerClock.StoredAtRealtime = (float)GameHost.Require().Time.Realtime;
    }
}
