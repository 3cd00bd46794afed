using Engine.Ui;
using Game.App;
using Game.Ui.Older.Registry;

namespace Game.Ui.Framework;

/// <summary>
/// Registers an older window whose builder is handed the game: the older registry makes its windows from the
/// layer and parent alone, so the running game is found here, where the window is made, and handed down.
/// </summary>
public static class GameWindows
{
    public static void Register(ResourceRegistry registry, TypeWindowInMainMenu windowType, Func<UiNode, Transform, GameManager, MainMenuBasePanel> create)
    {
        ArgumentNullException.ThrowIfNull(create);
        OlderWindowResource.Register(registry, windowType, (layer, parent) => create(layer, parent, GameManager.Current));
    }
}
