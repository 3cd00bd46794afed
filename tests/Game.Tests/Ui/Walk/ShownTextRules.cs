using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// What a player must never read on a screen: a text key, a store id, a markup tag, a clock with an unpadded
/// or stray part ("0:0", "7:56:16s"), a day unit no language writes ("3D 04:05:06"), a placeholder, a format word
/// standing alone ("Level", "Level.500"), a label waiting for its value ("Refresh in :", "Win rate: N/A"), a bonus
/// of nothing ("Souls +0%"), a currency code run into its amount ("USD0.00", "US$0.00") or a price in money beside a
/// game-currency icon.
/// </summary>
internal static partial class ShownTextRules
{
    // Every ISO 4217 code a region of the platform uses.
    private static readonly HashSet<string> _currencyCodes = CultureInfo.GetCultures(CultureTypes.SpecificCultures)
        .Select(static c => { try { return new RegionInfo(c.Name).ISOCurrencySymbol; } catch (ArgumentException) { return ""; } })
        .Where(static code => code.Length == 3)
        .ToHashSet(StringComparer.Ordinal);

    private static readonly HashSet<string> _loneWords = new(StringComparer.Ordinal) { "Level", "Lv", "Lv.", "Error Content!" };

    /// <summary>Why <paramref name="text"/> is not fit to be shown, or null when it is; <paramref name="besideIcon"/> when its label also draws an icon.</summary>
    public static string? Fault(string text, bool besideIcon = false)
    {
        var shown = text.Trim();
        if (shown.Length == 0)
        {
            return null;
        }
        if (besideIcon && MoneyAmount().IsMatch(shown))
        {
            return "a money price beside a game-currency icon";
        }
        if (TextKey().IsMatch(shown))
        {
            return "a text key";
        }
        if (StoreId().IsMatch(shown))
        {
            return "a store id";
        }
        if (Markup().IsMatch(shown))
        {
            return "a markup tag";
        }
        if (RawClock().IsMatch(shown))
        {
            return "a raw clock";
        }
        if (CapitalDay().IsMatch(shown))
        {
            return "a unit letter no language writes";
        }
        if (Placeholder().IsMatch(shown) || shown.Contains("plural:", StringComparison.Ordinal))
        {
            return "a placeholder";
        }
        if (_loneWords.Contains(shown) || LevelDot().IsMatch(shown))
        {
            return "a lone format word";
        }
        if (shown.EndsWith(" :", StringComparison.Ordinal))
        {
            return "a missing value";
        }
        if (NoValueWord().IsMatch(shown))
        {
            return "a missing value";
        }
        if (ZeroBonus().IsMatch(shown))
        {
            return "a zero bonus";
        }
        if (GluedCurrency().Matches(shown).Any(static m => m.Groups["mark"].Value.Contains('$', StringComparison.Ordinal) || _currencyCodes.Contains(m.Groups["mark"].Value)))
        {
            return "a currency code run into its amount";
        }
        return null;
    }

    /// <summary>Every faulty text of a visible label on every canvas, as "path: 'text' (why)".</summary>
    public static List<string> Check(string where)
    {
        var faults = new List<string>();
        foreach (var canvas in ObjectLifetime.FindObjectsOfType<UiCanvas>())
        {
            Walk(canvas.Root, where, faults);
        }
        return faults;
    }

    private static void Walk(UiNode node, string where, List<string> faults)
    {
        if (!node.Visible || !node.Enabled || node.Alpha <= 0f)
        {
            return;
        }
        if (node is Label label)
        {
            var drawn = string.Concat(label.Runs.Where(static r => !r.IsIcon).Select(static r => r.Text));
            if (Fault(drawn, label.Runs.Any(static r => r.IsIcon)) is { } why)
            {
                faults.Add($"{where}: {node.Path}: '{drawn}' ({why})");
            }
        }
        foreach (var child in node.Children)
        {
            Walk(child, where, faults);
        }
    }

    [GeneratedRegex("^[a-z][a-z0-9]*(_[a-z0-9]+)+$")]
    private static partial Regex TextKey();

    [GeneratedRegex("^(com\\.)?[a-z]+(\\.[a-z0-9_]+)+$")]
    private static partial Regex StoreId();

    [GeneratedRegex("</?(color|size|b|i|sprite|align|icon|voffset|pos|nobr)\\b[^>]*>|\\[[0-9a-fA-F]{6}\\]|\\[-\\]")]
    private static partial Regex Markup();

    // "0:0", "1:5", "12:3:07" or a clock with a trailing "s": every part after the first has two digits, no unit.
    [GeneratedRegex("(^|[^\\d.])\\d+(:\\d{2})*:\\d(?!\\d)|\\d:\\d{2}s\\b")]
    private static partial Regex RawClock();

    // "3D 04:05:06": a day written with a letter of no language's day unit.
    [GeneratedRegex("\\d+D \\d{2}:\\d{2}")]
    private static partial Regex CapitalDay();

    [GeneratedRegex("\\{\\d+(:[^}]*)?\\}")]
    private static partial Regex Placeholder();

    // "Souls +0%": a bonus of nothing is left out, not written.
    [GeneratedRegex("\\+0%")]
    private static partial Regex ZeroBonus();

    // "N/A", "NaN" or "null" where a value or a real empty state belongs.
    [GeneratedRegex("(^|\\W)(N/A|NaN|null)(\\W|$)")]
    private static partial Regex NoValueWord();

    // "$2.99", "4,99 €", "USD 0.00": a currency symbol or code beside a number.
    [GeneratedRegex("\\p{Sc}\\s?\\d|\\d\\s?\\p{Sc}|\\b[A-Z]{3} \\d")]
    private static partial Regex MoneyAmount();

    // "USD0.00", "US$4.99", "R$5": letters of a currency mark with a digit right behind them.
    [GeneratedRegex("(?<![\\p{L}\\d])(?<mark>[A-Z]{3}|[A-Z]{1,2}\\$)\\d")]
    private static partial Regex GluedCurrency();

    [GeneratedRegex("^Level\\.\\d+$")]
    private static partial Regex LevelDot();
}
