namespace Game.Battle.Enemies;

/// <summary>The authored spawn rows of one spawn point of a stage: its waves in order.</summary>
public sealed class DataSpawnEnemy
{
    public int spawnPointid;
    public List<DataTurnEnemy> dataSpawnPoint = [];
}

/// <summary>One authored wave of a spawn point.</summary>
public sealed class DataTurnEnemy
{
    public List<DataEnemySpawn> dataEnemyOfTurn = [];
}

/// <summary>One authored entry of a wave: an enemy id with rolled count and level ranges.</summary>
public sealed class DataEnemySpawn
{
    /// <summary>Lowest level and the bound the roll stays below.</summary>
    public Vector2 randomLevel;

    /// <summary>Lowest count and the bound the roll stays below, unless both are equal.</summary>
    public Vector2 randNumEnemy;
    public bool isSpecial;
    public int numEnemyToNext;
    public int idE;

    /// <summary>Seconds the spawner waits after releasing one of these.</summary>
    public float intervalSpawn;
}
