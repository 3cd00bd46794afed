using Game.Net;
using Game.Server.Forms;
using Game.Server.Rules;
using Game.Server.Trust;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Mvc;
using Microsoft.AspNetCore.Routing;

namespace Game.Server.Routes;

/// <summary>The ladder service: the profile push, which keeps the fight copy that matching and the boards serve.</summary>
public static class LadderRoutes
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(Config.RouterUpdatePlayerData, static (HttpContext http, [FromServices] RequestIdGuard guard, [FromServices] TimeProvider clock) =>
            UpdatePlayerDataAsync(http, guard, clock)).RequireToken().RequireRequestId();
    }

    /// <summary>The push names no id of its own: the snapshot's, which must be a PvP id of the token's player.</summary>
    private static async Task<IResult> UpdatePlayerDataAsync(HttpContext http, RequestIdGuard guard, TimeProvider clock)
    {
        var (form, refused) = await StrictForm.ReadAsync(http);
        if (form is null)
        {
            return refused!;
        }
        if (!PvpForms.TryPassword(form, out refused) || !PvpForms.TryFightCopy(form, http, null, out var copy, out var snapshot, out refused))
        {
            return refused;
        }
        if (!PvpIds.BelongsTo(snapshot.id, Caller.Of(http).SocialId))
        {
            return Refusal.Forbidden(http, "dt", "the snapshot's id is not a PvP id of the token's player");
        }
        var verdict = await FightCopyWrite.SaveAsync(http, guard, clock.GetUtcNow(), copy, snapshot);
        return verdict is { } done ? done.ToResult(http, Reply) : Refusal.Replayed(http);
    }

    private static IResult Reply(int er) => Results.Json(new DataResult { er = er }, NetJsonContext.Default.DataResult);
}
