/*
 * Covers two kinds of item the hero can pick up: a drop that falls, bobs and runs an effect, and a
 * thrown accessory that goes into the ledger. Drops are spawned straight from the pool, after
 * which a test starts their lifetime with SetTimeDeActive and may set onTriggerPlayer. Touches are
 * made by passing a tagged collider to the trigger method, so the hero's real body is not needed.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Pickups;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Pickups;

[Collection("Scenes")]
public sealed class ItemPickupTests
{
    private static ItemDropInGame Drop(float y)
    {
        var template = Resources.LoadPrefab(ItemDropInGame.TemplatePath)!;
        return SmartPool.Instance.Spawn(template, new Vector3(0f, y, 0f), Vector3.Zero).GetComponent<ItemDropInGame>()!;
    }

    private static BoxCollider2D ColliderTagged(string tag)
    {
        var go = new GameObject("Toucher") { Tag = tag };
        return go.AddComponent<BoxCollider2D>();
    }

    [Theory]
    [InlineData(6f)]
    [InlineData(-3f)]
    public void ABossDropFallsToAboveTheHerosLineAndBobsThere(float startY)
    {
        using var arena = new EnemyArena();
        var drop = Drop(startY);
        drop.SetTimeDeActive(60f);
        // Three seconds let the drop settle, whether it starts above its resting height, at 6, or
        // below it, at -3.
        arena.RunSeconds(3f);
        Assert.Equal(0.5f, drop.pointIdle);
        var low = float.MaxValue;
        var high = float.MinValue;
        for (var i = 0; i < 120; i++)
        {
            arena.Game.RunFrames(1);
            var y = drop.Transform.Position.Y;
            low = MathF.Min(low, y);
            high = MathF.Max(high, y);
        }
        // The lowest point may not lie above the resting height, nor the highest below it, so the
        // bob has to reach both sides; the 1e-4 is for rounding.
        Assert.InRange(low, drop.pointIdle - ItemDropInGame.BobHeight - 1e-4f, drop.pointIdle);
        Assert.InRange(high, drop.pointIdle, drop.pointIdle + ItemDropInGame.BobHeight + 1e-4f);
        Assert.True(high - low > 0.3f);
    }

    [Theory]
    [InlineData("ground", true, false)]
    [InlineData("Enemy", true, false)]
    [InlineData("Player", false, true)]
    public void OnlyTheHerosTouchRunsTheDroppersEffectAndPutsItAway(string tag, bool staysOut, bool granted)
    {
        using var arena = new EnemyArena();
        var drop = Drop(0.5f);
        var ran = false;
        drop.onTriggerPlayer = _ => ran = true;
        drop.SetTimeDeActive(60f);
        drop.OnTriggerEnter2D(ColliderTagged(tag));
        Assert.Equal(granted, ran);
        Assert.Equal(staysOut, drop.GameObject.ActiveSelf);
    }

    [Fact]
    public void WithoutAnEffectTheHerosTouchLeavesItAndItsLifeEndsItAgainWhenRestarted()
    {
        using var arena = new EnemyArena();
        var drop = Drop(4f);
        drop.SetTimeDeActive(1f);
        drop.OnTriggerEnter2D(ColliderTagged("Player"));
        Assert.True(drop.GameObject.ActiveSelf);
        arena.RunSeconds(0.8f);
        // A restart begins the lifetime and the fall afresh.
        drop.SetTimeDeActive(1f);
        Assert.Equal(0f, drop.velocity);
        // Together with the 0.8 seconds before the restart this makes 1.6, more than one lifetime,
        // so a drop still out proves that the count began again. The next 0.4 bring it to 1.2 and
        // end it.
        arena.RunSeconds(0.8f);
        Assert.True(drop.GameObject.ActiveSelf);
        arena.RunSeconds(0.4f);
        Assert.False(drop.GameObject.ActiveSelf);
    }

    [Fact]
    public void AThrownItemIsTakenOnceByTheHeroAfterItsDelayAndCountsInTheLedger()
    {
        using var arena = new EnemyArena();
        arena.Hero();
        var pickup = arena.Mode.CreateAccessory(new Game.Economy.Item(TypeResources.Materials, 3, 2), new Vector3(20f, 2f, 0f))!;
        var hero = ColliderTagged("Player");
        // This touch comes before CollectDelay has passed, so it must take nothing.
        pickup.OnTriggerEnter2D(hero);
        Assert.True(pickup.GameObject.ActiveSelf);
        arena.RunSeconds(AccessoryInGame.CollectDelay + 0.1f);
        pickup.OnTriggerEnter2D(hero);
        // Collecting an item already taken must add nothing, so the ledger holds 2 and not 4.
        pickup.Collect();
        Assert.False(pickup.GameObject.ActiveSelf);
        Assert.Equal(2, arena.Mode.ledger.resourceAccessory[TypeResources.Materials][3]);
        // Untaken, it stays on the field instead of blinking out like a coin.
        var left = arena.Mode.CreateAccessory(new Game.Economy.Item(TypeResources.Recipes, 1, 1), new Vector3(20f, 2f, 0f))!;
        arena.RunSeconds(20f);
        Assert.True(left.GameObject.ActiveSelf);
    }
}
