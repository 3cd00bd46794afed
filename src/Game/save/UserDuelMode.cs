using Game.Foundation;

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
        var slot = lastTimeBattle.Find(s => s.pvpId == pvpId);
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
        var known = GetCurrentBattleSlot(pvpId).listHistoryScore?.Find(h => h.id_f == score.id_f);
        return known is null || known.win_1 != score.win_1 || known.win_2 != score.win_2;
    }

    public void ReplaceResultNoti(string pvpId, OpponentFightScore? score)
    {
        if (score is null)
        {
            return;
        }
        var history = GetCurrentBattleSlot(pvpId).listHistoryScore ??= [];
        var at = history.FindIndex(h => h.id_f == score.id_f);
        if (at < 0)
        {
            history.Add(score);
        }
        else
        {
            history[at] = score;
        }
    }

    public TimeInGame? GetLastTimeBattle(string pvpId) => lastTimeBattle?.Find(s => s.pvpId == pvpId)?.lastTimeBattle;

    public void SetLastTimeBattle(string pvpId, TimeInGame time)
    {
        lastTimeBattle ??= [];
        var slot = lastTimeBattle.Find(s => s.pvpId == pvpId);
        if (slot is null)
        {
            lastTimeBattle.Add(new LastBattleSlot { pvpId = pvpId, lastTimeBattle = time });
        }
        else
        {
            slot.lastTimeBattle = time;
        }
    }
}
