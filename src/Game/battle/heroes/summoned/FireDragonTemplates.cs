using System.Globalization;
using System.Numerics;
using System.Text;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Resources;
using Engine.Scenes;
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
    public const float FireSeconds = 1.2f;
    public const float StartShoot = 0.3f;
    public const float EndShoot = 0.65f;

    // (aim x, aim y) of each lane from the mouth: ahead and down onto the ground in a fan.
    private static readonly Vector2[] _lanes = [new(7f, -3.2f), new(6f, -2.4f), new(8f, -1.8f)];
    private static readonly Vector2 _mouth = new(1.6f, 2.6f);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        if (!registry.Exists(SkeletonPath))
        {
            registry.Register(SkeletonPath, () => new TextAsset(SkeletonPath, Encoding.UTF8.GetBytes(Skeleton())));
        }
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
        dragon.skeletonAnimation = skeleton;
        dragon.damageControl = box.AddComponent<FireDragonDamageController>();
        dragon.normalBullet = Resources.LoadPrefab(BulletPath);
        var shoot = new Transform[_lanes.Length];
        var start = new Transform[_lanes.Length];
        var end = new Transform[_lanes.Length];
        for (var i = 0; i < _lanes.Length; i++)
        {
            var angle = MathF.Atan2(_lanes[i].Y, _lanes[i].X) * (180f / MathF.PI);
            shoot[i] = Point(go, $"Shoot{i}", _mouth, angle);
            start[i] = Point(go, $"Start{i}", _mouth, 0f);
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

    private static Transform Point(GameObject owner, string name, Vector2 at, float degrees)
    {
        var point = new GameObject(name, owner.Transform);
        point.Transform.LocalPosition = new Vector3(at, 0f);
        point.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        return point.Transform;
    }

    private static string Skeleton()
    {
        string N(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);
        var d = N(FireSeconds);
        return $$"""
        {
          "name": "fx_fire_dragon",
          "bones": [
            { "name": "root" },
            { "name": "body", "parent": "root", "x": 0, "y": 1.8 },
            { "name": "tail", "parent": "body", "x": -1.1, "y": -0.1, "rotation": -15 },
            { "name": "wing", "parent": "body", "x": -0.2, "y": 0.3, "rotation": 50 },
            { "name": "neck", "parent": "body", "x": 0.9, "y": 0.3, "rotation": 35 },
            { "name": "head", "parent": "neck", "x": 0.7, "rotation": -40 },
            { "name": "jaw", "parent": "head", "x": 0.1, "y": -0.12 }
          ],
          "slots": [
            { "name": "wing", "bone": "wing", "attachment": "wing" },
            { "name": "tail", "bone": "tail", "attachment": "tail" },
            { "name": "body", "bone": "body", "attachment": "body" },
            { "name": "belly", "bone": "body", "attachment": "belly" },
            { "name": "neck", "bone": "neck", "attachment": "neck" },
            { "name": "jaw", "bone": "jaw", "attachment": "jaw" },
            { "name": "head", "bone": "head", "attachment": "head" },
            { "name": "eye", "bone": "head", "attachment": "eye" },
            { "name": "horn", "bone": "head", "attachment": "horn" }
          ],
          "skins": { "default": {
            "wing": { "wing": { "shape": "polygon", "points": [0, 0, -0.4, 1.5, 0.5, 1.2, 1.2, 0.3], "color": "a8322a" } },
            "tail": { "tail": { "shape": "capsule", "width": 1.4, "height": 0.34, "x": -0.6, "color": "c23b22" } },
            "body": { "body": { "shape": "capsule", "width": 2.2, "height": 0.9, "color": "d4452a" } },
            "belly": { "belly": { "shape": "capsule", "width": 1.6, "height": 0.4, "y": -0.22, "color": "f0a040" } },
            "neck": { "neck": { "shape": "capsule", "width": 0.9, "height": 0.42, "x": 0.35, "color": "d4452a" } },
            "jaw": { "jaw": { "shape": "box", "width": 0.55, "height": 0.14, "x": 0.3, "color": "a8322a" } },
            "head": { "head": { "shape": "capsule", "width": 0.8, "height": 0.42, "x": 0.3, "y": 0.05, "color": "e05a2c" } },
            "eye": { "eye": { "shape": "circle", "radius": 0.07, "x": 0.35, "y": 0.14, "color": "ffe14a" } },
            "horn": { "horn": { "shape": "polygon", "points": [0, 0.2, -0.35, 0.45, 0.1, 0.22], "color": "f5e6c8" } }
          } },
          "animations": {
            "fire": {
              "duration": {{d}},
              "bones": {
                "wing": { "rotate": [ { "time": 0, "angle": 0 }, { "time": {{N(FireSeconds / 2f)}}, "angle": 25 }, { "time": {{d}}, "angle": 0 } ] },
                "neck": { "rotate": [ { "time": 0, "angle": 0 }, { "time": {{N(StartShoot)}}, "angle": -20 }, { "time": {{N(EndShoot)}}, "angle": -20 }, { "time": {{d}}, "angle": 0 } ] },
                "jaw": { "rotate": [ { "time": 0, "angle": 0 }, { "time": {{N(StartShoot)}}, "angle": -30 }, { "time": {{N(EndShoot)}}, "angle": -30 }, { "time": {{d}}, "angle": 0 } ] }
              },
              "events": [ { "time": {{N(StartShoot)}}, "name": "start_shoot" }, { "time": {{N(EndShoot)}}, "name": "end_shoot" } ]
            }
          }
        }
        """;
    }
}
