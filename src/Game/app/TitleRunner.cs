/*
 * Moves its object along X every frame, keeping the direction only in the Y rotation: 0 heads
 * right, anything else left.
 */
using Engine.Timing;

namespace Game.App;

/// <summary>Runs the title's figure back and forth, turning at each end.</summary>
public sealed class TitleRunner : Behaviour
{
    public float Speed = 3f;
    public float Range = 5f;

    protected override void Update()
    {
        var p = Transform.Position;
        var facing = Transform.LocalEulerAngles.Y == 0f ? 1f : -1f;
        p.X += facing * Speed * Time.DeltaTime;
        if (MathF.Abs(p.X) > Range)
        {
            // Without this clamp, a shorter next step could stay past the end and turn the figure
            // again.
            p.X = MathF.Sign(p.X) * Range;
            Transform.LocalEulerAngles = new Vector3(0f, facing > 0 ? 180f : 0f, 0f);
        }
        Transform.Position = p;
    }
}
