using Engine.Physics;
using Game.Battle.Combat;

namespace Game.Battle.Projectiles;

/// <summary>
/// A straight-flying projectile: it flies at <see cref="speed"/> toward the point it is sent to and ends once,
/// by contact or when its life time runs out, whichever comes first.
/// </summary>
public abstract class BulletMovement : Behaviour
{
    /// <summary>Closer than this, a target is the muzzle itself and the bullet does not move.</summary>
    public const float MinDistance = 0.00001f;

    public float lifeTime = 2f;
    public float speed = 20f;
    public Rigidbody2D? rigitBody;
    public Vector3 targetPos;

    // Made once per bullet: a pooled bullet is fired again and again and each flight is timed.
    private DelayedCall? _timedFinish;

    public event Action? OnFinishedMove;

    /// <summary>Whether anything listens for the end of the flight; a reused bullet carries one listener.</summary>
    public bool HasFinishListeners => OnFinishedMove is not null;

    protected override void Awake() => Init();

    public virtual void Init() => rigitBody ??= GetComponent<Rigidbody2D>();

    /// <summary>Starts the flight toward the point in the plane; the depth is ignored.</summary>
    public virtual void Move(Vector3 target)
    {
        targetPos = target;
        if (rigitBody is null)
        {
            return;
        }
        var from = Transform.Position;
        var delta = new Vector2(target.X - from.X, target.Y - from.Y);
        var length = delta.Length();
        rigitBody.Velocity = length < MinDistance ? Vector2.Zero : delta / length * speed;
    }

    /// <summary>Ends the flight: the listeners run, and the timed end no longer will.</summary>
    public virtual void FinishedMove()
    {
        OnFinishedMove?.Invoke();
        CancelTimedFinish();
    }

    public abstract void SetController(BaseCharacterController? owner);

    protected void ScheduleFinish(float seconds) => (_timedFinish ??= new DelayedCall(this, EndOfLife)).Start(seconds);

    protected void CancelTimedFinish() => _timedFinish?.Stop();

    /// <summary>What the end of the life does: the flight finishes, unless the bullet puts itself away some other way.</summary>
    protected virtual void EndOfLife() => FinishedMove();

    protected void StopBody()
    {
        if (rigitBody is not null)
        {
            rigitBody.Velocity = Vector2.Zero;
        }
    }

    protected override void OnDisable() => CancelTimedFinish();
}
