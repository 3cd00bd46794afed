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

    /// <summary>Pieces a jigsaw has; past the last one only the finishing reward is left.</summary>
    public const int Pieces = 6;

    /// <summary>
    /// A reward can be claimed: the finishing one once every piece is done; the rank reward while the player is
    /// on the rank list; else the current piece once each of its missions reached its goal.
    /// </summary>
    public bool HasNoti(Game.Data.EventPuzzlePack? pack, Game.Net.EventRank? ranks, string socialId)
    {
        if (currentPuzzle >= Pieces)
        {
            return !isClaimRewardDone;
        }
        if (!isClaimRewardRank && socialId.Length > 0 && ranks?.list.Exists(r => r.uid == socialId) == true)
        {
            return true;
        }
        if (pack is null || currentPuzzle < 0 || currentPuzzle >= pack.missionsInPuzzle.Count)
        {
            return false;
        }
        var missions = pack.missionsInPuzzle[currentPuzzle].allMission;
        for (var i = 0; i < missions.Count; i++)
        {
            var goal = missions[i].missionParams.Count > 0 ? missions[i].missionParams[0] : 0;
            var reached = listReached is { } list && i < list.Count ? list[i] : 0;
            // A mission without a goal has nothing left to do.
            if (goal > 0 && reached / (float)goal < 1f)
            {
                return false;
            }
        }
        return missions.Count > 0;
    }
}
