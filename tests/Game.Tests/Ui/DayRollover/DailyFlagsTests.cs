/*
 * Checks how the record of daily flags is written, cleared at a new day and read back at launch.
 * The tests reach the live record through DayGame's static members, so a DayGame must be running
 * before they touch it. What survives a launch is checked by starting a second game over the same
 * folder, either with Restart or with a new DayGame.
 */
using System.Reflection;
using Game.Foundation;
using Game.Save;
using Game.Economy.Days;
using TestSupport;
using Xunit;
using static Game.Tests.Ui.DayRollover.DayGame;

namespace Game.Tests.Ui.DayRollover;

/// <summary>The day's seen flags under "DATA_DAILY": read when the game wakes, cleared by the roll-over but one.</summary>
[Collection(SceneCollection.Name)]
public sealed class DailyFlagsTests
{
    private static readonly DateTime _afternoon = new(2026, 3, 10, 15, 30, 0, DateTimeKind.Utc);

    /// <summary>
    /// Reflection picks up each public field, so a newly added flag joins the roll-over check by
    /// itself, but the count of 30 and the expected text must then be changed by hand.
    /// </summary>
    private static readonly FieldInfo[] _flags = typeof(DataDailyLocal).GetFields();

    [Fact]
    public void TheFlagsAreThirtyMembersNamedAsTheFieldsInTheirOrder()
    {
        // These two are the first and the last member, so the start and the end of the text show
        // both the order and the written values.
        var record = new DataDailyLocal { wasNotiLimitedEventContinuousSpend = true, wasNotiLimitedOffer = true };

        var text = RecordJson.Serialize(record);

        Assert.Equal(30, _flags.Length);
        Assert.StartsWith("""{"wasNotiLimitedEventContinuousSpend":true,"wasNotiLimitedEventLadder":false,""", text, StringComparison.Ordinal);
        Assert.EndsWith(""","wasNotiLimitedEventPuzzle":false,"wasNotiLimitedOffer":true}""", text, StringComparison.Ordinal);
    }

    [Fact]
    public void ARollOverClearsEveryFlagButTheLoginEventsAndTheNextLaunchSeesThat()
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _afternoon);
        foreach (var flag in _flags)
        {
            flag.SetValue(Day.dataDaiLyResetOnDay, true);
        }
        Day.SaveDataLocalAccount();
        // The last login moves to the day before the game's clock, which makes CheckNewDay see a
        // new day.
        Profile.lastTimeLogin = new TimeInGame(_afternoon.AddDays(-1));

        Day.CheckNewDay();
        // The clock stays at the same moment, so the flags read next are those the roll-over
        // saved.
        day.Restart(_afternoon);

        foreach (var flag in _flags)
        {
            // One comparison covers both cases: the login flag must still be true and the others
            // false. The flag's name is the failure message.
            Assert.True(flag.Name == nameof(DataDailyLocal.wasNotiLimitedEventLogin) == (bool)flag.GetValue(Day.dataDaiLyResetOnDay)!, flag.Name);
        }
    }

    public static TheoryData<string, string, bool, bool> StoredTexts => new()
    {
        // what is stored, the sale flag, the offer flag
        { """{"wasNotiLimitedEventSale":true,"wasNotiLimitedOffer":true}""", "members that are missing read false", true, true },
        { """{"wasNotiLimitedEventSale":true,"somethingNewer":5}""", "unknown members are skipped", true, false },
        { """{"wasNotiLimitedEventSale":"yes""", "a cut text is a fresh record", false, false },
        { "[1,2]", "a text of another shape is a fresh record", false, false },
    };

    [Theory]
    [MemberData(nameof(StoredTexts))]
    public void TheFlagsAreReadWhenTheGameWakesWithNoOlderMenu(string stored, string what, bool sale, bool offer)
    {
        using var folder = TempFolder.Create();
        // The first game only plants the text; the frame lets the store write it before the game
        // closes. The second game then reads it while starting.
        using (var first = new DayGame(folder.Path, _afternoon))
        {
            GamePrefs.Store.SetString(ManagerFeatureMain.KeySaveDataDaily, stored);
            first.Game.RunFrames(1);
        }

        using var day = new DayGame(folder.Path, _afternoon);

        Assert.True(sale == Day.dataDaiLyResetOnDay.wasNotiLimitedEventSale, what);
        Assert.True(offer == Day.dataDaiLyResetOnDay.wasNotiLimitedOffer, what);
        Assert.False(Day.dataDaiLyResetOnDay.wasNotiLimitedEventLadder, what);
    }
}
