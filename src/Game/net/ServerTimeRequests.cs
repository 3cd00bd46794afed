using Engine.Net;

namespace Game.Net;

/// <summary>
/// The server's clock, the arena window and maintenance, the announced and required versions, the PvP session,
/// the rewarded text and the lock flag. Each request calls back at most once, on the main thread. A reply that
/// came without its record (an empty body, one that is not JSON, a server error) and no reply at all (the server
/// stopped, a time-out, a reply over the cap) are told apart where the outcome differs.
/// </summary>
public sealed class ServerTimeRequests(ServerManager client)
{
    /// <summary>The platform number of the version post: the desktop counts as Android.</summary>
    public const int PlatformNumber = 1;

    /// <summary>The lock flag's answer when none came.</summary>
    public const int LockUnknown = -2;

    private static ArenaWindow Arena => ArenaWindow.Current;

    /// <summary>The server's time as "yyyyMMddHHmmss" (GMT+0); an empty text when it could not be had.</summary>
    public void GetTime(Action<string> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        client.Send(ServerRequest.Get(ServerService.Pvp, Config.RouterTime), NetJsonContext.Default.TimeData,
            reply => done(reply.Record?.ti ?? ""));
    }

    /// <summary>Fetches the arena window into <see cref="ArenaWindow"/>; a 401 closes the arena, no reply at all is a disconnect.</summary>
    public void GetTimeArena() =>
        client.Send(ServerRequest.Get(ServerService.Pvp, Config.RouterGetTimeArena), NetJsonContext.Default.TimeArenaData, reply =>
        {
            if (reply.Record is not { } window)
            {
                Unreachable(reply);
                return;
            }
            if (window.er == ErrorCode.Maintain)
            {
                Arena.isMaintain = true;
            }
            if (window.er == ErrorCode.Success)
            {
                Arena.SetWindow(window);
            }
        });

    /// <summary>The arena window as it came: code, start, end and the server's time now.</summary>
    public void GetTimeEnd(Action<int, string, string, string> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        client.Send(ServerRequest.Get(ServerService.Pvp, Config.RouterGetTimeArena), NetJsonContext.Default.TimeArenaData, reply =>
        {
            if (reply.Record is not { } window)
            {
                Unreachable(reply);
                return;
            }
            if (window.er == ErrorCode.Maintain)
            {
                Arena.isMaintain = true;
            }
            done(window.er, window.ts, window.te, window.ti);
        });
    }

    /// <summary>Fetches the seconds until maintenance ends into <see cref="ArenaWindow"/>.</summary>
    public void GetMaintainTime() => GetMaintainTime(static _ => { });

    /// <summary>
    /// As <see cref="GetMaintainTime()"/>, then calls back 200 once the maintenance rule ran. A body that is not a
    /// decimal integer changes nothing and calls back 999, so the caller always hears the end.
    /// </summary>
    public void GetMaintainTime(Action<int> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        SecondsUntilOpen(seconds =>
        {
            if (seconds is not { } left)
            {
                client.GetErrorCode(ErrorCode.Disconnect);
                done(ErrorCode.Disconnect);
                return;
            }
            Arena.SetMaintainTime(left);
            done(ErrorCode.Success);
        });
    }

    /// <summary>The seconds until maintenance ends, without touching the arena state; nothing but the 999 reaction without them.</summary>
    public void GetMaintainTimeEnd(Action<int> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        SecondsUntilOpen(seconds =>
        {
            if (seconds is not { } left)
            {
                client.GetErrorCode(ErrorCode.Disconnect);
                return;
            }
            done(left);
        });
    }

    /// <summary>The application version the server announces: code and version text; 999 and an empty text without one.</summary>
    public void GetVersion(Action<int, string> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        client.Send(ServerRequest.Get(ServerService.Pvp, Config.RouterGetVersionAndroid), NetJsonContext.Default.VersionData, reply =>
        {
            if (reply.Record is not { } version)
            {
                if (reply.IsRequestError)
                {
                    client.GetErrorCode(ErrorCode.Disconnect);
                    done(ErrorCode.Disconnect, "");
                    return;
                }
                done(ErrorCode.Disconnect, "");
                client.GetErrorCode(ErrorCode.Disconnect);
                return;
            }
            client.GetErrorCode(version.er);
            done(version.er, version.ve);
        });
    }

