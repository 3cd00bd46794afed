namespace Game.Data;

internal static class OfferCells
{
    /// <summary>Whole numbers joined by "~"; an empty cell is an empty list.</summary>
    public static List<int> Ints(DesignRow row, string column)
    {
        var list = new List<int>();
        foreach (var piece in row.Text(column).Split('~', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            list.Add(int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
                ? value
                : throw row.Fail(column, $"'{piece}' is not a whole number"));
        }
        return list;
    }

    /// <summary>A sale price at most its original price, both above 0.</summary>
    public static void CheckPrices(DesignRow row, float original, float price, string originalColumn, string priceColumn)
    {
        if (price <= 0f)
        {
            throw row.Fail(priceColumn, "a money offer costs more than 0 dollars");
        }
        if (original < price)
        {
            throw row.Fail(originalColumn, $"the original price {original} is below the price {price}");
        }
    }
}
