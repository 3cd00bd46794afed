/*
 * Uses the same keys as ShortUserDataEventSale but reads a UserDataEventSaleBundle, so the two
 * must be edited separately.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventSaleBundle"/> under short keys.</summary>
public sealed class ShortUserDataEventSaleBundle
{
    public int i;
    public ShortTimeEvent? te;
    public List<ShortRewardedExchange>? be;

    public ShortUserDataEventSaleBundle()
    {
    }

    public ShortUserDataEventSaleBundle(UserDataEventSaleBundle full)
    {
        ArgumentNullException.ThrowIfNull(full);
        i = full.idpack;
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
        // ToList builds the entries now, so later purchases do not appear.
        be = full.boughtEvent?.Select(e => new ShortRewardedExchange(e)).ToList();
    }
}
