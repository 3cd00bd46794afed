using Engine.Diagnostics;

namespace Engine.Rendering;

/// <summary>Draws the world's renderers through the main camera, back to front, and tells who is visible.</summary>
internal sealed class WorldRenderer : Hosting.IFrameSystem
{
    // Kept in drawing order; sorted again only when a renderer joins or changes its layer or order.
    // One switched off stays listed until the next draw sweeps it out: pooled objects go off and on
    // all the time, and taking each out of a long list at once moves the whole rest of it.
    private readonly List<Renderer> _renderers = [];
    private readonly List<Renderer> _visible = [];
    private long _sequence;
    private bool _unsorted;
    private int _leaving;

    public int Count => _renderers.Count - _leaving;

    /// <summary>Renderers still in the list, those switched off since the last sweep included.</summary>
    internal int ListedCount => _renderers.Count;

    public void Add(Renderer renderer)
    {
        renderer.Sequence = _sequence++;
        renderer.Owner = this;
        if (renderer.Listed)
        {
            _leaving--;
        }
        else
        {
            renderer.Listed = true;
            _renderers.Add(renderer);
        }
        _unsorted = true;
    }

    public void Remove(Renderer renderer)
    {
        if (ReferenceEquals(renderer.Owner, this))
        {
            renderer.Owner = null;
            _leaving++;
        }
    }

    internal void Reorder() => _unsorted = true;

    public void Render(DrawList drawList)
    {
        SweepLeavers();
        var camera = Camera2D.Main;
        if (camera is null)
        {
            return;
        }
        drawList.ClearColor = camera.Background;
        Ui.UiSystem.Current?.RenderBehindWorld(drawList);
        if (_unsorted)
        {
            _renderers.Sort(DrawOrder);
            _unsorted = false;
        }
        MarkVisible();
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

    /// <summary>Tells each renderer whether it is in the camera's view, and lists those that are (a headless run with nothing drawn still tells).</summary>
    internal void MarkVisible()
    {
        SweepLeavers();
        _visible.Clear();
        if (Camera2D.Main is not { } camera)
        {
            return;
        }
        var view = camera.ViewBounds;
        // Drawn from a copy: a renderer's Draw may switch renderers on or off.
        foreach (var renderer in _renderers)
        {
            if (!ReferenceEquals(renderer.Owner, this))
            {
                // Switched off by a visibility call just now.
                continue;
            }
            var visible = renderer.GameObject.Layer != Ui.UiLayers.Ui && renderer.WorldBounds.Overlaps(view);
            renderer.SetVisible(visible);
            if (visible)
            {
                _visible.Add(renderer);
            }
        }
    }

    /// <summary>
    /// Where nothing draws: the switched-off renderers are swept out once they are half the list, so objects made and
    /// destroyed in a long run do not pile up in it.
    /// </summary>
    internal void SweepWhenHalfGone()
    {
        if (_leaving * 2 >= _renderers.Count)
        {
            SweepLeavers();
        }
    }

    private void SweepLeavers()
    {
        if (_leaving == 0)
        {
            return;
        }
        var kept = 0;
        for (var i = 0; i < _renderers.Count; i++)
        {
            var renderer = _renderers[i];
            if (ReferenceEquals(renderer.Owner, this))
            {
                _renderers[kept++] = renderer;
            }
            else
            {
                renderer.Listed = false;
            }
        }
        _renderers.RemoveRange(kept, _renderers.Count - kept);
        _leaving = 0;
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
