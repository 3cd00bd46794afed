/*
 * Runs a pet whose attack steps start timed routines and whose death sets off a blast.
 * AttackTarget picks the routine from the name of the attack's step: one drops a row of rockets
 * ahead of the pet, the other fires a laser, and other step names get the base handling alone.
 * UpdateCharacter watches for death and calls SelfDestruct, which hands two routines to the owner,
 * one for the damage and one for the visual effect. Rockets, laser and blast share one damage
 * setup, read from the pet's own stat. The _destructed flag keeps the blast to one per life and is
 * cleared when the pet is enabled again.
 */
using System.Collections;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Heroes.Archer;
using Game.Battle.Projectiles;

namespace Game.Battle.Pets.Summons;

/// <summary>
/// A summon that rains rockets around the spot ahead of it, fires a laser and, when its time is up, blows itself
/// up. The blast runs on the owner so it still goes off after the pet is back in the pool.
/// </summary>
public class CzernoSummonerController : PetController
{
    public const string StepMegaRocket = "skill_mega_rocket";
    public const string StepLaser = "attack_f";
    public const int RocketCount = 20;
    public const float RocketHeight = 10f;
    public const float RocketGround = 0.3f;
    /// <summary>
    /// The twenty waits of a rain ask for only 0.01 seconds in all, so the rockets come down
    /// practically together.
    /// </summary>
    public const float RocketInterval = 0.0005f;
    public const float BlastSeconds = 0.2f;
    public const int SkillDamageId = 33;

    public NormalBulletMovement? bulletController;
    public ShooterDamageController? laserBulletController;
    public Prefab? SelfDestructTrigger;
    public Prefab? laserBullet;
    public Prefab? selfDestructFX;
    public Prefab? rocket;
    public Transform? destructFXPos;
    public Transform? posToShootLaser;
    public Transform? posToShoot;
    public float rocketDelay = 0.3f;
    public float selfDestructFXDelay = 0.1f;
    public float lazeDelay = 0.2f;
    public float selfDestructDelay = 0.1f;

    /// <summary>
    /// Set once the blast has been handed to the owner. Without it UpdateCharacter would start a
    /// new blast on each update of a dead pet.
    /// </summary>
    private bool _destructed;

