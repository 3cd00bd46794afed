/*
 * Fills and drives the weekend bundle's panel. The page calls LoadInfo with the row on offer and
 * the store's price text, then UpdateButtonBuy with whether the record already counts as bought; a
 * tap on the buy button hands the remembered row to the store. The row kept by LoadInfo is what
 * the other two methods work from, so LoadInfo has to run first.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Events.Sale;
using Game.Services;
using Game.Ui.Events.Shared;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Weekend;

/// <summary>The weekend bundle on offer: its rewards, the sale and original prices, the discount, and the buy button or the tick.</summary>
public sealed class ItemUIWeekendOffer : Behaviour
{
    private EventItemRow _cells = null!;

    public UiNode Root { get; private set; } = null!;
    public int idItem { get; private set; } = -1;
    public IReadOnlyList<ItemGiftCode> uiShowItem => _cells.Cells;
    public Button objPrice { get; private set; } = null!;
    public UiNode tick { get; private set; } = null!;
    public Label originPrice { get; private set; } = null!;
    public Label salePrice { get; private set; } = null!;
    public Label salePercent { get; private set; } = null!;
    public EventWeekendOfferData? dataitemWeekend { get; private set; }

    public void Bind(UiNode root, EventItemRow cells, Button buy, UiNode bought, Label origin, Label sale, Label percent)
    {
        Root = root;
        _cells = cells;
        objPrice = buy;
        tick = bought;
        originPrice = origin;
        salePrice = sale;
        salePercent = percent;
        buy.Clicked += ClickBuyItem;
    }

    /// <summary>Fills the row; without the store's price text the design's dollars are shown in the local currency.</summary>
    public void LoadInfo(EventWeekendOfferData row, string priceText)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(priceText);
        dataitemWeekend = row;
        idItem = row.id;
        _cells.Fill(row.bundleBuy);
        // Both prices switch source together: with a store text the old price is worked out for
        // the same store id, without one both come from the row's own numbers.
        if (priceText.Length > 0)
        {
            ObjectDataHelper.ShowMoneyByPrice(salePrice, priceText);
            originPrice.Text = IAPManager.Instance.OldPriceText(StoreIds.Pick(row.keyAndroid, row.keyIos), row.price, row.originalPrice);
        }
        else
        {
            salePrice.Text = ObjectDataHelper.GetLocalPrice(row.price, "");
            originPrice.Text = ObjectDataHelper.GetLocalPrice(row.originalPrice, "");
        }
        // A price equal to or above the original hides the old price; 5 against 10 shows it, 10
        // against 10 does not.
        originPrice.Visible = row.price < row.originalPrice;
        salePercent.Text = SaleTexts.SaleShopPercent(row.price, row.originalPrice);
    }

    public void UpdateButtonBuy(bool isBought)
    {
        objPrice.Visible = !isBought;
        // Repeats LoadInfo's price test, because showing the button again must not bring back an
        // old price that is no discount.
        originPrice.Visible = !isBought && dataitemWeekend is { } row && row.price < row.originalPrice;
        tick.Visible = isBought;
    }

    public void ClickBuyItem()
    {
        // Until a row is loaded a tap does nothing.
        if (dataitemWeekend is { } row)
        {
            IAPManager.Instance.BuyIAP(row);
        }
    }
}
