using Engine.Ui;
using Game.Economy.Boosts;
using Game.Save;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby;

namespace Game.Ui.AutoShop;

/// <summary>
/// The auto-play shop: auto-play time for a video, Soul or money. Closed over the stage panel once auto-play became
/// available, it asks at once how to run the stage.
/// </summary>
public sealed class QKPAutoSystemShop : TimeShopPanel
{
    private UserDataAutoSystemShop? Auto => Game.dataAccount?.dataAutoSystemShop;

    protected override IBoughtTime? Record => Auto;

    // A VIP level that makes auto play free leaves it on without bought time.
    protected override string NoTimeText =>
        Localize.GetLocalizedString(Game.IsVipFreeAutoSystem() ? "vip_perk_free_auto" : "feature_auto_shop_unactive");

    protected override string TimeLeftText(double seconds) =>
        Localize.GetLocalizedString("auto_mode_active") + " " + BoughtTimeTexts.Green + BoughtTimeTexts.Span(seconds) + "</color>";

    private int FreeVip => Game.GetAutoSystemFreeVipRequireText();

    protected override void OnOpen()
    {
        base.OnOpen();
        View.TextVipBenefit.Text = UtilityGame.Format(Localize.GetLocalizedString("auto_mode_active_permanent"), FreeVip);
    }

    protected override void OnClose()
    {
        StopReset();
        var auto = Game.AutoPlay;
        if (QKPanel.GetLast() is QKPStageInfo && auto.IsActiveAutoMode && !auto.isActivedAutoRepeat && !auto.isActivedAutoNextMap)
        {
            QKPanel.Get<QKChooseAuto>().Open(isKeepParent: true);
        }
    }

    protected override void Help()
    {
        var popup = QKPanel.Get<QKPPopup>();
        popup.InitAndOpen(Localize.GetLocalizedString("auto_mode"), UtilityGame.Format(Localize.GetLocalizedString("auto_shop_info"), FreeVip));
        popup.SetTextAlignment(Alignment.TopLeft);
    }

    protected override void TimeRanOut() => BoughtTimePurchases.RanOut(Game, BoughtTimeShop.Auto);
}
