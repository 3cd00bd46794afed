using Game.Foundation.Scenes;

namespace Game.Ui.Older.Trick;

/// <summary>
/// The way into trick mode from the newer menu: its request window lives in the older menu, so that menu is loaded
/// and opens its mode window on trick mode and the request over it.
/// </summary>
public static class TrickModeEntry
{
    public static void Open()
    {
        if (SceneManager.Instance is { } scenes)
        {
            scenes.eventChangeScene = TypeEventScene.OpenTrickMode;
            scenes.LoadScence(NameScene.mainMenu, true);
        }
    }
}
