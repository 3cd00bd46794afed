/*
 * Turns a boss's kind record into a complete game object, to be used as a template. Build adds the
 * body and skeleton first, then the combatant, whose fields it fills from the record and from
 * child objects made by the helpers. Shots are registered as prefabs that start inactive, each
 * with its own build callback. The brain comes last, once the combatant it is handed is filled in,
 * and the weighted pattern sets go onto the brain after that.
 */
using Engine.Animation;
using Engine.Effects;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Combat;
using Game.Battle.Enemies;

namespace Game.Battle.Bosses;

/// <summary>Builds a boss's template: body, skeleton, enemy controller, its points, its swing and its shots.</summary>
public static class BossBody
{
    /// <summary>
    /// Expects a bare object, since it adds every component itself; the two layers keep the boss's
    /// body apart from its swing and shots.
    /// </summary>
    public static void Build(GameObject go, BossKind kind, int enemyLayer, int attackLayer)
    {
        ArgumentNullException.ThrowIfNull(go);
        ArgumentNullException.ThrowIfNull(kind);
        go.Tag = "Enemy";
        go.Layer = enemyLayer;
        go.AddComponent<Rigidbody2D>().FreezeRotation = true;
        var capsule = go.AddComponent<CapsuleCollider2D>();
        capsule.Size = kind.Body;
        // Raising the capsule by half its height puts its bottom at the object's origin: a body 3
        // high spans 0 to 3, so the heights below are measured from the feet.
        capsule.Offset = new Vector2(0f, kind.Body.Y / 2f);
        go.Transform.LocalScale = new Vector3(kind.Scale, kind.Scale, 1f);
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = kind.Skeleton;
        if (kind.Skin.Length > 0)
        {
            skeleton.InitialSkin = kind.Skin;
        }
        skeleton.AnimationName = "idle";
        // Bosses stand in front of the ordinary enemies they fight beside.
        go.AddComponent<SkeletonRenderer>().SortingOrder = 2;
        GeneratedCharacterSounds.Fill(go.AddComponent<EnemySoundController>());
        var enemy = kind.Combatant(go);
        enemy.id = kind.Id;
        enemy.isBoss = true;
        enemy.typeSpawn = Spawners.TypeSpawnEnemy.GATE;
        enemy.isCanFall = false;
        enemy.a_idle = kind.Flyer ? "fly" : "idle";
        enemy.typeExplode = kind.Explode;
        enemy.haveShowTime = true;
        enemy.a_showTime = "entrance";
        enemy.a_walk = "walk";
        enemy.a_run = "run";
        enemy.a_die = "die";
        enemy.e_Die = "die_blink";
        enemy.throwOut = Vector2.Zero;
        enemy.getHurtColor = new Color(1f, 0.25f, 0.2f, 0.65f);
        var height = kind.Body.Y;
        enemy.posShowLostHp = Point(go, "PosShowLostHp", 0f, height + 0.3f);
        enemy.posStun = Point(go, "PosStun", 0f, height + 0.15f);
        enemy.particleExplode = Point(go, "ParticleExplode", 0f, height * 0.5f);
        enemy.transRoot = Point(go, "Root", 0f, 0f);
        // Negative X is the front, as the figure is drawn facing left. At 0.6 of the width the
        // point lies just outside the capsule: a body 2 wide ends at -1 and the point is at -1.2.
        enemy.posAttacks.Add(Point(go, "PosAttack", -kind.Body.X * 0.6f, height * kind.CastHeight));
        enemy.rootCollider = HitBox(go, enemy, attackLayer, kind);
        enemy.list_a_attack = EnemyPatterns.Build(kind.Patterns);
        enemy.initRangeSee = kind.RangeSee;
        enemy.initRangeAttack = kind.RangeAttack;
        enemy.flyHeight = kind.FlyHeight;
        enemy.isFly = enemy.isFlyGra = kind.Flyer;
        for (var i = 0; i < kind.Shots.Count; i++)
        {
            // Shot and touch are locals of the loop body, so each callback keeps its own pair;
            // reading kind.Shots[i] inside the callback would see the loop's final i. A shot index
            // without an affliction entry leaves touch null.
            var shot = kind.Shots[i];
            (TouchAffliction Kind, float Seconds)? touch = kind.ShotAfflictions.TryGetValue(i, out var found) ? found : null;
            enemy.listObjSkill.Add(new Prefab($"BossShot{kind.Id}_{i}", s => BuildShot(s, attackLayer, shot.Color, shot.Size, shot.Speed, touch, kind.Flyer), startActive: false));
        }
        if (kind.Drop is { } drop)
        {
            BossHurtDrop.Arm(enemy, drop);
        }
        kind.Brain(new BossBrainSetUp(go, enemy));
        // Looked up only after the brain step, because the search is for a component on the
        // object; a boss without sets or without a weighted brain skips this.
        if (kind.Sets is { } sets && go.GetComponent<WeightedBossBrain>() is { } weighted)
        {
            sets.Fill(weighted);
        }
    }

