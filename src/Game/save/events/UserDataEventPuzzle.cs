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

    /// <summary>Pieces a jigsaw has; past the last one only the finishing reward is left.</summary>
    public const int Pieces = 6;

    /// <summary>A new period on pack <paramref name="idPackNew"/>: no finish, no reward taken, back to the first piece.</summary>
    public void ResetEvent(int idPackNew, Game.Data.EventPuzzlePack? pack)
    {
        timeSuccessEvent = "";
        isClaimRewardDone = false;
        isClaimRewardRank = false;
        idPack = idPackNew;
        SetCurrentPuzzle(0, pack);
    }

    /// <summary>Starts piece <paramref name="piece"/>: its missions from nothing; past the last piece there are none.</summary>
    public void SetCurrentPuzzle(int piece, Game.Data.EventPuzzlePack? pack)
    {
        currentPuzzle = piece;
        var missions = MissionsOf(piece, pack);
        listReached = [.. missions.Select(static _ => 0L)];
        NewMissionPuzzle(pack);
    }

    /// <summary>The current piece's missions, each at zero; the hero-unlock ones take the heroes unlocked at once.</summary>
    public void NewMissionPuzzle(Game.Data.EventPuzzlePack? pack)
    {
        eventMissionData = [.. MissionsOf(currentPuzzle, pack).Select(static m => new EventMissionData(m))];
        SetUnlockCharacter(EventMissionData.UnlockedHeroes());
    }

    public void SetUnlockCharacter(int unlockedHeroes)
    {
        foreach (var data in eventMissionData)
        {
            if (data.mission?.missionType == Game.Quests.EventMissionType.UnlockCharacter)
            {
                data.SetValue(unlockedHeroes, 0);
            }
        }
    }

    /// <summary>Every mission of the current piece reached its goal; a piece without missions is done.</summary>
    public bool IsCompleteAllMission()
    {
        var heroes = EventMissionData.UnlockedHeroes();
        return eventMissionData.TrueForAll(m => m.IsCompleteMission(heroes));
    }

    /// <summary>Adds to every mission of the kind.</summary>
    public void AddMissionValue(Game.Quests.EventMissionType type, int value, int target)
    {
        foreach (var data in eventMissionData)
        {
            if (data.mission?.missionType == type)
            {
                data.AddValue(value, target);
            }
        }
    }

    /// <summary>Sets every mission of the kind not done yet.</summary>
    public void SetMissionValue(Game.Quests.EventMissionType type, int value, int target)
    {
        var heroes = EventMissionData.UnlockedHeroes();
        foreach (var data in eventMissionData)
        {
            if (data.mission?.missionType == type && !data.IsCompleteMission(heroes))
            {
                data.SetValue(value, target);
            }
        }
    }

    /// <summary>
    /// The older hub's dot: the finishing reward waits once every piece is done; the rank reward while the player
    /// is on the rank list; else the current piece once each of its missions reached its goal.
    /// </summary>
    public bool HasNoti(Game.Net.EventRank? ranks, string socialId)
    {
        if (currentPuzzle >= Pieces)
        {
            return !isClaimRewardDone;
        }
        if (!isClaimRewardRank && socialId.Length > 0 && ranks?.list.Exists(r => r.uid == socialId) == true)
        {
            return true;
        }
        return IsCompleteAllMission();
    }

    /// <summary>The newer panel's dot: a piece or the finishing reward waits.</summary>
    public bool HasNotification() => (currentPuzzle >= Pieces || IsCompleteAllMission()) && !isClaimRewardDone;

    private static List<EventMission> MissionsOf(int piece, Game.Data.EventPuzzlePack? pack) =>
        pack is not null && piece >= 0 && piece < Pieces && piece < pack.missionsInPuzzle.Count ? pack.missionsInPuzzle[piece].allMission : [];
}
