using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using TestSupport;

namespace Bench;

/// <summary>
/// The home screen: its scene loaded to an interactive home panel (the open animation finished), one idle
/// frame with the podium, the pet, the counters and the timers running, and a refresh of the panel.
/// </summary>
[MemoryDiagnoser]
public class HomeScreenBenchmarks
{
    private const int MaxFrames = 120;

    private HeadlessGame _game = null!;
    private QKPMainMenu _home = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        var game = GameManager.Current;
        game.LoadPlayerCreated();
        QKMainMenuScene.RegisterResources(_game.Host.Resources);
        MenuProfile.Ensure();
        game.currentDataPlayer!.activePetSupportId = 1;
        LoadToInteractive();
        // Past the start-up chain's delay and the first tick of every one-second timer.
        _game.RunFrames(150);
        _home = QKPanel.Get<QKPMainMenu>();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int LoadToInteractive()
    {
        var before = QKPanel.Control;
        SceneLoader.LoadScene(QKMainMenuScene.Name);
        return _game.RunUntil(() => QKPanel.Control != before && IsInteractive(), MaxFrames, "an interactive home panel");
    }

    [Benchmark]
    public void IdleFrame() => _game.RunFrames(1);

    [Benchmark]
    public void UpdateUI() => _home.UpdateUI();

    private static bool IsInteractive() =>
        QKPanel.Control is not null && QKPanel.GetLast() is QKPMainMenu home && home.Root.Alpha >= 1f && home.Root.Enabled;
}
