/*
 * Looks up name pools, unlocks, achievements, boss tutorials and notifications through the generic
 * Load, which gives the registry's cached object, or null without an asset.
 */
namespace Game.Data;

// Unlocks, name pools, achievements and retention gifts.
public sealed partial class LoadResourceController
{
    public DataName? LoadName() => Load<DataName>(ResourcesFolderPath.FORDER_DATA, "NameData");
    public DataAllName? LoadAllName() => Load<DataAllName>(ResourcesFolderPath.FORDER_DATA, "AllNameData");
    public DataUnLock? LoadUnLock() => Load<DataUnLock>(ResourcesFolderPath.FORDER_DATA, "UnLockData");
    /// <summary>
    /// The name is matched as text, so its spelling must stay equal to the asset's.
    /// </summary>
    public DataAchievement? LoadAchievement() => Load<DataAchievement>(ResourcesFolderPath.FORDER_DATA, "AchieventmentData");
    public DataBossTutorials? LoadBossTutorial() => Load<DataBossTutorials>(ResourcesFolderPath.FORDER_DATA, "BossTutorialsData");
    public DataNotification? LoadNotification() => Load<DataNotification>(ResourcesFolderPath.FORDER_DATA, "NotificationData");
}
