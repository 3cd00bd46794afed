/*
 * Supplies the almighty key's texts, claim check and button actions to the shared wheel-event
 * page. Claims go through WheelClaims, and the roll button leads to the shop instead of a wheel.
 */
using Game.Battle.Modes;
using Game.Campaign;
using Game.Events.Free;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.MainMenu;

namespace Game.Ui.Events.Free;

/// <summary>The almighty key's page: keys per membership level reached, and prizes for openings of its chest.</summary>
public sealed class ControlTabLimitedEventAlmightyKey : WheelEventTab
{
    public override WheelEvent Event => WheelEvent.AlmightyKey;

    protected override string FreeTurnKey => "event_almighty_key_free_keys";

    protected override string RollPrizeKey => "event_almighty_key_chests";

    /// <summary>
    /// Comparing with true leaves the button disabled while there is no account.
    /// </summary>
    protected override void UpdateClaimButton() =>
        btnClaim.Enabled = Game.dataAccount?.dataEventAlmightyKey.CheckClaimAllFreeTurn(WheelClaims.Level(Game)) == true;

    public override void OnClaimFreeTurn()
    {
        if (WheelClaims.ClaimAllFreeTurns(Game, Event))
        {
            Refresh();
            UpdateNotification();
        }
    }

    /// <summary>Chests open in the shop's chest tab, once its unlock stage is cleared.</summary>
    public override void RollOnClick()
    {
        var unlock = ModeManager.dataUnlockAccessory;
        // A missing map manager counts as not cleared, so the shop stays shut. The ids count from
        // zero and the message adds one: mapId 1 with stageRequired 4 reads as map 2, stage 5.
        if (MapLevelManager.Instance?.IsCompletedStage(TypeLevelMap.Normal, unlock.mapId, unlock.stageRequired) != true)
        {
            PopupManager.Instance.OpenNotification(UtilityGame.Format(Localize.GetLocalizedString("pass_stage_unlock_feature"), unlock.mapId + 1,
                unlock.stageRequired + 1), isYesNo: false);
            return;
        }
        // The hub closes before the shop opens.
        control?.Close();
        OlderMenuClicks.OpenShop(TabShop.Chest);
    }
}
