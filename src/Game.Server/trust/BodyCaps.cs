using Game.Server.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;

namespace Game.Server.Trust;

/// <summary>
/// Refuses a body over its route's cap before anything reads it: a declared length over the cap at once, a chunked
/// body as soon as it passes the cap (the form reader turns that into the same refusal).
/// </summary>
public static class BodyCaps
{
    public static async Task CapAsync(HttpContext http, RequestDelegate next)
    {
        ArgumentNullException.ThrowIfNull(http);
        ArgumentNullException.ThrowIfNull(next);
        var cap = http.GetEndpoint()?.Metadata.GetMetadata<BodyCap>()?.Bytes
            ?? http.RequestServices.GetRequiredService<ServerSettings>().caps.otherBytes;
        if (http.Request.ContentLength > cap)
        {
            // The connection cannot be reused with the body unread on it.
            http.Response.Headers.Connection = "close";
            await Refusal.TooLarge(http, cap).ExecuteAsync(http);
            return;
        }
        if (http.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
        {
            limit.MaxRequestBodySize = cap;
        }
        await next(http);
    }
}
