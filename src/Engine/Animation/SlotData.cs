using Engine.Mathematics;

namespace Engine.Animation;

/// <summary>A place on a bone where one attachment at a time is drawn. Slots draw in list order, back to front.</summary>
public sealed class SlotData
{
    public SlotData(int index, string name, BoneData bone, string? attachmentName, Color color)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(bone);
        Index = index;
        Name = name;
        Bone = bone;
        AttachmentName = attachmentName;
        Color = color;
    }

    public int Index { get; }
    public string Name { get; }
    public BoneData Bone { get; }
    /// <summary>The attachment shown in the set-up pose; null shows nothing.</summary>
    public string? AttachmentName { get; }
    /// <summary>Multiplies the attachment's colour.</summary>
    public Color Color { get; }
}
