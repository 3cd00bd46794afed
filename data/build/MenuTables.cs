/*
 * Builds the menu assets one after another: each block creates an empty record, fills it from its
 * table and registers it under the data folder. Two blocks differ from that pattern. The names
 * table yields two assets, and the boss tutorials gather several tables into one.
 */
using System.Globalization;
using Game.Data;

namespace DataBuild;

/// <summary>Feature unlocks, name pools, achievements, retention gifts and the golden week.</summary>
public static class MenuTables
{
    /// <summary>One tutorial boss table per hero-trial preset.</summary>
    public const int TutorialPresets = 6;

    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        var unlocks = new DataUnLock();
        unlocks.LoadDataUnlock(tables.Table("Unlocks"));
        _ = unlocks.dictionaryDataUnlock; // a repeated feature id fails the build, not the game
        assets.Add(ResourcesFolderPath.FORDER_DATA, "UnLockData", unlocks);

        // One names table feeds both assets below. The load has to come before the second is made,
        // because that one copies the first and last names out of the loaded pools; the spreads
        // make new collections, so the two assets do not share theirs.
        var names = tables.Table("Names");
        var allNames = new DataAllName();
        allNames.LoadDataNameCollections(names);
        assets.Add(ResourcesFolderPath.FORDER_DATA, "AllNameData", allNames);
        // The random player names draw from the same pools.
        assets.Add(ResourcesFolderPath.FORDER_DATA, "NameData", new DataName
        {
            firstName = [.. allNames.allName.firstName],
            lastName = [.. allNames.allName.lastName],
        });

        var achievements = new DataAchievement();
        achievements.LoadDataAchievement(tables.Table("Achievements"));
        assets.Add(ResourcesFolderPath.FORDER_DATA, "AchieventmentData", achievements);

        var tutorials = new DataBossTutorials();
        // Presets count from 0, so six presets read BossTutorial0 to BossTutorial5. Configs are
        // added in that order, which makes a config's place in the list its preset number; raising
        // the constant calls for one more table.
        for (var i = 0; i < TutorialPresets; i++)
        {
            var config = new DataLevelConfig();
            DataEnemyPVE.LoadEnemyDataLevel(config, tables.Table("tutorial/BossTutorial" + i.ToString(CultureInfo.InvariantCulture)));
            tutorials.dataBossTutorials.Add(config);
        }
        assets.Add(ResourcesFolderPath.FORDER_DATA, "BossTutorialsData", tutorials);

        var gifts = new DataNotification();
        gifts.LoadDataNotification(tables.Table("RetentionGifts"));
        assets.Add(ResourcesFolderPath.FORDER_DATA, "NotificationData", gifts);

        var goldenWeek = new DataGoldenWeek();
        goldenWeek.LoadDataGoldenWeek(tables.Table("GoldenWeek"));
        assets.Add(ResourcesFolderPath.FORDER_DATA, "DataGoldenWeek", goldenWeek);
    }
}
