using System.Collections;
using Engine.Animation;
using Engine.Routines;

namespace Game.Effects;

/// <summary>
/// Shows the effects authored for a character's animation at their frames, from the scene's pool. The
/// waits add up: each entry waits its own frame time after the entry before it was shown, divided by the
/// character's animation speed at that moment. One sequence runs at a time.
/// </summary>
public sealed class PlayEffectByFrame : Behaviour
{
    public const float FramesPerSecond = 30f;

    public IAnimationSpeed? playerController;
    public List<QueueAction> queue = [];
    public List<EffectData> effects = [];
    public Dictionary<GameObject, FxParentData> playingEffects = new(ReferenceEqualityComparer.Instance);
    public string previewAnimation = "";
    public RoutineHandle? effectCoroutineHandle;
    public bool isDone;
    private SkeletonAnimator? _anim;
    // Two queues: a rebuild fills the one the running sequence did not take, so the sequence keeps its own.
    private readonly QueueBuffer _front = new();
    private readonly QueueBuffer _back = new();
    private EffectSequence? _sequence;
    private RoutineHandle? _handle;
    private readonly Dictionary<GameObject, FxParentData> _records = new(ReferenceEqualityComparer.Instance);

    public SkeletonAnimator? anim => _anim ??= GetComponent<SkeletonAnimator>() ?? FirstChildAnimator();

    protected override void Start()
    {
        foreach (var effect in effects)
        {
            foreach (var frame in effect.frames)
            {
                if (frame.isPreloader && frame.vfx is not null)
                {
                    SmartPool.Instance.Preload(frame.vfx, 1);
                }
            }
        }
    }

    public void PlayAnimationEffectByName(string animName) => Play(animName, preview: false);

    public void PreviewPlayAnimationEffectByName(string animName) => Play(animName, preview: true);

    public void PreviewAnimation()
    {
        anim?.State?.SetAnimation(0, previewAnimation, false);
        PreviewPlayAnimationEffectByName(previewAnimation);
    }

    private void Play(string animName, bool preview)
    {
        ArgumentNullException.ThrowIfNull(animName);
        Stop();
        previewAnimation = animName;
        CreateQueueAction(animName);
        if (queue.Count == 0)
        {
            return;
        }
        if (preview)
        {
            effectCoroutineHandle = StartRoutine(PreviewRoutine());
            return;
        }
        // The home screen's figure replays its idle every hop: one sequence and one handle serve every play.
        _sequence ??= new EffectSequence(this);
        _sequence.Begin();
        effectCoroutineHandle = RestartRoutine(_handle, _sequence);
        _handle = effectCoroutineHandle;
    }

    /// <summary>Puts the shown effects that do not end by themselves back in the pool and ends the sequence.</summary>
    public void Stop()
    {
        foreach (var (shown, data) in playingEffects)
        {
            if (!data.isAuto && !EngineObject.IsEmpty(shown))
            {
                SmartPool.Instance.Despawn(shown);
            }
        }
        StopAnimationEffect();
    }

    /// <summary>Ends the sequence; the effects already shown stay.</summary>
    public void StopAnimationEffect()
    {
        effectCoroutineHandle?.Stop();
        effectCoroutineHandle = null;
    }

    public string GetPlayingAnimation() => previewAnimation;

    public bool IsPlayingAnimation(string animName) => animName == previewAnimation;

    public void CreateQueueAction(string animName)
    {
        isDone = false;
        var buffer = _sequence is { } running && ReferenceEquals(running.Taken, _front.List) ? _back : _front;
        queue = buffer.Clear();
        playingEffects.Clear();
        foreach (var effect in effects)
        {
            if (effect.animName != animName)
            {
                continue;
            }
            foreach (var frame in effect.frames)
            {
                if (frame.vfx is null)
                {
                    continue;
                }
                var entry = buffer.Next();
                entry.animName = effect.animName;
                entry.time = frame.frame / FramesPerSecond;
                entry.vfx = frame.vfx;
                entry.parent = frame.parent;
                entry.isAuto = frame.isAuto;
                entry.isNoFollow = frame.isNoFollow;
            }
        }
        isDone = true;
    }

