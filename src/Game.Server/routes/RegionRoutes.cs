/*
 * Registers one GET whose country code and name are worked out once, while routes are mapped, and
 * captured by the handler, so only the caller's address is read per request.
 */
using Game.Net;
using Game.Server.Hosting;
using Game.Server.Rules;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Game.Server.Routes;

/// <summary>The region look-up: this server answers the country of its settings, whoever asks.</summary>
public static class RegionRoutes
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        ArgumentNullException.ThrowIfNull(routes);
        var country = routes.ServiceProvider.GetRequiredService<ServerSettings>().country.ToUpperInvariant();
        // A country without a row in the rates table gets an empty name, while a table that breaks
        // a rule throws here.
        var name = ExchangeRates.Load().Find(country)?.name ?? "";
        routes.MapGet(Config.RouterRegion, (HttpContext http) => Results.Json(
            new IpInfo { ip = http.Connection.RemoteIpAddress?.ToString() ?? "", country_code = country, country_name = name },
            NetJsonContext.Default.IpInfo));
    }
}
