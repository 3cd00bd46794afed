/*
 * Fires pooled bullets and multi-shot arrows through a ShotFixture and checks what ends a flight:
 * an enemy, the ground or the end of its life. The contact cases each play one shot and condense
 * it into a Flight, which the theory compares with the expected one. The remaining tests cover
 * launch speed, repeated contacts and reuse from the pool, where state or timers of an earlier
 * flight must not leak into the next. Impacts are counted by the shared ImpactCounter, and each
 * test builds its own fixture before firing.
 */
using System.Numerics;
using Engine.Scenes;
using Game.Battle.Projectiles;
using Xunit;

namespace Game.Tests.Battle.Projectiles;

[Collection(SceneCollection.Name)]
public sealed class BulletFlightTests
{
    /// <summary>
    /// What a shot left behind: impacts shown, whether the projectile is still active, and whether
    /// the dummies lost health. Being a record, it compares by value, so one equality check covers
    /// all three.
    /// </summary>
    public sealed record Flight(int Impacts, bool BulletActive, bool DummyHurt);

    // Each case fires one shot at the arena (dummy at x 2 unless told otherwise) and answers what came of it.
    public static TheoryData<string, Func<ShotFixture, Flight>, Flight> Cases => new()
    {
        { "a normal bullet stops at the first enemy it may hurt, with one impact", f => Level(f, TypeNormalBullet.Normal), new(1, false, true) },
        { "a combo bullet pierces the enemy and ends at the ground with its ground effect", ComboIntoGround, new(1, false, true) },
        { "a bullet flies through a dead enemy", DeadDummy, new(0, true, false) },
        { "a multi-shot arrow marks three enemies in a row and flies on", ThreeInARow, new(3, true, true) },
        { "a bullet aimed at its own muzzle stays still and ends with its life", AtMuzzle, new(0, false, false) },
        { "a multi-shot arrow that meets nothing is put away at the end of its life", MultiIntoTheSky, new(0, false, false) },
    };

    [Theory, MemberData(nameof(Cases))]
    public void AShotEndsByItsContactRules(string what, Func<ShotFixture, Flight> fire, Flight expected)
    {
        using var f = new ShotFixture();
        var actual = fire(f);
        Assert.True(expected == actual, $"{what}: {actual} instead of {expected}");
    }

