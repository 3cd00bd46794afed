using System.Globalization;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using Game.Battle.Ai;
using Game.Battle.Modes;
using Game.Battle.Modes.Trial;
using Game.Foundation;
using Game.Net;
using Game.Tests.Tutorial;
using Game.Tutorial;
using Game.Tutorial.Feature;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.Menu.Settings;
using Game.Ui.Menu.Settings.News;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Road;

/// <summary>
/// Every lesson of a new player's first road in the window, from a fresh profile, at two sizes: one picture a step,
/// from the language question through the first battle, the hero choice, home, map and stage 1-1 to its result.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class FirstRoadLessonsWindowTests(ITestOutputHelper output)
{
    // The road takes about 5,000 frames; a stuck step fails well before the limit would cost minutes more.
    private const int Frames = 12000;

    [WindowTheory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void EveryLessonOfTheFirstRoadAsAPlayerSeesIt(int width, int height)
    {
        using var server = TestServer.Start(clock: ManualClock.FollowingTheDevice());
        var shots = new List<string>();
        var faults = new List<string>();
        StepDriver? waiting = null;
        LocalServerAddress.Pending = Task.FromResult(server.BaseAddress);
        WindowGame.Shoot(Open, width, height, "first-road-lessons-end", Frames, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            DeviceLanguage.Override = CultureInfo.GetCultureInfo("fr-FR");
            QKPTutorial.SkipTutorials = false;
            SceneLoader.LoadScene(GameScenes.First);
            var driver = new GameObject("Driver").AddComponent<StepDriver>();
            driver.Host = host;
            ObjectLifetime.DontDestroyOnLoad(driver.GameObject);
            void Shoot(string name)
            {
                var path = Path.Combine(WindowGame.ScreenshotFolder, $"lesson-{shots.Count:00}-{name}-{width}x{height}.png");
                host.SaveScreenshot(path);
                shots.Add(path);
                faults.AddRange(LessonBoxRules.Guided($"{name} at {width}x{height}"));
                faults.AddRange(LessonBoxRules.Placed($"{name} at {width}x{height}"));
            }
            driver.Steps.AddRange(Road(host).Select(step => step.Played(Shoot)));
            waiting = driver;
        });
        LocalServerAddress.Pending = null;
        foreach (var shot in shots)
        {
            output.WriteLine(shot);
        }
        Assert.True(shots.Exists(s => s.Contains("result-stars", StringComparison.Ordinal)), "the road stopped: " + waiting?.Reached);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static IEnumerable<Step> Road(GameHost host)
    {
        yield return new("language", () => ObjectLifetime.FindObjectOfType<ControlUISelectLanguage>() is { IsShown: true },
            () => ObjectLifetime.FindObjectOfType<ControlUISelectLanguage>()!.SetLanguage(LanguageManager.Instance!.selectedLanguage));
        yield return new("", () => ObjectLifetime.FindObjectOfType<SceneLoadData>() is { IsPromptShown: true },
            () => ObjectLifetime.FindObjectOfType<SceneLoadData>()!.LoadQKMainMenu());
        for (var step = 0; step <= 5; step++)
        {
            yield return Guided(step, "battle");
        }
        yield return Placed("MoveRight", () => Point("MoveRight")?.ClickHere());
        yield return Placed("Attack", () =>
        {
            QKTutorialUIMananger.Live!.ClickButtonClickHere();
            if (ManagerModeBase.Instance is ManagerHeroTryingMode { mController.playerAI: { } bot })
            {
                AutoplayBot.SetAuto(bot, autoAttack: true, autoSkill: true);
            }
        });
        var fought = 0;
        yield return new("", () => ManagerModeBase.Instance is ManagerHeroTryingMode trial && (trial.isFinishGame || ++fought > 900), () =>
        {
            if (ManagerModeBase.Instance is ManagerHeroTryingMode { isFinishGame: false } trial)
            {
                trial.GameOver(false);
            }
        });
        yield return new("battle-loss", () => ManagerModeBase.Instance is ManagerHeroTryingMode { effectTryHeroTutorial: { Visible: true, Alpha: > 0.6f } }, () => { }, 1);
        yield return Guided(6, "hero-choice");
        // By keys alone: the name typed at the lesson goes into the field, and Enter makes the hero.
        yield return new("hero-choice-step-7", () => TutorialStage.Shows(7) && TutorialStage.Panel.Root.Alpha == 1f && TypedIn(), () => host.InputState.AddText("Aria"));
        yield return new("hero-choice-named", () => QKPanel.Control is not null && QKPanel.GetLast() is QKPChooseCharacter { View.IpNamePlayer.Text: "Aria" },
            () => host.InputState.SetKey(Engine.Input.Key.Enter, true));
        yield return new("", () => true, () => host.InputState.SetKey(Engine.Input.Key.Enter, false), 1);
        yield return Guided(8, "home");
        yield return Guided(9, "map");
        yield return Guided(10, "stage-panel");
        yield return Placed("WinGame1", () => QKTutorialUIMananger.Live!.ClickButtonClickHere());
        yield return Placed("WinGame2", () => QKTutorialUIMananger.Live!.ClickButtonClickHere());
        // It ends by itself after a few seconds of frames: taken the frame it is in, however long a loaded machine's frames.
        yield return Placed("WinGame3", () =>
        {
            if (ManagerModeBase.Instance is ManagerPVEMode { mController.playerAI: { } bot })
            {
                AutoplayBot.SetAuto(bot, autoAttack: true, autoSkill: true);
            }
        }, settleFrames: 1);
        var played = 0;
        // A slow machine's long frames may win the stage on autoplay before the count is reached.
        yield return new("", () => ManagerModeBase.Instance is ManagerPVEMode battle
            && (battle.isFinishGame || battle.mController is { isControl: true } && ++played > 1200), () =>
        {
            if (ManagerModeBase.Instance is ManagerPVEMode { isFinishGame: false } battle)
            {
                battle.TotalTimePlay = battle.timeToFinish - 2;
            }
        });
        yield return Guided(12, "result-stars");
        yield return Guided(13, "result-next");
        yield return new("", () => true, host.Quit);
    }

    // A step the game moved past by itself (a timed one, on a slow machine's long frames) is not waited for.
    private static Step Guided(int index, string where) =>
        new($"{where}-step-{index}", () => !CloseOffers() && (Past(index) || TutorialStage.Shows(index) && TutorialStage.Panel.Root.Alpha == 1f && TypedIn()),
            () =>
            {
                if (!Past(index))
                {
                    TutorialStage.Panel.OnTapTutorialPanel();
                }
            });

    private static bool Past(int index) => QKPTutorial.tutControl is { curTut: var at } && at > index;

    private static bool TypedIn() => TutorialStage.Panel.txtTut.Text.Length > 0 || !TutorialStage.Panel.txtTutBox.Visible;

    private static Step Placed(string name, Action then, int settleFrames = 30) =>
        new("placed-" + name, () => QKTutorialUIMananger.Live is { isShow: true, isShowComplete: true } overlay && overlay.step == name, then, settleFrames);

    // The start-up's news and offers open over the home screen; the player closes them.
    private static bool CloseOffers()
    {
        if (QKPanel.Control is null || QKPanel.GetLast() is not (global::Game.Ui.Offers.QKPPackageSale or QKPWhatsNews or QKPPopup) || QKPanel.GetLast() is not { } top)
        {
            return false;
        }
        top.Close();
        return true;
    }

    private static TutorialPoint? Point(string name) =>
        ObjectLifetime.FindObjectsOfType<TutorialPoint>(includeInactive: true).FirstOrDefault(p => p.GameObject.Name == name);

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("First road lessons", HostOptions.FindContentRoot(), width, height);

    // A step of the road; one with a name is photographed as it is taken.
    private sealed record Step(string Shot, Func<bool> Due, Action Run, int SettleFrames = 30)
    {
        public ScreenStep Played(Action<string> shoot) => new(Due, () =>
        {
            if (Shot.Length > 0)
            {
                shoot(Shot);
            }
            Run();
        }, SettleFrames);
    }
}
