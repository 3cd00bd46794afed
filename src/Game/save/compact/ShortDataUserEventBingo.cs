namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventBingo"/> under short keys; a record without boards sends fresh ones.</summary>
public sealed class ShortDataUserEventBingo
{
    public List<UserDataEventBingoPack>? ldp;
    public int ip;
    public ShortTimeEvent? t;

    public ShortDataUserEventBingo()
    {
    }

    public ShortDataUserEventBingo(UserDataEventBingo full)
    {
        ArgumentNullException.ThrowIfNull(full);
        ldp = full.listdataPack is { Count: > 0 } ? full.listdataPack : UserDataEventBingo.FreshPacks();
        ip = full.idPack;
        t = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
    }
}
