using Game.Foundation.Scenes;
using Game.Services.Backup;

namespace Game.Ui.Older.MainMenu;

/// <summary>
/// The restore of the whole save from the server's backup: fetched, read and checked whole, written in one write,
/// then the game reloads through the loading scene. A backup that fails its check changes nothing and says so.
/// </summary>
public static class OlderRestore
{
    public static void Restore()
    {
        var sent = SaveCloudManager.RestoreOwn(isNotice: false, (ok, stored, _) =>
        {
            if (!ok || stored is null)
            {
                ControlUIMainMenu.NotiErrorServerMessage();
                return;
            }
            Apply(stored);
        });
        if (!sent)
        {
            ControlUIMainMenu.NotiErrorServerMessage();
        }
    }

    /// <summary>Puts the backup in place of the local saves and reloads; false, with nothing changed, when it does not pass.</summary>
    public static bool Apply(Net.BackupData stored)
    {
        ArgumentNullException.ThrowIfNull(stored);
        if (!CloudRestore.TryWriteDataToLocal(stored, out _))
        {
            ControlUIMainMenu.NotiErrorServerMessage();
            return false;
        }
        SceneManager.Instance?.LoadScence(NameScene.loadingMenu, true);
        return true;
    }
}
