using Game.App;
using Game.Battle.Modes.Pvp;
using Game.Net;

namespace Game.Ui.Arena;

/// <summary>Sends the selected hero's arena record after an elo change made outside a battle.</summary>
public static class ArenaRecordSend
{
    /// <summary>
    /// Sends the record; <paramref name="done"/> gets the server's code, or 408 at once when the player has no
    /// PvP id to send it under. <paramref name="isNoti"/> lets the server client show its popups for failures.
    /// </summary>
    public static void UpdateDataEndBattleToServer(GameManager game, bool isNoti, Action<int>? done)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (PvpReport.Build(game) is not { } report || ServerManager.Instance is not { } server || game.isTryingHero)
        {
            done?.Invoke(ErrorCode.Login_Required);
            return;
        }
        server.SendEndBattle(report, (er, _) => done?.Invoke(er), isNoti);
    }
}
