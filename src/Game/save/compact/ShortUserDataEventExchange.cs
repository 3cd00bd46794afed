/*
 * Stores the event window and the rewarded exchanges, each shortened to an id and a number of
 * times.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventExchange"/> under short keys.</summary>
public sealed class ShortUserDataEventExchange
{
    public ShortTimeEvent? te;
    public List<ShortRewardedExchange>? re;

    public ShortUserDataEventExchange()
    {
    }

    public ShortUserDataEventExchange(UserDataEventExchange full)
    {
        ArgumentNullException.ThrowIfNull(full);
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
        // A null list gives null, but a null entry throws and no backup object results.
        re = full.rewardedEvent?.Select(e => new ShortRewardedExchange(e)).ToList();
    }
}
