/*
 * Checks how CountToTimeController registers timers, calls their actions and survives actions that
 * fail. Start sets the server clock and adds the component to a scene run by PanelStackGame, so
 * that game must be created first. Tests then register timers and either call Init and let frames
 * pass, or call CheckAction to run a single pass by hand.
 */
using Engine.Scenes;
using Game.Foundation;
using Game.Ui.Framework.Timers;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Panels;

[Collection(SceneCollection.Name)]
public sealed class CountToTimeControllerTests : IDisposable
{
    /// <summary>
    /// Frames that make up one second of game time, which is the distance between two ticks.
    /// </summary>
    private const int Second = 60;
    private static readonly DateTime _now = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose() => _userData.Dispose();

    /// <summary>
    /// Returns before Init, so a test can register its timers before ticking begins.
    /// </summary>
    private static CountToTimeController Start()
    {
        UtilityGame.CurrentTimeServerTimeZoneZero = _now;
        return new GameObject(nameof(CountToTimeController)).AddComponent<CountToTimeController>();
    }

    /// <summary>
    /// The end is relative to the clock set in Start; a negative number gives a timer that is
    /// already over.
    /// </summary>
    private static CountTimeData Timer(double secondsLeft, Action<TimeSpan> action, int interval = 1) =>
        new(TypeCountTime.Server_GMT_0, _now.AddSeconds(secondsLeft), action, interval);

    [Fact]
    public void ATimerIsCalledAtRegistrationThenOnEveryTickAndPastEndsAreHandedZero()
    {
        using var stack = new PanelStackGame(_userData);
        var times = Start();
        var handed = new List<TimeSpan>();
        // The end lies 30 seconds back, yet the action is handed zero and not a negative time.
        times.RegisterOrAddCallBack(KeyCountTime.BlackMarket, Timer(-30, handed.Add), isCallInit: true);
        Assert.Equal([TimeSpan.Zero], handed);

        times.Init();
        stack.Game.RunFrames(2);
        Assert.Equal(2, handed.Count);
        stack.Game.RunFrames(Second);
        Assert.Equal(3, handed.Count);
        times.Init(); // a restart keeps one routine and the tick count
        stack.Game.RunFrames(Second - 4);
        Assert.Equal(4, handed.Count);
        // Of the four calls one came from the registration and three from ticks. The restart
        // ticked again within less than a second's frames and did not set the count back.
        Assert.Equal(3, times.time_);
        Assert.All(handed, left => Assert.Equal(TimeSpan.Zero, left));
    }

    /// <summary>
    /// Adding keeps the first end of 100 seconds and runs both actions; overriding moves the end to
    /// 500 and drops the second action.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 2)]
    [InlineData(true, 500, 1)]
    public void ASecondRegistrationAddsItsActionOrOnlyMovesTheEnd(bool overrideTime, double endSeconds, int actionsPerTick)
    {
        using var stack = new PanelStackGame(_userData);
        var times = Start();
        var calls = new List<string>();
        times.RegisterOrAddCallBack(KeyCountTime.OnlineGift, Timer(100, _ => calls.Add("first")), isCallInit: false);
        var second = Timer(500, _ => calls.Add("second"));
        if (overrideTime)
        {
            times.RegisterOrOverrideTime(KeyCountTime.OnlineGift, second, isCallInit: false);
        }
        else
        {
            times.RegisterOrAddCallBack(KeyCountTime.OnlineGift, second, isCallInit: false);
        }

        times.CheckAction();

        Assert.Equal(_now.AddSeconds(endSeconds), times.Find(KeyCountTime.OnlineGift)!.timeEnd);
        Assert.Equal(actionsPerTick, calls.Count);
        Assert.Equal("first", calls[0]);
    }

    [Fact]
    public void WithAnIntervalOfTwoTheActionRunsOnEvenTicksButTheTimeIsFreshEachTick()
    {
        using var stack = new PanelStackGame(_userData);
        var times = Start();
        var ticks = new List<int>();
        times.RegisterOrAddCallBack(KeyCountTime.EndOfDay, Timer(600, _ => ticks.Add(times.time_), interval: 2), isCallInit: false);
        times.Init();

        // Ticks fall at the start and after one, two and three seconds; the two extra frames let
        // the fourth one in.
        stack.Game.RunFrames(3 * Second + 2);

        Assert.Equal([2, 4], ticks);
        Assert.True(times.Find(KeyCountTime.EndOfDay)!.remainingTime < TimeSpan.FromSeconds(597));
    }

    [Fact]
    public void AnActionThatClearsOrThrowsDoesNotDisturbTheOtherTimers()
    {
        using var stack = new PanelStackGame(_userData);
        var times = Start();
        var calls = new List<string>();
        // Clears its own timer in the middle of a pass, along with one that was never registered;
        // neither may stop the timers after it.
        times.RegisterOrAddCallBack(KeyCountTime.LimitedOffer, Timer(0, _ =>
        {
            calls.Add("offer");
            times.ClearCount(KeyCountTime.LimitedOffer, 7);
            times.ClearCount(KeyCountTime.StarterPack, 3);
        }), isCallInit: false, id: 7);
        times.RegisterOrAddCallBack(KeyCountTime.Event_Login, Timer(60, _ => throw new InvalidOperationException("broken screen")), isCallInit: false);
        times.RegisterOrAddCallBack(KeyCountTime.BlackMarket, Timer(60, _ => calls.Add("market")), isCallInit: false);

        times.CheckAction();
        times.CheckAction();

        // The offer ran once and was gone by the second pass. The throwing timer stays registered,
        // so two timers remain and each pass logs one error.
        Assert.Equal(["offer", "market", "market"], calls);
        Assert.Equal(2, times.Count);
        Assert.Equal(2, stack.Game.Errors.Count);
        Assert.Contains("Event_Login 0", stack.Game.Errors[0].Message, StringComparison.Ordinal);
        // These errors were expected, so they are removed before the game is disposed.
        stack.Game.Errors.Clear();
    }
}
