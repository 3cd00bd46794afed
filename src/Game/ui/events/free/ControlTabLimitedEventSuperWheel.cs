using Game.Events.Free;
using Game.Ui.Older.LuckyWheel;

namespace Game.Ui.Events.Free;

/// <summary>The super wheel's page: VIP coins per membership level reached, and the royal wheel's roll prizes.</summary>
public sealed class ControlTabLimitedEventSuperWheel : WheelEventTab
{
    public override WheelEvent Event => WheelEvent.SuperWheel;

    protected override void UpdateClaimButton() =>
        btnClaim.Enabled = Game.dataAccount?.dataEventSuperWheel.CheckClaimAllFreeTurn(WheelClaims.Level(Game)) == true;

    public override void OnClaimFreeTurn()
    {
        if (WheelClaims.ClaimAllFreeTurns(Game, Event))
        {
            Refresh();
            UpdateNotification();
        }
    }

    public override void RollOnClick() => WheelEventRoll.Open(ControlUILuckyPrizeWheel.TypeLuckyPrize.Royal);
}
