/*
 * Exercises the craft tab of the accessories window inside a running older main menu, from the
 * recipe list to the claim popup. Each test seeds recipes and, where needed, materials through the
 * menu's setup callback, opens the tab, selects a recipe and presses a price button. A press can
 * end in a question and a craft, or be turned away for missing materials, missing currency or a
 * full bag, and the turned away cases check that nothing was spent. After a successful craft the
 * window counts as crafting until the claim button is clicked and its block lifts.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Quests;
using Game.Tests.Quests;
using Game.Ui.Framework;
using Game.Ui.Older.Accessories;
using Game.Ui.Older.Accessories.Cells;
using Game.Ui.Older.Accessories.Craft;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Accessories;

/// <summary>The older craft tab through the accessories window: its lists, the materials a recipe asks for, both price buttons and the claim.</summary>
[Collection(SceneCollection.Name)]
public sealed class LegacyCraftTests
{
    private static GameManager Game => GameManager.Current;

    private static ControlUIMainMenu Ui => OlderMainMenuGame.Menu.controlsUI;

    private static RecipeData Recipe(int id) => AccessoriesHelper.GetRecipesData(id);

    private static OlderMainMenuGame Menu(TempFolder folder, Action<GameManager>? setUp = null) =>
        new(folder.Path, game =>
        {
            LanguageManager.SetLanguageSelected();
            setUp?.Invoke(game);
        });

    private static void AddRecipes(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Adds one recipe per call, cycling through ids 0, 1 and 2, so a count of 4 gives 0,
            // 1, 2, 0. The third argument is 0 here, unlike the materials below, where it is the
            // amount.
            Game.Wallet.AddResource(TypeResources.Recipes, i % 3, 0, "test", "");
        }
    }

    /// <summary>Enough of every material of <paramref name="recipe"/>, less <paramref name="short_"/> of its first row.</summary>
    private static void AddMaterials(RecipeData recipe, int short_ = 0)
    {
        for (var k = 0; k < recipe.materialsRequired.Count; k++)
        {
            var row = recipe.materialsRequired[k];
            // Only the first row is shortened: a need of 2 with a shortage of 1 adds 1. A row that
            // comes down to zero is skipped rather than added as an empty amount.
            var amount = row.count - (k == 0 ? short_ : 0);
            if (amount > 0)
            {
                Game.Wallet.AddResource(TypeResources.Materials, row.idMat, amount, "test", "");
            }
        }
    }

    /// <summary>
    /// Opens the window on the craft tab, clicks the tab and settles again before reading its
    /// content, so callers get a controller whose lists can be inspected.
    /// </summary>
    private static CraftAccessoriesController OpenCraft(OlderMainMenuGame menu)
    {
        Assert.True(ControlUIAccessories.OpenOn(AccessoriesTab.Craft));
        menu.Settle();
        var window = Ui.Window<ControlUIAccessories>(TypeWindowInMainMenu.Accessories)!;
        window.OnClickTabCraft();
        menu.Settle(2);
        return Assert.IsType<CraftAccessoriesController>(window.tabCraft!.content!.Content);
    }

    private static ControlUIAccessories Window => Ui.Window<ControlUIAccessories>(TypeWindowInMainMenu.Accessories)!;

    /// <summary>
    /// Rows hold three recipes. None gives 2 rows, both hidden; 4 gives 2 rows, the second with one
    /// cell; 6 fills two rows and adds a hidden third. A last argument of 0 means there is no
    /// partly filled row to check.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0)]
    [InlineData(4, 2, 1)]
    [InlineData(6, 3, 0)]
    public void TheRecipeListOffersAnExtraRowAndShowsOnlyTheHeldRecipes(int recipes, int rows, int cellsOnLastShownRow)
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder, _ => AddRecipes(recipes));
        var craft = OpenCraft(menu);

        var list = craft.View.WrapRecipe;
        Assert.Equal(rows, list.ItemCount);
        var shownRows = Enumerable.Range(0, rows).Select(i => list.CellFor(i)!).ToList();
        // Every row past the recipes is left out; the last one holding recipes shows only what is left.
        Assert.Equal(Math.Min(rows, (recipes + 2) / 3), shownRows.Count(static r => r.Visible));
        if (cellsOnLastShownRow > 0)
        {
            // Integer division finds the partly filled row: 4 / 3 is row 1, which holds the one
            // recipe left after the first three.
            var last = craft.View.RecipeRows[shownRows[recipes / 3]];
            Assert.Equal(cellsOnLastShownRow, last.Count(static c => c.View.Root.Visible));
        }
        // No materials were added, so the material list must have the row count that the shared
        // helper gives for zero entries.
        Assert.Equal(LegacyCellRows.RowCount(0, CraftAccessoriesController.MaterialsPerRow), craft.View.WrapMaterial.ItemCount);
    }

    [Fact]
    public void AShortMaterialShowsRedAndACraftButtonOpensTheMaterialsWindowSpendingNothing()
    {
        using var folder = TempFolder.Create();
        RecipeData recipe = null!;
        using var menu = Menu(folder, _ =>
        {
            recipe = Recipe(0);
            AddRecipes(1);
            // One short in the first row is enough to refuse the craft, even with the other rows
            // complete.
            AddMaterials(recipe, short_: 1);
        });
        var craft = OpenCraft(menu);
        craft.OnSelectRecipt(craft.dataRecipe[0]);
        var need = recipe.materialsRequired[0].count;
        var gold = Game.Wallet.GetResourceGold();

        // The held amount is in red and the needed amount follows in green; with a need of 2 the
        // label would read 1 in red, then /2.
        Assert.Equal("[FF0000FF]" + (need - 1) + "[00FF0CFF]/" + need, craft.View.Feathers[0].txtCount.Text);
        Assert.False(craft.canCraft);
        craft.View.BtnGold.Click();
        menu.Settle();

        // The press leads to the materials window instead of the craft question, and both the gold
        // and the recipe are kept.
        Assert.Equal(TypeWindowInMainMenu.PopupEnoughMaterial, Ui.controllerPanel.currentWindow);
        Assert.Equal(gold, Game.Wallet.GetResourceGold());
        Assert.Single(Game.Wallet.GetResourceRecipes());
    }

    [Theory]
    [InlineData(TypeResourcesValue.Gold)]
    [InlineData(TypeResourcesValue.Soul)]
    public void EachPriceButtonChargesItsOwnCurrencyAndTheClaimLetsTheWindowCloseAgain(TypeResourcesValue currency)
    {
        using var folder = TempFolder.Create();
        RecipeData recipe = null!;
        using var menu = Menu(folder, _ =>
        {
            recipe = Recipe(0);
            AddRecipes(1);
            AddMaterials(recipe);
        });
        var log = new RecordedQuestProgress();
        // Set before the craft so that the recorder, and not the previous progress object,
        // receives the quest step checked below.
        QuestProgress.Current = log;
        var craft = OpenCraft(menu);
        craft.OnSelectRecipt(craft.dataRecipe[0]);
        var (gold, soul) = (Game.Wallet.GetResourceGold(), Game.Wallet.GetResourceSoul());
        var accessories = Game.Wallet.GetResourceAccessory().Count;
        Assert.True(craft.View.BtnGold.Visible && craft.View.BtnGem.Visible);

        (currency == TypeResourcesValue.Gold ? craft.View.BtnGold : craft.View.BtnGem).Click();
        menu.Settle(2);
        // The question names the recipe, and nothing is charged until Yes is clicked.
        Assert.Equal(UtilityGame.Format(Localize.GetLocalizedString("craft_ask"), recipe.NameLocalize), PopupManager.Instance.controlNotification!.txtDes.Text);
        PopupManager.Instance.controlNotification.ClickBtnYes();
        menu.Settle(2);

        // The chosen currency drops by its own price while the other must stay exactly as it was,
        // which would expose a button wired to the wrong currency.
        Assert.Equal(currency == TypeResourcesValue.Gold ? gold - recipe.craftPriceGold : gold, Game.Wallet.GetResourceGold());
        Assert.Equal(currency == TypeResourcesValue.Soul ? soul - recipe.craftPriceSoul : soul, Game.Wallet.GetResourceSoul());
        Assert.Empty(Game.Wallet.GetResourceRecipes());
        // The setup added exactly what the recipe asks for, so a correct charge leaves zero of
        // each material.
        Assert.All(recipe.materialsRequired, r => Assert.Equal(0, Game.Wallet.GetCountItemByIdItem(TypeResources.Materials, r.idMat)));
        var made = Game.Wallet.GetResourceAccessory();
        Assert.Equal(accessories + 1, made.Count);
        // The new accessory is the last in the list and starts at level 1.
        Assert.Equal((recipe.idAccessory, 1), (made[^1].idItem, made[^1].level));
        // A craft reports one quest step and must not also be reported as an event mission step.
        Assert.Equal(new QuestTypeStep(QuestType.Craft, 0, 1), Assert.Single(log.QuestSteps));
        Assert.DoesNotContain(log.Steps, static s => s.Type == EventMissionType.Craft);
        Assert.Null(craft.currentItem);
        // The item is already in the wallet, but the window stays locked until the player has
        // claimed it.
        Assert.True(Window.isCrafting);
        Assert.False(Window.CanClose);

        menu.RunUntil(() => craft.popupClaim.btnClaim.Visible, "the claim button");
        craft.popupClaim.btnClaim.Click();
        // The block lifts a set time after the click; the extra 0.2 seconds keeps the check clear
        // of that boundary.
        menu.RunSeconds(PopupClaimAccessoryController.UnblockSeconds + 0.2f);
        Assert.False(craft.popupClaim.block.Visible);
        Assert.False(Window.isCrafting);
    }

    [Fact]
    public void TappingTheChosenRecipeAgainLetsItGo()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder, _ => AddRecipes(2));
        var craft = OpenCraft(menu);
        // Takes the second cell of the first row, which exists because two recipes were added.
        var cell = craft.View.RecipeRows[craft.View.WrapRecipe.CellFor(0)!][1];

        cell.OnClickItem();
        Assert.Same(cell.item, craft.currentItem);
        Assert.True(cell.IsSelect);
        cell.OnClickItem();

        Assert.Null(craft.currentItem);
        Assert.False(cell.IsSelect);
        Assert.False(craft.View.BtnGold.Visible || craft.View.BtnGem.Visible);
        // Letting go also resets the machine: the price buttons hide and the skeleton returns to
        // its idle animation without an item.
        Assert.Equal(CraftAccessorySkeletonController.IdleWithout, craft.anim.anim.State!.GetCurrent(0)!.Animation.Name);
    }

    /// <summary>
    /// Covers two refusals in one menu: soul is emptied first and the soul button pressed, then the
    /// bag is filled up and the gold button pressed.
    /// </summary>
    [Fact]
    public void AFullBagAsksForRoomAndShortSoulOpensTheBuyWindowNeitherSpending()
    {
        using var folder = TempFolder.Create();
        RecipeData recipe = null!;
        using var menu = Menu(folder, _ =>
        {
            recipe = Recipe(0);
            AddRecipes(1);
            AddMaterials(recipe);
        });
        var craft = OpenCraft(menu);
        craft.OnSelectRecipt(craft.dataRecipe[0]);
        Game.Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, Game.Wallet.GetResourceSoul(), "test", "");
        var gold = Game.Wallet.GetResourceGold();

        craft.View.BtnGem.Click();
        menu.Settle(2);
        Assert.Equal(global::Game.Ui.Heroes.ShownText.Of(UtilityGame.NotificationNotEnoughSoul), PopupManager.Instance.popupBuyItem!.lbNotification.Text);
        // The buy popup is closed and settled first, so the next press acts on the craft tab
        // alone.
        PopupManager.Instance.ClosePopup(PopupType.BuyItem);
        menu.Settle(2);
        var profile = Game.dataPlayerCreated!;
        var full = 0;
        // Listens only around the second press, so the count belongs to that click; a full bag is
        // announced by an event, not by the notification popup.
        using (EventDispatcher.Instance.RegisterListener(EventID.ShowFullSlotPopup, (_, _) => full++))
        {
            // Removes as many free slots as are still empty, so the total equals the accessories
            // held. With 20 slots and 3 accessories it takes away 17 and leaves 3, a bag with no
            // room.
            profile.slotInventoryUnlockFree -= profile.totalSlotAccessoryUnlock - Game.Wallet.GetResourceAccessory().Count;
            craft.View.BtnGold.Click();
            menu.Settle(2);
        }

        Assert.Equal(1, full);
        // Gold and materials were sufficient for this press, so the unchanged gold and the
        // remaining recipe show that the full bag stopped it before any charge.
        Assert.Equal(gold, Game.Wallet.GetResourceGold());
        Assert.Single(Game.Wallet.GetResourceRecipes());
    }
}