    // A missing parent or template skips the entry; the sequence goes on.
    private void Spawn(QueueAction entry)
    {
        if (entry.vfx is null || entry.parent is not { } parent || EngineObject.IsEmpty(parent))
        {
            return;
        }
        var shown = SmartPool.Instance.Spawn(entry.vfx, parent.Position, parent.EulerAngles);
        if (!entry.isNoFollow)
        {
            shown.Transform.SetParent(parent, worldPositionStays: true);
        }
        shown.Transform.LocalScale = parent.LocalScale;
        // The pool may hand out again an automatic effect that is still recorded: shown, recorded once.
        if (playingEffects.ContainsKey(shown))
        {
            return;
        }
        // Pooled effects come back: each keeps its one record across plays.
        if (!_records.TryGetValue(shown, out var record))
        {
            record = new FxParentData();
            _records.Add(shown, record);
        }
        record.parent = parent;
        record.isAuto = entry.isAuto;
        playingEffects.Add(shown, record);
    }

    private IEnumerator PreviewRoutine()
    {
        while (!isDone)
        {
            yield return null;
        }
        for (var i = 0; i < queue.Count; i++)
        {
            var entry = queue[i];
            if (entry.animName != previewAnimation)
            {
                continue;
            }
            yield return entry.time == 0f ? null : new WaitForSeconds(entry.time);
            var parent = entry.parent ?? throw new InvalidOperationException($"An effect of {previewAnimation} has no parent.");
            var shown = SmartPool.Instance.Spawn(entry.vfx!, Vector3.Zero, Vector3.Zero);
            if (!entry.isNoFollow)
            {
                shown.Transform.SetParent(parent, worldPositionStays: true);
            }
            shown.Transform.LocalScale = parent.LocalScale;
            playingEffects.Add(shown, new FxParentData { parent = parent, isAuto = entry.isAuto });
            shown.SetActive(true);
            shown.Transform.Position = parent.Position;
            shown.Transform.EulerAngles = parent.EulerAngles;
        }
        yield return null;
    }

    /// <summary>
    /// The effect sequence as a reusable enumerator: it takes the name and queue when it first runs over a
    /// complete queue, waits each entry's time over the character's speed, spawns it, then waits a frame.
    /// </summary>
    private sealed class EffectSequence(PlayEffectByFrame owner) : IEnumerator
    {
        private readonly WaitForSeconds _wait = new(0f);
        private string _name = "";
        private int _count;
        private int _next;
        private Step _step;

        private enum Step { AwaitQueue, Wait, Spawn, LastFrame, Done }

        public List<QueueAction>? Taken { get; private set; }

        public object? Current { get; private set; }

        public void Begin()
        {
            Taken = null;
            _step = Step.AwaitQueue;
        }

        public bool MoveNext()
        {
            Current = null;
            while (true)
            {
                switch (_step)
                {
                    case Step.AwaitQueue:
                        if (!owner.isDone)
                        {
                            return true;
                        }
                        if (owner.queue.Count == 0 && owner.playingEffects.Count == 0)
                        {
                            _step = Step.Done;
                            return false;
                        }
                        _name = owner.previewAnimation;
                        Taken = owner.queue;
                        _count = Taken.Count;
                        _next = 0;
                        _step = Step.Wait;
                        break;
                    case Step.Wait:
                        while (_next < _count && Taken![_next].animName != _name)
                        {
                            _next++;
                        }
                        if (_next == _count)
                        {
                            _step = Step.LastFrame;
                            return true;
                        }
                        var time = Taken![_next].time;
                        var wait = time == 0f ? 0f : time / (owner.playerController?.GetSpeed() ?? 1f);
                        if (wait != 0f)
                        {
                            _wait.Seconds = wait;
                            Current = _wait;
                        }
                        _step = Step.Spawn;
                        return true;
                    case Step.Spawn:
                        owner.Spawn(Taken![_next++]);
                        _step = Step.Wait;
                        break;
                    case Step.LastFrame:
                        _step = Step.Done;
                        Taken = null;
                        return false;
                    default:
                        return false;
                }
            }
        }

        public void Reset() => Begin();
    }

    /// <summary>A queue list with the entries it has made, refilled in place.</summary>
    private sealed class QueueBuffer
    {
        private readonly List<QueueAction> _made = [];

        public List<QueueAction> List { get; } = [];

        public List<QueueAction> Clear()
        {
            List.Clear();
            return List;
        }

        public QueueAction Next()
        {
            if (List.Count == _made.Count)
            {
                _made.Add(new QueueAction());
            }
            var entry = _made[List.Count];
            List.Add(entry);
            return entry;
        }
    }

    private SkeletonAnimator? FirstChildAnimator()
    {
        foreach (var child in Transform.Children)
        {
            if (child.GetComponent<SkeletonAnimator>() is { } found)
            {
                return found;
            }
        }
        return null;
    }
}
