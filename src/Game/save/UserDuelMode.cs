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
