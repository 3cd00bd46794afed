using Game.Data;
using Game.Save;

namespace Game.App;

/// <summary>
/// What a battle scene needs to know when it opens: the stage, the ratios, the heroes. Each operation writes
/// only its own fields; the rest keeps what earlier battles left.
/// </summary>
public sealed class DataSceneManager
{
    public const string MapPathPrefix = "Map/PVE/Map";

    public static DataSceneManager Instance => GameManager.Current.Part<DataSceneManager>();

    private EventCoinMapData? _eventCoinMapData;

    /// <summary>The event-coin drop rates the map manager passes in with a stage; read once.</summary>
    public EventCoinMapData eventCoinMapData => _eventCoinMapData ??= EventCoinMapData.Load(Engine.Hosting.GameHost.Require().Resources);

    public int currentMapId { get; private set; } = -1;
    /// <summary>The campaign map's template for the battle; none while the maps are laid out by their scenes.</summary>
    public Prefab? map { get; private set; }
    public int heroId { get; set; } = -1;
    public DataPlayerObj? dataPlayerObject { get; set; }
    public DataPlayerObj dataEnemyObject { get; set; } = new() { heroId = 1 };

    private List<DataPlayerObj>? _listDataTryingHero;

    /// <summary>The trial presets by hero id: the shipped ones, a plain level-10 hero where one is missing.</summary>
    public List<DataPlayerObj> listDataTryingHero => _listDataTryingHero ??= [.. Enumerable.Range(0, UtilityGame.MAX_HERO).Select(ShippedPreset)];

    /// <summary>The presets of the first tutorial battle; the remote "tutorial_map" value picks one.</summary>
    public List<DataPlayerObj> dataTryingHeroTutorial { get; } = [new DataPlayerObj { heroId = 0, heroLevel = 0 }];

    public DataPlayerInGamePlay? dataPlayer { get; set; }
    public DataPlayerInGamePlay? dataEnemy { get; set; }
    /// <summary>The stage the battle plays; its difficulty, map and stage are the views below.</summary>
    public StageKey Stage { get; private set; }
    public TypeLevelMap typeLevelMap { get => Stage.Difficulty; set => Stage = Stage with { Difficulty = value }; }
    public int mapId { get => Stage.Map; set => Stage = Stage with { Map = value }; }
    public int stageId { get => Stage.Stage; set => Stage = Stage with { Stage = value }; }
    public List<int> dataPowerUp { get; private set; } = [];
    public float ratioExp { get; set; }
    public float ratioGold { get; set; }
    public float rateDropEventCoin { get; set; }
    public string nameEnemy { get; set; } = "";
    public string namePlayer { get; set; } = "";

    /// <summary>The rival's level and the stakes of an arena fight, as its front end handed them over.</summary>
    public int levelEnemy { get; set; }
    public int goldBet { get; set; }
    public int soulBet { get; set; }
    public OpponentFightScore? scoreData { get; set; }
    public List<DataPlayerInGamePlay> listDataTeam1 { get; private set; } = [];
    public List<DataPlayerInGamePlay> listDataTeam2 { get; private set; } = [];
    public bool isTutorialTryHero { get; set; }

    /// <summary>The first tutorial battle has been won; the tap of the title screen clears it.</summary>
    public bool finishTutorialTryHero { get; set; }

    /// <summary>The title's tap led to the menu: a profile without a hero makes its first one in the hero choice.</summary>
    public bool isFromTitle { get; set; }

    public bool isPlayingRaid { get; set; }

    /// <summary>The raid mode and stage last started from the lobby, and whether that raid was won.</summary>
    public int idModeRaid { get; set; }
    public int idStageRaid { get; set; }
    public bool isWinRaid { get; set; }

    /// <summary>The double-reward offer of the last won raid was shown already; nothing is owed to the lobby.</summary>
    public bool isClickedAdsBtn { get; set; } = true;

    /// <summary>The trick-mode run starts from the round its last loss reached.</summary>
    public bool isSkipTrickMode { get; set; }
    public bool isPowerUpVideo { get; set; }

    /// <summary>The hand-off keeps no state that needs starting.</summary>
    public static void Init()
    {
    }

    public void SaveDataPVE(StageKey stage, bool watchedVideo, float gold, float exp, float eventCoin)
    {
        Stage = stage;
        SetRatios(gold, exp, eventCoin);
        dataPowerUp = watchedVideo ? [0, 1, 2, 3] : [];
        LoadMapPVE(stage.Map);
        isPlayingRaid = false;
    }

    public void SaveDataRaid(TypeLevelMap level, int map, int stage, float gold, float exp, float eventCoin)
    {
        Stage = new StageKey(level, map, stage);
        SetRatios(gold, exp, eventCoin);
        isPlayingRaid = true;
        dataPowerUp = [];
        LoadMapRaid(map);
    }

