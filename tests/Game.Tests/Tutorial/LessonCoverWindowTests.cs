using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Engine.Ui;
using Game.Foundation;
using Game.Tutorial;
using Game.Tutorial.Feature;
using Game.Ui.Framework.Panels;
using Game.Ui.Hud;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Tutorial;

/// <summary>
/// In a real window, as a player using the keys sees it: the pause over stage 1-1's lesson with the focus on its
/// resume button, a message with the focus on its confirm, and a guided step with the focus round its framed control.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class LessonCoverWindowTests(ITestOutputHelper output)
{
    private const int Frames = 1500;

    [WindowFact]
    public void WindowsOverALessonAndTheKeysFocusAsAPlayerSeesThem()
    {
        Shoot("lesson-pause-over-cover", TutorialScenes.FirstStageName, Placed("WinGame1"), new(() => true, () => HudBackAction.Run(Game.App.GameManager.Current)), ShowFocus());
        Shoot("lesson-message-focus", TutorialScenes.FirstStageName, Placed("WinGame1"),
            new(() => true, () => QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString(QKPPopup.HeaderKey), "noti_quit_game",
                new ButtonData(Localize.GetLocalizedString("no"), null), new ButtonData(Localize.GetLocalizedString("yes"), () => { }))),
            ShowFocus());
        Shoot("lesson-framed-focus", TutorialScenes.BattleName,
            new(() => TutorialStage.Shows(1) && TutorialStage.Panel.Root.Alpha == 1f, () => { }), ShowFocus());
    }

    private static ScreenStep Placed(string step) =>
        new(() => QKTutorialUIMananger.Live is { isShow: true, isShowComplete: true } overlay && overlay.step == step, () => { }, 30);

    // As after a Tab: the focus drawn where the keys start; the picture is taken some frames later.
    private static ScreenStep ShowFocus() => new(() => true, () =>
    {
        var keys = UiSystem.Require().Navigator;
        keys.MoveTo(keys.Default());
    }, 30);

    private void Shoot(string name, string scene, params ScreenStep[] steps)
    {
        StepDriver? driver = null;
        var path = WindowGame.Shoot(Open, 1280, 720, "s6focus-" + name, Frames, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            QKPTutorial.SkipTutorials = false;
            SceneLoader.LoadScene(scene);
            driver = new GameObject("StepDriver").AddComponent<StepDriver>();
            driver.Host = host;
            ObjectLifetime.DontDestroyOnLoad(driver.GameObject);
            driver.Steps.AddRange(steps);
            driver.Steps.Add(new(() => true, host.Quit, 20));
        });
        output.WriteLine(path);
        Assert.True(driver!.Steps.Count == 0, $"{name} stopped: {driver.Reached}");
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Lesson cover", HostOptions.FindContentRoot(), width, height);
}
