using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// What a player must never read on a screen: a text key, a store id, a markup tag, a clock with an unpadded
/// or stray part ("0:0", "7:56:16s"), a day unit no language writes ("3D 04:05:06"), a count of no days ("0d 00:59:58"), a placeholder, a format word
/// standing alone ("Level", "Level.500"), a label waiting for its value ("Refresh in :", "Win rate: N/A"), a bonus
/// of nothing ("Souls +0%"), a currency code run into its amount ("USD0.00", "US$0.00") or written after it ("0.99 USD"),
/// where every price in money reads as the store writes it ("$0.99", "VND 24 500"), a price in money beside a
/// game-currency icon or with no currency at all ("2.99"), a count of one with a plural noun ("1 days"), a currency's name
/// beside a number ("Продать за Золото 3600") where its icon belongs, a doubled space or a blank at a text's end left by an
/// empty part ("Đang được  trang bị"), or a text drawn
/// smaller than the readable size (<see cref="ShownFitRules.SizeFault(UiNode)"/>). In another language than English, also
/// an English format word or unit left in ("LV 10", "ATK", "+3.5/s").
/// </summary>
internal static partial class ShownTextRules
{
    // Every ISO 4217 code a region of the platform uses.
    private static readonly HashSet<string> _currencyCodes = CultureInfo.GetCultures(CultureTypes.SpecificCultures)
        .Select(static c => { try { return new RegionInfo(c.Name).ISOCurrencySymbol; } catch (ArgumentException) { return ""; } })
        .Where(static code => code.Length == 3)
        .ToHashSet(StringComparer.Ordinal);

    // Words ending in "s" that are not plurals: "1 bonus", "1 boss", "1 pass", "1 is".
    private static readonly HashSet<string> _pluralLookalikes = new(StringComparer.Ordinal) { "gas", "yes", "its", "this", "is", "was", "has", "as" };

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
        if (ZeroDays().IsMatch(shown))
        {
            return "a count of no days before a clock";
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
        if (BareMoney().IsMatch(shown))
        {
            return "a money price without its currency";
        }
        if (OneWithPlural().Matches(shown).Select(static m => m.Groups["noun"].Value).Any(static noun => !IsSingularLookalike(noun)))
        {
            return "a plural after one";
        }
        if (GluedCurrency().Matches(shown).Any(static m => m.Groups["mark"].Value.Contains('$', StringComparison.Ordinal) || _currencyCodes.Contains(m.Groups["mark"].Value)))
        {
            return "a currency code run into its amount";
        }
        // The account's id, shown for the player to quote, is a run of hex digits and no amount.
        if (UngroupedNumber().IsMatch(HexId().Replace(shown, "")))
        {
            return "a large number not grouped";
        }
        if (TrailingCurrency().Matches(shown).Any(static m => m.Groups["mark"].Value.Contains('$', StringComparison.Ordinal) || _currencyCodes.Contains(m.Groups["mark"].Value)))
        {
            return "a currency code after its amount";
        }
        return null;
    }

    private static bool IsSingularLookalike(string noun) =>
        _pluralLookalikes.Contains(noun) || noun.EndsWith("ss", StringComparison.Ordinal) || noun.EndsWith("us", StringComparison.Ordinal);

    /// <summary>Why <paramref name="text"/>, shown in a language other than English, still holds an English format word.</summary>
    public static string? UntranslatedFault(string text) => EnglishFormatWord().IsMatch(text) ? "an English format word" : null;

