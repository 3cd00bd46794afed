/*
 * Keeps the choice of the combine tab (a main accessory, a sacrifice and one card or crystal) and
 * turns it into a combine on the wallet. Each selection or removal changes these fields, then
 * calls the Load methods that redraw what depends on them. A price press goes through Buy, the
 * question popup and CheckServer to Combine, which changes the wallet at once; the machine then
 * only plays the known outcome. Its animation events return through the callbacks set in Bind, and
 * EndClaim clears the choice and reloads the tab. Bind must run before the object is enabled.
 */
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Items;
using Game.Net;
using Game.Services.Platform;
using Game.Ui.Framework;
using Game.Ui.MainMenu;
using Game.Ui.Older.Accessories.Cells;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Accessories.Combine;

/// <summary>
/// The combine tab: the accessories that can be main (then the copies that can be given up) four to a row, and the
/// cards and crystals. The choice shows over the machine with the stat before and after, the rate and the gold and
/// soul prices; a price button asks, checks the server's time, then combines, and the machine plays the outcome.
/// </summary>
public sealed class CombineAccessoryController : Engine.Scenes.Behaviour
{
    /// <summary>
    /// The builder makes this many cells per row, and the row counts and entry indexes here use the
    /// same number.
    /// </summary>
    public const int CellsPerRow = 4;
    /// <summary>
    /// Takes two whole percentages as text, the base rate and the crystal's part; the tag colours
    /// the second green up to the closing [-].
    /// </summary>
    public const string CrystalRateFormat = " {0}% [08ff00]+ {1}%[-]";

    /// <summary>
    /// The three cell callbacks are made once in the constructor and reused whenever a row is
    /// refilled; each is given only to its own kind of cell, which keeps the casts valid.
    /// </summary>
    private readonly Action<ItemInventoryUI> _onAccessory;
    private readonly Action<ItemInventoryUI> _onCard;
    private readonly Action<ItemInventoryUI> _onCrystal;
    private CombineAccessoryView _view = null!;
    /// <summary>
    /// True from just before the waiting popup opens until its close callback runs; a further
    /// request in that time is dropped.
    /// </summary>
    private bool _checkingServer;

    public CombineAccessoryController()
    {
        _onAccessory = c => SelectAccessory((ItemAccessoryUI)c);
        _onCard = c => SelectCard((ItemCardUI)c);
        _onCrystal = c => SelectCrystal((ItemCrystalUI)c);
    }

    public CombineAccessorySkeletonController anim { get; private set; } = null!;

    public CombineAccessoryView View => _view;

    /// <summary>
    /// Holds the possible mains while no main is chosen, and the possible sacrifices for it
    /// afterwards.
    /// </summary>
    public List<ItemDistinc> dataAccessory { get; private set; } = [];

    public List<ItemStack> dataCard { get; private set; } = [];

    public List<ItemStack> dataCrystal { get; private set; } = [];

    public ItemAccessories? item1 { get; private set; }

    public AccessoryData? data1 { get; private set; }

    /// <summary>
    /// Set only while item1 is set; each path that clears the main clears the sacrifice as well.
    /// </summary>
    public ItemAccessories? item2 { get; private set; }

    public AccessoryData? data2 { get; private set; }

    /// <summary>
    /// Card and crystal exclude each other: choosing one clears the other, so Third never has to
    /// decide between two.
    /// </summary>
    public ItemAccessories? itemCard { get; private set; }

    public CardData? cardData { get; private set; }

    public ItemAccessories? itemCrystal { get; private set; }

    public CrystalData? crystalData { get; private set; }

    /// <summary>
    /// Both prices are those of the last LoadButtonCombine with a main. They keep their old values
    /// when the main is taken off, and Buy then stops on the missing item.
    /// </summary>
    public long gold { get; private set; }

    public long gem { get; private set; }

    public bool success { get; private set; }

    /// <summary>The materials the last failure with the card that gives them back returned; shown once the machine stops.</summary>
    public ItemGroup? dataMaterialReturn { get; private set; }

