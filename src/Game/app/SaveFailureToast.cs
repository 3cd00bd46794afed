using Engine.Hosting;
using Engine.Storage;
using Game.Ui.Framework.Panels;

namespace Game.App;

/// <summary>
/// Tells the player when saving the records starts to fail, with a toast: once per failing streak, as the
/// record store reports it, and again only after a save has worked in between.
/// </summary>
internal static class SaveFailureToast
{
    public const string TextKey = "save_failed";

    public static void Show(string problem)
    {
        ArgumentNullException.ThrowIfNull(problem);
        // A closing game has no screen left to show it on, and a run without the game's resources no toast.
        if (GameHost.Current is not { IsShuttingDown: false } || Resources.LoadPrefab(QKToast.Path) is null)
        {
            return;
        }
        // A player already told that the data folder cannot be written hears it once, not again here.
        if (Prefs.Store.FolderProblemShown)
        {
            return;
        }
        QKToast.Show(Localize.GetLocalizedString(TextKey));
    }
}
