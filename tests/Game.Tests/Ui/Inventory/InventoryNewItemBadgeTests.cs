/*
 * Drives the dot on the home screen's inventory button from two sides. The first test goes through
 * the main menu: it opens the inventory, closes it, then adds items to the wallet and reads the
 * same QKNoti object throughout. The second skips the menu and calls BadgeChecks.Inventory for
 * groups 0 to 2 around a grid refresh. Both depend on the wallet call itself raising the badge,
 * since no frames are run between adding an item and the check.
 */
using Engine.Scenes;
using Game.App;
using Game.Economy.Items;
using Game.Foundation;
using Game.Ui.Framework.Badges;
using Game.Ui.Inventory;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Inventory;

/// <summary>The home inventory button's dot: lit by a new item of a bag group, put out by looking at that group.</summary>
[Collection(SceneCollection.Name)]
public sealed class InventoryNewItemBadgeTests
{
    private static QKNoti HomeDot() =>
        ObjectLifetime.FindObjectsOfType<QKNoti>().Single(b => b.GameObject.Name == nameof(HomeButtons.OnInventoryClick) + "Noti");

    [Fact]
    public void LookingAtTheItemsPutsTheDotOutAndTheNextAccessoryLightsItAgain()
    {
        using var folder = TempFolder.Create();
        // The accessory is added through the setup callback so that something unseen is already
        // there when the dot is first read.
        using var menu = new MainMenu.MainMenuGame(folder.Path, g => g.Wallet.AddResource(TypeResources.Accessory, 2, 0, "test", ""));
        menu.Settle();
        // Taken while the home screen shows: it is out of the scene's live objects while the inventory covers it.
        var dot = HomeDot();
        Assert.True(dot.IsShown);

        menu.Game.Click("Panels/QKPMainMenu/Bottom/" + nameof(HomeButtons.OnInventoryClick));
        menu.Settle();
        var inventory = Assert.IsType<QKPanelInventory>(MainMenu.MainMenuGame.Top);
        Assert.False(dot.IsShown);
        inventory.Close();
        menu.Settle();
        Assert.False(dot.IsShown);

        // Another bag group's item leaves the accessories' dot alone; an accessory lights it.
        GameManager.Current.Wallet.AddResource(TypeResources.Materials, 0, 3, "test", "");
        Assert.False(dot.IsShown);
        GameManager.Current.Wallet.AddResource(TypeResources.Accessory, 3, 0, "test", "");
        Assert.True(dot.IsShown);
    }

    [Theory]
    [InlineData(InventoryCategory.Equipment, TypeResources.Accessory)]
    [InlineData(InventoryCategory.Material, TypeResources.Materials)]
    [InlineData(InventoryCategory.Consumable, TypeResources.Cards)]
    public void EachCategoryOfTheGridMarksOnlyItsOwnGroupSeen(InventoryCategory category, TypeResources kind)
    {
        using var game = new InventoryGame();
        var wallet = InventoryGame.Wallet;
        wallet.AddResource(TypeResources.Accessory, 2, 0, "test", "");
        wallet.AddResource(TypeResources.Materials, 0, 3, "test", "");
        wallet.AddResource(TypeResources.Cards, 0, 2, "test", "");
        Assert.True(BadgeChecks.Inventory(GameManager.Current, 0) && BadgeChecks.Inventory(GameManager.Current, 1) && BadgeChecks.Inventory(GameManager.Current, 2));

        // The enum value does double duty as the grid's category and the badge's group number, so
        // InventoryCategory must keep the numbering that BadgeChecks.Inventory uses.
        InventoryGame.Panel.Page<PanelEquipItem>().RefreshScroll((int)category, true);

        for (var group = 0; group <= 2; group++)
        {
            // For a category whose value is 1, groups 0 and 2 must still be lit and group 1 must
            // be out.
            Assert.Equal(group != (int)category, BadgeChecks.Inventory(GameManager.Current, group));
        }
        // Id 1 was not among the items added above, and its arrival must light the group again
        // after it was seen.
        wallet.AddResource(kind, 1, 1, "test", "");
        Assert.True(BadgeChecks.Inventory(GameManager.Current, (int)category));
    }
}