    /// <summary>The first cell of the accessory list, which the menu's lesson presses.</summary>
    public ItemAccessoryUI? firstAccessory => _view.WrapAccessory.CellFor(0) is { } row ? _view.AccessoryRows[row][0] : null;

    private ItemAccessories? Third => itemCard ?? itemCrystal;

    private GameManager _game = null!;

    private ResourcesUtil Wallet => _game.Wallet;

    private static ControlUIAccessories? Window => SceneMainMenu.controls?.controlsUI.Window<ControlUIAccessories>(TypeWindowInMainMenu.Accessories);

    /// <summary>
    /// Meant to run once per view: the click handlers are added with +=, so a second call would
    /// make each press count twice.
    /// </summary>
    public void Bind(CombineAccessoryView view, CombineAccessorySkeletonController machine, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(machine);
        ArgumentNullException.ThrowIfNull(game);
        _view = view;
        _game = game;
        anim = machine;
        // The machine calls these from its animation events, so the animation decides when an icon
        // hides and when the combine ends.
        machine.hideIconTop = HideItemTop;
        machine.hideIconCenter = HideItemCenter;
        machine.hideIconClaim = HideItemClaim;
        machine.showIconClaim = ShowItemClaim;
        machine.endCombineFail = EndCombineFail;
        // The success part needs no step of its own: the claim after it ends the combine.
        machine.endCombineSuccess = static () => { };
        machine.endClaim = EndClaim;
        view.IconTop.Root.Clicked += OnUnEquipItem1;
        view.IconLeft.Root.Clicked += OnUnEquipItem2;
        view.IconRight.Root.Clicked += OnUnEquipItem3;
        view.BtnGold.Clicked += OnClickCombineBuyGold;
        view.BtnGem.Clicked += OnClickCombineBuyGem;
    }

    /// <summary>
    /// The two list loads come first because they drop chosen items that left the wallet in the
    /// meantime; the later steps read what remains.
    /// </summary>
    protected override void OnEnable()
    {
        LoadAccessories();
        LoadOther();
        LoadButtonCombine();
        LoadSuccessRate();
        LoadStat();
        LoadAnimBeforeCombine();
    }

    /// <summary>
    /// Looks for this very copy by its inventory id, not for another accessory of the same design.
    /// </summary>
    private bool Held(ItemAccessories entry) => Wallet.GetItemByIdOnInventory(TypeResources.Accessory, entry.idOnInventory) is not null;

    /// <summary>
    /// Checks the choice against the wallet before listing. A main that is gone takes the sacrifice
    /// with it and the list returns to mains; a missing sacrifice alone is simply dropped.
    /// </summary>
    public void LoadAccessories()
    {
        if (item1 is not null && Held(item1))
        {
            if (item2 is null || !Held(item2))
            {
                (item2, data2) = (null, null);
            }
            dataAccessory = OlderCombineCandidates.Sacrifices(Wallet, _game.dataPlayerCreated, item1, item2);
        }
        else
        {
            (item1, data1, item2, data2) = (null, null, null, null);
            dataAccessory = OlderCombineCandidates.Mains(Wallet, _game.Designs?.accessoriesData);
        }
        // The position is not kept, since the list may have changed from mains to sacrifices.
        _view.WrapAccessory.SetItemCount(LegacyCellRows.RowCount(dataAccessory.Count, CellsPerRow), keepPosition: false);
        _view.WrapAccessory.ScrollToIndex(0);
    }

    public void LoadOther()
    {
        dataCard = Wallet.GetResourceCards();
        dataCrystal = Wallet.GetResourceCrystals();
        // The lists are fresh copies: a chosen stack is found again by its design, or let go when none is left.
        if (itemCard is not null)
        {
            // The lambda still reads the old itemCard, because the assignment happens only after
            // Find returns.
            itemCard = dataCard.Find(c => c.idItem == itemCard.idItem);
            // Item and data are kept as a pair, so the data goes when the stack is gone.
            cardData = itemCard is null ? null : cardData;
        }
        if (itemCrystal is not null)
        {
            itemCrystal = dataCrystal.Find(c => c.idItem == itemCrystal.idItem);
            crystalData = itemCrystal is null ? null : crystalData;
        }
        _view.WrapOther.SetItemCount(LegacyCellRows.RowCount(dataCard.Count + dataCrystal.Count, CellsPerRow), keepPosition: false);
        _view.WrapOther.ScrollToIndex(0);
    }

