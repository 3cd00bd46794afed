/*
 * Covers effects that last for a set time, repeat on a timer or may happen once per enemy or
 * battle, along with two small drop and experience factors. Most tests apply a property row to a
 * new hero, where the value is the strength and the custom number is usually the duration or
 * period. They then trigger the effect twice or let time pass, to show that a repeat neither
 * doubles nor prolongs it. The factor tests need no arena, as they work on plain objects.
 */
using Game.Battle.Combat.Stats;
using Xunit;

namespace Game.Tests.Battle.Stats.Effects;

[Collection(SceneCollection.Name)]
public sealed class TimedAndLoopEffectTests
{
    [Fact]
    public void AOneTimeCutLandsOncePerEnemyForTheBattle()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var a = arena.Dummy();
        var b = arena.Dummy(x: 5f);
        var s = hero.statPlayer;
        PropertyRulesFixture.Apply(s, StatType.OneTimeReduceDefensePlayerEnemy, flat: true, value: 20f);
        var aDefense = a.stat!.physicalDefense!.FinalValue;
        s.OnPlayerAttackNormalEnemy(a);
        // The repeated hit on the same enemy must cost nothing more: the defence falls by 20, not
        // 40. The other enemy still gets its own cut.
        s.OnPlayerAttackNormalEnemy(a);
        s.OnPlayerAttackNormalEnemy(b);
        Assert.Equal(aDefense - 20f, a.stat.physicalDefense.FinalValue, 2);
        Assert.True(b.stat!.physicalDefense!.IsContain(s.oneTimeReduceDefensePlayerEnemy!.rawBonus!));
        // The cut has no timer, so a long wait must not bring the defence back.
        arena.RunSeconds(30f);
        Assert.Equal(aDefense - 20f, a.stat.physicalDefense.FinalValue, 2);
    }

    [Fact]
    public void AKatanaBleedTakesItsLossesOnceAtATime()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var dummy = arena.Dummy(level: 20);
        var s = hero.statPlayer;
        // Three losses of 50 make one bleed of 150. The enemy needs more than 200 health for the
        // sums below to come out.
        PropertyRulesFixture.Apply(s, StatType.Katana, flat: true, value: 50f, custom: 3f);
        var hp = dummy.stat!.health!.Hp;
        s.katana!.BleedTo(dummy);
        arena.RunSeconds(0.1f);
        // A bleed is still running here, so this call is dropped; otherwise the loss would pass
        // 150.
        s.katana.BleedTo(dummy);
        arena.RunSeconds(2.5f);
        Assert.Equal(hp - 150f, dummy.stat.health.Hp, 1);
        arena.RunSeconds(1f);
        // By 3.6 s the first bleed is over and a new one may start. Its first 50 lands within 0.1
        // s, which brings the total to 200.
        s.katana.BleedTo(dummy);
        arena.RunSeconds(0.1f);
        Assert.Equal(hp - 200f, dummy.stat.health.Hp, 1);
    }

    [Fact]
    public void EnvyGivesItsBonusesOnceFromTheFirstHitForItsTime()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var dummy = arena.Dummy();
        var s = hero.statPlayer;
        PropertyRulesFixture.Apply(s, StatType.EnvyTimeAddAttackPlayer, flat: false, value: 0.1f, custom: 5f);
        PropertyRulesFixture.Apply(s, StatType.EnvyTimeReduceDefenseEnemy, flat: false, value: 0.1f, custom: 5f);
        var damage = s.physicalDamage!.FinalValue;
        var defense = dummy.stat!.physicalDefense!.FinalValue;
        s.maskOfEnvy!.OnAttackEnemy(dummy);
        arena.RunSeconds(2f);
        // This hit at 2 s neither doubles the bonuses nor restarts them. Both are gone at 5.1 s,
        // while a restart would have kept them until 7 s.
        s.maskOfEnvy.OnAttackEnemy(dummy);
        Assert.Equal(damage * 1.1f, s.physicalDamage.FinalValue, 2);
        Assert.Equal(defense * 0.9f, dummy.stat.physicalDefense.FinalValue, 2);
        arena.RunSeconds(3.1f);
        Assert.Equal(damage, s.physicalDamage.FinalValue, 2);
        Assert.Equal(defense, dummy.stat.physicalDefense.FinalValue, 2);
    }

    [Fact]
    public void TheSnowFlowerSlowsAnAttackerOnceWithinItsTime()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var dummy = arena.Dummy();
        PropertyRulesFixture.Apply(hero.statPlayer, StatType.ReduceMoveSpeedEnemyTime, flat: false, value: 0.3f, custom: 3f);
        var speed = dummy.stat!.moveSpeed!.FinalValue;
        hero.OnPlayerBeAttacked(dummy);
        hero.OnPlayerBeAttacked(dummy);
        // Two hits in a row leave 0.7 of the speed; a second slow on top would have left less.
        Assert.Equal(speed * 0.7f, dummy.stat.moveSpeed.FinalValue, 3);
        arena.RunSeconds(3.1f);
        Assert.Equal(speed, dummy.stat.moveSpeed.FinalValue, 3);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(0, false)]
    public void TheLastStandLiftsHeroThreeBackToThirtyPercentOncePerBattle(int heroId, bool stands)
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        // The id decides whether the effect may act, so it is set before the property is applied
        // and before health drops.
        hero.id = heroId;
        var s = hero.statPlayer;
        PropertyRulesFixture.Apply(s, StatType.HealthInvincialTime, flat: true, value: 3f);
        var health = s.health!;
        health.Hp = health.GetFinal(0f) * 0.5f;
        // The effect answers the write to Hp itself: for hero 3 the value read straight back is
        // 0.3 of the maximum, not the 0.1 just written. For another hero the 0.1 stands.
        health.Hp = health.GetFinal(0f) * 0.1f;
        Assert.Equal(stands ? 0.3f : 0.1f, health.Hp / health.GetFinal(0f), 3);
        Assert.Equal(stands, hero.IsInvincialTime);
        Assert.Equal(!stands, hero.CanHurt);
        arena.RunSeconds(3.1f);
        Assert.False(hero.IsInvincialTime);
        // The protection has run out and the one rescue is spent, so the same drop now stays at
        // 0.1 for hero 3 too.
        health.Hp = health.GetFinal(0f) * 0.1f;
        Assert.Equal(0.1f, health.Hp / health.GetFinal(0f), 3);
    }

    [Fact]
    public void RegenerationKeepsItsRhythmAndHealsOnlyWhileTheHeroIsInControl()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var s = hero.statPlayer;
        var health = s.health!;
        PropertyRulesFixture.Apply(s, StatType.AddHealthLoopTime, flat: false, value: 0.01f, custom: 5f);
        var max = health.GetFinal(0f);
        health.Hp = max * 0.5f;
        arena.RunSeconds(5.1f);
        Assert.Equal((max * 0.5f) + (max * 0.01f), health.Hp, 1);
        // The tick due at 10 s falls while the hero is out of control and heals nothing. It is not
        // made up later: the tick at 15 s adds one share, for 2 percent in all.
        hero.isControl = false;
        arena.RunSeconds(5f);
        hero.isControl = true;
        Assert.Equal((max * 0.5f) + (max * 0.01f), health.Hp, 1);
        arena.RunSeconds(5f);
        Assert.Equal((max * 0.5f) + (max * 0.02f), health.Hp, 1);
    }

    [Theory]
    [InlineData(40f, 40f)]
    [InlineData(51f, 1f)]
    public void AHealthCostNeverKills(float hp, float left)
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var s = hero.statPlayer;
        s.health!.Hp = hp;
        // The cost is 50 every 2 s. Health of 51 can pay and keeps 1, while 40 cannot pay, so the
        // whole cost is skipped rather than cut down.
        PropertyRulesFixture.Apply(s, StatType.PlayerReduceTimeHealthLoop, flat: true, value: 50f, custom: 2f);
        arena.RunSeconds(2.1f);
        Assert.Equal(left, s.health.Hp, 2);
    }

    [Fact]
    public void TheCursedDollSparesFarOpponentsAndBosses()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var near = arena.Dummy(x: 3f);
        var far = arena.Dummy(x: 6.5f);
        // The boss stands closer than the dummy that is hurt, so its flag and not its distance
        // spares it. The reach ends somewhere between 3 and 6.5.
        var boss = arena.Dummy(x: 2f);
        boss.isBoss = true;
        PropertyRulesFixture.Apply(hero.statPlayer, StatType.CursedDoll, flat: false, value: 0.02f, custom: 2f);
        var hp = (near.stat!.health!.Hp, far.stat!.health!.Hp, boss.stat!.health!.Hp);
        arena.RunSeconds(2.1f);
        Assert.Equal(hp.Item1 - (near.stat.health.GetFinal(0f) * 0.02f), near.stat.health.Hp, 1);
        Assert.Equal(hp.Item2, far.stat.health.Hp);
        Assert.Equal(hp.Item3, boss.stat.health.Hp);
    }

    [Fact]
    public void AfterADashAnExtraDashIsOpenForItsWindowOnce()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var s = hero.statPlayer;
        PropertyRulesFixture.Apply(s, StatType.DoubleDash, flat: true, value: 2f);
        hero.StartDash();
        hero.EndDash();
        Assert.True(s.doubleDash!.CanDash);
        Assert.True(hero.InputHandler.CanDash || s.doubleDash.CanDash);
        // The second dash uses up the open window, and ending it must not open another, or dashes
        // could be chained without end.
        hero.StartDash();
        Assert.False(s.doubleDash.CanDash);
        hero.EndDash();
        Assert.False(s.doubleDash.CanDash);
        // Once the 2 s window has passed, an ordinary dash opens a new one.
        arena.RunSeconds(2.1f);
        hero.StartDash();
        hero.EndDash();
        Assert.True(s.doubleDash.CanDash);
    }

    [Theory]
    [InlineData(0.3f, 130f)]
    [InlineData(-2f, 0f)]
    public void TheExperienceFactorNeverGoesBelowNothing(float percent, float exp)
    {
        // The percent adds to the base of 1: 1 + 0.3 pays 130 for 100, while 1 - 2 would be
        // negative and pays 0.
        var factor = new AddExpRecieve(1f);
        factor.AddBonus(new Bonus(0f, percent));
        Assert.Equal(exp, factor.GetFinalExp(100f), 3);
    }

    [Fact]
    public void TheMaterialChanceNeverPassesItsCap()
    {
        var drops = new DropRateMaterial { Rate = 1.5f };
        Assert.Equal(DropRateMaterial.MaxRate, drops.Rate);
        Assert.True(drops.Enable);
    }
}
