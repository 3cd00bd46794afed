/*
 * Holds one PvP id's last battle time, null until set, and its duel scores.
 */
namespace Game.Save;

public sealed class LastBattleSlot
{
    public string pvpId = "";
    public TimeInGame? lastTimeBattle;
    public List<OpponentFightScore> listHistoryScore = [];

    public LastBattleSlot()
    {
    }
}
