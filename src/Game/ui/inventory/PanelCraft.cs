/*
 * Lets the player pick a recipe, see what it needs and craft it. RefreshScroll fills the list;
 * tapping a recipe calls SetItemCrafting, which shows the price and one box for each material.
 * OnCraftClick passes the choice to AccessoryCraft and, when that succeeds, starts IECraft, which
 * plays the machine and ends by clearing the choice. IsCrafting is true from the click to the end
 * of that routine and blocks another craft and the reset on showing.
 */
using System.Collections;
using Engine.Routines;
using Engine.Tweens;
using Game.Data;
using Game.Economy;
using Game.Economy.Items;
using Game.Tutorial;
using Game.Ui.Framework;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Inventory;

/// <summary>
/// The craft page: every recipe then every material in a list of four a row; a chosen recipe shows its
/// materials, one box per row with held and needed, and the craft button with its price. A craft plays the
/// machine and flies the new accessory's icon to the first tab.
/// </summary>
public sealed class PanelCraft : InventoryPage, IMachinePage
{
    public const int CellsPerRow = 4;
    /// <summary>
    /// Opens a colour tag for the held number; SetItemCrafting adds the closing tag after it.
    /// </summary>
    public const string Short = "<color=#FF6B35FF>";
    public const string Enough = "<color=#50FEFBFF>";
    public const float CraftSeconds = 2f;
    public const float ShowSeconds = 2.233f;
    /// <summary>
    /// IECraft waits this long in two literal steps, 1 and 0.333, so a change here needs the same
    /// change there.
    /// </summary>
    public const float FlySeconds = 1.333f;

    private PanelCraftView _view = null!;
    private ItemAccessories? _crafting;
    /// <summary>
    /// The tutorial's recipe, or null. IsFake compares by reference, and a successful craft of it
    /// sets this back to null.
    /// </summary>
    private ItemDistinc? _fakeRecipe;

    public List<ItemAccessories> data { get; private set; } = [];

    public Item priceCraft { get; private set; } = new();

    public bool IsCrafting { get; private set; }

    public PanelCraftView View => _view;

    public Engine.Ui.UiNode Machine => _view.Machine;

    public ItemAccessories? ItemCrafting => _crafting;

    public void Bind(PanelCraftView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        view.Craft.Clicked += OnCraftClick;
        view.NoMaterial.Text = Localize.GetLocalizedString("empty_materials");
        SetStateDefault();
    }

    protected override void OnShown()
    {
        if (IsCrafting)
        {
            return;
        }
        // Clearing the choice plays "pick" on the same track, so "Appear" has to be started after
        // it.
        SetItemCrafting(null);
        MachineFigure.Play(_view.Animator, "Appear");
        RefreshScroll(true);
    }

    /// <summary>Chooses the recipe to craft, or clears the choice.</summary>
    public void SetItemCrafting(ItemAccessories? value)
    {
        _crafting = value;
        _view.Craft.Visible = value is not null;
        MachineFigure.Play(_view.Animator, "pick");
        // Clearing hides the material boxes but keeps them for the next recipe.
        if (value is null)
        {
            _view.RecipeBox.SetItem(null);
            foreach (var box in _view.MaterialBoxes)
            {
                box.SetItem(null);
                box.View.Root.Visible = false;
            }
            SetStateDefault();
            RefreshScroll(false);
            return;
        }
        _view.RecipeBox.SetItemAccessories(value, _ => SetItemCrafting(null));
        SetInfomation(value);
        // A recipe that cannot be found leaves the button visible but dimmed, with the reason
        // given.
        if (AccessoryCraft.Recipe(Owner.Game.Designs?.accessoriesData, value.idItem, out var error) is not { } recipe)
        {
            Log.Error("inventory", error);
            _view.Craft.Dim(Localize.GetLocalizedString("item_cannot_use"));
            RefreshScroll(false);
            return;
        }
        var fake = IsFake(value);
        priceCraft = AccessoryCraft.Price(recipe, QKPTutorial.IsFree(TypeStepTutorial.Craft));
        _view.Price.Text = Heroes.ShownText.Of(UtilityGame.ConvertKMT((float)priceCraft.value) + " <sprite=0>");
        var needs = AccessoryCraft.Needs(Owner.Game.Wallet, recipe, fake);
        // Every row of the recipe gets a box, so nothing is spent that was not shown.
        while (_view.MaterialBoxes.Count < needs.Count)
        {
            // Boxes are added but not removed here, so the row keeps as many as the longest recipe
            // chosen so far has needed.
            _view.MaterialBoxes.Add(PanelCraftBuilder.AddMaterialBox(_view.MaterialRow, Transform, _view.MaterialBoxes.Count));
        }
        for (var k = 0; k < _view.MaterialBoxes.Count; k++)
        {
            var box = _view.MaterialBoxes[k];
            // With four boxes and a recipe of two rows, boxes 0 and 1 show and boxes 2 and 3 are
            // cleared and hidden.
            box.View.Root.Visible = k < needs.Count;
            if (k >= needs.Count)
            {
                box.SetItem(null);
                continue;
            }
            var need = needs[k];
            box.SetItem(new Item(TypeResources.Materials, need.IdMat, 0));
            box.View.TextNumber.Visible = true;
            // Only the held number is coloured: 3 held of 5 needed reads 3/5 with the 3 in the
            // Short colour.
            box.View.TextNumber.Text = (need.Satisfied ? Enough : Short) + need.Available.ToString(CultureInfo.InvariantCulture) + "</color>/"
                + need.Need.ToString(CultureInfo.InvariantCulture);
        }
        // Looks at materials only; a lack of gold comes up when the craft is tried.
        _view.Craft.DimUnless(needs.TrueForAll(static n => n.Satisfied), static () => Localize.GetLocalizedString("dont_enough_material"));
        RefreshScroll(false);
    }

