using Game.Data;
using Game.Economy;

namespace Game.Campaign;

/// <summary>
/// Builds the registry's stage data from the stage files and the bonus tables, in the data build:
/// campaign maps, raid maps, hero-trial tutorial stages, then the bonus rows over them.
/// </summary>
public static class MapLevelLoader
{
    /// <summary>Campaign maps from their stage files; map i plays clip 2i, its boss stage clip 2i + 1.</summary>
    public static void LoadAllMapDataSpawn(MapLevelData data, IReadOnlyList<IReadOnlyList<TextAsset>> dataAllmap,
        IStageEnemyDesign? design, IReadOnlyList<string> listAudioMap)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(dataAllmap);
        ArgumentNullException.ThrowIfNull(listAudioMap);
        data.listAllMap = [];
        for (var i = 0; i < dataAllmap.Count; i++)
        {
            var index = i.ToString(CultureInfo.InvariantCulture);
            var map = new MapTotalLevel { name = "Map " + index, nameMap = "map_name_" + index };
            data.listAllMap.Add(map);
            var music = ClipAt(listAudioMap, 2 * i);
            var boss = ClipAt(listAudioMap, 2 * i + 1);
            foreach (var file in dataAllmap[i])
            {
                var stage = new MapLevel { bgAudio = music, bgAudioBoss = boss };
                map.listMapState.Add(stage);
                Load(stage, file, design);
            }
        }
    }

    /// <summary>Raid maps from their stage files; a stage is rated at difficulty None, its bonus row comes later.</summary>
    public static void LoadAllRaidDataSpawn(MapLevelData data, IReadOnlyList<IReadOnlyList<TextAsset>> dataAllmap, IStageEnemyDesign? design)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(dataAllmap);
        data.listRaidMap = [];
        for (var i = 0; i < dataAllmap.Count; i++)
        {
            var map = new RaidTotalLevel { nameMap = "Map " + i.ToString(CultureInfo.InvariantCulture) };
            data.listRaidMap.Add(map);
            foreach (var file in dataAllmap[i])
            {
                var stage = new RaidLevel();
                map.listMapState.Add(stage);
                Load(stage, file, design);
            }
        }
    }

    /// <summary>Tutorial stages: spawn tables only, no mini-boss marks and no power.</summary>
    public static void LoadMapDataSpawnTryHeroTutorial(MapLevelData data, IReadOnlyList<TextAsset> dataMaps)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(dataMaps);
        data.mapTryHeroTutorials = [];
        foreach (var file in dataMaps)
        {
            var stage = new MapLevel();
            stage.LoadDataSpawnPoint(file, null);
            data.mapTryHeroTutorials.Add(stage);
        }
    }

    /// <summary>The campaign bonus rows (row r is map r div 15, stage r mod 15), then the raid rows when there is a raid table.</summary>
    public static void LoadLevelBonusData(MapLevelData data, TextAsset dataAssetBonus, TextAsset? dataAssetBonusRaid, IReadOnlyList<string> listAudioMap)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(dataAssetBonus);
        ArgumentNullException.ThrowIfNull(listAudioMap);
        var rows = DesignTable.Read(dataAssetBonus).RequireRows();
        for (var r = 0; r < rows.Count; r++)
        {
            EditDataBonusMap(data, r, rows[r]);
        }
        if (dataAssetBonusRaid is null)
        {
            return;
        }
        foreach (var row in DesignTable.Read(dataAssetBonusRaid).Rows)
        {
            var (bonus, chances) = ReadBonusRewards(row);
            EditDataBonusRaid(data, row.Int("id"), row.Int("idStage"), row.Int("timeOfLevel"), row.Int("time3Stars"), row.Int("time2Stars"),
                ReadTypeMap(row), row.Int("idMap"), GetAudioMap(listAudioMap, row.Text("sound")), row.Int("levelRequier"),
                row.Int("battlePoint"), ItemCells.ReadItems(row, "reward"), bonus, chances);
        }
    }

    /// <summary>Fills one campaign stage from its bonus row; a row past the built maps or stages is skipped.</summary>
    public static void EditDataBonusMap(MapLevelData data, int index, DesignRow row)
    {
        ArgumentNullException.ThrowIfNull(data);
        var (_, map, stageId) = StageKey.FromRowIndex(TypeLevelMap.Normal, index);
        // Every cell is read first, so a bad cell stops the build even on a row that is skipped.
        var timeInMap = row.Int("timeOfLevel");
        var time3Star = row.Int("time3Stars");
        var time2Star = row.Int("time2Stars");
        var gold = row.Int("goldBonus");
        var exp = row.Int("expBonus");
        row.Int("screenCapturePrize");
        var stamina = row.Int("staminaCost");
        var skip = row.Int("skip");
        var goldDrop = row.Int("goldDrop");
        var expDrop = row.Int("expDrop");
        if (map >= data.listAllMap.Count || stageId >= data.listAllMap[map].listMapState.Count)
        {
            return;
        }
        var stage = data.listAllMap[map].listMapState[stageId];
        stage.stageId = stageId;
        stage.name = "Stage" + (stageId + 1).ToString(CultureInfo.InvariantCulture);
        stage.timeInMap = timeInMap;
        stage.time3Star = time3Star;
        stage.time2Star = time2Star;
        stage.rwGold = gold;
        stage.rwExp = exp;
        stage.stamina = stamina;
        stage.goldDrop = goldDrop;
        stage.expDrop = expDrop;
        stage.skip = skip;
        stage.isBoss = stageId == UtilityGame.MAX_STAGE_ID;
    }

    /// <summary>Fills one raid stage; a row past the built raid maps or stages is skipped. Its star times are not kept.</summary>
    public static void EditDataBonusRaid(MapLevelData data, int indexMap, int indexStage, int timeInMap, int bstar3, int bstar2, TypeLevelMap typeMap,
        int idMap, string audio, int levelRequier, int battleP, List<Item> reward, List<Item> adReward, List<int> dropChance)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (indexMap < 0 || indexMap >= data.listRaidMap.Count || indexStage < 0 || indexStage >= data.listRaidMap[indexMap].listMapState.Count)
        {
            return;
        }
        var stage = data.listRaidMap[indexMap].listMapState[indexStage];
        stage.timeInMap = timeInMap;
        stage.typeMap = typeMap;
        stage.idMap = idMap;
        stage.idStage = indexStage;
        stage.bgAudio = audio;
        stage.levelRequier = levelRequier;
        stage.battleP = battleP;
        stage.reward = reward;
        stage.bonusReward = adReward;
        stage.dropChance = dropChance;
    }

    /// <summary>The first clip of that name; an unknown name is logged and gives no clip.</summary>
    public static string GetAudioMap(IReadOnlyList<string> listAudioClip, string name)
    {
        ArgumentNullException.ThrowIfNull(listAudioClip);
        foreach (var clip in listAudioClip)
        {
            if (clip == name)
            {
                return clip;
            }
        }
        Log.Warning("data", "Name can't be found: " + name);
        return "";
    }

    private static void Load(SpawnPoint stage, TextAsset file, IStageEnemyDesign? design)
    {
        stage.LoadDataSpawnPoint(file, design);
        try
        {
            stage.LoadDataPower(design);
        }
        catch (DesignTableException e) when (e.Table.Length == 0)
        {
            throw new DesignTableException(file.Path, 0, "", e.Message);
        }
    }

    private static string ClipAt(IReadOnlyList<string> clips, int index) => index < clips.Count ? clips[index] : "";

    private static TypeLevelMap ReadTypeMap(DesignRow row)
    {
        var cell = row.Text("typeMap").Trim();
        var typeMap = UtilityGame.GetTypeLevelMap(cell.ToLowerInvariant());
        return typeMap == TypeLevelMap.None ? throw row.Fail("typeMap", $"'{cell}' is not normal, hard, extreme, nightmare or hell") : typeMap;
    }

    // Each bonus entry carries its drop chance as a fourth ":" field.
    private static (List<Item> Rewards, List<int> Chances) ReadBonusRewards(DesignRow row)
    {
        var rewards = new List<Item>();
        var chances = new List<int>();
        foreach (var entry in row.Text("bonusReward").Split('~', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = entry.Split(':');
            if (parts.Length < 4)
            {
                throw row.Fail("bonusReward", $"'{entry}' has no drop chance (Kind:id:value:chance)");
            }
            rewards.Add(ItemCells.ParseItem(row, "bonusReward", string.Join(':', parts[..3])));
            chances.Add(int.TryParse(parts[3].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var chance) ? chance : 0);
        }
        return (rewards, chances);
    }
}
