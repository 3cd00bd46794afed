using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Enemies;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>The gunner's enemy sensor on its 0.2 s beat.</summary>
[Collection(SceneCollection.Name)]
public sealed class SensorTests
{
    [Fact]
    public void TheSensorStaysOffWhileTheShooterIsNotInControlAndRearmsWhenItIs()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var (sensor, collider) = Sensor(hero);
        hero.isControl = false;
        arena.RunSeconds(0.25f);
        Assert.False(collider.Enabled);
        hero.isControl = true;
        arena.RunSeconds(0.25f);
        Assert.True(collider.Enabled);
        Assert.Same(collider, sensor.findCollider);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void OnlyAnEnemyThatCanBeHurtSwitchesTheSensorOff(bool canHurt, bool stillOn)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var enemy = arena.Enemy(x: 4f);
        enemy.CanHurt = canHurt;
        var (sensor, collider) = Sensor(hero);
        sensor.CheckEnemy();
        sensor.OnTriggerEnter2D(enemy.GetComponent<Collider2D>()!);
        Assert.Equal(stillOn, collider.Enabled);
    }

    [Fact]
    public void ATentacleOfTheBossSwitchesTheSensorOffForItsBoss()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var boss = (Game.Battle.Bosses.Tentacle.Boss4Controller)arena.Mode.SpawnEnemy(
            new DataEnemyInfo(Game.Battle.Bosses.Tentacle.TentacleBossTemplate.Id, 0, false, 0, 0, 0f), new System.Numerics.Vector3(4f, 0f, 0f));
        arena.Game.RunUntil(() => boss.canAttack, 400, "the boss's appearance to end");
        var (sensor, collider) = Sensor(hero);
        sensor.CheckEnemy();

        sensor.OnTriggerEnter2D(boss.tentacles[0].colliderGetHurt!.GetComponent<Collider2D>()!);

        Assert.False(collider.Enabled);
    }

    private static (BulletFinding Sensor, Collider2D Collider) Sensor(Game.Battle.Combat.PlayerController hero)
    {
        var go = new GameObject("Sensor", hero.Transform);
        var collider = go.AddComponent<BoxCollider2D>();
        collider.IsTrigger = true;
        var sensor = go.AddComponent<BulletFinding>();
        sensor.shooterController = hero;
        return (sensor, collider);
    }
}
