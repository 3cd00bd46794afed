using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// What a player must never see in place of a picture or a chosen state: a tile of letters standing in for an icon
/// ("E0", "R", "HG"), or a tab strip whose chosen tab cannot be read or cannot be told from the others.
/// </summary>
internal static partial class ShownLookRules
{
    /// <summary>The least contrast of a tab's caption against its fill: the large-text floor of the usual guidelines.</summary>
    public const float CaptionContrast = 3f;

    /// <summary>Every visible letter tile on every canvas, as "path: 'text' (why)".</summary>
    public static List<string> StandIns(string where)
    {
        var faults = new List<string>();
        foreach (var node in Shown(static _ => true))
        {
            if (node is Label { Name: "Glyph" } glyph && StandInGlyph().IsMatch(glyph.Text.Trim()))
            {
                faults.Add($"{where}: {node.Path}: '{glyph.Text}' (a letter tile in place of a picture)");
            }
            // An icon no recipe draws falls back to its id's glyph.
            else if (node is Icon { Glyph: null } icon && UiSystem.Current?.Icons is { } painter && icon.Kind.Length > 0
                && painter.GlyphOf(icon.Kind, icon.Id) is var drawn && StandInGlyph().IsMatch(drawn))
            {
                faults.Add($"{where}: {node.Path}: '{drawn}' ({icon.Kind} {icon.Id.ToString(CultureInfo.InvariantCulture)} drawn as a letter tile)");
            }
        }
        return faults;
    }

    /// <summary>
    /// The tab buttons under the shown node named <paramref name="strip"/> (those of <paramref name="names"/> when given):
    /// each caption readable against the fill it is drawn on, and one tab, the chosen one, drawn unlike the rest.
    /// </summary>
    public static List<string> TabStrip(string where, string strip, int chosen, IReadOnlyCollection<string> names)
    {
        var faults = new List<string>();
        var tabs = Shown(node => node.Name == strip).SelectMany(static node => node.Children.OfType<Button>())
            .Where(b => b.Visible && (names.Count == 0 || names.Contains(b.Name))).ToList();
        if (tabs.Count < 2 || chosen >= tabs.Count)
        {
            faults.Add($"{where}: no strip of tabs named {strip}");
            return faults;
        }
        foreach (var tab in tabs)
        {
            if (tab.Label is { } caption && caption.Text.Length > 0 && Contrast(Fill(tab), caption.Color) < CaptionContrast)
            {
                faults.Add($"{where}: {tab.Path}: '{caption.Text}' reads at {Contrast(Fill(tab), caption.Color):0.0}:1 on its fill");
            }
        }
        var chosenFill = Fill(tabs[chosen]);
        if (tabs.Where((_, i) => i != chosen).Any(other => Fill(other) == chosenFill))
        {
            faults.Add($"{where}: {tabs[chosen].Path}: the chosen tab looks like the others");
        }
        return faults;
    }

    /// <summary>Every text drawn on a lit button, its caption or a label laid over it, readable against the button's fill.</summary>
    public static List<string> Captions(string where)
    {
        var faults = new List<string>();
        foreach (var button in Shown(static node => node is Button { State: not ButtonState.Disabled, Color.A: >= 0.9f }).OfType<Button>())
        {
            var fill = Fill(button);
            // Only what is drawn over the fill: a count hung above or below the button reads on what is behind it.
            var area = button.WorldRect;
            foreach (var label in Shown(node => node is Label && IsUnder(node, button) && area.Contains(Centre(node.WorldRect))).OfType<Label>())
            {
                if (label.Text.Trim().Length > 0 && Contrast(fill, label.Color) < CaptionContrast)
                {
                    faults.Add($"{where}: {label.Path}: '{label.Text}' reads at {Contrast(fill, label.Color):0.0}:1 on its button");
                }
            }
        }
        return faults;
    }

    private static Vector2 Centre(Rect rect) => new(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f));

    private static bool IsUnder(UiNode node, UiNode ancestor)
    {
        for (var up = node.Parent; up is not null; up = up.Parent)
        {
            if (up == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether a node named <paramref name="name"/> is on screen in full, its fade-in over.</summary>
    public static bool IsShown(string name) => Shown(node => node.Name == name).Any(static node => node.EffectiveAlpha >= 1f);

    // The colour a button is drawn in, over a dark backdrop.
    private static Color Fill(Button button)
    {
        var color = button.State == ButtonState.Disabled ? button.Color * button.DisabledTint : button.Color;
        return new Color(color.R * color.A, color.G * color.A, color.B * color.A);
    }

    private static float Contrast(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Color c)
    {
        static float Linear(float v) => v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);
    }

    private static List<UiNode> Shown(Func<UiNode, bool> match)
    {
        var found = new List<UiNode>();
        foreach (var canvas in ObjectLifetime.FindObjectsOfType<UiCanvas>())
        {
            Walk(canvas.Root, match, found);
        }
        return found;
    }

    private static void Walk(UiNode node, Func<UiNode, bool> match, List<UiNode> found)
    {
        if (!node.Visible || node.Alpha <= 0f)
        {
            return;
        }
        if (match(node))
        {
            found.Add(node);
        }
        foreach (var child in node.Children)
        {
            Walk(child, match, found);
        }
    }

    // The initials a missing picture is drawn with: capitals and digits, one to three of them.
    [GeneratedRegex("^[A-Z0-9]{1,3}$")]
    private static partial Regex StandInGlyph();
}
