namespace Engine.Animation;

/// <summary>The slots' draw order, back to front, by slot index; a null key is the set-up order. Always stepped.</summary>
public sealed class DrawOrderTimeline : Timeline
{
    private readonly int[]?[] _orders;

    public DrawOrderTimeline(float[] times, int[]?[] orders)
        : base(times, new CurveKind[times?.Length ?? 0])
    {
        ArgumentNullException.ThrowIfNull(orders);
        _orders = orders.Length == times!.Length ? orders : throw new ArgumentException("One order per key.", nameof(orders));
    }

    internal override void Apply(Skeleton skeleton, float time) => skeleton.SetDrawOrder(_orders[KeyAt(time)]);
}
