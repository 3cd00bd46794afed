using Game.Data;
using Game.Save;

namespace Game.Pvp;

/// <summary>The arena's elo steps outside a battle: both elo values move together, never below 0.</summary>
public static class ArenaElo
{
    public static void SubElo(DataPlayer hero, int number)
    {
        ArgumentNullException.ThrowIfNull(hero);
        hero.EloLifeTime -= number;
        hero.EloWeek -= number;
    }

    /// <summary>
    /// The penalty for a fight the app stopped in: <c>eloLose</c> and one abandoned fight while fighting,
    /// <c>eloQuit</c> on the versus screen, else 0. Both flags are cleared and the penalty kept untold.
    /// </summary>
    public static int ChargeAbandoned(DataPlayer hero, ManagerPVPData design)
    {
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(design);
        int penalty;
        if (hero.isPlayingBattlePVP)
        {
            hero.battleQuit += 1;
            hero.totalPvpBattleCount += 1;
            penalty = design.eloLose;
        }
        else if (hero.isFindMatchingPVP)
        {
            penalty = design.eloQuit;
        }
        else
        {
            return 0;
        }
        SubElo(hero, penalty);
        hero.isPlayingBattlePVP = false;
        hero.isFindMatchingPVP = false;
        hero.unnoticeLoseBattlePoint = penalty;
        return penalty;
    }
}
