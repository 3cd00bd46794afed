using Game.Battle.Maps;
using Game.Battle.Spawners;

namespace Game.Battle.Modes;

/// <summary>
/// The map template of a plain one-field battle, drawn from shapes: one field between two gates and "Block" walls,
/// the hero's start in its middle and one spawner whose enemies walk in from both edges, <c>inset</c> inside the gates.
/// </summary>
public static class GatedArenaTemplate
{
    public static readonly Vector3 CameraStart = new(0f, MapTemplates.GroundTop + 1.39f, 0f);

    public static void Register<TMap, TSpawner>(ResourceRegistry registry, string path, int scenery, float gateHalf, float inset)
        where TMap : GatedArenaMap<TSpawner>, new()
        where TSpawner : ManagerSpawnEnemyBase, new()
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.TryRegisterPrefab(path, root => Build<TMap, TSpawner>(root, scenery, gateHalf, inset));
    }

    private static void Build<TMap, TSpawner>(GameObject root, int scenery, float gateHalf, float inset)
        where TMap : GatedArenaMap<TSpawner>, new()
        where TSpawner : ManagerSpawnEnemyBase, new()
    {
        var map = MapTemplates.GatedField<TMap>(root, scenery, gateHalf, CameraStart);
        map.SpawnPoint = MapTemplates.GateSpawner<TSpawner>(root, gateHalf, inset);
    }
}
