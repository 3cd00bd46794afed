using Game.Economy;

namespace Game.Data;

public sealed class CSVDataVideoRewardInGame
{
    public int level;

    /// <summary>Gold, soul and stamina, their rates cumulative fractions ending at 1.</summary>
    public List<ItemRangeAndRate> itemRangeAndRates = [];
}
