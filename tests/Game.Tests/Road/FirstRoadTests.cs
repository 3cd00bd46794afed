using System.Globalization;
using System.Numerics;
using Engine.Scenes;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Ai;
using Game.Battle.Modes;
using Game.Battle.Modes.Trial;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.MainMenu;
using Game.Ui.Menu.Settings.News;
using Game.Ui.Result;
using TestSupport;
using Xunit;

namespace Game.Tests.Road;

/// <summary>
/// A new player's first road through the real scenes, tapped by node path: the title's tap, the hero made
/// in the hero choice, the home screen, the map, stage 1-1 won on autoplay, the result, home; then a restart.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class FirstRoadTests
{
    private const string Choice = "Panels/" + QKPChooseCharacterBuilder.RootName;
    private const string Home = "Panels/" + nameof(QKPMainMenu);
    private const string Result = "Panels/" + QKControlUIPVEWinLoseBuilder.RootName + "/Content/Window/Buttons/";

    [Fact]
    public void AFreshProfileWalksFromTheTapToAWonFirstStageAndHomeAndARestartKeepsTheRoad()
    {
        using var folder = TempFolder.Create();
        using var server = Net.InProcessServer.Start();
        string hero;
        using (var game = Start(folder))
        {
            TapToTheTutorialBattle(game);
            // No hero yet: the hero choice stays, with nowhere to go back to, and asks for a name.
            Assert.True(game.IsShown(Choice + "/Actions/CreateArea"));
            Assert.False(game.IsShown(Choice + "/Back"));
            Assert.IsType<QKPChooseCharacter>(QKPanel.GetLast());
            game.Click(Choice + "/Actions/CreateArea/Random");
            hero = ((InputField)game.Node(Choice + "/Actions/CreateArea/Name")).Text;
            Assert.False(string.IsNullOrWhiteSpace(hero));
            game.Click(Choice + "/Actions/CreateArea/Create");
            Assert.Equal(1, SettleOnHome(game));
            Assert.Equal(hero, GameManager.Current.dataPlayerCreated!.listPlayerCreated[0].namePlayer);

            FightTheFirstStage(game);
        }

        using var again = Start(folder);
        TapToPlay(again);
        // The hero is there: the hero choice confirms it and gives way to the home screen by itself.
        Assert.Equal(1, SettleOnHome(again));
        var profile = GameManager.Current.dataPlayerCreated!;
        Assert.Equal(hero, profile.listPlayerCreated[0].namePlayer);
        Assert.True(global::Game.Campaign.MapLevelManager.Instance!.GetMapStar(0, TypeLevelMap.Normal) > 0);
        Assert.Equal(2, GameManager.Current.dataAccount!.userTrackingData.sessionPlay);
    }

    private static HeadlessGame Start(TempFolder folder)
    {
        var game = HeadlessGame.Start(userData: folder.Path, frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.LoadScene(GameScenes.First);
        game.RunFrames(1);
        return game;
    }

    private static void TapToPlay(HeadlessGame game)
    {
        var loader = ObjectLifetime.FindObjectOfType<SceneLoadData>()!;
        game.RunUntil(() => loader.IsPromptShown, 120, "the tap-to-play prompt");
        game.Tap(new Vector2(640f, 360f));
        game.RunUntil(() => SceneLoader.ActiveScene.Name == QKMainMenuScene.Name, 600, "the menu");
        game.RunFrames(60);
        Assert.False(GameManager.Current.isTryingHero);
    }

    // A fresh player's first tap leads to the tutorial battle; its end passes the basic step and leads to the menu.
    // The tap reads the player's tutorials; the guided steps on the way have tests of their own, so they are skipped after it.
    private static void TapToTheTutorialBattle(HeadlessGame game)
    {
        var loader = ObjectLifetime.FindObjectOfType<SceneLoadData>()!;
        game.RunUntil(() => loader.IsPromptShown, 120, "the tap-to-play prompt");
        global::Game.Tutorial.QKPTutorial.SkipTutorials = false;
        game.Tap(new Vector2(640f, 360f));
        global::Game.Tutorial.QKPTutorial.SkipTutorials = true;
        game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.gameplayHeroTryingMode), 600, "the tutorial battle");
        var trial = (ManagerHeroTryingMode)ManagerModeBase.Instance!;
        Assert.True(trial.isTutorialBattle);
        game.RunUntil(() => trial.mController is { isControl: true }, 300, "the hero's entrance");
        AutoplayBot.SetAuto(trial.mController!.playerAI!, autoAttack: true, autoSkill: true);
        game.RunFrames(200);
        if (!trial.isFinishGame)
        {
            trial.GameOver(false);
        }
        game.RunUntil(() => SceneLoader.ActiveScene.Name == QKMainMenuScene.Name, 1000, "the menu after the tutorial");
        game.RunFrames(60);
        Assert.False(GameManager.Current.isTryingHero);
        Assert.Contains((int)global::Game.Tutorial.TypeStepTutorial.BasicControl, GameManager.Current.dataPlayerCreated!.stepsTutorialPassed);
    }

    // How many times the news came up on the way: once a start, and only over the home.
    private static int SettleOnHome(HeadlessGame game)
    {
        game.RunUntil(() => QKPanel.GetLast() is QKPMainMenu or QKPWhatsNews or global::Game.Ui.Offers.QKPPackageSale, 300, "the home screen");
        game.RunFrames(60);
        // The start-up's news and offers open over the home screen; the player closes them.
        var news = 0;
        while (QKPanel.GetLast() is global::Game.Ui.Offers.QKPPackageSale or QKPWhatsNews)
        {
            if (QKPanel.GetLast() is QKPWhatsNews panel)
            {
                news++;
                // Opened by the start-up, not from the menu: its items lead nowhere.
                Assert.False(panel.IsAtMainMenu);
            }
            QKPanel.GetLast()!.Close();
            game.RunFrames(20);
        }
        Assert.True(game.IsShown(Home));
        Assert.False(game.IsShown(Choice));
        return news;
    }

    private static void FightTheFirstStage(HeadlessGame game)
    {
        game.Click(Home + "/" + nameof(HomeButtons.OnSelectMapClick));
        game.RunFrames(40);
        game.Click("Panels/QKPSelectMap/Maps/Map0/Stage0/Button");
        game.RunFrames(40);
        game.Click("Panels/QKPStageInfo/Content/Window/Fight");
        game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.gameplayPVEMode), 600, "the battle scene");

        var battle = (ManagerPVEMode)ManagerModeBase.Instance!;
        game.RunUntil(() => battle.mController is { isControl: true }, 300, "the hero's entrance");
        AutoplayBot.SetAuto(battle.mController!.playerAI!, autoAttack: true, autoSkill: true);
        game.RunUntil(() => battle.isFinishGame, 60 * 200, "the stage to end");
        Assert.True(battle.isWinGame);
        var result = QKPanel.Get<QKControlUIPVEWinLose>();
        game.RunUntil(() => result.IsOpen, 1000, "the result panel");
        game.RunFrames(30);

        game.Click(Result + "Button_home");
        game.RunUntil(() => SceneLoader.ActiveScene.Name == QKMainMenuScene.Name, 600, "the menu after the battle");
        Assert.Equal(0, SettleOnHome(game));
    }
}
