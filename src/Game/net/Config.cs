using Game.App;

namespace Game.Net;

/// <summary>
/// The game server's route table: each path is joined to its service's base address exactly as written
/// (no slash added, no query, case kept), and the server maps the very same constants. The host getters
/// choose the base address when asked: the test one only in a test build that asked for the test server.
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
    public const string RouterSetAdmin = "/pvp/set_admin";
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

    /// <summary>Binds a new token to a social id whose token was lost, proven by the games service or the recovery code.</summary>
    public const string RouterRebind = "/auth/rebind";

    /// <summary>A new recovery code for the token's player, in place of the last.</summary>
    public const string RouterRecoveryCode = "/auth/recovery_code";

    /// <summary>The games-service account key of a token's player bound without one; never in place of a key already kept.</summary>
    public const string RouterGamesKey = "/auth/games_key";

    /// <summary>The region look-up's path on its own host.</summary>
    public const string RouterRegion = "/region/check/unencrypt";

    private readonly NetSettings _settings;
    private readonly Task<string>? _local;
    private readonly Func<bool> _useTestServer;
    private readonly HashSet<string> _refused = [];
    private string? _localAddress;

    /// <summary>
    /// Addresses from <paramref name="settings"/>; the in-process server's from <paramref name="local"/>, when it
    /// completes. A set address that is neither https nor http to this machine is refused (logged once) and its
    /// service is off.
    /// </summary>
    public Config(NetSettings settings, Task<string>? local, Func<bool>? useTestServer = null)
    {
        ArgumentNullException.ThrowIfNull(settings);
        _settings = settings;
        _local = local;
        _useTestServer = useTestServer ?? (() => UtilityGame.IS_TEST && GameManager.Current.UsePvpTestServer);
        foreach (var (name, address) in Addresses(settings))
        {
            if (address.Length > 0 && !NetSettings.IsAllowed(address))
            {
                _refused.Add(address);
                Log.Error("net", $"The server setting '{name}' is neither https nor http to this machine: its service is off.");
            }
        }
    }

    /// <summary>The running client's table; null before the client exists or once the game shuts down.</summary>
    public static Config? Instance => ServerManager.Instance?.Config;

    public string PvpHost => HostOf(ServerService.Pvp);

    public string BackupHost => HostOf(ServerService.Backup);

    public string RankingHost => HostOf(ServerService.Ranking);

    public string LogHost => HostOf(ServerService.Log);

    public string RegionHost => HostOf(ServerService.Region);

    public string GiftCodeHost => HostOf(ServerService.GiftCode);

    /// <summary>True while the in-process server is starting: its address is not known yet.</summary>
    public bool IsLocalPending => _local is { IsCompleted: false };

    /// <summary>
    /// The base address of <paramref name="service"/> now; false while it is the in-process server that is still
    /// starting. A service with no usable address answers true with an empty address.
    /// </summary>
    public bool TryGetHost(ServerService service, out ServerHost host)
    {
        var chosen = Choose(service);
        if (chosen.Length > 0)
        {
            host = _refused.Contains(chosen) ? None : new ServerHost(chosen.TrimEnd('/'), false);
            return true;
        }
        if (IsLocalPending)
        {
            host = None;
            return false;
        }
        var local = LocalAddress();
        host = local.Length > 0 ? new ServerHost(local, true) : None;
        return true;
    }

    /// <summary>True when <paramref name="service"/> has no address of its own: the game's in-process server serves it.</summary>
    public bool IsServedInProcess(ServerService service) => Choose(service).Length == 0 && _local is not null;

    private static ServerHost None => new("", false);

    private string HostOf(ServerService service) => TryGetHost(service, out var host) ? host.BaseAddress : "";

    // A test address never falls back to a live one: a test build asking for the test server stays off the live one.
    private string Choose(ServerService service)
    {
        var s = _settings;
        var test = _useTestServer();
        var (live, testHost) = service switch
        {
            ServerService.Pvp => (s.pvpHost, s.pvpTestHost),
            ServerService.Backup => (s.backupHost, s.backupTestHost),
            ServerService.Ranking => (s.rankingHost, s.rankingTestHost),
            ServerService.Log => (s.logHost, s.logTestHost),
            ServerService.Region => (s.regionHost, ""),
            ServerService.GiftCode => (s.giftCodeHost, ""),
            _ => throw new ArgumentOutOfRangeException(nameof(service), service, "not a service"),
        };
        if (test && service is not (ServerService.Region or ServerService.GiftCode))
        {
            return testHost;
        }
        return live.Length > 0 ? live : s.serverAddress;
    }

    private string LocalAddress()
    {
        if (_localAddress is not null || _local is null)
        {
            return _localAddress ?? "";
        }
        if (!_local.IsCompletedSuccessfully)
        {
            Log.Warning("net", "The in-process game server did not start: every service is off.");
            return _localAddress = "";
        }
        var address = _local.GetAwaiter().GetResult();
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttp || !uri.IsLoopback)
        {
            Log.Error("net", "The in-process game server's address is not http on this machine: every service is off.");
            return _localAddress = "";
        }
        return _localAddress = address.TrimEnd('/');
    }

    private static IEnumerable<(string Name, string Address)> Addresses(NetSettings s) =>
    [
        (nameof(s.serverAddress), s.serverAddress),
        (nameof(s.pvpHost), s.pvpHost), (nameof(s.pvpTestHost), s.pvpTestHost),
        (nameof(s.backupHost), s.backupHost), (nameof(s.backupTestHost), s.backupTestHost),
        (nameof(s.rankingHost), s.rankingHost), (nameof(s.rankingTestHost), s.rankingTestHost),
        (nameof(s.logHost), s.logHost), (nameof(s.logTestHost), s.logTestHost),
        (nameof(s.regionHost), s.regionHost), (nameof(s.giftCodeHost), s.giftCodeHost),
    ];
}
