using Game.Economy;
using Game.Foundation;

namespace Game.Data;

/// <summary>
/// The recipe of an accessory. It carries the id of the accessory it makes, and the last character
/// of its sprite name is its rarity digit: the look-ups rely on both.
/// </summary>
public sealed class RecipeData : BaseItem
{
    public int idAccessory;
    public List<Item> materials = [];
    public int goldPrice;

    public static RecipeData Read(DesignRow row)
    {
        var data = new RecipeData();
        data.ReadBase(row);
        data.idAccessory = row.Int("idAccessory");
        data.materials = AccessoriesHelper.GetListItemFromDictionary(TypeResources.Materials, row, "materials");
        data.goldPrice = row.Int("goldPrice");
        return data;
    }
}