    /// <summary>
    /// A pooled pet is enabled again for its next life, so the flag must drop here or that life
    /// would end without a blast.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        _destructed = false;
    }

    /// <summary>
    /// Puts one blast and one effect in the pool ahead of time, so that the pet's death does not
    /// have to build them. A prefab left unset is skipped.
    /// </summary>
    public override void UpdateInfo()
    {
        base.UpdateInfo();
        if (SelfDestructTrigger is not null)
        {
            SmartPool.Instance.Preload(SelfDestructTrigger, 1);
        }
        if (selfDestructFX is not null)
        {
            SmartPool.Instance.Preload(selfDestructFX, 1);
        }
    }

    public override void AttackTarget(int indexAttack, int indexStep, bool loop)
    {
        // Read before the base call, which may change these states. Read afterwards, the attack
        // just begun could look like one already running, and its rockets or laser would not
        // start.
        var attacking = isAttack || isDead;
        base.AttackTarget(indexAttack, indexStep, loop);
        if (attacking || indexAttack < 0 || indexAttack >= listAttack.Count)
        {
            return;
        }
        switch (listAttack[indexAttack].GetStep())
        {
            case StepMegaRocket:
                MegaRocket();
                break;
            case StepLaser:
                AttackF();
                break;
        }
    }

    // The life routine marks the pet dead; the blast follows on the next update.
    public override void UpdateCharacter(float deltaTime)
    {
        base.UpdateCharacter(deltaTime);
        if (isDead && !_destructed)
        {
            SelfDestruct();
        }
    }

    public void MegaRocket() => StartRoutine(RocketRain(rocketDelay));

    public void AttackF() => StartRoutine(Laser());

    /// <summary>Starts the blast and its effect on the owner; once per life.</summary>
    public void SelfDestruct()
    {
        if (_destructed || playerController is not { } owner)
        {
            return;
        }
        _destructed = true;
        owner.StartRoutine(Blast(owner, Transform.Position));
        owner.StartRoutine(BlastEffect(destructFXPos?.Position ?? Transform.Position));
    }

    /// <summary>The x where rocket <paramref name="offset"/> lands: ahead of the pet along its facing.</summary>
    public static float RocketX(float baseX, StatsSkillArrowRain stats, int offset, bool facingLeft)
    {
        ArgumentNullException.ThrowIfNull(stats);
        var ratio = facingLeft ? -1f : 1f;
        return baseX + ((stats.DistanceHero + (stats.StepDistance * offset)) * ratio);
    }

    private IEnumerator RocketRain(float delay)
    {
        var stats = ArcherStats.ArrowRain;
        // Facing and origin are fixed before the delay, so a pet that turns or walks meanwhile
        // does not shift the rain.
        var facingLeft = flipChar;
        var origin = posToShoot?.Position ?? Transform.Position;
        yield return new WaitForSeconds(delay);
        for (var i = 0; i < RocketCount; i++)
        {
            // Draws the size of the offset first and its sign second, which spreads the rockets to
            // both sides of the point DistanceHero ahead.
            var a = RandNumber.Random(0, stats.SkillArea);
            if (RandNumber.Random(0, 2) == 0)
            {
                a = -a;
            }
            var x = RocketX(origin.X, stats, a, facingLeft);
            if (rocket is not null
                && SmartPool.Instance.Spawn(rocket, new Vector3(x, RocketHeight, origin.Z), Vector3.Zero).GetComponent<NormalBulletMovement>() is { } shot)
            {
                shot.Transform.EulerAngles = shot.Transform.EulerAngles with { Z = -180f };
                shot.Init();
                shot.SetController(playerController);
                if (shot.damageController is { } hit)
                {
                    SetCzernoDamage(hit);
                }
                // The target shares the spawn point's x and z, so the rocket drops straight down
                // from RocketHeight to RocketGround.
                shot.Move(new Vector3(x, RocketGround, origin.Z));
                bulletController = shot;
            }
            yield return new WaitForSeconds(RocketInterval);
        }
    }

    private IEnumerator Laser()
    {
        yield return new WaitForSeconds(lazeDelay);
        if (laserBullet is null)
        {
            yield break;
        }
        // Unlike the rain, the laser reads its position and rotation after the delay, so it leaves
        // from wherever the pet stands by then.
        var at = posToShootLaser?.Position ?? Transform.Position;
        var go = SmartPool.Instance.Spawn(laserBullet, at, Transform.EulerAngles);
        if (go.GetComponent<ShooterDamageController>() is { } hit)
        {
            hit.characterController = playerController;
            SetCzernoDamage(hit);
            laserBulletController = hit;
        }
    }

    private IEnumerator Blast(PlayerController owner, Vector3 at)
    {
        yield return new WaitForSeconds(selfDestructDelay);
        if (SelfDestructTrigger is null)
        {
            yield break;
        }
        var go = SmartPool.Instance.Spawn(SelfDestructTrigger, at, Vector3.Zero);
        if (go.GetComponent<DamageControllerBase>() is { } hit)
        {
            hit.characterController = owner;
            // The trigger may carry another kind of damage controller. That one still gets its
            // owner, but not the pet's damage.
            if (hit is ShooterDamageController shooter)
            {
                SetCzernoDamage(shooter);
            }
        }
        yield return new WaitForSeconds(BlastSeconds);
        // The trigger has to be put away here, after BlastSeconds, because its template carries no
        // timer of its own.
        SmartPool.Instance.Despawn(go);
    }

    private IEnumerator BlastEffect(Vector3 at)
    {
        yield return new WaitForSeconds(selfDestructFXDelay);
        if (selfDestructFX is not null)
        {
            SmartPool.Instance.Spawn(selfDestructFX, at, Vector3.Zero);
        }
    }

    // The damage is taken when the shot is set, so a blast after the pet has gone still carries it.
    private void SetCzernoDamage(ShooterDamageController hit)
    {
        // A pet without a stat or a physical damage value deals 0 instead of failing.
        var value = stat?.physicalDamage?.FinalValue ?? 0f;
        hit.SetDamage(value, 1f, 1, true, false, 1f, false, null);
        hit.damageInfo = new CharacterDamageInfo(CharacterAttackType.Skill, SkillDamageId);
    }
}
