/*
 * Stores the login rewards received, the number of login days and the event window.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventLogin"/> under short keys.</summary>
public sealed class ShortUserDataEventLogin
{
    public List<int>? arlr;
    public int ndl;
    public ShortTimeEvent? te;

    public ShortUserDataEventLogin()
    {
    }

    public ShortUserDataEventLogin(UserDataEventLogin full)
    {
        ArgumentNullException.ThrowIfNull(full);
        // A new list, so a reward received later does not enter it; null stays null.
        arlr = full.allRewardLoginReceived is null ? null : [.. full.allRewardLoginReceived];
        ndl = full.numberDayLogin;
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
    }
}
