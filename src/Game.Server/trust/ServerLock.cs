using Game.Net;
using Game.Server.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Game.Server.Trust;

/// <summary>
/// While the operator has the server locked, every player's route answers 401 (the game's maintenance), read or
/// write, before its body is read; the operator's routes answer as ever. Logged once, as the lock is set, not per request.
/// </summary>
public static class ServerLock
{
    public static async Task GateAsync(HttpContext http, RequestDelegate next)
    {
        ArgumentNullException.ThrowIfNull(http);
        ArgumentNullException.ThrowIfNull(next);
        var endpoint = http.GetEndpoint();
        if (endpoint is not null && endpoint.Metadata.GetMetadata<OperatorRoute>() is null
            && http.RequestServices.GetRequiredService<OperatorValues>().Current.Locked)
        {
            http.Response.Headers.Connection = "close";
            await Results.Json(new Error { er = ErrorCode.Maintain }, NetJsonContext.Default.Error).ExecuteAsync(http);
            return;
        }
        await next(http);
    }
}
