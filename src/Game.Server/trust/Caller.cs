using Microsoft.AspNetCore.Http;

namespace Game.Server.Trust;

/// <summary>The player a request's bearer token belongs to; set by <see cref="TrustRoutes.RequireToken"/>.</summary>
public sealed class Caller(string socialId)
{
    public string SocialId { get; } = socialId;

    /// <summary>The request's caller; only routes that require a token have one.</summary>
    public static Caller Of(HttpContext http)
    {
        ArgumentNullException.ThrowIfNull(http);
        return http.Features.Get<Caller>()
            ?? throw new InvalidOperationException($"The route has no caller: map it with {nameof(TrustRoutes.RequireToken)}().");
    }

    /// <summary>Whether the id a form names is the caller's own.</summary>
    public bool Owns(string socialId) => string.Equals(SocialId, socialId, StringComparison.Ordinal);
}
