namespace Game.Data;

/// <summary>One pack of special-roll marks.</summary>
public sealed class EventSpecialAccumulateNumberPackData
{
    public List<EventSpecialAccumulateNumberData> packList = [];
}
