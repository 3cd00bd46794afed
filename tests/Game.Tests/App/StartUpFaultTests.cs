/*
 * Swaps single start-up services for ones that throw, and checks how the loader deals with it. A
 * fault in a service the game can do without is logged and the start runs on to the prompt. A
 * fault in a needed one stops the sequence and opens a popup whose button quits. Replace makes the
 * swap on the loader's own list and has to be called before any frames are run, because the
 * services start in frames 7 to 23.
 */
using Engine.Diagnostics;
using Game.App;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

/// <summary>A start whose steps fail: each fault is logged by the step's name, and the start reaches the prompt or says why not.</summary>
[Collection(SceneCollection.Name)]
public sealed class StartUpFaultTests
{
    [Fact]
    public void ThePromptIsLoggedOnceWithTheTimeSinceLaunch()
    {
        var lines = new List<LogEntry>();
        void Collect(LogEntry entry)
        {
            if (entry.Channel == "loading")
            {
                lines.Add(entry);
            }
        }
        Log.Written += Collect;
        try
        {
            using var start = new LoadingMenuGame();
            // Stopping one frame short shows that the line is written in the prompt's own frame
            // and not earlier; the 30 frames run later show that it is not repeated.
            start.Game.RunFrames(LoadingMenuGame.PromptFrame - 1);
            Assert.Empty(lines);
            start.Game.RunFrames(1);

            Assert.True(start.Loader.IsPromptShown);
            var line = Assert.Single(lines);
            Assert.Equal(LogLevel.Info, line.Level);
            Assert.Matches("^ready in [0-9]+ ms$", line.Message);
            start.Game.RunFrames(30);
            Assert.Single(lines);
            Assert.False(start.Game.IsShown("LoadingMenu/SaveFileNotice"));
            Assert.False(start.Game.IsShown("LoadingMenu/UnsavedNotice"));
        }
        finally
        {
            Log.Written -= Collect;
        }
    }

    /// <summary>
    /// Read at run time, so the compiler cannot work out the faults below in advance: a checked sum
    /// of constants that overflows would not compile. Here int.MaxValue + 0 still fits and the
    /// final + 1 throws.
    /// </summary>
    private static readonly int[] _empty = [];

    /// <summary>
    /// Each action raises its exception through a real runtime fault, and the type name in the
    /// third column has to appear in the logged message.
    /// </summary>
    public static TheoryData<string, Action, string> Faults => new()
    {
        // a step the game plays without, a fault of its own (none an input or output one), the exception's type
        { "AdvertisementManager.Init", () => _ = Environment.GetEnvironmentVariable("ACTIONRPG_NO_SUCH_VARIABLE")!.Length, nameof(NullReferenceException) },
        { "LanguageManager.InitLanguage", () => _ = new Dictionary<string, int>()["English"], nameof(KeyNotFoundException) },
        { "AchievementManager.Init", () => _ = _empty[0], nameof(IndexOutOfRangeException) },
        { "IAPManager.Init", () => _ = (string)(object)1, nameof(InvalidCastException) },
        { "QKPTutorial.Init", () => _ = checked(int.MaxValue + _empty.Length + 1), nameof(OverflowException) },
    };

    [Theory, MemberData(nameof(Faults))]
    public void AStepThatThrowsIsLoggedByNameAndTheStartGoesOnToThePrompt(string step, Action fault, string exception)
    {
        using var start = new LoadingMenuGame();
        Replace(start.Loader, step, _ => fault());

        start.RunToPrompt();

        var error = Assert.Single(start.Game.Errors);
        start.Game.Errors.Clear();
        Assert.Equal("loading", error.Channel);
        Assert.Contains(step, error.Message, StringComparison.Ordinal);
        Assert.Contains(exception, error.Message, StringComparison.Ordinal);
        Assert.Null(start.Loader.FailedStep);
        // The step that threw is still listed among those run, in its usual place, so the whole
        // list matches the service order.
        var services = start.Loader.StepsRun.Where(s => s.Frame is >= 7 and <= 23).Select(s => s.Step);
        Assert.Equal(StartUpServices.Steps.Select(s => s.Name), services);
    }

    public static TheoryData<string> NeededSteps => ["ObjectDataManager.Init", "SceneManager.Init"];

    [Theory, MemberData(nameof(NeededSteps))]
    public void ANeededStepThatThrowsEndsTheStartWithAMessageThatSaysWhatFailed(string step)
    {
        using var start = new LoadingMenuGame();
        var needed = StartUpServices.Steps.Single(s => s.Name == step);
        Assert.True(needed.IsNeeded);
        Replace(start.Loader, step, _ => throw new ArgumentException("broken on purpose"));

        // Runs past the frame in which the prompt would have come, so its absence means the start
        // has ended and is not just late.
        start.Game.RunFrames(LoadingMenuGame.PromptFrame + 10);

        var error = Assert.Single(start.Game.Errors);
        start.Game.Errors.Clear();
        Assert.Contains(step, error.Message, StringComparison.Ordinal);
        Assert.Equal(step, start.Loader.FailedStep);
        Assert.False(start.Loader.IsPromptShown);
        Assert.False(start.Game.IsShown("LoadingMenu/Bar"));
        // Unlike an optional step, a needed one that throws is not recorded as run, and the
        // background step after the services is not reached.
        Assert.DoesNotContain(start.Loader.StepsRun, s => s.Step == step || s.Step == SceneLoadData.BackgroundStep);
        var popup = QKPanel.Get<QKPPopup>();
        Assert.True(QKPanel.IsLast(popup));
        Assert.Equal(Localize.GetLocalizedString(StartFailure.HeaderKey), popup.txtHeader.Text);
        // The popup text begins with the localized sentence for this step and also carries the
        // exception's own message.
        Assert.StartsWith(Localize.GetLocalizedString(needed.FailureKey!), popup.txtMessage.Text, StringComparison.Ordinal);
        Assert.Contains("broken on purpose", popup.txtMessage.Text, StringComparison.Ordinal);
        Assert.False(popup.btnClose.Visible);

        // The popup has no close button, and Single requires exactly one visible button, the one
        // that quits.
        popup.buttons.Single(b => b.button.Visible).button.Click();
        Assert.True(start.Game.Host.QuitRequested);
    }

    /// <summary>
    /// Gives this loader a copy of the service list with one entry changed. The record copy leaves
    /// the shared StartUpServices.Steps as it was for other tests.
    /// </summary>
    private static void Replace(SceneLoadData loader, string step, Action<SceneLoadData> run)
    {
        // A misspelt name would replace nothing and the start would run without the fault, so the
        // name must match exactly one step.
        Assert.Single(StartUpServices.Steps, s => s.Name == step);
        loader.services = [.. StartUpServices.Steps.Select(s => s.Name == step ? s with { Run = run } : s)];
    }
}
