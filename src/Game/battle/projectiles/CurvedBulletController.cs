/*
 * Flies a pooled bullet by moving its bullet part, while the root stays at the x and y where
 * Launch found it. The SetTarget overloads choose what is followed (a transform, a combatant or
 * nothing) and hand over to Launch, which fits a path, resets the flight and hooks the contact
 * handler. LateUpdate then advances the flight until the path's end, the life time or
 * OnBulletContact calls DeSpawn. The isDeSpawn flag lets a flight end once, and OnDisable drops
 * target and handler before the next use.
 */
using Engine.Physics;
using Engine.Timing;
using Game.Battle.Combat;
using Game.Battle.Heroes.Mage;
using Game.Effects;

namespace Game.Battle.Projectiles;

/// <summary>
/// A bullet that rides one of its path shapes, picked at random and stretched to its point, or homes on a
/// followed target. It ends at the path's end or on a foe, leaving its explosion, and goes back to its pool.
/// </summary>
public class CurvedBulletController : Behaviour
{
    public const float Depth = -7f;
    public const float DespawnDelay = 0.2f;
    /// <summary>
    /// Share of the remaining angle that Home turns in one call: 90 degrees off turns 18 and leaves
    /// 72.
    /// </summary>
    public const float TurnShare = 0.2f;

    public BezierSpline[] splines = [];
    public float speedCurve = 10f;
    public Func<float, float> speedAnimationCurve = _ => 1f;
    public float speedTarget = 10f;
    public Transform? bullet;
    public Prefab? effectExpo;
    public ShooterDamageController? damageController;
    /// <summary>
    /// When false, Launch hooks no contact handler, so touching a foe does not end the flight.
    /// </summary>
    public bool despawnOnTrigger = true;

    /// <summary>Seconds before a flight that met nothing bursts anyway (0: never); a homing shot would circle a fallen foe for ever.</summary>
    public float lifeTime;

    public BezierSpline? spline;
    public Transform? targetEnemy;
    public BaseCharacterController? enemy;
    /// <summary>
    /// Way along the spline, from 0 at its start to 1 at its end, where the flight finishes.
    /// </summary>
    public float progress;
    public bool isDeSpawn;
    public TypeBulletMage typeBulletMage;
    public float maxDistance;
    public float currentDistance;
    public BaseCharacterController? mageController;
    public Action? onDeSpawn;

    private TriggerEnterRelay? _triggerEnter;
    /// <summary>
    /// Length the unit shape is stretched to; LateUpdate divides by it, so FitPath keeps it at 0.01
    /// or more.
    /// </summary>
    private float _pathScale = 1f;
    private float _flown;

    /// <summary>A template without path shapes could never fly; it is refused as it is built.</summary>
    public static void RequirePaths(CurvedBulletController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        if (controller.splines.Length == 0 || controller.bullet is null)
        {
            throw new InvalidOperationException($"The curved bullet '{controller.GameObject.Name}' needs at least one path shape and a moving part.");
        }
    }

    public void SetTarget(BaseCharacterController shooter, Vector3 point, Action? callback, TypeBulletMage type)
    {
        targetEnemy = null;
        enemy = null;
        Launch(shooter, point, callback, type);
    }

    public void SetTarget(BaseCharacterController shooter, Transform target, Action? callback, TypeBulletMage type)
    {
        ArgumentNullException.ThrowIfNull(target);
        targetEnemy = target;
        enemy = null;
        Launch(shooter, target.Position, callback, type);
    }

    public void SetTarget(BaseCharacterController shooter, BaseCharacterController target, Action? callback, TypeBulletMage type)
    {
        ArgumentNullException.ThrowIfNull(target);
        // FollowedPosition looks at targetEnemy first, so one left from an earlier shot would win
        // over this combatant.
        targetEnemy = null;
        enemy = target;
        Launch(shooter, target.PosTargetAttack, callback, type);
    }

