/*
 * Fills one AccessoriesData from the item tables, checks its references, and registers it as an
 * asset. The same object then feeds two more assets that list where items can be found, by map and
 * by monster. Loading, checking and deriving have to stay in that order: the checks look across
 * tables, and the collections read what the loaders stored. An exception in any step leaves the
 * later assets unregistered.
 */
using Game.Data;

namespace DataBuild;

/// <summary>
/// Properties, materials, recipes, accessories, scrolls, crystals, keys, fragments, inventory slots,
/// drops, chests, the shop's chests and market refreshes; then where each item can be found.
/// </summary>
public static class ItemTables
{
    public static void Build(string contentRoot, TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        // Each loader below adds its table to this one object, so a new item table needs its own
        // read before the checks start.
        var data = new AccessoriesData();
        data.ReadDataMonsterDrop(tables.Table("MonsterDrops"));
        data.ReadDataRecipes(tables.Table("Recipes"));
        data.ReadDataMaterials(tables.Table("Materials"));
        data.ReadDataProperties(tables.Table("Properties"));
        data.ReadDataAccessories(tables.Table("Accessories"));
        data.ReadDataChestItem(tables.Table("Chests"));
        data.ReadDataChestItemRate(tables.Table("ChestRates"));
        data.ReadDataCards(tables.Table("Cards"));
        data.ReadDataCrystals(tables.Table("Crystals"));
        data.ReadKeyItemData(tables.Table("KeyItems"));
        // The crate tables are read by their own class, which receives the same object to fill.
        CrateTables.Read(tables, data);
        data.ReadDataRarityItemData(tables.Table("RarityItems"));
        data.ReadDataUpgradeAccessories(tables.Table("Upgrades"));
        data.ReadDataFragmentAccessory(tables.Table("FragmentAccessory"));
        data.ReadDataFragmentRarity(tables.Table("FragmentRarity"));
        data.ReadDataResetMarket(tables.Table("ResetMarket"));
        data.ReadBlackMarketData(tables.Table("BlackMarket"));
        data.ReadEasyDataDropRateMaterialsData(tables.Table("drops/MaterialsEasy"));
        data.ReadNormalDataDropRateMaterialsData(tables.Table("drops/MaterialsNormal"));
        data.ReadHardDataDropRateMaterialsData(tables.Table("drops/MaterialsHard"));
        data.ReadExtremeDataDropRateMaterialsData(tables.Table("drops/MaterialsExtreme"));
        data.ReadNightmareDataDropRateMaterialsData(tables.Table("drops/MaterialsNightmare"));
        data.ReadHellDataDropRateMaterialsData(tables.Table("drops/MaterialsHell"));
        data.ReadEasyDataDropRateRecipesData(tables.Table("drops/RecipesEasy"));
        data.ReadNormalDataDropRateRecipesData(tables.Table("drops/RecipesNormal"));
        data.ReadHardDataDropRateRecipesData(tables.Table("drops/RecipesHard"));
        data.ReadExtremeDataDropRateRecipesData(tables.Table("drops/RecipesExtreme"));
        data.ReadNightmareDataDropRateRecipesData(tables.Table("drops/RecipesNightmare"));
        data.ReadHellDataDropRateRecipesData(tables.Table("drops/RecipesHell"));
        data.ReadSlotInventoryUnlock(tables.Table("SlotInventory"));
        data.ReadDataSlotPurchase(tables.Table("SlotPurchase"));
        data.ReadDataMapDropRateItemsData(tables.Table("StageDrops"));
        // Both checks stand after the last read, since a recipe, drop or chest may name an id from
        // any of several tables, and before the first Add, so a broken reference registers none of
        // these assets.
        ItemReferences.CheckRecipeMaterials(data, tables.Table("Recipes"));
        ItemReferences.Check(data);
        assets.Add(ResourcesFolderPath.FORDER_ACCESSORIES, "AccessoriesData", data);

        // Only the rewards of the shop's accessory offers are passed on; both collections take
        // this list as a further input beside the item data.
        var shopRewards = ShopTables.ReadAccessoryShop(tables).listItemShopAccessories.ConvertAll(o => o.reward);
        // The row count of the enemy name table is handed to the stage list reader, so adding or
        // removing an enemy name changes the count it works with.
        var enemyCount = DesignTable.Read(tables.Table(EnemyTables.EnemyNames)).Rows.Count;
        var stageEnemies = StageEnemyLists.Read(contentRoot, tables, enemyCount);
        assets.Add(ResourcesFolderPath.FORDER_ACCESSORIES, "CollectionAccessoryDataByMap", CollectionTables.LoadCollections(data, shopRewards));
        // The collection by monster also needs the enemies of each stage, which the collection by
        // map does without.
        assets.Add(ResourcesFolderPath.FORDER_ACCESSORIES, "CollectionAccessoryDataByMonster", CollectionTables.LoadCollectionsOther(data, shopRewards, stageEnemies));
    }
}
