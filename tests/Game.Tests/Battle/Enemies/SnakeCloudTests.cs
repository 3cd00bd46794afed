/*
 * Covers the snake's cloud from both ends: what it does to a hero who enters it, and how an enemy
 * breathes it out. The damage tests take a cloud from the pool through the Cloud helper and call
 * OnTriggerEnter2D themselves, then read the hero's DamagePoisonSnake and health. The breath tests
 * raise the animation event by hand, or let the leech play one of its own patterns until a cloud
 * appears.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Physics;
using Engine.Resources;
using Game.Battle.Arena;
using Game.Battle.Enemies;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>The snake's poison cloud: a share of the hero's own health each second, refreshed by a new entry, none while the hero cannot be hurt.</summary>
[Collection(SceneCollection.Name)]
public sealed class SnakeCloudTests
{
    [Fact]
    public void TheCloudTicksThreeTimesForItsShareOfTheHerosMaximumHealth()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var health = hero.stat!.health!;
        var cloud = Cloud(arena);
        cloud.OnTriggerEnter2D(hero.GetComponent<Collider2D>()!);
        // Read after the entry, so byCloud is what the hero loses over the next 4 s. isPlay being
        // false by then shows the poison has run out and the total is complete.
        var before = health.Hp;
        arena.RunSeconds(4f);
        var byCloud = before - health.Hp;
        Assert.False(hero.GetComponent<DamagePoisonSnake>()!.isPlay);

        // The same run started by hand with the share it should hand over.
        health.Add(byCloud);
        // Giving back byCloud returns health to its earlier level, so the second loss can be
        // measured from the same "before". The record is built as the cloud's should be:
        // HealthShare of the final health, marked as a skill, without a push. Both totals must
        // agree to two decimals.
        var record = EnemyArena.HitFrom(hero, EffectSnakePosion.HealthShare * health.FinalValue);
        record.isSkill = true;
        record.isPushBack = false;
        hero.GetComponent<DamagePoisonSnake>()!.StartGiveDamage(record, EffectSnakePosion.PoisonSeconds, null, null);
        arena.RunSeconds(4f);
        Assert.True(byCloud > 0f);
        Assert.Equal(byCloud, before - health.Hp, 2);
    }

    /// <summary>
    /// The second entry comes 1.5 s after the first, so the checks fall at 1.5 + 2.3 = 3.8 s and
    /// 1.5 + 2.7 = 4.2 s from the first entry, on either side of the beat at 4 s.
    /// </summary>
    public static TheoryData<float, bool> Refreshes => new()
    {
        // seconds after the second entry, still poisoned (the ticks keep their one-second beat)
        { 2.3f, true },
        { 2.7f, false },
    };

    [Theory, MemberData(nameof(Refreshes))]
    public void ASecondEntryRefreshesThePoisonToItsFullTime(float after, bool poisoned)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var cloud = Cloud(arena);
        var body = hero.GetComponent<Collider2D>()!;
        cloud.OnTriggerEnter2D(body);
        arena.RunSeconds(1.5f);
        cloud.OnTriggerEnter2D(body);
        arena.RunSeconds(after);
        Assert.Equal(poisoned, hero.GetComponent<DamagePoisonSnake>()!.isPlay);
    }

    [Fact]
    public void ADashingHeroWalksThroughUnharmed()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var cloud = Cloud(arena);
        hero.IsDash = true;
        cloud.OnTriggerEnter2D(hero.GetComponent<Collider2D>()!);
        // The component may be missing on a hero who was never poisoned, and that counts as not
        // poisoned.
        Assert.False(hero.GetComponent<DamagePoisonSnake>()?.isPlay ?? false);
    }

    public static TheoryData<string, bool> Breaths => new()
    {
        // event, a cloud comes out
        { "poison", true },
        { "hit", false },
    };

    [Theory, MemberData(nameof(Breaths))]
    public void TheSnakeBreathesItsCloudWhereItStandsAtItsEvent(string eventName, bool breathes)
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -8f);
        var snake = arena.Enemy(6, x: 5f);
        var breath = snake.GameObject.AddComponent<SnakePosionController>();
        // The cloud comes only when the event's name equals this one, so "poison" breathes and
        // "hit" does nothing.
        breath.e_Posion = "poison";
        breath.effectPosion = Resources.LoadPrefab(FieldTemplates.SnakeCloudPath);
        arena.Game.RunFrames(1);
        var entry = snake.Skeleton!.State!.SetAnimation(1, "idle", true);
        breath.HandleEvent(entry, new AnimationEvent(eventName, 0f));
        var clouds = Engine.Scenes.ObjectLifetime.FindObjectsOfType<EffectSnakePosion>();
        Assert.Equal(breathes ? 1 : 0, clouds.Length);
        if (breathes)
        {
            // The cloud takes the snake's scale as well as its position, so it faces the way the
            // snake does.
            Assert.Equal(snake.Transform.Position, clouds[0].Transform.Position);
            Assert.Equal(snake.Transform.LocalScale, clouds[0].Transform.LocalScale);
            arena.RunSeconds(FieldTemplates.SnakeCloudSeconds + 0.1f);
            // When its time is up the cloud is switched off, and the reference found earlier is
            // still used to check it.
            Assert.False(clouds[0].GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void TheLeechBitesThenBreathesItsCloudOverTheHeroAndSlinksOutOfIt()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -4f);
        // Only the leech's pattern at index 2 is kept, so the bite, the breath and the retreat
        // come from that one pattern.
        var leech = OnePattern.Spawn(arena, 9, 2, x: 0f);
        arena.Game.RunUntil(() => Clouds().Any(), (int)(10f / arena.FrameDelta), "the leech to breathe");
        var cloud = Assert.Single(Clouds());
        Assert.Equal(leech.Transform.Position.X, cloud.Transform.Position.X, 3);
        Assert.InRange(MathF.Abs(cloud.Transform.Position.X - hero.Transform.Position.X), 0f, 1.8f);
        // The breath carries no blow: the leech's hit box stays off while it breathes.
        Assert.False(leech.rootCollider!.ActiveSelf);
        arena.RunSeconds(1.5f);
        // The cloud's position serves as the mark: 1.5 s after the breath the leech must be more
        // than 1.2 units from it.
        Assert.True(MathF.Abs(leech.Transform.Position.X - cloud.Transform.Position.X) > 1.2f, "the leech stays in its own cloud");
    }

    private static IEnumerable<EffectSnakePosion> Clouds() =>
        Engine.Scenes.ObjectLifetime.FindObjectsOfType<EffectSnakePosion>().Where(c => c.GameObject.ActiveInHierarchy);

    private static EffectSnakePosion Cloud(EnemyArena arena)
    {
        arena.Game.RunFrames(1);
        // Placed out at x 20, so the entries that matter are the ones the tests make by hand.
        return SmartPool.Instance.Spawn(Resources.LoadPrefab(FieldTemplates.SnakeCloudPath)!, new Vector3(20f, TestArenaScene.GroundTop, 0f), Vector3.Zero).GetComponent<EffectSnakePosion>()!;
    }
}
