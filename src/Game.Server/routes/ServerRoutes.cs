/*
 * Passes the one route builder to each family's Map in turn; some families read their content
 * while mapping, so content that does not read throws here and the later families stay unmapped.
 */
using Microsoft.AspNetCore.Routing;

namespace Game.Server.Routes;

/// <summary>Every route family of the server, one line each.</summary>
public static class ServerRoutes
{
    public static void MapAll(IEndpointRouteBuilder routes)
    {
        AuthRoutes.Map(routes);
        TimeRoutes.Map(routes);
        PvpRoutes.Map(routes);
        LadderRoutes.Map(routes);
        BackupRoutes.Map(routes);
        RankingRoutes.Map(routes);
        LogRoutes.Map(routes);
        DynamicDataRoutes.Map(routes);
        RemoteConfigRoutes.Map(routes);
        RegionRoutes.Map(routes);
        EventTimeRoutes.Map(routes);
        GiftCodeRoutes.Map(routes);
    }
}
