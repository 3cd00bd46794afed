using System.Globalization;
using Game.Net;
using Game.Server.Forms;
using Game.Server.Hosting;
using Game.Server.Rules;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Mvc;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Game.Server.Routes;

/// <summary>
/// The server's clock, which every day rule, offer and event window of the game runs on; the arena's season, its
/// window and its break; and the versions the operator announces.
/// </summary>
public static class TimeRoutes
{
    /// <summary>Platform numbers of the version post: 0 other, 1 Android and the desktop, 2 iPhone.</summary>
    public const int MaxPlatform = 2;

    public static void Map(IEndpointRouteBuilder routes)
    {
        ArgumentNullException.ThrowIfNull(routes);
        var settings = routes.ServiceProvider.GetRequiredService<ServerSettings>();
        var arena = ArenaSeason.FromSetting(settings.arenaEpoch);
        routes.MapGet(Config.RouterTime, static ([FromServices] TimeProvider clock) =>
            Results.Json(new TimeData { er = ErrorCode.Success, ti = WireTime.Write(clock.GetUtcNow()) }, NetJsonContext.Default.TimeData));
        routes.MapGet(Config.RouterGetTimeArena, ([FromServices] TimeProvider clock) => TimeArena(arena, clock.GetUtcNow()));
        // The one reply that is not JSON: the client reads the body as a number.
        routes.MapGet(Config.RouterGetTimeMaintain, ([FromServices] TimeProvider clock) =>
            Results.Text(arena.SecondsUntilOpen(clock.GetUtcNow()).ToString(CultureInfo.InvariantCulture), "text/plain"));
        routes.MapGet(Config.RouterGetSession, ([FromServices] TimeProvider clock) =>
            Results.Json(new SessionData { er = ErrorCode.Success, ss = arena.NumberAt(clock.GetUtcNow()) }, NetJsonContext.Default.SessionData));
        routes.MapGet(Config.RouterGetVersionAndroid, () =>
            Results.Json(new VersionData { er = ErrorCode.Success, ve = settings.versions.android }, NetJsonContext.Default.VersionData));
        routes.MapPost(Config.RouterGetVersion, static (HttpContext http, [FromServices] ServerSettings settings) => RequiredVersionsAsync(http, settings));
        // The operator's rewarded text and lock flag come with the operator's routes; until one is set they are unset.
        routes.MapGet(Config.RouterGetRewarded, static () =>
            Results.Json(new RewardedData { er = ErrorCode.Success }, NetJsonContext.Default.RewardedData));
        routes.MapGet(Config.RouterGetLockIos, static () =>
            Results.Json(new GetLockIosData { er = ErrorCode.Success }, NetJsonContext.Default.GetLockIosData));
    }

    /// <summary>The window open now; in the break, or before the first season, the next one.</summary>
    private static IResult TimeArena(ArenaSeason arena, DateTimeOffset now)
    {
        var (start, end) = arena.WindowAt(now);
        return Results.Json(
            new TimeArenaData { er = ErrorCode.Success, ts = WireTime.Write(start), te = WireTime.Write(end), ti = WireTime.Write(now) },
            NetJsonContext.Default.TimeArenaData);
    }

    private static async Task<IResult> RequiredVersionsAsync(HttpContext http, ServerSettings settings)
    {
        var (form, refused) = await StrictForm.ReadAsync(http);
        if (form is null)
        {
            return refused!;
        }
        if (!form.TryInt("pf", 0, MaxPlatform, out _, out refused))
        {
            return refused;
        }
        return Results.Json(
            new VersionRequiredData { er = ErrorCode.Success, fv = settings.versions.forced, cv = settings.versions.current },
            NetJsonContext.Default.VersionRequiredData);
    }
}
