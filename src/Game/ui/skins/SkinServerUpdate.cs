using Game.App;
using Game.Net;
using Game.Save;

namespace Game.Ui.Skins;

/// <summary>
/// After a costume is worn or taken off, the server's copy of the hero follows: the join check first, and only
/// on its 200 the new snapshot. Both go on the player's token; the answers change nothing here.
/// </summary>
public static class SkinServerUpdate
{
    public static void Send(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.currentDataPlayer is not { } hero || game.dataPlayerCreated is not { } profile || ServerManager.Instance is not { } server)
        {
            return;
        }
        var pvpId = DataPlayer.GetPVPId(profile, game.selectedSlotId, false);
        server.CheckValidJoinPVP(pvpId, hero.namePVP, code =>
        {
            if (code == ErrorCode.Success)
            {
                UpdateSkin(game, pvpId, hero.namePVP);
            }
        });
    }

    private static void UpdateSkin(GameManager game, string pvpId, string name)
    {
        var snapshot = game.GetDataPlayerInGamePlay();
        snapshot.id = pvpId;
        snapshot.n = name;
        ServerManager.Instance?.UpdateSkin(StringCompressor.CompressString(RecordJson.Serialize(snapshot)), null);
    }
}
