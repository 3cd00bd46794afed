/*
 * Checks the countdown at two levels: CountdownText, which turns seconds and a format into text,
 * and QKCountTime, which runs that text against the server clock. The Texts rows feed both the
 * static Write and the reusable Show, so the two ways of writing must agree. The label tests go
 * through Make and either read the text straight after InitCustomTime or run frames until the
 * countdown ends.
 */
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Framework.Countdown;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Panels;

[Collection(SceneCollection.Name)]
public sealed class CountdownTests : IDisposable
{
    private static readonly DateTime _now = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose() => _userData.Dispose();

    /// <summary>
    /// 90,061 seconds is one day, one hour, one minute and one second. D rounds up, so 86,401 gives
    /// 2d, and negative time counts as zero. With no whole day DDHHMMSS drops the day part, while a
    /// format string gets an empty {0}, hence "d 23:59:59". A broken format string or an index
    /// beyond the format's values gives "Error Content!".
    /// </summary>
    public static TheoryData<long, TimeCountFormat, string, bool, string> Texts => new()
    {
        { 3_725, TimeCountFormat.HMS, "", false, "01:02:05" },
        { 360_000, TimeCountFormat.HMS, "Ends in ", false, "Ends in 100:00:00" },
        { 3_725, TimeCountFormat.HMS, "{0}h {1}m {2}s", true, "01h 02m 05s" },
        { 7, TimeCountFormat.S, "", false, "07s" },
        { -5, TimeCountFormat.S, "", false, "00s" },
        { 90_061, TimeCountFormat.DDHHMMSS, "", false, "1d 01:01:01" },
        { 86_399, TimeCountFormat.DDHHMMSS, "", false, "23:59:59" },
        { 86_399, TimeCountFormat.DDHHMMSS, "{0}d {1}:{2}:{3}", true, "d 23:59:59" },
        { 1, TimeCountFormat.D, "", false, "1d" },
        { 86_400, TimeCountFormat.D, "", false, "1d" },
        { 86_401, TimeCountFormat.D, "", false, "2d" },
        { 60, TimeCountFormat.HMS, "{5}", true, "Error Content!" },
        { 60, TimeCountFormat.HMS, "{0", true, "Error Content!" },
        { 7, TimeCountFormat.S, "{0,4} left", true, "  07 left" },
        { 90_061, TimeCountFormat.DDHHMMSS, "{0}d {1}:{2}:{3}", true, "1d 01:01:01" },
        { 8_640_000, TimeCountFormat.DDHHMMSS, "{0}d {1}:{2}:{3}", true, "100d 00:00:00" },
        { 90_061, TimeCountFormat.DDHHMMSS, "{4}", true, "Error Content!" },
        { 86_401, TimeCountFormat.D, "{0} days", true, "2 days" },
        { 3_725, TimeCountFormat.HMS, LongPrefix, false, LongPrefix + "01:02:05" },
    };

    // Longer than the buffer a countdown starts with.
    private const string LongPrefix = "A prefix long enough to need more room than the countdown first keeps for it: ";

    [Theory, MemberData(nameof(Texts))]
    public void EachFormatWritesItsEdges(long seconds, TimeCountFormat format, string prefix, bool isFormatString, string shown)
    {
        using var game = Localization.PvpScreenTextsTests.Start(LanguageType.English);

        Assert.Equal(shown, CountdownText.Write(seconds, format, prefix, isFormatString, ""));
        // 9 is no defined format, and Write answers it with null instead of throwing.
        Assert.Null(CountdownText.Write(seconds, (TimeCountFormat)9, prefix, isFormatString, ""));
    }

