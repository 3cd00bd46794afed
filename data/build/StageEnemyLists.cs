using System.Globalization;
using Game.Data;

namespace DataBuild;

/// <summary>
/// Who each campaign stage spawns, read from the same stage files the battle plays: per map and stage,
/// the enemy id of every spawn row in file order, which is spawn point, turn and entry order.
/// </summary>
public static class StageEnemyLists
{
    public const string EnemyColumn = "enemyId";

    public static List<List<List<int>>> Read(string contentRoot, TableSource tables, int enemyCount)
    {
        var maps = new List<List<List<int>>>();
        foreach (var files in CampaignTables.StageFiles(contentRoot, tables))
        {
            var stages = new List<List<int>>();
            foreach (var file in files)
            {
                var stage = new List<int>();
                foreach (var row in DesignTable.Read(file).RequireRows())
                {
                    var id = row.Int(EnemyColumn);
                    if (id < 0 || id >= enemyCount)
                    {
                        throw row.Fail(EnemyColumn, $"{id.ToString(CultureInfo.InvariantCulture)} is no enemy id (0 to {(enemyCount - 1).ToString(CultureInfo.InvariantCulture)})");
                    }
                    stage.Add(id);
                }
                stages.Add(stage);
            }
            maps.Add(stages);
        }
        return maps;
    }
}
