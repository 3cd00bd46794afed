namespace Game.Net;

/// <summary>The rank list of one event kind in the server's order: position 0 is the first place.</summary>
public sealed class EventRank
{
    public int eid;
    public List<InfoEventRank> list = [];

    public EventRank()
    {
    }
}
