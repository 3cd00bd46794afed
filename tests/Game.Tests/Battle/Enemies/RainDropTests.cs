using System.Numerics;
using Engine.Physics;
using Game.Battle.Arena;
using Game.Battle.Enemies;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>A falling drop bursts where it meets the hero or the floor, or once it sinks below its burst height, and stops there.</summary>
[Collection(SceneCollection.Name)]
public sealed class RainDropTests
{
    public static TheoryData<float, float, float, bool> Falls => new()
    {
        // drop x, burst height from the floor, height it bursts at (from the floor), hero hurt
        { -4f, 0f, 0.6f, true },    // lands on the hero's head
        { 3f, 0f, 0f, false },      // lands on the floor
        { 3f, 2f, 2f, false },      // meets nothing before its burst height
    };

    [Theory, MemberData(nameof(Falls))]
    public void ADropBurstsWhereItMeetsSomethingAndStops(float x, float burstHeight, float burstsAt, bool hurts)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -4f);
        var caster = arena.Enemy(id: 0, x: 7f);
        caster.list_a_attack = [Steps.Pattern(0f, 99f, Steps.Wait(60f, look: false))];
        var health = hero.stat!.health!;
        var before = health.Hp;
        var go = SmartPool.Instance.Spawn(RainDropTemplate.Drop, new Vector3(x, TestArenaScene.GroundTop + 5f, 0f), Vector3.Zero);
        var drop = go.GetComponent<ItemRainDrop>()!;
        drop.burstHeight = burstHeight;
        drop.characterController = caster;
        drop.InitSkill(false, 1);
        drop.SetPhysic(0f, -4f);
        arena.Game.RunUntil(() => drop.isTake, 300, "the drop to burst");
        var at = go.Transform.Position.Y - TestArenaScene.GroundTop;
        Assert.InRange(at, burstsAt - 0.35f, burstsAt + 2f);
        if (!hurts)
        {
            Assert.InRange(at, burstsAt - 0.35f, burstsAt + 0.35f);
        }
        Assert.True(drop.effect!.ActiveSelf);
        Assert.False(drop.meshRender!.Enabled);
        Assert.Equal(RigidbodyType2D.Kinematic, go.GetComponent<Rigidbody2D>()!.BodyType);
        arena.RunSeconds(1f);
        Assert.Equal(at, go.Transform.Position.Y - TestArenaScene.GroundTop, 3);
        Assert.Equal(hurts, health.Hp < before);
        arena.RunSeconds(ItemRainDrop.Life);
        Assert.False(go.ActiveSelf);
    }
}
