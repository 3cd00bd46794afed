using System.Numerics;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Mathematics;
using Engine.Ui.Widgets;

namespace Engine.Ui;

/// <summary>
/// Lets the keys reach what the pointer reaches: Tab / Shift+Tab and the arrows move a drawn focus between the
/// controls a click could reach now (a popup's blocker or a guide's cover keeps the ones behind out), Enter
/// presses the focused one (or, with no focus drawn, the window's default), and a list scrolls under the arrows. A press
/// of the pointer hides the focus again.
/// The focus starts, and comes into a window that opens, on the window's default control (see <see cref="Default"/>).
/// </summary>
public sealed class KeyNavigator
{
    private const float RingGap = 3f;
    private const float RingThickness = 3f;
    // How often a focus waiting for something to reach looks for it, besides what it was on.
    private const int WaitCheckFrames = 10;

    private readonly UiSystem _system;
    private readonly HashSet<object> _arrowOwners = [];
    private readonly List<UiNode> _targets = [];
    private readonly List<UiNode> _covered = [];
    private UiNode? _focus;
    private UiNode? _marked;
    private bool _waiting;
    private int _waitedFrames;

    internal KeyNavigator(UiSystem system) => _system = system;

    /// <summary>The control the keys act on while the focus is drawn, or null.</summary>
    public UiNode? Focus => _focus;

    /// <summary>Colour of the ring drawn round the focused control.</summary>
    public Color RingColor { get; set; } = new(1f, 0.85f, 0.2f, 1f);

    /// <summary>
    /// The arrows steer something else while <paramref name="owner"/> holds them (a hero in a battle); Tab and Enter
    /// still move and press the focus.
    /// </summary>
    public void ClaimArrows(object owner) => _arrowOwners.Add(owner);

    public void ReleaseArrows(object owner) => _arrowOwners.Remove(owner);

    /// <summary>Whether the arrows steer something else now (a hero): there Enter with no focus drawn is the game's own.</summary>
    public bool ArrowsClaimed => _arrowOwners.Count > 0;

    /// <summary>Puts the drawn focus on a control (or takes it away with null).</summary>
    public void MoveTo(UiNode? node)
    {
        if (ReferenceEquals(node, _focus))
        {
            return;
        }
        if (_focus is IKeyboardHandler && ReferenceEquals(_system.Focused, _focus))
        {
            _system.SetFocus(null);
        }
        _focus = node;
        _waiting = false;
        if (node is null)
        {
            _covered.Clear();
            return;
        }
        if (node is IKeyboardHandler)
        {
            _system.SetFocus(node);
        }
        Reveal(node);
    }

    /// <summary>Takes the drawn focus away for good: nothing it covered, nor the window's default, takes it back by itself.</summary>
    public void Drop()
    {
        MoveTo(null);
        _waiting = false;
        _covered.Clear();
    }

    /// <summary>
    /// Moves the focus, while the keys are in use, to <paramref name="node"/>: for a window whose content changes under
    /// the focus without covering it (a lesson's next step frames another control). A focus the pointer hid stays hidden;
    /// a node not reachable yet (still fading in, under a lock) takes the focus once it is.
    /// </summary>
    public void Refocus(UiNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        if (_focus is not null || _waiting)
        {
            MoveTo(node);
        }
    }

    /// <summary>The controls the keys can reach now, in reading order (rows by their top edges, each by left edges).</summary>
    public IReadOnlyList<UiNode> Targets()
    {
        Collect();
        return _targets;
    }

