namespace Game.Data;

/// <summary>Enemy names and kill scores; index = enemy id.</summary>
public sealed class DataEnemiesName
{
    public List<string> listEnemiesName = [];
    public List<int> listEnemiesScore = [];

    public void LoadDataScoreEnemies(TextAsset table)
    {
        listEnemiesName ??= [];
        listEnemiesScore ??= [];
        listEnemiesName.Clear();
        listEnemiesScore.Clear();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var score = row.Int("score");
            listEnemiesName.Add(row.Text("monster_name").Trim());
            listEnemiesScore.Add(score);
        }
    }
}
