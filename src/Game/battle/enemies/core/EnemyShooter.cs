using Game.Battle.Enemies;
using Game.Battle.Projectiles;

namespace Game.Battle.Combat;

/// <summary>
/// An enemy's ranged shot: at its shoot event it turns to its target and looses a pooled arrow on an arc, or a
/// straight bullet along its muzzle, whose hits are the enemy's.
/// </summary>
public sealed class EnemyShooter
{
    private readonly EnemyController _enemy;

    public EnemyShooter(EnemyController enemy) => _enemy = enemy;

    /// <summary>Degrees added to the elevation, so a shot at a level target still arcs.</summary>
    public const float ArrowLift = 15f;
    public const float MinArrowAngle = 15f;
    public const float MaxArrowAngle = 85f;

    /// <summary>Below this product of lengths the muzzle and the target are one point and there is no elevation.</summary>
    public const float MinElevationLengths = 1e-15f;

    public string e_shoot = "";

    /// <summary>Where a shot leaves; it may follow a bone of the skeleton.</summary>
    public Transform? posToShoot;

    /// <summary>Where a straight bullet flies to: ahead of the muzzle.</summary>
    public Transform? posShootEnd;
    public Prefab? bullet;

    /// <summary>Copies of <see cref="bullet"/> made when the enemy is, so its first shots make none.</summary>
    public int maxInitBullet;
    public Vector3 targetShoot;

    public void PreloadBullets()
    {
        if (bullet is not null && maxInitBullet > 0)
        {
            SmartPool.Instance.Preload(bullet, maxInitBullet);
        }
    }

    /// <summary>The shoot event: aim at where the target stands now, face it (a child keeps its partner's facing), shoot.</summary>
    public void ShootAction()
    {
        if (_enemy.targetTransform is not { } target || EngineObject.IsEmpty(target.GameObject))
        {
            return;
        }
        targetShoot = target.Position;
        if (!_enemy.isChild)
        {
            _enemy.FacePoint(targetShoot.X);
        }
        ShootAttackEleva(targetShoot);
    }

    /// <summary>Only a shooting kind shoots: an arrow arcs at the elevation plus a lift, a bullet flies to <see cref="posShootEnd"/>.</summary>
    public void ShootAttackEleva(Vector3 target)
    {
        if (_enemy.typeAttack != TypeAttack.Shoot || bullet is null || posToShoot is null)
        {
            return;
        }
        // The muzzle follows its bone only late in the frame: after a turn it would still be on the old side.
        posToShoot.GetComponent<BoneFollower>()?.Follow();
        var angle = Math.Clamp(ElevationAngle(target) + ArrowLift, MinArrowAngle, MaxArrowAngle);
        var shot = SmartPool.Instance.Spawn(bullet, posToShoot.Position, posToShoot.EulerAngles);
        if (shot.GetComponent<DamageControllerBase>() is { } source)
        {
            source.characterController = _enemy;
            source.typePlayer = (int)TypeCharacter.Enemy;
            if (source is ShooterDamageController shooter)
            {
                // A bullet's hit box carries the hit it was fired with.
                var hit = _enemy.GetDamage(0f);
                shooter.SetDamage(hit.damage, hit.reduceDamage, 1, hit.isSkill, hit.isCrit, hit.crit, hit.isFall, hit.DamageInfo);
            }
        }
        if (shot.GetComponent<ArrowController>() is { } arrow)
        {
            arrow.ShootRange(target, angle);
        }
        else if (shot.GetComponent<BulletMovement>() is { } straight)
        {
            straight.SetController(_enemy);
            straight.Move(posShootEnd?.Position ?? target);
        }
    }

    /// <summary>Degrees the target lies below the muzzle (negative above it); 0 when they meet or the target is straight up or down.</summary>
    public float ElevationAngle(Vector3 target) => ElevationAngle(posToShoot?.Position ?? _enemy.Transform.Position, target);

    public static float ElevationAngle(Vector3 muzzle, Vector3 target)
    {
        var d = muzzle - target;
        var h = new Vector3(d.X, 0f, muzzle.Z);
        var lengths = d.Length() * h.Length();
        if (lengths < MinElevationLengths)
        {
            return 0f;
        }
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(d, h) / lengths, -1f, 1f)) * ArrowController.RadToDeg;
        return d.Y < 0f ? -angle : angle;
    }
}
