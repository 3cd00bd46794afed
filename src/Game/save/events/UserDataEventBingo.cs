namespace Game.Save;

public sealed class UserDataEventBingo
{
    public List<UserDataEventBingoPack> listdataPack = [];
    public int idPack;
    public TimeEvent timeEvent = new();

    public UserDataEventBingo()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventBingo(ShortDataUserEventBingo s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.ldp is not null)
        {
            listdataPack = s.ldp;
        }
        idPack = s.ip;
        if (s.t is not null)
        {
            timeEvent = s.t.ToTimeEvent();
        }
    }

    public UserDataEventBingoPack? GetUserDataEventBingo() => listdataPack?.Find(p => p.idPack == idPack);
}
