using System.Collections;
using Engine.Animation;
using Engine.Physics;
using Engine.Routines;
using Engine.Timing;
using Game.Battle.Arena;

namespace Game.Battle.Projectiles;

/// <summary>
/// The arrow of shooting combatants: launched on a ballistic arc or straight, it sticks in the ground (or in a
/// hero) and leaves, after its landing effect, back to its pool.
/// </summary>
public sealed class ArrowController : Behaviour, ITriggerHandler2D
{
    public const float DegToRad = 0.017453292f;
    public const float RadToDeg = 57.29578f;

    public bool isPrabon = true;
    public bool isRotatePrabon = true;
    public bool isEff;
    public bool isUseEffect;
    public Prefab? particle;
    public bool throwPlayer;
    public float speed = 12f;
    public bool isRotateXoay;
    public float rotateXoay = 300f;
    public Rigidbody2D? rigitBody;
    public BoxCollider2D? myCollider;
    public SkeletonAnimator? animator;
    public string effectAnimation = "Effect";
    public float angle_rotate;
    public bool isGround;

    /// <summary>The floor it looks for under it each step, as hit boxes pass through the floor's collider; 0 for none.</summary>
    public int groundMask = ArenaLayers.GroundMask;

    /// <summary>Seconds an arrow that never lands (shot off the arena) flies before it goes back to its pool.</summary>
    public float lifeTime = 4f;

    private RoutineHandle? _delayDespawn;
    private float _flown;

    protected override void Awake()
    {
        rigitBody ??= GetComponent<Rigidbody2D>();
        myCollider ??= GetComponent<BoxCollider2D>();
        animator ??= GetComponent<SkeletonAnimator>();
        ParkBody();
    }

    protected override void OnEnable()
    {
        _delayDespawn?.Stop();
        _delayDespawn = null;
        if (animator is not null)
        {
            animator.Enabled = false;
        }
        ParkBody();
        isGround = false;
        _flown = 0f;
    }

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>Launches the arrow at the target, the angle in degrees for an arc.</summary>
    public void ShootRange(Vector3 target, float angle)
    {
        if (rigitBody is null)
        {
            return;
        }
        if (myCollider is not null)
        {
            myCollider.Enabled = true;
        }
        isGround = false;
        rigitBody.BodyType = RigidbodyType2D.Dynamic;
        if (isPrabon)
        {
            try
            {
                var v = BallisticVel(Transform.Position, target, angle, Physics2D.Gravity.Length());
                if (v is { } launch)
                {
                    rigitBody.Velocity = new Vector2(launch.X, launch.Y);
                }
                else
                {
                    // No arc reaches the target at this angle: the shot goes straight instead.
                    rigitBody.Velocity = StraightVel(Transform.Position, target, speed);
                }
                Transform.EulerAngles = new Vector3(0f, 0f, angle);
            }
            catch (ArithmeticException e)
            {
                Log.Warning("battle", $"Arrow launch: {e.Message}");
            }
        }
        else
        {
            rigitBody.Velocity = StraightVel(Transform.Position, target, speed);
        }
        if (isRotateXoay)
        {
            // The engine takes spin as a speed, not a torque.
            rigitBody.AngularVelocity += rotateXoay;
        }
    }

    /// <summary>
    /// The launch velocity of an arc toward the target at the angle; null when no real speed reaches it (the
    /// caller then shoots straight).
    /// </summary>
    public static Vector3? BallisticVel(Vector3 from, Vector3 target, float angle, float gravity)
    {
        var d = target - from;
        if (d.X == 0f)
        {
            return new Vector3(0f, d.Y, d.Z);
        }
        var a = angle * DegToRad;
        var x = 2f * d.X;
        var dist = MathF.Sqrt(x * x + 4f + d.Z * d.Z);
        var t = MathF.Tan(a);
        var l = dist + d.Y / t;
        var radicand = l * gravity / MathF.Sin(2f * a);
        if (!(radicand >= 0f))
        {
            return null;
        }
        var v = MathF.Sqrt(radicand);
        if (!float.IsFinite(v))
        {
            return null;
        }
        var w = new Vector3(x, dist * t, d.Z);
        var length = w.Length();
        return length > BulletMovement.MinDistance ? v * w / length : Vector3.Zero;
    }