    public void OnUpdateItemAccessory(UiNode row, int index)
    {
        ArgumentNullException.ThrowIfNull(row);
        LegacyCellRows.Fill(row, index, _view.AccessoryRows[row], dataAccessory, static (cell, accessory) => cell.Init(accessory), _onAccessory);
    }

    /// <summary>
    /// Cards and crystals share one numbering, cards first. With 6 cards and 3 crystals, row 1
    /// covers entries 4 to 7: the last two cards, then crystals 0 and 1. Row 2 shows crystal 2 at
    /// entry 8 and hides its other places.
    /// </summary>
    public void OnUpdateItemOther(UiNode row, int index)
    {
        ArgumentNullException.ThrowIfNull(row);
        var cells = _view.OtherRows[row];
        var cards = dataCard.Count;
        var total = cards + dataCrystal.Count;
        row.Visible = index * CellsPerRow < total;
        for (var k = 0; k < cells.Length; k++)
        {
            var entry = (index * CellsPerRow) + k;
            var (card, crystal) = cells[k];
            // Both cells are set on each pass because a recycled row still shows what its previous
            // index left there.
            card.View.Root.Visible = entry < cards;
            crystal.View.Root.Visible = entry >= cards && entry < total;
            if (entry < cards)
            {
                card.Init(dataCard[entry]);
                card.onSelect = _onCard;
            }
            else if (entry < total)
            {
                crystal.Init(dataCrystal[entry - cards]);
                crystal.onSelect = _onCrystal;
            }
        }
    }

    /// <summary>The first tap chooses the main, the next another accessory as sacrifice; with both chosen a tap only reloads.</summary>
    public void SelectAccessory(ItemAccessoryUI cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (cell.item is null)
        {
            return;
        }
        if (item1 is null)
        {
            (item1, data1) = (cell.item, cell.data);
        }
        else if (item2 is null && cell.item.idOnInventory != item1.idOnInventory)
        {
            (item2, data2) = (cell.item, cell.data);
            // With no card or crystal chosen yet, the other list opens for the third choice.
            if (Third is null)
            {
                _view.TabOther.OnSelectTab();
            }
        }
        // Runs before the other loads because it may still drop an item that is no longer held.
        LoadAccessories();
        LoadButtonCombine();
        LoadSuccessRate();
        LoadStat();
        LoadAnimBeforeCombine();
    }

    public void SelectCard(ItemCardUI cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        // Compared by design, as an entry here is a stack; tapping the chosen card again changes
        // nothing.
        if (cell.item is null || (itemCard is not null && itemCard.idItem == cell.item.idItem))
        {
            return;
        }
        (itemCrystal, crystalData) = (null, null);
        (itemCard, cardData) = (cell.item, cell.data);
        // Lists, stats and prices do not depend on the third item, so only the icons and the rate
        // are redrawn.
        LoadAnimBeforeCombine();
        LoadSuccessRate();
    }

    public void SelectCrystal(ItemCrystalUI cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (cell.item is null || (itemCrystal is not null && itemCrystal.idItem == cell.item.idItem))
        {
            return;
        }
        (itemCard, cardData) = (null, null);
        (itemCrystal, crystalData) = (cell.item, cell.data);
        LoadAnimBeforeCombine();
        LoadSuccessRate();
    }

    /// <summary>
    /// The sacrifice goes too, since it was picked from the candidates for this main; the card or
    /// crystal stays. LoadButtonCombine hides the rate when there is no main.
    /// </summary>
    public void OnUnEquipItem1()
    {
        (item1, data1, item2, data2) = (null, null, null, null);
        LoadAnimBeforeCombine();
        LoadAccessories();
        LoadStat();
        LoadButtonCombine();
    }

