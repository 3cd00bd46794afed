using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;

namespace Game.Tutorial;

/// <summary>Where the home screen's language chooser stands in the panel stack, as the guided steps need to know.</summary>
public static class LanguageChooser
{
    public static bool IsOpen => QKPanel.stackPanel.Contains(typeof(QKPLanguage));

    /// <summary>Whether the chooser was opened over <paramref name="panel"/> while it shows.</summary>
    public static bool IsOver(QKBasePanel panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        var types = QKPanel.stackPanel;
        var under = types.LastIndexOf(panel.GetType());
        return under >= 0 && types.LastIndexOf(typeof(QKPLanguage)) > under;
    }
}
