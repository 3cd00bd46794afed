/*
 * Summons a minion through a summoner's Minions.SpawnChildEnemy and checks what arrives. The
 * summon is called directly, and the minion is caught from the SpawnEnemy event, so a listener has
 * to be registered first. The tests cover the minion's plain state and level, a summoner whose
 * useChildSpawn is off, and a death that leaves the stage's enemy count alone. They share the
 * Summoner helper, which spawns an enemy that only waits.
 */
using System.Numerics;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>An enemy summons a minion where it is asked to: a plain, unpaid, uncounted fighter at the summoner's level for it.</summary>
[Collection(SceneCollection.Name)]
public sealed class MinionTests
{
    private static readonly Vector3 _where = new(-1f, TestArenaScene.GroundTop, 0f);

    /// <summary>
    /// The level asked is held between 0 and 100: 150 comes out as 100 and -4 as 0, while 5 and 2
    /// pass unchanged.
    /// </summary>
    public static TheoryData<bool, int, int> Summons => new()
    {
        // the pool's copy last fought as a paid elite, minion level asked, level it gets
        { false, 5, 5 },
        { true, 2, 2 },
        { true, 150, 100 },
        { false, -4, 0 },
    };

    [Theory, MemberData(nameof(Summons))]
    public void AMinionIsAPlainUnpaidFighterAtItsLevelAimedAtTheSummonersTarget(bool reused, int level, int expected)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -6f);
        if (reused)
        {
            // An elite of the summoned id, with gold and experience, is spawned and put away
            // first, so the summon can draw on a used copy. The asserts on isSpecial, coin_drop
            // and ExpCurrent then fail if anything of its former life carries over.
            var veteran = arena.Enemy(id: 1, level: 7, elite: true, gold: 50, exp: 40, x: 5f);
            Assert.True(veteran.coin_drop > 0);
            veteran.SetDeactive();
        }
        var summoner = Summoner(arena, level);
        EnemyController? announced = null;
        using var listener = summoner.RegisterListener(EventID.SpawnEnemy, (_, e) => announced = e as EnemyController);
        summoner.Minions.SpawnChildEnemy(_where);
        var minion = Assert.IsType<EnemyController>(announced);
        Assert.NotSame(summoner, minion);
        Assert.Equal(new Vector2(_where.X, _where.Y), new Vector2(minion.Transform.Position.X, minion.Transform.Position.Y));
        Assert.False(minion.isSpecial);
        Assert.False(minion.isBoss);
        Assert.True(minion.dontCountDie);
        Assert.Equal(0, minion.coin_drop);
        Assert.Equal(0f, minion.Level.ExpCurrent);
        Assert.Equal(expected, minion.Level.Lv);
        var health = minion.stat!.health!;
        // Health must start full at the final value, whatever state the copy was left in.
        Assert.Equal(health.GetFinal(), health.Hp);
        Assert.Same(summoner.targetTransform, minion.targetTransform);
        Assert.Contains(minion, arena.Mode.listEnemies);
        // It enters and fights: hurtable, and closing on the hero.
        arena.Game.RunUntil(() => minion.CanHurt, 200, "the minion's entrance to end");
        var start = Vector3.Distance(minion.Transform.Position, hero.Transform.Position);
        arena.RunSeconds(1f);
        Assert.True(Vector3.Distance(minion.Transform.Position, hero.Transform.Position) < start);
    }

    [Fact]
    public void AnEnemyWithoutAMinionSourceSummonsNothing()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -6f);
        var summoner = Summoner(arena, 1);
        summoner.useChildSpawn = false;
        // Counted once the summoner is in place, so only the summon could change it. childSpawn is
        // still set, which leaves useChildSpawn as the one thing that stops it.
        var count = arena.Mode.listEnemies.Count;
        summoner.Minions.SpawnChildEnemy(_where);
        Assert.Equal(count, arena.Mode.listEnemies.Count);
    }

    [Fact]
    public void AMinionsDeathDoesNotCountTowardTheStage()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -6f);
        var summoner = Summoner(arena, 1);
        EnemyController? minion = null;
        using var listener = summoner.RegisterListener(EventID.SpawnEnemy, (_, e) => minion = e as EnemyController);
        summoner.Minions.SpawnChildEnemy(_where);
        // Read after the summon and before the death, so the comparison measures the death alone.
        // The counter is static, hence a reading here instead of a fixed number.
        var left = Game.Battle.Maps.ManagerMapBase.numEnemy;
        minion!.OnDead();
        arena.RunSeconds(2f);
        Assert.Equal(left, Game.Battle.Maps.ManagerMapBase.numEnemy);
    }

    // A goblin standing far off that summons the beast (id 1).
    private static EnemyController Summoner(EnemyArena arena, int minionLevel)
    {
        var summoner = arena.Enemy(id: 0, x: 7f);
        // One 60 s wait over a band of 0 to 99 replaces the enemy's own patterns, so the summoner
        // does not fight and the summon made by hand is the one observed.
        summoner.list_a_attack = [Steps.Pattern(0f, 99f, Steps.Wait(60f, look: false))];
        summoner.useChildSpawn = true;
        summoner.Minions.childSpawn = new SpawnChildEnemy(1, minionLevel);
        return summoner;
    }
}
