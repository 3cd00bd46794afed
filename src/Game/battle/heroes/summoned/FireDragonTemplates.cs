/*
 * Registers three prefabs, the dragon, its breath bullet and the bullet's spark, each assembled in
 * code from components and simple shapes. Register hands a builder to the registry under each
 * path; the dragon's builder then loads the bullet by path, and the bullet's builder loads the
 * spark. BuildDragon also lays out the lane marks that SkillFireDragon reads when it fires a
 * volley, and ties that component to its host, hit box and skeleton.
 */
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Projectiles;
using Game.Effects;

namespace Game.Battle.Heroes.Summoned;

/// <summary>The fire dragon drawn from shapes: a red serpent with wings that breathes down three lanes ahead of it.</summary>
public static class FireDragonTemplates
{
    public const string DragonPath = "Skill/FireDragon";
    public const string BulletPath = "Bullet/FireDragonBreath";
    public const string SkeletonPath = "skeletons/fx_fire_dragon";
    public const string SparkPath = "Effect/FireDragonSpark";

    // (aim x, aim y) of each lane from the mouth: ahead and down onto the ground in a fan.
    private static readonly Vector2[] _lanes = [new(7f, -3.2f), new(6f, -2.4f), new(8f, -1.8f)];
    private static readonly Vector2 _mouth = new(1.6f, 2.6f);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        // Dependencies go first: the bullet asks for SparkPath and the dragon for BulletPath, so
        // each path is known before a builder that loads it can run.
        registry.TryRegisterPrefab(SparkPath, BuildSpark, startActive: false);
        registry.TryRegisterPrefab(BulletPath, BuildBullet, startActive: false);
        registry.TryRegisterPrefab(DragonPath, BuildDragon, startActive: false);
    }

    private static void BuildDragon(GameObject go)
    {
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = SkeletonPath;
        go.AddComponent<SkeletonRenderer>().SortingOrder = 4;
        var box = new GameObject("Body", go.Transform) { Tag = PlayerController.TagPlayerAttack, Layer = ArenaLayers.PlayerAttack };
        box.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var trigger = box.AddComponent<BoxCollider2D>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector2(2.4f, 1.2f);
        trigger.Offset = new Vector2(0f, 1.8f);
        var dragon = go.AddComponent<SkillFireDragon>();
        // The dragon is its own skill object: placed by the sword's skill, it learns its hero from the placing.
        var host = go.AddComponent<Skills.SkillObjectController>();
        dragon.skillController = host;
        // The host's event calls the Init without arguments, which reads the hero from
        // skillController and passes hero and magic on to damageControl. A host with no hero by
        // then leaves the dragon unbound, and Volley fires nothing.
        host.eventControl = dragon.Init;
        dragon.skeletonAnimation = skeleton;
        dragon.damageControl = box.AddComponent<FireDragonDamageController>();
        dragon.normalBullet = Resources.LoadPrefab(BulletPath);
        // Index i is the same lane in all three arrays. Volley fires only as many lanes as the
        // shortest array holds, so a new mark has to be added to each of them.
        var shoot = new Transform[_lanes.Length];
        var start = new Transform[_lanes.Length];
        var end = new Transform[_lanes.Length];
        for (var i = 0; i < _lanes.Length; i++)
        {
            // The shoot mark carries the lane's slope in degrees, which becomes the bullet's
            // rotation: lane 0, (7, -3.2), gives about -24.6.
            var angle = MathF.Atan2(_lanes[i].Y, _lanes[i].X) * (180f / MathF.PI);
            shoot[i] = Point(go, $"Shoot{i}", _mouth, angle);
            start[i] = Point(go, $"Start{i}", _mouth, 0f);
            // The lane is an offset from the mouth, not from the dragon's origin: End0 lands at
            // (1.6 + 7, 2.6 - 3.2) = (8.6, -0.6).
            end[i] = Point(go, $"End{i}", _mouth + _lanes[i], 0f);
        }
        dragon.posShoot = shoot;
        dragon.posStart = start;
        dragon.posEnd = end;
    }

    private static void BuildBullet(GameObject go)
    {
        ProjectileLooks.HeroShotBody(go, new Vector2(0.5f, 0.3f));
        var bullet = go.AddComponent<NormalBulletMovement>();
        bullet.speed = 12f;
        bullet.lifeTime = 1f;
        bullet.effectController = Resources.LoadPrefab(SparkPath);
        ProjectileLooks.Shape(go, "Flame", SpriteShape.Ellipse, new Vector2(0.6f, 0.34f), new Color(1f, 0.45f, 0.1f, 0.85f));
        ProjectileLooks.Shape(go, "Core", SpriteShape.Ellipse, new Vector2(0.3f, 0.16f), new Color(1f, 0.9f, 0.5f), order: 7);
    }

    private static void BuildSpark(GameObject go)
    {
        ProjectileLooks.Shape(go, "Burst", SpriteShape.Ellipse, new Vector2(0.8f, 0.8f), new Color(1f, 0.5f, 0.1f, 0.7f), order: 7);
        go.AddComponent<DestroyObjectInTime>().time = 0.15f;
    }

    /// <summary>
    /// The mark is a child with a local position and a turn about z, so it follows the dragon when
    /// that is placed or turned, and Volley can read world positions from it.
    /// </summary>
    private static Transform Point(GameObject owner, string name, Vector2 at, float degrees)
    {
        var point = new GameObject(name, owner.Transform);
        point.Transform.LocalPosition = new Vector3(at, 0f);
        point.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        return point.Transform;
    }
}
