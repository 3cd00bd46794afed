using System.Globalization;
using Game.Net;
using Game.Server.Forms;
using Game.Server.Hosting;
using Game.Server.Rules;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Mvc;
using Microsoft.AspNetCore.Routing;

namespace Game.Server.Routes;

/// <summary>
/// The server's clock, which every day rule, offer and event window of the game runs on; the arena's season, its
/// window and its break; and the versions the operator announces.
/// </summary>
public static class TimeRoutes
{
    /// <summary>Platform numbers of the version post: 0 other, 1 Android and the desktop, 2 iPhone.</summary>
    public const int MaxPlatform = OperatorState.MaxPlatform;

    public static void Map(IEndpointRouteBuilder routes)
    {
        ArgumentNullException.ThrowIfNull(routes);
        routes.MapGet(Config.RouterTime, static ([FromServices] TimeProvider clock) =>
            Results.Json(new TimeData { er = ErrorCode.Success, ti = WireTime.Write(clock.GetUtcNow()) }, NetJsonContext.Default.TimeData));
        routes.MapGet(Config.RouterGetTimeArena, static ([FromServices] OperatorValues values, [FromServices] TimeProvider clock) =>
            TimeArena(values.Current.Arena, clock.GetUtcNow()));
        // The one reply that is not JSON: the client reads the body as a number.
        routes.MapGet(Config.RouterGetTimeMaintain, static ([FromServices] OperatorValues values, [FromServices] TimeProvider clock) =>
            Results.Text(values.Current.Arena.SecondsUntilOpen(clock.GetUtcNow()).ToString(CultureInfo.InvariantCulture), "text/plain"));
        routes.MapGet(Config.RouterGetSession, static ([FromServices] OperatorValues values, [FromServices] TimeProvider clock) =>
            Results.Json(new SessionData { er = ErrorCode.Success, ss = values.Current.Arena.NumberAt(clock.GetUtcNow()) }, NetJsonContext.Default.SessionData));
        routes.MapGet(Config.RouterGetVersionAndroid, static ([FromServices] OperatorValues values) =>
            Results.Json(new VersionData { er = ErrorCode.Success, ve = values.Current.AndroidVersion }, NetJsonContext.Default.VersionData));
        routes.MapGet(Config.RouterGetVersionIos, static ([FromServices] OperatorValues values) =>
            Results.Json(new VersionData { er = ErrorCode.Success, ve = values.Current.IosVersion }, NetJsonContext.Default.VersionData));
        routes.MapPost(Config.RouterGetVersion, static (HttpContext http, [FromServices] OperatorValues values) => RequiredVersionsAsync(http, values)).RequireForm();
        // The rewarded text and the lock flag are unset until the operator sets them.
        routes.MapGet(Config.RouterGetRewarded, static ([FromServices] OperatorValues values) =>
            Results.Json(new RewardedData { er = ErrorCode.Success, rw = values.Current.Rewarded }, NetJsonContext.Default.RewardedData));
        routes.MapGet(Config.RouterGetLockIos, static ([FromServices] OperatorValues values) =>
            Results.Json(new GetLockIosData { er = ErrorCode.Success, lo = values.Current.LockIos }, NetJsonContext.Default.GetLockIosData));
    }

    /// <summary>The window open now; in the break, or before the first season, the next one.</summary>
    private static IResult TimeArena(ArenaCalendar arena, DateTimeOffset now)
    {
        var (start, end) = arena.WindowAt(now);
        return Results.Json(
            new TimeArenaData { er = ErrorCode.Success, ts = WireTime.Write(start), te = WireTime.Write(end), ti = WireTime.Write(now) },
            NetJsonContext.Default.TimeArenaData);
    }

    private static async Task<IResult> RequiredVersionsAsync(HttpContext http, OperatorValues values)
    {
        var form = StrictForm.Of(http);
        if (!form.TryInt("pf", 0, MaxPlatform, out var platform, out var refused))
        {
            return refused;
        }
        var (forced, current) = values.Current.Required(platform);
        return Results.Json(
            new VersionRequiredData { er = ErrorCode.Success, fv = forced, cv = current },
            NetJsonContext.Default.VersionRequiredData);
    }
}
