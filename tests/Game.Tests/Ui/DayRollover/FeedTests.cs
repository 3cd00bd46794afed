/*
 * Checks how play feeds the event records: money spent, golden week windows, package shop clears
 * and swept stages. The spending tests enter a scene and post SpendMoney through the event
 * dispatcher, so they cover the listener as well as the totals. The golden week, shop and stage
 * tests call the day manager directly, and the weekday rule is also tested alone through
 * PackageShopReset.IsDue. Account records and the server clock are shared static state, so each
 * test builds its own DayGame before it touches them.
 */
using Engine.Scenes;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Economy.Days;
using TestSupport;
using Xunit;
using static Game.Tests.Ui.DayRollover.DayGame;

namespace Game.Tests.Ui.DayRollover;

/// <summary>What spending, cleared stages and the golden week feed into the event records.</summary>
[Collection(SceneCollection.Name)]
public sealed class FeedTests
{
    /// <summary>
    /// A Tuesday, which is the weekday the package reset rows below are counted from.
    /// </summary>
    private static readonly DateTime _now = new(2026, 3, 10, 15, 30, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SpendingFeedsTheSpendAndChristmasTotalsInOrOutOfTheirWindow(bool running)
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _now);
        EnterScene(day);
        // The second case runs an unrelated sale, so neither total has an open window, yet both
        // must still grow.
        Running(_now, running ? [LimitedEventType.EventSpend, LimitedEventType.Noel] : [LimitedEventType.EventSale]);

        EventDispatcher.Instance.PostEvent(EventID.SpendMoney, null, 4.99f);
        EventDispatcher.Instance.PostEvent(EventID.SpendMoney, null, 1f);

