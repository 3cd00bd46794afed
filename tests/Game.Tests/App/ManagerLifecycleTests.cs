/*
 * Checks what ManagerLifecycle does at start-up with stored preferences, and how it reacts when
 * the developer clock moves. The first two tests build their own lifecycle over an in-memory store
 * and call Started with a fixed date; the others use the one the current manager owns. The outcome
 * is read back from the store, the lifecycle's switches or its DayRollOver event.
 */
using Engine.Timing;
using Game.App;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class ManagerLifecycleTests
{
    /// <summary>
    /// The stored day is a day of the month, so this date is compared as 3.
    /// </summary>
    private static readonly DateTime _third = new(2026, 5, 3, 8, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData("a first run writes nothing", null, null, null, null)]
    [InlineData("the same day keeps the count", 3, 4, 3, 4)]
    [InlineData("another day starts the count again", 2, 4, 3, 0)]
    [InlineData("a count without its day starts again", null, 4, 3, 0)]
    public void TheVideoGiftCountStartsAgainOnANewDayOfTheMonth(string why, int? day, int? count, int? dayAfter, int? countAfter)
    {
        using var game = HeadlessGame.Start();
        var prefs = new MemoryPreferenceStore();
        if (day is { } d)
        {
            prefs.SetInt(ManagerLifecycle.KeyDayGriftVideo, d);
        }
        if (count is { } c)
        {
            prefs.SetInt(ManagerLifecycle.KeyCountGriftVideo, c);
        }

        new ManagerLifecycle(GameManager.Instance!, prefs).Started(_third);

        // A missing key reads as null rather than 0, which tells "nothing written" in the first
        // case from a count reset to 0 in the last two.
        int? Read(string key) => prefs.HasKey(key) ? prefs.GetInt(key) : null;
        Assert.True((dayAfter, countAfter) == (Read(ManagerLifecycle.KeyDayGriftVideo), Read(ManagerLifecycle.KeyCountGriftVideo)), why);
    }

    [Fact]
    public void TheAdSwitchesFollowThePresenceOfTheirPreferences()
    {
        using var game = HeadlessGame.Start();
        var prefs = new MemoryPreferenceStore();
        // The stored value is 0 and the switch still comes out true: the key's presence decides,
        // not its number.
        prefs.SetInt("removeAds", 0);
        var lifecycle = new ManagerLifecycle(GameManager.Instance!, prefs);

        lifecycle.Started(_third);

        Assert.Equal((true, false), (lifecycle.removeAds, lifecycle.removeAdsDailyBonus));
    }

    [Fact]
    public void TheShippedBuildIsNoTestBuildAndRunsAtSixtyFrames()
    {
        using var game = HeadlessGame.Start();
        // Starting from 30 proves that obtaining the manager sets the 60, and that it was not
        // there before.
        Time.TargetFrameRate = 30;

        var manager = GameManager.Current;

        Assert.False(UtilityGame.IS_TEST);
        Assert.Equal(60, Time.TargetFrameRate);
        Assert.NotNull(manager.Lifecycle);
    }

    [Fact]
    public void MovingTheDeveloperClockAsksTheDayRollOverToCheck()
    {
        using var game = HeadlessGame.Start();
        var manager = GameManager.Current;
        var checks = 0;
        manager.Lifecycle.DayRollOver += () => checks++;
        UtilityGame.IS_TEST = true;

        UtilityGame.UpdateCheatTimeGap(3600);

        Assert.Equal(1, checks);
    }
}
