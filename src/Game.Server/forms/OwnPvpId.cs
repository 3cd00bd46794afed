using Microsoft.AspNetCore.Http;

namespace Game.Server.Forms;

/// <summary>The PvP id a form named as its player's, checked against the token; set by <see cref="FormRoutes.RequireOwnPvpId"/>.</summary>
public sealed class OwnPvpId(string value)
{
    public string Value { get; } = value;

    public static string Of(HttpContext http)
    {
        ArgumentNullException.ThrowIfNull(http);
        return http.Features.Get<OwnPvpId>()?.Value
            ?? throw new InvalidOperationException($"The route checks no own id: map it with {nameof(FormRoutes.RequireOwnPvpId)}().");
    }
}
