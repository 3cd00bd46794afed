namespace Game.Save;

public sealed class UserDuelMode
{
    public List<string> listFollower = [];
    public int lastSeason;
    public List<LastBattleSlot> lastTimeBattle = [];
    public bool isNoti;

    public UserDuelMode()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDuelMode(ShortUserDuelMode s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.lf is not null)
        {
            listFollower = [.. s.lf];
        }
        lastSeason = s.ls;
    }

    /// <summary>The duel slot of a PvP id; an empty one is added when missing.</summary>
    public LastBattleSlot GetCurrentBattleSlot(string pvpId)
    {
        lastTimeBattle ??= [];
        var slot = SlotOf(pvpId);
        if (slot is null)
        {
            slot = new LastBattleSlot { pvpId = pvpId };
            lastTimeBattle.Add(slot);
        }
        return slot;
    }

    /// <summary>True when the slot's history lacks this fight or holds other win counts for it.</summary>
    public bool IsNewToNoti(string pvpId, OpponentFightScore score)
    {
        ArgumentNullException.ThrowIfNull(score);
        var history = GetCurrentBattleSlot(pvpId).listHistoryScore;
        var at = history is null ? -1 : IndexOfFight(history, score.id_f);
        return at < 0 || history![at].win_1 != score.win_1 || history[at].win_2 != score.win_2;
    }

    public void ReplaceResultNoti(string pvpId, OpponentFightScore? score)
    {
        if (score is null)
        {
            return;
        }
        var history = GetCurrentBattleSlot(pvpId).listHistoryScore ??= [];
        var at = IndexOfFight(history, score.id_f);
        if (at < 0)
        {
            history.Add(score);
        }
        else
        {
            history[at] = score;
        }
    }

    public TimeInGame? GetLastTimeBattle(string pvpId) => SlotOf(pvpId)?.lastTimeBattle;

    public void SetLastTimeBattle(string pvpId, TimeInGame time)
    {
        lastTimeBattle ??= [];
        var slot = SlotOf(pvpId);
        if (slot is null)
        {
            lastTimeBattle.Add(new LastBattleSlot { pvpId = pvpId, lastTimeBattle = time });
        }
        else
        {
            slot.lastTimeBattle = time;
        }
    }

    // Loops, not lambdas: the duel list asks for every row it fills, and a lambda over the id allocates on each call.
    private LastBattleSlot? SlotOf(string pvpId)
    {
        if (lastTimeBattle is null)
        {
            return null;
        }
        foreach (var slot in lastTimeBattle)
        {
            if (slot.pvpId == pvpId)
            {
                return slot;
            }
        }
        return null;
    }

    private static int IndexOfFight(List<OpponentFightScore> history, string idF)
    {
        for (var i = 0; i < history.Count; i++)
        {
            if (history[i].id_f == idF)
            {
                return i;
            }
        }
        return -1;
    }
}
