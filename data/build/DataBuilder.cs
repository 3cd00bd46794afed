using Game.Data;

namespace DataBuild;

/// <summary>
/// Turns the designers' tables into the data assets the game loads, one JSON file per asset at the
/// loader's folder and asset name. A bad cell stops the build with its table, line and column.
/// </summary>
public static class DataBuilder
{
    public static IReadOnlyList<BuiltAsset> Build(string contentRoot)
    {
        ArgumentNullException.ThrowIfNull(contentRoot);
        var tables = new TableSource(contentRoot);
        var assets = new AssetSet();
        TableShapes.Check(tables);
        UniqueKeys.Check(tables);
        StartTables.Build(tables, assets);
        HeroTables.Build(tables, assets);
        EnemyTables.Build(contentRoot, tables, assets);
        PetLevelTables.Build(tables, assets);
        BossConfigTables.Build(tables, assets);
        CampaignTables.Build(contentRoot, tables, assets);
        ItemTables.Build(contentRoot, tables, assets);
        MenuTables.Build(tables, assets);
        QuestTables.Build(tables, assets);
        RookieTables.Build(tables, assets);
        LuckyPrizeTables.Build(tables, assets);
        PvpTables.Build(tables, assets);
        BotTables.Build(tables, assets);
        SkillPriceTables.Build(tables, assets);
        assets.Add(ResourcesFolderPath.FORDER_EQUIPMENT, "EquipmentCollection", EquipmentLevelTable.Read(tables.Table(EquipmentLevelTable.TableName), tables.Table("Equipments")));
        TrickModeTables.Build(tables, assets);
        ModeTables.Build(tables, assets);
        ShopTables.Build(tables, assets);
        PremiumTables.Build(tables, assets);
        OfferTables.Build(tables, assets);
        OfferPackTables.Build(tables, assets);
        SkillStatTables.Build(tables, assets);
        assets.Add(ResourcesFolderPath.FORDER_DATA, "EventCoinMapData", Game.App.EventCoinMapData.ReadTables(tables.Table("EventCoinRates"), tables.Table("EventCoinStages")));
        LanguageTables.Build(contentRoot, assets);
        assets.Add(ResourcesFolderPath.FORDER_DATA, Game.Battle.Spawners.StageTrapData.Name, Game.Battle.Spawners.StageTrapData.ReadTable(tables.Table("campaign/StageTraps")));
        TableValues.Check(tables);
        assets.Add(ResourcesFolderPath.FORDER_DATA, DesignAssetIndex.Name, Index(assets.Assets));
        return assets.Assets;
    }

    /// <summary>The design assets, then the dynamic data file of the event tables and the game server's gift codes.</summary>
    public static IReadOnlyList<BuiltAsset> BuildDataAll(string contentRoot)
    {
        var assets = Build(contentRoot);
        var tables = new TableSource(contentRoot);
        return [.. assets, EventDataWriter.Write(contentRoot, tables), GiftCodeTable.Write(tables)];
    }

    /// <summary>Writes the assets under <paramref name="contentRoot"/>; returns how many files changed.</summary>
    public static int Write(string contentRoot, IReadOnlyList<BuiltAsset> assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        var changed = 0;
        foreach (var asset in assets)
        {
            var full = FullPath(contentRoot, asset);
            if (File.Exists(full) && File.ReadAllText(full) == asset.Text)
            {
                continue;
            }
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            // Written beside and renamed over, so a build that stops half way leaves no half file.
            var temporary = full + ".tmp";
            File.WriteAllText(temporary, asset.Text);
            File.Move(temporary, full, overwrite: true);
            changed++;
        }
        return changed;
    }

    /// <summary>The assets whose committed file differs from what the build makes.</summary>
    public static List<string> Stale(string contentRoot, IReadOnlyList<BuiltAsset> assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        var stale = new List<string>();
        foreach (var asset in assets)
        {
            var full = FullPath(contentRoot, asset);
            if (!File.Exists(full) || File.ReadAllText(full) != asset.Text)
            {
                stale.Add(asset.Path);
            }
        }
        return stale;
    }

    /// <summary>The index of the assets built so far, in build order.</summary>
    private static DesignAssetIndex Index(IReadOnlyList<BuiltAsset> assets)
    {
        var index = new DesignAssetIndex();
        foreach (var asset in assets)
        {
            var slash = asset.Path.LastIndexOf('/') + 1;
            index.assets.Add(new DesignAssetEntry
            {
                folder = asset.Path[..slash],
                name = asset.Path[slash..^".json".Length],
                type = asset.RecordType.FullName!,
            });
        }
        return index;
    }

    private static string FullPath(string contentRoot, BuiltAsset asset) =>
        Path.Combine(contentRoot, asset.Path.Replace('/', Path.DirectorySeparatorChar));
}
