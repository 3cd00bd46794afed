namespace Game.Data;

/// <summary>The almighty key's rows: free turns by membership level, then the milestones.</summary>
public sealed class EventAlmightyKeyData
{
    public List<EventAlmightyFreeTurnData> listFreeTurnData = [];
    public List<EventAlmightyRollPrize> listRollPrizeData = [];
}