    public void SetStateDefault()
    {
        _view.Stars.Visible = false;
        _view.Description.Visible = false;
        _view.Name.Visible = false;
    }

    public void SetInfomation(ItemAccessories entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        // A fragment's id is itself the rarity, while a recipe takes the rarity of the accessory
        // it makes. Other types, such as materials, give -1.
        var rarity = entry.type switch
        {
            TypeResources.FragmentRarityAccessory => entry.idItem,
            TypeResources.Recipes => AccessoriesHelper.GetAccessoryData(AccessoriesHelper.GetRecipesData(entry.idItem).idAccessory).rarity,
            TypeResources.Accessory => AccessoriesHelper.GetAccessoryData(entry.idItem).rarity,
            _ => -1,
        };
        InventoryLook.ShowStars(_view.Stars, rarity);
        _view.Description.Visible = true;
        _view.Description.Text = (AccessoriesHelper.GetItemData(entry.type, entry.idItem)?.GetDescription() ?? "").Replace("<i>", "", StringComparison.Ordinal);
        _view.Name.Visible = true;
        _view.Name.Text = UtilityGame.GetLocalizeFromType(entry.type, entry.idItem);
    }

    public void RefreshScroll(bool jumpToTop)
    {
        var wallet = Owner.Game.Wallet;
        // Recipes come before materials, and a pretend recipe goes last, only while the wallet
        // still counts it.
        data = [.. wallet.GetResourceRecipes(), .. wallet.GetResourceMaterials()];
        if (_fakeRecipe is not null && wallet.GetFakeResource(TypeResources.Recipes, _fakeRecipe.idItem) > 0)
        {
            data.Add(_fakeRecipe);
        }
        _view.NoMaterial.Visible = data.Count == 0;
        _view.List.SetItemCount(data.Count, keepPosition: !jumpToTop);
    }

    public void BindCell(QKItemView cell, int index)
    {
        ArgumentNullException.ThrowIfNull(cell);
        cell.SetDataIndex(index);
        if (index >= data.Count)
        {
            cell.SetItem(null);
            return;
        }
        var entry = data[index];
        // Only recipes can be chosen; a material's cell gets no click handler.
        cell.SetItemAccessories(entry, entry.type == TypeResources.Recipes ? _ => SetItemCrafting(entry) : null);
    }

    public bool IsFake(ItemAccessories entry) => _fakeRecipe is not null && ReferenceEquals(entry, _fakeRecipe);

