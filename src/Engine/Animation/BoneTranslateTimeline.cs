using System.Numerics;

namespace Engine.Animation;

/// <summary>Bone position offset from the set-up position, in the parent's space.</summary>
public sealed class BoneTranslateTimeline : Timeline
{
    private readonly Vector2[] _values;

    public BoneTranslateTimeline(int boneIndex, float[] times, CurveKind[] curves, Vector2[] values)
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
        var value = f == 0f ? _values[i] : Vector2.Lerp(_values[i], _values[i + 1], f);
        var bone = skeleton.BoneAt(BoneIndex);
        bone.X = bone.Data.X + value.X;
        bone.Y = bone.Data.Y + value.Y;
    }
}
