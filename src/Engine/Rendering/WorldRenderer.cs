using Engine.Diagnostics;

namespace Engine.Rendering;

/// <summary>Draws the world's renderers through the main camera, back to front, and tells who is visible.</summary>
internal sealed class WorldRenderer : Hosting.IFrameSystem
{
    private readonly List<Renderer> _renderers = [];
    private readonly List<Renderer> _sorted = [];
    private long _sequence;

    public int Count => _renderers.Count;

    public void Add(Renderer renderer)
    {
        renderer.Sequence = _sequence++;
        _renderers.Add(renderer);
    }

    public void Remove(Renderer renderer) => _renderers.Remove(renderer);

    public void Render(DrawList drawList)
    {
        var camera = Camera2D.Main;
        if (camera is null)
        {
            return;
        }
        drawList.ClearColor = camera.Background;
        var view = camera.ViewBounds;
        _sorted.Clear();
        foreach (var renderer in _renderers)
        {
            var visible = renderer.WorldBounds.Overlaps(view);
            renderer.SetVisible(visible);
            if (visible)
            {
                _sorted.Add(renderer);
            }
        }
        _sorted.Sort(static (a, b) =>
        {
            var byLayer = a.SortingLayerIndex.CompareTo(b.SortingLayerIndex);
            if (byLayer != 0) return byLayer;
            var byOrder = a.SortingOrder.CompareTo(b.SortingOrder);
            return byOrder != 0 ? byOrder : a.Sequence.CompareTo(b.Sequence);
        });
        foreach (var renderer in _sorted)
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
}