    /// <summary>
    /// The stats and the rate depend on the main and the third item only, so they are not reloaded.
    /// </summary>
    public void OnUnEquipItem2()
    {
        (item2, data2) = (null, null);
        LoadAnimBeforeCombine();
        LoadAccessories();
        LoadButtonCombine();
    }

    public void OnUnEquipItem3()
    {
        (itemCard, cardData, itemCrystal, crystalData) = (null, null, null, null);
        LoadSuccessRate();
        LoadAnimBeforeCombine();
    }

    /// <summary>Each price shows only when above 0; both need a sacrifice.</summary>
    public void LoadButtonCombine()
    {
        if (item1 is null)
        {
            _view.BtnGold.Visible = false;
            _view.BtnGem.Visible = false;
            _view.TxtSuccessRate.Visible = false;
            return;
        }
        gold = AccessoryCombine.Price(item1, TypeResourcesValue.Gold, free: false).value;
        gem = AccessoryCombine.Price(item1, TypeResourcesValue.Soul, free: false).value;
        _view.BtnGold.Visible = gold > 0;
        _view.BtnGem.Visible = gem > 0;
        // Nothing to give up yet: the buttons say what is missing.
        var missing = item2 is null ? Localize.GetLocalizedString("tut_combine_2") : null;
        _view.BtnGold.Dim(missing);
        _view.BtnGem.Dim(missing);
        _view.TxtGem.Text = Icons.CurrencyAmount.Of(TypeResourcesValue.Soul, gem);
        _view.TxtGold.Text = Icons.CurrencyAmount.Of(TypeResourcesValue.Gold, gold);
        // Only shows the label; its text comes from LoadSuccessRate.
        _view.TxtSuccessRate.Visible = true;
    }

    /// <summary>The rarity's rate for the main's level, and a crystal's part in green; a card adds nothing.</summary>
    public void LoadSuccessRate()
    {
        if (item1 is null || data1 is null)
        {
            _view.TxtSuccessRate.Visible = false;
            return;
        }
        _view.TxtSuccessRate.Visible = true;
        // The rate is read at the main's present level, not the next: a +3 main uses
        // combineRate[3]. Without a matching row the label shows 0%.
        var row = AccessoryCombine.Upgrade(data1.rarity, item1.level);
        var rate = Percent(row?.combineRate[item1.level].rate ?? 0f);
        var label = Localize.GetLocalizedString("success_rate");
        _view.TxtSuccessRate.Text = crystalData is not null
            ? UtilityGame.Format(label + CrystalRateFormat, rate, Percent(crystalData.value))
            : UtilityGame.Format(label + " {0}%", rate);
    }

    /// <summary>
    /// The cast cuts the fraction off instead of rounding, so 0.257 becomes "25".
    /// </summary>
    private static string Percent(float fraction) => ((int)(fraction * 100f)).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Previews one level up: a main at +3 shows its stat at 3 and at 4. Without a main or its data
    /// both texts are empty and the arrow is hidden.
    /// </summary>
    public void LoadStat()
    {
        var shown = item1 is not null && data1 is not null;
        _view.TxtStatBeforeCombine.Text = shown ? data1!.GetStat(item1!.level) : "";
        _view.TxtStatAfterCombine.Text = shown ? data1!.GetStat(item1!.level + 1) : "";
        _view.ArrowCombine.Visible = shown;
    }

    /// <summary>
    /// Draws the three icons and picks the idle for what is present. A sacrifice alone cannot
    /// occur, so it has no case. Only SelectItem123 marks the machine as full, which later selects
    /// the three-item combine animation, so this must run after each change of choice.
    /// </summary>
    public void LoadAnimBeforeCombine()
    {
        var top = ShowIcon(_view.IconTop, item1);
        var left = ShowIcon(_view.IconLeft, item2);
        var right = ShowIcon(_view.IconRight, Third);
        if (top && left && right)
        {
            anim.SelectItem123();
        }
        else if (top && left)
        {
            anim.SelectItem12();
        }
        else if (top && right)
        {
            anim.SelectItem13();
        }
        else if (top)
        {
            anim.SelectItem1();
        }
        else if (right)
        {
            anim.SelectItem3();
        }
        else
        {
            anim.Refresh();
        }
    }

