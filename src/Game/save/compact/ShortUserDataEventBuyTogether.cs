/*
 * Keeps the purchase count, the accumulate flag, the ids already claimed and the event window.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventBuyTogether"/> under short keys.</summary>
public sealed class ShortUserDataEventBuyTogether
{
    public int n;
    public bool ia;
    public List<int>? ic;
    public ShortTimeEvent? te;

    public ShortUserDataEventBuyTogether()
    {
    }

    public ShortUserDataEventBuyTogether(UserDataEventBuyTogether full)
    {
        ArgumentNullException.ThrowIfNull(full);
        n = full.numberBuy;
        ia = full.isRewardsAccumulate;
        // The null test must come before the spread, which would throw; an empty list still yields
        // an empty list.
        ic = full.idClaimAlready is null ? null : [.. full.idClaimAlready];
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
    }
}
