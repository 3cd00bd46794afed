namespace Game.Save;

public sealed class UserDataRookieProcess
{
    public TimeEvent? timeEvent;
    public List<UserDataRookieDayProcess> dataRookieDay = [];
    public bool[]? giftsExchanged;

    public UserDataRookieProcess()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataRookieProcess(ShortUserDataRookieProcess s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        timeEvent = s.t is null ? null : s.t.ToTimeEvent();
        if (s.lddp is not null)
        {
            dataRookieDay = s.lddp;
        }
        giftsExchanged = s.ge;
    }
}
