using Game.App;
using Game.Ui.Framework.Panels;

namespace Game.Ui.MainMenu;

/// <summary>
/// Opens a panel of another feature by its type name when the game has it. The landing after a battle
/// opens panels on its own, not on a tap, so a missing one is only logged once a run, with no toast.
/// </summary>
public static class MenuPanels
{
    public static QKBasePanel? Open(string panelName, bool isKeepParent, int? tab = null)
    {
        ArgumentNullException.ThrowIfNull(panelName);
        if (!QKPanel.HasPanel(panelName))
        {
            if (GameManager.Current.Part<Missing>().Names.Add(panelName))
            {
                Log.Info("ui", $"The home screen has no {panelName} to open yet.");
            }
            return null;
        }
        var panel = QKPanel.Get(panelName);
        panel.Open(isKeepParent);
        if (tab is { } index && panel is Framework.Goto.IGotoTab tabs)
        {
            tabs.GotoTab(index);
        }
        return panel;
    }

    private sealed class Missing
    {
        public readonly HashSet<string> Names = new(StringComparer.Ordinal);
    }
}
