using System.Text.Json;
using Game.Net;
using Game.Server.Forms;
using Game.Server.Rules;
using Game.Server.Storage;
using Game.Server.Trust;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Mvc;
using Microsoft.AspNetCore.Routing;

namespace Game.Server.Routes;

/// <summary>
/// The ladder service: the profile push, groups of seats by battle point with bots in the free ones, battle reports
/// on the day's turns, the board's three tabs, the season's calendar and last season's reward by rank.
/// </summary>
public static class LadderRoutes
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        var rules = LadderRules.Of(routes);
        routes.MapPost(Config.RouterUpdatePlayerData, static (HttpContext http, [FromServices] RequestIdGuard guard, [FromServices] TimeProvider clock) =>
            UpdatePlayerDataAsync(http, guard, clock)).RequireToken().RequireRequestId().RequireForm();
        routes.MapPost(Config.RouterGetGroupLadder, (HttpContext http, [FromServices] Database database, [FromServices] WriteQueue writes, [FromServices] TimeProvider clock) =>
            LadderGroupRoute.HandleAsync(http, database, writes, clock, rules)).RequireToken().RequireOwnPvpId();
        routes.MapPost(Config.RouterUpdateWinLose, (HttpContext http, [FromServices] RequestIdGuard guard, [FromServices] TimeProvider clock) =>
            LadderBattleRoute.HandleAsync(http, guard, clock, rules)).RequireToken().RequireRequestId().RequireForm();
        routes.MapPost(Config.RouterGetLeaderBoardLadder, (HttpContext http, [FromServices] Database database, [FromServices] TimeProvider clock) =>
            LadderReads.BoardAsync(http, database, clock, rules)).RequireToken().RequireForm();
        routes.MapGet(Config.RouterGetTimeLadder, ([FromServices] TimeProvider clock) => LadderReads.Time(clock, rules));
        routes.MapPost(Config.RouterGetRewardLadder, (HttpContext http, [FromServices] RequestIdGuard guard, [FromServices] TimeProvider clock) =>
            LadderReads.RewardAsync(http, guard, clock, rules)).RequireToken().RequireRequestId().RequireOwnPvpId();
        routes.MapGet(Config.RouterGetAllRewardLadder, () => LadderReads.AllRewards(rules));
        routes.MapPost(Config.RouterCheckOnLadderBefore, (HttpContext http, [FromServices] Database database, [FromServices] TimeProvider clock) =>
            LadderReads.CheckBeforeAsync(http, database, clock, rules)).RequireToken().RequireForm();
    }

    /// <summary>
    /// The push names no id of its own: the snapshot's, which must be a PvP id of the token's player. The ladder keeps
    /// the hero's battle point and the checked snapshot with the copy, in the same write.
    /// </summary>
    private static async Task<IResult> UpdatePlayerDataAsync(HttpContext http, RequestIdGuard guard, TimeProvider clock)
    {
        var form = StrictForm.Of(http);
        if (!PvpForms.TryPassword(form, out var refused) || !PvpForms.TryFightCopy(form, http, null, out var copy, out var snapshot, out refused))
        {
            return refused;
        }
        var socialId = Caller.Of(http).SocialId;
        if (!PvpIds.BelongsTo(snapshot.id, socialId))
        {
            return Refusal.Forbidden(http, "dt", "the snapshot's id is not a PvP id of the token's player");
        }
        var now = clock.GetUtcNow();
        var hero = new LadderHero(snapshot.id, socialId, snapshot.n, snapshot.l, snapshot.po,
            JsonSerializer.Serialize(snapshot, FightCopyJsonContext.Default.DataPlayerInGamePlay));
        var verdict = await FightCopyWrite.SaveAsync(http, guard, now, copy, snapshot, session => LadderStore.SaveHeroAsync(session, hero, now));
        return verdict is { } done ? done.ToResult(http, Reply) : Refusal.Replayed(http);
    }

    public static IResult Reply(int er) => Results.Json(new DataResult { er = er }, NetJsonContext.Default.DataResult);
}
