/*
 * Checks that a fire ball ends only on a hero other than its owner, or when its life runs out. The
 * contact cases build the touched object inside the fixture, fire a ball and report the contact by
 * hand; the life test lets time pass instead. OnFinishedMove counts the endings, and the active
 * flag shows whether the ball went back to the pool.
 */
using System.Numerics;
using Engine.Scenes;
using Game.Battle.Combat;
using Game.Battle.Projectiles;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Projectiles;

[Collection(SceneCollection.Name)]
public sealed class FireBallTests
{
    /// <summary>
    /// A life of 1 s is set here, and the waiting times in the life test are chosen around it.
    /// </summary>
    private static Prefab Template() => new("TestFireBall", go =>
    {
        ProjectileLooks.HeroShotBody(go, new Vector2(0.4f, 0.4f));
        var ball = go.AddComponent<FireBallMovement>();
        ball.speed = 8f;
        ball.lifeTime = 1f;
    }, startActive: false);

    // (what the ball touches, whether it has an owner) -> whether the flight ends there.
    public static TheoryData<string, Func<ShotFixture, GameObject>, bool, bool> Contacts => new()
    {
        { "another hero ends it", f => f.Arena.Hero(x: 3f).GameObject, true, true },
        { "another hero of the same name ends it", f => Named(f.Arena.Hero(x: 3f), f.Hero.GameObject.Name), true, true },
        { "its own hero is passed through", f => f.Hero.GameObject, true, false },
        { "without an owner a hero is passed through", f => f.Arena.Hero(x: 3f).GameObject, false, false },
        { "an enemy is passed through", f => f.Arena.Dummy(x: 3f).GameObject, true, false },
        { "the ground is passed through", _ => new GameObject("Floor") { Tag = NormalBulletMovement.TagGround }, true, false },
    };

    [Theory, MemberData(nameof(Contacts))]
    public void AFireBallEndsOnlyOnAnotherHero(string what, Func<ShotFixture, GameObject> touched, bool owned, bool ends)
    {
        using var f = new ShotFixture();
        // The other object has to exist before the ball is fired, and it is made by a function
        // because it needs this test's own fixture.
        var other = touched(f);
        var ball = SmartPool.Instance.Spawn(Template(), new Vector3(-2f, 4f, 0f), Vector3.Zero).GetComponent<FireBallMovement>()!;
        ball.SetController(owned ? f.Hero : null);
        ball.Move(new Vector3(8f, 4f, 0f));
        var endings = 0;
        ball.OnFinishedMove += () => endings++;
        ball.OnContact(other);
        // A case that should end needs exactly one ending, so a doubled callback fails it too.
        Assert.True(ends == (endings == 1), what);
        Assert.Equal(!ends, ball.GameObject.ActiveSelf);
    }

    [Fact]
    public void AFireBallThatMeetsNoHeroEndsOnceAtTheEndOfItsLifeAndIsReused()
    {
        using var f = new ShotFixture();
        var template = Template();
        var ball = SmartPool.Instance.Spawn(template, new Vector3(-2f, 4f, 0f), Vector3.Zero).GetComponent<FireBallMovement>()!;
        ball.SetController(f.Hero);
        ball.Move(new Vector3(8f, 4f, 0f));
        var endings = 0;
        ball.OnFinishedMove += () => endings++;
        f.Arena.RunSeconds(0.8f);
        Assert.True(ball.GameObject.ActiveSelf);
        // The ball is still alive at 0.8 s and has to be gone at 1.2 s, on either side of its 1 s
        // life.
        f.Arena.RunSeconds(0.4f);
        Assert.False(ball.GameObject.ActiveSelf);
        Assert.Equal(1, endings);

        var again = SmartPool.Instance.Spawn(template, new Vector3(-2f, 4f, 0f), Vector3.Zero).GetComponent<FireBallMovement>()!;
        Assert.Same(ball, again);
        again.SetController(f.Hero);
        // Move isn't called this time, so the life has to run out without it. The listener from
        // the first flight is still hooked, which brings the total to 2.
        f.Arena.RunSeconds(1.2f);
        Assert.False(again.GameObject.ActiveSelf);
        Assert.Equal(2, endings);
    }

    /// <summary>
    /// Gives another hero the owner's name, to show that the ball tells heroes apart by identity
    /// and not by name.
    /// </summary>
    private static GameObject Named(PlayerController hero, string name)
    {
        hero.GameObject.Name = name;
        return hero.GameObject;
    }
}
