using Game.Events.Free;
using Game.Ui.Older.LuckyWheel;

namespace Game.Ui.Events.Free;

/// <summary>
/// The wheel event's page: the current level's free coins once per event window (then a countdown to midnight on
/// the button), and the prizes of the peasant wheel's roll count.
/// </summary>
public sealed class ControlTabLimitedEventWheel : WheelEventTab
{
    private int _shownSecond = -1;

    public override WheelEvent Event => WheelEvent.Wheel;

    protected override bool LevelClaimed(Save.DataAccount account, int level) => false;

    protected override void UpdateClaimButton()
    {
        var taken = Game.dataAccount?.dataEventWheel.claimedFreeTurn ?? true;
        btnClaim.Enabled = !taken;
        if (taken)
        {
            _shownSecond = -1;
            RemainingTimeDay(TimeToMidnight());
        }
        else
        {
            lbClaim.Text = Localize.GetLocalizedString("claim");
        }
    }

    public override void OnClaimFreeTurn()
    {
        if (WheelClaims.ClaimWheelCoins(Game))
        {
            btnClaim.Enabled = false;
            Refresh();
            UpdateNotification();
        }
    }

    public override void RollOnClick() => WheelEventRoll.Open(ControlUILuckyPrizeWheel.TypeLuckyPrize.Peasant);

    /// <summary>While the coins are taken the button counts down to the next midnight UTC.</summary>
    public void RemainingTimeDay(TimeSpan remaining)
    {
        if (Game.dataAccount?.dataEventWheel.claimedFreeTurn != true)
        {
            return;
        }
        lbClaim.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", (int)remaining.TotalHours,
            remaining.Minutes, remaining.Seconds);
    }

    public static TimeSpan TimeToMidnight()
    {
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        return now.Date.AddDays(1) - now;
    }

    protected override void Update()
    {
        if (!Root.IsVisibleInTree)
        {
            return;
        }
        var left = TimeToMidnight();
        var second = (int)left.TotalSeconds;
        if (second != _shownSecond)
        {
            _shownSecond = second;
            RemainingTimeDay(left);
        }
    }
}
