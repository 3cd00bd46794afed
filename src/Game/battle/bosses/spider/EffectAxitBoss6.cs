/*
 * Poisons the hero through two routines: Life despawns the acid three seconds after enabling, and
 * Ticks applies venom once a second while the hero is inside. The trigger methods set
 * isGiveDamagePlayer, GiveDamagePlayer uses it up, and the next stay sets it again. The venom sits
 * on the hero, so it can go on after the acid is gone. Init has to supply the boss first, since
 * its damage is what the venom uses.
 */
using System.Collections;
using Engine.Physics;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Enemies;

namespace Game.Battle.Bosses.Spider;

/// <summary>
/// The spider's acid pool: for its three seconds, a hero standing in it is poisoned and slowed, and stays so
/// until five seconds after leaving it.
/// </summary>
public sealed class EffectAxitBoss6 : Behaviour, ITriggerHandler2D
{
    public const float LifeSeconds = 3f;
    public const float VenomSeconds = 5f;

    public DamageController? damageArea;
    public bool isGiveDamagePlayer;

    private RoutineHandle? _ticks;

    protected override void OnEnable() => StartRoutine(Life());

    protected override void OnDisable()
    {
        StopAllRoutines();
        _ticks = null;
        isGiveDamagePlayer = false;
    }

    /// <summary>The pool's hits are the boss's.</summary>
    public void Init(EnemyController boss)
    {
        ArgumentNullException.ThrowIfNull(boss);
        if (damageArea is not null)
        {
            damageArea.characterController = boss;
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.GameObject.CompareTag("Player"))
        {
            return;
        }
        // A second entry replaces the running loop; two loops would apply venom twice as often.
        StopRoutine(_ticks);
        isGiveDamagePlayer = true;
        _ticks = StartRoutine(Ticks());
    }

    public void OnTriggerStay2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.GameObject.CompareTag("Player"))
        {
            isGiveDamagePlayer = true;
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.GameObject.CompareTag("Player"))
        {
            isGiveDamagePlayer = false;
            StopRoutine(_ticks);
            _ticks = null;
        }
    }

    /// <summary>One application: only if the hero was seen in the pool since the last one.</summary>
    public void GiveDamagePlayer()
    {
        if (!isGiveDamagePlayer)
        {
            return;
        }
        isGiveDamagePlayer = false;
        if (Afflictions.Hero is not { } hero || damageArea?.characterController is not EnemyController boss)
        {
            return;
        }
        var venom = Afflictions.GetOrAdd<SkillVenomSwamp>(hero);
        if (venom.isPlay)
        {
            // A running venom is only set back to 5 seconds, not stacked or given new damage.
            venom.time = VenomSeconds;
        }
        else
        {
            // The clone gives the venom a damage record of its own, apart from the one the boss
            // handed out.
            venom.StartGiveDamage(boss.GetDamage(0f).Clone(), VenomSeconds, null, null);
        }
        venom.finish = null;
    }

    private IEnumerator Ticks()
    {
        var second = new WaitForSeconds(1f);
        while (true)
        {
            // Applying before waiting means the first dose doesn't wait a second.
            GiveDamagePlayer();
            yield return second;
        }
    }

    private IEnumerator Life()
    {
        yield return new WaitForSeconds(LifeSeconds);
        SmartPool.Instance.Despawn(GameObject);
    }
}