    internal void Route(InputState input, bool typing)
    {
        if (input.PointerPressed)
        {
            _covered.Clear();
            _focus = null;
            _waiting = false;
            return;
        }
        var moved = false;
        // A focus left with nowhere to go (everything under a lock) comes back once something can be reached again.
        if (_focus is null && _waiting && (Uncovered() ?? (++_waitedFrames % WaitCheckFrames == 0 ? Default() : null)) is { } back)
        {
            MoveTo(back);
            moved = true;
        }
        if (_focus is not null && !Reachable(_focus))
        {
            if (IsAlive(_focus))
            {
                _covered.Add(_focus);
            }
            _focus = null;
            if ((Uncovered() ?? Default()) is { } next)
            {
                MoveTo(next);
            }
            else
            {
                _waiting = true;
            }
            moved = true;
        }
        var shift = input.IsDown(Key.LeftShift) || input.IsDown(Key.RightShift);
        if (input.WentDown(Key.Tab))
        {
            Step(shift ? -1 : 1);
        }
        else if (_arrowOwners.Count == 0 && Arrow(input, typing) is { } direction)
        {
            Move(direction);
        }
        else if (input.WentDown(Key.Enter) && !typing && !moved)
        {
            // Not a control the player has not seen the focus on yet: the one they meant went away this frame.
            Press();
        }
    }

    internal void Draw(UiPainter painter)
    {
        if (_focus is null)
        {
            return;
        }
        var rect = VisibleRect(_focus);
        var ring = new Rect(rect.X - RingGap, rect.Y - RingGap, rect.Width + RingGap * 2f, rect.Height + RingGap * 2f);
        // A control as big as the screen is ringed just inside its edge, where the ring still shows.
        if (_focus.Canvas is { } canvas)
        {
            ring = ring.Intersect(canvas.Root.WorldRect);
        }
        painter.Alpha = 1f;
        painter.Transform = UiTransform.Identity;
        painter.Outline(ring, RingThickness, RingColor);
    }

    internal void Forget(UiNode removed)
    {
        _covered.RemoveAll(n => ReferenceEquals(n, removed) || n.IsDescendantOf(removed));
    }

    // Left and right move the caret while a field is typed in.
    private static Vector2? Arrow(InputState input, bool typing) =>
        input.WentDown(Key.Up) ? new Vector2(0f, -1f)
        : input.WentDown(Key.Down) ? new Vector2(0f, 1f)
        : typing ? null
        : input.WentDown(Key.Left) ? new Vector2(-1f, 0f)
        : input.WentDown(Key.Right) ? new Vector2(1f, 0f)
        : null;

    private void Step(int by)
    {
        Collect();
        if (_targets.Count == 0)
        {
            return;
        }
        var at = _focus is null ? -1 : _targets.IndexOf(_focus);
        if (at < 0 && by > 0)
        {
            MoveTo(DefaultOfTargets());
            return;
        }
        var next = at < 0 ? _targets.Count - 1 : (at + by + _targets.Count) % _targets.Count;
        MoveTo(_targets[next]);
    }

    private void Move(Vector2 direction)
    {
        if (_focus is null)
        {
            MoveTo(Default());
            return;
        }
        // A list with nothing to press in it scrolls under the arrows, and the focus leaves it at its end.
        if (_focus is ScrollView list && list.ScrollByKey(direction))
        {
            return;
        }
        Collect();
        var from = VisibleRect(_focus).Center;
        UiNode? best = null;
        var bestScore = float.MaxValue;
        foreach (var target in _targets)
        {
            if (ReferenceEquals(target, _focus))
            {
                continue;
            }
            var offset = VisibleRect(target).Center - from;
            var along = Vector2.Dot(offset, direction);
            if (along <= 1f)
            {
                continue;
            }
            var across = MathF.Abs(direction.X != 0f ? offset.Y : offset.X);
            var score = along + across * 2f;
            if (score < bestScore)
            {
                bestScore = score;
                best = target;
            }
        }
        if (best is not null)
        {
            MoveTo(best);
            return;
        }
        // Past the last row in view, a list brings in the rows it makes as it scrolls.
        EnclosingList(_focus)?.ScrollByKey(direction);
    }

