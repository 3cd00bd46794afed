namespace Game.Server.Trust;

/// <summary>Endpoint metadata: the largest body this route reads, in bytes; a route without one has the settings' default cap.</summary>
public sealed record BodyCap(long Bytes);
