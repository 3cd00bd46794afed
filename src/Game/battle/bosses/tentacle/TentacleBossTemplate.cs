using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Pickups;
using Game.Data;
using Game.Foundation;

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

    /// <summary>Where each tentacle rises from the body, front to back, and its skin.</summary>
    private static readonly (float X, string Skin, int Order)[] _tentacles =
    [
        (-3.6f, "default", 3),
        (-2.7f, "flame", 3),
        (-1.9f, "ice", 3),
        (0.9f, "default", 0),
        (1.9f, "toxic", 0),
    ];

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
        go.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1f);
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = BodySkeleton;
        skeleton.AnimationName = "idle";
        go.AddComponent<SkeletonRenderer>().SortingOrder = 1;
        GeneratedCharacterSounds.Fill(go.AddComponent<EnemySoundController>());
        var boss = go.AddComponent<Boss4Controller>();
        boss.id = Id;
        boss.isBoss = true;
        boss.isCanFall = false;
        boss.useVelocityPushBack = false;
        boss.throwOut = Vector2.Zero;
        boss.typeExplode = TypeExplode.Explode_large;
        boss.getHurtColor = new Color(1f, 0.3f, 0.3f, 0.6f);
        boss.posShowLostHp = Point(go, "PosShowLostHp", -1f, 3.6f);
        boss.particleExplode = Point(go, "ParticleExplode", 0f, 1.5f);
        boss.transRoot = Point(go, "Root", 0f, 0f);
        boss.pointPivot = Point(go, "Pivot", 2.2f, 0f);
        boss.itemDropOnChildDie = Resources.LoadPrefab(ItemDropInGame.TemplatePath);
        // The tuning tables as built; a game without them runs on the designer's fallback rows below.
        boss.boss4SkillConfig = ObjectDataManager.Instance?.boss4SkillConfig ?? boss.boss4SkillConfig;
        boss.boss4DropConfig = ObjectDataManager.Instance?.boss4DropConfig ?? boss.boss4DropConfig;
        boss.effectIce = Resources.LoadPrefab(AfflictionLooks.IcePath);
        boss.fang = Part(go, boss, "Fang", -1.2f, 2, typeChild: 1, FangSkeleton, "default");
        var tentacles = new Boss4Child[tentacleCount];
        for (var i = 0; i < tentacleCount; i++)
        {
            var (x, skin, order) = _tentacles[i % _tentacles.Length];
            tentacles[i] = Part(go, boss, "Tentacle" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), x, order, typeChild: 0, TentacleSkeleton, skin);
        }
        boss.tentacles = tentacles;
        boss.boss4Arm = [Arm(go, "ArmBack", 2.6f, 0.3f), Arm(go, "ArmFront", 1.5f, -0.1f)];
    }

    private static Boss4Child Part(GameObject owner, Boss4Controller boss, string name, float x, int order, int typeChild, string skeletonPath, string skin)
    {
        var go = new GameObject(name, owner.Transform);
        go.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = skeletonPath;
        if (skin != "default")
        {
            skeleton.InitialSkin = skin;
        }
        skeleton.AnimationName = "idle";
        go.AddComponent<SkeletonRenderer>().SortingOrder = order;
        var part = go.AddComponent<Boss4Child>();
        part.typeChild = typeChild;
        part.skeleton = skeleton;
        var bite = HitArea<TentacleBite>(go, boss, "Bite", new Vector2(-1.2f, 1.6f), new Vector2(2.4f, 2.6f), active: false);
        bite.boss = boss;
        part.damageBite = bite;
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
        beam.Color = skin switch
        {
            "flame" => new Color(1f, 0.55f, 0.15f, 0.9f),
            "ice" => new Color(0.6f, 0.9f, 1f, 0.9f),
            "toxic" => new Color(0.6f, 1f, 0.3f, 0.9f),
            _ => new Color(1f, 0.3f, 0.5f, 0.9f),
        };
        beam.SortingOrder = 5;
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
        box.Size = new Vector2(0.9f, 3.2f);
        var part = go.AddComponent<ColliderChildEnemy>();
        part.controler = boss;
        return part;
    }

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

    private static Boss4Arm Arm(GameObject owner, string name, float x, float y)
    {
        var go = new GameObject(name, owner.Transform);
        go.Transform.LocalPosition = new Vector3(x, y, 0f);
        go.Transform.LocalScale = new Vector3(0.75f, 0.75f, 1f);
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = TentacleSkeleton;
        skeleton.InitialSkin = "arm";
        skeleton.AnimationName = "idle";
        go.AddComponent<SkeletonRenderer>().SortingOrder = 0;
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
