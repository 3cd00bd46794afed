using System.Text.RegularExpressions;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// What a player must never read on a screen: a text key, a store id, a markup tag, a clock with an unpadded
/// or stray part ("0:0", "7:56:16s"), a day unit no language writes ("3D 04:05:06"), a placeholder, a format word
/// standing alone ("Level", "Level.500"), a label waiting for its value ("Refresh in :", "Win rate: N/A") or a bonus
/// of nothing ("Souls +0%").
/// </summary>
internal static partial class ShownTextRules
{
    private static readonly HashSet<string> _loneWords = new(StringComparer.Ordinal) { "Level", "Lv", "Lv.", "Error Content!" };

    /// <summary>Why <paramref name="text"/> is not fit to be shown, or null when it is.</summary>
    public static string? Fault(string text)
    {
        var shown = text.Trim();
        if (shown.Length == 0)
        {
            return null;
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
            if (Fault(drawn) is { } why)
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

    [GeneratedRegex("^Level\\.\\d+$")]
    private static partial Regex LevelDot();
}
