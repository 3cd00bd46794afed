/*
 * Runs the gacha page: prices, counters, paid rolls and resets, and the way to the coin shop. Bind
 * attaches the view first, Init then supplies the game, and ShowItem reads the tables and picks
 * the next roll and reset rows that the click handlers use. Payment takes one of two paths: rows
 * with a store id go to GrayGachaStore and come back as events, while the others are checked
 * against the wallet and played here through GrayGachaPlay. Both paths end in ShowItem, so buttons
 * and counters follow the saved record. The spin's rolling state blocks further rolls and resets.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Gacha;
using Game.Events.Hub;
using Game.Save;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.Older.Cells;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events.Gacha;

/// <summary>
/// The gray gacha's page of the event hub: roll for the price of the cycle's next roll, reset the won slots while
/// resets last, and the red-coin cell that opens the coin shop.
/// </summary>
public sealed class ControlUITabLimitedEventGrayGacha : Behaviour, ILimitedEventTab
{
    private GameManager _game = null!;

    private UiNode _root = null!;

    public UiNode Root => _root;

    public ControlUILimitedEvent? controller { get; private set; }
    public ButtonGrayGacha btnRotate { get; private set; } = null!;
    public ButtonGrayGacha btnReset { get; private set; } = null!;
    public Label textCountRotate { get; private set; } = null!;
    public Label textCountReset { get; private set; } = null!;
    public ItemGiftCode itemGiftCode { get; private set; } = null!;
    public UiNode coinGrayGachaCountObj { get; private set; } = null!;
    public SpinGrayGacha spin { get; private set; } = null!;
    public IReadOnlyList<EventGrayGachaDataRoll> listRolls { get; private set; } = [];
    public IReadOnlyList<EventGrayGachaDataReset> listResets { get; private set; } = [];
    public int maxReset { get; private set; }
    public bool isRotateByRealMonney { get; private set; }
    public bool isResetByRealMonney { get; private set; }
    public EventGrayGachaDataRoll? dataRoll { get; private set; }
    public EventGrayGachaDataReset? dataReset { get; private set; }
    public Item item { get; private set; } = new(TypeResources.Resources, (int)TypeResourcesValue.CoinRed, 0);

    /// <summary>
    /// Read afresh on each use. It requires an account, so ShowItem and the button methods must not
    /// run without one.
    /// </summary>
    private UserDataEventGrayGacha Record => _game.dataAccount!.dataEventGrayGacha;

    private ResourcesUtil Wallet => _game.Wallet;

    /// <summary>
    /// Must come before Init, which already writes to the coin cell. A tap before the first
    /// ShowItem does nothing, since no row has been chosen yet.
    /// </summary>
    public void Bind(GrayGachaTabView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _root = view.Root;
        btnRotate = view.Rotate;
        btnReset = view.Reset;
        textCountRotate = view.CountRotate;
        textCountReset = view.CountReset;
        itemGiftCode = view.Coin;
        coinGrayGachaCountObj = view.CoinCounter;
        spin = view.Spin;
        btnRotate.button.Clicked += OnClickRotate;
        btnReset.button.Clicked += OnClickReset;
        view.OpenShop.Clicked += OnOpenShop;
        this.RegisterListener(EventID.ChangeGrayGacha, (_, _) => RefreshCoin());
    }

    public void Init(ControlUILimitedEvent hub)
    {
        ArgumentNullException.ThrowIfNull(hub);
        _game = hub.Game;
        controller = hub;
        // Store rolls and resets are made where the purchase is granted; the page only shows them.
        this.RegisterListener(EventID.BuyEventGrayGachaRoll, (_, index) =>
        {
            // The spin plays only when the event carries a slot index and the page is on screen;
            // otherwise the result is simply shown by the refresh below.
            if (index is int slot && _root.IsVisibleInTree)
            {
                spin.OnRotateServer(slot);
            }
            ShowItem();
        });
        this.RegisterListener(EventID.BuyEventGrayGachaReset, (_, _) => ShowItem());
        RefreshCoin();
    }

    public void ShowItem()
    {
        var data = DynamicDataLoader.EventData;
        // Loaded first, because the row choice, the counters and the checks below all read these
        // lists.
        listRolls = GrayGachaRules.Rolls(_game, data);
        listResets = GrayGachaRules.Resets(_game, data);
        maxReset = GrayGachaRules.MaxReset(listResets);
        // Setting up again in mid-roll would disturb the running spin, so it is skipped. This
        // comes before the buttons, since the roll button's test reads the spin's data.
        if (!spin.isRolling)
        {
            spin.SetUp();
        }
        InitButtonRotate();
        InitButtonReset();
        // The first reset row stands for the table: the coin counter shows only if that row costs
        // red coins, and an empty table hides it.
        coinGrayGachaCountObj.Visible = listResets.Count > 0 && listResets[0].price is { type: TypeResources.Resources, id: (int)TypeResourcesValue.CoinRed };
        RefreshCoin();
    }

    public void RefreshCoin()
    {
        // The cell gets a new item holding the wallet's current amount, so this must run again
        // after each change of red coins.
        item = new Item(TypeResources.Resources, (int)TypeResourcesValue.CoinRed, Wallet.GetResourceCoinRed());
        itemGiftCode.SetItemGrayGacha(item);
    }

    public void InitButtonRotate()
    {
        var record = Record;
        // The record's count of rolls made picks the next row. With 3 rolls made and 8 rows the
        // counter reads 3/8.
        dataRoll = GrayGachaRules.RollRow(listRolls, record.numberRoll);
        textCountRotate.Text = record.numberRoll.ToString(CultureInfo.InvariantCulture) + "/" + listRolls.Count.ToString(CultureInfo.InvariantCulture);
        isRotateByRealMonney = ShowPrice(btnRotate, dataRoll);
        // A cycle with no slot left to win takes no payment.
        var enable = !spin.isRolling && GrayGachaRules.CanRoll(spin.dataGrayGacha, listRolls, record) && Affordable(dataRoll, isRotateByRealMonney);
        // A price short of normal or VIP coins turns the button off. Short of red coins, say 40
        // held for a price of 100, it stays on, and the tap goes through OnClickRotate to the coin
        // shop.
        btnRotate.SetEnable(enable);
    }

    public void InitButtonReset()
    {
        var record = Record;
        dataReset = GrayGachaRules.ResetRow(listResets, record.numberReset);
        // Measured against maxReset, not the number of rows as the roll counter is.
        textCountReset.Text = record.numberReset.ToString(CultureInfo.InvariantCulture) + "/" + maxReset.ToString(CultureInfo.InvariantCulture);
        // A reset row is accepted where a roll row is expected, so both buttons share the price
        // and affordability helpers.
        isResetByRealMonney = ShowPrice(btnReset, dataReset);
        btnReset.SetEnable(!spin.isRolling && GrayGachaRules.CanReset(listResets, record) && Affordable(dataReset, isResetByRealMonney));
    }

    public void OnClickRotate()
    {
        // The conditions are tested again here, because the button's state dates from the last
        // refresh.
        if (dataRoll is not { } row || spin.isRolling || !GrayGachaRules.CanRoll(spin.dataGrayGacha, listRolls, Record))
        {
            return;
        }
        // A store purchase finishes later through the BuyEventGrayGachaRoll listener, so nothing
        // is rolled or spent from the wallet here. A full bag for the price's type stops it before
        // the store opens.
        if (isRotateByRealMonney)
        {
            if (_game.dataPlayerCreated?.IsFullSlot(row.price.type) == true)
            {
                this.PostEvent(EventID.ShowFullSlotPopup, new FullSlotOutbound { callBackPlay = null, typeSlot = row.price.type });
                return;
            }
            GrayGachaStore.Buy(row);
            return;
        }
        // Price, bag space and server time are checked in turn, and each refusal returns before
        // Roll, so none of them costs the player anything.
        if (!Wallet.CheckResource(row.price))
        {
            Short(row.price);
            return;
        }
        if (FullSlot(_game.dataPlayerCreated) is { } full)
        {
            this.PostEvent(EventID.ShowFullSlotPopup, new FullSlotOutbound { callBackPlay = null, typeSlot = full });
            return;
        }
        if (!ServerClock.HasServerTime)
        {
            PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("internet_required"), isYesNo: false);
            return;
        }
        // Roll receives the random number and reports the won slot through index, which means
        // something only on success.
        if (!new GrayGachaPlay(_game).Roll(DynamicDataLoader.EventData, row, RandNumber.Random01(), out var index).Success)
        {
            return;
        }
        RefreshCoin();
        // The result is already settled; the spin only plays towards that slot. ShowItem follows
        // so that the buttons are redrawn after the spin has been started.
        spin.OnRotateServer(index);
        ShowItem();
    }

    public void OnClickReset()
    {
        if (dataReset is not { } row || spin.isRolling || !GrayGachaRules.CanReset(listResets, Record))
        {
            return;
        }
        if (isResetByRealMonney)
        {
            // The page is redrawn by the BuyEventGrayGachaReset listener once the purchase is
            // granted.
            GrayGachaStore.Buy(row);
            return;
        }
        if (!Wallet.CheckResource(row.price))
        {
            Short(row.price);
            return;
        }
        // A price in resources resets at once, while a price of another type, such as an item,
        // first asks for confirmation and resets only from the callback.
        if (row.price.type == TypeResources.Resources)
        {
            OnReset(row);
            return;
        }
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("noti_gray_gacha"), () => OnReset(row));
    }

    /// <summary>
    /// OpenShop returns an action, and the second pair of parentheses runs it.
    /// </summary>
    public static void OnOpenShop() => OpenShop(TypeShop.EventGrayGacha)();

    /// <summary>Opens the coin shop over the hub, which stays visible, with the packs of <paramref name="kind"/>.</summary>
    public static Action OpenShop(TypeShop kind) => () =>
    {
        // Looked up when the action runs, not when it is made, so an action created early uses the
        // menu present at the tap. Without a menu it does nothing.
        if (SceneMainMenu.controls?.controlsUI.controllerPanel is not { } panels)
        {
            return;
        }
        panels.OpenPopupAndKeepParent(TypeWindowInMainMenu.EventGrayGachaShop);
        // The window has to be opened before its control is fetched; Init then fills the packs for
        // this kind.
        panels.GetPanelControl<ControlUIEventGrayGachaShop>(TypeWindowInMainMenu.EventGrayGachaShop)?.Init(kind);
    };

    private void OnReset(EventGrayGachaDataReset row)
    {
        // A refused reset leaves the page as it is.
        if (new GrayGachaPlay(_game).Reset(DynamicDataLoader.EventData, row).Success)
        {
            ShowItem();
        }
    }

    private static void Short(Item price) => Short(price, TypeShop.EventGrayGacha);

    /// <summary>Short of a price: red coins lead to the coin shop's packs of <paramref name="kind"/>, anything else to the buy popup.</summary>
    public static void Short(Item price, TypeShop kind)
    {
        ArgumentNullException.ThrowIfNull(price);
        // Type and id must both match, because an id alone could belong to another type of item.
        if (price is { type: TypeResources.Resources, id: (int)TypeResourcesValue.CoinRed })
        {
            OpenShop(kind)();
            return;
        }
        PopupManager.Instance.OpenBuyItems(price.type, price.id, price.value, null);
    }

    /// <summary>The full part of the bag a draw's bundle may need, or null.</summary>
    public static TypeResources? FullSlot(DataCreatePlayer? profile)
    {
        // No profile counts as no full slot, so the caller goes on.
        if (profile is null)
        {
            return null;
        }
        // Several parts are reported under one type: full recipes come back as Materials, and full
        // crystals or key items as Cards. If both groups are full, Materials wins because it is
        // tested first.
        if (profile.IsFullSlot(TypeResources.Materials) || profile.IsFullSlot(TypeResources.Recipes))
        {
            return TypeResources.Materials;
        }
        if (profile.IsFullSlot(TypeResources.Cards) || profile.IsFullSlot(TypeResources.Crystals) || profile.IsFullSlot(TypeResources.KeyItem))
        {
            return TypeResources.Cards;
        }
        return null;
    }

    /// <summary>Shows a row's price; true when it is sold through the store.</summary>
    private static bool ShowPrice(ButtonGrayGacha button, EventGrayGachaDataRoll? row)
    {
        // No next row, as when the list is used up, shows a dash and counts as not sold through
        // the store.
        if (row is null)
        {
            button.Init(false, 0, "-");
            return false;
        }
        // A store id decides the path, even if the row also carries a price item. The returned
        // true is what later sends the click to the store instead of the wallet.
        if (row.idStoreAndroid.Length > 0)
        {
            button.Init(false, 0, GrayGachaStore.PriceText(row.idStoreAndroid, row.money_price));
            return true;
        }
        button.Init(true, row.price.id, UtilityGame.ConvertKMT(row.price.value));
        return false;
    }

    // Short of a coin bought only in the shop, the button stays on so a tap leads there.
    private bool Affordable(EventGrayGachaDataRoll? row, bool byStore) =>
        row is not null && (byStore || Wallet.CheckResource(row.price)
            || row.price is not { type: TypeResources.Resources, id: (int)TypeResourcesValue.CoinNormal or (int)TypeResourcesValue.CoinVip });
}
