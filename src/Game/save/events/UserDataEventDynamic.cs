namespace Game.Save;

public sealed class UserDataEventDynamic
{
    public const int Missions = 5;

    public bool[] doMission = new bool[Missions];
    public bool[] recvReward = new bool[Missions];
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

    /// <summary>
    /// A game of this mode group was played (0 survival, trick or raid; 1 the fighting modes): every mission of the
    /// period that asks for one is done. A mission's id is its place in the record; one beyond it is passed over.
    /// </summary>
    public void PlayGame(int group, IReadOnlyList<Game.Data.EventDynamicMission> missions)
    {
        ArgumentNullException.ThrowIfNull(missions);
        foreach (var mission in missions)
        {
            if (mission.missionType == Game.Data.EventDynamicMissionType.PlayGame && mission.missionParams is [_, var wanted, ..] && wanted == group
                && mission.id >= 0 && mission.id < doMission.Length)
            {
                doMission[mission.id] = true;
            }
        }
    }

    /// <summary>A new period on pack <paramref name="idPackNew"/>: no mission done, no reward taken.</summary>
    public void ResetEvent(int idPackNew)
    {
        idPack = idPackNew;
        doMission = new bool[Missions];
        recvReward = new bool[Missions];
        recvFinalReward = false;
    }

    /// <summary>A done mission's reward waits, or every mission is done and the final reward waits.</summary>
    public bool HasNoti()
    {
        var done = doMission ?? [];
        var taken = recvReward ?? [];
        for (var i = 0; i < done.Length; i++)
        {
            if (done[i] && (i >= taken.Length || !taken[i]))
            {
                return true;
            }
        }
        return done.Length > 0 && Array.TrueForAll(done, static d => d) && !recvFinalReward;
    }
}
