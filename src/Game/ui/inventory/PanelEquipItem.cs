/*
 * Runs the items page, turning the wallet's contents for one category into grid cells and acting
 * on taps. RefreshScroll is the centre: it rereads the wallet and the unlocked slots, redraws the
 * worn accessories, leaves selling mode and resizes the grid, which then calls BindCell for its
 * cells. Selling mode is held in one nullable list of indices into the current data, so that list
 * is valid only until the data is reloaded. Bind must run before anything else here, because the
 * other instance methods read the view it stores.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Items;
using Game.Save;
using Game.Ui.Framework.Badges;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Inventory;

/// <summary>
/// The items page: one category at a time in a grid of four with its used and unlocked slots, the hero's two
/// worn accessories above (a tap takes one off), a selling mode that picks entries singly or by filter, and
/// more slots for soul.
/// </summary>
public sealed class PanelEquipItem : InventoryPage
{
    /// <summary>
    /// The grid's line length, the rounding to whole rows and ScrollToItem all depend on this one
    /// number.
    /// </summary>
    public const int CellsPerRow = 4;
    public const string SellForKey = "sell_for";
    public const string SoldIcon = "<sprite=0>";

    private PanelEquipItemView _view = null!;
    private List<int>? _selected;
    private readonly Dictionary<QKItemView, Action<Item>> _clicks = [];

    public List<ItemAccessories> _data { get; private set; } = [];

    public List<SlotPurchaseData> slotPurchaseDatas { get; private set; } = [];

    public int TotalSlotUnlock { get; private set; }

    public PanelEquipItemView View => _view;

    /// <summary>
    /// A negative SelectedIndex, meaning no tab is selected, reads as category 0.
    /// </summary>
    public InventoryCategory Category => (InventoryCategory)Math.Max(0, _view.Tabs.SelectedIndex);

    /// <summary>Indices into the list in the order chosen; null while the selling mode is off.</summary>
    public List<int>? slotSellSelected
    {
        get => _selected;
        // Swaps the two bars and refreshes the count, but does not redraw the grid, so callers
        // follow it with Reload or SetItemCount to update the masks. Editing the list in place
        // bypasses this setter.
        set
        {
            _selected = value;
            _view.SellBar.Visible = value is not null;
            // Hiding the label's parent hides the whole normal bar, including its sell and buy
            // buttons.
            _view.TxtSlotInventory.Parent!.Visible = value is null;
            SetSelectedCount(value?.Count ?? 0);
        }
    }

    private DataCreatePlayer Profile => Owner.Game.dataPlayerCreated!;

    /// <summary>
    /// Call it once per page, since a second call would attach the handlers again. The tab handler
    /// is attached before Select(0), so a change raised by that call already reaches OnSelectTab.
    /// Sell and SellConfirm share one handler, which tells them apart by what is chosen.
    /// </summary>
    public void Bind(PanelEquipItemView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        view.Tabs.Changed += OnSelectTab;
        view.Tabs.Select(0);
        view.Sell.Clicked += OnSellClick;
        view.SellConfirm.Clicked += OnSellClick;
        view.BackSell.Clicked += OnBackSellClick;
        view.MultiChoose.Clicked += OnMultiChooseClick;
        view.BuySlot.Clicked += OnClickBuySlot;
        // Without slot data the list is empty, and OnClickBuySlot then only logs a warning.
        slotPurchaseDatas = ObjectDataManager.Instance?.accessoriesData?.slotPurchaseData ?? [];
    }

    protected override void OnShown() => RefreshScroll(-1, true);

    public void OnSelectTab(int tab) => RefreshScroll(tab, true);

    /// <summary>
    /// The explicit refresh makes the reload independent of whether Select raises Changed, for
    /// example when that category is already selected.
    /// </summary>
    public void SelectTab(InventoryCategory category)
    {
        _view.Tabs.Select((int)category);
        RefreshScroll((int)category, true);
    }

    /// <summary>
    /// Builds a new list in a fixed order, and the position in it becomes the cell index: materials
    /// come before recipes, for instance. Values other than Equipment and Material fall to the last
    /// group.
    /// </summary>
    public static List<ItemAccessories> ItemsOf(ResourcesUtil wallet, InventoryCategory category)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        var items = new List<ItemAccessories>();
        switch (category)
        {
            case InventoryCategory.Equipment:
                items.AddRange(wallet.GetResourceAccessory());
                break;
            case InventoryCategory.Material:
                items.AddRange(wallet.GetResourceMaterials());
                items.AddRange(wallet.GetResourceRecipes());
                break;
            default:
                items.AddRange(wallet.GetResourceFragmentRarity());
                items.AddRange(wallet.GetResourceCrystals());
                items.AddRange(wallet.GetResourceCards());
                items.AddRange(wallet.GetResourceKey());
                break;
        }
        return items;
    }

    /// <summary>
    /// A negative tab keeps the selected category. Passing another tab loads its data without
    /// moving the toggle, which is why SelectTab does both. The data and slot total are set before
    /// SetItemCount because BindCell reads them.
    /// </summary>
    public void RefreshScroll(int tab, bool jumpToTop)
    {
        var category = tab < 0 ? Category : (InventoryCategory)tab;
        _data = ItemsOf(Owner.Game.Wallet, category);
        TotalSlotUnlock = SlotPurchase.Unlocked(Profile, category);
        // Looking at a category is what clears its new-item badge; a grant of its kind raises it again.
        QKNoti.SetChecked(QKNoti.Type.NewItem, (int)category);
        EventDispatcher.Instance.PostEvent(EventID.CheckNotiAccessory);
        ShowEquipItem();
        _view.TxtSlotInventory.Text = _data.Count.ToString(CultureInfo.InvariantCulture) + "/" + TotalSlotUnlock.ToString(CultureInfo.InvariantCulture);
        // The chosen indices point into the replaced list, so they are dropped before the grid
        // binds again.
        slotSellSelected = null;
        // Takes the larger of slots and items, in whole rows. With 18 slots and 21 items, the
        // roundings are 20 and 24, so the grid gets 24 cells and BindCell hides the last three.
        var cells = Math.Max(RoundUp(TotalSlotUnlock), RoundUp(_data.Count));
        _view.Grid.SetItemCount(cells, keepPosition: !jumpToTop);
    }

    /// <summary>Binds one grid cell: an item, or an empty slot past the last item.</summary>
    public void BindCell(QKItemView cell, int index)
    {
        ArgumentNullException.ThrowIfNull(cell);
        // The tap handler reads this index when the cell is tapped, so it must be updated on each
        // bind.
        cell.SetDataIndex(index);
        var visible = index < Math.Max(TotalSlotUnlock, _data.Count);
        cell.View.Root.Visible = visible;
        // A recycled cell may still carry an earlier item and its handler, so both are cleared for
        // empty slots and for the padding cells.
        if (!visible || index >= _data.Count)
        {
            cell.SetItem(null);
            cell.RemoveOnClick();
            return;
        }
        var entry = _data[index];
        cell.SetItemAccessories(entry, ClickOf(cell));
        // Set on each bind, in both directions, because the cell may have shown a chosen entry
        // before.
        cell.View.SelectMask.Visible = _selected?.Contains(index) == true;
        // Entries that are not accessories count as status 0, so the last line leaves them
        // enabled.
        var status = entry.type == TypeResources.Accessory ? EquipStatus(Owner.Game, entry.idOnInventory) : 0;
        if (entry.type == TypeResources.Accessory)
        {
            cell.View.TextStatus.Visible = true;
            cell.View.TextStatus.Text = StatusText(status);
        }
        // While selling, an accessory that some hero wears is disabled, which keeps taps from
        // choosing it. Outside selling mode it stays enabled, so its details can be opened.
        cell.View.Root.Enabled = !(status != 0 && _selected is not null);
    }

    // One tap handler per cell, made once: it reads the index the cell shows now, so scrolling makes none.
    private Action<Item> ClickOf(QKItemView cell)
    {
        if (!_clicks.TryGetValue(cell, out var click))
        {
            click = _ => OnItemClick(cell.DataIndex);
            _clicks[cell] = click;
        }
        return click;
    }

    public static string StatusText(int status) => status switch
    {
        1 => Localize.GetLocalizedString("equipped"),
        -1 => Localize.GetLocalizedString("other"),
        _ => " ",
    };

    /// <summary>
    /// The answer depends on the selected hero slot. Callers here treat 0 as worn by nobody and any
    /// other value as worn.
    /// </summary>
    public static int EquipStatus(GameManager game, int idOnInventory) =>
        AccessoryEquipment.EquipStatus(game.dataPlayerCreated!, game.selectedSlotId, idOnInventory);

    public static DataCreatePlayerInfo? EquipStatusData(GameManager game, int idOnInventory) => AccessoryEquipment.Wearer(game.dataPlayerCreated!, idOnInventory);

    /// <summary>
    /// Outside selling mode a tap opens the item's details; in selling mode it toggles the entry.
    /// An index outside the current data is ignored.
    /// </summary>
    public void OnItemClick(int index)
    {
        if (index < 0 || index >= _data.Count)
        {
            return;
        }
        if (_selected is null)
        {
            QKPanel.Get<QKPItemViewInfomation>().InitAndOpen(_data[index], this);
            return;
        }
        // Remove returns false when the index was absent, and only then is it added. With 2 and 5
        // chosen, tapping 5 leaves 2, and tapping 5 again appends it.
        if (!_selected.Remove(index))
        {
            _selected.Add(index);
        }
        // The list was changed in place, so the property setter did not update the count.
        SetSelectedCount(_selected.Count);
        _view.Grid.Reload();
    }

    /// <summary>
    /// Loops over the cells rather than the hero's places, so a missing hero, a short list, a
    /// negative id or an id not found in the wallet each leave an empty cell.
    /// </summary>
    public void ShowEquipItem()
    {
        var hero = CurrentHero(Owner.Game);
        var places = hero?.IdAccessory ?? [];
        for (var p = 0; p < _view.EquipCells.Count; p++)
        {
            var cell = _view.EquipCells[p];
            var id = p < places.Count ? places[p] : -1;
            var worn = id < 0 ? null : Owner.Game.Wallet.GetItemByIdOnInventory(TypeResources.Accessory, id);
            if (worn is null)
            {
                cell.SetItem(null);
                cell.RemoveOnClick();
                continue;
            }
            // A for loop has one variable shared by its lambdas. Without this copy, each tap would
            // pass the final value of p, which is the number of cells.
            var place = p;
            cell.SetItemAccessories(worn, _ => Unequip(place));
        }
    }

    /// <summary>Empties a place of the current hero and saves the profile.</summary>
    public void Unequip(int place)
    {
        // With no current hero, or when the unequip is refused, the page is left as it was.
        if (CurrentHero(Owner.Game) is not { } hero || !AccessoryEquipment.UnequipAndSave(Owner.Game, hero, place))
        {
            return;
        }
        RefreshScroll(-1, true);
    }

    public static DataCreatePlayerInfo? CurrentHero(GameManager game) => game.dataPlayerCreated!.GetSlot(game.selectedSlotId);

    /// <summary>
    /// Works in two steps. With nothing chosen it starts selling mode with an empty list, so
    /// confirming an empty choice merely stays in that mode; with something chosen it asks for
    /// confirmation.
    /// </summary>
    public void OnSellClick()
    {
        if (_selected is not { Count: > 0 } chosen)
        {
            slotSellSelected = [];
            _view.Grid.Reload();
            return;
        }
        // Turns indices into entries with their full counts before the popup opens, so the quoted
        // gold and the later sale use the same list even if the data is reloaded meanwhile.
        var sales = chosen.ConvertAll(i => new ItemSale(_data[i], _data[i].count));
        var gold = ItemSelling.GoldFor(sales);
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("confirm"),
            Heroes.ShownText.Of(UtilityGame.Format(Localize.GetLocalizedString("do_you_want_sell"), UtilityGame.ConvertKMT(gold), SoldIcon)),
            new ButtonData(Localize.GetLocalizedString("confirm"), () => SellChosen(sales)),
            new ButtonData(Localize.GetLocalizedString("cancel"), null));
    }

    private void SellChosen(List<ItemSale> sales)
    {
        var result = ItemSelling.Sell(Owner.Game.Wallet, Profile, sales);
        if (!result.Success)
        {
            Engine.Diagnostics.Log.Warning("inventory", "sale refused: " + result.Error);
        }
        // Runs after a refused sale too: it leaves selling mode, rereads the wallet and keeps the
        // scroll position.
        RefreshScroll(-1, false);
    }

    public void OnBackSellClick() => RefreshScroll(-1, false);

    public void OnMultiChooseClick() => QKPanel.Get<QKPFilter>().InitAndOpen(Category, ChooseByFilter);

    /// <summary>Chooses every entry the filter names: accessories nobody wears of the rarities, recipes of the rarities, all materials, or all.</summary>
    public void ChooseByFilter(Dictionary<TypeResources, List<int>> filter)
    {
        // The result replaces the earlier choice instead of adding to it. The Contains check keeps
        // an index single when several filter values match it: None with two values matches each
        // entry twice. A kind with an empty value list chooses nothing, None included. Indices are
        // ordered by filter value first, then by grid position.
        ArgumentNullException.ThrowIfNull(filter);
        var chosen = new List<int>();
        foreach (var (kind, values) in filter)
        {
            foreach (var value in values)
            {
                for (var i = 0; i < _data.Count; i++)
                {
                    if (!chosen.Contains(i) && Matches(Owner.Game, kind, value, _data[i]))
                    {
                        chosen.Add(i);
                    }
                }
            }
        }
        // Going through the property turns selling mode on even when nothing matched.
        slotSellSelected = chosen;
        _view.Grid.Reload();
    }

    /// <summary>
    /// The value is compared with rarity for accessories and recipes only; None and Materials
    /// ignore it.
    /// </summary>
    private static bool Matches(GameManager game, TypeResources kind, int value, ItemAccessories entry) => kind switch
    {
        TypeResources.None => true,
        TypeResources.Accessory => entry.type == TypeResources.Accessory && EquipStatus(game, entry.idOnInventory) == 0
            && AccessoriesHelper.GetAccessoryData(entry.idItem).rarity == value,
        TypeResources.Materials => entry.type == TypeResources.Materials,
        TypeResources.Recipes => entry.type == TypeResources.Recipes && AccessoriesHelper.GetAccessoryData(entry.idItem).rarity == value,
        _ => false,
    };

    /// <summary>
    /// The popup has one button per offer, so it needs two rows; rows after the second are not
    /// offered.
    /// </summary>
    public void OnClickBuySlot()
    {
        if (slotPurchaseDatas.Count < 2)
        {
            Engine.Diagnostics.Log.Warning("inventory", "the slot offers need two rows");
            return;
        }
        var first = slotPurchaseDatas[0];
        var second = slotPurchaseDatas[1];
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("expand_inventory"),
            Heroes.ShownText.Of(UtilityGame.Format(Localize.GetLocalizedString("choose_expand_inventory"), first.slot, PriceText(first.price), second.slot, PriceText(second.price))),
            new ButtonData("+" + first.slot.ToString(CultureInfo.InvariantCulture), () => BuySlot(first)),
            new ButtonData("+" + second.slot.ToString(CultureInfo.InvariantCulture), () => BuySlot(second)));
    }

    /// <summary>
    /// A value of 500 with id 3 gives "500&lt;sprite=3&gt;", the text's inline icon tag.
    /// </summary>
    public static string PriceText(Item price)
    {
        ArgumentNullException.ThrowIfNull(price);
        return price.value.ToString(CultureInfo.InvariantCulture) + "<sprite=" + price.id.ToString(CultureInfo.InvariantCulture) + ">";
    }

    /// <summary>
    /// A successful purchase is announced and then refreshed, so that the slot total and grid size
    /// are read again. A failed one opens the offer panel and leaves the grid alone.
    /// </summary>
    public void BuySlot(SlotPurchaseData offer)
    {
        if (!SlotPurchase.Buy(Owner.Game.Wallet, Profile, Category, offer).Success)
        {
            Framework.Goto.FeaturePanels.Open(SoulOfferPanel, isKeepParent: true, closeAll: false);
            return;
        }
        EventDispatcher.Instance.PostEvent(EventID.BuySlotInventorySuccess);
        RefreshScroll(-1, true);
    }

    public const string SoulOfferPanel = "QKPopupFlashPlatiumOffer";
    public const string GoldOfferPanel = "QKPopupFlashCreditOffer";

    /// <summary>Scrolls so the first entry of that kind and id is in view; the first row when there is none.</summary>
    public void ScrollToItem(TypeResources itemType, int itemId)
    {
        // Rounds down to the start of the row: index 10 becomes 8. FindIndex gives -1 for no
        // match, and integer division turns that into 0.
        var index = _data.FindIndex(e => e.type == itemType && e.idItem == itemId);
        _view.Grid.ScrollToIndex(Math.Max(0, index / CellsPerRow * CellsPerRow));
    }

    private void SetSelectedCount(int count) =>
        _view.TxtSelectedCount.Text = UtilityGame.Format(Localize.GetLocalizedString("select_slot_to_sell"), count);

    /// <summary>
    /// Rounds up to a multiple of four: 0 stays 0, 1 becomes 4, 8 stays 8 and 9 becomes 12.
    /// </summary>
    private static int RoundUp(int count) => (count + CellsPerRow - 1) / CellsPerRow * CellsPerRow;
}
