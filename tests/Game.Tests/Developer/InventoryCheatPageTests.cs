/*
 * Opens the inventory with different developer settings and looks at its developer tab. The flag
 * and the tools are set in the callback given to the game's constructor, and the panel is
 * inspected once that constructor returns. The second test then goes through the tab to a picker
 * and compares the wallet around one click.
 */
using Game.Developer;
using Game.Developer.Accessories;
using Game.Foundation;
using Game.Tests.Ui.Inventory;
using Game.Ui.Framework.Goto;
using Xunit;

namespace Game.Tests.Developer;

/// <summary>The inventory's developer page: only a test build carrying the developer tools shows its tab, and its pickers grant into the bag.</summary>
[Collection(SceneCollection.Name)]
public sealed class InventoryCheatPageTests
{
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TheDeveloperTabShowsOnlyInATestBuildWithTheTools(bool testBuild, bool tools, bool shown)
    {
        // Both conditions are needed: the flag without the tools, or the tools without the flag,
        // leaves the tab hidden.
        using var game = new InventoryGame(before: g =>
        {
            UtilityGame.IS_TEST = testBuild;
            if (tools)
            {
                DeveloperTools.RegisterAll(g.Host.Resources);
            }
        });

        var view = InventoryGame.Panel.View;
        Assert.Equal(shown, view.TabToggles[(int)InventoryTypeTab.Cheat].Visible);
        // However many tabs show, the last stays clear of the money bar.
        var last = view.TabToggles.Last(t => t.Visible).LayoutRect;
        Assert.True(last.XMax < view.Gold.View.Root.LayoutRect.X, $"{last} runs under the money bar at {view.Gold.View.Root.LayoutRect}");
    }

    [Fact]
    public void TheMaterialPickerGrantsTenOfTheChosenMaterial()
    {
        using var game = new InventoryGame(before: g =>
        {
            UtilityGame.IS_TEST = true;
            DeveloperTools.RegisterAll(g.Host.Resources);
        });
        var inventory = InventoryGame.Panel;

        inventory.SelectTab(InventoryTypeTab.Cheat);
        // The page is looked up only after the tab change has settled.
        game.Settle();

        var page = Assert.IsType<InventoryCheatPage>(inventory.dictTabContent[InventoryTypeTab.Cheat]);
        Assert.True(page.Root.Visible);
        var row = page.Tools.cheatMaterial;
        // The amount held is read first and the gain checked as a difference, so the test does not
        // depend on what the profile starts with.
        var before = InventoryGame.Wallet.Held(TypeResources.Materials, row.id);
        row.btn.Click();
        Assert.Equal(before + 10, InventoryGame.Wallet.Held(TypeResources.Materials, row.id));
    }
}
