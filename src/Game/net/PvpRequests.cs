using Engine.Net;
using Game.App;
using Game.Save;

namespace Game.Net;

/// <summary>
/// The arena's requests to the PvP service: a finished battle, the player's look, an opponent, a random name,
/// last season's rank, name and gift-code checks, whether the player may join, and the rename check. Each
/// calls back once; a reply that is not a record (no reply, not JSON, a server fault) takes the no-record outcome.
/// </summary>
public sealed class PvpRequests(ServerManager client)
{
    /// <summary>The platform number the valid-join check sends: this game runs on the desktop.</summary>
    public const int PlatformNumber = 7;

    /// <summary>The rank a last-rank callback gets when no record came: not ranked.</summary>
    public const int NoRank = -1;

    /// <summary>Seconds a player behind a shut gate waits for an opponent or a name before the search gives up.</summary>
    public const float MatchTimeoutSeconds = 5f;

    /// <summary>Reports a PvP result; nothing at all while a hero is tried out. The bool of the callback is always true.</summary>
    public void SendEndBattle(EndBattleData data, Action<int, bool>? callback, bool isNoti)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (GameManager.Current.isTryingHero)
        {
            return;
        }
        client.Send(Post(Config.RouterPvp, EndBattleForm(data)), NetJsonContext.Default.Error, reply =>
        {
            if (reply.Record is not { } record)
            {
                callback?.Invoke(ErrorCode.Time_Out, true);
                return;
            }
            if (isNoti)
            {
                client.GetErrorCode(record.er);
            }
            callback?.Invoke(record.er, true);
        });
    }

    /// <summary>The end-battle post of the test console: sent, and its reply not read.</summary>
    public void SentEndBattleTest(EndBattleData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        client.Send(Post(Config.RouterPvp, EndBattleForm(data)), NetJsonContext.Default.Error, static _ => { });
    }

    /// <summary>A battle end posted as another player with that player's own token (the test console's fake players); delivered when stored.</summary>
    public void SendEndBattleAs(EndBattleData data, string socialId, Action<bool>? delivered)
    {
        ArgumentNullException.ThrowIfNull(data);
        client.Send(Post(Config.RouterPvp, EndBattleForm(data)).AsPlayer(socialId), NetJsonContext.Default.Error,
            reply => delivered?.Invoke(reply.Record is { er: ErrorCode.Success }));
    }

    /// <summary>Publishes the current hero's fight snapshot under its PvP id; the code is passed on, never shown.</summary>
    public void UpdateSkin(string data, Action<int, bool>? callback)
    {
        ArgumentNullException.ThrowIfNull(data);
        var form = new WebForm().Add("id", CurrentPvpId()).Add("dt", data).Add("pa", "");
        client.Send(Post(Config.RouterUpdateSkin, form), NetJsonContext.Default.Error,
            reply => callback?.Invoke(reply.Record is { } record ? record.er : ErrorCode.Time_Out, true));
    }

    /// <summary>An opponent for <paramref name="id"/>: 200 with its record, 402 when the server has none, 404 when nothing came.</summary>
    public void FindMatching(string id, Action<int, FindMatchingData?> callback)
    {
        ArgumentNullException.ThrowIfNull(id);
        ArgumentNullException.ThrowIfNull(callback);
        client.Send(Post(Config.RouterMatching, new WebForm().Add("id", id)).WithTimeout(MatchTimeoutSeconds), NetJsonContext.Default.FindMatchingData, reply =>
        {
            if (reply.Record is not { } record)
            {
                client.GetErrorCode(ErrorCode.Disconnect);
                callback(ErrorCode.Normal_Error, null);
                return;
            }
            client.GetErrorCode(record.er);
            callback(record.er, record);
        });
    }

    /// <summary>A free PvP name; 999 and an empty name when nothing came.</summary>
    public void GetNameRandom(Action<int, string> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        client.Send(ServerRequest.Get(ServerService.Pvp, Config.RouterGetNameRandom).WithTimeout(MatchTimeoutSeconds), NetJsonContext.Default.NameData, reply =>
        {
            var (er, name) = reply.Record is { } record ? (record.er, record.na) : (ErrorCode.Disconnect, "");
            client.GetErrorCode(er);
            callback(er, name);
        });
    }

    /// <summary>The player's final rank of the last season, counted from 0; 999 and <see cref="NoRank"/> when nothing came.</summary>
    public void GetLastRank(string id, string pvpName, Action<int, int> callback)
    {
        ArgumentNullException.ThrowIfNull(id);
        ArgumentNullException.ThrowIfNull(pvpName);
        ArgumentNullException.ThrowIfNull(callback);
        var form = new WebForm().Add("id", id).Add("na", pvpName);
        client.Send(Post(Config.RouterLastRank, form), NetJsonContext.Default.LastRankData, reply =>
        {
            var (er, rank) = reply.Record is { } record ? (record.er, record.rk) : (ErrorCode.Disconnect, NoRank);
            client.GetErrorCode(er);
            callback(er, rank);
        });
    }

    /// <summary>Whether a PvP name is free (200) or taken (406); the code is the caller's to show, except 999.</summary>
    public void CheckName(string name, Action<int> callback)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(callback);
        var request = Post(Config.RouterCheckName, new WebForm().Add("na", name)).WithoutToken();
        client.Send(request, NetJsonContext.Default.Error, reply =>
        {
            if (reply.Record is { } record)
            {
                callback(record.er);
                return;
            }
            client.GetErrorCode(ErrorCode.Disconnect);
            callback(ErrorCode.Disconnect);
        });
    }

    public void CheckGiftCode(string id, Action<int> callback)
    {
        ArgumentNullException.ThrowIfNull(id);
        ArgumentNullException.ThrowIfNull(callback);
        client.Send(Post(Config.RouterCheckGiftCode, new WebForm().Add("id", id)), NetJsonContext.Default.Error, reply =>
        {
            var er = reply.Record?.er ?? ErrorCode.Disconnect;
            client.GetErrorCode(er);
            callback(er);
        });
    }

    /// <summary>
    /// Whether the player may join PvP. A name the game itself refuses gets 406 at once, unsent; a reply sets
    /// <see cref="GameManager.IsAdmin"/>. Nothing is shown: the code is the caller's.
    /// </summary>
    public void CheckValidJoinPVP(string id, string name, Action<int> callback)
    {
        ArgumentNullException.ThrowIfNull(id);
        ArgumentNullException.ThrowIfNull(callback);
        if (!UtilityGame.IsNameValid(name))
        {
            callback(ErrorCode.Change_Name);
            return;
        }
        var form = new WebForm().Add("id", id).Add("na", name).Add("vs", UtilityGame.GetVersion()).Add("pf", PlatformNumber);
        client.Send(Post(Config.RouterIsValidPVP, form), NetJsonContext.Default.ResultValidPVP, reply =>
        {
            if (reply.Record is not { } record)
            {
                callback(ErrorCode.Disconnect);
                return;
            }
            GameManager.Current.IsAdmin = record.iad;
            callback(record.er);
        });
    }

    /// <summary>
    /// Whether <paramref name="nameUser"/> may become the name of PvP id <paramref name="id"/>: 200, 406 when it is
    /// another player's. Without a record the disconnect message is shown and nothing is called back, so the
    /// rename panels, which pass other codes on to it, do not show it twice.
    /// </summary>
    public void CheckRequiredChangeName(string id, string nameUser, Action<int> callback)
    {
        ArgumentNullException.ThrowIfNull(id);
        ArgumentNullException.ThrowIfNull(nameUser);
        ArgumentNullException.ThrowIfNull(callback);
        var form = new WebForm().Add("id", id).Add("na", nameUser);
        client.Send(Post(Config.RouterCheckRequireChangeName, form), NetJsonContext.Default.Error, reply =>
        {
            if (reply.Record is { } record)
            {
                callback(record.er);
                return;
            }
            client.GetErrorCode(ErrorCode.Disconnect);
        });
    }

    private string Password => client.configSercurity?.password ?? "";

    private static ServerRequest Post(string route, WebForm form) => ServerRequest.Post(ServerService.Pvp, route, form);

    // The record's fields under their own names, in its order; dig stays home.
    private WebForm EndBattleForm(EndBattleData data) => new WebForm()
        .Add("id", data.id)
        .Add("na", data.na)
        .Add("lv", data.lv)
        .Add("lel", data.lel)
        .Add("wel", data.wel)
        .Add("bc", data.bc)
        .Add("bw", data.bw)
        .Add("bs", data.bs)
        .Add("wr", data.wr.ToString(CultureInfo.InvariantCulture))
        .Add("dt", data.dt)
        .Add("pa", Password);

    private static string CurrentPvpId()
    {
        var game = GameManager.Current;
        return game.dataPlayerCreated is { } profile ? DataPlayer.GetPVPId(profile, game.selectedSlotId, false) : "";
    }
}