    /// <summary>
    /// Returns whether there was an entry, which LoadAnimBeforeCombine uses to choose the idle.
    /// </summary>
    private static bool ShowIcon(LegacyCellView icon, ItemAccessories? entry)
    {
        icon.Root.Visible = entry is not null;
        if (entry is not null)
        {
            Framework.Cells.ItemIconLooks.Show(icon.Icon, icon.Glyph, UtilityGame.GetIconFromType(new Item(entry.type, entry.idItem, 1)));
        }
        return entry is not null;
    }

    public void OnClickCombineBuyGold() => Buy(TypeResourcesValue.Gold, gold);

    public void OnClickCombineBuyGem() => Buy(TypeResourcesValue.Soul, gem);

    /// <summary>Short of the currency: the offer to buy it; otherwise the question, then the server's time, then the combine.</summary>
    private void Buy(TypeResourcesValue currency, long price)
    {
        // The price buttons show as soon as a main is chosen, so a press can arrive without a
        // sacrifice.
        if (item1 is null || item2 is null)
        {
            return;
        }
        var held = currency == TypeResourcesValue.Soul ? Wallet.GetResourceSoul() : Wallet.GetResourceGold();
        // Holding exactly the price is enough to go on.
        if (held < price)
        {
            PopupManager.Instance.OpenBuyItems(TypeResources.Resources, (int)currency, price, static () => Log.Info("ui", "Close"));
            return;
        }
        // The random draw sits inside the lambda, so it is made only after the question and the
        // server check, not at the press.
        OpenPopupNotiCombine(() => Combine(currency, RandNumber.Random01()));
    }

    public void OpenPopupNotiCombine(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        PopupManager.Instance.OpenNotification(notiCombine, () => CheckServer(action));
    }

    /// <summary>
    /// The sacrifice is named first and the main second, so the localized text must use {0} and {1}
    /// in that order.
    /// </summary>
    public string notiCombine => UtilityGame.Format(Localize.GetLocalizedString("combine_ask"), NameOf(item2), NameOf(item1));

    private static string NameOf(ItemAccessories? entry)
    {
        if (entry is null)
        {
            return "";
        }
        var name = AccessoriesHelper.GetAccessoryData(entry.idItem).NameLocalize;
        // Level 0 shows the plain name, level 3 the name followed by " +3".
        return entry.level > 0 ? name + " +" + entry.level.ToString(CultureInfo.InvariantCulture) : name;
    }

    /// <summary>A test build combines at once; otherwise only when the server answers with its time.</summary>
    private void CheckServer(Action action)
    {
        if (UtilityGame.IS_TEST)
        {
            action();
            return;
        }
        if (_checkingServer)
        {
            return;
        }
        _checkingServer = true;
        var popups = PopupManager.Instance;
        popups.OpenWaiting(Localize.GetLocalizedString("waiting"));
        // The result is handled only once the waiting popup has closed. The flag is cleared before
        // any return, and a tab destroyed during the wait does nothing more.
        Action<string> onTime = time => popups.CloseWaiting(() =>
        {
            _checkingServer = false;
            if (IsDestroyed)
            {
                return;
            }
            // The time itself is not used; a non-empty answer only shows that the server was
            // reached.
            if (string.IsNullOrEmpty(time))
            {
                popups.OpenNotification(Localize.GetLocalizedString("internet_required"), isYesNo: false);
                return;
            }
            action();
        });
        if (ServerManager.Instance is { } server)
        {
            server.GetTime(onTime);
            return;
        }
        // Without a server object the empty answer takes the same path, which closes the waiting
        // popup and clears the flag.
        onTime("");
    }

