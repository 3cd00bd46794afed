/*
 * Shoots a bare test arrow, forces its vertical speed and reports a contact by tag, to check when
 * it sticks and when it is removed. Ground counts only while the arrow falls, the Player tag
 * removes it without sticking, and the Enemy tag is ignored.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Projectiles;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Projectiles;

[Collection(SceneCollection.Name)]
public sealed class ArrowLandingTests
{
    // (vertical speed at the touch, tag) -> stuck, and whether the arrow is gone a moment later.
    [Theory]
    [InlineData(3f, "ground", false, false)]
    [InlineData(-3f, "ground", true, true)]
    [InlineData(3f, "Player", false, true)]
    [InlineData(-3f, "Enemy", false, false)]
    public void AnArrowSticksInTheGroundOnlyOnTheWayDown(float vy, string tag, bool stuck, bool gone)
    {
        using var arena = new ArenaGame();
        var template = new Prefab("TestArrow", go =>
        {
            var body = go.AddComponent<Rigidbody2D>();
            body.GravityScale = 0f;
            go.AddComponent<BoxCollider2D>().IsTrigger = true;
            go.AddComponent<ArrowController>().isPrabon = false;
        }, startActive: false);
        var arrow = SmartPool.Instance.Spawn(template, new Vector3(0f, 6f, 0f), Vector3.Zero).GetComponent<ArrowController>()!;
        arrow.ShootRange(new Vector3(5f, 6f, 0f), 10f);
        // Replaces the velocity set by ShootRange, so the case alone decides whether the arrow is
        // rising or falling at the touch.
        arrow.rigitBody!.Velocity = new Vector2(2f, vy);
        arrow.OnContact(tag);
        Assert.Equal(stuck, arrow.isGround);
        // Removal isn't expected at the contact itself, so a few frames pass before the active
        // flag is read.
        arena.Game.RunFrames(3);
        Assert.Equal(gone, !arrow.GameObject.ActiveSelf);
    }
}
