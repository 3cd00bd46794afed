using Game.Services.Backup;

namespace Game.Ui.Older.MainMenu;

/// <summary>
/// The restore of the whole save from the server's backup, by the same road as the backup window's: read and checked
/// whole in the frame the player says yes, written in the next behind the waiting overlay, purchases restored, then
/// the game reloads through the loading scene. A backup that fails its check changes nothing and says so.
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

    /// <summary>Puts the backup in place of the local saves and reloads; false, with nothing changed, when it does not read.</summary>
    public static bool Apply(Net.BackupData stored)
    {
        ArgumentNullException.ThrowIfNull(stored);
        return SaveCloudManager.Instance.ApplyRestore(stored, ControlUIMainMenu.NotiErrorServerMessage);
    }
}
