/*
 * Checks StaminaClock, which refills stamina, times gifts, pays the daily reward and counts play
 * minutes, together with one perk that ManagerLifecycle keeps in preferences. Each stamina, gift
 * or reward test starts a HeadlessGame and builds a Day, which fills the records and wallet and
 * pins the static server time, and then calls the clock. Elapsed time is simulated by moving the
 * stored stamp, the device time or the server time, or by running frames. The game has to be
 * started before the Day, because the Day uses its host and the engine's running time.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

/// <summary>
/// Server time lives in static fields of UtilityGame, so these tests share one xUnit collection
/// with the other scene tests and do not run in parallel with them.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class StaminaClockTests
{
    private static readonly DateTime _serverNow = new(2026, 3, 4, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// One player at a chosen stamina and refill stamp, with a clock set to 300 s per point and
    /// 1800 s per gift. A null stamp leaves the profile's own value in place, which is the state of
    /// a fresh player.
    /// </summary>
    private sealed class Day
    {
        public Day(HeadlessGame game, long stamina, DateTime? stamp, DataCreatePlayer? profile = null)
        {
            Profile = profile ?? new DataCreatePlayer();
            if (stamp is { } at)
            {
                Profile.timeSaveStamina = new TimeInGame(at);
            }
            var fixture = new PlayerRecordsFixture(game.Host, Profile, new DataAccount(), new DataPlayer(), new MemoryPreferenceStore());
            Manager = fixture.Manager;
            var have = Manager.Wallet.GetResourceStamina();
            // The wallet takes a change and not a total, so only the difference is added; it is
            // negative when the wallet starts above the wanted amount.
            if (stamina != have)
            {
                Manager.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, stamina - have, "test", "");
            }
            UtilityGame.CurrentTimeServerTimeZoneZero = _serverNow;
            // Server time is stored with the engine time at which it was read, and the clock's
            // "now" moves on from that pair as frames run. Setting one without the other would
            // shift "now".
            UtilityGame.timeGetServerTimeSinceLevelLoad = Engine.Timing.Time.RealtimeSinceStartup;
            UtilityGame.haveTimeServer = true;
            // The clock gets the device time through a lambda, so a later change to Device reaches
            // it without building a new clock.
            Clock = new StaminaClock(Manager, fixture, () => Device) { StaminaPeriod = 300, GiftPeriod = 1800 };
        }

        public DataCreatePlayer Profile { get; }

        public GameManager Manager { get; }

        public StaminaClock Clock { get; }

        public DateTime Device { get; set; } = _serverNow;

        public long Stamina => Manager.Wallet.GetResourceStamina();

        /// <summary>
        /// Seconds from the stored stamp to server time. It is negative for a stamp in the future
        /// and drifts with running time, hence the ranges of one second either side in the tests.
        /// </summary>
        public double StampAgo => (ServerClock.Now - Profile.timeSaveStamina.DateTime).TotalSeconds;
    }

    /// <summary>
    /// The first row: 1000 s / 300 s gives 3 whole points with 100 s left over, so the stamp moves
    /// to 100 s ago and the next point is 200 s away, or 3:20. In the second, 3000 s would give 10
    /// points, but only 1 fits under 200 and the stamp moves to now.
    /// </summary>
    [Theory]
    [InlineData(190, 1000, 3, 200, 100)]   // 3 points, 3 min 20 s to the next; 100 s of the period run are kept
    [InlineData(199, 3000, 1, 0, 0)]       // capped at 200: one point
    [InlineData(10, 299, 0, 1, 299)]       // under a period: nothing, stamp stays
    public void ACatchUpRefillGrantsWholePeriodsUpToTheCap(long stamina, int ago, int added, int remaining, int stampAgoAfter)
    {
        using var game = HeadlessGame.Start();
        var day = new Day(game, stamina, _serverNow.AddSeconds(-ago));

        var next = day.Clock.CheckStamina();

        Assert.Equal(stamina + added, day.Stamina);
        // At the cap there is no next point to wait for, so the remaining time is compared only
        // below it.
        if (stamina + added < 200)
        {
            Assert.Equal((remaining / 60, remaining % 60), (next.Minutes, next.Second));
        }
        Assert.InRange(day.StampAgo, stampAgoAfter - 1, stampAgoAfter + 1);
    }

    [Fact]
    public void ARestartRightAfterARefillGrantsNothingMore()
    {
        using var game = HeadlessGame.Start();
        var day = new Day(game, 190, _serverNow.AddSeconds(-1000));
        day.Clock.CheckStamina();

        // The stored stamp is what a restart reads.
        var again = new StaminaClock(day.Manager, new MemoryPreferenceStore(), () => day.Device) { StaminaPeriod = 300 };
        // The first check left the stamp 100 s back, so the second finds no whole period and the
        // same 3:20 to wait. A stamp left at 1000 s would pay 3 points again, and one moved to now
        // would show 5:00.
        var next = again.CheckStamina();

        Assert.Equal(193, day.Stamina);
        Assert.Equal((3, 20), (next.Minutes, next.Second));
    }

    [Fact]
    public void AtTheCapNothingIsAddedAndTheStampStaysUntilTheFirstSpend()
    {
        using var game = HeadlessGame.Start();
        var day = new Day(game, 200, _serverNow.AddSeconds(-5000));

        day.Clock.CheckStamina();
        Assert.Equal(200, day.Stamina);
        Assert.InRange(day.StampAgo, 4999, 5001);

        // A spend from the cap has to restart the period. With the old stamp, 5000 s would count
        // as 16 periods and the 5 points would come back at the next check.
        day.Clock.SubStatmina(5, "stage", "1");
        Assert.Equal(195, day.Stamina);
        Assert.InRange(day.StampAgo, -1, 1);

        // Below the cap a spend leaves the clock running.
        day.Profile.timeSaveStamina = new TimeInGame(_serverNow.AddSeconds(-100));
        day.Clock.SubStatmina(5, "stage", "1");
        Assert.InRange(day.StampAgo, 99, 101);
    }

    [Fact]
    public void AFreshProfileStartsItsClockAtTheFirstCheckAndRefillsLater()
    {
        using var game = HeadlessGame.Start();
        var day = new Day(game, 50, stamp: null);
        Assert.False(StaminaClock.IsSet(day.Profile.timeSaveStamina));

        // An unset stamp must not be read as a very old one: the first check only sets it to now
        // and adds nothing. From there 600 s give 2 points, 50 to 52.
        day.Clock.CheckStamina();
        Assert.Equal(50, day.Stamina);
        Assert.InRange(day.StampAgo, -1, 1);

        day.Profile.timeSaveStamina = new TimeInGame(_serverNow.AddSeconds(-600));
        day.Clock.CheckStamina();
        Assert.Equal(52, day.Stamina);
    }

    [Fact]
    public void AClockSetBackRestartsThePeriodInsteadOfHoldingTheRefill()
    {
        using var game = HeadlessGame.Start();
        // The stamp lies an hour ahead of server time. Waiting for it would block the refill for
        // that hour, so the check moves it to now and a full 5:00 period begins.
        var day = new Day(game, 50, _serverNow.AddSeconds(3600));

        var next = day.Clock.CheckStamina();

        Assert.Equal(50, day.Stamina);
        Assert.Equal((5, 0), (next.Minutes, next.Second));
        Assert.InRange(day.StampAgo, -1, 1);
    }

    [Fact]
    public void TheFirstFiveGiftsOfADayAreFreeAndTheSixthCoolsDown()
    {
        using var game = HeadlessGame.Start();
        var day = new Day(game, 0, _serverNow);
        for (var i = 0; i < 5; i++)
        {
            day.Clock.ClaimGift();
            day.Clock.CheckGift();
            Assert.False(day.Clock.cdGift);
        }

        // The sixth claim starts the 30 minute wait, so ten minutes later 20 minutes are left.
        day.Clock.ClaimGift();
        day.Device = _serverNow.AddMinutes(10);
        var left = day.Clock.CheckGift();
        Assert.True(day.Clock.cdGift);
        Assert.Equal((0, 20), (left.Hours, left.Minutes));

        // Setting the device clock back does not free the gift.
        day.Device = _serverNow.AddHours(-2);
        // The device time is now two hours before the claim. Plain subtraction would give 2 h 30
        // min, but the wait shown is held to one period, 30 minutes.
        left = day.Clock.CheckGift();
        Assert.True(day.Clock.cdGift);
        Assert.Equal((0, 30), (left.Hours, left.Minutes));

        day.Device = _serverNow.AddMinutes(30);
        day.Clock.CheckGift();
        Assert.False(day.Clock.cdGift);
    }

    [Fact]
    public void TheDailyRewardNeedsServerTimeAndPaysOncePerServerDay()
    {
        using var game = HeadlessGame.Start();
        var day = new Day(game, 0, _serverNow);
        string? notice = null;
        day.Clock.Notice += text => notice = text;

        // Without server time the reward reads as already collected, and a claim returns false,
        // raises Notice and leaves the day count at 0.
        UtilityGame.haveTimeServer = false;
        Assert.True(day.Clock.IsCollectedDailyReward);
        Assert.False(day.Clock.ClampDailyReward());
        Assert.NotNull(notice);
        Assert.Equal(0, day.Profile.dayCollectR);

        UtilityGame.haveTimeServer = true;
        Assert.False(day.Clock.IsCollectedDailyReward);
        Assert.True(day.Clock.ClampDailyReward());
        Assert.True(day.Clock.IsCollectedDailyReward);
        Assert.Equal(1, day.Profile.dayCollectR);

        UtilityGame.CurrentTimeServerTimeZoneZero = _serverNow.AddDays(1);
        Assert.False(day.Clock.IsCollectedDailyReward);
    }

    // The time was fetched yesterday and the session ran past midnight: the claim counts for the day it is made on.
    [Fact]
    public void ADailyRewardClaimedAfterMidnightInTheSameSessionCountsForTheNewDay()
    {
        using var game = HeadlessGame.Start();
        var day = new Day(game, 0, _serverNow);
        // One frame of 15 hours carries the clock from 10:00 to 01:00 the next day without a new
        // server time being fetched.
        game.Platform.FrameDelta = 15 * 3600f;
        game.RunFrames(1);
        Assert.Equal(_serverNow.Date.AddDays(1), ServerClock.Now.Date);

        Assert.True(day.Clock.ClampDailyReward());

        Assert.True(day.Profile.timeCollect.IsSameDay(ServerClock.Now));
        Assert.True(day.Clock.IsCollectedDailyReward);
    }

    [Fact]
    public void PlayMinutesCountEverySixtySecondsUntilStopped()
    {
        using var game = HeadlessGame.Start();
        var day = new Day(game, 0, _serverNow);
        var minutes = day.Manager.Counter.allTimeCounterData;
        var before = minutes.totalPlayedTimeMinutes;

        day.Clock.StartTimeSlotPlay();
        // A second start must not add a second counter. The 125 s of frames, at 60 a second, hold
        // 2 whole minutes; the further 60 s would complete a third if the stop had not taken
        // effect.
        day.Clock.StartTimeSlotPlay();
        game.RunFrames(60 * 125);
        day.Clock.StopTimeSlotPlay();
        game.RunFrames(60 * 60);

        Assert.Equal(before + 2, minutes.totalPlayedTimeMinutes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDailyBonusPerkKeepsItsValueAcrossARestart(bool on)
    {
        using var game = HeadlessGame.Start();
        var prefs = new MemoryPreferenceStore();
        new ManagerLifecycle(GameManager.Instance!, prefs).RemoveAdsDailyBonus(on);

        // Both lifecycles share one preference store, so the second can learn the value only from
        // what the first wrote there. The false case shows that "off" is kept too.
        var restarted = new ManagerLifecycle(GameManager.Instance!, prefs);
        restarted.Started(_serverNow);

        Assert.Equal(on, restarted.removeAdsDailyBonus);
    }
}
