using System.Numerics;
using Engine.Mathematics;

namespace Engine.Animation;

/// <summary>
/// A live pose of a <see cref="SkeletonData"/>: bones, slots, the current skin and draw order. Coordinates are
/// skeleton space (y up, origin at the skeleton's root); the owning object's transform places it in the world.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;
    private readonly Slot[] _slots;
    private readonly Slot[] _drawOrder;
    private AnimationState? _poseOwedBy;
    // Local values applied whose skeleton-space transforms are not all worked out yet; bones read since carry the pass.
    private bool _worldOwed;
    private int _worldPass;

    public Skeleton(SkeletonData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Data = data;
        _bones = new Bone[data.Bones.Count];
        foreach (var boneData in data.Bones)
        {
            _bones[boneData.Index] = new Bone(boneData, boneData.Parent is null ? null : _bones[boneData.Parent.Index], this);
        }
        _slots = new Slot[data.Slots.Count];
        foreach (var slotData in data.Slots)
        {
            _slots[slotData.Index] = new Slot(slotData, _bones[slotData.Bone.Index], this);
        }
        _drawOrder = [.. _slots];
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }
    public IReadOnlyList<Bone> Bones => _bones;
    public IReadOnlyList<Slot> Slots => _slots;

    /// <summary>Slots back to front as drawn this frame.</summary>
    public IReadOnlyList<Slot> DrawOrder
    {
        get
        {
            EnsurePosed();
            return _drawOrder;
        }
    }

    /// <summary>The current skin; null shows the default skin only.</summary>
    public Skin? Skin { get; private set; }

    /// <summary>Changes whenever the skin does, so slots know to look their attachment up again.</summary>
    internal int SkinVersion { get; private set; }

    /// <summary>Changes whenever the bones' skeleton-space transforms are recomputed.</summary>
    internal int PoseVersion { get; private set; }

    /// <summary>The slots and draw order as arrays, for the per-frame loops that an interface would slow.</summary>
    internal ReadOnlySpan<Slot> SlotSpan => _slots;

    internal ReadOnlySpan<Slot> DrawOrderSpan
    {
        get
        {
            EnsurePosed();
            return _drawOrder;
        }
    }

    internal Bone BoneAt(int index) => _bones[index];

    internal Slot SlotAt(int index) => _slots[index];

    public Bone? FindBone(string name)
    {
        var index = Data.FindBoneIndex(name);
        return index < 0 ? null : _bones[index];
    }

    public Slot? FindSlot(string name)
    {
        var index = Data.FindSlotIndex(name);
        return index < 0 ? null : _slots[index];
    }

    /// <summary>Shows the named skin; false (and no change) when the skeleton has no such skin.</summary>
    public bool SetSkin(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var skin = Data.FindSkin(name);
        if (skin is null)
        {
            return false;
        }
        SetSkin(skin);
        return true;
    }

    /// <summary>Shows the skin (null: the default skin only). Slots keep their attachment names; the skin gives the shapes.</summary>
    public void SetSkin(Skin? skin)
    {
        EnsurePosed();
        Skin = skin;
        SkinVersion++;
    }

    /// <summary>The attachment for a slot and name: from the current skin, else the default skin.</summary>
    public Attachment? GetAttachment(int slotIndex, string name) =>
        Skin?.GetAttachment(slotIndex, name) ?? Data.DefaultSkin?.GetAttachment(slotIndex, name);

    /// <summary>
    /// Sets the slot's base attachment (null hides the slot), which shows whenever no animation keys the slot.
    /// False, with no change, when the slot is unknown or no skin has that attachment for it.
    /// </summary>
    public bool SetAttachment(string slotName, string? attachmentName)
    {
        ArgumentNullException.ThrowIfNull(slotName);
        EnsurePosed();
        var slot = FindSlot(slotName);
        if (slot is null)
        {
            return false;
        }
        if (attachmentName is not null)
        {
            var attachment = GetAttachment(slot.Data.Index, attachmentName);
            if (attachment is null)
            {
                return false;
            }
            // Keep the data's string so that the slot's cached lookup stays a reference check.
            attachmentName = attachment.Name;
        }
        slot.BaseAttachmentName = attachmentName;
        slot.AttachmentName = attachmentName;
        return true;
    }

    /// <summary>Bones, slots, attachments and draw order back to the set-up pose.</summary>
    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        EnsurePosed();
        foreach (var bone in _bones)
        {
            bone.SetToSetupPose();
        }
    }

    public void SetSlotsToSetupPose()
    {
        EnsurePosed();
        foreach (var slot in _slots)
        {
            slot.Color = slot.Data.Color;
            slot.BaseAttachmentName = slot.Data.AttachmentName;
            slot.AttachmentName = slot.Data.AttachmentName;
        }
        SetDrawOrder(null);
    }

    /// <summary>The pose animations start from each frame: set-up bones, colours and order, base attachments.</summary>
    internal void ResetForAnimation()
    {
        foreach (var bone in _bones)
        {
            bone.ResetLocal();
        }
        foreach (var slot in _slots)
        {
            slot.Color = slot.Data.Color;
            // Most slots show their base attachment already; skip the reference store and its bookkeeping.
            if (!ReferenceEquals(slot.AttachmentName, slot.BaseAttachmentName))
            {
                slot.AttachmentName = slot.BaseAttachmentName;
            }
        }
        SetDrawOrder(null);
    }

    /// <summary>Slot indices back to front; null restores the set-up order.</summary>
    internal void SetDrawOrder(int[]? order)
    {
        // Reset before every frame's animation; most frames key no order, so the set-up one is usually in place.
        if (order is null && _drawOrderIsSetup)
        {
            return;
        }
        for (var i = 0; i < _drawOrder.Length; i++)
        {
            _drawOrder[i] = _slots[order is null ? i : order[i]];
        }
        _drawOrderIsSetup = order is null;
    }

    private bool _drawOrderIsSetup = true;

    /// <summary>The box around every part shown in the current pose, in skeleton space; a point at the origin when none shows.</summary>
    public Rect PoseBounds()
    {
        EnsurePosed();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var slot in _slots)
        {
            if (slot.Attachment is not { } attachment || slot.Color.A * attachment.Color.A <= 0f)
            {
                continue;
            }
            var m = attachment.LocalMatrix * slot.Bone.WorldMatrix;
            if (attachment.Shape == AttachmentShape.Polygon)
            {
                foreach (var point in attachment.Points)
                {
                    Include(Vector2.Transform(point, m), ref min, ref max);
                }
                continue;
            }
            var half = attachment.Size * 0.5f;
            Include(Vector2.Transform(new Vector2(-half.X, -half.Y), m), ref min, ref max);
            Include(Vector2.Transform(new Vector2(half.X, -half.Y), m), ref min, ref max);
            Include(Vector2.Transform(new Vector2(-half.X, half.Y), m), ref min, ref max);
            Include(Vector2.Transform(half, m), ref min, ref max);
        }
        return min.X > max.X ? default : Rect.FromMinMax(min, max);
    }

    private static void Include(Vector2 point, ref Vector2 min, ref Vector2 max)
    {
        min = Vector2.Min(min, point);
        max = Vector2.Max(max, point);
    }

    /// <summary>Poses the skeleton from the state's tracks now.</summary>
    internal void Pose(AnimationState state)
    {
        _poseOwedBy = null;
        _worldOwed = false;
        state.Apply(this);
        UpdateWorldTransform();
    }

    /// <summary>
    /// Leaves the state's pose to be worked out when something reads it (a bone's place, the parts shown, a draw)
    /// or changes it: a body nothing draws this frame costs no pose, and one that only a bone's follower reads
    /// costs that bone and the bones it hangs from.
    /// </summary>
    internal void PoseLater(AnimationState state)
    {
        _poseOwedBy = state;
        state.PoseOwed = this;
    }

    /// <summary>Works out a pose left for later; nothing when none is owed.</summary>
    public void EnsurePosed()
    {
        ApplyOwed();
        if (_worldOwed)
        {
            UpdateWorldTransform();
        }
    }

    /// <summary>The bone's skeleton-space transform as the owed pose has it, working out only the bones it hangs from.</summary>
    internal void EnsureWorld(Bone bone)
    {
        ApplyOwed();
        if (_worldOwed)
        {
            bone.UpdateChain(_worldPass);
        }
    }

    // The owed tracks set the local values (before the tracks change, too); the skeleton-space transforms wait until read.
    internal void ApplyOwed()
    {
        if (_poseOwedBy is not { } state)
        {
            return;
        }
        _poseOwedBy = null;
        state.PoseOwed = null;
        _worldOwed = false;
        state.Apply(this);
        _worldPass++;
        _worldOwed = true;
    }

    /// <summary>Recomputes every bone's skeleton-space transform from the local poses.</summary>
    public void UpdateWorldTransform()
    {
        PoseVersion++;
        _worldOwed = false;
        foreach (var bone in _bones)
        {
            bone.UpdateWorldTransform();
        }
    }
}
