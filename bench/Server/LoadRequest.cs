namespace Bench.Server;

/// <summary>One kind of request of the mix: its route, whether it writes, its share of the traffic and how a player sends it.</summary>
public sealed record LoadRequest(string Route, bool IsWrite, int Weight, Func<LoadPlayer, HttpRequestMessage> Build)
{
    /// <summary>Read the reply when the player's game would keep something from it (the backup's version).</summary>
    public Action<LoadPlayer, string>? OnReply { get; init; }
}
