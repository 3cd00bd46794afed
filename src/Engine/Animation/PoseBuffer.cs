/*
 * Keeps a flat snapshot of a skeleton's local pose and slot colours, and mixes it with a later
 * pose. Capture must run before Restore or BlendFrom, on a skeleton with the same bones and slots,
 * since values are matched by index alone. Both directions go through Bone.Raw, which skips the
 * EnsurePosed call that the public bone properties make.
 */
using Engine.Mathematics;

namespace Engine.Animation;

/// <summary>A copy of a skeleton's local bone values and slot colours, for cross-fades. Reused frame after frame.</summary>
internal sealed class PoseBuffer
{
    /// <summary>
    /// Floats per bone: bone 2 starts at index 10. Capture and BlendFrom must agree on the order of
    /// the five values.
    /// </summary>
    private const int Stride = 5;
    private float[] _bones = [];
    private Color[] _colors = [];

    public void Capture(Skeleton skeleton)
    {
        var bones = skeleton.Bones;
        var slots = skeleton.Slots;
        // Arrays only grow, so they may be longer than needed; loops therefore run to the
        // skeleton's counts, not the array lengths.
        if (_bones.Length < bones.Count * Stride)
        {
            _bones = new float[bones.Count * Stride];
        }
        if (_colors.Length < slots.Count)
        {
            _colors = new Color[slots.Count];
        }
        for (var i = 0; i < bones.Count; i++)
        {
            ref readonly var bone = ref skeleton.BoneAt(i).Raw;
            var at = i * Stride;
            _bones[at] = bone.X;
            _bones[at + 1] = bone.Y;
            _bones[at + 2] = bone.Rotation;
            _bones[at + 3] = bone.ScaleX;
            _bones[at + 4] = bone.ScaleY;
        }
        for (var i = 0; i < slots.Count; i++)
        {
            _colors[i] = slots[i].Color;
        }
    }

    /// <summary>
    /// At weight 0 the current pose contributes nothing, which leaves the captured values.
    /// </summary>
    public void Restore(Skeleton skeleton) => BlendFrom(skeleton, 0f);

    /// <summary>Each value becomes this buffer's value moved <paramref name="weight"/> of the way to the skeleton's current one.</summary>
    public void BlendFrom(Skeleton skeleton, float weight)
    {
        var bones = skeleton.Bones;
        var slots = skeleton.Slots;
        for (var i = 0; i < bones.Count; i++)
        {
            ref var bone = ref skeleton.BoneAt(i).Raw;
            var at = i * Stride;
            bone.X = _bones[at] + (bone.X - _bones[at]) * weight;
            bone.Y = _bones[at + 1] + (bone.Y - _bones[at + 1]) * weight;
            // Rotation goes the short way, so a fade from 350 to 10 degrees passes through 360
            // instead of 180. The result is not wrapped back into one turn.
            bone.Rotation = _bones[at + 2] + ShortestTurn(_bones[at + 2], bone.Rotation) * weight;
            bone.ScaleX = _bones[at + 3] + (bone.ScaleX - _bones[at + 3]) * weight;
            bone.ScaleY = _bones[at + 4] + (bone.ScaleY - _bones[at + 4]) * weight;
        }
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].Color = Color.Lerp(_colors[i], slots[i].Color, weight);
        }
    }

    /// <summary>Degrees from one angle to another the short way round, in [-180, 180).</summary>
    private static float ShortestTurn(float from, float to)
    {
        // The remainder keeps its sign and stays within one turn, so a single correction is
        // enough: 350 to 10 gives -340, then 20. Exactly 180 becomes -180.
        var turn = (to - from) % 360f;
        if (turn >= 180f)
        {
            turn -= 360f;
        }
        else if (turn < -180f)
        {
            turn += 360f;
        }
        return turn;
    }
}
