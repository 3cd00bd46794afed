/*
 * Stores the roll and reset counts, two flags, the pack id, the event window and three id lists.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventSpecial"/> under short keys.</summary>
public sealed class ShortUserDataEventSpecial
{
    public int nr;
    public int nre;
    public bool it;
    public List<int>? ira;
    public List<int>? ib;
    public List<int>? ic;
    /// <summary>
    /// A flag, whereas the similar ira lists the ids already rolled.
    /// </summary>
    public bool ir;
    public ShortTimeEvent? te;
    public int ip;

    public ShortUserDataEventSpecial()
    {
    }

    public ShortUserDataEventSpecial(UserDataEventSpecial full)
    {
        ArgumentNullException.ThrowIfNull(full);
        nr = full.numberRoll;
        nre = full.numberReset;
        it = full.isfirstTime;
        // Each of the three lists is tested for null before its spread, which would otherwise
        // throw, and ends up as a new list.
        ira = full.idRollAlready is null ? null : [.. full.idRollAlready];
        ib = full.idBlock is null ? null : [.. full.idBlock];
        ic = full.idClaim is null ? null : [.. full.idClaim];
        ir = full.isRemoved;
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
        ip = full.idPack;
    }
}
