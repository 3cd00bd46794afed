/*
 * Checks the events that reward time spent online. The older tab shows either clock windows (pack
 * 0) or day totals (pack 1), while the rush hour panel lists gifts for the hero's level range. Day
 * totals and rush hour read the same online seconds from dataEventViral1 but keep separate claim
 * lists there; the clock windows use dataEventViral. Game sets the server time, fills both tables
 * and picks the pack, and Open or OpenRushHour brings up the view. Tests set the clock and seconds
 * first, since the views are built from them.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events;
using Game.Events.Free;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Tests.Ui.Events;
using Game.Ui.Events;
using Game.Ui.Events.Free;
using Game.Ui.Framework.Panels;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events.Free;

/// <summary>The online-time events: the older tab's time windows and day totals, and the rush hour by level range.</summary>
[Collection(SceneCollection.Name)]
public sealed class EventViralTests
{
    // A Sunday.
    private static readonly DateTime _sunday = new(2026, 12, 27, 0, 0, 0, DateTimeKind.Utc);

    private static long Gold => GameManager.Current.Wallet.GetResourceGold();

    private static UserDataEventViral Timed => EventHubGame.Account.dataEventViral1;

    /// <summary>
    /// Half an hour is added to each hour, so the cases are 11:30, 12:30 and 14:30 against a window
    /// from 12 to 13. A recorded claim outranks the clock: the tick shows before and after the
    /// window alike.
    /// </summary>
    [Theory]
    [InlineData(11, false, ViralWindowState.NotYet)]
    [InlineData(12, false, ViralWindowState.Open)]
    [InlineData(14, false, ViralWindowState.Over)]
    [InlineData(11, true, ViralWindowState.Claimed)]
    [InlineData(14, true, ViralWindowState.Claimed)]
    public void ASundayWindowShowsOneStateByTheClock(int hour, bool claimed, ViralWindowState state)
    {
        using var game = Game(pack: 0, _sunday.AddHours(hour).AddMinutes(30));
        if (claimed)
        {
            EventHubGame.Account.dataEventViral.OnClaimDefine(600);
        }

        var row = Open<ControlTabLimitedEventViral>(game, K.EventViral).Rows[0];

        // The four checks together prove that exactly one state is visible. The badge lights for
        // an open, unclaimed window only.
        Assert.Equal(state == ViralWindowState.NotYet, row.buttonNotClaim.Visible);
        Assert.Equal(state == ViralWindowState.Open, row.buttonClaim.Visible);
        Assert.Equal(state == ViralWindowState.Over, row.cannotClaim?.Visible == true);
        Assert.Equal(state == ViralWindowState.Claimed, row.tick.Visible);
        Assert.Equal(state == ViralWindowState.Open, LimitedEventBadges.Holds(K.EventViral, GameManager.Current, EventHubGame.Account, Seen(), EventHubGame.Now));
    }

    [Fact]
    public void AnOpenWindowPaysOnceAndTheRollOverOpensTheNextDaysOwn()
    {
        using var game = Game(pack: 0, _sunday.AddHours(12).AddMinutes(30));
        var tab = Open<ControlTabLimitedEventViral>(game, K.EventViral);
        var before = Gold;

        tab.Rows[0].buttonClaim.Click();
        // 12:40 is still inside the window, so the refusal comes from the recorded claim and not
        // from the time.
        Assert.False(ViralClaims.ClaimWindow(GameManager.Current, DynamicDataLoader.EventData!.allDataEventViral![0], new TimeSpan(12, 40, 0)));

        Assert.Equal(before + 600, Gold);
        Assert.True(tab.Rows[0].tick.Visible);
        // The roll-over empties the list of claimed windows, so a new day starts with nothing
        // taken.
        EventHubGame.Account.dataEventViral.NewDay();
        Assert.Empty(EventHubGame.Account.dataEventViral.allRewardViralReceived);
    }

    [Fact]
    public void TheOlderTabsDayTotalsKeepTheirOwnClaimsApartFromTheRushHoursTypes()
    {
        using var game = Game(pack: 1, _sunday.AddHours(9));
        // 2000 seconds read as 00:33:20 and pass the third total, which needs 1800.
        Timed.timeCount = 2000;
        var tab = Open<ControlTabLimitedEventViral>(game, K.EventViral);
        game.Menu.Settle(2);
        Assert.True(tab.timeText.Visible);
        Assert.Equal(Localize.GetLocalizedString("totaltime") + ":00:33:20", tab.timeText.Text);
        Assert.True(tab.Rows[2].buttonClaim.Visible);

        tab.Rows[2].buttonClaim.Click();

        // The claim goes into the day-total list only, so the rush hour gift of type 2 can still
        // be taken. A repeat is refused, and so is 99, which matches no row.
        Assert.True(Timed.IsClaim(2));
        Assert.False(Timed.IsClaimByType(2));
        Assert.True(Timed.IsCanClaim(Rows()[2]));
        Assert.False(ViralClaims.ClaimAccumulation(GameManager.Current, 2));
        Assert.False(ViralClaims.ClaimAccumulation(GameManager.Current, 99));
    }

    /// <summary>
    /// Required time is cut to whole minutes, so 90 seconds show as 1, but the gift opens on the
    /// exact second: 89 is too early and 90 is enough.
    /// </summary>
    [Theory]
    [InlineData(0, 90, "1", false)]
    [InlineData(89, 90, "1", false)]
    [InlineData(90, 90, "1", true)]
    [InlineData(3000, 1800, "30", true)]
    public void ARushHourCellShowsWholeMinutesAndOpensAtItsTime(int online, int needed, string minutes, bool complete)
    {
        using var game = Game(pack: 0, _sunday.AddHours(9));
        DynamicDataLoader.EventData!.allDataEventViral1 = [Gift(0, 0, 1, 30, needed)];
        // The derived data has to be created again after the table is replaced, as Game had
        // already created it from its own rows.
        ObjectDataHelper.CreateDataEventViral1();
        Timed.timeCount = online;

        var panel = OpenRushHour(game);
        var cell = panel.Cells.First(c => c.Root.IsVisibleInTree);

        Assert.Contains(QuestEventViral1.GreenTag + minutes + "</color>", cell.textTimeRequire.Text, StringComparison.Ordinal);
        Assert.Equal(complete, cell.buttonClaim.Enabled);
        Assert.Equal(complete, cell.notification.Visible);
        Assert.Equal(complete, cell.textCountTime.Text == Localize.GetLocalizedString("viral_completed"));
        Assert.Equal(complete, global::Game.Events.Model.LimitedEventNotice.Has(EventHubGame.Account.listNotiChecked, K.EventViral1));
        // The full bar is 292 wide and does not grow past that at 3000 of 1800 seconds. At 89 of
        // 90 it is about 288.8, and flooring both sides hides small float differences.
        Assert.Equal(complete ? 292f : MathF.Floor(292f * online / needed), MathF.Floor(cell.slider.SizeDelta.X));
    }

    [Fact]
    public void ARushHourClaimMarksItsTypeInEveryRangeAndSinksTheRow()
    {
        using var game = Game(pack: 0, _sunday.AddHours(9));
        Timed.timeCount = 5000;
        var panel = OpenRushHour(game);
        // The table has six gifts but only the three of the hero's level range are listed. At 5000
        // seconds they are all reached.
        Assert.Equal([0, 1, 2], panel.dataEventViral1.Select(r => r.type));
        var before = Gold;

        var first = panel.Cells.First(c => c.eventViral1!.type == 0);
        first.buttonClaim.Click();

        Assert.Equal(before + 100, Gold);
        Assert.Equal(Localize.GetLocalizedString("you_got"), QKPanel.Get<QKPPopup>().txtMessage.Text);
        Assert.True(Timed.IsClaimByType(0));
        // Gift 3 has type 0 in the 31-60 range. Claims are stored by type, so a hero who moves to
        // that range cannot take the same type twice.
        Assert.False(Timed.IsCanClaim(Rows()[3]));
        Assert.False(ViralClaims.ClaimRushHour(GameManager.Current, Rows()[3]));
        panel.GetDataItem();
        // GetDataItem sorts again and puts the taken type last. The dot stays on because types 1
        // and 2 are reached and untaken.
        Assert.Equal([1, 2, 0], panel.dataEventViral1.Select(r => r.type));
        Assert.True(ViralClaims.RushHourDot(GameManager.Current));
    }

    [Fact]
    public void TheOnlineClockCountsEverySecondAndTheRollOverStartsTheDayAgain()
    {
        // The day starts three seconds before midnight, so the two seconds run below stay within
        // it and the roll-over happens only through the explicit NewDay call.
        using var game = Game(pack: 1, _sunday.AddDays(1).AddSeconds(-3));
        var clock = new Engine.Scenes.GameObject("Clock").AddComponent<CountTimeOnlineGame>();
        // The clock gets a function that returns the account, and it has to be given before Init.
        clock.CheckTimeEventViral(() => EventHubGame.Account);
        clock.Init();
        // One entry goes into each claim list, so the last check proves that NewDay clears both of
        // them along with the seconds.
        Timed.OnClaim(1);
        Timed.OnClaimType(1);

        game.Menu.RunSeconds(2f);
        Assert.True(Timed.timeCount >= 2);

        Timed.NewDay();
        Assert.Equal((0, 0, 0), (Timed.timeCount, Timed.allRewardViralReceived.Count, Timed.allRewardAccumulationReceived.Count));
    }

    /// <summary>
    /// A save without the newer list must load it as empty, not null, and the older claims must
    /// survive a trip through the short form and back.
    /// </summary>
    [Fact]
    public void AnOldSaveReadsTheNewListEmpty()
    {
        var record = new UserDataEventViral(new ShortUserDataEventViral { arvr = [1, 2], tc = 40 });

        Assert.Empty(record.allRewardAccumulationReceived);
        Assert.Equal([1, 2], new UserDataEventViral(new ShortUserDataEventViral(record)).allRewardViralReceived);
    }

    /// <summary>
    /// With this flag set, the badge in the window test follows the window's state alone.
    /// </summary>
    private static DataDailyLocal Seen() => new() { wasNotiLimitedEventViral = true };

    private static EventHubGame Game(int pack, DateTime now)
    {
        var game = new EventHubGame();
        ServerClock.ServerTime = now;
        var rows = DynamicDataLoader.EventData!;
        rows.allDataEventViral =
        [
            new() { idDay = 6, idOnDay = 0, timeStart = new() { hours = 12 }, timeEnd = new() { hours = 13 }, rewardItems = [GoldItem(600)] },
            new() { idDay = 5, idOnDay = 0, timeStart = new() { hours = 12 }, timeEnd = new() { hours = 13 }, rewardItems = [GoldItem(500)] },
        ];
        rows.allDataEventViral1 = Rows();
        ObjectDataHelper.CreateDataEventViral1();
        EventHubGame.Schedule(K.EventViral, K.EventViral1);
        // The pack is written after Schedule because the entry must exist by then; the result of
        // Find is used without a null check.
        ServerModuleEvent.Instance.listEventData.Find(e => e.eid == (int)K.EventViral)!.dt[0].did = pack;
        return game;
    }

    // Two level ranges sharing the types 0-2.
    private static List<EventViral1> Rows() =>
    [
        Gift(0, 0, 1, 30, 300), Gift(1, 1, 1, 30, 900), Gift(2, 2, 1, 30, 1800),
        Gift(3, 0, 31, 60, 300), Gift(4, 1, 31, 60, 900), Gift(5, 2, 31, 60, 1800),
    ];

    /// <summary>
    /// The reward follows the type and not the range: type 0 pays 100 in both ranges, type 2 pays
    /// 300.
    /// </summary>
    private static EventViral1 Gift(int id, int type, float low, float high, int seconds) =>
        new() { id = id, type = type, level0 = low, level1 = high, totalTime = seconds, rewardItems = [GoldItem((type + 1) * 100)] };

    private static Item GoldItem(long amount) => new(TypeResources.Resources, (int)TypeResourcesValue.Gold, amount);

    /// <summary>
    /// T must be the tab class that belongs to the given kind, or the cast throws.
    /// </summary>
    private static T Open<T>(EventHubGame game, K kind)
    {
        var hub = game.Open();
        hub.OnClickTab(kind);
        return (T)hub.Tabs[kind];
    }

    private static PanelViralEvent1 OpenRushHour(EventHubGame game)
    {
        QKPanel.Get<QKPLimitedEvent>().OpenTab(K.EventViral1, isKeepParent: true);
        game.Menu.Settle();
        return (PanelViralEvent1)QKPanel.Get<QKPLimitedEvent>().panelEvent[K.EventViral1].Content;
    }
}
