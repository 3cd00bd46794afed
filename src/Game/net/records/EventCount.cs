namespace Game.Net;

/// <summary>The counters all players raise together for one event kind: counter id to value.</summary>
public sealed class EventCount
{
    public int eid;

    /// <summary>Not read by the game.</summary>
    public int tid;
    public Dictionary<int, int> dt = [];

    public EventCount()
    {
    }
}
