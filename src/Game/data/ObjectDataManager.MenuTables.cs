using Game.Foundation;

namespace Game.Data;

// Unlocks, name pools, achievements and retention gifts.
public sealed partial class ObjectDataManager
{
    private DataName? _nameData;
    private DataAllName? _allnameData;
    private DataUnLock? _unlockData;
    private DataAchievement? _achievementData;
    private DataNotification? _notificationData;
    private DataBossTutorials? _dataBossTutorials;

    public DataName? nameData => _nameData ??= Loader.LoadName();
    public DataAllName? allnameData => _allnameData ??= Loader.LoadAllName();
    public DataUnLock? unlockData => _unlockData ??= Loader.LoadUnLock();
    public DataAchievement? achievementData => _achievementData ??= Loader.LoadAchievement();
    public DataNotification? notificationData => _notificationData ??= Loader.LoadNotification();
    public DataBossTutorials? dataBossTutorials => _dataBossTutorials ??= Loader.LoadBossTutorial();

    public List<AchievementCsv> listAchievement => (achievementData ?? throw MissingTable(nameof(achievementData))).listAchievement;
    public List<RetensionGiftData> listNotificationData => (notificationData ?? throw MissingTable(nameof(notificationData))).listNotificationData;

    public string GetRandomCharacterFirstName() => RandomName((nameData ?? throw MissingTable(nameof(nameData))).firstName);

    public string GetRandomCharacterLastName() => RandomName((nameData ?? throw MissingTable(nameof(nameData))).lastName);

    private static string RandomName(string[] names) =>
        names.Length == 0 ? "" : names[RandNumber.Random(0, names.Length)].Trim();
}
