using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Widgets;

/// <summary>
/// Keeps one child of a scroll list in the middle of its view: after a drag it settles on the child
/// nearest the middle, and it reports every child it centres.
/// </summary>
public sealed class CenterOnChild : Behaviour
{
    private ScrollView? _scroll;
    private bool _wasDragging;

    public ScrollView? Scroll => _scroll;

    /// <summary>The child centred last, or null.</summary>
    public UiNode? centeredObject { get; private set; }

    public event Action<UiNode?>? onCenter;

    public void Bind(ScrollView scroll)
    {
        ArgumentNullException.ThrowIfNull(scroll);
        _scroll = scroll;
    }

    /// <summary>Scrolls so that <paramref name="child"/> sits in the middle, as far as the list's ends allow.</summary>
    public void CenterOn(UiNode child)
    {
        ArgumentNullException.ThrowIfNull(child);
        if (_scroll is not { } scroll)
        {
            return;
        }
        var r = child.LayoutRect;
        var origin = scroll.Content.LayoutRect.Min;
        var middle = r.Min - origin + r.Size * 0.5f;
        scroll.SetOffset(middle - scroll.ViewSize * 0.5f);
        centeredObject = child;
        onCenter?.Invoke(child);
    }

    public void Recenter()
    {
        if (Nearest() is { } child)
        {
            CenterOn(child);
        }
    }

    protected override void LateUpdate()
    {
        if (_scroll is not { } scroll)
        {
            return;
        }
        var dragging = scroll.IsDragging;
        if (_wasDragging && !dragging)
        {
            Recenter();
        }
        _wasDragging = dragging;
    }

    private UiNode? Nearest()
    {
        var scroll = _scroll!;
        var content = scroll.Content;
        var middle = scroll.Offset + scroll.ViewSize * 0.5f + content.LayoutRect.Min;
        UiNode? best = null;
        var bestDistance = float.MaxValue;
        foreach (var child in content.Children)
        {
            if (!child.Visible)
            {
                continue;
            }
            var r = child.LayoutRect;
            var distance = Vector2.DistanceSquared(r.Min + r.Size * 0.5f, middle);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = child;
            }
        }
        return best;
    }
}
