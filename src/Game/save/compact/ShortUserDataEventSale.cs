/*
 * Stores the pack id, the event window and the purchases, reusing ShortRewardedExchange for their
 * ids and times.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventSale"/> under short keys.</summary>
public sealed class ShortUserDataEventSale
{
    public int i;
    public ShortTimeEvent? te;
    public List<ShortRewardedExchange>? be;

    public ShortUserDataEventSale()
    {
    }

    public ShortUserDataEventSale(UserDataEventSale full)
    {
        ArgumentNullException.ThrowIfNull(full);
        i = full.idpack;
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
        // No list gives null; a null entry makes the nested constructor throw.
        be = full.boughtEvent?.Select(e => new ShortRewardedExchange(e)).ToList();
    }
}
