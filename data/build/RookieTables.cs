/*
 * Turns three tables, missions, rewards and chests, into two assets: a single ReadTables call
 * takes them together and returns the days and the rewards as a pair, and each half is added under
 * its own name.
 */
using Game.Data;
using Game.Events.Rookie;

namespace DataBuild;

/// <summary>The new-player event's days of missions, their reward rows and the chests.</summary>
public static class RookieTables
{
    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        var (days, rewards) = DataRookieProcess.ReadTables(tables.Table("rookie/Missions"), tables.Table("rookie/Rewards"), tables.Table("rookie/Chests"));
        assets.Add(ResourcesFolderPath.FORDER_DATA, ObjectDataManager.RookieDaysName, days);
        assets.Add(ResourcesFolderPath.FORDER_DATA, ObjectDataManager.RookieRewardsName, rewards);
    }
}
