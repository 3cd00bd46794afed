namespace Game.Data;

/// <summary>One pack of the amazing event's rewards.</summary>
public sealed class EventAmazingRewardsPackData
{
    public List<EventAmazingRewardsData> packList = [];
}
