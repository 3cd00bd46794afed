using Engine.Hosting;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>Base of everything drawn in the world. Drawn back to front by sorting layer, then order.</summary>
public abstract class Renderer : Behaviour
{
    private string _sortingLayer = SortingLayers.Default;
    private int _sortingOrder;
    private static readonly List<IVisibilityHandler> _handlers = [];

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public string SortingLayerName
    {
        get => _sortingLayer;
        set
        {
            _sortingLayer = value;
            var index = SortingLayers.IndexOf(value);
            if (index != SortingLayerIndex)
            {
                SortingLayerIndex = index;
                Owner?.Reorder();
            }
        }
    }

    public int SortingLayerIndex { get; private set; }

    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (value != _sortingOrder)
            {
                _sortingOrder = value;
                Owner?.Reorder();
            }
        }
    }

    /// <summary>The world renderer drawing this one while it is enabled.</summary>
    internal WorldRenderer? Owner;

    /// <summary>Still in the world renderer's list, which drops a switched-off renderer only at its next draw.</summary>
    internal bool Listed;

    public bool IsVisible { get; private set; }

    internal long Sequence;

    /// <summary>World bounds, for culling and visibility.</summary>
    public abstract Rect WorldBounds { get; }

    /// <summary>Adds this renderer's commands, in design pixels, through the camera.</summary>
    public abstract void Draw(DrawList drawList, Camera2D camera);

    protected override void OnEnable() => GameHost.Require().GetSystem<WorldRenderer>().Add(this);

    protected override void OnDisable()
    {
        GameHost.Current?.FindSystem<WorldRenderer>()?.Remove(this);
        SetVisible(false);
    }

    internal void SetVisible(bool visible)
    {
        if (visible == IsVisible)
        {
            return;
        }
        IsVisible = visible;
        if (IsDestroyed)
        {
            return;
        }
        GameObject.GetComponents(_handlers);
        foreach (var handler in _handlers)
        {
            if (visible)
            {
                handler.OnBecameVisible();
            }
            else
            {
                handler.OnBecameInvisible();
            }
        }
        _handlers.Clear();
    }
}
