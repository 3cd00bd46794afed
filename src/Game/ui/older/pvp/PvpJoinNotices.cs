using Game.Net;
using Game.Ui.Framework;

namespace Game.Ui.Older.Pvp;

/// <summary>What the PvP entries tell for a refused join check: an update for an old version, maintenance, and a lost connection for the rest.</summary>
public static class PvpJoinNotices
{
    public static void Tell(int code)
    {
        var popups = PopupManager.Instance;
        popups.CloseWaiting();
        switch (code)
        {
            case ErrorCode.Version_Old:
                popups.OpenNotification(UtilityGame.UpdateVersion, () => UtilityGame.OpenMarket?.Invoke());
                break;
            case ErrorCode.Maintain:
                popups.OpenNotification(UtilityGame.ServerMaintain, isYesNo: false);
                break;
            default:
                popups.OpenNotification(UtilityGame.DisconnectServer, isYesNo: false);
                break;
        }
    }
}