    private static GameObject HitBox(GameObject owner, EnemyController enemy, int layer, BossKind kind)
    {
        var box = new GameObject("RootCollider", owner.Transform) { Tag = EnemyTemplates.TagEnemyAttack, Layer = layer };
        var collider = box.AddComponent<BoxCollider2D>();
        collider.IsTrigger = true;
        // With a body 2 wide and a reach of 3, the centre falls at -0.6 - 1.5 = -2.1, so the box
        // covers -3.6 to -0.6 and overlaps the body's front a little.
        collider.Size = kind.Reach;
        // The drawn default faces left: the swing reaches from the body's front edge.
        collider.Offset = new Vector2(-(kind.Body.X * 0.3f) - (kind.Reach.X / 2f), kind.Body.Y * 0.45f);
        var damage = box.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Enemy;
        damage.characterController = enemy;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0);
        // Stays off in the template, so the swing has no active hit box until something switches
        // it on.
        box.SetActive(false);
        return box;
    }

    private static void BuildShot(GameObject go, int layer, Color color, Vector2 size, float speed, (TouchAffliction Kind, float Seconds)? touch, bool aimed)
    {
        go.Tag = EnemyTemplates.TagEnemyAttack;
        go.Layer = layer;
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<CircleCollider2D>().IsTrigger = true;
        var look = go.AddComponent<SpriteRenderer>();
        look.Shape = SpriteShape.Capsule;
        look.Size = size;
        look.Color = color;
        look.SortingOrder = 3;
        var trail = go.AddComponent<ParticleEmitter>();
        trail.RatePerSecond = 30f;
        trail.LifetimeMin = 0.2f;
        trail.LifetimeMax = 0.4f;
        trail.SpeedMin = 0.2f;
        trail.SpeedMax = 0.6f;
        trail.Spread = 360f;
        // Particles start at 0.6 of the shot's height, so a shot 0.5 high trails specks of 0.3
        // that shrink and fade out.
        trail.StartSize = size.Y * 0.6f;
        trail.EndSize = 0.02f;
        trail.StartColor = color;
        trail.EndColor = color with { A = 0f };
        // World space leaves emitted particles where they were born, which draws the trail behind
        // the moving shot.
        trail.Space = SimulationSpace.World;
        trail.SortingOrder = 2;
        var damage = go.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Enemy;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0);
        // A flyer throws down at the hero; a boss on the ground throws level.
        var missile = go.AddComponent<EnemyMissile>();
        missile.speed = speed;
        if (aimed)
        {
            missile.aimed = true;
            missile.range = 16f;
        }
        if (touch is { } affliction)
        {
            var rider = go.AddComponent<EnemyTouchAffliction>();
            rider.kind = affliction.Kind;
            rider.seconds = affliction.Seconds;
        }
    }

    private static Transform Point(GameObject owner, string name, float x, float y)
    {
        var point = new GameObject(name, owner.Transform);
        point.Transform.LocalPosition = new Vector3(x, y, 0f);
        return point.Transform;
    }
}