    /// <summary>The forced and the recommended version numbers of this platform; null when none came.</summary>
    public void SendGetVersion(Action<VersionRequiredData?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        var form = new WebForm().Add("pf", PlatformNumber);
        // A question, not a write: asked before any sign-in, so it goes without the player's token.
        var request = ServerRequest.Post(ServerService.Ranking, Config.RouterGetVersion, form).WithoutToken();
        client.Send(request, NetJsonContext.Default.VersionRequiredData, reply => done(reply.Record));
    }

    /// <summary>The current PvP session: code and number; without a reply only the 999 reaction.</summary>
    public void GetSession(Action<int, int> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        client.Send(ServerRequest.Get(ServerService.Pvp, Config.RouterGetSession), NetJsonContext.Default.SessionData, reply =>
        {
            if (reply.Record is not { } session)
            {
                client.GetErrorCode(ErrorCode.Disconnect);
                return;
            }
            client.GetErrorCode(session.er);
            done(session.er, session.ss);
        });
    }

    /// <summary>The current PvP session number, called back only for a real one (code 200, above 0).</summary>
    public void GetSessionInPVP(Action<int> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        client.Send(ServerRequest.Get(ServerService.Pvp, Config.RouterGetSession), NetJsonContext.Default.SessionData, reply =>
        {
            if (reply.Record is not { } session)
            {
                client.GetErrorCode(ErrorCode.Disconnect);
                return;
            }
            client.GetErrorCode(session.er);
            if (session.er == ErrorCode.Success && session.ss > 0)
            {
                done(session.ss);
            }
        });
    }

    /// <summary>The rewarded text the operator stored: code and text; without a reply only the 999 reaction.</summary>
    public void GetRewarded(Action<int, string> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        client.Send(ServerRequest.Get(ServerService.Pvp, Config.RouterGetRewarded), NetJsonContext.Default.RewardedData, reply =>
        {
            if (reply.Record is not { } rewarded)
            {
                client.GetErrorCode(ErrorCode.Disconnect);
                return;
            }
            client.GetErrorCode(rewarded.er);
            done(rewarded.er, rewarded.rw);
        });
    }

    /// <summary>The lock flag: 1 locked, 0 not, <see cref="LockUnknown"/> when no answer came.</summary>
    public void GetLockIos(Action<int> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        client.Send(ServerRequest.Get(ServerService.Pvp, Config.RouterGetLockIos), NetJsonContext.Default.GetLockIosData,
            reply => done(reply.Record is { } lockFlag ? (lockFlag.lo ? 1 : 0) : LockUnknown));
    }

    /// <summary>
    /// Sets the server clock. In a test build the device's UTC time stands in and no request is made; otherwise the
    /// server's time is asked for, and only a text that reads as a moment replaces the clock and its stamp.
    /// </summary>
    public void GetTimeFromServer(Action<bool>? done)
    {
        if (UtilityGame.IS_TEST)
        {
            ServerClockWriter.StoreDeviceTime(hasServerTime: true);
            done?.Invoke(true);
            return;
        }
        GetTime(text =>
        {
            if (!TimeFormats.TryConvertStringTime(text, out var time))
            {
                if (text.Length > 0)
                {
                    Log.Warning("net", "The server's time does not read as yyyyMMddHHmmss; the clock stays as it was.");
                }
                done?.Invoke(false);
                return;
            }
            ServerClockWriter.Store(time, hasServerTime: true);
            done?.Invoke(true);
        });
    }

    // No reply at all is the one failure of the arena requests that the home screen hears about.
    private void Unreachable<T>(ServerReply<T> reply) where T : class
    {
        if (reply.IsRequestError)
        {
            client.GetErrorCode(ErrorCode.Disconnect);
        }
    }

    private void SecondsUntilOpen(Action<int?> done) =>
        client.SendText(ServerRequest.Get(ServerService.Pvp, Config.RouterGetTimeMaintain), reply =>
        {
            if (reply.Record is { } text && int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seconds))
            {
                done(seconds);
                return;
            }
            if (reply.Record is not null)
            {
                Log.Warning("net", "The maintenance time is not a decimal integer; the arena state stays as it was.");
            }
            done(null);
        });
}
