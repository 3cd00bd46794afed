/*
 * Checks the where-to-obtain window by opening it from a real main menu and reading its view. Each
 * test builds one made-up row and hands it to Open, which puts it in the static material table,
 * opens the window, has Init look it up and takes it out again. Assertions come after that, on
 * visibility, positions and buttons. The game and its tables are reached through static instances,
 * so the shared xUnit collection matters: it keeps these tests from running beside others that use
 * them.
 */
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Older.Accessories.Obtain;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Accessories;

/// <summary>The where-to-obtain window over made-up source rows: which sections show, where they sit and which buttons work.</summary>
[Collection(SceneCollection.Name)]
public sealed class ObtainWindowTests
{
    /// <summary>
    /// Init receives a type and an id, not the row itself, so the row must carry this same id to be
    /// found.
    /// </summary>
    private const int Id = 9_001;

    private static ControlUIOptain Open(OlderMainMenuGame menu, AccessoryCollection row)
    {
        var table = ObjectDataManager.Instance!.CollectionAccessoryData!;
        table.materialCollection.Add(row);
        menu.Settle();
        Assert.True(OlderMenuClicks.Keep(TypeWindowInMainMenu.Optain));
        menu.Settle();
        var window = OlderMainMenuGame.Menu.controlsUI.Window<ControlUIOptain>(TypeWindowInMainMenu.Optain)!;
        // The table outlives this call, so the row is taken out even when Init throws. What the
        // window shows after the last Settle therefore rests on what Init read.
        try
        {
            window.Init(TypeResources.Materials, Id);
        }
        finally
        {
            table.materialCollection.Remove(row);
        }
        menu.Settle(2);
        return window;
    }

    private static OlderMainMenuGame Menu(TempFolder folder) => new(folder.Path, _ => LanguageManager.SetLanguageSelected());

    private static InfoMapContainItem Place(TypeLevelMap difficulty, int map, int stage) => new() { typeMap = difficulty, mapId = map, stageId = stage };

    /// <summary>
    /// Chest 3 is the hidden one: [1, 3] shows chest 1 alone, while [3] by itself shows no chest
    /// section and counts as having no source, so coming soon appears.
    /// </summary>
    public static TheoryData<int[], bool, bool, int, bool, bool> Sections => new()
    {
        // chests, shop, black market, drop places, chest section shown, coming soon
        { [1, 3], false, false, 0, true, false },
        { [], false, true, 0, false, false },
        { [0, 1, 2], true, true, 2, true, false },
        { [3], false, false, 0, false, true },
        { [], false, false, 0, false, true },
    };

    [Theory]
    [MemberData(nameof(Sections))]
    public void TheSectionsStackByWhatTheSourceRowHolds(int[] chests, bool shop, bool market, int drops, bool chestShown, bool comingSoon)
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        var row = new AccessoryCollection { id = Id, cratesSingle = [.. chests], onShop = shop, onBlackMarket = market };
        for (var i = 0; i < drops; i++)
        {
            // Every drop gets its own stage number, because places sharing a map and stage are
            // merged into one row.
            row.dropAccessoryCollectionMap.Add(Place(TypeLevelMap.Normal, 0, i));
        }
        var window = Open(menu, row);
        var v = window.View;
        // Child k of the grid stands for chest k, so the visible indexes can be compared directly
        // with the row's chest ids.
        var shownChests = Enumerable.Range(0, v.GrirdChest.Children.Count).Where(k => v.GrirdChest.Children[k].Visible).ToArray();
        var n = shownChests.Length;

        Assert.Equal(chests.Where(static k => k != ControlUIOptain.HiddenChest).ToArray(), shownChests);
        Assert.Equal(chestShown, v.Chest.Visible);
        if (chestShown)
        {
            // The button follows the middle of the chest rows: one chest leaves it at GridTop,
            // three move it by one whole cell height.
            Assert.Equal(ControlUIOptain.GridTop - (0.5f * (n - 1) * v.CellHeight), ControlUIOptain.YOf(v.BtnGoChest));
        }
        Assert.Equal(shop || market, v.Buy.Visible);
        if (shop || market)
        {
            Assert.Equal((shop, market), (v.Shop.Visible, v.BlackMarket.Visible));
        }
        // Buy moves below the chests: three of them give minus three cell heights minus the gap,
        // and no chest section gives 0.
        var buyY = chestShown ? -(v.CellHeight * n) - ControlUIOptain.SectionGap : 0f;
        Assert.Equal(buyY, ControlUIOptain.YOf(v.Buy));
        Assert.Equal(drops > 0, v.Drop.Visible);
        Assert.Equal(drops, window.itemDropLocation.Count(static r => r.Root.Visible));
        Assert.Equal(comingSoon, v.CommingSoon!.Visible);
    }

    [Fact]
    public void OneRowPerStageAndALockedStageCannotBeGoneTo()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        var row = new AccessoryCollection
        {
            id = Id,
            dropAccessoryCollectionMap = [Place(TypeLevelMap.Normal, 0, 0), Place(TypeLevelMap.Hard, 0, 0), Place(TypeLevelMap.Hell, 2, 7)],
        };
        var window = Open(menu, row);

        var rows = window.itemDropLocation.Where(static r => r.Root.Visible).ToList();
        // Normal and Hard both name map 0, stage 0, so they yield one row, which keeps the first
        // difficulty listed.
        Assert.Equal([(TypeLevelMap.Normal, 0, 0), (TypeLevelMap.Hell, 2, 7)], rows.Select(static r => (r.typeMap, r.mapId, r.stageId)));
        // Stored map and stage numbers start at 0 and are shown from 1, so (2, 7) reads as 3 and
        // 8.
        Assert.Equal(UtilityGame.Format(Localize.GetLocalizedString("stage_drop"), 3, 8, UtilityGame.GetLocalizeTypeLevelMap(TypeLevelMap.Hell)), rows[1].textMap.Text);
        Assert.True(rows[0].btnGoTo.Enabled);
        Assert.False(rows[1].btnGoTo.Enabled);

        rows[0].btnGoTo.Click();
        menu.Settle();
        Assert.Equal(TypeWindowInMainMenu.MapRequest, OlderMainMenuGame.Menu.controlsUI.controllerPanel.currentWindow);
    }
}