    private void Press()
    {
        if (_focus is null)
        {
            // Enter is the window's default action even before the ring shows; where the keys steer a hero, Enter is the game's own.
            if (_arrowOwners.Count > 0)
            {
                return;
            }
            MoveTo(Default());
        }
        if (_focus is IClickHandler)
        {
            Click(_focus);
        }
    }

    private static void Click(UiNode node)
    {
        var centre = node.WorldRect.Center;
        try
        {
            ((IClickHandler)node).OnClick(new PointerEvent(centre, Vector2.Zero, centre));
        }
        catch (Exception e)
        {
            Log.Exception("ui", e, node.Path);
        }
    }

    /// <summary>
    /// Where the keys start among the controls they can reach now: a button marked <see cref="Button.IsDefault"/> (the
    /// one drawn over the others when there are more); else the first field to type in; else the window's primary
    /// button, the largest that is switched on, has a worded caption and is not a list's row (of equals the last in
    /// reading order, where a row of choices puts its confirm; a close corner or a lone icon never wins); else the
    /// first control.
    /// </summary>
    public UiNode? Default()
    {
        Collect();
        return DefaultOfTargets();
    }

    private UiNode? DefaultOfTargets()
    {
        if (_marked is not null)
        {
            return _marked;
        }
        UiNode? primary = null;
        var primaryArea = 0f;
        foreach (var target in _targets)
        {
            // A form starts where the typing does.
            if (target is IKeyboardHandler)
            {
                return target;
            }
            if (target is Button { Label: { } caption } && target.IsEnabledInTree && Worded(caption) && EnclosingList(target) is null)
            {
                var rect = VisibleRect(target);
                var area = rect.Width * rect.Height;
                // Sizes a rounding apart are equal, and of equals the later wins: a row of choices ends on its confirm.
                if (area > primaryArea * 0.99f)
                {
                    primary = target;
                    primaryArea = area;
                }
            }
        }
        return primary ?? (_targets.Count > 0 ? _targets[0] : null);
    }

    // A caption of two letters or digits at least: "OK" is a word, "✕", "+" and "i" are signs.
    private static bool Worded(Label caption)
    {
        if (!caption.IsVisibleInTree)
        {
            return false;
        }
        var letters = 0;
        foreach (var c in caption.RichText ? RichTextParser.StripTags(caption.Text) : caption.Text)
        {
            if (char.IsLetterOrDigit(c) && ++letters >= 2)
            {
                return true;
            }
        }
        return false;
    }

    // The control a popup covered comes back when the popup goes.
    private UiNode? Uncovered()
    {
        for (var i = _covered.Count - 1; i >= 0; i--)
        {
            var node = _covered[i];
            if (Reachable(node))
            {
                _covered.RemoveRange(i, _covered.Count - i);
                return node;
            }
            if (IsAlive(node))
            {
                return null;
            }
            _covered.RemoveAt(i);
        }
        return null;
    }

    private void Collect()
    {
        _targets.Clear();
        foreach (var canvas in _system.Canvases)
        {
            Gather(canvas.Root);
        }
        _targets.RemoveAll(t => !Reachable(t));
        // Gathered in drawing order: of two marked defaults the one drawn over the other (a framed control on its cover) wins.
        _marked = _targets.FindLast(static t => t is Button { IsDefault: true });
        SortByReading(_targets);
    }

    private void Gather(UiNode node)
    {
        if (!node.Visible || node.Alpha <= 0f)
        {
            return;
        }
        if (IsControl(node))
        {
            _targets.Add(node);
        }
        var before = _targets.Count;
        for (var i = 0; i < node.ChildCount; i++)
        {
            Gather(node.GetChild(i));
        }
        if (node is ScrollView list && _targets.Count == before && list.MaxOffset != Vector2.Zero)
        {
            _targets.Add(list);
        }
    }

    private static bool IsControl(UiNode node) => node is (IClickHandler and not ModalBlocker) or IKeyboardHandler;

