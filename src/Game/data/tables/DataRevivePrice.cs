/*
 * Loads the soul prices of reviving into a list in table order; entries are matched by their level
 * value, since nothing here ties it to the index.
 */
namespace Game.Data;

public sealed class DataRevivePrice
{
    public List<CSVDataRevivePrice> listDataRevivePrice = [];

    public void LoadDataRevivePrice(TextAsset table)
    {
        listDataRevivePrice ??= [];
        // Without this a second load would append duplicates of each level.
        listDataRevivePrice.Clear();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            listDataRevivePrice.Add(new CSVDataRevivePrice
            {
                level = row.Int("level"),
                gameOverRevive = row.Int("gameOverRevive"),
                valueGameOver = row.Text("valueGameOver"),
                timeOverRevive = row.Int("timeOverRevive"),
                valueTimeOver = row.Text("valueTimeOver"),
            });
        }
    }
}
