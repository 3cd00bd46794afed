using Engine.Scenes;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.MainMenu;

/// <summary>
/// The older main-menu screen's root: the window registry, the bars and the hero view, and the typed
/// accessors that hand out every older window by its kind.
/// </summary>
public sealed partial class ControlUIMainMenu : Behaviour
{
    public PanelController controllerPanel { get; private set; } = null!;

    public void Bind(PanelController registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        controllerPanel = registry;
    }

    /// <summary>True when no window is open.</summary>
    public bool IsAllPopupClose => controllerPanel.currentWindow == TypeWindowInMainMenu.None;
}
