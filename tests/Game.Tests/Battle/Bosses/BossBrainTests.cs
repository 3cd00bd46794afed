/*
 * Runs the boss brains in the arena and checks which step they play, how they move and how elite
 * bosses leave. A typical test spawns a hero and a boss, swaps the boss's patterns for one known
 * pattern, places the boss at a measured distance and steps a few frames. Replacing each pattern
 * removes chance from the outcome, since the weighted draw can then land only on copies of that
 * one. Elite tests keep the boss's own patterns and poll until it is gone.
 */
using System.Numerics;
using Game.Battle.Arena;
using Game.Battle.Bosses;
using Game.Battle.Bosses.Horse;
using Game.Battle.Bosses.Spider;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Xunit;
using static Game.Battle.Enemies.Steps;

namespace Game.Tests.Battle.Bosses;

/// <summary>The boss brains on the real bosses in the arena, each given patterns made for the case.</summary>
[Collection(SceneCollection.Name)]
public sealed class BossBrainTests
{
    // Every pattern of the boss becomes a fresh copy of this one, so every draw lands on it.
    private static void Use(EnemyController boss, Func<RangeAttackEnemy> pattern)
    {
        // The array keeps its length because the weighted sets name patterns by index; a shorter
        // one would leave indexes pointing past its end.
        var patterns = new RangeAttackEnemy[boss.list_a_attack.Length];
        for (var i = 0; i < patterns.Length; i++)
        {
            patterns[i] = pattern();
        }
        boss.list_a_attack = patterns;
        // Draws again at once, so the brain does not go on with a pattern chosen from the replaced
        // array.
        boss.GetComponent<EnemyAIMain>()!.RandomAttack();
    }

    /// <summary>
    /// Fails the test at once if the boss carries no brain or one of another type, so the cases can
    /// rely on the typed brain.
    /// </summary>
    private static (EnemyController Boss, T Brain) Boss<T>(EnemyArena arena, int id, float x)
        where T : BossBrain
    {
        var boss = arena.Enemy(id, x: x);
        return (boss, Assert.IsAssignableFrom<T>(boss.GetComponent<EnemyAIMain>()));
    }

    public static TheoryData<string, float, string> AttackSteps => new()
    {
        // what, distance to the hero, what the boss does
        { "inside both bands", 3f, "attack" },
        { "inside the pattern's band, closer than the step's", 1f, "back off" },
        { "inside the pattern's band, farther than the step's", 6f, "walk in" },
    };

