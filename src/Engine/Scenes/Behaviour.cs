using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Routines;

namespace Engine.Scenes;

/// <summary>
/// A component with a life cycle. Order: Awake (once, on first activation), OnEnable, Start (once,
/// before the first FixedUpdate or Update it receives), then FixedUpdate / Update / LateUpdate each
/// frame while active and enabled, OnDisable, and OnDestroy at the end of the frame of its destruction.
/// Only behaviours that override a frame callback are ticked for it.
/// </summary>
// Every subclass keeps its methods: the frame callbacks and delayed calls are found by name.
[DynamicallyAccessedMembers(BehaviourCallbackCache.Members)]
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    private List<IDisposable>? _owned;

    internal bool Awoken;
    internal bool Started;
    internal bool Running;
    internal int UpdateSlot = -1;
    internal int FixedSlot = -1;
    internal int LateSlot = -1;
    internal int AppSlot = -1;

    /// <summary>Routines in the host's list that this behaviour owns, finished ones included until they are swept.</summary>
    internal int RoutineCount;
    internal readonly BehaviourCallbacks Callbacks;

    protected Behaviour()
    {
        Callbacks = BehaviourCallbackCache.For(GetType());
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            _enabled = value;
            if (IsDestroyed || !GameObject.ActiveInHierarchy)
            {
                return;
            }
            if (value)
            {
                Activate();
            }
            else
            {
                Disable();
            }
        }
    }

    public bool IsActiveAndEnabled => Running;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void FixedUpdate() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationFocus(bool hasFocus) { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationQuit() { }

    /// <summary>Starts a routine owned by this behaviour; it runs to its first yield at once.</summary>
    public RoutineHandle StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (IsDestroyed || !GameObject.ActiveInHierarchy)
        {
            throw new InvalidOperationException($"{nameof(StartRoutine)} on inactive object {Transform.Path}.");
        }
        return GameHost.Require().Routines.Start(this, routine);
    }

    /// <summary>
    /// Starts a routine on a handle this behaviour already holds, ending what it ran; without one it is
    /// <see cref="StartRoutine(IEnumerator)"/>. Only for a handle no other routine waits on.
    /// </summary>
    public RoutineHandle RestartRoutine(RoutineHandle? handle, IEnumerator routine)
    {
        if (handle is null || !ReferenceEquals(handle.Owner, this))
        {
            return StartRoutine(routine);
        }
        ArgumentNullException.ThrowIfNull(routine);
        if (IsDestroyed || !GameObject.ActiveInHierarchy)
        {
            throw new InvalidOperationException($"{nameof(RestartRoutine)} on inactive object {Transform.Path}.");
        }
        return GameHost.Require().Routines.Restart(handle, routine);
    }

    public static void StopRoutine(RoutineHandle? handle) => handle?.Stop();

    public void StopAllRoutines() => GameHost.Current?.Routines.StopAll(this);

    /// <summary>Calls the named parameterless method after a delay in game seconds.</summary>
    public void Invoke(string methodName, float delay) => GameHost.Require().DelayedCalls.Add(this, methodName, delay, -1f);

    /// <summary>Calls the named method after a delay, then every <paramref name="rate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float rate)
    {
        if (rate <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(rate), "A repeating call needs a positive rate.");
        }
        GameHost.Require().DelayedCalls.Add(this, methodName, delay, rate);
    }

    public void CancelInvoke() => GameHost.Current?.DelayedCalls.Cancel(this, null);

    public void CancelInvoke(string methodName) => GameHost.Current?.DelayedCalls.Cancel(this, methodName);

    public bool IsInvoking() => GameHost.Current?.DelayedCalls.IsPending(this, null) ?? false;

    public bool IsInvoking(string methodName) => GameHost.Current?.DelayedCalls.IsPending(this, methodName) ?? false;

    /// <summary>Ties a subscription or other resource to this behaviour: it is disposed on destroy.</summary>
    public void Own(IDisposable disposable)
    {
        ArgumentNullException.ThrowIfNull(disposable);
        if (IsDestroyed)
        {
            disposable.Dispose();
            return;
        }
        (_owned ??= []).Add(disposable);
    }

    internal void Activate()
    {
        if (!Awoken)
        {
            Awoken = true;
            Call(Hook.Awake);
            if (IsDestroyed || !GameObject.ActiveInHierarchy)
            {
                return;
            }
        }
        if (_enabled && !Running)
        {
            Running = true;
            Call(Hook.OnEnable);
            if (Running)
            {
                GameHost.Require().Behaviours.OnEnabled(this);
            }
        }
    }

    /// <summary>The object went inactive: routines end, as they do for a deactivated object.</summary>
    internal void Deactivate()
    {
        GameHost.Current?.Routines.StopAll(this);
        Disable();
    }

    private void Disable()
    {
        if (!Running)
        {
            return;
        }
        Running = false;
        GameHost.Current?.Behaviours.OnDisabled(this);
        Call(Hook.OnDisable);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }
        Deactivate();
        var host = GameHost.Current;
        host?.DelayedCalls.Cancel(this, null);
        if (Awoken)
        {
            Call(Hook.OnDestroy);
        }
        if (_owned is not null)
        {
            foreach (var owned in _owned)
            {
                owned.Dispose();
            }
            _owned = null;
        }
        base.DestroyNow();
    }

    // Each callback is wrapped by hand: a method group would allocate a delegate every frame.
    internal void RunStart()
    {
        Started = true;
        try { Start(); } catch (Exception e) { Fail(e, nameof(Start)); }
    }

    internal void RunUpdate()
    {
        try { Update(); } catch (Exception e) { Fail(e, nameof(Update)); }
    }

    internal void RunFixedUpdate()
    {
        try { FixedUpdate(); } catch (Exception e) { Fail(e, nameof(FixedUpdate)); }
    }

    internal void RunLateUpdate()
    {
        try { LateUpdate(); } catch (Exception e) { Fail(e, nameof(LateUpdate)); }
    }

    internal void RunApplicationFocus(bool focus)
    {
        try { OnApplicationFocus(focus); } catch (Exception e) { Fail(e, nameof(OnApplicationFocus)); }
    }

    internal void RunApplicationPause(bool paused)
    {
        try { OnApplicationPause(paused); } catch (Exception e) { Fail(e, nameof(OnApplicationPause)); }
    }

    internal void RunApplicationQuit()
    {
        try { OnApplicationQuit(); } catch (Exception e) { Fail(e, nameof(OnApplicationQuit)); }
    }

    // A switch rather than a delegate: pooled objects go on and off all the time, and a bound method allocates.
    private void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake: Awake(); break;
                case Hook.OnEnable: OnEnable(); break;
                case Hook.OnDisable: OnDisable(); break;
                default: OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            Fail(e, hook.ToString());
        }
    }

    private enum Hook
    {
        Awake,
        OnEnable,
        OnDisable,
        OnDestroy,
    }

    private void Fail(Exception e, string what) => Log.Exception("engine", e, $"{GetType().Name}.{what} on {SafePath()}");

    internal string SafePath() => IsDestroyed ? Name : Transform.Path;
}
