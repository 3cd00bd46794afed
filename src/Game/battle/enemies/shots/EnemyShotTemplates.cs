/*
 * Builds one inactive prefab template for each EnemyShot that looses something and hands it out
 * through the indexer. The constructor makes three landing puffs first, because each shot's build
 * callback takes its puff as the effect to leave on impact. Both shot builders start with Body for
 * the tag, layer, rigid body and trigger box, then add the damage and flight components, and
 * finish with the drawn shapes.
 */
using Engine.Effects;
using Engine.Physics;
using Game.Battle.Combat;
using Game.Battle.Heroes;
using Game.Battle.Projectiles;

namespace Game.Battle.Enemies;

/// <summary>
/// The shots of the shooting kinds, drawn from shapes: a wooden arrow, an icy one and a sniper's bolt, each with
/// the puff it leaves where it lands. Their hit boxes belong to whoever fires them.
/// </summary>
public sealed class EnemyShotTemplates
{
    private readonly Dictionary<EnemyShot, Prefab> _byKind = [];

    public EnemyShotTemplates(int attackLayer)
    {
        // Every puff's end colour has zero alpha, so its particles fade out instead of vanishing
        // at full strength.
        var dust = Puff("EnemyArrowDust", new Color(0.8f, 0.7f, 0.5f, 0.9f), new Color(0.6f, 0.5f, 0.35f, 0f));
        var shards = Puff("EnemyFrostShards", new Color(0.85f, 0.97f, 1f, 1f), new Color(0.5f, 0.8f, 1f, 0f));
        var sparks = Puff("EnemyBoltSparks", new Color(1f, 0.95f, 0.6f, 1f), new Color(1f, 0.55f, 0.2f, 0f));
        // Both arrows go through BuildArrow and differ only in colours and puff, so a change to
        // flight or hit box there reaches the two of them.
        _byKind[EnemyShot.Arrow] = new("EnemyArrow", go => BuildArrow(go, attackLayer, new Color(0.55f, 0.38f, 0.2f), new Color(0.75f, 0.75f, 0.78f), dust), startActive: false);
        _byKind[EnemyShot.FrostArrow] = new("EnemyFrostArrow", go => BuildArrow(go, attackLayer, new Color(0.6f, 0.85f, 1f), new Color(0.92f, 0.98f, 1f), shards), startActive: false);
        _byKind[EnemyShot.Bolt] = new("EnemyBolt", go => BuildBolt(go, attackLayer, sparks), startActive: false);
    }

    /// <summary>
    /// EnemyShot.None has no entry and throws here, so a caller must rule it out before asking.
    /// </summary>
    public Prefab this[EnemyShot shot] => _byKind.TryGetValue(shot, out var template)
        ? template
        : throw new ArgumentOutOfRangeException(nameof(shot), shot, "A kind that shoots nothing has no shot template.");

    private static void BuildArrow(GameObject go, int layer, Color shaft, Color head, Prefab landing)
    {
        // Full gravity bends the arrow's path into an arc, where the bolt's zero gravity keeps it
        // level.
        Body(go, layer, gravity: 1f, new Vector2(0.8f, 0.12f));
        var damage = go.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Enemy;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0);
        var arrow = go.AddComponent<ArrowController>();
        arrow.isPrabon = true;
        arrow.isRotatePrabon = true;
        arrow.isEff = true;
        arrow.isUseEffect = true;
        arrow.particle = landing;
        ProjectileLooks.Arrow(go, shaft, head, 0.8f);
    }

    // Drawn flying left, as its shooter is: the trail behind it is on +x.
    private static void BuildBolt(GameObject go, int layer, Prefab impact)
    {
        Body(go, layer, gravity: 0f, new Vector2(0.5f, 0.14f));
        var damage = go.AddComponent<ShooterDamageController>();
        damage.typePlayer = (int)TypeCharacter.Enemy;
        var bolt = go.AddComponent<NormalBulletMovement>();
        bolt.speed = 16f;
        bolt.lifeTime = 1.2f;
        bolt.effectController = impact;
        // Centred at 0.25 and 0.7 long, the trail spans x from -0.1 to 0.6; the slug spans -0.16
        // to 0.16, so the two overlap and no gap shows between them.
        ProjectileLooks.Shape(go, "Trail", Engine.Rendering.SpriteShape.Capsule, new Vector2(0.7f, 0.08f), new Color(1f, 0.85f, 0.45f, 0.45f), new Vector2(0.25f, 0f));
        ProjectileLooks.Shape(go, "Slug", Engine.Rendering.SpriteShape.Capsule, new Vector2(0.32f, 0.12f), new Color(1f, 0.95f, 0.75f));
    }

    private static void Body(GameObject go, int layer, float gravity, Vector2 box)
    {
        go.Tag = PlayerController.TagEnemyAttack;
        go.Layer = layer;
        var body = go.AddComponent<Rigidbody2D>();
        body.GravityScale = gravity;
        body.FreezeRotation = true;
        var trigger = go.AddComponent<BoxCollider2D>();
        // A trigger reports what it overlaps without shoving it, so a shot doesn't push bodies
        // about.
        trigger.IsTrigger = true;
        trigger.Size = box;
    }

    private static Prefab Puff(string name, Color start, Color end) => new(name, go =>
    {
        var puff = go.AddComponent<ParticleEmitter>();
        puff.BurstCount = 10;
        puff.LifetimeMin = 0.25f;
        puff.LifetimeMax = 0.45f;
        puff.SpeedMin = 1f;
        puff.SpeedMax = 2.5f;
        puff.Spread = 140f;
        puff.Gravity = new Vector2(0f, -3f);
        puff.StartSize = 0.14f;
        puff.EndSize = 0.03f;
        puff.StartColor = start;
        puff.EndColor = end;
        puff.SortingOrder = 4;
        // Must outlast LifetimeMax: the longest particle of the burst is gone by 0.45 s, which
        // leaves 0.15 s to spare before the puff is despawned.
        go.AddComponent<DespawnAfter>().seconds = 0.6f;
    }, startActive: false);
}
