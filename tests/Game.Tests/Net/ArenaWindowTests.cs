/*
 * Checks how ArenaWindow turns a server window or a maintenance length into open or closed state,
 * and when its countdowns post events. Each test calls SetWindow or SetMaintainTime, runs frames
 * on a headless scene so the one-second ticks pass, then reads the state and the events the
 * listener put in _posted. xUnit builds a new instance for each test, so scene, window and event
 * list start fresh.
 */
using Engine.Scenes;
using Game.Foundation;
using Game.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>The arena-open state from the server's window and maintenance replies, and its two one-second countdowns.</summary>
[Collection(SceneCollection.Name)]
public sealed class ArenaWindowTests : IDisposable
{
    private static readonly DateTime _now = new(2026, 12, 18, 9, 43, 5, DateTimeKind.Utc);
    private readonly HeadlessGame _game = HeadlessGame.StartScene("Arena", _ => { });
    private readonly List<EventID> _posted = [];
    private readonly ArenaWindow _arena = new();

    public ArenaWindowTests()
    {
        var listener = new GameObject("Listener").AddComponent<Probe>();
        listener.RegisterListener(EventID.MaintenanceArena, (_, _) => _posted.Add(EventID.MaintenanceArena));
        listener.RegisterListener(EventID.EndMaintenanceArena, (_, _) => _posted.Add(EventID.EndMaintenanceArena));
    }

    public void Dispose() => _game.Dispose();

    private static TimeArenaData Window(int startIn, int endIn) => new()
    {
        er = ErrorCode.Success,
        ts = TimeFormats.ConvertTimeToString(_now.AddSeconds(startIn)),
        te = TimeFormats.ConvertTimeToString(_now.AddSeconds(endIn)),
        ti = TimeFormats.ConvertTimeToString(_now),
    };

    /// <summary>
    /// Takes sixty frames as one second, so 4.5 becomes 270 frames. Checks between two ticks stop
    /// on a half second, where one frame more or less does not change the count.
    /// </summary>
    private void RunSeconds(float seconds) => _game.RunFrames((int)(seconds * 60f));

    /// <summary>
    /// The count is the end minus the server's now. A window not yet begun shows 0 though its end
    /// is 3600 s away, while one that ended a minute ago keeps the raw -60. The end second itself
    /// already counts as closed.
    /// </summary>
    public static TheoryData<string, int, int, bool, int, bool> Windows => new()
    {   // window, start in, end in (s) | closed, cooldownTime, counting down
        { "not begun", 10, 3600, true, 0, false },
        { "begun just now", 0, 5, false, 5, true },
        { "begun a while ago", -600, 90, false, 90, true },
        { "over at this second", -600, 0, true, 0, false },
        { "over for a minute", -600, -60, true, -60, false },
    };

    [Theory, MemberData(nameof(Windows))]
    public void AWindowOpensTheArenaOnlyWhileItRuns(string window, int startIn, int endIn, bool closed, int cooldown, bool counting)
    {
        _arena.SetWindow(Window(startIn, endIn));

        Assert.Equal(closed, _arena.isMaintain);
        Assert.Equal(cooldown, _arena.cooldownTime);
        Assert.True(counting == _arena.IsCountingDown, window);
        Assert.Equal(Window(startIn, endIn).te, _arena.serverTime.timeEnd);
    }

    [Fact]
    public void AnOpenWindowClosesAtItsEndWithOneEvent()
    {
        _arena.SetWindow(Window(0, 5));

        // Four ticks have passed after 4.5 s, which leaves 5 - 4 = 1. The next run passes the
        // fifth tick, which closes the arena, and goes on to show that the event is not repeated.
        RunSeconds(4.5f);
        Assert.False(_arena.isMaintain);
        Assert.Equal(1, _arena.cooldownTime);
        Assert.Empty(_posted);
        RunSeconds(3f);

        Assert.True(_arena.isMaintain);
        Assert.Equal(0, _arena.cooldownTime);
        Assert.Equal([EventID.MaintenanceArena], _posted);
        Assert.False(_arena.IsCountingDown);
    }

