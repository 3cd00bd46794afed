using System.Numerics;
using Engine.Mathematics;

namespace Engine.Ui;

/// <summary>
/// A box in a canvas: rect layout (anchors, pivot, position, size), children drawn in tree order (the
/// last child on top), alpha that multiplies down the tree, and the flags pointer routing reads.
/// Canvas space is y-down: anchor (0, 0) is the parent's top-left corner and a positive
/// <see cref="AnchoredPosition"/> moves down and right.
/// </summary>
public class UiNode : Engine.Tweens.IAlphaTarget
{
    private readonly List<UiNode> _children = [];
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f);
    private Vector2 _scale = Vector2.One;
    private float _alpha = 1f;
    private bool _visible = true;
    private bool _enabled = true;
    private bool _ignoreLayout;
    private ContentFit _fit;
    private LayoutGroup? _layout;
    internal UiCanvas? OwnerCanvas;
    internal bool SelfDirty = true;
    internal bool DescendantDirty = true;
    internal bool HasGroupRect;
    internal Rect GroupRect;

    public UiNode(string name = "Node")
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
    }

    public string Name { get; set; }

    public UiNode? Parent { get; private set; }

    public int ChildCount => _children.Count;

    public UiNode GetChild(int index) => _children[index];

    public IReadOnlyList<UiNode> Children => _children;

    /// <summary>The canvas this node is shown on, or null while detached.</summary>
    public UiCanvas? Canvas
    {
        get
        {
            var node = this;
            while (node.Parent is not null)
            {
                node = node.Parent;
            }
            return node.OwnerCanvas;
        }
    }

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    /// <summary>The point of the box that <see cref="AnchoredPosition"/> places, and the centre of <see cref="Scale"/>.</summary>
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }
    /// <summary>Offset of the pivot from its anchor point, in canvas units (y down).</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }
    /// <summary>Size beyond the anchors' span: the size itself when both anchors of an axis are equal.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }
    /// <summary>Scale about the pivot; it changes drawing and hit testing, not the layout of siblings.</summary>
    public Vector2 Scale { get => _scale; set => Set(ref _scale, value); }

    /// <summary>Opacity of this node and everything under it, multiplied with the parents' (for fades); 0 also lets the pointer through.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>A hidden node is neither drawn nor hit, nor placed by its parent's layout group.</summary>
    public bool Visible
    {
        get => _visible;
        set
        {
            if (value != _visible)
            {
                _visible = value;
                OnVisibilityChanged();
                MarkLayoutDirty();
            }
        }
    }

    /// <summary>A disabled node and its subtree let the pointer through; widgets draw their disabled look.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (value != _enabled)
            {
                _enabled = value;
                OnEnabledChanged();
            }
        }
    }

    /// <summary>Whether the pointer stops at this node (panels and images) or passes to what lies under it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Children are drawn and hit only inside this node's rect (a mask).</summary>
    public bool ClipChildren { get; set; }

    /// <summary>
    /// A finer test for a pointer at a design-pixel point inside the node's rectangle (such as one by the
    /// texture's alpha); null takes the whole rectangle.
    /// </summary>
    public Func<Vector2, bool>? HitFilter { get; set; }

    /// <summary>The parent's layout group leaves this node where its anchors put it.</summary>
    public bool IgnoreLayout { get => _ignoreLayout; set => Set(ref _ignoreLayout, value); }

    /// <summary>Something outside the tree (a panel behaviour) that takes the back key while this node shows.</summary>
    public IEscapeHandler? EscapeHandler { get; set; }

    public ContentFit Fit { get => _fit; set => Set(ref _fit, value); }

    public LayoutGroup? Layout
    {
        get => _layout;
        set
        {
            if (!ReferenceEquals(_layout, value))
            {
                _layout?.Detach();
                _layout = value;
                value?.Attach(this);
                MarkLayoutDirty();
            }
        }
    }

    /// <summary>Where layout put the box, in canvas units before any scale.</summary>
    public Rect LayoutRect { get; internal set; }

    /// <summary>Maps this node's layout space to design pixels (parents' scales and the canvas fit).</summary>
    public UiTransform WorldTransform { get; internal set; } = UiTransform.Identity;

    /// <summary>The box on screen, in design pixels.</summary>
    public Rect WorldRect => WorldTransform.Apply(LayoutRect);

    public Vector2 Size => LayoutRect.Size;

    public bool IsVisibleInTree
    {
        get
        {
            for (var node = this; node is not null; node = node.Parent)
            {
                if (!node._visible)
                {
                    return false;
                }
            }
            return true;
        }
    }

    public bool IsEnabledInTree
    {
        get
        {
            for (var node = this; node is not null; node = node.Parent)
            {
                if (!node._enabled)
                {
                    return false;
                }
            }
            return true;
        }
    }

    /// <summary>The alpha this node is drawn with: its own times every parent's.</summary>
    public float EffectiveAlpha
    {
        get
        {
            var alpha = 1f;
            for (var node = this; node is not null; node = node.Parent)
            {
                alpha *= node._alpha;
            }
            return alpha;
        }
    }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    /// <summary>The point of the pivot on screen, in design pixels.</summary>
    public Vector2 WorldPivot => WorldTransform.Apply(LayoutRect.Min + LayoutRect.Size * _pivot);

    /// <summary>Sets the anchors and pivot of a preset (size and position are kept).</summary>
    public void SetAnchor(Anchor anchor)
    {
        var (min, max) = AnchorPresets.Of(anchor);
        _anchorMin = min;
        _anchorMax = max;
        _pivot = new Vector2(min.X == max.X ? min.X : 0.5f, min.Y == max.Y ? min.Y : 0.5f);
        MarkLayoutDirty();
    }

    /// <summary>Insets from the anchors' span: for stretched nodes, how far each edge sits inside the parent's.</summary>
    public void SetInsets(float left, float top, float right, float bottom)
    {
        var min = new Vector2(left, top);
        var max = new Vector2(-right, -bottom);
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        MarkLayoutDirty();
    }

    public T Add<T>(T child) where T : UiNode
    {
        ArgumentNullException.ThrowIfNull(child);
        if (ReferenceEquals(child, this) || IsDescendantOf(child))
        {
            throw new InvalidOperationException($"{child.Name} cannot become a child of its own subtree.");
        }
        child.Parent?.RemoveChild(child);
        child.Parent = this;
        _children.Add(child);
        child.MarkSubtreeDirty();
        MarkLayoutDirty();
        return child;
    }

    /// <summary>Takes this node out of its parent; it can be added again elsewhere.</summary>
    public void RemoveFromParent() => Parent?.RemoveChild(this);

    public void ClearChildren()
    {
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            RemoveChild(_children[i]);
        }
    }

    private void RemoveChild(UiNode child)
    {
        var canvas = Canvas;
        _children.Remove(child);
        child.Parent = null;
        canvas?.NodeRemoved(child);
        MarkLayoutDirty();
    }

    /// <summary>Moves this node among its siblings; the last one is drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            return;
        }
        var siblings = Parent._children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Parent.MarkLayoutDirty();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A descendant by a path of names separated by '/', or null.</summary>
    public UiNode? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var node = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var part = path.AsSpan(range.Start.Value, range.End.Value - range.Start.Value);
            if (part.Length == 0)
            {
                continue;
            }
            node = node.FindChild(part);
            if (node is null)
            {
                return null;
            }
        }
        return node;
    }

    public T? Find<T>(string path) where T : UiNode => Find(path) as T;

    private UiNode? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }
        return null;
    }

    /// <summary>The path of names from the canvas root, for messages and tests.</summary>
    public string Path => Parent is null || Parent.Parent is null ? Name : Parent.Path + "/" + Name;

    public bool IsDescendantOf(UiNode ancestor)
    {
        for (var node = Parent; node is not null; node = node.Parent)
        {
            if (ReferenceEquals(node, ancestor))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether a design-pixel point is on this node and not cut away by a clipping parent.</summary>
    public bool IsHitAt(Vector2 point)
    {
        if (!WorldRect.Contains(point))
        {
            return false;
        }
        for (var node = Parent; node is not null; node = node.Parent)
        {
            if (node.ClipChildren && !node.WorldRect.Contains(point))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The size a layout group gives this node, or that it takes when it fits its content.</summary>
    public virtual Vector2 GetPreferredSize()
    {
        if (_layout is not null && _fit != ContentFit.None)
        {
            var content = _layout.PreferredSize();
            return new Vector2((_fit & ContentFit.Width) != 0 ? content.X : _sizeDelta.X, (_fit & ContentFit.Height) != 0 ? content.Y : _sizeDelta.Y);
        }
        return _sizeDelta;
    }

    /// <summary>Adds this node's own draw commands (children are drawn after it by the canvas).</summary>
    protected internal virtual void Draw(UiPainter painter) { }

    /// <summary>Called after layout placed this node (its <see cref="LayoutRect"/> is current).</summary>
    protected internal virtual void OnLayout() { }

    protected virtual void OnEnabledChanged() { }

    protected virtual void OnVisibilityChanged() { }

    /// <summary>Call after changing something that moves or sizes this node or its content.</summary>
    public void MarkLayoutDirty()
    {
        SelfDirty = true;
        // A parent that arranges or fits its children must place them again.
        var node = this;
        while (node.Parent is { } parent && (parent._layout is not null || parent._fit != ContentFit.None) && !node._ignoreLayout)
        {
            parent.SelfDirty = true;
            if (parent._fit == ContentFit.None)
            {
                break;
            }
            node = parent;
        }
        for (var up = Parent; up is not null && !up.DescendantDirty; up = up.Parent)
        {
            up.DescendantDirty = true;
        }
        Canvas?.MarkLayoutChanged();
    }

    private void MarkSubtreeDirty()
    {
        SelfDirty = true;
        DescendantDirty = true;
        foreach (var child in _children)
        {
            child.MarkSubtreeDirty();
        }
    }

    protected void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            MarkLayoutDirty();
        }
    }

    public override string ToString() => $"{GetType().Name} {Path}";
}
