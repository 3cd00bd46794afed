/*
 * Drives a pet that shoots from a ring of barrels and drops homing bullets from above.
 * AttackTarget compares the step's name with two fields: one step starts the volley routine, the
 * other tilts the body towards the foe and holds it still. The barrel shots come separately
 * through ShootNormal, which walks three parallel arrays with the running index countShoot. The
 * volley spawns a collector, waits for it to gather foes, then fires at random ones among them.
 * Both kinds of shot take their damage from the pet itself.
 */
using System.Collections;
using Engine.Physics;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Heroes.Mage;
using Game.Battle.Projectiles;

namespace Game.Battle.Pets.Summons;

/// <summary>
/// A summon with six barrels fired in turn, a stance that aims its body at the foe and a volley of homing bullets
/// on every foe its collector gathers.
/// </summary>
public class GazerSummonerController : PetController
{
    public const int BarrelCount = 6;
    /// <summary>
    /// The time the collector has to gather foes before the volley reads its list. It must stay
    /// below the collector's own lifetime of 3 seconds, set in its template.
    /// </summary>
    public const float VolleyDelay = 2.2f;
    public const float MuzzleDepth = -7f;

    public Rigidbody2D? rb;
    public Transform[] transformsGun = [];
    public Transform[] transformsShootStart = [];
    public Transform[] transformsShootEnd = [];
    public Prefab? impactGun;
    public Prefab? normalBullet;
    public Prefab? bulletTarget;
    public Prefab? collectTargetPrefab;
    public string animationAttackC = "attack_c";
    public string animationAttackA = "attack_a";
    public int numberBulletTarget = 3;
    /// <summary>
    /// Index of the next barrel. It may rest at BarrelCount after the last shot and is wrapped at
    /// the start of the next one.
    /// </summary>
    public int countShoot;
    public CollectTarget? collectTarget;

    /// <summary>The bullets of the last volley, for whoever wants to follow them.</summary>
    public List<MageBulletController> LastVolley { get; } = [];

    public override void AttackTarget(int indexAttack, int indexStep, bool loop)
    {
        base.AttackTarget(indexAttack, indexStep, loop);
        if (rb is not null)
        {
            // Each attack begins with a dynamic body, which releases the hold a previous aiming
            // step left. The aiming branch below makes it kinematic again.
            rb.BodyType = RigidbodyType2D.Dynamic;
        }
        if (indexAttack < 0 || indexAttack >= listAttack.Count)
        {
            return;
        }
        var step = listAttack[indexAttack].GetStep();
        if (step == animationAttackC)
        {
            StartRoutine(HomingVolley());
        }
        else if (step == animationAttackA)
        {
            Aim();
            if (rb is not null)
            {
                rb.BodyType = RigidbodyType2D.Kinematic;
            }
        }
    }

    /// <summary>Fires the next barrel at its view's shoot event; after the sixth the first fires again.</summary>
    public override void ShootNormal()
    {
        // After barrel 5 fires the counter stands at 6, so the next call resets it to 0 and fires
        // the first barrel.
        if (countShoot > BarrelCount - 1)
        {
            countShoot = 0;
        }
        var i = countShoot;
        countShoot++;
        // All three arrays must reach the index. The counter has already moved on, so a missing
        // barrel loses its turn without blocking the ones after it.
        if (i >= transformsShootStart.Length || i >= transformsGun.Length || i >= transformsShootEnd.Length)
        {
            return;
        }
        var start = transformsShootStart[i].Position;
        // The muzzle's own z is replaced by a fixed depth, shared by the flash and the bullet.
        var point = new Vector3(start.X, start.Y, MuzzleDepth);
        var rotation = transformsGun[i].EulerAngles;
        if (impactGun is not null)
        {
            SmartPool.Instance.Spawn(impactGun, point, rotation);
        }
        if (normalBullet is null || SmartPool.Instance.Spawn(normalBullet, point, rotation).GetComponent<NormalBulletMovement>() is not { } bullet)
        {
            return;
        }
        bullet.Init();
        bullet.SetController(playerController);
        bullet.Move(transformsShootEnd[i].Position);
        if (bullet.damageController is { } hit)
        {
            SetGazerDamage(hit);
        }
    }

    /// <summary>Turns the body about z so that its front points at the brain's target.</summary>
    public void Aim()
    {
        if (autoController.brain.eController is not { } target)
        {
            return;
        }
        var to = target.Transform.Position - Transform.Position;
        // The angle without its sign, 0 to 180 degrees. Values past 90 are folded back by 180
        // below, so the body is not turned upside down: a foe 4 to the left and 4 below gives 135,
        // hence a z of -45.
        var t = MathF.Abs(MathF.Atan2(to.Y, to.X)) * (180f / MathF.PI);
        var euler = Transform.EulerAngles;
        Transform.EulerAngles = euler with { Z = t > 90f ? t - 180f : -t };
    }

    private IEnumerator HomingVolley()
    {
        // Cleared before the checks, so a volley that cannot fire leaves an empty list and not the
        // bullets of the one before.
        LastVolley.Clear();
        if (collectTargetPrefab is null || playerController is null)
        {
            yield break;
        }
        collectTarget = SmartPool.Instance.Spawn(collectTargetPrefab, Transform.Position, Vector3.Zero).GetComponent<CollectTarget>();
        collectTarget?.Init(playerController);
        yield return new WaitForSeconds(VolleyDelay);
        // Every gathered foe can be drawn; with none gathered there is nothing to fire at.
        if (collectTarget is not { enemyOnTrigger.Count: > 0 } collector || bulletTarget is null)
        {
            yield break;
        }
        // The bullets start 10 units above where the pet is after the wait, not where the
        // collector was placed.
        var from = Transform.Position + new Vector3(0f, 10f, 0f);
        for (var n = 0; n < numberBulletTarget; n++)
        {
            if (SmartPool.Instance.Spawn(bulletTarget, from, Vector3.Zero).GetComponent<MageBulletController>() is not { } bullet)
            {
                yield break;
            }
            if (bullet.damageController is { } hit)
            {
                // The hit is credited to the pet, while SetTarget below is given the owner.
                hit.characterController = this;
                SetGazerDamage(hit);
            }
            // Each bullet draws afresh from the whole list, so several may pick the same foe. The
            // count is above zero here, and no wait lies between the shots.
            var foe = collector.enemyOnTrigger[RandNumber.Random(0, collector.enemyOnTrigger.Count)];
            bullet.SetTarget(playerController, foe, null, TypeBulletMage.Target);
            LastVolley.Add(bullet);
        }
    }

    private void SetGazerDamage(ShooterDamageController hit)
    {
        hit.SetDamage(GetDamage(0f).damage, 0f, 1, true, false, 0f, false, damageInfo);
        hit.damageInfo = damageInfo;
    }
}
