namespace Engine.Animation;

/// <summary>Cross-fade times between animations of one skeleton: a default and per pair, starting from the authored ones.</summary>
public sealed class AnimationStateData
{
    private readonly Dictionary<(AnimationClip From, AnimationClip To), float> _mixes = [];

    public AnimationStateData(SkeletonData skeletonData)
    {
        ArgumentNullException.ThrowIfNull(skeletonData);
        SkeletonData = skeletonData;
        DefaultMix = skeletonData.DefaultMix;
        foreach (var mix in skeletonData.Mixes)
        {
            SetMix(mix.From, mix.To, mix.Duration);
        }
    }

    public SkeletonData SkeletonData { get; }

    /// <summary>Seconds of cross-fade for pairs without a time of their own.</summary>
    public float DefaultMix { get; set; }

    public void SetMix(string from, string to, float duration)
    {
        SetMix(Find(from, nameof(from)), Find(to, nameof(to)), duration);
    }

    public void SetMix(AnimationClip from, AnimationClip to, float duration)
    {
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);
        ArgumentOutOfRangeException.ThrowIfNegative(duration);
        _mixes[(from, to)] = duration;
    }

    /// <summary>Cross-fade seconds from one animation into another; none when nothing played before.</summary>
    public float GetMix(AnimationClip? from, AnimationClip to) =>
        from is null ? 0f : _mixes.TryGetValue((from, to), out var duration) ? duration : DefaultMix;

    private AnimationClip Find(string name, string parameter)
    {
        ArgumentNullException.ThrowIfNull(name, parameter);
        return SkeletonData.FindAnimation(name)
            ?? throw new ArgumentException($"Skeleton '{SkeletonData.Name}' has no animation '{name}'.", parameter);
    }
}
