using System.Text.Json;
using Engine.Net;
using Game.App;
using Game.Save;

namespace Game.Net;

/// <summary>
/// The duel requests, a part of the client object: other players' fight snapshots by id, by name and by a list of
/// ids, the current fights, the score against one opponent, a result, hiding an opponent, the next reset and the
/// last duel fought against the player. Every operation calls back exactly once, on the main thread; a reply that
/// never came or does not read is 999 (the last-duel time: 504). While a hero is tried out the seven posts that
/// carry the player's own fights send nothing and call nobody back.
/// </summary>
public sealed class ServerModuleFriend : Behaviour
{
    /// <summary>The server secrets; <see cref="ServerManager.Init()"/> stores them. Only the password is sent, as "pa".</summary>
    public ConfigServer? configSercurity { get; set; }

    public void Init(ConfigServer config)
    {
        ArgumentNullException.ThrowIfNull(config);
        configSercurity = config;
    }

    /// <summary>The fight snapshot of PvP id <paramref name="id"/>.</summary>
    public void GetDataBattlebyId(string id, Action<int, DataPlayerInGamePlay?> callback)
    {
        ArgumentNullException.ThrowIfNull(id);
        ArgumentNullException.ThrowIfNull(callback);
        if (IsGuarded)
        {
            return;
        }
        Post(Config.Duel_GetDataFightById, Form().Add("id", id), NetJsonContext.Default.DataResult, record =>
        {
            if (record is null)
            {
                callback(ErrorCode.Disconnect, null);
            }
            else if (record.er != ErrorCode.Success)
            {
                callback(record.er, null);
            }
            else if (DuelPayloads.TrySnapshot(Config.Duel_GetDataFightById, record.dt, out var snapshot))
            {
                callback(ErrorCode.Success, snapshot);
            }
            else
            {
                callback(ErrorCode.Disconnect, null);
            }
        });
    }

    /// <summary>
    /// One page (counted from 0) of the snapshots whose names begin with <paramref name="name"/>, with how many match
    /// in all; a page that holds nothing is (200, 0, an empty list) whatever the total says.
    /// </summary>
    public void GetListByName(string playerId, string name, int page, Action<int, int, List<DataPlayerInGamePlay>?> callback)
    {
        ArgumentNullException.ThrowIfNull(playerId);
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(callback);
        if (IsGuarded)
        {
            return;
        }
        var form = Form().Add("id", playerId).Add("na", name).Add("pg", page);
        Post(Config.Duel_GetListDataFightByName, form, NetJsonContext.Default.SearchResult, record =>
        {
            if (record is null)
            {
                callback(ErrorCode.Disconnect, 0, null);
            }
            else if (record.er != ErrorCode.Success)
            {
                callback(record.er, 0, null);
            }
            else if (DuelPayloads.TrySnapshots(Config.Duel_GetListDataFightByName, record.dt, out var list))
            {
                callback(ErrorCode.Success, list.Count == 0 ? 0 : record.ct, list);
            }
            else
            {
                callback(ErrorCode.Disconnect, 0, null);
            }
        });
    }

    /// <summary>The players of <paramref name="listId"/> with the score against each; another code than 200 gives an empty list.</summary>
    public void GetListOpponentDataByListId(List<string> listId, Action<int, List<OpponentFightData>?> callback)
    {
        ArgumentNullException.ThrowIfNull(listId);
        ArgumentNullException.ThrowIfNull(callback);
        if (IsGuarded)
        {
            return;
        }
        Opponents(Config.Duel_GetListDataFightByListId, listId, callback);
    }

    /// <summary>The current season's fights of the player and the followed players, as opponents with their scores.</summary>
    public void GetCurrentFightData(Action<int, List<OpponentFightData>?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (IsGuarded)
        {
            return;
        }
        Opponents(Config.Duel_GetCurrentFightData, GameManager.Current.dataAccount?.duelMode?.listFollower ?? [], callback);
    }

    /// <summary>Reports a duel against <paramref name="idEnemy"/>: the winner is the player when <paramref name="isWin"/>, else the enemy.</summary>
    public void UpdateResultToServer(string idEnemy, bool isWin, Action<int>? callback)
    {
        ArgumentNullException.ThrowIfNull(idEnemy);
        if (IsGuarded)
        {
            return;
        }
        var own = CurrentPvpId();
        var form = Form().Add("id_1", own).Add("id_2", idEnemy).Add("id_win", isWin ? own : idEnemy);
        Post(Config.Duel_UpdateResult, form, NetJsonContext.Default.DataResult, record => callback?.Invoke(record?.er ?? ErrorCode.Disconnect));
    }

