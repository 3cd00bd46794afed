/*
 * Checks that survival play moves the survival missions of the new-player event and of the jigsaw
 * event. Started and StartJigsaw put a running event into the current account, so a game or lobby
 * must exist before they are called. The tests then act through the real entry points,
 * UpdateBestTime for a finished run and the lobby's idle button for the chest, and read the
 * mission's value. One test instead checks what Init credits from the best run already recorded.
 */
using Game.App;
using Game.Data;
using Game.Events.Rookie;
using Game.Foundation;
using Game.Save;
using Game.Tests.Battle.Modes.Survival;
using Game.Tests.Ui.Lobby;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby.Survival;
using Xunit;

namespace Game.Tests.Events.Rookie;

/// <summary>Survival play feeds the new-player event: every run's whole minutes and the idle chest's minutes, while the event runs.</summary>
[Collection(SceneCollection.Name)]
public sealed class RookieSurvivalTests
{
    /// <summary>
    /// The goal of 500 is far above any minutes used here, so no case completes the mission and
    /// stops its count.
    /// </summary>
    private const string RunMission = "PlaySurvivalReachMins:500";
    private const string IdleMission = "GetSurvivalIdleTime:500";

    // Every day holds both survival missions, so whichever day the event is on counts them.
    private static UserDataRookieProcess Started(DateTime start)
    {
        var days = new List<DataRookieDayProcess>();
        for (var d = 0; d < UserDataRookieProcess.DaysOfEvent; d++)
        {
            var day = new DataRookieDayProcess { idDay = d };
            // Load order fixes the indexes that Value reads: the run mission is 0 and the idle
            // mission 1.
            day.Load(d, new DataRookieDayMission { mission = new EventMission(RunMission), questPoint = 10, questRewardId = 1 });
            day.Load(d, new DataRookieDayMission { mission = new EventMission(IdleMission), questPoint = 10, questRewardId = 1 });
            days.Add(day);
        }
        var process = new UserDataRookieProcess();
        Assert.True(process.Init(start, days, 5, default));
        // Survival code finds the event through the current account, so the record has to be
        // placed there and not just returned.
        GameManager.Current.dataAccount!.dataRookieProcess = process;
        return process;
    }

    private static int Value(UserDataRookieProcess process, int mission) => process.dataRookieDay[0].listMission[mission].currentValue;

