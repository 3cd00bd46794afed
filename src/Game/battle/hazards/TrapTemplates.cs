using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Battle.Hazards;

/// <summary>
/// The map traps, drawn from shapes: a spiked crate and a spiked barrel to break, a rock that heaves out of the
/// ground, a gust, a poison zone and a poison plant. A wave drops its traps a little into the floor (see
/// <see cref="DropHeight"/>), so each kind is drawn that much higher to stand on it; the ones that stand in the
/// fight are drawn behind the fighters.
/// </summary>
public static class TrapTemplates
{
    public const string TrapPathPrefix = "Trap/";
    public const string WindPath = "Trap/Wind";
    public const string ZonePath = "Trap/Zone";
    public const string DebrisPath = "Trap/Debris";
    public const string PlantPath = "Trap/Plant";
    public const string PlantCloudPath = "Trap/PlantCloud";
    public const string PlantSkeleton = "skeletons/trap_plant";

    /// <summary>Seconds a plant's cloud hangs in the air.</summary>
    public const float PlantCloudSeconds = 3f;

    /// <summary>Height from the battle's floor at which a wave drops a trap of this kind; null for a kind it drops at the origin.</summary>
    public static float? DropHeight(int trapType) => trapType switch
    {
        0 => -0.3f,
        1 => -0.8f,
        _ => null,
    };

    public static string PathOf(int trapType) => TrapPathPrefix + trapType.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <param name="registry">Where the templates go.</param>
    /// <param name="hittableLayer">A layer the hero's hit boxes meet.</param>
    /// <param name="touchLayer">A layer the hero's body meets.</param>
    public static void Register(ResourceRegistry registry, int hittableLayer, int touchLayer)
    {
        ArgumentNullException.ThrowIfNull(registry);
        Add(registry, PathOf(0), go => BuildBreakable(go, hittableLayer, barrel: false));
        Add(registry, PathOf(1), go => BuildBreakable(go, hittableLayer, barrel: true));
        Add(registry, WindPath, go => BuildWind(go, touchLayer));
        Add(registry, ZonePath, go => BuildZone(go, touchLayer));
        Add(registry, DebrisPath, go => BuildDebris(go, hittableLayer));
        Add(registry, PlantCloudPath, go => BuildPlantCloud(go, touchLayer));
        Add(registry, PlantPath, go => BuildPlant(go, hittableLayer, registry));
    }

    private static void Add(ResourceRegistry registry, string path, Action<GameObject> build)
    {
        registry.TryRegisterPrefab(path, build, startActive: false);
    }

    // A kinematic trigger box on the trap layer: what the hero's blows and the trap's own touches meet.
    private static void TrapBody(GameObject go, int layer, Vector2 size, Vector2 offset)
    {
        go.Tag = "Trap";
        go.Layer = layer;
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = size;
        box.Offset = offset;
    }

    private static void BuildBreakable(GameObject go, int layer, bool barrel)
    {
        var type = barrel ? 1 : 0;
        var lift = -DropHeight(type)!.Value;
        TrapBody(go, layer, new Vector2(1f, 1f), new Vector2(0f, lift + 0.5f));
        var body = Shape(go, "Body", barrel ? SpriteShape.Ellipse : SpriteShape.RoundedRect, new Vector2(0f, lift + 0.5f), new Vector2(barrel ? 0.9f : 1f, 1f), new Color(0.55f, 0.36f, 0.2f), 0);
        Shape(body, "Band", SpriteShape.Rect, new Vector2(0f, 0f), new Vector2(barrel ? 0.9f : 1f, 0.12f), new Color(0.3f, 0.3f, 0.33f), 1);
        for (var i = -1; i <= 1; i++)
        {
            Shape(go, "Spike" + (i + 1), SpriteShape.Triangle, new Vector2(0.3f * i, lift + 1.12f), new Vector2(0.22f, 0.26f), new Color(0.75f, 0.75f, 0.8f), 0);
        }
        var flash = Shape(go, "Hurt", SpriteShape.RoundedRect, new Vector2(0f, lift + 0.5f), new Vector2(1.1f, 1.1f), new Color(1f, 1f, 1f, 0.6f), 1);
        flash.SetActive(false);
        var trap = go.AddComponent<TrapControl>();
        trap.trapType = type;
        trap.hurtFlash = flash;
        trap.objChild = Resources.LoadPrefab(Pickups.PickupTemplates.TrapPotionPath);
        trap.posShow = Shape(go, "PosShow", SpriteShape.Rect, new Vector2(0f, lift + 1.2f), Vector2.Zero, Color.Clear, 0).Transform;
    }

