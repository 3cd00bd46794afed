/*
 * Builds the tentacle boss in code and registers it as a prefab that starts inactive. Register
 * hands Build the full tentacle count; Build puts the body and Boss4Controller on the root object,
 * then hangs the fang, the tentacles and the arms under it as children. The static looks at the
 * top drive both Build and the Figures list, so a changed offset or skin shows in both. Part wires
 * each child's damage areas to the controller, which switches attacks and phases at run time. The
 * controller's tentacles must be assigned before its Awake runs, because Awake checks their number
 * and hooks up their hurt parts.
 */
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Pickups;
using Game.Data;

namespace Game.Battle.Bosses.Tentacle;

/// <summary>
/// The swamp's boss, a hooded one-eyed mass behind a fang and five tentacles (the second burns, the third freezes,
/// the fifth poisons) with two arms at its back.
/// </summary>
public static class TentacleBossTemplate
{
    public const int Id = 15;
    public const string BodySkeleton = "skeletons/boss_tentacle_body";
    public const string TentacleSkeleton = "skeletons/boss_tentacle";
    public const string FangSkeleton = "skeletons/boss_fang";

    private static readonly EnemyLook _body = new(BodySkeleton, null, "idle") { Order = 1 };
    /// <summary>
    /// Order 2 draws the fang over the body (1) but under the three front tentacles (3); the two
    /// rear tentacles use 0 and lie behind the body.
    /// </summary>
    private static readonly EnemyLook _fang = new(FangSkeleton, null, "idle") { Offset = new Vector2(-1.2f, 0f), Order = 2 };

    /// <summary>Where each tentacle rises from the body, front to back, and its skin.</summary>
    private static readonly EnemyLook[] _tentacles =
    [
        Tentacle(-3.6f, null, 3),
        Tentacle(-2.7f, "flame", 3),
        Tentacle(-1.9f, "ice", 3),
        Tentacle(0.9f, null, 0),
        Tentacle(1.9f, "toxic", 0),
    ];

    /// <summary>
    /// Static fields initialise in textual order, so the arms and the looks above must stay ahead
    /// of Figures, which copies them; declared after it, they would still be null when it reads
    /// them.
    /// </summary>
    private static readonly EnemyLook _armBack = Arm(2.6f, 0.3f);
    private static readonly EnemyLook _armFront = Arm(1.5f, -0.1f);

    /// <summary>The skeletons of the whole boss as it is built, the body first, each placed in the body's space.</summary>
    public static IReadOnlyList<EnemyLook> Figures { get; } = [_body, _fang, .. _tentacles, _armBack, _armFront];

