/*
 * Checks the accessory page and the material page of the collection's items tab against the design
 * tables. OpenItems brings the tab up on its accessory page; the material test then closes the
 * item popup and clicks through to the other page. Each page selects its first item on opening and
 * shows it in the popup, so the tests read the popup to learn what is selected.
 */
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Older.Accessories.Popups;
using Game.Ui.Older.Collections;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Collections;

/// <summary>The collection window's items tab: every accessory by rarity and every material, each shown in the item popup, none sold from here.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderItemCollectionTests
{
    private static ControlUICollections Collections =>
        OlderMainMenuGame.Menu.controlsUI.Window<ControlUICollections>(TypeWindowInMainMenu.Collection) ?? throw new InvalidOperationException("No collection window.");

    private static PopupInventoryController Popup =>
        OlderMainMenuGame.Menu.controlsUI.Window<PopupInventoryController>(TypeWindowInMainMenu.PopupInfoItemInventory) ?? throw new InvalidOperationException("No item popup.");

    private static AccessoriesData Design => ObjectDataManager.Instance!.accessoriesData!;

    /// <summary>
    /// Returns the single T under the window once the items tab is clicked and settled; Single
    /// throws on none or several.
    /// </summary>
    private static T OpenItems<T>(OlderMainMenuGame game) where T : Engine.Scenes.Behaviour
    {
        ControlUIPanelLeft.OpenCollection();
        game.Settle();
        Collections.Root.Find<Button>("Content/Window/Tabs/" + CollectionsBuilder.ItemsTab)!.Click();
        game.Settle(2);
        return Collections.GameObject.GetComponentsInChildren<T>().Single();
    }

    [Fact]
    public void EveryAccessoryIsListedOnceUnderItsRarityAndEachGroupSitsUnderTheLastNonEmptyOne()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var tab = OpenItems<ControlUITabAccessoryColelction>(game);

        // The ids of all groups are joined and sorted, so equality with the sorted table keys
        // proves that none is missing, extra or listed twice.
        var listed = tab.content.SelectMany(static c => c.idAccessory).Order().ToList();
        Assert.Equal(Design.AccessoriesDataDict.Keys.Order(), listed);
        foreach (var group in tab.content)
        {
            Assert.All(group.idAccessory, id => Assert.Equal(group.rarity, Design.AccessoriesDataDict[id].rarity));
            Assert.Equal(group.idAccessory.Order(), group.idAccessory);
            // Only visible cells are counted, one for each id; a group without ids must hide its
            // root as well.
            Assert.Equal(group.idAccessory.Count, group.Cells.Count(static c => c.View.Root.Visible));
            Assert.Equal(group.idAccessory.Count > 0, group.Root.Visible);
        }
        var shown = tab.content.Where(static c => c.idAccessory.Count > 0).ToList();
        // With fewer than two filled groups the loop below would compare nothing.
        Assert.True(shown.Count >= 2);
        for (var j = 1; j < shown.Count; j++)
        {
            var above = shown[j - 1];
            // Positions grow downward: a group at 100 with rows 80 high puts the next filled one
            // at 180 plus GroupGap. Empty groups in between take no space.
            Assert.Equal(above.Root.AnchoredPosition.Y + ControlUITabAccessoryColelction.GroupGap + above.RowsHeight, shown[j].Root.AnchoredPosition.Y);
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(19, 3)]
    public void AGroupTakesOneRowPerNineAccessories(int count, int rows)
    {
        // Built directly, without a running game, since the row height is worked out from the ids
        // added below and the two layout constants.
        var group = new ControlUICellAccessoryCollection(0, new Engine.Ui.UiNode("Root"), new Label("Name"), new Engine.Ui.UiNode("Grid"), static _ => null!,
            ItemCollectionsBuilder.ItemsPerRow, ItemCollectionsBuilder.RowHeight);
        group.idAccessory.AddRange(Enumerable.Range(0, count));

        // Rows round up: with nine to a row, 19 ids fill two rows and put one in a third.
        Assert.Equal(rows * ItemCollectionsBuilder.RowHeight, group.RowsHeight);
    }

    [Fact]
    public void OpeningTheTabShowsTheFirstAccessoryAndATapAnotherWithNothingToSellOrEquip()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var tab = OpenItems<ControlUITabAccessoryColelction>(game);
        var first = tab.content.First(static c => c.idAccessory.Count > 0);

        Assert.Same(first.Cells[0], tab.lastSelect);
        Assert.True(first.Cells[0].View.Outline.Visible);
        Assert.True(Popup.IsOpened);
        Assert.Equal(first.idAccessory[0], Popup.idItem);

        // Closed first, so that a popup found open afterwards comes from the tap and not from the
        // opening of the tab.
        Popup.Close();
        game.Settle(2);
        var other = tab.content.Last(static c => c.idAccessory.Count > 0);
        // The last cell stands for the last id, so [^1] is used on Cells here and on idAccessory
        // in the checks below.
        other.Cells[^1].View.Root.Click();
        game.Settle(2);

        Assert.False(first.Cells[0].View.Outline.Visible);
        Assert.True(other.Cells[^1].View.Outline.Visible);
        Assert.Equal((true, other.idAccessory[^1]), (Popup.IsOpened, Popup.idItem));
        Assert.Equal(Design.AccessoriesDataDict[other.idAccessory[^1]].NameLocalize, Popup.View.TxtName.Text);
        Assert.Equal((false, false, false, false, true),
            (Popup.View.BtnSell.Visible, Popup.View.BtnEquip.Visible, Popup.View.BtnUnEquip.Visible, Popup.View.TxtSell.Visible, Popup.View.BtnOptain.Visible));
    }

    [Fact]
    public void TheMaterialPageListsEveryMaterialInTheTablesOrderAndShowsOneWithWhereToGetItAndNoSale()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        OpenItems<ControlUITabAccessoryColelction>(game);
        Popup.Close();
        game.Settle(2);
        Collections.Root.Find<Button>("Content/Window/" + CollectionsBuilder.ItemsTab + "/Pages/" + ItemCollectionsBuilder.MaterialsPage)!.Click();
        game.Settle(2);
        var tab = Collections.GameObject.GetComponentsInChildren<ControlUITabMaterialCollection>().Single();

        // Unlike the accessory ids, these keys are compared unsorted, so the grid has to follow
        // the table's own order.
        Assert.Equal(Design.MaterialsDataDict.Keys, tab.grid.Select(static c => c.item!.idItem));
        Assert.Same(tab.grid[0], tab.lastSelect);
        // The popup was closed before the page was switched, so its being open shows that the new
        // page selected its first material.
        Assert.Equal((true, Design.MaterialsDataDict.Keys.First()), (Popup.IsOpened, Popup.idItem));
        Assert.Equal((false, false, true), (Popup.View.BtnSell.Visible, Popup.View.Slider.Visible, Popup.View.BtnOptain.Visible));
    }
}
