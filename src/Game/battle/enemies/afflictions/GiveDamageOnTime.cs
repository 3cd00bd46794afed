using System.Collections;
using Engine.Routines;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>
/// Damage over time on the hero: a tick a second, the first a second after the start, never the last hit
/// point. A second start of the same kind only sets the remaining time; the hero's death ends it silently.
/// </summary>
public class GiveDamageOnTime : Behaviour
{
    public Action? finish;
    public bool isPlay;
    public float time;
    public GameObject? eff;
    public PlayerController? characterGetDamage;

    private RoutineHandle? _run;

    public void StartGiveDamage(DamageAttack damage, float duration, Prefab? effect, Action? onFinish)
    {
        ArgumentNullException.ThrowIfNull(damage);
        if (isPlay)
        {
            time = duration;
        }
        else
        {
            BeginRun();
            _run = StartRoutine(Run(damage, duration, effect));
        }
        finish = onFinish;
    }

    /// <summary>Ends the run at once; its finish is not called.</summary>
    public virtual void EndGiveDamage()
    {
        isPlay = false;
        time = 0f;
        StopAllRoutines();
        _run = null;
        Afflictions.Return(ref eff);
    }

    protected override void Update()
    {
        if (isPlay && characterGetDamage is { isDead: true })
        {
            EndGiveDamage();
        }
    }

    protected override void OnDisable()
    {
        if (isPlay)
        {
            EndGiveDamage();
        }
    }

    /// <summary>Set up a new run before its first second.</summary>
    protected virtual void BeginRun()
    {
    }

    protected virtual Prefab? EffectOf(Prefab? given) => given;

    protected virtual bool TicksAsSkill => false;

    protected virtual void EndRun()
    {
        Afflictions.Return(ref eff);
        finish?.Invoke();
        isPlay = false;
    }

    private IEnumerator Run(DamageAttack record, float duration, Prefab? effect)
    {
        time = duration;
        isPlay = true;
        var start = record.damage;
        characterGetDamage = GetComponent<PlayerController>();
        if (characterGetDamage is not null)
        {
            eff = Afflictions.PlaceOn(characterGetDamage, EffectOf(effect), new System.Numerics.Vector3(0f, 1f, 0f));
        }
        while (time > 0f)
        {
            yield return Afflictions.OneSecond;
            time -= 1f;
            Afflictions.Tick(characterGetDamage, record, start, TicksAsSkill);
        }
        _run = null;
        EndRun();
    }

    /// <summary>The poison look every venom shares.</summary>
    protected static Prefab? PoisonLook => Resources.LoadPrefab(Afflictions.PoisonEffectPath);
}
