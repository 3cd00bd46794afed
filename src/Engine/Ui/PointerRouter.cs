/*
 * Route runs once per frame and turns pointer state into calls on widget interfaces. Press looks
 * up the press, click and drag targets from one hit and keeps them; Move may turn the held press
 * into a drag, and Release finishes whatever is left and clears them. Every event leaves through
 * Send, which finds the interface by kind and catches what a handler throws.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Input;

namespace Engine.Ui;

/// <summary>
/// Turns the frame's pointer into widget events. A press goes to the top-most node that stops the
/// pointer and then up its parents to the first that handles it; a drag past the threshold hands the
/// press to the nearest draggable parent and cancels the click.
/// </summary>
internal sealed class PointerRouter
{
    private readonly UiSystem _system;
    /// <summary>
    /// The three targets are looked up separately, so they may be different nodes: a button inside
    /// a scrolling list can hold the press and click while the list holds the drag.
    /// </summary>
    private UiNode? _press;
    private UiNode? _click;
    private UiNode? _drag;
    private bool _dragging;
    private Vector2 _pressPosition;
    private Vector2 _last;

    public PointerRouter(UiSystem system) => _system = system;

    /// <summary>The node the pointer went down on while it is still held, or null.</summary>
    public UiNode? Pressed => _press;

    /// <summary>
    /// Drops targets that are the removed node or lie below it. Nothing is sent to them, so a
    /// removed widget gets no cancel or end of drag from here.
    /// </summary>
    public void Forget(UiNode removed)
    {
        if (IsIn(_press, removed))
        {
            _press = null;
        }
        if (IsIn(_click, removed))
        {
            _click = null;
        }
        if (IsIn(_drag, removed))
        {
            _drag = null;
            _dragging = false;
        }
    }

    private static bool IsIn(UiNode? node, UiNode root) => node is not null && (ReferenceEquals(node, root) || node.IsDescendantOf(root));

    /// <summary>
    /// The order matters: a press and release in one frame still make a click, because Press sets
    /// the targets before Release reads them. The last position is stored at the end, since the
    /// event deltas are measured from it.
    /// </summary>
    public void Route(InputState input)
    {
        var position = input.PointerPosition;
        if (input.PointerPressed)
        {
            Press(position);
        }
        if (input.PointerHeld && !input.PointerPressed)
        {
            Move(position);
        }
        if (input.PointerReleased)
        {
            Release(position);
        }
        if (input.WheelDelta != 0f)
        {
            Send(Kind.Wheel, Handler<IWheelHandler>(_system.HitTest(position)), default, input.WheelDelta);
        }
        _last = position;
    }

    private void Press(Vector2 position)
    {
        var hit = _system.HitTest(position);
        _pressPosition = position;
        _last = position;
        _dragging = false;
        _press = Handler<IPointerPressHandler>(hit);
        _click = Handler<IClickHandler>(hit);
        _drag = Handler<IDragHandler>(hit);
        _system.SetFocus(Handler<IKeyboardHandler>(hit));
        Send(Kind.Down, _press, Event(position));
    }

    private void Move(Vector2 position)
    {
        if (_drag is null || !Alive(_drag))
        {
            return;
        }
        if (!_dragging)
        {
            // Measured from the press point, not the last frame, so slow movement adds up until it
            // becomes a drag.
            if (Vector2.Distance(position, _pressPosition) < _system.DragThreshold)
            {
                return;
            }
            _dragging = true;
            _click = null;
            // When one node takes both press and drag, it keeps its press and gets a normal
            // pointer-up after the drag ends.
            if (_press is not null && !ReferenceEquals(_press, _drag))
            {
                // Cleared before sending, so Release cannot follow the cancel with a second
                // pointer-up.
                var cancelled = _press;
                _press = null;
                Send(Kind.Cancel, cancelled, Event(position));
            }
            // The first delta covers the whole way from the press. With a threshold of 8, a press
            // at 0, last frame at 6 and now 10, this carries 10, and the Drag below follows in the
            // same frame with 4.
            Send(Kind.BeginDrag, _drag, new PointerEvent(position, position - _pressPosition, _pressPosition));
        }
        if (position != _last)
        {
            Send(Kind.Drag, _drag, Event(position));
        }
    }

    private void Release(Vector2 position)
    {
        if (_dragging && _drag is not null && Alive(_drag))
        {
            Send(Kind.EndDrag, _drag, Event(position));
        }
        // Sent without the Alive check, so a widget disabled while held still learns that the
        // press is over.
        if (_press is not null)
        {
            Send(Kind.Up, _press, Event(position));
        }
        // The pointer must come up over something that leads to the same click handler; another
        // child of that handler will do.
        if (_click is not null && (Alive(_click) || Refusing(_click)) && ReferenceEquals(Handler<IClickHandler>(_system.HitTest(position)), _click))
        {
            Send(Kind.Click, _click, Event(position));
        }
        // Cleared only after the sends, so Pressed still names the node while the up and click
        // handlers run.
        _press = null;
        _click = null;
        _drag = null;
        _dragging = false;
    }

    private PointerEvent Event(Vector2 position) => new(position, position - _last, _pressPosition);

    private static bool Alive(UiNode node) => node.Canvas is not null && node.IsVisibleInTree && node.IsEnabledInTree;

    // Switched off itself, on a live screen, and waiting to say why.
    private static bool Refusing(UiNode node) =>
        node is Widgets.Button { AnswersWhenOff: true, Enabled: false } && node.Canvas is not null && node.IsVisibleInTree && (node.Parent?.IsEnabledInTree ?? true);

    /// <summary>
    /// Walks from the hit node itself up through its parents and returns the nearest that
    /// implements T, or null.
    /// </summary>
    private static UiNode? Handler<T>(UiNode? hit) where T : class
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (node is T)
            {
                return node;
            }
        }
        return null;
    }

    /// <summary>
    /// The casts hold because callers find each target with Handler for the matching interface. A
    /// null target is skipped, which also covers a handler that led to Forget midway. A thrown
    /// exception is logged with the node's path, and the remaining events and the clearing in
    /// Release still happen.
    /// </summary>
    private static void Send(Kind kind, UiNode? target, PointerEvent e, float wheel = 0f)
    {
        if (target is null)
        {
            return;
        }
        try
        {
            switch (kind)
            {
                case Kind.Down: ((IPointerPressHandler)target).OnPointerDown(e); break;
                case Kind.Up: ((IPointerPressHandler)target).OnPointerUp(e, false); break;
                case Kind.Cancel: ((IPointerPressHandler)target).OnPointerUp(e, true); break;
                case Kind.Click: ((IClickHandler)target).OnClick(e); break;
                case Kind.BeginDrag: ((IDragHandler)target).OnBeginDrag(e); break;
                case Kind.Drag: ((IDragHandler)target).OnDrag(e); break;
                case Kind.EndDrag: ((IDragHandler)target).OnEndDrag(e); break;
                case Kind.Wheel: ((IWheelHandler)target).OnWheel(wheel); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception("ui", error, target.Path);
        }
    }

    private enum Kind
    {
        Down,
        Up,
        Cancel,
        Click,
        BeginDrag,
        Drag,
        EndDrag,
        Wheel,
    }
}
