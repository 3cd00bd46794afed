/*
 * Runs boss fights in a small arena to check that the boss enters airborne under its flying brain,
 * and that a shot thrown from the air lowers the health of a hero on the ground. The throw test
 * fills the boss's whole pattern list with one pattern, makes the brain draw again, then runs the
 * game until the hero's health drops.
 */
using System.Numerics;
using Game.Battle.Arena;
using Game.Battle.Bosses;
using Game.Battle.Enemies;
using Xunit;

namespace Game.Tests.Battle.Bosses;

/// <summary>The Fallen Seraph fights from the air, and what a flying boss throws from there still reaches a hero on the ground.</summary>
[Collection(SceneCollection.Name)]
public sealed class FallenSeraphTests
{
    [Fact]
    public void ItEntersInTheAirOnTheFlyingBrain()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -6f);
        var boss = arena.Mode.SpawnEnemy(new DataEnemyInfo(FallenSeraph.Id, 0, false, 0, 0, 0f), new Vector3(4f, TestArenaScene.GroundTop, 0f));
        arena.Game.RunFrames(2);

        Assert.IsType<BossAI2>(boss.GetComponent<EnemyAIMain>());
        Assert.True(boss.isBoss && boss.isFly);
        Assert.Equal(arena.Mode.groundY + FallenSeraph.Kind.FlyHeight, boss.Transform.Position.Y, 1);
    }

    public static TheoryData<string, int, int, float> Throws => new()
    {
        // what, boss, its pattern that throws, the hero's distance from it
        { "the lance near the far band's edge", FallenSeraph.Id, FallenSeraph.Lance, 3f },
        { "the lance across the arena", FallenSeraph.Id, FallenSeraph.Lance, 8f },
        { "the dragon's fire", AshDragon.Id, AshDragon.Fire, 6f },
    };

    [Theory, MemberData(nameof(Throws))]
    public void AShotFromTheAirHurtsAHeroStandingOnTheGround(string what, int id, int pattern, float distance)
    {
        using var arena = new EnemyArena();
        // The boss stands at 4, so a distance of 3 puts the hero at x 1 and a distance of 8 at x
        // -4.
        var hero = arena.Hero(x: 4f - distance);
        var boss = arena.Enemy(id, x: 4f);
        var kind = BossTemplates.Kinds.Single(k => k.Id == id);
        // Every draw throws.
        var patterns = new RangeAttackEnemy[boss.list_a_attack.Length];
        for (var i = 0; i < patterns.Length; i++)
        {
            patterns[i] = kind.Patterns[pattern]();
        }
        boss.list_a_attack = patterns;
        // Draws again from the replaced list, so an attack chosen earlier cannot stand in for the
        // pattern under test.
        boss.GetComponent<EnemyAIMain>()!.RandomAttack();
        var health = hero.stat!.health!;
        var start = health.Hp;

        // No later assertion looks at health: this bounded wait is itself the check that the shot
        // lands.
        arena.Game.RunUntil(() => health.Hp < start, 600, $"{what} to reach the hero");

        Assert.True(hero.Transform.Position.Y < boss.Transform.Position.Y, "the hero stood below the boss");
    }
}
