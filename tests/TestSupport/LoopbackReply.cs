namespace TestSupport;

/// <summary>What the loopback server answers on one path. A delay of <see cref="Timeout.InfiniteTimeSpan"/> never answers.</summary>
public sealed record LoopbackReply(int Status, byte[] Body, TimeSpan Delay, IReadOnlyDictionary<string, string> Headers);
