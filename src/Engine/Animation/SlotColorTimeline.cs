/*
 * Blends the colours of the two keys around a time and writes the result to one slot.
 */
using Engine.Mathematics;

namespace Engine.Animation;

/// <summary>Slot colour (multiplies the attachment's colour); replaces the set-up colour while keyed.</summary>
public sealed class SlotColorTimeline : Timeline
{
    private readonly Color[] _values;

    public SlotColorTimeline(int slotIndex, float[] times, CurveKind[] curves, Color[] values)
        : base(times, curves)
    {
        ArgumentNullException.ThrowIfNull(values);
        SlotIndex = slotIndex;
        _values = values.Length == times.Length ? values : throw new ArgumentException("One value per key.", nameof(values));
    }

    public int SlotIndex { get; }

    internal override void Apply(Skeleton skeleton, float time)
    {
        // Locate gives 0 at or past the last key, where i + 1 would overrun the array, and
        // throughout a stepped key, so 0 takes the key's own colour.
        var f = Locate(time, out var i);
        skeleton.SlotAt(SlotIndex).Color = f == 0f ? _values[i] : Color.Lerp(_values[i], _values[i + 1], f);
    }
}
