namespace Game.Data;

/// <summary>An enemy id with its level rows.</summary>
public sealed class DataLevelEnemy
{
    public int id;
    public DataLevelConfig dataLevel = new();

    public DataLevelEnemy()
    {
    }

    public DataLevelEnemy(int id, DataLevelConfig dataLevel)
    {
        this.id = id;
        this.dataLevel = dataLevel;
    }
}