    [Fact]
    public void ASecondWindowRestartsTheCountdownInsteadOfAddingOne()
    {
        _arena.SetWindow(Window(0, 5));
        RunSeconds(2.5f);
        _arena.SetWindow(Window(0, 10));

        // One tick of the new window gives 10 - 1 = 9. A surviving first countdown would tick in
        // this stretch too and take the count lower.
        RunSeconds(1.5f);
        Assert.Equal(9, _arena.cooldownTime);
        RunSeconds(9f);
        Assert.Equal([EventID.MaintenanceArena], _posted);
        Assert.Equal(0, _arena.cooldownTime);
    }

    [Fact]
    public void AClosedWindowStopsTheRunningCountdownSoNoStaleTickClosesItAgain()
    {
        _arena.SetWindow(Window(0, 5));
        RunSeconds(1.5f);
        // Closing through SetWindow posts nothing, and the 8 s run goes well beyond the 3.5 s the
        // first window had left.
        _arena.SetWindow(Window(10, 3600));

        RunSeconds(8f);
        Assert.Empty(_posted);
        Assert.True(_arena.isMaintain);
        Assert.Equal(0, _arena.cooldownTime);
    }

    public static TheoryData<string, string, string> UnreadableWindows => new()
    {
        { "empty start", "", "20261218094305" },
        { "no such month", "20261318094305", "20261218094305" },
        { "letters", "2026121809430x", "20261218094305" },
        { "empty now", "20261218094305", "" },
    };

    [Theory, MemberData(nameof(UnreadableWindows))]
    public void AWindowWhoseTimesDoNotReadChangesNothing(string what, string start, string now)
    {
        // A good window first gives known values, so a half-applied second one would show as a
        // changed flag, count or end time.
        _arena.SetWindow(Window(0, 5));
        _arena.SetWindow(new TimeArenaData { er = ErrorCode.Success, ts = start, te = "20261218100000", ti = now });

        Assert.False(_arena.isMaintain, what);
        Assert.Equal(5, _arena.cooldownTime);
        Assert.Equal(Window(0, 5).te, _arena.serverTime.timeEnd);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void NoMaintenanceLeftOpensTheArenaWithoutACountdown(int seconds)
    {
        _arena.isMaintain = true;
        _arena.SetMaintainTime(seconds);

        Assert.False(_arena.isMaintain);
        Assert.False(_arena.IsCountingMaintenance);
        RunSeconds(2f);
        Assert.Empty(_posted);
    }

    [Fact]
    public void MaintenanceOfThreeSecondsEndsAfterThreeTicksWithOneEvent()
    {
        _arena.SetMaintainTime(3);
        Assert.True(_arena.isMaintain);
        Assert.Equal(3, _arena.maintainTime);

        // Two ticks leave 3 - 2 = 1; the third falls within the next second and opens the arena.
        RunSeconds(2.5f);
        Assert.True(_arena.isMaintain);
        Assert.Equal(1, _arena.maintainTime);
        RunSeconds(1f);

        Assert.False(_arena.isMaintain);
        Assert.Equal(0, _arena.maintainTime);
        Assert.Equal([EventID.EndMaintenanceArena], _posted);
        RunSeconds(3f);
        Assert.Single(_posted);
    }

    [Fact]
    public void TheTwoCountdownsRunApart()
    {
        _arena.SetWindow(Window(0, 2));
        _arena.SetMaintainTime(4);

        // The window runs out at 2 s and closes the arena, then maintenance runs out at 4 s and
        // opens it, so the later end decides the final state.
        RunSeconds(4.5f);

        Assert.Equal([EventID.MaintenanceArena, EventID.EndMaintenanceArena], _posted);
        Assert.False(_arena.isMaintain);
    }

    private sealed class Probe : Engine.Scenes.Behaviour;
}
