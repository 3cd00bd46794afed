/*
 * Measures the older inventory tab inside a running headless menu. Setup fills the wallet first,
 * then opens the accessories window and warms up the refresh; InventoryTab works on the live tab,
 * while SelectionSum only prices the list copied from it.
 */
using BenchmarkDotNet.Attributes;
using Game.App;
using Game.Economy;
using Game.Economy.Items;
using Game.Foundation;
using Game.Ui.Older.Accessories;
using Game.Ui.Older.Accessories.Inventory;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;

namespace Bench;

/// <summary>The older accessories window's inventory tab on 300 accessories: a refresh and its frame after warm-up, and the sum of a 300-item sale.</summary>
[MemoryDiagnoser]
public class LegacyAccessoriesBenchmarks
{
    private const int Items = 300;

    private HeadlessGame _game = null!;
    private InventoryUIController _tab = null!;
    private List<ItemAccessories> _picked = [];

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartOlderMenu();
        var manager = GameManager.Current;
        LanguageManager.SetLanguageSelected();
        manager.dataPlayerCreated!.slotInventoryUnlockFree = 1000;
        for (var i = 0; i < Items; i++)
        {
            manager.Wallet.Inventory.AddDistinct(TypeResources.Accessory, i % 20, i % 5);
        }
        OlderMenuClicks.Replace(TypeWindowInMainMenu.Accessories);
        _game.RunFrames(40);
        // Looked up only after the window was opened and given 40 frames; a missing window fails
        // the set-up here, a missing tab on the next line.
        _tab = SceneMainMenu.controls!.controlsUI.Window<ControlUIAccessories>(TypeWindowInMainMenu.Accessories)!.Inventory!;
        // A copy of the list, so later refreshes cannot add to or remove from what SelectionSum
        // prices.
        _picked = [.. _tab.dataAccessory];
        for (var i = 0; i < 30; i++)
        {
            InventoryTab();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void InventoryTab()
    {
        _tab.Refresh();
        _game.Host.RunFrame();
    }

    [Benchmark]
    public long SelectionSum() => LegacySellValue.Pay(LegacySellValue.GoldOf(_picked), noel: false);
}
