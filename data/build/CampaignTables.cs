/*
 * Gathers the campaign's stage, music and bonus tables into a single MapLevelData and adds it as
 * one asset. Build reads the music and stage files, reads the enemy data back from the JSON
 * already in the asset set, and has MapLevelLoader fill the registry step by step. The bonus
 * checks compare the loaded maps with the tables, so they come after the loading and before the
 * asset is added. The enemy tables must already be built into the same AssetSet, or Build throws.
 */
using System.Globalization;
using Engine.Resources;
using Engine.Serialization;
using Game.Campaign;
using Game.Data;

namespace DataBuild;

/// <summary>
/// The campaign registry's stage data: one stage file a stage under campaign/Map{m}/Stage{nn}, the bonus
/// row of every stage and each map's music, over the enemy tables built before it.
/// </summary>
public static class CampaignTables
{
    public const string Folder = "campaign";
    public const string BonusTable = Folder + "/CampaignBonus";
    public const string MusicTable = Folder + "/MapMusic";

    public static void Build(string contentRoot, TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        var data = new MapLevelData();
        var music = ReadMusic(tables.Table(MusicTable));
        var maps = StageFiles(contentRoot, tables);
        // ReadMusic returns two clips a row, so 3 maps need 6 clips, that is 3 rows; spare music
        // rows are accepted.
        if (music.Count < 2 * maps.Count)
        {
            throw new DesignTableException(TableSource.TablesFolder + "/" + MusicTable + ".csv", 0, "", $"{maps.Count} maps need a music row each");
        }
        var design = EnemyDesign(assets);
        MapLevelLoader.LoadAllMapDataSpawn(data, maps, design, music);
        MapLevelLoader.LoadAllRaidDataSpawn(data, RaidTutorialStages.RaidFiles(contentRoot, tables), design);
        MapLevelLoader.LoadMapDataSpawnTryHeroTutorial(data, RaidTutorialStages.TutorialFiles(contentRoot, tables));
        var bonus = tables.Table(BonusTable);
        var raidBonus = tables.Table(RaidTutorialStages.RaidBonusTable);
        MapLevelLoader.LoadLevelBonusData(data, bonus, raidBonus, music);
        CheckEveryStageHasBonus(data, bonus);
        RaidTutorialStages.CheckEveryRaidStageHasBonus(data, raidBonus);
        assets.Add(ResourcesFolderPath.FORDER_DATA, MapLevelData.Name, data);
    }

    /// <summary>Map m's stage files in stage order, for m = 0, 1, 2... while a map folder exists.</summary>
    public static List<IReadOnlyList<TextAsset>> StageFiles(string contentRoot, TableSource tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        var maps = new List<IReadOnlyList<TextAsset>>();
        // Counting stops at the first missing folder: with Map0, Map1 and Map3 only two maps are
        // read. Numbers must therefore run without a gap.
        for (var m = 0; Directory.Exists(Path.Combine(contentRoot, TableSource.TablesFolder, Folder, MapFolder(m))); m++)
        {
            var stages = new List<TextAsset>();
            for (var s = 0; File.Exists(Path.Combine(contentRoot, TableSource.TablesFolder, Folder, MapFolder(m), StageFile(s) + ".csv")); s++)
            {
                stages.Add(tables.Table(Folder + "/" + MapFolder(m) + "/" + StageFile(s)));
            }
            // A map folder without stage files still adds an empty list, which keeps the list
            // index equal to the map number.
            maps.Add(stages);
        }
        return maps;
    }

    private static string MapFolder(int map) => "Map" + map.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Stage indexes start at 0 but file numbers at 1, padded to two digits: index 0 gives Stage01,
    /// index 9 gives Stage10.
    /// </summary>
    private static string StageFile(int stage) => "Stage" + (stage + 1).ToString("00", CultureInfo.InvariantCulture);

    // Clip 2m plays on map m's stages, clip 2m + 1 on its boss stage.
    private static List<string> ReadMusic(TextAsset table)
    {
        var clips = new List<string>();
        var rows = DesignTable.Read(table).RequireRows();
        for (var i = 0; i < rows.Count; i++)
        {
            // Clips are found by position, so row i must be map i; a skipped or swapped row would
            // shift the music of other maps.
            if (rows[i].Int("mapId") != i)
            {
                throw rows[i].Fail("mapId", $"expected map {i.ToString(CultureInfo.InvariantCulture)}");
            }
            clips.Add(rows[i].Text("music").Trim());
            clips.Add(rows[i].Text("bossMusic").Trim());
        }
        return clips;
    }

    // A stage without its row would have no time limit and no price.
    private static void CheckEveryStageHasBonus(MapLevelData data, TextAsset bonus)
    {
        var rows = DesignTable.Read(bonus).Rows.Count;
        for (var m = 0; m < data.listAllMap.Count; m++)
        {
            var stages = data.listAllMap[m].listMapState.Count;
            // Each map takes a fixed block of MAX_STAGE_IN_MAP rows, even when it has fewer
            // stages. With a block of 10, map 2 with 7 stages needs at least 27 rows.
            if (m * Game.Foundation.UtilityGame.MAX_STAGE_IN_MAP + stages > rows)
            {
                throw new DesignTableException(bonus.Path, 0, "", $"map {m.ToString(CultureInfo.InvariantCulture)} has {stages.ToString(CultureInfo.InvariantCulture)} stages but the table ends before its last one");
            }
        }
    }

    private static StageEnemyDesign EnemyDesign(AssetSet assets) => new(
        Built<DataEnemyCollection>(assets, "EnemyCollectionData"),
        Built<DataEnemyPVE>(assets, "EnemyPVEData"),
        Built<DataEnemiesName>(assets, "EnemiesNameData"),
        Built<DataGameDiff>(assets, "GameDiffData"),
        Built<CSVDataSpecialEnemy>(assets, "CSVSpecialEnemy"));

    private static T Built<T>(AssetSet assets, string name) where T : class
    {
        // Must be put together just as AssetSet.Add does it, since the paths are compared exactly.
        var path = ResourcesFolderPath.FORDER_DATA + name + ".json";
        var asset = assets.Assets.FirstOrDefault(a => a.Path == path)
            ?? throw new InvalidOperationException($"The stage data needs {path}, built by the enemy step before it.");
        return Json.Deserialize<T>(asset.Text) ?? throw new InvalidOperationException($"{path} does not read back.");
    }
}