        // Both posts add up, 4.99 + 1. The tolerance is there because the sum is made in floats.
        Assert.Equal(5.99f, Account.dataEventSpend.currentMoney, precision: 3);
        Assert.Equal(5.99f, Account.dataEventNoel.currentMoney, precision: 3);
    }

    [Fact]
    public void APayloadThatIsNotAnAmountIsIgnoredAndTheListenerStays()
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _now);
        var warnings = new List<string>();
        // Keeps warnings alone, since the log also carries entries of other levels.
        void Heard(Engine.Diagnostics.LogEntry entry)
        {
            if (entry.Level == Engine.Diagnostics.LogLevel.Warning)
            {
                warnings.Add(entry.Message);
            }
        }
        EnterScene(day);
        Engine.Diagnostics.Log.Written += Heard;
        try
        {
            // The literal 5 is boxed as an int, not a float, so it does not count as an amount.
            // Had it been taken, the total would be 7 instead of 2.
            EventDispatcher.Instance.PostEvent(EventID.SpendMoney, null, 5);
            EventDispatcher.Instance.PostEvent(EventID.SpendMoney, null, null);
            // A valid amount comes last to show that the two rejected payloads did not cost the
            // listener its subscription.
            EventDispatcher.Instance.PostEvent(EventID.SpendMoney, null, 2f);
        }
        finally
        {
            // The log event is static and outlives the test, so the handler has to come off even
            // when a post throws.
            Engine.Diagnostics.Log.Written -= Heard;
        }

        Assert.Equal(2f, Account.dataEventSpend.currentMoney);
        Assert.Equal(2, warnings.Count(w => w.Contains("SpendMoney", StringComparison.Ordinal)));
    }

    [Fact]
    public void SpendingDaysOfTheContinuousSpendEventCountOnceADay()
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _now);
        EnterScene(day);
        var spend = Account.dataEventContinuousSpend;
        // The window starts on 8 March at 20:30. At 15:30 on the 10th just 43 hours have passed,
        // yet the day index is 2: days are counted by calendar date, not in spans of 24 hours.
        spend.timeEvent = new TimeEvent(Stamp(_now.AddDays(-2).AddHours(5)), Stamp(_now.AddDays(5)));
        spend.isEnable = true;
        spend.indexPackReward = 0;

        EventDispatcher.Instance.PostEvent(EventID.SpendMoney, null, 1f);
        // A second spend on the same date finds index 2 already recorded and leaves the count at
        // 1.
        EventDispatcher.Instance.PostEvent(EventID.SpendMoney, null, 1f);
        Assert.Equal((1, 2), (spend.numberDaycomplete, spend.indexLastDayComplete));

        UtilityGame.CurrentTimeServerTimeZoneZero = _now.AddDays(1);
        EventDispatcher.Instance.PostEvent(EventID.SpendMoney, null, 1f);
        Assert.Equal((2, 3), (spend.numberDaycomplete, spend.indexLastDayComplete));

        // Without a pack, spending counts no day. The clock moves on as well, so that the
        // once-a-day rule cannot be what holds the count at 2.
        spend.indexPackReward = -1;
        UtilityGame.CurrentTimeServerTimeZoneZero = _now.AddDays(2);
        EventDispatcher.Instance.PostEvent(EventID.SpendMoney, null, 1f);
        Assert.Equal(2, spend.numberDaycomplete);
    }

    [Fact]
    public void AGoldenWeekOpensForSevenDaysFromMidnightAndTakesTheCoinsWhenNoneRuns()
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _now);
        var wallet = Manager.Wallet;
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.GoldenWeekCoin, 40, "test", "0");
        // This window covers the current time, so the first check must leave both it and the 40
        // coins alone.
        Account.dataEventGoldenWeek.eventTime = new TimeEvent(Stamp(_now.AddDays(-1)), Stamp(_now.AddDays(6)));

        Day.CheckResetEventGoldenWeek();
        Assert.Equal(40, wallet.GetResourceGoldenWeekCoin());

        Account.dataEventGoldenWeek.eventTime = new TimeEvent();
        Day.CheckResetEventGoldenWeek();

        Assert.Equal(0, wallet.GetResourceGoldenWeekCoin());
        var window = Account.dataEventGoldenWeek.eventTime;
        // The start is compared on its first ten characters, year to hour, because the clock may
        // have moved on by seconds. The end is exact: midnight of 17 March, seven days after the
        // midnight that began today.
        Assert.Equal(UtilityGame.ConvertTimeToString(UtilityGame.CurrentTimeServerNowTimeZoneZero)[..10], window.timeStart[..10]);
        Assert.Equal(Stamp(_now.Date.AddDays(7)), window.timeEnd);
    }

    /// <summary>
    /// A clear is due when the row's weekday falls after the date of the last clear and no later
    /// than today. Cleared on Saturday the 7th and checked on Tuesday the 10th, the weekdays
    /// Sunday, Monday and Tuesday are due, while Saturday and Wednesday are not. After a week or
    /// more every weekday has come round, so a row that resets is due.
    /// </summary>
    public static TheoryData<string, int, bool, DayOfWeek, bool> PackageResets => new()
    {
        // the last clear this many days ago, the first row's reset and weekday, cleared today
        { "another date and the reset weekday", 3, true, _now.DayOfWeek, true },
        { "another date but not the reset weekday", 3, true, _now.AddDays(1).DayOfWeek, false },
        { "the reset weekday, cleared already today", 0, true, _now.DayOfWeek, false },
        { "the reset weekday of a row that never resets", 7, false, _now.DayOfWeek, false },
        { "a reset weekday missed two days ago", 3, true, _now.AddDays(-2).DayOfWeek, true },
        { "the weekday of the last clear itself", 3, true, _now.AddDays(-3).DayOfWeek, false },
        { "more than a week away, any weekday", 8, true, _now.AddDays(3).DayOfWeek, true },
    };

    [Theory]
    [MemberData(nameof(PackageResets))]
    public void ThePackageShopClearsOnlyOnTheFirstRowsWeekday(string what, int daysAgo, bool isReset, DayOfWeek weekday, bool cleared)
    {
        var row = new PackageData { isReset = isReset, dayReset = weekday };

        // The last clear is set at 01:00 and the check runs at 15:30, so a same-day result cannot
        // depend on equal hours.
        Assert.True(cleared == PackageShopReset.IsDue(_now.AddDays(-daysAgo).Date.AddHours(1), row, _now), what);
        Assert.False(PackageShopReset.IsDue(_now.AddDays(-3), null, _now), what);
    }

    [Fact]
    public void APackageShopNeverClearedIsClearedAtTheFirstRollOverOnly()
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _now);
        Account.dataShopPackage.shopPackageData = [new DataShopPackage(4) { buyTime = 1 }];
        // A login yesterday makes the first check a roll-over; without one the shop would not be
        // looked at.
        Profile.lastTimeLogin = new TimeInGame(_now.AddDays(-1));

        Day.CheckNewDay();
        Assert.Empty(Account.dataShopPackage.shopPackageData);
        Assert.Equal(Stamp(_now)[..8], Account.dataShopPackage.timeReset[..8]);
        Assert.Contains(ShopPackageDataUser.NoticeKey, Account.listNotiChecked);

        // Bought again after the first clear. The next day's roll-over finds a reset time on
        // record and keeps this purchase.
        Account.dataShopPackage.shopPackageData = [new DataShopPackage(4) { buyTime = 1 }];
        day.SetClock(_now.AddDays(1));
        Day.CheckNewDay();

        Assert.Single(Account.dataShopPackage.shopPackageData);
    }

    [Fact]
    public void ASweepOfTheLastMissingStageMarksItsRowAndTheFinalRow()
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _now);
        Running(_now);
        Game.Services.DynamicDataLoader.EventData!.allDataEventStage =
        [
            new EventStageReward { id = 1, typeMap = TypeLevelMap.Normal, map = 0, stage = 2 },
            new EventStageReward { id = 9, typeMap = TypeLevelMap.None },
            new EventStageReward { id = 2, typeMap = TypeLevelMap.Hard, map = 1, stage = 0 },
        ];
        // Holds the very list the account uses, so later additions show up here. Code that
        // replaced the list instead of adding to it would leave this variable at [1].
        var done = Account.dataEventStage.allIdEventStageComplete = [1];

        // Row 2 has the same map and stage but is Hard, so a Normal sweep must not mark it.
        Day.CheckEventStage(TypeLevelMap.Normal, 1, 0);
        Assert.Equal([1], done);

        // Marks row 2, and with rows 1 and 2 both done the final row, 9, follows. That row is
        // known by its None type, not its place, as it stands in the middle of the table.
        // Repeating the sweep adds no duplicates.
        Day.CheckEventStage(TypeLevelMap.Hard, 1, 0);
        Assert.Equal([1, 2, 9], done);
        Day.CheckEventStage(TypeLevelMap.Hard, 1, 0);
        Assert.Equal([1, 2, 9], done);
    }

    [Fact]
    public void AHalloweenSweepOfTheLastListedStageCompletesTheFinalRow()
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _now);
        Running(_now);
        Game.Services.DynamicDataLoader.EventData!.halloweenCampignReward =
        [
            new EventStageReward { id = 1, typeMap = TypeLevelMap.Normal, map = 0, stage = 2 },
            new EventStageReward { id = 9, typeMap = TypeLevelMap.None },
        ];

        // One sweep does both steps: it marks the single listed stage, which leaves none missing,
        // and so completes row 9.
        Day.CheckEventHalloween(TypeLevelMap.Normal, 0, 2);

        Assert.Equal([1, 9], Account.dataEventHalloween.allIdEventStageComplete);
    }

    /// <summary>
    /// Opens an empty scene for the tests that post events, and runs one frame so that the load has
    /// taken place before the first post.
    /// </summary>
    private static void EnterScene(DayGame day)
    {
        SceneLoader.Register("Feeds", _ => { });
        SceneLoader.LoadScene("Feeds");
        day.Game.RunFrames(1);
    }
}
