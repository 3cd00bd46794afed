/*
 * Reads the table of survival monster upgrades into a list, one entry per row in table order.
 */
namespace Game.Data;

/// <summary>Survival monsters grow stronger and richer with time.</summary>
public sealed class DataUpgradeMonsterByTimeSurvival
{
    public List<UpgradeMonsterByTime> upgradeMonsterByTimeSurvival = [];

    public void LoadDataUpgradeMonsterSurvivalByTime(TextAsset table)
    {
        // A new list is built, so one fetched before the load stays unchanged.
        upgradeMonsterByTimeSurvival = [];
        foreach (var row in DesignTable.Read(table).Rows)
        {
            upgradeMonsterByTimeSurvival.Add(new UpgradeMonsterByTime(row));
        }
    }
}
