using System.Collections;
using Engine.Routines;
using Engine.Timing;
using Game.App;

namespace Game.Foundation;

/// <summary>
/// Delayed calls run as routines of a behaviour (they end with its object), and small list replacements.
/// </summary>
public static class Extensions
{
    // Frame steps are floats: without some slack a wait of exactly n steps would take one frame more.
    internal const double ClockEpsilon = 1e-6;

    /// <summary>Calls back after <paramref name="time"/> game seconds; never inside this call, even for 0.</summary>
    public static RoutineHandle StartDelayMethod(this Behaviour behaviour, float time, Action? callback)
    {
        ArgumentNullException.ThrowIfNull(behaviour);
        return behaviour.StartRoutine(DelayGameTime(time, callback));
    }

    /// <summary>Calls back after <paramref name="time"/> real seconds; at once for 0 or less.</summary>
    public static RoutineHandle StartDelayMethodRealTime(this Behaviour behaviour, float time, Action? callback)
    {
        ArgumentNullException.ThrowIfNull(behaviour);
        return behaviour.StartRoutine(DelayRealTime(time, callback));
    }

    public static RoutineHandle StartDelayMethodTrishulStack(this Behaviour behaviour, float time, Action? callback) =>
        Latest.Stack = behaviour.StartDelayMethod(time, callback);

    public static RoutineHandle StartDelayMethodTrishulDamage(this Behaviour behaviour, float time, Action? callback) =>
        Latest.Damage = behaviour.StartDelayMethod(time, callback);

    public static RoutineHandle StartDelayMethodTrishulHealth(this Behaviour behaviour, float time, Action? callback) =>
        Latest.Health = behaviour.StartDelayMethod(time, callback);

    public static RoutineHandle StartDelayMethodTrishulDef(this Behaviour behaviour, float time, Action? callback) =>
        Latest.Def = behaviour.StartDelayMethod(time, callback);

    public static void StopDelayStack(this Behaviour behaviour) => Behaviour.StopRoutine(Latest.Stack);

    public static void StopDelayDamage(this Behaviour behaviour) => Behaviour.StopRoutine(Latest.Damage);

    public static void StopDelayHealth(this Behaviour behaviour) => Behaviour.StopRoutine(Latest.Health);

    public static void StopDelayDef(this Behaviour behaviour) => Behaviour.StopRoutine(Latest.Def);

    /// <summary>A lazy view of the sequence in which each <paramref name="oldValue"/> reads as <paramref name="newValue"/>.</summary>
    public static IEnumerable<T> Replace<T>(this IEnumerable<T> source, T oldValue, T newValue)
    {
        ArgumentNullException.ThrowIfNull(source);
        var comparer = EqualityComparer<T>.Default;
        return source.Select(x => comparer.Equals(x, oldValue) ? newValue : x);
    }

    /// <summary>Replaces the first equal element; its position, or -1 when there is none.</summary>
    public static int Replace<T>(this List<T> source, T oldValue, T newValue)
    {
        ArgumentNullException.ThrowIfNull(source);
        var index = source.IndexOf(oldValue);
        if (index >= 0)
        {
            source[index] = newValue;
        }
        return index;
    }

    public static void ReplaceAll<T>(this List<T> source, T oldValue, T newValue)
    {
        ArgumentNullException.ThrowIfNull(source);
        var comparer = EqualityComparer<T>.Default;
        for (var i = 0; i < source.Count; i++)
        {
            if (comparer.Equals(source[i], oldValue))
            {
                source[i] = newValue;
            }
        }
    }

    private static IEnumerator DelayGameTime(float time, Action? callback)
    {
        yield return new WaitForSeconds(time);
        callback?.Invoke();
    }

    private static IEnumerator DelayRealTime(float time, Action? callback)
    {
        var end = Time.RealtimePrecise + time;
        // The clock is tested before the first wait, so a delay of 0 calls back inside the starting call.
        while (Time.RealtimePrecise + ClockEpsilon < end)
        {
            yield return null;
        }
        callback?.Invoke();
    }

    private static TrishulDelays Latest => GameManager.Current.Part<TrishulDelays>();

    // The stacking stat bonus restarts its expiry with each stack; these remember the latest routine of each kind.
    private sealed class TrishulDelays
    {
        public RoutineHandle? Stack;
        public RoutineHandle? Damage;
        public RoutineHandle? Health;
        public RoutineHandle? Def;
    }
}
