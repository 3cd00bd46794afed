namespace Engine.Tweens;

/// <summary>The fluent settings of a tween; each returns the tween so that calls chain.</summary>
public static class TweenOptions
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.ThrowIfGone();
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Seconds to wait before starting; the start value is read when the wait is over.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.ApplyDelay(seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times in all (-1: for ever).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.ApplyLoops(loops, loopType);
        return tween;
    }

    /// <summary>Runs on real time, so a paused game (time scale 0) does not stop it.</summary>
    public static T SetRealTime<T>(this T tween, bool realTime = true) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.ThrowIfGone();
        tween.IsRealTime = realTime;
        return tween;
    }

    public static T SetId<T>(this T tween, object? id) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.ThrowIfGone();
        tween.Id = id;
        return tween;
    }

    /// <summary>What kill and complete by target match; a scene object given here also ends the tween when destroyed.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.ThrowIfGone();
        tween.Target = target;
        return tween;
    }

    /// <summary>Called once, when the delay is over and the tween begins.</summary>
    public static T OnStart<T>(this T tween, Action? callback) where T : Tween => SetCallback(tween, TweenCallback.Start, callback);

    /// <summary>Called every frame the tween moves, after its value is written.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tween => SetCallback(tween, TweenCallback.Update, callback);

    /// <summary>Called when the last loop ends (or on <see cref="Tween.Complete"/>), before OnKill.</summary>
    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween => SetCallback(tween, TweenCallback.Complete, callback);

    /// <summary>Called when the tween ends for any reason: completed, killed, or its object destroyed.</summary>
    public static T OnKill<T>(this T tween, Action? callback) where T : Tween => SetCallback(tween, TweenCallback.Kill, callback);

    /// <summary>The end value is an amount added to the value the tween starts from.</summary>
    public static Tweener SetRelative(this Tweener tween, bool relative = true)
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.ApplyRelative(relative);
        return tween;
    }

    /// <summary>Reads the duration given as a speed (units per second): the duration becomes distance / speed.</summary>
    public static Tweener SetSpeedBased(this Tweener tween, bool speedBased = true)
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.ApplySpeedBased(speedBased);
        return tween;
    }

    /// <summary>Turns the moving transform so that its local +X points along the path.</summary>
    public static Tweener SetOrientToPath(this Tweener tween, bool orient = true)
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.ApplyOrientToPath(orient);
        return tween;
    }

    private static T SetCallback<T>(T tween, TweenCallback which, Action? callback) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetCallback(which, callback);
        return tween;
    }
}
