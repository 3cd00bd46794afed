using System.Collections;
using Engine.Routines;

namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>
/// A timed change of one value of the combatant on the same object: start, effect, wait, end. A second start of
/// a running buff ends the running one first, so buffs of one kind refresh instead of stacking.
/// </summary>
public abstract class Buff : Behaviour
{
    private BaseCharacterController? _control;

    /// <summary>Seconds the effect lasts, in game time.</summary>
    public float time;

    /// <summary>The strength as a fraction: 0.3 is 30 %.</summary>
    public float percent;

    /// <summary>The running timed routine, or none while idle.</summary>
    public RoutineHandle? addEffect;

    public BaseCharacterController control => _control ??= GetComponent<BaseCharacterController>()
        ?? throw new InvalidOperationException($"{GetType().Name} on {Transform.Path} has no combatant beside it.");

    public bool IsRunning => addEffect is not null;

    public virtual void Execute(float time, float percent)
    {
        this.time = time;
        this.percent = percent;
    }

    public void NewBuff()
    {
        if (addEffect is { } running)
        {
            addEffect = null;
            running.Stop();
            try
            {
                Remove();
            }
            catch (InvalidOperationException e)
            {
                // The new run must still start; an old run that cannot end cleanly only leaves a note.
                Log.Warning("battle", $"{GetType().Name} on {Transform.Path} could not end its last run: {e.Message}");
            }
        }
        addEffect = StartRoutine(AddEffect());
    }

    public abstract void Add(float x);

    public abstract void Remove();

    /// <summary>The timed routine: the amount goes on, stays <see cref="time"/> seconds and comes off.</summary>
    protected virtual IEnumerator AddEffect()
    {
        Add(Amount());
        yield return new WaitForSeconds(time);
        // Idle before the end runs, so an end that clears cannot stop this routine under itself.
        addEffect = null;
        Remove();
    }

    /// <summary>What the routine hands to <see cref="Add"/>.</summary>
    protected abstract float Amount();

    /// <summary>Stops a running routine without running its end.</summary>
    protected void StopRun()
    {
        addEffect?.Stop();
        addEffect = null;
    }
}
