using System.Globalization;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Reactive;
using Engine.Rendering;
using Engine.Routines;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Hosting;

/// <summary>
/// The running game: one main loop for the window and for headless runs. One host runs at a time;
/// every static facade (Time, Input, SceneLoader, Resources) reads the current host, and state that
/// belongs to a run lives on the host or its systems, so a new host starts afresh with no reset.
/// Frame order: input, fixed steps (FixedUpdate, systems, physics callbacks, fixed-step routines),
/// Start, Update, routines and delayed calls, reactive timers, systems, LateUpdate, systems, render,
/// end-of-frame routines, destroys, scene loads.
/// In each phase the systems run by <see cref="FrameOrder"/> rank, whichever was asked for first:
/// physics, network, tweens, world renderer, UI, audio, skeletons, the game's own, preferences.
/// So the world is drawn before the UI, and tweens move nodes before the UI lays them out.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly FrameSystems _systems = new();
    private readonly List<PendingDestroy> _destroys = [];
    private readonly FrameStream _updateStream = new();
    private readonly DrawList _drawList = new();
    private readonly Action<Scene> _beforeUnload;
    private bool _hadFocus = true;
    private bool _drawListRead;
    private bool _drawn;
    private int _derivedSeeds;

    public GameHost(IPlatform platform, HostOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(platform);
        if (Current is not null)
        {
            throw new InvalidOperationException("A game host is already running; dispose it first.");
        }
        Platform = platform;
        Options = options ?? new HostOptions();
        Time = new FrameTime();
        Routines = new RoutineRunner(Time);
        DelayedCalls = new DelayedCalls(Time);
        GameScheduler = new FrameScheduler(() => Time.Elapsed);
        RealScheduler = new FrameScheduler(() => Time.Realtime);
        Resources = new Resources.ResourceRegistry(Options.ContentRoot);
        Seed = Options.Seed ?? DrawSeed();
        _beforeUnload = BeforeUnload; // made once: a method group passed each frame would allocate each frame
        Current = this;
        AddSystem(new WorldRenderer());
    }

    public static GameHost? Current { get; private set; }

    public IPlatform Platform { get; }

    /// <summary>The seed of this run's random numbers: the one asked for, else a drawn one, logged at start.</summary>
    public int Seed { get; }

    /// <summary>
    /// A seed of its own for each unseeded source of randomness (an emitter, a shake), drawn from <see cref="Seed"/>
    /// in the order they ask, so a replayed run repeats them whatever an earlier run made.
    /// </summary>
    public int NextDerivedSeed() => unchecked(Seed * 31 + ++_derivedSeeds);

    public HostOptions Options { get; }
    public FrameTime Time { get; }
    public Resources.ResourceRegistry Resources { get; }
    public InputState InputState { get; } = new();
    public FrameScheduler GameScheduler { get; }
    public FrameScheduler RealScheduler { get; }
    /// <summary>
    /// The last frame's draw commands. A headless run that does not draw every frame builds them only once something
    /// has asked: the first ask draws the world as it stands, and every frame from then on draws as a window would.
    /// </summary>
    public DrawList LastDrawList
    {
        get
        {
            _drawListRead = true;
            if (!_drawn)
            {
                Render();
            }
            return _drawList;
        }
    }

    /// <summary>
    /// Whether this frame's render works anything out: always in a window; headless once the draw list was read
    /// or while something listens for renderers coming into view. Poses nobody draws may wait while it is false.
    /// </summary>
    public bool Renders => Draws || VisibilityHandlers > 0;

    private bool Draws => _drawListRead || Platform.DrawsEveryFrame;

    /// <summary>Live components that hear when a renderer on their object comes into view or leaves it.</summary>
    internal int VisibilityHandlers;
    public bool QuitRequested { get; private set; }

    /// <summary>True from the start of <see cref="Dispose"/>: objects destroyed from then on go with the host.</summary>
    public bool IsShuttingDown { get; private set; }

    internal SceneDirector Scenes { get; } = new();
    internal BehaviourRegistry Behaviours { get; } = new();
    internal RoutineRunner Routines { get; }
    internal DelayedCalls DelayedCalls { get; }
    internal FrameStream UpdateStream => _updateStream;

    public int LiveRoutines => Routines.Count;

    public static GameHost Require() =>
        Current ?? throw new InvalidOperationException("No game host is running.");

    /// <summary>The systems in the order they run (see <see cref="FrameOrder"/>).</summary>
    internal IReadOnlyList<IFrameSystem> Systems => _systems.InOrder;

    /// <summary>The system of this type, added at its <see cref="FrameOrder"/> rank on first use.</summary>
    public T GetSystem<T>() where T : class, IFrameSystem, new()
    {
        if (_systems.Find<T>() is { } found)
        {
            return found;
        }
        var created = new T();
        AddSystem(created);
        return created;
    }

    public T? FindSystem<T>() where T : class, IFrameSystem => _systems.Find<T>();

    /// <summary>Adds a system at its type's <see cref="FrameOrder"/> rank.</summary>
    public void AddSystem(IFrameSystem system)
    {
        ArgumentNullException.ThrowIfNull(system);
        AddSystem(system, FrameOrder.RankOf(system.GetType()));
    }

    /// <summary>Adds a system at a rank of its own, e.g. <c>FrameOrder.World + 1</c> to draw over the world and under the UI.</summary>
    public void AddSystem(IFrameSystem system, int rank)
    {
        ArgumentNullException.ThrowIfNull(system);
        _systems.Add(system, rank);
    }

    /// <summary>Starts a routine that belongs to no behaviour (it ends only by itself or by its handle).</summary>
    public RoutineHandle StartRoutine(System.Collections.IEnumerator routine) => Routines.Start(null, routine);

    public void Quit() => QuitRequested = true;

    /// <summary>Runs frames until quit, the window closes or the frame limit is reached.</summary>
    public void Run()
    {
        // A scene asked for before the run is built now, so the first frame already draws it.
        Scenes.ProcessPending(_beforeUnload);
        while (!QuitRequested && !Platform.QuitRequested)
        {
            if (Options.MaxFrames is { } max && Time.FrameCount >= max)
            {
                break;
            }
            RunFrame();
        }
        if (Options.ScreenshotPath is { } path)
        {
            SaveScreenshot(path);
        }
        NotifyQuit();
    }

    public bool SaveScreenshot(string path)
    {
        var saved = Platform.SaveScreenshot(path);
        if (!saved)
        {
            Log.Warning("engine", $"No screenshot written to {path}: this platform has no picture.");
        }
        return saved;
    }

    public void RunFrame()
    {
        var realDelta = Platform.BeginFrame();
        var delta = Math.Min(realDelta, Time.MaximumDeltaTime);
        Time.FrameCount++;
        Time.Realtime += realDelta;
        Time.UnscaledDeltaTime = delta;
        Time.UnscaledElapsed += delta;
        Time.DeltaTime = delta * Time.TimeScale;
        Time.Elapsed += Time.DeltaTime;

        InputState.BeginFrame();
        Platform.PollInput(InputState);
        CheckFocus();

        RunFixedSteps();

        Behaviours.RunPendingStarts();
        Walk(Behaviours.Update, static b => b.RunUpdate());
        Routines.StepUpdate();
        DelayedCalls.Step();
        GameScheduler.Tick();
        RealScheduler.Tick();
        _updateStream.OnNext(Time.FrameCount);
        _systems.ForEach(static s => s.Update());

        Walk(Behaviours.Late, static b => b.RunLateUpdate());
        _systems.ForEach(static s => s.LateUpdate());

        _drawn = false;
        if (Draws)
        {
            Render();
        }
        else if (VisibilityHandlers > 0)
        {
            _systems.Find<WorldRenderer>()?.MarkVisible();
        }
        else
        {
            _systems.Find<WorldRenderer>()?.SweepWhenHalfGone();
        }
        Platform.Audio.Update(realDelta);

        Routines.StepEndOfFrame();
        InputState.EndFrame();
        RunDestroys();
        Behaviours.CompactAll();
        Scenes.ProcessPending(_beforeUnload);
    }

    private void Render()
    {
        _drawn = true;
        _drawList.Clear();
        _systems.Render(_drawList);
        Platform.Render(_drawList);
    }

    private void RunFixedSteps()
    {
        Time.Accumulator += Time.DeltaTime;
        Time.FixedStepsThisFrame = 0;
        while (Time.Accumulator + 1e-9 >= Time.FixedDeltaTime)
        {
            Time.Accumulator -= Time.FixedDeltaTime;
            Time.FixedElapsed += Time.FixedDeltaTime;
            Time.FixedStepsThisFrame++;
            Time.InFixedStep = true;
            try
            {
                Behaviours.RunPendingStarts();
                Walk(Behaviours.Fixed, static b => b.RunFixedUpdate());
                _systems.ForEach(static s => s.FixedStep());
                Routines.StepFixed();
            }
            finally
            {
                Time.InFixedStep = false;
            }
        }
    }

    private static int DrawSeed()
    {
        var seed = Random.Shared.Next();
        // Said in the player's words: the log is where a bug report finds the run to replay.
        Log.Info("engine", string.Create(CultureInfo.InvariantCulture, $"seed {seed} (replay with --seed {seed})"));
        return seed;
    }

    private void CheckFocus()
    {
        var focus = Platform.HasFocus;
        if (focus == _hadFocus)
        {
            return;
        }
        _hadFocus = focus;
        NotifyFocus(focus);
    }

    // Apart from CheckFocus so that the closure over focus is only made when focus changes.
    private void NotifyFocus(bool focus)
    {
        Walk(Behaviours.Application, b => b.RunApplicationFocus(focus));
        Walk(Behaviours.Application, b => b.RunApplicationPause(!focus));
    }

    private void NotifyQuit() => Walk(Behaviours.Application, static b => b.RunApplicationQuit());

    private static void Walk(BehaviourSlots slots, Action<Behaviour> call)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            var behaviour = slots[i];
            if (behaviour is not null)
            {
                call(behaviour);
            }
        }
    }

    internal void QueueDestroy(EngineObject target, float delay) =>
        _destroys.Add(new PendingDestroy(target, Time.Elapsed + Math.Max(0f, delay)));

    private void RunDestroys()
    {
        if (_destroys.Count == 0)
        {
            return;
        }
        var now = Time.Elapsed + 1e-6;
        for (var i = 0; i < _destroys.Count; i++)
        {
            var pending = _destroys[i];
            if (pending.At > now)
            {
                continue;
            }
            _destroys.RemoveAt(i--);
            DestroyNow(pending.Target);
        }
    }

    internal static void DestroyNow(EngineObject target)
    {
        switch (target)
        {
            case { IsDestroyed: true }:
                return;
            case GameObject go:
                go.DestroyImmediateInternal();
                break;
            case Component component:
                component.GameObject.RemoveComponent(component);
                break;
        }
    }

    internal bool UnloadScene(Scene scene) => Scenes.Unload(scene, _beforeUnload);

    private void BeforeUnload(Scene scene)
    {
        // Pending destroys of objects in the unloading scene are moot; drop them with it.
        _destroys.RemoveAll(p => p.Target switch
        {
            GameObject go => ReferenceEquals(go.Scene, scene),
            Component c => !c.IsDestroyed && ReferenceEquals(c.GameObject.Scene, scene),
            _ => false,
        });
    }

    public void Dispose()
    {
        if (IsShuttingDown)
        {
            return;
        }
        IsShuttingDown = true;
        foreach (var scene in Scenes.AllWithPersistent().ToArray())
        {
            foreach (var root in scene.RootObjects.ToArray())
            {
                root.DestroyImmediateInternal();
            }
        }
        _systems.ForEach(static s => s.Shutdown());
        _updateStream.Dispose();
        Platform.Dispose();
        if (ReferenceEquals(Current, this))
        {
            Current = null;
        }
    }

    private readonly record struct PendingDestroy(EngineObject Target, double At);
}
