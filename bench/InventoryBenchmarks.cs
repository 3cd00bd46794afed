/*
 * Times inventory work on one headless game with a filled wallet. Setup creates a player, loads a
 * small scene that holds the panel host, fills the wallet and warms up the opening and the
 * scrolling; the benchmarks then act on those same objects. The combine, recipe and sale go
 * straight to the economy helpers through the wallet, without the panel. The sale needs fresh
 * entries before each iteration, which FillSale supplies.
 */
using System.Globalization;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Items;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;
using TestSupport;

namespace Bench;

/// <summary>
/// The inventory's paths: the panel opened on 300 accessories after warm-up, one frame of its grid scrolling, a
/// combine, a recipe's availability, and a sale of 100 chosen entries.
/// </summary>
[MemoryDiagnoser]
public class InventoryBenchmarks
{
    private const string Scene = "InventoryBench";
    private const int Items = 300;
    private const int Sold = 100;

    private HeadlessGame _game = null!;
    private QKPanelInventory _panel = null!;
    private PanelEquipItem _grid = null!;
    private ResourcesUtil _wallet = null!;
    private ItemDistinc _main = null!;
    private ItemDistinc _sacrifice = null!;
    private ItemStack _card = null!;
    private RecipeData _recipe = null!;
    private List<ItemSale> _sales = [];
    private float _scroll;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        var manager = GameManager.Current;
        manager.LoadPlayerCreated();
        manager.Slots.CreateHero(0, "Tester");
        manager.Slots.SelectPlayerStartGame(0);
        SceneLoader.Register(Scene, _ =>
        {
            LanguageManager.Instance!.InitLanguage();
            new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        });
        SceneLoader.LoadScene(Scene);
        _game.RunFrames(2);
        _wallet = manager.Wallet;
        manager.dataPlayerCreated!.slotInventoryUnlockFree = 1000;
        for (var i = 0; i < Items; i++)
        {
            // Five divides twenty, so the last argument follows from the id: i = 23 gives 3 and 3,
            // and the 300 entries are 20 distinct pairs, 15 of each. The pair 3 and 1 added below
            // for the combine is not among them.
            _wallet.Inventory.AddDistinct(TypeResources.Accessory, i % 20, i % 5);
        }
        _wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, long.MaxValue / 4, "bench", "");
        _main = _wallet.Inventory.AddDistinct(TypeResources.Accessory, 3, 1);
        _sacrifice = _wallet.Inventory.AddDistinct(TypeResources.Accessory, 3, 1);
        // A card of another id keeps both accessories on a failure, so every combine finds the same places.
        _card = _wallet.Inventory.AddStack(TypeResources.Cards, 2, int.MaxValue);
        _recipe = AccessoriesHelper.GetRecipesData(4);
        _wallet.Inventory.AddStack(TypeResources.Materials, 2, 2);
        _panel = QKPanel.Get<QKPanelInventory>();
        // OpenPanel leaves the panel closed, so it is opened again to have the grid on show while
        // ScrollFrame warms up.
        OpenPanel();
        _panel.Open();
        _game.RunFrames(30);
        _grid = _panel.Page<PanelEquipItem>();
        for (var i = 0; i < 120; i++)
        {
            ScrollFrame();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void OpenPanel()
    {
        _panel.Open();
        _panel.ExecuteClose();
    }

    [Benchmark]
    public void ScrollFrame()
    {
        // Steps by 0.01 and restarts at 0 once 1 is reached or passed, so about a hundred calls
        // make one pass; the 120 warm-up calls cover a whole pass and the start of the next.
        _scroll = _scroll >= 1f ? 0f : _scroll + 0.01f;
        _grid.View.Grid.NormalizedPosition = new Vector2(0f, _scroll);
        _game.Host.RunFrame();
    }

    [Benchmark]
    public bool Combine() => AccessoryCombine.Combine(_wallet, new CombineRequest(_main, _sacrifice, _card), CombineVariant.Newer, 1f).Done;

    [Benchmark]
    public bool RecipeAvailability() => AccessoryCraft.CanCraft(_wallet, _recipe, includeFake: false);

    /// <summary>
    /// A sale uses up its entries, so each iteration gets 100 newly added ones, outside the
    /// measured time. With SellHundred's invocation count of 1, no list is sold twice.
    /// </summary>
    [IterationSetup(Target = nameof(SellHundred))]
    public void FillSale()
    {
        _sales = [];
        for (var i = 0; i < Sold; i++)
        {
            _sales.Add(new ItemSale(_wallet.Inventory.AddDistinct(TypeResources.Accessory, 0, 0), 1));
        }
    }

    [Benchmark]
    [InvocationCount(1)]
    public bool SellHundred() => ItemSelling.Sell(_wallet, GameManager.Current.dataPlayerCreated!, _sales).Success;
}
