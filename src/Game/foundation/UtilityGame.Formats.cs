using System.Globalization;
using System.Numerics;
using System.Text;
using Engine.Mathematics;

namespace Game.Foundation;

public static partial class UtilityGame
{
    public const string ErrorContent = "Error Content!";

    private static readonly Dictionary<string, Color> _htmlColorNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new(1f, 0f, 0f),
        ["cyan"] = new(0f, 1f, 1f),
        ["blue"] = new(0f, 0f, 1f),
        ["darkblue"] = Color.FromBytes(0, 0, 160),
        ["lightblue"] = Color.FromBytes(173, 216, 230),
        ["purple"] = Color.FromBytes(128, 0, 128),
        ["yellow"] = new(1f, 1f, 0f),
        ["lime"] = new(0f, 1f, 0f),
        ["fuchsia"] = new(1f, 0f, 1f),
        ["white"] = new(1f, 1f, 1f),
        ["silver"] = Color.FromBytes(192, 192, 192),
        ["grey"] = Color.FromBytes(128, 128, 128),
        ["gray"] = Color.FromBytes(128, 128, 128),
        ["black"] = new(0f, 0f, 0f),
        ["orange"] = Color.FromBytes(255, 165, 0),
        ["brown"] = Color.FromBytes(165, 42, 42),
        ["maroon"] = Color.FromBytes(128, 0, 0),
        ["green"] = Color.FromBytes(0, 128, 0),
        ["olive"] = Color.FromBytes(128, 128, 0),
        ["navy"] = Color.FromBytes(0, 0, 128),
        ["teal"] = Color.FromBytes(0, 128, 128),
        ["aqua"] = new(0f, 1f, 1f),
        ["magenta"] = new(1f, 0f, 1f),
    };

    /// <summary>Composite formatting in the invariant culture; "Error Content!" instead of any failure.</summary>
    public static string Format(string? format, params object?[]? args)
    {
        if (format is null || args is null)
        {
            return ErrorContent;
        }
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            return ErrorContent;
        }
    }

    public static string FormatNumber(long number) => Format("{0:n0}", number);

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

    /// <summary>Reads the server's "yyyyMMddHHmmss" (UTC); a malformed text throws.</summary>
    public static DateTime ConvertStringTime(string time)
    {
        ArgumentNullException.ThrowIfNull(time);
        if (time.Length < 14)
        {
            throw new FormatException($"Server time '{time}' is shorter than 14 digits.");
        }
        int Part(int start, int length) => int.Parse(time.AsSpan(start, length), NumberStyles.None, CultureInfo.InvariantCulture);
        return new DateTime(Part(0, 4), Part(4, 2), Part(6, 2), Part(8, 2), Part(10, 2), Part(12, 2), DateTimeKind.Utc);
    }

    public static string ConvertTimeToString(DateTime time) => string.Create(CultureInfo.InvariantCulture,
        $"{time.Year}{time.Month:D2}{time.Day:D2}{time.Hour:D2}{time.Minute:D2}{time.Second:D2}");

    /// <summary>Seconds as hh:mm:ss (hours may pass 99), or "dD hh:mm:ss" in the day form once a day is reached.</summary>
    public static string ConvertIntTimeToString(int time, TimeCountFormat format)
    {
        var hours = time / 3600;
        var minutes = time % 3600 / 60;
        var seconds = time % 60;
        if (format == TimeCountFormat.DDHHMMSS)
        {
            var days = time / 86400;
            if (days >= 1)
            {
                return Format("{0}D {1:D2}:{2:D2}:{3:D2}", days, hours % 24, minutes, seconds);
            }
        }
        return Format("{0:D2}:{1:D2}:{2:D2}", hours, minutes, seconds);
    }

    public static string TimeSpanToString(TimeSpan span) =>
        Format("{0:D2}:{1:D2}:{2:D2}", (int)span.TotalHours, span.Minutes, span.Seconds);

    /// <summary>Seconds as (minutes, seconds).</summary>
    public static Vector2 ConvertTime(int countTime) => new(countTime / 60, countTime % 60);

    public static int ConvertSecond(Vector2 time) => (int)(time.Y + time.X * 60f);

    /// <summary>The inline sprite-font code of a resource icon, such as ":resources:".</summary>
    public static string ConvertToImageFont(TypeResources resourceType) => ":" + resourceType.ToString().ToLowerInvariant() + ":";

    /// <summary>An HTML colour ("#rgb", "#rgba", "#rrggbb", "#rrggbbaa" or a standard name); (0, 0, 0, 0) when it does not parse.</summary>
    public static Color ConvertHexColorToColor(string? hexColor)
    {
        if (string.IsNullOrEmpty(hexColor))
        {
            return Color.Clear;
        }
        if (hexColor[0] != '#')
        {
            return _htmlColorNames.TryGetValue(hexColor, out var named) ? named : Color.Clear;
        }
        var digits = hexColor.AsSpan(1);
        if (digits.Length is 3 or 4)
        {
            Span<char> wide = stackalloc char[digits.Length * 2];
            for (var i = 0; i < digits.Length; i++)
            {
                wide[2 * i] = wide[2 * i + 1] = digits[i];
            }
            return Color.TryParseHex(wide, out var shortForm) ? shortForm : Color.Clear;
        }
        return Color.TryParseHex(digits, out var color) ? color : Color.Clear;
    }

    /// <summary>"rrggbb" or "rrggbbaa" with any "0x" and "#" removed; a short or non-hex text throws.</summary>
    public static Color HexToColor(string hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        var digits = hex.Replace("0x", "", StringComparison.Ordinal).Replace("#", "", StringComparison.Ordinal);
        if (digits.Length < 6)
        {
            throw new FormatException($"Colour '{hex}' has fewer than six hex digits.");
        }
        byte Pair(int at) => byte.Parse(digits.AsSpan(at, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        var alpha = digits.Length == 8 ? Pair(6) : (byte)255;
        return new Color(Pair(0) / 255f, Pair(2) / 255f, Pair(4) / 255f, alpha / 255f);
    }

    /// <summary>Colour digits (RRGGBBAA) of an item rarity; white for anything outside 1 to 6.</summary>
    public static string GetStringColorRarity(int rarity) => rarity switch
    {
        1 => "00FF37FF",
        2 => "3176FFFF",
        3 => "FCFF42FF",
        4 => "A642FFFF",
        5 => "FF3535FF",
        6 => "FF6400FF",
        _ => "FFFFFFFF",
    };

    public static Color GetColorRarity(int rarity) => HexToColor(GetStringColorRarity(rarity));

    /// <summary>The two colours of the pedestal under a hero in menus.</summary>
    public static (Color First, Color Second) GetColorPodium(int heroId) => heroId switch
    {
        0 => (ConvertHexColorToColor("#35CDFF"), ConvertHexColorToColor("#35CDFF")),
        1 => (ConvertHexColorToColor("#FF3380"), ConvertHexColorToColor("#E74C86")),
        2 => (ConvertHexColorToColor("#23EC6FFF"), ConvertHexColorToColor("#6EBC6BFF")),
        3 => (ConvertHexColorToColor("#FF9800"), ConvertHexColorToColor("#FFC000")),
        4 => (ConvertHexColorToColor("#00FFBF"), ConvertHexColorToColor("#1DA9A9")),
        5 => (ConvertHexColorToColor("#FF00D6"), ConvertHexColorToColor("#9900FF")),
        _ => (Color.White, Color.White),
    };

    public static Color BorderSkillColor(int idHero) => idHero switch
    {
        0 => new Color(0.25f, 0.6f, 1f, 1f),
        1 => new Color(1f, 0.23f, 0.4f, 1f),
        _ => Color.White,
    };

    /// <summary>Accented Vietnamese letters become their plain letters; everything else stays.</summary>
    public static string RemoveSign4VietnameseString(string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        var plain = VietnameseSigns.Plain;
        var result = new StringBuilder(str);
        for (var i = 1; i < VietnameseSigns.Table.Length; i++)
        {
            foreach (var accented in VietnameseSigns.Table[i])
            {
                result.Replace(accented, plain[i - 1]);
            }
        }
        return result.ToString();
    }

    /// <summary>4 to 16 characters, each an ASCII letter or digit, '.', ' ', '-', '_', '(', ')', '[', ']' or '\''.</summary>
    public static bool IsNameValid(string? name)
    {
        if (name is null || name.Length is < 4 or > 16)
        {
            return false;
        }
        foreach (var c in name)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c is not ('.' or ' ' or '-' or '_' or '(' or ')' or '[' or ']' or '\''))
            {
                return false;
            }
        }
        return true;
    }

    private static string Shortened(float value, string suffix) => value.ToString("0.#", CultureInfo.InvariantCulture) + suffix;
}
