/*
 * Checks the new-player event's record, UserDataRookieProcess, at fixed clock times passed into
 * its methods. Started builds a record from Design's seven days and asserts that Init accepts it;
 * the tests then add progress, re-check heroes or open chests, and read mission values back
 * through Value. These tests run inside a headless game on a temporary user folder, both released
 * when the test ends. The last test leaves the record aside and checks the design data that ships
 * in the content folder.
 */
using Game.Data;
using Game.Events.Rookie;
using Game.Quests;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.Events.Rookie;

[Collection(SceneCollection.Name)]
public sealed class RookieRecordTests
{
    private static readonly DateTime _start = new(2026, 3, 9, 0, 0, 0, DateTimeKind.Utc);

    // Seven days; days 0, 2 and 5 have a kill mission of goal 10, day 1 a hero-level mission of goal 9.
    private static List<DataRookieDayProcess> Design()
    {
        var days = new List<DataRookieDayProcess>();
        for (var d = 0; d < UserDataRookieProcess.DaysOfEvent; d++)
        {
            var day = new DataRookieDayProcess { idDay = d };
            day.Load(d, Mission(d is 0 or 2 or 5 ? "KillEnemy:10" : "Login:1"));
            if (d == 1)
            {
                // Day 1 already holds the login mission, so this one lands at index 1, which is
                // why the level test reads Value(process, 1, 1).
                day.Load(d, Mission("AnyHeroReachLevel:9"));
            }
            days.Add(day);
        }
        return days;
    }

    private static DataRookieDayMission Mission(string cell) => new() { mission = new EventMission(cell), questPoint = 10, questRewardId = 1 };

    private static UserDataRookieProcess Started(RookieHeroState heroes = default)
    {
        var process = new UserDataRookieProcess();
        // Init is given 15:00, yet the times in Clocks count from midnight of that date, so event
        // days turn at midnight and not 24 hours after joining.
        Assert.True(process.Init(_start.AddHours(15), Design(), 5, heroes));
        return process;
    }

    private static int Value(UserDataRookieProcess process, int day, int mission = 0) => process.dataRookieDay[day].listMission[mission].currentValue;

