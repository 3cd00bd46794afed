/*
 * Reads the survival spawner table into a list, one entry per row in table order, replacing what
 * an earlier load left there.
 */
namespace Game.Data;

/// <summary>Survival spawners with the times at which their level and stats rise.</summary>
public sealed class DataSurvivalEnemies
{
    public List<SurvivalEnemy> listSurvivalEnemies = [];

    public void LoadDataSurvivalEnemySpawn(TextAsset? table)
    {
        // Without a table the current list is kept, not cleared.
        if (table is null)
        {
            return;
        }
        listSurvivalEnemies.Clear();
        foreach (var row in DesignTable.Read(table).Rows)
        {
            // The arguments are positional, so their order must match the constructor: id, first
            // spawn, frequency and number, then a time and an increase for level, attack, defence,
            // health, gold and experience in turn.
            listSurvivalEnemies.Add(new SurvivalEnemy(
                ModeCells.Short(row, "id"), row.Int("firstSpawn"), row.Int("spawnFrequency"), ModeCells.Short(row, "numberMonster"),
                row.Int("timeIncreaseLevel"), ModeCells.Short(row, "levelIncrease"), row.Int("timeIncreaseAtk"), row.Int("atkIncrease"),
                row.Int("timeIncreaseDef"), row.Int("defIncrease"), row.Int("timeIncreaseHp"), row.Int("hpIncrease"),
                row.Int("timeIncreaseGold"), ModeCells.Short(row, "goldIncrease"), row.Int("timeIncreaseExp"), ModeCells.Short(row, "expIncrease")));
        }
    }
}
