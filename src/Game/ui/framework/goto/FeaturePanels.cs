using Game.Ui.Framework.Panels;

namespace Game.Ui.Framework.Goto;

/// <summary>
/// Opens a feature's panel by its type name. A panel the game does not have yet opens nothing and
/// closes nothing: the player gets the "coming soon" toast instead.
/// </summary>
public static class FeaturePanels
{
    /// <summary>The panel opened, or null when there is none of that name.</summary>
    public static QKBasePanel? Open(string panelName, bool isKeepParent, bool closeAll = true, int? tab = null)
    {
        ArgumentNullException.ThrowIfNull(panelName);
        if (!QKPanel.HasPanel(panelName))
        {
            ComingSoon.Show(panelName);
            return null;
        }
        if (closeAll)
        {
            QKPanel.CloseAll();
        }
        var panel = QKPanel.Get(panelName);
        panel.Open(isKeepParent);
        if (tab is { } index && panel is IGotoTab tabs)
        {
            tabs.GotoTab(index);
        }
        return panel;
    }

    /// <summary>The second part of a path, trimmed; empty when there is none.</summary>
    public static string SecondPart(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var parts = path.Split(QKGotoFeature.Separator);
        return parts.Length > 1 ? parts[1].Trim() : "";
    }
}
