namespace Game.Services.Store;

/// <summary>
/// A price in money written without a store text: the currency mark before a real amount, glued when the mark is a
/// symbol ("$4.99", "€4.99") and with a space when it holds letters ("USD 4.99", "US$ 4.99"), so no amount runs into
/// a code.
/// </summary>
public static class MoneyText
{
    public const string Dollar = "$";

    public static string Of(string mark, decimal amount, int decimals = 2)
    {
        ArgumentNullException.ThrowIfNull(mark);
        var number = amount.ToString("F" + Math.Clamp(decimals, 0, 4).ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        var shown = mark.Trim();
        if (shown.Length == 0)
        {
            return number;
        }
        return shown.Any(char.IsLetter) ? shown + " " + number : shown + number;
    }

    public static string Of(string mark, float amount, int decimals = 2) => Of(mark, ToDecimal(amount), decimals);

    public static string Dollars(float dollars) => Of(Dollar, dollars);

    /// <summary>The store's own price text when it has one, else the dollar price.</summary>
    public static string StoreOr(string storeText, float dollars) => string.IsNullOrEmpty(storeText) ? Dollars(dollars) : storeText;

    // Through the float's shortest text, so 4.99f is 4.99 and not 4.98999977.
    private static decimal ToDecimal(float amount) =>
        float.IsFinite(amount) && Math.Abs(amount) < 7.9e27f ? decimal.Parse(amount.ToString("R", CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture) : 0m;
}
