using Game.Server.Routes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Forms;

/// <summary>
/// The opening the form routes share, added where a route is mapped: the body read as a strict form and, where the
/// route names its player, that PvP id checked to be the token's own. The handler opens with its own rule.
/// </summary>
public static class FormRoutes
{
    /// <summary>The body must be a form <see cref="StrictForm"/> reads (else its 400 or 413); the handler reads it with <see cref="StrictForm.Of"/>.</summary>
    public static TBuilder RequireForm<TBuilder>(this TBuilder builder) where TBuilder : IEndpointConventionBuilder =>
        builder.AddEndpointFilter(async (context, next) =>
        {
            var (form, refused) = await StrictForm.ReadAsync(context.HttpContext);
            if (form is null)
            {
                return refused;
            }
            context.HttpContext.Features.Set(form);
            return await next(context);
        });

    /// <summary>
    /// The form (read as <see cref="RequireForm"/> does) must name in <paramref name="field"/> a PvP id of the token's
    /// player (else 400, or 403 for another's); the handler reads it with <see cref="OwnPvpId.Of"/>.
    /// </summary>
    public static TBuilder RequireOwnPvpId<TBuilder>(this TBuilder builder, string field = "id") where TBuilder : IEndpointConventionBuilder =>
        builder.RequireForm().AddEndpointFilter(async (context, next) =>
        {
            var http = context.HttpContext;
            if (!PvpForms.TryOwnId(StrictForm.Of(http), http, field, out var id, out var refused))
            {
                return refused;
            }
            http.Features.Set(new OwnPvpId(id));
            return await next(context);
        });
}
