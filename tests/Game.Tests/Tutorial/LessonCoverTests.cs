using Engine.Input;
using Engine.Scenes;
using Engine.Timing;
using Engine.Ui;
using Game.Tutorial;
using Game.Tutorial.Feature;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;

namespace Game.Tests.Tutorial;

/// <summary>
/// The battles' lessons under the windows that can open while it runs, through the real scene and loop: each is drawn
/// and used above the lesson's cover, its keys start on its primary button, and the lesson goes on where it was once it
/// closes; the keys start on a lesson's framed control or hole and follow it from step to step.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class LessonCoverTests
{
    private static QKTutorialUIMananger Overlay => QKTutorialUIMananger.Live!;

    private static KeyNavigator Keys => UiSystem.Require().Navigator;

    public static TheoryData<string, string, string> Windows => new()
    {   // the window, the lesson's step it opens over, the control its keys start on
        { "pause", "WinGame1", "Resume" },
        { "pause", "WinGame3", "Resume" },
        { "message", "WinGame3", "Button1" },   // "Later" then "OK": the one that does something
        { "notice", "WinGame1", "Yes" },        // "No" then "Yes": the confirm ending the row
    };

    [Theory, MemberData(nameof(Windows))]
    public void AWindowOverALessonIsDrawnAndUsedAboveItsCoverAndTheLessonGoesOnWhereItWasAfter(string window, string step, string primary)
    {
        using var game = Start();
        Reach(game, step);
        Open(game, window);
        game.RunFrames(20);

        Assert.True(Overlay.IsCovered);
        Assert.False(Overlay.View.Root.IsVisibleInTree);
        Press(game, Key.Tab);
        var focus = Keys.Focus;
        Assert.Equal(primary, focus?.Name);
        Assert.DoesNotContain(Keys.Targets(), t => t.IsDescendantOf(Overlay.View.Root));
        var hit = UiSystem.Require().HitTest(focus!.WorldRect.Center);
        Assert.True(ReferenceEquals(hit, focus) || hit!.IsDescendantOf(focus), $"a press on {primary} reaches it, not {hit?.Path}");

        // Under the window the lesson's clocks stand: the timed last step outlasts its time.
        game.RunFrames(300);
        Assert.True(QKTutorialUIMananger.IsRunning);
        Assert.Equal(step, Overlay.step);
        Assert.Equal(0f, Time.TimeScale);

        Press(game, Key.Enter);
        game.RunFrames(20);
        Assert.False(Overlay.IsCovered);
        Assert.True(Overlay.View.Root.IsVisibleInTree);
        Assert.Equal(step, Overlay.step);
        Assert.Equal(0f, Time.TimeScale);
        if (step == "WinGame3")
        {
            game.RunUntil(() => !QKTutorialUIMananger.IsRunning, 250, "the last step's end");
            Assert.Equal(1f, Time.TimeScale);
        }
        else
        {
            game.Tap(Overlay.View.ClickButton.WorldRect.Center);
            WaitStep(game, "WinGame2");
        }
        game.AssertNoErrors();
    }

    [Fact]
    public void TheKeysStartOnTheFramedControlOrTheHoleAndFollowTheLessonFromStepToStep()
    {
        using var game = Start(TutorialScenes.BattleName);
        for (var step = 0; step <= 5; step++)
        {
            game.RunUntil(() => TutorialStage.Shows(step) && TutorialStage.Panel.Root.Alpha == 1f, 2000, $"control step {step}");
            if (step == 0)
            {
                Press(game, Key.Tab);
            }
            var panel = TutorialStage.Panel;
            Assert.Same(panel.rectFocus, Keys.Focus);
            Assert.Equal(panel.targetRectFocus!.WorldRect, panel.rectFocus.WorldRect);
            Press(game, Key.Enter);
        }

        // The move's hole lets the touch through to the joystick: the keys wait on the tap outside, not on Skip.
        WaitStep(game, "MoveRight");
        Assert.Same(Overlay.View.Outside, Keys.Focus);
        Press(game, Key.D, 5);
        WaitStep(game, "Attack");
        Assert.Same(Overlay.View.ClickButton, Keys.Focus);
        Press(game, Key.Enter);
        Assert.False(QKTutorialUIMananger.IsRunning);
        game.AssertNoErrors();
    }

    [Fact]
    public void TheEnterThatEndsTheFirstStagesLessonLeavesNoRingOnTheHudForTheNextEnterToPause()
    {
        using var game = Start();
        Reach(game, "WinGame3");
        // Keys in use: the ring is on the lesson's tap, and Enter ends it.
        Press(game, Key.Tab);
        Assert.Same(Overlay.View.Outside, Keys.Focus);
        Press(game, Key.Enter);
        Assert.False(QKTutorialUIMananger.IsRunning);
        game.RunFrames(60);
        Assert.Null(Keys.Focus);

        // In the battle the keys steer the hero: Enter presses nothing, the pause least of all.
        Press(game, Key.Enter);
        game.RunFrames(20);
        Assert.False(QKPanel.Control is not null && QKPanel.GetLast() is global::Game.Ui.Hud.QKPPauseController);
        Assert.Equal(1f, Time.TimeScale);
        game.AssertNoErrors();
    }

    private static HeadlessGame Start(string scene = TutorialScenes.FirstStageName)
    {
        var game = HeadlessGame.Start(frameDelta: 0.02f);
        QKPTutorial.SkipTutorials = false;
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        SceneLoader.LoadScene(scene);
        game.RunFrames(1);
        return game;
    }

    private static void Reach(HeadlessGame game, string step)
    {
        WaitStep(game, "WinGame1", 300);
        for (var at = "WinGame1"; at != step; at = Overlay.step)
        {
            game.Tap(Overlay.View.ClickButton.WorldRect.Center);
            game.RunUntil(() => QKTutorialUIMananger.Live is { isShow: true, isShowComplete: true } overlay && overlay.step != at, 200, "the step after " + at);
        }
    }

    private static void Open(HeadlessGame game, string window)
    {
        switch (window)
        {
            case "pause":
                Press(game, Key.Escape);
                break;
            case "message":
                QKPanel.Get<QKPPopup>().InitAndOpen("Note", "A message over the lesson", new ButtonData("Later", null), new ButtonData("OK", () => { }));
                break;
            default:
                PopupManager.Instance.OpenNotification("A notice over the lesson", () => { }, isYesNo: true);
                break;
        }
    }

    // And a frame more: the step has shown, the player sees it.
    private static void WaitStep(HeadlessGame game, string step, int frames = 200)
    {
        game.RunUntil(() => QKTutorialUIMananger.Live is { isShow: true, isShowComplete: true } overlay && overlay.step == step, frames, "step " + step);
        game.RunFrames(1);
    }

    private static void Press(HeadlessGame game, Key key, int frames = 1)
    {
        game.Host.InputState.SetKey(key, true);
        game.RunFrames(frames);
        game.Host.InputState.SetKey(key, false);
        game.RunFrames(1);
    }
}
