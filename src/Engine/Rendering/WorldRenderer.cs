using Engine.Diagnostics;

namespace Engine.Rendering;

/// <summary>Draws the world's renderers through the main camera, back to front, and tells who is visible.</summary>
internal sealed class WorldRenderer : Hosting.IFrameSystem
{
    // Kept in drawing order; sorted again only when a renderer joins or changes its layer or order.
    private readonly List<Renderer> _renderers = [];
    private readonly List<Renderer> _visible = [];
    private long _sequence;
    private bool _unsorted;

    public int Count => _renderers.Count;

    public void Add(Renderer renderer)
    {
        renderer.Sequence = _sequence++;
        renderer.Owner = this;
        _renderers.Add(renderer);
        _unsorted = true;
    }

    public void Remove(Renderer renderer)
    {
        if (_renderers.Remove(renderer))
        {
            renderer.Owner = null;
        }
    }

    internal void Reorder() => _unsorted = true;

    public void Render(DrawList drawList)
    {
        var camera = Camera2D.Main;
        if (camera is null)
        {
            return;
        }
        drawList.ClearColor = camera.Background;
        if (_unsorted)
        {
            _renderers.Sort(DrawOrder);
            _unsorted = false;
        }
        var view = camera.ViewBounds;
        // Drawn from a copy: a renderer's Draw may switch renderers on or off.
        _visible.Clear();
        foreach (var renderer in _renderers)
        {
            var visible = renderer.GameObject.Layer != Ui.UiLayers.Ui && renderer.WorldBounds.Overlaps(view);
            renderer.SetVisible(visible);
            if (visible)
            {
                _visible.Add(renderer);
            }
        }
        foreach (var renderer in _visible)
        {
            try
            {
                renderer.Draw(drawList, camera);
            }
            catch (Exception e)
            {
                Log.Exception("render", e, renderer.SafePath());
            }
        }
    }

    private static int DrawOrder(Renderer a, Renderer b)
    {
        var byLayer = a.SortingLayerIndex.CompareTo(b.SortingLayerIndex);
        if (byLayer != 0)
        {
            return byLayer;
        }
        var byOrder = a.SortingOrder.CompareTo(b.SortingOrder);
        return byOrder != 0 ? byOrder : a.Sequence.CompareTo(b.Sequence);
    }
}
