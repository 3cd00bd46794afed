namespace Game.Save;

public sealed class UserStarterPackData
{
    public bool isCanBought = true;
    public TimeInGame? timeStartStarterPack;
    public bool isAutoShow;
    public bool wasActive;

    public UserStarterPackData()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserStarterPackData(ShortUserStarterPackData s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        isCanBought = s.icb;
        timeStartStarterPack = s.tssp is null ? null : new TimeInGame(s.tssp);
        isAutoShow = s.ias;
        wasActive = s.wa;
    }
}
