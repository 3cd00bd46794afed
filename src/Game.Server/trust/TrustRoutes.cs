using Game.Server.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Game.Server.Trust;

/// <summary>What a route asks of its requests, added where it is mapped: a bearer token, a Request-Id, a body cap of its own.</summary>
public static class TrustRoutes
{
    private const string Scheme = "Bearer ";

    /// <summary>
    /// The request must carry a token this server issued (else 401, `er` 408) to a player not banned (else 403,
    /// `er` 405); the handler reads its player with
    /// <see cref="Caller.Of"/>.
    /// </summary>
    public static TBuilder RequireToken<TBuilder>(this TBuilder builder) where TBuilder : IEndpointConventionBuilder =>
        builder.AddEndpointFilter(async (context, next) =>
        {
            var http = context.HttpContext;
            var header = http.Request.Headers.Authorization;
            if (header.Count == 0)
            {
                return Refusal.NoToken(http, "missing");
            }
            var value = header.Count == 1 ? header[0] : null;
            if (value is null || !value.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase))
            {
                return Refusal.NoToken(http, "not one bearer token");
            }
            var token = value[Scheme.Length..].Trim();
            var socialId = token.Length == 64 && !token.AsSpan().ContainsAnyExcept(HexDigits.Lower)
                ? await http.RequestServices.GetRequiredService<TokenStore>().FindAsync(token, http.RequestAborted)
                : null;
            if (socialId is null)
            {
                return Refusal.NoToken(http, "not issued by this server");
            }
            if (http.RequestServices.GetRequiredService<OperatorValues>().Current.IsBanned(socialId))
            {
                return Refusal.Banned(http);
            }
            http.Features.Set(new Caller(socialId));
            return await next(context);
        });

    /// <summary>The request must carry a well-formed Request-Id (else 400); the handler writes through <see cref="RequestIdGuard.WriteOnceAsync"/>.</summary>
    public static TBuilder RequireRequestId<TBuilder>(this TBuilder builder) where TBuilder : IEndpointConventionBuilder =>
        builder.WithMetadata(RequireRequestIdMarker.Marker).AddEndpointFilter(async (context, next) =>
        {
            var http = context.HttpContext;
            var values = http.Request.Headers[RequestIdGuard.Header];
            if (values.Count == 0)
            {
                return Refusal.BadInput(http, RequestIdGuard.Header, "missing");
            }
            if (values.Count > 1 || !RequestIdGuard.IsWellFormed(values[0]))
            {
                return Refusal.BadInput(http, RequestIdGuard.Header, $"not {RequestIdGuard.Length} hex digits");
            }
            http.Features.Set(new RequestId(values[0]!));
            return await next(context);
        });

    /// <summary>A cap of the route's own in place of the settings' default (backups and logs have theirs in <see cref="ServerCaps"/>).</summary>
    public static TBuilder WithBodyCap<TBuilder>(this TBuilder builder, long bytes) where TBuilder : IEndpointConventionBuilder =>
        builder.WithMetadata(new BodyCap(bytes));
}