    // By top edges, so that a control covering the screen ("tap anywhere") comes before the small ones on it. A
    // list's rows keep together in the place of the list, whatever its scroll, so Tab leaves a list where it entered.
    private static void SortByReading(List<UiNode> targets)
    {
        var units = new List<UiNode>();
        var rows = new Dictionary<UiNode, List<UiNode>>();
        foreach (var target in targets)
        {
            var list = OutermostList(target);
            if (list is null)
            {
                units.Add(target);
            }
            else if (rows.TryGetValue(list, out var inList))
            {
                inList.Add(target);
            }
            else
            {
                rows[list] = [target];
                units.Add(list);
            }
        }
        InReadingOrder(units);
        targets.Clear();
        foreach (var unit in units)
        {
            if (rows.TryGetValue(unit, out var inList))
            {
                InReadingOrder(inList);
                targets.AddRange(inList);
            }
            else
            {
                targets.Add(unit);
            }
        }
    }

    private static void InReadingOrder(List<UiNode> nodes)
    {
        nodes.Sort(static (a, b) => a.WorldRect.Y.CompareTo(b.WorldRect.Y));
        var start = 0;
        while (start < nodes.Count)
        {
            var head = nodes[start].WorldRect;
            var end = start + 1;
            while (end < nodes.Count && nodes[end].WorldRect.Y < head.Y + Math.Min(head.Height, nodes[end].WorldRect.Height) * 0.5f)
            {
                end++;
            }
            nodes.Sort(start, end - start, _byLeftEdge);
            start = end;
        }
    }

    private static readonly Comparer<UiNode> _byLeftEdge = Comparer<UiNode>.Create(static (a, b) => a.WorldRect.X.CompareTo(b.WorldRect.X));

    private static ScrollView? OutermostList(UiNode node)
    {
        ScrollView? outer = null;
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent is ScrollView list)
            {
                outer = list;
            }
        }
        return outer;
    }

    private static bool IsAlive(UiNode node) => node.Canvas is not null && node.IsVisibleInTree;

    /// <summary>Whether the keys could reach the control now: a click could, or could reach the list that scrolls it into view.</summary>
    public bool CanReach(UiNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        return Reachable(node);
    }

    private bool Reachable(UiNode node)
    {
        if (!IsAlive(node) || !(node.IsEnabledInTree || node is Button { AnswersWhenOff: true, Enabled: false }))
        {
            return false;
        }
        var rect = VisibleRect(node);
        if (rect.Width < 1f || rect.Height < 1f)
        {
            return EnclosingList(node) is { } list && !ReferenceEquals(list, node) && Reachable(list);
        }
        // A label or a guide's frame may lie over the middle: any of a few points a finger would try will do.
        foreach (var at in _probes)
        {
            var hit = _system.HitTest(rect.Min + rect.Size * at);
            if (node is ScrollView ? hit is not null && (ReferenceEquals(hit, node) || hit.IsDescendantOf(node)) : ReferenceEquals(Owner(hit), node))
            {
                return true;
            }
        }
        return false;
    }

    private static readonly Vector2[] _probes = [new(0.5f, 0.5f), new(0.25f, 0.25f), new(0.75f, 0.25f), new(0.25f, 0.75f), new(0.75f, 0.75f)];

    private static UiNode? Owner(UiNode? hit)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (IsControl(node) || node is ModalBlocker)
            {
                return node;
            }
        }
        return null;
    }

    // The part of a control its clipping parents let show.
    private static Rect VisibleRect(UiNode node)
    {
        var rect = node.WorldRect;
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.ClipChildren)
            {
                rect = rect.Intersect(parent.WorldRect);
            }
        }
        return rect;
    }

    private static ScrollView? EnclosingList(UiNode node)
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent is ScrollView list)
            {
                return list;
            }
        }
        return null;
    }

    private static void Reveal(UiNode node)
    {
        for (var inner = node; EnclosingList(inner) is { } list; inner = list)
        {
            list.Reveal(node);
        }
    }
}
