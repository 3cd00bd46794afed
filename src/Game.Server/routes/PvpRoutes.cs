/*
 * Maps the arena's endpoints and hands each request to BattleEndRoute, PvpReads, PvpNameRoutes or
 * the local UpdateSkinAsync. Map makes one PvpRules, captured by the lambdas that need it, while
 * guard, clock, database and operator values are resolved from services. The chained Require calls
 * state what a request must carry, and UpdateSkinAsync relies on them when it asks OwnPvpId.Of for
 * the id.
 */
using Game.Net;
using Game.Server.Forms;
using Game.Server.Hosting;
using Game.Server.Storage;
using Game.Server.Trust;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Mvc;
using Microsoft.AspNetCore.Routing;

namespace Game.Server.Routes;

/// <summary>
/// The arena: battle results and fight copies kept, opponents found, the board and last season's rank read, names
/// checked and offered. Every post that names a PvP id needs its player's token; the writes a Request-Id as well.
/// </summary>
public static class PvpRoutes
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        // Made once, yet its Season reads the operator's current values at each access, so a
        // changed calendar needs no new mapping.
        var rules = PvpRules.Of(routes);
        routes.MapPost(Config.RouterPvp, (HttpContext http, [FromServices] RequestIdGuard guard, [FromServices] TimeProvider clock) =>
            BattleEndRoute.HandleAsync(http, guard, clock, rules)).RequireToken().RequireRequestId().RequireOwnPvpId();
        routes.MapPost(Config.RouterUpdateSkin, static (HttpContext http, [FromServices] RequestIdGuard guard, [FromServices] TimeProvider clock) =>
            UpdateSkinAsync(http, guard, clock)).RequireToken().RequireRequestId().RequireOwnPvpId();
        routes.MapPost(Config.RouterMatching, (HttpContext http, [FromServices] Database database, [FromServices] TimeProvider clock) =>
            PvpReads.MatchingAsync(http, database, clock, rules)).RequireToken().RequireOwnPvpId();
        routes.MapPost(Config.RouterLeaderboard, (HttpContext http, [FromServices] Database database, [FromServices] TimeProvider clock) =>
            PvpReads.LeaderboardAsync(http, database, clock, rules)).RequireToken().RequireOwnPvpId();
        // During season 1 the season before would be 0, so the handler answers rank -1 without a
        // database read.
        routes.MapPost(Config.RouterLastRank, (HttpContext http, [FromServices] Database database, [FromServices] TimeProvider clock) =>
            PvpReads.LastRankAsync(http, database, clock, rules)).RequireToken().RequireOwnPvpId();
        routes.MapGet(Config.RouterGetNameRandom, (HttpContext http, [FromServices] Database database) =>
            PvpNameRoutes.RandomAsync(http, database, rules));
        // With no token there is no caller to exempt: a player asking about a name they hold gets
        // Change_Name here, but Success from the next route if the name is valid.
        routes.MapPost(Config.RouterCheckName, static (HttpContext http, [FromServices] Database database) =>
            PvpNameRoutes.CheckNameAsync(http, database)).RequireForm();
        routes.MapPost(Config.RouterCheckRequireChangeName, static (HttpContext http, [FromServices] Database database) =>
            PvpNameRoutes.CheckRequireChangeNameAsync(http, database)).RequireToken().RequireOwnPvpId();
        // The version is judged before the name, so an outdated client gets Version_Old even when
        // its name is also taken.
        routes.MapPost(Config.RouterIsValidPVP, static (HttpContext http, [FromServices] Database database, [FromServices] OperatorValues values) =>
            PvpNameRoutes.ValidJoinAsync(http, database, values)).RequireToken().RequireOwnPvpId();
        routes.MapPost(Config.RouterCheckGiftCode, static (HttpContext http, [FromServices] Database database) =>
            PvpReads.CheckGiftCodeAsync(http, database)).RequireToken().RequireOwnPvpId();
    }

    private static async Task<IResult> UpdateSkinAsync(HttpContext http, RequestIdGuard guard, TimeProvider clock)
    {
        var form = StrictForm.Of(http);
        var id = OwnPvpId.Of(http);
        // Passing id makes TryFightCopy refuse a snapshot of any other hero, even one in another
        // slot of the same player.
        if (!PvpForms.TryFightCopy(form, http, id, out var copy, out var snapshot, out var refused)
            || !PvpForms.TryPassword(form, out refused))
        {
            return refused;
        }
        var verdict = await FightCopyWrite.SaveAsync(http, guard, clock.GetUtcNow(), copy, snapshot);
        // A null verdict means a replayed request.
        return verdict is { } done ? done.ToResult(http, PvpForms.Code) : Refusal.Replayed(http);
    }
}
