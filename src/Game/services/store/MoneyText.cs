namespace Game.Services.Store;

/// <summary>
/// A price in money written without a store text: the currency mark before a real amount, glued when the mark is a
/// symbol ("$4.99", "€4.99") and with a space when it holds letters ("USD 4.99", "US$ 4.99"), so no amount runs into
/// a code. Every amount in money groups its thousands with a space that does not break ("VND 119 000", "$1 299.99"),
/// whatever the language: a point or a comma could be read as the decimal mark of another form.
/// </summary>
public static class MoneyText
{
    public const string Dollar = "$";

    /// <summary>The mark between groups of three digits in an amount of money.</summary>
    public const string GroupMark = "\u00A0";

    // Currencies with no minor unit: "VND 119000", never "VND 119000.00".
    private static readonly HashSet<string> _wholeCurrencies = new(StringComparer.OrdinalIgnoreCase)
    {
        "BIF", "CLP", "DJF", "GNF", "ISK", "JPY", "KMF", "KRW", "PYG", "RWF", "UGX", "UYI", "VND", "VUV", "XAF", "XOF", "XPF",
    };

    /// <summary>The amount after the mark, with the currency's own decimals unless <paramref name="decimals"/> is given.</summary>
    public static string Of(string mark, decimal amount, int? decimals = null)
    {
        ArgumentNullException.ThrowIfNull(mark);
        var places = decimals ?? (_wholeCurrencies.Contains(mark.Trim()) ? 0 : 2);
        var number = Amount(amount, places);
        var shown = mark.Trim();
        if (shown.Length == 0)
        {
            return number;
        }
        return shown.Any(char.IsLetter) ? shown + " " + number : shown + number;
    }

    /// <summary>The digits of an amount of money: <paramref name="places"/> decimals after <paramref name="decimalMark"/>, thousands grouped.</summary>
    public static string Amount(decimal amount, int places, string decimalMark = ".")
    {
        var form = new NumberFormatInfo { NumberDecimalSeparator = decimalMark, NumberGroupSeparator = GroupMark, NegativeSign = "-" };
        return amount.ToString("N" + Math.Clamp(places, 0, 4).ToString(CultureInfo.InvariantCulture), form);
    }

    public static string Of(string mark, float amount, int? decimals = null) => Of(mark, ToDecimal(amount), decimals);

    public static string Dollars(float dollars) => Of(Dollar, dollars);

    // Through the float's shortest text, so 4.99f is 4.99 and not 4.98999977.
    private static decimal ToDecimal(float amount) =>
        float.IsFinite(amount) && Math.Abs(amount) < 7.9e27f ? decimal.Parse(amount.ToString("R", CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture) : 0m;
}
