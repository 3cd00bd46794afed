using Game.Economy;

namespace Game.Data;

/// <summary>
/// The design values of player-versus-player play that no mode table holds: sudden-death rules, elo,
/// fight and find-next prices, the win-streak bonus, advert bonuses, bet limits, season rank rewards and,
/// per hero, the accessory tables PvP bots draw from.
/// </summary>
public sealed partial class ManagerPVPData
{
    public int timeSpawnBonusItem = 10;

    /// <summary>Entry 0 for the stronger combatant, entry 1 for the weaker.</summary>
    public List<RulesPVPData> listRulesPvpData = [];

    public List<PrizeRankWeekData> listPrizeRankWeekData = [];
    public int eloWin;
    public int eloLose;
    public int eloQuit;
    public int eloFindNext;

    /// <summary>Always [0, 0, third find-next price]: the first finds of a day cost no soul.</summary>
    public List<int> listSoulNextFind = [];

    public int baseNumberWinStreak;
    public int stepWinStreak;
    public int maxWinStreak;

    /// <summary>The currency (<see cref="TypeResourcesValue"/>) the streak bonus is paid in.</summary>
    public int resourcesWinStreak;

    /// <summary>Entry 0 the arena tickets of a fight, entry 1 its stamina.</summary>
    public List<Item> resourceRequires = [];

    public int goldMax;
    public int soulMax;
    public int goldDefault;
    public int soulDefault;
    public int stepGold;
    public int stepSoul;
    public int stepElo;

    /// <summary>One table per hero; the index is the hero id.</summary>
    public List<ListDataRandomAccessories> listDataRandomAccessories = [];

    public Item ticketPrice = new();

    /// <summary>Percent of every stat in a fight started after an advert: 120 is +20 %.</summary>
    public int adsBuffStat;

    /// <summary>The factor on the win elo after the victory advert.</summary>
    public int adsBuffEloWin;

    public List<Item> adsBuffLose = [];

    public ManagerPVPData()
    {
    }
}
