namespace Game.Save;

/// <summary>
/// A season prize the wallet could not take when its season rolled over; it waits on the hero record until granted.
/// An arena prize keeps its 1-based place and the season elo it was won with; a ladder prize its place and points.
/// </summary>
public sealed class PendingSeasonPrize
{
    public const int Arena = 0;
    public const int Ladder = 1;

    public int kind;
    public int season;
    public int place;
    public int elo;
    public long points;

    public PendingSeasonPrize()
    {
    }

    public PendingSeasonPrize(ShortPendingSeasonPrize s)
    {
        ArgumentNullException.ThrowIfNull(s);
        kind = s.k;
        season = s.s;
        place = s.p;
        elo = s.e;
        points = s.lp;
    }
}
