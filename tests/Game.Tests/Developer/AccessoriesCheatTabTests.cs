/*
 * Runs the older main menu with the accessories window open and checks its cheat tab in two ways.
 * The first test crosses the test build flag with the registered tools and looks at whether the
 * tab's button shows. The second opens the tab, clicks a picker and calls the fill commands,
 * reading the wallet before and after. The menu must settle after each opening, because the window
 * and its content are looked up in the running menu.
 */
using Game.App;
using Game.Developer;
using Game.Developer.Accessories;
using Game.Foundation;
using Game.Tests.Ui.Older;
using Game.Ui.Older.Accessories;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Developer;

/// <summary>The older accessories window's test tab: shown only in a test build with the tools, its pickers and fill buttons grant through the wallet.</summary>
[Collection(SceneCollection.Name)]
public sealed class AccessoriesCheatTabTests
{
    /// <summary>
    /// Looked up anew at each use, so it needs a running menu in which the accessories window has
    /// been opened.
    /// </summary>
    private static ControlUIAccessories Window => OlderMainMenuGame.Menu.controlsUI.Window<ControlUIAccessories>(TypeWindowInMainMenu.Accessories)!;

    /// <summary>
    /// The build flag and the tools' registration are separate switches, so a test can have a test
    /// build that lacks the tools.
    /// </summary>
    private static OlderMainMenuGame Menu(TempFolder folder, bool testBuild, bool tools) =>
        new(folder.Path, _ =>
        {
            LanguageManager.SetLanguageSelected();
            UtilityGame.IS_TEST = testBuild;
        }, windows: registry =>
        {
            if (tools)
            {
                DeveloperTools.RegisterAll(registry);
            }
        });

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TheTestTabShowsOnlyInATestBuildWithTheTools(bool testBuild, bool tools, bool shown)
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder, testBuild, tools);
        Assert.True(ControlUIAccessories.OpenOn(AccessoriesTab.Inventory));
        menu.Settle();

        Assert.Equal(shown, Window.cheat.Visible);
    }

    [Fact]
    public void ThePickersAndTheFillButtonsGrantThroughTheWallet()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder, testBuild: true, tools: true);
        Assert.True(ControlUIAccessories.OpenOn(AccessoriesTab.Cheat));
        menu.Settle();
        // The tab's content is read only after the tab is selected and two more settling steps
        // have run.
        Window.tabCheat!.OnSelectTab();
        menu.Settle(2);
        var tools = Assert.IsType<CheatAccessory>(Window.tabCheat.content!.Content);
        Assert.Equal(8, tools.Rows.Count());
        var wallet = GameManager.Current.Wallet;
        var row = tools.cheatCrystal;
        var before = wallet.GetCountItemByIdItem(TypeResources.Crystals, row.id);

        row.btn.Click();
        Assert.Equal(before + 1, wallet.GetCountItemByIdItem(TypeResources.Crystals, row.id));

        Assert.True(ItemCheatAccessory.FullMaterial().Success);
        var data = global::Game.Data.ObjectDataManager.Instance!.accessoriesData!;
        // A lower bound is enough here, as materials already held may push a count above 99.
        Assert.All(data.listMaterialsData, m => Assert.True(wallet.GetCountItemByIdItem(TypeResources.Materials, m.id) >= 99));
        var recipes = wallet.GetResourceRecipes().Count;
        Assert.False(ItemCheatAccessory.FullRecipe().Success);
        // The fills go through the wallet's room check: a bag short of room takes none of it.
        GameManager.Current.dataPlayerCreated!.slotInventoryUnlockFree += 100;
        Assert.Equal(recipes, wallet.GetResourceRecipes().Count);
        Assert.True(ItemCheatAccessory.FullRecipe().Success);
        // Recipes whose accessory is not in the dictionary are not granted, so the expected gain
        // leaves them out.
        Assert.Equal(recipes + data.listRecipesData.Count(r => data.AccessoriesDataDict.ContainsKey(r.idAccessory)), wallet.GetResourceRecipes().Count);
    }
}
