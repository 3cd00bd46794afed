namespace TestSupport;

/// <summary>What the loopback server answers on one path; a silent reply never comes, so the client's time-out ends the request.</summary>
public sealed record LoopbackReply(int Status, byte[] Body, bool Silent, IReadOnlyDictionary<string, string> Headers);
