namespace Game.Save;

public sealed class UserDataEventExchangeNew
{
    public TimeEvent timeEvent = new();
    public List<int> exchangeBoughtTime = [];
    public int idPack;

    public UserDataEventExchangeNew()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventExchangeNew(ShortUserDataEventExchangeNew s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
        if (s.ebt is not null)
        {
            exchangeBoughtTime = [.. s.ebt];
        }
        idPack = s.ip;
    }
}