    public void OnCraftClick()
    {
        if (_crafting is not { } recipe || IsCrafting)
        {
            return;
        }
        var profile = Owner.Game.dataPlayerCreated!;
        var fake = IsFake(recipe);
        var outcome = AccessoryCraft.Craft(Owner.Game.Wallet, profile, Owner.Game.Designs?.accessoriesData, recipe, fake, QKPTutorial.IsFree(TypeStepTutorial.Craft));
        switch (outcome.Result)
        {
            case CraftResult.Crafted:
                // Forgotten once crafted, so RefreshScroll no longer adds it to the list.
                if (fake)
                {
                    _fakeRecipe = null;
                }
                // Set before the routine starts, so a second click cannot craft again while the
                // machine plays.
                IsCrafting = true;
                _view.Craft.Visible = false;
                StartRoutine(IECraft(outcome.Crafted));
                QKPTutorial.SetPass(TypeStepTutorial.Craft);
                break;
            case CraftResult.NotEnoughGold:
                ShowNotEnoughGold(outcome.Shortfall);
                break;
            case CraftResult.FullInventory:
                QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("notification"), Localize.GetLocalizedString("full_inventory"),
                    new ButtonData(Localize.GetLocalizedString("confirm"), null));
                break;
            // No popup is needed, as SetItemCrafting has already dimmed the button with the
            // reason.
            case CraftResult.MaterialsShort:
                break;
            default:
                Log.Error("inventory", outcome.Error);
                break;
        }
    }

    /// <summary>
    /// Also used by the combine page. The popup offers to open the gold panel; the missing amount
    /// goes only to the log.
    /// </summary>
    public static void ShowNotEnoughGold(long shortfall)
    {
        QKPanel.Get<QKPPopup>().InitAndOpen("", Heroes.ShownText.Of(UtilityGame.Format(Localize.GetLocalizedString("warning_not_enough_resource"), "<sprite=0>")),
            new ButtonData(Localize.GetLocalizedString("ok"), ButtonData.DefaultColor,
                () => Framework.Goto.FeaturePanels.Open(PanelEquipItem.GoldOfferPanel, isKeepParent: true, closeAll: false)),
            new ButtonData(Localize.GetLocalizedString("cancel"), ButtonData.DefaultColor, null));
        Log.Info("inventory", "gold short by " + shortfall.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The machine works, the new accessory shows, then its icon flies to the first tab and the choice clears.</summary>
    public IEnumerator IECraft(Item crafted)
    {
        // The craft has already changed the wallet, so the list is redrawn before the machine
        // starts, without losing its position.
        RefreshScroll(false);
        Owner.CanClose = false;
        MachineFigure.Play(_view.Animator, "Craft");
        yield return new WaitForSeconds(CraftSeconds);
        _view.RecipeBox.SetItem(crafted);
        SetStateDefault();
        foreach (var box in _view.MaterialBoxes)
        {
            box.SetItem(null);
            box.View.Root.Visible = false;
        }
        yield return new WaitForSeconds(ShowSeconds);
        MachineFigure.Play(_view.Animator, "Done");
        // This is the recipe box itself, not a copy, so its position, scale and alpha must be put
        // back after the flight.
        var icon = _view.RecipeBox.View.Root;
        var start = icon.AnchoredPosition;
        // Wherever the box is anchored, it flies by the distance between its centre and the first tab's.
        var target = start + (Owner.View.TabToggles[0].WorldRect.Center - icon.WorldRect.Center);
        icon.Scale = Vector2.One;
        Tweening.To(v => icon.AnchoredPosition = v, start, target, FlySeconds).SetTarget(icon);
        Tweening.To(v => icon.Scale = v, Vector2.One, new Vector2(0.5f), FlySeconds).SetTarget(icon);
        icon.FadeTo(0f, FlySeconds);
        // Together the two waits last 1.333 seconds, the length of the tweens, so the box is not
        // reset in mid-flight.
        yield return new WaitForSeconds(1f);
        yield return new WaitForSeconds(0.333f);
        icon.AnchoredPosition = start;
        icon.Scale = Vector2.One;
        icon.Alpha = 1f;
        IsCrafting = false;
        // Empties the recipe box that still holds the crafted item and hides the craft button
        // again.
        SetItemCrafting(null);
        Owner.CanClose = true;
        // Runs last, when the choice is clear and the inventory can be closed again.
        QKPTutorial.Run();
    }

    /// <summary>The step tutorial's pretend recipe and materials, shown at the end of the list.</summary>
    public void AddFakeIngredient(int recipeId = 4)
    {
        _fakeRecipe = AccessoryCraft.AddFakeIngredients(Owner.Game.Wallet, Owner.Game.Designs?.accessoriesData, recipeId);
        RefreshScroll(true);
    }

    public void ScrollToItem(TypeResources type, int id)
    {
        // Rounds down to the first cell of the row: index 9 gives 8. An absent item gives -1,
        // which ends at 0.
        var index = data.FindIndex(e => e.type == type && e.idItem == id);
        _view.List.ScrollToIndex(Math.Max(0, index / CellsPerRow * CellsPerRow));
    }
}
