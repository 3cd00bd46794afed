/*
 * Supplies what the shared offer card leaves open so that it sells auto-play time: the design row,
 * the day's count, the texts and the money purchase. TimeOfferCard calls these members when the
 * shop opens, on a click and after a purchase.
 */
using Game.Data;
using Game.Economy.Boosts;
using Game.Services;

namespace Game.Ui.AutoShop;

/// <summary>A card of the auto-play shop: auto-play time, one decimal in its title; the money card shows no daily limit.</summary>
public sealed class QKBaseAutoSystem : TimeOfferCard
{
    public const string SourceLabel = "auto_shop";

    private Save.UserDataAutoSystemShop? Record => Game.dataAccount?.dataAutoSystemShop;

    protected override int Count => Kind switch
    {
        TypeBuyBoost.WatchAds => Record?.countBoostVideo ?? 0,
        TypeBuyBoost.Resources => Record?.countBoostPlatinum ?? 0,
        _ => Record?.countBoostIap ?? 0,
    };

    protected override string Source => SourceLabel;

    protected override string RestColour => "#3398A5";

    /// <summary>
    /// Only hides the chance text of the money card; a nonzero limit in its row still stops the
    /// click through IsLimitBuy.
    /// </summary>
    protected override bool MoneyLimitShown => false;

    protected override EventID MoneyEvent => EventID.BuyAutoIAPSuccess;

    /// <summary>
    /// Null without loaded data or a row at this index, and the base then disables the buy button.
    /// </summary>
    protected override TimeOffer? ReadRow() =>
        ObjectDataManager.Instance?.AutoSystemShopData?.shopData is { } rows && type < rows.Count ? TimeOffer.Of(rows[type]) : null;

    protected override string Title(int seconds) => BoughtTimeTexts.AutoTitle(seconds);

    protected override BoughtTimeShop TimeShop => BoughtTimeShop.Auto;

    protected override void BuyWithMoney()
    {
        if (ObjectDataManager.Instance?.AutoSystemShopData?.shopData is { } rows && type < rows.Count)
        {
            IAPManager.Instance.BuyIAP(rows[type]);
        }
    }
}
