/*
 * Registers a builder for each arena map's background and draws it as a tree of coloured shapes. A
 * builder lays the backdrop first, then the ground, the gates and, on one map, the trees. Piece
 * creates and places each object, and Sprite gives it its shape and sorting order. The pieces made
 * here are only pictures: the colliders come from PvpArenaTemplate, whose GroundTop and GateX are
 * read here so that drawing and collision line up.
 */
using Engine.Rendering;

namespace Game.Battle.Maps;

/// <summary>
/// The four arena backgrounds "Map/PVP/Bg1".."Bg4", drawn from shapes: the land of the map (meadow, fruit
/// grove, ice field, windy canyon), its ground and the two gate towers with their banners, red for the
/// player's side and blue for the rival's.
/// </summary>
public static class PvpBackgrounds
{
    public const float Left = -14f;
    public const float Right = 14f;

    private static readonly Color _stone = new(0.42f, 0.4f, 0.44f);
    private static readonly Color _stoneDark = new(0.3f, 0.28f, 0.32f);
    private static readonly Color _playerBanner = new(0.85f, 0.22f, 0.22f);
    private static readonly Color _rivalBanner = new(0.22f, 0.42f, 0.88f);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        for (var map = 0; map < Modes.Pvp.ManagerPVPMode.MapCount; map++)
        {
            // Each lambda needs its own copy: a for loop has one shared variable, so a builder run
            // after the loop would see MapCount instead of its map.
            var index = map;
            registry.TryRegisterPrefab(ManagerMapPVP.BackgroundPath(index), go => Build(go, index));
        }
    }

    private static void Build(GameObject root, int mapId)
    {
        var ground = PvpArenaTemplate.GroundTop;
        MapBackdrops.Build(root, mapId, ground, Left, Right, PvpArenaTemplate.CameraAt);
        // The centre lies half the 8-unit height below the ground line, so the top edge meets the
        // top of the arena's floor collider.
        var floor = Piece(root, "Ground", 0f, ground - 4f);
        // The width is 28 + 8 = 36, centred on 0, so the ground runs 4 units past Left and Right.
        Sprite(floor, MapBackdrops.GroundOf(mapId), new Vector2(Right - Left + 8f, 8f), SpriteShape.Rect, -5);
        var edge = Piece(floor, "GroundEdge", 0f, ground - 0.06f);
        Sprite(edge, Lighter(MapBackdrops.GroundOf(mapId)), new Vector2(Right - Left + 8f, 0.12f), SpriteShape.Rect, -4);
        Gate(root, "GateLeft", -PvpArenaTemplate.GateX - 0.6f, ground, _playerBanner);
        Gate(root, "GateRight", PvpArenaTemplate.GateX + 0.6f, ground, _rivalBanner);
        if (mapId == 1)
        {
            Orchard(root, ground);
        }
    }

    // A stone tower at each end of the arena, its banner on the fighting side.
    private static void Gate(GameObject root, string name, float x, float ground, Color banner)
    {
        var tower = Piece(root, name, x, ground + 2.6f);
        Sprite(tower, _stone, new Vector2(1.4f, 5.2f), SpriteShape.Rect, -3);
        for (var i = 0; i < 3; i++)
        {
            // The merlons stand at x - 0.5, x and x + 0.5. Their centre at 5.4 with height 0.4
            // puts their base at 5.2, the tower's top.
            var merlon = Piece(tower, "Merlon" + i.ToString(CultureInfo.InvariantCulture), x - 0.5f + (i * 0.5f), ground + 5.4f);
            Sprite(merlon, _stoneDark, new Vector2(0.34f, 0.4f), SpriteShape.Rect, -3);
        }
        var side = x < 0f ? 1f : -1f;
        var flag = Piece(tower, "Banner", x + (side * 0.2f), ground + 3.6f);
        Sprite(flag, banner, new Vector2(0.9f, 1.6f), SpriteShape.Rect, -2);
        // The tip reaches up to 2.9 above the ground and the flag down to 2.8, so they overlap by
        // 0.1 and leave no gap.
        var tip = Piece(flag, "BannerTip", x + (side * 0.2f), ground + 2.65f);
        Sprite(tip, banner, new Vector2(0.9f, 0.5f), SpriteShape.Triangle, -2);
        tip.Transform.EulerAngles = new Vector3(0f, 0f, 180f);
    }

    // The fruit map's trees, whose fruit are the traps that fall.
    private static void Orchard(GameObject root, float ground)
    {
        foreach (var x in (ReadOnlySpan<float>)[-6.5f, 1.5f, 7f])
        {
            var trunk = Piece(root, "Trunk", x, ground + 1.1f);
            Sprite(trunk, new Color(0.42f, 0.28f, 0.16f), new Vector2(0.35f, 2.2f), SpriteShape.Rect, -6);
            var crown = Piece(trunk, "Crown", x, ground + 2.6f);
            Sprite(crown, new Color(0.24f, 0.5f, 0.22f), new Vector2(2.4f, 1.8f), SpriteShape.Ellipse, -6);
            for (var i = -1; i <= 1; i++)
            {
                // The outer fruit hang at 2.7 above the ground and the middle one at 2.4.
                var fruit = Piece(crown, "Fruit", x + (i * 0.6f), ground + 2.4f + (MathF.Abs(i) * 0.3f));
                Sprite(fruit, new Color(0.86f, 0.2f, 0.25f), new Vector2(0.3f, 0.3f), SpriteShape.Ellipse, -5);
            }
        }
    }

    private static GameObject Piece(GameObject owner, string name, float x, float y)
    {
        var go = new GameObject(name, owner.Transform);
        // Position is in world space, so nested pieces also take arena coordinates, not offsets
        // from their owner.
        go.Transform.Position = new Vector3(x, y, 0f);
        return go;
    }

    private static void Sprite(GameObject go, Color color, Vector2 size, SpriteShape shape, int order)
    {
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Color = color;
        sprite.Size = size;
        sprite.Shape = shape;
        sprite.SortingOrder = order;
    }

    /// <summary>
    /// Raises each channel by 18 %, capped at 1 (0.9 gives 1, not 1.062), and keeps the alpha.
    /// </summary>
    private static Color Lighter(Color c) => new(Math.Min(1f, c.R * 1.18f), Math.Min(1f, c.G * 1.18f), Math.Min(1f, c.B * 1.18f), c.A);
}