    /// <summary>A straight shot aims one unit past the target horizontally and one above it.</summary>
    public static Vector2 StraightVel(Vector3 from, Vector3 target, float speed)
    {
        var d = target - from;
        var sx = d.X > 0f ? d.X + 1f : d.X - 1f;
        var sy = d.Y + 1f;
        var m = new Vector3(sx, sy, d.Z).Length();
        return m > BulletMovement.MinDistance ? new Vector2(sx, sy) / m * speed : Vector2.Zero;
    }

    protected override void FixedUpdate()
    {
        if (isGround)
        {
            return;
        }
        if (isRotatePrabon && rigitBody is { BodyType: RigidbodyType2D.Dynamic })
        {
            var v = rigitBody.Velocity;
            angle_rotate = MathF.Atan2(v.Y, v.X) * RadToDeg;
            Transform.EulerAngles = new Vector3(0f, 0f, angle_rotate);
        }
        FindGround();
    }

    private void FindGround()
    {
        _flown += Time.FixedDeltaTime;
        if (_flown >= lifeTime)
        {
            SmartPool.Instance.Despawn(GameObject);
            return;
        }
        if (groundMask == 0)
        {
            return;
        }
        var at = Transform.Position;
        if (Physics2D.OverlapCircle(new Vector2(at.X, at.Y), NormalBulletMovement.GroundProbeRadius, groundMask) is { } ground
            && ground.GameObject.Tag == NormalBulletMovement.TagGround)
        {
            OnContact(NormalBulletMovement.TagGround);
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        OnContact(other.GameObject.Tag);
    }

    public void OnContact(string tag)
    {
        if (rigitBody is null || isGround)
        {
            return;
        }
        if (tag == NormalBulletMovement.TagGround)
        {
            // A ground touched on the way up does not stop it.
            if (rigitBody.Velocity.Y >= 0f)
            {
                return;
            }
            isGround = true;
            Stick();
            if (myCollider is not null)
            {
                myCollider.Enabled = false;
            }
            if (!isEff)
            {
                StopAllRoutines();
            }
            Land();
        }
        else if (tag == NormalBulletMovement.TagPlayer && !throwPlayer)
        {
            Stick();
            Land();
        }
    }

    private void Land()
    {
        if (isEff && isUseEffect)
        {
            if (particle is not null)
            {
                SmartPool.Instance.Spawn(particle, Transform.Position, Vector3.Zero);
            }
            Despawn(0f);
        }
        else if (isEff)
        {
            if (animator is not null)
            {
                animator.Enabled = true;
                animator.State?.SetAnimation(0, effectAnimation, false);
            }
            Despawn(5f);
        }
        else
        {
            Despawn(0f);
        }
    }

    private void Despawn(float seconds)
    {
        _delayDespawn?.Stop();
        _delayDespawn = StartRoutine(DelayDespawn(seconds));
    }

    private IEnumerator DelayDespawn(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        if (isEff && animator is not null)
        {
            animator.Enabled = false;
        }
        SmartPool.Instance.Despawn(GameObject);
    }

    private void Stick()
    {
        rigitBody!.BodyType = RigidbodyType2D.Kinematic;
        rigitBody.Velocity = Vector2.Zero;
        rigitBody.AngularVelocity = 0f;
    }

    private void ParkBody()
    {
        if (rigitBody is not null)
        {
            rigitBody.BodyType = RigidbodyType2D.Kinematic;
            rigitBody.Velocity = Vector2.Zero;
        }
        if (myCollider is not null)
        {
            myCollider.Enabled = false;
        }
    }
}
