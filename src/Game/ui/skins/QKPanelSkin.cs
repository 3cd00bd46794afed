/*
 * Drives the costume tab from the choice of tab and hero to buying, wearing and trying.
 * LoadDataItem is the centre: it drops the old selection, asks the active module for costumes,
 * refills the cards and sets the buttons. Cards answer through the event bus, where
 * SelectCostumePreview stores the chosen costume that the button handlers then act on. A finished
 * purchase also comes back as an event and reloads the list. A costume trial leaves its record in
 * HeroTrial.Current, which steers the first selection when the cards are next shown. Bind must run
 * before the tab is loaded.
 */
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Skins;
using Game.Services;
using Game.Services.Store;
using Game.Ui.Framework.Panels;
using Game.Ui.Helpers;
using Game.Ui.Heroes;
using Game.Ui.MainMenu;
using Game.Ui.Older.Tabs;
using Game.Ui.Shop;

namespace Game.Ui.Skins;

/// <summary>
/// The shop's costume tab: every hero's costumes as cards under Latest and Owned, filtered by hero, the selected
/// one on the preview figure, and its buy, try, wear and remove buttons.
/// </summary>
public sealed class QKPanelSkin : QKBaseContentEnhance<TabShop>, IBaseContent, IShopContentNode
{
    public const string PriceError = "Lỗi local giá skin";
    public const string BuySource = "shop_gem_skin";

    /// <summary>
    /// Keyed by the row's node, because SetData receives only that node and has to find the three
    /// cards belonging to it.
    /// </summary>
    private readonly Dictionary<UiNode, SkinCardRow> _rows = [];
    private readonly List<ItemNameFilter> _filters = [];
    private readonly Dictionary<SkinData, RewardSprite> _icons = [];
    private readonly List<IDisposable> _listeners = [];
    private QKPanelSkinView _view = null!;
    private bool _filtersMade;
    private GameManager _game = null!;

    public UiNode ContentRoot => _view.Root;

    public QKPanelSkinView View => _view;

    /// <summary>
    /// Indexed by the numeric value of TabShopCostume in ChangeTab, so the order here must follow
    /// the enum.
    /// </summary>
    public BaseModuleUICostume[] moduleUICostumes { get; private set; } = [];

    public BaseModuleUICostume moduleUICostume { get; private set; } = null!;

    public TabShopCostume currentTab { get; set; } = TabShopCostume.Latest;

    /// <summary>
    /// -1 stands for all heroes; other values are passed to the module as a hero id.
    /// </summary>
    public int idHeroFilter { get; private set; } = -1;

    public List<SkinData> skinsDataCollection { get; } = [];

    public SkinData? currentDataSkinSelect { get; private set; }

    public QKItemSkin? currentCardSelected { get; set; }

    public QKItemSkin? currentCardEquipped { get; set; }

    public bool isSelectFirstCard { get; set; }

    public ItemNameFilter? currentSelectFilter { get; set; }

    public IReadOnlyList<ItemNameFilter> Filters => _filters;

    public PreviewHeroSkin previewHeroSkin { get; private set; } = null!;

    public IReadOnlyDictionary<UiNode, SkinCardRow> Rows => _rows;

    /// <summary>The game the costumes are shown from and bought into.</summary>
    public GameManager Game => _game;

