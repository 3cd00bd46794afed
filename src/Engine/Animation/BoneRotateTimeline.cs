namespace Engine.Animation;

/// <summary>Bone rotation in degrees added to the set-up rotation. Keys are followed as written, not by the shortest way.</summary>
public sealed class BoneRotateTimeline : Timeline
{
    private readonly float[] _values;

    public BoneRotateTimeline(int boneIndex, float[] times, CurveKind[] curves, float[] values)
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
        var value = f == 0f ? _values[i] : _values[i] + (_values[i + 1] - _values[i]) * f;
        var bone = skeleton.BoneAt(BoneIndex);
        bone.Raw.Rotation = bone.Data.Rotation + value;
    }
}
