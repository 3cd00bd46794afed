/*
 * Trigger callbacks gather the foes inside the circle, and Update drives Step, which on each
 * cooldown calls ChooseTargets and then fires at the chosen ones through DelayShotTarget and
 * ShotTarget. Two lists are shared along the way: enemyOnTrigger holds who is inside,
 * enemyTargeted who is being shot at. Init has to come first, since Step does nothing without a
 * mage and canShot. It also starts Life, which ends the shooting and later hands the object back
 * to the pool.
 */
using System.Collections;
using Engine.Physics;
using Engine.Routines;
using Engine.Timing;
using Game.Battle.Combat;
using Game.Battle.Projectiles;

namespace Game.Battle.Heroes.Mage;

/// <summary>
/// The fire spirit: a turret that keeps up to its limit of foes from those inside its circle and, every step,
/// fires a homing magic bullet at each of them, one after another with small random gaps.
/// </summary>
public sealed class SkillFireSpirit : Behaviour, ITriggerHandler2D
{
    public Prefab? mageBullet;
    public Prefab? mageBulletGod;
    public GameObject? effectDefault;
    public GameObject? effectGod;
    public CircleCollider2D circleCollider2D = null!;
    public float timeLife = 5f;
    public float timeStep = 1f;
    public int targetAttack = 3;
    /// <summary>
    /// Kept in order of entry, which decides who is targeted first. A foe that dies inside stays
    /// listed until it leaves, so readers of the list check isDead.
    /// </summary>
    public List<BaseCharacterController> enemyOnTrigger = [];
    /// <summary>
    /// Carried over from step to step: ChooseTargets takes out only the dead, so a foe that walks
    /// out of the circle keeps its place.
    /// </summary>
    public List<BaseCharacterController> enemyTargeted = [];
    public bool canShot;
    public MageController? mageController;
    public float timeCoolDown;

    protected override void Awake() => circleCollider2D = GetComponent<CircleCollider2D>()!;

    public void Init(MageController owner, int targets)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var settings = MageSettings.Current.FireSpirit;
        mageController = owner;
        timeLife = settings.duration;
        targetAttack = targets;
        timeStep = settings.timeStep;
        circleCollider2D.Radius = settings.distance;
        timeCoolDown = 0f;
        canShot = true;
        effectGod?.SetActive(owner.IsSkinGod);
        effectDefault?.SetActive(!owner.IsSkinGod);
        // A reused spirit would otherwise start with the foes of its last life.
        enemyOnTrigger.Clear();
        enemyTargeted.Clear();
        StopAllRoutines();
        StartRoutine(Life());
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!Counts(other) || Combatants.OfOrPart(other) is not { isDead: false } combatant || Combatants.IsSpecialBoss(combatant))
        {
            return;
        }
        // A foe whose second collider enters is already listed and must not take two places.
        if (!enemyOnTrigger.Contains(combatant))
        {
            enemyOnTrigger.Add(combatant);
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        // Unlike entry, this does not ask whether the foe is alive, so one that died inside can
        // still be taken off the list.
        if (mageController is null || !Counts(other) || Combatants.OfOrPart(other) is not { } combatant)
        {
            return;
        }
        enemyOnTrigger.Remove(combatant);
    }

    protected override void Update() => Step(Time.DeltaTime);

    /// <summary>One shooting step; the frame loop calls it with the frame time.</summary>
    public void Step(float deltaTime)
    {
        if (!canShot || mageController is null)
        {
            return;
        }
        // A volley waits for a frame that begins with the cooldown at or below zero: with a step
        // of 1 s and frames of 0.25 s, four frames count down and the fifth fires. While the mage
        // is dead the value goes on below zero, so shooting resumes on the first step after a
        // revival.
        if (timeCoolDown > 0f || mageController.isDead)
        {
            timeCoolDown -= deltaTime;
            return;
        }
        timeCoolDown = timeStep;
        ChooseTargets();
        var delay = 0f;
        var gap = MageSettings.Current.FireSpirit.deltaTime;
        for (var i = 0; i < enemyTargeted.Count; i++)
        {
            if (i > 0)
            {
                // The gaps add up along the list: with gaps of 0.1 and 0.2 s, three targets are
                // shot at after 0, 0.1 and 0.3 s.
                delay += RandNumber.Random(gap.X, gap.Y);
            }
            DelayShotTarget(delay, enemyTargeted[i]);
        }
    }

    /// <summary>Drops the dead targets and fills up to the runner's limit from the circle, in order of entry.</summary>
    public void ChooseTargets()
    {
        // The dead go first so that their places can be filled in this same step.
        enemyTargeted.RemoveAll(static c => c.isDead);
        // The limit is read from the mage's skill damage at each step, so a change there counts
        // from the next volley. With a limit of 3 and two targets still alive, one more is taken.
        var limit = mageController?.mageSkillController.damageSkillFireSpirit.targetAttack ?? 0;
        for (var i = 0; i < enemyOnTrigger.Count && enemyTargeted.Count < limit; i++)
        {
            var candidate = enemyOnTrigger[i];
            if (!candidate.isDead && !enemyTargeted.Contains(candidate) && MageController.CanAttackEnemy(candidate))
            {
                enemyTargeted.Add(candidate);
            }
        }
    }

    public void DelayShotTarget(float delay, BaseCharacterController target)
    {
        ArgumentNullException.ThrowIfNull(target);
        // The first target of a volley has no delay and is shot at within the same step.
        if (delay <= 0f)
        {
            ShotTarget(target);
            return;
        }
        this.StartDelayMethod(delay, () => ShotTarget(target));
    }

    private void ShotTarget(BaseCharacterController target)
    {
        // Asked again here because the target may have stopped being attackable during the delay.
        if (mageController is null || !MageController.CanAttackEnemy(target))
        {
            return;
        }
        if ((mageController.IsSkinGod ? mageBulletGod : mageBullet) is not { } template)
        {
            return;
        }
        if (SmartPool.Instance.Spawn(template, Transform.Position, Vector3.Zero).GetComponent<MageBulletController>() is not { } bullet)
        {
            return;
        }
        if (bullet.damageController is { } damage)
        {
            // The damage is read when the bullet leaves, not when the target was chosen.
            Combatants.ArmMagic(damage, mageController, mageController.mageSkillController.damageSkillFireSpirit.magicDamage);
        }
        bullet.SetTarget(mageController, target.PosTargetAttack, null, TypeBulletMage.Curve);
    }

    /// <summary>
    /// Foes are colliders tagged Enemy, and heroes other than the spirit's own mage. A Player
    /// collider that belongs to no combatant is turned down.
    /// </summary>
    private bool Counts(Collider2D other)
    {
        var tag = other.GameObject.Tag;
        return tag == "Enemy" || (tag == "Player" && Combatants.Of(other) is { } hero && hero != mageController);
    }

    private IEnumerator Life()
    {
        yield return new WaitForSeconds(timeLife);
        // Step stops choosing targets from here on, but the object stays active for 3 more seconds
        // with both effects hidden before it is despawned.
        canShot = false;
        effectDefault?.SetActive(false);
        effectGod?.SetActive(false);
        yield return new WaitForSeconds(3f);
        SmartPool.Instance.Despawn(GameObject);
    }
}
