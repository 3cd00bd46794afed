namespace Game.Data;

/// <summary>One pack of gray gacha roll prices.</summary>
public sealed class EventGrayGachaRollPackData
{
    public List<EventGrayGachaDataRoll> packList = [];
}
