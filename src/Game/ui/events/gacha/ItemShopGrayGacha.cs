/*
 * Shows one coin pack and sends its row to the store when tapped. Bind comes first and only once,
 * as it subscribes the tap; Init then supplies the row.
 */
using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Gacha;

/// <summary>A pack of the coin shop: its coins and its store price.</summary>
public sealed class ItemShopGrayGacha : Behaviour
{
    public Label textPrice { get; private set; } = null!;
    public ItemGiftCode itemGift { get; private set; } = null!;
    public Button buy { get; private set; } = null!;
    public EventGrayGachaDataShop? itemGrayGachaShop { get; private set; }
    public Item? item { get; private set; }

    public void Bind(Label price, ItemGiftCode reward, Button button)
    {
        textPrice = price;
        itemGift = reward;
        buy = button;
        buy.Clicked += OnBuy;
    }

    public void Init(EventGrayGachaDataShop row)
    {
        ArgumentNullException.ThrowIfNull(row);
        itemGrayGachaShop = row;
        item = row.reward;
        // The dollar price is passed along as the fallback for when the store has no price text
        // for this id.
        textPrice.Text = GrayGachaStore.PriceText(row.idStoreAndroid, row.money_price);
        if (row.reward is { } reward)
        {
            itemGift.SetItemGrayGacha(reward);
        }
    }

    /// <summary>
    /// Uses the row kept by the last Init, and does nothing before that.
    /// </summary>
    public void OnBuy()
    {
        if (itemGrayGachaShop is { } row)
        {
            GrayGachaStore.Buy(row);
        }
    }
}
