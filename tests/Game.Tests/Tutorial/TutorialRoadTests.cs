/*
 * Plays the opening of the game through simulated taps and checks which numbered step is on top at
 * each point: 0 to 5 in the trial battle, 6 and 7 at hero creation, 8 to 10 from home through the
 * map to the first stage. Saved profiles with groups already passed let a test join the road
 * partway. The remaining cases cover when the home stays quiet and whether the step texts exist in
 * each language. Steps, panels, scenes and time are static, so each test starts a game of its own
 * and disposes it at the end.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Timing;
using Game.App;
using Game.Battle.Modes;
using Game.Battle.Modes.Trial;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Save;
using Game.Tests.App;
using Game.Tutorial;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.Lobby;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Tutorial;

/// <summary>A new player's road with the guided steps on, through the real scenes and the real loop.</summary>
[Collection(SceneCollection.Name)]
public sealed class TutorialRoadTests
{
    [Fact]
    public void AFreshTapLeadsToTheFirstBattleWhoseControlStepsPauseItAdvanceByThemselvesAndResumeOnTheLastTap()
    {
        using var start = new LoadingMenuGame(tutorials: true);
        start.RunToPrompt();
        start.TapScreen();
        start.RunUntilScene(nameof(NameScene.gameplayHeroTryingMode));
        var game = start.Game;
        var trial = (ManagerHeroTryingMode)ManagerModeBase.Instance!;
        var battleStart = Time.UnscaledElapsed;
        game.RunUntil(() => TutorialStage.Shows(0), 200, "the first control step");
        // The first step is due about one second after the battle scene is up, and the upper bound
        // leaves room for whole frames.
        Assert.InRange(Time.UnscaledElapsed - battleStart, 0.99f, 1.2f);
        Assert.True(QKPTutorial.IsTutorialPause());
        Assert.Equal(0f, Time.TimeScale);
        Assert.Same(global::Game.Battle.InputButtons.InputGameController.controls!.joyStick, TutorialStage.Panel.targetRectFocus);
        for (var step = 1; step <= 5; step++)
        {
            // Scaled time stands still while TimeScale is 0, so the roughly five seconds each step
            // lasts are measured on the unscaled clock.
            var from = Time.UnscaledElapsed;
            game.RunUntil(() => TutorialStage.Shows(step), 400, $"control step {step}");
            Assert.InRange(Time.UnscaledElapsed - from, 4.9f, 5.4f);
            Assert.Equal(0f, Time.TimeScale);
        }
        // The last step waits for the player.
        game.RunFrames(400);
        // Each earlier step moved on within this same budget of 400 frames, so step 5 still
        // showing means that time alone does not end it.
        Assert.True(TutorialStage.Shows(5));
        game.RunUntil(() => TutorialStage.Panel.Root.Alpha == 1f, 60, "the fade-in");
        game.Tap(new Vector2(640f, 300f));
        Assert.False(QKPTutorial.IsTutorialPause());
        Assert.Equal(1f, Time.TimeScale);
        // The last tap only resumes the battle. The group counts as passed once the battle has
        // ended, which GameOver(false) forces below, so a defeat is enough.
        Assert.False(QKPTutorial.CheckPassed(TypeStepTutorial.BasicControl));

        // The battle is ended only after the hero has control, so the end comes from normal play
        // and not from the middle of the entrance.
        game.RunUntil(() => trial.mController is { isControl: true }, 300, "the hero's entrance");
        trial.GameOver(false);
        game.RunUntil(() => QKPTutorial.CheckPassed(TypeStepTutorial.BasicControl), 600, "the battle's end");
        Assert.Contains((int)TypeStepTutorial.BasicControl, GameManager.Current.dataPlayerCreated!.stepsTutorialPassed);
        start.Game.AssertNoErrors();
    }

    [Fact]
    public void ANewPlayerIsShownTheHeroesNamesOneAndIsLedFromHomeThroughTheMapToTheFirstStage()
    {
        // With BasicControl already in the saved profile, the tap leads to the main menu instead
        // of the trial battle.
        using var start = new LoadingMenuGame(new DataCreatePlayer { stepsTutorialPassed = [(int)TypeStepTutorial.BasicControl] }, tutorials: true);
        start.RunToPrompt();
        start.TapScreen();
        start.RunUntilScene(QKMainMenuScene.Name);
        var game = start.Game;
        game.RunUntil(() => TutorialStage.Shows(6), 300, "the hero step");
        var choose = TutorialCatalogue.Open<QKPChooseCharacter>()!;
        Assert.Same(choose.groupHeroToggle.listToggle[0], TutorialStage.Panel.targetRectFocus);
        // No tap: after five seconds the step presses the first hero for the player and asks for a name.
        game.RunUntil(() => TutorialStage.Shows(7), 400, "the name step");
        Assert.True(choose.groupHeroToggle.listToggle[0].IsOn);
        Assert.Same(choose.View.IpNamePlayer, TutorialStage.Panel.targetRectFocus);
        game.RunUntil(() => TutorialStage.Panel.Root.Alpha == 1f && choose.View.CreateArea.IsVisibleInTree, 100, "the fade-in and the name field");
        game.Tap(new Vector2(640f, 300f));
        // The tap ends the naming step and hands the focus to the name field, so the group is
        // passed before a hero has been created.
        Assert.True(QKPTutorial.CheckPassed(TypeStepTutorial.CreateCharacter));
        Assert.True(choose.View.IpNamePlayer.IsFocused);

        game.Click("Panels/" + QKPChooseCharacterBuilder.RootName + "/Actions/CreateArea/Random");
        game.Click("Panels/" + QKPChooseCharacterBuilder.RootName + "/Actions/CreateArea/Create");
        game.RunUntil(() => TutorialStage.Shows(8), 300, "the map step on the home screen");
        TutorialStage.AssertClear(game, "the map step");
        var home = TutorialCatalogue.Open<QKPMainMenu>()!;
        Assert.Same(home.btnFight, TutorialStage.Panel.targetRectFocus);
        TutorialStage.TapWhenIn(game);
        game.RunUntil(() => TutorialStage.Shows(9), 100, "the stage step on the map");
        game.RunUntil(() => TutorialStage.Panel.targetRectFocus is { IsVisibleInTree: true }, 100, "the map turned in");
        TutorialStage.AssertClear(game, "the stage step");
        // With a single panel on the stack the conditional gives null, which IsType rejects, so
        // this asks both for an open map panel and for more than one panel on the stack.
        Assert.IsType<QKPSelectMap>(QKPanel.stackPanel.Count > 1 ? TutorialCatalogue.Open<QKPSelectMap>() : null);
        TutorialStage.TapWhenIn(game);
        game.RunUntil(() => TutorialStage.Shows(10), 100, "the fight step on the stage panel");
        TutorialStage.AssertClear(game, "the fight step");
        Assert.NotNull(TutorialCatalogue.Open<QKPStageInfo>());
        TutorialStage.TapWhenIn(game);
        // Checked before the scene changes: the tap itself passes the group, not the arrival in
        // the stage.
        Assert.True(QKPTutorial.CheckPassed(TypeStepTutorial.MainAndBattle));
        game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.gameplayPVEMode), 600, "the first stage");
        game.AssertNoErrors();
    }

    /// <summary>
    /// The first and third rows save the same two passed groups and differ only in the scene, so
    /// together they show that the scene decides. The second row shows that the right scene is not
    /// enough once every group is passed.
    /// </summary>
    [Theory]
    [InlineData("a scene started alone", QKMainMenuScene.Name, false, false)]
    [InlineData("every group passed", TutorialScenes.HomeName, true, false)]
    [InlineData("a hero just named", TutorialScenes.HomeName, false, true)]
    public void TheHomeShowsTheMapStepOnlyToAPlayerOnTheRoadWithTutorialsOn(string what, string scene, bool allPassed, bool shows)
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        var passed = allPassed ? Enum.GetValues<TypeStepTutorial>().Select(g => (int)g).ToList() : [(int)TypeStepTutorial.BasicControl, (int)TypeStepTutorial.CreateCharacter];
        GameManager.Current.Records.SaveProfile(new DataCreatePlayer { stepsTutorialPassed = passed });
        SceneLoader.LoadScene(scene);
        game.RunFrames(1);
        if (shows)
        {
            game.RunUntil(() => TutorialStage.Shows(8), 300, "the map step");
            Assert.Same(TutorialCatalogue.Open<QKPMainMenu>()!.btnFight, TutorialStage.Panel.targetRectFocus);
        }
        else
        {
            // The quiet cases get the same 300 frames, 6 s at 0.02 s each, in which the showing
            // case must bring up its step.
            game.RunFrames(300);
            // Holds when no tutorial panel was created as well as when one exists but is not on
            // top.
            Assert.False(QKPTutorial.tutControl is { } panel && QKPanel.IsLast(panel), what);
        }
        game.AssertNoErrors();
    }

    [Fact]
    public void WithTheSwitchOnAFreshTapGoesHomeAndLeavesTheAccountAsItWas()
    {
        using var start = new LoadingMenuGame();
        start.RunToPrompt();
        start.TapScreen();
        start.RunUntilScene(QKMainMenuScene.Name);
        start.Game.RunFrames(120);
        // Skipping comes from the static switch here, so the account's own skip flag has to stay
        // false.
        Assert.False(LoadingMenuGame.Manager.dataAccount!.isSkipAllTut);
        Assert.False(GameManager.Current.isTryingHero);
        Assert.Null(QKPTutorial.tutControl);
    }

    [Fact]
    public void EveryStepTextIsThereInEveryLanguage()
    {
        using var game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        // Pins the number of languages: adding one fails here until the count is raised, while the
        // loop below picks it up without a change.
        Assert.Equal(10, LanguageManager.LanguagesSupported.Count);
        foreach (var language in LanguageManager.LanguagesSupported)
        {
            // CurrentLanguageStrings follows this setting, so it has to change before the keys are
            // looked up.
            Localize.CurrentLanguage = language;
            foreach (var key in TutorialCatalogue.TextKeys)
            {
                Assert.True(Localize.CurrentLanguageStrings.ContainsKey(key), $"{language}: {key}");
            }
        }
    }
}
