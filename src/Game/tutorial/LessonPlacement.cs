using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Tutorial;

/// <summary>
/// Where a lesson's text box or skip button rests: never over the framed control, and over as little as can be of
/// what the screen shows (its buttons, texts, fields, pictures and figures); of places that cover next to nothing, the first.
/// </summary>
public static class LessonPlacement
{
    // A node this much of the screen or larger is a backdrop, not something to keep clear.
    private const float BackdropShare = 0.3f;

    /// <summary>A place covering no more than this share of its own area counts as clear: a corner of a button is no reason to move.</summary>
    public const float ClearShare = 0.05f;

    /// <summary>The index of the place to use: the first covering next to nothing, else the one covering least; the frame rules a place out.</summary>
    public static int Pick(IReadOnlyList<Rect> places, Rect? frame, IReadOnlyList<Rect> keepClear)
    {
        ArgumentNullException.ThrowIfNull(places);
        ArgumentNullException.ThrowIfNull(keepClear);
        var best = 0;
        var least = float.PositiveInfinity;
        for (var i = 0; i < places.Count; i++)
        {
            var place = places[i];
            var cover = frame is { } f && place.Overlaps(f) ? float.MaxValue / 2f + Overlap(place, f) : 0f;
            foreach (var other in keepClear)
            {
                cover += Overlap(place, other);
            }
            if (cover <= place.Width * place.Height * ClearShare)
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
        ArgumentNullException.ThrowIfNull(lesson);
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        if (UiSystem.Current is not { } ui)
        {
            return;
        }
        var backdrop = screen.Width * screen.Height * BackdropShare;
        foreach (var canvas in ui.Canvases)
        {
            if (!canvas.WorldSpace && canvas.IsActiveAndEnabled && canvas.Root.Visible)
            {
                Collect(canvas.Root, lesson, backdrop, into);
            }
        }
    }

    /// <summary>A node's world rect as it would be with its anchored position at <paramref name="at"/>.</summary>
    public static Rect At(UiNode node, Vector2 at)
    {
        ArgumentNullException.ThrowIfNull(node);
        var now = node.WorldRect;
        var scale = node.WorldTransform.Scale;
        return now with { X = now.X + (at.X - node.AnchoredPosition.X) * scale.X, Y = now.Y + (at.Y - node.AnchoredPosition.Y) * scale.Y };
    }

    private static void Collect(UiNode node, UiNode lesson, float backdrop, List<Rect> into)
    {
        if (ReferenceEquals(node, lesson) || !node.Visible || node.Alpha <= 0.01f)
        {
            return;
        }
        if (Shows(node))
        {
            var rect = node.WorldRect;
            if (rect.Width * rect.Height < backdrop && rect.Width > 0f && rect.Height > 0f)
            {
                into.Add(rect);
            }
        }
        foreach (var child in node.Children)
        {
            Collect(child, lesson, backdrop, into);
        }
    }

    private static bool Shows(UiNode node) => node switch
    {
        Label label => label.Text.Length > 0,
        Button or Toggle or InputField or SkeletonGraphic or Image => true,
        _ => false,
    };

    private static float Overlap(Rect a, Rect b)
    {
        var w = MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X);
        var h = MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y);
        return w > 0f && h > 0f ? w * h : 0f;
    }
}
