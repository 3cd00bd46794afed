/*
 * Supplies what the shared offer card leaves open so that it sells boost time from the rent shop's
 * rows and counters. TimeOfferCard calls these members when the shop opens, on a click and after a
 * purchase.
 */
using Game.Data;
using Game.Economy.Boosts;
using Game.Services;

namespace Game.Ui.AutoShop;

/// <summary>A card of the rent shop: boost time, whole units in its title, its daily limit shown on every card.</summary>
public sealed class QKBaseBoost : TimeOfferCard
{
    public const string SourceLabel = "rent_shop";

    private Save.UserDataRentShop? Record => Game.dataAccount?.dataRentShop;

    /// <summary>
    /// Without an account record the count is 0, so the full limit shows as left.
    /// </summary>
    protected override int Count => Kind switch
    {
        TypeBuyBoost.WatchAds => Record?.countBoostVideo ?? 0,
        TypeBuyBoost.Resources => Record?.countBoostPlatium ?? 0,
        _ => Record?.countBoostIAP ?? 0,
    };

    protected override string Source => SourceLabel;

    protected override string RestColour => "#00ff00";

    protected override bool MoneyLimitShown => true;

    protected override EventID MoneyEvent => EventID.BuyBoostIAPSuccess;

    /// <summary>
    /// The card's type is the row's index, the same order in which RentBoost looks up its
    /// multipliers.
    /// </summary>
    protected override TimeOffer? ReadRow() =>
        ObjectDataManager.Instance?.rentShopData?.rentShopDatas is { } rows && type < rows.Count ? TimeOffer.Of(rows[type]) : null;

    protected override string Title(int seconds) => BoughtTimeTexts.RentTitle(seconds);

    protected override BoughtTimeShop TimeShop => BoughtTimeShop.Rent;

    protected override void BuyWithMoney()
    {
        if (ObjectDataManager.Instance?.rentShopData?.rentShopDatas is { } rows && type < rows.Count)
        {
            IAPManager.Instance.BuyIAP(rows[type]);
        }
    }
}
