using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Foundation;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using TestSupport;

namespace Bench;

/// <summary>
/// The older main menu: its scene loaded until the bars show the wallet and take clicks, and one idle frame with
/// the hero, the counters and the timers running.
/// </summary>
[MemoryDiagnoser]
public class OlderMainMenuBenchmarks
{
    private const int MaxFrames = 120;

    private HeadlessGame _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        GameManager.Current.LoadPlayerCreated();
        MenuProfile.Ensure();
        LoadToInteractive();
        // Past the first tick of every one-second timer.
        _game.RunFrames(150);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int LoadToInteractive()
    {
        var before = SceneMainMenu.controls;
        SceneLoader.LoadScene(OlderMainMenuScene.Name);
        return _game.RunUntil(() => SceneMainMenu.controls is { } menu && menu != before && IsInteractive(menu), MaxFrames, "the older menu's bars");
    }

    [Benchmark]
    public void IdleFrame() => _game.RunFrames(1);

    private static bool IsInteractive(SceneMainMenu menu) =>
        menu.controlsUI.controlUIBottom.ButtonOf(ControlUIPanelBottom.Upgrade) is { IsEnabledInTree: true } && menu.controlsUI.controlUIPlayer.Box.Title.Text.Length > 0;
}
