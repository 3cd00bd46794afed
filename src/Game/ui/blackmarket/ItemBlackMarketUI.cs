/*
 * Drives one cell of the black-market shelf, from showing an offer to starting its purchase. Bind
 * stores the widgets and the game and hooks both buy buttons to OnClickBuy, so it has to come
 * before OnInit. OnInit can run again and again on the same cell, and each run picks one of four
 * looks: empty, sold, currency price or store price. OnClickBuy works from the offer OnInit
 * stored, checks funds and bag space, then hands over to the store or to BlackMarketPurchase.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy;
using Game.Economy.BlackMarket;
using Game.Services;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;
using Game.Services.Store;

namespace Game.Ui.BlackMarket;

/// <summary>The widgets of one shelf cell.</summary>
public sealed record ItemBlackMarketUIView(UiNode Root, QKItemView Item, Label ItemValue, Button Buy, Label PriceResource, Button Iap, Label PriceIap,
    Label VipPoint, UiNode MaskSoldOut, Label SoldOut);

/// <summary>
/// One offer of the shelf: its reward, and either its currency price or its store price with VIP points; a bought
/// offer is dimmed and marked sold, and an offer whose row is gone shows empty and cannot be bought.
/// </summary>
public sealed class ItemBlackMarketUI : Engine.Scenes.Behaviour
{
    /// <summary>
    /// Alpha drops along with the colour (126/256 on all four channels), so a sold name turns both
    /// grey and half transparent.
    /// </summary>
    public static readonly Color SoldTint = new(0.4921875f, 0.4921875f, 0.4921875f, 0.4921875f);

    private ItemBlackMarketUIView _view = null!;
    private GameManager _game = null!;

    /// <summary>
    /// Null until the first OnInit and again whenever the cell is given no offer; OnClickBuy then
    /// does nothing.
    /// </summary>
    public ItemBlackMarket? data { get; private set; }

    public ItemBlackMarketUIView View => _view;

    public Button btnBuy => _view.Buy;

    public Button btnIAP => _view.Iap;

    public Label txtItemValue => _view.ItemValue;

    /// <summary>
    /// Call once per cell: the handlers are added and not removed here, so a second call with the
    /// same view would run OnClickBuy twice for one click.
    /// </summary>
    public void Bind(ItemBlackMarketUIView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(game);
        _view = view;
        _game = game;
        view.Buy.Clicked += OnClickBuy;
        view.Iap.Clicked += OnClickBuy;
    }

    public void OnInit(ItemBlackMarket? offer)
    {
        data = offer;
        // Catches both a null offer and an offer without a row.
        if (offer?.dataItem is not { } row)
        {
            _view.Item.ClearItem();
            _view.Item.View.Root.Visible = false;
            _view.ItemValue.Text = "";
            Show(buy: false, iap: false, sold: false);
            return;
        }
        // The reward is drawn before the sold check, so a bought offer still shows what it was.
        var reward = BlackMarketPurchase.Reward(_game, row);
        _view.Item.View.Root.Visible = true;
        _view.Item.SetItem(reward, static _ => { });
        _view.ItemValue.Text = UtilityGame.GetLocalizeFromType(reward.type, reward.id);
        if (offer.isBought)
        {
            Show(buy: false, iap: false, sold: true);
            _view.ItemValue.Color = SoldTint;
            return;
        }
        // Cells are reused, so the tint left by a sold offer has to be undone here.
        _view.ItemValue.Color = Color.White;
        // A row with a store id sells for real money; without one it sells for row.price.
        // OnClickBuy applies the same test, and the two must agree or the button would lead to the
        // other kind of purchase.
        var money = row.idStoreAndroid.Length > 0;
        Show(buy: !money, iap: money, sold: false);
        if (!money)
        {
            // The price's resource id doubles as the sprite number: id 2 gives "<sprite=2> " and
            // then the amount.
            _view.PriceResource.Text = ShopTexts.Rich("<sprite=" + row.price.id.ToString(CultureInfo.InvariantCulture) + "> " + UtilityGame.ConvertKMT(ShopTexts.ClampInt(row.price.value)));
            return;
        }
        var store = IAPManager.Instance.GetPriceStringById(row.idStoreAndroid);
        _view.PriceIap.Text = ProductPrice.Or(store, row.money_price);
        _view.VipPoint.Text = ShopTexts.Rich(row.vipPoint.value.ToString(CultureInfo.InvariantCulture) + "<sprite=5>");
    }

    public void OnClickBuy()
    {
        if (data is not { dataItem: { } row, isBought: false } offer)
        {
            return;
        }
        var game = _game;
        var money = row.idStoreAndroid.Length > 0;
        // Only currency offers are checked against the wallet; store offers go straight on to the
        // bag check.
        if (!money && !game.Wallet.CheckResource(row.price))
        {
            ShowShortage(game, row.price);
            return;
        }
        var reward = BlackMarketPurchase.Reward(game, row);
        // Checked before either kind of payment starts, so a full bag stops the purchase with
        // nothing spent. Without a loaded profile the check is skipped.
        if (game.dataPlayerCreated is { } profile && profile.inventoryNew.IsFullSlot(reward.type, profile))
        {
            ShowFullInventory();
            return;
        }
        if (money)
        {
            IAPManager.Instance.BuyIAP(offer);
            return;
        }
        // The cell does not redraw itself after a purchase; QKPBlackMarket does that when
        // EventID.BuyBlackMarketSuccess reaches it.
        BlackMarketPurchase.BuyItembyIngameMoneySuccess(game, offer, row.price);
    }

    /// <summary>Platinum short: the platinum offers; gold short: the gold message, whose "ok" offers gold for what is missing.</summary>
    public static void ShowShortage(GameManager game, Item price)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(price);
        // A price that is not a resource, or is a resource other than the two below, brings up no
        // message.
        if (price is not { type: TypeResources.Resources })
        {
            return;
        }
        if (price.id == (int)TypeResourcesValue.Soul)
        {
            ShopShortage.OpenPlatium();
            return;
        }
        if (price.id == (int)TypeResourcesValue.Gold)
        {
            // A price of 500 with 320 gold gives 180. Clamping before the cast keeps a huge
            // shortfall at int.MaxValue instead of letting it wrap.
            var missing = (int)Math.Clamp(price.value - game.Wallet.GetResourceGold(), 0, int.MaxValue);
            QKPanel.Get<QKPPopup>().InitAndOpen("", ShopTexts.Rich(UtilityGame.NotificationNotEnoughGold),
                new ButtonData(Localize.GetLocalizedString("ok"), () => ShopShortage.OpenGold(missing)));
        }
    }

    public static void ShowFullInventory() =>
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("notification"), Localize.GetLocalizedString("full_inventory"),
            new ButtonData(Localize.GetLocalizedString("confirm"), null));

    /// <summary>
    /// Sets all four widgets every time, so nothing from the cell's previous offer stays visible.
    /// </summary>
    private void Show(bool buy, bool iap, bool sold)
    {
        _view.Buy.Visible = buy;
        _view.Iap.Visible = iap;
        _view.MaskSoldOut.Visible = sold;
        _view.SoldOut.Visible = sold;
    }
}
