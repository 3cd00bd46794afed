/*
 * Lets the player feed two accessories and an optional card or crystal into one combine. Tapping a
 * list cell fills a place and calls RefreshScroll, which rebuilds the list for a tab and has
 * ShowCombine redraw the boxes, rate and price. Combine takes the filled places and the price
 * ShowCombine stored, gets the outcome from AccessoryCombine, and starts the Combining routine.
 * IsCombining stays true until that routine ends; meanwhile it blocks another combine, emptying a
 * place and the reset on showing.
 */
using System.Collections;
using Engine.Routines;
using Game.Data;
using Game.Economy;
using Game.Economy.Items;
using Game.Tutorial;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Inventory;

/// <summary>
/// The combine page: the main accessory, a second of the same design to use up, and a card or crystal, chosen
/// from the list; the rate and the gold price show with the main. A combine plays the machine and its result;
/// meanwhile the button is off and the inventory stays open.
/// </summary>
public sealed class PanelCombine : InventoryPage, IMachinePage
{
    public const int CellsPerRow = 4;
    public const int MaxMainLevel = 9;
    public const float PlaySeconds = 2.5f;
    public const float ResultSeconds = 3f;

    /// <summary>
    /// Item ids barred from the held accessories offered as main; a held second must share the
    /// main's id, so it is covered too.
    /// </summary>
    private static readonly int[] _notOffered = [14, 59, 62];

    /// <summary>
    /// Index 0 is the main, 1 the second, 2 the card or crystal; null means empty. The view's boxes
    /// use the same indexes, with the result in box 3.
    /// </summary>
    private readonly ItemAccessories?[] _places = new ItemAccessories?[3];
    /// <summary>
    /// Tutorial entries kept by the page itself. IsFake finds them by reference, so a copy with the
    /// same ids does not count.
    /// </summary>
    private readonly List<ItemDistinc> _fakes = [];
    private PanelCombineView _view = null!;

    public List<ItemAccessories> _data { get; private set; } = [];

    public IReadOnlyList<ItemAccessories?> ItemsCombining => _places;

    public IReadOnlyList<ItemDistinc> fakeAccessories => _fakes;

    public Item priceCombine { get; private set; } = new();

    public RarityAccessoryType currentRarityAccessory { get; private set; }

    public bool IsCombining { get; private set; }

    public PanelCombineView View => _view;

    public Engine.Ui.UiNode Machine => _view.Machine;

    private int Tab => Math.Max(0, _view.Tabs.SelectedIndex);

    /// <summary>
    /// Call it once, before the page is shown: the other methods read _view, and a second call with
    /// the same view would subscribe the handlers twice.
    /// </summary>
    public void Bind(PanelCombineView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        view.Combine.Clicked += OnCombineClick;
        view.Tabs.Changed += OnSelectTab;
        view.Tabs.Select(0);
        view.NoConsumable.Text = Localize.GetLocalizedString("empty_consumable");
        view.NoEquipment.Text = Localize.GetLocalizedString("empty_equipment");
        foreach (var box in view.Boxes)
        {
            box.SetItem(null);
        }
    }

    protected override void OnShown()
    {
        // A running combine owns the places and the animation, so showing the page again must not
        // reset them.
        if (IsCombining)
        {
            return;
        }
        _view.Animator.Initialize(false);
        if (_view.Animator.State is { } state)
        {
            state.ClearTracks();
            state.SetAnimation(0, "appear", false);
            state.AddAnimation(0, "idle", true, 1f);
        }
        // Emptied before the refresh below, since Candidates and ShowCombine both read the places.
        Array.Clear(_places);
        currentRarityAccessory = RarityAccessoryType.PUNK;
        _view.Tabs.Select(0);
        RefreshScroll(0, true);
    }

    public void OnSelectTab(int tab) => RefreshScroll(tab, true);

