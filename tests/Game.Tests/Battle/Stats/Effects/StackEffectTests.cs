/*
 * Covers effects that build up in stacks: how much each stack adds, where the count stops, when
 * the stacks leave and whose stat set they belong to. The tests trigger an effect by hand, move
 * the arena's clock with RunSeconds and compare the changed stat with a value read beforehand.
 * Waits end just before or just after a deadline, so the order and length of the RunSeconds calls
 * are part of what is checked.
 */
using Game.Battle.Combat.Stats;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Stats.Effects;

[Collection(SceneCollection.Name)]
public sealed class StackEffectTests
{
    [Fact]
    public void TrishulStacksGrowOnEachCriticalHitAndAllLeaveTenSecondsAfterTheLast()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var s = hero.statPlayer;
        var before = s.physicalDamage!.FinalValue;
        s.trishul!.Init(5f, 0f, 5);
        for (var i = 0; i < 3; i++)
        {
            s.trishul.Run(hero);
            arena.RunSeconds(2f);
        }
        // The runs fell at 0, 2 and 4 s and the clock now stands at 6 s. Three runs with a base of
        // 5 give 45, nine times the base rather than three.
        Assert.Equal(before + 45f, s.physicalDamage.FinalValue, 2);
        // This stops at 13.8 s, 9.8 s after the last run, when stacks timed from their own hits
        // would already have begun to leave. The next 0.4 s passes the ten second mark and
        // everything goes together.
        arena.RunSeconds(7.8f);
        Assert.Equal(before + 45f, s.physicalDamage.FinalValue, 2);
        arena.RunSeconds(0.4f);
        Assert.Equal(before, s.physicalDamage.FinalValue, 2);
        Assert.Empty(s.physicalDamage.bonusTrisul);
    }

    [Fact]
    public void TwoTrishulHeroesNeverStopEachOthersRemovals()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var rival = arena.Hero(x: 3f);
        var first = hero.statPlayer;
        var second = rival.statPlayer;
        var firstBase = first.physicalDamage!.FinalValue;
        first.trishul!.Init(5f, 0f, 5);
        second.trishul!.Init(5f, 0f, 5);
        first.trishul.Run(hero);
        arena.RunSeconds(5f);
        second.trishul.Run(rival);
        // At 10.2 s the first hero's stack is due to leave, while the second hero's is only 5.2 s
        // old. If the removal timer were shared, the run at 5 s would have kept the first stack
        // alive.
        arena.RunSeconds(5.2f);
        Assert.Equal(firstBase, first.physicalDamage.FinalValue, 2);
        Assert.True(second.physicalDamage!.bonusTrisul.Count > 0);
    }

    [Fact]
    public void TheSpearsWoundTakesItsDamageTimesItsStacksEverySecondAndAtLeastOne()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var dummy = arena.Dummy();
        var s = hero.statPlayer;
        s.gungnir!.Damage = 20f;
        var wound = dummy.stat!.gungnir!;
        for (var i = 0; i < 3; i++)
        {
            wound.Run(hero);
        }
        var hp = dummy.stat.health!.Hp;
        // Just over a second lets one tick through: 3 stacks of 20 take 60. Dead then has to stop
        // the ticking, so two further seconds cost nothing.
        arena.RunSeconds(1.01f);
        Assert.Equal(hp - 60f, dummy.stat.health.Hp, 2);
        wound.Dead();
        arena.RunSeconds(2f);
        Assert.Equal(hp - 60f, dummy.stat.health.Hp, 2);

        var weak = arena.Dummy(x: 5f);
        s.gungnir.Damage = 0.3f - 20f;
        // One stack whose damage comes to less than a point must still take a whole point at its
        // tick.
        weak.stat!.gungnir!.Run(hero);
        var weakHp = weak.stat.health!.Hp;
        arena.RunSeconds(1.01f);
        Assert.Equal(weakHp - 1f, weak.stat.health.Hp, 2);
    }

    [Fact]
    public void GlovesOnASecondEnemyResetTheSharedCountAndEachHitRestartsEveryClock()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var a = arena.Dummy();
        var b = arena.Dummy(x: 5f);
        var gloves = hero.statPlayer.chaosgloves!;
        gloves.MaxStack = 10;
        // Each stack takes 4 percent, so two leave 0.92 of the defence. The cap is set before the
        // bonus that is limited by it.
        gloves.SetBonus(0f, -0.04f);
        var aBase = a.stat!.physicalDefense!.FinalValue;
        gloves.AddTo(a.stat.physicalDefense);
        gloves.IncreaseStack();
        gloves.IncreaseStack();
        Assert.Equal(aBase * 0.92f, a.stat.physicalDefense.FinalValue, 2);
        // Moving on to a second enemy starts the count over, so the next increase reads 1 and not
        // 3. The first enemy's defence stays listed, which is why listKey holds 2 until the time
        // runs out.
        gloves.AddTo(b.stat!.physicalDefense);
        gloves.IncreaseStack();
        Assert.Equal(1, gloves.stackRawBonus!.Stack);
        Assert.Equal(2, gloves.listKey.Count);
        arena.RunSeconds(5.2f);
        Assert.Equal(aBase, a.stat.physicalDefense.FinalValue, 2);
        Assert.Empty(gloves.listKey);
    }

    [Fact]
    public void TheHolyGrailStacksEveryTenSecondsUpToItsCapAndHealsTheGrowth()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var s = hero.statPlayer;
        var health = s.health!;
        var max = health.GetFinal(0f);
        // Health starts at half so that the healing has room to show. The first stack raises the
        // maximum by a tenth and heals that same amount, from 0.5 to 0.6 of the old maximum.
        health.Hp = max * 0.5f;
        s.holyGrail!.Run(10f, 2, 0f, 0.1f);
        arena.RunSeconds(10.1f);
        Assert.Equal(1, s.holyGrail.timeStackRawBonus!.Stack);
        Assert.Equal(max * 1.1f, health.GetFinal(0f), 1);
        Assert.Equal((max * 0.5f) + (max * 0.1f), health.Hp, 1);
        // Four periods have passed by 40.1 s, yet the count stays at the cap of 2.
        arena.RunSeconds(30f);
        Assert.Equal(2, s.holyGrail.timeStackRawBonus.Stack);
    }

    [Fact]
    public void TheCrownWeakensWhoeverHitsItsWearer()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var dummy = arena.Dummy();
        var crown = hero.statPlayer.ancientCrown!;
        crown.MaxStack = 5;
        crown.SetBonus(0f, -0.1f);
        var damage = dummy.stat!.physicalDamage!.FinalValue;
        dummy.stat.OnAttackToPlayerController(hero);
        dummy.stat.OnAttackToPlayerController(hero);
        // The two cuts add up: 1 - 0.1 - 0.1 gives 0.8, where multiplying them would give 0.81.
        Assert.Equal(damage * 0.8f, dummy.stat.physicalDamage.FinalValue, 2);
    }

    [Fact]
    public void HitStacksCountOnlyOnTheCurrentStatSetAfterReloads()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var dummy = arena.Dummy();
        var first = hero.statPlayer;
        var firstStack = new StackBonusPlayerEnemy(first, maxStack: 10, baseValue: 2f, multiplier: 0f);
        first.physicalDamage!.AddBonus(firstStack);
        hero.UpdateInfo();
        hero.UpdateInfo();
        // The stat set must be read again after the reloads, because hits now count on this one
        // and the stack on the earlier set has to stay at 0.
        var current = hero.statPlayer;
        var stack = new StackBonusPlayerEnemy(current, maxStack: 10, baseValue: 2f, multiplier: 0f);
        current.physicalDamage!.AddBonus(stack);
        var damage = current.physicalDamage.FinalValue;

        // Through the hit road's own notice, as a landed hit sends it.
        dummy.PostEvent(EventID.PlayerAttackNormalEnemy, dummy);
        dummy.PostEvent(EventID.PlayerAttackNormalEnemy, dummy);

        Assert.Equal(2, stack.Stack);
        // Two hits at 2 points a stack make the 4. The starting damage was read with the stack
        // already added but still empty.
        Assert.Equal(damage + 4f, current.physicalDamage.FinalValue, 2);
        Assert.Equal(0, firstStack.Stack);
    }
}
