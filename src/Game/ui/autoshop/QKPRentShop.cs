using Game.Economy.Boosts;
using Game.Save;
using Game.Ui.Framework.Panels;

namespace Game.Ui.AutoShop;

/// <summary>
/// The rent shop: gold and experience boosts of campaign battles for a video, Soul or money. Opening it clears the
/// home badge for the day; the multiplier picture shows x3 once any of the stacked time was bought with money.
/// </summary>
public sealed class QKPRentShop : TimeShopPanel
{
    private UserDataRentShop? Rent => Game.dataAccount?.dataRentShop;

    protected override IBoughtTime? Record => Rent;

    protected override string NoTimeText => Localize.GetLocalizedString("rent_shop_cta");

    protected override string TimeLeftText(double seconds) =>
        UtilityGame.Format(Localize.GetLocalizedString("rent_shop_total_time"), BoughtTimeTexts.Green + BoughtTimeTexts.Span(seconds) + "</color>");

    protected override void OnOpen()
    {
        RemoveNotification();
        base.OnOpen();
    }

    // The boost's own ticker runs on while hidden; only the reset clock stops.
    protected override void OnClose() => StopReset();

    public void RemoveNotification()
    {
        Game.Prefs.SetInt(RecordKeys.NotificationBoostShop, UtilityGame.TRUE);
        EventDispatcher.Instance.PostEvent(EventID.NotificationBoostShop, this);
    }

    protected override void Help() =>
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("rent_shop_icon"), Localize.GetLocalizedString("rent_shop_information"),
            new ButtonData(Localize.GetLocalizedString("ok"), null));

    protected override void TimeRanOut() => BoughtTimePurchases.RanOut(Game, BoughtTimeShop.Rent);

    protected override void ShowMultiplier(bool visible)
    {
        var iap = Rent?.isBoostIAP ?? false;
        View.IconMultiply.Visible = visible;
        View.X2.Visible = !iap;
        View.X3.Visible = iap;
    }
}
