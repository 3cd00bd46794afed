/*
 * Walks the loaded item tables and throws a DesignTableException at the first id that points at no
 * row or the first recipe or fragment that disagrees with its accessory. Check works on the
 * dictionaries and lists of a filled AccessoriesData, so the item loaders have to run before it.
 * CheckRecipeMaterials instead reads the recipe text again row by row, which lets its error come
 * from the row itself. The Need helpers hold the look-ups that several tables share, and Fail
 * builds the errors for Check and those helpers. Nothing here changes the data.
 */
using System.Globalization;
using Game.Data;
using Game.Economy;
using Game.Foundation;

namespace DataBuild;

/// <summary>
/// Checks that the item tables point at rows that exist, and keep the conventions the look-ups rely
/// on: a recipe has the id of the accessory it makes, and its sprite name ends in that rarity's digit.
/// </summary>
public static class ItemReferences
{
    public static void Check(AccessoriesData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        foreach (var recipe in data.listRecipesData)
        {
            // The order of the four recipe checks matters: the accessory is found first, because
            // the sprite and rarity checks below compare against it.
            var at = "recipe " + Id(recipe.id);
            if (!data.AccessoriesDataDict.TryGetValue(recipe.idAccessory, out var accessory))
            {
                throw Fail("Recipes", "idAccessory", $"{at} makes accessory {Id(recipe.idAccessory)}, which the accessory table lacks");
            }
            if (recipe.id != recipe.idAccessory)
            {
                throw Fail("Recipes", "id", $"{at} makes accessory {Id(recipe.idAccessory)}; a recipe takes the id of its accessory");
            }
            // The empty test runs first, since [^1] on an empty name would throw an index error
            // instead of a table error. With rarity 3, a name ending in "_3" passes and one ending
            // in "_2" stops the build.
            if (recipe.spriteName.Length == 0 || recipe.spriteName[^1] != Id(accessory.rarity)[0])
            {
                throw Fail("Recipes", "spriteName", $"{at}'s sprite name must end in its accessory's rarity {Id(accessory.rarity)}");
            }
            if (recipe.rarity != accessory.rarity)
            {
                throw Fail("Recipes", "rarity", $"{at} has rarity {Id(recipe.rarity)}, its accessory {Id(accessory.rarity)}");
            }
        }
        foreach (var offer in data.listBlackMarketData)
        {
            NeedReward(data, offer.reward.GetReward(0), "BlackMarket");
            // NeedReward looks only at materials and recipes, so an offer that sells an accessory
            // gets its own look-up here.
            if (offer.reward.type == TypeResources.Accessory && !data.AccessoriesDataDict.ContainsKey(offer.reward.id))
            {
                throw Fail("BlackMarket", "reward", $"offer {Id(offer.id)} sells accessory {Id(offer.reward.id)}, which the accessory table lacks");
            }
        }
        foreach (var fragment in data.listFragmentAccessoryData)
        {
            var at = "fragment of accessory " + Id(fragment.idAccessory);
            if (!data.AccessoriesDataDict.TryGetValue(fragment.idAccessory, out var whole))
            {
                throw Fail("FragmentAccessory", "idAccessory", $"{at}: the accessory table lacks it");
            }
            // A fragment row repeats the rarity of its whole accessory, and the two copies have to
            // agree.
            if (whole.rarity != fragment.rarity)
            {
                throw Fail("FragmentAccessory", "rarity", $"{at} has rarity {Id(fragment.rarity)}, its accessory {Id(whole.rarity)}");
            }
        }
        foreach (var accessory in data.listAccessoriesData)
        {
            foreach (var property in accessory.listIdsPropertype)
            {
                if (!data.PropertiesDataDict.ContainsKey(property))
                {
                    throw Fail("Accessories", "properties", $"accessory {Id(accessory.id)} grants property {Id(property)}, which the property table lacks");
                }
            }
        }
        // The enum name becomes part of the table name in the error: Hard gives
        // "drops/MaterialsHard" and "drops/RecipesHard".
        foreach (var typeMap in (TypeLevelMap[])[TypeLevelMap.Normal, TypeLevelMap.Hard, TypeLevelMap.Extreme, TypeLevelMap.Nightmare, TypeLevelMap.Hell])
        {
            foreach (var monster in data.GetDropRateMaterialsData(typeMap))
            {
                monster.dropRate.ForEach(d => NeedMaterial(data, d.idItem, "drops/Materials" + typeMap, "idItem"));
            }
            foreach (var monster in data.GetDropRateRecipesData(typeMap))
            {
                monster.dropRate.ForEach(d => NeedRecipe(data, d.idItem, "drops/Recipes" + typeMap, "idItem"));
            }
        }
        foreach (var stage in data.allMapDropData)
        {
            foreach (var byType in stage.dataDrop)
            {
                foreach (var group in byType.dropGroup)
                {
                    // Stage drops nest three deep, by stage, by type and by group, and each reward
                    // is turned into an Item so that the shared check can take it.
                    group.reward.ForEach(r => NeedReward(data, r.ToItem(), "StageDrops"));
                }
            }
        }
        foreach (var chest in data.chestItemRateData)
        {
            if (!data.DataChestItemDict.ContainsKey(chest.id))
            {
                throw Fail("ChestRates", "idChest", $"chest {Id(chest.id)} is not in the chest table");
            }
            // The amount is passed as 0 because NeedReward reads only the type and the id.
            chest.itemAndRate.ForEach(r => NeedReward(data, new Item(r.itemRange.type, r.itemRange.id, 0), "ChestRates"));
        }
    }

