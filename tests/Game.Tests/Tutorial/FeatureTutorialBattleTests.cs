/*
 * Plays the tutorial battle from its last control step into the placed lesson and out again, with
 * taps and pointer moves fed to a headless game. The test first shows that no lesson exists while
 * control step 5 is up, then taps to create it and follows the overlay's step names from MoveRight
 * to Attack. The ending is checked twice, on the overlay and in the stored record, whose key
 * TutorialController.KeyOf derives from the tutorial's name.
 */
using System.Numerics;
using Engine.Scenes;
using Game.Battle.InputButtons;
using Game.Tutorial;
using Game.Tutorial.Feature;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;

namespace Game.Tests.Tutorial;

/// <summary>The tutorial battle's placed lesson after the guided control steps, through the real scene and loop.</summary>
[Collection(SceneCollection.Name)]
public sealed class FeatureTutorialBattleTests
{
    private static QKTutorialUIMananger Overlay => QKTutorialUIMananger.Live!;

    private static void WaitStep(HeadlessGame game, string step) =>
        game.RunUntil(() => QKTutorialUIMananger.Live is { isShow: true, isShowComplete: true } overlay && overlay.step == step, 200, "step " + step);

    [Fact]
    public void TheTapOnTheLastControlStepStartsTheMoveLessonWhichAJoystickPushToTheRightFinishes()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        SceneLoader.LoadScene(TutorialScenes.BattleName);
        game.RunUntil(() => TutorialStage.Shows(5), 2000, "the last control step");
        Assert.Null(BattleTutorials.FirstGame);
        game.RunUntil(() => TutorialStage.Panel.Root.Alpha == 1f, 60, "the fade-in");
        game.Tap(new Vector2(640f, 300f));
        Assert.NotNull(BattleTutorials.FirstGame);

        WaitStep(game, "MoveRight");
        // The two tutorials never show together.
        Assert.False(QKPanel.IsLast(TutorialStage.Panel));
        var stick = InputGameController.controls!.joyStick!;
        var centre = stick.WorldRect.Center;
        // The press lands on the stick's centre and a later frame moves it one stick width to the
        // right, so the game sees a drag that begins on the stick, not a press beside it.
        game.Host.InputState.SetPointer(centre, true);
        game.RunFrames(1);
        game.Host.InputState.SetPointer(centre + new Vector2(stick.WorldRect.Width, 0f), true);
        game.RunFrames(2);
        game.Host.InputState.SetPointer(centre + new Vector2(stick.WorldRect.Width, 0f), false);
        game.RunFrames(1);
        WaitStep(game, "Attack");
        game.Tap(Overlay.View.ClickButton.WorldRect.Center);
        Assert.False(QKTutorialUIMananger.IsRunning);
        Assert.Equal(1, Game.Foundation.GamePrefs.Store.GetInt(TutorialController.KeyOf(BattleTutorials.FirstGameName)));
        game.AssertNoErrors();
    }
}
