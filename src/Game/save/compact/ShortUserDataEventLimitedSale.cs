/*
 * Reduces the limited sale to its buy quantities and its event window.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventLimitedSale"/> under short keys.</summary>
public sealed class ShortUserDataEventLimitedSale
{
    public List<int>? lbq;
    public ShortTimeEvent? te;

    public ShortUserDataEventLimitedSale()
    {
    }

    public ShortUserDataEventLimitedSale(UserDataEventLimitedSale full)
    {
        ArgumentNullException.ThrowIfNull(full);
        // The quantities carry no ids beside them, so any change here must keep their order.
        lbq = full.listBuyQuantity is null ? null : [.. full.listBuyQuantity];
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
    }
}