    /// <summary>
    /// Call it once. A second call would add the click handlers and bus listeners again, so one
    /// purchase would open two reward popups.
    /// </summary>
    public void Bind(QKPanelSkinView view, PreviewHeroSkin preview, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        _view = view ?? throw new ArgumentNullException(nameof(view));
        previewHeroSkin = preview ?? throw new ArgumentNullException(nameof(preview));
        // These local functions look the data up on each call, so the modules follow later
        // changes. Until the table or player data exists they yield empty lists instead of
        // failing.
        IReadOnlyList<ListSkinData> Table() => ObjectDataManager.Instance?.listSkinsData ?? [];
        bool Owned(int hero, int skin) => game.Ownership.IsOwnedSkin(hero, skin);
        List<int> OwnedIds(int hero) => game.dataPlayerCreated?.dataSkinHeroes.GetDataSkinHero(hero).ownedSkinsId ?? [];
        moduleUICostumes = [new ModuleUILatest(Table, Owned), new ModuleUIOwned(Table, OwnedIds, Owned)];
        foreach (var module in moduleUICostumes)
        {
            module.panelSkin = this;
        }
        moduleUICostume = moduleUICostumes[0];
        view.ButtonLatest.Clicked += moduleUICostumes[0].OnSelect;
        view.ButtonOwned.Clicked += moduleUICostumes[1].OnSelect;
        view.ButtonFilter.Clicked += OnClickFilterHero;
        view.BuyIAP.Clicked += BuyIAPCostume;
        view.BuyGem.Clicked += BuyGem;
        view.ButtonEquip.Clicked += EquipCostume;
        view.ButtonRemove.Clicked += UnEquipCostume;
        view.ButtonTryCostume.Clicked += TryCostume;
        view.FilterList.Visible = false;
        var bus = EventDispatcher.Instance;
        // A grant posts OwnSkin before BuySkinSuccess, so the modules' lists are dropped before the panel reloads.
        foreach (var module in moduleUICostumes)
        {
            _listeners.Add(bus.RegisterListener(EventID.OwnSkin, (_, _) => module.BuyCostumeSuccess()));
            _listeners.Add(bus.RegisterListener(EventID.BuySkinSuccess, (_, _) => module.BuyCostumeSuccess()));
        }
        // The bus also delivers purchases made while this tab is hidden. IsShown keeps those from
        // opening a popup or reloading cards here; the module listeners above still run.
        _listeners.Add(bus.RegisterListener(EventID.BuySkinSuccess, (_, payload) =>
        {
            if (payload is SkinData skin && IsShown)
            {
                BuySkinSuccessfully(skin);
            }
        }));
        _listeners.Add(bus.RegisterListener(EventID.SelectCostumePreview, (_, payload) =>
        {
            if (payload is SkinData skin && IsShown)
            {
                SelectCostumePreview(skin);
            }
        }));
    }

    /// <summary>
    /// Makes a row known to SetData and gives its cards their panel, without which a card ignores
    /// its data. Adding the same node again replaces its entry.
    /// </summary>
    public void AddRow(SkinCardRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        _rows[row.View] = row;
        foreach (var card in row.Cards)
        {
            card.panelSkin = this;
        }
    }

    /// <summary>
    /// The widgets and the game object live in separate trees, so both have to be on.
    /// </summary>
    private bool IsShown => _view.Root.Visible && GameObject.ActiveInHierarchy;

    /// <summary>
    /// Entering the tab starts over on Latest with all heroes. The filter is reset before OnSelect
    /// so that a load started there does not use the old hero.
    /// </summary>
    public void LoadItem()
    {
        Log.Info("analytics", $"show_screen {GameObject.Scene.Name} {GameObject.Name}");
        CreateFilter();
        idHeroFilter = -1;
        moduleUICostume = moduleUICostumes[0];
        // What the Latest button runs; the button itself is disabled while its tab shows, so it is not pressed.
        moduleUICostumes[0].OnSelect();
    }

    /// <summary>The chips: "All" first and bright, then one dimmed chip a hero.</summary>
    public void CreateFilter()
    {
        if (_filtersMade)
        {
            return;
        }
        _filtersMade = true;
        var heroes = ObjectDataManager.Instance?.heroCollection?.ListHero.Length ?? 0;
        // Starts at -1 for the "All" chip, then uses hero indexes as ids: three heroes give -1, 0,
        // 1 and 2, four chips.
        for (var id = -1; id < heroes; id++)
        {
            var chip = _view.AddFilterChip();
            chip.SetHeroFilter(id);
            if (id < 0)
            {
                chip.OnSelected();
                currentSelectFilter = chip;
            }
            else
            {
                chip.OnDeselected();
            }
            _filters.Add(chip);
        }
    }

    public void OnClickFilterHero() => _view.FilterList.Visible = !_view.FilterList.Visible;

