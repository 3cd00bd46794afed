/*
 * Starts the countdown label from each of its end-time sources and checks the text, visibility and
 * running flag that result. Each test first starts a PanelStackGame, then calls Make, which sets
 * the shared server clock and account and binds a label on a bare canvas. Clock, account and event
 * dispatcher are static state, so that setup has to come before an Init call reads them.
 */
using Engine.Scenes;
using Engine.Ui;
using Game.App;
using Game.Foundation;
using Game.Save;
using Game.Ui.Framework.Countdown;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Panels;

[Collection(SceneCollection.Name)]
public sealed class CountdownSourceTests : IDisposable
{
    /// <summary>
    /// The expected seconds are worked out from this instant: at noon UTC midnight is 12 hours off,
    /// and an event ending at 13:00 has 3600 seconds left.
    /// </summary>
    private static readonly DateTime _now = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose() => _userData.Dispose();

    /// <summary>
    /// Sets the clock and a fresh account before binding the label. With isOverrideColor off the
    /// text carries no colour tag, so tests can compare it with plain text such as 01:30:00.
    /// </summary>
    private static QKCountTime Make(TimeCountFormat format = TimeCountFormat.HMS)
    {
        UtilityGame.CurrentTimeServerTimeZoneZero = _now;
        GameManager.Current.dataAccount = new DataAccount();
        var go = new GameObject("Countdown");
        var canvas = go.AddComponent<UiCanvas>();
        var label = go.AddComponent<QKCountTime>();
        label.Bind(canvas.Root.AddLabel("Time", ""), Game.App.GameManager.Current);
        label.isOverrideColor = false;
        label.timeFormat = format;
        return label;
    }

    /// <summary>
    /// Each row holds the call that starts the label, the prefix and the seconds left. The custom
    /// time of 30 hours stays in hours, as HMS does not carry them over into days.
    /// </summary>
    public static TheoryData<Action<QKCountTime>, string, int> Sources => new()
    {
        // the server clock has moved on a few real milliseconds since it was set, so a second may be gone
        { l => l.OnInitBlackMarket(), "", 12 * 3600 + 1 },
        { l => l.InitTimeRaid(), "New chances in ", 12 * 3600 },
        { l => l.InitTimeLimitedEvent(new TimeEvent("20260228000000", "20260301130000")), "", 3600 },
        { l => l.InitCustomTime(_now.AddHours(30)), "", 30 * 3600 },
    };

    [Theory, MemberData(nameof(Sources))]
    public void EachSourceCountsToItsEnd(Action<QKCountTime> init, string prefix, int seconds)
    {
        using var stack = new PanelStackGame(_userData);
        var label = Make();

        init(label);

        Assert.True(label.txtTime.Visible);
        Assert.True(label.IsRunning);
        // The clock may have run on since Make, so one second less also passes: 3600 accepts
        // 01:00:00 and 00:59:59.
        Assert.Contains(label.txtTime.Text, new[] { seconds, seconds - 1 }.Select(s => CountdownText.Write(s, TimeCountFormat.HMS, prefix, false, "")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a time")]
    public void AnEventWithoutAReadableWindowHidesItsTime(string end)
    {
        using var stack = new PanelStackGame(_userData);
        var label = Make();

        label.InitTimeLimitedEvent(new TimeEvent("", end));

        Assert.False(label.txtTime.Visible);
        Assert.False(label.IsRunning);
    }

    /// <summary>
    /// The fresh account has no stacked boost time, so the first InitBoostTime hides the text. Only
    /// the posted event can bring it back, since the test does not call InitBoostTime again.
    /// </summary>
    [Fact]
    public void ABoughtBoostStartsTheBoostCountdownThatHidWhileNoneWasStacked()
    {
        using var stack = new PanelStackGame(_userData);
        var label = Make();
        label.RegisterEvent(EventID.BuyBoostSuccess);
        label.InitBoostTime();
        Assert.False(label.txtTime.Visible);

        GameManager.Current.dataAccount!.dataRentShop.TimeStack = _now.AddMinutes(90).ToString("o", System.Globalization.CultureInfo.InvariantCulture);
        EventDispatcher.Instance.PostEvent(EventID.BuyBoostSuccess);

        Assert.True(label.txtTime.Visible);
        Assert.True(label.txtTime.Text is "01:30:00" or "01:29:59", label.txtTime.Text);
    }

    [Fact]
    public void TheStartUpActionRunsAtTheStartAndEachTimeTheLabelIsShownAgain()
    {
        using var stack = new PanelStackGame(_userData);
        var label = Make();
        var runs = 0;
        // Set before the first frame runs, so the label's start finds it. Switching the object off
        // and on then runs it again at once, with no frame in between.
        label.onInit = l =>
        {
            runs++;
            l.InitCustomTime(_now.AddMinutes(5));
        };
        stack.Game.RunFrames(1);
        Assert.Equal(1, runs);

        label.GameObject.SetActive(false);
        label.GameObject.SetActive(true);

        Assert.Equal(2, runs);
        Assert.True(label.IsRunning);
    }

    [Fact]
    public void APackTimerWithoutPacksSwitchesTheLabelOffAndTheEndActionsPostTheirEvents()
    {
        using var stack = new PanelStackGame(_userData);
        var label = Make();
        var posted = new List<EventID>();
        // Both listeners add to one list, so the final comparison checks the order of the events
        // and that each came once.
        EventDispatcher.Instance.RegisterListener(EventID.CompleteBoost, (_, _) => posted.Add(EventID.CompleteBoost));
        EventDispatcher.Instance.RegisterListener(EventID.AutoSystemExpire, (_, _) => posted.Add(EventID.AutoSystemExpire));

        label.CompleteBoost();
        label.AutoSystemExpire();
        // The new account holds no packs. Here the whole game object goes inactive, where the
        // other sources hide only the text.
        label.InitTimePack(0);

        Assert.Equal([EventID.CompleteBoost, EventID.AutoSystemExpire], posted);
        Assert.False(label.GameObject.ActiveSelf);
    }
}