    /// <summary>
    /// A negative tab means the one now selected. Tab 0 lists accessories, tab 1 crystals and then
    /// cards; any other number leaves the list empty.
    /// </summary>
    public void RefreshScroll(int tab, bool jumpToTop)
    {
        tab = tab < 0 ? Tab : tab;
        var wallet = Owner.Game.Wallet;
        _data = [];
        if (tab == 1)
        {
            _data.AddRange(wallet.GetResourceCrystals());
            _data.AddRange(wallet.GetResourceCards());
            _view.NoEquipment.Visible = false;
            _view.NoConsumable.Visible = _data.Count == 0;
        }
        else if (tab == 0)
        {
            _data.AddRange(Candidates());
            _view.NoConsumable.Visible = false;
            _view.NoEquipment.Visible = _data.Count == 0;
        }
        ShowCombine();
        _view.List.SetItemCount(_data.Count, keepPosition: !jumpToTop);
    }

    /// <summary>The accessories the next empty place may take.</summary>
    public List<ItemAccessories> Candidates()
    {
        var held = Owner.Game.Wallet.GetResourceAccessory();
        var profile = Owner.Game.dataPlayerCreated!;
        var list = new List<ItemAccessories>();
        // The main may be a worn accessory, but a held one must be at level 9 or below.
        if (_places[0] is null)
        {
            list.AddRange(_fakes);
            list.AddRange(held.FindAll(a => a.level <= MaxMainLevel && Array.IndexOf(_notOffered, a.idItem) < 0));
        }
        else if (_places[1] is null)
        {
            var main = _places[0]!;
            list.AddRange(_fakes.FindAll(f => f.idOnInventory != main.idOnInventory));
            // The second is used up, so it must be neither worn nor the main itself. It shares the
            // main's design at no higher level: a level 3 main accepts level 3 or below, not 4.
            list.AddRange(held.FindAll(a => !AccessoryEquipment.IsWorn(profile, a.idOnInventory) && a.idOnInventory != main.idOnInventory
                && a.idItem == main.idItem && a.level <= main.level));
        }
        return list;
    }

    public void BindCell(QKItemView cell, int index)
    {
        ArgumentNullException.ThrowIfNull(cell);
        cell.SetDataIndex(index);
        // An index past the data clears the cell, so a reused one cannot keep showing an old
        // entry.
        if (index >= _data.Count)
        {
            cell.SetItem(null);
            return;
        }
        var entry = _data[index];
        if (entry.type == TypeResources.Accessory)
        {
            // The handler captures the entry, not the index, so a tap chooses what the cell showed
            // when it was bound.
            cell.SetItemAccessories(entry, _ => ChooseAccessory(entry));
            cell.View.TextStatus.Visible = true;
            cell.View.TextStatus.Text = PanelEquipItem.StatusText(PanelEquipItem.EquipStatus(Owner.Game, entry.idOnInventory));
        }
        else
        {
            cell.SetItemAccessories(entry, _ => ChooseConsumable(entry));
        }
    }

    public void ChooseAccessory(ItemAccessories entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (_places[0] is null)
        {
            _places[0] = entry;
            // An ultimate main drops the card or crystal, which ClearPlace may have left from an
            // earlier main.
            if (AccessoriesHelper.GetAccessoryData(entry.idItem).rarity == (int)RarityAccessoryType.ULTIMATE)
            {
                _places[2] = null;
                currentRarityAccessory = RarityAccessoryType.ULTIMATE;
            }
            RefreshScroll(-1, true);
        }
        else if (_places[1] is null)
        {
            _places[1] = entry;
            // Both accessories are in, so the page moves on to cards and crystals. The direct
            // refresh makes sure the list is rebuilt even if the tab was already selected.
            _view.Tabs.Select(1);
            RefreshScroll(1, true);
        }
    }

    public void ChooseConsumable(ItemAccessories entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (!AccessoryCombine.CanUseThird(_places[0], entry))
        {
            QKPanel.Get<QKPPopup>().InitAndOpen("", Localize.GetLocalizedString("item_cannot_use"));
            return;
        }
        _places[2] = entry;
        RefreshScroll(-1, true);
    }

    /// <summary>Empties a place; emptying the main empties the second too and keeps the third item.</summary>
    public void ClearPlace(int place)
    {
        if (IsCombining)
        {
            return;
        }
        _places[place] = null;
        if (place == 0)
        {
            // The second was picked to match this main's design and level, so it cannot stay
            // without it.
            _places[1] = null;
            currentRarityAccessory = RarityAccessoryType.PUNK;
        }
        RefreshScroll(-1, true);
    }

