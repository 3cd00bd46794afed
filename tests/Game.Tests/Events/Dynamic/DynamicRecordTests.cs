/*
 * Checks the dynamic event's saved record on its own, with missions built in memory and the time
 * passed in, so no game has to be started. One group of tests follows the percentage, which comes
 * from the elapsed share of the period and the mission's fakeData. Another sends single player
 * actions to the record and reads the flags they set in doMission. The last combines both with the
 * reward flags to decide when the red dot shows.
 */
using System.Globalization;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Events.Dynamic;

/// <summary>The dynamic event's record: percentages that grow with the period's time, the actions that mark missions, the red dot.</summary>
public sealed class DynamicRecordTests
{
    private static readonly DateTime _start = new(2026, 3, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly TimeSpan _length = TimeSpan.FromDays(10);

    private static UserDataEventDynamic Record() => new()
    {
        timeEvent = new TimeEvent(Text(_start), Text(_start + _length)),
    };

    /// <summary>
    /// The digits must be in the form TimeEvent reads, and the invariant culture keeps the
    /// machine's calendar and digits out of them.
    /// </summary>
    private static string Text(DateTime time) => time.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    /// <summary>
    /// The meaning of the parameters depends on the type: the first is the count shown to the
    /// player, and any others narrow down which actions match.
    /// </summary>
    private static EventDynamicMission Mission(int id, EventDynamicMissionType type, float fakeData = 100f, params long[] parameters) =>
        new() { id = id, missionType = type, fakeData = fakeData, missionParams = [.. parameters] };

    private static EventDynamicPack Pack(params EventDynamicMission[] missions) => new() { listMission = [.. missions] };

    /// <summary>
    /// The percentage is fakeData times the elapsed share, held between 0 and 100. With 200, a
    /// quarter gives 50, and 0.9 would give 180 but stays at 100; with 50, the full period reaches
    /// only 50.
    /// </summary>
    [Theory]
    [InlineData("200 is at half way by a quarter", 200f, 0.25, 50f)]
    [InlineData("200 reaches 100 at the middle", 200f, 0.5, 100f)]
    [InlineData("and stays at 100", 200f, 0.9, 100f)]
    [InlineData("50 is 25 at the middle", 50f, 0.5, 25f)]
    [InlineData("50 never passes 50", 50f, 1.0, 50f)]
    [InlineData("before the period, nothing", 200f, -0.1, 0f)]
    public void ThePercentageGrowsWithThePeriodsTimeAtTheMissionsPace(string what, float fakeData, double elapsed, float percent)
    {
        var pack = Pack(Mission(0, EventDynamicMissionType.WatchADS, fakeData, 1));
        var now = _start + (_length * elapsed);

        // The products are floats, so they are compared within a small tolerance instead of
        // exactly.
        Assert.True(Math.Abs(percent - Record().getPercentReached(0, pack, now)) < 0.001f, what);
    }

    [Fact]
    public void AnUnreadablePeriodOrAMissionOutsideThePackIsAtZero()
    {
        var pack = Pack(Mission(0, EventDynamicMissionType.WatchADS, 200f, 1));
        // At the period's end a readable mission with 200 would stand at 100, so a zero here can
        // only come from the missing period or the missing mission.
        var now = _start + _length;
        Assert.Equal(0f, new UserDataEventDynamic().getPercentReached(0, pack, now));
        Assert.Equal(0f, Record().getPercentReached(3, pack, now));
    }

    /// <summary>
    /// Each entry holds a label for the failure message, the action, and the expected flags in the
    /// order of the five missions built in the test below.
    /// </summary>
    public static TheoryData<string, Action<UserDataEventDynamic, IReadOnlyList<EventDynamicMission>>, bool[]> Actions => new()
    {
        { "a kill on map 2", (r, m) => r.KillCreeps(2, m), [true, false, false, false, false] },
        { "a kill on map 5", (r, m) => r.KillCreeps(5, m), [true, false, false, false, false] },
        { "a kill on map 3 marks nothing", (r, m) => r.KillCreeps(3, m), [false, false, false, false, false] },
        { "gold spent", (r, m) => r.SpendResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, m), [false, true, false, false, false] },
        { "soul spent marks nothing", (r, m) => r.SpendResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, m), [false, false, false, false, false] },
        { "a video watched", (r, m) => r.WatchADS(m), [false, false, false, true, false] },
        { "a fighting game", (r, m) => r.PlayGame(1, m), [false, false, false, false, true] },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void TheFirstMatchingActionMarksItsMissionsRegardlessOfTheCountShown(string what, Action<UserDataEventDynamic, IReadOnlyList<EventDynamicMission>> act, bool[] done)
    {
        // Apart from the leading count, the parameters are what an action must match: maps 2 or 5
        // for the kills, gold for the spending, 0 or 1 for the two PlayGame missions. That is why
        // PlayGame(1) marks the last mission and leaves the third alone.
        IReadOnlyList<EventDynamicMission> missions =
        [
            Mission(0, EventDynamicMissionType.KillCreeps, 100f, 500, 2, 5),
            Mission(1, EventDynamicMissionType.SpendResources, 100f, 1_000_000, (long)TypeResources.Resources, (long)TypeResourcesValue.Gold),
            Mission(2, EventDynamicMissionType.PlayGame, 100f, 3, 0),
            Mission(3, EventDynamicMissionType.WatchADS, 100f, 9),
            Mission(4, EventDynamicMissionType.PlayGame, 100f, 3, 1),
        ];
        var record = Record();

        act(record, missions);

        // One kill is enough although the mission shows 500. The comparison covers the length too,
        // so doMission must hold exactly five flags.
        Assert.True(done.SequenceEqual(record.doMission), what);
    }

    /// <summary>
    /// A done mission's reward counts at once, even at 150 * 0.2 = 30 percent. The final reward
    /// also needs the percentages at 100, which 150 reaches by the period's end, and the missions
    /// done: time alone, as in the first case, lights nothing.
    /// </summary>
    [Theory]
    [InlineData("nothing done", false, false, 1.0, false, false)]
    [InlineData("a done mission's reward waits", true, false, 0.2, false, true)]
    [InlineData("paid, the others below 100", true, true, 0.2, false, false)]
    [InlineData("paid, all at 100 and done: the final waits", true, true, 1.0, false, true)]
    [InlineData("the final taken", true, true, 1.0, true, false)]
    public void TheRedDotWaitsForADoneMissionsRewardOrTheFinalReward(string what, bool done, bool paid, double elapsed, bool finalTaken, bool dot)
    {
        var pack = Pack(Mission(0, EventDynamicMissionType.WatchADS, 150f, 1), Mission(1, EventDynamicMissionType.WatchADS, 150f, 1));
        var record = Record();
        // Both missions share the same state, so a case never depends on which of the two the
        // record looks at first.
        record.doMission[0] = record.doMission[1] = done;
        record.recvReward[0] = record.recvReward[1] = paid;
        record.recvFinalReward = finalTaken;

        Assert.True(dot == record.HasNoti(pack, _start + (_length * elapsed)), what);
    }
}
