using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Maps;

namespace Game.Battle.Modes.Training;

/// <summary>
/// The training map template ("Map/Training/Map0"), drawn from shapes: one field between two gates and "Block"
/// walls, the hero's start in its middle and one spawner whose enemies walk in from both edges.
/// </summary>
public static class TrainingMapTemplate
{
    public const string Path = "Map/Training/Map0";
    public const float GateHalf = 11f;
    public const float SpawnInset = 1.2f;

    /// <summary>The green land of the first campaign map, as scenery.</summary>
    public const int Scenery = 0;

    public static readonly Vector3 CameraStart = new(0f, MapTemplates.GroundTop + 1.39f, 0f);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.TryRegisterPrefab(Path, Build);
    }

    private static void Build(GameObject root)
    {
        var map = MapTemplates.GatedField<ManagerMapTraining>(root, Scenery, GateHalf, CameraStart);
        map.SpawnPoint = MapTemplates.GateSpawner<ManagerTrainingSpawnEnemy>(root, GateHalf, SpawnInset);
    }
}
