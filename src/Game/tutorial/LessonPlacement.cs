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

    /// <summary>How much of <paramref name="place"/> the rects of <paramref name="keepClear"/> cover, overlaps added up.</summary>
    public static float Cover(Rect place, IReadOnlyList<Rect> keepClear)
    {
        ArgumentNullException.ThrowIfNull(keepClear);
        var cover = 0f;
        foreach (var other in keepClear)
        {
            cover += Overlap(place, other);
        }
        return cover;
    }

    /// <summary>The anchored position that puts <paramref name="node"/> at the world rect <paramref name="place"/> (its size as it is).</summary>
    public static Vector2 AnchoredFor(UiNode node, Rect place)
    {
        ArgumentNullException.ThrowIfNull(node);
        var now = node.WorldRect;
        var scale = node.WorldTransform.Scale;
        return node.AnchoredPosition + new Vector2((place.X - now.X) / scale.X, (place.Y - now.Y) / scale.Y);
    }

    /// <summary>The index of the place to use: the first that covers nothing, else the one covering least; the frame rules a place out.</summary>
    public static int Pick(IReadOnlyList<Rect> places, Rect? frame, IReadOnlyList<Rect> keepClear)
    {
        ArgumentNullException.ThrowIfNull(places);
        ArgumentNullException.ThrowIfNull(keepClear);
        var best = 0;
        var least = float.PositiveInfinity;
        for (var i = 0; i < places.Count; i++)
        {
            var place = places[i];
            var cover = (frame is { } f && Overlap(place, f) > 0f ? float.MaxValue / 2f : 0f) + Cover(place, keepClear);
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
    /// texts, pictures and figures of every screen canvas but the lesson's own <paramref name="lesson"/>.
    /// </summary>
    public static void CollectShown(UiNode lesson, Rect screen, List<Rect> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        CollectShown(lesson, screen, (_, rect) => into.Add(rect));
    }

    /// <summary>As <see cref="CollectShown(UiNode, Rect, List{Rect})"/>, each shown node with its world rect.</summary>
    public static void CollectShown(UiNode lesson, Rect screen, Action<UiNode, Rect> found)
    {
        ArgumentNullException.ThrowIfNull(lesson);
        ArgumentNullException.ThrowIfNull(found);
        if (UiSystem.Current is not { } ui)
        {
            return;
        }
        var backdrop = screen.Width * screen.Height * BackdropShare;
        var cover = screen.Width * screen.Height * CoverShare;
        // In drawing order: a window's full-screen shade hides what was drawn before it, so only what follows counts.
        var seen = new List<(UiNode, Rect)>();
        foreach (var canvas in ui.Canvases)
        {
            if (!canvas.WorldSpace && canvas.IsActiveAndEnabled && canvas.Root.Visible)
            {
                Collect(canvas.Root, lesson, backdrop, cover, seen);
            }
        }
        foreach (var (node, rect) in seen)
        {
            found(node, rect);
        }
    }

    // A node this much of the screen or more that stops the pointer is a window's shade: it hides all drawn under it.
    private const float CoverShare = 0.9f;

    /// <summary>A node's world rect as it would be with its anchored position at <paramref name="at"/>.</summary>
    public static Rect At(UiNode node, Vector2 at)
    {
        ArgumentNullException.ThrowIfNull(node);
        var now = node.WorldRect;
        var scale = node.WorldTransform.Scale;
        return now with { X = now.X + (at.X - node.AnchoredPosition.X) * scale.X, Y = now.Y + (at.Y - node.AnchoredPosition.Y) * scale.Y };
    }

    private static void Collect(UiNode node, UiNode lesson, float backdrop, float cover, List<(UiNode, Rect)> seen)
    {
        if (ReferenceEquals(node, lesson) || !node.Visible || node.Alpha <= 0.01f)
        {
            return;
        }
        var rect = node.WorldRect;
        var area = rect.Width * rect.Height;
        if (area >= cover && node.BlocksPointer && node is Image or Button)
        {
            seen.Clear();
        }
        else if (Shows(node) && area < (IsPicture(node) ? backdrop * PictureShare : backdrop) && rect.Width > 0f && rect.Height > 0f)
        {
            seen.Add((node, rect));
        }
        foreach (var child in node.Children)
        {
            Collect(child, lesson, backdrop, cover, seen);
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

    // The area two rects share, when it is deeper than a sliver both ways.
    private static float Overlap(Rect a, Rect b)
    {
        var w = MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X);
        var h = MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y);
        return w > Sliver && h > Sliver ? w * h : 0f;
    }
}
