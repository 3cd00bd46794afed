using Game.App;
using Game.Battle.Modes;
using Game.Data;
using Game.Save;
using Game.Stage;
using Game.Ui.Framework;

namespace Game.Campaign;

/// <summary>
/// The campaign registry: the stage design data of every map, the player's stage progress (the profile's
/// own list, so every change lands in the profile), the progress questions of menus and battles, and the
/// battle starts that fill the hand-off and load the mode's scene.
/// </summary>
public sealed class MapLevelManager : SingletonMonoDontDestroy<MapLevelManager>, ICampaignStages
{
    public const string TemplatePath = "Managers/MapLevelManager";
    public const string Channel = "campaign";

    public int mapProcessing;
    public int stageProcessing;
    public int mapIdSelected;
    public int stageIdSelected;
    public List<MapTotalLevel> listAllMap = [];
    public List<RaidTotalLevel> listRaidMap = [];
    public List<MapLevel> mapTryHeroTutorials = [];
    public TypeLevelMap typeLevelMap;
    public List<MapDataLevel>? listDataMapLevel;

    private DataCreatePlayer? _boundProfile;

    /// <summary>Where first wins and plays are reported; the analytics log by default.</summary>
    public ICampaignTracking Tracking { get; set; } = new LogCampaignTracking();

    /// <summary>Registers the registry's template, which carries the built stage data.</summary>
    public static void RegisterTemplate(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.RegisterPrefab(TemplatePath, go =>
        {
            var manager = go.AddComponent<MapLevelManager>();
            if (ReadData(registry) is { } data)
            {
                manager.Fill(data);
            }
        });
    }

    /// <summary>The built stage data shipped under content/, or none (logged) when it is missing or unreadable.</summary>
    public static MapLevelData? ReadData(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var path = ResourcesFolderPath.FORDER_DATA + MapLevelData.Name;
        if (registry.Load<TextAsset>(path) is not { } text)
        {
            Log.Error(Channel, $"No stage data at '{path}'.");
            return null;
        }
        if (!DesignJson.TryRead<MapLevelData>(text.Utf8, out var data, out var error))
        {
            Log.Error(Channel, $"Stage data at '{path}' does not read: {error}");
            return null;
        }
        return data;
    }

    public void Fill(MapLevelData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        listAllMap = data.listAllMap;
        listRaidMap = data.listRaidMap;
        mapTryHeroTutorials = data.mapTryHeroTutorials;
    }

    protected override void Awake() => className = nameof(MapLevelManager);

    public static void Init()
    {
    }

    public int NumberMap => listAllMap.Count;
    public int NumberRaid => listRaidMap.Count;

    /// <summary>The difficulty remembered for auto-next; Normal until one is set.</summary>
    public TypeLevelMap typeOriginAutoNext
    {
        get
        {
            if (typeLevelMap == TypeLevelMap.None)
            {
                typeLevelMap = TypeLevelMap.Normal;
            }
            return typeLevelMap;
        }
        set => typeLevelMap = value;
    }

    public static int MaxItemsPowerUp => ModeManager.currentModePlay == TypeMode.PVEMode ? 10 : 1;

    /// <summary>Binds the player's progress list; the very list of the profile, so changes need no copy back.</summary>
    public void BindProgress(List<MapDataLevel> progress)
    {
        listDataMapLevel = progress ?? throw new ArgumentNullException(nameof(progress));
        _boundProfile = GameManager.Current.dataPlayerCreated;
    }

    public MapDataLevel? GetMapDataLevel(int mapId) =>
        BoundProgress(create: false) is { } list && mapId >= 0 && mapId < list.Count ? list[mapId] : null;

    public bool IsCompletedStage(TypeLevelMap mapLevel, int mapId, int stageId) =>
        GetMapDataLevel(mapId)?.CheckCompelte(mapLevel, stageId) ?? false;

    public bool IsCompletedMap(TypeLevelMap typeMap, int mapId) =>
        typeMap == TypeLevelMap.None || IsCompletedStage(typeMap, mapId, UtilityGame.MAX_STAGE_ID);

    /// <summary>A stage's best: at a difficulty it lets the stage be swept and opens it one difficulty up.</summary>
    public const int FullStars = 3;

    public bool IsUnlocked(TypeLevelMap mapLevel, int mapId, int stageId)
    {
        if (mapLevel == TypeLevelMap.Normal && mapId + stageId == 0)
        {
            return true;
        }
        if (UtilityGame.IS_TEST || IsCompletedStage(mapLevel, mapId, stageId))
        {
            return true;
        }
        if (mapLevel != TypeLevelMap.Normal)
        {
            return GetMapStar(mapId, stageId, LowerOf(mapLevel)) >= FullStars;
        }
        return new StageKey(TypeLevelMap.Normal, mapId, stageId).Previous is { } previous
            && IsCompletedStage(TypeLevelMap.Normal, previous.Map, previous.Stage);
    }

