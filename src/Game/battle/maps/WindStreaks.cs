/*
 * Moves each child sideways every frame and carries those that leave the main camera's view round
 * to the other side, so a fixed set of children serves an endless gust.
 */
using Engine.Rendering;
using Engine.Timing;

namespace Game.Battle.Maps;

/// <summary>Streaks of a gust drifting across the view one way, wrapping round at the edges.</summary>
public sealed class WindStreaks : Behaviour
{
    public float direction = 1f;
    public float speed = 9f;

    protected override void Update()
    {
        if (Camera2D.Main is not { } camera)
        {
            return;
        }
        // The extra unit puts the wrap outside the view. With half at 9 and the centre at 0, a
        // streak at 9.1 goes to -8.9, keeping its overshoot.
        var half = camera.HalfExtents.X + 1f;
        var centre = camera.Transform.Position.X;
        var dx = direction * speed * Time.DeltaTime;
        foreach (var child in Transform.Children)
        {
            var p = child.Position;
            var x = p.X + dx;
            if (x > centre + half)
            {
                x -= half * 2f;
            }
            else if (x < centre - half)
            {
                x += half * 2f;
            }
            child.Position = new Vector3(x, p.Y, p.Z);
        }
    }
}
