namespace Game.Net;

/// <summary>
/// The game server's route table: each path is joined to its service's base address exactly as written
/// (no slash added, no query, case kept), and the server maps the very same constants.
/// </summary>
public sealed class Config
{
    public const string RouterSlotData = "/pvp/update_slot_data";
    public const string RouterPvp = "/pvp/battle_end";
    public const string RouterRank = "/pvp/last_rank";
    public const string RouterLeaderboard = "/pvp/leaderboard";
    public const string RouterTime = "/pvp/time";
    public const string RouterMatching = "/pvp/matching";
    public const string RouterEnd = "/pvp/arena_end";
    public const string RouterStart = "/pvp/arena_start";
    public const string RouterCheckName = "/pvp/check_name";
    public const string RouterLastRank = "/pvp/last_rank";
    public const string RouterSetTimeArena = "/pvp/set_time_arena";
    public const string RouterGetTimeArena = "/pvp/get_time_arena";
    public const string RouterGetTimeMaintain = "/pvp/get_time_maintain";
    public const string RouterGetVersionAndroid = "/pvp/get_version";
    public const string RouterGetVersionIos = "/pvp/get_version_ios";
    public const string RouterGetInfo = "/pvp/get_info";
    public const string RouterGetNameRandom = "/pvp/get_name_random";
    public const string RouterGetSession = "/pvp/get_session";
    public const string RouterGetRewarded = "/pvp/get_rewarded";
    public const string RouterCheckGiftCode = "/pvp/check_giftcode";
    public const string RouterCheckRequireChangeName = "/pvp/check_require_change_name";
    public const string RouterGetLockIos = "/pvp/get_lock_ios";
    public const string RouterUpdateSkin = "/pvp/update_skin";
    public const string RouterUpdatePlayerData = "/ladder/update_player_data";
    public const string RouterGetGroupLadder = "/ladder/get_group";
    public const string RouterUpdateWinLose = "/ladder/update_win_lose";
    public const string RouterGetLeaderBoardLadder = "/ladder/get_leaderboard";
    public const string RouterGetTimeLadder = "/ladder/get_time_ladder";
    public const string RouterGetRewardLadder = "/ladder/get_reward_ladder";
    public const string RouterGetAllRewardLadder = "/ladder/get_all_reward";
    public const string RouterCheckOnLadderBefore = "/ladder/check_on_last_ladder";
    public const string Duel_GetDataFightById = "/duel/find";
    public const string Duel_GetListDataFightByName = "/duel/find_by_name";
    public const string Duel_GetListDataFightByListId = "/duel/find_by_list_id";
    public const string Duel_UpdateResult = "/duel/update_result";
    public const string Duel_HideResult = "/duel/hide_result";
    public const string Duel_GetCurrentFightData = "/duel/get_current";
    public const string Duel_GetDataScoreById = "/duel/find_score";
    public const string Duel_GetTimeReset = "/duel/get_time_reset";
    public const string Duel_GetLastBattleTime = "/duel/get_last_battle_time";
    public const string RouterUpdateVersionAndroid = "/pvp/update_version";
    public const string RouterUpdateVersionIos = "/pvp/update_version_ios";
    public const string RouterArenaStart = "/pvp/arena_start";
    public const string RouterArenaEnd = "/pvp/arena_end";
    public const string RouterBanUser = "/pvp/set_ban";
    public const string RouterUnbanUser = "/pvp/unban";
    public const string RouterUpdateRewarded = "/pvp/update_rewarded";
    public const string RouterUpdateSession = "/pvp/update_session";
    public const string RouterUpdateConfigDB = "/pvp/update_config_fromdb";
    public const string RouterResetDB = "/pvp/reset_db";
    public const string RouterWriteLog = "/pvp/write_log_file";
    public const string RouterUnlockGiftCode = "/pvp/unlock_giftcode";
    public const string RouterRequireChangeName = "/pvp/requireChangeName";
    public const string RouterSetLockIos = "/pvp/set_lock_ios";
    public const string RouterLockServer = "/pvp/lock_server";
    public const string RouterIsValidPVP = "/pvp/valid_join_pvp";
    public const string RouterBackupData = "/backup/backup_data";
    public const string RouterRestoreData = "/backup/restore_data";
    public const string RouterUpdateRankingData = "/ranking/updateRanking";
    public const string RouterGetRankingData = "/ranking/getRanking";
    public const string RouterForceUpdateRanking = "/ranking/forceUpdateRanking";
    public const string RouterGetVersion = "/ranking/getVersion";
    public const string RouterUpdateVersion = "/ranking/updateVersion";
    public const string RouterGetExchangeRate = "/ranking/get_exchange_rate";
    public const string RouterLogIAP = "/log/transaction";
    public const string RouterLogException = "/log/exception";
    public const string RouterGetEventCurrent = "/event_time/get_event_current";
    public const string RouterGetEventCurrentTest = "/event_time/get_event_current_test";
    public const string RouterIncEventCount = "/event_time/inc_event_count";
    public const string RouterRegisterEventRank = "/event_time/register_rank";

    public const string RouterRemoteConfig = "/remote_config";
    public const string RouterRemoteConfigGetWhatsNewsData = "/remote_config/get_whats_news_data";
    public const string RouterRemoteConfigGetWhatsNewsDataVersion = "/remote_config/get_whats_news_version";
    public const string RouterRemoteConfigGetDataConfigs = "/remote_config/get_data_configs";

    /// <summary>Binds the player's token to the profile's social id; the one post sent without a token.</summary>
    public const string RouterFirstContact = "/auth/first_contact";

    /// <summary>The region look-up's path on its own host.</summary>
    public const string RouterRegion = "/region/check/unencrypt";
}
