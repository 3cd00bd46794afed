/*
 * Times one refill of an open window with the same accessory. Setup starts the older menu, opens
 * the window and lets 40 frames pass before it takes the window from the loaded scene, then picks
 * the accessory id that the benchmark reuses.
 */
using BenchmarkDotNet.Attributes;
using Game.Foundation;
using Game.Ui.Older.Accessories;
using Game.Ui.Older.Accessories.Obtain;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;

namespace Bench;

/// <summary>The where-to-obtain window's fill for the accessory with the most sources, warm.</summary>
[MemoryDiagnoser]
public class ObtainBenchmarks
{
    private HeadlessGame _game = null!;
    private ControlUIOptain _window = null!;
    private int _id;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartOlderMenu();
        LanguageManager.SetLanguageSelected();
        OlderMenuClicks.Keep(TypeWindowInMainMenu.Optain);
        _game.RunFrames(40);
        _window = SceneMainMenu.controls!.controlsUI.Window<ControlUIOptain>(TypeWindowInMainMenu.Optain)!;
        _id = AccessoriesScenes.RichestSource()!.id;
        // Thirty untimed fills come first, so the measured ones find the window already filled
        // with this same accessory.
        for (var i = 0; i < 30; i++)
        {
            Init();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void Init() => _window.Init(TypeResources.Accessory, _id);
}