    /// <summary>
    /// Reloads the current tab for one hero, or for all with -1. The reload also drops the selected
    /// costume.
    /// </summary>
    public void FilterHero(int heroId)
    {
        idHeroFilter = heroId;
        LoadDataItem();
    }

    /// <summary>
    /// Reads currentTab, so set that first. The warning is hidden before the load because
    /// ChangeStateButton returns early while one shows, which would leave the former tab's buttons
    /// standing.
    /// </summary>
    public void ChangeTab()
    {
        previewHeroSkin.SetOwnedCostume(_game);
        moduleUICostume = moduleUICostumes[(int)currentTab];
        TabPage.Mark(_view.ButtonLatest, currentTab == TabShopCostume.Latest);
        TabPage.Mark(_view.ButtonOwned, currentTab == TabShopCostume.Owned);
        HideWarning();
        LoadDataItem();
    }

    /// <summary>
    /// Must run before cards are filled: a kept currentDataSkinSelect would mark a card from the
    /// last list, and a kept isSelectFirstCard would stop the first unowned card from being
    /// selected.
    /// </summary>
    public void ResetData()
    {
        currentDataSkinSelect = null;
        currentCardSelected = null;
        currentCardEquipped = null;
        isSelectFirstCard = false;
    }

    public void LoadDataItem()
    {
        ResetData();
        GetDataItem();
        SetDataView();
        // Covers a load in which no card selected itself, for example an empty list: with no
        // costume chosen the buttons are hidden.
        ChangeStateButton();
    }

    public void GetDataItem()
    {
        skinsDataCollection.Clear();
        skinsDataCollection.AddRange(idHeroFilter == -1 ? moduleUICostume.GetDataCostume() : moduleUICostume.GetDataCostume(idHeroFilter));
    }

    public void SetDataView()
    {
        var empty = skinsDataCollection.Count == 0;
        _view.NoCostume.Visible = empty;
        _view.Cards.Visible = !empty;
        SetDataItems(empty ? [] : skinsDataCollection, isRefresh: false);
        scroller?.Reload();
        // The tried costume's row is brought into view, so its card binds and is selected.
        if (HasPendingTrial && skinsDataCollection.FindIndex(IsPendingTrial) is >= 0 and var index)
        {
            // Turns a costume index into a row index: with three cards a row, costume 7 is in row
            // 7 / 3 = 2, the third one. A tried costume missing from the filtered list gives -1
            // and no scroll.
            scroller?.ScrollToIndex(index / numberCellInGroup);
        }
    }

    protected override void SetData(UiNode view, TabShop tab, CellData row)
    {
        // A node that never went through AddRow is ignored.
        if (_rows.TryGetValue(view, out var cards))
        {
            cards.SetData(currentTab, row);
        }
    }

    /// <summary>A card's picture, looked up once per costume so scrolling the cards makes nothing new.</summary>
    public RewardSprite IconOf(SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(skin);
        if (!_icons.TryGetValue(skin, out var icon))
        {
            icon = UtilityGame.GetIconFromType(new Item(TypeResources.Skin, skin.playerId, skin.id));
            _icons[skin] = icon;
        }
        return icon;
    }

    /// <summary>Whether the costume trial that just ended tried this skin.</summary>
    public static bool IsPendingTrial(SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(skin);
        var trial = HeroTrial.Current;
        // The hero is compared as well as the skin id, so a costume of another hero with the same
        // id does not match. HandleTrialReturn sets the id to -1 to end the match.
        return trial.IdSkinTry == skin.id && DataSceneManager.Instance.heroId == skin.playerId;
    }

    /// <summary>A costume trial ended and its card has not been shown yet.</summary>
    public bool HasPendingTrial =>
        HeroTrial.Current is { IdSkinTry: >= 0, SkinDataTry: { } tried } && !_game.Ownership.IsOwnedSkin(tried.playerId, tried.id);

    public void SetMessageWarning(string key)
    {
        // Has to come first, since it hides the warning box along with the buttons. The try button
        // is not among them, so a costume with a warning can still be tried.
        HideAllButton();
        _view.Warning.Visible = true;
        _view.TextWarning.Text = Localize.GetLocalizedString(key);
    }

