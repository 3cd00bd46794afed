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
            // The caption and every text laid on the tab itself (a name and a count under it), not on a picture of its own.
            foreach (var caption in TextsOn(tab).Where(static l => l.Runs.Any(static r => !r.IsIcon && r.Text.Trim().Length > 0)))
            {
                if (Contrast(Fill(tab), caption.Color) < CaptionContrast)
                {
                    faults.Add($"{where}: {caption.Path}: '{caption.Text}' reads at {Contrast(Fill(tab), caption.Color):0.0}:1 on its fill");
                }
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
    /// Every text on an enabled, filled button that cannot be read against the fill, a coloured part of a caption
    /// ("Fight -5" with the cost in teal on gold) included, as "path: 'text' (why)".
    /// </summary>
    public static List<string> ButtonTexts(string where)
    {
        var faults = new List<string>();
        foreach (var button in Shown(static node => node is Button { Enabled: true } b && b.State != ButtonState.Disabled && b.Color.A >= 0.9f).Cast<Button>())
        {
            foreach (var label in TextsOn(button))
            {
                foreach (var run in label.Runs.Where(static r => !r.IsIcon && r.Text.Trim().Length > 0))
                {
                    var ratio = Contrast(Fill(button), run.Color ?? label.Color);
                    if (ratio < CaptionContrast)
                    {
                        faults.Add($"{where}: {label.Path}: '{run.Text.Trim()}' reads at {ratio:0.0}:1 on its button");
                    }
                }
            }
        }
        return faults;
    }

    /// <summary>Whether a node named <paramref name="name"/> is on screen in full, its fade-in over.</summary>
    public static bool IsShown(string name) => Shown(node => node.Name == name).Any(static node => node.EffectiveAlpha >= 1f);

    // The visible labels drawn straight on a button's fill: its own and its children's, not those inside an image of their own.
    private static IEnumerable<Label> TextsOn(UiNode node)
    {
        foreach (var child in node.Children.Where(static c => c.Visible))
        {
            if (child is Label label)
            {
                yield return label;
            }
            else if (child is not Image and not Button)
            {
                foreach (var inner in TextsOn(child))
                {
                    yield return inner;
                }
            }
        }
    }

    // The colour a button is drawn in, over a dark backdrop.
    private static Color Fill(Button button)
    {
        var color = button.State == ButtonState.Disabled ? button.Color * button.DisabledTint : button.Color;
        return new Color(color.R * color.A, color.G * color.A, color.B * color.A);
    }

    internal static float Contrast(Color a, Color b) => Game.Ui.Framework.CaptionInk.Contrast(a, b);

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
