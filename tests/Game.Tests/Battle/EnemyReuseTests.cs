using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Combat.Stats;
using Game.Ui.Hud;
using Xunit;
using Attribute = Game.Battle.Combat.Stats.Attribute;

namespace Game.Tests.Battle;

/// <summary>A pooled enemy keeps its attribute objects from life to life: nothing of the last life may leak into the next.</summary>
[Collection(SceneCollection.Name)]
public sealed class EnemyReuseTests
{
    public static TheoryData<string, Func<StatController, Attribute>, float> Attributes => new()
    {
        // attribute, how to reach it, tolerance (the move speed is rolled within 0.2 of its row)
        { "move speed", s => s.moveSpeed!, 0.41f },
        { "health", s => s.health!, 0.01f },
        { "damage", s => s.physicalDamage!, 0.01f },
        { "defence", s => s.physicalDefense!, 0.01f },
        { "critical damage", s => s.critical!, 0.001f },
        { "critical rate", s => s.criticalRate!, 0.001f },
        { "attack speed", s => s.attackSpeed!, 0.001f },
        { "magic resistance", s => s.magicResistance!, 0.001f },
    };

    [Theory, MemberData(nameof(Attributes))]
    public void ABonusOfTheLastLifeIsGoneFromTheSameAttributeInTheNext(string what, Func<StatController, Attribute> pick, float tolerance)
    {
        using var arena = new EnemyArena();
        arena.Hero();
        var enemy = arena.Enemy(level: 2);
        var attribute = pick(enemy.stat!);
        var fresh = (attribute.FinalValue, attribute.BonusCount);
        attribute.AddBonus(new Bonus(5f, 0.5f));
        enemy.SetDeactive();
        var again = arena.Enemy(level: 2);
        Assert.Same(enemy, again);
        Assert.Same(attribute, pick(again.stat!));
        Assert.True(fresh.BonusCount == attribute.BonusCount, what);
        Assert.Equal(fresh.FinalValue, attribute.FinalValue, tolerance);
    }

    [Fact]
    public void ATimedRemovalOfTheLastLifeLeavesTheSameBonusGivenInTheNext()
    {
        using var arena = new EnemyArena();
        arena.Hero();
        var enemy = arena.Enemy();
        var damage = enemy.stat!.physicalDamage!;
        var slow = new Bonus(0f, -0.5f);
        damage.AddBonus(slow);
        damage.DelayRemoveBonus(1f, slow);
        enemy.SetDeactive();
        arena.Enemy();
        damage.AddBonus(slow);
        arena.RunSeconds(1.5f);
        Assert.True(damage.IsContain(slow));
        // The new life's own timed removal still works.
        damage.DelayRemoveBonus(1f, slow);
        arena.RunSeconds(1.5f);
        Assert.False(damage.IsContain(slow));
    }

    [Fact]
    public void TheHeroesHealthLoopTakesOnceAPeriodInEveryLifeOfAPooledEnemy()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var loop = hero.stat!.hpToDamageLoop!;
        loop.Time = 1f;
        loop.AddBonus(new Bonus(0f, 0.1f));
        var enemy = arena.Enemy(level: 5);
        enemy.SetDeactive();
        arena.Enemy(level: 5);
        var health = enemy.stat!.health!;
        var max = health.GetFinal(0f);
        // The first check comes a second after the spawn, then one cut a second: never two loops at once.
        arena.RunSeconds(3.1f);
        Assert.InRange(max - health.Hp, 1.5f * 0.1f * max, 2.5f * 0.1f * max);
    }

    [Fact]
    public void ABossBarFollowsAPooledEliteThroughItsLifeAndLetsGoOfItAtTheNext()
    {
        using var arena = new EnemyArena();
        arena.Hero();
        var bar = new ControlUIBossHP(new UiNode(), new ProgressBar(), new Label(), new Label());
        var elite = arena.Enemy(elite: true);
        bar.Init(elite);
        var health = elite.stat!.health!;
        // A rebuild inside the same life (a boss's next phase) keeps the bar on it.
        elite.UpdateInfo();
        elite.RecoveryFullHP();
        health.Minus(health.GetFinal(0f) / 2f);
        Assert.Equal(0.5f, bar.sldBossHp.Value, 2);
        // Put away alive and back as a plain enemy: its hits no longer move the bar.
        elite.SetDeactive();
        var plain = arena.Enemy();
        Assert.Same(elite, plain);
        health.Minus(health.GetFinal(0f) / 4f);
        Assert.Equal(0.5f, bar.sldBossHp.Value, 2);
        // Followed again in its new life, it drives the bar again.
        bar.Init(plain);
        health.Minus(health.GetFinal(0f) / 4f);
        Assert.Equal(0.5f, bar.sldBossHp.Value, 2);
    }
}
