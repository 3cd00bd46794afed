namespace Game.Net;

/// <summary>One window of an event kind: start and end as "yyyyMMddHHmmss" (GMT+0) and the pack variant it plays.</summary>
public sealed class EventTimeData
{
    /// <summary>The server's window id; the game does not read it.</summary>
    public int tid;
    public string ts = "";
    public string te = "";
    public int did;

    public EventTimeData()
    {
    }
}
