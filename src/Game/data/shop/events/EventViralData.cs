using Game.Economy;

namespace Game.Data;

/// <summary>An online-time gift of an event day, given inside a window of the day.</summary>
public sealed class EventViralData
{
    public int idDay;
    public int idOnDay;
    public TimeOnDay timeStart = new();
    public TimeOnDay timeEnd = new();
    public List<Item> rewardItems = [];
}
