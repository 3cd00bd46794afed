/*
 * Builds an enemy carrying a MiniMushroom and a child trigger sensor, may start its warning
 * animation, then calls OnTouch by hand with a chosen collider. The three rows separate two
 * conditions, warning started and collider belonging to the hero. Where both hold, the enemy must
 * be dead at once and a poison effect must exist 1.2 s later.
 */
using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Effects;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>A mushroom bursts on the hero only once its warning has played, and leaves a poison cloud.</summary>
[Collection(SceneCollection.Name)]
public sealed class MiniMushroomTests
{
    [Theory]
    [InlineData(false, "Player")]
    [InlineData(true, "Player")]
    [InlineData(true, "Untagged")]
    public void OnlyAnArmedMushroomTouchedByTheHeroBurstsIntoAPoisonCloud(bool warned, string tag)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -6f);
        var enemy = arena.Enemy(0, x: 4f);
        // With the enemy's AI components disabled, the warning on track 1 and the touch made by
        // hand are the inputs under test.
        foreach (var brain in enemy.GameObject.GetComponents<EnemyAIMain>())
        {
            brain.Enabled = false;
        }
        var mushroom = Mushroom(enemy);
        if (warned)
        {
            enemy.Skeleton!.State!.SetAnimation(1, mushroom.e_Warning, false);
        }
        arena.Game.RunFrames(2);
        Assert.Equal(warned, mushroom.colliderCheckPlayer!.ActiveSelf);
        var body = hero.GetComponent<Collider2D>()!;
        // The tag string only picks a collider: the "Untagged" row passes the enemy's own body,
        // which must not set off an armed mushroom.
        var toucher = tag == "Player" ? body : enemy.GetComponent<Collider2D>()!;
        mushroom.OnTouch(toucher);
        var bursts = warned && tag == "Player";
        Assert.Equal(bursts, enemy.isDead);
        arena.RunSeconds(1.2f);
        Assert.Equal(bursts, ObjectLifetime.FindObjectsOfType<EffectSmokePoision>().Length > 0);
    }

    private static MiniMushroom Mushroom(EnemyController enemy)
    {
        var sensor = new GameObject("Sensor", enemy.Transform);
        var area = sensor.AddComponent<CircleCollider2D>();
        area.IsTrigger = true;
        var mushroom = enemy.GameObject.AddComponent<MiniMushroom>();
        mushroom.e_Warning = "walk";
        mushroom.colliderCheckPlayer = sensor;
        // Enabled again so it disarms with its sensor in place.
        mushroom.Enabled = false;
        mushroom.Enabled = true;
        return mushroom;
    }
}
