using System.Collections;
using Engine.Routines;
using Engine.Timing;

namespace Game.Effects;

/// <summary>
/// A creature flying back and forth across a background. The turning points are checked only when a new
/// course is drawn, so it may fly past one and then comes back in at the other: a wrap, not a bounce.
/// </summary>
public sealed class BatController : Behaviour
{
    public Transform? pointL;
    public Transform? pointR;
    public Vector2 deltaTimeRandom = new(1f, 3f);
    public Vector2 deltaVelocityX = new(-1f, 1f);
    public Vector2 deltaVelocityY = new(-0.2f, 0.2f);
    public Transform _transform = null!;
    public Vector2 velocity;

    protected override void Awake()
    {
        _transform = Transform;
        StartRoutine(ChangeCourse());
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        _transform.Position += new Vector3(velocity.X * dt, velocity.Y * dt, 0f);
    }

    /// <summary>Draws a new speed and wraps to the far turning point when it would fly on past the near one.</summary>
    public void DrawCourse()
    {
        velocity = new Vector2(EffectRandom.Range(deltaVelocityX), EffectRandom.Range(deltaVelocityY));
        var x = _transform.Position.X;
        if (velocity.X > 0f && pointR is not null && x > pointR.Position.X && pointL is not null)
        {
            _transform.Position = pointL.Position;
        }
        else if (velocity.X < 0f && pointL is not null && x < pointL.Position.X && pointR is not null)
        {
            _transform.Position = pointR.Position;
        }
    }

    private IEnumerator ChangeCourse()
    {
        while (true)
        {
            DrawCourse();
            yield return new WaitForSeconds(EffectRandom.Range(deltaTimeRandom));
        }
    }
}
