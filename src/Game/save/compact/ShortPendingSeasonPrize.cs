/*
 * Carries the five numbers of a season prize across unchanged, with no range checks.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="PendingSeasonPrize"/> under short keys.</summary>
public sealed class ShortPendingSeasonPrize
{
    public int k;
    public int s;
    public int p;
    public int e;
    /// <summary>
    /// The one 64-bit number here; narrowing it to int would limit the points a backup can hold.
    /// </summary>
    public long lp;

    public ShortPendingSeasonPrize()
    {
    }

    public ShortPendingSeasonPrize(PendingSeasonPrize full)
    {
        ArgumentNullException.ThrowIfNull(full);
        k = full.kind;
        s = full.season;
        p = full.place;
        e = full.elo;
        lp = full.points;
    }
}
