using Game.Data;
using Game.Economy;
using Game.Foundation;

namespace DataBuild;

/// <summary>
/// Where each accessory and material can be found, for the item screens: the stages that drop it (by
/// the stage drop tables, or by the monsters of each stage), whether the black market offers it and
/// whether the accessory shop sells it.
/// </summary>
public static class CollectionTables
{
    private static readonly TypeLevelMap[] _difficulties =
        [TypeLevelMap.Normal, TypeLevelMap.Hard, TypeLevelMap.Extreme, TypeLevelMap.Nightmare, TypeLevelMap.Hell];

    /// <summary>
    /// By the stage drop tables. <paramref name="shopRewards"/> are what the accessory shop sells.
    /// </summary>
    public static CollectionAccessoryData LoadCollections(AccessoriesData data, IReadOnlyList<Item> shopRewards)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(shopRewards);
        var collections = new CollectionAccessoryData();
        foreach (var accessory in data.listAccessoriesData)
        {
            var recipeId = RecipeIdOf(data, accessory.id);
            var collection = new AccessoryCollection { id = accessory.id };
            CheckBlackMarket(data, collection, TypeResources.Recipes, recipeId);
            CheckShop(shopRewards, collection, TypeResources.Recipes, recipeId);
            CheckChests(data, collection, TypeResources.Recipes, recipeId);
            collection.dropAccessoryCollectionMap = GetCollectionItemDropMap(data, TypeResources.Recipes, recipeId);
            collections.accessoryCollection.Add(collection);
        }
        foreach (var material in data.listMaterialsData)
        {
            var collection = new AccessoryCollection { id = material.id };
            CheckBlackMarket(data, collection, TypeResources.Materials, material.id);
            CheckShop(shopRewards, collection, TypeResources.Materials, material.id);
            CheckChests(data, collection, TypeResources.Materials, material.id);
            collection.dropAccessoryCollectionMap = GetCollectionItemDropMap(data, TypeResources.Materials, material.id);
            collections.materialCollection.Add(collection);
        }
        return collections;
    }

    /// <summary>
    /// By the monsters of each campaign stage (<paramref name="stageEnemies"/>: per map, per stage, the
    /// enemy ids), in map, stage and difficulty order. Materials are not looked up on the black market.
    /// </summary>
    public static CollectionAccessoryData LoadCollectionsOther(AccessoriesData data, IReadOnlyList<Item> shopRewards, List<List<List<int>>> stageEnemies)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(shopRewards);
        ArgumentNullException.ThrowIfNull(stageEnemies);
        var collections = new CollectionAccessoryData();
        foreach (var accessory in data.listAccessoriesData)
        {
            var recipeId = RecipeIdOf(data, accessory.id);
            var collection = new AccessoryCollection { id = accessory.id };
            CheckBlackMarket(data, collection, TypeResources.Recipes, recipeId);
            CheckShop(shopRewards, collection, TypeResources.Recipes, recipeId);
            CheckChests(data, collection, TypeResources.Recipes, recipeId);
            AddDropPlacesByMonster(data, stageEnemies, collection, TypeResources.Recipes, recipeId);
            collections.accessoryCollection.Add(collection);
        }
        foreach (var material in data.listMaterialsData)
        {
            var collection = new AccessoryCollection { id = material.id };
            CheckShop(shopRewards, collection, TypeResources.Materials, material.id);
            CheckChests(data, collection, TypeResources.Materials, material.id);
            AddDropPlacesByMonster(data, stageEnemies, collection, TypeResources.Materials, material.id);
            collections.materialCollection.Add(collection);
        }
        return collections;
    }

    /// <summary>
    /// The accessory's own id, unless the recipe under that id makes another accessory: then the last
    /// recipe that makes this one, or still the accessory's id when none does.
    /// </summary>
    public static int RecipeIdOf(AccessoriesData data, int accessoryId)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (!data.RecipesDataDict.TryGetValue(accessoryId, out var own) || own.idAccessory == accessoryId)
        {
            return accessoryId;
        }
        var last = data.listRecipesData.FindLast(r => r.idAccessory == accessoryId);
        return last?.id ?? accessoryId;
    }

    /// <summary>
    /// For a recipe: offered when the black market sells its accessory or the recipe; for a material,
    /// when it sells the material. Every shelf counts: materials have a shelf of their own.
    /// </summary>
    public static void CheckBlackMarket(AccessoriesData data, AccessoryCollection collection, TypeResources kind, int itemId)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(collection);
        collection.onBlackMarket = data.listBlackMarketData.Exists(o => Matches(kind, collection.id, itemId, o.reward.type, o.reward.id));
    }

    /// <summary>The same rules over what the accessory shop sells.</summary>
    public static void CheckShop(IReadOnlyList<Item> shopRewards, AccessoryCollection collection, TypeResources kind, int itemId)
    {
        ArgumentNullException.ThrowIfNull(shopRewards);
        ArgumentNullException.ThrowIfNull(collection);
        collection.onShop = shopRewards.Any(r => Matches(kind, collection.id, itemId, r.type, r.id));
    }

    /// <summary>The chests whose reward table can give the item, by the same rules; one or ten at a time draw from one table.</summary>
    public static void CheckChests(AccessoriesData data, AccessoryCollection collection, TypeResources kind, int itemId)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(collection);
        var chests = data.listCrateData.Where(c => c.listItemRangeRate.Exists(r => Matches(kind, collection.id, itemId, r.itemRange.type, r.itemRange.id)))
            .Select(static c => c.id).ToList();
        collection.cratesSingle = chests;
        collection.cratesMulti = [.. chests];
    }

    /// <summary>The stages whose drop groups hold the item, once per stage and difficulty, in table order.</summary>
    public static List<InfoMapContainItem> GetCollectionItemDropMap(AccessoriesData data, TypeResources kind, int itemId)
    {
        ArgumentNullException.ThrowIfNull(data);
        var places = new List<InfoMapContainItem>();
        var seen = new HashSet<int>();
        foreach (var stage in data.allMapDropData)
        {
            foreach (var byType in stage.dataDrop)
            {
                foreach (var group in byType.dropGroup)
                {
                    foreach (var reward in group.reward)
                    {
                        if (reward.type == kind && reward.id == itemId && seen.Add(UtilityGame.GetStageId(byType.typeMap, stage.mapId, stage.stageId)))
                        {
                            places.Add(new InfoMapContainItem { typeMap = byType.typeMap, mapId = stage.mapId, stageId = stage.stageId });
                        }
                    }
                }
            }
        }
        return places;
    }

    /// <summary>
    /// The stages of a difficulty where a monster that drops the item appears, once each. A material is
    /// looked up in the material drops, a recipe in the recipe drops.
    /// </summary>
    public static List<InfoMapContainItem> GetCollectionItemDropMapByMonster(AccessoriesData data, List<List<List<int>>> stageEnemies,
        TypeLevelMap typeMap, TypeResources kind, int itemId)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(stageEnemies);
        var drops = kind == TypeResources.Materials ? data.GetDropRateMaterialsData(typeMap) : data.GetDropRateRecipesData(typeMap);
        var monsters = new HashSet<int>();
        foreach (var monster in drops)
        {
            if (monster.dropRate.Exists(d => d.idItem == itemId))
            {
                monsters.Add(monster.monsterID);
            }
        }
        var places = new List<InfoMapContainItem>();
        var seen = new HashSet<int>();
        for (var map = 0; map < stageEnemies.Count; map++)
        {
            for (var stage = 0; stage < stageEnemies[map].Count; stage++)
            {
                if (stageEnemies[map][stage].Exists(monsters.Contains) && seen.Add(UtilityGame.GetStageId(typeMap, map, stage)))
                {
                    places.Add(new InfoMapContainItem { typeMap = typeMap, mapId = map, stageId = stage });
                }
            }
        }
        return places;
    }

    private static void AddDropPlacesByMonster(AccessoriesData data, List<List<List<int>>> stageEnemies, AccessoryCollection collection, TypeResources kind, int itemId)
    {
        foreach (var typeMap in _difficulties)
        {
            collection.dropAccessoryCollectionMap.AddRange(GetCollectionItemDropMapByMonster(data, stageEnemies, typeMap, kind, itemId));
        }
        collection.Sort();
    }

    private static bool Matches(TypeResources kind, int collectionId, int itemId, TypeResources rewardType, int rewardId) =>
        kind == TypeResources.Recipes
            ? (rewardType == TypeResources.Accessory && rewardId == collectionId) || (rewardType == TypeResources.Recipes && rewardId == itemId)
            : rewardType == TypeResources.Materials && rewardId == itemId;
}
