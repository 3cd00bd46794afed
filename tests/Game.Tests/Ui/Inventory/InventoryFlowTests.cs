/*
 * Drives the inventory through running frames, from the home screen's button or a goto path to the
 * end of its timed routines. The first two tests start in the main menu and watch the change of
 * screen in both directions. The others start in an inventory scene, some with a recipe or items
 * already chosen. Craft and combine are checked twice, shortly after the start, when the wallet
 * has changed and the panel refuses to close, and again when the routine has ended and the choice
 * is cleared.
 */
using System.Numerics;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Inventory;

/// <summary>The inventory driven through the frame loop: how it is reached, a craft and a combine through their routines.</summary>
[Collection(SceneCollection.Name)]
public sealed class InventoryFlowTests
{
    /// <summary>
    /// The most frames RunUntil may wait for a routine: 720, or 12 seconds at 60 frames a second. A
    /// routine that never ends then fails the test and does not hang it.
    /// </summary>
    private const int RoutineFrames = 60 * 12;

    [Fact]
    public void TheHomeInventoryButtonOpensTheInventoryOnItsItems()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenu.MainMenuGame(folder.Path);
        menu.Settle();

        // The button's node carries the name of its handler, so nameof keeps the path right if the
        // handler is renamed.
        menu.Game.Click("Panels/QKPMainMenu/Bottom/" + nameof(HomeButtons.OnInventoryClick));
        menu.Settle();

