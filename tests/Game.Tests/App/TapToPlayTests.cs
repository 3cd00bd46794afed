/*
 * Checks what leads from the title prompt into the game: a tap, a key press, or a trace drawn over
 * numbered nodes. Each test starts LoadingMenuGame with chosen records, runs to the prompt, gives
 * the input and reads the scene asked for in Loading.sceneName. A player who has passed the basic
 * controls, or has tutorials switched off, goes to the main menu, and others go to the trial
 * battle. Input given before the prompt must leave no effect, and one visit counts one session
 * however many taps arrive.
 */
using Engine.Input;
using Game.App;
using Game.Foundation.Scenes;
using Game.Save;
using Game.Services.Analytics;
using Game.Tests.Analytics;
using Game.Tutorial;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class TapToPlayTests
{
    private const string Code = "157392846";

    // What the player has: the passed tutorial steps, the account's switch; then the trace drawn (none: a plain tap).
    public static TheoryData<string, int[], bool, int[]?, NameScene> Taps => new()
    {
        { "basic controls passed", [0], false, null, NameScene.QKMainMenu },
        { "tutorials skipped on the account", [], true, null, NameScene.QKMainMenu },
        { "fresh player", [], false, null, NameScene.gameplayHeroTryingMode },
        { "hidden trace", [], false, [1, 5, 7, 3, 9, 2, 8, 4, 6], NameScene.QKMainMenu },
        { "hidden trace passing a node twice", [], false, [1, 5, 7, 5, 3, 9, 2, 8, 4, 6], NameScene.QKMainMenu },
        { "another trace", [], false, [1, 5, 7, 3, 9, 2, 8, 6, 4], NameScene.gameplayHeroTryingMode },
    };

    /// <summary>
    /// The trace that passes node 5 twice still matches, because a node already in the trace is not
    /// added again. The last trace swaps only its final two nodes and is treated like a plain tap.
    /// </summary>
    [Theory, MemberData(nameof(Taps))]
    public void TheTapLeadsWhereThePlayerIsDue(string player, int[] passed, bool skipAll, int[]? trace, NameScene expected)
    {
        using var start = new LoadingMenuGame(new DataCreatePlayer { stepsTutorialPassed = [.. passed] }, new DataAccount { isSkipAllTut = skipAll }, tutorials: true);
        start.RunToPrompt();
        if (trace is null)
        {
            start.TapScreen();
        }
        else
        {
            start.Trace(trace);
        }

        // The target is set by the tap itself, while the scene opens some frames later, so the two
        // are checked separately.
        Assert.True(Loading.sceneName == expected, player);
        start.RunUntilScene(expected.ToString());
        var firstBattle = expected == NameScene.gameplayHeroTryingMode;
        Assert.Equal(firstBattle, LoadingMenuGame.Manager.isTryingHero);
        Assert.Equal(firstBattle, DataSceneManager.Instance.isTutorialTryHero);
        // The main menu is right only when tutorials are off or the basic controls are passed; for
        // the trial battle neither may hold.
        Assert.Equal(!firstBattle, QKPTutorial.isTurnOffTut || QKPTutorial.CheckPassed(TypeStepTutorial.BasicControl));
    }

    [Fact]
    public void TheHiddenTraceSwitchesTutorialsOffForGoodOnTheSavedAccount()
    {
        using var folder = TestSupport.TempFolder.Create();
        // The first game is closed at the end of this block, before the second opens the same
        // folder, so the second knows only what was saved.
        using (var start = new LoadingMenuGame(userData: folder, tutorials: true))
        {
            start.RunToPrompt();
            start.Trace(1, 5, 7, 3, 9, 2, 8, 4, 6);
            start.RunUntilScene(nameof(NameScene.QKMainMenu));
        }
        using var again = new LoadingMenuGame(userData: folder, tutorials: true);
        again.RunToPrompt();
        Assert.True(LoadingMenuGame.Manager.dataAccount!.isSkipAllTut);
        again.TapScreen();
        Assert.Equal(NameScene.QKMainMenu, Loading.sceneName);
    }

    [Fact]
    public void ANodeWhoseIndexHasTwoDigitsAddsBothAndTheTraceEmptiesOnRelease()
    {
        using var start = new LoadingMenuGame(tutorials: true);
        start.Tap.traceCode = "0121";
        start.RunToPrompt();
        // The indices are joined as text: "0", "12" and "1" make "0121", the code set above.
        start.Trace(0, 12, 1);

        Assert.Empty(start.Tap.password);
        Assert.True(QKPTutorial.isTurnOffTut);
        Assert.Equal(NameScene.QKMainMenu, Loading.sceneName);
    }

    [Fact]
    public void TwoQuickTapsChangeTheSceneOnceAndCountOneSession()
    {
        using var start = new LoadingMenuGame(account: new DataAccount { userTrackingData = new UserTrackingData { sessionPlay = 4 } });
        start.RunToPrompt();
        // Two touches ending in one frame: the scene change is only queued when the second arrives.
        start.Loader.LoadQKMainMenu();
        // The second call comes before any frame has run, so the loader itself has to remember
        // that a change is under way. Otherwise the session count would go from 4 to 6.
        start.Loader.LoadQKMainMenu();
        start.Game.RunFrames(1);

        Assert.Equal(5, LoadingMenuGame.Manager.dataAccount!.userTrackingData.sessionPlay);
        var log = AnalyticsLogFile.Read(start.Game);
        Assert.Equal(["count=5"], log.Where(l => l.Name == "af_session_start").Select(l => l.Text));
        Assert.Single(log, l => l.Name == "tab_to_play");
        var deviceId = GameManager.Current.Prefs.GetString(StandInAttributionClient.DeviceIdKey, "");
        Assert.NotEmpty(deviceId);
        // The device id is kept in the preferences but must not appear anywhere in the analytics
        // log file.
        Assert.DoesNotContain(deviceId, File.ReadAllText(BaseTracking.Instance!.Log!.Path), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void AtTheKeyboardEnterOrSpacePlaysOnAsATapDoesButNotBeforeThePrompt(Key key)
    {
        using var start = new LoadingMenuGame(tutorials: true);
        // After two frames the prompt is still far off, so the key must not start a scene change.
        start.Game.RunFrames(2);
        Hit(start, key);
        Assert.False(start.Loader.loadScene);

        start.RunToPrompt();
        Hit(start, key);
        Assert.True(Loading.sceneName == NameScene.gameplayHeroTryingMode);
        start.RunUntilScene(nameof(NameScene.gameplayHeroTryingMode));
        Assert.Equal(1, LoadingMenuGame.Manager.dataAccount!.userTrackingData.sessionPlay);
    }

    /// <summary>
    /// Holds the key for one frame and releases it for one, so the game sees both changes and the
    /// next call begins with the key up.
    /// </summary>
    private static void Hit(LoadingMenuGame start, Key key)
    {
        start.Game.Host.InputState.SetKey(key, true);
        start.Game.RunFrames(1);
        start.Game.Host.InputState.SetKey(key, false);
        start.Game.RunFrames(1);
    }

    [Fact]
    public void ATapBeforeThePromptDoesNothing()
    {
        using var start = new LoadingMenuGame(tutorials: true);
        start.Game.RunFrames(2);
        start.TapScreen();
        start.Trace(1, 5, 7, 3, 9, 2, 8, 4, 6);

        Assert.False(start.Loader.loadScene);
        start.RunToPrompt();
        // Reaching the prompt must not replay the earlier tap or trace: no session is counted and
        // the tutorials stay on.
        Assert.Equal(0, LoadingMenuGame.Manager.dataAccount!.userTrackingData.sessionPlay);
        Assert.False(QKPTutorial.isTurnOffTut);
    }
}
