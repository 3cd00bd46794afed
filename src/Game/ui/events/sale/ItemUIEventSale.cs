/*
 * Fills one offer's row from data its owner passes in, and hands a press of the buy button to the
 * store. Bind has to run first, because LoadInfo and UpdateButtonBuy write to the widgets it
 * stores. LoadInfo also remembers the offer, which is what ClickBuyItem later buys.
 * UpdateButtonBuy stands apart so that the count can be redrawn without refilling rewards and
 * prices.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Events.Sale;
using Game.Services;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Sale;

/// <summary>One sale-shop offer: its rewards, the sale and original prices, the discount, the count bought and the buy button.</summary>
public sealed class ItemUIEventSale : Behaviour
{
    /// <summary>
    /// Grows to the largest reward count loaded so far and is never trimmed; LoadInfo reuses the
    /// cells from the front.
    /// </summary>
    private readonly List<ItemGiftCode> _cells = [];
    private Func<int, ItemGiftCode> _newCell = null!;

    public UiNode Root { get; private set; } = null!;

    public Label numberBuy { get; private set; } = null!;

    public Button btnBuy { get; private set; } = null!;

    public UiNode tick { get; private set; } = null!;

    public Label originPrice { get; private set; } = null!;

    public Label salePrice { get; private set; } = null!;

    public Label salePercent { get; private set; } = null!;

    public EventSaleItemData? dataitemSale { get; private set; }

    public IReadOnlyList<ItemGiftCode> Cells => _cells;

    public void Bind(UiNode root, Func<int, ItemGiftCode> newCell, Label number, Button buy, UiNode soldOut, Label origin, Label sale, Label percent)
    {
        Root = root;
        _newCell = newCell;
        numberBuy = number;
        btnBuy = buy;
        tick = soldOut;
        originPrice = origin;
        salePrice = sale;
        salePercent = percent;
        buy.Clicked += ClickBuyItem;
    }

    public void LoadInfo(int id, EventSaleItemData offer, string priceText, int bought, int limit)
    {
        ArgumentNullException.ThrowIfNull(offer);
        dataitemSale = offer;
        for (var i = 0; i < offer.rewards.Count; i++)
        {
            while (_cells.Count <= i)
            {
                _cells.Add(_newCell(_cells.Count));
            }
            _cells[i].SetItem(offer.rewards[i]);
            _cells[i].View.Root.Visible = true;
        }
        // Hides cells left over from a longer offer: with five cells made and three rewards now,
        // cells 3 and 4 go dark.
        for (var i = offer.rewards.Count; i < _cells.Count; i++)
        {
            _cells[i].View.Root.Visible = false;
        }
        UpdateButtonBuy(bought, limit);
        // An empty price text means no store price was supplied, so both labels fall back to the
        // offer's own numbers.
        if (priceText.Length > 0)
        {
            ObjectDataHelper.ShowMoneyByPrice(salePrice, priceText);
            originPrice.Text = IAPManager.Instance.OldPriceText(SaleRows.StoreId(offer), offer.price, offer.originalPrice);
        }
        else
        {
            salePrice.Text = ObjectDataHelper.GetLocalPrice(offer.price, "");
            originPrice.Text = ObjectDataHelper.GetLocalPrice(offer.originalPrice, "");
        }
        originPrice.Visible = offer.price < offer.originalPrice;
        salePercent.Text = SaleTexts.SaleShopPercent(offer.price, offer.originalPrice);
    }

    public void UpdateButtonBuy(int bought, int limit)
    {
        // Button and tick are exact opposites: 2 bought of 3 shows the button, 3 of 3 shows the
        // tick.
        btnBuy.Visible = bought < limit;
        tick.Visible = bought >= limit;
        numberBuy.Text = SaleTexts.Count(bought, limit);
    }

    public void ClickBuyItem()
    {
        // Before the first LoadInfo there is no offer, and a press does nothing.
        if (dataitemSale is { } offer)
        {
            IAPManager.Instance.BuyIAP(offer);
        }
    }
}
