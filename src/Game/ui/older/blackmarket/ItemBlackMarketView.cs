/*
 * Shows one black-market offer and handles its purchase. The window calls FillDataView, which
 * stores the offer and either draws it at once or starts a pop whose completion calls FillView.
 * FillView picks the frame, the highlight and one of the states soul price, store price, sold or
 * empty. Both buy buttons lead to OnClickBuyItem, which follows the payment kind FillView
 * recorded. isFilling is true from the assignment until the drawing, and blocks purchases here as
 * well as closing and refreshing in the window.
 */
using Engine.Tweens;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Economy.BlackMarket;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.Older.Cells;
using Game.Services.Store;

namespace Game.Ui.Older.BlackMarket;

/// <summary>The widgets of one offer cell of the older black-market window.</summary>
public sealed record ItemBlackMarketViewWidgets(Image ItemBox, ItemView ItemView, Button ButtonBuyBySoul, Label LabelValueSoul, Button ButtonBuyByMoney,
    Label LabelValueMoney, UiNode SoldOutLabel, Image SkeletonSpecialItem);

/// <summary>
/// One offer of the older black market: its reward in a frame of the recipe's rarity, its currency or store price,
/// or the sold mark. A refresh pops the cells in one after another; until a cell has drawn its offer the window
/// cannot close or refresh.
/// </summary>
public sealed class ItemBlackMarketView : Engine.Scenes.Behaviour
{
    /// <summary>
    /// Delay between neighbouring columns, in seconds. The fourth column starts at 0.15 and ends at
    /// 0.35, which is how long a full refresh keeps the window locked.
    /// </summary>
    public const float FillStep = 0.05f;
    public const float PopSeconds = 0.2f;

    /// <summary>Frame colours by accessory rarity, PUNK to SUPREME.</summary>
    public static readonly string[] itemBoxSpriteNames = ["itemBox", "itemBox_common", "itemBox_elite", "itemBox_unique", "itemBox_legend", "itemBox_relic"];

    /// <summary>
    /// Matched by index with itemBoxSpriteNames, six entries each; SetBox reads both, so they must
    /// grow together.
    /// </summary>
    private static readonly Engine.Mathematics.Color[] _boxColors =
    [
        new(0.3f, 0.3f, 0.34f), new(0.45f, 0.55f, 0.45f), new(0.3f, 0.5f, 0.8f), new(0.6f, 0.35f, 0.8f), new(0.9f, 0.6f, 0.2f), new(0.85f, 0.25f, 0.25f),
    ];

    private ItemBlackMarketViewWidgets _view = null!;
    /// <summary>
    /// Kept so that a new fill or the cell's destruction can stop a pop still running.
    /// </summary>
    private TweenHandle _pop;
    private Registry.MainMenuBasePanel _window = null!;

    public ItemBlackMarketViewWidgets View => _view;

    public ItemBlackMarket? itemData { get; private set; }

    public bool isSellByRealMonney { get; private set; }

    public bool isFilling { get; set; }

    /// <summary>The frame shown, by its sprite name.</summary>
    public string itemBox { get; private set; } = itemBoxSpriteNames[0];

