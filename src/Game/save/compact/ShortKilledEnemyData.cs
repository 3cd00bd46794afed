namespace Game.Save;

/// <summary>The backup form of <see cref="KilledEnemyData"/> under short keys.</summary>
public sealed class ShortKilledEnemyData
{
    public string e = "";
    public int n;

    public ShortKilledEnemyData()
    {
    }

    public ShortKilledEnemyData(KilledEnemyData full)
    {
        ArgumentNullException.ThrowIfNull(full);
        e = full.enemyId;
        n = full.number;
    }
}