    /// <summary>
    /// Seconds are cut down to whole minutes: 125 gives 2 and 59 gives 0. The 900 row shows that a
    /// run shorter than the best still counts, and the 7.5 row that nothing counts after the
    /// seventh day.
    /// </summary>
    public static TheoryData<int, int, double, int> Runs => new()
    {   // best so far, run's seconds, days since the event began, minutes counted
        { 0, 125, 0.1, 2 },
        { 900, 125, 0.1, 2 },
        { 0, 59, 0.1, 0 },
        { 0, 600, 3.5, 10 },
        { 0, 600, 7.5, 0 },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void EveryRecordedRunCountsItsWholeMinutesBestOrNotWhileTheEventRuns(int best, int seconds, double days, int minutes)
    {
        using var run = new SurvivalGame(SurvivalGame.Quiet);
        // The best time is held both in the saved record and in the live run, so both are set to
        // the same value.
        SurvivalGame.Record.timeBest = best;
        run.Run.bestTime = best;
        // The event's start is moved back instead of the clock forward, which leaves the run's own
        // time untouched.
        var process = Started(UtilityGame.CurrentTimeServerNowTimeZoneZero.AddDays(-days));

        run.Run.UpdateBestTime(seconds);

        Assert.Equal(minutes, Value(process, 0));
        Assert.Equal(0, Value(process, 1));
        Assert.Equal(Math.Max(best, seconds), SurvivalGame.Record.timeBest);
    }

    /// <summary>
    /// The goal is 5 minutes, 300 seconds. A best of 299 seconds is only 4 whole minutes, so the
    /// mission starts incomplete.
    /// </summary>
    [Theory]
    [InlineData(299, 0)]
    [InlineData(300, 1)]
    public void TheBestRunStartsAMinutesMissionFullOnlyOnceItLastedThatManyMinutes(int bestSeconds, int completed)
    {
        using var run = new SurvivalGame(SurvivalGame.Quiet);
        SurvivalGame.Record.timeBest = bestSeconds;
        var day = new DataRookieDayProcess { idDay = 0 };
        day.Load(0, new DataRookieDayMission { mission = new EventMission("PlaySurvivalReachMins:5"), questPoint = 10, questRewardId = 1 });
        // Only day 0 has a mission; the other days are empty but present, to make up the event's
        // full number of days.
        var days = Enumerable.Range(0, UserDataRookieProcess.DaysOfEvent).Select(d => d == 0 ? day : new DataRookieDayProcess { idDay = d }).ToList();
        var process = new UserDataRookieProcess();

        // RookieHeroState.Of takes the best run from the current game, so timeBest must be set
        // before this call.
        Assert.True(process.Init(UtilityGame.CurrentTimeServerNowTimeZoneZero, days, 5, RookieHeroState.Of(GameManager.Current)));

        Assert.Equal(completed, process.GetCompletedMissions(0));
    }

    [Theory]
    [InlineData(25 * 60, 0.1, 25)]
    [InlineData(90, 0.1, 1)]
    [InlineData(25 * 60, 7.5, 0)]
    public void ClaimingTheIdleChestCountsItsMinutesUpToTheCap(int secondsAgo, double days, int minutes)
    {
        using var game = new LobbyGame();
        // The lobby's own time request sets the game's clock back to the server's, so the milestone counts from that.
        var now = game.ServerNow;
        var record = LobbyGame.Manager.dataAccount!.dataQKSurvival;
        // One milestone in the past stands for the time since the last claim; it is set before the
        // lobby opens and reads it.
        record.timeMilestoneIdle = [new TimeInGame(now.AddSeconds(-secondsAgo))];
        var process = Started(now.AddDays(-days));
        var lobby = QKPanel.Get<QKPSurvival>();
        lobby.Open();
        game.Settle();
        // The cap is kept in seconds. Taking the smaller of it and the expected minutes keeps the
        // test valid if the design's cap drops below 25 minutes.
        var cap = ObjectDataManager.Instance!.QKSurvialData!.maxIdleTime / 60;

        lobby.btnIdle.Click();

        Assert.Equal(Math.Min(minutes, cap), Value(process, 1));
        Assert.Equal(0, Value(process, 0));
        // Claiming must leave a single milestone, not add a second beside the old one.
        Assert.Single(record.timeMilestoneIdle);
    }

    [Fact]
    public void ClaimingTheIdleChestCountsItsMinutesForTheRunningJigsawToo()
    {
        using var game = new LobbyGame();
        var now = game.ServerNow;
        var account = LobbyGame.Manager.dataAccount!;
        account.dataQKSurvival.timeMilestoneIdle = [new TimeInGame(now.AddSeconds(-25 * 60))];
        StartJigsaw(global::Game.Quests.EventMissionType.GetSurvivalIdleTime);
        var lobby = QKPanel.Get<QKPSurvival>();
        lobby.Open();
        game.Settle();
        var cap = ObjectDataManager.Instance!.QKSurvialData!.maxIdleTime / 60;

        lobby.btnIdle.Click();

        // All pieces ask for the same mission, so reading the first is enough.
        Assert.Equal(Math.Min(25, cap), account.dataEventPuzzle!.eventMissionData[0].currentValue);
    }

    [Fact]
    public void ARecordedRunCountsItsWholeMinutesForTheRunningJigsawToo()
    {
        using var run = new SurvivalGame(SurvivalGame.Quiet);
        StartJigsaw(global::Game.Quests.EventMissionType.PlaySurvivalReachMins);

        // 125 seconds hold two whole minutes, the same rounding as for the new-player event.
        run.Run.UpdateBestTime(125);

        Assert.Equal(2, GameManager.Current.dataAccount!.dataEventPuzzle!.eventMissionData[0].currentValue);
    }

    // A running jigsaw whose every piece asks for the one survival mission.
    private static void StartJigsaw(global::Game.Quests.EventMissionType mission)
    {
        var account = GameManager.Current.dataAccount!;
        var gold = new global::Game.Economy.Item(TypeResources.Resources, (int)global::Game.Economy.TypeResourcesValue.Gold, 10);
        var pack = new EventPuzzlePack
        {
            missionsInPuzzle = [.. Enumerable.Range(0, UserDataEventPuzzle.Pieces).Select(_ => new EventPuzzleMissionDetail
            {
                allMission = [new EventMission { missionType = mission, missionParams = [500] }],
                donePuzzleRewards = [gold],
            })],
            doneAllPuzzleRewards = [gold],
        };
        // The pack goes into the event data before the event is scheduled, and the record is then
        // reset onto pack 0 so that its missions come from this pack.
        global::Game.Services.DynamicDataLoader.Instance.Events = new LimitedEventData { listEventPuzzlePack = [pack] };
        Ui.Events.EventHubGame.Schedule(LimitedEventType.EventJigsaw);
        account.dataEventPuzzle!.ResetEvent(0, pack);
    }
}
