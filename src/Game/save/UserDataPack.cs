namespace Game.Save;

public sealed class UserDataPack
{
    public int id;
    public TimeInGame timeStart = new();
    public int numberBuy;
    public bool viewed;

    public UserDataPack()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataPack(ShortUserDataPack s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        id = s.i;
        if (s.ts is not null)
        {
            timeStart = new TimeInGame(s.ts);
        }
        numberBuy = s.nb;
        viewed = s.v;
    }
}
