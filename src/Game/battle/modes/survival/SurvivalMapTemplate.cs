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
        var map = MapTemplates.GatedField<ManagerMapSurvival>(root, Scenery, GateHalf, CameraStart);
        var spawner = MapTemplates.GateSpawner<ManagerSurvivalSpawnEnemy>(root, GateHalf, SpawnInset);
        map.SpawnPoint = spawner;
    }
}