        var inventory = Assert.IsType<QKPanelInventory>(MainMenu.MainMenuGame.Top);
        Assert.Equal((int)InventoryTypeTab.EquipItem, inventory.CurTab);
        Assert.True(inventory.Page<PanelEquipItem>().Root.Visible);
        Assert.DoesNotContain(InventoryFeature.Panel, ComingSoon.AskedFor);
    }

    [Fact]
    public void TheInventoryPutsTheHomePetAwayBringsTheSplashArtInAndTheHomeScreenGetsItsPetBack()
    {
        using var folder = TempFolder.Create();
        // The active pet is set while the game is being prepared, before the home screen is used,
        // so that there is a pet to hide.
        using var menu = new MainMenu.MainMenuGame(folder.Path, g => g.currentDataPlayer!.activePetSupportId = 1);
        menu.Settle();
        var pet = MainMenu.MainMenuGame.Home.PetSupportObj!;
        var backdrop = QKHeroBGController.Instance!.CurrentBG!;
        Assert.True(pet.ActiveSelf);

        menu.Game.Click("Panels/QKPMainMenu/Bottom/" + nameof(HomeButtons.OnInventoryClick));
        // Runs a little longer than the camera move, so the splash art has finished fading in when
        // its alpha is compared with 1.
        menu.RunSeconds(QKPanelInventory.CameraSeconds + 0.2f);
        var inventory = Assert.IsType<QKPanelInventory>(MainMenu.MainMenuGame.Top);
        Assert.False(pet.ActiveSelf);
        Assert.Equal(1f, backdrop.canvasSplashArt.Alpha, 3);

        inventory.Close();
        menu.Settle();
        Assert.IsType<QKPMainMenu>(MainMenu.MainMenuGame.Top);
        Assert.True(pet.ActiveSelf);
    }

    [Theory]
    [InlineData("Inventory~Craft", InventoryTypeTab.Craft)]
    [InlineData("Inventory~Combine", InventoryTypeTab.Combine)]
    [InlineData("Inventory~Costume", InventoryTypeTab.Costume)]
    public void APathOpensTheTabItNamesAndReopeningStartsOnTheItems(string path, InventoryTypeTab tab)
    {
        using var game = new InventoryGame();

        QKGotoFeature.Goto(path);
        game.Settle();

        var inventory = InventoryGame.Panel;
        Assert.Equal((int)tab, inventory.CurTab);
        Assert.Equal(tab is InventoryTypeTab.Craft or InventoryTypeTab.Combine, inventory.View.BgRobot.Visible);
        // Selecting the same tab again must return the page already built, not a second one.
        var page = inventory.dictTabContent[tab];
        inventory.SelectTab(tab);
        Assert.Same(page, inventory.dictTabContent[tab]);

        inventory.Close();
        game.Settle();
        inventory.Open();
        game.Settle();
        // The tab opened by the path is not remembered: closing and reopening returns to the
        // items.
        Assert.Equal((int)InventoryTypeTab.EquipItem, inventory.CurTab);
    }

    [Fact]
    public void ACraftRunsItsRoutineHoldingTheInventoryOpenThenClearsTheChoice()
    {
        using var game = new InventoryGame(InventoryScenes.CraftName);
        var craft = InventoryGame.Panel.Page<PanelCraft>();
        // The craft scene starts with a recipe chosen, so the button can be pressed at once.
        var recipe = craft.ItemCrafting!;
        var made = Game.Data.AccessoriesHelper.GetRecipesData(recipe.idItem).idAccessory;
        var accessories = InventoryGame.Wallet.GetResourceAccessory().Count(a => a.idItem == made);
        Assert.True(craft.View.Craft.Visible && craft.View.Craft.Enabled);

        craft.View.Craft.Click();
        // Two frames let the routine start but not finish. By then the recipe has already left the
        // list and the panel cannot be closed.
        game.Game.RunFrames(2);

        Assert.True(craft.IsCrafting);
        Assert.False(InventoryGame.Panel.CanClose);
        Assert.DoesNotContain(craft.data, e => ReferenceEquals(e, recipe));
        // The new accessory's icon flies into the first tab as it fades.
        var icon = craft.View.RecipeBox.View.Root;
        var tab = InventoryGame.Panel.View.TabToggles[0].WorldRect.Center;
        // Stops in the last part of the fade, while the icon is still faintly visible, because its
        // position has to be read before the flight is over.
        game.Game.RunUntil(() => icon.Alpha is > 0f and < 0.05f, RoutineFrames, "the end of the icon's flight");
        // The icon is caught just before it arrives, hence a tolerance of 30 and not an exact
        // match.
        Assert.True(Vector2.Distance(icon.WorldRect.Center, tab) < 30f, $"the icon ends at {icon.WorldRect.Center}, the tab is at {tab}");
        game.Game.RunUntil(() => !craft.IsCrafting, RoutineFrames, "the craft routine");
        game.Settle();

        Assert.Null(craft.ItemCrafting);
        Assert.False(craft.View.Craft.Visible);
        Assert.True(InventoryGame.Panel.CanClose);
        // The count at the start took all levels and this one takes level 0, so the sum relies on
        // any copies held at the start being level 0.
        Assert.Equal(accessories + 1, InventoryGame.Wallet.GetResourceAccessory().Count(a => a.idItem == made && a.level == 0));
        Assert.Null(InventoryGame.Wallet.GetItemByIdOnInventory(TypeResources.Recipes, recipe.idOnInventory));
    }

    [Fact]
    public void ACombineTurnsItsButtonOffUntilTheResultHasPlayed()
    {
        using var game = new InventoryGame(InventoryScenes.CombineName);
        var combine = InventoryGame.Panel.Page<PanelCombine>();
        var main = combine.ItemsCombining[0]!;
        var level = main.level;
        var gold = InventoryGame.Wallet.GetResourceGold();

        combine.Combine(0f);
        // The second call comes while the first is running and must do nothing: below, the level
        // has risen by one and the price has been paid once.
        combine.Combine(0f);
        game.Game.RunFrames(2);

        Assert.False(combine.View.Combine.Enabled);
        Assert.False(InventoryGame.Panel.CanClose);
        // The level and the gold change at the start, so the animation that follows only shows a
        // result already stored.
        Assert.Equal(level + 1, main.level);
        Assert.Equal(gold - combine.priceCombine.value, InventoryGame.Wallet.GetResourceGold());
        game.Game.RunUntil(() => !combine.IsCombining, RoutineFrames, "the combine routine");
        game.Settle();

        Assert.All(combine.ItemsCombining, Assert.Null);
        Assert.True(InventoryGame.Panel.CanClose);
        // Checked again after the routine, to show that its end does not raise the level a second
        // time.
        Assert.Equal(level + 1, main.level);
    }

    [Fact]
    public void ATapOnACellWithoutAnActionShowsTheItemsInformation()
    {
        using var game = new InventoryGame();
        var info = QKPanel.Get<QKPItemViewInfomation>();
        // A cell that is given no click action of its own, so the tap falls back to opening the
        // information popup.
        var view = Game.Ui.Framework.Cells.QKItemViewBuilder.Create(InventoryGame.Panel.Root, InventoryGame.Panel.Transform, "Reward");

        // For an accessory the third number is its level, which the popup shows as (+2).
        view.SetItem(new Item(TypeResources.Accessory, 3, 2));
        view.OnClickItem();
        game.Settle();

        Assert.Same(info, QKPanel.GetLast());
        Assert.EndsWith("(+2)", info.View.Name.Text, StringComparison.Ordinal);
        // The item is shown for information and is not an entry of the bag, so there are no
        // buttons to use or sell it.
        Assert.False(info.View.ButtonRow.Visible);
        // Its properties at its level, then what the kind is for.
        Assert.StartsWith("Attack +7%\n\nWorn by a hero", info.View.Description.Text, StringComparison.Ordinal);
    }
}
