using Game.Foundation.Scenes;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Ladder;

/// <summary>The way into the ladder: its window's entry in the older menu, loading that menu first from anywhere else.</summary>
public static class LadderFeature
{
    public static void Open()
    {
        if (Window is { } window)
        {
            window.Calculator();
            return;
        }
        if (SceneManager.Instance is { } scenes)
        {
            scenes.eventChangeScene = TypeEventScene.OpenLadder;
            scenes.LoadScence(NameScene.mainMenu, true);
        }
    }

    /// <summary>The entry once <paramref name="delay"/> has passed: the way back from a ladder battle.</summary>
    public static System.Collections.IEnumerator EnterLater(Engine.Routines.WaitForSeconds delay)
    {
        yield return delay;
        Window?.Calculator();
    }

    /// <summary>The older menu's ladder window, or none outside that menu.</summary>
    public static ControlUILadder? Window => SceneMainMenu.controls?.controlsUI.Window<ControlUILadder>(TypeWindowInMainMenu.Ladder);
}
