namespace Game.Save;

public sealed class UserDataEventDynamic
{
    public bool[] doMission = new bool[5];
    public bool[] recvReward = new bool[5];
    public bool recvFinalReward;
    public int idPack;
    public TimeEvent timeEvent = new();

    public UserDataEventDynamic()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventDynamic(ShortUserDataEventDynamic s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.dm is not null)
        {
            doMission = s.dm.ToArray();
        }
        if (s.rr is not null)
        {
            recvReward = s.rr.ToArray();
        }
        recvFinalReward = s.rfr;
        idPack = s.ip;
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
    }
}
