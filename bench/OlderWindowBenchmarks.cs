/*
 * Times window switching and a sweep in the sweep scene, which setup loads and waits on until its
 * window reports itself open. Both benchmarks share that scene and its wallet, and the window
 * switch ends back on the sweep window so that the scene is left as it was found.
 */
using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Sweep;
using TestSupport;

namespace Bench;

/// <summary>
/// The older menu's windows once built: opening and closing one (the skill window, with its tree), and a sweep of
/// ten with its grants, saves and backup, on the sweep scene's cleared stage.
/// </summary>
[MemoryDiagnoser]
public class OlderWindowBenchmarks
{
    private HeadlessGame _game = null!;
    private ControlUISkipBattle _sweep = null!;
    private ControlUIMainMenu _ui = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.LoadScene(SweepScenes.Name);
        _game.RunUntil(() => SceneMainMenu.controls?.controlsUI.Window<ControlUISkipBattle>(TypeWindowInMainMenu.SkipBattlePVE) is { IsOpened: true }, 600, "the sweep window");
        _ui = SceneMainMenu.controls!.controlsUI;
        _sweep = _ui.Window<ControlUISkipBattle>(TypeWindowInMainMenu.SkipBattlePVE)!;
        // Opens the skill window once untimed, so building it is not part of the measurement.
        OpenSkillWindow();
        _game.RunFrames(60);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public bool OpenSkillWindow()
    {
        OlderMenuClicks.Replace(TypeWindowInMainMenu.Skill);
        // Read before the next call replaces the skill window, as the result is meant to show that
        // it did open.
        var opened = _ui.Window<Game.Ui.Older.SkillTree.ControlUISKillUpPlayer>(TypeWindowInMainMenu.Skill)!.IsOpened;
        OlderMenuClicks.Replace(TypeWindowInMainMenu.SkipBattlePVE);
        return opened;
    }

    /// <summary>
    /// An iteration setup makes BenchmarkDotNet run one invocation per iteration by default, so
    /// each timed sweep of ten is preceded by its own 10 skips and 200 stamina, added outside the
    /// measured time.
    /// </summary>
    [IterationSetup(Target = nameof(SweepTen))]
    public void TopUp()
    {
        var wallet = GameManager.Current.Wallet;
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, 10, "bench", "");
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, 200, "bench", "");
    }

    [Benchmark]
    public void SweepTen() => _sweep.SkipExecute(10);
}
