namespace Game.Data;

/// <summary>One pack of the amazing event's score rules.</summary>
public sealed class EventAmazingPackData
{
    public List<EventAmazingData> packList = [];
}