    public void HideWarning() => _view.Warning.Visible = false;

    public void HideAllButton()
    {
        _view.BuyIAP.Visible = false;
        _view.BuyGem.Visible = false;
        _view.ButtonRemove.Visible = false;
        _view.ButtonEquip.Visible = false;
        _view.Warning.Visible = false;
    }

    public void SelectCostumePreview(SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(skin);
        // Stored before the buttons are updated, because ChangeStateButton decides from this
        // field.
        currentDataSkinSelect = skin;
        _view.VipPoint.Text = ShopTexts.Rich(UtilityGame.Format("{0}<sprite=5>", skin.vipPoint.value));
        // If the store price cannot be formatted, the error is logged and the selection goes on;
        // both price labels then keep their former text, as the first assignment never completes.
        try
        {
            _view.PriceIAP.Text = ShopTexts.Rich(StorePriceOf(skin));
            _view.PriceGem.Text = ShopTexts.Rich(Number(skin.soul) + " <sprite=1>");
        }
        catch (FormatException)
        {
            Log.Error(SkinPlayerLog, PriceError);
        }
        ChangeStateButton();
        // Comes last so the tried costume is already selected and its buttons set when a purchase
        // may start.
        if (IsPendingTrial(skin))
        {
            HandleTrialReturn();
        }
    }

    public void ChangeStateButton()
    {
        // Set ahead of the warning check, so it follows the selection even when the other buttons
        // are held back.
        _view.ButtonTryCostume.Visible = currentDataSkinSelect is not null;
        if (_view.Warning.Visible)
        {
            return;
        }
        if (currentDataSkinSelect is not { } skin)
        {
            HideAllButton();
            return;
        }
        var latest = currentTab == TabShopCostume.Latest;
        // A price of -1 means the costume is not offered in that currency. Under Latest, price
        // 4.99 with soul -1 shows only the money button.
        _view.BuyIAP.Visible = latest && skin.price != -1f;
        _view.BuyGem.Visible = latest && skin.soul != -1f;
        var worn = _game.currentDataPlayer?.activeSkinId == skin.id;
        // Under Owned exactly one of the two shows, and the buy buttons are off, which lets them
        // share a place in the layout.
        _view.ButtonRemove.Visible = !latest && worn;
        _view.ButtonEquip.Visible = !latest && !worn;
    }

    // A costume paid for and waiting for the server's check is not sold again: its button says so until the grant.
    protected override void Update()
    {
        // The view is still null between AddComponent and Bind. The normal price text is worked
        // out again and passed along on each call while the money button shows.
        if (_view is not null && _view.BuyIAP.Visible && currentDataSkinSelect is { } skin)
        {
            Framework.PendingPurchaseButton.Show(_view.BuyIAP, _view.PriceIAP, skin, ShopTexts.Rich(StorePriceOf(skin)));
        }
    }

    /// <summary>
    /// Only starts the purchase; the panel changes when BuySkinSuccess arrives.
    /// </summary>
    public void BuyIAPCostume()
    {
        if (currentDataSkinSelect is { } skin)
        {
            IAPManager.Instance.BuyIAP(skin);
        }
    }

