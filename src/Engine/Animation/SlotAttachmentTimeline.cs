/*
 * Writes to one slot the name held by the last key reached, with no blending between keys.
 */
namespace Engine.Animation;

/// <summary>Which attachment a slot shows (null: none). Always stepped.</summary>
public sealed class SlotAttachmentTimeline : Timeline
{
    private readonly string?[] _names;

    /// <summary>
    /// Null times count as length 0 here, so the base constructor's null check reports them.
    /// </summary>
    public SlotAttachmentTimeline(int slotIndex, float[] times, string?[] names)
        : base(times, new CurveKind[times?.Length ?? 0])
    {
        ArgumentNullException.ThrowIfNull(names);
        SlotIndex = slotIndex;
        _names = names.Length == times!.Length ? names : throw new ArgumentException("One name per key.", nameof(names));
    }

    public int SlotIndex { get; }

    internal override void Apply(Skeleton skeleton, float time) =>
        skeleton.SlotAt(SlotIndex).AttachmentName = _names[KeyAt(time)];
}
