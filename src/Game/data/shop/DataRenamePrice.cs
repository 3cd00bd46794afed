namespace Game.Data;

/// <summary>The price of a paid rename, in Soul.</summary>
public sealed class DataRenamePrice
{
    public int platinumPrice;

    /// <summary>One row with a positive price: a rename is never paid with nothing.</summary>
    public void LoadDataRenamePrice(TextAsset table)
    {
        var rows = DesignTable.Read(table).RequireRows();
        var row = rows[0];
        platinumPrice = row.Int("platinumPrice");
        if (rows.Count != 1 || platinumPrice <= 0)
        {
            throw row.Fail("platinumPrice", "the rename price is one row with a positive amount of Soul");
        }
    }
}
