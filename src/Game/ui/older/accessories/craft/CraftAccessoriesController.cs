/*
 * Keeps the craft tab's chosen recipe and carries it from choice to claim. Bind must come before
 * OnEnable, since it sets the view and the game that the loading methods read. OnSelectRecipt sets
 * the entry, its recipe, its accessory and its material rows together, and ShowSelection, Buy and
 * Craft work from those. A price press runs Buy's checks and a question, whose answer calls Craft.
 * Craft spends, clears the choice, reloads both lists and starts the machine, whose events reveal
 * the popup until OnClickClaim ends the round.
 */
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Items;
using Game.Ui.Framework;
using Game.Ui.Older.Accessories.Cells;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Accessories.Craft;

/// <summary>
/// The craft tab: the recipes held, three to a row, and the materials, four to a row. A chosen recipe dresses the
/// machine in its accessory's rarity and lists what it needs; a price button crafts with that currency after the
/// checks and a question, the machine plays, and the claim popup shows what was made.
/// </summary>
public sealed class CraftAccessoriesController : Engine.Scenes.Behaviour, IRecipeCrafting
{
    public const int RecipesPerRow = 3;
    public const int MaterialsPerRow = 4;

    /// <summary>
    /// Kept in a field because every row update passes it on, and set in the constructor because a
    /// field initialiser cannot refer to an instance method.
    /// </summary>
    private readonly Action<ItemInventoryUI> _onRecipe;
    private readonly Action<ItemInventoryUI> _onMaterial = static c => OpenObtain(c.item!.idItem);
    private CraftAccessoriesView _view = null!;
    private GameManager _game = null!;

    public CraftAccessoriesController()
    {
        _onRecipe = OnClickRecipeCell;
    }

    public CraftAccessorySkeletonController anim { get; private set; } = null!;

    public PopupClaimAccessoryController popupClaim { get; private set; } = null!;

    public CraftAccessoriesView View => _view;

    public List<ItemDistinc> dataRecipe { get; private set; } = [];

    public List<ItemStack> dataMaterial { get; private set; } = [];

    /// <summary>
    /// The inventory's own entry, not a copy: the cells find out whether they are selected by
    /// comparing references with it.
    /// </summary>
    public ItemAccessories? currentItem { get; private set; }

    public RecipeData? recipeData { get; private set; }

    public AccessoryData? accessoryData { get; private set; }

    public List<MaterialRequiredData> materialRequiredData { get; private set; } = [];

    /// <summary>
    /// The price last put on the gold button. Buy does not read it but asks
    /// AccessoryCraft.OlderPrice, and ClearSelection leaves it as it was.
    /// </summary>
    public int gold { get; private set; }

    public int gem { get; private set; }

    /// <summary>
    /// Spare cells hold no row and count as satisfied, so this is also true with no recipe chosen.
    /// Buy therefore tests the selection first.
    /// </summary>
    public bool canCraft => _view.Feathers.All(static f => f.canCraft);

    private ResourcesUtil Wallet => _game.Wallet;

    /// <summary>
    /// Looked up on each use, and null while the main menu or the window is absent, so callers test
    /// it.
    /// </summary>
    private static ControlUIAccessories? Window => SceneMainMenu.controls?.controlsUI.Window<ControlUIAccessories>(TypeWindowInMainMenu.Accessories);

    /// <summary>
    /// Call once for a given view: the clicks are added with +=, and a second call would run each
    /// handler twice per press.
    /// </summary>
    public void Bind(CraftAccessoriesView view, CraftAccessorySkeletonController machine, PopupClaimAccessoryController claim, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(game);
        _view = view;
        _game = game;
        anim = machine;
        popupClaim = claim;
        // The machine decides when the popup's pieces appear: its item event shows the icon, and
        // its text event shows the texts and the claim button.
        machine.showIcon = claim.ShowIcon;
        machine.showClaim = claim.ShowCliam;
        claim.onUnblock = static () =>
        {
            if (Window is { } window)
            {
                window.isCrafting = false;
            }
        };
        claim.btnClaim.Clicked += OnClickClaim;
        view.BtnGold.Clicked += OnClickCraftBuyGold;
        view.BtnGem.Clicked += OnClickCraftBuyGem;
        foreach (var feather in view.Feathers)
        {
            feather.onClick = OpenObtain;
        }
    }

    protected override void OnEnable()
    {
        // Loaded before the selection is tested, because LoadRecipes drops a chosen entry that the
        // wallet no longer returns.
        LoadRecipes();
        LoadMaterials();
        if (currentItem is not null)
        {
            ShowSelection();
        }
        else
        {
            ClearSelection();
        }
    }

    public void LoadRecipes()
    {
        dataRecipe = Wallet.GetResourceRecipes();
        if (currentItem is not null && !dataRecipe.Contains(currentItem))
        {
            currentItem = null;
        }
        // The new list may be shorter or ordered differently, so the old scroll position is not
        // kept.
        _view.WrapRecipe.SetItemCount(LegacyCellRows.RowCount(dataRecipe.Count, RecipesPerRow), keepPosition: false);
        _view.WrapRecipe.ScrollToIndex(0);
    }

