/*
 * Mirrors ShortUserDataEventLogin key for key but takes UserDataEventLogin2, so a key changed in
 * one is not changed in the other.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventLogin2"/> under short keys.</summary>
public sealed class ShortUserDataEventLogin2
{
    public List<int>? arlr;
    public int ndl;
    public ShortTimeEvent? te;

    public ShortUserDataEventLogin2()
    {
    }

    public ShortUserDataEventLogin2(UserDataEventLogin2 full)
    {
        ArgumentNullException.ThrowIfNull(full);
        arlr = full.allRewardLoginReceived is null ? null : [.. full.allRewardLoginReceived];
        ndl = full.numberDayLogin;
        // Null when the save has no window.
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
    }
}
