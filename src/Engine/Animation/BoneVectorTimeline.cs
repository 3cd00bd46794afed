/*
 * Turns a bone's two-component keys into a value for a moment in time. Apply asks Locate for a key
 * index and a fraction, mixes that key with the next one, and hands the result to Set, where the
 * derived class combines it with the set-up pose.
 */
using System.Numerics;

namespace Engine.Animation;

/// <summary>A bone's two-component key (position or scale), interpolated between keys and applied by the kind.</summary>
public abstract class BoneVectorTimeline : Timeline
{
    private readonly Vector2[] _values;

    protected BoneVectorTimeline(int boneIndex, float[] times, CurveKind[] curves, Vector2[] values)
        : base(times, curves)
    {
        ArgumentNullException.ThrowIfNull(values);
        BoneIndex = boneIndex;
        _values = values.Length == times.Length ? values : throw new ArgumentException("One value per key.", nameof(values));
    }

    public int BoneIndex { get; }

    internal override void Apply(Skeleton skeleton, float time)
    {
        var f = Locate(time, out var i);
        // A fraction of 0 takes key i alone, so i + 1 is not read past the last key. Otherwise 2
        // and 6 at 0.25 give 3.
        var value = f == 0f ? _values[i] : Vector2.Lerp(_values[i], _values[i + 1], f);
        Set(skeleton.BoneAt(BoneIndex), value);
    }

    private protected abstract void Set(Bone bone, Vector2 value);
}
