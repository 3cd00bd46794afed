/*
 * Checks when BulletFinding's trigger collider is on. On each beat the sensor is armed if its
 * shooter is in control and left off if not; an enemy that can be hurt switches it off on
 * entering. Some tests attach a sensor to a hero and deliver the trigger entry by hand, while the
 * last one uses the gunner's own sensor with real physics and beats.
 */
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
        // 0.25 s is just over one beat, so at least one check has run since isControl changed.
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
        // One check is run by hand and the entry is delivered straight after it, so the result
        // does not depend on where the beat stands.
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
        // The boss must have finished appearing before its tentacle is tried as a target.
        arena.Game.RunUntil(() => boss.canAttack, 400, "the boss's appearance to end");
        var (sensor, collider) = Sensor(hero);
        sensor.CheckEnemy();

        // The collider belongs to a tentacle's hurt part and not to the boss's own object, so the
        // sensor has to get from the part to the enemy behind it.
        sensor.OnTriggerEnter2D(boss.tentacles[0].colliderGetHurt!.GetComponent<Collider2D>()!);

        Assert.False(collider.Enabled);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheGunnersOwnSensorIsOffThroughItsEntranceAndAnEnemyInFrontOfTheGunsThatCanBeHurtKeepsSwitchingItOff(bool canHurt, bool armed)
    {
        using var arena = new Heroes.Mage.HeroArena();
        var gunner = arena.Hero<Game.Battle.Heroes.Gunner.GunnerController>(2, x: -6f);
        var sensor = Assert.Single(gunner.GameObject.GetComponentsInChildren<BulletFinding>(includeInactive: true));
        Assert.Same(gunner, sensor.shooterController);
        Assert.NotNull(sensor.findCollider);

        // Its entrance again: not under control, the beat leaves the sensor off.
        gunner.isControl = false;
        arena.Arena.RunSeconds(BulletFinding.Beat + 0.05f);
        Assert.False(sensor.findCollider!.Enabled);
        gunner.isControl = true;
        arena.Arena.RunSeconds(BulletFinding.Beat + 0.05f);
        Assert.True(sensor.findCollider.Enabled);

        // An enemy walks up to the muzzles; every beat arms the sensor and the enemy's fresh entry switches it off.
        var enemy = arena.Mode.SpawnEnemy(new DataEnemyInfo(0, 0, false, 0, 0, 0f), gunner.Transform.Position + new System.Numerics.Vector3(1.5f, 0f, 0f));
        arena.Arena.Game.RunUntil(() => enemy.CanHurt, 200, "the enemy's entrance to end");
        enemy.CanHurt = canHurt;
        // The enemy is put back 1.5 units in front of the gunner and loses control once its
        // entrance is over, so it stays within reach while frames are counted.
        enemy.Transform.Position = gunner.Transform.Position + new System.Numerics.Vector3(1.5f, 0f, 0f);
        enemy.isControl = false;
        var on = 0;
        for (var frame = 0; frame < 30; frame++)
        {
            arena.Arena.Game.RunFrames(1);
            on += sensor.findCollider.Enabled ? 1 : 0;
        }
        if (armed)
        {
            // An enemy that cannot be hurt never switches the sensor off, so it is on in all 30
            // frames.
            Assert.Equal(30, on);
        }
        else
        {
            // Off for most of each beat, armed again at the next.
            Assert.InRange(on, 1, 29);
        }
    }

    private static (BulletFinding Sensor, Collider2D Collider) Sensor(Game.Battle.Combat.PlayerController hero)
    {
        // findCollider is not assigned here. The sensor finds the collider on its own object, as
        // the first test asserts.
        var go = new GameObject("Sensor", hero.Transform);
        var collider = go.AddComponent<BoxCollider2D>();
        collider.IsTrigger = true;
        var sensor = go.AddComponent<BulletFinding>();
        sensor.shooterController = hero;
        return (sensor, collider);
    }
}
