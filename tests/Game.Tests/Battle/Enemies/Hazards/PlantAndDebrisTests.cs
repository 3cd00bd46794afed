/*
 * The trap under test is spawned from the pool by Place, then its trigger is called with the
 * hero's blade collider, or its own timers are left to run. Checks then follow its death flag, its
 * deactivation and the effects it spawns. Every test builds its own EnemyArena and puts a hero in
 * it before placing anything, and time moves only through the arena, so the waits inside one test
 * add up.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Enemies;
using Game.Battle.Hazards;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Enemies.Hazards;

/// <summary>The poison plant and the heaving rock in the arena, hit by the hero's own hit box.</summary>
[Collection(SceneCollection.Name)]
public sealed class PlantAndDebrisTests
{
    public static TheoryData<bool, int, bool> PlantHits => new()
    {
        // by a dash, hits, the plant dies
        { true, 5, false },
        { false, 4, false },
        { false, 5, true },
    };

    /// <summary>
    /// Dash hits must leave indexAttack at 0, not merely fail to kill: five of them are as many as
    /// kill in the ordinary row. The row with four hits pins the limit from below.
    /// </summary>
    [Theory, MemberData(nameof(PlantHits))]
    public void FiveOrdinaryHitsKillThePlantAndADashOnlyBrushesIt(bool dash, int hits, bool dies)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var plant = Place<Trap6Controller>(TrapTemplates.PlantPath, 2f);
        var blade = hero.rootCollider!.GetComponent<Collider2D>()!;
        hero.IsDash = dash;
        for (var i = 0; i < hits; i++)
        {
            plant.OnTriggerEnter2D(blade);
        }
        hero.IsDash = false;
        Assert.Equal(dies, plant.isDie);
        Assert.Equal(dash ? 0 : hits, plant.indexAttack);
        // The wait runs just past the despawn delay, so a killed plant must be inactive by now
        // while a surviving one still stands.
        arena.RunSeconds(Trap6Controller.DespawnSeconds + 0.1f);
        Assert.Equal(!dies, plant.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The waits add up to 14.8, 15.2, 17.7 and 18.1 s. Death must therefore fall between the first
    /// two, and deactivation between the last two, with the dead plant still active in between.
    /// </summary>
    [Fact]
    public void AnUntouchedPlantWithersAfterFifteenSecondsAndIsGoneThreeLater()
    {
        using var arena = new EnemyArena();
        arena.Hero();
        var plant = Place<Trap6Controller>(TrapTemplates.PlantPath, 2f);
        arena.RunSeconds(14.8f);
        Assert.False(plant.isDie);
        arena.RunSeconds(0.4f);
        Assert.True(plant.isDie);
        arena.RunSeconds(2.5f);
        Assert.True(plant.GameObject.ActiveSelf);
        arena.RunSeconds(0.4f);
        Assert.False(plant.GameObject.ActiveSelf);
    }

    [Fact]
    public void ThePlantPuffsCloudsThatPoisonTheHeroWhoWalksIn()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        Place<Trap6Controller>(TrapTemplates.PlantPath, 2f);
        // Its sway puffs once a turn, after it has grown.
        arena.Game.RunUntil(() => ObjectLifetime.FindObjectsOfType<PlantCloud>().Length > 0, 200, "the first cloud");
        var cloud = ObjectLifetime.FindObjectsOfType<PlantCloud>()[0];
        Assert.Equal(2f, cloud.Transform.Position.X, 3);
        // Walked into through the physics step, as in a battle.
        hero.Transform.Position = cloud.Transform.Position;
        // No trigger is called by hand here: the hero is only moved onto the cloud, so the poison
        // component appears only if the colliders and layers really meet.
        arena.Game.RunUntil(() => hero.GetComponent<DamagePosionMap6>() is { isPlay: true }, 20, "the hero to be poisoned");
        var health = hero.stat!.health!;
        var before = health.Hp;
        arena.RunSeconds(1.1f);
        Assert.True(health.Hp < before);
        // Over the first 1.1 s the loss may not exceed one HealthShare of the final health value;
        // the extra 0.01 absorbs float rounding.
        Assert.True(before - health.Hp <= (Trap6Controller.HealthShare * health.FinalValue) + 0.01f);
        arena.RunSeconds(TrapTemplates.PlantCloudSeconds);
        Assert.False(cloud.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void TheRockRaisesDustWhereItStandsEachTimeAndCrumblesWhenItBreaks()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var blade = hero.rootCollider!.GetComponent<Collider2D>()!;
        var rock = Place<TrapDebris>(TrapTemplates.DebrisPath, 2f);
        // The second pass re-enables the same rock at x = 6 instead of 2. Effects placed from a
        // remembered position would fail there, and so would a count or timer not reset on
        // enabling.
        for (var life = 0; life < 2; life++)
        {
            var x = 2f + (4f * life);
            rock.Transform.Position = new Vector3(x, TestArenaScene.GroundTop, 0f);
            rock.GameObject.SetActive(true);
            arena.RunSeconds(0.1f);
            // Counted from enabling, there is no dust at 0.1 s, one puff by 0.3 s and pebbles by
            // 0.9 s.
            Assert.Empty(Dust("DebrisDust"));
            arena.RunSeconds(0.2f);
            Assert.Equal(new Vector3(x, TestArenaScene.GroundTop - 0.2f, 0f), Assert.Single(Dust("DebrisDust")).Transform.Position);
            arena.RunSeconds(0.6f);
            Assert.Equal(new Vector3(x, TestArenaScene.GroundTop - 0.2f, 0f), Assert.Single(Dust("DebrisPebbles")).Transform.Position);
            arena.RunSeconds(TrapControl.AppearSeconds);
            // The bound is inclusive, so the rock takes countDestroy + 1 hits, the last of which
            // breaks it. The wait before the loop lets it finish appearing.
            for (var hit = 0; hit <= rock.countDestroy; hit++)
            {
                rock.OnTriggerEnter2D(blade);
            }
            Assert.True(rock.isDead);
            Assert.Equal(new Vector3(x, TestArenaScene.GroundTop - 1.2f, 0f), Assert.Single(Dust("DebrisCrumble")).Transform.Position);
            arena.RunSeconds(1f);
            Assert.False(rock.GameObject.ActiveSelf);
        }
    }

    /// <summary>
    /// Matches by the start of the name, so a spawned copy whose name carries a suffix after the
    /// prefab's name is still found.
    /// </summary>
    private static Game.Battle.Heroes.DespawnAfter[] Dust(string name) =>
        ObjectLifetime.FindObjectsOfType<Game.Battle.Heroes.DespawnAfter>().Where(d => d.GameObject.Name.StartsWith(name, StringComparison.Ordinal)).ToArray();

    private static T Place<T>(string path, float x)
        where T : class =>
        SmartPool.Instance.Spawn(Resources.LoadPrefab(path)!, new Vector3(x, TestArenaScene.GroundTop, 0f), Vector3.Zero).GetComponent<T>()!;
}