    /// <summary>
    /// The pattern's band is 0 to 10 and the step's is 2 to 4. At 3 both hold and the boss attacks;
    /// at 1 it is too close and runs off; at 6 it is too far and walks in. Both moving cases
    /// compare with a negated factor, so the choice of factor and flipChar tell them apart.
    /// </summary>
    [Theory, MemberData(nameof(AttackSteps))]
    public void AnAttackStepStrikesOnlyInsideBothBands(string what, float distance, string does)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -6f);
        var (boss, brain) = Boss<BossAI5>(arena, LichKing.Id, 2f);
        // Distances are measured from transformPosAnim, not from the hero's root, so the boss is
        // placed relative to that point.
        var anchor = hero.transformPosAnim!.Position.X;
        boss.SetPosition(new Vector3(anchor + distance, TestArenaScene.GroundTop, 0f));
        Use(boss, () => Pattern(0f, 10f, Attack(2f, 4f), Wait(5f)));
        arena.Game.RunFrames(1);
        switch (does)
        {
            case "attack":
                Assert.True(boss.isAttack, what);
                break;
            case "back off":
                Assert.False(boss.isAttack, what);
                Assert.Equal(-EnemyAIMain.RunFactor, boss.MoveDir.X);
                Assert.False(boss.flipChar, "turned away from the hero on its left");
                break;
            default:
                Assert.False(boss.isAttack, what);
                Assert.Equal(-EnemyAIMain.WalkFactor, boss.MoveDir.X);
                Assert.True(boss.flipChar, "facing the hero on its left");
                break;
        }
    }

    /// <summary>
    /// At distance 2 the hero is outside the step's band of 4 to 5 but inside the pattern's 0 to
    /// 10. BossAI0 strikes anyway, where BossAI5 would back off first.
    /// </summary>
    [Fact]
    public void TheWalkingBossStrikesAsSoonAsTheHeroIsInsideThePatternsBand()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -6f);
        var (boss, _) = Boss<BossAI0>(arena, GoblinWarlord.Id, 2f);
        boss.SetPosition(new Vector3(hero.transformPosAnim!.Position.X + 2f, TestArenaScene.GroundTop, 0f));
        Use(boss, () => Pattern(0f, 10f, Attack(4f, 5f), Wait(5f)));
        arena.Game.RunFrames(1);
        Assert.True(boss.isAttack);
    }

    [Fact]
    public void AStationaryBossNeverMovesAndEndsTheStepsItCannotPlay()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -6f);
        var (boss, brain) = Boss<BossAI7>(arena, FrostGiant.Id, 4f);
        // This boss ends up EntranceShift to the left of its spawn point, so the expected position
        // is not the 4 that was passed in.
        Assert.Equal(4f - BossAI7.EntranceShift, boss.positionX, 3);
        // The same step object goes into each copy of the pattern, so the identity check below
        // holds whichever index was drawn.
        var last = Wait(30f);
        // Four steps this boss cannot play stand before the wait. Each uses up one frame, so five
        // frames are enough to reach the last step.
        Use(boss, () => Pattern(0f, 30f, Far(3f), Back(3f), Charge(2f), new StepAttack { typeStep = TypeStep.MoveToPoint }, last));
        // One step ends a frame.
        arena.Game.RunFrames(5);
        Assert.Same(last, brain.stepAttack);
        var x = boss.positionX;
        // A hero beyond a step's band makes a brain like BossAI5 walk in. Here the position must
        // stay exactly equal on each of 150 frames, with no tolerance.
        Use(boss, () => Pattern(0f, 30f, Attack(0f, 0.1f), Wait(0.3f)));
        for (var frame = 0; frame < 150; frame++)
        {
            arena.Game.RunFrames(1);
            Assert.Equal(x, boss.positionX);
        }
    }

    public static TheoryData<string, float> Arrivals => new()
    {
        // what, how far the point is from the boss
        { "standing on its point", 0f },
        { "just inside the arrival", 0.09f },
    };

    /// <summary>
    /// Arrival counts within 0.1 of the point, so an offset of 0.09 must end the step without the
    /// boss having to reach the point itself.
    /// </summary>
    [Theory, MemberData(nameof(Arrivals))]
    public void AMoveStepEndsWithinATenthOfItsPoint(string what, float offset)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -6f);
        var (boss, brain) = Boss<BossAI5>(arena, LichKing.Id, 2f);
        // Far takes a distance from the hero. The boss's present distance plus the offset
        // therefore puts the point exactly that offset away from the boss.
        var away = boss.positionX - hero.transformPosAnim!.Position.X + offset;
        var after = Wait(30f);
        Use(boss, () => Pattern(0f, 30f, Far(away), after));
        arena.Game.RunFrames(2);
        Assert.True(ReferenceEquals(after, brain.stepAttack), what);
    }

    /// <summary>
    /// The near set holds patterns 2 and 3 and the far set 0 and 1, so the drawn index alone shows
    /// which set was used.
    /// </summary>
    [Fact]
    public void TheBoundaryTakesTheNearSetAndJustBeyondItTheFarSet()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -6f);
        var (boss, brain) = Boss<BossAI5>(arena, LichKing.Id, 2f);
        Use(boss, () => Pattern(0f, 30f, Wait(30f)));
        brain.attackRange = Cumulative((0, 1f), (1, 1f));
        brain.attackBite = Cumulative((2, 1f), (3, 1f));
        // The boundary is set to the exact present distance, which must still count as near. No
        // frame runs between measuring and drawing, so neither side can move.
        brain.deltaAttackRangeOrBite = MathF.Abs(hero.transformPosAnim!.Position.X - boss.positionX);
        for (var draw = 0; draw < 20; draw++)
        {
            brain.ClearAttack();
            Assert.InRange(brain.indexAttack, 2, 3);
        }
        // Lowering the boundary by 0.01 puts the unmoved hero just beyond it, which switches the
        // draw to attackRange.
        brain.deltaAttackRangeOrBite -= 0.01f;
        for (var draw = 0; draw < 20; draw++)
        {
            brain.ClearAttack();
            Assert.InRange(brain.indexAttack, 0, 1);
        }
    }

    /// <summary>
    /// ClearAttack draws the next pattern straight away, so 60 draws need no frames and the
    /// immortal time set here does not run down between them.
    /// </summary>
    [Fact]
    public void NoDrawRepeatsTheLastPatternNorTakesTheImmortalOneDuringThePhase()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -6f);
        var (boss, brain) = Boss<BossAI5>(arena, LichKing.Id, 2f);
        Use(boss, () => Pattern(0f, 30f, Wait(30f)));
        brain.timeImmortal = 5f;
        // Starts from the pattern drawn inside Use, so the first draw of the loop is checked for a
        // repeat too.
        var previous = brain.indexAttack;
        for (var draw = 0; draw < 60; draw++)
        {
            brain.ClearAttack();
            Assert.NotEqual(previous, brain.indexAttack);
            Assert.NotEqual(LichKing.Immortal, brain.indexAttack);
            previous = brain.indexAttack;
        }
    }

    /// <summary>
    /// The third argument of DataEnemyInfo makes the boss elite. It heads for the target at -3 and
    /// must end within Arrival of it.
    /// </summary>
    [Fact]
    public void AnEliteBossPassesUnhurtAndLeavesWithinATenthOfItsTarget()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -6f);
        var boss = arena.Mode.SpawnEnemy(new DataEnemyInfo(GoblinWarlord.Id, 0, true, 0, 0, 0f), new Vector3(6f, TestArenaScene.GroundTop, 0f));
        var mark = new Engine.Scenes.GameObject("PassTarget");
        mark.Transform.Position = new Vector3(-3f, TestArenaScene.GroundTop, 0f);
        boss.GetComponent<EnemyAIMain>()!.target = mark.Transform;
        arena.Game.RunUntil(() =>
        {
            // Death is checked first, because the rule that it cannot be hurt is asserted only
            // while the boss is still on its way.
            if (boss.isDead)
            {
                return true;
            }
            Assert.False(boss.CanHurt, "an elite boss cannot be hurt on its way");
            return false;
        }, 600, "the elite boss to leave");
        Assert.InRange(MathF.Abs(boss.Transform.Position.X - -3f), 0f, BossBrain.Arrival);
        // The boss is given two more frames to drop out of the list after it has died.
        arena.Game.RunFrames(2);
        Assert.DoesNotContain(boss, arena.Mode.listEnemies);
    }

    /// <summary>
    /// The dragon is spawned at ground level, so its height after two frames comes from its own
    /// entrance. Comparing to one decimal leaves room for small vertical movement.
    /// </summary>
    [Fact]
    public void TheAshDragonEntersInTheAirAtItsHeightAboveTheFloor()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -6f);
        var boss = arena.Mode.SpawnEnemy(new DataEnemyInfo(AshDragon.Id, 0, false, 0, 0, 0f), new Vector3(4f, TestArenaScene.GroundTop, 0f));
        arena.Game.RunFrames(2);
        Assert.Equal(arena.Mode.groundY + AshDragon.Kind.FlyHeight, boss.Transform.Position.Y, 1);
    }

    public static TheoryData<int, bool> GiantShots => new()
    {
        // skill index, whether it freezes the hero it reaches
        { FrostGiant.Boulder, true },
        { FrostGiant.IceWave, false },
    };

    /// <summary>
    /// Both shots must cost the hero health; only the boulder may also set isFreeze and start the
    /// SkillDragonBlue component.
    /// </summary>
    [Theory, MemberData(nameof(GiantShots))]
    public void TheFrostGiantsBoulderFreezesTheHeroItReachesAndItsWaveOnlyHurts(int skill, bool freezes)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -2f);
        var (boss, _) = Boss<BossAI7>(arena, FrostGiant.Id, 4f);
        // The giant's first two patterns throw the boulder and send the wave.
        Use(boss, FrostGiant.Kind.Patterns[skill]);
        var health = hero.stat!.health!;
        var start = health.Hp;
        var frozen = false;
        arena.Game.RunUntil(() =>
        {
            // The flag is collected on each poll, so a freeze that ends before the wait does is
            // still seen.
            frozen |= hero.isFreeze;
            return health.Hp < start;
        }, 600, "the shot to reach the hero");
        // The freeze may show a little after the health loss that ended the wait, so a few more
        // frames are watched.
        arena.Game.RunFrames(5);
        frozen |= hero.isFreeze;
        Assert.Equal(freezes, frozen);
        // The pattern is also false when the component is missing, so the wave case does not need
        // it on the hero.
        Assert.Equal(freezes, hero.GetComponent<SkillDragonBlue>() is { isPlay: true });
    }

    public static TheoryData<int> MovingBosses => new() { GoblinWarlord.Id, FrostGiant.Id, AshDragon.Id, LichKing.Id, SpiderBossTemplate.Id, HorseBossTemplate.Id };

    [Theory, MemberData(nameof(MovingBosses))]
    public void AnEliteBossGivenNoTargetStillCrossesUnhurtAndLeaves(int id)
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -6f);
        var boss = arena.Mode.SpawnEnemy(new DataEnemyInfo(id, 0, true, 0, 0, 0f), new Vector3(6f, TestArenaScene.GroundTop, 0f));
        // States the precondition: without a target the boss has to find its own way out.
        Assert.Null(boss.targetTransform);
        arena.Game.RunUntil(() =>
        {
            // Leaving may show as destroyed, inactive or dead. The destroyed check comes first, so
            // the GameObject of a destroyed boss is not read.
            if (boss.IsDestroyed || !boss.GameObject.ActiveInHierarchy || boss.isDead)
            {
                return true;
            }
            Assert.False(boss.CanHurt, "an elite boss cannot be hurt on its way");
            return false;
        }, 60 * 60, "the elite boss to leave");
        arena.Game.RunFrames(2);
        Assert.DoesNotContain(boss, arena.Mode.listEnemies);
    }

    /// <summary>
    /// At distance 6 the hero is outside the pattern's band of 3 but within the sight range of 12.
    /// The boss must not attack; it turns away at running speed, and the 1 in MoveDir.Y makes it
    /// climb.
    /// </summary>
    [Fact]
    public void AFlyingBossBeyondItsBandButInSightMovesOffAndClimbs()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -6f);
        var (boss, brain) = Boss<BossAI2>(arena, AshDragon.Id, 2f);
        Assert.True(brain.isFly);
        boss.SetPosition(new Vector3(hero.transformPosAnim!.Position.X + 6f, TestArenaScene.GroundTop, 0f));
        Use(boss, () => Pattern(0f, 3f, FlyAttack(0f, 3f), Wait(5f)));
        brain.rangeSee = 12f;
        arena.Game.RunFrames(1);
        Assert.False(boss.isAttack);
        Assert.Equal(new Vector2(-EnemyAIMain.RunFactor, 1f), boss.MoveDir);
        Assert.False(boss.flipChar, "turned away from the hero on its left");
    }

    /// <summary>
    /// The boss never changes its x while alive. The parting animation is only on its track for
    /// part of the time, so it is remembered in a flag that is checked after the boss has left.
    /// </summary>
    [Fact]
    public void AnEliteStationaryBossStandsPlaysItsPartingAnimationAndLeavesWhenItEnds()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -6f);
        var boss = arena.Mode.SpawnEnemy(new DataEnemyInfo(AbyssLord.Id, 0, true, 0, 0, 0f), new Vector3(3f, TestArenaScene.GroundTop, 0f));
        var x = boss.positionX;
        var parted = false;
        arena.Game.RunUntil(() =>
        {
            Assert.False(boss.CanHurt, "an elite boss cannot be hurt");
            parted |= boss.Skeleton?.State?.GetCurrent(EnemyController.TrackNamedAnim)?.AnimationName == "other";
            if (boss.isDead)
            {
                return true;
            }
            Assert.Equal(x, boss.positionX);
            return false;
        }, 400, "the elite boss to leave");
        Assert.True(parted, "its parting animation played");
    }

    /// <summary>
    /// Init turns the weights into running sums in place. The draw compares its roll with those
    /// sums, so a set given to a brain must go through it first.
    /// </summary>
    private static IndexRandom[] Cumulative(params (int Index, float Weight)[] entries)
    {
        var set = WeightedSets.Of(entries);
        IndexRandom.Init(set);
        return set;
    }
}
