namespace Game.Ui.Framework.Timers;

/// <summary>One timer: its clock, its end, how many ticks apart its action runs, and the action's chain.</summary>
public sealed class CountTimeData
{
    public CountTimeData(TypeCountTime type, DateTime timeEnd, Action<TimeSpan>? actionPerTime, int timeRepeatCall = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(timeRepeatCall, 1);
        this.type = type;
        this.timeEnd = timeEnd;
        this.actionPerTime = actionPerTime;
        timeToCallAction = timeRepeatCall;
    }

    public TypeCountTime type { get; set; }

    public DateTime timeEnd { get; set; }

    public int timeToCallAction { get; set; }

    public Action<TimeSpan>? actionPerTime { get; set; }

    /// <summary>As worked out at the last tick or immediate call; never negative.</summary>
    public TimeSpan remainingTime { get; private set; }

    public void CallAction() => actionPerTime?.Invoke(remainingTime);

    internal void Refresh()
    {
        // The local clock is the game's clock in the device's time zone, so a changed device clock moves nothing.
        var server = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        var now = type == TypeCountTime.Server_GMT_0 ? server : TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(server, DateTimeKind.Utc), TimeZoneInfo.Local);
        var left = timeEnd - now;
        remainingTime = left < TimeSpan.Zero ? TimeSpan.Zero : left;
    }
}
