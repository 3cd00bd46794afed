namespace Game.Save;

public sealed class KilledEnemyData
{
    public string enemyId = "";
    public int number;

    public KilledEnemyData()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public KilledEnemyData(ShortKilledEnemyData s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        enemyId = s.e;
        number = s.n;
    }
}
