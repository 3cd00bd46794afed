/*
 * Drives the period checks that compare each account record's stored event window with the
 * server's schedule. Every test opens a DayGame on a temporary folder at a fixed clock, and all
 * but the last then publish a schedule, put a record into a known earlier state, run
 * CheckLimitedEvent or CheckNewEventData and read the record back. DayGame has to exist first,
 * since the manager, the account and the wallet are reached through its static members. The last
 * test goes one step further out and checks when the schedule is requested and that its reply
 * leads into the same checks.
 */
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Net;
using Game.Save;
using TestSupport;
using Xunit;
using static Game.Tests.Ui.DayRollover.DayGame;

namespace Game.Tests.Ui.DayRollover;

/// <summary>The period checks once the schedule arrives: first sight, a new period, the same one, an earlier one.</summary>
[Collection(SceneCollection.Name)]
public sealed class EventPeriodTests
{
    private static readonly DateTime _now = new(2026, 3, 10, 15, 30, 0, DateTimeKind.Utc);

    /// <summary>
    /// The "x" is a marker for "something is stored"; the start itself comes from the offset. With
    /// the server's start on 9 March at 15:30, -7 stores 2 March (older, so a reset) and 2 stores
    /// 11 March (later, so none).
    /// </summary>
    public static TheoryData<string, string, int, bool> SaleWindows => new()
    {
        // the stored start, its offset in days from the server's, the bought list emptied
        { "first sight: nothing stored", "", 0, true },
        { "a new period: the server's start is later", "x", -7, true },
        { "the same start, with a new end", "x", 0, false },
        { "an earlier server start", "x", 2, false },
    };

