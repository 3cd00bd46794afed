using Game.App;

namespace Game.Foundation;

/// <summary>
/// The language the player's system is set to, as a <see cref="LanguageType"/>. Tests set
/// <see cref="Override"/> to play another system; a new host clears it.
/// </summary>
public static class DeviceLanguage
{
    private static readonly Dictionary<string, LanguageType> _byIsoCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = LanguageType.Afrikaans,
        ["ar"] = LanguageType.Arabic,
        ["eu"] = LanguageType.Basque,
        ["be"] = LanguageType.Belarusian,
        ["bg"] = LanguageType.Bulgarian,
        ["ca"] = LanguageType.Catalan,
        ["cs"] = LanguageType.Czech,
        ["da"] = LanguageType.Danish,
        ["nl"] = LanguageType.Dutch,
        ["en"] = LanguageType.English,
        ["et"] = LanguageType.Estonian,
        ["fo"] = LanguageType.Faroese,
        ["fi"] = LanguageType.Finnish,
        ["fr"] = LanguageType.French,
        ["de"] = LanguageType.German,
        ["el"] = LanguageType.Greek,
        ["he"] = LanguageType.Hebrew,
        ["iw"] = LanguageType.Hebrew,
        ["hu"] = LanguageType.Hungarian,
        ["is"] = LanguageType.Icelandic,
        ["id"] = LanguageType.Indonesian,
        ["in"] = LanguageType.Indonesian,
        ["it"] = LanguageType.Italian,
        ["ja"] = LanguageType.Japanese,
        ["ko"] = LanguageType.Korean,
        ["lv"] = LanguageType.Latvian,
        ["lt"] = LanguageType.Lithuanian,
        ["nb"] = LanguageType.Norwegian,
        ["nn"] = LanguageType.Norwegian,
        ["no"] = LanguageType.Norwegian,
        ["pl"] = LanguageType.Polish,
        ["pt"] = LanguageType.Portuguese,
        ["ro"] = LanguageType.Romanian,
        ["ru"] = LanguageType.Russian,
        ["sr"] = LanguageType.SerboCroatian,
        ["hr"] = LanguageType.SerboCroatian,
        ["bs"] = LanguageType.SerboCroatian,
        ["sh"] = LanguageType.SerboCroatian,
        ["sk"] = LanguageType.Slovak,
        ["sl"] = LanguageType.Slovenian,
        ["es"] = LanguageType.Spanish,
        ["sv"] = LanguageType.Swedish,
        ["th"] = LanguageType.Thai,
        ["tr"] = LanguageType.Turkish,
        ["uk"] = LanguageType.Ukrainian,
        ["vi"] = LanguageType.Vietnamese,
    };

    /// <summary>The culture to read instead of the system's user-interface culture, for this run.</summary>
    public static CultureInfo? Override
    {
        get => GameManager.Current.Part<Choice>().Culture;
        set => GameManager.Current.Part<Choice>().Culture = value;
    }

    public static LanguageType Current => Override is { } culture ? FromCulture(culture) : FromSystem();

    /// <summary>
    /// The language of a POSIX locale named by the environment as the runtime reads it on Linux: the first of LC_ALL,
    /// LC_MESSAGES and LANG that is set (even to nothing), without its code set or modifier, such as "th_TH.UTF-8".
    /// </summary>
    public static LanguageType FromLocale(Func<string, string?> variable)
    {
        ArgumentNullException.ThrowIfNull(variable);
        var locale = variable("LC_ALL") ?? variable("LC_MESSAGES") ?? variable("LANG") ?? "";
        var end = locale.AsSpan().IndexOfAny('.', '@');
        var name = (end < 0 ? locale : locale[..end]).Replace('_', '-');
        return name is "C" or "POSIX" ? LanguageType.Unknown : FromName(name);
    }

    /// <summary>
    /// The language of a culture; <see cref="LanguageType.Unknown"/> for one the numbering lacks. Brazilian
    /// Portuguese is Portuguese here: the game's own Brazil table is only chosen by the player.
    /// </summary>
    public static LanguageType FromCulture(CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(culture);
        return FromName(culture.Name);
    }

    // The desktop program runs without the runtime's culture data, where every culture is the invariant one.
    private static LanguageType FromSystem()
    {
        var culture = CultureInfo.CurrentUICulture;
        return culture.Name.Length == 0 && OperatingSystem.IsLinux() ? FromLocale(Environment.GetEnvironmentVariable) : FromCulture(culture);
    }

    private static LanguageType FromName(string name)
    {
        var dash = name.IndexOf('-', StringComparison.Ordinal);
        var code = dash < 0 ? name : name[..dash];
        if (code.Equals("zh", StringComparison.OrdinalIgnoreCase))
        {
            return ChineseScript(name);
        }
        return _byIsoCode.TryGetValue(code, out var language) ? language : LanguageType.Unknown;
    }

    private static LanguageType ChineseScript(string name)
    {
        if (name.Contains("Hant", StringComparison.OrdinalIgnoreCase) || EndsWithRegion(name, "TW", "HK", "MO"))
        {
            return LanguageType.ChineseTraditional;
        }
        if (name.Contains("Hans", StringComparison.OrdinalIgnoreCase) || EndsWithRegion(name, "CN", "SG"))
        {
            return LanguageType.ChineseSimplified;
        }
        return LanguageType.Chinese;
    }

    private static bool EndsWithRegion(string name, params string[] regions)
    {
        foreach (var region in regions)
        {
            if (name.EndsWith("-" + region, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }
        return false;
    }

    private sealed class Choice
    {
        public CultureInfo? Culture;
    }
}
