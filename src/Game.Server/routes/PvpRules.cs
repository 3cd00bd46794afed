using Game.Server.Hosting;
using Game.Server.Rules;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Game.Server.Routes;

/// <summary>What the PvP routes judge by, made once as they are mapped: the arena's calendar and the game's PvP design data.</summary>
public sealed class PvpRules(ArenaSeason season, PvpDesign design)
{
    public ArenaSeason Season { get; } = season;

    public PvpDesign Design { get; } = design;

    /// <summary>From the server's settings and the design assets shipped beside the program; either unreadable stops the start.</summary>
    public static PvpRules Of(IEndpointRouteBuilder routes)
    {
        ArgumentNullException.ThrowIfNull(routes);
        var settings = routes.ServiceProvider.GetRequiredService<ServerSettings>();
        return new PvpRules(ArenaSeason.FromSetting(settings.arenaEpoch), PvpDesign.Load(PvpDesign.DefaultContentRoot));
    }
}
