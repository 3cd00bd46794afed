using System.Numerics;

namespace Engine.Animation;

/// <summary>Bone scale as a factor of the set-up scale.</summary>
public sealed class BoneScaleTimeline : Timeline
{
    private readonly Vector2[] _values;

    public BoneScaleTimeline(int boneIndex, float[] times, CurveKind[] curves, Vector2[] values)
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
        bone.ScaleX = bone.Data.ScaleX * value.X;
        bone.ScaleY = bone.Data.ScaleY * value.Y;
    }
}
