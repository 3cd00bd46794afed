using Game.Net;
using Game.Server.Rules;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Mvc;
using Microsoft.AspNetCore.Routing;

namespace Game.Server.Routes;

/// <summary>The server's clock, which every day rule, offer and event window of the game runs on.</summary>
public static class TimeRoutes
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(Config.RouterTime, static ([FromServices] TimeProvider clock) =>
            Results.Json(new TimeData { er = ErrorCode.Success, ti = WireTime.Write(clock.GetUtcNow()) }, NetJsonContext.Default.TimeData));
    }
}
