namespace Game.Data;

/// <summary>Enemy names, their text keys and kill scores; index = enemy id.</summary>
public sealed class DataEnemiesName
{
    public List<string> listEnemiesName = [];
    public List<string> listEnemiesKey = [];
    public List<int> listEnemiesScore = [];

    public void LoadDataScoreEnemies(TextAsset table)
    {
        listEnemiesName ??= [];
        listEnemiesKey ??= [];
        listEnemiesScore ??= [];
        listEnemiesName.Clear();
        listEnemiesKey.Clear();
        listEnemiesScore.Clear();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var score = row.Int("score");
            listEnemiesName.Add(row.Text("monster_name").Trim());
            listEnemiesKey.Add(row.Text("localizeName").Trim());
            listEnemiesScore.Add(score);
        }
    }

    /// <summary>The enemy's name in the player's language; the empty text for an id the table lacks.</summary>
    public string ShownName(int id)
    {
        if (listEnemiesName is null || id < 0 || id >= listEnemiesName.Count)
        {
            return "";
        }
        var key = listEnemiesKey is not null && id < listEnemiesKey.Count ? listEnemiesKey[id] : "";
        return DesignTexts.Name(key, listEnemiesName[id]);
    }
}
