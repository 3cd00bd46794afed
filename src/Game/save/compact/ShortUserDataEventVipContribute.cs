/*
 * Takes a snapshot of a VIP contribution event: the received-reward list is copied into a new
 * list, the time is converted to its own short form, and null parts stay null.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventVipContribute"/> under short keys.</summary>
public sealed class ShortUserDataEventVipContribute
{
    public List<int>? arvr;
    public ShortTimeEvent? te;

    public ShortUserDataEventVipContribute()
    {
    }

    public ShortUserDataEventVipContribute(UserDataEventVipContribute full)
    {
        ArgumentNullException.ThrowIfNull(full);
        arvr = full.allRewardVipReceived is null ? null : [.. full.allRewardVipReceived];
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
    }
}
