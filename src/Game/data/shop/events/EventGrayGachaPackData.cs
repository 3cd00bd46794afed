namespace Game.Data;

/// <summary>One pack of gray gacha slots.</summary>
public sealed class EventGrayGachaPackData
{
    public List<EventGrayGachaData> packList = [];
}
