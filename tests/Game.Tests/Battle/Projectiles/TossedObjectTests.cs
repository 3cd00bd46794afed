/*
 * Follows a pot thrown by an enemy from its launch to its disappearance. Toss sets the scene for
 * both tests: a hero, a thrower allowed to spawn children, a listener collecting those children,
 * and a pot linked to the thrower. The caller disposes the listener that Toss returns. The tests
 * read canSpawn to tell whether the pot's single split is still unused.
 */
using System.Numerics;
using Engine.Resources;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Projectiles;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Projectiles;

[Collection(SceneCollection.Name)]
public sealed class TossedObjectTests
{
    private static (VatRoiRaTuEnemy Pot, List<EnemyController> Children, IDisposable Listener) Toss(EnemyArena arena, bool splits)
    {
        arena.Hero(x: -6f);
        var thrower = arena.Enemy(id: 0, x: 7f);
        // A long wait is the thrower's only attack pattern, so it stays out of the way while the
        // pot is watched.
        thrower.list_a_attack = [Steps.Pattern(0f, 99f, Steps.Wait(60f, look: false))];
        thrower.useChildSpawn = true;
        thrower.Minions.childSpawn = new SpawnChildEnemy(1, 1);
        var children = new List<EnemyController>();
        var listener = thrower.RegisterListener(EventID.SpawnEnemy, (_, e) =>
        {
            // Leaves the thrower out, should it be announced through the same event.
            if (e is EnemyController child && !ReferenceEquals(child, thrower))
            {
                children.Add(child);
            }
        });
        var go = SmartPool.Instance.Spawn(Resources.LoadPrefab(TossedObjectTemplate.Path)!, new Vector3(0f, TestArenaScene.GroundTop + 1f, 0f), Vector3.Zero);
        var pot = go.GetComponent<VatRoiRaTuEnemy>()!;
        pot.enemyControler = thrower;
        pot.isSpawnEnemyChild = splits;
        return (pot, children, listener);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ATossedPotSplitsOffOneChildWhereItFirstLandsThenGoesAway(bool splits, int expected)
    {
        using var arena = new EnemyArena();
        var (pot, children, listener) = Toss(arena, splits);
        using var _ = listener;
        Assert.True(pot.canSpawn);

        arena.Game.RunUntil(() => !pot.canSpawn, 300, "the pot to land");
        var landedAt = pot.Transform.Position;
        // A second touch of the floor, as a bounce would give, lands nothing more.
        pot.OnContact(NormalBulletMovement.TagGround);

        Assert.Equal(expected, children.Count);
        // With splits false the list is empty and this passes; the count above covers that case.
        Assert.All(children, c => Assert.Equal(landedAt.X, c.Transform.Position.X, precision: 2));
        Assert.True(pot.Effect!.ActiveSelf);
        Assert.False(pot.meshRender!.ActiveSelf);
        // The extra 0.1 seconds puts the check just past the end of the effect.
        arena.RunSeconds(pot.effectSeconds + 0.1f);
        Assert.False(pot.GameObject.ActiveSelf);
    }

    [Fact]
    public void ThePotFliesUpAndSideways()
    {
        using var arena = new EnemyArena();
        var (pot, _, listener) = Toss(arena, splits: true);
        using var __ = listener;
        var body = pot.GetComponent<Engine.Physics.Rigidbody2D>()!;

        // No frame runs between the spawn and this check, so this is the launch velocity. Sideways
        // it may have either sign.
        Assert.InRange(body.Velocity.X, -2f, 2f);
        Assert.InRange(body.Velocity.Y, 5f, 10f);
        // Touching the player must not use up the split; only landing does.
        pot.OnContact(NormalBulletMovement.TagPlayer);
        Assert.True(pot.canSpawn);
    }
}
