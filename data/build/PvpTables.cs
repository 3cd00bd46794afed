using System.Globalization;
using Engine.Resources;
using Game.Data;
using Game.Foundation;

namespace DataBuild;

/// <summary>
/// The PvP design values from five tables: sudden-death rules, elo and prices, bet limits, season rank
/// rewards, and one bot accessory table per hero, whose accessories must exist and suit that hero.
/// </summary>
public static class PvpTables
{
    public const string Folder = "pvp/";
    public const string HeroAccessories = Folder + "accessories/Hero";

    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        var heroTables = new List<TextAsset>(UtilityGame.MAX_HERO);
        for (var hero = 0; hero < UtilityGame.MAX_HERO; hero++)
        {
            heroTables.Add(tables.Table(HeroAccessories + hero.ToString(CultureInfo.InvariantCulture)));
        }
        var pvp = new ManagerPVPData();
        pvp.LoadAllPVPData(tables.Table(Folder + "Rules"), tables.Table(Folder + "Elo"), tables.Table(Folder + "BetPrize"),
            tables.Table(Folder + "RankRewards"), heroTables);
        var accessories = new AccessoriesData();
        accessories.ReadDataAccessories(tables.Table("Accessories"));
        for (var hero = 0; hero < heroTables.Count; hero++)
        {
            CheckWearable(heroTables[hero], hero, pvp.listDataRandomAccessories[hero], accessories);
        }
        assets.Add(ResourcesFolderPath.FORDER_DATA, "PVPData", pvp);
    }

    // The reader keeps one entry per row in row order, so rows and entries pair up.
    private static void CheckWearable(TextAsset table, int hero, ListDataRandomAccessories entries, AccessoriesData accessories)
    {
        var rows = DesignTable.Read(table).Rows;
        for (var i = 0; i < rows.Count; i++)
        {
            var entry = entries.listDataRandomAccessories[i];
            foreach (var pair in entry.listAccessories)
            {
                var id = (int)pair.X;
                if (!accessories.AccessoriesDataDict.TryGetValue(id, out var accessory) || pair.X != id)
                {
                    throw rows[i].Fail("idAccessories", $"accessory {pair.X.ToString(CultureInfo.InvariantCulture)} is not in the accessory table");
                }
                if (accessory.isRequiredHero && !accessory.heroIDRequired.Contains(hero))
                {
                    throw rows[i].Fail("idAccessories", $"accessory {id.ToString(CultureInfo.InvariantCulture)} is for other heroes than hero {hero.ToString(CultureInfo.InvariantCulture)}");
                }
            }
        }
    }
}
