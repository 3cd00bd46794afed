using Engine.Ui.Widgets;
using Game.Data;
using Game.Services;

namespace Game.Ui.Older.Offers;

/// <summary>The crossed-out price, the sale price and the discount of one limited-offer bundle.</summary>
public static class LimitedOfferPrices
{
    // A minus and a percent read as a discount in every language, with no word to translate.
    public const string OffFormat = "-{0}%";

    /// <summary>The discount in whole percent, halves to the even neighbour (87.5 reads 88, 62.5 reads 62).</summary>
    public static int OffPercent(float price, float originalPrice) =>
        originalPrice <= 0f ? 0 : (int)Math.Round((1.0 - ((double)price / originalPrice)) * 100.0, MidpointRounding.ToEven);

    public static string OffText(float price, float originalPrice) => UtilityGame.Format(OffFormat, OffPercent(price, originalPrice));

    /// <summary>With a store price the full price is the store's text scaled up; without, both come from the dollar prices.</summary>
    public static void Show(LimitedOfferData bundle, string storeText, Label real, Label sale, Label off)
    {
        ArgumentNullException.ThrowIfNull(bundle);
        ArgumentNullException.ThrowIfNull(off);
        if (storeText.Length > 0)
        {
            ObjectDataHelper.ShowMoneyByPrice(real, IAPManager.Instance.OldPriceText(bundle.idStore, bundle.price, bundle.originalPrice));
            ObjectDataHelper.ShowMoneyByPrice(sale, storeText);
        }
        else
        {
            ObjectDataHelper.ShowMoneyByPrice(real, ObjectDataHelper.GetLocalPrice(bundle.originalPrice, ""));
            ObjectDataHelper.ShowMoneyByPrice(sale, ObjectDataHelper.GetLocalPrice(bundle.price, ""));
        }
        off.Text = OffText(bundle.price, bundle.originalPrice);
    }

}
