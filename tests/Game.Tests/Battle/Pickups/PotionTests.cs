/*
 * Drops potions in an enemy arena and checks which row a random draw picks, when a touch counts
 * and how a potion leaves the map. The tests hand colliders straight to the trigger handler, then
 * let arena time run so that the collect delay and the removal can play out. A live potion is
 * listed under its kind in the mode's bonusItems; a spent one must be both inactive and gone from
 * that list.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Combat.Stats.Buffs;
using Game.Battle.Modes;
using Game.Battle.Pickups;
using Xunit;

namespace Game.Tests.Battle.Pickups;

[Collection("Scenes")]
public sealed class PotionTests
{
    /// <summary>
    /// Draws 0.4 and 0.41 pin the first boundary: a draw equal to the running rate still belongs to
    /// row 0, and the next hundredth moves on to row 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, TypeBonusInMap.HP)]
    [InlineData(0.4f, 0, TypeBonusInMap.HP)]
    [InlineData(0.41f, 1, TypeBonusInMap.Atk)]
    [InlineData(0.7f, 2, TypeBonusInMap.Def)]
    [InlineData(0.99f, 3, TypeBonusInMap.Speed)]
    public void ADrawPicksTheFirstRowWhoseRunningRateCoversItAndTheRowNamesItsKind(float draw, int row, TypeBonusInMap kind)
    {
        using var arena = new EnemyArena();
        Assert.Equal(row, ManagerModeBase.PickPotionRow(draw));
        var potion = arena.Mode.CreateBonus(row, new Vector3(30f, 3f, 0f))!.GetComponent<BonusInGame>()!;
        Assert.Equal(kind, potion.typeBonus);
        Assert.Contains(potion.GameObject, arena.Mode.bonusItems[kind]);
    }

    private static BoxCollider2D Toucher(GameObject owner, string tag)
    {
        var child = new GameObject("Body", owner.Transform) { Tag = tag };
        return child.AddComponent<BoxCollider2D>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APotionCaughtBeforeItLandsStartsItsBuffOnTheHeroAndOneOnTheFloorIsSpent(bool landsFirst)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var buff = hero.GameObject.GetComponent<PlayerBuffAttack>() ?? hero.GameObject.AddComponent<PlayerBuffAttack>();
        var potion = arena.Mode.CreateBonus(1, new Vector3(30f, 3f, 0f))!.GetComponent<BonusInGame>()!;
        var touch = Toucher(hero.GameObject, "Player");
        // This touch comes before the collect delay has passed, so it must neither start the buff
        // nor use up the potion for the later touch.
        potion.OnTriggerEnter2D(touch);
        Assert.False(buff.IsRunning);
        arena.RunSeconds(BonusInGame.CollectDelay + 0.05f);
        if (landsFirst)
        {
            // Landing spends the potion, so the hero's touch right after it must start nothing.
            potion.OnTriggerEnter2D(Toucher(new GameObject("Floor"), "ground"));
        }
        potion.OnTriggerEnter2D(touch);
        Assert.Equal(!landsFirst, buff.IsRunning);
        arena.RunSeconds(0.5f);
        Assert.False(potion.GameObject.ActiveSelf);
        Assert.Empty(arena.Mode.bonusItems[TypeBonusInMap.Atk]);
    }

    [Fact]
    public void AnUncaughtPotionIsSpentWhereItLands()
    {
        using var arena = new EnemyArena();
        var potion = arena.Mode.CreateBonus(0, new Vector3(0f, 0f, 0f))!.GetComponent<BonusInGame>()!;
        // The potion is dropped at height 0, so a negative Y shows that it really fell before it
        // was taken.
        arena.Game.RunUntil(() => potion.isTake && potion.Transform.Position.Y < 0f, 400, "the potion to land");
        arena.RunSeconds(0.5f);
        Assert.False(potion.GameObject.ActiveSelf);
        Assert.Empty(arena.Mode.bonusItems[TypeBonusInMap.HP]);
    }

    [Fact]
    public void ADuelAlwaysDropsAPotion()
    {
        using var arena = new EnemyArena();
        for (var i = 0; i < 5; i++)
        {
            // A single drop could be luck, so the duel has to deliver five times in a row.
            Assert.NotNull(arena.Mode.DropBonus(new Vector3(30f, 3f, 0f), isPVP: true));
        }
    }
}
