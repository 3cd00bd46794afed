using Game.Server.Hosting;
using Game.Server.Rules;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Game.Server.Routes;

/// <summary>
/// What the PvP routes judge by: the arena's calendar as the operator last set it, and the game's PvP design data,
/// made once as the routes are mapped.
/// </summary>
public sealed class PvpRules(OperatorValues values, PvpDesign design)
{
    public ArenaCalendar Season => values.Current.Arena;

    public PvpDesign Design { get; } = design;

    /// <summary>From the server's values and the design assets shipped beside the program; unreadable assets stop the start.</summary>
    public static PvpRules Of(IEndpointRouteBuilder routes)
    {
        ArgumentNullException.ThrowIfNull(routes);
        return new PvpRules(routes.ServiceProvider.GetRequiredService<OperatorValues>(), PvpDesign.Load(PvpDesign.DefaultContentRoot));
    }
}
