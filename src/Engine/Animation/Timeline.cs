namespace Engine.Animation;

/// <summary>
/// Keys of one property over time. Before the first key the first value holds, after the last the last.
/// Each key's curve shapes the way to the next key.
/// </summary>
public abstract class Timeline
{
    private readonly float[] _times;
    private readonly CurveKind[] _curves;

    protected Timeline(float[] times, CurveKind[] curves)
    {
        ArgumentNullException.ThrowIfNull(times);
        ArgumentNullException.ThrowIfNull(curves);
        if (times.Length == 0 || curves.Length != times.Length)
        {
            throw new ArgumentException("A timeline needs at least one key and one curve per key.", nameof(times));
        }
        _times = times;
        _curves = curves;
    }

    public ReadOnlySpan<float> Times => _times;

    public float LastTime => _times[^1];

    /// <summary>Sets the keyed property of the skeleton to its value at <paramref name="time"/>.</summary>
    internal abstract void Apply(Skeleton skeleton, float time);

    /// <summary>The key at or before <paramref name="time"/> and how far (eased, 0 to 1) the way to the next key is.</summary>
    protected float Locate(float time, out int index)
    {
        var times = _times;
        if (time <= times[0] || times.Length == 1)
        {
            index = 0;
            return 0f;
        }
        if (time >= times[^1])
        {
            index = times.Length - 1;
            return 0f;
        }
        var low = 0;
        var high = times.Length - 1;
        while (high - low > 1)
        {
            var middle = (low + high) >> 1;
            if (times[middle] <= time)
            {
                low = middle;
            }
            else
            {
                high = middle;
            }
        }
        index = low;
        var t = (time - times[low]) / (times[low + 1] - times[low]);
        return _curves[low] switch
        {
            CurveKind.Stepped => 0f,
            CurveKind.Ease => t * t * (3f - 2f * t),
            _ => t,
        };
    }

    /// <summary>Index of the key at or before <paramref name="time"/> (the first key before it starts).</summary>
    protected int KeyAt(float time)
    {
        Locate(time, out var index);
        return index;
    }
}
