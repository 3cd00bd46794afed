namespace Game.Data;

/// <summary>The boost offers; rows 0 and 2 give the normal and the purchased boost multipliers.</summary>
public sealed class DataRentShop
{
    public List<RentShopData> rentShopDatas = [];

    public void LoadDataRentShop(TextAsset table)
    {
        rentShopDatas = [];
        foreach (var row in DesignTable.Read(table).Rows)
        {
            rentShopDatas.Add(new RentShopData(row));
        }
    }
}
