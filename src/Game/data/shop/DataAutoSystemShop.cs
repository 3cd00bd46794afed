namespace Game.Data;

/// <summary>The auto-play time offers, indexed by how they are paid for.</summary>
public sealed class DataAutoSystemShop
{
    public List<AutoSystemShopData> shopData = [];

    /// <summary>Row i must be the offer with id i, so the shop can pick an offer by its kind.</summary>
    public void LoadDataAutoSystemShop(TextAsset table)
    {
        shopData = [];
        foreach (var row in DesignTable.Read(table).Rows)
        {
            // The order first: a row out of place is reported as such, whatever else it holds.
            if (row.Int("id") != shopData.Count)
            {
                throw row.Fail("id", $"the offers are written in id order; this row must be id {shopData.Count}");
            }
            shopData.Add(new AutoSystemShopData(row));
        }
    }
}