    // A cracked boulder that heaves up with dust and crumbles back into it.
    private static void BuildDebris(GameObject go, int layer)
    {
        var lift = -DropHeight(1)!.Value;
        TrapBody(go, layer, new Vector2(1.3f, 1f), new Vector2(0f, lift + 0.5f));
        var rock = Shape(go, "Rock", SpriteShape.Ellipse, new Vector2(0f, lift + 0.5f), new Vector2(1.4f, 1.05f), new Color(0.45f, 0.42f, 0.4f), 0);
        Shape(rock, "Crack", SpriteShape.Rect, new Vector2(0.1f, 0.05f), new Vector2(0.06f, 0.6f), new Color(0.25f, 0.22f, 0.2f), 1);
        Shape(rock, "Moss", SpriteShape.Ellipse, new Vector2(-0.25f, 0.38f), new Vector2(0.6f, 0.2f), new Color(0.35f, 0.55f, 0.3f), 1);
        var flash = Shape(go, "Hurt", SpriteShape.Ellipse, new Vector2(0f, lift + 0.5f), new Vector2(1.5f, 1.15f), new Color(1f, 1f, 1f, 0.6f), 1);
        flash.SetActive(false);
        var trap = go.AddComponent<TrapDebris>();
        trap.trapType = 1;
        trap.hurtFlash = flash;
        trap.objChild = Resources.LoadPrefab(Pickups.PickupTemplates.TrapPotionPath);
        trap.posShow = Shape(go, "PosShow", SpriteShape.Rect, new Vector2(0f, lift + 1.2f), Vector2.Zero, Color.Clear, 0).Transform;
        trap.fxAppear = Dust("DebrisDust", new Color(0.7f, 0.62f, 0.5f, 0.7f), 1.6f, 0.6f);
        trap.fxAppearMid = Dust("DebrisPebbles", new Color(0.5f, 0.45f, 0.4f, 0.9f), 0.9f, 0.5f);
        trap.fxCallBack = Dust("DebrisCrumble", new Color(0.6f, 0.55f, 0.5f, 0.75f), 1.8f, 0.7f);
    }

    // A puff of dust at the trap's foot that puts itself away.
    private static Prefab Dust(string name, Color color, float width, float seconds) => new(name, go =>
    {
        for (var i = -1; i <= 1; i++)
        {
            Shape(go, "Puff" + (i + 1), SpriteShape.Ellipse, new Vector2(0.45f * i * width, 0.9f + (0.12f * (1 - Math.Abs(i)))), new Vector2(width * 0.5f, width * 0.3f), color, 5);
        }
        go.AddComponent<Heroes.DespawnAfter>().seconds = seconds;
    }, startActive: false);

    private static void BuildPlant(GameObject go, int layer, ResourceRegistry registry)
    {
        var lift = -DropHeight(1)!.Value;
        TrapBody(go, layer, new Vector2(1.2f, 1.9f), new Vector2(0f, lift + 0.95f));
        var body = new GameObject("Body", go.Transform);
        body.Transform.LocalPosition = new Vector3(0f, lift, 0f);
        body.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        var skeleton = body.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = PlantSkeleton;
        skeleton.AnimationName = "idle";
        body.AddComponent<SkeletonRenderer>().SortingOrder = 0;
        var flash = Shape(go, "Hurt", SpriteShape.Ellipse, new Vector2(0f, lift + 1.6f), new Vector2(1.2f, 1.2f), new Color(1f, 1f, 1f, 0.55f), 1);
        flash.SetActive(false);
        var plant = go.AddComponent<Trap6Controller>();
        plant.skeletonAnimation = skeleton;
        plant.animGetHurt = flash;
        plant.effect = registry.Load<Prefab>(PlantCloudPath);
    }

    // Green puffs over a trigger that meets the hero's body, with a life of their own.
    private static void BuildPlantCloud(GameObject go, int layer)
    {
        go.Layer = layer;
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var area = go.AddComponent<CircleCollider2D>();
        area.IsTrigger = true;
        area.Radius = 1.1f;
        area.Offset = new Vector2(0f, 1.3f);
        for (var i = 0; i < 4; i++)
        {
            Shape(go, "Puff" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), SpriteShape.Ellipse,
                new Vector2(-0.75f + (0.5f * i), 1.1f + (0.35f * (i % 2))), new Vector2(1.2f, 0.8f), new Color(0.4f, 0.8f, 0.3f, 0.4f), 6);
        }
        go.AddComponent<PlantCloud>();
        go.AddComponent<Heroes.DespawnAfter>().seconds = PlantCloudSeconds;
    }

    private static void BuildWind(GameObject go, int layer)
    {
        go.Layer = layer;
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(1.2f, 3f);
        box.Offset = new Vector2(0f, 1.5f);
        Shape(go, "Gust", SpriteShape.Capsule, new Vector2(0f, 1.5f), new Vector2(1.1f, 3f), new Color(0.75f, 0.95f, 1f, 0.35f), 2);
        for (var i = 0; i < 3; i++)
        {
            Shape(go, "Streak" + i, SpriteShape.Capsule, new Vector2(-0.3f + (0.3f * i), 0.8f + (0.7f * i)), new Vector2(0.08f, 0.8f), new Color(1f, 1f, 1f, 0.6f), 3);
        }
        go.AddComponent<TrapWind>();
    }

    private static void BuildZone(GameObject go, int layer)
    {
        go.Layer = layer;
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(3f, 1.2f);
        box.Offset = new Vector2(0f, 0.6f);
        Shape(go, "Pool", SpriteShape.Ellipse, new Vector2(0f, 0.1f), new Vector2(3.2f, 0.5f), new Color(0.45f, 0.2f, 0.55f, 0.8f), 1);
        Shape(go, "Fume", SpriteShape.Ellipse, new Vector2(0f, 0.6f), new Vector2(2.6f, 1f), new Color(0.6f, 0.3f, 0.7f, 0.25f), 2);
        go.AddComponent<DamageControllerTrapMap5>();
    }

    private static GameObject Shape(GameObject parent, string name, SpriteShape shape, Vector2 at, Vector2 size, Color color, int order)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Shape = shape;
        sprite.Size = size;
        sprite.Color = color;
        sprite.SortingOrder = order;
        return go;
    }
}
