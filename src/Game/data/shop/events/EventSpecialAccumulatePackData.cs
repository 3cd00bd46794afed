namespace Game.Data;

/// <summary>One pack of special-roll mark rewards.</summary>
public sealed class EventSpecialAccumulatePackData
{
    public List<EventSpecialAccumulateData> packList = [];
}
