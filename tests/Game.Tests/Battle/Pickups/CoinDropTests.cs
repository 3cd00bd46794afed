/*
 * Covers gold and rewards in battle: how a kill's gold is split into coins, how an untouched coin
 * disappears, how the ledger caps its sums, when gold on hit is thrown and where a timed reward
 * lands. Coins are tracked in the mode's list and in the static CoinInGame.count, and both have to
 * follow when a coin comes or goes.
 */
using System.Numerics;
using Game.Battle.Combat.Stats;
using Game.Battle.Modes;
using Game.Battle.Pickups;
using Game.Economy;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Pickups;

[Collection("Scenes")]
public sealed class CoinDropTests
{
    /// <summary>
    /// Gold 10 over 3 pieces gives three coins of 3 and one of the remaining 1. Gold 2 cannot fill
    /// 3 pieces, so it becomes two coins of 1, and with 76 coins already out the whole 40 goes into
    /// one.
    /// </summary>
    public static TheoryData<int, int, int, int[]> Splits => new()
    {
        // gold, pieces drawn, coins already on the map, the coins thrown
        { 2, 3, 0, [1, 1] },
        { 10, 3, 0, [3, 3, 3, 1] },
        { 9, 3, 0, [3, 3, 3] },
        { 40, 4, 76, [40] },
    };

    [Theory, MemberData(nameof(Splits))]
    public void AKillsGoldIsSplitOverItsCoinsAndTheRemainderGetsOneMore(int gold, int pieces, int onMap, int[] coins)
    {
        using var arena = new EnemyArena();
        // A factor of one, so the table shows the split alone (the base factor doubles every drop).
        ((StatPlayerController)arena.Hero().stat!).addGoldDrop = new AddGoldDrop(0f);
        CoinInGame.count = onMap;
        // The upper bound is left out of the draw, so a range from pieces to pieces + 1 yields
        // exactly pieces.
        arena.Mode.DropGold(gold, new Vector2(pieces, pieces + 1), Vector3.Zero);
        Assert.Equal(coins, arena.Mode.listCoinInGame.Select(c => c.value).ToArray());
        Assert.Equal(onMap + coins.Length, CoinInGame.count);
    }

    [Fact]
    public void AnUntouchedCoinBlinksOutAndLeavesTheCount()
    {
        using var arena = new EnemyArena();
        arena.Hero();
        arena.Mode.DropGold(5, new Vector2(1f, 1f), new Vector3(30f, 0f, 0f));
        var coin = Assert.Single(arena.Mode.listCoinInGame);
        // The coin outlasts timeDestroy by a short blink: still active 0.2 seconds past it, gone
        // by 0.5.
        arena.RunSeconds(coin.timeDestroy + 0.2f);
        Assert.True(coin.GameObject.ActiveSelf);
        arena.RunSeconds(0.3f);
        Assert.False(coin.GameObject.ActiveSelf);
        Assert.Empty(arena.Mode.listCoinInGame);
        Assert.Equal(0, CoinInGame.count);
        Assert.Equal(0, arena.Mode.goldCollected);
    }

    [Fact]
    public void TheLedgerSaturatesAndGrantsOnlyAtTheEnd()
    {
        using var arena = new EnemyArena();
        arena.Hero();
        var ledger = arena.Mode.ledger;
        // A negative balance counts as 0 when something is added, so -5 plus 3 gives 3 and not -2.
        ledger.resourcesCommon[TypeResourcesValue.Soul] = -5;
        Assert.Equal(3, ledger.AddValueResourcesCommon(TypeResourcesValue.Soul, 3));
        // Sums stop at the type's limit instead of wrapping to a negative number, for long
        // balances and int accessory counts alike.
        ledger.AddValueResourcesCommon(TypeResourcesValue.Gold, long.MaxValue - 1);
        Assert.Equal(long.MaxValue, ledger.AddValueResourcesCommon(TypeResourcesValue.Gold, 10));
        ledger.AddAccessory(TypeResources.Materials, 4, int.MaxValue);
        ledger.AddAccessory(TypeResources.Materials, 4, 1);
        Assert.Equal(int.MaxValue, ledger.resourceAccessory[TypeResources.Materials][4]);
    }

    [Theory]
    [InlineData(true, TypeMode.PVEMode, 7)]
    [InlineData(false, TypeMode.PVEMode, 0)]
    [InlineData(true, TypeMode.PVPMode, 0)]
    public void GoldOnHitThrowsItsValueInThreeOrFourCoinsOnlyWhenWornAndNeverInADuel(bool worn, TypeMode mode, int gold)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var stats = (StatPlayerController)hero.stat!;
        // The play mode is static and would carry over into other tests, so it is put back even
        // when an assertion fails.
        var before = ModeManager.currentModePlay;
        try
        {
            ModeManager.currentModePlay = mode;
            if (worn)
            {
                stats.dropGold!.AddBonus(new Bonus(7f, 0f));
                stats.dropGold.Delta = 0;
            }
            // The hero's gold factor applies to this drop too: 7 at a factor of 2 makes 14.
            var doubling = stats.addGoldDrop!.GetFinal(1f);
            arena.Mode.DropGoldAccessory(hero, Vector3.Zero);
            Assert.Equal(gold * doubling, arena.Mode.listCoinInGame.Sum(c => c.value));
            if (gold > 0)
            {
                // Three or four pieces are drawn, and a remainder adds one more coin: 14 over 4
                // gives four coins of 3 and one of 2.
                Assert.InRange(arena.Mode.listCoinInGame.Count, 3, 5);
            }
        }
        finally
        {
            ModeManager.currentModePlay = before;
        }
    }

    [Fact]
    public void ATimedRewardLandsOnTheGroundBetweenTheCameraGates()
    {
        using var arena = new EnemyArena();
        arena.Hero();
        var camera = ManagerStateCamera.Instance;
        // Without a camera manager, the hero's position serves as the middle.
        var middle = camera is null ? arena.Mode.mController!.Transform.Position.X : (camera.posLeftGate + camera.posRightGate) * 0.5f;
        for (var i = 0; i < 6; i++)
        {
            var potion = arena.Mode.DropReward();
            Assert.NotNull(potion);
            Assert.InRange(potion!.Transform.Position.X, middle - 1.5f, middle + 1f);
        }
    }
}
