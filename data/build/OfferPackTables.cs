/*
 * Builds the timed offer assets: pack conditions, pack rows, item replacements, the remote packs
 * and the squad pack. Conditions and rows are loaded together and compared before either is
 * registered. The remote packs are found by folder prefix instead of by a fixed list, so a new
 * table there joins the build without a change here.
 */
using Game.Data;
using Game.Economy.Offers;

namespace DataBuild;

/// <summary>The timed offers: their conditions and pack rows at version 0, and the owned-item replacements.</summary>
public static class OfferPackTables
{
    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        var conditions = new QKPackageCondition();
        conditions.LoadData(tables.Table("offers/PackConditions"));
        var packs = new QKPackageData();
        packs.LoadData(tables.Table("offers/PackRows"));
        CheckPacks(conditions, packs);
        // The names hold a "{0}" for the version, which is filled with "0" here for both assets.
        assets.Add(ResourcesFolderPath.FORDER_PACK_DATA, LoadResourceController.PackageConditionName.Replace("{0}", "0", StringComparison.Ordinal), conditions);
        assets.Add(ResourcesFolderPath.FORDER_PACK_DATA, LoadResourceController.PackageDatasName.Replace("{0}", "0", StringComparison.Ordinal), packs);

        var converting = new QKUniqueItemConverting();
        converting.LoadData(tables.Table("offers/UniqueItemConverting"));
        assets.Add(ResourcesFolderPath.FORDER_DATA, ObjectDataManager.UniqueItemConvertingName, converting);

        assets.Add(ResourcesFolderPath.FORDER_DATA, ObjectDataManager.RemoteDataName, RemotePacks(tables));
        var squad = new QKMightySquadPackageData();
        squad.LoadDataMightySquad(tables.Table("offers/MightySquad"));
        assets.Add(ResourcesFolderPath.FORDER_DATA, ObjectDataManager.MightySquadDataName, squad);
    }

    // One table per timed pack, the squad's first; every broken pack is named, each with one error.
    private static QKRemoteData RemotePacks(TableSource tables)
    {
        // The sort key puts the squad at 0 and the rest at 1, then orders by ordinal name: b,
        // mightysquad, a becomes mightysquad, a, b. Ordinal order keeps the result the same on
        // every machine.
        var names = tables.Names().Where(static n => n.StartsWith(PacksFolder, StringComparison.Ordinal))
            .OrderBy(static n => n == PacksFolder + SquadPack ? 0 : 1).ThenBy(static n => n, StringComparer.Ordinal);
        var remote = new QKRemoteData();
        var errors = remote.LoadCsv(names.Select(tables.Table));
        // LoadCsv returns its errors as a list, so they are joined into one exception and a
        // designer sees them together.
        if (errors.Count > 0)
        {
            throw new DesignTableException(string.Join(Environment.NewLine, errors.Select(static e => e.Message)));
        }
        return remote;
    }

    /// <summary>
    /// The closing slash belongs to the prefix, and RemotePacks joins it directly with the pack
    /// name.
    /// </summary>
    private const string PacksFolder = "offers/packs/";
    private const string SquadPack = "mightysquad";

    // An offer selling a pack that has no rows could never be bought.
    private static void CheckPacks(QKPackageCondition conditions, QKPackageData packs)
    {
        for (var i = 0; i < conditions.packageConditionDatas.Count; i++)
        {
            var row = conditions.packageConditionDatas[i];
            if (packs.RowsOf(row.idPack).Count == 0)
            {
                throw new DesignTableException("offers/PackConditions", i + 2, "idPack", $"pack {row.idPack} has no row in offers/PackRows");
            }
        }
    }
}
