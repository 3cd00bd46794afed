/*
 * Checks that a straight bullet fired at an enemy made of child colliders hits it once, lowers its
 * health, shows one impact and is switched off.
 */
using System.Numerics;
using Game.Battle.Projectiles;
using Game.Foundation;
using Game.Tests.Battle.Projectiles;
using Xunit;

namespace Game.Tests.Battle;

[Collection(SceneCollection.Name)]
public sealed class LargeEnemyBulletTests
{
    // The four large kinds take their hits on their body parts.
    [Theory]
    [InlineData(2, false)]
    [InlineData(10, false)]
    [InlineData(18, false)]
    [InlineData(26, false)]
    [InlineData(2, true)]
    public void AStraightBulletStopsAtALargeKindAndHitsItOnce(int id, bool elite)
    {
        using var f = new ShotFixture();
        var enemy = f.Arena.Mode.SpawnEnemy(new Game.Battle.Enemies.DataEnemyInfo(id, 0, elite, 0, 0, 0f), new Vector3(3f, ShotFixture.Ground, 0f));
        f.Arena.Game.RunUntil(() => enemy.CanHurt, 200, "the enemy's entrance to end");
        // Guards the premise: with a single body collider the one-hit result would prove nothing
        // about parts.
        Assert.True(enemy.Parts.haveColliderChild && enemy.Parts.useColliderChild);
        var hits = 0;
        // The event may be raised for other enemies, so the sender's argument is compared by
        // reference.
        using var counted = enemy.RegisterListener(EventID.PlayerAttackNormalEnemy, (_, e) => hits += ReferenceEquals(e, enemy) ? 1 : 0);
        var hp = enemy.stat!.health!.Hp;
        var chest = enemy.Transform.Position.Y + 1f;
        // The target lies at x 40, far behind the enemy at 3, so the bullet cannot have ended by
        // reaching it.
        var bullet = f.Fire<NormalBulletMovement>(f.Bullet, new Vector3(-2f, chest, 0f), new Vector3(40f, chest, 0f), damage: 10f);
        f.Arena.RunSeconds(1.5f);
        Assert.Equal(1, hits);
        Assert.True(enemy.stat.health.Hp < hp);
        Assert.False(bullet.GameObject.ActiveSelf);
        Assert.Equal(1, ImpactCounter.Shown);
    }
}
