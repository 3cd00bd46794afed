/*
 * Assembles in code the boss, its spiderling, the acid pool and the silk shot, and registers a
 * builder for each under its path. Body gives boss and spiderling the same skeleton, collider
 * layout and attachment points; HitArea adds trigger boxes that carry damage. BuildBoss then sets
 * the patterns and the brain, loading the other three prefabs by path, so those are registered
 * ahead of it. The pattern constants, Patterns, NearSet and FarSet have to agree, because attacks
 * are referred to by index throughout.
 */
using Engine.Animation;
using Engine.Effects;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Data;

namespace Game.Battle.Bosses.Spider;

/// <summary>
/// The hive's queen, a great spider that bites, spits acid and silk, leaps onto the hero, breathes poison, charges
/// and hatches spiderlings; and those spiderlings, its acid pool and its silk shot.
/// </summary>
public static class SpiderBossTemplate
{
    public const int Id = 47;
    public const string Skeleton = "skeletons/boss_spider";
    public const string SpiderlingPath = "Enemy/Spiderling";
    public const string AcidPath = "Effect/SpiderAcid";
    public const string SilkShotPath = "Effect/SpiderSilkShot";

    /// <summary>The spiderlings fight on the rows of the hive's small stinger, at their queen's level.</summary>
    public const int SpiderlingRowsId = 44;

    /// <summary>
    /// These are positions in the array Patterns returns: Silk is 2 because the silk swing stands
    /// third. Moving an entry there means changing the number here, or the weighted sets, the
    /// health gates and the showcase would play another attack.
    /// </summary>
    public const int Bite = 0;
    public const int Acid = 1;
    public const int Silk = 2;
    public const int Leap = 3;
    public const int Nest = 4;
    public const int Poison = 5;
    public const int Charge = 6;

