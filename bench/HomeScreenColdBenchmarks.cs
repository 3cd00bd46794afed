using System.Globalization;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using TestSupport;

namespace Bench;

/// <summary>
/// The home screen's first load in a fresh process: nothing of the scene, its panels, its art or its code
/// has run before, as when a player opens the game. Each launch measures that one load.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.ColdStart, launchCount: 8, warmupCount: 0, iterationCount: 1, invocationCount: 1)]
public class HomeScreenColdBenchmarks
{
    private const int MaxFrames = 240;

    private HeadlessGame _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        GameManager.Current.LoadPlayerCreated();
        QKMainMenuScene.RegisterResources(_game.Host.Resources);
        MenuProfile.Ensure();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int FirstLoadToInteractive()
    {
        SceneLoader.LoadScene(QKMainMenuScene.Name);
        return _game.RunUntil(IsInteractive, MaxFrames, "an interactive home panel");
    }

    private static bool IsInteractive() =>
        QKPanel.Control is not null && QKPanel.GetLast() is QKPMainMenu home && home.Root.Alpha >= 1f && home.Root.Enabled;
}
