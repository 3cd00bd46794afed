/*
 * Turns colour texts into Color values and picks fixed colours for rarities, skins and heroes.
 * There are two parsers with different failure rules: ConvertHexColorToColor accepts names and '#'
 * forms and gives Color.Clear for text it cannot read, while HexToColor takes bare digits and
 * throws. Item rarities pass through a table of digit strings into HexToColor; skin and podium
 * colours are '#' literals read by ConvertHexColorToColor. The class holds no state besides its
 * fixed name table, so calls need no order.
 */
using Game.Economy;

namespace Game.Foundation;

/// <summary>Colours from HTML and hex texts, and the colours of rarities and heroes.</summary>
public static class ColorFormats
{
    /// <summary>
    /// Lookup ignores case, so "Red" and "red" match. Some names share a colour: grey and gray,
    /// cyan and aqua, fuchsia and magenta. Lime is full green, while green is 128 of 255.
    /// </summary>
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

    /// <summary>An HTML colour ("#rgb", "#rgba", "#rrggbb", "#rrggbbaa" or a standard name); (0, 0, 0, 0) when it does not parse.</summary>
    public static Color ConvertHexColorToColor(string? hexColor)
    {
        if (string.IsNullOrEmpty(hexColor))
        {
            return Color.Clear;
        }
        // The first character decides the route: without '#', the text is only looked up as a
        // name, so bare digits such as "FF9800" give Color.Clear here.
        if (hexColor[0] != '#')
        {
            return _htmlColorNames.TryGetValue(hexColor, out var named) ? named : Color.Clear;
        }
        var digits = hexColor.AsSpan(1);
        if (digits.Length is 3 or 4)
        {
            // Each short digit is doubled to reach the long form: "#f80" becomes "ff8800" and
            // "#f80c" becomes "ff8800cc". The buffer holds at most eight characters, so the stack
            // is enough.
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
        // The specifier admits hex digits only, so a sign, a blank or an uppercase "0X" prefix
        // left in the text throws FormatException.
        byte Pair(int at) => byte.Parse(digits.AsSpan(at, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        // Alpha is read only when exactly eight digits remain; any other accepted length uses the
        // first six and is opaque.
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

    /// <summary>
    /// The cast ties the colours to the enum's numeric values, so renumbering its members changes
    /// their colours.
    /// </summary>
    public static string GetStringColorRarity(RarityAccessoryType rarity) => GetStringColorRarity((int)rarity);

    /// <summary>
    /// Every string in the table has eight digits, so the parse does not throw. Rarity 3,
    /// "FCFF42FF", gives 252/255, 1, 66/255 and alpha 1.
    /// </summary>
    public static Color GetColorRarity(int rarity) => HexToColor(GetStringColorRarity(rarity));

    public static Color GetColorRarity(RarityAccessoryType rarity) => GetColorRarity((int)rarity);

    /// <summary>The colour of a skin's name by its rarity; white for a value outside the four.</summary>
    public static Color GetColorRaritySkin(RarityCostume rarity) => rarity switch
    {
        RarityCostume.Common => ConvertHexColorToColor("#93C47D"),
        RarityCostume.Uncommon => ConvertHexColorToColor("#4A86E8"),
        RarityCostume.Rare => ConvertHexColorToColor("#674EA7"),
        RarityCostume.Legend => ConvertHexColorToColor("#F1C232"),
        _ => Color.White,
    };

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

    /// <summary>
    /// Only ids 0 and 1 have an entry, fewer than GetColorPodium has; other heroes get white.
    /// </summary>
    public static Color BorderSkillColor(int idHero) => idHero switch
    {
        0 => new Color(0.25f, 0.6f, 1f, 1f),
        1 => new Color(1f, 0.23f, 0.4f, 1f),
        _ => Color.White,
    };
}
