using Engine.Diagnostics;
using Game.Net;
using Game.Server.Forms;
using Game.Server.Hosting;
using Game.Server.Storage;
using Game.Server.Trust;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Mvc;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Game.Server.Routes;

/// <summary>
/// The operator's posts: announced and required versions, the arena's window and season number, the rewarded
/// text, bans, the two locks, the values read again, the store emptied. Each proves the operator's credential in
/// `pa` first (else 403, `er` 501) and answers 500 when done; the credential is compared, never logged.
/// </summary>
public static class AdminRoutes
{
    public const int MaxVersionLength = 32;
    public const int MaxRewardedLength = 4096;
    public const int MaxSessionNumber = 1_000_000;

    public static void Map(IEndpointRouteBuilder routes)
    {
        ArgumentNullException.ThrowIfNull(routes);
        MapOperator(routes, Config.RouterUpdateVersionAndroid, static call => AnnounceAsync(call, OperatorStore.VersionAndroid));
        MapOperator(routes, Config.RouterUpdateVersionIos, static call => AnnounceAsync(call, OperatorStore.VersionIos));
        MapOperator(routes, Config.RouterUpdateSession, SessionAsync);
        MapOperator(routes, Config.RouterUpdateRewarded, RewardedAsync);
        MapOperator(routes, Config.RouterSetTimeArena, ArenaWindowAsync);
        MapOperator(routes, Config.RouterBanUser, BanAsync);
        MapOperator(routes, Config.RouterUnbanUser, UnbanAsync);
        MapOperator(routes, Config.RouterSetAdmin, AdminAsync);
        MapOperator(routes, Config.RouterSetLockIos, static call => LockAsync(call, "lo", OperatorStore.LockIos));
        MapOperator(routes, Config.RouterLockServer, static call => LockAsync(call, "lock", OperatorStore.LockServer));
        MapOperator(routes, Config.RouterUpdateConfigDB, ReloadAsync);
        MapOperator(routes, Config.RouterResetDB, ResetAsync);
        // The server's log is the engine's console; it keeps no file of its own to write out.
        MapOperator(routes, Config.RouterWriteLog, static _ => Task.FromResult(AdminCall.Code(ErrorCode.Server_Normal_Error)));
        MapOperator(routes, Config.RouterUpdateVersion, RequiredVersionsAsync);
        // The rankings are read from the stored bests on every request: there is nothing to bring up to date.
        MapOperator(routes, Config.RouterForceUpdateRanking, static _ => Task.FromResult(AdminCall.Done()));
    }

    /// <summary>
    /// Maps a post of the operator's: its form read, the credential proven before anything else, and the route left
    /// open while the server is locked.
    /// </summary>
    public static void MapOperator(IEndpointRouteBuilder routes, string route, Func<AdminCall, Task<IResult>> handle) =>
        routes.MapPost(route, async (HttpContext http, [FromServices] OperatorGuesses guesses, [FromServices] OperatorValues values,
            [FromServices] WriteQueue writes, [FromServices] TimeProvider clock) =>
        {
            var form = StrictForm.Of(http);
            // No length rule of its own: a refusal for one would tell a guesser something of the credential.
            var given = form.Has("pa") && form.TryText("pa", 0, int.MaxValue, out var text, out _) ? text : null;
            if (Refusal.ForOperator(http, guesses.Check(http, given)) is { } notOperator)
            {
                return notOperator;
            }
            return await handle(new AdminCall(http, form, values, writes, clock.GetUtcNow()));
        }).RequireForm().WithMetadata(OperatorRoute.Marker);

    private static async Task<IResult> AnnounceAsync(AdminCall call, string name)
    {
        if (!call.Form.TryText("ve", 1, MaxVersionLength, out var version, out var refused))
        {
            return refused;
        }
        await call.SetAsync((name, version));
        return AdminCall.Stored(version);
    }

    /// <summary>From `ti` on, the season is number `ns`, and counts up from there.</summary>
    private static async Task<IResult> SessionAsync(AdminCall call)
    {
        if (!call.TryTime("ti", out var from, out var refused) || !call.Form.TryInt("ns", 1, MaxSessionNumber, out var number, out refused))
        {
            return refused;
        }
        await call.SetAsync((OperatorStore.SessionFrom, Rules.WireTime.Write(from)), (OperatorStore.SessionNumber, OperatorState.Write(number)));
        return AdminCall.Stored(OperatorState.Write(number));
    }

    private static async Task<IResult> RewardedAsync(AdminCall call)
    {
        if (!call.Form.TryText("rw", 0, MaxRewardedLength, out var rewarded, out var refused))
        {
            return refused;
        }
        await call.SetAsync((OperatorStore.Rewarded, rewarded));
        return AdminCall.Stored(rewarded);
    }

