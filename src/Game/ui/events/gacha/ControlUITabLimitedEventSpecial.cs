/*
 * Runs the special roll page over one saved record, which tells whether the rules were accepted,
 * which bundles are struck out and how many draws and resets were made. Bind must come first, as
 * the widget properties read the view, then Init, which brings the game that the record and wallet
 * are read from. Load fills the tables, and the two button methods pick the row that a later tap
 * pays with. A draw runs from OnClickRotate through CheckServer to Draw, and UpdateProgress
 * settles the cycle once the reward window closes.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Gacha;
using Game.Events.Hub;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Quests.Rewards;

namespace Game.Ui.Events.Gacha;

/// <summary>
/// The special roll's page of the event hub: the rules, then two bundles struck out for the window, then draws
/// without repeats for the price of the cycle's next draw, each waiting for the server's time reply.
/// </summary>
public sealed class ControlUITabLimitedEventSpecial : Behaviour, ILimitedEventTab
{
    private GameManager _game = null!;

    private SpecialTabView _view = null!;

    public UiNode Root => _view.Root;

    public ItemCoinEventSpecial itemCoin => _view.Coin;
    public UiNode objRemoved => _view.Removed;
    public UiNode objRollReset => _view.RollReset;
    public IReadOnlyList<RewardsItemSpecial> listRewardsItem => _view.Rewards;
    public ButtonGrayGacha btnRotate => _view.Rotate;
    public ButtonGrayGacha btnReset => _view.Reset;
    public Label textCountRotate => _view.CountRotate;
    public Label textCountReset => _view.CountReset;
    public UIAccumulateEventSpecial accumulate => _view.Accumulate;
    public UiNode ruleObj => _view.Rule;
    public UiNode contentObj => _view.Content;

    public IReadOnlyList<EventSpecialRollData> listRolls { get; private set; } = [];
    public IReadOnlyList<EventSpecialResetData> listResets { get; private set; } = [];
    public IReadOnlyList<EventSpecialData> listData { get; private set; } = [];
    /// <summary>
    /// Set by InitButtonRotate from the draw count. While it is null the price reads "-" and a tap
    /// does nothing.
    /// </summary>
    public EventSpecialRollData? dataRoll { get; private set; }
    public EventSpecialResetData? dataReset { get; private set; }
    public Item item { get; private set; } = new(TypeResources.Resources, (int)TypeResourcesValue.CoinVip, 0);
    public List<ItemGroup> dataSpins { get; private set; } = [];
    /// <summary>
    /// True from the request until its first reply. Both tap handlers read it, so neither a draw
    /// nor a reset can start while another draw waits.
    /// </summary>
    public bool isCheckingServer { get; private set; }

    /// <summary>
    /// Looked up again at each use rather than kept, so the page follows the account's present
    /// record. It can be read only after Init has set the game.
    /// </summary>
    private UserDataEventSpecial Record => _game.dataAccount!.dataEventSpecial;

    private ResourcesUtil Wallet => _game.Wallet;

    /// <summary>
    /// Call once: a second call would subscribe the handlers again and one tap would run them
    /// twice.
    /// </summary>
    public void Bind(SpecialTabView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        view.Rotate.button.Clicked += OnClickRotate;
        view.Reset.button.Clicked += OnClickReset;
        view.Confirm.Clicked += OnConfirmRemove;
        view.RuleButton.Clicked += OnClickRule;
        view.Start.Clicked += UpdateFristTime;
        view.Coin.buyObj.Clicked += ControlUITabLimitedEventGrayGacha.OpenShop(TypeShop.EventSpecial);
        // The event's arguments are ignored and the wallet is read again, so the cell shows the
        // total held.
        this.RegisterListener(EventID.ChangeGrayGacha, (_, _) => RefreshCoin());
    }

    public void Init(ControlUILimitedEvent hub)
    {
        ArgumentNullException.ThrowIfNull(hub);
        _game = hub.Game;
        Load();
        accumulate.SetProgress(Record.numberRoll, Record);
    }

    /// <summary>
    /// Load runs before the rest because the buttons pick their rows from its lists and the cells
    /// take their bundles from dataSpins.
    /// </summary>
    public void ShowItem()
    {
        Load();
        var record = Record;
        // The flag is true once the rules have been accepted, since UpdateFristTime sets it on the
        // start button; until then the rules show instead of the content.
        contentObj.Visible = record.isfirstTime;
        ruleObj.Visible = !record.isfirstTime;
        CheckUIRemove();
        InitRewards();
        accumulate.SetProgress(record.numberRoll, record);
    }

    public void UpdateFristTime()
    {
        Record.isfirstTime = true;
        ShowItem();
    }

    /// <summary>
    /// Shows either the strike-out panel or the draw and reset panel. Both buttons are set up even
    /// while hidden, which keeps dataRoll and dataReset in step with the record.
    /// </summary>
    public void CheckUIRemove()
    {
        var removed = Record.isRemoved;
        objRemoved.Visible = !removed;
        objRollReset.Visible = removed;
        InitButtonRotate();
        InitButtonReset();
    }

    public void InitRewards()
    {
        if (dataSpins.Count < listRewardsItem.Count)
        {
            Engine.Diagnostics.Log.Warning("events", $"{LimitedEventType.EventSpecial}: {dataSpins.Count} bundles for {listRewardsItem.Count} cells.");
        }
        for (var i = 0; i < listRewardsItem.Count; i++)
        {
            // With six bundles for eight cells, cells 6 and 7 get empty groups, which blank them
            // instead of leaving an earlier bundle on show.
            listRewardsItem[i].Init(i, i < dataSpins.Count ? dataSpins[i] : new ItemGroup());
        }
    }

    public void InitButtonRotate()
    {
        var record = Record;
        dataRoll = SpecialRules.RollRow(listRolls, record.numberRoll);
        textCountRotate.Text = Count(record.numberRoll, listRolls.Count);
        ShowPrice(btnRotate, dataRoll?.price);
        // Needs no pending reply, a draw the rules allow and a price that passes Affordable. A
        // missing row fails that last test, and so does a shortage of CoinNormal or CoinVip; a
        // shortage of CoinRed passes, and the tap then ends in Short.
        btnRotate.SetEnable(!isCheckingServer && SpecialRules.CanDraw(listData, listRolls, record) && Affordable(dataRoll?.price));
    }

    public void InitButtonReset()
    {
        var record = Record;
        dataReset = SpecialRules.ResetRow(listResets, record.numberReset);
        textCountReset.Text = Count(record.numberReset, listResets.Count);
        ShowPrice(btnReset, dataReset?.price);
        btnReset.SetEnable(!isCheckingServer && SpecialRules.CanReset(listResets, record) && Affordable(dataReset?.price));
    }

    public void OnConfirmRemove()
    {
        var record = Record;
        // The strike-out is checked and applied in one call. When it is refused the player sees
        // the rule and the page stays as it was.
        if (!new SpecialPlay(_game).ConfirmStrikeOut())
        {
            PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("special_event_des_rule"), isYesNo: false);
            return;
        }
        // One click is reported for each struck bundle. The list is taken as present because the
        // confirmation has just succeeded.
        foreach (var id in record.idBlock!)
        {
            Services.Analytics.BaseTracking.Instance?.firebase?.ButtonClick("Special_Event", "Remove_Item", id);
        }
        CheckUIRemove();
        InitRewards();
    }

    public static void OnClickRule()
    {
        PopupManager.Instance.UpdateBigInfo(Localize.GetLocalizedString("rule"), Localize.GetLocalizedString("rule_event_special"), 0f);
        PopupManager.Instance.OpenBigInfo();
    }

    public void OnClickRotate()
    {
        // With nothing left to draw the draw is refused before anything is asked or spent.
        if (dataRoll is not { } row || isCheckingServer || !SpecialRules.CanDraw(listData, listRolls, Record))
        {
            return;
        }
        if (!Wallet.CheckResource(row.price))
        {
            Short(row.price);
            return;
        }
        // Full slots are checked before the server is asked, so a player without room spends
        // nothing. The popup gets no callback to resume the draw.
        if (ControlUITabLimitedEventGrayGacha.FullSlot(_game.dataPlayerCreated) is { } full)
        {
            this.PostEvent(EventID.ShowFullSlotPopup, new FullSlotOutbound { callBackPlay = null, typeSlot = full });
            return;
        }
        // The row is captured here, so the draw is made with the price the player tapped, even if
        // dataRoll is picked again during the wait.
        CheckServer(() => Draw(row));
    }

    public void OnClickReset()
    {
        if (dataReset is not { } row || isCheckingServer || !SpecialRules.CanReset(listResets, Record))
        {
            return;
        }
        if (!Wallet.CheckResource(row.price))
        {
            Short(row.price);
            return;
        }
        // Only a price in CoinRed asks for confirmation first; other prices reset at once. Unlike
        // a draw, neither path asks for the server's time.
        if (row.price is { type: TypeResources.Resources, id: (int)TypeResourcesValue.CoinRed })
        {
            PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("noti_reset_event_special"), () => OnReset(row));
            return;
        }
        OnReset(row);
    }

    /// <summary>Asks the server for its time first: no reply, nothing drawn; a second reply is dropped.</summary>
    public void CheckServer(Action completion)
    {
        // In test mode the action runs at once and the waiting flag is never set.
        if (UtilityGame.IS_TEST)
        {
            completion();
            return;
        }
        PopupManager.Instance.OpenWaiting(Localize.GetLocalizedString("waiting"));
        // The flag goes up before the refresh, since InitButtonRotate reads it to turn the button
        // off.
        isCheckingServer = true;
        InitButtonRotate();
        Action<string> reply = time =>
        {
            // The first reply lowers the flag, so a later one stops here and cannot run the paid
            // action twice.
            if (!isCheckingServer)
            {
                return;
            }
            // Lowered before completion runs, because Draw refreshes both buttons and they would
            // stay off while the flag is up.
            isCheckingServer = false;
            PopupManager.Instance.CloseWaiting();
            if (time.Length == 0)
            {
                PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("internet_required"), isYesNo: false);
                InitButtonRotate();
                return;
            }
            completion();
        };
        if (ServerManager.Instance is { } server)
        {
            server.GetTime(reply);
        }
        else
        {
            // With no server the empty reply takes the same failure path, which closes the waiting
            // window and turns the button back on.
            reply("");
        }
    }

    /// <summary>Once the bundle's window closes: the bar pays its marks, and a full cycle starts again for free.</summary>
    public void UpdateProgress()
    {
        var record = Record;
        // The bar is set before Settle, while the record still holds the finished cycle's draw
        // count; after a restart AfterReset sets it again.
        accumulate.SetProgress(record.numberRoll, record);
        if (new SpecialPlay(_game).Settle(DynamicDataLoader.EventData))
        {
            AfterReset();
        }
    }

    private void Draw(EventSpecialRollData row)
    {
        // Checked again by the draw: the reply comes later, and the record may have moved on since the tap.
        if (!new SpecialPlay(_game).Draw(DynamicDataLoader.EventData, row, RandNumber.Random01(), out var index).Success)
        {
            InitButtonRotate();
            return;
        }
        InitRewards();
        InitButtonRotate();
        InitButtonReset();
        // An index outside the loaded bundles gives an empty group, so the window opens with no
        // items instead of throwing.
        var bundle = index >= 0 && index < dataSpins.Count ? dataSpins[index] : new ItemGroup();
        var received = Localize.GetLocalizedString("notification_recieved");
        var post = new ItemDataPost { data = [.. bundle.allItem], isShowSkinOfAllHero = true, title = received, descriptions = received, isKeepParent = false };
        // The window gets UpdateProgress as its callback. Without a window it is called directly,
        // so marks and a full cycle are settled either way.
        if (SceneMainMenu.controls?.controlsUI.controllerPanel?.GetPanelControl<RewardItems>(TypeWindowInMainMenu.ShowTenItems) is { } window)
        {
            window.Open(post, UpdateProgress);
            window.ShowEffect();
        }
        else
        {
            UpdateProgress();
        }
    }

    private void OnReset(EventSpecialResetData row)
    {
        if (new SpecialPlay(_game).Reset(DynamicDataLoader.EventData, row).Success)
        {
            AfterReset();
        }
    }

    private void AfterReset()
    {
        InitRewards();
        InitButtonRotate();
        InitButtonReset();
        accumulate.SetProgress(Record.numberRoll, Record);
    }

    private void Load()
    {
        var data = DynamicDataLoader.EventData;
        listRolls = SpecialRules.Rolls(_game, data);
        listResets = SpecialRules.Resets(_game, data);
        listData = SpecialRules.Bundles(_game, data);
        // Keeps the order of listData, because cell ids and the index that a draw returns both
        // point into this list.
        dataSpins = [.. listData.Select(static b => new ItemGroup(b.bundleRoll))];
        RefreshCoin();
    }

    /// <summary>Red coins with a buy button when resets are paid in them, else the VIP wheel coins alone.</summary>
    public void RefreshCoin()
    {
        // The first reset row decides the currency for the whole page. With no rows the cell falls
        // back to CoinVip without a buy button.
        var red = listResets.Count > 0 && listResets[0].price is { type: TypeResources.Resources, id: (int)TypeResourcesValue.CoinRed };
        var currency = red ? TypeResourcesValue.CoinRed : TypeResourcesValue.CoinVip;
        item = new Item(TypeResources.Resources, (int)currency, Wallet.GetResource(currency));
        itemCoin.Init(item, red);
    }

    private static void Short(Item price) => ControlUITabLimitedEventGrayGacha.Short(price, TypeShop.EventSpecial);

    private static void ShowPrice(ButtonGrayGacha button, Item? price)
    {
        // Matches both a missing price, shown as "-", and a price of type None, shown as free.
        // Other prices show their icon and a shortened amount.
        if (price is not { type: not TypeResources.None } paid)
        {
            button.Init(false, 0, price is null ? "-" : Localize.GetLocalizedString("free"));
            return;
        }
        button.Init(true, paid.id, UtilityGame.ConvertKMT(paid.value));
    }

    // Short of a coin bought only in a shop, the button stays on so a tap leads there.
    private bool Affordable(Item? price) =>
        price is not null && (Wallet.CheckResource(price)
            || price is not { type: TypeResources.Resources, id: (int)TypeResourcesValue.CoinNormal or (int)TypeResourcesValue.CoinVip });

    /// <summary>
    /// Three draws out of eight rows read "3/8", whatever the device's culture.
    /// </summary>
    private static string Count(int value, int max) => value.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
}
