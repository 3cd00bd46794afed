using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Maps;

namespace Game.Battle.Modes.Survival;

/// <summary>
/// The survival map template ("Map/Survival/Map0"), drawn from shapes: one field between two gates and "Block"
/// walls, the hero's start in its middle and one spawner whose enemies walk in from both edges.
/// </summary>
public static class SurvivalMapTemplate
{
    public const string Path = "Map/Survival/Map0";
    public const float GateHalf = 10f;
    public const float SpawnInset = 1.2f;

    /// <summary>The dusk land of the second campaign map, as scenery.</summary>
    public const int Scenery = 1;

    public static readonly Vector3 CameraStart = new(0f, MapTemplates.GroundTop + 1.39f, 0f);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.TryRegisterPrefab(Path, Build);
    }

    private static void Build(GameObject root)
    {
        var ground = MapTemplates.GroundTop;
        var map = root.AddComponent<ManagerMapSurvival>();
        map.groundY = ground;
        map.typeGround = TypeGround.Normal;
        map.posStartPlayer = new GameObject("PosStartPlayer", root.Transform);
        map.posStartPlayer.Transform.Position = new Vector3(0f, ground, 0f);
        MapBackdrops.Build(root, Scenery, ground, -GateHalf, GateHalf, CameraStart);
        MapTemplates.Ground(root, MapBackdrops.GroundOf(Scenery), -GateHalf - 14f, GateHalf + 14f);
        MapTemplates.ZoomIn(root);
        MapTemplates.Wall(root, "BlockLeft", -GateHalf - 0.5f);
        MapTemplates.Wall(root, "BlockRight", GateHalf + 0.5f);
        var go = new GameObject("SpawnPoint", root.Transform);
        go.Transform.Position = new Vector3(0f, ground, 0f);
        var spawner = go.AddComponent<ManagerSurvivalSpawnEnemy>();
        spawner.posGateLeft = new Vector3(-GateHalf, ground, 0f);
        spawner.posGateRight = new Vector3(GateHalf, ground, 0f);
        spawner.posSpawnEnemyLeft = new Vector3(-GateHalf + SpawnInset, ground, 0f);
        spawner.posSpawnEnemyRight = new Vector3(GateHalf - SpawnInset, ground, 0f);
        spawner.rangePadding = 2f;
        map.SpawnPoint = spawner;
    }
}