    /// <summary>Hides <paramref name="idEnemy"/> from the player's result list.</summary>
    public void HideOther(string idEnemy, Action<int> callback)
    {
        ArgumentNullException.ThrowIfNull(idEnemy);
        ArgumentNullException.ThrowIfNull(callback);
        if (IsGuarded)
        {
            return;
        }
        var form = Form().Add("id", CurrentPvpId()).Add("id_h", idEnemy);
        Post(Config.Duel_HideResult, form, NetJsonContext.Default.DataResult, record => callback(record?.er ?? ErrorCode.Disconnect));
    }

    /// <summary>The score of <paramref name="id"/> against <paramref name="idEnemy"/> before a duel, which the server opens with it.</summary>
    public void GetScoreCurrentById(string id, string idEnemy, Action<int, OpponentFightScore?> callback)
    {
        ArgumentNullException.ThrowIfNull(id);
        ArgumentNullException.ThrowIfNull(idEnemy);
        ArgumentNullException.ThrowIfNull(callback);
        if (IsGuarded)
        {
            return;
        }
        Post(Config.Duel_GetDataScoreById, Form().Add("id", id).Add("ide", idEnemy), NetJsonContext.Default.DataResult, record =>
        {
            if (record is null)
            {
                callback(ErrorCode.Disconnect, null);
            }
            else if (record.er != ErrorCode.Success)
            {
                callback(record.er, null);
            }
            else if (DuelPayloads.TryScore(Config.Duel_GetDataScoreById, record.dt, out var score))
            {
                callback(ErrorCode.Success, score);
            }
            else
            {
                callback(ErrorCode.Disconnect, null);
            }
        });
    }

    /// <summary>The time of the next duel reset, "yyyyMMddHHmmss" at GMT+0, with the reply's code; (999, "") when none came.</summary>
    public void GetTimeReset(Action<int, string> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Client.Send(ServerRequest.Get(ServerService.Pvp, Config.Duel_GetTimeReset), NetJsonContext.Default.TimeDuel,
            reply => callback(reply.Record?.er ?? ErrorCode.Disconnect, reply.Record?.ti ?? ""));
    }

    /// <summary>The last duel fought against PvP id <paramref name="id"/> and the duel season; (504, none) when no record came.</summary>
    public void GetTimeLastBattle(string id, Action<int, TimeDuel?> callback)
    {
        ArgumentNullException.ThrowIfNull(id);
        ArgumentNullException.ThrowIfNull(callback);
        Post(Config.Duel_GetLastBattleTime, new WebForm().Add("id", id), NetJsonContext.Default.TimeDuel,
            record => callback(record?.er ?? ErrorCode.Server_Normal_Error, record));
    }

    private static bool IsGuarded => GameManager.Current.isTryingHero;

    private ServerManager Client => GetComponent<ServerManager>()
        ?? throw new InvalidOperationException($"{nameof(ServerModuleFriend)} is a part of the {nameof(ServerManager)} object.");

    private void Opponents(string route, List<string> ids, Action<int, List<OpponentFightData>?> callback)
    {
        var form = Form().Add("id", CurrentPvpId()).Add("ids", JsonSerializer.Serialize(ids, NetJsonContext.Default.ListString));
        Post(route, form, NetJsonContext.Default.DataResult, record =>
        {
            if (record is null)
            {
                callback(ErrorCode.Disconnect, null);
            }
            else if (record.er != ErrorCode.Success)
            {
                callback(record.er, []);
            }
            else if (DuelPayloads.TryOpponents(route, record.dt, out var list))
            {
                callback(ErrorCode.Success, list);
            }
            else
            {
                callback(ErrorCode.Disconnect, null);
            }
        });
    }

    // The password goes first.
    private WebForm Form() => new WebForm().Add("pa", configSercurity?.password ?? "");

    private void Post<T>(string route, WebForm form, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> info, Action<T?> done) where T : class =>
        Client.Send(ServerRequest.Post(ServerService.Pvp, route, form), info, reply => done(reply.Record));

    private static string CurrentPvpId()
    {
        var game = GameManager.Current;
        return game.dataPlayerCreated is { } profile ? DataPlayer.GetPVPId(profile, game.selectedSlotId, false) : "";
    }
}
