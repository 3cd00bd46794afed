/*
 * Builds the canyon boss as one prefab holding two fighters. BossBody.Build makes the horse from
 * Kind, then Build adds the charge hitbox, two pennants and an inactive rider as children and
 * hands the fighters and the hitbox to ManagerBoss1. BossAI0Horse drives the horse and toggles the
 * pennants; when the horse is killed, ManagerBoss1 detaches the rider and switches on its own
 * BossAI0. The wiring must follow BossBody.Build, because it looks up components that call puts on
 * the object.
 */
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using static Game.Battle.Enemies.Steps;

namespace Game.Battle.Bosses.Horse;

/// <summary>
/// The canyon's boss: a storm horse that gallops across the view with its lance-bearing rider, who fights on
/// foot once the horse has fallen.
/// </summary>
public static class HorseBossTemplate
{
    public const int Id = 31;
    public const string HorseSkeleton = "skeletons/boss_horse";
    public const string RiderSkeleton = "skeletons/boss_rider";

    public static string Path => EnemyTemplates.PathOf(Id);

    /// <summary>The horse: struck as it turns past a gate, a rearing stamp or a lance thrust.</summary>
    public static BossKind Kind { get; } = new(Id, HorseSkeleton, 1f,
    [
        () => Pattern(0f, 40f, Attack(0f, 40f)),
        () => Pattern(0f, 40f, Named(Attack(0f, 40f), "thrust")),
    ],
    setUp => setUp.Add<BossAI0Horse>())
    {
        Body = new Vector2(2.6f, 2.6f),
        Reach = new Vector2(2f, 2f),
        RangeSee = 40f,
        RangeAttack = 2f,
    };

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        // A second call finds the path taken and leaves the first prefab in place.
        if (!registry.Exists(Path))
        {
            BossTemplates.Check(Kind);
            registry.RegisterPrefab(Path, Build, startActive: false);
        }
    }

    private static StepAttack Named(StepAttack step, string animation)
    {
        // Changes the step passed in and returns that same object, so each pattern needs a step of
        // its own; the factories in Kind call Attack anew each time.
        step.nameAnim = animation;
        return step;
    }

    private static void Build(GameObject go)
    {
        BossBody.Build(go, Kind, ArenaLayers.Enemy, ArenaLayers.EnemyAttack);
        var horse = go.GetComponent<EnemyController>()!;
        // Only the rider's fall ends the fight and pays for it.
        horse.dontCountDie = true;
        var manager = go.AddComponent<ManagerBoss1>();
        // ManagerBoss1 compares each killed enemy with this controller by reference, and only a
        // match brings the rider down.
        manager.enemyBossHouser = horse;
        manager.bossAIHouse = go.GetComponent<BossAI0Horse>();
        manager.rigitBossHouser = go.GetComponent<Rigidbody2D>();
        manager.colliderHourseDamage = GallopHit(go, horse);
        var brain = go.GetComponent<BossAI0Horse>()!;
        brain.handLeft = Pose(go, "HandLeft", -0.6f, 2.75f, -25f);
        brain.handRight = Pose(go, "HandRight", -0.3f, 3.2f, 35f);
        var rider = Rider(go);
        manager.enemyBossHero = rider;
        manager.rigitBossHero = rider.GetComponent<Rigidbody2D>();
        manager.bossAIHero = rider.GetComponent<BossAI0>();
    }

    // The galloping horse hurts what it runs into.
    private static GameObject GallopHit(GameObject go, EnemyController horse)
    {
        var area = new GameObject("ChargeHit", go.Transform) { Tag = EnemyTemplates.TagEnemyAttack, Layer = ArenaLayers.EnemyAttack };
        area.Transform.LocalPosition = new Vector3(-0.4f, 1.3f, 0f);
        var box = area.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        // Centred on (-0.4, 1.3), the box spans x from -1.7 to 0.9 and y from 0.6 to 2 in the
        // horse's local units.
        box.Size = new Vector2(2.6f, 1.4f);
        var damage = area.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Enemy;
        damage.characterController = horse;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0);
        // Off until ManagerBoss1.Start turns it on, which it does not do for a special horse; it
        // goes off again when the rider takes over.
        area.SetActive(false);
        return area;
    }

    // A pennant on the rider's lance that shows the way it rides.
    private static GameObject Pose(GameObject go, string name, float x, float y, float angle)
    {
        var pose = new GameObject(name, go.Transform);
        pose.Transform.LocalPosition = new Vector3(x, y, 0f);
        pose.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
        var flag = pose.AddComponent<SpriteRenderer>();
        flag.Shape = SpriteShape.Triangle;
        flag.Size = new Vector2(0.7f, 0.4f);
        flag.Color = new Color(1f, 0.82f, 0.23f, 1f);
        flag.SortingOrder = 3;
        // Both pennants begin hidden; BossAI0Horse shows the one for the direction it runs and
        // hides the other.
        pose.SetActive(false);
        return pose;
    }

    // The rider waits inactive in the saddle until the horse falls.
    private static EnemyController Rider(GameObject owner)
    {
        // As a child the rider travels with the horse. ManagerBoss1 must detach it before
        // deactivating the horse, or the rider would vanish with its parent.
        var go = new GameObject("Rider", owner.Transform) { Tag = "Enemy", Layer = ArenaLayers.Enemy };
        go.Transform.LocalPosition = new Vector3(0f, 1.6f, 0f);
        var body = go.AddComponent<Rigidbody2D>();
        body.FreezeRotation = true;
        // ManagerBoss1 switches the body to Dynamic at the handover, so that the rider can drop to
        // the ground.
        body.BodyType = RigidbodyType2D.Kinematic;
        var capsule = go.AddComponent<CapsuleCollider2D>();
        capsule.Size = new Vector2(0.9f, 2.2f);
        // Half the height of 2.2, which puts the capsule's bottom at the rider's origin: 1.1 - 1.1
        // = 0.
        capsule.Offset = new Vector2(0f, 1.1f);
        go.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = RiderSkeleton;
        skeleton.InitialSkin = "storm";
        skeleton.AnimationName = "idle";
        go.AddComponent<SkeletonRenderer>().SortingOrder = 2;
        GeneratedCharacterSounds.Fill(go.AddComponent<EnemySoundController>());
        var rider = go.AddComponent<EnemyController>();
        // The rider shares the horse's id, so the two can be told apart by controller but not by
        // id.
        rider.id = Id;
        rider.isBoss = true;
        rider.typeSpawn = Spawners.TypeSpawnEnemy.GATE;
        rider.isCanFall = false;
        rider.a_walk = "walk";
        rider.a_run = "run";
        rider.a_die = "die";
        rider.e_Die = "die_blink";
        rider.a_fall = "fall";
        rider.a_lieon = "lie";
        rider.a_standup = "standup";
        rider.throwOut = Vector2.Zero;
        rider.typeExplode = TypeExplode.Explode_large;
        rider.getHurtColor = new Color(1f, 0.25f, 0.2f, 0.65f);
        rider.posShowLostHp = Point(go, "PosShowLostHp", 0f, 2.5f);
        rider.particleExplode = Point(go, "ParticleExplode", 0f, 1.1f);
        rider.transRoot = Point(go, "Root", 0f, 0f);
        rider.posAttacks.Add(Point(go, "PosAttack", 0f, 1.2f));
        // The ranges 0 to 2.6 and 3 to 14 leave a gap, which the third pattern's 0 to 8 covers: at
        // 2.8 only that one fits.
        rider.list_a_attack =
        [
            Pattern(0f, 2.6f, Attack(0.2f, 2.4f), Wait(0.7f)),
            Pattern(3f, 14f, Steps.ChargeHit(2f), Wait(0.8f)),
            Pattern(0f, 8f, Far(-2.5f), Attack(0.2f, 2.4f), Wait(0.5f)),
        ];
        rider.initRangeSee = 12f;
        rider.initRangeAttack = 2.4f;
        var box = new GameObject("RootCollider", go.Transform) { Tag = EnemyTemplates.TagEnemyAttack, Layer = ArenaLayers.EnemyAttack };
        var hit = box.AddComponent<BoxCollider2D>();
        hit.IsTrigger = true;
        hit.Size = new Vector2(1.8f, 1.6f);
        hit.Offset = new Vector2(-1.1f, 1.1f);
        var damage = box.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Enemy;
        damage.characterController = rider;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0);
        box.SetActive(false);
        rider.rootCollider = box;
        // ManagerBoss1.Start disables this brain while the horse fights, and ChangetoHero enables
        // it.
        go.AddComponent<BossAI0>();
        go.SetActive(false);
        return rider;
    }

    private static Transform Point(GameObject owner, string name, float x, float y)
    {
        var point = new GameObject(name, owner.Transform);
        point.Transform.LocalPosition = new Vector3(x, y, 0f);
        return point.Transform;
    }
}
