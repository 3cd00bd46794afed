/*
 * Runs the hero's timed buffs and debuffs in an arena and checks both what they add and what they
 * leave behind. Each test takes a buff from the hero's BuffController, starts it with
 * Execute(seconds, strength), lets game time pass, and reads the hero's bonus fields or final
 * stats. Much of it concerns endings: a restart moves the end, a clear takes the bonus back early,
 * and an end that was already due must not take it back twice.
 */
using Game.Battle.Combat;
using Game.Battle.Combat.Stats.Buffs;
using Xunit;

namespace Game.Tests.Battle.Stats.Buffs;

[Collection(SceneCollection.Name)]
public sealed class BuffTests
{
    [Fact]
    public void ASecondStartRefreshesTheAttackBuffWithItsOwnStrengthAndEnd()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var buff = hero.BuffController.buffAttack!;
        var damage = hero.stat!.physicalDamage!.FinalValue;
        buff.Execute(5f, 0.2f);
        Assert.Equal(damage * 0.2f, hero.bonusAttack, 3);
        // The second start comes at 2 s and moves the end from 5 s to 7 s. The checks at 6.8 s and
        // 7.2 s lie on either side of it. The strength is replaced and not added, so the bonus is
        // 0.4 of the damage, not 0.6.
        arena.RunSeconds(2f);
        buff.Execute(5f, 0.4f);
        Assert.Equal(damage * 0.4f, hero.bonusAttack, 3);
        arena.RunSeconds(4.8f);
        Assert.Equal(damage * 0.4f, hero.bonusAttack, 3);
        Assert.True(buff.effect.IsShown);
        arena.RunSeconds(0.4f);
        Assert.Equal(0f, hero.bonusAttack);
        Assert.False(buff.effect.IsShown);
        Assert.False(buff.IsRunning);
    }

    public static TheoryData<string> BoostedKinds => new()
    {
        nameof(PlayerBuffAttack), nameof(PlayerBuffSpeed), nameof(PlayerBuffAttackSpeed),
    };

    [Theory]
    [MemberData(nameof(BoostedKinds))]
    public void TheBonusItemBoostRaisesEachKindOnItsOwnFieldOnly(string kind)
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        hero.statPlayer.bonusPercentOfBonusItem = 0.5f;
        var (buff, field, expected) = Case(hero, kind);
        buff.Execute(3f, 0.2f);
        Assert.Equal(expected, field(), 4);
        // Taking the buff's own field from the sum of all three leaves 0 only if the other two
        // were not raised.
        Assert.Equal(0f, hero.bonusAttack + hero.bonusSpeed + hero.bonusSpeedAtk - field());
        arena.RunSeconds(3.2f);
        Assert.Equal(0f, field());
    }

    /// <summary>
    /// Pairs a kind with its buff, a live reader of its field, and the expected bonus. A strength
    /// of 0.2 raised by half gives 0.2 * 1.5 = 0.3 of the base stat. Call it before Execute, so
    /// that the expected value comes from the stat as it was without the buff.
    /// </summary>
    private static (Buff Buff, Func<float> Field, float Expected) Case(PlayerController hero, string kind)
    {
        var s = hero.stat!;
        var buffs = hero.BuffController;
        return kind switch
        {
            nameof(PlayerBuffAttack) => (buffs.buffAttack!, () => hero.bonusAttack, s.physicalDamage!.FinalValue * 0.3f),
            nameof(PlayerBuffSpeed) => (buffs.buffSpeed!, () => hero.bonusSpeed, s.moveSpeed!.FinalValue * 0.3f),
            _ => (buffs.buffAttackSpeed!, () => hero.bonusSpeedAtk, s.attackSpeed!.FinalValue * 0.3f),
        };
    }

    [Fact]
    public void EndingTheMoveSpeedBuffLeavesARunningAttackSpeedBuffAlone()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var buffs = hero.BuffController;
        buffs.buffAttackSpeed!.Execute(5f, 0.2f);
        buffs.buffSpeed!.Execute(1f, 0.2f);
        // Read after both buffs have started, so the later comparison shows only what the end of
        // the speed buff changed. At 1.2 s that buff is over, while the attack speed buff has
        // almost four seconds left.
        var attackSpeed = hero.bonusSpeedAtk;
        Assert.True(hero.bonusSpeed > 0f);
        Assert.True(hero.GetComponent<GhostTrail>()!.IsOn);
        arena.RunSeconds(1.2f);
        Assert.Equal(0f, hero.bonusSpeed);
        Assert.False(hero.GetComponent<GhostTrail>()!.IsOn);
        Assert.Equal(attackSpeed, hero.bonusSpeedAtk);
        Assert.True(attackSpeed > 0f);
    }

    [Fact]
    public void ADefenceBuffAddsItsBonusAndTakesItBackOnAClear()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var defense = hero.stat!.physicalDefense!;
        var before = defense.FinalValue;
        hero.BuffController.buffDefend!.Execute(5f, 0.5f);
        Assert.Equal(before * 1.5f, defense.FinalValue, 3);
        hero.BuffController.ClearEffect();
        Assert.Equal(before, defense.FinalValue, 3);
        // Runs past the moment the cleared buff would have ended. Were that end still to act, the
        // bonus would be taken off a second time and the defence would drop below its base.
        arena.RunSeconds(5.5f);
        Assert.Equal(before, defense.FinalValue, 3);
    }

    [Fact]
    public void AHealthBuffHealsItsBoostedShareOnceAndAgainOnTheNextStart()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        hero.statPlayer.bonusPercentOfBonusItem = 0.5f;
        var health = hero.stat!.health!;
        health.Hp = health.GetFinal(0f) * 0.1f;
        // The strength of 0.2 is boosted by half to 0.3 of full health, so 0.1 becomes 0.4 and the
        // second start makes it 0.7. The second between them shows that the heal is paid once and
        // does not repeat.
        hero.BuffController.buffHealth!.Execute(0f, 0.2f);
        arena.RunSeconds(1f);
        Assert.Equal(0.4f, health.Hp / health.GetFinal(0f), 3);
        hero.BuffController.buffHealth!.Execute(0f, 0.2f);
        Assert.Equal(0.7f, health.Hp / health.GetFinal(0f), 3);
    }

    /// <summary>
    /// A tick takes 5 % of full health and happens only above 5 %. From 0.08 one tick leaves 0.03,
    /// which stops the rest; from 0.5 eight ticks take 0.4 and leave 0.1.
    /// </summary>
    public static TheoryData<float, float> PoisonRuns => new()
    {   // health share when the ticks begin, health share at the end
        { 0.08f, 0.03f },  // one tick, then at 5 % or less nothing more
        { 0.5f, 0.1f },    // all eight ticks
        { 0.04f, 0.04f },  // already too low for a tick
    };

    [Theory]
    [MemberData(nameof(PoisonRuns))]
    public void APoisonHealsThenTicksDownToNoLowerThanItsFloor(float atFirstTick, float atEnd)
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var health = hero.stat!.health!;
        health.Hp = health.GetFinal(0f) * 0.2f;
        var poison = hero.BuffController.buffPoison!;
        // Both arguments are 0, yet health goes from 0.2 to 0.5, so the poison brings its own heal
        // of 0.3. Health is then overwritten to give the ticks the starting share of the row.
        poison.Execute(0f, 0f);
        Assert.Equal(0.5f, health.Hp / health.GetFinal(0f), 3);
        health.Hp = health.GetFinal(0f) * atFirstTick;
        arena.RunSeconds(10f);
        Assert.Equal(atEnd, health.Hp / health.GetFinal(0f), 3);
        Assert.False(poison.IsTicking);
        Assert.False(poison.effect.IsShown);
        Assert.False(hero.isDead);
    }

    [Fact]
    public void DefenceCutsStackAndAllEndAtTheLastHitsEnd()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var defense = hero.stat!.physicalDefense!;
        var before = defense.FinalValue;
        var cuts = hero.BuffController.reduceDefense!;
        // The hits land at 0, 1 and 2 s, each for 2 s. At 3.8 s all three still count, though the
        // first two alone would have ended at 2 and 3 s; at 4.2 s they go together. The cuts add
        // up against the base, 1 - 3 * 0.1 = 0.7, and do not multiply to 0.729.
        cuts.Execute(2f, -0.1f);
        arena.RunSeconds(1f);
        cuts.Execute(2f, -0.1f);
        arena.RunSeconds(1f);
        cuts.Execute(2f, -0.1f);
        Assert.Equal(before * 0.7f, defense.FinalValue, 3);
        arena.RunSeconds(1.8f);
        Assert.Equal(3, cuts.Count);
        Assert.Equal(before * 0.7f, defense.FinalValue, 3);
        arena.RunSeconds(0.4f);
        Assert.Equal(0, cuts.Count);
        Assert.Equal(before, defense.FinalValue, 3);
    }

    [Fact]
    public void AClearFollowedByTheSpikeArmoursOldEndLeavesDefenceAtItsBase()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var spike = hero.BuffController.buffSpikeArmor!;
        spike.Execute(3f, 0f);
        Assert.Equal(BuffSpikeArmor.Guard, hero.bonusDef);
        Assert.True(spike.isSK_SkillActiveSpikeArmor);
        // Starting play clears the buff while its three seconds are still running. The four
        // seconds that follow pass the old end, which must not pull the bonus below 0.
        hero.GamePlayStart();
        Assert.Equal(0f, hero.bonusDef);
        arena.RunSeconds(4f);
        Assert.Equal(0f, hero.bonusDef);
        // Two starts in a row still give one Guard, not two, and a single end brings the bonus
        // back to 0.
        spike.Execute(1f, 0f);
        spike.Execute(1f, 0f);
        Assert.Equal(BuffSpikeArmor.Guard, hero.bonusDef);
        arena.RunSeconds(1.2f);
        Assert.Equal(0f, hero.bonusDef);
        Assert.False(spike.isSK_SkillActiveSpikeArmor);
    }

    [Fact]
    public void TheStunDebuffSwapsTheControlsForItsTimeWithoutStunningTheHero()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var stun = hero.BuffController.buffStuning!;
        stun.Execute(BuffStuning.DefaultTime, 0f);
        Assert.True(hero.BuffController.IsMoveReversed);
        // The reversal has to reach the autoplay controller as well as the buff controller, and
        // both must drop it when the time is up. The hero's own isStun stays false throughout.
        Assert.True(Game.Battle.Ai.Autoplay.AutoPlayerController.Of(hero).IsMoveReversed);
        Assert.False(hero.isStun);
        Assert.True(stun.effect.IsShown);
        arena.RunSeconds(BuffStuning.DefaultTime + 0.1f);
        Assert.False(hero.BuffController.IsMoveReversed);
        Assert.False(Game.Battle.Ai.Autoplay.AutoPlayerController.Of(hero).IsMoveReversed);
        Assert.False(stun.effect.IsShown);
    }

    [Fact]
    public void AnUntimedBossGrantStaysUntilRemoved()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var buff = hero.BuffController.buffAttack!;
        // This grant takes a strength but no duration, so no clock ends it. After 30 s the bonus
        // is unchanged, and only the call to Remove brings it back to 0.
        buff.AddBonusItemFromBoss4(0.5f);
        var granted = hero.bonusAttack;
        Assert.Equal(hero.stat!.physicalDamage!.FinalValue * 0.5f, granted, 3);
        arena.RunSeconds(30f);
        Assert.Equal(granted, hero.bonusAttack);
        buff.Remove();
        Assert.Equal(0f, hero.bonusAttack);
    }
}
