using System.Text.Json.Serialization.Metadata;
using Engine.Net;
using Engine.Serialization;
using Game.App;
using Game.Save;

namespace Game.Net;

/// <summary>
/// The ladder requests, a part of the client object: the profile push, the group (kept per hero slot for 600 s, with
/// the season's bots in its free seats and the members not yet beaten first), battle reports, the board, the season's
/// calendar and rewards. Every operation calls back once (999 when no usable reply came), except a season answer of
/// 401, which its callers hear as nothing, and the pushes and reports skipped during a hero trial.
/// </summary>
public sealed class ServerModuleLadder : Behaviour
{
    /// <summary>Seconds a fetched group answers in place of the server.</summary>
    public const int GroupFreshSeconds = 600;

    private LadderBots? _bots;
    private TreeSkillPVP[] _tree = [];

    public ConfigServer? configSercurity { get; private set; }

    /// <summary>The bot skill tree; empty until <see cref="Init"/>.</summary>
    public TreeSkillPVP[] listTreeSkillPVP => _tree;

    public int MaxSkill { get; } = LadderBots.MaxSkill;

    /// <summary>The device's clock, which the kept group and board are timed by.</summary>
    internal Func<DateTime> DeviceNow { get; set; } = DeviceClock.Now;

    /// <summary>Where the bots draw from: the running game's tables and generator as they are when asked, unless a test sets its own.</summary>
    internal LadderBots Bots
    {
        get => _bots ?? new LadderBots(GameManager.Current.Random, LadderBotDesign.OfGame());
        set => _bots = value;
    }

    private static string Slot => GameManager.Current.selectedSlotId.ToString(CultureInfo.InvariantCulture);

    private static IPreferenceStore Prefs => GamePrefs.Store;

    public void Init(ConfigServer config)
    {
        ArgumentNullException.ThrowIfNull(config);
        configSercurity = config;
        _tree = LadderBots.InitSkilLData();
    }

