namespace Game.Save;

/// <summary>The older wheel counters, read once when a wheel record first meets them.</summary>
public sealed class EventWheelCounterData
{
    public bool claimedFreeTurn;
    public int roll;
    public List<int> listId = [];

    public EventWheelCounterData()
    {
    }
}
