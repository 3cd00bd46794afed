using System.Numerics;

namespace Engine.Animation;

/// <summary>Bone position offset from the set-up position, in the parent's space.</summary>
public sealed class BoneTranslateTimeline(int boneIndex, float[] times, CurveKind[] curves, Vector2[] values)
    : BoneVectorTimeline(boneIndex, times, curves, values)
{
    private protected override void Set(Bone bone, Vector2 value)
    {
        bone.Raw.X = bone.Data.X + value.X;
        bone.Raw.Y = bone.Data.Y + value.Y;
    }
}
