namespace Game.Battle.Modes.Training;

/// <summary>The training map template ("Map/Training/Map0"): a plain one-field arena in the green land.</summary>
public static class TrainingMapTemplate
{
    public const string Path = "Map/Training/Map0";
    public const float GateHalf = 11f;
    public const float SpawnInset = 1.2f;

    /// <summary>The green land of the first campaign map, as scenery.</summary>
    public const int Scenery = 0;

    public static readonly Vector3 CameraStart = GatedArenaTemplate.CameraStart;

    public static void Register(ResourceRegistry registry) =>
        GatedArenaTemplate.Register<ManagerMapTraining, ManagerTrainingSpawnEnemy>(registry, Path, Scenery, GateHalf, SpawnInset);
}