    /// <summary>Ends the flight: the explosion shows at once, the bullet goes back to its pool a moment later.</summary>
    public void DeSpawn()
    {
        if (isDeSpawn)
        {
            return;
        }
        // Set before anything else runs, so a contact and the path's end in the same flight give
        // one explosion and one callback.
        isDeSpawn = true;
        if (effectExpo is not null && bullet is not null)
        {
            SmartPool.Instance.Spawn(effectExpo, bullet.Position, bullet.EulerAngles).GetComponent<WeaponEffectController>()?.PlayExplodeBullet();
        }
        var go = GameObject;
        CombatDelay.Start(DespawnDelay, () =>
        {
            // The object may have been destroyed or switched off during the delay; only a live,
            // active one goes back to the pool.
            if (!EngineObject.IsEmpty(go) && go.ActiveSelf)
            {
                SmartPool.Instance.Despawn(go);
            }
        });
        Unsubscribe();
        // Cleared before it is called, so it runs once, and a callback that launches this bullet
        // again does not lose its new one.
        var callback = onDeSpawn;
        onDeSpawn = null;
        callback?.Invoke();
    }

    protected override void OnEnable()
    {
        // A pooled bullet starts its homing afresh, or its speed curve would read the last flight's distance.
        maxDistance = 0f;
        currentDistance = 0f;
        PickPath();
        ResetBullet();
        isDeSpawn = false;
        progress = 0f;
    }

    protected override void OnDisable()
    {
        targetEnemy = null;
        enemy = null;
        Unsubscribe();
    }

    protected override void LateUpdate()
    {
        if (bullet is null || spline is null)
        {
            return;
        }
        var followed = FollowedPosition();
        if (followed is { } aim)
        {
            // Refitted each frame, so the path's end keeps up with a moving target.
            FitPath(aim);
        }
        // The bullet waits out DespawnDelay before it is put away and must not move or end again
        // meanwhile.
        if (isDeSpawn)
        {
            return;
        }
        var dt = Time.DeltaTime;
        _flown += dt;
        if (lifeTime > 0f && _flown >= lifeTime)
        {
            DeSpawn();
            return;
        }
        if (typeBulletMage == TypeBulletMage.Curve)
        {
            bullet.Position = spline.GetPoint(progress);
            var direction = spline.GetDirection(progress);
            // A zero direction has no angle, so the bullet keeps its last rotation.
            if (direction != Vector3.Zero)
            {
                bullet.EulerAngles = new Vector3(0f, 0f, MathF.Atan2(direction.Y, direction.X) * MathUtil.Rad2Deg);
            }
            // Dividing by the path's length keeps the pace alike for near and far points. With
            // speed 10, a curve value of 1, length 5 and a 0.02 s frame, progress grows by 0.04,
            // so 5 units take 25 frames, or 0.5 s.
            progress += dt * speedCurve * speedAnimationCurve(progress) / _pathScale;
            if (progress >= 1f)
            {
                progress = 1f;
                DeSpawn();
                return;
            }
        }
        if (followed is { } target)
        {
            Home(target, dt);
        }
    }

    private void Launch(BaseCharacterController shooter, Vector3 point, Action? callback, TypeBulletMage type)
    {
        mageController = shooter;
        typeBulletMage = type;
        onDeSpawn = callback;
        var here = Transform.Position;
        Transform.Position = new Vector3(here.X, here.Y, Depth);
        Transform.EulerAngles = Vector3.Zero;
        // The path is picked before FitPath, which turns and stretches whichever spline is
        // current.
        PickPath();
        ResetBullet();
        FitPath(point);
        isDeSpawn = false;
        progress = 0f;
        _flown = 0f;
        // Drops a handler left from an earlier launch, or one contact would be reported twice.
        Unsubscribe();
        if (despawnOnTrigger && bullet is not null)
        {
            // The relay sits on the moving part, where the contacts happen; it is added once and
            // found again on later launches.
            _triggerEnter = bullet.GameObject.GetComponent<TriggerEnterRelay>() ?? bullet.GameObject.AddComponent<TriggerEnterRelay>();
            _triggerEnter.Entered += OnBulletContact;
        }
    }

