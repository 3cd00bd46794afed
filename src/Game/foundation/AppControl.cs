using Engine.Hosting;
using Engine.Timing;
using Engine.Ui.Widgets;

namespace Game.Foundation;

/// <summary>Pause, speed, frame rate, scene checks and the way out of the application.</summary>
public static class AppControl
{
    /// <summary>Opens the store page of the game; set by the feature manager that knows the store's address.</summary>
    public static Action? OpenMarket { get => RunFlags.OpenMarket; set => RunFlags.OpenMarket = value; }

    public static void PauseGame()
    {
        Time.TimeScale = 0f;
        RunFlags.IsGamePause = true;
    }

    public static void UnPauseGame()
    {
        Time.TimeScale = 1f;
        RunFlags.IsGamePause = false;
    }

    /// <summary>Changes the game speed without counting as a pause.</summary>
    public static void SetTimeScale(float value) => Time.TimeScale = value;

    /// <summary>The frame rate the loop waits for; the window never syncs to the display, so this rate holds.</summary>
    public static void SetFrameRate(int frameRate) => Time.TargetFrameRate = frameRate;

    public static bool IsLoadedSceneMainMenu() => SceneLoader.ActiveScene.Name == "mainMenu";
    public static bool IsLoadedScenePVP() => SceneLoader.ActiveScene.Name == "gameplayPVPMode";
    public static bool IsNetworkAvailable() => true;
    public static void QuitGame() => Application.Quit();

    /// <summary>Remembers that the player rated the game, then opens its store page.</summary>
    public static void RatingGame()
    {
        GamePrefs.Store.SetInt(RecordKeys.RatedGame, GameConstants.TRUE);
        OpenMarket?.Invoke();
    }

    /// <summary>Runs the button's click as a tap would, with no press feedback; a disabled or hidden button does nothing.</summary>
    public static void ClickButton(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        button.Click();
    }
}
