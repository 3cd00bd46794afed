/*
 * Mode tables come in two layers: nullable getters that look an asset up through Load, and getters
 * that unwrap one table to its rows or single record. The first layer answers null for a missing
 * asset, so its callers must check; the second throws MissingTable. Nothing is stored here: a
 * second read goes through Load again and gets the same shared object from the registry's cache,
 * so callers must treat rows as read-only.
 */
namespace Game.Data;

// Survival, trick mode, raid, the ladder ranks, the video rewards and the interstitial rule.
public sealed partial class ObjectDataManager
{
    /// <summary>
    /// The getters of the shop and offer tables use this constant too, so changing it moves their
    /// lookups as well as the ones below.
    /// </summary>
    private const string Data = ResourcesFolderPath.FORDER_DATA;

    public DataQKSurvial? QKSurvialData => Load<DataQKSurvial>(Data, "QKSurvialData");
    public DataDiffSurvivalLevel? diffsurvivallevelData => Load<DataDiffSurvivalLevel>(Data, "DiffSurvivalLevelData");
    public DataSurvivalEnemies? surivalenemiesData => Load<DataSurvivalEnemies>(Data, "SurvivalEnemiesData");
    public DataSurvivalMechanic? survivalmechanicData => Load<DataSurvivalMechanic>(Data, "SurvivalMechanicData");
    public DataSurvivalPlayCondition? survivalplayconditionData => Load<DataSurvivalPlayCondition>(Data, "SurvivalPlayConditionData");
    public DataSurvivalPrize? survivalprizeData => Load<DataSurvivalPrize>(Data, "SurvivalPrizeData");
    public DataSurvivalVideoReward? survivalvideorewardData => Load<DataSurvivalVideoReward>(Data, "SurvivalVideoRewardData");
    public DataUpgradeMonsterByTimeSurvival? upgrademonsterbytimesurvivalData => Load<DataUpgradeMonsterByTimeSurvival>(Data, "UpgradeMonsterByTimeSurvivalData");
    /// <summary>
    /// This table has no unwrapping getter below, so a caller meets its absence as null and not as
    /// an exception.
    /// </summary>
    public DataSurvivalHalloween? survivalhalloweenData => Load<DataSurvivalHalloween>(Data, "SurvivalHalloweenData");

    /// <summary>
    /// The nameof puts the table getter into the error: a missing asset here reports
    /// 'surivalenemiesData', which leads back to the asset name in that getter.
    /// </summary>
    public IReadOnlyList<SurvivalEnemy> listSurvivalEnemies => (surivalenemiesData ?? throw MissingTable(nameof(surivalenemiesData))).listSurvivalEnemies;
    public CSVDataSurvivalMechanic dataSurvivalMechanic => (survivalmechanicData ?? throw MissingTable(nameof(survivalmechanicData))).dataSurvivalMechanic;
    public SurvivalPlayCondition survivalPlayCondition => (survivalplayconditionData ?? throw MissingTable(nameof(survivalplayconditionData))).survivalPlayCondition;
    public ServivalPrize survivalPrize => (survivalprizeData ?? throw MissingTable(nameof(survivalprizeData))).survivalPrize;

    public DataTrickModePlayCondition? trickmodeplayconditionData => Load<DataTrickModePlayCondition>(Data, "TrickModePlayConditionData");
    /// <summary>
    /// The asset key has no Data suffix, unlike its neighbours, and must stay as the asset is
    /// named.
    /// </summary>
    public DataTrickModevideoReward? trickmodevideorewardData => Load<DataTrickModevideoReward>(Data, "TrickModevideoReward");
    public DataRaidMode? dataRaidMode => Load<DataRaidMode>(Data, "RaidModeData");
    public DataRankLadder? rankladderData => Load<DataRankLadder>(Data, "RankLadderData");
    public DataVideoRewardInGame? videorewardingameData => Load<DataVideoRewardInGame>(Data, "VideoRewardInGameData");
    public DataVideoRewardMain? videorewardmainData => Load<DataVideoRewardMain>(Data, "VideoRewardMainData");
    public DataConditionInterstitial? conditionInterstitialData => Load<DataConditionInterstitial>(Data, "ConditionInterstitialData");

    public TrickModePlayCondition trickModePlayCondition => (trickmodeplayconditionData ?? throw MissingTable(nameof(trickmodeplayconditionData))).trickModePlayCondition;
    public IReadOnlyList<CSVDataVideoRewardInGame> listDataVideoRewardInGame => (videorewardingameData ?? throw MissingTable(nameof(videorewardingameData))).listDataVideoRewardInGame;
    /// <summary>
    /// The main-screen rewards are plain gift rows held in rewardGifts, a different row type from
    /// the in-game list above, so the two lists cannot stand in for each other.
    /// </summary>
    public IReadOnlyList<ResourcesRewardGift> listDataVideoRewardMain => (videorewardmainData ?? throw MissingTable(nameof(videorewardmainData))).rewardGifts;
    public CSVDataConditionInterstial dataConditionInterstitial => (conditionInterstitialData ?? throw MissingTable(nameof(conditionInterstitialData))).dataConditionInterstial;
}
