namespace Game.Data;

/// <summary>One pack of gray gacha reset prices.</summary>
public sealed class EventGrayGachaResetPackData
{
    public List<EventGrayGachaDataReset> packList = [];
}
