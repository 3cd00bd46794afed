using Game.Economy;

namespace Game.Data;

/// <summary>
/// The arena season reward of a rank range, 1-based and inclusive. The range -1/-1 is the open-ended
/// last row: the board shows it, but it matches no rank when rewards are granted.
/// </summary>
public sealed class PrizeRankWeekData
{
    public int minRank;
    public int maxRank;
    public List<Item> listPrizeResources = [];

    public PrizeRankWeekData()
    {
    }

    public PrizeRankWeekData(int minRank, int maxRank)
    {
        this.minRank = minRank;
        this.maxRank = maxRank;
    }

    public void AddResource(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        listPrizeResources.Add(item);
    }
}
