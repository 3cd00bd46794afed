/*
 * Walks a new player through one campaign round: create a hero, open the first stage, pay for the
 * fight, reach the battle scene, and return with the next stage offered. LobbyGame supplies the
 * scenes, the profile and the server; the battle scene it registers is empty, so the win is
 * recorded by hand. A second game on the same folder then checks that the progress was saved.
 */
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Stage;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.Lobby;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Lobby;

[Collection(SceneCollection.Name)]
public sealed class CampaignRoadTests
{
    [Fact]
    public void AFreshPlayerCreatesAHeroFightsTheFirstStageAndComesBackToTheNext()
    {
        using var folder = TempFolder.Create();
        // No hero is made up front, because creating one through the panel is part of the test.
        using (var game = new LobbyGame(userData: folder.Path, createHero: false))
        {
            var choose = QKPanel.Get<QKPChooseCharacter>();
            choose.Open();
            game.Settle();
            choose.View.IpNamePlayer.Text = "Tester";
            choose.ClickCreate();
            game.Settle();
            Assert.Equal(0, LobbyGame.Manager.selectedHeroId);

            var map = QKPanel.Get<QKPSelectMap>();
            map.Open();
            game.Settle();
            // Read before the fight so that the price can be checked as a difference; a stage on
            // map 0 costs 5.
            var stamina = LobbyGame.Manager.Wallet.GetResourceStamina();
            map.btnStages[0].button.Click();
            game.Settle();
            var stage = QKPanel.Get<QKPStageInfo>();
            Assert.Equal((0, 0), (stage.indexMap, stage.stageId));

            stage.OnFightClick();
            // Paid once, before the scene changes.
            Assert.Equal(stamina - 5, LobbyGame.Manager.Wallet.GetResourceStamina());
            Assert.Equal(LobbyGame.SceneName, SceneLoader.ActiveScene.Name);
            var hand = DataSceneManager.Instance;
            Assert.Equal((TypeLevelMap.Normal, 0, 0), (hand.typeLevelMap, hand.mapId, hand.stageId));
            game.Game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.gameplayPVEMode), maxFrames: 600, "the battle scene");
            Assert.Equal(stamina - 5, LobbyGame.Manager.Wallet.GetResourceStamina());

            // The battle is won; its result returns to the menu asking for the next stage.
            LobbyGame.Maps.DoneLevelStateGame(TypeLevelMap.Normal, 0, 0, 3, 60, 60, 100, 10);
            LobbyGame.Manager.SaveDataPlayerCreated();
            // Set before the menu loads: with this event pending, opening the map also opens the
            // stage panel, with no stage button clicked. After winning (0, 0) it must show (0, 1).
            SceneManager.Instance!.eventChangeScene = TypeEventScene.OpenStage;
            SceneLoader.LoadScene(LobbyGame.SceneName);
            game.Game.RunFrames(2);
            // Loading the scene does not do this step, so it is repeated here as in LobbyGame's
            // constructor, before the map opens.
            StageStart.Current.Campaign = LobbyGame.Maps;
            var back = QKPanel.Get<QKPSelectMap>();
            back.Open();
            game.Settle();
            var next = QKPanel.Get<QKPStageInfo>();
            Assert.Contains(typeof(QKPStageInfo), QKPanel.stackPanel);
            Assert.Equal((0, 1), (next.indexMap, next.stageId));
        }

        using var again = new LobbyGame(userData: folder.Path, createHero: false);
        Assert.Equal(3, LobbyGame.Maps.GetMapStar(0, 0, TypeLevelMap.Normal));
        Assert.Equal("Tester", LobbyGame.Profile.listPlayerCreated[0].namePlayer);
    }
}
