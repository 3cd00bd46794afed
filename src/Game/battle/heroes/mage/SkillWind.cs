/*
 * Enabling the wind starts the damage loop and lets the trigger callbacks fill the enemies list;
 * Init then gives it an owner, damage, the slow and a lifetime. A foe gets the slow on entering
 * and loses it on leaving, or in OnDisable if it is still inside. Particles runs the lifetime and
 * ends by despawning the object.
 */
using System.Collections;
using Engine.Physics;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats;

namespace Game.Battle.Heroes.Mage;

/// <summary>
/// The wind: it damages and slows the foes standing in it on a fixed period, and hastens the mage for a while.
/// Pets and special bosses are left alone.
/// </summary>
public sealed class SkillWind : Behaviour, ITriggerHandler2D
{
    public GameObject? particleWind;
    public float lingerAfterParticles = 0.3f;
    public ShooterDamageController shooterDamageController = null!;
    public BaseCharacterController? characterController;
    public List<BaseCharacterController> enemies = [];
    /// <summary>
    /// One instance is shared by the slowed foes, so the object added on entry is the one handed to
    /// RemoveBonus on exit.
    /// </summary>
    public Bonus? bonusSpeedEnemy;

    /// <summary>
    /// True between OnEnable and OnDisable; trigger calls that come outside that span are ignored.
    /// </summary>
    private bool _watching;
    private RoutineHandle? _particles;

    protected override void Awake() => shooterDamageController = GetComponent<ShooterDamageController>()!;

    protected override void OnEnable()
    {
        enemies.Clear();
        _watching = true;
        StartRoutine(DamageLoop());
    }

    protected override void OnDisable()
    {
        // Foes still inside lose the slow here, because once _watching is off their exit is
        // ignored and would not lift it.
        foreach (var combatant in enemies)
        {
            if (bonusSpeedEnemy is not null)
            {
                combatant.stat?.moveSpeed?.RemoveBonus(bonusSpeedEnemy);
            }
        }
        enemies.Clear();
        _watching = false;
        // The particle timer is this wind's own: a reused wind is not stopped by the last one's.
        _particles = null;
        StopAllRoutines();
    }

    public void Init(BaseCharacterController owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var settings = MageSettings.Current.WindSpirit;
        characterController = owner;
        particleWind?.SetActive(true);
        // A second Init starts the duration afresh; the older timer would otherwise despawn the
        // wind too early.
        _particles?.Stop();
        _particles = StartRoutine(Particles(settings.duration));
        // An owner that is not a player with a mage skill controller gives a wind with 0 damage.
        var damage = (owner as PlayerController)?.SkillController is MageSkillController runner ? runner.damageSkillWindSpirit.magicDamage : 0f;
        Combatants.ArmMagic(shooterDamageController, owner, damage);
        if (owner.stat?.moveSpeed is { } speed)
        {
            var haste = new Bonus(0f, settings.bonusMoveSpeed);
            speed.AddBonus(haste);
            // Timed on the stat, so the haste ends on time even when this wind is gone.
            speed.DelayRemoveBonus(settings.timeBonusSpeed, haste);
        }
        // The setting is a positive amount and is negated here: a slow of 0.3 becomes a bonus of
        // -0.3.
        bonusSpeedEnemy = new Bonus(0f, -settings.slow);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        // The Contains test keeps a foe with several colliders from being slowed more than once.
        if (!_watching || Combatants.Of(other) is not { } combatant || !Affects(combatant) || enemies.Contains(combatant))
        {
            return;
        }
        enemies.Add(combatant);
        if (bonusSpeedEnemy is not null)
        {
            combatant.stat!.moveSpeed?.AddBonus(bonusSpeedEnemy);
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        // Remove both tests and unlists: a foe that was never listed has no slow to take back.
        if (!_watching || Combatants.Of(other) is not { } combatant || !Affects(combatant) || !enemies.Remove(combatant))
        {
            return;
        }
        if (bonusSpeedEnemy is not null)
        {
            combatant.stat!.moveSpeed?.RemoveBonus(bonusSpeedEnemy);
        }
    }

    /// <summary>
    /// Foes without stats are left out here, which is what lets the trigger methods use stat
    /// without a null check of their own.
    /// </summary>
    private bool Affects(BaseCharacterController combatant) =>
        combatant != characterController && combatant.stat is not null && combatant is not PetController && !Combatants.IsSpecialBoss(combatant);

    private IEnumerator Particles(float duration)
    {
        yield return new WaitForSeconds(duration);
        particleWind?.SetActive(false);
        _particles = null;
        // Its particles gone, the wind ends its own life.
        yield return new WaitForSeconds(lingerAfterParticles);
        Game.Foundation.SmartPool.Instance.Despawn(GameObject);
    }

    private IEnumerator DamageLoop()
    {
        while (true)
        {
            // The wait comes before the hit, so a foe is not hurt on entry but at the next beat.
            // The period is read anew each round, and the loop runs until OnDisable stops it.
            yield return new WaitForSeconds(MageSettings.Current.WindSpirit.timeCoolDownGiveDamage);
            for (var i = enemies.Count - 1; i >= 0; i--)
            {
                // A hit may change the list, so the walk goes backwards and checks the index
                // again. If the hit on foe 2 empties the list, i = 1 is no longer below the count
                // and is skipped.
                if (i < enemies.Count && enemies[i] is { CanHurt: true, isDead: false } combatant && shooterDamageController.GetDamage() is { } hit)
                {
                    combatant.TakeDamageCharacter(hit);
                }
            }
        }
    }
}
