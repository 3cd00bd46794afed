/*
 * Poisons and slows the hero on the same object through two routines that run side by side.
 * StartGiveDamageAndSubSpeed starts whichever effect is not running and only resets the remaining
 * time of one that is. Both share characterGetDamage and finish, and each calls finish when its
 * own time runs out, so one start can call it twice. Death or disabling goes through EndAll, which
 * stops both without calling finish.
 */
using System.Collections;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>
/// Smoke that poisons and slows, each on its own timer: the poison ticks at once and then every second, the slow
/// takes a share of the hero's base speed and always gives back the base it remembered.
/// </summary>
public sealed class SkillDragonSmoke : Behaviour
{
    public PlayerController? characterGetDamage;
    /// <summary>
    /// Negative until a first slow has stored a base; RestoreSpeed writes back only values of zero
    /// or more.
    /// </summary>
    public float baseSpeed = -1f;
    public bool isSlow;
    public bool isGiveDamage;
    public float timeAttack;
    public float timeSlow;
    public Action? finish;

    private GameObject? _poison;

    public void StartGiveDamageAndSubSpeed(DamageAttack damage, float slow, float poisonTime, float slowTime, Action? onFinish)
    {
        ArgumentNullException.ThrowIfNull(damage);
        characterGetDamage = GetComponent<PlayerController>();
        if (characterGetDamage?.stat?.moveSpeed is { } speed)
        {
            if (isSlow)
            {
                timeSlow = slowTime;
            }
            else
            {
                // Read only while no slow is running, so this is the uncut base and repeated smoke
                // cannot compound the cut.
                baseSpeed = speed.BaseValue;
                StartRoutine(Slow(slow, slowTime));
            }
            if (isGiveDamage)
            {
                timeAttack = poisonTime;
            }
            else
            {
                StartRoutine(Poison(damage, poisonTime));
            }
        }
        finish = onFinish;
    }

    /// <summary>Ends both at once. The remembered base speed goes back too, so a revived hero is never left slowed.</summary>
    public void EndAll()
    {
        StopAllRoutines();
        // Has to come before isSlow is cleared, as RestoreSpeed does nothing once that flag is
        // false.
        RestoreSpeed();
        isSlow = isGiveDamage = false;
        Afflictions.Return(ref _poison);
    }

    protected override void Update()
    {
        if (characterGetDamage is { isDead: true } && (isSlow || isGiveDamage))
        {
            EndAll();
        }
    }

    protected override void OnDisable()
    {
        if (isSlow || isGiveDamage)
        {
            EndAll();
        }
    }

    private IEnumerator Slow(float slow, float duration)
    {
        if (characterGetDamage is { isDead: false, stat.moveSpeed: { } speed })
        {
            // With a base of 4 and a slow of 0.25 the base becomes 3, until RestoreSpeed writes
            // the 4 back.
            speed.BaseValue -= baseSpeed * slow;
            isSlow = true;
        }
        timeSlow = duration;
        while (timeSlow > 0f)
        {
            yield return Afflictions.OneSecond;
            timeSlow -= 1f;
        }
        RestoreSpeed();
        isSlow = false;
        finish?.Invoke();
    }

    private IEnumerator Poison(DamageAttack record, float duration)
    {
        var hero = characterGetDamage;
        if (hero is { isDead: false })
        {
            isGiveDamage = true;
            _poison = Afflictions.PlaceOn(hero, Resources.LoadPrefab(Afflictions.PoisonEffectPath), new Vector3(0f, 1f, 0f));
        }
        // Kept apart because Tick overwrites record.damage with the capped amount; each tick must
        // be worked out from the first damage again.
        var start = record.damage;
        timeAttack = duration;
        while (timeAttack > 0f)
        {
            // Ticking before the wait puts the hits of a 3 second poison at 0, 1 and 2 seconds.
            Afflictions.Tick(hero, record, start, skill: false);
            yield return Afflictions.OneSecond;
            timeAttack -= 1f;
        }
        if (hero is { isDead: false })
        {
            isGiveDamage = false;
            Afflictions.Return(ref _poison);
        }
        finish?.Invoke();
    }

    private void RestoreSpeed()
    {
        if (isSlow && baseSpeed >= 0f && characterGetDamage?.stat?.moveSpeed is { } speed)
        {
            speed.BaseValue = baseSpeed;
        }
    }
}
