namespace Game.Foundation;

/// <summary>Amounts as the player reads them: grouped digits and the K, M, B, T short forms.</summary>
public static class NumberFormats
{
    /// <summary>A whole number with its digits grouped in threes as the shown language groups them: "2,000,000", "2 000 000", "2.000.000".</summary>
    public static string FormatNumber(long number) => Grouped(number, Game.App.GameManager.Instance is null ? LanguageType.English : Localize.CurrentLanguage);

    public static string Grouped(long number, LanguageType language)
    {
        var format = new NumberFormatInfo { NumberGroupSeparator = GroupSeparator(language), NegativeSign = "-" };
        return number.ToString("#,0", format);
    }

    /// <summary>
    /// The mark between groups of three digits: a point where the language writes a decimal comma, a space that does
    /// not break where it groups by spaces, else a comma.
    /// </summary>
    public static string GroupSeparator(LanguageType language) => language switch
    {
        LanguageType.Vietnamese or LanguageType.Indonesian or LanguageType.Portuguese or LanguageType.Brazil => ".",
        LanguageType.Russian or LanguageType.Finnish => "\u00A0",
        _ => ",",
    };

    /// <summary>An amount shortened to K, M or B with at most one decimal, always cut and never rounded up.</summary>
    public static string ConvertKMT(int amount)
    {
        if (amount < 10_000)
        {
            return amount.ToString(CultureInfo.InvariantCulture);
        }
        var (step, divisor, suffix) = amount switch
        {
            < 1_000_000 => (100L, 1_000f, "K"),
            < 1_000_000_000 => (100_000L, 1_000_000f, "M"),
            _ => (100_000_000L, 1_000_000_000f, "B"),
        };
        return Shortened(amount / step * step / divisor, suffix);
    }

    /// <summary>The short form from a thousand on ("2.5K"), for a box too narrow for four digits beside another amount.</summary>
    public static string Compact(long amount) =>
        amount is >= 1_000 and < 10_000 ? Shortened(amount / 100 * 100 / 1_000f, "K") : ConvertKMT((float)amount);

    /// <summary>The float form, which also knows T; negative amounts stay plain.</summary>
    public static string ConvertKMT(float amount)
    {
        if (amount < 10_000f)
        {
            return amount.ToString(CultureInfo.InvariantCulture);
        }
        var (step, divisor, suffix) = amount switch
        {
            < 1_000_000f => (100f, 1_000f, "K"),
            < 1_000_000_000f => (100_000f, 1_000_000f, "M"),
            < 1_000_000_000_000f => (100_000_000f, 1_000_000_000f, "B"),
            _ => (100_000_000_000f, 1_000_000_000_000f, "T"),
        };
        return Shortened((long)(amount / step) * step / divisor, suffix);
    }

    private static string Shortened(float value, string suffix) => value.ToString("0.#", CultureInfo.InvariantCulture) + suffix;

    /// <summary>Digits of an id as stored names use them, whatever the machine's language.</summary>
    internal static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);
}