    /// <summary>
    /// Why <paramref name="text"/>, as laid out with each icon as <see cref="RichTextRun.IconChar"/>, shows a gap where a part
    /// was left empty ("Đang được  trang bị") or a blank at its start or end, or null; a text of blanks alone shows nothing.
    /// </summary>
    public static string? SpaceFault(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Trim().Length == 0)
        {
            return null;
        }
        if (text.Contains("  ", StringComparison.Ordinal))
        {
            return "a doubled space";
        }
        return text[0] == ' ' || text[^1] == ' ' ? "a space at an end" : null;
    }

    /// <summary>
    /// Why <paramref name="text"/> counts a currency by its name ("Продать за Золото 3600", "60 Души"), or null: an amount
    /// is written with the currency's icon, as a name after a number needs every language's own case and plural forms.
    /// </summary>
    public static string? CountedNameFault(string text, IEnumerable<string> currencyNames)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(currencyNames);
        foreach (var name in currencyNames)
        {
            // A percentage after a name is a bonus ("Души +8%"), not a count.
            var counted = "(?<![\\p{L}\\d])(" + CountedNumber + "\\s*" + Regex.Escape(name) + "|" + Regex.Escape(name) + "\\s*" + CountedNumber + ")(?![\\p{L}\\d%.,])";
            if (Regex.IsMatch(text, counted, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant))
            {
                return "a currency's name counted by a number";
            }
        }
        return null;
    }

    private const string CountedNumber = "[-+]?\\d[\\d.,]*[KMBT]?";

    /// <summary>
    /// Every faulty text of a visible label on every canvas, as "path: 'text' (why)"; <paramref name="translated"/> when
    /// the screen is in a language that writes its own short forms (Russian, Vietnamese: not the ones that keep "Lv", "HP"),
    /// <paramref name="whole"/> to fault a text its box cut short with an ellipsis, <paramref name="currencyNames"/> for the
    /// names a currency counted by a number is faulted by, when not the shown language's own (<see cref="ShownFitRules.CurrencyNames"/>),
    /// <paramref name="inside"/> to fault a text that runs out of its box.
    /// </summary>
    public static List<string> Check(string where, bool translated = false, bool whole = false, IReadOnlyCollection<string>? currencyNames = null,
        bool inside = false)
    {
        var faults = new List<string>();
        var names = currencyNames ?? ShownFitRules.CurrencyNames();
        var rules = new Rules(translated, whole || currencyNames is not null, names, inside);
        foreach (var canvas in ObjectLifetime.FindObjectsOfType<UiCanvas>())
        {
            Walk(canvas.Root, where, rules, faults);
        }
        return faults;
    }

    private sealed record Rules(bool Translated, bool Whole, IReadOnlyCollection<string> CurrencyNames, bool Inside);

    private static void Walk(UiNode node, string where, Rules rules, List<string> faults)
    {
        if (!node.Visible || !node.Enabled || node.Alpha <= 0f)
        {
            return;
        }
        if (node is Label label)
        {
            var drawn = string.Concat(label.Runs.Where(static r => !r.IsIcon).Select(static r => r.Text));
            var laidOut = string.Concat(label.Runs.Select(static r => r.IsIcon ? RichTextRun.IconChar.ToString() : r.Text));
            if ((Fault(drawn, label.Runs.Any(static r => r.IsIcon)) ?? (rules.Translated ? UntranslatedFault(drawn) : null)
                ?? SpaceFault(laidOut) ?? CountedNameFault(drawn, rules.CurrencyNames)) is { } why)
            {
                faults.Add($"{where}: {node.Path}: '{drawn}' ({why})");
            }
            else if (rules.Whole && ShownFitRules.Fault(drawn, string.Concat(label.Segments.Where(static s => s.IconKind is null).Select(static s => s.Text)), []) is { } unfit)
            {
                faults.Add($"{where}: {node.Path}: '{drawn}' ({unfit})");
            }
            else if (ShownFitRules.SizeFault(label) is { } small)
            {
                faults.Add($"{where}: {node.Path}: '{drawn}' ({small})");
            }
            else if (rules.Inside && ShownFitRules.Spills(label.TextSize.X, label.Size.X))
            {
                faults.Add($"{where}: {node.Path}: '{drawn}' (a text wider than its box)");
            }
        }
        else if (node is InputField && ShownFitRules.SizeFault(node) is { } small)
        {
            faults.Add($"{where}: {node.Path}: input ({small})");
        }
        foreach (var child in node.Children)
        {
            Walk(child, where, rules, faults);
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

    // "0d 00:59:58", "0 д 12:00:00": under a day the clock stands alone.
    [GeneratedRegex("(?<![\\d.,])0\\s?\\p{L}{1,4}\\.?\\s\\d{2}:\\d{2}")]
    private static partial Regex ZeroDays();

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

    // "0.99 USD", "24.2K VND", "4.99$": the mark behind the amount, where the store writes it in front.
    [GeneratedRegex("(?<![\\p{L}\\d.,])\\d[\\d.,]*[KMBT]?\\s?(?<mark>[A-Z]{3}|[A-Z]{0,2}\\$)(?![\\p{L}\\d])")]
    private static partial Regex TrailingCurrency();

    // "2000000", "VND 24500", "$10000.00": five digits or more with no group mark, where not a decimal part ("12.34567")
    // or a code ("#12345"); money groups as every other amount does.
    [GeneratedRegex("(?<![\\d.,#:])\\d{5,}(?![\\d,])")]
    private static partial Regex UngroupedNumber();

    // "local-983b36fbe8764c359e9f726492d251d5": a 32-digit hex id.
    [GeneratedRegex("[0-9a-f]{32,}")]
    private static partial Regex HexId();

    // "2.99": an amount with cents and nothing to say which money; every game currency counts whole units.
    [GeneratedRegex("^\\d+\\.\\d{2}$")]
    private static partial Regex BareMoney();

    // "1 days", "1 more chances", "Play 1 raids": one thing written as many; not a "1" that names a level or a day ("VIP 1 privileges").
    [GeneratedRegex("(?<![\\d.,:/+-])(?<!\\b(VIP|Day|Stage|Map|Level|Lv\\.?|Tier|Round|Wave|Season|Chapter|Week) )\\b1 (more |extra |free )?(?<noun>[a-z]+s)\\b")]
    private static partial Regex OneWithPlural();

    // The English short forms a translated screen writes in its own words: a level, the stats, experience, a per-second rate.
    [GeneratedRegex("\\b(LV|Lv|ATK|DEF|HP|CRIT|Level|EXP|Exp)\\b|\\d/s\\b")]
    private static partial Regex EnglishFormatWord();

    [GeneratedRegex("^Level\\.\\d+$")]
    private static partial Regex LevelDot();
}
