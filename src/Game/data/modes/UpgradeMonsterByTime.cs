/*
 * Copies one design table row into an id, a time and two multipliers; the parameterless
 * constructor leaves them at 0.
 */
namespace Game.Data;

public sealed class UpgradeMonsterByTime
{
    public int id;
    public int time;
    public float multiStats;
    public float multiPrize;

    public UpgradeMonsterByTime()
    {
    }

    public UpgradeMonsterByTime(DesignRow row)
    {
        id = row.Int("id");
        time = row.Int("time");
        multiStats = row.Float("multiStats");
        multiPrize = row.Float("multiPrize");
    }
}
