/*
 * Takes a hero with a rebirth level from the home screen into the first campaign stage and checks
 * what the level changes there. Fight starts a headless game on a temporary user folder, edits the
 * current player and enters the battle by the normal road. The edits come before the battle
 * because the fighter is built from the saved player. The tests then compare the live hero and pet
 * with the same values worked out without the rebirth bonus.
 */
using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Ui.MainMenu;
using Game.Tests.Road;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle;

/// <summary>A reborn hero carries its tier's god passives into a real campaign battle.</summary>
[Collection(SceneCollection.Name)]
public sealed class RebirthBattleTests
{
    // The first stage of the campaign with the selected hero at a rebirth level, from the home's buttons.
    private static (HeadlessGame Game, ManagerPVEMode Battle) Fight(TempFolder folder, int rebirthLevel, Action<GameManager>? shape = null)
    {
        var game = HeadlessGame.Start(userData: folder.Path, frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        // The passive texts are compared word for word in English, so the language must not follow
        // the machine running the test.
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.LoadScene(QKMainMenuScene.Name);
        game.RunFrames(60);
        var manager = GameManager.Current;
        manager.currentDataPlayer!.rebirthLevel = rebirthLevel;
        // Extra changes, such as a learned skill, have to be in the saved player before the battle
        // reads it.
        shape?.Invoke(manager);

        var battle = FirstStageRoad.Fight(game);
        return (game, battle);
    }

    // Tier 2 grants skill damage at level 1 (110 %), tier 3 at level 2 (120 %) with pet damage at level 1 (+10 %).
    [Theory]
    [InlineData(0, 1f, 1f)]
    [InlineData(2, 1.1f, 1f)]
    [InlineData(3, 1.2f, 1.1f)]
    public void AHerosSkillsAndPetsHitAsHardAsItsRebirthTierPromises(int rebirthLevel, float skill, float pet)
    {
        using var folder = TempFolder.Create();
        // The sword's first active skill, learned and equipped.
        var (game, battle) = Fight(folder, rebirthLevel, m => m.currentDataPlayer!.skillData.Add(new Game.Save.SkillDataPlayer { indexSkill = 1, level = 1, isEquip = true }));
        // Fight returns a running game and leaves its disposal to the caller. The folder was
        // declared first, so it is disposed after the game that uses it.
        using var run = game;
        var hero = battle.mController!;
        var runner = hero.SkillController;
        var first = Assert.IsType<Game.Battle.Skills.SkillDataInGame>(runner.GetSkill(0), exactMatch: false);

        Assert.Equal(first.DataLevel.Attack * skill, runner.GetSkillDamage(first), 3);
        Assert.True(runner.UseSkillIndex(0));
        // The hero stores a single hit's share of the damage. Multiplying by the division ratio
        // restores the whole, which is the skill's damage raised by the tier plus the passive
        // magic damage, which the tier does not raise.
        Assert.Equal((first.DataLevel.Attack * skill) + hero.GetPassiveMagicDamage(), hero.attackMagic * first.DataLevel.RatioDivisionDamage, 2);

        var summoned = battle.SpawnPet(hero)!;
        game.RunFrames(1);
        var reborn = summoned.stat!.physicalDamage!.FinalValue;
        // The same pet is recalculated with the hero's level set to zero, so the two values differ
        // only by the tier's bonus: at tier 3 the first is 1.1 times the second.
        hero.levelRebirth = 0;
        summoned.UpdateInfo();
        var plain = summoned.stat!.physicalDamage!.FinalValue;
        // Without this, a pet with no damage would pass the ratio check as 0 = 0.
        Assert.True(plain > 0f);
        Assert.Equal(plain * pet, reborn, 2);

        var passives = Game.Data.ObjectDataManager.Instance!.rebirthData!;
        Assert.Equal("Skills deal 120% damage", passives.GetGodPassive(Game.Data.GodPassiveId.SkillDamage).GetLocalize(2));
        Assert.Equal("Pet damage +10%", passives.GetGodPassive(Game.Data.GodPassiveId.GodDamage).GetLocalize(1));
        game.AssertNoErrors();
    }

    [Fact]
    public void ATierTwoHeroDashesSoonerAndFightsWithItsStatBonus()
    {
        using var folder = TempFolder.Create();
        var (game, battle) = Fight(folder, 2);
        using var run = game;
        var manager = GameManager.Current;
        var hero = battle.mController!;

        // Tier 2 grants the dash passive at level 1 (20 % off) and the stat bonus at level 2 (+10 %).
        var seconds = Game.Battle.Actions.DashCooldown.timeToNextDash[hero.id];
        // A fifth off means that a dash of 5 seconds would be ready after 4.
        Assert.Equal(seconds * 0.8f, hero.InputHandler.timeNextDash, 3);
        var snapshot = hero.dataPlayerIngame!;
        Assert.Equal(2, snapshot.lr);
        var reborn = manager.GetStatsByDataPlayerInGame(snapshot);
        // The level is cleared only for one calculation and then restored, because this snapshot
        // belongs to the live hero.
        snapshot.lr = 0;
        var plain = manager.GetStatsByDataPlayerInGame(snapshot);
        snapshot.lr = 2;
        // The battle's base stats must equal what the shared calculation gives for the snapshot,
        // so the menu's figures and the fighter's agree.
        Assert.Equal(reborn[HeroStatSummary.PhysicalDamage], hero.stat!.physicalDamage!.BaseValue);
        Assert.Equal(reborn[HeroStatSummary.Health], hero.stat.health!.BaseValue);
        // Whole stats: the bonus is taken before the parts are rounded down.
        Assert.InRange(reborn[HeroStatSummary.PhysicalDamage], plain[HeroStatSummary.PhysicalDamage] * 1.1f - 2f, plain[HeroStatSummary.PhysicalDamage] * 1.1f + 2f);
        // Rounding can shift the result slightly, hence the margin of 2: a plain value of 100
        // accepts 108 to 112.
        Assert.InRange(reborn[HeroStatSummary.Health], plain[HeroStatSummary.Health] * 1.1f - 2f, plain[HeroStatSummary.Health] * 1.1f + 2f);

        var dash = Game.Data.ObjectDataManager.Instance!.rebirthData!.GetGodPassive(Game.Data.GodPassiveId.DashCooldown);
        Assert.Equal("Dash cooldown -20%", dash.GetLocalize(1));
        // The reduction does not grow by 20 points a level; level 40 reads 50 %.
        Assert.Equal("Dash cooldown -50%", dash.GetLocalize(40));
    }
}
