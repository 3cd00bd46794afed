using Engine.Rendering;
using Game.Battle.Modes.Training;

namespace Game.Devtools.Cheats;

/// <summary>A hit-box outline on a child of what it outlines, made on first use and kept; drawn while the developer's switch is on.</summary>
public abstract class HitOutline : Behaviour
{
    public LineRenderer lineRenderer = null!;

    /// <summary>Whether outlines are drawn this frame.</summary>
    protected static bool IsShown => CheatManager.Existing is { isShowHitbox: true };

    /// <summary>The outline <paramref name="drawer"/> under <paramref name="owner"/>, made when missing or gone.</summary>
    protected static T Ensure<T>([System.Diagnostics.CodeAnalysis.NotNull] ref T? drawer, Transform owner, string name) where T : HitOutline, new()
    {
        if (drawer is null || drawer.IsDestroyed)
        {
            var go = new GameObject(name, owner);
            drawer = go.AddComponent<T>();
            drawer.lineRenderer = go.AddComponent<LineRenderer>();
        }
        return drawer;
    }

    public void Clear()
    {
        if (lineRenderer is { PositionCount: > 0 })
        {
            lineRenderer.PositionCount = 0;
        }
    }
}
