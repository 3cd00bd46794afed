/*
 * Pins down combat effects that turn on a chance, a band or a floor: blocking, a minimum health
 * loss, the crossbow's draws, stunning and a timed attack speed burst. Each test builds its own
 * arena, takes the stat set from a new hero, sets an effect up through PropertyRulesFixture or the
 * effect's Init, triggers it and reads the stats back. Chances are set to 1 or the draw is passed
 * in, so results don't hang on luck.
 */
using Game.Battle.Combat.Stats;
using Xunit;

namespace Game.Tests.Battle.Stats.Effects;

[Collection(SceneCollection.Name)]
public sealed class ChanceEffectTests
{
    [Theory]
    [InlineData(100f, 80f)]
    [InlineData(15f, 0f)]
    public void ASureBlockTakesHalfTheDefenceOffAndShowsTheShieldBriefly(float damage, float left)
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var s = hero.statPlayer;
        // Defence 40 at a block value of 0.5 takes 20 off: 100 becomes 80, while 15 would fall to
        // -5 and stops at 0.
        s.physicalDefense = new PlayerPhysicalDefense(hero, 40f, 0f);
        PropertyRulesFixture.Apply(s, StatType.BlockDamage, flat: false, value: 0.5f, custom: 1f);
        var shield = s.blockDamage!.arvilas!;
        Assert.Equal(System.Numerics.Vector3.Zero, shield.Transform.LocalScale);
        // GetFinal is more than a read: a block also brings the shield from scale zero to one, so
        // the scale is checked on both sides of this call.
        Assert.Equal(left, s.blockDamage.GetFinal(damage), 3);
        Assert.Equal(System.Numerics.Vector3.One, shield.Transform.LocalScale);
        arena.RunSeconds(ShowBriefly.Seconds + 0.1f);
        Assert.Equal(System.Numerics.Vector3.Zero, shield.Transform.LocalScale);
    }

    [Fact]
    public void ExcaliburTakesAtLeastOnePoint()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var dummy = arena.Dummy();
        var s = hero.statPlayer;
        PropertyRulesFixture.Apply(s, StatType.ExcaliburRate, flat: false, value: 1f);
        // A share of 0.0001 is under one point for any health below 10,000, so an exact loss of 1
        // shows the floor at work.
        PropertyRulesFixture.Apply(s, StatType.ExcaliburHealthToDamage, flat: false, value: 0.0001f);
        var hp = dummy.stat!.health!.Hp;
        s.excalibur!.HealthToDamagePure(dummy);
        Assert.Equal(hp - 1f, dummy.stat.health.Hp, 3);
    }

    [Fact]
    public void TwoFeatherBurstsASecondApartHoldOnceForTwoSecondsFromTheFirst()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var s = hero.statPlayer;
        PropertyRulesFixture.Apply(s, StatType.GriffinFeather, flat: false, value: 0.5f, custom: 1f);
        var bonuses = s.attackSpeed!.BonusCount;
        s.griffinFeather!.Run();
        arena.RunSeconds(1f);
        // This second run comes at 1 s and must neither add a bonus nor restart the clock. At 2.1
        // s the bonus is gone, though a restart would have held it until 3 s.
        s.griffinFeather.Run();
        Assert.Equal(bonuses + 1, s.attackSpeed.BonusCount);
        arena.RunSeconds(1.1f);
        Assert.Equal(bonuses, s.attackSpeed.BonusCount);
    }

    /// <summary>
    /// With chances 0.1 and 0.3, a draw of 0.05 is within the first and keeps 2, 0.25 misses it but
    /// is within the second and keeps 1, and 0.9 misses both and clears the bonus.
    /// </summary>
    public static TheoryData<float[], float> CrossbowDraws => new()
    {   // draws in turn, the damage percent kept after the last
        { [0.05f], 2f },
        { [0.25f], 1f },
        { [0.25f, 0.9f], 0f },
        { [0.05f, 0.25f], 1f },
        { [0.3f], 1f },   // the second chance bounds both bands together
    };

    [Theory]
    [MemberData(nameof(CrossbowDraws))]
    public void EachCrossbowDrawDecidesTheDamagePercentUntilTheNext(float[] draws, float percent)
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var s = hero.statPlayer;
        var crossbow = s.crossbow!;
        crossbow.Init(0.1f, 0.3f);
        // A bonus the crossbow already holds is taken out of the count, so the baseline covers the
        // other bonuses alone.
        var baseline = s.physicalDamage!.BonusCount - (crossbow.bonus.Multiplier > 0f ? 1 : 0);
        foreach (var draw in draws)
        {
            crossbow.Apply(draw);
        }
        Assert.Equal(percent, s.physicalDamage.IsContain(crossbow.bonus) ? crossbow.bonus.Multiplier : 0f);
        // A later draw replaces the earlier one: 0.05 then 0.25 still leaves one crossbow bonus,
        // not two.
        Assert.Equal(baseline + (percent > 0f ? 1 : 0), s.physicalDamage.BonusCount);
    }

    [Fact]
    public void AStunningHitNeverStunsABoss()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var s = hero.statPlayer;
        PropertyRulesFixture.Apply(s, StatType.RateStun, flat: false, value: 1f);
        PropertyRulesFixture.Apply(s, StatType.DurationStun, flat: true, value: 1f);
        var dummy = arena.Dummy();
        s.rateAttackStun!.CheckSturnEnemy(dummy);
        Assert.True(dummy.isStun);
        var boss = arena.Dummy(x: 4f);
        // The rate of 1 has just stunned an ordinary dummy, so this flag is what makes the same
        // call fail.
        boss.isBoss = true;
        s.rateAttackStun.CheckSturnEnemy(boss);
        Assert.False(boss.isStun);
    }
}
