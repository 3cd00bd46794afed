/*
 * Takes a snapshot of a weekend offer, whose flags and ids are plain values copied as they stand,
 * while only the event time needs converting.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventWeekendOffer"/> under short keys.</summary>
public sealed class ShortUserDataEventWeekendOffer
{
    public bool rft;
    public bool ibo;
    public int ip;
    public int ib;
    public int ibs;
    public ShortTimeEvent? te;

    public ShortUserDataEventWeekendOffer()
    {
    }

    public ShortUserDataEventWeekendOffer(UserDataEventWeekendOffer full)
    {
        ArgumentNullException.ThrowIfNull(full);
        rft = full.rollFreeTurn;
        ibo = full.isBuyOrigin;
        ip = full.idPack;
        // Keep ib and ibs apart: both are ints, so a swap would still compile.
        ib = full.idBundle;
        ibs = full.idBundleSpin;
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
    }
}
