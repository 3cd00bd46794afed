using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// What a player must never see in place of a picture, a chosen state or a caption: a tile of letters standing in for an
/// icon ("E0", "R", "HG"), a tab strip whose chosen tab cannot be read or told from the others, or a button's caption or
/// a bar's count too faint on the fill it is drawn on.
/// </summary>
internal static partial class ShownLookRules
{
    /// <summary>The least contrast of a large caption against its fill: the large-text floor of the usual guidelines.</summary>
    public const float CaptionContrast = 3f;

    /// <summary>The least contrast of body text against its fill.</summary>
    public const float BodyContrast = 4.5f;

    // Design pixels from which a caption counts as large: 24, or 18.7 in the bold face.
    private const float LargeSize = 24f;
    private const float LargeBoldSize = 18.7f;
    private const int BoldFont = 1;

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

    /// <summary>For <see cref="TabStrip"/>: the strip chooses its own tab, which must be the one drawn unlike the rest.</summary>
    public const int AnyChosen = -1;

    /// <summary>
    /// The tabs (buttons or toggles) under the shown node named <paramref name="strip"/>, the outermost ones, those of
    /// <paramref name="names"/> when given: each caption readable on the fill it is drawn on, one tab, the chosen one,
    /// drawn unlike the rest and not greyed as switched off, and nothing of one tab (a ribbon, a badge) drawn over another.
    /// </summary>
    public static List<string> TabStrip(string where, string strip, int chosen, IReadOnlyCollection<string> names)
    {
        var faults = new List<string>();
        var tabs = Shown(node => node.Name == strip).SelectMany(static node => Outermost(node))
            .Where(b => names.Count == 0 || names.Contains(b.Name)).ToList();
        if (chosen == AnyChosen)
        {
            // The strip opens on a tab of its own choosing: the one drawn unlike every other.
            var surfaces = tabs.Select(SurfaceOf).ToList();
            chosen = surfaces.FindIndex(f => surfaces.Count(other => other == f) == 1);
        }
        if (tabs.Count < 2 || chosen < 0 || chosen >= tabs.Count)
        {
            faults.Add($"{where}: no strip of tabs named {strip}, or none of its {tabs.Count} tabs drawn as chosen");
            return faults;
        }
        foreach (var tab in tabs)
        {
            CheckCaptions(where, tab, faults, tabs: true);
            foreach (var part in Visible(tab).Skip(1))
            {
                if (tabs.FirstOrDefault(other => other != tab && Overlap(part.WorldRect, other.WorldRect)) is { } under)
                {
                    faults.Add($"{where}: {part.Path}: drawn over the tab {under.Name}");
                }
            }
        }
        if (!Reads(tabs[chosen]))
        {
            faults.Add($"{where}: {tabs[chosen].Path}: the chosen tab is greyed as a switched-off one");
        }
        var chosenFill = SurfaceOf(tabs[chosen]);
        if (tabs.Where((_, i) => i != chosen).Any(other => SurfaceOf(other) == chosenFill))
        {
            faults.Add($"{where}: {tabs[chosen].Path}: the chosen tab looks like the others");
        }
        return faults;
    }

    /// <summary>
    /// Every caption of a shown button or toggle and every count written across a bar, read against what is drawn under
    /// it: below <see cref="BodyContrast"/> (<see cref="CaptionContrast"/> for large text) it is a fault. A switched-off
    /// button's caption is left out, as greyed, unless its tint leaves it in full (a chosen tab).
    /// </summary>
    public static List<string> Captions(string where)
    {
        var faults = new List<string>();
        foreach (var host in Shown(static node => node is Button or Toggle or ProgressBar))
        {
            if (host.Parent is { } parent && Ancestors(parent).Any(static a => a is Button or Toggle))
            {
                continue;
            }
            CheckCaptions(where, host, faults, tabs: false);
        }
        return faults;
    }

    private static void CheckCaptions(string where, UiNode host, List<string> faults, bool tabs)
    {
        // A caption still fading in is judged once it is there in full.
        if ((!tabs && !Reads(host)) || host.EffectiveAlpha < 1f)
        {
            return;
        }
        foreach (var label in Visible(host).OfType<Label>())
        {
            if (!tabs && Ancestors(label).TakeWhile(a => a != host).Any(static a => !Reads(a)))
            {
                continue;
            }
            var scale = label.WorldTransform.Scale.Y;
            foreach (var segment in label.Segments)
            {
                if (segment.IconKind is not null || string.IsNullOrWhiteSpace(segment.Text))
                {
                    continue;
                }
                var box = label.WorldTransform.Apply(new Rect(label.LayoutRect.X + segment.X, label.LayoutRect.Y + segment.Y, segment.Width,
                    segment.Size * Engine.Rendering.TextMetrics.LineHeightFactor));
                var under = ColourUnder(label, box.Center);
                var ink = segment.Color ?? label.Color;
                var text = Over(under, ink, ink.A * label.EffectiveAlpha);
                var size = segment.Size * scale;
                var floor = size >= LargeSize || (segment.FontId == BoldFont && size >= LargeBoldSize) ? CaptionContrast : BodyContrast;
                var contrast = Color.Contrast(under, text);
                if (contrast < floor)
                {
                    faults.Add($"{where}: {label.Path}: '{segment.Text.Trim()}' reads at {contrast:0.0}:1 on its fill (at least {floor:0.#}:1)");
                }
            }
        }
    }

