namespace Game.Save;

/// <summary>One hero slot's counters of the current day; the day roll-over clears them.</summary>
public sealed class DailyCounterData
{
    public int bestSurvivalTime;
    public int watchAdsCount;
    public List<int> upgradeItemTimes = [.. new int[5]];

    public DailyCounterData()
    {
    }
}
