/*
 * Exercises the hero's afflictions against a running arena. Each test opens its own EnemyArena,
 * fetches an affliction component from the hero through Afflictions.GetOrAdd, starts it, and lets
 * game time pass before reading health, speed, freeze or damage state. Runs that hurt take their
 * damage from Record, and TickTimes turns the falling health into a list of tick times. Waits are
 * chosen to end just before or just after a moment when the state should change, so changing a
 * duration means recalculating the waits after it.
 */
using Engine.Resources;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>The hero's afflictions in game time: whole-second ticks, refreshes, kinds side by side, death, holds.</summary>
[Collection(SceneCollection.Name)]
public sealed class AfflictionTests
{
    /// <summary>
    /// A part second counts as a whole one: 2.5 seconds gives three ticks, not two.
    /// </summary>
    public static TheoryData<float, int> Durations => new()
    {
        // duration, ticks
        { 5f, 5 },
        { 2.5f, 3 },
        { 1f, 1 },
    };

    [Theory, MemberData(nameof(Durations))]
    public void ADurationGivesOneTickPerStartedSecondTheFirstASecondIn(float duration, int ticks)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var finished = 0;
        Afflictions.GetOrAdd<DamagePoisonSnake>(hero).StartGiveDamage(Record(hero, 15f), duration, null, () => finished++);
        // Watching 1.5 seconds past the duration catches the last tick of a fractional run and
        // would also reveal a surplus one.
        var times = TickTimes(arena, hero, duration + 1.5f);
        Assert.Equal(ticks, times.Count);
        // The window around one second leaves room for the tick to fall on a frame boundary.
        Assert.InRange(times[0], 0.98f, 1.04f);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void AtOneHitPointNothingTicksAndTheRunStillEnds()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var health = hero.stat!.health!;
        // Taking away all but one point leaves health at exactly 1, so even a small tick would
        // show.
        health.Minus(health.Hp - 1f);
        var finished = false;
        var poison = Afflictions.GetOrAdd<SkillDragonRed>(hero);
        poison.StartGiveDamage(Record(hero, 50f), 3f, null, () => finished = true);
        arena.RunSeconds(3.5f);
        Assert.Equal(1f, health.Hp);
        Assert.True(finished);
        Assert.False(poison.isPlay);
    }

    [Fact]
    public void ASecondStartOfTheSameKindOnlySetsTheTimeAndTakesTheNewFinish()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var calls = new List<string>();
        var first = Record(hero, 15f);
        var poison = Afflictions.GetOrAdd<DamagePoisonSnake>(hero);
        poison.StartGiveDamage(first, 2f, null, () => calls.Add("first"));
        // One tick of the first run falls inside this wait, before health is read. The restart
        // then sets 3 seconds, which gives the three ticks counted below; the first run alone had
        // only half a second left.
        arena.RunSeconds(1.5f);
        Assert.Same(poison, Afflictions.GetOrAdd<DamagePoisonSnake>(hero));
        var second = Record(hero, 500f);
        poison.StartGiveDamage(second, 3f, null, () => calls.Add("second"));
        var hp = hero.stat!.health!.Hp;
        var times = TickTimes(arena, hero, 4f);
        Assert.Equal(3, times.Count);
        // Three ticks at the first record's 15 come to 45, so a loss below that shows the second
        // record's 500 was not used.
        Assert.True(hp - hero.stat.health.Hp < 3f * 15f, "every tick kept the first damage");
        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void TwoKindsRunSideBySideEachOnItsOwnTimer()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var snake = Afflictions.GetOrAdd<DamagePoisonSnake>(hero);
        var burn = Afflictions.GetOrAdd<SkillDragonRed>(hero);
        Assert.NotSame(snake, burn);
        snake.StartGiveDamage(Record(hero, 15f), 2f, null, null);
        // The half second offset keeps the two kinds from ticking in the same frame, which
        // TickTimes would count as one drop. On the watch's clock the snake ticks at about 0.5 and
        // 1.5 and the burn at about 1 and 2, four in all.
        arena.RunSeconds(0.5f);
        burn.StartGiveDamage(Record(hero, 15f), 2f, null, null);
        var times = TickTimes(arena, hero, 3f);
        Assert.Equal(4, times.Count);
    }

    [Fact]
    public void TheHerosDeathEndsARunWithinAFrameAndWithoutItsFinish()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var finished = false;
        var poison = Afflictions.GetOrAdd<DamagePoisonSnake>(hero);
        poison.StartGiveDamage(Record(hero, 15f), 5f, Resources.LoadPrefab(Afflictions.PoisonEffectPath), () => finished = true);
        arena.RunSeconds(0.2f);
        // The effect object is held here so that its state can still be checked once the run is
        // over.
        var look = poison.eff;
        Assert.NotNull(look);
        Assert.True(look.ActiveSelf);
        hero.isDead = true;
        arena.Game.RunFrames(2);
        Assert.False(poison.isPlay);
        Assert.False(look.ActiveSelf);
        // Six seconds outlast the whole 5 second run, so a finish that was merely late would be
        // noticed.
        arena.RunSeconds(6f);
        Assert.False(finished);
    }

    [Fact]
    public void SmokePoisonsAtOnceAndEverySecondAndItsSlowGivesBackTheRememberedSpeed()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var speed = hero.stat!.moveSpeed!;
        var baseSpeed = speed.BaseValue;
        var calls = 0;
        var smoke = Afflictions.GetOrAdd<SkillDragonSmoke>(hero);
        var hp = hero.stat.health!.Hp;
        // The poison lasts 3 seconds and the slow 5. The poison ticks at once and then twice more,
        // and the one start calls its finish twice by the time both have ended.
        smoke.StartGiveDamageAndSubSpeed(Record(hero, 15f), 0.4f, 3f, 5f, () => calls++);
        Assert.True(hero.stat.health.Hp < hp, "the first tick at once");
        // A slow of 0.4 leaves 1 - 0.4 = 0.6 of the base speed.
        Assert.Equal(baseSpeed * 0.6f, speed.BaseValue, 3);
        var times = TickTimes(arena, hero, 5.5f);
        Assert.Equal(2, times.Count);
        Assert.InRange(times[1] - times[0], 0.98f, 1.04f);
        Assert.Equal(baseSpeed, speed.BaseValue, 3);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void SmokeCutByDeathStillGivesTheSpeedBackSoARevivedHeroIsNotSlowed()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var speed = hero.stat!.moveSpeed!;
        var baseSpeed = speed.BaseValue;
        Afflictions.GetOrAdd<SkillDragonSmoke>(hero).StartGiveDamageAndSubSpeed(Record(hero, 15f), 0.5f, 3f, 5f, null);
        // Half a second in, the slow still has most of its time to run, so only the death can
        // explain the speed coming back.
        arena.RunSeconds(0.5f);
        hero.isDead = true;
        arena.Game.RunFrames(2);
        hero.isDead = false;
        Assert.Equal(baseSpeed, speed.BaseValue, 3);
    }

    [Fact]
    public void AFreezeWhileFrozenIsIgnoredAndTheFirstEndsOnItsOwnTime()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var ice = Afflictions.GetOrAdd<SkillDragonBlue>(hero);
        var calls = new List<string>();
        ice.StartIce(2f, Resources.LoadPrefab(AfflictionLooks.IcePath), () => calls.Add("first"));
        Assert.True(hero.isFreeze);
        arena.RunSeconds(1f);
        // Asked for at 1 second, this freeze would hold the hero until 6 if it counted. The check
        // comes at 2.2, just after the first freeze's own 2 seconds, and the second finish must
        // not be called either.
        ice.StartIce(5f, null, () => calls.Add("second"));
        arena.RunSeconds(1.2f);
        Assert.False(hero.isFreeze);
        Assert.Equal(["first"], calls);
    }

    [Fact]
    public void ASecondSilkWhileHeldDoesNothingAndTheFirstSilkLetsGo()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var silk = Afflictions.GetOrAdd<SkillSpiderSilk>(hero);
        var template = Resources.LoadPrefab(AfflictionLooks.SilkPath)!;
        silk.StartSilk(template, hero);
        Assert.True(silk.isPlay && hero.isFreeze);
        arena.RunSeconds(1.5f);
        silk.StartSilk(template, hero);
        // This makes 2.2 seconds since the first silk but only 0.7 since the second, so a hold
        // restarted by the second call would still be on.
        arena.RunSeconds(0.7f);
        Assert.False(silk.isPlay);
        Assert.False(hero.isFreeze);
    }

    [Fact]
    public void ASecondAttackCutRestartsTheFullTimeAndTheEndGivesFullDamageBack()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var cut = Afflictions.GetOrAdd<SkillEnemyRedureAtk>(hero);
        cut.Execute(2f, 0.5f);
        arena.RunSeconds(1.5f);
        cut.Execute(2f, 0.7f);
        Assert.Equal(0.7f, hero.redureAttack);
        // Three seconds have now passed since the first cut, beyond its 2 seconds, but only 1.5
        // since the second. The cut still holding shows that the time began again; it runs out at
        // 3.5, before the last check at 3.6.
        arena.RunSeconds(1.5f);
        Assert.Equal(0.7f, hero.redureAttack);
        arena.RunSeconds(0.6f);
        Assert.Equal(1f, hero.redureAttack);
    }

    /// <summary>
    /// Builds the damage record an affliction is started with. The push back flag is cleared so
    /// that the record asks for damage alone.
    /// </summary>
    private static DamageAttack Record(PlayerController hero, float damage)
    {
        var hit = EnemyArena.HitFrom(hero, damage);
        hit.isPushBack = false;
        return hit;
    }

    // The game times of each drop in the hero's health over the next seconds.
    private static List<float> TickTimes(EnemyArena arena, PlayerController hero, float seconds)
    {
        var health = hero.stat!.health!;
        var times = new List<float>();
        var last = health.Hp;
        var start = Engine.Timing.Time.Elapsed;
        // Seconds become a whole number of frames, rounded so that float error in the division
        // does not lose one.
        var frames = (int)MathF.Round(seconds / arena.FrameDelta);
        for (var i = 0; i < frames; i++)
        {
            // Advancing a single frame at a time gives each drop its own time; drops within the
            // same frame merge into one entry.
            arena.Game.RunFrames(1);
            if (health.Hp < last)
            {
                times.Add(Engine.Timing.Time.Elapsed - start);
            }
            // The comparison moves on even when health rose or stayed level, so a drop is measured
            // against the frame before and not against an earlier peak.
            last = health.Hp;
        }
        return times;
    }

}
