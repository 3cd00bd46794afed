/*
 * Takes one screenshot per call of Shoot, at two window sizes, by loading a scene and letting a
 * small driver object play the player's part. Shoot passes a frame count to WindowGame, and its
 * setup callback registers scenes and resources, loads the scene and hands the driver its steps. A
 * step pairs a condition with an action, and the steps run strictly in list order, so a condition
 * that never holds also keeps back the steps after it. Nothing is asserted here about the steps:
 * the picture's path goes to the test output.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.Hud.Showcase;
using Game.Ui.Result;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Road;

/// <summary>A new player's first road in the window, on a fresh profile: the title, where its tap leads, home, and the result's Gold x2 without ads.</summary>
[Collection(SceneCollection.Name)]
public sealed class FirstRoadWindowTests(ITestOutputHelper output)
{
    [WindowTheory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheFirstRoadInTheWindowAtTwoSizes(int width, int height)
    {
        Shoot("first-road-title", width, height, 80, GameScenes.First);
        Shoot("first-road-tap", width, height, 240, GameScenes.First, _closeTheLanguageChooser, _tapWhenPrompted);
        // Three steps need at least 3 x 30 = 90 due frames out of the 360; the rest covers
        // loading. A longer list of steps needs a larger count.
        Shoot("first-road-home", width, height, 360, GameScenes.First, _closeTheLanguageChooser, _tapWhenPrompted, _makeTheFirstHero);
        Shoot("result-gold-x2-no-ads", width, height, 90, HudShowcaseScene.SceneName(HudShowcaseScene.Variant.Victory), _watchWithoutAds);
    }

    private void Shoot(string name, int width, int height, int frames, string scene, params Step[] steps)
    {
        var path = WindowGame.Shoot(Open, width, height, name, frames, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            SceneLoader.LoadScene(scene);
            var driver = new GameObject("Driver").AddComponent<Driver>();
            // The tap step leaves the title for another scene, and the driver must outlive that
            // change to run what follows.
            ObjectLifetime.DontDestroyOnLoad(driver.GameObject);
            driver.Steps.AddRange(steps);
        });
        output.WriteLine(path);
    }

    // A first start on a system language the game does not have asks for one over the title.
    private static readonly Step _closeTheLanguageChooser = new(
        () => ObjectLifetime.FindObjectOfType<SceneLoadData>() is { IsPromptShown: true },
        () => PopupManager.Instance.ClosePopup(PopupType.Language));

    private static readonly Step _tapWhenPrompted = new(
        () => ObjectLifetime.FindObjectOfType<SceneLoadData>() is { IsPromptShown: true },
        () => ObjectLifetime.FindObjectOfType<SceneLoadData>()!.LoadQKMainMenu());

    /// <summary>
    /// The hero choice must be one that cannot be closed and must already have a hero selected. The
    /// name is filled in before Create is pressed.
    /// </summary>
    private static readonly Step _makeTheFirstHero = new(
        () => QKPanel.Control is not null && QKPanel.GetLast() is QKPChooseCharacter { CanClose: false, curSelectHeroId: >= 0 },
        () =>
        {
            var choice = QKPanel.Get<QKPChooseCharacter>();
            choice.RandomName();
            choice.ClickCreate();
        });

    private static readonly Step _watchWithoutAds = new(
        () => QKPanel.Control is not null && QKPanel.Get<QKControlUIPVEWinLose>().IsOpen,
        () =>
        {
            UtilityGame.IS_TEST = false;
            QKPanel.Get<QKControlUIPVEWinLose>().OnWatchAd();
        });

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("First road", HostOptions.FindContentRoot(), width, height);

    private sealed record Step(Func<bool> Due, Action Run);

    // Runs each step once it is due and the screen has settled a moment since the last one.
    private sealed class Driver : Behaviour
    {
        private const int SettleFrames = 30;
        private int _ready;

        public List<Step> Steps { get; } = [];

        protected override void Update()
        {
            // The wait counts consecutive due frames: one frame that is not due starts it again
            // from zero.
            if (Steps.Count == 0 || !Steps[0].Due())
            {
                _ready = 0;
                return;
            }
            // Counts 1 to 29 return here, so the step runs on the 30th due frame in a row.
            if (++_ready < SettleFrames)
            {
                return;
            }
            _ready = 0;
            var step = Steps[0];
            // Taken off the list before its action runs, so a step is played once.
            Steps.RemoveAt(0);
            step.Run();
        }
    }
}
