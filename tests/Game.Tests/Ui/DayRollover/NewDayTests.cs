/*
 * Covers CheckNewDay, which compares the profile's last login day with the server clock and then
 * stores the day, rolls over once or leaves things as they are, with a timer armed for the next
 * midnight. Tests set lastTimeLogin and the clock, run the check, and read the counters on the
 * profile, the account and the wallet. Where it matters that the result was saved, they call
 * Restart and read everything again. The timer tests run frames instead of calling the check a
 * second time.
 */
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using TestSupport;
using Xunit;
using static Game.Tests.Ui.DayRollover.DayGame;

namespace Game.Tests.Ui.DayRollover;

/// <summary>The new-day test on the server clock, its one roll-over however many days were missed, and the midnight timer.</summary>
[Collection(SceneCollection.Name)]
public sealed class NewDayTests
{
    private static readonly DateTime _afternoon = new(2026, 3, 10, 15, 30, 0, DateTimeKind.Utc);

    /// <summary>
    /// A null day and one in year 9999 both mean that no login is stored: the current time is
    /// written and nothing rolls over. With the clock set back, the later stored day is kept, so
    /// returning to the right time cannot earn the same day twice.
    /// </summary>
    public static TheoryData<string, TimeInGame?, DateTime, bool> Anchors => new()
    {
        // stored day, clock, rolls over
        { "no stored day", null, _afternoon, false },
        { "the unset day of year 9999", new TimeInGame(), _afternoon, false },
        { "the same day, earlier", new TimeInGame(_afternoon.AddHours(-7)), _afternoon, false },
        { "three days away", new TimeInGame(_afternoon.AddDays(-3)), _afternoon, true },
        { "the clock set back two days", new TimeInGame(_afternoon.AddDays(2)), _afternoon, false },
    };

