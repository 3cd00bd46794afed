/*
 * Forwards pausing, time scale, frame rate, scene checks and quitting to AppControl, which holds
 * whatever state they share.
 */
using Engine.Ui.Widgets;

namespace Game.Foundation;

public static partial class UtilityGame
{
    /// <summary>
    /// A settable delegate, not an event: plain assignment drops the handler set before. It may be
    /// null, so check before invoking it.
    /// </summary>
    public static Action? OpenMarket { get => AppControl.OpenMarket; set => AppControl.OpenMarket = value; }
    public static void PauseGame() => AppControl.PauseGame();
    public static void UnPauseGame() => AppControl.UnPauseGame();
    public static void SetTimeScale(float value) => AppControl.SetTimeScale(value);
    public static void SetFrameRate(int frameRate) => AppControl.SetFrameRate(frameRate);
    public static bool IsLoadedSceneMainMenu() => AppControl.IsLoadedSceneMainMenu();
    public static bool IsLoadedScenePVP() => AppControl.IsLoadedScenePVP();
    public static bool IsNetworkAvailable() => AppControl.IsNetworkAvailable();
    public static void QuitGame() => AppControl.QuitGame();
    public static void RatingGame() => AppControl.RatingGame();
    public static void ClickButton(Button button) => AppControl.ClickButton(button);
}
