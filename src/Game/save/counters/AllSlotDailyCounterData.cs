namespace Game.Save;

/// <summary>The current day's counters shared by every hero slot.</summary>
public sealed class AllSlotDailyCounterData
{
    public int shareNumber;
    public int inviteNumber;

    public AllSlotDailyCounterData()
    {
    }
}
