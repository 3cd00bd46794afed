using Engine.Scenes;
using Game.App;
using Game.Battle.Ai;
using Game.Battle.Modes;
using Game.Campaign;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Ui.Result;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Modes;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Modes;

/// <summary>The older menu's campaign road: the map window, the stage request, a battle won on autoplay and the way back.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderModesRoadTests
{
    [Fact]
    public void StageOneIsPlayedFromTheRequestWonOnAutoplayAndTheMenuComesBackOnTheNextStagesRequestAtItsTopDifficulty()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        ControlUIPanelBottom.StartPVEOnClick();
        menu.Settle();
        var registry = OlderMainMenuGame.Menu.controlsUI.controllerPanel;
        Assert.Equal(TypeWindowInMainMenu.MapSelect, registry.currentWindow);
        var map = (ControlMapLevel)registry.GetControllerUI(TypeWindowInMainMenu.MapSelect)!;
        Assert.Equal(0, map.indexMap);

        Assert.True(map.ClickStage(0));
        menu.Settle();
        Assert.Equal(TypeWindowInMainMenu.MapRequest, registry.currentWindow);
        var request = (ControlRequestMap)registry.GetControllerUI(TypeWindowInMainMenu.MapRequest)!;
        Assert.Equal((TypeLevelMap.Normal, 0, 0), (request.typeMap, request.indexMap, request.stageId));
        Assert.Equal("Goblin Woods 1-1", request.txttitleMap!.Text);
        Assert.True(request.buttonLevelMap[0].IsEnabled);
        Assert.False(request.buttonLevelMap[1].IsEnabled);
        var wallet = GameManager.Current.Wallet;
        var stamina = wallet.GetResourceStamina();

        request.PlayGame();
        request.PlayGame(); // a second press in the same filling spends nothing more
        menu.Game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.gameplayPVEMode), 600, "the battle scene");
        Assert.Equal(stamina - request.stamina, wallet.GetResourceStamina());
        var battle = (ManagerPVEMode)ManagerModeBase.Instance!;
        menu.Game.RunUntil(() => battle.mController is { isControl: true }, 300, "the hero's entrance");
        AutoplayBot.SetAuto(battle.mController!.playerAI!, autoAttack: true, autoSkill: true);
        menu.Game.RunUntil(() => battle.isFinishGame, 60 * 200, "the stage to end");
        Assert.True(battle.isWinGame);
        // Stage 1-2 already won with three stars: its request opens at Hard, the top difficulty it has.
        MapLevelManager.Instance!.DoneLevelStateGame(TypeLevelMap.Normal, 0, 1, 3, 60, 60, 0, 0);

        // The result's next stage: back to the older menu the battle was started from, with the next stage asked for.
        CampaignResultSource.Instance.NextStage();
        menu.Game.RunUntil(() => SceneLoader.ActiveScene.Name == OlderMainMenuScene.Name, 600, "the older menu");
        menu.Game.RunUntil(() => SceneMainMenu.controls?.controlsUI.controllerPanel.currentWindow == TypeWindowInMainMenu.MapRequest, 600, "the next stage's request");
        menu.Settle();
        var next = (ControlRequestMap)SceneMainMenu.controls!.controlsUI.controllerPanel.GetControllerUI(TypeWindowInMainMenu.MapRequest)!;
        Assert.Equal((0, 1), (next.indexMap, next.stageId));
        Assert.Equal(MapLevelManager.Instance.GetLevelMapMaxUnlock(0, 1), next.typeMap);
        Assert.Equal(TypeLevelMap.Hard, next.typeMap);
    }
}
