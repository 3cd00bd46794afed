using Engine.Rendering;

namespace Game.Battle.Maps;

/// <summary>
/// The landscape behind each campaign map, drawn from shapes: the sky and a drifting cloud band on the
/// backdrop, and three depths of scenery on the parallax (far, middle, near), each map its own land:
/// meadow, swamp, ice field and canyon.
/// </summary>
public static class MapBackdrops
{
    public const float FarDepth = 8f;
    public const float MidDepth = 5f;
    public const float NearDepth = 2f;

    /// <summary>How far below the ground a depth's skirt reaches, world units.</summary>
    public const float SkirtDepth = 12f;

    /// <summary>How far above the ground a skirt may stand where its pieces are widest higher up.</summary>
    public const float SkirtRise = 0.3f;

    /// <summary>How far below its start the battle camera may look (the shown controls lower it), world units.</summary>
    public const float LowestView = 1f;

    private static readonly Land[] _lands =
    [
        new(Sky: new(0.47f, 0.69f, 0.88f), Cloud: new(1f, 1f, 1f, 0.85f), Far: new(0.42f, 0.52f, 0.66f), Mid: new(0.36f, 0.56f, 0.32f), Near: new(0.22f, 0.42f, 0.2f), Accent: new(0.45f, 0.3f, 0.18f)),
        new(Sky: new(0.55f, 0.62f, 0.5f), Cloud: new(0.8f, 0.86f, 0.78f, 0.55f), Far: new(0.3f, 0.4f, 0.32f), Mid: new(0.25f, 0.3f, 0.2f), Near: new(0.33f, 0.42f, 0.2f), Accent: new(0.2f, 0.3f, 0.28f)),
        new(Sky: new(0.72f, 0.84f, 0.95f), Cloud: new(0.95f, 0.97f, 1f, 0.8f), Far: new(0.6f, 0.7f, 0.84f), Mid: new(0.7f, 0.85f, 0.95f), Near: new(0.16f, 0.34f, 0.3f), Accent: new(0.97f, 0.98f, 1f)),
        new(Sky: new(0.93f, 0.72f, 0.5f), Cloud: new(0.95f, 0.85f, 0.7f, 0.5f), Far: new(0.72f, 0.42f, 0.3f), Mid: new(0.62f, 0.33f, 0.22f), Near: new(0.5f, 0.36f, 0.24f), Accent: new(0.42f, 0.5f, 0.25f)),
    ];

    public static Color GroundOf(int mapId) => mapId switch
    {
        1 => new Color(0.3f, 0.36f, 0.2f),
        2 => new Color(0.82f, 0.9f, 0.97f),
        3 => new Color(0.66f, 0.46f, 0.3f),
        _ => new Color(0.36f, 0.55f, 0.28f),
    };

    /// <summary>Builds map <paramref name="mapId"/>'s scenery from x = <paramref name="left"/> to <paramref name="right"/>; <paramref name="cameraStart"/> is where the battle camera begins.</summary>
    public static void Build(GameObject root, int mapId, float groundTop, float left, float right, Vector3 cameraStart)
    {
        ArgumentNullException.ThrowIfNull(root);
        var land = _lands[mapId];
        var backdrop = root.AddComponent<BgParaxalConrol>();
        backdrop.skyColor = land.Sky;
        var clouds = new GameObject("BgClouds", root.Transform);
        for (var x = left - 10f; x < right + 10f; x += 7.3f)
        {
            var cloud = Piece(clouds, "Cloud", x, cameraStart.Y + 2.6f + (MathF.Sin(x * 0.9f) * 0.5f));
            Sprite(cloud, land.Cloud, new Vector2(3.2f + MathF.Abs(MathF.Cos(x)), mapId == 1 ? 0.5f : 0.9f), SpriteShape.Capsule, -30);
        }
        backdrop.layerBG.Add(new BgParaxalConrol.LayerBg(clouds, 0.85f));

        var parallax = new GameObject("Parallax", root.Transform);
        var depth = parallax.AddComponent<QKParallaxBackground>();
        depth.startCamPos = cameraStart;
        var far = Layer(parallax, "Far", FarDepth);
        var mid = Layer(parallax, "Mid", MidDepth);
        var near = Layer(parallax, "Near", NearDepth);
        switch (mapId)
        {
            case 1:
                Swamp(land, far, mid, near, groundTop, left, right);
                break;
            case 2:
                Ice(land, far, mid, near, groundTop, left, right);
                break;
            case 3:
                Canyon(land, far, mid, near, groundTop, left, right);
                break;
            default:
                Meadow(land, far, mid, near, groundTop, left, right);
                break;
        }
        // The farthest depth sinks most when the view is lowered: its skirt stands high enough to back the whole land.
        Skirt(far, groundTop, groundTop + (FarDepth / depth.farClipPlane * LowestView));
        Skirt(mid, groundTop, float.NegativeInfinity);
        // The near depth's skirt reads as a bank of the land's own ground rather than a band of its trunks or stones.
        Skirt(near, groundTop, float.NegativeInfinity, Darker(GroundOf(mapId)));
    }

