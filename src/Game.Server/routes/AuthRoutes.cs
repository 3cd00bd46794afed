using Game.Net;
using Game.Server.Forms;
using Game.Server.Trust;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Mvc;
using Microsoft.AspNetCore.Routing;

namespace Game.Server.Routes;

/// <summary>
/// First contact: a player's social id gets its bearer token, once. An id already bound is refused, so no one
/// takes over another player's data by naming their id.
/// </summary>
public static class AuthRoutes
{
    public const int SocialIdMaxLength = 64;

    public static void Map(IEndpointRouteBuilder routes)
    {
        // Its answer is the new token, never kept in the clear: a retry of it is told only that it was applied.
        routes.MapPost(Config.RouterFirstContact, FirstContactAsync).RequireRequestId().RequireForm().RequireRateLimiting(RequestLimits.FirstContact)
            .WithMetadata(FirstAnswers.NotKept.Marker);
    }

    private static async Task<IResult> FirstContactAsync(HttpContext http, [FromServices] RequestIdGuard guard, [FromServices] TimeProvider clock)
    {
        var form = StrictForm.Of(http);
        if (!form.TryText("id", 1, SocialIdMaxLength, out var id, out var refused))
        {
            return refused;
        }
        var token = TokenStore.NewToken();
        var now = clock.GetUtcNow();
        var bound = await guard.WriteOnceAsync(http, session => TokenStore.TryBindAsync(session, id, token, now));
        if (bound.Replayed)
        {
            return Refusal.Replayed(http);
        }
        if (!bound.Value)
        {
            return Refusal.Forbidden(http, "id", "already bound to a token");
        }
        return Results.Json(new FirstContactData { er = ErrorCode.Success, tk = token }, NetJsonContext.Default.FirstContactData);
    }
}
