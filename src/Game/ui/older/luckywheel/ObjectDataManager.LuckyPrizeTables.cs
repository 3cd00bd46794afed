/*
 * Gives the lucky wheels' rows for a type from the loaded table, or an empty list when either is
 * null.
 */
using Game.Ui.Older.LuckyWheel;

namespace Game.Data;

// The lucky wheels' rows and prices.
public sealed partial class ObjectDataManager
{
    public const string LuckyPrizeName = "LuckyPrizeData";

    public LuckyPrizeData? luckyprizeData => Load<LuckyPrizeData>(ResourcesFolderPath.FORDER_DATA, LuckyPrizeName);

    public List<LuckyPrizeItem> GetLuckyPrizeItem(int type) => luckyprizeData?.GetLuckyPrizeItem(type) ?? [];
}