    // The depths rise with the camera slower than the ground does, so a jump would open sky beneath them: each
    // depth stands on a skirt of its own colour from where its pieces are widest (at least atLeast) down to far
    // below the ground.
    private static void Skirt(GameObject layer, float groundTop, float atLeast, Color? color = null)
    {
        var left = float.PositiveInfinity;
        var right = float.NegativeInfinity;
        var top = float.NegativeInfinity;
        SpriteRenderer? first = null;
        for (var i = 0; i < layer.Transform.ChildCount; i++)
        {
            var piece = layer.Transform.GetChild(i);
            if (piece.GameObject.GetComponent<SpriteRenderer>() is not { } sprite)
            {
                continue;
            }
            first ??= sprite;
            var at = piece.LocalPosition;
            left = MathF.Min(left, at.X - (sprite.Size.X * 0.5f));
            right = MathF.Max(right, at.X + (sprite.Size.X * 0.5f));
            // Round shapes are widest across their middle, the others along their base.
            var widest = sprite.Shape is SpriteShape.Ellipse ? at.Y : at.Y - (sprite.Size.Y * 0.5f);
            top = MathF.Max(top, widest);
        }
        if (first is null)
        {
            return;
        }
        top = MathF.Max(MathF.Min(top, groundTop + SkirtRise), atLeast);
        var bottom = groundTop - SkirtDepth;
        var skirt = Piece(layer, "Skirt", (left + right) * 0.5f, (top + bottom) * 0.5f);
        Sprite(skirt, color ?? first.Color, new Vector2(right - left, top - bottom), SpriteShape.Rect, first.SortingOrder - 1);
    }

    private static Color Darker(Color c) => new(c.R * 0.88f, c.G * 0.88f, c.B * 0.88f, c.A);

    private static void Meadow(Land land, GameObject far, GameObject mid, GameObject near, float ground, float left, float right)
    {
        for (var x = left - 12f; x < right + 12f; x += 9f)
        {
            Sprite(Piece(far, "Mountain", x, ground + 2.8f + (MathF.Sin(x) * 0.6f)), land.Far, new Vector2(9f, 6.5f + MathF.Cos(x * 0.7f)), SpriteShape.Triangle, -24);
        }
        for (var x = left - 10f; x < right + 10f; x += 6.5f)
        {
            Sprite(Piece(mid, "Hill", x, ground + 0.3f), land.Mid, new Vector2(7.5f, 3.4f + (MathF.Sin(x * 1.3f) * 0.7f)), SpriteShape.Ellipse, -20);
        }
        for (var x = left - 8f; x < right + 8f; x += 4.7f)
        {
            var tree = Piece(near, "Tree", x + MathF.Sin(x * 2.1f), ground + 1.1f);
            Sprite(tree, land.Accent, new Vector2(0.35f, 2.2f), SpriteShape.Rect, -16);
            Sprite(Piece(tree, "Crown", 0f, 1.5f), land.Near, new Vector2(2.1f, 2.2f), SpriteShape.Ellipse, -15);
        }
    }

    private static void Swamp(Land land, GameObject far, GameObject mid, GameObject near, float ground, float left, float right)
    {
        for (var x = left - 12f; x < right + 12f; x += 8f)
        {
            Sprite(Piece(far, "Mire", x, ground + 1.2f), land.Far, new Vector2(10f, 4f + MathF.Sin(x) * 0.6f), SpriteShape.Ellipse, -24);
        }
        for (var x = left - 10f; x < right + 10f; x += 5.5f)
        {
            var snag = Piece(mid, "DeadTree", x, ground + 1.8f);
            Sprite(snag, land.Mid, new Vector2(0.4f, 3.6f + MathF.Cos(x) * 0.5f), SpriteShape.Rect, -20);
            var branch = Piece(snag, "Branch", 0.5f, 0.9f);
            branch.Transform.LocalEulerAngles = new Vector3(0f, 0f, -40f);
            Sprite(branch, land.Mid, new Vector2(0.18f, 1.4f), SpriteShape.Rect, -20);
        }
        for (var x = left - 8f; x < right + 8f; x += 3.1f)
        {
            Sprite(Piece(near, "Pool", x, ground + 0.05f), land.Accent, new Vector2(2.4f, 0.35f), SpriteShape.Ellipse, -17);
            for (var i = 0; i < 3; i++)
            {
                var reed = Piece(near, "Reed", x + 1.2f + (i * 0.22f), ground + 0.6f + (i % 2 * 0.15f));
                Sprite(reed, land.Near, new Vector2(0.08f, 1.2f + (i * 0.2f)), SpriteShape.Capsule, -16);
                Sprite(Piece(reed, "Head", 0f, 0.55f + (i * 0.1f)), new Color(0.4f, 0.26f, 0.14f), new Vector2(0.14f, 0.35f), SpriteShape.Capsule, -15);
            }
        }
    }

