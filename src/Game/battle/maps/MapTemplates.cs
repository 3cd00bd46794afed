using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Resources;
using Engine.Scenes;
using Game.App;
using Game.Battle.Arena;
using Game.Battle.Modes;
using Game.Battle.Pickups;
using Game.Battle.Spawners;

namespace Game.Battle.Maps;

/// <summary>
/// The four campaign map templates ("Map/PVE/Map0".."3"), drawn from shapes: a long ground between two
/// "Block" walls, four fight areas in a row (gates, spawn points, an enemy gate, a barrier and the area
/// whose entry starts the wave) and a backdrop in three depths. Map 2 is ice, map 3 is blown by gusts.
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

    private static readonly MapLook[] _looks =
    [
        new(new(0.47f, 0.69f, 0.88f), new(0.36f, 0.55f, 0.28f), new(0.29f, 0.43f, 0.52f), new(0.3f, 0.5f, 0.3f)),
        new(new(0.93f, 0.66f, 0.42f), new(0.72f, 0.52f, 0.3f), new(0.6f, 0.38f, 0.3f), new(0.55f, 0.42f, 0.24f)),
        new(new(0.72f, 0.84f, 0.95f), new(0.8f, 0.9f, 0.97f), new(0.6f, 0.7f, 0.84f), new(0.87f, 0.93f, 1f)),
        new(new(0.55f, 0.56f, 0.68f), new(0.45f, 0.47f, 0.4f), new(0.36f, 0.36f, 0.48f), new(0.5f, 0.5f, 0.44f)),
    ];

    public static string PathOf(int map) => DataSceneManager.MapPathPrefix + map.ToString(CultureInfo.InvariantCulture);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        for (var map = 0; map < MapCount; map++)
        {
            var index = map;
            if (!registry.Exists(PathOf(index)))
            {
                registry.RegisterPrefab(PathOf(index), go => Build(go, index));
            }
        }
    }

    public static float AreaCentre(int spawner) => FirstAreaX + (spawner * AreaStep);

    private static void Build(GameObject root, int mapId)
    {
        var look = _looks[mapId];
        var end = AreaCentre(SpawnersPerMap - 1) + GateHalf + 2f;
        var map = root.AddComponent<ManagerMapPVE>();
        map.groundY = GroundTop;
        map.typeGround = ManagerMapBase.GetTypeGround(mapId);
        map.posStartPlayer = new GameObject("PosStartPlayer", root.Transform);
        map.posStartPlayer.Transform.Position = new Vector3(StartX, GroundTop, 0f);

        Backdrop(root, look, end, mapId);
        Ground(root, look, -14f, end + 4f);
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

    private static void Ground(GameObject root, MapLook look, float left, float right)
    {
        var ground = new GameObject("Ground", root.Transform) { Tag = "ground", Layer = ArenaLayers.Ground };
        ground.Transform.Position = new Vector3((left + right) * 0.5f, GroundTop - 4f, 0f);
        var size = new Vector2(right - left, 8f);
        Sprite(ground, look.ground, size, SpriteShape.Rect, order: -5);
        ground.AddComponent<BoxCollider2D>().Size = size;
        var edge = new GameObject("GroundEdge", ground.Transform);
        edge.Transform.LocalPosition = new Vector3(0f, 3.95f, 0f);
        Sprite(edge, Shade(look.ground, 1.18f), new Vector2(right - left, 0.12f), SpriteShape.Rect, order: -4);
    }

    // The map's ends: walls tagged "Block" that also stop the bots' gates.
    private static void Wall(GameObject root, string name, float x)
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

    private static void Backdrop(GameObject root, MapLook look, float end, int mapId)
    {
        var bg = root.AddComponent<BgParaxalConrol>();
        bg.skyColor = look.sky;
        var far = new GameObject("BgFar", root.Transform);
        var near = new GameObject("BgNear", root.Transform);
        for (var x = -20f; x < end + 20f; x += 9f)
        {
            var peak = new GameObject("Peak", far.Transform);
            peak.Transform.LocalPosition = new Vector3(x, GroundTop + 2.6f + (MathF.Sin(x) * 0.6f), 0f);
            var shape = mapId == 1 ? SpriteShape.RoundedRect : SpriteShape.Triangle;
            Sprite(peak, look.far, new Vector2(9f, 6f + MathF.Cos(x * 0.7f)), shape, order: -20);
            if (mapId == 2)
            {
                var cap = new GameObject("Snow", peak.Transform);
                cap.Transform.LocalPosition = new Vector3(0f, 1.9f, 0f);
                Sprite(cap, new Color(0.97f, 0.98f, 1f), new Vector2(3f, 2f), SpriteShape.Triangle, order: -19);
            }
        }
        for (var x = -16f; x < end + 16f; x += 6.5f)
        {
            var hill = new GameObject("Hill", near.Transform);
            hill.Transform.LocalPosition = new Vector3(x, GroundTop + 0.2f, 0f);
            Sprite(hill, look.near, new Vector2(7.5f, 3.2f + (MathF.Sin(x * 1.3f) * 0.7f)), SpriteShape.Ellipse, order: -15);
        }
        bg.layerBG.Add(new BgParaxalConrol.LayerBg(far, 0.75f));
        bg.layerBG.Add(new BgParaxalConrol.LayerBg(near, 0.4f));
    }

    private static ControlWindInGame Wind(GameObject root)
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

    private sealed record MapLook(Color sky, Color ground, Color far, Color near);
}
