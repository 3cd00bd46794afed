namespace Game.Battle.Modes.Survival;

/// <summary>The survival map template ("Map/Survival/Map0"): a plain one-field arena in the dusk land.</summary>
public static class SurvivalMapTemplate
{
    public const string Path = "Map/Survival/Map0";
    public const float GateHalf = 10f;
    public const float SpawnInset = 1.2f;

    /// <summary>The dusk land of the second campaign map, as scenery.</summary>
    public const int Scenery = 1;

    public static readonly Vector3 CameraStart = GatedArenaTemplate.CameraStart;

    public static void Register(ResourceRegistry registry) =>
        GatedArenaTemplate.Register<ManagerMapSurvival, ManagerSurvivalSpawnEnemy>(registry, Path, Scenery, GateHalf, SpawnInset);
}
