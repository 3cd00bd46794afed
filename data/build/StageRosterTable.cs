using System.Globalization;
using Engine.Resources;
using Game.Data;

namespace DataBuild;

/// <summary>
/// Who appears in each campaign stage, in spawn order: one row per map and stage, the enemy ids
/// joined by "~". Maps and stages run 0, 1, 2... so the stage lists line up with the maps' stages.
/// </summary>
public static class StageRosterTable
{
    public static List<List<List<int>>> Read(TextAsset table, int enemyCount)
    {
        var maps = new List<List<List<int>>>();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var mapId = row.Int("mapId");
            var stageId = row.Int("stageId");
            if (mapId == maps.Count)
            {
                maps.Add([]);
            }
            if (mapId != maps.Count - 1 || stageId != maps[^1].Count)
            {
                throw row.Fail("stageId", $"expected map {(maps.Count - 1).ToString(CultureInfo.InvariantCulture)} stage {maps[^1].Count.ToString(CultureInfo.InvariantCulture)} or the next map's stage 0");
            }
            var stage = new List<int>();
            foreach (var piece in row.Text("enemies").Split('~', StringSplitOptions.TrimEntries))
            {
                if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) || id < 0 || id >= enemyCount)
                {
                    throw row.Fail("enemies", $"'{piece}' is no enemy id (0 to {(enemyCount - 1).ToString(CultureInfo.InvariantCulture)})");
                }
                stage.Add(id);
            }
            maps[^1].Add(stage);
        }
        return maps;
    }
}
