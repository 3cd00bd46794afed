/*
 * Stores the bought times as bare integers, unlike ShortUserDataEventExchange, which pairs each
 * count with an id.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventExchangeNew"/> under short keys.</summary>
public sealed class ShortUserDataEventExchangeNew
{
    public ShortTimeEvent? te;
    public List<int>? ebt;
    public int ip;

    public ShortUserDataEventExchangeNew()
    {
    }

    public ShortUserDataEventExchangeNew(UserDataEventExchangeNew full)
    {
        ArgumentNullException.ThrowIfNull(full);
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
        // No ids travel with these numbers, so the copy has to keep their order.
        ebt = full.exchangeBoughtTime is null ? null : [.. full.exchangeBoughtTime];
        ip = full.idPack;
    }
}
