using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Game.App;
using Game.Battle.InputButtons;
using Game.Battle.Modes;
using Game.Battle.Modes.Trial;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Tests.App;
using Game.Tests.Tutorial;
using Game.Tutorial;
using Game.Tutorial.Feature;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.Hud.Controls;
using Game.Ui.MainMenu;
using Game.Ui.Result;
using TestSupport;
using Xunit;

namespace Game.Tests.Road;

/// <summary>
/// A new player follows every lesson of the first road, through the real scenes and loop: in the battles once by keys
/// only (no on-screen control touched) and once by taps and drags only (no key pressed); the menus' lessons by taps.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class FirstRoadLessonsTests
{
    // Well under a step's five seconds at 60 frames a second: a step that goes on this soon went on by the player's hand.
    private const int Soon = 40;

    private static readonly (LessonAsk Ask, Key Key)[] _controlSteps =
        [(LessonAsk.Move, Key.D), (LessonAsk.Attack, Key.J), (LessonAsk.Jump, Key.K), (LessonAsk.Dash, Key.LeftShift), (LessonAsk.Skill, Key.Digit1)];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryLessonOfTheFirstRoadGoesOnByKeysAloneOrByTapsAlone(bool keys)
    {
        using var start = new LoadingMenuGame(tutorials: true);
        var game = start.Game;
        start.RunToPrompt();
        start.TapScreen();
        start.RunUntilScene(nameof(NameScene.gameplayHeroTryingMode));

        // The controls' lesson: each step frames a shown control and goes on at once by its key or a tap on it.
        for (var step = 0; step < _controlSteps.Length; step++)
        {
            game.RunUntil(() => TutorialStage.Shows(step) && TutorialStage.Panel.Root.Alpha == 1f, 400, $"control step {step}");
            var framed = TutorialStage.Panel.targetRectFocus!;
            Assert.True(Kit().IsShown && framed.IsVisibleInTree, $"step {step}'s control is shown");
            Assert.EndsWith(LessonKeys.Hint(_controlSteps[step].Ask), TypedText(game));
            Go(game, keys, _controlSteps[step].Key, framed.WorldRect.Center);
            game.RunUntil(() => TutorialStage.Shows(step + 1), Soon, $"the step after {step}");
        }
        game.RunUntil(() => TutorialStage.Panel.Root.Alpha == 1f, 60, "the last control step");
        Go(game, keys, Key.Enter, new Vector2(640f, 300f));
        Assert.False(QKPTutorial.IsTutorialPause());

        // The first fight's lesson: move right, then attack.
        Placed(game, "MoveRight");
        Assert.Contains(LessonKeys.Hint(LessonAsk.MoveRight), QKTutorialUIMananger.Live!.View.TextLabel.Text, StringComparison.Ordinal);
        var joystick = InputGameController.controls!.joyStick!.WorldRect.Center;
        if (keys)
        {
            Hold(game, Key.D, 5);
        }
        else
        {
            Drag(game, joystick, joystick + new Vector2(60f, 0f));
        }
        Placed(game, "Attack");
        Go(game, keys, Key.J, InputGameController.controls!.btnIconAttack!.WorldRect.Center);
        game.RunUntil(() => !QKTutorialUIMananger.IsRunning, Soon, "the first fight's lesson to end");
        Assert.True(Kit().IsShown);

        // The tutorial boss wins by design, and the closing picture says so.
        var trial = (ManagerHeroTryingMode)ManagerModeBase.Instance!;
        trial.GameOver(false);
        game.RunUntil(() => trial.effectTryHeroTutorial!.Visible, 600, "the closing picture");
        Assert.Equal(Localize.GetLocalizedString(TrialClosingPicture.LostWordsKey), ((Engine.Ui.Widgets.Label)trial.effectTryHeroTutorial!.Find("Story")!).Text);
        Assert.Equal(Localize.GetLocalizedString(TrialClosingPicture.LostTitleKey), ((Engine.Ui.Widgets.Label)trial.effectTryHeroTutorial!.Find("Words")!).Text);
        game.RunUntil(() => SceneLoader.ActiveScene.Name == QKMainMenuScene.Name, 900, "the menu after the tutorial battle");

        // The hero choice, home, map and stage panel.
        foreach (var step in (int[])[6, 7])
        {
            game.RunUntil(() => TutorialStage.Shows(step), 600, $"hero step {step}");
            GoOn(game, keys);
        }
        Press(game, keys, "Panels/" + QKPChooseCharacterBuilder.RootName + "/Actions/CreateArea/Random");
        Press(game, keys, "Panels/" + QKPChooseCharacterBuilder.RootName + "/Actions/CreateArea/Create");
        foreach (var step in (int[])[8, 9, 10])
        {
            game.RunUntil(() => TutorialStage.Shows(step), 600, $"road step {step}");
            GoOn(game, keys);
        }
        game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.gameplayPVEMode), 900, "stage 1-1");

        // Stage 1-1's lesson: "tap the screen" bubbles go on by any key or a tap anywhere, far from their frames.
        foreach (var name in (string[])["WinGame1", "WinGame2"])
        {
            Placed(game, name);
            Go(game, keys, Key.Enter, new Vector2(640f, 420f));
        }
        Placed(game, "WinGame3");
        Go(game, keys, Key.Space, new Vector2(640f, 420f));
        game.RunUntil(() => !QKTutorialUIMananger.IsRunning, Soon, "stage 1-1's lesson to end");
        Assert.True(Kit().IsShown, "the controls are left shown after the lesson");

        // The stage's end as the result's own tests drive it; then the result's lessons.
        var battle = (ManagerPVEMode)ManagerModeBase.Instance!;
        battle.TotalTimePlay = battle.timeToFinish - 2;
        game.RunUntil(() => TutorialStage.Shows(12), 1200, "the star step");
        TutorialStage.TapWhenIn(game);
        game.RunUntil(() => TutorialStage.Shows(13), Soon, "the next-stage step");
        Assert.True(QKPanel.Get<QKControlUIPVEWinLose>().Button(QKControlUIPVEWinLose.ButtonNextStage).IsVisibleInTree);
        TutorialStage.TapWhenIn(game);
        game.RunUntil(() => SceneLoader.ActiveScene.Name == QKMainMenuScene.Name, 900, "the map, the step's press");

        // Home at level two, as the stage's fight gives (its end on the clock above gives nothing): the upgrade panel's lesson.
        Home(game);
        QKPanel.CloseAllButMainMenu();
        game.RunFrames(30);
        SetLevel(1);
        HomeButtons.OnUpgradeClick();
        for (var step = 15; step <= 19; step++)
        {
            game.RunUntil(() => TutorialStage.Shows(step), 600, $"upgrade step {step}");
            TutorialStage.TapWhenIn(game);
        }
        Assert.True(QKPTutorial.CheckPassed(TypeStepTutorial.Upgrade));

        // At shown level five the home leads to the free chest and puts its accessory on: each step goes on.
        SetLevel(4);
        SceneManager.Instance!.LoadScence(NameScene.QKMainMenu, true);
        game.RunUntil(() => TutorialStage.Shows(20) || OfferOnTop(), 900, "the shop step");
        Home(game);
        foreach (var step in (int[])[20, 21])
        {
            game.RunUntil(() => TutorialStage.Shows(step), 600, $"chest step {step}");
            TutorialStage.TapWhenIn(game);
        }
        game.RunUntil(() => TutorialStage.Shows(22), 600, "the free chest step");
        global::Game.Services.AdvertisementManager.Instance.LoadAds();
        game.RunUntil(() => global::Game.Services.AdsManager.HaveAds, 300, "a video ready");
        TutorialStage.TapWhenIn(game);
        Net.ServerClient.Settle(game, "the chest's opening");
        var chest = QKPanel.Get<global::Game.Ui.Chest.QKPopupOpenChest>();
        game.RunUntil(() => chest.IsOpened, 600, "the chest's rewards");
        chest.Close();
        foreach (var step in (int[])[23, 24, 26, 27, 28])
        {
            game.RunUntil(() => TutorialStage.Shows(step), 600, $"accessory step {step}");
            TutorialStage.TapWhenIn(game);
        }
        Assert.True(QKPTutorial.CheckPassed(TypeStepTutorial.Equip));
        game.AssertNoErrors();
    }

    // The slot's copy follows the level as a level-up keeps it; the accessories read that one.
    private static void SetLevel(int level)
    {
        var manager = GameManager.Current;
        manager.HeroLv!.SetLevel(level);
        manager.Slots.GetDataCreatePlayerInfoPlayer(manager.selectedSlotIndex)!._lvPlayer = level;
    }

    private static bool OfferOnTop() => QKPanel.Control is not null
        && QKPanel.GetLast() is global::Game.Ui.Offers.QKPPackageSale or global::Game.Ui.Menu.Settings.News.QKPWhatsNews or QKPPopup;

    // The start-up's news, offers and notices open over the home screen; the player closes them.
    private static void Home(HeadlessGame game)
    {
        game.RunUntil(() => SceneLoader.ActiveScene.Name == QKMainMenuScene.Name && QKPanel.Control is not null, 900, "the menu");
        game.RunFrames(60);
        while (OfferOnTop())
        {
            QKPanel.GetLast()!.Close();
            game.RunFrames(20);
        }
    }

    private static KitVisibility Kit() => InputGameController.controls!.GetComponent<KitVisibility>()!;

    private static string TypedText(HeadlessGame game)
    {
        game.RunUntil(() => TutorialStage.Panel.txtTut.Text.Contains('(', StringComparison.Ordinal) || TutorialStage.Panel.txtTut.Text.Contains('（', StringComparison.Ordinal), 60, "the step's text typed in");
        game.RunFrames(40);
        return TutorialStage.Panel.txtTut.Text;
    }

    private static void Placed(HeadlessGame game, string step) =>
        game.RunUntil(() => QKTutorialUIMananger.Live is { isShow: true, isShowComplete: true } overlay && overlay.step == step, 600, "the lesson step " + step);

    // A key pressed and let go, or a tap at a point.
    private static void Go(HeadlessGame game, bool keys, Key key, Vector2 at)
    {
        if (keys)
        {
            Hold(game, key, 1);
        }
        else
        {
            game.Tap(at);
        }
    }

    // A menu lesson goes on by the tap on its cover, or by Enter where the keys start: the framed control, else the cover.
    private static void GoOn(HeadlessGame game, bool keys)
    {
        if (!keys)
        {
            TutorialStage.TapWhenIn(game);
            return;
        }
        game.RunUntil(() => TutorialStage.Panel.Root.Alpha == 1f, 60, "the fade-in");
        var panel = TutorialStage.Panel;
        var step = panel.curTut;
        var navigator = Engine.Ui.UiSystem.Require().Navigator;
        if (navigator.Focus is null)
        {
            Hold(game, Key.Tab, 1);
        }
        // A framed control still turning in (a map) leaves the keys on the cover until it shows.
        Assert.Same(panel.targetRectFocus is { IsVisibleInTree: true } ? panel.rectFocus : panel.Root.Find("TapArea"), navigator.Focus);
        Hold(game, Key.Enter, 1);
        // A map still turning in keeps its stage hidden and the cover waits for it: the player presses again.
        for (var tries = 0; TutorialStage.Shows(step) && tries < 60; tries++)
        {
            Hold(game, Key.Enter, 1);
        }
    }

    private static void Press(HeadlessGame game, bool keys, string path)
    {
        if (keys)
        {
            PressByKeys(game, game.Node(path));
        }
        else
        {
            game.Click(path);
        }
    }

    // Tab until the drawn focus is on the control, then Enter, as a player without a mouse does.
    private static void PressByKeys(HeadlessGame game, Engine.Ui.UiNode control)
    {
        var keys = Engine.Ui.UiSystem.Require().Navigator;
        var reachable = keys.Targets().Count;
        for (var tabs = 0; !ReferenceEquals(keys.Focus, control); tabs++)
        {
            Assert.True(tabs <= reachable, $"Tab reaches {control.Path}, not only {keys.Focus?.Path}");
            Hold(game, Key.Tab, 1);
        }
        Hold(game, Key.Enter, 1);
    }

    private static void Hold(HeadlessGame game, Key key, int frames)
    {
        game.Host.InputState.SetKey(key, true);
        game.RunFrames(frames);
        game.Host.InputState.SetKey(key, false);
        game.RunFrames(1);
    }

    private static void Drag(HeadlessGame game, Vector2 from, Vector2 to)
    {
        var input = game.Host.InputState;
        input.SetPointer(from, true);
        game.RunFrames(1);
        for (var i = 1; i <= 6; i++)
        {
            input.SetPointer(Vector2.Lerp(from, to, i / 6f), true);
            game.RunFrames(1);
        }
        input.SetPointer(to, false);
        game.RunFrames(1);
    }
}