    private void OnBulletContact(Collider2D other)
    {
        var combatant = other.GetComponentInParent<BaseCharacterController>();
        // The shooter is told apart by reference; it, the dead and those that cannot be hurt let
        // the bullet pass.
        if (combatant is not null && !ReferenceEquals(combatant, mageController) && combatant.CanHurt && !combatant.isDead)
        {
            DeSpawn();
        }
    }

    private void Unsubscribe()
    {
        if (_triggerEnter is not null)
        {
            _triggerEnter.Entered -= OnBulletContact;
            _triggerEnter = null;
        }
    }

    private Vector3? FollowedPosition()
    {
        if (targetEnemy is not null)
        {
            // A destroyed target gives null, which stops the homing and leaves the path as last
            // fitted.
            return EngineObject.IsEmpty(targetEnemy) ? null : targetEnemy.Position;
        }
        return enemy is not null && !EngineObject.IsEmpty(enemy) ? enemy.PosTargetAttack : null;
    }

    private void PickPath()
    {
        spline = splines.Length == 0 ? null : splines[RandNumber.Random(0, splines.Length)];
    }

    private void ResetBullet()
    {
        if (bullet is not null)
        {
            bullet.LocalPosition = Vector3.Zero;
            bullet.LocalEulerAngles = new Vector3(0f, 0f, -90f);
        }
    }

    // The shapes span one unit along x: turned to the point and stretched by its distance, they end on it.
    private void FitPath(Vector3 point)
    {
        if (spline is null)
        {
            return;
        }
        var here = Transform.Position;
        var to = new Vector2(point.X - here.X, point.Y - here.Y);
        var distance = to.Length();
        _pathScale = Math.Max(distance, 0.01f);
        // For a point 3 right and 4 up, the distance is 5 and the angle about 53.1 degrees, so the
        // shape's end at (1, 0) lands on (3, 4).
        spline.Transform.LocalEulerAngles = new Vector3(0f, 0f, MathF.Atan2(to.Y, to.X) * MathUtil.Rad2Deg);
        spline.Transform.LocalScale = new Vector3(_pathScale, _pathScale, 1f);
    }

    private void Home(Vector3 target, float dt)
    {
        var from = bullet!.Position;
        var d = new Vector2(target.X - from.X, target.Y - from.Y);
        currentDistance = d.Length();
        // The farthest distance seen so far, so the share below stays between 0 and 1 even if the
        // target runs away.
        maxDistance = Math.Max(maxDistance, currentDistance);
        var angle = bullet.EulerAngles.Z;
        // On the target itself there is no direction to turn to, so the heading stays.
        if (currentDistance > 0f)
        {
            angle += TurnShare * DeltaAngle(angle, MathF.Atan2(d.Y, d.X) * MathUtil.Rad2Deg);
            bullet.EulerAngles = new Vector3(0f, 0f, angle);
        }
        // Nearness for the speed curve: with 10 as the farthest and 4 left, it is 0.6; on the
        // target it is 1.
        var near = maxDistance > 0f ? 1f - currentDistance / maxDistance : 1f;
        var step = speedTarget * speedAnimationCurve(near) * dt;
        var radians = angle * MathUtil.Deg2Rad;
        bullet.Position = from + new Vector3(MathF.Cos(radians) * step, MathF.Sin(radians) * step, 0f);
    }

    private static float DeltaAngle(float from, float to)
    {
        // Brings the turn into -180 to 180, so Home takes the short way round: from 170 to -170
        // gives -340, then 20.
        var delta = (to - from) % 360f;
        if (delta > 180f)
        {
            delta -= 360f;
        }
        else if (delta < -180f)
        {
            delta += 360f;
        }
        return delta;
    }
}
