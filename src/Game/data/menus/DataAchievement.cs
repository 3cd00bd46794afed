namespace Game.Data;

/// <summary>The achievement tiers in table order; the highest id of each kind is its last tier.</summary>
public sealed class DataAchievement
{
    public List<AchievementCsv> listAchievement = [];

    public void LoadDataAchievement(TextAsset table)
    {
        listAchievement ??= [];
        listAchievement.Clear();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            listAchievement.Add(new AchievementCsv(row));
        }
        var last = new Dictionary<AchievementType, AchievementCsv>();
        foreach (var row in listAchievement)
        {
            row.isLastOfType = false;
            // On equal ids the first row keeps the mark.
            if (!last.TryGetValue(row.type, out var best) || row.id > best.id)
            {
                last[row.type] = row;
            }
        }
        foreach (var row in last.Values)
        {
            row.isLastOfType = true;
        }
    }
}
