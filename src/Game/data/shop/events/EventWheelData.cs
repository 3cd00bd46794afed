namespace Game.Data;

/// <summary>A prize wheel's rows: free turns by membership level, then the roll milestones.</summary>
public sealed class EventWheelData
{
    public List<EventWheelFreeTurnData> listFreeTurnData = [];
    public List<EventWheelRollPrize> listRollPrizeData = [];
}
