/*
 * Checks where the drop switches of CheatManager take effect: the material switch in a campaign
 * only with UtilityGame.IS_TEST on, the bonus switch in a campaign but not in survival. Each test
 * starts a battle, sets the switches on CheatManager.Instance, calls the mode's drop method
 * directly and counts the result.
 */
using Engine.Scenes;
using Game.Battle.Modes;
using Game.Battle.Modes.Training;
using Game.Battle.Pickups;
using Game.Data;
using Game.Foundation;
using Game.Tests.Battle.Modes.Survival;
using Xunit;

namespace Game.Tests.Battle.Modes;

/// <summary>The developer's drop switches outside the training arena: the campaign of a test build, and where they stay off.</summary>
[Collection(SceneCollection.Name)]
public sealed class CheatDropTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ACampaignKillDropsTheChosenMaterialOnlyInATestBuild(bool testBuild, bool dropped)
    {
        // IS_TEST is static, so each case sets it explicitly, and the value is in place before the
        // drop is made.
        using var pve = new PveGame(before: _ => UtilityGame.IS_TEST = testBuild);
        var (enemyId, material) = DroppableMaterial();
        var cheats = CheatManager.Instance!;
        cheats.isDropMaterial = true;
        cheats.materialID = material;
        var enemy = FirstEnemy(pve);
        // The enemy takes the id of a monster that the drop table lists with this material, since
        // the first one to appear may have no such row.
        enemy.id = enemyId;
        var before = Count(material);

        pve.Mode.DropAccessory(enemy);

        Assert.Equal(dropped, Count(material) > before);
    }

    [Fact]
    public void TheBonusSwitchPicksTheCampaignPotionButNotSurvivals()
    {
        TypeBonusInMap potion;
        using (var pve = new PveGame())
        {
            // The expected potion comes from row 1 of the potion table, to match the bonus id 1
            // chosen next.
            potion = BattleDrops.GetTypeBonus(ObjectDataManager.Instance!.listDataPotionInGame[1]);
            Choose(bonus: 1);
            for (var i = 0; i < 4; i++)
            {
                pve.Mode.DropBonus(pve.Mode.mController!.Transform.Position, false);
            }
            Assert.Equal(4, pve.Mode.battle.Drops.BonusItems[potion].Count);
        }
        using var survival = new SurvivalGame();
        // The campaign battle has been disposed by now, so the switch is set again for the
        // survival game.
        Choose(bonus: 1);
        var mode = survival.Run;
        for (var i = 0; i < 40; i++)
        {
            mode.DropBonus(mode.mController!.Transform.Position, false);
        }
        // The ordinary drop rolls its chance, so forty kills never all give the one potion.
        var items = mode.battle.Drops.BonusItems;
        // No such potion at all passes, and so do 39; only a full 40 would show the switch at
        // work.
        Assert.True(!items.TryGetValue(potion, out var chosen) || chosen.Count < 40);
    }

    /// <summary>The hero walks into the first wave's area and the test waits for its first monster.</summary>
    private static Game.Battle.Combat.EnemyController FirstEnemy(PveGame pve)
    {
        var map = pve.Mode.managerMapBase!;
        var hero = pve.Mode.mController!;
        // Only X changes, to the position of the first spawn point's trigger; the hero keeps his
        // height and depth.
        hero.Transform.Position = hero.Transform.Position with { X = map.SpawnPoint[0].triggerBoundaries!.Transform.Position.X };
        pve.Game.RunUntil(() => pve.Mode.listEnemies.Count > 0, 500, "the first wave");
        return pve.Mode.listEnemies[0];
    }

    private static void Choose(int bonus)
    {
        var cheats = CheatManager.Instance!;
        cheats.isDropBonus = true;
        cheats.bonusID = bonus;
    }

    /// <summary>
    /// This counts pickup objects in the scene, not the quantity each one holds.
    /// </summary>
    private static int Count(int material) =>
        ObjectLifetime.FindObjectsOfType<AccessoryInGame>().Count(p => p is { type: TypeResources.Materials } && p.id == material);

    private static (int Enemy, int Material) DroppableMaterial()
    {
        var rows = ObjectDataManager.Instance!.accessoriesData!.GetDropRateMaterialsData(TypeLevelMap.Normal);
        // Rows without drops or with a negative monster id cannot serve as an enemy's id and
        // material, and First throws if none is left.
        var row = rows.First(r => r.dropRate.Count > 0 && r.monsterID >= 0);
        return (row.monsterID, row.dropRate[0].idItem);
    }
}
