namespace Game.Save;

public sealed class UserDataEventContinuousSpend
{
    public int indexPackReward = -1;
    public int indexLastDayComplete = -1;
    public int numberDaycomplete;
    public TimeEvent timeEvent = new();
    public List<int> allRewardHasReceived = [];
    public bool isEnable = true;

    public UserDataEventContinuousSpend()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventContinuousSpend(ShortUserDataEventContinuousSpend s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        indexPackReward = s.ipr;
        indexLastDayComplete = s.ildc;
        numberDaycomplete = s.nd;
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
        if (s.arhr is not null)
        {
            allRewardHasReceived = [.. s.arhr];
        }
        isEnable = s.ie;
    }

    /// <summary>The event was open at the last check and the time lies inside its window.</summary>
    public bool isInTime(DateTime serverNow) => isEnable && timeEvent is not null && timeEvent.isInTime(serverNow);
}
