namespace Game.Foundation;

/// <summary>
/// The texts' composite formatting: invariant numbers, and "{0:plural:day|days}" writing the form of the number in
/// the language's plural rule. English, Finnish and Portuguese give one|other, Russian one|few|many, and the
/// languages without plural forms take the first; a text giving fewer forms than its rule uses, or a fraction, takes its last.
/// </summary>
public sealed class PluralFormat : IFormatProvider, ICustomFormatter
{
    public const string Prefix = "plural:";

    private static readonly Dictionary<LanguageType, PluralFormat> _byLanguage = [];

    private readonly LanguageType _language;

    private PluralFormat(LanguageType language) => _language = language;

    /// <summary>The formatting of the language the game shows; English's with no game running.</summary>
    public static PluralFormat Current => For(Game.App.GameManager.Instance is null ? LanguageType.English : Localize.CurrentLanguage);

    public static PluralFormat For(LanguageType language)
    {
        lock (_byLanguage)
        {
            if (!_byLanguage.TryGetValue(language, out var format))
            {
                _byLanguage[language] = format = new PluralFormat(language);
            }
            return format;
        }
    }

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : CultureInfo.InvariantCulture.GetFormat(formatType);

    public string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        if (format is not null && format.StartsWith(Prefix, StringComparison.Ordinal))
        {
            var forms = format.AsSpan(Prefix.Length);
            // A fraction ("1.5 hours") takes the last form.
            var wanted = Count(arg) is { } count ? Form(_language, count) : int.MaxValue;
            var at = 0;
            foreach (var range in forms.Split('|'))
            {
                if (at == wanted || range.End.Value == forms.Length)
                {
                    return forms[range].ToString();
                }
                at++;
            }
        }
        return arg is IFormattable formattable ? formattable.ToString(format, CultureInfo.InvariantCulture) : arg?.ToString() ?? "";
    }

    /// <summary>The index of the form <paramref name="count"/> takes in <paramref name="language"/>.</summary>
    public static int Form(LanguageType language, long count)
    {
        var n = Math.Abs(count);
        return language switch
        {
            LanguageType.Russian => n % 10 == 1 && n % 100 != 11 ? 0
                : n % 10 is >= 2 and <= 4 && n % 100 is < 12 or > 14 ? 1
                : 2,
            LanguageType.Japanese or LanguageType.Korean or LanguageType.Thai or LanguageType.Vietnamese or LanguageType.Indonesian => 0,
            // Brazilian Portuguese counts nothing as one, as it counts one.
            LanguageType.Brazil => n <= 1 ? 0 : 1,
            _ => n == 1 ? 0 : 1,
        };
    }

    private static long? Count(object? arg) => arg switch
    {
        ShownCount shown => shown.Value,
        int i => i,
        long l => l,
        short s => s,
        byte b => b,
        uint u => u,
        float f when float.IsFinite(f) && f == MathF.Floor(f) => (long)f,
        double d when double.IsFinite(d) && d == Math.Floor(d) => (long)d,
        decimal m when m == decimal.Floor(m) => (long)m,
        string text when long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var parsed) => parsed,
        _ => null,
    };
}
