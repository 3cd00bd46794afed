namespace Game.Save;

public sealed class UserDataEventPuzzle
{
    public string timeSuccessEvent = "";
    public int currentPuzzle;
    public List<long> listReached = [];
    public bool isClaimRewardDone;
    public bool isClaimRewardRank;
    public int idPack;
    public TimeEvent timeEvent = new();
    public List<EventMissionData> eventMissionData = [];

    public UserDataEventPuzzle()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventPuzzle(ShortUserDataEventPuzzle s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        timeSuccessEvent = s.tse;
        currentPuzzle = s.cp;
        if (s.lr is not null)
        {
            listReached = [.. s.lr];
        }
        isClaimRewardDone = s.icrd;
        isClaimRewardRank = s.icrr;
        idPack = s.ip;
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
        if (s.emd is not null)
        {
            eventMissionData = s.emd;
        }
    }

    /// <summary>A new period on pack <paramref name="idPackNew"/>: no finish, no reward taken, back to the first piece.</summary>
    public void ResetEvent(int idPackNew)
    {
        timeSuccessEvent = "";
        isClaimRewardDone = false;
        isClaimRewardRank = false;
        idPack = idPackNew;
        currentPuzzle = 0;
    }
}
