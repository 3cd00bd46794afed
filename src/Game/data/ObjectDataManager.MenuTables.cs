/*
 * Menu tables are looked up through Load on each read, which answers the cached asset or null when
 * it is missing. The list getters and the two name pickers need their table, so they throw
 * MissingTable with the getter's name instead of passing null on.
 */
namespace Game.Data;

// Unlocks, name pools, achievements and retention gifts.
public sealed partial class ObjectDataManager
{
    public DataName? nameData => Load<DataName>(ResourcesFolderPath.FORDER_DATA, "NameData");
    public DataAllName? allnameData => Load<DataAllName>(ResourcesFolderPath.FORDER_DATA, "AllNameData");
    public DataUnLock? unlockData => Load<DataUnLock>(ResourcesFolderPath.FORDER_DATA, "UnLockData");
    /// <summary>
    /// The string is the lookup key, so its spelling has to match the asset's name exactly.
    /// </summary>
    public DataAchievement? achievementData => Load<DataAchievement>(ResourcesFolderPath.FORDER_DATA, "AchieventmentData");
    public DataNotification? notificationData => Load<DataNotification>(ResourcesFolderPath.FORDER_DATA, "NotificationData");

    /// <summary>
    /// The property's own name is the asset key here, so renaming the property changes which asset
    /// is looked up.
    /// </summary>
    public DataGoldenWeek? DataGoldenWeek => Load<DataGoldenWeek>(ResourcesFolderPath.FORDER_DATA, nameof(DataGoldenWeek));
    public DataBossTutorials? dataBossTutorials => Load<DataBossTutorials>(ResourcesFolderPath.FORDER_DATA, "BossTutorialsData");

    public IReadOnlyList<AchievementCsv> listAchievement => (achievementData ?? throw MissingTable(nameof(achievementData))).listAchievement;
    public IReadOnlyList<RetensionGiftData> listNotificationData => (notificationData ?? throw MissingTable(nameof(notificationData))).listNotificationData;

    public string GetRandomCharacterFirstName() => RandomName((nameData ?? throw MissingTable(nameof(nameData))).firstName);

    public string GetRandomCharacterLastName() => RandomName((nameData ?? throw MissingTable(nameof(nameData))).lastName);

    /// <summary>
    /// An empty pool answers "" before any draw, as there is no index to pick.
    /// </summary>
    private static string RandomName(string[] names) =>
        names.Length == 0 ? "" : names[RandNumber.Random(0, names.Length)].Trim();
}
