/*
 * Shows one accessory for sale and carries out its purchase. FillDataView stores the entry and the
 * game, then FillData decides between in-game and real money and shows only the matching button.
 * Both buttons share OnClickBuyItem, which relies on that stored decision and does nothing until
 * an entry is set. In-game purchases end in BuyItembyIngameMoneySuccess, which posts the success
 * event; store purchases pass to IAPManager.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Shop;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.Older.Cells;
using Game.Services.Store;

namespace Game.Ui.Older.Shop;

/// <summary>An accessory-tab row: the item and either its currency price or its store price; a full inventory stops the purchase.</summary>
public sealed class ItemUIShopAccessories
{
    public const string Source = ShopPurchase.AccessorySource;

    public ItemUIShopAccessories(UiNode root, ItemGiftCode itemView, Button byIngameMoney, Label priceValue, Label priceIcon, Button byMoney, Label valueMoney)
    {
        (Root, this.itemView, buttonBuyByIngameMoney, labelPriceValue, labelPriceIcon, buttonBuyByMoney, labelValueMoney) =
            (root, itemView, byIngameMoney, priceValue, priceIcon, byMoney, valueMoney);
        byIngameMoney.Clicked += OnClickBuyItem;
        byMoney.Clicked += OnClickBuyItem;
    }

    public UiNode Root { get; }

    public ItemGiftCode itemView { get; }

    public Button buttonBuyByIngameMoney { get; }

    public Label labelPriceValue { get; }

    public Label labelPriceIcon { get; }

    public Button buttonBuyByMoney { get; }

    public Label labelValueMoney { get; }

    private GameManager _game = null!;

    public ItemShopAccessoriesData? itemData { get; private set; }

    public bool isSellByRealMonney { get; private set; }

    /// <summary>Shows the entry; it is bought on <paramref name="game"/>, the game of the tab that filled it.</summary>
    public void FillDataView(ItemShopAccessoriesData data, GameManager game)
    {
        itemData = data ?? throw new ArgumentNullException(nameof(data));
        _game = game ?? throw new ArgumentNullException(nameof(game));
        FillData();
    }

    public void FillData()
    {
        if (itemData is not { } data)
        {
            return;
        }
        itemView.SetItem(data.reward, xValue: true);
        // The store id alone decides: an entry that has one is sold for real money, whatever its
        // in-game price says.
        isSellByRealMonney = data.idStoreAndroid.Length > 0;
        buttonBuyByIngameMoney.Visible = !isSellByRealMonney;
        buttonBuyByMoney.Visible = isSellByRealMonney;
        if (!isSellByRealMonney)
        {
            labelPriceValue.Text = data.price.value.ToString(CultureInfo.InvariantCulture);
            labelPriceIcon.Text = Heroes.ShownText.Icon((TypeResourcesValue)data.price.id);
            return;
        }
        var store = IAPManager.Instance.GetPriceStringById(data.idStoreAndroid);
        labelValueMoney.Text = ProductPrice.Or(store, data.money_price);
    }

    public void OnClickBuyItem()
    {
        if (itemData is not { } data)
        {
            return;
        }
        var game = _game;
        // Missing player data counts as not full, so it does not stop the purchase.
        var full = game.dataPlayerCreated?.IsFullSlot(data.reward.type) == true;
        // Funds are checked before space, so a player short of both hears about the currency
        // first. With a price of 500 and 350 held, the popup is asked for 150.
        if (!isSellByRealMonney && !game.Wallet.CheckResource(data.price))
        {
            PopupManager.Instance.OpenBuyItems(data.price.type, data.price.id, data.price.value - game.Wallet.Held(data.price.type, data.price.id), null);
            return;
        }
        // Stands ahead of both ways of paying, so a full inventory stops the store purchase as
        // well, before any money moves.
        if (full)
        {
            EventDispatcher.Instance.PostEvent(EventID.ShowFullSlotPopup, null, new FullSlotOutbound { typeSlot = data.reward.type });
            return;
        }
        if (isSellByRealMonney)
        {
            IAPManager.Instance.BuyIAP(data);
            return;
        }
        BuyItembyIngameMoneySuccess(game, data);
    }

    /// <summary>Pays the price for the item in one wallet step, then tells the shop.</summary>
    public static bool BuyItembyIngameMoneySuccess(GameManager game, ItemShopAccessoriesData data)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(data);
        // On failure the caller gets false and no event is posted, so listeners hear of completed
        // purchases only.
        if (!new ShopPurchase(game).Buy(data.price, [data.reward], Source, data.id).Success)
        {
            return false;
        }
        EventDispatcher.Instance.PostEvent(EventID.BuyItemShopAccessoriesSuccess, null, data);
        return true;
    }
}
