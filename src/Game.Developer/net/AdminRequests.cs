using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Net;
using Game.Net;

namespace Game.Developer.Net;

/// <summary>
/// The operator's requests to the game server: versions, the arena's window and season number, the rewarded text,
/// bans, a gift code opened again, the two locks, the server's values read again, its store emptied, its log, the
/// ranking service's versions. Each posts the developer settings' operator credential as `pa`, first, and no
/// player's token. Success is the server's 500 alone; every other code is a failure.
/// </summary>
public sealed class AdminRequests(ServerManager client, string credential)
{
    public const string Android = "Android";
    public const string Ios = "iOS";

    /// <summary>With the credential of the shipped developer settings.</summary>
    public static AdminRequests Of(ServerManager client) => new(client, DeveloperSettings.Load(GameHost.Require().Resources).operatorCredential);

    /// <summary>
    /// The version the server announces for "Android", or for a platform ending in "iOS"; the stored version back,
    /// "" on a failure. Any other platform sends nothing and hears "".
    /// </summary>
    public void SendUpdateVersion(string platform, string version, Action<string>? onSendUpdateVersionComplete)
    {
        ArgumentNullException.ThrowIfNull(platform);
        ArgumentNullException.ThrowIfNull(version);
        var route = platform == Android ? Config.RouterUpdateVersionAndroid
            : platform.EndsWith(Ios, StringComparison.Ordinal) ? Config.RouterUpdateVersionIos
            : null;
        if (route is null)
        {
            client.StartRoutine(Later(() => onSendUpdateVersionComplete?.Invoke("")));
            return;
        }
        client.Send(Post(ServerService.Pvp, route, ("ve", version)), NetJsonContext.Default.ServerVersionData, reply =>
        {
            if (reply.Record is { } stored)
            {
                onSendUpdateVersionComplete?.Invoke(stored.er == ErrorCode.Server_Success ? stored.ve : "");
            }
            else if (reply.IsRequestError)
            {
                onSendUpdateVersionComplete?.Invoke("");
            }
        });
    }

    /// <summary>From <paramref name="timeStart"/> ("yyyyMMddHHmmss") on, the arena's season is <paramref name="numberSession"/>.</summary>
    public void SendUpdateSession(string timeStart, int numberSession, Action<bool>? callback)
    {
        ArgumentNullException.ThrowIfNull(timeStart);
        Flag(Post(ServerService.Pvp, Config.RouterUpdateSession, ("ti", timeStart), ("ns", Text(numberSession))), NetJsonContext.Default.ServerVersionData, r => r.er, callback);
    }

    public void SendUpdateRewarded(string rewarded, Action<bool>? callback)
    {
        ArgumentNullException.ThrowIfNull(rewarded);
        Flag(Post(ServerService.Pvp, Config.RouterUpdateRewarded, ("rw", rewarded)), NetJsonContext.Default.ServerVersionData, r => r.er, callback);
    }

    /// <summary>The arena open from <paramref name="timeStart"/> to <paramref name="timeEnd"/>, both "yyyyMMddHHmmss" at UTC.</summary>
    public void SendSetTimeArena(string timeStart, string timeEnd, Action<bool>? onSendSetTimeArenaComplete)
    {
        ArgumentNullException.ThrowIfNull(timeStart);
        ArgumentNullException.ThrowIfNull(timeEnd);
        Flag(Post(ServerService.Pvp, Config.RouterSetTimeArena, ("ts", timeStart), ("te", timeEnd)), onSendSetTimeArenaComplete);
    }

    /// <summary>Bans the account of <paramref name="id"/> (a PvP id or a social id): its posts answer 405.</summary>
    public void SendBanUser(string id, Action<bool>? onSendBanUserComplete)
    {
        ArgumentNullException.ThrowIfNull(id);
        Flag(Post(ServerService.Pvp, Config.RouterBanUser, ("id", id), ("ch", Text(true))), onSendBanUserComplete, logged: Config.RouterBanUser);
    }

    /// <summary>Lifts a ban. No reply at all is the disconnect's reaction, and no callback.</summary>
    public void SendUnbanUser(string id, Action<bool>? onSendUnbanUserComplete)
    {
        ArgumentNullException.ThrowIfNull(id);
        client.Send(Post(ServerService.Pvp, Config.RouterUnbanUser, ("id", id)), NetJsonContext.Default.Error, reply =>
        {
            if (reply.Record is not { } record)
            {
                client.GetErrorCode(ErrorCode.Disconnect);
                return;
            }
            onSendUnbanUserComplete?.Invoke(record.er == ErrorCode.Server_Success);
        });
    }

