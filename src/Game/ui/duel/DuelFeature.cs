using Game.Foundation.Scenes;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Pvp;

namespace Game.Ui.Duel;

/// <summary>The way into the friend duel: its entry in the older menu's PvP hub, loading that menu first from anywhere else.</summary>
public static class DuelFeature
{
    public static void Open()
    {
        if (SceneMainMenu.controls is not null)
        {
            ControlUIPVPMode.EnterDuel();
            return;
        }
        if (SceneManager.Instance is { } scenes)
        {
            scenes.eventChangeScene = TypeEventScene.OpenDuel;
            scenes.LoadScence(NameScene.mainMenu, true);
        }
    }
}
