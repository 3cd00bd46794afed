namespace Game.Data;

/// <summary>The almighty chest's milestones and rank rewards.</summary>
public sealed class EventAlmightyChestData
{
    public List<EventAlmightyChest> eventAlmightyChests = [];
    public List<PrizeRankWeekData> rankRewards = [];
}
