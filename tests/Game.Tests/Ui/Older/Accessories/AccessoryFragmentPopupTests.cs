/*
 * Tests crafting from the older item popup when it shows the fragments of one accessory. The test
 * grants fragments while the menu is being set up, opens the popup, hands it a cell holding that
 * stack and clicks craft. It then compares the bag, the popup and the notice with the expected
 * outcome, and finally closes the notice to see when the craft callback fires. Game and Row read
 * static state, so they need the running menu.
 */
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Older.Accessories.Cells;
using Game.Ui.Older.Accessories.Popups;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Accessories;

/// <summary>The older item popup over the fragments of one accessory: its craft of that accessory, or the answer why not.</summary>
[Collection(SceneCollection.Name)]
public sealed class AccessoryFragmentPopupTests
{
    private static GameManager Game => GameManager.Current;

    private static FragmentAccessoryData Row => ObjectDataManager.Instance!.accessoriesData!.listFragmentAccessoryData[0];

    /// <summary>
    /// The number is the surplus over the row's need. With a need of 10, for example, -1 grants 9
    /// and keeps 9, 0 grants 10 and leaves 0, and 2 grants 12 and leaves 2.
    /// </summary>
    [Theory]
    [InlineData(-1, false)] // one fragment short: the popup stays and says so, nothing changes
    [InlineData(0, true)]
    [InlineData(2, true)] // the fragments over the need stay in the bag
    public void TheFragmentsOfOneAccessoryMakeThatAccessoryAtLevelOneAndTheListReloadsWhenTheMessageCloses(int extra, bool crafted)
    {
        using var folder = TempFolder.Create();
        var held = 0;
        using var menu = new OlderMainMenuGame(folder.Path, g =>
        {
            // Computed inside the set-up callback, where the game's tables can be read, and kept
            // for the remainder check further down.
            held = Row.fragmentNeed + extra;
            g.Wallet.AddResource(TypeResources.FragmentAccessory, Row.idAccessory, held, "test", "");
        });
        var row = Row;
        var ui = OlderMainMenuGame.Menu.controlsUI;
        ui.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.PopupInfoItemInventory);
        menu.Settle();
        var popup = ui.Window<PopupInventoryController>(TypeWindowInMainMenu.PopupInfoItemInventory)!;
        // Single also demands that the granted fragments form exactly one stack.
        var stack = Game.Wallet.GetItemsByIdItem(TypeResources.FragmentAccessory, row.idAccessory).Single();
        // The cell sits on a loose node and is handed to the popup directly, so the test needs no
        // inventory grid.
        var cell = new ItemOtherUI(LegacyCellBuilder.Create(new UiNode("Grid"), "Cell", 100f));
        cell.Init(stack, TypeResources.FragmentAccessory);
        var reloads = 0;
        popup.onCraft = () => reloads++;
        popup.InitOther(cell, _ => { });
        // Fragments tied to one accessory offer the plain craft button and not the random one.
        Assert.True(popup.View.BtnCraft.Visible);
        Assert.False(popup.View.BtnCraftRandom.Visible);
        var before = Game.Wallet.GetResourceAccessory().Count;

        popup.View.BtnCraft.Click();
        menu.Settle();

        var notice = PopupManager.Instance;
        Assert.True(notice.IsNotificationOpening);
        var accessories = Game.Wallet.GetResourceAccessory();
        Assert.Equal(crafted ? before + 1 : before, accessories.Count);
        Assert.Equal(held - (crafted ? row.fragmentNeed : 0), Game.Wallet.GetCountItemByIdItem(TypeResources.FragmentAccessory, row.idAccessory));
        Assert.Equal(!crafted, popup.IsOpened);
        var made = AccessoriesHelper.GetAccessoryData(row.idAccessory);
        // The notice tells the outcomes apart: success names the accessory made, failure says that
        // fragments are lacking.
        Assert.Equal(crafted
            ? UtilityGame.Format(Localize.GetLocalizedString("you_receive"), made.NameLocalize)
            : UtilityGame.Format(Localize.GetLocalizedString("you_dont_have_enough"), Localize.GetLocalizedString("fragment_word")),
            notice.controlNotification!.txtDes.Text);
        if (crafted)
        {
            // The new accessory is expected at the end of the list, at level 1.
            Assert.Equal((row.idAccessory, 1), (accessories[^1].idItem, accessories[^1].level));
        }

        // The reload waits for the notice: the count is still 0 while it is open and becomes 1
        // after closing, or stays 0 when nothing was crafted.
        Assert.Equal(0, reloads);
        notice.CloseNotificationPopUp(isImidiate: true);
        menu.Settle();
        Assert.Equal(crafted ? 1 : 0, reloads);
    }
}
