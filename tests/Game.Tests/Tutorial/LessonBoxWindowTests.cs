using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Tutorial;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;
using Xunit.Abstractions;
using G = Game.Tutorial.TypeStepTutorial;

namespace Game.Tests.Tutorial;

/// <summary>
/// The home's guided lessons in the window at both sizes, one picture a step, each followed by a tap as the player
/// would: the shop's chest and the accessory it gives, the craft and the combine tabs, the new skill. The boxes of every
/// step are read against the screen under them too.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class LessonBoxWindowTests(ITestOutputHelper output)
{
    private const int Frames = 6000;

    public static TheoryData<string, int, int> Roads => new()
    {
        { "chest", 1280, 720 },
        { "chest", 1920, 1080 },
        { "tabs", 1280, 720 },
        { "tabs", 1920, 1080 },
    };

    [WindowTheory, MemberData(nameof(Roads))]
    public void TheHomesLessonsAsAPlayerSeesThem(string road, int width, int height)
    {
        using var server = TestServer.Start(clock: ManualClock.FollowingTheDevice());
        LocalServerAddress.Pending = Task.FromResult(server.BaseAddress);
        var shots = new List<string>();
        var faults = new List<string>();
        StepDriver? driver = null;
        var onScreen = "";
        WindowGame.Shoot(Open, width, height, $"lesson-boxes-{road}-end", Frames, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
            LanguageManager.SetLanguageSelected();
            var manager = GameManager.Current;
            manager.LoadPlayerCreated();
            MenuProfile.Ensure();
            manager.HeroLv!.SetLevel(road == "chest" ? 4 : 2);
            if (road == "tabs")
            {
                var maps = manager.dataPlayerCreated!.listDataMap;
                while (maps.Count == 0)
                {
                    maps.Add(new MapDataLevel());
                }
                maps[0].listDataState.Add(new MapDataState { mapLevel = 14, star = 3 });
                manager.currentDataPlayer!.skillData.Clear();
            }
            TutorialStage.On(manager, G.BasicControl, G.CreateCharacter, G.MainAndBattle);
            SceneLoader.LoadScene(QKMainMenuScene.Name);
            driver = new GameObject("StepDriver").AddComponent<StepDriver>();
            driver.Host = host;
            ObjectLifetime.DontDestroyOnLoad(driver.GameObject);
            void Shoot(int step)
            {
                var path = Path.Combine(WindowGame.ScreenshotFolder, $"lesson-box-{road}-{shots.Count:00}-step-{step}-{width}x{height}.png");
                host.SaveScreenshot(path);
                shots.Add(path);
                faults.AddRange(LessonBoxRules.Guided($"{road} step {step} at {width}x{height}"));
            }
            var rest = new LessonAtRest();
            bool Settled(int step)
            {
                onScreen = $"lesson step {QKPTutorial.tutControl?.curTut} on screen at {Engine.Timing.Time.UnscaledElapsed:0.0}s";
                return rest.Settled(step);
            }
            ScreenStep At(int step, Action? then = null) => new(() => Settled(step), () =>
            {
                Shoot(step);
                (then ?? (() => TutorialStage.Panel.OnTapTutorialPanel()))();
            }, 1);
            if (road == "chest")
            {
                // The free turn of the chest is watched as a video first.
                driver.Steps.AddRange([At(20), At(21, () =>
                    {
                        global::Game.Services.AdvertisementManager.Instance.LoadAds();
                        TutorialStage.Panel.OnTapTutorialPanel();
                    }),
                    new(() => Settled(22) && global::Game.Services.AdsManager.HaveAds, () =>
                    {
                        Shoot(22);
                        TutorialStage.Panel.OnTapTutorialPanel();
                    }, 1),
                    new(() => QKPanel.Get<Game.Ui.Chest.QKPopupOpenChest>().IsOpened, () => QKPanel.Get<Game.Ui.Chest.QKPopupOpenChest>().Close(), 30),
                    At(23), At(24), At(26), At(27), At(28)]);
            }
            else
            {
                driver.Steps.AddRange([At(37), At(38), At(39), At(40, () =>
                    {
                        TutorialStage.Panel.ForceClose();
                        QKPanel.CloseAllButMainMenu();
                        var inventory = QKPanel.Get<QKPanelInventory>();
                        inventory.Open();
                        inventory.SelectTab(InventoryTypeTab.Craft);
                    }),
                    At(30), At(31, () =>
                    {
                        TutorialStage.Panel.OnTapTutorialPanel();
                        QKPanel.Get<QKPanelInventory>().SelectTab(InventoryTypeTab.Combine);
                    }),
                    At(34), At(35), At(36)]);
            }
            driver.Steps.Add(new(() => true, host.Quit, 20));
        });
        LocalServerAddress.Pending = null;
        foreach (var shot in shots)
        {
            output.WriteLine(shot);
        }
        Assert.True(driver!.Steps.Count == 0, $"the {road} road stopped: {driver.Reached}; {onScreen}");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Whether a step is ready for its picture and its tap: on screen and faded in, what it frames shown where the
    /// lesson would take no tap without it, and its boxes still for two of the lesson's looks for a clear place. Read
    /// by the clock, not by frames: a step that ends by itself after two seconds shows only a few frames on a busy machine.
    /// </summary>
    private sealed class LessonAtRest
    {
        private string _boxes = "";
        private float _since;

        public bool Settled(int step)
        {
            var now = Engine.Timing.Time.UnscaledElapsed;
            if (!TutorialStage.Shows(step) || TutorialStage.Panel is not { } panel || panel.Root.Alpha != 1f)
            {
                _boxes = "";
                return false;
            }
            // The lesson's own rule: a step that goes on by its framed control's press waits for that control to show.
            if (QKPTutorial.listTutorialStep[step].onTap is null && panel.targetRectFocus is { IsVisibleInTree: false })
            {
                _boxes = "";
                return false;
            }
            var skip = Engine.Ui.UiSystem.Require().Find("Panels/" + QKPTutorialBuilder.RootName + "/Skip");
            var boxes = $"{step}:{panel.txtTutBox.WorldRect}:{panel.rectFocus.WorldRect}:{skip?.WorldRect}";
            if (boxes != _boxes)
            {
                (_boxes, _since) = (boxes, now);
                return false;
            }
            return now - _since >= 2f * QKPTutorial.PlaceEverySeconds;
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Lesson boxes", HostOptions.FindContentRoot(), width, height);
}
