using Engine.Physics;
using Engine.Rendering;
using Game.App;
using Game.Battle.Arena;
using Game.Battle.Modes;
using Game.Battle.Pickups;
using Game.Battle.Spawners;

namespace Game.Battle.Maps;

/// <summary>
/// The four campaign map templates ("Map/PVE/Map0".."3"), drawn from shapes: a long ground between two
/// "Block" walls, four fight areas in a row (gates, spawn points, an enemy gate, a barrier and the area
/// whose entry starts the wave), the land behind it in depths and a short zoom on the hero at the start. Map 2 is ice, map 3 is blown by gusts.
/// </summary>
public static class MapTemplates
{
    public const int MapCount = 4;
    public const int SpawnersPerMap = 4;
    public const float GroundTop = -2.9f;
    public const float FirstAreaX = 10f;
    public const float GateHalf = 9f;

    /// <summary>The hero starts inside the first fight area, short of the spot that starts its wave.</summary>
    public const float StartX = FirstAreaX - GateHalf + 2.5f;
    public const float AreaStep = 22f;

    /// <summary>Where the battle camera starts: over the hero's start, as high as it follows the hero.</summary>
    public static readonly Vector3 CameraStart = new(StartX, GroundTop + 1.39f, 0f);

    public static string PathOf(int map) => DataSceneManager.MapPathPrefix + map.ToString(CultureInfo.InvariantCulture);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        for (var map = 0; map < MapCount; map++)
        {
            var index = map;
            registry.TryRegisterPrefab(PathOf(index), go => Build(go, index));
        }
    }

    public static float AreaCentre(int spawner) => FirstAreaX + (spawner * AreaStep);

    private static void Build(GameObject root, int mapId)
    {
        var end = AreaCentre(SpawnersPerMap - 1) + GateHalf + 2f;
        var map = root.AddComponent<ManagerMapPVE>();
        map.groundY = GroundTop;
        map.typeGround = ManagerMapBase.GetTypeGround(mapId);
        map.posStartPlayer = new GameObject("PosStartPlayer", root.Transform);
        map.posStartPlayer.Transform.Position = new Vector3(StartX, GroundTop, 0f);

        MapBackdrops.Build(root, mapId, GroundTop, FirstAreaX - GateHalf, end, CameraStart);
        Ground(root, MapBackdrops.GroundOf(mapId), -14f, end + 4f);
        ZoomIn(root);
        Wall(root, "BlockLeft", FirstAreaX - GateHalf - 0.5f);
        Wall(root, "BlockRight", end);
        for (var i = 0; i < SpawnersPerMap; i++)
        {
            map.SpawnPoint.Add(Spawner(root, i));
        }
        if (map.typeGround == TypeGround.Wind)
        {
            map.controlRain = Wind(root);
        }
    }

    internal static void Ground(GameObject root, Color color, float left, float right)
    {
        var ground = new GameObject("Ground", root.Transform) { Tag = "ground", Layer = ArenaLayers.Ground };
        ground.Transform.Position = new Vector3((left + right) * 0.5f, GroundTop - 4f, 0f);
        var size = new Vector2(right - left, 8f);
        Sprite(ground, color, size, SpriteShape.Rect, order: -5);
        ground.AddComponent<BoxCollider2D>().Size = size;
        var edge = new GameObject("GroundEdge", ground.Transform);
        edge.Transform.LocalPosition = new Vector3(0f, 3.95f, 0f);
        Sprite(edge, Shade(color, 1.18f), new Vector2(right - left, 0.12f), SpriteShape.Rect, order: -4);
    }

    // The map's ends: walls tagged "Block" that also stop the bots' gates.
    /// <summary>
    /// A field between two gates at plus and minus <paramref name="gateHalf"/>: the map manager on the root with the
    /// hero's start in the middle, the land's backdrop and ground, the zoom and the two "Block" walls.
    /// </summary>
    internal static TMap GatedField<TMap>(GameObject root, int scenery, float gateHalf, Vector3 cameraStart) where TMap : ManagerMapBase, new()
    {
        var ground = GroundTop;
        var map = root.AddComponent<TMap>();
        map.groundY = ground;
        map.typeGround = TypeGround.Normal;
        map.posStartPlayer = new GameObject("PosStartPlayer", root.Transform);
        map.posStartPlayer.Transform.Position = new Vector3(0f, ground, 0f);
        MapBackdrops.Build(root, scenery, ground, -gateHalf, gateHalf, cameraStart);
        Ground(root, MapBackdrops.GroundOf(scenery), -gateHalf - 14f, gateHalf + 14f);
        ZoomIn(root);
        Wall(root, "BlockLeft", -gateHalf - 0.5f);
        Wall(root, "BlockRight", gateHalf + 0.5f);
        return map;
    }

    /// <summary>The one spawner in the field's middle, whose enemies walk in from both gates, <paramref name="inset"/> inside them.</summary>
    internal static TSpawner GateSpawner<TSpawner>(GameObject root, float gateHalf, float inset) where TSpawner : ManagerSpawnEnemyBase, new()
    {
        var ground = GroundTop;
        var go = new GameObject("SpawnPoint", root.Transform);
        go.Transform.Position = new Vector3(0f, ground, 0f);
        var spawner = go.AddComponent<TSpawner>();
        spawner.posGateLeft = new Vector3(-gateHalf, ground, 0f);
        spawner.posGateRight = new Vector3(gateHalf, ground, 0f);
        spawner.posSpawnEnemyLeft = new Vector3(-gateHalf + inset, ground, 0f);
        spawner.posSpawnEnemyRight = new Vector3(gateHalf - inset, ground, 0f);
        spawner.listSpawnGround = GroundPoints(0f, gateHalf, ground);
        spawner.rangePadding = 2f;
        return spawner;
    }

    // The two points where the kinds that come out of the ground land: halfway from the area's middle to each gate.
    private static List<Vector3> GroundPoints(float centre, float gateHalf, float ground) =>
        [new Vector3(centre - (gateHalf / 2f), ground, 0f), new Vector3(centre + (gateHalf / 2f), ground, 0f)];

    internal static void Wall(GameObject root, string name, float x)
    {
        var wall = new GameObject(name, root.Transform) { Tag = ManagerStateCamera.BlockTag, Layer = MapLayers.Block };
        wall.Transform.Position = new Vector3(x, GroundTop + 4f, 0f);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 12f);
        Sprite(wall, new Color(0.25f, 0.22f, 0.2f), new Vector2(1f, 12f), SpriteShape.Rect, order: -3);
    }

    private static ManagerTurnSpawnEnemy Spawner(GameObject root, int index)
    {
        var cx = AreaCentre(index);
        var go = new GameObject("SpawnPoint" + index.ToString(CultureInfo.InvariantCulture), root.Transform);
        go.Transform.Position = new Vector3(cx, GroundTop, 0f);
        var area = new GameObject("TriggerArea", go.Transform) { Layer = MapLayers.SpawnArea };
        area.Transform.LocalPosition = new Vector3(-2f, 2f, 0f);
        var box = area.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(6f, 6f);
        var trigger = area.AddComponent<TriggerBoundaries>();
        var spawner = go.AddComponent<ManagerTurnSpawnEnemy>();
        spawner.indexSpawn = index;
        spawner.triggerBoundaries = trigger;
        spawner.posGateLeft = new Vector3(cx - GateHalf, GroundTop, 0f);
        spawner.posGateRight = new Vector3(cx + GateHalf, GroundTop, 0f);
        spawner.posSpawnEnemyLeft = new Vector3(cx - GateHalf + 1.2f, GroundTop, 0f);
        spawner.posSpawnEnemyRight = new Vector3(cx + GateHalf - 1.2f, GroundTop, 0f);
        spawner.listSpawnGround = GroundPoints(cx, GateHalf, GroundTop);
        spawner.rangePadding = 2f;
        spawner.HellGate = Portal(go, spawner.posSpawnEnemyRight);
        spawner.posCollLock = Barrier(go, spawner.posGateRight.X);
        return spawner;
    }

    private static PortalManager Portal(GameObject owner, Vector3 at)
    {
        var gate = new GameObject("HellGate", owner.Transform);
        gate.Transform.Position = at + new Vector3(0.6f, 1.5f, 0f);
        var portal = gate.AddComponent<PortalManager>();
        portal.spriteRenderers.Add(Sprite(gate, new Color(0.42f, 0.12f, 0.55f), new Vector2(1.6f, 3.2f), SpriteShape.Ellipse, order: 0));
        var rim = new GameObject("Rim", gate.Transform);
        portal.spriteRenderers.Add(Sprite(rim, new Color(0.95f, 0.5f, 1f), new Vector2(1.9f, 3.5f), SpriteShape.Ellipse, order: -1));
        foreach (var renderer in portal.spriteRenderers)
        {
            renderer.Alpha = 0f;
        }
        return portal;
    }

    private static GameObject Barrier(GameObject owner, float x)
    {
        var bar = new GameObject("CollLock", owner.Transform);
        bar.Transform.Position = new Vector3(x + 0.3f, GroundTop + 2.5f, 0f);
        Sprite(bar, new Color(1f, 0.35f, 0.3f, 0.35f), new Vector2(0.25f, 5f), SpriteShape.Rect, order: 3);
        bar.SetActive(false);
        return bar;
    }

    // The battle opens close on the hero and widens after a moment.
    internal static void ZoomIn(GameObject root)
    {
        var zoom = new GameObject("ZoomCam", root.Transform);
        zoom.AddComponent<CameraZoomIn>();
        zoom.AddComponent<TurnOffZoomCam>();
    }

    internal static ControlWindInGame Wind(GameObject root)
    {
        var wind = new GameObject("Wind", root.Transform);
        var control = wind.AddComponent<ControlWindInGame>();
        control.particleLeft = Streaks(wind, "ToRight", 1f);
        control.particleRight = Streaks(wind, "ToLeft", -1f);
        control.StopWind();
        return control;
    }

    // isWindLeft pushes to the right, so its streaks blow that way.
    private static GameObject Streaks(GameObject owner, string name, float direction)
    {
        var go = new GameObject(name, owner.Transform);
        go.AddComponent<WindStreaks>().direction = direction;
        for (var i = 0; i < 14; i++)
        {
            var streak = new GameObject("Streak", go.Transform);
            streak.Transform.Position = new Vector3(-8f + (i * 1.3f), GroundTop + 0.6f + ((i * 37 % 11) * 0.55f), 0f);
            Sprite(streak, new Color(1f, 1f, 1f, 0.45f), new Vector2(1.4f + (i % 3 * 0.5f), 0.06f), SpriteShape.Capsule, order: 6);
        }
        return go;
    }

    private static SpriteRenderer Sprite(GameObject go, Color color, Vector2 size, SpriteShape shape, int order)
    {
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Color = color;
        sprite.Size = size;
        sprite.Shape = shape;
        sprite.Roundness = 0.4f;
        sprite.SortingOrder = order;
        return sprite;
    }

    private static Color Shade(Color c, float f) => new(Math.Min(1f, c.R * f), Math.Min(1f, c.G * f), Math.Min(1f, c.B * f), c.A);
}
