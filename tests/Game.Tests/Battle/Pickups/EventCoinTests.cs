/*
 * Checks the event coin from throw to pickup: which colliders may take it, that it counts once,
 * and how many coins a kill throws. The tests call the coin's trigger and the mode's throw
 * directly, so no real collision or kill is needed.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Pickups;
using Game.Economy;
using Xunit;

namespace Game.Tests.Battle.Pickups;

[Collection("Scenes")]
public sealed class EventCoinTests
{
    /// <summary>
    /// The collider's own tag decides; the parent's name makes no difference.
    /// </summary>
    [Theory]
    [InlineData("Player", "Hero", 1)]
    [InlineData("Player", "Player", 1)]
    [InlineData("Enemy", "Player", 0)]
    public void AnEventCoinTouchedByAnyPlayerTaggedColliderCountsOnce(string tag, string parentName, int counted)
    {
        using var arena = new EnemyArena();
        arena.Hero();
        arena.Mode.ThrowEventCoin(new Vector3(30f, 2f, 0f), 1);
        var coin = Assert.IsType<EventCoinInGame>(Assert.Single(arena.Mode.listCoinInGame));
        // The coin cannot be taken before CollectDelay has passed. The second touch then shows
        // that a taken coin is not counted again.
        arena.RunSeconds(CoinInGame.CollectDelay + 0.1f);
        var parent = new GameObject(parentName);
        var toucher = new GameObject("Body", parent.Transform) { Tag = tag }.AddComponent<BoxCollider2D>();
        coin.OnTriggerEnter2D(toucher);
        coin.OnTriggerEnter2D(toucher);
        Assert.Equal(counted, arena.Mode.GetValueResourcesCommon(TypeResourcesValue.EventCoin));
        Assert.Equal(0, arena.Mode.goldCollected);
        Assert.Equal(counted == 0, coin.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Being special outranks being a boss, so a foe that is both throws 3 and not 5.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 3)]
    [InlineData(false, true, 5)]
    [InlineData(true, true, 3)]
    public void AKillThrowsEventCoinsByItsKindAtTheEventsRate(bool special, bool boss, int coins)
    {
        using var arena = new EnemyArena();
        arena.Hero();
        var enemy = arena.Enemy(x: 30f);
        enemy.isSpecial = special;
        enemy.isBoss = boss;
        arena.Mode.rateDropEventCoin = 0f;
        arena.Mode.ThrowEventCoin(enemy);
        Assert.Empty(arena.Mode.listCoinInGame);
        // The rate is a chance, so 1.01 lies above any draw up to 1 and makes the throw certain.
        arena.Mode.rateDropEventCoin = 1.01f;
        arena.Mode.ThrowEventCoin(enemy);
        Assert.Equal(coins, arena.Mode.listCoinInGame.OfType<EventCoinInGame>().Count());
    }
}
