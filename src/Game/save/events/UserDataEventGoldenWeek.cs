namespace Game.Save;

public sealed class UserDataEventGoldenWeek
{
    public TimeEvent eventTime = new();
    public List<int> listRewardReceived = [];
    public bool isClaimed;
    public bool isFirstPurchase = true;

    public UserDataEventGoldenWeek()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventGoldenWeek(ShortUserDataEventGoldenWeek s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.et is not null)
        {
            eventTime = s.et.ToTimeEvent();
        }
        if (s.lrr is not null)
        {
            listRewardReceived = [.. s.lrr];
        }
        isClaimed = s.ic;
        isFirstPurchase = s.ifp;
    }

    /// <summary>No week (no window, or an end that does not read) or the server clock at or past its end.</summary>
    public bool IsFinished(DateTime nowUtc) =>
        eventTime is null || !Game.Foundation.TimeFormats.TryConvertStringTime(eventTime.timeEnd, out var end) || nowUtc >= end;

    public bool IsFinished() => IsFinished(Game.Foundation.UtilityGame.CurrentTimeServerNowTimeZoneZero);

    public void ResetDay()
    {
        isClaimed = false;
        isFirstPurchase = true;
    }
}
