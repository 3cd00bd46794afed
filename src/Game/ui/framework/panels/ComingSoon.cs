using Game.App;

namespace Game.Ui.Framework.Panels;

/// <summary>
/// What a way into a screen that the game does not have yet does: it opens nothing, tells the player
/// with a toast, and says once per run in the log which panel was asked for.
/// </summary>
public static class ComingSoon
{
    public const string TextKey = "noti_mode_comming_soon";

    public static void Show(string panelName)
    {
        ArgumentNullException.ThrowIfNull(panelName);
        if (GameManager.Current.Part<Asked>().Names.Add(panelName))
        {
            Log.Warning("ui", $"The panel {panelName} is not in this build yet; nothing opens.");
        }
        QKToast.Show(Localize.GetLocalizedString(TextKey));
    }

    /// <summary>The panels asked for so far in this run.</summary>
    public static IReadOnlyCollection<string> AskedFor => GameManager.Current.Part<Asked>().Names;

    private sealed class Asked
    {
        public readonly HashSet<string> Names = new(StringComparer.Ordinal);
    }
}
