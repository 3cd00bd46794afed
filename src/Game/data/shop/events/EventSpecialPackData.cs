namespace Game.Data;

/// <summary>One pack of special-roll slots.</summary>
public sealed class EventSpecialPackData
{
    public List<EventSpecialData> packList = [];
}
