/*
 * Runs the inventory tab: it copies the wallet's items into lists, sizes one recycled grid per
 * section and fills each place when the grid asks for it through OnUpdateItem. Bind must supply
 * the view and game before the object becomes active, since OnEnable leads to Refresh, which
 * reloads everything. A tap goes through Select, which opens the item popup or, in sell mode,
 * toggles the item in the shared selection. The flag isClickSell steers loading, drawing and taps
 * alike, so it has to be set before any load or grid reload. A confirmed sale passes from
 * OnClickConfirm to SellSelected and ends in Refresh.
 */
using System.Collections;
using Engine.Routines;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Items;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.Older.Accessories.Cells;
using Game.Ui.Older.Accessories.Popups;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Accessories.Inventory;

/// <summary>
/// The inventory tab of the older accessories window: the current hero's two accessory places, three sections
/// (accessories; recipes and materials; other items) each a recycled grid of four cells a row with free and locked
/// slots after the items, the held/capacity text, single sales through the item popup and sell mode's many at once.
/// </summary>
public sealed class InventoryUIController : Behaviour
{
    /// <summary>
    /// Shared by the grid layout and by Size, which rounds places up to whole rows; both must use
    /// the same number or the last row comes out wrong.
    /// </summary>
    public const int CellsPerRow = 4;
    public const string SellChooseKey = "sell_choose_items";

    /// <summary>The other items' kinds, in the order they are listed.</summary>
    public static readonly TypeResources[] OtherKinds =
        [TypeResources.Cards, TypeResources.Crystals, TypeResources.KeyItem, TypeResources.FragmentRarityAccessory, TypeResources.ChestItem];

    /// <summary>
    /// Null until Bind runs, despite the non-nullable type, which is why Refresh and OnDisable test
    /// it.
    /// </summary>
    private InventoryUIView _view = null!;
    private GameManager _game = null!;
    private IDisposable? _slotListener;

    /// <summary>
    /// While true, the Load methods keep their lists and recompute capacity alone, so the entries
    /// on show stay the ones that were picked.
    /// </summary>
    public bool isClickSell { get; private set; }

    /// <summary>
    /// Replaced with an empty one each time sell mode starts. Cancelling leaves the old picks here,
    /// but drawing ignores them while isClickSell is false.
    /// </summary>
    public InventorySellSelection selection { get; private set; } = new();

    public List<ItemAccessories> dataAccessory { get; private set; } = [];

    public List<ItemAccessories> dataRecipe { get; private set; } = [];

    public List<ItemAccessories> dataMaterial { get; private set; } = [];

    /// <summary>
    /// Enumerates by the enum value of the kind, whatever order the kinds are added in; OtherAt
    /// turns grid places into stacks in that order.
    /// </summary>
    public SortedDictionary<TypeResources, List<ItemAccessories>> dataResourceOther { get; private set; } = [];

    /// <summary>
    /// The larger of the items held and the profile's capacity, as returned by Size. Empty places
    /// below it are drawn as unlocked.
    /// </summary>
    public int totalSlotAccessoryUnlock { get; private set; }

    public int totalSlotMaterialUnlock { get; private set; }

    public int totalSlotOtherUnlock { get; private set; }

    /// <summary>
    /// Set by OnClickConfirm for the question and read again by SellSelected for the message after
    /// the sale; entering sell mode resets it to 0.
    /// </summary>
    public long gold { get; private set; }

    public InventoryUIView View => _view;

    public int countItemSell => selection.countItemSell;

    public int countItemOther => dataResourceOther.Values.Sum(l => l.Count);

    /// <summary>The most slots that levels unlock: the last row of the slot table.</summary>
    public static int maxSlotFree => ObjectDataManager.Instance?.accessoriesData?.slotInventoryData is { Count: > 0 } rows ? rows[^1].slotUnlock : 0;

    /// <summary>
    /// An id of -1 in the hero's list marks a free place; without a current hero the answer is
    /// false.
    /// </summary>
    public bool CanEquip => CurrentHero is { } hero && hero.IdAccessory.Contains(-1);

    private DataCreatePlayer Profile => _game.dataPlayerCreated!;

    private DataCreatePlayerInfo? CurrentHero => _game.Slots.GetCurrDataPlayerCreated();

    private ResourcesUtil Wallet => _game.Wallet;