    private static void Ice(Land land, GameObject far, GameObject mid, GameObject near, float ground, float left, float right)
    {
        for (var x = left - 12f; x < right + 12f; x += 9f)
        {
            var peak = Piece(far, "Peak", x, ground + 2.8f + (MathF.Sin(x) * 0.6f));
            var height = 6.5f + MathF.Cos(x * 0.7f);
            Sprite(peak, land.Far, new Vector2(9f, height), SpriteShape.Triangle, -24);
            Sprite(Piece(peak, "Snow", 0f, height * 0.33f), land.Accent, new Vector2(3f, height * 0.33f), SpriteShape.Triangle, -23);
        }
        for (var x = left - 10f; x < right + 10f; x += 7f)
        {
            Sprite(Piece(mid, "Floe", x, ground + 0.9f), land.Mid, new Vector2(4.5f, 2.6f + MathF.Sin(x * 1.7f) * 0.6f), SpriteShape.Triangle, -20);
        }
        for (var x = left - 8f; x < right + 8f; x += 3.9f)
        {
            var pine = Piece(near, "Pine", x + MathF.Sin(x * 1.3f) * 0.6f, ground + 1.3f);
            Sprite(pine, land.Near, new Vector2(1.6f, 2.8f), SpriteShape.Triangle, -16);
            Sprite(Piece(pine, "Snow", 0f, 0.9f), land.Accent, new Vector2(0.8f, 0.9f), SpriteShape.Triangle, -15);
        }
    }

    private static void Canyon(Land land, GameObject far, GameObject mid, GameObject near, float ground, float left, float right)
    {
        for (var x = left - 12f; x < right + 12f; x += 10f)
        {
            var mesa = Piece(far, "Mesa", x, ground + 1.6f + (MathF.Sin(x) * 0.5f));
            Sprite(mesa, land.Far, new Vector2(5.5f, 3.4f + MathF.Cos(x * 0.7f)), SpriteShape.RoundedRect, -24);
        }
        for (var x = left - 10f; x < right + 10f; x += 6f)
        {
            var height = 4f + (MathF.Sin(x * 1.9f) * 1.2f);
            var butte = Piece(mid, "Butte", x, ground + (height * 0.5f) - 0.2f);
            Sprite(butte, land.Mid, new Vector2(1.8f, height), SpriteShape.RoundedRect, -20);
            Sprite(Piece(butte, "Band", 0f, height * 0.15f), land.Far, new Vector2(1.8f, 0.25f), SpriteShape.Rect, -19);
        }
        for (var x = left - 8f; x < right + 8f; x += 4.3f)
        {
            Sprite(Piece(near, "Boulder", x, ground + 0.35f), land.Near, new Vector2(1.4f + MathF.Abs(MathF.Sin(x)), 0.9f), SpriteShape.Ellipse, -16);
            var brush = Piece(near, "Brush", x + 1.8f, ground + 0.3f);
            Sprite(brush, land.Accent, new Vector2(0.9f, 0.6f), SpriteShape.Ellipse, -15);
        }
    }

    // A parallax depth: its local depth is what the parallax reads; its pieces hang below it.
    private static GameObject Layer(GameObject parallax, string name, float depth)
    {
        var layer = new GameObject(name, parallax.Transform);
        layer.Transform.LocalPosition = new Vector3(0f, 0f, depth);
        return layer;
    }

    private static GameObject Piece(GameObject owner, string name, float x, float y)
    {
        var piece = new GameObject(name, owner.Transform);
        piece.Transform.LocalPosition = new Vector3(x, y, 0f);
        return piece;
    }

    private static void Sprite(GameObject go, Color color, Vector2 size, SpriteShape shape, int order)
    {
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Color = color;
        sprite.Size = size;
        sprite.Shape = shape;
        sprite.Roundness = 0.4f;
        sprite.SortingOrder = order;
    }

    private sealed record Land(Color Sky, Color Cloud, Color Far, Color Mid, Color Near, Color Accent);
}
