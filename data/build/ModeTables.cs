/*
 * Turns the tables under "modes/" into assets of the data folder, one table to one asset. Each
 * block stands alone: it makes an empty record, has the record load its table, and registers it.
 * No block reads another's result, so their order carries no meaning, but an exception in one
 * stops those after it.
 */
using Game.Data;

namespace DataBuild;

/// <summary>Survival, trick mode, raid, the ladder ranks, the video rewards and the interstitial rule.</summary>
public static class ModeTables
{
    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        // The shared folder is a local constant, so a block differs from its neighbours only in
        // record, table and asset name.
        const string data = ResourcesFolderPath.FORDER_DATA;

        // The survival mode is spread over eight assets, from here to the monster upgrades by
        // time, each with its own table.
        var survival = new DataQKSurvial();
        survival.LoadData(tables.Table("modes/Survival"));
        assets.Add(data, "QKSurvialData", survival);

        var difficulty = new DataDiffSurvivalLevel();
        difficulty.LoadDataDifficultSurvivalLevel(tables.Table("modes/SurvivalDifficulty"));
        // Asset names are literals that do not always follow the class or table name, so renaming
        // a class leaves the asset's name as it was.
        assets.Add(data, "DiffSurvivalLevelData", difficulty);

        var enemies = new DataSurvivalEnemies();
        enemies.LoadDataSurvivalEnemySpawn(tables.Table("modes/SurvivalEnemies"));
        assets.Add(data, "SurvivalEnemiesData", enemies);

        var mechanic = new DataSurvivalMechanic();
        mechanic.LoadDataSurvivalMechanic(tables.Table("modes/SurvivalMechanic"));
        assets.Add(data, "SurvivalMechanicData", mechanic);

        var condition = new DataSurvivalPlayCondition();
        condition.LoadDataSurvivalPlayCondition(tables.Table("modes/SurvivalPlayCondition"));
        assets.Add(data, "SurvivalPlayConditionData", condition);

        var prize = new DataSurvivalPrize();
        prize.LoadDataSurvivalPrize(tables.Table("modes/SurvivalPrize"));
        assets.Add(data, "SurvivalPrizeData", prize);

        var video = new DataSurvivalVideoReward();
        video.LoadDataSurvivalVideoReward(tables.Table("modes/SurvivalVideoReward"));
        assets.Add(data, "SurvivalVideoRewardData", video);

        var upgrades = new DataUpgradeMonsterByTimeSurvival();
        upgrades.LoadDataUpgradeMonsterSurvivalByTime(tables.Table("modes/UpgradeMonsterSurvival"));
        assets.Add(data, "UpgradeMonsterByTimeSurvivalData", upgrades);

        // Trick mode keeps its play conditions and its video rewards in separate assets, like
        // survival does.
        var trick = new DataTrickModePlayCondition();
        trick.LoadDataTrickModePlayCondition(tables.Table("modes/TrickModePlayCondition"));
        assets.Add(data, "TrickModePlayConditionData", trick);

        var trickGifts = new DataTrickModevideoReward();
        trickGifts.LoadDataTrickModeVideoReward(tables.Table("modes/TrickModeVideoReward"));
        // This asset name has no "Data" at its end, unlike the others in this method.
        assets.Add(data, "TrickModevideoReward", trickGifts);

        var raid = new DataRaidMode();
        raid.LoadDataRaidMode(tables.Table("modes/RaidMode"));
        assets.Add(data, "RaidModeData", raid);

        var ranks = new DataRankLadder();
        ranks.LoadDataRankLadder(tables.Table("modes/RankLadder"));
        assets.Add(data, "RankLadderData", ranks);

        // Video rewards inside a game and those of the main screen come from two tables and stay
        // two assets.
        var inGame = new DataVideoRewardInGame();
        inGame.LoadDataVideoRewardInGame(tables.Table("modes/VideoRewardInGame"));
        assets.Add(data, "VideoRewardInGameData", inGame);

        var main = new DataVideoRewardMain();
        main.LoadDataVideoRewardMain(tables.Table("modes/VideoRewardMain"));
        assets.Add(data, "VideoRewardMainData", main);

        var interstitial = new DataConditionInterstitial();
        interstitial.LoadDataConditionInterstitial(tables.Table("modes/ConditionInterstitial"));
        assets.Add(data, "ConditionInterstitialData", interstitial);
    }
}
