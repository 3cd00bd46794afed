using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Foundation;
using Game.Tutorial;
using Game.Tutorial.Feature;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using TestSupport;

namespace Bench;

/// <summary>
/// The older menu's placed tutorials, tutorials on: the menu's tick over every placed controller once the first-game
/// tutorial is done (the path it runs every 0.3 s for the rest of a session), and a step being shown.
/// </summary>
[MemoryDiagnoser]
public class FeatureTutorialBenchmarks
{
    private HeadlessGame _game = null!;
    private OlderMenuTutorials _tutorials = null!;
    private readonly TutorialShow _show = new(new System.Numerics.Vector3(-300f, -200f, 0f), (160, 90), false, 75, true, true, false, false, true,
        TextBoxPosType.Top, (420, 150), "feature_tut_shop_1", 0f, false, false, "", DragOutType.None, -1f, 0f);

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        GameManager.Current.LoadPlayerCreated();
        MenuProfile.Ensure();
        QKPTutorial.SkipTutorials = false;
        // The first game's and the menu's start tutorials are done: the tick goes over all the others.
        foreach (var name in (string[])["Tutorial First Game", "Tutorial Shop", "Tutorial Collection", "Tutorial Gift Bonus"])
        {
            GamePrefs.Store.SetInt(TutorialController.KeyOf(name), UtilityGame.TRUE);
        }
        SceneLoader.LoadScene(OlderMainMenuScene.Name);
        _game.RunFrames(150);
        _tutorials = OlderMenuTutorials.Current!;
        ShowStep();
        Tick();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void Tick() => _tutorials.Tick();

    /// <summary>The overlay laying out a step: a rectangular hole, the hand, a text box on top and the skip button.</summary>
    [Benchmark]
    public bool ShowStep()
    {
        var overlay = QKTutorialUIMananger.Instance!;
        overlay.ShowClickHere(_show);
        return overlay.isShow;
    }
}
