/*
 * Hurts an enemy step by step and watches the passive's counter, its current hurt animation and
 * what the skeleton plays. Each hurt is counted only after a delay, so the test runs time between
 * hurts before it reads the count.
 */
using Game.Battle.Bosses;
using Game.Battle.Combat;
using Xunit;

namespace Game.Tests.Battle.Bosses;

/// <summary>The big mushroom's passive counts each hurt and swaps the fourth's successor for its passive animation.</summary>
[Collection(SceneCollection.Name)]
public sealed class BigMushroomPassiveTests
{
    /// <summary>
    /// An empty track answers an empty string, so a comparison fails with a readable message and
    /// does not throw.
    /// </summary>
    private static string HurtTrack(EnemyController enemy) => enemy.Skeleton!.State!.GetCurrent(2)?.AnimationName ?? "";

    private static void Hurt(EnemyArena arena, EnemyController enemy)
    {
        enemy.SetAnimatorGetHurt();
        arena.Game.RunFrames(1);
    }

    [Fact]
    public void TheFourthHurtSwitchesTheNextToThePassiveAndItsStartCountsAfresh()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -6f);
        var enemy = arena.Enemy(0, x: 3f);
        var passive = enemy.GameObject.AddComponent<BigMushroomPassive>();
        // Any animation of the skeleton other than the hurt stands for the passive here.
        passive.a_Passive = "attack";
        arena.Game.RunFrames(1);
        for (var hurt = 0; hurt < 3; hurt++)
        {
            // Half a second between hurts lets each one be counted before the next.
            Hurt(arena, enemy);
            arena.RunSeconds(0.5f);
        }
        Assert.Equal((3, "hurt"), (passive.count, passive.HurtAnimation));
        Hurt(arena, enemy);
        Assert.Equal("hurt", passive.HurtAnimation);
        // The fourth hurt still shows the normal animation; the swap appears only once CountDelay
        // has passed.
        arena.RunSeconds(BigMushroomPassive.CountDelay + 0.02f);
        Assert.Equal((4, "attack"), (passive.count, passive.HurtAnimation));

        arena.RunSeconds(0.5f);
        Hurt(arena, enemy);
        Assert.Equal("attack", HurtTrack(enemy));
        // Playing the passive resets the count and restores the normal hurt animation.
        Assert.Equal((0, "hurt"), (passive.count, passive.HurtAnimation));
        arena.RunSeconds(1f);
        Hurt(arena, enemy);
        Assert.Equal("hurt", HurtTrack(enemy));
    }
}
