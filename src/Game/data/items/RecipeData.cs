using System.Text.Json.Serialization;
using Game.Economy;

namespace Game.Data;

/// <summary>
/// The recipe of an accessory. It carries the id of the accessory it makes, and the last character
/// of its sprite name is its rarity digit: the look-ups rely on both.
/// </summary>
public sealed class RecipeData : BaseItem
{
    public int idAccessory;
    public List<MaterialRequiredData> materialsRequired = [];
    public int craftPriceGold;
    public int craftPriceSoul;
    public int rarity;

    public const string NameFormatKey = "recipe_item_name";

    /// <summary>The stat text of the accessory it makes, as made (level 0); a random recipe names none.</summary>
    public override string GetStat(int level) => id < 0 ? "" : AccessoriesHelper.GetAccessoryData(idAccessory).GetStat(0);

    /// <summary>"recipe" alone for a random recipe, else the accessory's name set in the language's recipe name.</summary>
    [JsonIgnore]
    public override string NameLocalize
    {
        get
        {
            var recipe = DesignTexts.Get("recipe");
            if (id < 0)
            {
                return recipe;
            }
            var accessory = AccessoriesHelper.GetAccessoryData(idAccessory).NameLocalize;
            // Word order differs by language ("Rusty Ring Recipe", "Рецепт: Ржавое кольцо"), so the language places the name.
            var format = DesignTexts.Get(NameFormatKey);
            return format.Length > 0 ? UtilityGame.Format(format, accessory) : accessory + " " + recipe;
        }
        set => base.NameLocalize = value;
    }

    public static RecipeData Read(DesignRow row)
    {
        var data = new RecipeData();
        data.ReadBase(row);
        data.idAccessory = row.Int("idAccessory");
        foreach (var material in AccessoriesHelper.GetListItemFromDictionary(TypeResources.Materials, row, "materialsRequired"))
        {
            if (material.value < 1)
            {
                throw row.Fail("materialsRequired", $"material {material.id} needs a count of 1 or more");
            }
            data.materialsRequired.Add(new MaterialRequiredData { idMat = material.id, count = (int)material.value });
        }
        data.craftPriceGold = NonNegative(row, "craftPriceGold");
        data.craftPriceSoul = NonNegative(row, "craftPriceSoul");
        data.rarity = row.Int("rarity");
        return data;
    }

    private static int NonNegative(DesignRow row, string column)
    {
        var value = row.Int(column);
        return value < 0 ? throw row.Fail(column, "a price cannot be negative") : value;
    }
}