    /// <summary>Every material a recipe asks for is in the material table; a stray id names its line.</summary>
    public static void CheckRecipeMaterials(AccessoriesData data, Engine.Resources.TextAsset recipes)
    {
        ArgumentNullException.ThrowIfNull(data);
        // This goes through the rows rather than the loaded recipes, because row.Fail ties the
        // error to the row being read.
        foreach (var row in DesignTable.Read(recipes).Rows)
        {
            foreach (var material in AccessoriesHelper.GetListItemFromDictionary(TypeResources.Materials, row, "materialsRequired"))
            {
                if (!data.MaterialsDataDict.ContainsKey(material.id))
                {
                    throw row.Fail("materialsRequired", $"material {Id(material.id)} is not in the material table");
                }
            }
        }
    }

    /// <summary>
    /// Sends a reward to the look-up for its type. A reward of another type passes without a check,
    /// so a caller that needs more must test it itself, as the black market loop does.
    /// </summary>
    private static void NeedReward(AccessoriesData data, Item item, string table)
    {
        if (item.type == TypeResources.Materials)
        {
            NeedMaterial(data, item.id, table, "reward");
        }
        else if (item.type == TypeResources.Recipes)
        {
            NeedRecipe(data, item.id, table, "reward");
        }
    }

    private static void NeedMaterial(AccessoriesData data, int id, string table, string column)
    {
        if (!data.MaterialsDataDict.ContainsKey(id))
        {
            throw Fail(table, column, $"material {Id(id)} is not in the material table");
        }
    }

    private static void NeedRecipe(AccessoriesData data, int id, string table, string column)
    {
        if (!data.RecipesDataDict.ContainsKey(id))
        {
            throw Fail(table, column, $"recipe {Id(id)} is not in the recipe table");
        }
    }

    /// <summary>
    /// The invariant culture keeps the digits the same on every build machine, which the sprite
    /// name comparison also relies on.
    /// </summary>
    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The line is given as 0 because these checks see loaded objects, not rows; the message
    /// therefore has to carry the id that lets a designer find the entry.
    /// </summary>
    private static DesignTableException Fail(string table, string column, string problem) =>
        new(TableSource.TablesFolder + "/" + table + ".csv", 0, column, problem);
}
