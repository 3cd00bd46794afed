/*
 * Checks that the small wrappers in UtilityGame reach what they stand for: time scale, frame rate,
 * scene names, quitting, the rating flag and button clicks. Each test starts its own HeadlessGame,
 * calls the wrapper and reads the effect from the engine or the platform.
 */
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;
using Engine.Ui;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Records;

[Collection(SceneCollection.Name)]
public sealed class SettingWrapperTests
{
    [Fact]
    public void ASlowedGameIsNotPausedAndUnpausingRestoresFullSpeed()
    {
        using var game = HeadlessGame.Start();

        // A time scale of zero alone does not count as a pause; IsGamePause turns true only after
        // PauseGame.
        UtilityGame.SetTimeScale(0f);
        Assert.False(UtilityGame.IsGamePause);
        UtilityGame.PauseGame();
        Assert.True(UtilityGame.IsGamePause);
        UtilityGame.UnPauseGame();

        // Unpausing sets full speed and does not bring back the 0 that was in force before the
        // pause.
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(UtilityGame.IsGamePause);
    }

    [Fact]
    public void FrameRateSceneTestsAndQuitReachTheHost()
    {
        using var game = HeadlessGame.Start();
        SceneLoader.Register("mainMenu", _ => { });
        SceneLoader.LoadScene("mainMenu");
        game.RunFrames(1);

        UtilityGame.SetFrameRate(30);
        UtilityGame.QuitGame();

        Assert.Equal(30, game.Platform.TargetFrameRate);
        Assert.True(UtilityGame.IsLoadedSceneMainMenu());
        Assert.False(UtilityGame.IsLoadedScenePVP());
        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void RatingRemembersItAndOpensTheStorePage()
    {
        using var game = HeadlessGame.Start();
        var opened = 0;
        // The store page is opened through a replaceable delegate, so the test counts calls
        // instead of leaving the game.
        UtilityGame.OpenMarket = () => opened++;

        UtilityGame.RatingGame();

        Assert.Equal(1, Prefs.GetInt("RatedGame"));
        Assert.Equal(1, opened);
    }

    [Fact]
    public void AClickInCodeRunsTheButtonsCallbacksOnlyWhenItCouldBeTapped()
    {
        using var game = HeadlessGame.Start();
        var canvas = UiCanvas.Create("Screen");
        var button = canvas.Root.AddButton("Go", "Go");
        var clicks = new List<string>();
        button.Clicked += () => clicks.Add("first");
        button.Clicked += () => clicks.Add("second");

        UtilityGame.ClickButton(button);
        // The second click must add nothing, so the list keeps just the two entries of the first,
        // in subscription order.
        button.Enabled = false;
        UtilityGame.ClickButton(button);

        Assert.Equal(["first", "second"], clicks);
    }
}