    /// <summary>
    /// Blanks what depends on a main, then fills it in as far as the places allow, so each early
    /// return leaves the button hidden and the rate empty.
    /// </summary>
    public void ShowCombine()
    {
        for (var p = 0; p < 3; p++)
        {
            // A copy for each turn: handlers capturing p itself would all see 3 after the loop,
            // past the end of _places.
            var place = p;
            var box = _view.Boxes[p];
            if (_places[p] is { } entry)
            {
                box.SetItemAccessories(entry, _ => ClearPlace(place));
                box.View.TextNumber.Visible = false;
            }
            else
            {
                box.SetItem(null);
            }
        }
        _view.Boxes[3].SetItem(null);
        _view.Combine.Visible = false;
        _view.Rate.Text = "";
        _view.NextLevel.Text = "";
        if (_places[0] is not { } main)
        {
            _view.Stars.Visible = false;
            _view.Description.Visible = false;
            _view.Name.Visible = false;
            return;
        }
        SetInfomation(main);
        var rarity = AccessoriesHelper.GetAccessoryData(main.idItem).rarity;
        if (AccessoryCombine.Upgrade(rarity, main.level) is not { } row)
        {
            Log.Error("inventory", AccessoryCombine.MissingUpgrade(rarity, main.level));
            return;
        }
        // The rate is a fraction for the main's level, cut to a whole percent: 0.5 shows as 50%,
        // and a crystal of value 0.25 makes it 50%+25%. A card adds nothing to this text.
        var rate = Localize.GetLocalizedString("success_rate") + " " + ((int)(row.combineRate[main.level].rate * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
        if (_places[2] is { type: TypeResources.Crystals } crystal)
        {
            rate += "+" + ((int)(AccessoriesHelper.GetCrystalData(crystal.idItem).value * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
        }
        _view.Rate.Text = rate;
        _view.Combine.Visible = _places[1] is not null;
        _view.Combine.Enabled = _places[1] is not null && !IsCombining;
        // Stored because Combine checks the wallet against this same price.
        priceCombine = AccessoryCombine.Price(main, TypeResourcesValue.Gold, QKPTutorial.IsFree(TypeStepTutorial.Combine));
        _view.Price.Text = Heroes.ShownText.Of(UtilityGame.ConvertKMT((float)priceCombine.value) + "<sprite=0>");
    }

    public void SetInfomation(ItemAccessories entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        InventoryLook.ShowStars(_view.Stars, AccessoriesHelper.GetAccessoryData(entry.idItem).rarity);
        _view.Description.Visible = true;
        _view.Description.Text = AccessoriesHelper.GetAccessoryData(entry.idItem).GetDescription().Replace("<i>", "", StringComparison.Ordinal);
        _view.Name.Visible = true;
        _view.Name.Text = UtilityGame.GetLocalizeFromType(entry.type, entry.idItem);
    }

    public void OnCombineClick() => Combine(RandNumber.Random01());

    /// <summary>The combine with a given draw; nothing while the last one's result still plays.</summary>
    public void Combine(float roll)
    {
        if (IsCombining || _places[0] is not { } main || _places[1] is not { } sacrifice)
        {
            return;
        }
        var wallet = Owner.Game.Wallet;
        // Checked before anything changes, so a shortage only opens the popup and the places stay
        // filled.
        if (!wallet.CheckResource(priceCombine))
        {
            PanelCraft.ShowNotEnoughGold(priceCombine.value - wallet.GetResourceGold());
            return;
        }
        var request = new CombineRequest(main, sacrifice, _places[2], IsFake(main), IsFake(sacrifice), TypeResourcesValue.Gold,
            QKPTutorial.IsFree(TypeStepTutorial.Combine));
        var outcome = AccessoryCombine.Combine(wallet, request, CombineVariant.Newer, roll);
        if (!outcome.Done)
        {
            if (outcome.Error == "item_cannot_use")
            {
                QKPanel.Get<QKPPopup>().InitAndOpen("", Localize.GetLocalizedString("item_cannot_use"));
            }
            else
            {
                Log.Warning("inventory", "combine refused: " + outcome.Error);
                QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("notification"), Localize.GetLocalizedString("full_inventory"),
                    new ButtonData(Localize.GetLocalizedString("confirm"), null));
            }
            return;
        }
        // Used-up pretend accessories must leave _fakes, or Candidates would offer them again.
        if (outcome.DropSacrificeFake)
        {
            _fakes.RemoveAll(f => ReferenceEquals(f, sacrifice));
        }
        if (outcome.DropMainFake)
        {
            _fakes.RemoveAll(f => ReferenceEquals(f, main));
        }
        EventDispatcher.Instance.PostEvent(EventID.ChangeAccessoryEquipped);
        IsCombining = true;
        _view.Combine.Enabled = false;
        // Null makes the routine play the failure. A success shows the granted item, or the main
        // when none is given.
        StartRoutine(Combining(outcome.Success ? outcome.Granted ?? main : null));
        if (QKPTutorial.CheckPassed(TypeStepTutorial.Combine))
        {
            Services.Backup.SaveCloudManager.Instance.AutoBackupData(null);
        }
        else
        {
            QKPTutorial.SetPass(TypeStepTutorial.Combine);
        }
    }

    public bool IsFake(ItemAccessories entry) => _fakes.Exists(f => ReferenceEquals(f, entry));

    /// <summary>The machine plays the outcome, the result shows, then the page starts over on its first tab.</summary>
    public IEnumerator Combining(ItemAccessories? result)
    {
        // The inventory is held open through both waits, 2.5 and then 3 seconds; the end of this
        // routine releases it.
        Owner.CanClose = false;
        MachineFigure.Play(_view.Animator, result is not null ? "combine_success" : "combine_failure");
        yield return new WaitForSeconds(PlaySeconds);
        Array.Clear(_places);
        currentRarityAccessory = RarityAccessoryType.PUNK;
        // This also clears box 3, so the result has to be set after it.
        ShowCombine();
        _view.Boxes[3].SetItemAccessories(result);
        yield return new WaitForSeconds(ResultSeconds);
        _view.Boxes[3].SetItem(null);
        MachineFigure.Play(_view.Animator, "idle", loop: true);
        // Cleared before the refresh, because ShowCombine reads it when it enables the button.
        IsCombining = false;
        Owner.CanClose = true;
        _view.Tabs.Select(0);
        OnSelectTab(0);
    }

    /// <summary>The step tutorial's pretend accessories 4, with inventory ids past the last one used.</summary>
    public void AddFakeIngredient(int amount)
    {
        // Ids run on from the last one: with last 20 and amount 2 they are 21 and 22. They must
        // differ, since Candidates uses them to keep the main from being offered as its own
        // second.
        var last = Owner.Game.Wallet.Inventory.CurrentIdOnInventory;
        for (var k = 1; k <= amount; k++)
        {
            _fakes.Add(new ItemDistinc(TypeResources.Accessory, 4, last + k, 0) { count = 0 });
        }
        RefreshScroll(-1, true);
    }

    public void ScrollToItem(TypeResources type, int id)
    {
        // Rounds down to the start of a row: index 6 gives 6 / 4 * 4 = 4. A missing item gives -1,
        // which divides to 0, the top of the list.
        var index = _data.FindIndex(e => e.type == type && e.idItem == id);
        _view.List.ScrollToIndex(Math.Max(0, index / CellsPerRow * CellsPerRow));
    }

    /// <summary>The cell showing the first pretend accessory, or null while it is scrolled away.</summary>
    public Engine.Ui.UiNode? FakeCell()
    {
        foreach (var (node, cell) in _view.Cells)
        {
            // The count is tested before _fakes[0] is read, so an empty list gives null instead of
            // throwing.
            if (node.IsVisibleInTree && _fakes.Count > 0 && cell.item is { } item && item.type == _fakes[0].type && item.id == _fakes[0].idItem)
            {
                return node;
            }
        }
        return null;
    }

    public void ClearFakeIngredient()
    {
        _fakes.Clear();
        RefreshScroll(-1, true);
    }
}
