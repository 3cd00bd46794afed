using System.Numerics;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Resources;
using Engine.Scenes;

namespace Game.Battle.Hazards;

/// <summary>The map traps, drawn from shapes: a spiked crate and a spiked barrel to break, a gust, a poison zone.</summary>
public static class TrapTemplates
{
    public const string TrapPathPrefix = "Trap/";
    public const string WindPath = "Trap/Wind";
    public const string ZonePath = "Trap/Zone";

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
    }

    private static void Add(ResourceRegistry registry, string path, Action<GameObject> build)
    {
        registry.TryRegisterPrefab(path, build, startActive: false);
    }

    private static void BuildBreakable(GameObject go, int layer, bool barrel)
    {
        go.Tag = "Trap";
        go.Layer = layer;
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(1f, 1f);
        box.Offset = new Vector2(0f, 0.5f);
        var body = Shape(go, "Body", barrel ? SpriteShape.Ellipse : SpriteShape.RoundedRect, new Vector2(0f, 0.5f), new Vector2(barrel ? 0.9f : 1f, 1f), new Color(0.55f, 0.36f, 0.2f), 2);
        Shape(body, "Band", SpriteShape.Rect, new Vector2(0f, 0f), new Vector2(barrel ? 0.9f : 1f, 0.12f), new Color(0.3f, 0.3f, 0.33f), 3);
        for (var i = -1; i <= 1; i++)
        {
            Shape(go, "Spike" + (i + 1), SpriteShape.Triangle, new Vector2(0.3f * i, 1.12f), new Vector2(0.22f, 0.26f), new Color(0.75f, 0.75f, 0.8f), 2);
        }
        var flash = Shape(go, "Hurt", SpriteShape.RoundedRect, new Vector2(0f, 0.5f), new Vector2(1.1f, 1.1f), new Color(1f, 1f, 1f, 0.6f), 4);
        flash.SetActive(false);
        var trap = go.AddComponent<TrapControl>();
        trap.trapType = barrel ? 1 : 0;
        trap.hurtFlash = flash;
        trap.posShow = Shape(go, "PosShow", SpriteShape.Rect, new Vector2(0f, 1.2f), Vector2.Zero, Color.Clear, 0).Transform;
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