    [Fact]
    public void OneLabelShowsEachTextInTurnWithNothingLeftFromTheOneBefore()
    {
        using var game = Localization.PvpScreenTextsTests.Start(LanguageType.English);
        var writer = new CountdownText();
        var label = new Label();
        // The second round puts the first row right after the last one. The last is the longest
        // text, so "01:02:05" would show any characters left over from it.
        for (var round = 0; round < 2; round++)
        {
            foreach (var row in Texts)
            {
                var (seconds, format, prefix, isFormatString, shown) = ((long)row[0], (TimeCountFormat)row[1], (string)row[2], (bool)row[3], (string)row[4]);
                writer.Show(label, seconds, format, prefix, isFormatString, "");
                Assert.Equal(shown, label.Text);
                // An unknown format leaves the label's text as it was, even though prefix and
                // format differ from the call before.
                writer.Show(label, seconds, (TimeCountFormat)9, "", false, "");
                Assert.Equal(shown, label.Text);
            }
        }
    }

    [Fact]
    public void ASecondThatLeavesTheShownTextAsItIsWritesNothing()
    {
        using var game = Localization.PvpScreenTextsTests.Start(LanguageType.English);
        var label = new Label();
        var writer = new CountdownText();
        writer.Show(label, 86_401, TimeCountFormat.D, "", false, "");
        var shown = label.Text;

        // 86,401 and 86,490 seconds both round up to 2d. Assert.Same compares references, so a
        // newly made string with equal text would fail too. Exactly 86,400 is one day, and the
        // label must change again.
        writer.Show(label, 86_400 + 90, TimeCountFormat.D, "", false, "");

        Assert.Same(shown, label.Text);
        writer.Show(label, 86_400, TimeCountFormat.D, "", false, "");
        Assert.Equal("1d", label.Text);
    }

    /// <summary>
    /// The warning time itself already counts as a warning: 60 seconds left takes the warning
    /// colour, 61 still the safe one.
    /// </summary>
    [Theory]
    [InlineData(60, "<color=" + GameTheme.CountdownWarning + ">00:01:00</color>")]
    [InlineData(61, "<color=" + GameTheme.CountdownSafe + ">00:01:01</color>")]
    public void TheTimeTurnsRedAtTheWarningAndItsColourTagIsClosed(int secondsLeft, string shown)
    {
        using var stack = new PanelStackGame(_userData);
        var label = Make();
        label.warningTime = 60;

        // The extra half second absorbs the few milliseconds the clock has run since Make. 60.5
        // less a little still drops to 60 whole seconds.
        label.InitCustomTime(_now.AddSeconds(secondsLeft + 0.5));

        Assert.Equal(shown, label.txtTime.Text);
    }

    /// <summary>
    /// 2.5 seconds start out as 2, which is not reported as a tick. The ticks are then 1 and 0,
    /// after which the label completes, hides its text and stops.
    /// </summary>
    [Fact]
    public void TheCountdownTicksOnceASecondAndCompletesOnce()
    {
        using var stack = new PanelStackGame(_userData);
        var label = Make();
        var ticks = new List<int>();
        var completed = 0;
        label.onTick += ticks.Add;
        label.onCompleted += () => completed++;

        label.InitCustomTime(_now.AddSeconds(2.5));
        // Four seconds of frames run well past the end, so a second completion or a tick below
        // zero would be caught.
        stack.Game.RunFrames(4 * 60);

        Assert.Equal([1, 0], ticks);
        Assert.Equal(1, completed);
        Assert.False(label.txtTime.Visible);
        Assert.False(label.IsRunning);
    }

    /// <summary>
    /// Sets the clock before a label can read it. The label's colour setting stays as created,
    /// which the colour test needs to see its tags.
    /// </summary>
    private static QKCountTime Make()
    {
        UtilityGame.CurrentTimeServerTimeZoneZero = _now;
        var go = new GameObject("Countdown");
        var canvas = go.AddComponent<UiCanvas>();
        var label = go.AddComponent<QKCountTime>();
        label.Bind(canvas.Root.AddLabel("Time", ""), Game.App.GameManager.Current);
        return label;
    }
}
