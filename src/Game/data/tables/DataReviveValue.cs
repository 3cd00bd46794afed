/*
 * Keeps one set of revive values, taken from row 0 of its table; later rows are ignored.
 */
namespace Game.Data;

public sealed class DataReviveValue
{
    public CSVDataReviveValue dataReviveValue = new();

    public void LoadDataReviveValue(TextAsset table)
    {
        var row = DesignTable.Read(table).RequireRows()[0];
        // The field is assigned only after all four columns are read, so a failing column leaves
        // the former values.
        dataReviveValue = new CSVDataReviveValue
        {
            gameOverPercentHpRevive = row.Float("gameOverPercentHpRevive"),
            gameOverTimeRevive = row.Int("gameOverTimeRevive"),
            timeOverPercentHpRevive = row.Float("timeOverPercentHpRevive"),
            timeOverTimeRevive = row.Int("timeOverTimeRevive"),
        };
    }
}
