using System.Text.RegularExpressions;
using Game.Economy;

namespace Game.Ui.Heroes;

/// <summary>
/// The hero screens write their texts with currency sprites, alignment and relative sizes; the label
/// draws colours, bold, point sizes and inline icons, so the rest is turned into what it can draw.
/// </summary>
public static partial class ShownText
{
    // The currency of each sprite index: gold, soul, skip tickets, stamina, none, VIP points.
    private static readonly TypeResourcesValue[] _sprites =
    [
        TypeResourcesValue.Gold, TypeResourcesValue.Soul, TypeResourcesValue.Skip, TypeResourcesValue.Stamina, TypeResourcesValue.None,
        TypeResourcesValue.VipPoint,
    ];

    // The colour names the texts are written with are the markup's own: its green is the bright one, as HTML's dark
    // green cannot be read on the dark panels ("Left: 3/3" showed as "Left: /3").
    private static readonly Dictionary<string, string> _markupColours = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "000000",
        ["blue"] = "0000FF",
        ["green"] = "00FF00",
        ["orange"] = "FF8000",
        ["purple"] = "A020F0",
        ["red"] = "FF0000",
        ["white"] = "FFFFFF",
        ["yellow"] = "FFFF00",
    };

    public static float BaseSize { get; set; } = 24f;

    public static string Of(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Contains(':', StringComparison.Ordinal))
        {
            text = SymbolTag().Replace(text, m => SymbolIcon(m.Groups[1].Value) ?? m.Value);
        }
        if (text.IndexOf('<', StringComparison.Ordinal) < 0)
        {
            return text;
        }
        var shown = AlignTag().Replace(text, "");
        shown = SpriteTag().Replace(shown, m => SpriteIcon(m.Groups[1].Value));
        shown = ShortHexColor().Replace(shown, "<color=#$1>");
        shown = NamedColor().Replace(shown, m => NamedColour(m.Groups[1].Value) is { } hex ? "<color=#" + hex + ">" : m.Value);
        return PercentSize().Replace(shown, m => "<size=" + Scaled(m.Groups[1].Value) + ">");
    }

    /// <summary>The inline icon of a currency, as a label draws it.</summary>
    public static string Icon(TypeResourcesValue currency) =>
        "<icon=" + Icons.IconKinds.Currency + ":" + ((int)currency).ToString(System.Globalization.CultureInfo.InvariantCulture) + ">";

    private static string SpriteIcon(string index) =>
        int.TryParse(index, System.Globalization.CultureInfo.InvariantCulture, out var i) && i >= 0 && i < _sprites.Length && _sprites[i] != TypeResourcesValue.None
            ? Icon(_sprites[i])
            : "";

    // A currency written as ":name:" in a text (":ladderpoint:") draws as its icon; other words between colons stay.
    private static string? SymbolIcon(string name) =>
        Enum.TryParse<TypeResourcesValue>(name, ignoreCase: true, out var currency) && currency != TypeResourcesValue.None
            && !int.TryParse(name, System.Globalization.CultureInfo.InvariantCulture, out _)
            ? Icon(currency)
            : null;

    private static string? NamedColour(string name) =>
        _markupColours.TryGetValue(name, out var hex) ? hex
        : ColorFormats.ConvertHexColorToColor(name) is { A: > 0 } html ? html.ToHex()
        : null;

    private static string Scaled(string percent) =>
        (BaseSize * float.Parse(percent, System.Globalization.CultureInfo.InvariantCulture) / 100f).ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);

    [GeneratedRegex("</?(?:align|nobr|voffset|pos)[^>]*>")]
    private static partial Regex AlignTag();

    [GeneratedRegex(":([A-Za-z]+):")]
    private static partial Regex SymbolTag();

    [GeneratedRegex("<sprite=(\\d+)>")]
    private static partial Regex SpriteTag();

    [GeneratedRegex("<#([0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?)>")]
    private static partial Regex ShortHexColor();

    [GeneratedRegex("<color=\"?([a-zA-Z]+)\"?>")]
    private static partial Regex NamedColor();

    [GeneratedRegex("<size=(\\d+(?:\\.\\d+)?)%>")]
    private static partial Regex PercentSize();
}