    /// <summary>Steps down from <paramref name="mapLevel"/> while the difficulty below has 2 stars or fewer on the stage.</summary>
    public TypeLevelMap GetTypeMapAutoNext(TypeLevelMap mapLevel, int mapId, int stageId)
    {
        var level = mapLevel;
        while (level > TypeLevelMap.Normal && GetMapStar(mapId, stageId, LowerOf(level)) <= 2)
        {
            level = LowerOf(level);
        }
        return level;
    }

    public int GetMapStar(int mapId, int stageId, TypeLevelMap mapLevel) => GetDataStage(mapLevel, mapId, stageId)?.star ?? 0;

    /// <summary>The stars of every stage won at the difficulty on the map, each stage's best once.</summary>
    public int GetMapStar(int mapId, TypeLevelMap mapLevel)
    {
        // Summed over the records themselves: counting stage indexes below the record count would miss a
        // stage won out of order (stages 5 and 6 alone would give the stars of 0 and 1).
        if (GetMapDataLevel(mapId) is not { } map)
        {
            return 0;
        }
        var stars = 0;
        var list = map.GetDataMap(mapLevel);
        for (var i = 0; i < list.Count; i++)
        {
            if (list.FindIndex(s => s.mapLevel == list[i].mapLevel) == i)
            {
                stars += list[i].star;
            }
        }
        return stars;
    }

    public int GetMapStar(int mapId)
    {
        var stars = 0;
        foreach (var level in UtilityGame.listTypeMap)
        {
            stars += GetMapStar(mapId, level);
        }
        return stars;
    }

    public int GetMapStar()
    {
        var stars = 0;
        for (var map = 0; map < (BoundProgress(create: false)?.Count ?? 0); map++)
        {
            stars += GetMapStar(map);
        }
        return stars;
    }

    public static int GetTypeMapIndex(TypeLevelMap typeMap) => Math.Max(0, Array.IndexOf(UtilityGame.listTypeMap, typeMap));

    public static long GetTotalPowerUp(int index) =>
        GameManager.Current.dataPlayerCreated is null ? 0 : GameManager.Current.Wallet.Held(TypeResources.PowerUp, index);

    /// <summary>The progress record of the stage at a design position; none when either is missing.</summary>
    public MapDataState? GetmapDataState(TypeLevelMap typeMap, int indexMap, int indexState)
    {
        if (GetMapDataLevel(indexMap) is not { } map || indexMap >= listAllMap.Count
            || indexState < 0 || indexState >= listAllMap[indexMap].listMapState.Count)
        {
            return null;
        }
        return map.GetStageById(typeMap, listAllMap[indexMap].listMapState[indexState].stageId);
    }

    public MapDataState? GetDataStage(TypeLevelMap mapLevel, int mapId, int stageId) => GetMapDataLevel(mapId)?.GetStageById(mapLevel, stageId);

    public MapLevel GetDataStageRaw(int mapId, int stageId) => listAllMap[mapId].listMapState[stageId];

    /// <summary>The design record of a stage, or none when the position is outside the registry.</summary>
    public MapLevel? FindStage(int mapId, int stageId) =>
        mapId >= 0 && mapId < listAllMap.Count && stageId >= 0 && stageId < listAllMap[mapId].listMapState.Count
            ? listAllMap[mapId].listMapState[stageId]
            : null;

    /// <summary>The stage chosen on the map, at the remembered difficulty.</summary>
    public StageKey SelectedStage => new(typeLevelMap, mapIdSelected, stageIdSelected);

    public int GetLevelMap() => SelectedStage.RowIndex;

    public TypeLevelMap GetLevelMapMaxPass(int mapId, int stageId)
    {
        for (var i = UtilityGame.listTypeMap.Length - 1; i >= 0; i--)
        {
            if (IsCompletedStage(UtilityGame.listTypeMap[i], mapId, stageId))
            {
                return UtilityGame.listTypeMap[i];
            }
        }
        return TypeLevelMap.Normal;
    }

    public TypeLevelMap GetLevelMapMaxUnlock(int mapId, int stageId)
    {
        for (var i = UtilityGame.listTypeMap.Length - 1; i >= 0; i--)
        {
            if (IsUnlocked(UtilityGame.listTypeMap[i], mapId, stageId))
            {
                return UtilityGame.listTypeMap[i];
            }
        }
        return TypeLevelMap.None;
    }

    /// <summary>Marks the first Normal stage not yet won, on the first map whose boss is not beaten.</summary>
    public void SetMapProcess()
    {
        stageProcessing = UtilityGame.MAX_STAGE_ID;
        for (var map = 0; map < listAllMap.Count; map++)
        {
            if (IsCompletedStage(TypeLevelMap.Normal, map, UtilityGame.MAX_STAGE_ID))
            {
                continue;
            }
            mapProcessing = map;
            for (var stage = 0; stage < UtilityGame.MAX_STAGE_IN_MAP; stage++)
            {
                if (!IsCompletedStage(TypeLevelMap.Normal, map, stage))
                {
                    stageProcessing = stage;
                    break;
                }
            }
            return;
        }
    }

