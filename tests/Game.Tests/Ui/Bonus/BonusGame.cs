using Game.Data;
using Game.Foundation;
using Game.Net;
using Game.Tests.Net;
using Game.Tests.Ui.Shop;
using Game.Ui.Bonus;
using Game.Ui.Framework.Panels;
using TestSupport;

namespace Game.Tests.Ui.Bonus;

/// <summary>
/// The shop's headless game with the real game server beside it, on a clock only the test moves: the bonus panel's
/// claims ask that server for the time.
/// </summary>
internal sealed class BonusGame : IDisposable
{
    public static readonly DateTimeOffset Start = new(2026, 3, 10, 15, 30, 0, TimeSpan.Zero);

    public BonusGame()
    {
        Server = TestServer.Start(clock: new ManualClock(Start));
        Shop = new ShopGame();
        ServerClient.Start(Shop.Game, Server.BaseAddress);
        ServerClient.Settle(Shop.Game, "the set-up's requests");
        // The set-up asked the time itself; each test starts from what it sets.
        ServerClock.HasServerTime = false;
    }

    public TestServer Server { get; }

    public ShopGame Shop { get; }

    public static Game.Save.DataCreatePlayer Profile => ShopGame.Manager.dataPlayerCreated!;

    public static IReadOnlyList<ItemDaily> Rows => ObjectDataManager.Instance!.listItemDaily;

    /// <summary>Asks the server's time, as the home screen does, and waits for it.</summary>
    public void FetchTime()
    {
        bool? heard = null;
        ServerManager.Instance!.GetTimeFromServer(ok => heard = ok);
        Shop.Game.RunUntilAnswered(() => heard is not null, "the server's time");
    }

    public QKPDailyReward OpenDaily()
    {
        var panel = QKPanel.Get<QKPBonus>();
        panel.OpenTab(QKPBonus.TypeTab.DailyReward, isKeepParent: false);
        Shop.Settle();
        return (QKPDailyReward)panel.currentObjectContent!;
    }

    /// <summary>Taps the claim button and waits for the server's answer to be handled.</summary>
    public void Checkin(QKPDailyReward tab)
    {
        tab.CheckinOnClick();
        Shop.Game.RunUntilAnswered(() => tab.buttonCheckin.Enabled || Shop.Game.RequestsInFlight == 0, "the claim's time");
        ServerClient.Settle(Shop.Game, "the claim");
    }

    private bool _stopped;

    /// <summary>Stops the server for good: the next request finds nothing listening.</summary>
    public void StopServer()
    {
        _stopped = true;
        Server.Dispose();
    }

    public void Dispose()
    {
        Shop.Dispose();
        if (!_stopped)
        {
            Server.Dispose();
        }
    }
}
