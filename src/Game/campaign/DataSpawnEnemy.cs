namespace Game.Campaign;

/// <summary>One spawn point of a stage: its turns in file order.</summary>
public sealed class DataSpawnEnemy
{
    public int spawnPointid;
    public List<DataTurnEnemy> dataSpawnPoint = [];
}
