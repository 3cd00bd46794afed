/*
 * Follows shots from the muzzle to the hero, to the ground or to the end of their life. Some tests
 * let the enemy's pattern shoot by itself; others call the Shooter directly and look at the arrow
 * before any frame has run. Flying links the two: it finds an enemy's shots by the owner written
 * on their damage controllers. The last test leaves the arena out and plays the showcase scene
 * with its three shooters.
 */
using System.Numerics;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Projectiles;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>The shooting kinds loose their shots at their attack's shoot event; the shots hit the hero as the enemy's and go back to the pool.</summary>
[Collection(SceneCollection.Name)]
public sealed class EnemyShootingTests
{
    /// <summary>
    /// A shot is any active object whose damage controller names this enemy as its owner. The
    /// enemy's own rootCollider is left out, as it would otherwise pass for a shot.
    /// </summary>
    private static GameObject[] Flying(EnemyController owner) =>
        ObjectLifetime.FindObjectsOfType<DamageControllerBase>()
            .Where(d => d.GameObject.ActiveInHierarchy && ReferenceEquals(d.characterController, owner) && d.GameObject != owner.rootCollider)
            .Select(d => d.GameObject).ToArray();

    public static TheoryData<int, float> ShootersAndSides => new()
    {   // kind, where the hero stands from the shooter
        { 3, -5f }, { 3, 5f }, { 3, -3.2f }, { 3, 6.8f },
        { 19, -5f }, { 19, 4f }, { 19, 3.2f }, { 19, -6.8f },
        { 27, -7f }, { 27, 7f },
    };