    /// <summary>The arena open from `ts` to `te`, in place of the season's own window until `te`.</summary>
    private static async Task<IResult> ArenaWindowAsync(AdminCall call)
    {
        if (!call.TryTime("ts", out var start, out var refused) || !call.TryTime("te", out var end, out refused))
        {
            return refused;
        }
        if (end <= start)
        {
            return Refusal.BadInput(call.Http, "te", "not after ts");
        }
        await call.SetAsync((OperatorStore.ArenaStart, Rules.WireTime.Write(start)), (OperatorStore.ArenaEnd, Rules.WireTime.Write(end)));
        return AdminCall.Done();
    }

    /// <summary>`ch` "True" bans the account `id` names (a PvP id or a social id), "False" lifts the ban; 502 for no account.</summary>
    private static async Task<IResult> BanAsync(AdminCall call)
    {
        if (!call.Form.TryText("id", 1, PvpForms.MaxPvpIdLength, out var id, out var refused) || !call.TryFlag("ch", out var ban, out refused))
        {
            return refused;
        }
        return await BanOrLiftAsync(call, id, ban);
    }

    private static async Task<IResult> UnbanAsync(AdminCall call)
    {
        if (!call.Form.TryText("id", 1, PvpForms.MaxPvpIdLength, out var id, out var refused))
        {
            return refused;
        }
        return await BanOrLiftAsync(call, id, ban: false);
    }

    /// <summary>`ch` "True" makes the account `id` names an administrator of the PvP tools, "False" takes it back; 502 for no account.</summary>
    private static async Task<IResult> AdminAsync(AdminCall call)
    {
        if (!call.Form.TryText("id", 1, PvpForms.MaxPvpIdLength, out var id, out var refused) || !call.TryFlag("ch", out var admin, out refused))
        {
            return refused;
        }
        var found = await call.WriteAsync(async session =>
        {
            if (await OperatorStore.AccountOfAsync(session, id) is not { } account)
            {
                return false;
            }
            await OperatorStore.MarkAdminAsync(session, account, admin, call.Now);
            return true;
        });
        return AdminCall.Code(found ? ErrorCode.Server_Success : ErrorCode.Server_User_Not_Exist);
    }

    private static async Task<IResult> BanOrLiftAsync(AdminCall call, string id, bool ban)
    {
        var found = await call.WriteAsync(async session =>
        {
            if (await OperatorStore.AccountOfAsync(session, id) is not { } account)
            {
                return false;
            }
            await (ban ? OperatorStore.BanAsync(session, account, call.Now) : OperatorStore.UnbanAsync(session, account));
            return true;
        });
        return AdminCall.Code(found ? ErrorCode.Server_Success : ErrorCode.Server_User_Not_Exist);
    }

    private static async Task<IResult> LockAsync(AdminCall call, string field, string name)
    {
        if (!call.TryFlag(field, out var locked, out var refused))
        {
            return refused;
        }
        await call.SetAsync((name, OperatorState.Write(locked)));
        Log.Info("server", $"The operator set '{name}' {(locked ? "on" : "off")}.");
        return AdminCall.Done();
    }

    /// <summary>The operator's values read from the store again: after they were changed there by another server or by hand.</summary>
    private static async Task<IResult> ReloadAsync(AdminCall call)
    {
        await call.Values.ReloadAsync(call.Http.RequestAborted);
        return AdminCall.Done();
    }

    /// <summary>Empties the store (players, their data, the operator's values): the schema stays, every player starts anew.</summary>
    private static async Task<IResult> ResetAsync(AdminCall call)
    {
        var kind = call.Http.RequestServices.GetRequiredService<Database>().Kind;
        var tables = await call.WriteAsync(session => OperatorStore.WipeAsync(session, kind));
        call.Http.RequestServices.GetRequiredService<TokenStore>().ForgetAll();
        Log.Warning("server", $"The operator emptied the store: {tables} tables.");
        return AdminCall.Done();
    }

    /// <summary>The forced (`fv`) and recommended (`cv`) version numbers of the platform `pf`.</summary>
    private static async Task<IResult> RequiredVersionsAsync(AdminCall call)
    {
        if (!call.Form.TryInt("pf", 0, OperatorState.MaxPlatform, out var platform, out var refused)
            || !call.Form.TryInt("cv", 0, int.MaxValue, out var current, out refused)
            || !call.Form.TryInt("fv", 0, int.MaxValue, out var forced, out refused))
        {
            return refused;
        }
        await call.SetAsync((OperatorStore.Forced(platform), OperatorState.Write(forced)), (OperatorStore.Current(platform), OperatorState.Write(current)));
        return AdminCall.Done();
    }
}
