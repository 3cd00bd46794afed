using System.Globalization;
using Engine.Resources;
using Game.Campaign;
using Game.Data;

namespace DataBuild;

/// <summary>
/// The raid and hero-trial tutorial stage files: raid map m's stages under campaign/Raid/Map{m}/Stage{nn}
/// with their rows in the raid bonus table, and the tutorial stages under campaign/Tutorial/Stage{nn}.
/// </summary>
public static class RaidTutorialStages
{
    public const string RaidFolder = CampaignTables.Folder + "/Raid";
    public const string TutorialFolder = CampaignTables.Folder + "/Tutorial";
    public const string RaidBonusTable = CampaignTables.Folder + "/RaidBonus";

    /// <summary>Raid map m's stage files in stage order, for m = 0, 1, 2... while a map folder exists.</summary>
    public static List<IReadOnlyList<TextAsset>> RaidFiles(string contentRoot, TableSource tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        var maps = new List<IReadOnlyList<TextAsset>>();
        for (var m = 0; Directory.Exists(FolderPath(contentRoot, MapFolder(m))); m++)
        {
            maps.Add(Stages(contentRoot, tables, MapFolder(m)));
        }
        return maps;
    }

    /// <summary>The tutorial stage files in order; none when the folder is missing.</summary>
    public static IReadOnlyList<TextAsset> TutorialFiles(string contentRoot, TableSource tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        return Directory.Exists(FolderPath(contentRoot, TutorialFolder)) ? Stages(contentRoot, tables, TutorialFolder) : [];
    }

    // A raid stage without its row would have no difficulty, no time limit and no reward.
    public static void CheckEveryRaidStageHasBonus(MapLevelData data, TextAsset bonus)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(bonus);
        for (var m = 0; m < data.listRaidMap.Count; m++)
        {
            var stages = data.listRaidMap[m].listMapState;
            for (var s = 0; s < stages.Count; s++)
            {
                if (stages[s].typeMap == Game.Foundation.TypeLevelMap.None)
                {
                    throw new DesignTableException(bonus.Path, 0, "",
                        $"raid map {m.ToString(CultureInfo.InvariantCulture)} stage {s.ToString(CultureInfo.InvariantCulture)} has no row");
                }
            }
        }
    }

    private static List<TextAsset> Stages(string contentRoot, TableSource tables, string folder)
    {
        var stages = new List<TextAsset>();
        for (var s = 0; File.Exists(Path.Combine(FolderPath(contentRoot, folder), StageFile(s) + ".csv")); s++)
        {
            stages.Add(tables.Table(folder + "/" + StageFile(s)));
        }
        return stages;
    }

    private static string FolderPath(string contentRoot, string folder) => Path.Combine(contentRoot, TableSource.TablesFolder, folder);

    private static string MapFolder(int map) => RaidFolder + "/Map" + map.ToString(CultureInfo.InvariantCulture);

    private static string StageFile(int stage) => "Stage" + (stage + 1).ToString("00", CultureInfo.InvariantCulture);
}