    /// <summary>The section whose grid shows; null when none does.</summary>
    public InventorySection? VisibleSection
    {
        // Casts the tab's index to the section, so the tabs must stand in enum order. The first
        // tab with visible content wins.
        get
        {
            for (var i = 0; i < _view.Tabs.Count; i++)
            {
                if (_view.Tabs[i].content.Visible)
                {
                    return (InventorySection)i;
                }
            }
            return null;
        }
    }

    /// <summary>
    /// Call once per controller: the click and tab handlers are added here and not taken off again,
    /// so a second call with the same view would run each of them twice.
    /// </summary>
    public void Bind(InventoryUIView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(game);
        _view = view;
        _game = game;
        foreach (var slot in view.SlotEquip)
        {
            slot.inventoryUIController = this;
        }
        view.BtnSell.Clicked += OnClickSell;
        view.BtnCancel.Clicked += OnClickCancel;
        view.BtnConfirm.Clicked += OnClickConfirm;
        view.BtnAddSlot.Clicked += OnClickAddSlot;
        view.BtnChoose.Clicked += OnClickChoseItem;
        foreach (var tab in view.Tabs)
        {
            tab.onEnableSelected.Add(LoadTextSlot);
        }
    }

    /// <summary>
    /// A purchase made while the tab is hidden is not lost: Refresh returns early then, and
    /// OnEnable runs it again at the next showing.
    /// </summary>
    protected override void Awake() =>
        _slotListener = EventDispatcher.Instance.RegisterListener(EventID.BuySlotInventorySuccess, (_, _) => Refresh());

    protected override void OnEnable() => Refresh();

    /// <summary>
    /// Hiding the tab ends sell mode, so it reopens with the normal buttons.
    /// </summary>
    protected override void OnDisable()
    {
        isClickSell = false;
        if (_view is not null)
        {
            ActiveButtnSell(true);
        }
    }

    protected override void OnDestroy() => _slotListener?.Dispose();

    /// <summary>
    /// Reloads everything from the wallet and always leaves sell mode on the way. It does nothing
    /// while the object is inactive or unbound.
    /// </summary>
    public void Refresh()
    {
        if (!GameObject.ActiveInHierarchy || _view is null)
        {
            return;
        }
        // Has to come before the loads, which would otherwise keep the old lists.
        isClickSell = false;
        ActiveButtnSell(true);
        LoadAccessories();
        // Needs the fresh dataAccessory from the line above, because worn items are looked up
        // there by inventory id.
        LoadItemEquip();
        LoadMaterial();
        LoadOther();
        foreach (var grid in _view.Grids)
        {
            grid.Reload();
        }
        // The text depends on which tab is visible, so it is read at the end of the frame, when
        // tab changes made later in this frame count too.
        StartRoutine(DelayLoadTextSlot());
    }

    public void LoadAccessories()
    {
        if (!isClickSell)
        {
            // Copies the entries into a new list, so adding to or removing from the wallet's
            // collection does not shift the places on show.
            dataAccessory = [.. Wallet.GetResourceAccessory()];
        }
        totalSlotAccessoryUnlock = Size(InventorySection.Accessory, dataAccessory.Count, Profile.SlotAccessoryPurchase, Profile.totalSlotAccessoryUnlock);
    }

    public void LoadMaterial()
    {
        if (!isClickSell)
        {
            dataRecipe = [.. Wallet.GetResourceRecipes()];
            dataMaterial = [.. Wallet.GetResourceMaterials()];
        }
        // Recipes and materials share one grid and one capacity, so their counts are added.
        totalSlotMaterialUnlock = Size(InventorySection.Material, dataRecipe.Count + dataMaterial.Count, Profile.SlotMaterialPurchase, Profile.totalSlotMaterialUnlock);
    }

    public void LoadOther()
    {
        if (!isClickSell)
        {
            dataResourceOther = [];
            foreach (var kind in OtherKinds)
            {
                dataResourceOther[kind] = [.. Wallet.Inventory.GetDisplayStacks(kind)];
            }
        }
        totalSlotOtherUnlock = Size(InventorySection.Other, countItemOther, Profile.SlotOtherPurchase, Profile.totalSlotOtherUnlock);
    }

