namespace Game.Server.Trust;

/// <summary>The well-formed Request-Id of a post, set by <see cref="TrustRoutes.RequireRequestId"/>.</summary>
public sealed record RequestId(string Value);
