using Game.Data;
using Game.Ui.Older.LuckyWheel;

namespace DataBuild;

/// <summary>The two lucky wheels' rows and the prices and clock they share.</summary>
public static class LuckyPrizeTables
{
    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        assets.Add(ResourcesFolderPath.FORDER_DATA, ObjectDataManager.LuckyPrizeName,
            LuckyPrizeData.LoadData(tables.Table("LuckyPrize"), tables.Table("LuckyPrizeStats")));
    }
}