    public void SaveDataSurvival(bool[] powerUps, float gold, float exp, float eventCoin)
    {
        SetRatios(gold, exp, eventCoin);
        isPlayingRaid = false;
        SetPowerUps(powerUps);
    }

    public void SaveDataTrickMode(bool[] powerUps, float gold, float exp, float eventCoin) => SaveDataSurvival(powerUps, gold, exp, eventCoin);

    public void SaveDataTrainingMode(float gold, float exp, float eventCoin)
    {
        SetRatios(gold, exp, eventCoin);
        isPlayingRaid = false;
        dataPlayer = GameManager.Current.GetDataPlayerInGamePlay();
    }

    public void SaveDataPVP(int typeMap, DataPlayerInGamePlay enemy, string enemyName, bool isBuffed)
    {
        dataEnemy = enemy;
        mapId = typeMap;
        namePlayer = GameManager.Current.currentDataPlayer?.namePVP ?? "";
        nameEnemy = enemyName;
        dataPlayer = GameManager.Current.GetDataPlayerInGamePlay();
        isPlayingRaid = false;
        isPowerUpVideo = isBuffed;
    }

    public void SaveDataAutoBattle(DataPlayerInGamePlay fight, OpponentFightScore score)
    {
        SaveDataAutoBattle(fight);
        scoreData = score;
    }

    public void SaveDataAutoBattle(DataPlayerInGamePlay fight)
    {
        dataPlayer = GameManager.Current.GetDataPlayerInGamePlay();
        dataEnemy = fight;
    }

    public void SaveDataFullTeamBattle(List<DataPlayerInGamePlay> team1, List<DataPlayerInGamePlay> team2)
    {
        listDataTeam1 = team1;
        listDataTeam2 = team2;
    }

    /// <summary>A hero trial on Normal map 0, stage 8; an id past either end takes the nearest preset.</summary>
    public void SaveDataHeroTrying(int hero)
    {
        typeLevelMap = TypeLevelMap.Normal;
        mapId = 0;
        stageId = 8;
        dataPlayerObject = listDataTryingHero[Math.Clamp(hero, 0, listDataTryingHero.Count - 1)];
        // The preset's own hero: an id past the list fights as the nearest preset, never as a hero that is not built.
        heroId = dataPlayerObject.heroId;
        isPlayingRaid = false;
    }

    /// <summary>Fills the hand-off for the first tutorial battle: map 1 on Normal with the chosen preset's hero.</summary>
    public void SaveDataHeroTryingTutorial(int tutorialIndex)
    {
        dataPlayerObject = dataTryingHeroTutorial[Math.Clamp(tutorialIndex, 0, dataTryingHeroTutorial.Count - 1)];
        mapId = 1;
        heroId = dataPlayerObject.heroId;
        isPlayingRaid = false;
        typeLevelMap = TypeLevelMap.Normal;
    }

    /// <summary>In a hero trial the two fighters come from the presets, not from the player's records.</summary>
    public void SetDataPlayer()
    {
        if (!GameManager.Current.isTryingHero || dataPlayerObject is null)
        {
            return;
        }
        dataPlayer = FromPreset(dataPlayerObject, heroId < 0 ? dataPlayerObject.heroId : heroId);
        dataEnemy = FromPreset(dataEnemyObject, dataEnemyObject.heroId);
    }

    public void SetPowerUps(bool[] powerUps)
    {
        ArgumentNullException.ThrowIfNull(powerUps);
        dataPowerUp = [];
        for (var i = 0; i < powerUps.Length; i++)
        {
            if (powerUps[i])
            {
                dataPowerUp.Add(i);
            }
        }
    }

    public void LoadMapPVE(int id) => LoadMap(id);

    public void LoadMapRaid(int id) => LoadMap(id);

    private void LoadMap(int id)
    {
        currentMapId = id;
        map = Resources.LoadPrefab(MapPathPrefix + id.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private void SetRatios(float gold, float exp, float eventCoin)
    {
        ratioGold = gold;
        ratioExp = exp;
        rateDropEventCoin = eventCoin;
        dataPlayer = GameManager.Current.GetDataPlayerInGamePlay();
    }

    private static DataPlayerObj ShippedPreset(int hero) =>
        ObjectDataManager.Instance?.Load<DataPlayerObj>(ResourcesFolderPath.FORDER_PLAYER, "DataPlayerObj" + NumberFormats.Invariant(hero))
        ?? new DataPlayerObj { heroId = hero, heroLevel = 9 };

    private static DataPlayerInGamePlay FromPreset(DataPlayerObj preset, int hero) => new()
    {
        h = hero,
        l = preset.heroLevel,
        w = preset.GetEquipmentLevel(EquipmentType.Weapon),
        a = preset.GetEquipmentLevel(EquipmentType.Armor),
        r = preset.GetEquipmentLevel(EquipmentType.Ring),
        v = preset.GetEquipmentLevel(EquipmentType.Amulet),
        sn = preset.skinId,
        sl = [.. preset.listSkills],
        al = [.. preset.listAccessories],
    };
}
