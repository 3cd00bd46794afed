/*
 * Checks the bomb in two separate halves that share the Mage helper. The throw theory hands an
 * animation entry and an event straight to EventThrowBomb, then compares the bomb's speed after
 * one frame with the speed worked out from force, time and mass. The blast theory skips the throw:
 * it takes a bomb from the pool just above the floor, gives it the mage as owner and looks at
 * blast, box and owner at one moment per row.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>The dragon mage throws its bomb at the hero with the strength of the animation that released it; the bomb bursts after touching the floor.</summary>
[Collection(SceneCollection.Name)]
public sealed class DragonBombTests
{
    public static TheoryData<string, string, float> Throws => new()
    {
        // animation, event, strength expected (0: no bomb)
        { "attack", "hit", 80f },
        { "walk", "hit", 40f },
        { "idle", "hit", 0f },
        { "attack", "step", 0f },
    };

    [Theory, MemberData(nameof(Throws))]
    public void ABombFliesAtTheHeroWithItsAnimationsStrength(string animation, string eventName, float strength)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -6f);
        var mage = Mage(arena);
        // Names the animation of the weaker throw, which is why the "walk" row expects 40 and not
        // 80; it has to be set before the event is handed over.
        mage.animationThrowBombDown = "walk";
        var entry = mage.enemy!.Skeleton!.State!.SetAnimation(1, animation, false);
        mage.EventThrowBomb(entry, new AnimationEvent(eventName, 0f));
        if (strength == 0f)
        {
            Assert.Null(mage.bomb);
            return;
        }
        var body = mage.bomb!.GetComponent<Rigidbody2D>()!;
        // The throw only adds a force; the body has no speed to compare until one step has turned
        // it into velocity.
        arena.Game.RunFrames(1);
        var from = mage.startPos!.Position;
        var at = (hero.transformPosAnim ?? hero.Transform).Position;
        var line = Vector2.Normalize(new Vector2(at.X - from.X, at.Y - from.Y));
        // A force for one step: gravity leaves the horizontal speed alone.
        Assert.Equal(line.X * strength * arena.FrameDelta / body.Mass, body.Velocity.X, 2);
        Assert.Same(mage.enemy, mage.bomb.GetComponent<Dynamite>()!.enemy);
    }

    public static TheoryData<float, bool, bool, bool> Blast => new()
    {
        // seconds after landing, blast shown, its box on, bomb still out
        { 0.15f, false, false, true },
        { 0.3f, true, false, true },
        { 0.5f, true, true, true },
        { 1.6f, false, false, false },
    };

    [Theory, MemberData(nameof(Blast))]
    public void TheBlastShowsAfterTheFuseArmsAfterItsDelayAndTakesTheBombBack(float seconds, bool shown, bool armed, bool bombOut)
    {
        using var arena = new EnemyArena();
        var mage = Mage(arena);
        // The bomb starts 0.2 above the floor, and the seconds of a row run from this spawn, so
        // they include that short fall.
        var bomb = SmartPool.Instance.Spawn(BombTemplates.Bomb, new Vector3(0f, TestArenaScene.GroundTop + 0.2f, 0f), Vector3.Zero);
        var dynamite = bomb.GetComponent<Dynamite>()!;
        // The gap between the blast showing and its box arming: the 0.3 row falls inside it, the
        // 0.5 row after it.
        dynamite.delayTimeEnableBox = 0.1f;
        dynamite.SetController(mage.enemy!);
        var box = dynamite.exploder!.GetComponent<Collider2D>()!;
        arena.RunSeconds(seconds);
        Assert.Equal(bombOut, bomb.ActiveSelf);
        if (bombOut)
        {
            Assert.Equal(shown, dynamite.exploder.GameObject.ActiveSelf);
            // The box counts only while the blast is shown, so its state under a hidden blast does
            // not matter.
            Assert.Equal(armed, shown && box.Enabled);
            // The blast gets its owner together with its box: before arming, even with the blast
            // in view, the owner is still null.
            Assert.Equal(armed ? mage.enemy : null, dynamite.exploder.GetComponent<DamageController>()!.characterController);
        }
    }

    // A waiting goblin with the bomb thrower's part and a hand to throw from.
    private static DragonMageEnamy Mage(EnemyArena arena)
    {
        var enemy = arena.Mode.SpawnEnemy(new DataEnemyInfo(0, 0, false, 0, 0, 0f), new Vector3(4f, TestArenaScene.GroundTop, 0f));
        // One long wait replaces the goblin's own attacks, so only the events a test hands over
        // can throw a bomb.
        enemy.list_a_attack = [Steps.Pattern(0f, 99f, Steps.Wait(60f, look: false))];
        arena.Game.RunUntil(() => enemy.CanHurt, 200, "the mage's entrance to end");
        var hand = new GameObject("Hand", enemy.Transform);
        hand.Transform.LocalPosition = new Vector3(-0.4f, 1.6f, 0f);
        var mage = enemy.GameObject.AddComponent<DragonMageEnamy>();
        mage.startPos = hand.Transform;
        return mage;
    }
}
