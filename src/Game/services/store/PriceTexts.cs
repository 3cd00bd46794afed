namespace Game.Services.Store;

/// <summary>The purchase manager's work on the store's price texts.</summary>
public static class PriceTexts
{
    public const string Placeholder = "{0}";

    /// <summary>The text with its digits, points, commas and blanks taken out: "$0.99" gives "$", "1.234,56 €" and "VND 119 000" give "€" and "VND".</summary>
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
    /// <paramref name="multiplier"/>: whole for yen, a price above 2000 or a Japanese player, else two decimals after
    /// the text's own decimal mark; thousands grouped as every amount of money is (<see cref="MoneyText.Amount"/>).
    /// </summary>
    public static string Scale(string priceText, decimal localPrice, float multiplier, bool japanese)
    {
        ArgumentNullException.ThrowIfNull(priceText);
        var first = IndexOfNumber(priceText, fromEnd: false);
        var last = IndexOfNumber(priceText, fromEnd: true);
        var number = priceText[first..(last + 1)];
        var form = priceText.Replace(number, Placeholder, StringComparison.Ordinal);
        var scaled = (float)localPrice * multiplier;
        var whole = localPrice > 2000m || priceText.Contains('¥', StringComparison.Ordinal) || japanese;
        var filled = whole
            ? MoneyText.Amount((long)scaled, 0)
            : MoneyText.Amount(Math.Round((decimal)scaled, 2, MidpointRounding.AwayFromZero), 2, DecimalMark(number));
        return UtilityGame.Format(form, filled);
    }

    // The last point or comma with fewer than three digits after it: "4,99" writes cents after a comma, "1,234" groups.
    private static string DecimalMark(string number)
    {
        var at = number.LastIndexOfAny(['.', ',']);
        return at >= 0 && number.Length - at - 1 is > 0 and < 3 ? number[at].ToString() : ".";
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

    private static bool IsCut(char c) => c is (>= '0' and <= '9') or '.' or ',' or ' ' or '\u00A0';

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