    public void LoadMaterials()
    {
        dataMaterial = Wallet.GetResourceMaterials();
        _view.WrapMaterial.SetItemCount(LegacyCellRows.RowCount(dataMaterial.Count, MaterialsPerRow), keepPosition: false);
    }

    public void OnUpdateRecipeRow(UiNode row, int index)
    {
        ArgumentNullException.ThrowIfNull(row);
        var cells = _view.RecipeRows[row];
        LegacyCellRows.Fill(row, index, cells, dataRecipe, static (cell, recipe) => cell.Init(recipe), _onRecipe);
        foreach (var cell in cells)
        {
            // Rows are reused for other recipes, so the mark is worked out again on each update.
            // Hidden cells are skipped, as a null item would match a null selection and look
            // chosen.
            if (cell.View.Root.Visible)
            {
                cell.IsSelect = ReferenceEquals(cell.item, currentItem);
            }
        }
    }

    public void OnUpdateMaterialRow(UiNode row, int index)
    {
        ArgumentNullException.ThrowIfNull(row);
        LegacyCellRows.Fill(row, index, _view.MaterialRows[row], dataMaterial, static (cell, material) => cell.Init(material), _onMaterial);
    }

    /// <summary>A tap on a recipe: the chosen one lets go, another is chosen.</summary>
    private void OnClickRecipeCell(ItemInventoryUI cell)
    {
        if (cell is not ItemRecipeUI recipe || recipe.item is null)
        {
            return;
        }
        if (recipe.IsSelect)
        {
            OnUnSelectRecipt();
        }
        else
        {
            OnSelectRecipt(recipe.item);
        }
    }

    public void OnSelectRecipeCraft(ItemAccessories item) => OnSelectRecipt(item);

    /// <summary>
    /// Chooses a recipe for a tap here or a request from another screen. An entry that cannot be
    /// resolved is logged and the previous selection stays as it was.
    /// </summary>
    public void OnSelectRecipt(ItemAccessories recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        // Another screen may hand over its own copy of the entry: the tab works with the inventory's.
        var held = dataRecipe.Find(r => r.idOnInventory == recipe.idOnInventory) ?? (ItemAccessories?)Wallet.GetItemByIdOnInventory(TypeResources.Recipes, recipe.idOnInventory);
        // Checked before the design lookups below, which need an existing recipe id.
        if (held is null || !LegacyItemRecords.Exists(TypeResources.Recipes, held.idItem))
        {
            Log.Error("ui", $"Craft: recipe entry {recipe.idOnInventory} is not held or its design is gone.");
            return;
        }
        currentItem = held;
        recipeData = AccessoriesHelper.GetRecipesData(held.idItem);
        accessoryData = AccessoriesHelper.GetAccessoryData(recipeData.idAccessory);
        materialRequiredData = recipeData.materialsRequired;
        MarkCells();
        ShowSelection();
    }

    public void OnUnSelectRecipt()
    {
        currentItem = null;
        recipeData = null;
        accessoryData = null;
        materialRequiredData = [];
        MarkCells();
        ClearSelection();
    }

    /// <summary>
    /// Updates the rows already built without refilling the lists. The null test stops empty cells
    /// from matching when nothing is selected.
    /// </summary>
    private void MarkCells()
    {
        foreach (var cells in _view.RecipeRows.Values)
        {
            foreach (var cell in cells)
            {
                cell.IsSelect = currentItem is not null && ReferenceEquals(cell.item, currentItem);
            }
        }
    }

    private void ShowSelection()
    {
        if (currentItem is null || recipeData is null || accessoryData is null)
        {
            ClearSelection();
            return;
        }
        anim.Select(accessoryData.rarity);
        FillMaterials();
        _view.TxtName.Text = XMathf.ToNGUITextFormat(recipeData.NameLocalize, UtilityGame.GetColorRarity(accessoryData.rarity));
        _view.TxtDescription.Text = accessoryData.GetStat(0);
        gold = recipeData.craftPriceGold;
        gem = recipeData.craftPriceSoul;
        // A price of zero means the recipe is not sold in that currency: with gold 500 and gem 0,
        // only the gold button shows.
        _view.BtnGold.Visible = gold > 0;
        _view.BtnGem.Visible = gem > 0;
        _view.TxtGold.Text = Icons.CurrencyAmount.Of(TypeResourcesValue.Gold, gold);
        _view.TxtGem.Text = Icons.CurrencyAmount.Of(TypeResourcesValue.Soul, gem);
        _view.GridButton.Visible = true;
    }

    /// <summary>
    /// Resets the widgets and the machine only; callers clear the selection fields themselves.
    /// </summary>
    private void ClearSelection()
    {
        anim.UnSelect();
        foreach (var feather in _view.Feathers)
        {
            feather.Init(null, 0);
        }
        _view.TxtName.Text = "";
        _view.TxtDescription.Text = "";
        _view.BtnGold.Visible = false;
        _view.BtnGem.Visible = false;
    }

