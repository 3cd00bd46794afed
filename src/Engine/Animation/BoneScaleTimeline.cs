using System.Numerics;

namespace Engine.Animation;

/// <summary>Bone scale as a factor of the set-up scale.</summary>
public sealed class BoneScaleTimeline(int boneIndex, float[] times, CurveKind[] curves, Vector2[] values)
    : BoneVectorTimeline(boneIndex, times, curves, values)
{
    private protected override void Set(Bone bone, Vector2 value)
    {
        bone.Raw.ScaleX = bone.Data.ScaleX * value.X;
        bone.Raw.ScaleY = bone.Data.ScaleY * value.Y;
    }
}
