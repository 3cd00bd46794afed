/*
 * Passes one registry to the Register method of each listed panel type in turn; a panel joining
 * this set needs its own line here. A null registry throws before the first call, so nothing is
 * left half registered.
 */
namespace Game.Ui.Arena;

/// <summary>The arena's panels, registered where the panel stack and the router look them up.</summary>
public static class ArenaPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPArenaLobbyBuilder.Register(registry);
        QKArenaMatchBuilder.Register(registry);
        QKPPvpWinLoseBuilder.Register(registry);
        QKPPvpSignName.Register(registry);
        QKPCountdownPopup.Register(registry);
        QKPMiniTicketShop.Register(registry);
        QKPPopupAdsArena.Register(registry);
        QKPPersonalInformation.Register(registry);
        QKPOpponentInformation.Register(registry);
        QKPPopupPVPReward.Register(registry);
        QKBoardReward.Register(registry);
    }
}
