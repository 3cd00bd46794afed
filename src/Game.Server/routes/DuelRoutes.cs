/*
 * Binds each duel endpoint to its handler and to the conditions a request must meet first. Lookups
 * go to DuelReads with a Database, and the posts that need a RequestIdGuard go to DuelWrites. The
 * season-dependent handlers share one DuelSeason, captured by their lambdas, so they number
 * seasons alike. The calls chained after a handler belong to its contract: the handlers read the
 * form, the caller or the caller's own PvP id without checking that these are there.
 */
using Game.Net;
using Game.Server.Forms;
using Game.Server.Hosting;
using Game.Server.Rules;
using Game.Server.Storage;
using Game.Server.Trust;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Mvc;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Game.Server.Routes;

/// <summary>
/// The duel: other players' fight copies found by name, id and list, a score per pair and weekly season, results,
/// hides, the next reset and the last duel against the asker. Every post needs its player's token; the writes a
/// Request-Id as well.
/// </summary>
public static class DuelRoutes
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        ArgumentNullException.ThrowIfNull(routes);
        // Read once while routes are mapped, so a later change to the epoch setting does not reach
        // the handlers already bound.
        var season = DuelSeason.FromSetting(routes.ServiceProvider.GetRequiredService<ServerSettings>().duel.epoch);
        // Here id names any hero, so the route asks only for a form; RequireOwnPvpId would not fit
        // a lookup of someone else's copy.
        routes.MapPost(Config.Duel_GetDataFightById, static (HttpContext http, [FromServices] Database database) =>
            DuelReads.FindAsync(http, database)).RequireToken().RequireForm();
        routes.MapPost(Config.Duel_GetListDataFightByName, static (HttpContext http, [FromServices] Database database) =>
            DuelReads.FindByNameAsync(http, database)).RequireToken().RequireOwnPvpId();
        routes.MapPost(Config.Duel_GetListDataFightByListId, (HttpContext http, [FromServices] Database database, [FromServices] TimeProvider clock) =>
            DuelReads.FindByListAsync(http, database, clock, season)).RequireToken().RequireOwnPvpId();
        routes.MapPost(Config.Duel_GetCurrentFightData, (HttpContext http, [FromServices] Database database, [FromServices] TimeProvider clock) =>
            DuelReads.CurrentAsync(http, database, clock, season)).RequireToken().RequireOwnPvpId();
        routes.MapPost(Config.Duel_GetLastBattleTime, (HttpContext http, [FromServices] Database database, [FromServices] TimeProvider clock) =>
            DuelReads.LastBattleAsync(http, database, clock, season)).RequireToken().RequireOwnPvpId();
        // The answer follows from the clock and the season alone and reads no caller, hence no
        // token.
        routes.MapGet(Config.Duel_GetTimeReset, ([FromServices] TimeProvider clock) => DuelReads.TimeReset(clock, season));
        // Despite its name this goes through DuelWrites and the guard, so it needs a Request-Id,
        // unlike the lookups above.
        routes.MapPost(Config.Duel_GetDataScoreById, (HttpContext http, [FromServices] RequestIdGuard guard, [FromServices] TimeProvider clock) =>
            DuelWrites.ScoreAsync(http, guard, clock, season)).RequireToken().RequireRequestId().RequireOwnPvpId();
        // The caller's own id is expected in id_1 here, so the field name is passed instead of
        // relying on the default.
        routes.MapPost(Config.Duel_UpdateResult, (HttpContext http, [FromServices] RequestIdGuard guard, [FromServices] TimeProvider clock) =>
            DuelWrites.ResultAsync(http, guard, clock, season)).RequireToken().RequireRequestId().RequireOwnPvpId("id_1");
        routes.MapPost(Config.Duel_HideResult, (HttpContext http, [FromServices] RequestIdGuard guard, [FromServices] TimeProvider clock) =>
            DuelWrites.HideAsync(http, guard, clock, season)).RequireToken().RequireRequestId().RequireOwnPvpId();
    }
}
