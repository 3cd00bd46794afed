using Game.Tutorial.Feature;
using Game.Ui.Framework.Panels;

namespace Game.Tutorial;

/// <summary>
/// Whether a lesson shows now, guided or placed: the battle keeps its on-screen controls shown under one, since lessons
/// point at them; and a window closing over a lesson gives the game back its time only where the lesson does not hold it still.
/// </summary>
public static class LessonsOnScreen
{
    public static bool Any => QKTutorialUIMananger.IsRunning || Guided;

    /// <summary>Unpauses the game as a window over it closes, or leaves it standing as the lesson under the window paused it.</summary>
    public static void ResumeGame()
    {
        if (Guided && QKPTutorial.IsTutorialPause())
        {
            UtilityGame.PauseGame();
            return;
        }
        UtilityGame.UnPauseGame();
        if (QKTutorialUIMananger.Live is { isPlaying: true, HoldsGameStill: true })
        {
            UtilityGame.SetTimeScale(0f);
        }
    }

    private static bool Guided => QKPTutorial.tutControl is not null && QKPanel.Control is not null && QKPanel.stackPanel.Contains(typeof(QKPTutorial));
}
