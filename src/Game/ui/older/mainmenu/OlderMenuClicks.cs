using Game.Services.Analytics;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.MainMenu;

/// <summary>
/// How a bar's button reaches its window: over the current one (keep) or in its place (replace), through the
/// menu's registry; a kind of window this build does not have answers "coming soon". Clicks are logged under "MainMenu".
/// </summary>
public static class OlderMenuClicks
{
    public const string Category = "MainMenu";

    public static void Track(string name, int id = 1) =>
        BaseTracking.Instance?.firebase?.ButtonClick(Category, name, id);

    /// <summary>Opens <paramref name="kind"/> over the current window; true when it is now the current one.</summary>
    public static bool Keep(TypeWindowInMainMenu kind, Action? callback = null) => Open(kind, keep: true, callback);

    /// <summary>Opens <paramref name="kind"/> in place of the current window; true when it is now the current one.</summary>
    public static bool Replace(TypeWindowInMainMenu kind, Action? callback = null) => Open(kind, keep: false, callback);

    /// <summary>
    /// The shop on a tab: the menu's own shop window when this build has one, else the shop panel, which in turn
    /// answers "coming soon" while it is missing.
    /// </summary>
    public static void OpenShop(TabShop tab)
    {
        if (Shop.ControlUIShop.TabOf(tab) is { } kind && Shop.ControlUIShop.Current is { } shop)
        {
            shop.OpenOn(kind);
            return;
        }
        FeaturePanels.Open(ShopFeature.Panel, isKeepParent: true, tab: (int)tab);
    }

    private static bool Open(TypeWindowInMainMenu kind, bool keep, Action? callback)
    {
        if (SceneMainMenu.controls?.controlsUI is not { } ui)
        {
            return false;
        }
        if (!ui.HasWindow(kind))
        {
            ComingSoon.Show(kind.ToString());
            return false;
        }
        var registry = ui.controllerPanel;
        if (keep)
        {
            registry.OpenPopupAndKeepParent(kind, callback);
        }
        else
        {
            registry.OpenPopupAndCloseParent(kind, callback);
        }
        return registry.currentWindow == kind;
    }
}
