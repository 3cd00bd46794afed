using Engine.Storage;
using Game.Battle.Heroes;

namespace Game.Data;

/// <summary>
/// The loader operations and the remote resource versions. Every operation answers from the registry's
/// one cache (<see cref="ObjectDataManager.Load{T}"/>), so an operation and its registry getter give the
/// same object. The registry owns its loader; reading makes no scene object.
/// </summary>
public sealed partial class LoadResourceController
{
    public const string RemoteConfigsDataKey = "rmcfdk";
    public const string PackageDataName = "PackageData{0}";
    public const string PremiumUsersDataName = "PremiumUsersData{0}";
    public const string PackageConditionName = "QKPackageCondition{0}";
    public const string PackageDatasName = "QKPackageData{0}";

    private readonly ObjectDataManager _registry;

    internal LoadResourceController(ObjectDataManager registry)
    {
        _registry = registry;
    }

    /// <summary>The loader of the running registry.</summary>
    public static LoadResourceController Instance =>
        (ObjectDataManager.Instance ?? throw new InvalidOperationException("The design data registry is not there: its template is not registered, or the game is closing.")).Loader;

    /// <summary>The game-server client that answers the version fetch; none until it is set up.</summary>
    public static IRemoteVersionSource? RemoteVersionSource
    {
        get => ResourceVersions.Current.Source;
        set => ResourceVersions.Current.Source = value;
    }

    /// <summary>Folder and versioned asset name of the package table.</summary>
    public static string PackageDataPath => ResourcesFolderPath.FORDER_DATA + VersionedName(PackageDataName, ConfigurableResourceType.Package);

    /// <summary>Folder and versioned asset name of the premium-user table.</summary>
    public static string PremiumUserDataPath => ResourcesFolderPath.FORDER_DATA + VersionedName(PremiumUsersDataName, ConfigurableResourceType.PremiumUserData);

    /// <summary>Folder and versioned asset name of the pack conditions.</summary>
    public static string PackageConditionPath => ResourcesFolderPath.FORDER_PACK_DATA + VersionedName(PackageConditionName, ConfigurableResourceType.PackCondition);

    /// <summary>Folder and versioned asset name of the pack data.</summary>
    public static string PackageDatasPath => ResourcesFolderPath.FORDER_PACK_DATA + VersionedName(PackageDatasName, ConfigurableResourceType.PackData);

    /// <summary>The asset at path + fileName as a <typeparamref name="T"/>, or null when there is none.</summary>
    public T? Load<T>(string path, string fileName) where T : class => _registry.Load<T>(path, fileName);

    public DataCreatedPlayer? LoadCreatePlayer() => _registry.createplayerData;
    public DataPointInGame? LoadPointInGame() => _registry.pointingameData;
    public DataPowerUps? LoadPowerUp() => _registry.powerupData;
    public DataRevivePrice? LoadRevivePrice() => _registry.revivepriceData;
    public DataReviveValue? LoadReviveValue() => _registry.revivevalueData;
    public HeroCollection? LoadHeroCollection() => _registry.heroCollection;
    public InAppPurchaseHero? LoadInAppPurchaseHero() => _registry.inAppPurchaseHero;
    public DataSkin? LoadSkinsData() => _registry.skinsData;
    public SkillCollection? LoadSkillCollection() => _registry.skillCollection;
    public DataPetSupport? LoadPetSupportData() => _registry.petSupportData;
    public DataEnemiesName? LoadEnemiesName() => _registry.enemiesnameData;
    public DataEnemyCollection? LoadEnemyCollection() => _registry.enemycollectionData;
    public DataEnemyPVE? LoadEnemyPVE() => _registry.dataEnemyPVE;
    public DataGameDiff? LoadGameDiff() => _registry.gamediffData;
    public CSVDataSpecialEnemy? LoadSpecialEnemy() => _registry.dataSpecialEnemy;
    public DataName? LoadName() => _registry.nameData;
    public DataAllName? LoadAllName() => _registry.allnameData;
    public DataUnLock? LoadUnLock() => _registry.unlockData;
    public DataAchievement? LoadAchievement() => _registry.achievementData;
    public DataBossTutorials? LoadBossTutorial() => _registry.dataBossTutorials;
    public DataNotification? LoadNotification() => _registry.notificationData;
    public AccessoriesData? LoadAccessories() => _registry.accessoriesData;
    public EquipmentCollection? LoadEquipmentCollection() => _registry.equipmentCollection;
    public SpinHalloweenData? LoadSpinHalloween() => _registry.spinHalloweenData;
    public SpinLuckyTrickModeData? LoadSpinTrickMode() => _registry.spinTrickModeData;
    public StatEnemyRoundData? LoadStatEnemyRound() => _registry.statEnemyRoundData;
    public RateDropTrickMode? LoadRateDropTrickMode() => _registry.rateDropTrickMode;
    public SpinDifficultMapData? LoadSpinDiffMap() => _registry.spinDifficultMapData;
    public SpinDifficultRewardData? LoadSpinDiffReward() => _registry.spinDifficultRewardData;

    /// <summary>
    /// Applies the version text kept by the last run, then asks the server for this run's. Assets read
    /// before the answer arrives take the kept versions.
    /// </summary>
    public static void LoadRemoteConfigs()
    {
        LoadRemoteConfigs(Prefs.Store.GetString(RemoteConfigsDataKey, ""));
        RemoteVersionSource?.LoadRemoteConfigs(OnConfigsCallback);
    }

    public static void SetResourceVersion(ConfigurableResourceType type, int version) => ResourceVersions.Current.Set(type, version);

    /// <summary>The version of <paramref name="type"/>; 0 until one is set.</summary>
    public static int GetResourceVersion(ConfigurableResourceType type) => ResourceVersions.Current.Get(type);

    /// <summary>The asset name <paramref name="pattern"/> with {0} replaced by the version of <paramref name="type"/>.</summary>
    public static string VersionedName(string pattern, ConfigurableResourceType type)
    {
        ArgumentNullException.ThrowIfNull(pattern);
        // Read on every look-up of a versioned table: each name is made once per version.
        return _versionedNames.GetOrAdd((pattern, GetResourceVersion(type)),
            static key => key.Pattern.Replace("{0}", key.Version.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(string Pattern, int Version), string> _versionedNames = new();

    internal static void OnConfigsCallback(int errorCode, string? dataResponse)
    {
        // A success without a text says nothing new: the kept versions stay in force.
        if (errorCode != 200 || dataResponse is null)
        {
            return;
        }
        Prefs.Store.SetString(RemoteConfigsDataKey, dataResponse);
        Prefs.Save();
        // The fresh text replaces the kept one whole, so a type it leaves out goes back to version 0.
        ResourceVersions.Current.Clear();
        LoadRemoteConfigs(dataResponse);
    }

    /// <summary>Applies "type:version;type:version"; malformed entries are skipped one by one.</summary>
    internal static void LoadRemoteConfigs(string dataResponse) => ResourceVersions.Current.Apply(dataResponse);
}