    // A switched-off button greys its caption with it; a tint of white keeps it whole.
    private static bool Reads(UiNode node) => node switch
    {
        Button button => button.State != ButtonState.Disabled || button.DisabledTint == Color.White,
        Toggle toggle => toggle.Enabled,
        _ => true,
    };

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
            var ratio = Color.Contrast(under, label.Color);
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

    // The colour a button is drawn in, over a dark backdrop.
    private static Color Fill(Button button)
    {
        var color = button.State == ButtonState.Disabled ? button.Color * button.DisabledTint : button.Color;
        return new Color(color.R * color.A, color.G * color.A, color.B * color.A);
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

    /// <summary>
    /// Cells that name different things draw different pictures: a shown icon takes the name of the nearest cell
    /// around it holding a label called "Name", and one picture under two names is a fault.
    /// </summary>
    public static List<string> OnePictureForTwoNames(string where)
    {
        var faults = new List<string>();
        var named = new Dictionary<(string Kind, int Id), string>();
        foreach (var icon in Shown(static n => n is Icon { Kind.Length: > 0 }).Cast<Icon>())
        {
            if (NameAround(icon) is not { Length: > 0 } name)
            {
                continue;
            }
            if (named.TryGetValue((icon.Kind, icon.Id), out var other) && other != name)
            {
                faults.Add($"{where}: {icon.Path}: '{name}' drawn in the picture of '{other}' ({icon.Kind} {icon.Id.ToString(CultureInfo.InvariantCulture)})");
            }
            named.TryAdd((icon.Kind, icon.Id), name);
        }
        return faults;
    }

    private static string? NameAround(UiNode node)
    {
        for (var cell = node.Parent; cell is not null; cell = cell.Parent)
        {
            if (cell.Children.OfType<Label>().FirstOrDefault(static l => l.Name == "Name") is { } label)
            {
                return label.Text;
            }
        }
        return null;
    }

    /// <summary>Whether a node named <paramref name="name"/> is on screen in full, its fade-in over.</summary>
    public static bool IsShown(string name) => Shown(node => node.Name == name).Any(static node => node.EffectiveAlpha >= 1f);

    // The tabs of a strip: the buttons and toggles under it that no other button or toggle holds.
    private static IEnumerable<UiNode> Outermost(UiNode node)
    {
        foreach (var child in node.Children.Where(static c => c.Visible && c.Alpha > 0f))
        {
            if (child is Button or Toggle)
            {
                yield return child;
            }
            else
            {
                foreach (var inner in Outermost(child))
                {
                    yield return inner;
                }
            }
        }
    }

    // The colour a tab's body shows at its middle, over what lies under it.
    private static Color SurfaceOf(UiNode tab) => ColourUnder(tab, tab.WorldRect.Center, including: tab);

    /// <summary>
    /// The colour drawn at <paramref name="point"/> before <paramref name="node"/> on its canvas: every plain image and bar
    /// under the point, each over the last by its alpha, on a black backdrop; with <paramref name="including"/>, up to
    /// the end of that node's own images (text is no image).
    /// </summary>
    private static Color ColourUnder(UiNode node, Vector2 point, UiNode? including = null)
    {
        var root = node;
        while (root.Parent is { } up)
        {
            root = up;
        }
        var colour = Color.Black;
        Paint(root, node, including, point, ref colour);
        return colour;
    }

    // False once the walk reaches the node whose backdrop is sought: what is drawn after it does not count.
    private static bool Paint(UiNode at, UiNode stop, UiNode? including, Vector2 point, ref Color colour)
    {
        if (at == stop && including is null)
        {
            return false;
        }
        if (!at.Visible || at.Alpha <= 0f)
        {
            return true;
        }
        var inside = at.WorldRect.Contains(point);
        if (inside && at is Image { Texture: null } image)
        {
            var shown = image.ShownColor;
            colour = Over(colour, shown, shown.A * at.EffectiveAlpha);
        }
        else if (inside && at is ProgressBar bar)
        {
            var rect = bar.WorldRect;
            var filled = bar.Vertical ? point.Y >= rect.YMax - rect.Height * bar.Value : point.X <= rect.X + rect.Width * bar.Value;
            var shown = bar.Value > 0f && filled ? bar.FillColor : bar.TrackColor;
            colour = Over(colour, shown, shown.A * at.EffectiveAlpha);
        }
        foreach (var child in at.Children)
        {
            if (!Paint(child, stop, including, point, ref colour))
            {
                return false;
            }
        }
        return at != including;
    }

    private static Color Over(Color under, Color over, float alpha)
    {
        var a = Math.Clamp(alpha, 0f, 1f);
        return new Color(under.R + (over.R - under.R) * a, under.G + (over.G - under.G) * a, under.B + (over.B - under.B) * a);
    }

    private static bool Overlap(Rect a, Rect b)
    {
        const float Slack = 0.5f;
        return a.X < b.XMax - Slack && b.X < a.XMax - Slack && a.Y < b.YMax - Slack && b.Y < a.YMax - Slack;
    }

    private static IEnumerable<UiNode> Ancestors(UiNode node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            yield return at;
        }
    }

    // The node and every shown node under it, in drawing order.
    private static IEnumerable<UiNode> Visible(UiNode node)
    {
        if (!node.Visible || node.Alpha <= 0f)
        {
            yield break;
        }
        yield return node;
        foreach (var child in node.Children)
        {
            foreach (var inner in Visible(child))
            {
                yield return inner;
            }
        }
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
