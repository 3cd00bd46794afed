/*
 * Offer tables are read through Load, so a missing asset answers null and the caller decides what
 * an absent offer means. The condition and pack assets have their names worked out on each read,
 * while the others use the fixed names below.
 */
using Game.Economy.Offers;

namespace Game.Data;

// The timed offers: their conditions and pack rows at the remotely chosen versions, and the table of owned-item replacements.
public sealed partial class ObjectDataManager
{
    public const string UniqueItemConvertingName = "QKUniqueItemConverting";
    public const string RemoteDataName = "QKRemoteData";
    public const string MightySquadDataName = "QKMightySquadPackageData";

    /// <summary>
    /// The versioned name is rebuilt on every read, so if it changes during a run, the next read
    /// looks up a different asset instead of the one cached before.
    /// </summary>
    public QKPackageCondition? PackageCondition =>
        Load<QKPackageCondition>(ResourcesFolderPath.FORDER_PACK_DATA, LoadResourceController.VersionedName(LoadResourceController.PackageConditionName, LoadResourceController.ConfigurableResourceType.PackCondition));

    public QKPackageData? PackageDatas =>
        Load<QKPackageData>(ResourcesFolderPath.FORDER_PACK_DATA, LoadResourceController.VersionedName(LoadResourceController.PackageDatasName, LoadResourceController.ConfigurableResourceType.PackData));

    /// <summary>The timed exchange packs.</summary>
    public QKRemoteData? remoteData => Load<QKRemoteData>(Data, RemoteDataName);

    public QKMightySquadPackageData? MightySquadData => Load<QKMightySquadPackageData>(Data, MightySquadDataName);

    public QKUniqueItemConverting? UniqueItemConverting => Load<QKUniqueItemConverting>(Data, UniqueItemConvertingName);
}
