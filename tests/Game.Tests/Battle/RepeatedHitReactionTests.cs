using Game.Battle.Combat;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle;

/// <summary>An enemy keeps one hit stop and one stand-up wait and starts them over: every use must run as the first.</summary>
[Collection(SceneCollection.Name)]
public sealed class RepeatedHitReactionTests
{
    [Fact]
    public void EveryHitStopFreezesForItsLengthAndEndsAfterTheCoolDownAlsoAfterAComeBackFromThePool()
    {
        using var arena = new EnemyArena();
        var enemy = arena.Enemy();
        for (var stop = 0; stop < 3; stop++)
        {
            if (stop == 2)
            {
                // Put away in the middle of a stop, then taken again: the new life starts unfrozen and stops anew.
                enemy.StartHurtStop();
                SmartPool.Instance.Despawn(enemy.GameObject);
                var before = enemy;
                enemy = arena.Enemy();
                Assert.Same(before, enemy);
                Assert.Equal((false, 1f), (enemy.isHurt, enemy.Skeleton!.TimeScale));
            }
            enemy.StartHurtStop();
            Assert.Equal((true, 0f), (enemy.isHurt, enemy.Skeleton!.TimeScale));
            arena.RunSeconds(enemy.timeStopHit - 0.04f);
            Assert.Equal(0f, enemy.Skeleton.TimeScale);
            arena.RunSeconds(0.1f);
            Assert.Equal((true, 1f), (enemy.isHurt, enemy.Skeleton.TimeScale));
            arena.RunSeconds(enemy.timeCd - 0.1f);
            Assert.True(enemy.isHurt);
            arena.RunSeconds(0.1f);
            Assert.False(enemy.isHurt);
        }
    }

    [Fact]
    public void AnEnemyKnockedDownAgainStandsUpAgain()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var enemy = arena.Enemy(x: -3f);
        for (var fall = 0; fall < 2; fall++)
        {
            enemy.takeDamage!.Execute(EnemyArena.HitFrom(hero, 1f, fall: true));
            Assert.True(enemy.isFall);
            arena.RunSeconds(EnemyController.FallSeconds - 0.2f);
            Assert.True(enemy.isFall);
            arena.RunSeconds(0.4f);
            Assert.False(enemy.isFall);
        }
    }
}
