using Game.Data;

namespace Game.Economy.Offers;

/// <summary>The forgiving cell reads of the offer tables: a cell that is not a number reads 0, one that is not a flag false.</summary>
internal static class OfferCell
{
    public static int Int(DesignRow row, string column) =>
        int.TryParse(row.Text(column).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static float Float(DesignRow row, string column) =>
        float.TryParse(row.Text(column).Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : 0f;

    public static bool Flag(DesignRow row, string column) => bool.TryParse(row.Text(column).Trim(), out var value) && value;

    /// <summary>The whole numbers of a "~" list; pieces that are not numbers are skipped.</summary>
    public static List<int> Ints(DesignRow row, string column)
    {
        var list = new List<int>();
        foreach (var piece in row.Text(column).Split('~'))
        {
            if (int.TryParse(piece.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            {
                list.Add(value);
            }
        }
        return list;
    }

    /// <summary>(1 - price / original) x 100 in single precision, halves to the even neighbour; 0 without an original price.</summary>
    public static float Discount(float price, float original) =>
        original == 0f ? 0f : MathF.Round((1f - (price / original)) * 100f, MidpointRounding.ToEven);
}
