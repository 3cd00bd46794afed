using Game.Save;

namespace Game.Net;

/// <summary>One duel opponent: their fight snapshot and the running score against them.</summary>
public sealed class OpponentFightData
{
    public DataPlayerInGamePlay df = new();
    public OpponentFightScore sc = new();
}