    [Theory, MemberData(nameof(ShootersAndSides))]
    public void AShooterTurnsToTheHeroShootsAndHitsItFromAfar(int id, float heroOffset)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: heroOffset);
        var health = hero.stat!.health!;
        var full = health.Hp;
        var shooter = arena.Enemy(id, x: 0f);
        // Only the stand-and-shoot pattern, so it never walks up to swing.
        shooter.list_a_attack = [shooter.list_a_attack[0]];
        GameObject? shot = null;
        // The first shot found is kept by ??=, so the checks below follow one object even when
        // more are in the air.
        arena.Game.RunUntil(() => (shot ??= Flying(shooter).FirstOrDefault()) is not null, 600, $"enemy {id} to shoot");
        Assert.Equal(MathF.Sign(heroOffset), MathF.Sign(shot!.GetComponent<Engine.Physics.Rigidbody2D>()!.Velocity.X));

        arena.Game.RunUntil(() => health.Hp < full, 200, $"enemy {id}'s shot to hit");
        // The gap at the moment of the hit shows that the damage came from afar and not from a
        // swing at close range.
        Assert.InRange(MathF.Abs(shooter.positionX - hero.positionX), 3f, 10f);
        arena.Game.RunUntil(() => !shot.ActiveSelf, 50, "the shot to go back to its pool");
        // The shot is switched off but still carries its pool mark, so it can be taken again.
        Assert.NotNull(shot.GetComponent<PoolIdentify>());
    }

    // Elevation of the target below the muzzle -> launch angle of the arrow.
    [Theory]
    [InlineData(80f, 85f)]
    [InlineData(-30f, 15f)]
    [InlineData(20f, 35f)]
    [InlineData(0f, 15f)]
    public void AnArrowLeavesAtItsElevationPlusFifteenKeptBetweenFifteenAndEightyFive(float elevation, float launch)
    {
        using var arena = new EnemyArena();
        var archer = arena.Enemy(3, x: 0f);
        var muzzle = archer.Shooter.posToShoot!.Position;
        var rad = elevation * MathF.PI / 180f;
        // Subtracting puts the target five units to the left of the muzzle, below it for a
        // positive elevation and above it for a negative one. At 80 the launch would be 95 and is
        // held at 85; at -30 it would be -15 and is raised to 15; 20 simply gives 35.
        var target = muzzle - (5f * new Vector3(MathF.Cos(rad), MathF.Sin(rad), 0f));

        archer.Shooter.ShootAttackEleva(target);

        var arrow = Assert.Single(Flying(archer)).GetComponent<ArrowController>()!;
        Assert.Equal(launch, arrow.Transform.EulerAngles.Z, 2);
        Assert.Equal(muzzle.X, arrow.Transform.Position.X, 3);
    }

    [Fact]
    public void AKindThatDoesNotShootLoosesNothing()
    {
        using var arena = new EnemyArena();
        var archer = arena.Enemy(3, x: 0f);
        // The archer keeps its arrows and muzzle; only the attack type changes, so the type alone
        // must stop the shot.
        archer.typeAttack = TypeAttack.Normal;

        archer.Shooter.ShootAttackEleva(new Vector3(-5f, 0f, 0f));

        Assert.Empty(Flying(archer));
    }

    // Muzzle minus target -> elevation in degrees; a point or a straight drop has none.
    [Theory]
    [InlineData(4f, 0f, 0f)]
    [InlineData(3f, 3f, 45f)]
    [InlineData(-3f, 3f, 45f)]
    [InlineData(3f, -3f, -45f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1e-9f, 0f, 0f)]
    [InlineData(0f, 5f, 0f)]
    public void TheElevationIsTheDropFromMuzzleToTarget(float dx, float dy, float degrees)
    {
        var muzzle = new Vector3(2f, 1f, 0f);
        // Only the size of the sideways gap counts, so dx of 3 and -3 both give 45, while a target
        // above the muzzle gives -45. Subtracting 1e-9 from 2 is lost in a float, so that row
        // becomes a gap of zero. A straight drop gives 0, not 90.
        Assert.Equal(degrees, EnemyShooter.ElevationAngle(muzzle, muzzle - new Vector3(dx, dy, 0f)), 3);
    }

    [Fact]
    public void AnArrowThatMissesSticksInTheGroundAndGoesBackToThePool()
    {
        using var arena = new EnemyArena();
        var archer = arena.Enemy(3, x: 0f);
        // Inactive arrows are counted too, so those waiting in the pool are included and a newly
        // made one would show as a higher number.
        var made = ObjectLifetime.FindObjectsOfType<ArrowController>(includeInactive: true).Length;

        archer.Shooter.ShootAttackEleva(new Vector3(-6f, TestArenaScene.GroundTop, 0f));
        var arrow = Assert.Single(Flying(archer)).GetComponent<ArrowController>()!;
        // Its arrows were made with the archer: the first shot makes none.
        Assert.InRange(made, archer.Shooter.maxInitBullet, int.MaxValue);
        Assert.Equal(made, ObjectLifetime.FindObjectsOfType<ArrowController>(includeInactive: true).Length);

        // The wait also ends if the arrow is switched off, so one that vanished without landing
        // fails at the next check.
        arena.Game.RunUntil(() => arrow.isGround || !arrow.GameObject.ActiveSelf, 300, "the arrow to land");
        Assert.True(arrow.isGround);
        Assert.InRange(arrow.Transform.Position.Y, TestArenaScene.GroundTop - 0.5f, TestArenaScene.GroundTop + 0.5f);
        arena.Game.RunUntil(() => !arrow.GameObject.ActiveSelf, 10, "the landed arrow to go back to its pool");
    }

    [Fact]
    public void AnArrowThatFindsNoGroundGoesBackAfterItsLifeTime()
    {
        using var arena = new EnemyArena();
        var archer = arena.Enemy(3, x: 0f);

        archer.Shooter.ShootAttackEleva(new Vector3(-6f, TestArenaScene.GroundTop, 0f));
        var probe = Assert.Single(Flying(archer)).GetComponent<ArrowController>()!;
        // An empty mask matches no layer, so the arrow can never find ground and only its life
        // time can end it.
        probe.groundMask = 0;

        // The two runs close in on the life time: still flying 0.1 seconds before it, gone 0.1
        // seconds after.
        arena.RunSeconds(probe.lifeTime - 0.1f);
        Assert.True(probe.GameObject.ActiveSelf);
        arena.RunSeconds(0.2f);
        Assert.False(probe.GameObject.ActiveSelf);
        Assert.NotNull(probe.GetComponent<PoolIdentify>());
    }

    [Fact]
    public void ATurnedShooterLoosesItsShotFromItsNewSide()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: 5f);
        var archer = arena.Enemy(3, x: 0f);
        archer.FlipCharacterAsDefault();
        // The target is handed over directly, as no frame runs in which the archer could find the
        // hero itself.
        archer.targetTransform = hero.transformPosAnim;

        archer.Shooter.ShootAction();

        Assert.False(archer.flipChar);
        var arrow = Assert.Single(Flying(archer));
        Assert.True(arrow.Transform.Position.X > archer.positionX, "the arrow left from behind the archer");
        Assert.Equal(hero.transformPosAnim!.Position, archer.Shooter.targetShoot);
    }

    [Fact]
    public void TheShootersSceneHurtsItsHeroFromBothSides()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        // Scenes and resources are registered before the load, which looks the scene up by name
        // and builds it from them.
        GameResources.RegisterAll(game.Host.Resources);
        SceneLoader.LoadScene(EnemyShotShowcase.SceneName);
        game.RunFrames(2);
        var hero = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!.mController!;
        var health = hero.stat!.health!;
        var full = health.Hp;
        var shooters = ObjectLifetime.FindObjectsOfType<EnemyController>();
        Assert.Equal(3, shooters.Length);
        var shot = new HashSet<EnemyController>();
        game.RunUntil(() =>
        {
            // The shooters need not have shots in the air at the same time: the set remembers each
            // one seen shooting in any frame.
            shot.UnionWith(shooters.Where(s => Flying(s).Length > 0));
            return shot.Count == shooters.Length;
        }, 300, "every shooter to shoot");
        game.RunUntil(() => health.Hp < full, 100, "a shot to land");
    }
}
