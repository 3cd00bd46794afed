using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Enemies;

namespace Game.Ui.Older.Cells;

/// <summary>
/// An enemy shown in a cell as it stands in battle: its figure resting in its idle, fitted into the box and tinted.
/// A boss built of several skeletons shows them all, each where its template places it, fitted together.
/// </summary>
public sealed class EnemyFigure
{
    /// <summary>The share of the box the figure's idle takes at its widest.</summary>
    public const float Fill = 0.85f;

    private const int LoopSamples = 12;

    private readonly UiNode _parent;
    private readonly Transform _owner;
    private readonly Vector2 _size;
    private readonly Vector2 _position;
    private readonly List<SkeletonGraphic> _graphics = [];
    private readonly List<EnemyLook> _parts = [];

    public EnemyFigure(UiNode parent, Transform owner, Vector2 size, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(owner);
        (_parent, _owner, _size, _position) = (parent, owner, size, position);
        Graphic = NewGraphic();
    }

    /// <summary>The first part's graphic: the whole figure for an enemy of one skeleton.</summary>
    public SkeletonGraphic Graphic { get; }

    /// <summary>One graphic a part shown, in drawing order; more may wait hidden after them.</summary>
    public IReadOnlyList<SkeletonGraphic> Graphics => _graphics;

    /// <summary>The parts shown, in drawing order; empty when hidden.</summary>
    public IReadOnlyList<EnemyLook> Parts => _parts;

    /// <summary>Shows the enemy in the colour given; false, and hidden, when no battle figure is known for it.</summary>
    public bool Show(int enemyId, Color tint)
    {
        if (EnemyLooks.Of(enemyId) is not { Count: > 0 } looks)
        {
            Hide();
            return false;
        }
        // Later orders draw over earlier ones; equal orders keep the template's order.
        var parts = looks.OrderBy(static look => look.Order).ToList();
        if (!parts.SequenceEqual(_parts))
        {
            Load(parts);
        }
        var shown = false;
        for (var i = 0; i < _graphics.Count; i++)
        {
            var graphic = _graphics[i];
            graphic.Color = tint;
            graphic.Visible = i < _parts.Count && graphic.Animator!.IsValid;
            shown |= graphic.Visible;
        }
        return shown;
    }

    public void Hide()
    {
        foreach (var graphic in _graphics)
        {
            graphic.Visible = false;
        }
        _parts.Clear();
    }

    private void Load(List<EnemyLook> parts)
    {
        while (_graphics.Count < parts.Count)
        {
            NewGraphic();
        }
        _parts.Clear();
        _parts.AddRange(parts);
        var bounds = default(Rect);
        for (var i = 0; i < parts.Count; i++)
        {
            var look = parts[i];
            var animator = _graphics[i].Animator!;
            animator.ClearState();
            animator.SkeletonPath = look.Skeleton;
            animator.InitialSkin = look.Skin;
            animator.Initialize(overwrite: true);
            animator.AnimationName = look.Idle;
            if (LoopBounds(animator) is { Width: > 0f, Height: > 0f } pose)
            {
                var placed = Rect.FromMinMax(look.Offset + (pose.Min * look.Scale), look.Offset + (pose.Max * look.Scale));
                bounds = bounds.Width > 0f ? Union(bounds, placed) : placed;
            }
        }
        FitTo(bounds);
    }

    // Every pose of one turn of the idle, sampled; the turn ends where it began. A long sway (a tentacle's) would
    // leave the box if only the first pose were fitted.
    private static Rect LoopBounds(SkeletonAnimator animator)
    {
        animator.Advance(0f);
        if (animator.Skeleton is not { } skeleton)
        {
            return default;
        }
        var bounds = skeleton.PoseBounds();
        var step = (animator.State?.GetCurrent(0)?.Animation.Duration ?? 0f) / LoopSamples;
        for (var i = 0; step > 0f && i < LoopSamples; i++)
        {
            animator.Advance(step);
            if (skeleton.PoseBounds() is { Width: > 0f } pose)
            {
                bounds = bounds.Width > 0f ? Union(bounds, pose) : pose;
            }
        }
        return bounds;
    }

    private static Rect Union(Rect a, Rect b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    // The parts' common box, scaled to fill the node, sits in its middle; each part keeps its place and size in it.
    private void FitTo(Rect pose)
    {
        if (pose.Width <= 0f || pose.Height <= 0f)
        {
            return;
        }
        var box = _size;
        var unit = MathF.Min(box.X / pose.Width, box.Y / pose.Height) * Fill;
        // Origin is measured from the top-left with y down; the skeleton's y points up.
        var origin = new Vector2(0.5f - (pose.Center.X * unit / box.X), 0.5f + (pose.Center.Y * unit / box.Y));
        for (var i = 0; i < _parts.Count; i++)
        {
            var look = _parts[i];
            _graphics[i].UnitSize = unit * look.Scale;
            _graphics[i].Origin = origin + new Vector2(look.Offset.X * unit / box.X, -look.Offset.Y * unit / box.Y);
        }
    }

    private SkeletonGraphic NewGraphic()
    {
        var animator = new GameObject("EnemyFigure", _owner).AddComponent<SkeletonAnimator>();
        animator.UseRealTime = true;
        var graphic = _parent.Add(new SkeletonGraphic("Figure") { Animator = animator }).Place(Anchor.Top, _size, _position);
        graphic.BlocksPointer = false;
        graphic.Visible = false;
        _graphics.Add(graphic);
        return graphic;
    }
}
