/*
 * Builds made-up campaign data in memory, map by map, with costs and rewards worked out from the
 * map and stage indexes.
 */
using Game.Campaign;

namespace Game.Ui.Lobby.Showcase;

/// <summary>Four maps of fifteen stages for the lobby's look-at scenes while the registry ships no stage data.</summary>
public static class ShowcaseCampaign
{
    /// <summary>
    /// Each call builds a new object, so callers share no state.
    /// </summary>
    public static MapLevelData Data()
    {
        var data = new MapLevelData();
        for (var m = 0; m < QKPSelectMapBuilder.Maps; m++)
        {
            var map = new MapTotalLevel { name = "Map" + m, nameMap = "map_name_" + m };
            for (var s = 0; s < Foundation.UtilityGame.MAX_STAGE_IN_MAP; s++)
            {
                // Map 1, stage 2 costs 5 + 1 = 6 stamina and pays 120 + 40 + 20 = 180 gold.
                map.listMapState.Add(new MapLevel
                {
                    stageId = s,
                    isBoss = s == Foundation.UtilityGame.MAX_STAGE_IN_MAP - 1,
                    stamina = 5 + m,
                    skip = 10,
                    rwGold = 120 + 40 * m + 10 * s,
                    rwExp = 60 + 20 * m + 5 * s,
                    timeInMap = 180,
                });
            }
            data.listAllMap.Add(map);
        }
        return data;
    }
}
