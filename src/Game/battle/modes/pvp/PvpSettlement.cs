using Game.Data;
using Game.Save;

namespace Game.Battle.Modes.Pvp;

/// <summary>What an arena result moves and what its panel shows.</summary>
/// <param name="IsWin">The player won.</param>
/// <param name="RewardElo">Elo won on a win, lost on a loss.</param>
/// <param name="CurrentElo">The week's elo after the result as it is stored: never below 0.</param>
/// <param name="WinRating">The season's win rate after the result, 0 to 1.</param>
/// <param name="NumWinStreak">The streak battles counted, at most the design's cap.</param>
/// <param name="RewardStreak">The streak reward, cut to what the season's total still allows.</param>
/// <param name="GoldLost">Gold a lost bet spends, at most what is held.</param>
/// <param name="SoulLost">Soul a lost bet spends, at most what is held.</param>
public readonly record struct PvpOutcome(bool IsWin, int RewardElo, int CurrentElo, float WinRating, int NumWinStreak, int RewardStreak, long GoldLost, long SoulLost)
{
    /// <summary>A streak reward is paid from the second win in a row.</summary>
    public bool PaysStreak => IsWin && NumWinStreak >= 2;
}

/// <summary>
/// The settlement of an arena battle on the hero's record: counters, streak, elo, the stakes of a lost bet and
/// the streak reward. It works the numbers and writes the record; granting, saving and the report are the manager's.
/// </summary>
public static class PvpSettlement
{
    /// <summary>
    /// Counts the battle on <paramref name="hero"/> and returns what it moved. <paramref name="goldHeld"/> and
    /// <paramref name="soulHeld"/> bound what a lost bet can take.
    /// </summary>
    public static PvpOutcome Settle(DataPlayer hero, ManagerPVPData design, bool isWin, float ratioBetLose, int goldBet, int soulBet, long goldHeld, long soulHeld)
    {
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(design);
        hero.totalPvpBattleCount++;
        hero.isPlayingBattlePVP = false;
        if (isWin)
        {
            hero.battleWin++;
            hero.battleStreak++;
            hero.totalWinBattleCount++;
        }
        else
        {
            hero.battleLose++;
            hero.battleStreak = 0;
        }
        var rewardElo = isWin ? design.eloWin : design.eloLose;
        var numWinStreak = Math.Min(hero.battleStreak, design.maxWinStreak);
        var rewardStreak = StreakReward(design, numWinStreak, hero.SoulStreak);
        hero.numArenaBattleInSeason++;
        long goldLost = 0;
        long soulLost = 0;
        if (isWin)
        {
            hero.EloLifeTime = hero.eloLifeTime + design.eloWin;
            hero.EloWeek = hero.eloWeek + design.eloWin;
        }
        else
        {
            hero.EloLifeTime = hero.eloLifeTime - design.eloLose;
            hero.EloWeek = hero.eloWeek - design.eloLose;
            goldLost = Stake(ratioBetLose, goldBet, goldHeld);
            soulLost = Stake(ratioBetLose, soulBet, soulHeld);
        }
        return new PvpOutcome(isWin, rewardElo, hero.eloWeek, hero.WinRating, numWinStreak, rewardStreak, goldLost, soulLost);
    }

    /// <summary>The base plus a step per counted battle, at most the rest of the season's total and at least 0.</summary>
    public static int StreakReward(ManagerPVPData design, int numWinStreak, int soulStreakSoFar)
    {
        ArgumentNullException.ThrowIfNull(design);
        var reward = (long)design.baseNumberWinStreak + ((long)numWinStreak * design.stepWinStreak);
        var rest = (long)UtilityGame.MAX_SOUL_STREAK_WEEK - soulStreakSoFar;
        return (int)Math.Max(0L, Math.Min(reward, rest));
    }

    /// <summary>The lost share of a stake, truncated, never more than is held and never below 0.</summary>
    public static long Stake(float ratioBetLose, int bet, long held) =>
        Math.Clamp((long)(ratioBetLose * bet), 0L, Math.Max(0L, held));
}
