using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Engine.Hosting;
using Engine.Routines;
using Game.App;
using Game.Data;
using Game.Services.Ranking;

namespace Game.Net;

/// <summary>
/// The one client of the game server, kept across scene loads. <see cref="Init()"/> sets it up once at start-up;
/// every request family sends through <see cref="Send{T}"/>, which runs the request as a routine on this object
/// and calls back once on the main thread. It also holds the signed header's cipher and the four request modules.
/// </summary>
public sealed class ServerManager : SingletonMonoDontDestroy<ServerManager>, IRemoteVersionSource
{
    public const string TemplatePath = "Managers/ServerManager";

    private ServerModuleLadder _moduleLadder = null!;
    private ServerModuleLog _modulelog = null!;
    private ServerModuleFriend _moduleFriend = null!;
    private ServerModuleEvent _moduleEvent = null!;
    private RequestRecipe? _recipe;
    private PvpRequests _pvp = null!;
    private LeaderBoardRequests _leaderBoard = null!;
    private BackupRequests _backup = null!;
    private RankingRequests _ranking = null!;
    private ServerTimeRequests _time = null!;
    private RemoteContentRequests _remoteContent = null!;
    private RegionLookup _region = null!;
    private AccountRequests _account = null!;

    /// <summary>The signed header's cipher; null until <see cref="Init()"/> made it.</summary>
    public AesEncryptionPvp? aesEncryptionPvp { get; private set; }

    /// <summary>The two server secrets; null until <see cref="Init()"/>.</summary>
    public ConfigServer? configSercurity { get; private set; }

    /// <summary>The route table and the services' base addresses; null until <see cref="Init()"/>.</summary>
    public Config? Config { get; private set; }

    /// <summary>The settings the client was set up with; null until <see cref="Init()"/>.</summary>
    public NetSettings? Settings { get; private set; }

    /// <summary>The player's token store; null until <see cref="Init()"/>.</summary>
    public PlayerToken? Token => _recipe?.Token;

    internal RequestRecipe? Recipe => _recipe;

    /// <summary>The recovery code of the cloud-save screen.</summary>
    public AccountRequests Account => _account;

    /// <summary>What a 200 after maintenance starts in the home screen: the arena window's fetch again.</summary>
    internal Action ArenaWindowFetch { get; set; } = null!;

    public ServerModuleLadder ModuleLadder => _moduleLadder;

    public ServerModuleLog ModuleLog => _modulelog;

    public ServerModuleFriend ModuleFriend => _moduleFriend;

    public ServerModuleEvent ModuleEvent => _moduleEvent;

    /// <summary>An account id the developer tools set; in a test build a restore fetches its backup instead of the player's.</summary>
    public string idTest { get; set; } = "";

    public static void RegisterTemplate(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.RegisterPrefab(TemplatePath, go => go.AddComponent<ServerManager>());
    }

    protected override void Awake()
    {
        className = nameof(ServerManager);
        _moduleLadder = GameObject.AddComponent<ServerModuleLadder>();
        _modulelog = GameObject.AddComponent<ServerModuleLog>();
        _moduleFriend = GameObject.AddComponent<ServerModuleFriend>();
        _moduleEvent = GameObject.AddComponent<ServerModuleEvent>();
        _pvp = new PvpRequests(this);
        _leaderBoard = new LeaderBoardRequests(this);
        _backup = new BackupRequests(this);
        _ranking = new RankingRequests(this);
        _time = new ServerTimeRequests(this);
        ArenaWindowFetch = _time.GetTimeArena;
        _remoteContent = new RemoteContentRequests(this);
        _region = new RegionLookup(this);
        _account = new AccountRequests(this);
    }

    protected override void OnDestroy() => aesEncryptionPvp?.Dispose();

    /// <summary>Sets the client up from the shipped server settings.</summary>
    public void Init() => Init(NetSettings.Load(GameHost.Require().Resources));

    /// <summary>As <see cref="Init()"/>; <paramref name="timeAnswered"/> hears how the first time request went.</summary>
    public void Init(Action<bool> timeAnswered) => Init(NetSettings.Load(GameHost.Require().Resources), timeAnswered);

    /// <summary>Sets the client up unless the start-up did: for a scene opened on its own.</summary>
    public static void EnsureSetUp()
    {
        if (Instance is { Config: null } client)
        {
            client.Init();
        }
    }

