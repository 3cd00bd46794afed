/*
 * Gives projectile tests an arena, a hero and shot templates, so that they can fire shots and
 * count impacts. The constructor builds the templates; Fire spawns one, makes the hero its owner,
 * starts its flight and sets its damage. Both shot templates use the same impact template, so
 * ImpactCounter.Shown adds up impacts from either. That count is static: building a fixture sets
 * it to zero, and two fixtures alive together would share it.
 */
using System.Numerics;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Projectiles;
using Game.Foundation;

namespace Game.Tests.Battle.Projectiles;

/// <summary>Counts how often its object is shown: one per impact effect spawned from the pool.</summary>
public sealed class ImpactCounter : Behaviour
{
    public static int Shown { get; set; }

    protected override void OnEnable() => Shown++;
}

/// <summary>The arena with shot templates: a bullet, a multi-shot arrow and their impact.</summary>
public sealed class ShotFixture : IDisposable
{
    public ShotFixture()
    {
        Arena = new ArenaGame();
        ImpactCounter.Shown = 0;
        // Starts inactive, so that OnEnable, and with it the count, waits until a spawned copy is
        // switched on.
        Impact = new Prefab("TestImpact", go => go.AddComponent<ImpactCounter>(), startActive: false);
        Bullet = new Prefab("TestBullet", go =>
        {
            ProjectileLooks.HeroShotBody(go, new Vector2(0.4f, 0.2f));
            var bullet = go.AddComponent<NormalBulletMovement>();
            bullet.speed = 10f;
            bullet.lifeTime = 3f;
            bullet.effectController = Impact;
        }, startActive: false);
        Multi = new Prefab("TestMultiArrow", go =>
        {
            ProjectileLooks.HeroShotBody(go, new Vector2(0.4f, 0.2f));
            var arrow = go.AddComponent<MultiShotMovement>();
            arrow.speed = 10f;
            arrow.lifeTime = 3f;
            arrow.effectController = Impact;
        }, startActive: false);
        Hero = Arena.Hero(x: -6f);
    }

    public ArenaGame Arena { get; }

    public Prefab Impact { get; }

    public Prefab Bullet { get; }

    public Prefab Multi { get; }

    public PlayerController Hero { get; }

    public static float Ground => TestArenaScene.GroundTop;

    /// <summary>Fires in the launch order: spawn, owner, flight, damage.</summary>
    public T Fire<T>(Prefab template, Vector3 from, Vector3 to, float damage = 50f) where T : BulletMovement
    {
        var go = SmartPool.Instance.Spawn(template, from, Vector3.Zero);
        // T has to match what the template adds: NormalBulletMovement for Bullet,
        // MultiShotMovement for Multi, or their base. With another type there is no component to
        // find, and the next call fails.
        var bullet = go.GetComponent<T>()!;
        bullet.SetController(Hero);
        bullet.Move(to);
        go.GetComponent<ShooterDamageController>()!.SetDamage(damage, 1f, 1, false, false, 1f, false, new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0));
        return bullet;
    }

    public void Dispose() => Arena.Dispose();
}
