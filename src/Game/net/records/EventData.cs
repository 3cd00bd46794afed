namespace Game.Net;

/// <summary>The scheduled windows of one event kind (<c>eid</c>, a limited-event kind); only the first window counts.</summary>
public sealed class EventData
{
    public int eid;
    public List<EventTimeData> dt = [];

    public EventData()
    {
    }
}
