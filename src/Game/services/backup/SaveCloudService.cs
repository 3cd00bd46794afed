/*
 * Sends the player's save to the game server or fetches it back under their own social id, and
 * turns each answer into one of the caller's optional callbacks.
 */
using Game.Net;

namespace Game.Services.Backup;

/// <summary>The cloud backup over the game server's backup requests, which carry the player's token.</summary>
public sealed class SaveCloudService : SaveCloudManager
{
    public override void BackupData(bool isAuto, string data, Action? callbackSuccess, Action? callbackFail)
    {
        ArgumentNullException.ThrowIfNull(data);
        // Without an own id or a server client nothing is sent, and the fail callback runs before
        // this method returns.
        if (OwnSocialId() is not { } id || ServerManager.Instance is not { } client)
        {
            callbackFail?.Invoke();
            return;
        }
        client.BackupData(isAuto, id, data, kept => (kept ? callbackSuccess : callbackFail)?.Invoke());
    }

    public override void RestoreData(bool isNotice, Action<BackupData>? callbackSuccess, Action? callbackFail, Action? callbackError)
    {
        if (OwnSocialId() is not { } id || ServerManager.Instance is not { } client)
        {
            callbackFail?.Invoke();
            return;
        }
        client.RestoreData(id, isNotice, (isSuccess, stored, isError) =>
        {
            // A success that carries no save falls through: to the error callback when isError is
            // set, otherwise to the fail callback.
            if (isSuccess && stored is not null)
            {
                callbackSuccess?.Invoke(stored);
            }
            else if (isError)
            {
                callbackError?.Invoke();
            }
            else
            {
                callbackFail?.Invoke();
            }
        });
    }
}
