/*
 * Builds the ladder shop's offers in table order; loading again replaces the list instead of
 * adding to it.
 */
namespace Game.Data;

public sealed class DataLadderShop
{
    public List<ItemShopLadder> listDataLadderShop = [];

    public void LoadDataShopLadder(TextAsset table)
    {
        listDataLadderShop = [];
        foreach (var row in DesignTable.Read(table).Rows)
        {
            listDataLadderShop.Add(new ItemShopLadder(row));
        }
    }
}
