namespace Game.Battle.Enemies;

/// <summary>The spawn record of one enemy: what the wave releases and the share of the stage's rewards it carries.</summary>
public sealed class DataEnemyInfo
{
    public int id;
    public int level;
    public bool isSpec;
    public int baseGold;
    public int baseExp;
    public float intervalSpawn;

    public DataEnemyInfo(int id, int level, bool isSpe, int gold, int exp, float intervalSpawn)
    {
        this.id = id;
        this.level = level;
        isSpec = isSpe;
        baseGold = gold;
        baseExp = exp;
        this.intervalSpawn = intervalSpawn;
    }
}
