/*
 * Turns each accessory shop row into an offer, in table order; a row that fails stops the load
 * midway.
 */
namespace Game.Data;

public sealed class DataItemShopAccessories
{
    public List<ItemShopAccessoriesData> listItemShopAccessories = [];

    public void LoadItemShopAccessoriesData(TextAsset table)
    {
        listItemShopAccessories = [];
        foreach (var row in DesignTable.Read(table).Rows)
        {
            listItemShopAccessories.Add(new ItemShopAccessoriesData(row));
        }
    }
}
