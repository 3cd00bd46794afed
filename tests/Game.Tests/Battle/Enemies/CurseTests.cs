using Engine.Animation;
using Game.Battle.Enemies;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>The imprecator's curse at its attack event cuts the hero's damage to its factor; a new curse restarts the time.</summary>
[Collection(SceneCollection.Name)]
public sealed class CurseTests
{
    public static TheoryData<string, float, float> Curses => new()
    {
        // event, seconds after the second curse, damage factor
        { "hit", 1.5f, 0.7f },
        { "hit", 2.3f, 1f },
        { "footstep", 0.5f, 1f },
    };

    [Theory, MemberData(nameof(Curses))]
    public void TwoCursesASecondApartHoldUntilTwoSecondsAfterTheSecond(string eventName, float after, float factor)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -4f);
        var enemy = arena.Enemy(id: 0, x: 6f);
        enemy.list_a_attack = [Steps.Pattern(0f, 99f, Steps.Wait(60f, look: false))];
        var curse = enemy.GameObject.AddComponent<SkillDragonImprecator>();
        // An animation without events of its own, so only the handed events count.
        var entry = enemy.Skeleton!.State!.SetAnimation(1, "idle", true);
        curse.HandleEvent(entry, new AnimationEvent(eventName, 0f));
        arena.RunSeconds(1f);
        curse.HandleEvent(entry, new AnimationEvent(eventName, 0f));
        arena.RunSeconds(after);
        Assert.Equal(factor, hero.redureAttack, 3);
    }
}
