namespace Game.Data;

/// <summary>The golden week's settings and coin milestones; the last milestone is the special reward.</summary>
public sealed class DataGoldenWeek
{
    public int dailyFreePoint;
    public int pointPerPurchase;
    public List<GoldenWeekReward> listDatas = [];

    /// <summary>The first row gives the two settings; every row gives a milestone.</summary>
    public void LoadDataGoldenWeek(TextAsset table)
    {
        var rows = DesignTable.Read(table).RequireRows();
        var milestones = new List<GoldenWeekReward>();
        foreach (var row in rows)
        {
            if (milestones.Count == 0)
            {
                pointPerPurchase = row.Int("pointPerPurchase");
                dailyFreePoint = row.Int("dailyFreePoint");
            }
            milestones.Add(new GoldenWeekReward
            {
                id = row.Int("id"),
                requiredPoint = row.Int("requiredPoint"),
                reward = ItemCells.ParseItem(row, "reward", row.Text("reward")),
            });
        }
        listDatas = milestones;
    }
}
