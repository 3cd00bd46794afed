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

    /// <summary>
    /// Every visible text drawn straight on a plain fill (a panel or button of one colour, no picture) that reads below
    /// <see cref="CaptionContrast"/> against it, as "path: 'text' reads at N:1 on its fill".
    /// </summary>
    public static List<string> LowContrast(string where)
    {
        var faults = new List<string>();
        foreach (var canvas in ObjectLifetime.FindObjectsOfType<UiCanvas>())
        {
            WalkFills(canvas.Root, null, where, faults);
        }
        return faults;
    }

    private static void WalkFills(UiNode node, Color? fill, string where, List<string> faults)
    {
        // A greyed button is dimmed on purpose and read by its shape; a switched-off one drawn solid (a chosen entry) is not.
        if (!node.Visible || node.Alpha <= 0f || node is Button { State: ButtonState.Disabled, DisabledTint.A: < 0.95f })
        {
            return;
        }
        if (node is Label { Text.Length: > 0 } label && fill is { } under && label.Color.A >= 0.5f && label.Runs.Any(static r => !r.IsIcon && r.Text.Trim().Length > 0))
        {
            var ratio = Contrast(under, label.Color);
            if (ratio < CaptionContrast)
            {
                faults.Add($"{where}: {node.Path}: '{label.Text}' reads at {ratio:0.0}:1 on its fill");
            }
        }
        var below = PlainFill(node) ?? fill;
        foreach (var child in node.Children)
        {
            WalkFills(child, below, where, faults);
        }
    }

    // The colour a node paints behind its children when it is one solid colour; null for pictures, bars and see-through panels.
    private static Color? PlainFill(UiNode node) => node switch
    {
        Button { Texture: null, Fill: FillMethod.None } button when button.Color.A >= 0.95f => Fill(button),
        Image { Texture: null, Fill: FillMethod.None } image when image.Color.A >= 0.95f && image is not Button => image.Color,
        _ => null,
    };

    /// <summary>
    /// Every entry of a scrolling list at its start that its window cuts at the leading edge, as "path: cut at the
    /// start of its list": a list not yet scrolled shows its first entries whole.
    /// </summary>
    public static List<string> CutAtStart(string where)
    {
        var faults = new List<string>();
        foreach (var scroll in Shown(static n => n is ScrollView).Cast<ScrollView>())
        {
            if (scroll.Offset != Vector2.Zero)
            {
                continue;
            }
            var view = scroll.WorldRect;
            foreach (var entry in scroll.Content.Children.Where(static c => c.Visible && c.Alpha > 0f))
            {
                var rect = entry.WorldRect;
                if (rect.X < view.X - 1f || rect.Y < view.Y - 1f)
                {
                    faults.Add($"{where}: {entry.Path}: cut at the start of its list");
                }
            }
        }
        return faults;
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