    /// <summary>Sizes a section's grid and returns its capacity, never below what it holds.</summary>
    private int Size(InventorySection section, int held, int bought, int capacity)
    {
        var profile = Profile;
        // The first term is the full layout: bought slots, every level slot and the VIP slots. The
        // second is what is held plus the level slots still locked, so those places stay in the
        // grid when the bag is overfull.
        var places = Math.Max(bought + maxSlotFree + profile.slotVipUnlock, held + maxSlotFree - profile.slotInventoryUnlockFree);
        // Rounds up to whole rows, with two as the minimum. With 5 bought, 40 level slots, 10 of
        // them unlocked, no VIP slots and 12 held, places is max(45, 42) = 45, giving 48 / 4 = 12
        // rows and 48 cells.
        var rows = Math.Max((places + CellsPerRow - 1) / CellsPerRow, 2);
        var grid = _view.Grids[(int)section];
        // The count is set when it differs, and in sell mode the scroll position is kept. Callers
        // reload the grid themselves to redraw unchanged counts.
        if (grid.ItemCount != rows * CellsPerRow)
        {
            grid.SetItemCount(rows * CellsPerRow, keepPosition: isClickSell);
        }
        return Math.Max(held, capacity);
    }

    public void LoadItemEquip()
    {
        // Without a hero the list is empty and each place is cleared; an id that no held accessory
        // carries clears its place as well.
        var places = CurrentHero?.IdAccessory ?? [];
        for (var s = 0; s < _view.SlotEquip.Count; s++)
        {
            var worn = s < places.Count ? dataAccessory.Find(a => a.idOnInventory == places[s]) : null;
            _view.SlotEquip[s].Init(worn);
        }
    }