    /// <summary>
    /// The target also lies 5 deeper than the muzzle, and that must not slow the shot: (3, 4) has
    /// length 5, so at speed 10 it gives (6, 8).
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 10f, 0f)]
    [InlineData(0f, -1f, 0f, -10f)]
    [InlineData(3f, 4f, 6f, 8f)]
    public void MoveSetsTheSpeedAlongTheWayToTheTarget(float dx, float dy, float vx, float vy)
    {
        using var f = new ShotFixture();
        var from = new Vector3(-2f, 0f, -7f);
        var bullet = f.Fire<NormalBulletMovement>(f.Bullet, from, from + new Vector3(dx, dy, 5f));
        Assert.Equal(vx, bullet.rigitBody!.Velocity.X, 3);
        Assert.Equal(vy, bullet.rigitBody.Velocity.Y, 3);
    }

    [Fact]
    public void ABulletTouchingTheGroundTwicePlaysItsEffectOnce()
    {
        using var f = new ShotFixture();
        var bullet = f.Fire<NormalBulletMovement>(f.Bullet, new Vector3(-2f, 0f, 0f), new Vector3(-1f, 0f, 0f));
        var ground = new GameObject("Floor") { Tag = NormalBulletMovement.TagGround };
        bullet.OnContact(ground);
        // The first touch already ended the flight, so this one must find nothing left to do.
        bullet.OnContact(ground);
        Assert.Equal(1, ImpactCounter.Shown);
        Assert.False(bullet.GameObject.ActiveSelf);
    }

    [Fact]
    public void AReusedBulletEndsOnceByItsLifeAndCarriesOneListener()
    {
        // Both flights go straight up from height 5, away from dummies and ground, so only the end
        // of life can stop them.
        using var f = new ShotFixture();
        var first = f.Fire<NormalBulletMovement>(f.Bullet, new Vector3(-2f, 5f, 0f), new Vector3(-2f, 6f, 0f));
        var ends = 0;
        first.OnFinishedMove += () => ends++;
        f.Arena.RunSeconds(3.5f);
        Assert.Equal(1, ends);
        Assert.False(first.GameObject.ActiveSelf);
        var again = f.Fire<NormalBulletMovement>(f.Bullet, new Vector3(-2f, 5f, 0f), new Vector3(-2f, 6f, 0f));
        // The rest of the test proves something about reuse only if the pool hands back the same
        // object.
        Assert.Same(first, again);
        f.Arena.RunSeconds(3.5f);
        // The test's own listener stays hooked; the bullet's removal was hooked once per flight.
        Assert.Equal(2, ends);
        Assert.False(again.GameObject.ActiveSelf);
    }

    [Fact]
    public void ABulletPutAwayAndFiredAgainLivesItsWholeNewLife()
    {
        using var f = new ShotFixture();
        var first = f.Fire<NormalBulletMovement>(f.Bullet, new Vector3(-2f, 5f, 0f), new Vector3(-2f, 6f, 0f));
        f.Arena.RunSeconds(2f);
        first.RemoveBullet();
        // Fired again before the first life would have ended: only the new one may end it.
        var again = f.Fire<NormalBulletMovement>(f.Bullet, new Vector3(-2f, 5f, 0f), new Vector3(-2f, 6f, 0f));
        Assert.Same(first, again);
        // Four seconds have now passed since the first shot, beyond the 3.5 s that suffice to end
        // a flight, but only two of them belong to the second one.
        f.Arena.RunSeconds(2f);
        Assert.True(again.GameObject.ActiveSelf, "the first flight's life ended the second one");
        f.Arena.RunSeconds(1.5f);
        Assert.False(again.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Fires level, one unit above the ground, from x -1 through the dummy at x 2. The kind is set
    /// after firing but before any time runs, so it is in place at the first contact.
    /// </summary>
    private static Flight Level(ShotFixture f, TypeNormalBullet kind)
    {
        var dummy = f.Arena.Dummy(x: 2f);
        var hp = dummy.stat!.health!.Hp;
        var y = ShotFixture.Ground + 1f;
        var bullet = f.Fire<NormalBulletMovement>(f.Bullet, new Vector3(-1f, y, -7f), new Vector3(4f, y, -7f));
        bullet.typeNormalBullet = kind;
        f.Arena.RunSeconds(0.6f);
        return new(ImpactCounter.Shown, bullet.GameObject.ActiveSelf, dummy.stat.health.Hp < hp);
    }

    /// <summary>
    /// The shot slopes down at 45 degrees and reaches ground height at x 2, right at the dummy, so
    /// it meets the body first and the floor just after. With one impact expected in all, piercing
    /// the dummy must not show one of its own.
    /// </summary>
    private static Flight ComboIntoGround(ShotFixture f)
    {
        var dummy = f.Arena.Dummy(x: 2f);
        var hp = dummy.stat!.health!.Hp;
        var bullet = f.Fire<NormalBulletMovement>(f.Bullet, new Vector3(0.5f, ShotFixture.Ground + 1.5f, -7f), new Vector3(3.5f, ShotFixture.Ground - 1.5f, -7f));
        bullet.typeNormalBullet = TypeNormalBullet.Combo;
        f.Arena.RunSeconds(0.8f);
        return new(ImpactCounter.Shown, bullet.GameObject.ActiveSelf, dummy.stat.health.Hp < hp);
    }

    /// <summary>
    /// The dummy's health isn't read, so this case rests on no impact being shown and the bullet
    /// still flying after half a second.
    /// </summary>
    private static Flight DeadDummy(ShotFixture f)
    {
        var dummy = f.Arena.Dummy(x: 2f);
        dummy.isDead = true;
        var y = ShotFixture.Ground + 1f;
        var bullet = f.Fire<NormalBulletMovement>(f.Bullet, new Vector3(-1f, y, -7f), new Vector3(4f, y, -7f));
        f.Arena.RunSeconds(0.5f);
        return new(ImpactCounter.Shown, bullet.GameObject.ActiveSelf, false);
    }

    /// <summary>
    /// The dummies stand at x 0, 2 and 4 on the line from -2 to 8, so after the third hit there is
    /// still way left to fly.
    /// </summary>
    private static Flight ThreeInARow(ShotFixture f)
    {
        var dummies = new[] { f.Arena.Dummy(x: 0f), f.Arena.Dummy(x: 2f), f.Arena.Dummy(x: 4f) };
        var hp = dummies.Select(d => d.stat!.health!.Hp).ToArray();
        var y = ShotFixture.Ground + 1f;
        var arrow = f.Fire<MultiShotMovement>(f.Multi, new Vector3(-2f, y, -7f), new Vector3(8f, y, -7f));
        f.Arena.RunSeconds(0.8f);
        // True only if each dummy lost health; a single untouched one makes the case fail.
        var hurt = dummies.Select((d, i) => d.stat!.health!.Hp < hp[i]).All(h => h);
        return new(ImpactCounter.Shown, arrow.GameObject.ActiveSelf, hurt);
    }

    private static Flight MultiIntoTheSky(ShotFixture f)
    {
        var at = new Vector3(-2f, 5f, -7f);
        var arrow = f.Fire<MultiShotMovement>(f.Multi, at, at + new Vector3(0f, 1f, 0f));
        f.Arena.RunSeconds(3.2f);
        return new(ImpactCounter.Shown, arrow.GameObject.ActiveSelf, false);
    }

    private static Flight AtMuzzle(ShotFixture f)
    {
        var at = new Vector3(-2f, 5f, -7f);
        var bullet = f.Fire<NormalBulletMovement>(f.Bullet, at, at);
        // Read straight after firing, because a start and target at the same point give no
        // direction and the velocity must be zero from the outset.
        var still = bullet.rigitBody!.Velocity == Vector2.Zero;
        f.Arena.RunSeconds(3.2f);
        // A bullet that moved is reported as active, so the case fails even if its life ended on
        // time.
        return new(ImpactCounter.Shown, bullet.GameObject.ActiveSelf || !still, false);
    }
}