    [Theory]
    [MemberData(nameof(Anchors))]
    public void OneCheckRollsOverOnceAndARestartAtTheSameMomentRollsNothing(string what, TimeInGame? anchor, DateTime now, bool rolls)
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, now);
        // The "!" lets the null row through on purpose, as a profile without a stored day is one
        // of the cases.
        Profile.lastTimeLogin = anchor!;
        var playDay = Profile.playDay;

        Day.CheckNewDay();

        Assert.True(Profile.playDay == playDay + (rolls ? 1 : 0), what);
        // The current time is expected after a first login or a roll-over; in the other rows the
        // stored moment must be untouched.
        var expected = anchor is null || anchor.Year == 9999 || rolls ? new TimeInGame(now) : anchor;
        Assert.True(SameMoment(expected, Profile.lastTimeLogin), what);
        // The timer has to be armed in every case, including those where nothing rolled over, or a
        // game left open would miss midnight.
        Assert.True(Day.IsCheckPending, what);

        // Reopens the game at the same moment. The count and the login day hold only if the first
        // check saved them; otherwise the roll-over would be repeated here.
        day.Restart(now);
        Day.CheckNewDay();

        Assert.True(Profile.playDay == playDay + (rolls ? 1 : 0), what);
        Assert.True(SameMoment(expected, Profile.lastTimeLogin), what);
    }

    // The day a player logs in counts once towards the log-in missions: the first day, and each new day after it.
    [Theory]
    [MemberData(nameof(Anchors))]
    public void TheFirstDayAndEachNewDayCountOneLogin(string what, TimeInGame? anchor, DateTime now, bool rolls)
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, now);
        Profile.lastTimeLogin = anchor!;
        var book = new Game.Tests.Quests.RecordedQuestProgress();
        Game.Quests.QuestProgress.Current = book;

        Day.CheckNewDay();
        // The second check finds today already stored and must not report another login.
        Day.CheckNewDay();

        // Differs from the roll-over count in one point: a first day counts as a login although
        // the play day does not go up. The same day and the clock set back report none.
        var counted = anchor is null || anchor.Year == 9999 || rolls ? 1 : 0;
        Assert.True(counted == book.Steps.Count(static s => s.Type == Game.Quests.EventMissionType.Login && s.Amount == 1), what);
    }

    [Fact]
    public void AFirstDayStoredAtOneLaunchRollsOverAtTheNextDaysLaunch()
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _afternoon);
        Profile.lastTimeLogin = null!;
        Day.CheckNewDay();
        var playDay = Profile.playDay;

        // One minute past midnight is about eight and a half hours after the first launch, so it
        // is the calendar date that decides, not 24 hours gone by.
        day.Restart(_afternoon.AddDays(1).Date.AddMinutes(1));
        Day.CheckNewDay();

        Assert.Equal(playDay + 1, Profile.playDay);
    }

    [Fact]
    public void AtMidnightExactlyNothingRollsUntilTheTimerOfNoLengthFiresAMomentLater()
    {
        using var folder = TempFolder.Create();
        var midnight = _afternoon.Date.AddDays(1);
        using var day = new DayGame(folder.Path, midnight);
        Profile.lastTimeLogin = new TimeInGame(_afternoon);
        var playDay = Profile.playDay;

        // The stored day is the 10th and the clock reads exactly 00:00:00 on the 11th. The check
        // itself rolls nothing and leaves the work to a timer with no time left to wait, which
        // fires within the next two frames.
        Day.CheckNewDay();
        Assert.Equal(playDay, Profile.playDay);

        day.Game.RunFrames(2);

        Assert.Equal(playDay + 1, Profile.playDay);
        Assert.Equal(midnight.Date, Profile.lastTimeLogin.DateTime.Date);
        // The timer is armed anew after it fires; these extra frames show that it does not fire
        // again for the same midnight.
        day.Game.RunFrames(60);
        Assert.Equal(playDay + 1, Profile.playDay);
    }

    [Fact]
    public void TheTimerSetByAFirstCheckRollsOverAtTheComingMidnight()
    {
        using var folder = TempFolder.Create();
        // Second 86399 of the day is 23:59:59, so midnight is one second away: 30 frames fall
        // short of it and 75 in all go past it.
        using var day = new DayGame(folder.Path, _afternoon.Date.AddSeconds(86399));
        Profile.lastTimeLogin = null!;
        Day.CheckNewDay();
        var playDay = Profile.playDay;

        day.Game.RunFrames(30);
        Assert.Equal(playDay, Profile.playDay);
        day.Game.RunFrames(45);

        Assert.Equal(playDay + 1, Profile.playDay);
    }

    /// <summary>
    /// The count stops at six, so 5 becomes 6 and 6 stays. Without the event, 3 stays 3.
    /// </summary>
    public static TheoryData<bool, int, int> LoginDays => new()
    {
        // the second login event runs, days before, days after
        { true, 5, 6 },
        { true, 6, 6 },
        { true, 0, 1 },
        { false, 3, 3 },
    };

    [Theory]
    [MemberData(nameof(LoginDays))]
    public void TheSecondLoginEventCountsADayUpToSixWhileItRuns(bool running, int before, int after)
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _afternoon);
        Running(_afternoon, running ? [LimitedEventType.EventLogin2, LimitedEventType.EventSale] : [LimitedEventType.EventSale]);
        // Three days were missed, yet the event counts a single day, as the play day does.
        Profile.lastTimeLogin = new TimeInGame(_afternoon.AddDays(-3));
        Account.dataEventLogin2.numberDayLogin = before;
        // Taken out first so that finding the key afterwards proves this check put it there.
        Account.listNotiChecked.Remove(UserDataEventLogin2.NoticeKey);

        Day.CheckNewDay();

        Assert.Equal(after, Account.dataEventLogin2.numberDayLogin);
        // The notice goes with a count that rose: at the cap of six the event runs but no notice
        // is raised.
        Assert.Equal(running && before < after, Account.listNotiChecked.Contains(UserDataEventLogin2.NoticeKey));
    }

    [Fact]
    public void ARollOverResetsTheDaysCountersOnce()
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _afternoon);
        var profile = Profile;
        var account = Account;
        profile.lastTimeLogin = new TimeInGame(_afternoon.AddDays(-3));
        // Each counter from here on gets a value that differs from its value after a reset, so one
        // that was skipped fails its own assertion.
        profile.turnRaid = [0, 1, 0];
        profile.turnRaidBuy = [3, 0, 1];
        profile.chestFreeOnday = [1, 1];
        profile.isNotifySaveLoadInDay = true;
        // "Kept" is the control: the raid notices must go without the whole list being cleared.
        account.listNotiChecked.AddRange(["PlayRaidMode_0", "PlayRaidMode_2", "Kept"]);
        account.dataQKSurvival.countPlay = 4;
        account.rewardAdsMain.countVideoMainInDay = 3;
        account.dataRentShop.countBoostVideo = 2;
        account.dataAutoSystemShop.countBoostIap = 2;
        account.staminaShop.allUserDataStamina = [0, 1];
        account.dataEventGoldenWeek.isClaimed = true;
        account.dataEventViral.allRewardViralReceived = [600];
        Manager.currentDataPlayer!.NumberWatchLose = 4;
        var wallet = Manager.Wallet;
        // Takes away the balance and adds one, which leaves exactly one ticket whatever the new
        // profile started with.
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.ArenaTicket, -wallet.GetResourceArenaTicket() + 1, "test", "0");

        Day.CheckNewDay();
        // The reset values are read from the reopened game, so they must have been saved and not
        // just changed in memory.
        day.Restart(_afternoon);

        // Both variables still point at the records of the closed game and have to be fetched
        // again.
        profile = Profile;
        account = Account;
        // The day's free chances are two a mode, whatever the raid table's unplayed column says.
        Assert.Equal([2, 2, 2], profile.turnRaid);
        Assert.Equal([0, 0, 0], profile.turnRaidBuy);
        Assert.Equal([0, 0, 0], profile.turnRaidBuyAds);
        Assert.Equal([0, 0], profile.chestFreeOnday);
        Assert.False(profile.isNotifySaveLoadInDay);
        Assert.DoesNotContain("PlayRaidMode_0", account.listNotiChecked);
        Assert.DoesNotContain("PlayRaidMode_2", account.listNotiChecked);
        Assert.Contains("Kept", account.listNotiChecked);
        Assert.Equal(0, account.dataQKSurvival.countPlay);
        // The time of the last video is set to the start of the day, not to the 15:30 of the
        // check.
        Assert.Equal((0, _afternoon.Date), (account.rewardAdsMain.countVideoMainInDay, account.rewardAdsMain.lastTimeWatchVideo.DateTime));
        Assert.Equal(0, account.dataRentShop.countBoostVideo);
        Assert.Equal(0, account.dataAutoSystemShop.countBoostIap);
        Assert.Empty(account.staminaShop.allUserDataStamina);
        Assert.False(account.dataEventGoldenWeek.isClaimed);
        Assert.Empty(account.dataEventViral.allRewardViralReceived);
        Assert.Equal(0, Manager.currentDataPlayer!.NumberWatchLose);
        // Tickets are filled up to five, not raised by five: from 1 the result is 5, not 6.
        Assert.Equal(5, Manager.Wallet.GetResourceArenaTicket());
        Assert.Contains(DataBlackMarketUser.NoticeKey, account.listNotiChecked);
    }

    [Fact]
    public void ArenaTicketsAboveTheCapStayAsTheyAre()
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _afternoon);
        Profile.lastTimeLogin = new TimeInGame(_afternoon.AddDays(-1));
        var wallet = Manager.Wallet;
        // Brings the balance to 12, above the five that the roll-over fills up to, which must not
        // cut it down.
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.ArenaTicket, 12 - wallet.GetResourceArenaTicket(), "test", "0");

        Day.CheckNewDay();

        Assert.Equal(12, wallet.GetResourceArenaTicket());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    public void TheDailyRewardCycleStartsAgainOnlyOnceItsRowsAreAllCollected(int pastRowCount, bool restarts)
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _afternoon);
        var rows = Game.Data.ObjectDataManager.Instance!.listItemDaily.Count;
        Profile.lastTimeLogin = new TimeInGame(_afternoon.AddDays(-1));
        // The row count is read from the table, so the test holds when rows are added. With 7
        // rows, 7 and 8 collected start again at 0, while 6 stays 6 because one row is still open.
        Profile.dayCollectR = rows + pastRowCount;

        Day.CheckNewDay();

        Assert.Equal(restarts ? 0 : rows + pastRowCount, Profile.dayCollectR);
    }

    /// <summary>
    /// Compares two moments field by field down to the second, so separate objects count as equal
    /// and fractions of a second are ignored. Neither argument may be null.
    /// </summary>
    private static bool SameMoment(TimeInGame a, TimeInGame b) =>
        (a.Year, a.Month, a.Day, a.Hours, a.Minutes, a.Second) == (b.Year, b.Month, b.Day, b.Hours, b.Minutes, b.Second);
}