    /// <summary>
    /// At 3.5 days the kills reach days 0 and 2 but not day 5. A value may pass its goal: with a
    /// goal of 10, two adds of 7 leave 14, because the mission still stood at 7 when the second
    /// came. At exactly 7.0 days the event is already over, and before the start nothing counts.
    /// </summary>
    public static TheoryData<double, int, int[]> Adds => new()
    {   // days since the start, amount added (twice), kill values of days 0, 2, 5 afterwards
        { 0.5, 4, [8, 0, 0] },
        { 3.5, 4, [8, 8, 0] },
        { 3.5, 7, [14, 14, 0] },
        { 6.9, 3, [6, 6, 6] },
        { 7.0, 4, [0, 0, 0] },
        { 9.0, 4, [0, 0, 0] },
        { -0.5, 4, [0, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(Adds))]
    public void ProgressReachesTheDaysUpToTodayStopsAtCompletionAndEndsWithTheEvent(double days, int amount, int[] expected)
    {
        using var folder = TempFolder.Create();
        using var game = HeadlessGame.Start(userData: folder.Path);
        var process = Started();
        var now = _start.AddDays(days);

        process.AddMissionValue(EventMissionType.KillEnemy, amount, 0, now);
        process.AddMissionValue(EventMissionType.KillEnemy, amount, 0, now);
        // Sent half a day after the end, so day 3's login mission must still read 0 below.
        process.SetMissionValue(EventMissionType.Login, 1, 0, includeGreater: true, _start.AddDays(7.5));

        Assert.Equal(expected, new[] { Value(process, 0), Value(process, 2), Value(process, 5) });
        Assert.Equal(0, Value(process, 3));
    }

    [Fact]
    public void AHeroAtStoredLevelNineFillsTheLevelMissionAndTheCheckSetsTheShownLevel()
    {
        using var folder = TempFolder.Create();
        using var game = HeadlessGame.Start(userData: folder.Path);
        var heroes = new RookieHeroState(MaxLevel: 9, MaxWeaponLevel: 0, MaxWeaponItemLevel: 0, MaxAttack: 0, BestSurvival: 0);
        var process = Started(heroes);

        // Init copies the stored level 9, which meets the goal of 9. CheckQuest then writes 10,
        // the level as shown, one above the stored one.
        Assert.Equal(9, Value(process, 1, 1));
        Assert.Equal(1, process.GetCompletedMissions(1));

        process.CheckQuest(heroes, _start.AddDays(1.5));
        Assert.Equal(10, Value(process, 1, 1));

        // Not reached yet on day 0, and over after the seventh day.
        var early = Started();
        early.CheckQuest(heroes, _start.AddDays(0.5));
        Assert.Equal(0, Value(early, 1, 1));
        early.CheckQuest(heroes, _start.AddDays(8));
        Assert.Equal(0, Value(early, 1, 1));
    }

    /// <summary>
    /// At 3.25 days, 0.75 of day 3 is left, which is 64800 seconds, and 3.75 days of the event.
    /// From 7.0 on the time left is held at 0 while the day number and the countdown to midnight go
    /// on.
    /// </summary>
    public static TheoryData<double, int, int, int> Clocks => new()
    {   // days since the start, current day, seconds to the next day, seconds left
        { 0.0 + (1.0 / 86400), 0, 86399, (7 * 86400) - 1 },
        { 3.25, 3, 64800, (int)(3.75 * 86400) },
        { 7.0, 7, 86400, 0 },
        { 8.5, 8, 43200, 0 },
    };

    [Theory]
    [MemberData(nameof(Clocks))]
    public void TheDayCountKeepsGrowingAfterTheEndWhileTheTimeLeftStaysAtZero(double days, int day, int toNext, int left)
    {
        using var folder = TempFolder.Create();
        using var game = HeadlessGame.Start(userData: folder.Path);
        var process = Started();
        var now = _start.AddDays(days);

        Assert.Equal(day, process.GetCurrentDay(now));
        Assert.Equal(toNext, process.GetRemainTimeToNextDay(now, day));
        Assert.Equal(left, process.GetRemainTime(now));
    }

    /// <summary>
    /// Prices are 50, 130, 230, 350 and 480, and a price is met at equality: 49 coins claim
    /// nothing, 50 do. With four chests opened, 479 coins fall one short of the fifth.
    /// </summary>
    public static TheoryData<long, int, bool> Chests => new()
    {   // coins held, chests opened from the first, something to claim
        { 0, 0, false },
        { 49, 0, false },
        { 50, 0, true },
        { 50, 1, false },
        { 479, 4, false },
        { 480, 4, true },
        { 480, 5, false },
    };

    [Theory]
    [MemberData(nameof(Chests))]
    public void AChestReachedAndNotOpenedCountsTheLastPickToo(long coins, int opened, bool claimable)
    {
        using var folder = TempFolder.Create();
        using var game = HeadlessGame.Start(userData: folder.Path);
        var process = Started();
        for (var i = 0; i < opened; i++)
        {
            process.giftsExchanged![i] = true;
        }

        List<Rewards> chests = [.. ((int[])[50, 130, 230, 350, 480]).Select(c => new Rewards(c, "Resources:Gold:100"))];

        Assert.Equal(claimable, process.HaveUnclaimedExchange(coins, chests));
        Assert.Equal(claimable, process.HaveUnClaimGifts(coins, chests));
        // A record without Init has no opened-chest flags, and must answer false however many
        // coins are held.
        Assert.False(new UserDataRookieProcess().HaveUnClaimGifts(1000, chests));
    }

    [Fact]
    public void ACompleteMissionStaysClaimableAfterTheEnd()
    {
        using var folder = TempFolder.Create();
        using var game = HeadlessGame.Start(userData: folder.Path);
        var process = Started();
        // On day 2 the ten kills complete days 0 and 2 at once; day 5 has not begun, so it has
        // nothing to claim later.
        process.AddMissionValue(EventMissionType.KillEnemy, 10, 0, _start.AddDays(2.5));

        Assert.True(process.IsCompleted(_start.AddDays(10)));
        Assert.True(process.HaveUnclaimedMission(0));
        Assert.True(process.HaveUnclaimedMission(2));
        Assert.False(process.HaveUnclaimedMission(5));
        Assert.True(process.HaveAnyUnclaimedMission());
    }

    [Fact]
    public void TheShippedDesignHasSevenDaysOfFourToSixMissionsAndRisingChestsEndingInAPick()
    {
        var days = Read<DataRookieProcess>(ObjectDataManager.RookieDaysName).rookieProcessData;
        var rewards = Read<DataRookieReward>(ObjectDataManager.RookieRewardsName);
        var chests = rewards.rookieZCoinRewardData;

        Assert.Equal(UserDataRookieProcess.DaysOfEvent, days.Count);
        Assert.All(days, d => Assert.InRange(d.rookieProcessMissions.Count, 4, 6));
        Assert.All(days.SelectMany(d => d.rookieProcessMissions), m => Assert.Contains(rewards.rookieRewardData, r => r.rewardId == m.questRewardId));
        Assert.Equal(5, chests.Count);
        // Pairs each chest with the next one. Here rewardId is also the coin price, as the
        // comparison with the summed questPoint below relies on, so it must rise strictly.
        Assert.True(chests.Zip(chests.Skip(1)).All(p => p.First.rewardId < p.Second.rewardId));
        Assert.Equal(4, chests[^1].rewards.Count);
        // Every chest can be reached with the coins the missions pay.
        Assert.True(days.SelectMany(d => d.rookieProcessMissions).Sum(m => m.questPoint) >= chests[^1].rewardId);
    }

    private static T Read<T>(string name) where T : class
    {
        // Reads the JSON copied next to the test binaries, so the content folder has to be in the
        // build output.
        var bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "Data", name + ".json"));
        Assert.True(DesignJson.TryRead<T>(bytes, out var value, out var error), error);
        return value;
    }
}
