/*
 * Checks the combat rules of a single combatant: hit spread, criticals, stuns, speed changes,
 * health loss, death and level scaling. Nearly all tests build their own ArenaGame, spawn dummies
 * in it, overwrite stats or flags directly, and then act on them. Timed effects are observed by
 * running the arena for a number of seconds and reading the combatant again, so the order of
 * acting, running and reading decides what is proved. The theories take their cases from the
 * TheoryData property above them or from inline rows.
 */
using Game.Battle.Combat;
using Game.Battle.Combat.Stats;
using Xunit;

namespace Game.Tests.Battle;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters here because the clock read
/// below, Time.Elapsed, is static.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class CombatantTests
{
    /// <summary>
    /// The second row would go negative (1 - 5 = -4, with or without the spread), so it pins the
    /// floor: such a hit deals exactly 0.
    /// </summary>
    public static TheoryData<float, float, float, float> Spreads => new()
    {
        // attack, bonus, lowest, highest
        { 10f, 0f, 8f, 11f },
        { 1f, -5f, 0f, 0f },
    };

    [Theory, MemberData(nameof(Spreads))]
    public void AnOutgoingHitSpreadsFromTwoBelowToOneAbove(float attack, float bonus, float lowest, float highest)
    {
        using var arena = new ArenaGame(seed: 7);
        var dummy = arena.Dummy();
        dummy.stat!.physicalDamage = new EnemyPhysicalDamage(attack, 0f);
        var seen = new HashSet<float>();
        // Enough draws for each value of the spread to turn up; the fixed seed makes the outcome
        // repeatable.
        for (var i = 0; i < 400; i++)
        {
            seen.Add(dummy.GetDamage(bonus).damage);
        }
        Assert.Equal(lowest, seen.Min());
        Assert.Equal(highest, seen.Max());
        // Damage comes in whole steps with none skipped: 8 to 11 gives 11 - 8 + 1 = 4 distinct
        // values, and the floored row gives 1.
        Assert.Equal((int)(highest - lowest) + 1, seen.Count);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void ACriticalRateOfNoneNeverCritsAndOfOneAlwaysCrits(float rate, bool crits)
    {
        using var arena = new ArenaGame(seed: 3);
        var dummy = arena.Dummy();
        dummy.stat!.criticalRate = new CriticalRate(rate);
        dummy.stat.critical = new Critical(1.5f, 0f);
        for (var i = 0; i < 200; i++)
        {
            var hit = dummy.GetDamage(0f);
            Assert.Equal(crits, hit.isCrit);
            // The multiplier is compared only on a critical hit; otherwise both sides are 0.
            Assert.Equal(crits ? 1.5f : 0f, hit.isCrit ? hit.crit : 0f);
        }
    }

    /// <summary>
    /// Both stuns count from their own start and the later end wins: 1 + 1 = 2 s loses to 3 s,
    /// while 1 + 5 = 6 s beats it.
    /// </summary>
    public static TheoryData<string, float, float> Stuns => new()
    {
        // second stun's length one second after a 3 s stun, and when the stun ends
        { "a shorter later stun never ends a longer one", 1f, 3f },
        { "a longer later stun extends it", 5f, 6f },
    };

    [Theory, MemberData(nameof(Stuns))]
    public void StunsOverlapWithoutCuttingEachOtherShort(string what, float second, float endsAt)
    {
        using var arena = new ArenaGame();
        foreach (var combatant in new BaseCharacterController[] { arena.Dummy(), arena.Hero() })
        {
            var start = Engine.Timing.Time.Elapsed;
            combatant.Stun(3f);
            arena.RunSeconds(1f);
            combatant.Stun(second);
            // One second has already run, so this stops 0.1 s before the expected end; the 0.2 s
            // that follow land 0.1 s past it.
            arena.RunSeconds(endsAt - 1f - 0.1f);
            Assert.True(combatant.isStun, $"{what}: {combatant.GetType().Name} is no longer stunned before {endsAt} s");
            arena.RunSeconds(0.2f);
            Assert.False(combatant.isStun, $"{what}: {combatant.GetType().Name} is still stunned after {endsAt} s ({Engine.Timing.Time.Elapsed - start} s)");
        }
    }

    [Fact]
    public void AStunShowsTheStunEffectOverTheHead()
    {
        using var arena = new ArenaGame();
        var dummy = arena.Dummy();
        dummy.Stun(1f);
        Assert.True(dummy.effectStun!.ActiveSelf);
        arena.RunSeconds(1.1f);
        Assert.False(dummy.effectStun.ActiveSelf);
    }

    [Fact]
    public void ADeadOrUnhurtableCombatantIgnoresStun()
    {
        using var arena = new ArenaGame();
        var dead = arena.Dummy();
        dead.isDead = true;
        var unhurtable = arena.Dummy(x: 4f);
        unhurtable.CanHurt = false;
        dead.Stun(2f);
        unhurtable.Stun(2f);
        Assert.False(dead.isStun);
        Assert.False(unhurtable.isStun);
    }

    [Fact]
    public void OverlappingSpeedChangesMultiplyAndEachEndTakesOutItsOwn()
    {
        using var arena = new ArenaGame();
        var dummy = arena.Dummy();
        dummy.ChangeSpeedInDuration(0.5f, 1f);
        arena.RunSeconds(0.5f);
        dummy.ChangeSpeedInDuration(0.5f, 1f);
        // Both changes are active from 0.5 s to 1 s: 0.5 * 0.5 = 0.25. At 1.1 s the first has
        // ended, leaving 0.5, and at 1.7 s both have. These factors are exact in binary, so no
        // tolerance is needed.
        Assert.Equal(0.25f, dummy.speedEffect);
        arena.RunSeconds(0.6f);
        Assert.Equal(0.5f, dummy.speedEffect);
        arena.RunSeconds(0.6f);
        Assert.Equal(1f, dummy.speedEffect);
    }

    [Fact]
    public void AttackingMovesATwelfthOfTheSpeedAlongTheFacing()
    {
        using var arena = new ArenaGame();
        var dummy = arena.Dummy(x: 0f);
        dummy.stat!.moveSpeed = new MoveSpeed(6f, 0f);
        dummy.MoveHorizontal(1f);
        dummy.isAttack = true;
        // Read just before the move, which should cover 6 / 12 = 0.5 to the left.
        var x = dummy.positionX;
        dummy.Move(1f);
        // The dummy faces left: the sign of the input does not matter, the facing does.
        Assert.Equal(x - 0.5f, dummy.positionX, 3);
    }

    [Fact]
    public void AHealthLoopTicksItsCountAndStopsAtDeath()
    {
        using var arena = new ArenaGame();
        var dummy = arena.Dummy();
        var hp = dummy.stat!.health!.Hp;
        dummy.ReduceHealthLoop(10f, 3f, 0f, 0.5f);
        arena.RunSeconds(2f);
        // Three ticks of 10 make 30; a fourth within the 2 s would show as a larger loss.
        Assert.Equal(hp - 30f, dummy.stat.health.Hp);

        var other = arena.Dummy(x: 4f);
        other.ReduceHealthLoop(10f, 3f, 0f, 0.5f);
        other.isDead = true;
        // Read after the death flag is set, so whatever the loop took before that does not count
        // against it.
        var left = other.stat!.health!.Hp;
        arena.RunSeconds(2f);
        Assert.Equal(left, other.stat.health.Hp);
    }

    [Fact]
    public void ASkillMissIsAnsweredOnce()
    {
        using var arena = new ArenaGame();
        var dummy = arena.Dummy();
        dummy.skillIdUsed = 4;
        dummy.DoesSkillMiss = true;
        Assert.True(dummy.IsSkillMissTarget(4));
        // The first query uses the miss up, so the same skill id gets no second one.
        Assert.False(dummy.IsSkillMissTarget(4));
    }

    [Fact]
    public void DeathByHealthRunsOnceAndTopplesTheDummy()
    {
        using var arena = new ArenaGame();
        var dummy = arena.Dummy();
        var kills = 0;
        using var listen = Game.Foundation.EventDispatcherExtension.RegisterListener(dummy, Game.Foundation.EventID.KillEnemy, (_, _) => kills++);
        dummy.stat!.health!.Minus(100000f);
        // This lands on a combatant already dead and must not raise KillEnemy again.
        dummy.stat.health.Minus(10f);
        Assert.True(dummy.isDead);
        Assert.Equal(1, kills);
        Assert.Equal(90f, dummy.Transform.LocalEulerAngles.Z, 1);
    }

    [Fact]
    public void AnEnemyLevelPastItsTableTakesTheLastRowScaledByTheDifficulty()
    {
        using var arena = new ArenaGame();
        var last = arena.Dummy(9);
        var past = arena.Dummy(50, x: 4f);
        var difficulty = arena.Mode.GetGameDifficult();
        var rows = past.dataLevel;
        Assert.Equal(rows[^1].HpMax * difficulty.hp, past.stat!.health!.FinalValue, 2);
        // Level 9 already has the last row's health, so level 50 must match it instead of growing
        // further.
        Assert.Equal(last.stat!.health!.FinalValue, past.stat.health.FinalValue);
        Assert.Equal(rows[^1].Def * difficulty.def, past.stat.physicalDefense!.FinalValue, 2);
    }

    /// <summary>
    /// The default kind ignores the 3 passed in and gives 1, the normal kind takes 0.7 as it is,
    /// and the attack kind adds to the attack speed set in the test: 1.5 + 0.2 = 1.7.
    /// </summary>
    public static TheoryData<SpeedType, float, float> Speeds => new()
    {
        { SpeedType.DefaultSpeed, 3f, 1f },
        { SpeedType.NormalSpeed, 0.7f, 0.7f },
        { SpeedType.AttackSpeed, 0.2f, 1.7f },
    };

    [Theory, MemberData(nameof(Speeds))]
    public void TheSpeedHolderSetsAndAnnouncesBySpeedKind(SpeedType kind, float speed, float expected)
    {
        using var arena = new ArenaGame();
        var dummy = arena.Dummy();
        dummy.stat!.attackSpeed = new AttackSpeed(1.5f, 0f);
        // Starts at a value no row expects, so a missing announcement fails the test.
        var announced = 0f;
        dummy.SpeedAnim.OnSpeedChange += (_, s) => announced = s;
        dummy.SetSpeed(kind, speed);
        Assert.Equal(expected, dummy.SpeedAnim.GetSpeed(), 4);
        Assert.Equal(expected, announced, 4);
        Assert.Equal(expected, dummy.Skeleton!.TimeScale, 4);
    }

    [Fact]
    public void WithoutAnAttackSpeedTheAttackSpeedKindGivesOne()
    {
        var holder = new SpeedCharacter();
        // With null for the attack speed, the 0.5 is not used on its own: the result is 1.
        holder.SetSpeed(SpeedType.AttackSpeed, 0.5f, null);
        Assert.Equal(1f, holder.GetSpeed());
    }
}
