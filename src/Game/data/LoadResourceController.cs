using Engine.Diagnostics;
using Engine.Resources;
using Engine.Serialization;
using Game.Foundation;

namespace Game.Data;

/// <summary>
/// Loads design data assets (JSON files under content/) by folder and asset name, looking each path up
/// at most once while the controller lives. It belongs to the scene, so its cache starts empty after a
/// scene load.
/// </summary>
public sealed partial class LoadResourceController : SingletonMono<LoadResourceController>
{
    public const string PackageDataName = "PackageData{0}";
    public const string PremiumUsersDataName = "PremiumUsersData{0}";
    public const string PackageConditionName = "QKPackageCondition{0}";
    public const string PackageDatasName = "QKPackageData{0}";

    private readonly Dictionary<string, object?> _resourceCache = new(StringComparer.Ordinal);

    /// <summary>The asset at path + fileName as a <typeparamref name="T"/>, or null when there is none.</summary>
    public T? Load<T>(string path, string fileName) where T : class
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(fileName);
        var key = path + fileName;
        if (!_resourceCache.TryGetValue(key, out var cached))
        {
            cached = Read<T>(key);
            // A missing or unreadable asset is kept as nothing, so it is looked up once per scene.
            _resourceCache.Add(key, cached);
        }
        return cached as T;
    }

    public DataCreatedPlayer? LoadCreatePlayer() => Load<DataCreatedPlayer>(ResourcesFolderPath.FORDER_DATA, "CreatedPlayerData");
    public DataPointInGame? LoadPointInGame() => Load<DataPointInGame>(ResourcesFolderPath.FORDER_DATA, "PointInGameData");
    public DataPowerUps? LoadPowerUp() => Load<DataPowerUps>(ResourcesFolderPath.FORDER_DATA, "PowerUpsData");
    public DataRevivePrice? LoadRevivePrice() => Load<DataRevivePrice>(ResourcesFolderPath.FORDER_DATA, "RevivePriceData");
    public DataReviveValue? LoadReviveValue() => Load<DataReviveValue>(ResourcesFolderPath.FORDER_DATA, "ReviveValueData");

    /// <summary>Folder and versioned asset name of the package table.</summary>
    public static string PackageDataPath => ResourcesFolderPath.FORDER_DATA + VersionedName(PackageDataName, ConfigurableResourceType.Package);

    /// <summary>Folder and versioned asset name of the premium-user table.</summary>
    public static string PremiumUserDataPath => ResourcesFolderPath.FORDER_DATA + VersionedName(PremiumUsersDataName, ConfigurableResourceType.PremiumUserData);

    /// <summary>Folder and versioned asset name of the pack conditions.</summary>
    public static string PackageConditionPath => ResourcesFolderPath.FORDER_PACK_DATA + VersionedName(PackageConditionName, ConfigurableResourceType.PackCondition);

    /// <summary>Folder and versioned asset name of the pack data.</summary>
    public static string PackageDatasPath => ResourcesFolderPath.FORDER_PACK_DATA + VersionedName(PackageDatasName, ConfigurableResourceType.PackData);

    private static object? Read<T>(string path) where T : class
    {
        var text = Resources.LoadText(path);
        if (text is null)
        {
            return null;
        }
        if (!Json.TryDeserialize<T>(text.Text, out var asset, out var error))
        {
            Log.Error("data", $"Data asset '{path}' is not a {typeof(T).Name}: {error}");
            return null;
        }
        return asset;
    }
}
