/*
 * Carries rookie-event progress into the backup form, converting only the event time.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataRookieProcess"/> under short keys.</summary>
public sealed class ShortUserDataRookieProcess
{
    public List<UserDataRookieDayProcess>? lddp;
    public ShortTimeEvent? t;
    public bool[]? ge;

    public ShortUserDataRookieProcess()
    {
    }

    public ShortUserDataRookieProcess(UserDataRookieProcess full)
    {
        ArgumentNullException.ThrowIfNull(full);
        // The day list, like the gift array below, is shared with the full record, not copied.
        lddp = full.dataRookieDay;
        t = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
        ge = full.giftsExchanged;
    }
}
