using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Tutorial;

/// <summary>
/// Where a lesson's text box or skip button rests: never over the framed control, and over as little as can be of
/// what the screen shows (its buttons, texts, fields, icons, pictures and figures); of places that cover nothing, the first.
/// </summary>
public static class LessonPlacement
{
    // A node this much of the screen or larger is a backdrop, not something to keep clear.
    private const float BackdropShare = 0.3f;

    /// <summary>An overlap no deeper than this either way is the rim of a frame drawn round a row, and hides nothing.</summary>
    public const float Sliver = 4f;

    /// <summary>Room kept between a lesson's box and the control it frames, and between the box and the screen's edge.</summary>
    public const float Gap = 12f;

    /// <summary>
    /// Fills <paramref name="into"/> with the places, as world rects of <paramref name="size"/>, that a box may take on
    /// <paramref name="screen"/>: beside the frame first (below, above, right, left, each slid along to stay on the
    /// screen), then all over the screen, nearest <paramref name="near"/> first (along the screen's edges before the
    /// rest, with <paramref name="edgesFirst"/>). Every place lies wholly on the screen.
    /// </summary>
    public static void Places(Rect screen, Vector2 size, Rect? frame, Vector2 near, List<Rect> into, bool edgesFirst = false)
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        var (minX, minY) = (screen.X + Gap, screen.Y + Gap);
        var (maxX, maxY) = (MathF.Max(minX, screen.XMax - Gap - size.X), MathF.Max(minY, screen.YMax - Gap - size.Y));
        Rect At(float x, float y) => new(Math.Clamp(x, minX, maxX), Math.Clamp(y, minY, maxY), size.X, size.Y);
        if (frame is { } f)
        {
            var centreX = f.Center.X - (size.X / 2f);
            var centreY = f.Center.Y - (size.Y / 2f);
            into.Add(At(centreX, f.YMax + Gap));
            into.Add(At(centreX, f.Y - Gap - size.Y));
            into.Add(At(f.XMax + Gap, centreY));
            into.Add(At(f.X - Gap - size.X, centreY));
        }
        var start = into.Count;
        var stepX = MathF.Max(20f, size.X / 4f);
        var stepY = MathF.Max(20f, size.Y / 2f);
        for (var y = minY; y <= maxY + 0.5f; y += stepY)
        {
            for (var x = minX; x <= maxX + 0.5f; x += stepX)
            {
                into.Add(At(x, y));
            }
            into.Add(At(maxX, y));
        }
        for (var x = minX; x <= maxX + 0.5f; x += stepX)
        {
            into.Add(At(x, maxY));
        }
        into.Add(At(maxX, maxY));
        bool OnEdge(Rect r) => r.X <= minX + 0.5f || r.Y <= minY + 0.5f || r.X >= maxX - 0.5f || r.Y >= maxY - 0.5f;
        into.Sort(start, into.Count - start, Comparer<Rect>.Create((a, b) =>
            edgesFirst && OnEdge(a) != OnEdge(b) ? (OnEdge(a) ? -1 : 1)
            : Vector2.DistanceSquared(a.Center, near).CompareTo(Vector2.DistanceSquared(b.Center, near))));
    }

    /// <summary>
    /// How much of <paramref name="place"/> the rects of <paramref name="keepClear"/> cover, overlaps added up; what
    /// lies dimmed under a window (<paramref name="dimmed"/>) counts for a small share of its area.
    /// </summary>
    public static float Cover(Rect place, IReadOnlyList<Rect> keepClear, IReadOnlyList<Rect>? dimmed = null)
    {
        ArgumentNullException.ThrowIfNull(keepClear);
        var cover = 0f;
        foreach (var other in keepClear)
        {
            cover += Overlap(place, other);
        }
        foreach (var other in dimmed ?? [])
        {
            cover += Overlap(place, other) * DimmedShare;
        }
        return cover;
    }

    // What a window's shade dims still reads: a box keeps off it where it can, before anything lit is covered instead.
    private const float DimmedShare = 0.05f;

    /// <summary>The anchored position that puts <paramref name="node"/> at the world rect <paramref name="place"/> (its size as it is).</summary>
    public static Vector2 AnchoredFor(UiNode node, Rect place)
    {
        ArgumentNullException.ThrowIfNull(node);
        var now = node.WorldRect;
        var scale = node.WorldTransform.Scale;
        return node.AnchoredPosition + new Vector2((place.X - now.X) / scale.X, (place.Y - now.Y) / scale.Y);
    }

    /// <summary>
    /// The index of the place to use: the first that covers nothing (of <paramref name="keepClear"/> and of
    /// <paramref name="dimmed"/>), else the one covering least; the frame rules a place out.
    /// </summary>
    public static int Pick(IReadOnlyList<Rect> places, Rect? frame, IReadOnlyList<Rect> keepClear, IReadOnlyList<Rect>? dimmed = null)
    {
        ArgumentNullException.ThrowIfNull(places);
        ArgumentNullException.ThrowIfNull(keepClear);
        var best = 0;
        var least = float.PositiveInfinity;
        for (var i = 0; i < places.Count; i++)
        {
            var place = places[i];
            var cover = (frame is { } f && Overlap(place, f) > 0f ? float.MaxValue / 2f : 0f) + Cover(place, keepClear, dimmed);
            if (cover <= 0f)
            {
                return i;
            }
            if (cover < least)
            {
                least = cover;
                best = i;
            }
        }
        return best;
    }

    /// <summary>
    /// Fills <paramref name="into"/> with what the screens under the lesson show: the shown buttons, toggles, fields,
    /// texts, icons, pictures and figures of every screen canvas but the lesson's own <paramref name="lesson"/>; with
    /// <paramref name="figures"/>, the figures of the world too (a hero standing on the home's podium), each given the
    /// room that function makes for it. With <paramref name="dimmed"/>, what a window's see-through shade dims goes there.
    /// </summary>
    public static void CollectShown(UiNode lesson, Rect screen, List<Rect> into, Func<Renderer, Rect, Rect>? figures = null, List<Rect>? dimmed = null)
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        dimmed?.Clear();
        CollectShown(lesson, screen, (_, rect) => into.Add(rect), figures, dimmed is null ? null : (_, rect) => dimmed.Add(rect));
    }

    /// <summary>As <see cref="CollectShown(UiNode, Rect, List{Rect}, Func{Renderer, Rect, Rect}, List{Rect})"/>, each node with its world rect.</summary>
    public static void CollectShown(UiNode lesson, Rect screen, Action<UiNode, Rect> found, Func<Renderer, Rect, Rect>? figures = null,
        Action<UiNode, Rect>? dimmed = null)
    {
        ArgumentNullException.ThrowIfNull(lesson);
        ArgumentNullException.ThrowIfNull(found);
        if (UiSystem.Current is not { } ui)
        {
            return;
        }
        var cover = screen.Width * screen.Height * CoverShare;
        // In drawing order: a window's full-screen shade hides what was drawn before it, so only what follows counts.
        // The figures of the world are drawn before every screen.
        var seen = new List<(UiNode, Rect)>();
        var under = new List<(UiNode, Rect)>();
        if (figures is not null)
        {
            Figures(screen, (figure, rect) => seen.Add((_figure, figures(figure, rect))));
        }
        foreach (var canvas in ui.Canvases)
        {
            if (!canvas.WorldSpace && canvas.IsActiveAndEnabled && canvas.Root.Visible)
            {
                Collect(canvas.Root, lesson, screen.Width * screen.Height * BackdropShare, cover, seen, under);
            }
        }
        foreach (var (node, rect) in seen)
        {
            found(node, rect);
        }
        if (dimmed is not null)
        {
            foreach (var (node, rect) in under)
            {
                dimmed(node, rect);
            }
        }
    }

    // Stands for a figure of the world among the nodes found; it is in no canvas.
    private static readonly UiNode _figure = new("FigureOfTheWorld");

    /// <summary>Each figure of the world (a hero, a fighter) with the rect it takes on <paramref name="screen"/> now.</summary>
    public static void Figures(Rect screen, Action<Renderer, Rect> found)
    {
        ArgumentNullException.ThrowIfNull(found);
        if (Engine.Rendering.Camera2D.Main is not { } camera)
        {
            return;
        }
        var backdrop = screen.Width * screen.Height * BackdropShare;
        foreach (var figure in ObjectLifetime.FindObjectsOfType<Engine.Animation.SkeletonRenderer>())
        {
            if (!figure.IsActiveAndEnabled || figure.Skeleton is null)
            {
                continue;
            }
            var world = figure.WorldBounds;
            var a = camera.WorldToScreen(world.Min);
            var b = camera.WorldToScreen(world.Max);
            var rect = Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
            if (rect.Width > 0f && rect.Height > 0f && rect.Width * rect.Height < backdrop && rect.Overlaps(screen))
            {
                found(figure, rect);
            }
        }
    }

    // A node this much of the screen or more that stops the pointer is a window's shade: it hides all drawn under it.
    private const float CoverShare = 0.9f;

    // A shade this opaque or more leaves nothing under it to read.
    private const float SolidShade = 0.9f;

    /// <summary>A node's world rect as it would be with its anchored position at <paramref name="at"/>.</summary>
    public static Rect At(UiNode node, Vector2 at)
    {
        ArgumentNullException.ThrowIfNull(node);
        var now = node.WorldRect;
        var scale = node.WorldTransform.Scale;
        return now with { X = now.X + (at.X - node.AnchoredPosition.X) * scale.X, Y = now.Y + (at.Y - node.AnchoredPosition.Y) * scale.Y };
    }

    private static void Collect(UiNode node, UiNode lesson, float backdrop, float cover, List<(UiNode, Rect)> seen, List<(UiNode, Rect)> under)
    {
        if (ReferenceEquals(node, lesson) || !node.Visible || node.Alpha <= 0.01f)
        {
            return;
        }
        var rect = node.WorldRect;
        var area = rect.Width * rect.Height;
        if (area >= cover && node.BlocksPointer && node is Image or Button)
        {
            // A see-through shade dims what lies under it; a solid one hides it.
            if (node is Image { ShownColor.A: < SolidShade })
            {
                under.AddRange(seen);
            }
            else
            {
                under.Clear();
            }
            seen.Clear();
        }
        else if (Shows(node) && area < (IsPicture(node) ? backdrop * PictureShare : backdrop) && rect.Width > 0f && rect.Height > 0f)
        {
            seen.Add((node, rect));
        }
        foreach (var child in node.Children)
        {
            Collect(child, lesson, backdrop, cover, seen, under);
        }
    }

    // A plain picture this share of a backdrop or larger is scenery or a panel's ground (a hill of the map, a list's
    // box), not something the player reads; what lies on it still counts.
    private const float PictureShare = 0.2f;

    private static bool IsPicture(UiNode node) => node is Image and not (Button or Toggle or InputField);

    private static bool Shows(UiNode node) => node switch
    {
        Label label => label.Text.Length > 0,
        Button or Toggle or InputField or SkeletonGraphic or Icon => true,
        // A drawn picture; a plain shape is a panel's ground or scenery (a road's dots), and what lies on it counts.
        Image image => image.Texture is not null,
        _ => false,
    };

    // The area two rects share, when it is deeper than a sliver both ways. A place is judged a pixel more strictly than
    // the sliver allows: a box may come to rest a fraction off the place picked for it, and must still clear a rim.
    private static float Overlap(Rect a, Rect b)
    {
        var w = MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X);
        var h = MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y);
        return w > Sliver - 1f && h > Sliver - 1f ? w * h : 0f;
    }
}
