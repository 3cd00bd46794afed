/*
 * Checks which attacks the spider may draw at a given health, how it hatches its young and at what
 * level, how its charge moves it, and how an elite one shows itself and leaves. Attack choice is
 * sampled by redrawing many times through the brain, while single attacks are played straight
 * through the step player so that nothing random is involved. Tests that play an attack this way
 * first wait for the spider to be free, or its opening attack would get in the way.
 */
using System.Numerics;
using Game.Battle.Arena;
using Game.Battle.Bosses.Spider;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Data;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Battle.Bosses.Spider;

/// <summary>The spider boss: its health-gated patterns, its brood, and its elite show.</summary>
[Collection(SceneCollection.Name)]
public sealed class SpiderBossTests
{
    /// <summary>
    /// The rows sit on both sides of each limit, and the limit itself counts as open: silk can be
    /// drawn at 0.6 but not 0.602, the nest at 0.8 but not 0.81.
    /// </summary>
    public static TheoryData<float, int, bool> Gates => new()
    {
        // health fraction, pattern, may be drawn
        { 1f, SpiderBossTemplate.Silk, false },
        { 1f, SpiderBossTemplate.Nest, false },
        { 0.7f, SpiderBossTemplate.Silk, false },
        { 0.7f, SpiderBossTemplate.Nest, true },
        { 0.6f, SpiderBossTemplate.Silk, true },
        { 0.602f, SpiderBossTemplate.Silk, false },
        { 0.8f, SpiderBossTemplate.Nest, true },
        { 0.81f, SpiderBossTemplate.Nest, false },
    };

