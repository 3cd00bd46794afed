/*
 * Keeps a weekend offer's chosen pack and bundles, with -1 as the starting id, plus flags for the
 * free turn and the purchase.
 */
namespace Game.Save;

public sealed class UserDataEventWeekendOffer
{
    public bool rollFreeTurn;
    public bool isBuyOrigin;
    public int idPack = -1;
    public int idBundle = -1;
    public int idBundleSpin = -1;
    public TimeEvent timeEvent = new();

    public UserDataEventWeekendOffer()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventWeekendOffer(ShortUserDataEventWeekendOffer s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        rollFreeTurn = s.rft;
        isBuyOrigin = s.ibo;
        // Ids are taken unchecked, so a backup holding 0 replaces the -1 default.
        idPack = s.ip;
        idBundle = s.ib;
        idBundleSpin = s.ibs;
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
    }

    public void ClearData()
    {
        // rollFreeTurn and timeEvent survive this clearing.
        isBuyOrigin = false;
        idPack = -1;
        idBundle = -1;
        idBundleSpin = -1;
    }
}
