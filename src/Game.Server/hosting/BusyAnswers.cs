using System.Globalization;
using Game.Server.Storage;
using Game.Server.Trust;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Hosting;

/// <summary>
/// A write the store gave up on as busy (<see cref="StoreBusyException"/>) is answered 503 with Retry-After, never
/// 500: nothing of it was stored, so the same post, its Request-Id too, may be sent again.
/// </summary>
public static class BusyAnswers
{
    public static async Task AnswerAsync(HttpContext http, RequestDelegate next)
    {
        ArgumentNullException.ThrowIfNull(http);
        ArgumentNullException.ThrowIfNull(next);
        try
        {
            await next(http);
        }
        catch (StoreBusyException e) when (!http.Response.HasStarted)
        {
            http.Response.Clear();
            http.Response.Headers.RetryAfter = Math.Max(1, (int)Math.Ceiling(e.RetryAfter.TotalSeconds)).ToString(CultureInfo.InvariantCulture);
            await Refusal.Busy(http).ExecuteAsync(http);
        }
    }
}