    /// <summary>Opens gift code <paramref name="id"/> again; the server's code, 504 when no reply came at all.</summary>
    public void UnlockGiftCode(string id, Action<int>? onUnlockGiftCodeComplete)
    {
        ArgumentNullException.ThrowIfNull(id);
        Code(Post(ServerService.Pvp, Config.RouterUnlockGiftCode, ("id", id)), Config.RouterUnlockGiftCode, onUnlockGiftCodeComplete);
    }

    /// <summary>The flag the iPhone build reads; the server's code, 504 when no reply came at all.</summary>
    public void SetLockIos(bool isLock, Action<int>? onSetLockIosComplete) =>
        Code(Post(ServerService.Pvp, Config.RouterSetLockIos, ("lo", Text(isLock))), Config.RouterSetLockIos, onSetLockIosComplete);

    public void SendUpdateConfigFromDB(Action<bool>? onSendUpdateConfigFromDBComplete) =>
        Flag(Post(ServerService.Pvp, Config.RouterUpdateConfigDB), onSendUpdateConfigFromDBComplete);

    public void SendResetDB(Action<bool>? onSendResetDBComplete) => Flag(Post(ServerService.Pvp, Config.RouterResetDB), onSendResetDBComplete);

    /// <summary>Locks the whole server (players hear 401) or opens it again.</summary>
    public void SendSetLock(bool isLock, Action<bool>? onSendSetLockComplete) =>
        Flag(Post(ServerService.Pvp, Config.RouterLockServer, ("lock", Text(isLock))), onSendSetLockComplete, logged: Config.RouterLockServer);

    public void SendWriteLog(Action<bool>? onSendWriteLogComplete) => Flag(Post(ServerService.Pvp, Config.RouterWriteLog), onSendWriteLogComplete);

    /// <summary>
    /// The recommended and forced version numbers (a x 10000 + b x 100 + c) of a platform number as the version
    /// question sends it. No reply at all calls nothing back.
    /// </summary>
    public void SendSetVersion(int platform, int currentVersion, int forceVersion, Action<bool>? callback) =>
        Ranking(Post(ServerService.Ranking, Config.RouterUpdateVersion, ("pf", Text(platform)), ("cv", Text(currentVersion)), ("fv", Text(forceVersion))), callback);

    public void ForceUpdateRanking(Action<bool>? callback) => Ranking(Post(ServerService.Ranking, Config.RouterForceUpdateRanking), callback);

    private ServerRequest Post(ServerService service, string route, params (string Name, string Value)[] fields)
    {
        var form = new WebForm().Add("pa", credential);
        foreach (var (name, value) in fields)
        {
            form.Add(name, value);
        }
        // The operator's, not a player's: no token, and no first contact for one.
        return ServerRequest.Post(service, route, form).WithoutToken();
    }

    private void Flag(ServerRequest request, Action<bool>? done, string? logged = null) =>
        Flag(request, NetJsonContext.Default.Error, record => record.er, done, logged);

    // A record: 500 or not; no reply at all: false; a reply that is not the record: nothing.
    private void Flag<T>(ServerRequest request, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> info, Func<T, int> code, Action<bool>? done, string? logged = null)
        where T : class =>
        client.Send(request, info, reply =>
        {
            if (reply.Record is { } record)
            {
                if (logged is not null)
                {
                    Log.Info("net", $"{logged} answered {code(record)}");
                }
                done?.Invoke(code(record) == ErrorCode.Server_Success);
            }
            else if (reply.IsRequestError)
            {
                done?.Invoke(false);
            }
        });

    private void Code(ServerRequest request, string route, Action<int>? done) =>
        client.Send(request, NetJsonContext.Default.Error, reply =>
        {
            if (reply.Record is { } record)
            {
                Log.Info("net", $"{route} answered {record.er}");
                done?.Invoke(record.er);
            }
            else if (reply.IsRequestError)
            {
                done?.Invoke(ErrorCode.Server_Normal_Error);
            }
        });

    // The ranking service's: nothing back without a reply; a reply, 500 or not.
    private void Ranking(ServerRequest request, Action<bool>? done) =>
        client.Send(request, NetJsonContext.Default.Error, reply =>
        {
            if (reply.Record is { } record)
            {
                done?.Invoke(record.er == ErrorCode.Server_Success);
            }
        });

    private static System.Collections.IEnumerator Later(Action done)
    {
        yield return null;
        done();
    }

    private static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string Text(bool flag) => flag ? "True" : "False";
}
