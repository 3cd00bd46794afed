/*
 * Takes a snapshot of a viral event's two reward lists, its time count and its event time, so the
 * backup's lists can change independently of the full record.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventViral"/> under short keys.</summary>
public sealed class ShortUserDataEventViral
{
    /// <summary>
    /// Holds the viral rewards; the accumulation rewards go to arar.
    /// </summary>
    public List<int>? arvr;
    public ShortTimeEvent? te;
    public int tc;
    public List<int>? arar;

    public ShortUserDataEventViral()
    {
    }

    public ShortUserDataEventViral(UserDataEventViral full)
    {
        ArgumentNullException.ThrowIfNull(full);
        arvr = full.allRewardViralReceived is null ? null : [.. full.allRewardViralReceived];
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
        tc = full.timeCount;
        arar = full.allRewardAccumulationReceived is null ? null : [.. full.allRewardAccumulationReceived];
    }
}