    public static string Path => EnemyTemplates.PathOf(Id);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.TryRegisterPrefab(Path, go => Build(go, _tentacles.Length), startActive: false);
    }

    /// <summary>Builds the boss with the first <paramref name="tentacleCount"/> tentacles of its layout.</summary>
    public static void Build(GameObject go, int tentacleCount)
    {
        ArgumentNullException.ThrowIfNull(go);
        go.Tag = "Enemy";
        go.Layer = ArenaLayers.Enemy;
        // The children inherit this scale: the first tentacle's offset of -3.6 lands 3.96 from the
        // root, and an arm's 0.75 becomes 0.825.
        go.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1f);
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = _body.Skeleton;
        skeleton.AnimationName = _body.Idle;
        go.AddComponent<SkeletonRenderer>().SortingOrder = _body.Order;
        GeneratedCharacterSounds.Fill(go.AddComponent<EnemySoundController>());
        var boss = go.AddComponent<Boss4Controller>();
        boss.id = Id;
        boss.isBoss = true;
        boss.typeSpawn = Spawners.TypeSpawnEnemy.GATE;
        boss.isCanFall = false;
        boss.useVelocityPushBack = false;
        boss.throwOut = Vector2.Zero;
        boss.typeExplode = TypeExplode.Explode_large;
        boss.getHurtColor = new Color(1f, 0.3f, 0.3f, 0.6f);
        // This point and the next hold only starting places: ColliderChildEnemy moves them to the
        // part that was hit.
        boss.posShowLostHp = Point(go, "PosShowLostHp", -1f, 3.6f);
        boss.particleExplode = Point(go, "ParticleExplode", 0f, 1.5f);
        boss.transRoot = Point(go, "Root", 0f, 0f);
        // Appear subtracts this local position from the right gate's, so with a gate at X 10 the
        // root stands at 7.8.
        boss.pointPivot = Point(go, "Pivot", 2.2f, 0f);
        boss.itemDropOnChildDie = Resources.LoadPrefab(ItemDropInGame.TemplatePath);
        // The tuning tables as built; a game without them runs on the designer's fallback rows below.
        boss.boss4SkillConfig = ObjectDataManager.Instance?.boss4SkillConfig ?? boss.boss4SkillConfig;
        boss.boss4DropConfig = ObjectDataManager.Instance?.boss4DropConfig ?? boss.boss4DropConfig;
        boss.effectIce = Resources.LoadPrefab(AfflictionLooks.IcePath);
        // Type 1 makes CanDie false, and the fang is kept out of the tentacles array, so it is
        // never counted among the living.
        boss.fang = Part(go, boss, "Fang", _fang, typeChild: 1);
        var tentacles = new Boss4Child[tentacleCount];
        for (var i = 0; i < tentacleCount; i++)
        {
            // The index decides the element, since the controller takes 1 as flame, 2 as ice and 4
            // as toxic; reordering the looks would part skin from effect. A count above five wraps
            // round, so index 5 reuses the place and skin of index 0.
            tentacles[i] = Part(go, boss, "Tentacle" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), _tentacles[i % _tentacles.Length], typeChild: 0);
        }
        boss.tentacles = tentacles;
        boss.boss4Arm = [BuildArm(go, "ArmBack", _armBack), BuildArm(go, "ArmFront", _armFront)];
    }

    private static EnemyLook Tentacle(float x, string? skin, int order) => new(TentacleSkeleton, skin, "idle") { Offset = new Vector2(x, 0f), Order = order };

    private static EnemyLook Arm(float x, float y) => new(TentacleSkeleton, "arm", "idle") { Offset = new Vector2(x, y), Scale = 0.75f };

    // A skeleton of the boss, at its place under the body.
    private static SkeletonAnimator Figure(GameObject go, EnemyLook look)
    {
        go.Transform.LocalPosition = new Vector3(look.Offset, 0f);
        go.Transform.LocalScale = new Vector3(look.Scale, look.Scale, 1f);
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = look.Skeleton;
        if (look.Skin is { } skin)
        {
            skeleton.InitialSkin = skin;
        }
        skeleton.AnimationName = look.Idle;
        go.AddComponent<SkeletonRenderer>().SortingOrder = look.Order;
        return skeleton;
    }

    private static Boss4Child Part(GameObject owner, Boss4Controller boss, string name, EnemyLook look, int typeChild)
    {
        var go = new GameObject(name, owner.Transform);
        var skeleton = Figure(go, look);
        var part = go.AddComponent<Boss4Child>();
        part.typeChild = typeChild;
        part.skeleton = skeleton;
        // Starts off; the part's "bite" animation event turns it on for 0.2 seconds.
        var bite = HitArea<TentacleBite>(go, boss, "Bite", new Vector2(-1.2f, 1.6f), new Vector2(2.4f, 2.6f), active: false);
        // Lets the bite ask TakeStrike, so overlapping parts land one blow per attack; with no
        // boss set, each bite would deal its damage.
        bite.boss = boss;
        part.damageBite = bite;
        // A part that cannot die gets no hurt area and no laser; Boss4Child allows for these being
        // null.
        if (typeChild != 0)
        {
            return part;
        }
        part.colliderGetHurt = HurtPart(go, boss);
        var laser = new GameObject("Laser", go.Transform);
        laser.Transform.LocalPosition = new Vector3(-7.5f, 1.1f, 0f);
        var beam = laser.AddComponent<SpriteRenderer>();
        beam.Shape = SpriteShape.Capsule;
        beam.Size = new Vector2(14f, 0.42f);
        // Only the beam's colour follows the skin; the burn, freeze or poison comes from the
        // tentacle's index.
        beam.Color = look.Skin switch
        {
            "flame" => new Color(1f, 0.55f, 0.15f, 0.9f),
            "ice" => new Color(0.6f, 0.9f, 1f, 0.9f),
            "toxic" => new Color(0.6f, 1f, 0.3f, 0.9f),
            _ => new Color(1f, 0.3f, 0.5f, 0.9f),
        };
        beam.SortingOrder = 5;
        // Being a child of the laser, the area hurts only while both are active: AttackRange
        // enables the area at once, and the beam follows 1.5 seconds later. Centred at -7.5 and 14
        // wide, it reaches from -14.5 to -0.5 in the tentacle's space.
        part.damageRange = HitArea<DamageController>(laser, boss, "Hit", Vector2.Zero, new Vector2(14f, 0.5f), active: true);
        part.bulletLaser = laser;
        laser.SetActive(false);
        return part;
    }

    // The tentacle's body takes the hero's hits for the boss.
    private static ColliderChildEnemy HurtPart(GameObject tentacle, Boss4Controller boss)
    {
        var go = new GameObject("Hurt", tentacle.Transform) { Tag = "Enemy", Layer = ArenaLayers.Enemy };
        go.Transform.LocalPosition = new Vector3(0f, 1.6f, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        // With its centre at 1.6, a height of 3.2 covers the tentacle from its base at 0 up to
        // 3.2.
        box.Size = new Vector2(0.9f, 3.2f);
        var part = go.AddComponent<ColliderChildEnemy>();
        part.controler = boss;
        return part;
    }

    /// <summary>
    /// Shared by bites and beams: the type argument decides whether the one-blow rule of
    /// TentacleBite applies, and the boss is set as the attacking character either way.
    /// </summary>
    private static T HitArea<T>(GameObject owner, Boss4Controller boss, string name, Vector2 at, Vector2 size, bool active)
        where T : DamageController, new()
    {
        var go = new GameObject(name, owner.Transform) { Tag = EnemyTemplates.TagEnemyAttack, Layer = ArenaLayers.EnemyAttack };
        go.Transform.LocalPosition = new Vector3(at.X, at.Y, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = size;
        var damage = go.AddComponent<T>();
        damage.typePlayer = (int)TypeCharacter.Enemy;
        damage.characterController = boss;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0);
        go.SetActive(active);
        return damage;
    }

    private static Boss4Arm BuildArm(GameObject owner, string name, EnemyLook look)
    {
        var go = new GameObject(name, owner.Transform);
        var skeleton = Figure(go, look);
        var arm = go.AddComponent<Boss4Arm>();
        arm.skeleton = skeleton;
        return arm;
    }

    private static Transform Point(GameObject owner, string name, float x, float y)
    {
        var point = new GameObject(name, owner.Transform);
        point.Transform.LocalPosition = new Vector3(x, y, 0f);
        return point.Transform;
    }
}
