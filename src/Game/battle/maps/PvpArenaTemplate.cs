using Engine.Physics;
using Game.Battle.Arena;
using Game.Battle.Modes;
using Game.Battle.Modes.Pvp;

namespace Game.Battle.Maps;

/// <summary>
/// The arena all four PvP maps share: a floor between two "Block" walls, the gates just inside them, the two
/// start points, three potion spots, the trap dropper and the holder the map number's background goes into.
/// </summary>
public static class PvpArenaTemplate
{
    public const float GroundTop = -2.9f;
    public const float GateX = 8.5f;
    public const float StartX = 4f;

    /// <summary>The fixed view between the gates.</summary>
    public static Vector3 CameraAt => ManagerMapPVP.ViewPoint(-GateX, GateX, GroundTop);

    public static ManagerMapPVP Build(GameObject root) => Build<ManagerMapPVP>(root);

    /// <summary>The arena with the map manager of <typeparamref name="T"/>.</summary>
    public static T Build<T>(GameObject root) where T : ManagerMapPVP, new()
    {
        ArgumentNullException.ThrowIfNull(root);
        var map = root.AddComponent<T>();
        map.groundY = GroundTop;
        map.typeGround = TypeGround.Normal;
        map.posStartPlayer = Point(root, "PosStartPlayer", -StartX, GroundTop);
        map.posStartEnemy = Point(root, "PosStartEnemy", StartX, GroundTop);
        map.posGateLeft = Point(root, "PosGateLeft", -GateX, GroundTop);
        map.posGateRight = Point(root, "PosGateRight", GateX, GroundTop);
        foreach (var x in (ReadOnlySpan<float>)[-5.5f, 0f, 5.5f])
        {
            map.positionDropBonus.Add(Point(root, "DropBonus", x, GroundTop + 0.4f));
        }
        map.map = new GameObject("Background", root.Transform);
        Floor(root);
        Wall(root, "BlockLeft", -GateX - 1f);
        Wall(root, "BlockRight", GateX + 1f);
        map.controlRain = MapTemplates.Wind(root);
        map.controlRain.GameObject.SetActive(false);
        Traps(root);
        return map;
    }

    private static void Traps(GameObject root)
    {
        var go = new GameObject("SpawnTrap", root.Transform);
        var traps = go.AddComponent<ManagerPVPSpawnEnemy>();
        traps.posGateLeft = new Vector3(-GateX, GroundTop, 0f);
        traps.posGateRight = new Vector3(GateX, GroundTop, 0f);
        traps.groundTop = GroundTop;
        traps.objTrapFruit = Engine.Resources.Resources.LoadPrefab(PvpTrapTemplates.FruitPath);
        traps.objTrapIce = Engine.Resources.Resources.LoadPrefab(PvpTrapTemplates.IcePath);
    }

    private static GameObject Point(GameObject root, string name, float x, float y)
    {
        var go = new GameObject(name, root.Transform);
        go.Transform.Position = new Vector3(x, y, 0f);
        return go;
    }

    // The collider only: each background paints its own ground over it.
    private static void Floor(GameObject root)
    {
        var ground = new GameObject("Ground", root.Transform) { Tag = "ground", Layer = ArenaLayers.Ground };
        ground.Transform.Position = new Vector3(0f, GroundTop - 4f, 0f);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(40f, 8f);
    }

    private static void Wall(GameObject root, string name, float x)
    {
        var wall = new GameObject(name, root.Transform) { Tag = ManagerStateCamera.BlockTag, Layer = MapLayers.Block };
        wall.Transform.Position = new Vector3(x, GroundTop + 4f, 0f);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 12f);
    }
}
