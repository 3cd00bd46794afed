using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle;

/// <summary>A reborn hero carries its tier's god passives into a real campaign battle.</summary>
[Collection(SceneCollection.Name)]
public sealed class RebirthBattleTests
{
    [Fact]
    public void ATierTwoHeroDashesSoonerAndFightsWithItsStatBonus()
    {
        using var folder = TempFolder.Create();
        using var game = HeadlessGame.Start(userData: folder.Path, frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.LoadScene(QKMainMenuScene.Name);
        game.RunFrames(60);
        var manager = GameManager.Current;
        manager.currentDataPlayer!.rebirthLevel = 2;

        HomeButtons.OnSelectMapClick();
        game.RunFrames(40);
        QKPanel.Get<QKPSelectMap>().btnStages[0].button.Click();
        game.RunFrames(40);
        QKPanel.Get<QKPStageInfo>().OnFightClick();
        game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.gameplayPVEMode), 600, "the battle scene");
        var battle = (ManagerPVEMode)ManagerModeBase.Instance!;
        game.RunUntil(() => battle.mController is { isControl: true }, 300, "the hero's entrance");
        var hero = battle.mController!;

        // Tier 2 grants the dash passive at level 1 (20 % off) and the stat bonus at level 2 (+10 %).
        var seconds = Game.Battle.Actions.DashCooldown.timeToNextDash[hero.id];
        Assert.Equal(seconds * 0.8f, hero.InputHandler.timeNextDash, 3);
        var snapshot = hero.dataPlayerIngame!;
        Assert.Equal(2, snapshot.lr);
        var reborn = manager.GetStatsByDataPlayerInGame(snapshot);
        snapshot.lr = 0;
        var plain = manager.GetStatsByDataPlayerInGame(snapshot);
        snapshot.lr = 2;
        Assert.Equal(reborn[HeroStatSummary.PhysicalDamage], hero.stat!.physicalDamage!.BaseValue);
        Assert.Equal(reborn[HeroStatSummary.Health], hero.stat.health!.BaseValue);
        // Whole stats: the bonus is taken before the parts are rounded down.
        Assert.InRange(reborn[HeroStatSummary.PhysicalDamage], plain[HeroStatSummary.PhysicalDamage] * 1.1f - 2f, plain[HeroStatSummary.PhysicalDamage] * 1.1f + 2f);
        Assert.InRange(reborn[HeroStatSummary.Health], plain[HeroStatSummary.Health] * 1.1f - 2f, plain[HeroStatSummary.Health] * 1.1f + 2f);

        var dash = Game.Data.ObjectDataManager.Instance!.rebirthData!.GetGodPassive(Game.Data.GodPassiveId.DashCooldown);
        Assert.Equal("Dash cooldown -20%", dash.GetLocalize(1));
        Assert.Equal("Dash cooldown -50%", dash.GetLocalize(40));
    }
}