    /// <summary>
    /// Makes the header cipher (a cipher password that is set but not 16 bytes stops here, logged), hands the
    /// secrets to the modules, looks the player's region up and asks for the server time. With no address set, every service is the
    /// in-process server of <see cref="LocalServerAddress.Pending"/>.
    /// </summary>
    public void Init(NetSettings settings, Action<bool>? timeAnswered = null)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var token = new PlayerToken(Application.UserDataFolder) { Prover = static () => GameManager.Instance?.Part<Services.GamesService.SocialService>() };
        if (settings.passwordCrypt.Length > 0 && System.Text.Encoding.UTF8.GetByteCount(settings.passwordCrypt) != AesEncryptionPvp.PasswordBytes)
        {
            Log.Error("net", $"The server setting 'passwordCrypt' is not {AesEncryptionPvp.PasswordBytes} bytes in UTF-8: the game-server client is not set up.");
            return;
        }
        var cipherPassword = settings.passwordCrypt.Length > 0 ? settings.passwordCrypt : token.CipherPassword();
        aesEncryptionPvp?.Dispose();
        aesEncryptionPvp = new AesEncryptionPvp(cipherPassword);
        configSercurity = new ConfigServer(settings.password, cipherPassword);
        Settings = settings;
        Config = new Config(settings, LocalServerAddress.Pending);
        _recipe = new RequestRecipe(this, Config, token);
        if (settings.serverAddress.Length == 0 && LocalServerAddress.Pending is null)
        {
            Log.Info("net", "No game server is set and none runs in this process: requests to it answer as unreachable.");
        }
        _moduleLadder.Init(configSercurity);
        _modulelog.Init(configSercurity);
        _moduleFriend.Init(configSercurity);
        _moduleEvent.Init(configSercurity);
        GetCountryFromFreeGeoIP();
        GetTimeFromServer(timeAnswered);
    }

    /// <summary>
    /// Sends <paramref name="request"/> and hands <paramref name="done"/> the reply read as <paramref name="record"/>
    /// (a <see cref="NetJsonContext"/> record), once, on the main thread, from a later step than this call. A post
    /// first gets the player's token (first contact) unless it goes without one.
    /// </summary>
    public void Send<T>(ServerRequest request, JsonTypeInfo<T> record, Action<ServerReply<T>> done) where T : class =>
        Start(request, RequestRecipe.RecordOf(record), done);

    /// <summary>As <see cref="Send{T}"/>, for a reply that is a plain text: the record is the body as it came (an empty one is none).</summary>
    public void SendText(ServerRequest request, Action<ServerReply<string>> done) => Start(request, RequestRecipe.TextOf(), done);

    private void Start<T>(ServerRequest request, ReplyReader<T> reader, Action<ServerReply<T>> done) where T : class
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(done);
        StartRoutine(_recipe is { } recipe ? recipe.Run(request, reader, done) : NotSetUp(done));
    }

    private static System.Collections.IEnumerator NotSetUp<T>(Action<ServerReply<T>> done) where T : class
    {
        yield return null;
        done(new ServerReply<T>(null, 0, true, "the game-server client is not set up"));
    }

    /// <summary>The home screen's reaction to a reply code; nothing outside the newer main menu.</summary>
    public void GetErrorCode(int er) => ErrorCodeReaction.Apply(er, ArenaWindowFetch);

    public void GetTime(Action<string> done) => _time.GetTime(done);

    public void GetTimeArena() => _time.GetTimeArena();

    public void GetTimeEnd(Action<int, string, string, string> done) => _time.GetTimeEnd(done);

    public void GetMaintainTime() => _time.GetMaintainTime();

    public void GetMaintainTime(Action<int> done) => _time.GetMaintainTime(done);

    public void GetMaintainTimeEnd(Action<int> done) => _time.GetMaintainTimeEnd(done);

    public void GetVersion(Action<int, string> done) => _time.GetVersion(done);

    public void SendGetVersion(Action<VersionRequiredData?> done) => _time.SendGetVersion(done);

    public void GetSession(Action<int, int> done) => _time.GetSession(done);

    public void GetSessionInPVP(Action<int> done) => _time.GetSessionInPVP(done);

    public void GetRewarded(Action<int, string> done) => _time.GetRewarded(done);

    public void GetLockIos(Action<int> done) => _time.GetLockIos(done);

    public void GetTimeFromServer(Action<bool>? done) => _time.GetTimeFromServer(done);

    public void LoadCurrentNewsVersion(Action<int, string?> done) => _remoteContent.LoadCurrentNewsVersion(done);

    public void LoadCurrentNews(Action<int, string?> done) => _remoteContent.LoadCurrentNews(done);

    public void LoadRemoteConfigs(Action<int, string?> onConfigs) => _remoteContent.LoadRemoteConfigs(onConfigs);

    /// <summary>The clock from a public web page's date, when the game server gave none; idle while no page is set.</summary>
    public RoutineHandle SetNistTime() =>
        StartRoutine(WebPageClock.SetNistTime(this, Settings?.clockPage ?? "", Settings?.clockPageBackup ?? ""));

    public void GetCountryFromFreeGeoIP() => _region.GetCountryFromFreeGeoIP();

    /// <summary>The signed header over <paramref name="data"/>: "tr", "dt", "hs", in that order.</summary>
    public Dictionary<string, string> GetDataHeader(string data) => GetDataHeader(data, DeviceClock.Now());

    internal Dictionary<string, string> GetDataHeader(string data, DateTime utcNow)
    {
        ArgumentNullException.ThrowIfNull(data);
        var cipher = aesEncryptionPvp ?? throw new InvalidOperationException($"{nameof(GetDataHeader)} before {nameof(Init)}.");
        // Zero-padded UTC: a time stamp that reads one way only, whatever the device's zone.
        var tr = utcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var header = new HeaderRequest
        {
            gv = UtilityGame.GetVersion(),
            bid = UtilityGame.FreeBundleId,
            tr = tr,
            pa = configSercurity!.password,
            hdt = MD5Hash(data),
        };
        var json = JsonSerializer.Serialize(header, NetJsonContext.Default.HeaderRequest);
        return new Dictionary<string, string>
        {
            ["tr"] = tr,
            ["dt"] = cipher.Encrypt(json),
            ["hs"] = MD5Hash(json),
        };
    }

    /// <summary>MD5 of the UTF-8 bytes of <paramref name="input"/>, 32 lower-case hex digits.</summary>
    public static string MD5Hash(string input)
    {
        ArgumentNullException.ThrowIfNull(input);
        return HashHelperPvp.HashMD5(input)!;
    }

    public void SendEndBattle(EndBattleData data, Action<int, bool>? callback, bool isNoti) => _pvp.SendEndBattle(data, callback, isNoti);

    public void SentEndBattleTest(EndBattleData data) => _pvp.SentEndBattleTest(data);

    public void SendEndBattleAs(EndBattleData data, string socialId, Action<bool>? delivered) => _pvp.SendEndBattleAs(data, socialId, delivered);

    public void UpdateSkin(string data, Action<int, bool>? callback) => _pvp.UpdateSkin(data, callback);

    public void FindMatching(string id, Action<int, FindMatchingData?> callback) => _pvp.FindMatching(id, callback);

    public void GetNameRandom(Action<int, string> callback) => _pvp.GetNameRandom(callback);

    public void GetLastRank(string id, string pvpName, Action<int, int> callback) => _pvp.GetLastRank(id, pvpName, callback);

    public void CheckName(string name, Action<int> callback) => _pvp.CheckName(name, callback);

    public void CheckGiftCode(string id, Action<int> callback) => _pvp.CheckGiftCode(id, callback);

    public void CheckValidJoinPVP(string id, string name, Action<int> callback) => _pvp.CheckValidJoinPVP(id, name, callback);

    public void CheckRequiredChangeName(string id, string nameUser, Action<int> callback) => _pvp.CheckRequiredChangeName(id, nameUser, callback);

    /// <summary>The last board that came back with 200, served from here while the cooldown runs.</summary>
    public LeaderBoardData? leaderboardData => _leaderBoard.leaderboardData;

    /// <summary>The arena's top ten; the kept board answers (80008) for 30 s after a good reply unless <paramref name="force"/>.</summary>
    public void GetLeaderBoard(string id, string pvpName, Action<int, LeaderBoardData?> callback, bool force) =>
        _leaderBoard.GetLeaderBoard(id, pvpName, callback, force);

    public void ClearCooldownLeaderBoardRequest() => _leaderBoard.ClearCooldownLeaderBoardRequest();

    /// <summary>The leaderboard's cache and cooldown.</summary>
    public LeaderBoardRequests LeaderBoard => _leaderBoard;

    public void BackupData(bool isAuto, string id, string data, Action<bool>? onBackupDataComplete) => _backup.BackupData(isAuto, id, data, onBackupDataComplete);

    public void RestoreData(string id, bool isNotice, Action<bool, BackupData?, bool> onRestoreDataComplete) =>
        _backup.RestoreData(id, isNotice, onRestoreDataComplete);

    /// <summary>The once-a-day automatic backup, a routine for its owner to run.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Callers reach it through the client, as every request.")]
    public IEnumerator AutoBackup() => BackupRequests.AutoBackup();

    public void UpdateRanking(string data, Action<bool>? callback) => _ranking.UpdateRanking(data, callback);

    public void GetRanking(int typeRanking, int sizeLeaderboard, int mapId, Action<ResultRequestRank> callback) =>
        _ranking.GetRanking(typeRanking, sizeLeaderboard, mapId, callback);

    public void SendGetExchangeRate(string countryCode, Action<float> callback) => _ranking.SendGetExchangeRate(countryCode, callback);

    public void GetExchangeRate() => _ranking.GetExchangeRate();
}
