/*
 * Lists the items a stage can drop by matching difficulty, map and stage against the drop places
 * in the collection data. DropIds yields the matching ids lazily, and ShowAccessoriesInMap looks
 * them up in the accessory and material tables, skipping ids without a row. When the data is not
 * loaded the result is an empty list, not null.
 */
using Game.Data;
using Game.Economy;

namespace Game.Ui.Older.Modes;

/// <summary>What a stage can drop by the collection's drop places: accessories by rarity, highest first, then materials.</summary>
public static class MapRequestItems
{
    public static List<Item> ShowAccessoriesInMap(TypeLevelMap difficulty, int map, int stage)
    {
        var items = new List<Item>();
        var data = ObjectDataManager.Instance;
        if (data?.collectionAccessoryDataByMap is not { } collection || data.accessoriesData is not { } tables)
        {
            return items;
        }
        var accessories = new List<AccessoryData>();
        foreach (var id in DropIds(collection.accessoryCollection, difficulty, map, stage))
        {
            if (tables.AccessoriesDataDict.TryGetValue(id, out var accessory))
            {
                accessories.Add(accessory);
            }
        }
        // The sort is stable: rarities 2, 5, 2 come out as 5, 2, 2, the two 2s still in collection
        // order.
        foreach (var accessory in accessories.OrderByDescending(a => a.rarity))
        {
            items.Add(new Item(TypeResources.Accessory, accessory.id, accessory.rarity));
        }
        foreach (var id in DropIds(collection.materialCollection, difficulty, map, stage))
        {
            if (tables.MaterialsDataDict.ContainsKey(id))
            {
                items.Add(new Item(TypeResources.Materials, id, 0));
            }
        }
        return items;
    }

    // One id per matching drop place, in collection order.
    private static IEnumerable<int> DropIds(List<AccessoryCollection> entries, TypeLevelMap difficulty, int map, int stage)
    {
        foreach (var entry in entries)
        {
            foreach (var place in entry.dropAccessoryCollectionMap)
            {
                if (place.typeMap == difficulty && place.mapId == map && place.stageId == stage)
                {
                    // The scan goes on after a match, so an id with two matching places comes out
                    // twice and gives two items.
                    yield return entry.id;
                }
            }
        }
    }
}