    /// <summary>
    /// Posts the service password and <paramref name="data"/> compressed, and calls back with the reply's code (then
    /// the home screen's reaction to a 405), or 999 with no usable reply. Nothing is sent during a hero trial.
    /// </summary>
    public void UpdateDataPlayer(string data, Action<int> callback)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(callback);
        if (GameManager.Current.isTryingHero)
        {
            return;
        }
        var form = new WebForm().Add("pa", Password).Add("dt", StringCompressor.CompressString(data));
        Send(ServerRequest.Post(ServerService.Pvp, Config.RouterUpdatePlayerData, form), NetJsonContext.Default.DataResult, callback, (client, record) =>
        {
            callback(record.er);
            if (record.er == ErrorCode.Cheated)
            {
                client.GetErrorCode(ErrorCode.Cheated);
            }
        });
    }

    /// <summary>A profile pushed as another player with that player's own token (the test console's ladder players); delivered when stored.</summary>
    public void UpdateDataPlayerAs(string data, string socialId, Action<bool>? delivered)
    {
        ArgumentNullException.ThrowIfNull(data);
        var form = new WebForm().Add("pa", Password).Add("dt", StringCompressor.CompressString(data));
        Send(ServerRequest.Post(ServerService.Pvp, Config.RouterUpdatePlayerData, form).AsPlayer(socialId), NetJsonContext.Default.DataResult,
            _ => delivered?.Invoke(false), (_, record) => delivered?.Invoke(record.er == ErrorCode.Success));
    }

    /// <summary>
    /// The player's group for the season <paramref name="currentSession"/>: the slot's kept copy while it is under 600 s
    /// old (a clock set back keeps it fresh), else the server's. On 200 the season's bots join it and the members
    /// not yet beaten come first; a 401 answers with the kept copy when there is one.
    /// </summary>
    public void GetGroupData(string id, int currentSession, Action<int, AllDataGroupMem?> callback)
    {
        ArgumentNullException.ThrowIfNull(id);
        ArgumentNullException.ThrowIfNull(callback);
        void Done(int code, AllDataGroupMem? group)
        {
            if (code == ErrorCode.Success && group is not null)
            {
                AddBotData(group, currentSession);
                LadderMemberOrder.Order(group);
                callback(code, group);
                return;
            }
            callback(code, null);
        }
        var slot = Slot;
        if (Prefs.HasKey(RecordKeys.KeyTimeGetGroupDataLadder + slot)
            && RecordJson.TryDeserialize<TimeInGame>(Prefs.GetString(RecordKeys.KeyTimeGetGroupDataLadder + slot), out var fetched, out _)
            && (DeviceNow() - fetched.DateTime).TotalSeconds < GroupFreshSeconds
            && KeptGroup(slot) is { } kept)
        {
            StartRoutine(AnswerNextFrame(() => Done(ErrorCode.Success, kept)));
            return;
        }
        ISendGetGroupData(id, slot, Done);
    }

    /// <summary>
    /// Reports a battle (<paramref name="data"/>: a <see cref="WinLoseUpdate"/>'s JSON) with the signed header. A 502
    /// first forgets when the group was fetched, so the next fetch asks the server. Nothing is sent during a hero trial.
    /// </summary>
    public void UpdateWinLose(string data, Action<int> callback)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(callback);
        if (GameManager.Current.isTryingHero)
        {
            return;
        }
        var slot = Slot;
        var form = new WebForm().Add("pa", Password).Add("dt", data);
        Send(ServerRequest.Post(ServerService.Pvp, Config.RouterUpdateWinLose, form).Signed(data), NetJsonContext.Default.DataResult, callback, (client, record) =>
        {
            if (record.er == ErrorCode.Server_User_Not_Exist)
            {
                Prefs.DeleteKey(RecordKeys.KeyTimeGetGroupDataLadder + slot);
            }
            callback(record.er);
            if (record.er == ErrorCode.Cheated)
            {
                client.GetErrorCode(ErrorCode.Cheated);
            }
        });
    }

    /// <summary>The ladder board; the kept one when the device's clock is behind the last fetch, else the server's.</summary>
    public void GetLeaderBoardLadder(Action<int, DataLeaderBoardTabResult?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (Prefs.HasKey(RecordKeys.KeyTimeGetLeaderBoard)
            && RecordJson.TryDeserialize<TimeInGame>(Prefs.GetString(RecordKeys.KeyTimeGetLeaderBoard), out var fetched, out _)
            && (DeviceNow() - fetched.DateTime).TotalSeconds < 0
            && TryReadCompressed(Prefs.GetString(RecordKeys.KeyDataLadderLeaderBoard), NetJsonContext.Default.DataLeaderBoardTabResult, out var kept))
        {
            StartRoutine(AnswerNextFrame(() => callback(ErrorCode.Success, kept)));
            return;
        }
        var form = new WebForm().Add("pa", Password);
        Send(ServerRequest.Post(ServerService.Pvp, Config.RouterGetLeaderBoardLadder, form), NetJsonContext.Default.DataResult,
            code => callback(code, null), (_, record) =>
            {
                if (record.er != ErrorCode.Success)
                {
                    callback(record.er, null);
                    return;
                }
                if (!TryReadCompressed(record.dt, NetJsonContext.Default.DataLeaderBoardTabResult, out var board))
                {
                    callback(ErrorCode.Disconnect, null);
                    return;
                }
                Prefs.SetString(RecordKeys.KeyTimeGetLeaderBoard, RecordJson.Serialize(new TimeInGame(DeviceNow())));
                Prefs.SetString(RecordKeys.KeyDataLadderLeaderBoard, record.dt);
                callback(ErrorCode.Success, board);
            });
    }

    /// <summary>The season's window and number; no usable reply is 999, and a 401 is heard as nothing.</summary>
    public void GetTimeEndLadder(Action<int, TimeAndSesionLadder?> callback) => IEGetTimeLadder(callback);

    /// <summary>The season request itself, which the test tools start directly.</summary>
    public void IEGetTimeLadder(Action<int, TimeAndSesionLadder?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Send(ServerRequest.Get(ServerService.Pvp, Config.RouterGetTimeLadder), NetJsonContext.Default.TimeAndSesionLadder,
            code => callback(code, null), (_, record) =>
            {
                // Callers take a 401 for a season not begun: they wait for the next answer and show nothing.
                if (record.er == ErrorCode.Maintain)
                {
                    return;
                }
                callback(record.er == ErrorCode.Success ? ErrorCode.Success : ErrorCode.Disconnect, record.er == ErrorCode.Success ? record : null);
            });
    }

    /// <summary>Last season's reward of <paramref name="id"/>: the code and the reward's JSON (empty without one).</summary>
    public void GetRewardedLadder(string id, Action<int, string> callback)
    {
        ArgumentNullException.ThrowIfNull(id);
        ArgumentNullException.ThrowIfNull(callback);
        Send(ServerRequest.Post(ServerService.Pvp, Config.RouterGetRewardLadder, new WebForm().Add("id", id)).AsClaim(Config.RouterGetRewardLadder + ":" + id),
            NetJsonContext.Default.DataResult,
            code => callback(code, ""), (_, record) => callback(record.er, record.dt));
    }

    /// <summary>Every rank's season reward; 999 when the reply or its rows do not read, or it carries another code.</summary>
    public void GetAllRewardedLadder(Action<int, AllRewardLadder?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Client().SendText(ServerRequest.Get(ServerService.Pvp, Config.RouterGetAllRewardLadder), reply =>
        {
            if (reply.Record is not { } text || !Json.TryDeserialize(text, NetJsonContext.Default.Error, out var code, out _))
            {
                Client().GetErrorCode(ErrorCode.Disconnect);
                callback(ErrorCode.Disconnect, null);
                return;
            }
            if (code.er == ErrorCode.Success && Json.TryDeserialize(text, NetJsonContext.Default.AllRewardLadder, out var rows, out _))
            {
                callback(ErrorCode.Success, rows);
                return;
            }
            callback(ErrorCode.Disconnect, null);
        });
    }

    /// <summary>Whether the hero stood on the ladder before; the buy edition's leading "b" is taken off the id first.</summary>
    public void CheckOnLadderBefore(string id, Action<int> callback)
    {
        ArgumentNullException.ThrowIfNull(id);
        ArgumentNullException.ThrowIfNull(callback);
        var form = new WebForm().Add("id", WithoutEdition(id));
        Send(ServerRequest.Post(ServerService.Pvp, Config.RouterCheckOnLadderBefore, form), NetJsonContext.Default.DataResult, callback,
            (_, record) => callback(record.er));
    }

    /// <summary>An id of the buy edition without its one leading "b"; any other id as it is.</summary>
    public static string WithoutEdition(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        return id.StartsWith('b') ? id[1..] : id;
    }

    /// <summary>
    /// Appends the season's bots to <paramref name="group"/> when it has bot seats: those kept for the slot, else new
    /// ones (one per seat, from the player's snapshot and the group's standing), kept for the rest of the season.
    /// </summary>
    public AllDataGroupMem AddBotData(AllDataGroupMem group, int currentSession)
    {
        ArgumentNullException.ThrowIfNull(group);
        if (group.lbid.Count == 0)
        {
            return group;
        }
        var key = RecordKeys.KeySaveBotLadderData + Slot;
        BotDataLadder? season = null;
        if (Prefs.HasKey(key) && !Json.TryDeserialize(Prefs.GetString(key), NetJsonContext.Default.BotDataLadder, out season, out var error))
        {
            Log.Warning("net", "The season's kept ladder bots did not read (" + error + "): they are made anew.");
        }
        if (season is null)
        {
            season = new BotDataLadder { botOnthisSeason = Bots.Generate(group.lbid, GameManager.Current.GetDataPlayerInGamePlay(), group.pdt, currentSession) };
            Prefs.SetString(key, System.Text.Json.JsonSerializer.Serialize(season, NetJsonContext.Default.BotDataLadder));
        }
        group.ldtu.AddRange(season.botOnthisSeason);
        return group;
    }

    public DataUser GetBotRandom(DataUser member, string botId, int nameIndex, int season) => Bots.GetBotRandom(member, botId, nameIndex, season);

    public int GetRandomIndexName(List<int> taken) => Bots.GetRandomIndexName(taken);

    public List<int> GetSkill(int level) => Bots.GetSkill(level);

    public List<int> GetRandomAccessories(List<int> accessories, int level, int hero) => Bots.GetRandomAccessories(accessories, level, hero);

    private void ISendGetGroupData(string id, string slot, Action<int, AllDataGroupMem?> done) =>
        Send(ServerRequest.Post(ServerService.Pvp, Config.RouterGetGroupLadder, new WebForm().Add("id", id)), NetJsonContext.Default.DataLadderResult,
            code => done(code, null), (_, record) =>
            {
                switch (record.er)
                {
                    case ErrorCode.Success:
                        // A group that does not read changes nothing: the kept copy and its time stay.
                        if (!TryReadCompressed(record.dt, NetJsonContext.Default.AllDataGroupMem, out var group))
                        {
                            Log.Warning("net", "The ladder group reply did not read: the kept copy stays.");
                            done(ErrorCode.Disconnect, null);
                            return;
                        }
                        if (GameManager.Current.currentDataPlayer is { } hero)
                        {
                            hero.numTurnBattleLadder = record.tr;
                            GameManager.Current.SaveDataPlayer();
                        }
                        Prefs.SetString(RecordKeys.KeyTimeGetGroupDataLadder + slot, RecordJson.Serialize(new TimeInGame(DeviceNow())));
                        Prefs.SetString(RecordKeys.KeyGroupLadder + slot, record.dt);
                        done(ErrorCode.Success, group);
                        return;
                    case ErrorCode.Maintain:
                        var kept = KeptGroup(slot);
                        done(kept is null ? ErrorCode.Maintain : ErrorCode.Success, kept);
                        return;
                    default:
                        done(record.er, null);
                        return;
                }
            });

    private static AllDataGroupMem? KeptGroup(string slot) =>
        TryReadCompressed(Prefs.GetString(RecordKeys.KeyGroupLadder + slot), NetJsonContext.Default.AllDataGroupMem, out var group) ? group : null;

    private static bool TryReadCompressed<T>(string compressed, JsonTypeInfo<T> info, out T value) where T : class
    {
        value = null!;
        if (string.IsNullOrEmpty(compressed))
        {
            return false;
        }
        string text;
        try
        {
            text = StringCompressor.DecompressString(compressed);
        }
        catch (Exception e) when (EventLists.IsUnreadable(e))
        {
            return false;
        }
        if (!Json.TryDeserialize(text, info, out var read, out _))
        {
            return false;
        }
        value = read;
        return true;
    }

    private string Password => configSercurity?.password ?? "";

    private ServerManager Client() =>
        GetComponent<ServerManager>() ?? throw new InvalidOperationException($"{nameof(ServerModuleLadder)} is a part of the {nameof(ServerManager)} object.");

    // Every request answers once: a record goes to its handler, no usable reply is 999 to the fallback.
    private void Send<T>(ServerRequest request, JsonTypeInfo<T> info, Action<int> noRecord, Action<ServerManager, T> handle) where T : class
    {
        var client = Client();
        client.Send(request, info, reply =>
        {
            if (reply.Record is { } record)
            {
                handle(client, record);
                return;
            }
            noRecord(ErrorCode.Disconnect);
        });
    }

    private static System.Collections.IEnumerator AnswerNextFrame(Action answer)
    {
        yield return null;
        answer();
    }
}
