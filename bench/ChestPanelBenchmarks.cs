using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Engine.Ui;
using Game.App;
using Game.Ui.BlackMarket;
using Game.Ui.Chest;
using Game.Ui.Framework.Panels;
using TestSupport;

namespace Bench;

/// <summary>The black-market panel opening warm on the day's shelf, and one chest cell redrawing its fees and keys.</summary>
[MemoryDiagnoser]
public class ChestPanelBenchmarks
{
    private const string Scene = "ChestPanelBench";

    private HeadlessGame _game = null!;
    private QKPBlackMarket _market = null!;
    private QKItemChest _cell = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartPanelScene(Scene);
        SceneLoader.LoadScene(Scene);
        _game.RunFrames(2);
        _market = QKPanel.Get<QKPBlackMarket>();
        var canvas = new GameObject("ChestCanvas").AddComponent<UiCanvas>();
        _cell = QKPanelChestBuilder.Create(canvas.Root, canvas.Transform, GameManager.Current).chestItems[0];
        _game.RunFrames(2);
        // Warm: the shelf is drawn and both paths ran once.
        _market.Init();
        _cell.UpdateUI();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void BlackMarketPanelOpen() => _market.Init();

    [Benchmark]
    public void ChestCellUpdateUI() => _cell.UpdateUI();
}
