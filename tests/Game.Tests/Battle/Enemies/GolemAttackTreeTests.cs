using Engine.Animation;
using Engine.Scenes;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>The golem's slam makes a tree burst up under the hero, wherever the hero stands; the tree's hits are the golem's.</summary>
[Collection(SceneCollection.Name)]
public sealed class GolemAttackTreeTests
{
    public static TheoryData<float, string, bool> Slams => new()
    {
        // hero x, event, a tree bursts up
        { -4f, "hit", true },
        { 1.5f, "hit", true },
        { -4f, "footstep", false },
    };

    [Theory, MemberData(nameof(Slams))]
    public void ASlamMakesATreeBurstUpUnderTheHeroThatHurtsHim(float heroX, string eventName, bool bursts)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: heroX);
        var golem = Golem(arena);
        var health = hero.stat!.health!;
        var before = health.Hp;
        var entry = golem.Skeleton!.State!.SetAnimation(1, "attack", false);
        golem.GetComponent<GolemTree>()!.HandleEvent(entry, new AnimationEvent(eventName, 0f));
        var tree = ObjectLifetime.FindObjectsOfType<AttackTreeBurst>().SingleOrDefault(t => t.GameObject.ActiveSelf);
        if (!bursts)
        {
            Assert.Null(tree);
            return;
        }
        Assert.NotNull(tree);
        var heroAt = (hero.transformPosAnim ?? hero.Transform).Position.X;
        Assert.Equal(heroAt, tree.Transform.Position.X, 3);
        Assert.Equal(golem.Transform.Position.Y, tree.Transform.Position.Y, 3);
        Assert.Same(golem, tree.GetComponentInChildren<DamageController>()!.characterController);
        arena.RunSeconds(0.3f);
        Assert.True(health.Hp < before);
        arena.RunSeconds(AttackTreeBurst.Life);
        Assert.False(tree.GameObject.ActiveSelf);
    }

    // The swamp's mud golem, waiting far from the hero so its own fists never reach him.
    private static EnemyController Golem(EnemyArena arena)
    {
        var golem = arena.Enemy(id: 10, x: 7f);
        golem.list_a_attack = [Steps.Pattern(0f, 99f, Steps.Wait(60f, look: false))];
        return golem;
    }
}
