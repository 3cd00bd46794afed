/*
 * Stores the roll and reset counts, the ids already rolled and the event window.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventGrayGacha"/> under short keys.</summary>
public sealed class ShortUserDataEventGrayGacha
{
    public int nr;
    /// <summary>
    /// Holds the reset count; the roll count is nr.
    /// </summary>
    public int r;
    public List<int>? ra;
    public ShortTimeEvent? te;

    public ShortUserDataEventGrayGacha()
    {
    }

    public ShortUserDataEventGrayGacha(UserDataEventGrayGacha full)
    {
        ArgumentNullException.ThrowIfNull(full);
        nr = full.numberRoll;
        r = full.numberReset;
        // A separate list, so later rolls in the save leave it unchanged.
        ra = full.idRollAlready is null ? null : [.. full.idRollAlready];
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
    }
}