    /// <summary>Records a win in the profile's progress; true on the stage's first win at the difficulty. The caller saves the profile.</summary>
    public bool DoneLevelStateGame(TypeLevelMap typeMap, int indexMap, int stageId, int star, int clearTime, int bestTime, long gold, int exp)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(indexMap);
        var progress = BoundProgress(create: true)!;
        while (progress.Count <= indexMap)
        {
            progress.Add(new MapDataLevel());
        }
        var first = progress[indexMap].UpdateDataState(typeMap, stageId, star, clearTime, bestTime, gold, exp);
        var stage = new StageKey(typeMap, indexMap, stageId);
        var label = stage.Label;
        if (!first)
        {
            Tracking.LogPlayMap(typeMap.ToString(), label, false);
            return false;
        }
        var key = stage.FullId;
        if (GameManager.Current.dataAccount is { } account)
        {
            account.userTrackingData.RaiseStageMax(key, typeMap == TypeLevelMap.Normal);
            GameManager.Current.SaveDataAccount();
        }
        Tracking.UnlockMap(key);
        Tracking.LogPlayMap(typeMap.ToString(), label, true);
        Tracking.UnlockStage(key);
        return true;
    }

    /// <summary>Resets every sweep counter; the day roll-over saves the profile afterwards.</summary>
    public void ClearDataSkip()
    {
        foreach (var map in BoundProgress(create: false) ?? [])
        {
            map.ClearSkip();
        }
    }

    /// <summary>The lower-difficulty notice text for <paramref name="typeMap"/>; empty when none is due.</summary>
    public static string NotiStateGameText(TypeLevelMap typeMap)
    {
        if (typeMap == TypeLevelMap.Normal || UtilityGame.IS_TEST)
        {
            return "";
        }
        var lower = typeMap switch
        {
            TypeLevelMap.Hard => "stage_level_normal",
            TypeLevelMap.Extreme => "stage_level_hard",
            TypeLevelMap.Nightmare => "stage_level_extreme",
            TypeLevelMap.Hell => "stage_level_nightmare",
            _ => null,
        };
        return lower is null ? "" : UtilityGame.Format(Localize.GetLocalizedString("notification_must_complete"), Localize.GetLocalizedString(lower));
    }

    public static void ShowNotiStateGame(TypeLevelMap typeMap)
    {
        var text = NotiStateGameText(typeMap);
        if (text.Length > 0)
        {
            PopupManager.Instance.OpenNotification(text, () => { });
        }
    }

    bool ICampaignStages.TryGetStamina(int mapIndex, int stageId, out int stamina)
    {
        var stage = FindStage(mapIndex, stageId);
        stamina = stage?.stamina ?? 0;
        return stage is not null;
    }

    // The stage start checked the stage already, so its road does not look it up again.
    void ICampaignStages.StartMapLevel(StageKey stage, bool powerUps) => BattleStarts.StartMapLevel(stage, powerUps);

    /// <summary>Fills the hand-off with the stage and loads the campaign scene; a stage outside the registry or an unbuilt scene is refused.</summary>
    public void StartMapLevel(StageKey stage, bool powerUps)
    {
        if (FindStage(stage.Map, stage.Stage) is null)
        {
            Log.Error(Channel, $"Map {stage.Map} stage {stage.Stage} is not in the registry; the battle does not start.");
            return;
        }
        BattleStarts.StartMapLevel(stage, powerUps);
    }

    public void StartRaidLevel(TypeLevelMap typeMap, int mapId, int stageId)
    {
        if (mapId < 0 || mapId >= listRaidMap.Count || stageId < 0 || stageId >= listRaidMap[mapId].listMapState.Count)
        {
            Log.Error(Channel, $"Raid map {mapId} stage {stageId} is not in the registry; the battle does not start.");
            return;
        }
        BattleStarts.StartRaidLevel(typeMap, mapId, stageId);
    }

    public static bool UsedPower(int index, TypeMode typeMode, int mapId, int stageId) => BattleStarts.UsedPower(index, typeMode);

    public static void UsePowerUp(bool[] powerUps, TypeMode typeMode, int mapId, int stageId) => BattleStarts.UsePowerUp(powerUps, typeMode);

    public static void StartSurvival(bool[] powerUps) => BattleStarts.StartSurvival(powerUps);

    public static void StartTrickMode(bool[] powerUps) => BattleStarts.StartTrickMode(powerUps);

    public static void StartTrainingMode() => BattleStarts.StartTrainingMode();

    // The registry outlives scenes: a profile loaded since the last binding (another slot, a restored
    // backup) brings its own list, and answering from the old one would lose the new wins.
    private List<MapDataLevel>? BoundProgress(bool create)
    {
        var profile = GameManager.Current.dataPlayerCreated;
        if (listDataMapLevel is not null && (profile is null || ReferenceEquals(profile, _boundProfile)))
        {
            return listDataMapLevel;
        }
        if (profile is not null)
        {
            _boundProfile = profile;
            profile.listDataMap ??= [];
            return listDataMapLevel = profile.listDataMap;
        }
        return create ? listDataMapLevel = [] : null;
    }

    private static TypeLevelMap LowerOf(TypeLevelMap level) => level == TypeLevelMap.Hard ? TypeLevelMap.Normal : level - 1;
}