    /// <summary>Fills the place <paramref name="index"/> of a section's grid.</summary>
    public void OnUpdateItem(InventorySection section, InventoryGridCell cell, int index)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var (held, capacity) = section switch
        {
            InventorySection.Accessory => (dataAccessory.Count, totalSlotAccessoryUnlock),
            InventorySection.Material => (dataRecipe.Count + dataMaterial.Count, totalSlotMaterialUnlock),
            _ => (countItemOther, totalSlotOtherUnlock),
        };
        // Cells are recycled and FillSlot may have hidden this holder for an earlier index, so
        // visibility is restored before anything else.
        cell.Holder.Visible = true;
        if (index >= held)
        {
            cell.Show(null);
            FillSlot(cell, index, capacity);
            return;
        }
        var shown = FillItem(section, cell, index);
        // Comes after FillItem has set the tap handler: Show clears the handlers of the other item
        // cells over the same layout and leaves this one alone.
        cell.Show(shown);
        // One of the three sale states is applied on each fill, since a recycled cell still
        // carries the mark of the item it showed before.
        if (!isClickSell)
        {
            shown.NonSell();
        }
        else if (selection.Contains(shown.typeResources, shown.item!))
        {
            shown.SelectSell();
        }
        else
        {
            shown.UnSelectSell();
        }
    }

    /// <summary>
    /// Requires an index below the section's held count. The cast and the position in Cells must
    /// match the order in which the builder creates the item cells.
    /// </summary>
    private ItemInventoryUI FillItem(InventorySection section, InventoryGridCell cell, int index)
    {
        switch (section)
        {
            case InventorySection.Accessory:
                var accessory = (ItemAccessoryUI)cell.Cells[0];
                accessory.Init(dataAccessory[index]);
                accessory.onSelect = SelectAccessory;
                return accessory;
            // Recipes come first in this grid and materials follow. With 3 recipes, place 5 falls
            // through to the next case and shows material 5 - 3 = 2.
            case InventorySection.Material when index < dataRecipe.Count:
                var recipe = (ItemRecipeUI)cell.Cells[0];
                recipe.Init(dataRecipe[index]);
                recipe.onSelect = SelectRecipe;
                return recipe;
            case InventorySection.Material:
                var material = (ItemMaterialUI)cell.Cells[1];
                material.Init(dataMaterial[index - dataRecipe.Count]);
                material.onSelect = SelectMaterial;
                return material;
            default:
                var other = (ItemOtherUI)cell.Cells[0];
                var (kind, stack) = OtherAt(index);
                other.Init(stack, kind);
                other.onSelect = SelectOther;
                return other;
        }
    }

    /// <summary>The other item at a place: the kinds in order, each holding its stacks.</summary>
    public (TypeResources Kind, ItemAccessories Stack) OtherAt(int index)
    {
        // Counts the stacks of the kinds already passed. With 3, 0 and 2 stacks, index 4 skips the
        // first two kinds with before at 3, then 4 < 5 picks stack 1 of the third.
        var before = 0;
        foreach (var (kind, stacks) in dataResourceOther)
        {
            if (index < before + stacks.Count)
            {
                return (kind, stacks[index - before]);
            }
            before += stacks.Count;
        }
        throw new ArgumentOutOfRangeException(nameof(index), index, "No other item there.");
    }

    private void FillSlot(InventoryGridCell cell, int index, int capacity)
    {
        var profile = Profile;
        // The order of these tests matters: open places first, then hiding the rest once all level
        // slots are unlocked. Otherwise the first locked place names the level that opens the next
        // slot, and later ones show a plain lock.
        if (index < capacity)
        {
            cell.Slot.Unlock();
        }
        else if (profile.slotInventoryUnlockFree >= maxSlotFree)
        {
            cell.Holder.Visible = false;
        }
        else if (index == capacity)
        {
            cell.Slot.Lock(AccessoriesHelper.GetLevelUnlock(profile.slotInventoryUnlockFree + 1));
        }
        else
        {
            cell.Slot.Lock();
        }
    }

    public void LoadTextSlot()
    {
        var profile = Profile;
        // Uses the profile's own capacity and not the totals from Size, which are never below the
        // held count and so could never show an overfull bag.
        var (held, capacity) = VisibleSection switch
        {
            InventorySection.Accessory => (dataAccessory.Count, profile.totalSlotAccessoryUnlock),
            InventorySection.Material => (dataRecipe.Count + dataMaterial.Count, profile.totalSlotMaterialUnlock),
            InventorySection.Other => (countItemOther, profile.totalSlotOtherUnlock),
            _ => (0, 0),
        };
        _view.TxtSlotInventory.Text = SlotText(held, capacity);
    }

    /// <summary>
    /// The held count turns red when it exceeds capacity: 25 of 20 gives
    /// "[FF0000FF]25[-]/[00FF00FF]20", while 20 of 20 stays plain.
    /// </summary>
    public static string SlotText(int held, int capacity) => string.Format(CultureInfo.InvariantCulture,
        capacity < held ? "[FF0000FF]{0}[-]/[00FF00FF]{1}" : "{0}/[00FF00FF]{1}", held, capacity);

    private IEnumerator DelayLoadTextSlot()
    {
        yield return WaitForEndOfFrame.Instance;
        LoadTextSlot();
    }

    public void EquipItem(ItemAccessories accessory)
    {
        ArgumentNullException.ThrowIfNull(accessory);
        if (CurrentHero is not { } hero)
        {
            return;
        }
        if (!AccessoryEquipment.PutOnAndSave(_game, hero, accessory.idOnInventory))
        {
            return;
        }
        // Looked up after the call, because PutOnAndSave is given no place and the hero's list
        // shows where the accessory went.
        var place = hero.IdAccessory.IndexOf(accessory.idOnInventory);
        if (place < _view.SlotEquip.Count)
        {
            _view.SlotEquip[place].Init(accessory);
        }
        Changed();
    }

    public void UnEquipItem(ItemAccessories accessory)
    {
        ArgumentNullException.ThrowIfNull(accessory);
        if (CurrentHero is not { } hero)
        {
            return;
        }
        // The place is needed before the change, as UnequipAndSave takes it as an argument. An
        // accessory this hero does not wear gives -1 and nothing happens.
        var at = hero.IdAccessory.IndexOf(accessory.idOnInventory);
        if (at < 0 || !AccessoryEquipment.UnequipAndSave(_game, hero, at))
        {
            return;
        }
        if (at < _view.SlotEquip.Count)
        {
            _view.SlotEquip[at].Init(null);
        }
        Changed();
    }

    // The rule saved and announced the change; the grid shows it.
    private void Changed() => _view.Grids[(int)InventorySection.Accessory].Reload();

    public void SelectAccessory(ItemInventoryUI cell) => Select(cell, popup => popup.InitIAccessory((ItemAccessoryUI)cell,
        () => EquipItem(cell.item!), () => UnEquipItem(cell.item!), _ => Sold(InventorySection.Accessory)));

    public void SelectRecipe(ItemInventoryUI cell) => Select(cell, popup => popup.InitRecipe((ItemRecipeUI)cell, _ => Sold(InventorySection.Material)));

    public void SelectMaterial(ItemInventoryUI cell) => Select(cell, popup => popup.InitMaterial((ItemMaterialUI)cell, _ => Sold(InventorySection.Material)));

    public void SelectOther(ItemInventoryUI cell) => Select(cell, popup =>
    {
        var other = (ItemOtherUI)cell;
        // Both callbacks are assigned on every opening, null included, so the popup keeps none
        // from the item shown before.
        popup.onOpenChest = other.typeResource == TypeResources.ChestItem ? Refresh : null;
        // Either craft takes fragments from the list and puts an accessory in the bag.
        popup.onCraft = other.typeResource is TypeResources.FragmentRarityAccessory or TypeResources.FragmentAccessory ? Refresh : null;
        popup.InitOther(other, _ => Sold(InventorySection.Other));
    });

    /// <summary>
    /// Common path of all taps: an empty cell is ignored, sell mode toggles the pick, and otherwise
    /// the item popup is opened and filled. The fill is skipped if the popup did not open or its
    /// controller is not found.
    /// </summary>
    private void Select(ItemInventoryUI cell, Action<PopupInventoryController> fill)
    {
        if (cell.item is null)
        {
            return;
        }
        if (isClickSell)
        {
            ToggleSell(cell);
            return;
        }
        if (OlderMenuClicks.Keep(TypeWindowInMainMenu.PopupInfoItemInventory)
            && SceneMainMenu.controls?.controlsUI.Window<PopupInventoryController>(TypeWindowInMainMenu.PopupInfoItemInventory) is { } popup)
        {
            fill(popup);
        }
    }

    private void ToggleSell(ItemInventoryUI cell)
    {
        if (!cell.canSelectSell)
        {
            return;
        }
        if (selection.Toggle(cell.typeResources, cell.item!))
        {
            cell.SelectSell();
        }
        else
        {
            cell.UnSelectSell();
        }
        // Updates the confirm button after either outcome, as dropping the last pick must dim it
        // again.
        CheckCountSelectSell();
    }

    // The popup sold the units through the sale's rule; the section shows what is left.
    private void Sold(InventorySection section)
    {
        // Item popups open outside sell mode, so the load here normally copies the wallet anew
        // before the grid redraws.
        switch (section)
        {
            case InventorySection.Accessory:
                LoadAccessories();
                break;
            case InventorySection.Material:
                LoadMaterial();
                break;
            default:
                LoadOther();
                break;
        }
        _view.Grids[(int)section].Reload();
        LoadTextSlot();
    }

    public void OnClickSell()
    {
        // The flag and the empty selection must both be in place before the grids reload, as each
        // cell reads them to draw its sale mark.
        isClickSell = true;
        gold = 0;
        ActiveButtnSell(false);
        _view.BtnConfirm.Dim(Localize.GetLocalizedString(SellChooseKey));
        selection = new InventorySellSelection();
        foreach (var grid in _view.Grids)
        {
            grid.Reload();
        }
    }

    public void OnClickCancel()
    {
        ActiveButtnSell(true);
        // Cleared before the reload so that the cells drop their sale marks.
        isClickSell = false;
        foreach (var grid in _view.Grids)
        {
            grid.Reload();
        }
    }

    public void CheckCountSelectSell()
    {
        if (_view.SellGroup.Visible)
        {
            _view.BtnConfirm.DimUnless(countItemSell > 0, static () => Localize.GetLocalizedString(SellChooseKey));
        }
    }

    public void ActiveButtnSell(bool normal)
    {
        _view.NormalGroup.Visible = normal;
        _view.SellGroup.Visible = !normal;
    }

    public static void OnClickChoseItem() => OlderMenuClicks.Keep(TypeWindowInMainMenu.ChoseItemSell);

    /// <summary>The sell chooser's answer: adds every unworn accessory and recipe of the rarities, and with materials every material stack.</summary>
    public void OnClickConfirminPopup(IReadOnlyCollection<TypeResources> kinds, IReadOnlyCollection<RarityAccessoryType> rarities)
    {
        ArgumentNullException.ThrowIfNull(kinds);
        ArgumentNullException.ThrowIfNull(rarities);
        if (kinds.Contains(TypeResources.Accessory))
        {
            // Gathers the worn ids of all created heroes, not just the current one, so that
            // nobody's equipment is picked.
            var worn = Profile.listPlayerCreated.SelectMany(h => h.IdAccessory).ToHashSet();
            foreach (var accessory in dataAccessory)
            {
                if (!worn.Contains(accessory.idOnInventory) && rarities.Contains((RarityAccessoryType)AccessoriesHelper.GetAccessoryData(accessory.idItem).rarity)
                    && LegacyItemRecords.Exists(TypeResources.Accessory, accessory.idItem))
                {
                    selection.Add(TypeResources.Accessory, accessory);
                }
            }
        }
        if (kinds.Contains(TypeResources.Recipes))
        {
            foreach (var recipe in dataRecipe)
            {
                // A recipe has no rarity of its own here; that of the accessory it makes is
                // compared.
                var made = AccessoriesHelper.GetAccessoryData(AccessoriesHelper.GetRecipesData(recipe.idItem).idAccessory);
                if (rarities.Contains((RarityAccessoryType)made.rarity) && LegacyItemRecords.Exists(TypeResources.Recipes, recipe.idItem))
                {
                    selection.Add(TypeResources.Recipes, recipe);
                }
            }
        }
        if (kinds.Contains(TypeResources.Materials))
        {
            foreach (var material in dataMaterial.Where(m => LegacyItemRecords.Exists(TypeResources.Materials, m.idItem)))
            {
                selection.Add(TypeResources.Materials, material);
            }
        }
        // The chooser picks nothing from the other items, so their grid needs no redraw; a match
        // also guarantees that VisibleSection has a value.
        if (VisibleSection is InventorySection.Accessory or InventorySection.Material)
        {
            _view.Grids[(int)VisibleSection.Value].Reload();
        }
        CheckCountSelectSell();
    }

    public void OnClickConfirm()
    {
        // Computes the amount for the question; the items are handed over when the notification
        // calls SellSelected.
        gold = LegacySellValue.Pay(_game, LegacySellValue.GoldOf(selection.All));
        var message = UtilityGame.Format(Localize.GetLocalizedString("do_you_want_sell"), UtilityGame.ConvertKMT(gold), Heroes.ShownText.Icon(LegacySellValue.Currency(_game)));
        if (selection.itemSellRarity.Count > 0)
        {
            message += "\n" + Localize.GetLocalizedString("contains_elite");
        }
        PopupManager.Instance?.OpenNotification(message, SellSelected);
    }

    /// <summary>Takes every picked item and pays their value in one wallet step.</summary>
    public void SellSelected()
    {
        // Flattens the picks into a separate list of kind and entry pairs for the sale.
        var picked = Lists().SelectMany(static l => l.List.Select(entry => (l.Kind, entry))).ToList();
        if (new LegacySale(_game).SellAll(picked).Success)
        {
            // The amount is passed by value, so starting sell mode again during the delay, which
            // resets gold, does not change the message.
            StartRoutine(DelayShowPopupGotGold(gold));
        }
        // Runs after a failed sale too, so the tab leaves sell mode and shows the wallet's actual
        // contents either way.
        Refresh();
    }

    /// <summary>
    /// Pairs each pick with its kind, which the entry lists alone do not carry; it walks the same
    /// lists as selection.All, from which the price is worked out.
    /// </summary>
    private IEnumerable<(TypeResources Kind, List<ItemAccessories> List)> Lists()
    {
        yield return (TypeResources.Accessory, selection.itemSellAccessory);
        yield return (TypeResources.Recipes, selection.itemSellRecipe);
        yield return (TypeResources.Materials, selection.itemSellMaterial);
        foreach (var (kind, list) in selection.itemSellOther)
        {
            yield return (kind, list);
        }
    }

    // A display stack is a copy; the spend reaches the stored stack by its inventory id.
    private IEnumerator DelayShowPopupGotGold(long paid)
    {
        yield return new WaitForSeconds(0.3f);
        PopupManager.Instance?.OpenNotification(UtilityGame.NotificationGot + " " + Icons.CurrencyAmount.Of(LegacySellValue.Currency(_game), paid), isYesNo: false);
    }

    /// <summary>Opens the slot purchase for the visible section, unless its bought slots reached the ceiling.</summary>
    public void OnClickAddSlot()
    {
        // A purchase is asked for by item kind, so one kind stands for each section: Cards for all
        // other items, and Accessory also when no section is visible.
        var kind = VisibleSection switch
        {
            InventorySection.Material => TypeResources.Materials,
            InventorySection.Other => TypeResources.Cards,
            _ => TypeResources.Accessory,
        };
        SlotBags.OpenPurchase(_game, kind, keepParent: true);
    }
}
