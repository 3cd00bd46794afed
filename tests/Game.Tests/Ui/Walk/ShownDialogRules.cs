using System.Text.RegularExpressions;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Services;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// What a dialog that opens on a tap must say: the store's purchase question names the product the tapped card
/// shows ("Diamond Key ×3" over the Diamond Key card), never the shop or the kind of product it belongs to
/// ("Black Market", "Packages").
/// </summary>
internal static partial class ShownDialogRules
{
    /// <summary>
    /// Why the store's question open after a tap on <paramref name="tapped"/> does not name the product, or null: the
    /// name is read on the tapped button's card, or nearer the button than anywhere else on its panel (a preview beside
    /// the chosen card); a tab's name is the shop's, not the product's.
    /// </summary>
    public static string? StoreQuestion(string where, UiNode tapped)
    {
        ArgumentNullException.ThrowIfNull(tapped);
        if (IAPManager.Instance.Local?.Dialog is not { } dialog)
        {
            return null;
        }
        var asked = dialog.View.Product.Text.Trim();
        var name = Count().Replace(asked, "").Trim();
        // Each word of the name in one of its forms ("Душа ×100" on the card "Горсть душ").
        var words = name.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(static w => w[..Math.Min(w.Length, Math.Max(3, w.Length - 2))]).ToList();
        bool Names(string text) => words.Count > 0 && words.TrueForAll(w => text.Contains(w, StringComparison.OrdinalIgnoreCase));
        var card = new List<string>();
        for (var holder = tapped.Parent; holder?.Parent?.Parent is not null; holder = holder.Parent)
        {
            var texts = Texts(holder, tapped);
            if (texts.Exists(Names))
            {
                return null;
            }
            if (card.Count == 0)
            {
                card = texts;
            }
        }
        return $"{where}: the store asks for '{asked}', which its card ('{string.Join("' / '", card)}') does not name";
    }

    // The texts with words shown under a holder, but the tapped button's own and the tab strips'.
    private static List<string> Texts(UiNode holder, UiNode tapped)
    {
        var texts = new List<string>();
        void Walk(UiNode node)
        {
            if (!node.Visible || ReferenceEquals(node, tapped) || node.Name.Contains("Tab", StringComparison.Ordinal))
            {
                return;
            }
            if (node is Label label && label.Text.Count(char.IsLetter) >= 2)
            {
                texts.Add(string.Concat(label.Runs.Where(static r => !r.IsIcon).Select(static r => r.Text)).Trim());
            }
            foreach (var child in node.Children)
            {
                Walk(child);
            }
        }
        Walk(holder);
        return texts;
    }

    // "×3", "x 100": the amount after a product's name.
    [GeneratedRegex("\\s*[×x]\\s*[\\d.,]+[KMB]?$")]
    private static partial Regex Count();
}
