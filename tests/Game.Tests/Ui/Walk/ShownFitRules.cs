using System.Globalization;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// What a player must not read on the older screens besides a raw text: a text the layout cut short ("Следующий…"),
/// a text running out of its box ("Испытать героя" past its button) and a currency's name counted by a number ("60 Души",
/// "Души25"), which reads wrong in a language that declines the name after a number; an amount is written with the
/// currency's icon instead. On every screen, no text is drawn smaller than the readable size, whatever its own size or
/// the scale of the box it sits in.
/// </summary>
internal static class ShownFitRules
{
    private const char Ellipsis = '\u2026';

    /// <summary>Why a label that shows <paramref name="text"/> and draws <paramref name="drawn"/> is not fit, or null.</summary>
    public static string? Fault(string text, string drawn, IEnumerable<string> currencyNames)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(drawn);
        if (drawn.Contains(Ellipsis, StringComparison.Ordinal) && !text.Contains(Ellipsis, StringComparison.Ordinal))
        {
            return "a text cut short";
        }
        return ShownTextRules.CountedNameFault(text, currencyNames);
    }

    /// <summary>Why a text drawn at <paramref name="designSize"/> design pixels is too small to read, or null; at no size (a box folded shut) nothing is drawn.</summary>
    public static string? SizeFault(float designSize) =>
        designSize > 0f && designSize < GameTheme.ReadableFontSize - 0.01f ? "a text drawn below the readable size" : null;

    /// <summary>
    /// Why <paramref name="node"/> draws its text too small to read, with the size it draws at, or null: its pieces' size
    /// times its box's scale, as the painter hands them on.
    /// </summary>
    public static string? SizeFault(UiNode node)
    {
        var scale = node.WorldTransform.Scale.Y;
        var least = node switch
        {
            Label label => label.Segments.Where(static s => s.IconKind is null && !string.IsNullOrWhiteSpace(s.Text))
                .Select(s => s.Size * scale).DefaultIfEmpty(float.PositiveInfinity).Min(),
            InputField field => field.FontSize * scale,
            _ => float.PositiveInfinity,
        };
        return SizeFault(least) is { } why ? why + " (" + least.ToString("0.#", CultureInfo.InvariantCulture) + " px)" : null;
    }

    /// <summary>Whether a line of <paramref name="textWidth"/> runs out of a box of <paramref name="boxWidth"/>, past a pixel of rounding.</summary>
    public static bool Spills(float textWidth, float boxWidth) => boxWidth > 0f && textWidth > boxWidth + 1f;

    /// <summary>The names the current language gives the currencies, as a price, a wallet or the shop's tab writes them.</summary>
    public static List<string> CurrencyNames()
    {
        var keys = CurrencyFacts.All.SelectMany(static f => new[] { f.NameKey, f.WalletNameKey })
            .Concat(["gold_symbol", "soul_symbol", "stamina_symbol", "skip_symbol", "pumpkin_symbol", "shop_tab_platium"]);
        return [.. keys.Where(static k => !string.IsNullOrEmpty(k)).Select(static k => Localize.GetLocalizedString(k!))
            .Where(static n => n.Trim().Length > 1).Distinct(StringComparer.Ordinal)];
    }
}
