using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Routines;
using Engine.Scenes;
using Game.Foundation;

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
        if (queue.Count > 0)
        {
            effectCoroutineHandle = StartRoutine(preview ? PreviewRoutine() : EffectRoutine());
        }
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
        queue = [];
        playingEffects = new(ReferenceEqualityComparer.Instance);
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
                queue.Add(new QueueAction
                {
                    animName = effect.animName,
                    time = frame.frame / FramesPerSecond,
                    vfx = frame.vfx,
                    parent = frame.parent,
                    isAuto = frame.isAuto,
                    isNoFollow = frame.isNoFollow,
                });
            }
        }
        isDone = true;
    }

    private IEnumerator EffectRoutine()
    {
        while (!isDone)
        {
            yield return null;
        }
        if (queue.Count == 0 && playingEffects.Count == 0)
        {
            yield break;
        }
        // Taken now: a later play rebuilds the fields, not this run's list.
        var name = previewAnimation;
        var list = queue;
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var entry = list[i];
            if (entry.animName != name)
            {
                continue;
            }
            var wait = entry.time == 0f ? 0f : entry.time / (playerController?.GetSpeed() ?? 1f);
            yield return wait == 0f ? null : new WaitForSeconds(wait);
            Spawn(entry);
        }
        yield return null;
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
        playingEffects.TryAdd(shown, new FxParentData { parent = parent, isAuto = entry.isAuto });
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