    [Theory]
    [MemberData(nameof(SaleWindows))]
    public void TheSaleResetsOnFirstSightAndOnALaterStartAndAlwaysStoresTheServersWindow(string what, string stored, int offsetDays, bool resets)
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _now);
        Running(_now, LimitedEventType.EventSale);
        var start = _now.AddDays(-1);
        var sale = Account.dataEventSale;
        // The stored end is one day ahead while the server's is three, so even the row with an
        // equal start shows whether the window was rewritten.
        sale.timeEvent = stored.Length == 0 ? new TimeEvent() : new TimeEvent(Stamp(start.AddDays(offsetDays)), Stamp(_now.AddDays(1)));
        sale.boughtEvent = [new RewardedExchange { id = 3, times = 2 }];
        // Pack 0 makes the reset visible, because a reset moves it to 1 and a kept period leaves
        // it.
        sale.idpack = 0;

        Day.CheckLimitedEvent(200, ServerModuleEvent.Instance.listEventData);

        Assert.True(resets == (sale.boughtEvent.Count == 0), what);
        Assert.True((resets ? 1 : 0) == sale.idpack, what);
        // Expected in every row: an earlier server start still overwrites the stored 11 March with
        // 9 March, though the bought list stays.
        Assert.True((Stamp(start), Stamp(_now.AddDays(3))) == (sale.timeEvent.timeStart, sale.timeEvent.timeEnd), what);
    }

    [Fact]
    public void OnlyKindsThatRunAreCheckedAndAnotherCodeChecksNothing()
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _now);
        Schedule(_now, 1, (LimitedEventType.EventSale, _now.AddDays(1), _now.AddDays(3)), (LimitedEventType.EventSaleBundle, _now.AddDays(-1), _now.AddDays(3)));
        Running(_now, LimitedEventType.EventSaleBundle);
        Account.dataEventSale.boughtEvent = [new RewardedExchange { id = 3, times = 2 }];
        Account.dataEventSaleBundle.boughtEvent = [new RewardedExchange { id = 1, times = 1 }];

        // The failed reply goes first: once the 200 below has emptied the bundle's list, an
        // unwanted reset by the 404 could no longer be told apart.
        Day.CheckLimitedEvent(404, null);
        Assert.Single(Account.dataEventSaleBundle.boughtEvent);

        Day.CheckLimitedEvent(200, ServerModuleEvent.Instance.listEventData);

        // The sale is not running, so its purchase survives the very call that empties the
        // bundle's, moves its pack to 1 and raises its notice.
        Assert.Single(Account.dataEventSale.boughtEvent);
        Assert.Empty(Account.dataEventSaleBundle.boughtEvent);
        Assert.Equal(1, Account.dataEventSaleBundle.idpack);
        Assert.Contains(UserDataEventSaleBundle.NoticeKey, Account.listNotiChecked);
    }

    [Fact]
    public void WindowOnlyKindsStoreTheWindowAndLoginTwoStartsAgainOnANewPeriod()
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _now);
        Running(_now, LimitedEventType.EventViral1, LimitedEventType.EventLogin2);
        Account.dataEventViral1.allRewardViralReceived = [4];
        // A window from early 2025 lies before the server's start, so Login2 sees a new period and
        // its five days go back to 0. Viral1 gets the new window too but keeps its claimed reward.
        Account.dataEventLogin2.timeEvent = new TimeEvent("20250101000000", "20250201000000");
        Account.dataEventLogin2.numberDayLogin = 5;

        Day.CheckNewEventData();

        Assert.Equal([4], Account.dataEventViral1.allRewardViralReceived);
        Assert.Equal(Stamp(_now.AddDays(-1)), Account.dataEventViral1.timeEvent.timeStart);
        Assert.Equal(0, Account.dataEventLogin2.numberDayLogin);
        Assert.Equal(Stamp(_now.AddDays(-1)), Account.dataEventLogin2.timeEvent.timeStart);
    }

    [Fact]
    public void AContinuousSpendStartOfThirteenCharactersIsReplacedWithoutAReset()
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _now);
        Running(_now, LimitedEventType.EventContinuousSpend);
        var spend = Account.dataEventContinuousSpend;
        // Both stamps have thirteen characters where a full one has fourteen: the day 9 is written
        // with one digit. Such a start must not pass for an older period, or the two counted days
        // and the claimed reward would be lost.
        spend.timeEvent = new TimeEvent("2026039000000", "2026031600000");
        spend.numberDaycomplete = 2;
        spend.indexPackReward = 0;
        spend.allRewardHasReceived = [0];

        Day.CheckNewEventData();

        Assert.Equal((2, 0), (spend.numberDaycomplete, spend.indexPackReward));
        Assert.Equal([0], spend.allRewardHasReceived);
        Assert.Equal(Stamp(_now.AddDays(-1)), spend.timeEvent.timeStart);
        Assert.True(spend.isEnable);
    }

    [Fact]
    public void AContinuousSpendFirstSightTakesThePackAndKeepsTheDaysCounted()
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _now);
        Running(_now, LimitedEventType.EventContinuousSpend);
        var spend = Account.dataEventContinuousSpend;
        // Three days are counted before any window is stored. First sight keeps them but empties
        // the claimed list and sets the pack to 1, unlike a new period, which also puts the count
        // back to 0.
        spend.numberDaycomplete = 3;
        spend.allRewardHasReceived = [1];

        Day.CheckNewEventData();

        Assert.Equal((3, 1, -1), (spend.numberDaycomplete, spend.indexPackReward, spend.indexLastDayComplete));
        Assert.Empty(spend.allRewardHasReceived);
        Assert.True(spend.isEnable);
    }

    [Fact]
    public void TheOldPeriodsEarnedUnclaimedDaysArePaidOnceWhenANewPeriodStarts()
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _now);
        Running(_now, LimitedEventType.EventContinuousSpend);
        // The amounts differ in magnitude so that the total tells which days were paid: 200 is day
        // 1 alone, 210 would repay day 0 and 3200 would add the unearned day 2.
        DynamicDataLoader().allDataEventContinuousSpend =
        [
            new EventContinuousSpendData
            {
                daysSaleData =
                [
                    new DayEventSaleData { id = 0, dataItem = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 10)] },
                    new DayEventSaleData { id = 1, dataItem = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 200)] },
                    new DayEventSaleData { id = 2, dataItem = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 3000)] },
                ],
            },
        ];
        var spend = Account.dataEventContinuousSpend;
        // The old window ended two days ago and began before the server's start. Two days are
        // complete, ids 0 and 1, and id 0 is already claimed, which leaves id 1 owed.
        spend.timeEvent = new TimeEvent(Stamp(_now.AddDays(-9)), Stamp(_now.AddDays(-2)));
        spend.isEnable = true;
        spend.indexPackReward = 0;
        spend.numberDaycomplete = 2;
        spend.allRewardHasReceived = [0];
        var gold = Manager.Wallet.GetResourceGold();

        Day.CheckNewEventData();
        // By the second call the stored start equals the server's, so nothing is owed and the gold
        // must not rise again.
        Day.CheckNewEventData();

        Assert.Equal(gold + 200, Manager.Wallet.GetResourceGold());
        Assert.Equal((0, -1, 1), (spend.numberDaycomplete, spend.indexLastDayComplete, spend.indexPackReward));
        Assert.Empty(spend.allRewardHasReceived);
    }

    [Fact]
    public void TheScheduleIsAskedForOnlyOnceTheDynamicDataIsInAndItsReplyRunsThePeriodChecks()
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _now);
        var asked = 0;
        // Stands in for the request to the server: it counts the call, sets the schedule and a
        // purchase, then replies at once with 200, so the checks have run by the time GetEventTime
        // returns.
        Day.Seams.GetCurrentEvent = reply =>
        {
            asked++;
            Running(_now, LimitedEventType.EventSale);
            Account.dataEventSale.boughtEvent = [new RewardedExchange { id = 3, times = 2 }];
            reply(200, ServerModuleEvent.Instance.listEventData);
        };

        Day.GetEventTime();
        Assert.Equal(0, asked);

        // Written with its full name because the plain name means the helper method inside this
        // class.
        Game.Services.DynamicDataLoader.Instance.LoadServerData();
        day.Game.RunUntil(() => Game.Services.DynamicDataLoader.Instance.IsReady, 120, "the dynamic data");
        Day.GetEventTime();

        // One request in all: the early call, made before the data was ready, adds none. The
        // emptied list then proves that the reply reached the period checks.
        Assert.Equal(1, asked);
        Assert.Empty(Account.dataEventSale.boughtEvent);
    }

    /// <summary>
    /// Gives the tests the live event tables to overwrite. The "!" checks nothing at run time, so a
    /// null here would surface as a failure at the caller's assignment.
    /// </summary>
    private static LimitedEventData DynamicDataLoader() => Game.Services.DynamicDataLoader.EventData!;
}