    /// <summary>The window the cell sits in: the offers are read and bought on its game.</summary>
    public void Bind(ItemBlackMarketViewWidgets view, Registry.MainMenuBasePanel window)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(window);
        _view = view;
        _window = window;
        // Both buttons share one handler, which tells them apart by isSellByRealMonney and not by
        // the sender.
        view.ButtonBuyBySoul.Clicked += OnClickBuyItem;
        view.ButtonBuyByMoney.Clicked += OnClickBuyItem;
    }

    /// <summary>Assigns the offer; on a refresh the cell pops in after its turn, otherwise it is drawn at once.</summary>
    public void FillDataView(ItemBlackMarket? offer, int index, bool isRefresh)
    {
        // The offer changes here, but the widgets may show the previous one until the pop ends;
        // isFilling stops a press from buying something not yet displayed.
        itemData = offer;
        isFilling = true;
        if (offer is not null)
        {
            offer.indexOnShop = index;
        }
        _pop.Kill();
        // A cell in an inactive window is drawn directly, so clearing isFilling does not depend on
        // an animation nobody sees.
        if (!isRefresh || !GameObject.ActiveInHierarchy)
        {
            FillView();
            return;
        }
        var box = _view.ItemBox;
        box.Scale = new Vector2(0.6f);
        // Cells in the same column pop together: index 6 gives 6 % 4 = 2, a delay of 0.1 seconds.
        _pop = Tweening.To(s => box.Scale = s, box.Scale, Vector2.One, PopSeconds).SetDelay(index % 4 * FillStep).SetEase(Ease.OutBack).SetTarget(box)
            .OnComplete(FillView).Handle;
    }

    public void FillView()
    {
        // Cleared before any early return, so an empty or sold cell does not keep the window
        // locked.
        isFilling = false;
        // A pop stopped partway can leave the box at another scale, so the full size is set again.
        _view.ItemBox.Scale = Vector2.One;
        _view.SkeletonSpecialItem.Visible = false;
        if (itemData?.dataItem is not { } row)
        {
            _view.ItemView.SetItem(null);
            SetBox(0);
            Show(soul: false, money: false, sold: false);
            return;
        }
        var reward = BlackMarketPurchase.Reward(_window.game, row);
        _view.ItemView.SetItem(reward);
        // Only recipes carry a rarity here, taken from the accessory they make; other rewards get
        // the plain frame 0.
        var rarity = reward.type == TypeResources.Recipes ? RecipeRarity(reward.id) : 0;
        // The highlight starts at the itemBox_unique frame, index 3.
        if (rarity >= 3)
        {
            _view.SkeletonSpecialItem.Visible = true;
        }
        // Keeps the index within the six frames, as SetBox does no check of its own.
        if (rarity < itemBoxSpriteNames.Length)
        {
            SetBox(rarity);
        }
        if (itemData.isBought)
        {
            Show(soul: false, money: false, sold: true);
            return;
        }
        // A store id marks an offer sold for real money; with an empty id it is sold for the
        // currency in row.price.
        isSellByRealMonney = row.idStoreAndroid.Length > 0;
        Show(soul: !isSellByRealMonney, money: isSellByRealMonney, sold: false);
        if (!isSellByRealMonney)
        {
            _view.LabelValueSoul.Text = ControlUIBlackMarket.PriceText(row.price);
            return;
        }
        var store = IAPManager.Instance.GetPriceStringById(row.idStoreAndroid);
        _view.LabelValueMoney.Text = ProductPrice.Or(store, row.money_price);
    }

    public void OnClickBuyItem()
    {
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ClickButton);
        // Ignores a press on an empty, bought or still filling cell, after the click sound has
        // played.
        if (itemData is not { dataItem: { } row, isBought: false } offer || isFilling)
        {
            return;
        }
        var game = _window.game;
        var reward = BlackMarketPurchase.Reward(game, row);
        if (isSellByRealMonney)
        {
            // The bag is tested before the store purchase starts, so a full bag stops it before
            // any payment.
            if (!IsFull(reward.type))
            {
                IAPManager.Instance.BuyIAP(offer);
            }
            return;
        }
        // Funds are tested before the bag, so a player short of both sees the offer to buy
        // currency and not the full-bag popup.
        if (!game.Wallet.CheckResource(row.price))
        {
            PopupManager.Instance.OpenBuyItems(row.price.type, row.price.id, row.price.value, null);
            return;
        }
        if (!IsFull(reward.type))
        {
            BlackMarketPurchase.BuyItembyIngameMoneySuccess(game, offer, row.price);
        }
    }

    /// <summary>
    /// More than a test: when the bag is full it also posts the event for the full-slot popup, so
    /// call it only in answer to a press. With no player data loaded it returns false.
    /// </summary>
    private bool IsFull(TypeResources kind)
    {
        if (_window.game.dataPlayerCreated?.IsFullSlot(kind) != true)
        {
            return false;
        }
        EventDispatcher.Instance.PostEvent(EventID.ShowFullSlotPopup, null, new FullSlotOutbound { callBackPlay = null, typeSlot = kind });
        return true;
    }

    /// <summary>
    /// Goes from the recipe to its accessory and takes that rarity; if the data, the recipe or the
    /// accessory is missing, the result is 0.
    /// </summary>
    private static int RecipeRarity(int recipeId)
    {
        var helper = Data.ObjectDataManager.Instance?.accessoriesData;
        return helper?.RecipesDataDict.GetValueOrDefault(recipeId) is { } recipe && helper.AccessoriesDataDict.GetValueOrDefault(recipe.idAccessory) is { } accessory
            ? accessory.rarity
            : 0;
    }

    private void SetBox(int rarity)
    {
        itemBox = itemBoxSpriteNames[rarity];
        _view.ItemBox.Color = _boxColors[rarity];
    }

    private void Show(bool soul, bool money, bool sold)
    {
        _view.ButtonBuyBySoul.Visible = soul;
        _view.ButtonBuyByMoney.Visible = money;
        _view.SoldOutLabel.Visible = sold;
    }

    /// <summary>
    /// Stops a pop in progress, so it does not go on to draw into a destroyed cell.
    /// </summary>
    protected override void OnDestroy() => _pop.Kill();
}
