/*
 * Places a field from the pool and mostly calls its trigger method by hand with the hero's
 * collider, so each entry happens at an exact moment. The effects are read from the hero's stun
 * buff and defence value, just before and just after they should end. One test casts a field
 * through an enemy instead, to tie the field's life to its caster.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Resources;
using Game.Battle.Arena;
using Game.Battle.Combat.Stats.Buffs;
using Game.Battle.Enemies;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>The enemies' fields on the hero's own buffs: stun restarts, defence cuts that add up but never pass zero.</summary>
[Collection(SceneCollection.Name)]
public sealed class FieldTests
{
    [Fact]
    public void ASecondEntryIntoAStunFieldRestartsTheFullStun()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var field = Place<ManagerStunSkill>(FieldTemplates.StunPath);
        field.timeEffect = 2f;
        var body = hero.GetComponent<Collider2D>()!;
        var stun = hero.GetComponent<BuffStuning>()!;
        field.OnTriggerEnter2D(body);
        arena.RunSeconds(1.5f);
        field.OnTriggerEnter2D(body);
        // The second entry at 1.5 seconds moves the end from 2 to 3.5, so the stun must hold at
        // 3.3 and be over at 3.7.
        arena.RunSeconds(1.8f);
        Assert.True(stun.isEffecting);
        arena.RunSeconds(0.4f);
        Assert.False(stun.isEffecting);
    }

    [Fact]
    public void AStunFieldWhoseCasterDiesIsBackInItsPoolWithinAFrame()
    {
        using var arena = new EnemyArena();
        arena.Hero();
        var enemy = arena.Enemy(6, x: 3f);
        var field = Place<ManagerStunSkill>(FieldTemplates.StunPath);
        // With 30 seconds of life left, only the caster's death can explain the field's return.
        field.timeDestroy = 30f;
        field.Cast(enemy);
        arena.Game.RunFrames(2);
        Assert.Equal(enemy.positionX, field.Transform.Position.X);
        enemy.isDead = true;
        arena.Game.RunFrames(2);
        Assert.False(field.GameObject.ActiveSelf);
    }

    public static TheoryData<int, float, float> Cuts => new()
    {
        // entries, share each, the defence left as a share of the whole
        { 3, 0.2f, 0.4f },
        { 4, 0.3f, 0f },
    };

    [Theory, MemberData(nameof(Cuts))]
    public void DefenceCutsAddUpEndTogetherAndNeverTakeTheDefenceBelowZero(int entries, float share, float left)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var defence = hero.stat!.physicalDefense!;
        var whole = defence.FinalValue;
        var field = Place<ManagerReduceDef>(FieldTemplates.ReduceDefPath);
        field.percent = share;
        field.timeEffect = 3f;
        var body = hero.GetComponent<Collider2D>()!;
        for (var i = 0; i < entries; i++)
        {
            field.OnTriggerEnter2D(body);
            arena.RunSeconds(1f);
        }
        // Shares are added, not multiplied: three cuts of 0.2 leave 0.4 of the defence. Four of
        // 0.3 make 1.2, which is held at nothing left.
        Assert.Equal(whole * left, defence.FinalValue, 3);
        Assert.True(defence.FinalValue >= 0f);
        // This is 2.8 seconds after the last entry, when the first cut is already older than its 3
        // seconds: every entry renews the whole sum. At 3.2 all of it ends together.
        arena.RunSeconds(1.8f);
        Assert.Equal(whole * left, defence.FinalValue, 3);
        arena.RunSeconds(0.4f);
        Assert.Equal(whole, defence.FinalValue, 3);
    }

    /// <summary>
    /// The spot at x 20 keeps the field away from the hero, so it acts only when a test calls it or
    /// casts it.
    /// </summary>
    private static T Place<T>(string path)
        where T : class =>
        SmartPool.Instance.Spawn(Resources.LoadPrefab(path)!, new Vector3(20f, TestArenaScene.GroundTop, 0f), Vector3.Zero).GetComponent<T>()!;
}
