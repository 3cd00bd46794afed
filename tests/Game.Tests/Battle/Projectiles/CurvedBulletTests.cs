/*
 * Flies curved mage bullets built from a small test template and checks where, when and how often
 * they end. In Curve mode a bullet follows a path shape to a fixed point and its progress reaches
 * 1 there unless a foe stops it; in Target mode it chases a transform. SetTarget has to follow
 * each spawn, and isDeSpawn turns true when the flight ends, some frames before the object goes
 * back to the pool. ImpactCounter and the callback count show that each ending happens once.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Heroes.Mage;
using Game.Battle.Projectiles;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Projectiles;

[Collection(SceneCollection.Name)]
public sealed class CurvedBulletTests
{
    private const float Speed = 10f;

    /// <summary>
    /// Builds a bullet whose visible, colliding part is a child with a kinematic body, so the
    /// controller moves it and not the physics. The bend sets how far the single path bows, and 0
    /// gives a straight line.
    /// </summary>
    private static Prefab Template(ShotFixture f, float bend) => new("TestCurved", go =>
    {
        var part = new GameObject("Bullet");
        part.Transform.SetParent(go.Transform, worldPositionStays: false);
        part.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var box = part.AddComponent<CircleCollider2D>();
        box.IsTrigger = true;
        box.Radius = 0.25f;
        var bullet = go.AddComponent<CurvedBulletController>();
        bullet.bullet = part.Transform;
        bullet.splines = [CurvedBulletShapes.Arc(go, "Path", bend)];
        bullet.speedCurve = Speed;
        bullet.speedTarget = Speed;
        bullet.effectExpo = f.Impact;
        // Called last because it refuses a controller without path shapes, so the splines must be
        // assigned by then.
        CurvedBulletController.RequirePaths(bullet);
    }, startActive: false);

    private static CurvedBulletController Spawn(Prefab template, Vector3 at) =>
        SmartPool.Instance.Spawn(template, at, Vector3.Zero).GetComponent<CurvedBulletController>()!;

    [Theory]
    [InlineData(0f, 0f, 6f, 0f, 0f)]
    [InlineData(0f, 0f, 6f, 0f, 0.3f)]
    [InlineData(1f, 2f, -3f, 5f, -0.3f)]
    [InlineData(-2f, 1f, -2f, -4f, 0.5f)]
    public void ACurvedBulletEndsOnItsPointWithOneExplosionAndOneCallback(float x, float y, float px, float py, float bend)
    {
        using var f = new ShotFixture();
        var bullet = Spawn(Template(f, bend), new Vector3(x, y, 0f));
        var calls = 0;
        var point = new Vector3(px, py, 0f);
        bullet.SetTarget(f.Hero, point, () => calls++, TypeBulletMage.Curve);
        Assert.Equal(CurvedBulletController.Depth, bullet.Transform.Position.Z);

        var frames = f.Arena.Game.RunUntil(() => bullet.isDeSpawn, 200, "the bullet to reach its point");
        // The expected time comes from the straight distance even when the path bends. From (1, 2)
        // to (-3, 5) is 5 units, so about 0.5 s or 25 frames of 0.02 s.
        var length = Vector2.Distance(new(x, y), new(px, py));
        Assert.InRange(frames * 0.02f, length / Speed - 0.05f, length / Speed + 0.1f);
        Assert.Equal(1f, bullet.progress);
        // The last step lands past the end, so the bullet ends where it was drawn last, within one step of its point.
        var end = bullet.bullet!.Position;
        Assert.True(Vector2.Distance(new(end.X, end.Y), new(px, py)) < 0.6f, $"the bullet ended at {end}");
        Assert.Equal(1, calls);
        Assert.Equal(1, ImpactCounter.Shown);
        // The explosion and the callback come at once, but the object lingers. Twelve frames later
        // it must be gone, with both counts unchanged.
        Assert.True(bullet.GameObject.ActiveSelf);

        f.Arena.Game.RunFrames(12);
        Assert.False(bullet.GameObject.ActiveSelf);
        Assert.Equal(1, calls);
        Assert.Equal(1, ImpactCounter.Shown);
    }

    /// <summary>
    /// Each row gives the start x, the end x, whether the dummy is dead and whether the flight
    /// should end before its point. The last row runs past the shooter instead of the dummy.
    /// </summary>
    public static TheoryData<string, float, float, bool, bool> Contacts => new()
    {
        { "a living foe in the way ends the flight on it", -1f, 6f, false, true },
        { "a dead foe is flown through", -1f, 6f, true, false },
        { "the shooter itself is flown through", -9f, -3f, false, false },
    };

    [Theory, MemberData(nameof(Contacts))]
    public void ABulletEndsOnTheFirstFoeItMayHurt(string what, float from, float to, bool deadFoe, bool endsEarly)
    {
        using var f = new ShotFixture();
        var dummy = f.Arena.Dummy();
        dummy.isDead = deadFoe;
        // Flying level at the dummy's own target height makes sure the bullet meets its body.
        var y = dummy.PosTargetAttack.Y;
        var bullet = Spawn(Template(f, 0f), new Vector3(from, y, 0f));
        bullet.SetTarget(f.Hero, new Vector3(to, y, 0f), null, TypeBulletMage.Curve);
        f.Arena.Game.RunUntil(() => bullet.isDeSpawn, 200, what);
        // The comparison with 1 binds tighter than the equality, so this asks whether stopping
        // short of the full path matches the expectation.
        Assert.True(endsEarly == bullet.progress < 1f, $"{what}: ended at progress {bullet.progress}");
    }

    [Fact]
    public void ThePathBowsOffTheStraightLineByItsShape()
    {
        using var f = new ShotFixture();
        var bullet = Spawn(Template(f, 0.4f), Vector3.Zero);
        bullet.SetTarget(f.Hero, new Vector3(8f, 0f, 0f), null, TypeBulletMage.Curve);
        var highest = 0f;
        // The condition also samples the height each time it is asked, because the peak lies
        // mid-flight and is lost once the bullet has ended.
        f.Arena.Game.RunUntil(() =>
        {
            highest = Math.Max(highest, bullet.bullet!.Position.Y);
            return bullet.isDeSpawn;
        }, 200);
        // A bend of 0.4 lifts the middle of an 8-unit flight by 0.4 x 8 (the handles sit at 4/3 of it).
        Assert.InRange(highest, 2.8f, 3.4f);
    }

    [Fact]
    public void AHomingBulletFollowsItsMovingTargetAndAPooledOneMeasuresItsNewFlight()
    {
        using var f = new ShotFixture();
        var template = Template(f, 0f);
        var target = new GameObject("Mark");
        target.Transform.Position = new Vector3(10f, 0f, 0f);
        var first = Spawn(template, Vector3.Zero);
        first.SetTarget(f.Hero, target.Transform, null, TypeBulletMage.Target);
        // Ten frames at speed 10 cover about 2 units. The moved mark is then about 10 units away,
        // and the 60 frames that follow allow for 12.
        f.Arena.Game.RunFrames(10);
        target.Transform.Position = new Vector3(10f, 6f, 0f);
        f.Arena.Game.RunFrames(60);
        var near = first.bullet!.Position;
        Assert.True(Vector2.Distance(new(near.X, near.Y), new(10f, 6f)) < 1f, $"the bullet is at {near}");
        Assert.True(first.maxDistance > 9.9f, $"the longest way was {first.maxDistance}");
        first.DeSpawn();
        f.Arena.Game.RunFrames(12);
        Assert.False(first.GameObject.ActiveSelf);

        var second = Spawn(template, Vector3.Zero);
        Assert.Same(first, second);
        // A value of 10 kept from the first flight would hide the new distance of 2, since the
        // field holds the longest way seen.
        Assert.Equal(0f, second.maxDistance);
        target.Transform.Position = new Vector3(2f, 0f, 0f);
        second.SetTarget(f.Hero, target.Transform, null, TypeBulletMage.Target);
        f.Arena.Game.RunFrames(1);
        Assert.InRange(second.maxDistance, 1.9f, 2.1f);
    }

    [Fact]
    public void ATargetShotWithNothingToFollowStaysUntilItTouchesAFoe()
    {
        using var f = new ShotFixture();
        var bullet = Spawn(Template(f, 0f), new Vector3(1f, 1f, 0f));
        // Target mode is given a point and no transform, so the bullet has nothing to chase and
        // must hover where it was spawned.
        bullet.SetTarget(f.Hero, new Vector3(5f, 1f, 0f), null, TypeBulletMage.Target);
        f.Arena.Game.RunFrames(30);
        Assert.Equal(new Vector3(1f, 1f, CurvedBulletController.Depth), bullet.bullet!.Position);
        Assert.False(bullet.isDeSpawn);
    }

    [Fact]
    public void ATemplateWithoutPathShapesIsRefused()
    {
        using var f = new ShotFixture();
        var bare = new Prefab("TestBare", go => CurvedBulletController.RequirePaths(go.AddComponent<CurvedBulletController>()), startActive: false);
        // The template's build step runs on spawning, not when the Prefab is constructed, so the
        // refusal surfaces here.
        var error = Assert.Throws<InvalidOperationException>(() => SmartPool.Instance.Spawn(bare, Vector3.Zero, Vector3.Zero));
        Assert.Contains("path shape", error.Message, StringComparison.Ordinal);
    }
}
