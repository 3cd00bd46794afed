using System.Text.RegularExpressions;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Foundation;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// The names a walk has shown each currency under, screen after screen: a player who buys "Platinum" on the shop's tab
/// and is asked for "Soul" in its store dialog reads two currencies where there is one. Forms of one word ("Душа",
/// "Души"; "Sweep", "Sweeps") are one name.
/// </summary>
internal sealed class ShownCurrencyNames
{
    // The texts that name a currency: what its rewards and its wallet call it, the word written beside an amount of it,
    // the shop tab that sells it, and the shop's packs of it, whose names carry it ("Handful of Souls").
    private static readonly (TypeResourcesValue Currency, string[] Keys)[] _naming =
    [
        (TypeResourcesValue.Gold, ["gold_symbol", .. Numbered("gold_pack_", 0, 4)]),
        (TypeResourcesValue.Soul, ["soul_symbol", "shop_tab_platium", "older_shop_tab_gem", .. Numbered("shop_gem_name_", 0, 6)]),
        (TypeResourcesValue.Skip, ["skip_symbol", "shop_tab_skip", "older_shop_tab_skip", .. Numbered("shop_skip_name_", 20, 3)]),
        (TypeResourcesValue.Stamina, ["stamina_symbol", "shop_tab_stamina", "older_shop_tab_stamina", .. Numbered("shop_stamina_name_", 0, 3), .. Numbered("shop_stamina_name_", 10, 4)]),
    ];

    private static IEnumerable<string> Numbered(string stem, int first, int count) => Enumerable.Range(first, count).Select(i => stem + i.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private readonly Dictionary<TypeResourcesValue, Dictionary<string, string>> _seen = [];

    /// <summary>Each currency's names in the shown language, forms of one word kept together.</summary>
    public static Dictionary<TypeResourcesValue, List<List<string>>> Names()
    {
        var names = new Dictionary<TypeResourcesValue, List<List<string>>>();
        foreach (var (currency, extra) in _naming)
        {
            var fact = CurrencyFacts.Of(currency)!;
            var texts = extra.Prepend(fact.WalletNameKey).Prepend(fact.NameKey)
                .Where(static k => !string.IsNullOrEmpty(k)).Select(static k => Localize.GetLocalizedString(k!).Trim())
                .Where(static t => t.Length > 1).Distinct(StringComparer.OrdinalIgnoreCase);
            var groups = new List<List<string>>();
            foreach (var text in texts)
            {
                if (groups.FirstOrDefault(g => g.Exists(other => OneWord(other, text))) is { } group)
                {
                    group.Add(text);
                }
                else
                {
                    groups.Add([text]);
                }
            }
            names[currency] = groups;
        }
        return names;
    }

    /// <summary>
    /// Whether two names are forms of one word: one holds a word that begins as the other does but for its last letters
    /// ("Sweep Ticket", "Sweeps"; "Билет зачистки", "Зачистка").
    /// </summary>
    public static bool OneWord(string a, string b)
    {
        static string Stem(string name) => name[..Math.Min(name.Length, Math.Max(3, name.Length - 2))];
        return Names(Stem(b)).IsMatch(a) || Names(Stem(a)).IsMatch(b);
    }

    /// <summary>Notes the names each currency goes under in every text shown now.</summary>
    public void Read(string where)
    {
        var names = Names();
        var shown = new List<string>();
        void Walk(UiNode node)
        {
            if (!node.Visible || !node.Enabled || node.Alpha <= 0f)
            {
                return;
            }
            if (node is Label label && label.Text.Length > 0)
            {
                shown.Add(string.Concat(label.Runs.Where(static r => !r.IsIcon).Select(static r => r.Text)));
            }
            foreach (var child in node.Children)
            {
                Walk(child);
            }
        }
        foreach (var canvas in ObjectLifetime.FindObjectsOfType<UiCanvas>())
        {
            Walk(canvas.Root);
        }
        foreach (var (currency, groups) in names)
        {
            foreach (var group in groups)
            {
                var text = shown.FirstOrDefault(t => group.Exists(name => Names(name).IsMatch(t)));
                if (text is null)
                {
                    continue;
                }
                var seen = _seen.TryGetValue(currency, out var found) ? found : _seen[currency] = [];
                seen.TryAdd(group[0], $"{where}: '{text}'");
            }
        }
    }

    /// <summary>Every currency shown under more than one name, with where each name was read.</summary>
    public List<string> Faults() =>
        [.. _seen.Where(static p => p.Value.Count > 1)
            .Select(static p => $"{p.Key}: a currency under two names: " + string.Join(" / ", p.Value.Select(static n => $"'{n.Key}' ({n.Value})")))];

    // The name standing as a word of its own where words are spaced; inside the text in a script written without spaces.
    private static Regex Names(string name) =>
        new((name[0] < '\u0E00' ? "(?<!\\p{L})" : "") + Regex.Escape(name), RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
}