    [Theory, MemberData(nameof(Gates))]
    public void SilkAndNestWaitForTheirHealth(float fraction, int pattern, bool drawn)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(-6f);
        var (boss, brain) = Spider(arena);
        var health = boss.stat!.health!;
        health.Hp = health.GetFinal(0f) * fraction;
        // A whole percentage must read as itself, not a hundredth above through float noise.
        while (MathF.Abs((fraction * 100f) - MathF.Round(fraction * 100f)) < 0.01f && health.GetPercent() > fraction + 0.001f)
        {
            // For 0.6 this shaves health until it reads no higher than 0.601. A fraction such as
            // 0.602 is 60.2 per cent, not a whole percentage, so the loop leaves it alone.
            health.Hp -= 0.001f;
        }
        // Holds the hero's point one unit from the boss for all the draws, so distance is the same
        // in every row and only health differs.
        hero.transformPosAnim!.Position = boss.Transform.Position with { X = boss.Transform.Position.X - 1f };
        var seen = new HashSet<int>();
        // The draw is random, so absence can only be shown by many tries: a pattern with a chance
        // of one in twenty would be missed 400 times running about once in a billion.
        for (var i = 0; i < 400; i++)
        {
            brain.ClearAttack();
            seen.Add(brain.indexAttack);
        }
        Assert.Equal(drawn, seen.Contains(pattern));
    }

    [Fact]
    public void ABroodHatchesFourOrFiveUncountedSpiderlingsAtTheBossLevelEvenlyOverASecond()
    {
        using var arena = new EnemyArena();
        arena.Hero(-6f);
        var (boss, brain) = Spider(arena, level: 5);
        arena.Game.RunUntil(() => !boss.isAttack, 300, "the spider to be free");
        // With the brain off, no attack of its own can start and add spiderlings to the one brood
        // being counted.
        brain.Enabled = false;
        var hatched = new List<(EnemyController Child, float At, float Offset)>();
        using var listener = boss.RegisterListener(EventID.SpawnEnemy, (_, e) =>
        {
            if (e is EnemyController child && !ReferenceEquals(child, boss))
            {
                // The offset is positive when the child is in front. A flipped boss at 3 with a
                // child at 0 gives 3; facing the other way, the same child would give -3.
                var ahead = boss.Transform.Position.X - child.Transform.Position.X;
                hatched.Add((child, Engine.Timing.Time.Elapsed, boss.flipChar ? ahead : -ahead));
            }
        });
        boss.StepPlayer.AttackTarget(SpiderBossTemplate.Nest, 0, false);
        arena.RunSeconds(2.5f);
        Assert.InRange(hatched.Count, 4, 5);
        // The brood is spread over one second whatever its size, so four hatch 0.25 seconds apart
        // and five 0.2, with 0.03 allowed for frame steps.
        var gap = 1f / hatched.Count;
        for (var i = 1; i < hatched.Count; i++)
        {
            Assert.InRange(hatched[i].At - hatched[i - 1].At, gap - 0.03f, gap + 0.03f);
        }
        foreach (var (child, _, offset) in hatched)
        {
            Assert.True(child.dontCountDie);
            Assert.False(child.isSpecial);
            Assert.Equal(5, child.Level.Lv);
            // Ahead of the boss, whichever way it faces.
            Assert.InRange(offset, 2f, 5f);
        }
    }

    /// <summary>
    /// The boss level is kept within the row indexes: level 12 with ten rows becomes 9, the last
    /// one. With no rows at all the answer is 0.
    /// </summary>
    public static TheoryData<int, int, int> Levels => new()
    {
        // boss level, rows of the first state, spiderling level
        { 5, 10, 5 },
        { 12, 10, 9 },
        { 0, 10, 0 },
        { 3, 0, 0 },
    };

    [Theory, MemberData(nameof(Levels))]
    public void SpiderlingsFightAtTheBossLevelKeptInsideTheRows(int bossLevel, int rows, int expected)
    {
        var config = new DataLevelConfig();
        // For zero rows no state is added either, so the method has to cope with an entirely empty
        // config.
        if (rows > 0)
        {
            var state = new DataStateConfig();
            for (var i = 0; i < rows; i++)
            {
                state.dataLevel.Add(new DataLevel());
            }
            config.dataState.Add(state);
        }
        Assert.Equal(expected, BossAI6.SpiderlingLevel(bossLevel, config));
    }

    [Fact]
    public void AnEliteSpiderStaysAtTheScreenCentreUnhurtAndIsGoneSevenSecondsAfterItIsPlaced()
    {
        using var arena = new EnemyArena();
        arena.Hero(-6f);
        var boss = arena.Mode.SpawnEnemy(new DataEnemyInfo(SpiderBossTemplate.Id, 0, true, 0, 0, 0f), new Vector3(3f, TestArenaScene.GroundTop, 0f));
        arena.Game.RunFrames(4);
        var x = boss.Transform.Position.X;
        var camera = Game.Battle.Modes.ManagerStateCamera.Instance!;
        // The spider may stand at the centre or up to one unit left of it; with gates at 0 and 20
        // that is between about 9 and 10.
        Assert.InRange(x, ((camera.posLeftGate + camera.posRightGate) / 2f) - 1.01f, (camera.posLeftGate + camera.posRightGate) / 2f);
        // The waits of 6.5 and then 1 second bracket the seven seconds: still there after the
        // first, gone after the second.
        arena.RunSeconds(6.5f);
        Assert.True(boss.GameObject.ActiveInHierarchy);
        Assert.False(boss.CanHurt);
        Assert.Equal(x, boss.Transform.Position.X, 2);
        arena.RunSeconds(1f);
        Assert.True(boss.IsDestroyed || !boss.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void TheChargeCarriesTheSpiderForwardOnlyBetweenItsEvents()
    {
        using var arena = new EnemyArena();
        arena.Hero(-6f);
        var (boss, brain) = Spider(arena);
        arena.Game.RunUntil(() => !boss.isAttack, 300, "the spider to be free");
        // Cleared by hand so that the wait below can only be ended by this charge's own start
        // event.
        brain.isAttackA = false;
        // Facing a point far to the left makes forward mean a falling x, which the distance check
        // below relies on.
        boss.FacePoint(-20f);
        boss.StepPlayer.AttackTarget(SpiderBossTemplate.Charge, 0, false);
        var start = boss.Transform.Position.X;
        // The animation is already playing here, but the start event has not come yet, so the
        // spider must not have moved.
        arena.RunSeconds(0.15f);
        Assert.Equal(start, boss.Transform.Position.X, 1);
        arena.Game.RunUntil(() => brain.isAttackA, 50, "the charge to start");
        arena.RunSeconds(0.5f);
        Assert.True(boss.Transform.Position.X < start - 1f);
        arena.Game.RunUntil(() => !brain.isAttackA, 100, "the charge to end");
    }

    /// <summary>
    /// Runs no frames after spawning, so the spider may still be busy with its opening attack when
    /// this returns.
    /// </summary>
    private static (EnemyController Boss, BossAI6 Brain) Spider(EnemyArena arena, int level = 0)
    {
        var boss = arena.Enemy(SpiderBossTemplate.Id, level, x: 3f);
        return (boss, boss.GetComponent<BossAI6>()!);
    }
}
