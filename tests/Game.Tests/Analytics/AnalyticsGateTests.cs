using Game.App;
using Game.Foundation;
using Game.Services.Analytics;
using TestSupport;
using Xunit;

namespace Game.Tests.Analytics;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters here because
/// GameManager.Current and UtilityGame.IS_TEST are static and shared.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class AnalyticsGateTests
{
    /// <summary>
    /// The moment at which a case raises UtilityGame.IS_TEST: not at all, before Init, or between
    /// the first calls and the rest.
    /// </summary>
    public enum TestFlag
    {
        Off,
        OnFromStart,
        /// <summary>
        /// Raised after the first event, user id and property. With the answer "ready" nothing is
        /// waiting by then, so those three have already gone out.
        /// </summary>
        OnWhileWaiting,
    }

    // The client's answer and the test flag; then what reaches the analytics client (events in order, how often the
    // user id was set, the properties pushed) and whether attribution sent its session.
    public static TheoryData<string, TestFlag, string[], int, string[], bool> Cases => new()
    {
        { "ready", TestFlag.Off, ["tab_to_play", "button_click", "unlock_stage"], 2, ["vip=1", "vip=2"], true },
        { "late:2", TestFlag.Off, ["tab_to_play", "button_click", "unlock_stage"], 1, ["vip=2"], true },
        { "fail", TestFlag.Off, [], 0, [], true },
        { "ready", TestFlag.OnFromStart, [], 0, [], false },
        { "late:2", TestFlag.OnFromStart, [], 0, [], false },
        { "fail", TestFlag.OnFromStart, [], 0, [], false },
        // Ready at once: the first event and property went out before the flag; nothing after it.
        { "ready", TestFlag.OnWhileWaiting, ["tab_to_play"], 1, ["vip=1"], false },
        // The event kept before the flag still goes out at readiness; nothing logged under the flag does.
        { "late:2", TestFlag.OnWhileWaiting, ["tab_to_play"], 0, [], false },
        { "fail", TestFlag.OnWhileWaiting, [], 0, [], false },
    };

    /// <summary>
    /// With "late:2" and the flag off, the first user id and vip=1 fall into the wait and are lost,
    /// so one user id and only vip=2 arrive. The two early events are kept and come out ahead of
    /// unlock_stage.
    /// </summary>
    [Theory, MemberData(nameof(Cases))]
    public void TheGateAndTheCacheDecideWhatReachesTheClient(string answer, TestFlag flag, string[] events, int userIds, string[] properties, bool attribution)
    {
        using var game = HeadlessGame.Start();
        var tracking = BaseTracking.Of(GameManager.Current);
        tracking.Settings = new AnalyticsSettings { StandInAnalytics = answer };
        // Assigned in every case, false included, so the outcome does not depend on what the
        // static flag held before.
        UtilityGame.IS_TEST = flag == TestFlag.OnFromStart;
        tracking.Init();
        var firebase = tracking.firebase!;

        firebase.TabToPlay();
        firebase.SetUserId("player-1");
        firebase.SetProperty_Vip(1);
        if (flag == TestFlag.OnWhileWaiting)
        {
            UtilityGame.IS_TEST = true;
        }
        firebase.ButtonClick("MainMenu", "Shop", 1);
        tracking.appsflyer!.StartSession(1);
        // Stops waiting on success and on failure alike, so the calls below are made after the
        // answer in every case.
        game.RunUntil(() => tracking.State != TrackingState.Waiting, 600, "the dependency check's answer");
        firebase.UnlockStage(10101);
        firebase.SetUserId("player-1");
        firebase.SetProperty_Vip(2);
        game.RunFrames(1);

        var lines = AnalyticsLogFile.Read(game);
        var client = lines.Where(l => l.Client == StandInAnalyticsClient.Client).ToList();
        Assert.Equal(events, client.Where(l => l.Kind == "event").Select(l => l.Name));
        Assert.Equal(userIds, client.Count(l => l.Kind == "user_id"));
        Assert.Equal(properties, client.Where(l => l.Kind == "property").Select(l => l.Name + "=" + l["value"]));
        // Attribution is held back by the flag but not by the answer. StartSession is called after
        // the flag goes up in OnWhileWaiting, so that case has no session, while "fail" with the
        // flag off still has one.
        Assert.Equal(attribution, lines.Any(l => l.Name == AppsflyerConstants.SessionEvent));
        // Whatever the answer was, nothing may stay in the cache: readiness sends the kept events
        // and failure discards them.
        Assert.Empty(firebase.listEventCache);
        // The user_id lines counted above are written without the id itself.
        Assert.DoesNotContain("player-1", File.ReadAllText(tracking.Log!.Path), StringComparison.Ordinal);
    }

    [Fact]
    public void KeptEventsGoOutInTheirOrderWithTheParametersTheyWereLoggedWith()
    {
        using var game = HeadlessGame.Start();
        var tracking = BaseTracking.Of(GameManager.Current);
        tracking.Settings = new AnalyticsSettings { StandInAnalytics = "late:1" };
        tracking.Init();
        var firebase = tracking.firebase!;
        firebase.StageStart(10101);
        // The numbers after stage, win and star are jump, dash and skills 1 to 4, so 3, 2, 1, 0,
        // 0, 4 must come out as jump=3, dash=2, skill1=1 and skill4=4.
        firebase.StageEnd(10101, false, 0, 3, 2, 1, 0, 0, 4);
        firebase.FirstWinStage(10105, TarvoEventName.CompleteStage10105);
        // Two frames must not use up the one second of "late:1", so all three events are still in
        // the cache and none is in the log.
        game.RunFrames(2);
        Assert.Empty(AnalyticsLogFile.Events(game));
        Assert.Equal(3, firebase.listEventCache.Count);

        game.RunUntil(() => tracking.IsReady, 200, "readiness");

        Assert.Equal(
        [
            "stage_start stage=10101",
            "stage_end win=0 star=0 stage=10101 jump=3 dash=2 skill1=1 skill2=0 skill3=0 skill4=4",
            "complete_stage_10105 stage=10105",
        ], AnalyticsLogFile.Events(game));
    }

    [Fact]
    public void WhileWaitingAtMostTenThousandEventsAreKeptTheOldestDroppedWithOneWarning()
    {
        using var game = HeadlessGame.Start();
        var tracking = BaseTracking.Of(GameManager.Current);
        tracking.Settings = new AnalyticsSettings { StandInAnalytics = "late:1" };
        tracking.Init();
        var warnings = new List<string>();
        void OnLog(Engine.Diagnostics.LogEntry e)
        {
            if (e.Level == Engine.Diagnostics.LogLevel.Warning && e.Channel == "analytics")
            {
                warnings.Add(e.Message);
            }
        }
        // Written is a static event, so the handler is taken off in the finally block; left on, it
        // would go on collecting warnings from later tests.
        Engine.Diagnostics.Log.Written += OnLog;
        try
        {
            // Ids count up from 0 and the loop goes five past the limit, so events 0 to 4 are
            // dropped and the front of the cache is event 5. Five drops must still give a single
            // warning.
            for (var i = 0; i < FirebaseTrackingBase.MaxCachedEvents + 5; i++)
            {
                tracking.firebase!.UnlockStage(i);
            }
        }
        finally
        {
            Engine.Diagnostics.Log.Written -= OnLog;
        }

        var cache = tracking.firebase!.listEventCache;
        Assert.Equal(FirebaseTrackingBase.MaxCachedEvents, cache.Count);
        Assert.Equal(5, cache[0].args[0].Integer);
        Assert.Single(warnings);
    }

    [Fact]
    public void AFailedCheckEmptiesTheCacheAndKeepsNothingMore()
    {
        using var game = HeadlessGame.Start();
        var tracking = BaseTracking.Of(GameManager.Current);
        tracking.Settings = new AnalyticsSettings { StandInAnalytics = "fail" };
        tracking.Init();

        tracking.firebase!.TabToPlay();

        // No frame has been run since Init, so the "fail" answer must already have taken effect
        // here.
        Assert.Equal(TrackingState.Failed, tracking.State);
        Assert.Empty(tracking.firebase.listEventCache);
        Assert.Empty(AnalyticsLogFile.Events(game));
    }

    /// <summary>
    /// Letter case does not matter, and the number after "late:" may be a fraction. A delay that is
    /// negative or not a number is read as ready with 0 seconds, not as a failure.
    /// </summary>
    [Theory]
    [InlineData("ready", DependencyStatus.Available, 0)]
    [InlineData("READY", DependencyStatus.Available, 0)]
    [InlineData("late:2", DependencyStatus.Available, 2)]
    [InlineData("late:0.5", DependencyStatus.Available, 0.5)]
    [InlineData("fail", DependencyStatus.UnavailableOther, 0)]
    [InlineData("soon", DependencyStatus.Available, 0)]
    [InlineData("late:-1", DependencyStatus.Available, 0)]
    [InlineData("late:x", DependencyStatus.Available, 0)]
    [InlineData("", DependencyStatus.Available, 0)]
    public void TheSwitchReadsItsThreeFormsAndAnythingElseAsReady(string text, DependencyStatus status, double seconds)
    {
        Assert.Equal(new StandInAnswer(status, seconds), StandInAnswer.Parse(text));
    }
}
