/*
 * Traps come from the pool through Place, or a direct Spawn for the wind and the poison zone, and
 * the tests call their trigger handlers with one of two hero colliders: the rootCollider's as the
 * blade that breaks a trap, the hero's own as the body that a hazard touches. Breakable traps must
 * first be given AppearSeconds of arena time, or hits on them are ignored. After that the checks
 * read hit counts, velocity, buffs or health.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Resources;
using Game.Battle.Arena;
using Game.Battle.Hazards;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Enemies.Hazards;

/// <summary>The map traps in the arena, hit by the hero's own hit box and touched by the hero's body.</summary>
[Collection(SceneCollection.Name)]
public sealed class TrapTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ATrapStandsThreeHitsBreaksAtTheFourthAndBreaksAgainAtTheFourthWhenReused(int trapType)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var blade = hero.rootCollider!.GetComponent<Collider2D>()!;
        var trap = Place(trapType, 2f);
        for (var life = 0; life < 2; life++)
        {
            // The pool enables the same object again for its next wave.
            trap.GameObject.SetActive(true);
            // Appearing starts over each time the trap is enabled, so the wait belongs inside the
            // loop; hits made earlier would not be counted.
            arena.RunSeconds(TrapControl.AppearSeconds + 0.1f);
            for (var hit = 1; hit <= 3; hit++)
            {
                trap.OnTriggerEnter2D(blade);
                Assert.False(trap.isDead, $"life {life}, hit {hit}");
            }
            trap.OnTriggerEnter2D(blade);
            Assert.True(trap.isDead);
            Assert.Equal(4, trap.countAttack);
            // A fifth hit lands while the broken trap is still active, and the count must stay at
            // 4, so a trap cannot break twice in one life.
            trap.OnTriggerEnter2D(blade);
            Assert.Equal(4, trap.countAttack);
            arena.Game.RunFrames(2);
            Assert.False(trap.GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void ABrokenTrapThrowsUpAPoisonFlaskThatPoisonsTheHeroWhoCatchesIt()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var blade = hero.rootCollider!.GetComponent<Collider2D>()!;
        var trap = Place(0, 2f);
        arena.RunSeconds(TrapControl.AppearSeconds + 0.1f);
        // The inclusive bound gives countDestroy + 1 hits, which is the number that breaks the
        // trap.
        for (var hit = 0; hit <= trap.countDestroy; hit++)
        {
            trap.OnTriggerEnter2D(blade);
        }
        // Single also checks that exactly one pickup is active after the break.
        var flask = Engine.Scenes.ObjectLifetime.FindObjectsOfType<Game.Battle.Pickups.BonusInGame>().Single(b => b.GameObject.ActiveInHierarchy);
        Assert.True(flask.isTrap);
        Assert.True(flask.GetComponent<Rigidbody2D>()!.Velocity.Y > 0f, "thrown up");
        // isTake blocks catching while it is true: it is set as the flask is thrown, cleared
        // within 0.15 s, and set again once the hero has caught it.
        Assert.True(flask.isTake, "not to be caught at once");

        arena.RunSeconds(0.15f);
        Assert.False(flask.isTake);
        flask.OnTriggerEnter2D(hero.GetComponent<Collider2D>()!);

        Assert.True(hero.BuffController.buffPoison!.IsRunning);
        Assert.True(flask.isTake);
    }

    [Fact]
    public void AHitWhileTheTrapAppearsDoesNotCount()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var trap = Place(0, 2f);
        // One second is still inside the appearing time, so this hit must leave the count at 0.
        arena.RunSeconds(1f);
        trap.OnTriggerEnter2D(hero.rootCollider!.GetComponent<Collider2D>()!);
        Assert.Equal(0, trap.countAttack);
    }

    [Fact]
    public void AnUntouchedTrapWithersAfterItsTime()
    {
        using var arena = new EnemyArena();
        arena.Hero();
        var trap = Place(0, 2f);
        // The trap must still stand at 9.8 s and be gone by 10.2 s, which brackets a life of about
        // 10 s without depending on the exact frame.
        arena.RunSeconds(9.8f);
        Assert.True(trap.GameObject.ActiveSelf);
        arena.RunSeconds(0.4f);
        Assert.False(trap.GameObject.ActiveSelf);
    }

    [Fact]
    public void AGustTouchedTwiceThrowsTheHeroOnce()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var wind = SmartPool.Instance.Spawn(Resources.LoadPrefab(TrapTemplates.WindPath)!, new Vector3(5f, TestArenaScene.GroundTop, 0f), Vector3.Zero).GetComponent<TrapWind>()!;
        var body = hero.GetComponent<Collider2D>()!;
        var rb = hero.GetComponent<Rigidbody2D>()!;
        wind.OnTriggerEnter2D(body);
        var first = rb.Velocity.Y;
        Assert.True(first >= 10f);
        // The velocity is zeroed so that a second throw would show; without this the speed left
        // from the first touch would hide it.
        rb.Velocity = Vector2.Zero;
        wind.OnTriggerEnter2D(body);
        Assert.Equal(0f, rb.Velocity.Y);
        arena.RunSeconds(1.1f);
        Assert.False(wind.GameObject.ActiveSelf);
    }

    [Fact]
    public void ThreeStepsIntoThePoisonZoneCostThreeTwentiethsOfTheHerosHealthAsSkillHits()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var zone = SmartPool.Instance.Spawn(Resources.LoadPrefab(TrapTemplates.ZonePath)!, new Vector3(5f, TestArenaScene.GroundTop, 0f), Vector3.Zero).GetComponent<DamageControllerTrapMap5>()!;
        var health = hero.stat!.health!;
        var full = health.Hp;
        var body = hero.GetComponent<Collider2D>()!;
        // The zone is entered three times with no exit and no frame between, and each entry must
        // cost its own share.
        for (var i = 0; i < 3; i++)
        {
            zone.OnTriggerEnter2D(body);
        }
        // One step costs Share of the hero's final health, lowered by magic resistance when the
        // hero has that stat and taken whole when it does not. Resistance is applied to each
        // step's damage, not to the sum of the three.
        var expected = 3f * (hero.stat.magicResistance?.GetFinal(DamageControllerTrapMap5.Share * health.GetFinal(0f)) ?? DamageControllerTrapMap5.Share * health.GetFinal(0f));
        Assert.Equal(expected, full - health.Hp, 2);
    }

    private static TrapControl Place(int trapType, float x) =>
        SmartPool.Instance.Spawn(Resources.LoadPrefab(TrapTemplates.PathOf(trapType))!, new Vector3(x, TestArenaScene.GroundTop, 0f), Vector3.Zero).GetComponent<TrapControl>()!;
}
