using Game.Data;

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
    public void PlayGame(int group, IReadOnlyList<EventDynamicMission> missions) =>
        Mark(missions, EventDynamicMissionType.PlayGame, static (p, group) => p is [_, var wanted, ..] && wanted == group, group);

    /// <summary>An enemy died in a campaign battle on map number <paramref name="mapNumber"/> (map id + 1).</summary>
    public void KillCreeps(int mapNumber, IReadOnlyList<EventDynamicMission> missions) =>
        Mark(missions, EventDynamicMissionType.KillCreeps, static (p, map) => p.Skip(1).Contains(map), mapNumber);

    /// <summary>Some of a resource (its kind and id) was spent.</summary>
    public void SpendResource(TypeResources kind, int id, IReadOnlyList<EventDynamicMission> missions) =>
        Mark(missions, EventDynamicMissionType.SpendResources, static (p, spent) => p is [_, var k, var i, ..] && k == spent.kind && i == spent.id,
            (kind: (long)kind, id: (long)id));

    /// <summary>A rewarded video was watched to its end.</summary>
    public void WatchADS(IReadOnlyList<EventDynamicMission> missions) =>
        Mark(missions, EventDynamicMissionType.WatchADS, static (_, _) => true, 0);

    /// <summary>
    /// How far mission <paramref name="index"/> of the pack has come at <paramref name="now"/>: it grows with the
    /// period's time at the mission's pace, up to 100. Outside a readable window, or for a mission not in the pack, 0.
    /// </summary>
    public float getPercentReached(int index, EventDynamicPack pack, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(pack);
        if (index < 0 || index >= pack.listMission.Count || timeEvent is null || !timeEvent.TryGetWindow(out var start, out var end) || end <= start)
        {
            return 0f;
        }
        var elapsed = Math.Max(0d, (now - start).TotalSeconds);
        return (float)Math.Min(100d, elapsed * pack.listMission[index].fakeData / (end - start).TotalSeconds);
    }

    /// <summary>Every mission of the pack is at 100 and done.</summary>
    public bool AllMissionsDone(EventDynamicPack pack, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(pack);
        for (var i = 0; i < pack.listMission.Count; i++)
        {
            var id = pack.listMission[i].id;
            if (getPercentReached(i, pack, now) < 100f || id < 0 || id >= doMission.Length || !doMission[id])
            {
                return false;
            }
        }
        return pack.listMission.Count > 0;
    }

    private void Mark<T>(IReadOnlyList<EventDynamicMission> missions, EventDynamicMissionType type, Func<List<long>, T, bool> matches, T action)
    {
        ArgumentNullException.ThrowIfNull(missions);
        foreach (var mission in missions)
        {
            if (mission.missionType == type && mission.id >= 0 && mission.id < doMission.Length && matches(mission.missionParams, action))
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

    /// <summary>A done mission's reward waits, or every mission is at 100 and done and the final reward waits.</summary>
    public bool HasNoti(EventDynamicPack? pack, DateTime now)
    {
        var taken = recvReward ?? [];
        for (var i = 0; i < doMission.Length; i++)
        {
            if (doMission[i] && (i >= taken.Length || !taken[i]))
            {
                return true;
            }
        }
        return pack is not null && !recvFinalReward && AllMissionsDone(pack, now);
    }
}
