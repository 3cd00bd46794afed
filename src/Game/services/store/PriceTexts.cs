namespace Game.Services.Store;

/// <summary>The purchase manager's work on the store's price texts.</summary>
public static class PriceTexts
{
    public const string Placeholder = "{0}";

    /// <summary>The text with its digits, points, commas and blanks taken out: "$0.99" gives "$", "1.234,56 €" gives "€".</summary>
    public static string CurrencyMark(string priceText)
    {
        ArgumentNullException.ThrowIfNull(priceText);
        return string.Create(priceText.Length - Count(priceText), priceText, static (span, text) =>
        {
            var at = 0;
            foreach (var c in text)
            {
                if (!IsCut(c))
                {
                    span[at++] = c;
                }
            }
        });
    }

    /// <summary>
    /// <paramref name="priceText"/> with its number (first to last digit) replaced by the local price times
    /// <paramref name="multiplier"/>: whole for yen, a price above 2000 or a Japanese player, else two decimals.
    /// </summary>
    public static string Scale(string priceText, decimal localPrice, float multiplier, bool japanese)
    {
        ArgumentNullException.ThrowIfNull(priceText);
        var first = IndexOfNumber(priceText, fromEnd: false);
        var last = IndexOfNumber(priceText, fromEnd: true);
        var number = priceText[first..(last + 1)];
        var form = priceText.Replace(number, Placeholder, StringComparison.Ordinal);
        var scaled = (float)localPrice * multiplier;
        var filled = localPrice > 2000m || priceText.Contains('¥', StringComparison.Ordinal) || japanese
            ? ((long)scaled).ToString(CultureInfo.InvariantCulture)
            : scaled.ToString("F2", CultureInfo.InvariantCulture);
        return UtilityGame.Format(form, filled);
    }

    private static int IndexOfNumber(string text, bool fromEnd)
    {
        if (fromEnd)
        {
            for (var i = text.Length - 1; i >= 0; i--)
            {
                if (char.IsNumber(text[i]))
                {
                    return i;
                }
            }
            return 0;
        }
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsNumber(text[i]))
            {
                return i;
            }
        }
        return 0;
    }

    private static bool IsCut(char c) => c is (>= '0' and <= '9') or '.' or ',' or ' ';

    private static int Count(string text)
    {
        var count = 0;
        foreach (var c in text)
        {
            if (IsCut(c))
            {
                count++;
            }
        }
        return count;
    }
}