    public void BuyGem()
    {
        if (currentDataSkinSelect is not { } skin)
        {
            return;
        }
        var price = (long)skin.soul;
        // A player short of soul is sent to the shortage dialog and never sees the question.
        if (!_game.Wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, price))
        {
            ShopShortage.OpenPlatium();
            return;
        }
        var message = Localize.GetLocalizedString("notification_want_to_buy_skin") + " " + skin.SkinName;
        // The OK action holds the costume picked at the time of the tap, so a selection changed
        // while the popup is open does not alter what is bought.
        QKPanel.Get<QKPPopup>().InitAndOpen("", message,
            new ButtonData(Localize.GetLocalizedString("ok"), () => SkinPurchase.BuyWithSoul(_game, skin)),
            new ButtonData(Localize.GetLocalizedString("cancel"), null));
    }

    public void BuySkinSuccessfully(SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(skin);
        QKPanel.Get<QKPPopup>().InitAndOpen("reward", "notification_recieved", [new Item(TypeResources.Skin, skin.playerId, skin.id)],
            new ButtonData(Localize.GetLocalizedString("confirm"), null));
        // Refills from the modules, so the new costume's marks are worked out afresh. The
        // selection is cleared on the way.
        LoadDataItem();
    }

    public void EquipCostume()
    {
        if (currentDataSkinSelect is not { } skin)
        {
            return;
        }
        _game.Ownership.SetEquipSkin(skin.id);
        SkinServerUpdate.Send(_game);
        RefreshMenuHero();
        // Hide first, then show: if both fields hold the same card, its mark ends up on. Either
        // may be null, for example when the chosen card has been reused for another costume.
        currentCardEquipped?.HideIconEquip();
        currentCardSelected?.ShowIconEquip();
        currentCardEquipped = currentCardSelected;
        previewHeroSkin.UpdateCostumeGraphic(skin);
        // Runs after the wear change, because it compares activeSkinId with the selected costume
        // to swap wear for remove.
        ChangeStateButton();
    }

    public void UnEquipCostume()
    {
        // -1 means no costume is worn. The selection stays, so ChangeStateButton can offer to wear
        // the same costume again.
        _game.Ownership.SetEquipSkin(-1);
        SkinServerUpdate.Send(_game);
        RefreshMenuHero();
        currentCardEquipped?.HideIconEquip();
        previewHeroSkin.SetOwnedCostume(_game);
        ChangeStateButton();
    }

    public void TryCostume()
    {
        if (currentDataSkinSelect is not { } skin)
        {
            return;
        }
        var trial = HeroTrial.Current;
        // Both fields are filled before Start, as they are what HasPendingTrial and IsPendingTrial
        // use to find this card again.
        trial.IdSkinTry = skin.id;
        trial.SkinDataTry = skin;
        trial.Start(SourceTryHero.TryCostume, skin.playerId, skin.id);
    }

    protected override void OnDisable()
    {
        // The component can be disabled before Bind has supplied a view.
        if (_view is not null)
        {
            _view.FilterList.Visible = false;
        }
    }

    protected override void OnDestroy()
    {
        // The bus is shared and its listeners capture this panel; left registered, they would keep
        // it in memory and go on calling it after its destruction.
        foreach (var listener in _listeners)
        {
            listener.Dispose();
        }
        _listeners.Clear();
    }

    private const string SkinPlayerLog = "skins";

    // Back from a costume trial: buy the tried costume when the player asked to; the trial is then forgotten.
    private void HandleTrialReturn()
    {
        var trial = HeroTrial.Current;
        // Leaves the trial record untouched when nothing was tried or the costume is already
        // owned.
        if (trial.SkinDataTry is not { } tried || _game.Ownership.IsOwnedSkin(tried.playerId, tried.id))
        {
            return;
        }
        // A costume without a money price has no product to ask the store for.
        if (!tried.isEvent && trial.buyTryCostume && tried.price > 0f)
        {
            // Cleared before the store is asked, so one wish to buy leads to one request.
            trial.buyTryCostume = false;
            IAPManager.Instance.BuyIAP(tried);
        }
        // Runs whether or not a purchase started. With price -1, for instance, the store is
        // skipped but the trial still ends, and selecting the card later is an ordinary selection.
        trial.IdSkinTry = -1;
        trial.SkinDataTry = null;
    }

    /// <summary>
    /// Does nothing when the menu has no hero background at the moment.
    /// </summary>
    private static void RefreshMenuHero() => QKHeroBGController.Instance?.CurrentBG?.Skin?.RefreshSkin();

    private static string StorePriceOf(SkinData skin) => ProductPrice.Of(skin.IdStore, skin.price);

    /// <summary>
    /// The invariant culture keeps a point as the decimal mark on each device: 99.5 gives "99.5",
    /// never "99,5".
    /// </summary>
    private static string Number(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
