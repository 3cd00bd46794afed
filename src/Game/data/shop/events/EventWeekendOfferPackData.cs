namespace Game.Data;

/// <summary>One pack of weekend bundles.</summary>
public sealed class EventWeekendOfferPackData
{
    public int id;
    public List<EventWeekendOfferData> packList = [];
}