    /// <summary>Each cell gets what is held of its material less what earlier cells of the same material took.</summary>
    private void FillMaterials()
    {
        // Runs from first to last because each cell reads the counts already given to earlier
        // ones. With 5 held and two rows asking for 3 and 4 of the same material, the first cell
        // takes 3, the second is left with 2 of 4, and canCraft is false.
        for (var k = 0; k < _view.Feathers.Count; k++)
        {
            if (k >= materialRequiredData.Count)
            {
                // A null row hides the cell and also removes the material left from the previous
                // recipe, which would otherwise still count in canCraft.
                _view.Feathers[k].Init(null, 0);
                continue;
            }
            var row = materialRequiredData[k];
            var owned = Wallet.GetCountItemByIdItem(TypeResources.Materials, row.idMat);
            for (var j = 0; j < k; j++)
            {
                if (_view.Feathers[j].data?.idMat == row.idMat)
                {
                    owned -= _view.Feathers[j].count;
                }
            }
            _view.Feathers[k].Init(row, owned);
        }
    }

    public void OnClickCraftBuyGold() => Buy(TypeResourcesValue.Gold);

    public void OnClickCraftBuyGem() => Buy(TypeResourcesValue.Soul);

    /// <summary>Materials, then room, then the chosen currency; all there, the player is asked before anything is spent.</summary>
    private void Buy(TypeResourcesValue currency)
    {
        if (currentItem is null || recipeData is null)
        {
            return;
        }
        if (!canCraft)
        {
            OlderMenuClicks.Keep(TypeWindowInMainMenu.PopupEnoughMaterial);
            return;
        }
        var profile = _game.dataPlayerCreated;
        if (profile is not null && profile.IsFullSlot(TypeResources.Accessory))
        {
            EventDispatcher.Instance.PostEvent(EventID.ShowFullSlotPopup, null, new FullSlotOutbound { callBackPlay = null, typeSlot = TypeResources.Accessory });
            return;
        }
        // This only checks the balance. If it falls short, the purchase popup opens with no
        // callback, so the player has to press the price again afterwards.
        var price = AccessoryCraft.OlderPrice(recipeData, currency);
        if (!Wallet.CheckResource(price))
        {
            PopupManager.Instance.OpenBuyItems(TypeResources.Resources, (int)currency, price.value, null);
            return;
        }
        // Craft reads the selection when the player agrees, not when the question opens, which is
        // why it tests for null again.
        PopupManager.Instance.OpenNotification(UtilityGame.Format(Localize.GetLocalizedString("craft_ask"), recipeData.NameLocalize), () => Craft(currency));
    }

    /// <summary>Spends and grants in one step, then the machine plays and the claim popup waits for the player.</summary>
    public void Craft(TypeResourcesValue currency)
    {
        if (currentItem is null || accessoryData is null || _game.dataPlayerCreated is not { } profile)
        {
            return;
        }
        // Copied now because the selection is cleared below, while the popup and the machine still
        // need the accessory and the row count.
        var made = accessoryData;
        var rows = materialRequiredData.Count;
        var outcome = AccessoryCraft.CraftOlder(Wallet, profile, _game.Designs?.accessoriesData, currentItem, currency);
        // A refusal returns before any widget changes, so the recipe stays selected.
        if (!outcome.Done)
        {
            Log.Error("ui", $"Craft refused: {outcome.Result} {outcome.Error}");
            return;
        }
        foreach (var feather in _view.Feathers)
        {
            feather.EmptyMaterial();
        }
        // Raises the block before the machine starts, so the tab is covered for the whole
        // animation.
        popupClaim.Init(made);
        if (Window is { } window)
        {
            window.isCrafting = true;
        }
        // Cleared before the reload so that rows drawn again carry no mark. The name and
        // description stay on screen until OnClickClaim empties them.
        currentItem = null;
        recipeData = null;
        accessoryData = null;
        materialRequiredData = [];
        LoadRecipes();
        LoadMaterials();
        _view.BtnGold.Visible = false;
        _view.BtnGem.Visible = false;
        anim.Craft(rows, made.rarity);
    }

    /// <summary>
    /// Ends the round: the machine returns to its idle and the popup hides at once. The block lifts
    /// half a second later, and only then does the window's isCrafting flag drop.
    /// </summary>
    public void OnClickClaim()
    {
        _view.TxtName.Text = "";
        _view.TxtDescription.Text = "";
        anim.Claim();
        popupClaim.Claimed();
    }

    /// <summary>Where a material comes from, in place of this window; coming back lands on this tab again.</summary>
    private static void OpenObtain(int idMat)
    {
        // A false result means the window was not replaced, so there is nothing to fill. On
        // success Init must follow, since it tells the opened window which material to show.
        if (!OlderMenuClicks.Replace(TypeWindowInMainMenu.Optain, static () => Window?.OnClickTabCraft()))
        {
            return;
        }
        SceneMainMenu.controls?.controlsUI.Window<Obtain.ControlUIOptain>(TypeWindowInMainMenu.Optain)?.Init(TypeResources.Materials, idMat);
    }
}
