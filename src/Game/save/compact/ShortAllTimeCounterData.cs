/*
 * Flattens an all-time counter record into short field names for the backup. The constructor does
 * the work in one pass: plain numbers are copied as they stand, the creation time goes through
 * CompactTime, and lists of records are rebuilt element by element in their short forms. A null
 * list stays null, so it can still be told from an empty one.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="AllTimeCounterData"/> under short keys.</summary>
public sealed class ShortAllTimeCounterData
{
    public ShortTimeInGame? ct;
    public int tptm;
    public int pbc;
    public int wbc;
    public int ppbc;
    public int wpbc;
    public int ppbibc;
    public int wpbibc;
    public int wbt;
    public int bpr;
    public int jba;
    public int hw;
    public int he;
    public int hc;
    public long s;
    public long ss;
    public List<ShortKilledEnemyData>? ke;
    public List<string>? se;
    public List<List<int>>? agdim;
    public List<ShortIdValue>? ust;

    public ShortAllTimeCounterData()
    {
    }

    public ShortAllTimeCounterData(AllTimeCounterData full)
    {
        ArgumentNullException.ThrowIfNull(full);
        ct = full.createTime is null ? null : CompactTime.ToShort(full.createTime);
        tptm = full.totalPlayedTimeMinutes;
        pbc = full.passBattleCount;
        wbc = full.winBattleCount;
        ppbc = full.passPVPBattleCount;
        wpbc = full.winPVPBattleCount;
        ppbibc = full.passPVPBattleInBetCount;
        wpbibc = full.winPVPBattleInBetCount;
        wbt = full.winBetTimes;
        bpr = full.bestPVPRank;
        jba = full.joinedBattesArena;
        hw = full.highestWinstreak;
        he = full.highestElo;
        hc = full.highestCombo;
        s = full.score;
        ss = full.spenedSoul;
        ke = full.killedEnemies?.Select(e => new ShortKilledEnemyData(e)).ToList();
        se = full.sawEnemies is null ? null : [.. full.sawEnemies];
        // A null inner list becomes an empty one instead of being dropped, so positions hold:
        // [[5], null, [7]] is stored as [[5], [], [7]].
        agdim = full.allGroupDroppedItemMap?.Select(l => l is null ? new List<int>() : [.. l]).ToList();
        // ShortIdValue throws on a null element, so one gap in the list stops the whole
        // conversion.
        ust = full.usedSkillTimes?.Select(e => new ShortIdValue(e)).ToList();
    }
}
