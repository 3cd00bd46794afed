namespace Game.Data;

public sealed class DataPointInGame
{
    public List<CSVDataPotionInGame> listDataPotionInGame = [];

    /// <summary>Fills the potion list; drop weights are stored as running sums for the drop roll.</summary>
    public void LoadDataPotionInGame(TextAsset table)
    {
        listDataPotionInGame ??= [];
        listDataPotionInGame.Clear();
        var sum = 0f;
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            sum += row.Float("rateDrop");
            listDataPotionInGame.Add(new CSVDataPotionInGame
            {
                type = row.Text("type"),
                id = row.Int("id"),
                percent = row.Float("percent"),
                duration = row.Int("duration"),
                rateDrop = sum,
            });
        }
    }
}
