/*
 * Tests the attack and speed auras that enemies raise for one another, and the cast effect that
 * goes with the attack aura. Idle supplies enemies that do nothing, and Place spawns an aura with
 * a lifetime chosen by the test. Some tests call OnTriggerEnter2D directly to fix the moment of
 * entry, while others move the aura and let the physics step report it. In the cast tests a
 * receive event raises RunEffect, and the next receiver that is waiting uses it up to show its
 * flare.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Physics;
using Engine.Resources;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>Allies' auras: timed attack and speed bonuses for the enemies inside, ended by time or by stepping out; the attack-buff cast.</summary>
[Collection(SceneCollection.Name)]
public sealed class AuraTests
{
    /// <summary>
    /// Both auras give their bonus for 5 seconds, and the rows check just before and just after
    /// that point.
    /// </summary>
    public static TheoryData<string, float, bool> Stays => new()
    {
        // aura, seconds after the second entry, bonus still on
        { FieldTemplates.AttackAuraPath, 4.8f, true },
        { FieldTemplates.AttackAuraPath, 5.2f, false },
        { FieldTemplates.SpeedAuraPath, 4.8f, true },
        { FieldTemplates.SpeedAuraPath, 5.2f, false },
    };

    [Theory, MemberData(nameof(Stays))]
    public void ASecondEntryRestartsTheBonusForTheAurasFullTime(string path, float after, bool on)
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -8f);
        var enemy = Idle(arena, x: 4f);
        enemy.MoveHorizontal(-1.2f);
        // The aura stands at the default X of 20, away from the enemy at 4, so entries come only
        // from the direct calls. Its 30 second life keeps it from ending before the bonus does.
        var aura = Place(path, 30f);
        var ring = aura.GetComponent<Collider2D>()!;
        enemy.OnTriggerEnter2D(ring);
        // Three of the first entry's 5 seconds are used up here. Without a restart the bonus would
        // end 2 seconds after the second entry, and the 4.8 second rows would fail.
        arena.RunSeconds(3f);
        // The movement order is given again so that the second entry also finds 1.2 to work from;
        // the speed bonus is half its size, 0.6.
        enemy.MoveHorizontal(-1.2f);
        enemy.OnTriggerEnter2D(ring);
        arena.RunSeconds(after);
        if (aura.typeBuff == ManagerAuraSkill.AttackBuff)
        {
            // The attack aura adds 30 percent of the final physical damage and must leave the
            // speed bonus alone.
            Assert.Equal(on ? 0.3f * enemy.stat!.physicalDamage!.FinalValue : 0f, enemy.bonusAttack, 3);
            Assert.Equal(0f, enemy.bonusSpeed);
        }
        else
        {
            Assert.Equal(on ? 0.25f * enemy.stat!.attackSpeed!.FinalValue : 0f, enemy.bonusSpeedAtk, 3);
            // A forward order is negative; the bonus is its size, so a charge in the aura goes faster.
            Assert.Equal(on ? 0.6f : 0f, enemy.bonusSpeed, 3);
            Assert.Equal(0f, enemy.bonusAttack);
        }
    }

    [Fact]
    public void AnEnemyWalkingOutOfASpeedAuraLosesItsBonusAtOnce()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -8f);
        var enemy = Idle(arena, x: 4f);
        enemy.MoveHorizontal(-1f);
        // The aura lands on the enemy and the physics step tells it.
        var aura = Place(FieldTemplates.SpeedAuraPath, 30f, x: 4f);
        arena.Game.RunFrames(3);
        Assert.True(enemy.bonusSpeed > 0f);
        Assert.True(enemy.bonusSpeedAtk > 0f);
        // The bonus still has nearly all of its time left, so losing it within three frames can
        // only come from leaving the aura.
        aura.Transform.Position = new Vector3(30f, aura.Transform.Position.Y, 0f);
        arena.Game.RunFrames(3);
        Assert.Equal(0f, enemy.bonusSpeed);
        Assert.Equal(0f, enemy.bonusSpeedAtk);
    }

    [Fact]
    public void AnAuraWithTheDefaultsEndsTenSecondsAfterItIsPlacedAndGoesBackToItsPool()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -8f);
        var caster = Idle(arena, x: 4f);
        var template = Resources.LoadPrefab(FieldTemplates.AttackAuraPath)!;
        // Spawned without Place, which would replace the aura's own end timer, the very thing
        // measured here.
        var aura = SmartPool.Instance.Spawn(template, caster.Transform.Position, Vector3.Zero).GetComponent<ManagerAuraSkill>()!;
        aura.Cast(caster);
        arena.RunSeconds(9.8f);
        Assert.True(aura.GameObject.ActiveSelf);
        arena.RunSeconds(0.4f);
        Assert.False(aura.GameObject.ActiveSelf);
        // Getting the same object back from the next spawn proves that the aura was returned to
        // the pool and not destroyed.
        Assert.Same(aura.GameObject, SmartPool.Instance.Spawn(template, Vector3.Zero, Vector3.Zero));
    }

    [Fact]
    public void AnAuraFollowsItsCasterAndEndsWithinAFrameOfItsDeath()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -8f);
        var caster = Idle(arena, x: 4f);
        var aura = Place(FieldTemplates.AttackAuraPath, 30f);
        aura.Cast(caster);
        arena.Game.RunFrames(2);
        Assert.Equal(caster.positionX, aura.Transform.Position.X, 3);
        // Guards against a pass in which the aura merely stayed at the X where Place put it.
        Assert.NotEqual(20f, aura.Transform.Position.X);
        caster.isDead = true;
        arena.Game.RunFrames(2);
        Assert.False(aura.GameObject.ActiveSelf);
    }

    public static TheoryData<bool, bool> Receives => new()
    {
        // the caster's receive event came, the receiver shows its flare
        { true, true },
        { false, false },
    };

    [Theory, MemberData(nameof(Receives))]
    public void AReceiverShowsItsFlareOnlyOnceTheCastersReceiveEventCameAndClearsTheFlag(bool receiveEvent, bool shown)
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -8f);
        var caster = Idle(arena, x: 6f);
        var cast = caster.GameObject.AddComponent<EffectSkillEnemyIncreaseAtk>();
        cast.e_Buff = "buff";
        cast.e_BuffReceive = "buff_receive";
        cast.effectPref = Resources.LoadPrefab(FieldTemplates.BuffCastPath);
        var receiver = Idle(arena, x: 3f);
        // The track entry only serves as an argument for HandleEvent; the events are sent by hand
        // and do not wait for the animation.
        var entry = caster.Skeleton!.State!.SetAnimation(1, "idle", true);
        cast.HandleEvent(entry, new AnimationEvent("buff", 0f));
        Assert.NotNull(cast.fxExecution);
        // The first event shows the cast but does not yet release the flares.
        Assert.False(cast.RunEffect);
        var aura = Place(FieldTemplates.AttackAuraPath, 30f);
        aura.Cast(caster);
        // The aura follows the caster at 6, so the receiver's entry at 3 is reported by hand.
        receiver.OnTriggerEnter2D(aura.GetComponent<Collider2D>()!);
        Assert.True(receiver.bonusAttack > 0f);
        arena.Game.RunFrames(5);
        // The receiver already has its bonus and is now waiting for the caster's flag before it
        // flares.
        Assert.True(receiver.Auras.isShowEffectBuffAtk);
        if (receiveEvent)
        {
            cast.HandleEvent(entry, new AnimationEvent("buff_receive", 0f));
        }
        arena.Game.RunFrames(3);
        Assert.Equal(shown, Flares(receiver) == 1);
        // The first receiver takes the flag; without one it waits for the next.
        Assert.False(cast.RunEffect);
        // The cast effect ends by itself within this time, and the reference to it must be cleared
        // as well.
        arena.RunSeconds(2.2f);
        Assert.Null(cast.fxExecution);
    }

    [Fact]
    public void AReceiveEventWithNobodyWaitingStaysUntilAReceiverTakesIt()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -8f);
        var caster = Idle(arena, x: 6f);
        var cast = caster.GameObject.AddComponent<EffectSkillEnemyIncreaseAtk>();
        var entry = caster.Skeleton!.State!.SetAnimation(1, "idle", true);
        cast.HandleEvent(entry, new AnimationEvent(cast.e_BuffReceive, 0f));
        // Two seconds with no receiver show that the flag does not expire.
        arena.RunSeconds(2f);
        Assert.True(cast.RunEffect);
        var receiver = Idle(arena, x: 3f);
        var aura = Place(FieldTemplates.AttackAuraPath, 30f);
        aura.Cast(caster);
        receiver.OnTriggerEnter2D(aura.GetComponent<Collider2D>()!);
        arena.Game.RunFrames(2);
        Assert.False(cast.RunEffect);
        Assert.Equal(1, Flares(receiver));
    }

    /// <summary>
    /// Counts flares by the word in their name and by closeness to the given enemy. The half unit
    /// radius keeps out effects at the caster, which stands 3 units away in these tests.
    /// </summary>
    private static int Flares(EnemyController near) =>
        Engine.Scenes.ObjectLifetime.FindObjectsOfType<Game.Battle.Heroes.DespawnAfter>()
            .Count(f => f.GameObject.Name.Contains("received", StringComparison.Ordinal) && Vector3.Distance(f.Transform.Position, near.Transform.Position) < 0.5f);

    // An enemy that only waits, so nothing but the aura changes its bonuses.
    private static EnemyController Idle(EnemyArena arena, float x)
    {
        var enemy = arena.Enemy(6, x: x);
        enemy.list_a_attack = [Steps.Pattern(0f, 99f, Steps.Wait(60f, look: false))];
        return enemy;
    }

    private static ManagerAuraSkill Place(string path, float life, float x = 20f)
    {
        var aura = SmartPool.Instance.Spawn(Resources.LoadPrefab(path)!, new Vector3(x, Game.Battle.Arena.TestArenaScene.GroundTop, 0f), Vector3.Zero).GetComponent<ManagerAuraSkill>()!;
        // A spawned aura already has its end scheduled. That call has to be cancelled before the
        // new one is made: left in place it would end the aura after its default 10 seconds, and
        // cancelling later would remove the new call too.
        aura.CancelInvoke();
        aura.timeDestroy = life;
        aura.Invoke(nameof(ManagerAuraSkill.DestroyGameObj), life);
        return aura;
    }
}
