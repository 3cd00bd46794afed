using Engine.Mathematics;

namespace Engine.Animation;

/// <summary>
/// A slot of a live skeleton. <see cref="AttachmentName"/> is what shows this frame; animations key it over
/// the slot's base attachment, which <see cref="Skeleton.SetAttachment"/> sets and which lasts.
/// </summary>
public sealed class Slot
{
    private readonly Skeleton _skeleton;
    private string? _resolvedName;
    private int _resolvedSkinVersion = -1;
    private Attachment? _resolved;

    internal Slot(SlotData data, Bone bone, Skeleton skeleton)
    {
        Data = data;
        Bone = bone;
        _skeleton = skeleton;
        BaseAttachmentName = data.AttachmentName;
        AttachmentName = data.AttachmentName;
        Color = data.Color;
    }

    public SlotData Data { get; }
    public Bone Bone { get; }
    public string Name => Data.Name;

    private Color _color;
    private string? _attachmentName;

    /// <summary>Multiplies the attachment's colour; animations key it over the set-up colour.</summary>
    public Color Color
    {
        get
        {
            _skeleton.EnsurePosed();
            return _color;
        }
        set
        {
            _skeleton.EnsurePosed();
            _color = value;
        }
    }

    /// <summary>The attachment name shown this frame (null: nothing).</summary>
    public string? AttachmentName
    {
        get
        {
            _skeleton.EnsurePosed();
            return _attachmentName;
        }
        internal set => _attachmentName = value;
    }

    /// <summary>The attachment name shown when no animation keys this slot.</summary>
    public string? BaseAttachmentName { get; internal set; }

    /// <summary>The shape shown this frame, from the current skin, else the default skin; null when none.</summary>
    public Attachment? Attachment
    {
        get
        {
            // Names come from the loaded data, so a reference check is enough to reuse the last lookup.
            if (!ReferenceEquals(_resolvedName, AttachmentName) || _resolvedSkinVersion != _skeleton.SkinVersion)
            {
                _resolvedName = AttachmentName;
                _resolvedSkinVersion = _skeleton.SkinVersion;
                _resolved = AttachmentName is null ? null : _skeleton.GetAttachment(Data.Index, AttachmentName);
            }
            return _resolved;
        }
    }

    public override string ToString() => Name;
}
