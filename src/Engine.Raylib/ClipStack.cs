using Engine.Mathematics;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Scissor rectangles in window pixels; each new one is cut to the one under it.</summary>
internal sealed class ClipStack
{
    private readonly Stack<Rect> _rects = new();
    private bool _baseScissored;

    /// <summary>
    /// Starts a frame clipped to the design area, so nothing spills into the bars. When the design
    /// area fills the window there is nothing to cut, and the scissor stays off.
    /// </summary>
    public void Begin(Rect viewport, bool fillsWindow)
    {
        _rects.Clear();
        _rects.Push(viewport);
        _baseScissored = !fillsWindow;
        if (_baseScissored)
        {
            Apply(viewport);
        }
    }

    public void Push(Rect rect)
    {
        var clipped = _rects.Peek().Intersect(rect);
        _rects.Push(clipped);
        Apply(clipped);
    }

    public void Pop()
    {
        // The design area at the bottom stays, even when a frame pops more than it pushed.
        if (_rects.Count > 1)
        {
            _rects.Pop();
        }
        if (_rects.Count > 1 || _baseScissored)
        {
            Apply(_rects.Peek());
        }
        else
        {
            Rl.EndScissorMode();
        }
    }

    public void End()
    {
        if (_rects.Count > 1 || _baseScissored)
        {
            Rl.EndScissorMode();
        }
        _rects.Clear();
    }

    private static void Apply(Rect rect)
    {
        var x = (int)MathF.Round(rect.X);
        var y = (int)MathF.Round(rect.Y);
        var xMax = (int)MathF.Round(rect.XMax);
        var yMax = (int)MathF.Round(rect.YMax);
        Rl.BeginScissorMode(x, y, Math.Max(0, xMax - x), Math.Max(0, yMax - y));
    }
}
