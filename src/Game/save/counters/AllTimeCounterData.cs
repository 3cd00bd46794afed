/*
 * Holds the lifetime counters that GameCounter raises and DataPersonalRecord reads for display. A
 * new record starts from the field initializers, while a restored one is filled from the
 * short-keyed backup. Losses are not stored but derived from played and won counts.
 */
namespace Game.Save;

/// <summary>The account's lifetime play counters.</summary>
public sealed class AllTimeCounterData
{
    public TimeInGame? createTime;
    public int totalPlayedTimeMinutes;
    public int passBattleCount;
    public int winBattleCount;
    public int passPVPBattleCount;
    public int winPVPBattleCount;
    public int passPVPBattleInBetCount;
    public int winPVPBattleInBetCount;
    /// <summary>
    /// A new record starts at 360, but a restore takes the backup's number as it stands, even 0.
    /// </summary>
    public int winBetTimes = 360;
    public int bestPVPRank;
    public int joinedBattesArena;
    public int highestWinstreak;
    public int highestElo;
    public int highestCombo;
    public long score;
    public long spenedSoul;
    public List<KilledEnemyData> killedEnemies = [];
    public List<string> sawEnemies = [];
    public List<List<int>> allGroupDroppedItemMap = [];
    public List<IdValue> usedSkillTimes = [];

    public AllTimeCounterData()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public AllTimeCounterData(ShortAllTimeCounterData s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        createTime = s.ct is null ? null : new TimeInGame(s.ct);
        totalPlayedTimeMinutes = s.tptm;
        passBattleCount = s.pbc;
        winBattleCount = s.wbc;
        passPVPBattleCount = s.ppbc;
        winPVPBattleCount = s.wpbc;
        passPVPBattleInBetCount = s.ppbibc;
        winPVPBattleInBetCount = s.wpbibc;
        winBetTimes = s.wbt;
        bestPVPRank = s.bpr;
        joinedBattesArena = s.jba;
        highestWinstreak = s.hw;
        highestElo = s.he;
        highestCombo = s.hc;
        score = s.s;
        spenedSoul = s.ss;
        // A list missing from the backup leaves the empty list set by the initializer, so it does
        // not become null.
        if (s.ke is not null)
        {
            killedEnemies = s.ke.Select(e => new KilledEnemyData(e)).ToList();
        }
        if (s.se is not null)
        {
            sawEnemies = [.. s.se];
        }
        if (s.agdim is not null)
        {
            // A null inner list becomes an empty one to keep later groups at their index: [[1, 2],
            // null, [3]] becomes [[1, 2], [], [3]].
            allGroupDroppedItemMap = s.agdim.Select(l => l is null ? new List<int>() : [.. l]).ToList();
        }
        if (s.ust is not null)
        {
            usedSkillTimes = s.ust.Select(e => new IdValue(e)).ToList();
        }
    }

    /// <summary>
    /// Wins must also be counted as played: 10 played and 7 won gives 3 losses.
    /// </summary>
    public int LosePVEBattleCount => passBattleCount - winBattleCount;

    public int LosePVPBattleInBetCount => passPVPBattleInBetCount - winPVPBattleInBetCount;
}
