using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Tests.Ui.Inventory;
using Game.Tests.Ui.Older;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;
using Game.Ui.Older.Accessories;
using Game.Ui.Older.Accessories.Cells;
using Game.Ui.Older.Accessories.Inventory;
using Game.Ui.Older.Accessories.Popups;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// An accessory's detail, on the newer inventory and in the older accessories window, over a bag of accessories that
/// carry many kinds of property: every property has a line of its own that reads in the language, and all of them fit
/// the box they are drawn in at a readable size.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class AccessoryStatWalkTests
{
    // Philosopher stone, wind cloak, vampire fang, duelist sigil, mask of envy, arcane orb, chaos gloves, crossbow:
    // the most lines and the longest ones, flat and percent values and second values.
    private static readonly (int Id, int Level)[] _held = [(25, 0), (36, 3), (41, 10), (42, 0), (44, 0), (51, 2), (54, 0), (57, 0)];

    public static TheoryData<LanguageType> Languages => [.. WalkLanguages.All];

    [Theory, MemberData(nameof(Languages))]
    public void TheNewerInformationShowsEveryPropertyLineWholeInItsBox(LanguageType language)
    {
        using var game = new InventoryGame(InventoryScenes.InformationName, _ =>
        {
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)language);
            LanguageManager.SetLanguageSelected();
            InventoryScenes.Prepare();
            Hold();
        });
        Assert.Equal(language, Localize.CurrentLanguage);
        var info = QKPanel.Get<QKPItemViewInfomation>();
        var faults = new List<string>();

        foreach (var entry in InventoryGame.Wallet.GetResourceAccessory().Where(static a => _held.Any(h => h.Id == a.idItem)))
        {
            info.InitAndOpen(entry, InventoryGame.Panel.Page<PanelEquipItem>());
            game.Settle();
            faults.AddRange(Check(language, entry.idItem, entry.level, info.View.Description, nameof(QKPItemViewInfomation)));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory, MemberData(nameof(Languages))]
    public void TheOlderDetailShowsEveryPropertyLineWholeInItsBox(LanguageType language)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, _ =>
        {
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)language);
            LanguageManager.SetLanguageSelected();
            Hold();
        });
        menu.Settle();
        Assert.Equal(language, Localize.CurrentLanguage);
        var ui = OlderMainMenuGame.Menu.controlsUI;
        var button = ui.controlPanelRight.ButtonOf(ControlUIPanelRight.Accessory)!;
        button.Visible = true;
        button.Click();
        menu.Settle();
        var inventory = ui.Window<ControlUIAccessories>(TypeWindowInMainMenu.Accessories)!.Inventory!;
        var grid = inventory.View.Grids[(int)InventorySection.Accessory];
        var faults = new List<string>();
        var opened = 0;

        for (var place = 0; place < grid.ItemCount; place++)
        {
            if (grid.CellFor(place) is not { } node || inventory.View.Cells[node].Cells[0] is not ItemAccessoryUI { item: { } held } cell
                || !_held.Any(h => h.Id == held.idItem))
            {
                continue;
            }
            cell.OnClickItem();
            menu.Settle();
            var popup = ui.Window<PopupInventoryController>(TypeWindowInMainMenu.PopupInfoItemInventory)!;
            faults.AddRange(Check(language, held.idItem, held.level, popup.View.TxtStat, nameof(TypeWindowInMainMenu.PopupInfoItemInventory)));
            opened++;
            popup.Close();
            menu.Settle();
        }

        Assert.Equal(_held.Length, opened);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static void Hold()
    {
        foreach (var (id, level) in _held)
        {
            GameManager.Current.Wallet.AddResource(TypeResources.Accessory, id, level, "test", "");
        }
    }

    // Every text of the detail window holds the walk's rules; its stat box shows each property's own line, none of
    // them empty, and the lines fit the box, wrapped, at a readable size.
    private static List<string> Check(LanguageType language, int accessory, int level, Label stats, string window)
    {
        var where = $"accessory {accessory} at level {level}";
        Assert.Contains("/" + window + "/", stats.Path, StringComparison.Ordinal);
        var faults = ShownTextRules.Check(where, translated: language != LanguageType.English, whole: true, inside: true)
            .FindAll(f => f.Contains("/" + window + "/", StringComparison.Ordinal));
        var data = AccessoriesHelper.GetAccessoryData(accessory);
        foreach (var id in data.listIdsPropertype)
        {
            var line = AccessoriesHelper.GetPropertyData(id).LineAt(level);
            if (line.Trim().Length == 0 || !stats.Text.Contains(line, StringComparison.Ordinal))
            {
                faults.Add($"{where}: property {id} shows no line of its own ('{line}')");
            }
        }
        if (ShownFitRules.Spills(stats.TextSize.Y, stats.Size.Y) || ShownFitRules.Spills(stats.TextSize.X, stats.Size.X))
        {
            faults.Add($"{where}: the stat lines run out of their {stats.Size} box ({stats.TextSize})");
        }
        return faults;
    }
}