    public static string Path => EnemyTemplates.PathOf(Id);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        Add(registry, AcidPath, BuildAcid);
        Add(registry, SilkShotPath, BuildSilkShot);
        Add(registry, SpiderlingPath, BuildSpiderling);
        Add(registry, Path, BuildBoss);
    }

    /// <summary>The near set: bites and breath up close, acid, and the gated silk and nest.</summary>
    public static IndexRandom[] NearSet() => [new(Bite, 3f), new(Poison, 2f), new(Acid, 1f), new(Silk, 1f), new(Nest, 1f)];

    /// <summary>The far set: the leap and the charge, acid, and the gated silk and nest.</summary>
    public static IndexRandom[] FarSet() => [new(Leap, 2f), new(Charge, 2f), new(Acid, 1f), new(Silk, 2f), new(Nest, 1f)];

    /// <summary>
    /// Entries follow the order of the constants above. Each call builds a new array, so a caller
    /// may keep and change its own.
    /// </summary>
    public static RangeAttackEnemy[] Patterns() =>
    [
        Steps.Pattern(0f, 2.6f, Swing(0f, 2.4f, "bite")),
        Steps.Pattern(0f, 7f, Swing(0f, 7f, "acid")),
        Steps.Pattern(1.5f, 10f, Swing(1.5f, 10f, "silk")),
        Steps.Pattern(2f, 12f, Swing(2f, 12f, "jump"), Steps.Wait(0.4f)),
        Steps.Pattern(0f, 12f, Swing(0f, 12f, "nest"), Steps.Wait(0.6f)),
        Steps.Pattern(0f, 3f, Swing(0f, 3f, "poison")),
        Steps.Pattern(2.5f, 12f, Swing(2.5f, 12f, "charge"), Steps.Back(2f)),
    ];

    private static StepAttack Swing(float min, float max, string animation)
    {
        // The step carries only the animation's name; acid, silk, brood and the rest start from
        // events inside that animation, which BossAI6 answers.
        var step = Steps.Attack(min, max);
        step.nameAnim = animation;
        return step;
    }

    private static void Add(ResourceRegistry registry, string path, Action<GameObject> build)
    {
        registry.TryRegisterPrefab(path, build, startActive: false);
    }

    private static void BuildBoss(GameObject go)
    {
        var spider = Body(go, Id, scale: 1.5f, skin: null, height: 2.2f, width: 2.6f);
        spider.isBoss = true;
        spider.typeSpawn = Spawners.TypeSpawnEnemy.GATE;
        spider.isCanFall = false;
        spider.haveShowTime = true;
        spider.typeExplode = TypeExplode.Explode_large;
        spider.throwOut = Vector2.Zero;
        spider.flyHeight = 1.5f;
        spider.list_a_attack = Patterns();
        spider.initRangeSee = 12f;
        spider.initRangeAttack = 2.4f;
        var brain = go.AddComponent<BossAI6>();
        brain.attackBite = NearSet();
        brain.attackRange = FarSet();
        brain.deltaAttackRangeOrBite = 3f;
        // Replaces the brain's -1 defaults; without these two the silk and nest would be open at
        // full health.
        brain.indexSpiderSilk = Silk;
        brain.indexSpiderNest = Nest;
        // Runs after list_a_attack is filled, as it needs the pattern count, here 7, to check
        // against; the last argument marks the two gated attacks.
        BossSetCheck.ThrowIfInvalid(Id, FarSet(), NearSet(), spider.list_a_attack.Length, i => i is Silk or Nest);
        brain.effectAxit = Resources.LoadPrefab(AcidPath);
        brain.effectSpiderSilk = Resources.LoadPrefab(SilkShotPath);
        brain.spiderChild = Resources.LoadPrefab(SpiderlingPath);
        brain.effectPoison = Breath(go, spider);
    }

    private static void BuildSpiderling(GameObject go)
    {
        // It shares the boss's id and skeleton and differs by skin, scale and size; at 0.45 its
        // height of 1 becomes 0.45 units.
        var child = Body(go, Id, scale: 0.45f, skin: "child", height: 1f, width: 2.2f);
        child.isCanFall = true;
        child.a_fall = "hurt";
        child.haveShowTime = true;
        child.typeExplode = TypeExplode.Explode_tiny;
        child.throwOut = new Vector2(2.5f, 1.5f);
        child.list_a_attack = [Steps.Pattern(0f, 1.6f, Swing(0f, 1.4f, "bite"), Steps.Wait(0.5f))];
        child.initRangeSee = 10f;
        child.initRangeAttack = 1.4f;
        // Stays null when there is no data manager, no enemy data or no row set 44; Hatch then
        // lends the boss's own rows.
        child.dataLevelConfig = ObjectDataManager.Instance is { dataEnemyPVE: not null } data && data.dataLevelConfigPVE.TryGetValue(SpiderlingRowsId, out var rows) ? rows : null;
        go.AddComponent<EnemyAI0>();
    }

    private static EnemyController Body(GameObject go, int id, float scale, string? skin, float height, float width)
    {
        go.Tag = "Enemy";
        go.Layer = ArenaLayers.Enemy;
        go.AddComponent<Rigidbody2D>().FreezeRotation = true;
        var capsule = go.AddComponent<CapsuleCollider2D>();
        // The capsule covers part of the given height: for 2.2 it is 1.54 tall with its centre at
        // 0.99, so it runs from 0.22 to 1.76 before scaling.
        capsule.Size = new Vector2(width, height * 0.7f);
        capsule.Offset = new Vector2(0f, height * 0.45f);
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = Skeleton;
        skeleton.InitialSkin = skin;
        skeleton.AnimationName = "idle";
        // BossAI6 reads this order in Awake as the one to return to after an elite showing, so the
        // renderer needs it by then.
        go.AddComponent<SkeletonRenderer>().SortingOrder = 1;
        GeneratedCharacterSounds.Fill(go.AddComponent<EnemySoundController>());
        var enemy = go.AddComponent<EnemyController>();
        enemy.id = id;
        enemy.a_showTime = "entrance";
        enemy.a_walk = "walk";
        enemy.a_run = "run";
        enemy.a_die = "die";
        enemy.e_Die = "die_blink";
        enemy.getHurtColor = new Color(1f, 0.25f, 0.2f, 0.65f);
        // Child points move, turn and scale with the body; this one sits at 2.5 for the boss, 3.75
        // world units up at scale 1.5.
        enemy.posShowLostHp = Point(go, "PosShowLostHp", 0f, height + 0.3f);
        enemy.particleExplode = Point(go, "ParticleExplode", 0f, height * 0.5f);
        enemy.transRoot = Point(go, "Root", 0f, 0f);
        enemy.posAttacks.Add(Point(go, "PosAttack", 0f, height * 0.5f));
        // Negative X is ahead, as the art faces left unturned: the box runs from -1.8 to -0.2. It
        // starts inactive, so it touches nothing until switched on.
        enemy.rootCollider = HitArea(go, enemy, "RootCollider", new Vector2(-1f, height * 0.45f), new Vector2(1.6f, height * 0.7f)).GameObject;
        enemy.rootCollider.SetActive(false);
        return enemy;
    }

    // The breath is part of the boss: a cloud in front of its head, open only for the breath's window.
    private static EffectPoisonBoss6 Breath(GameObject go, EnemyController spider)
    {
        // The holder stays active while only its Hitbox child is switched. The breath's routine
        // runs on the holder, so closing the box doesn't stop the routine that times it.
        var holder = new GameObject("Breath", go.Transform);
        var breath = holder.AddComponent<EffectPoisonBoss6>();
        var box = HitArea(holder, spider, "Hitbox", new Vector2(-2.2f, 1.1f), new Vector2(2.6f, 1.6f));
        // The collider is on the child, so this component there passes its contacts up to the
        // breath.
        box.GameObject.AddComponent<BreathTrigger>().breath = breath;
        var cloud = box.GameObject.AddComponent<ParticleEmitter>();
        cloud.RatePerSecond = 40f;
        cloud.LifetimeMin = 0.4f;
        cloud.LifetimeMax = 0.8f;
        cloud.SpeedMin = 1f;
        cloud.SpeedMax = 2.5f;
        cloud.Spread = 50f;
        cloud.StartSize = 0.35f;
        cloud.EndSize = 0.7f;
        cloud.StartColor = new Color(0.55f, 0.9f, 0.3f, 0.8f);
        cloud.EndColor = new Color(0.3f, 0.6f, 0.2f, 0f);
        cloud.SortingOrder = 4;
        box.GameObject.SetActive(false);
        breath.hitbox = box.GameObject;
        return breath;
    }

    private static void BuildAcid(GameObject go)
    {
        go.Tag = EnemyTemplates.TagEnemyAttack;
        go.Layer = ArenaLayers.EnemyAttack;
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(3f, 0.6f);
        // Centred at -1.6 and 3 wide, the box runs from -3.1 to -0.1, ahead of the boss; the drawn
        // pool shares that centre.
        box.Offset = new Vector2(-1.6f, 0.3f);
        var look = new GameObject("Pool", go.Transform);
        look.Transform.LocalPosition = new Vector3(-1.6f, 0.1f, 0f);
        var pool = look.AddComponent<SpriteRenderer>();
        pool.Shape = SpriteShape.Ellipse;
        pool.Size = new Vector2(3.2f, 0.45f);
        pool.Color = new Color(0.55f, 0.95f, 0.2f, 0.8f);
        pool.SortingOrder = 0;
        var bubbles = look.AddComponent<ParticleEmitter>();
        bubbles.RatePerSecond = 14f;
        bubbles.LifetimeMin = 0.4f;
        bubbles.LifetimeMax = 0.8f;
        bubbles.SpeedMin = 0.4f;
        bubbles.SpeedMax = 0.9f;
        bubbles.Spread = 30f;
        bubbles.StartSize = 0.15f;
        bubbles.EndSize = 0.05f;
        bubbles.StartColor = new Color(0.7f, 1f, 0.3f, 0.9f);
        bubbles.EndColor = new Color(0.5f, 0.8f, 0.2f, 0f);
        bubbles.SortingOrder = 1;
        var damage = go.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Enemy;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0);
        // The damage area has no character yet; the boss is filled in by Init when a pool is
        // placed.
        go.AddComponent<EffectAxitBoss6>().damageArea = damage;
    }

    private static void BuildSilkShot(GameObject go)
    {
        go.Layer = ArenaLayers.EnemyAttack;
        var body = go.AddComponent<Rigidbody2D>();
        // Moved by EffectSpiderSilk through its transform, so the body is kinematic and gravity
        // leaves it alone.
        body.BodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<CircleCollider2D>();
        box.IsTrigger = true;
        box.Radius = 0.35f;
        // The shot spawns at the boss's own position, so ball and collider are raised 1.1, which
        // is 1.65 units at scale 1.5.
        box.Offset = new Vector2(0f, 1.1f);
        var look = new GameObject("Ball", go.Transform);
        look.Transform.LocalPosition = new Vector3(0f, 1.1f, 0f);
        var ball = look.AddComponent<SpriteRenderer>();
        ball.Shape = SpriteShape.Ellipse;
        ball.Size = new Vector2(0.9f, 0.5f);
        ball.Color = new Color(0.95f, 0.95f, 1f, 0.95f);
        ball.SortingOrder = 4;
        go.AddComponent<EffectSpiderSilk>().effectSilkPrefab = Resources.LoadPrefab(AfflictionLooks.SilkPath);
    }

    /// <summary>
    /// Owner and enemy are separate because the breath's box hangs on its holder while its damage
    /// still belongs to the boss.
    /// </summary>
    private static DamageController HitArea(GameObject owner, EnemyController enemy, string name, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name, owner.Transform) { Tag = EnemyTemplates.TagEnemyAttack, Layer = ArenaLayers.EnemyAttack };
        go.Transform.LocalPosition = new Vector3(at.X, at.Y, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = size;
        var damage = go.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Enemy;
        damage.characterController = enemy;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0);
        return damage;
    }

    private static Transform Point(GameObject owner, string name, float x, float y)
    {
        var point = new GameObject(name, owner.Transform);
        point.Transform.LocalPosition = new Vector3(x, y, 0f);
        return point.Transform;
    }
}