    /// <summary>The price, the third item and the outcome as one wallet step with the draw <paramref name="roll"/>; then the machine plays it.</summary>
    public void Combine(TypeResourcesValue currency, float roll)
    {
        // Checked again because popups and a server call lie between the press and this point.
        if (item1 is null || item2 is null)
        {
            return;
        }
        // Cleared first, so a later failure cannot show the materials returned by an earlier one.
        dataMaterialReturn = null;
        var outcome = AccessoryCombine.Combine(Wallet, new CombineRequest(item1, item2, Third, Currency: currency), CombineVariant.Older, roll);
        // A refusal keeps the choice as it is and starts no animation; the reason goes to the log.
        if (!outcome.Done)
        {
            Log.Warning("ui", "Combine refused: " + outcome.Error);
            PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("full_inventory"), isYesNo: false);
            return;
        }
        success = outcome.Success;
        if (outcome.Returned.allItem.Count > 0)
        {
            dataMaterialReturn = outcome.Returned;
        }
        (item2, data2) = (null, null);
        EventDispatcher.Instance.PostEvent(EventID.ChangeAccessoryEquipped);
        // The wallet already holds the outcome while the icons still show the old choice, until
        // the machine's events hide them. The block and the window's flag cover this time and end
        // in ResetCombine.
        _view.Block.Visible = true;
        if (Window is { } window)
        {
            window.isComining = true;
        }
        anim.Combine(success);
        // Comes after the wallet change, and only for a signed-in profile whose account matches.
        if (_game.dataPlayerCreated is { isLoggedGoogle: true } profile && LocalSignIn.IsCorrectAccount(profile))
        {
            Services.Backup.SaveCloudManager.Instance.AutoBackupData(null);
        }
    }

    /// <summary>
    /// Clears the choice, the icons, the block and the window's flag, but not the lists or texts;
    /// EndClaim reloads those afterwards.
    /// </summary>
    public void ResetCombine()
    {
        (item1, data1, item2, data2) = (null, null, null, null);
        (itemCard, cardData, itemCrystal, crystalData) = (null, null, null, null);
        foreach (var icon in (LegacyCellView[])[_view.IconTop, _view.IconLeft, _view.IconRight, _view.IconBottom])
        {
            icon.Root.Visible = false;
        }
        anim.Refresh();
        _view.Block.Visible = false;
        if (Window is { } window)
        {
            window.isComining = false;
        }
    }

    public void HideItemTop() => _view.IconTop.Root.Visible = false;

    public void HideItemCenter()
    {
        _view.IconLeft.Root.Visible = false;
        _view.IconRight.Root.Visible = false;
    }

    public void HideItemClaim() => _view.IconBottom.Root.Visible = false;

    public void ShowItemClaim()
    {
        // Combine clears the sacrifice but keeps the main, so the claim can show its icon here.
        if (item1 is not null)
        {
            ShowIcon(_view.IconBottom, item1);
        }
    }

    public void EndCombineFail()
    {
        // The tab is reset and reloaded before the returned materials are announced; EndClaim
        // leaves dataMaterialReturn alone, so it can still be read below.
        EndClaim();
        if (dataMaterialReturn is { } returned)
        {
            EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, this, new ItemDataPost
            {
                data = returned.allItem,
                isShowSkinOfAllHero = false,
                title = Localize.GetLocalizedString("material_return"),
                descriptions = Localize.GetLocalizedString("notification_recieved"),
                isKeepParent = true,
            });
        }
    }

    /// <summary>
    /// The reset must come first: with no main left, LoadAccessories lists mains again, and
    /// LoadButtonCombine hides the prices and the rate.
    /// </summary>
    public void EndClaim()
    {
        ResetCombine();
        LoadAccessories();
        LoadOther();
        LoadStat();
        LoadButtonCombine();
        // Goes back to the accessory list, where the next combine starts with a main.
        _view.TabAccessory.OnSelectTab();
    }
}
