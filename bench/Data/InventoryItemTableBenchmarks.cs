using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Game.Data;

namespace Bench.Data;

/// <summary>
/// The first read, in a new process, of the item asset with its scroll, crystal, key, rarity-item,
/// fragment, upgrade, black-market, monster-drop, market-refresh and chest rows and their look-up
/// dictionaries, and of the PvP, skill-price, item-collection and equipment assets on their own,
/// beside the first read of the tables the game had before them. A cold start counts loading and compiling, as a player's first
/// opening of the inventory does.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.ColdStart, launchCount: 10, warmupCount: 0, iterationCount: 1)]
public class InventoryItemTableBenchmarks
{
    private DataBenchHost _host = null!;
    private ObjectDataManager _fresh = null!;

    [GlobalSetup]
    public void Setup() => _host = new DataBenchHost();

    [IterationSetup]
    public void ForgetEverything() => _fresh = _host.Fresh();

    [Benchmark(Baseline = true)]
    public int FirstReadOfTheEarlierTables()
    {
        var data = _fresh.accessoriesData ?? throw new InvalidOperationException("The item asset is missing.");
        return data.MaterialsDataDict.Count + data.RecipesDataDict.Count + data.AccessoriesDataDict.Count
            + data.PropertiesDataDict.Count + data.DataChestItemDict.Count
            + (_fresh.petSupportData is null ? 0 : 1) + (_fresh.enemycollectionData is null ? 0 : 1);
    }

    [Benchmark]
    public int FirstReadOfTheNewItemTables()
    {
        var data = _fresh.accessoriesData ?? throw new InvalidOperationException("The item asset is missing.");
        return data.CardsDataDict.Count + data.CrystalsDataDict.Count + data.DataKeyItemDataDict.Count
            + data.DataRarityItemDict.Count + data.DataFragmentAccessoryDict.Count + data.DataFragmentRarityDict.Count
            + data.DataResetMarket.Count + data.DataUpgradeAccessoryDict.Count + data.MonsterDropDict.Count
            + data.BlackMarketDataDict.Count + data.MaterialBlackMarketDataDict.Count + data.SpecialBlackMarketDataDict.Count
            + data.CratesDataDict.Count;
    }

    [Benchmark]
    public int FirstReadOfThePvpPriceCollectionAndEquipmentAssets()
    {
        var byMap = _fresh.collectionAccessoryDataByMap ?? throw new InvalidOperationException("The collection by map is missing.");
        var byMonster = _fresh.collectionAccessoryDataByMonster ?? throw new InvalidOperationException("The collection by monster is missing.");
        var pvp = _fresh.managerPvpData ?? throw new InvalidOperationException("The PvP asset is missing.");
        var prices = _fresh.skillPrice ?? throw new InvalidOperationException("The skill prices are missing.");
        var equipment = _fresh.equipmentCollection ?? throw new InvalidOperationException("The equipment levels are missing.");
        return byMap.accessoryCollection.Count + byMonster.materialCollection.Count + pvp.listDataRandomAccessories.Count
            + prices.listTierLevels.Count + equipment.ListEquipmentDataLevel.Count;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Game.Dispose();
}
