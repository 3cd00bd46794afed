namespace Game.Server.Hosting;

/// <summary>A clock a fixed number of hours ahead of (or behind) another: a tester's way to the next event period.</summary>
public sealed class ShiftedClock(TimeProvider inner, TimeSpan shift) : TimeProvider
{
    public TimeSpan Shift => shift;

    /// <summary>The clock itself when the shift is zero, so a normal server reads its clock as it is.</summary>
    public static TimeProvider Of(TimeProvider inner, int hours)
    {
        ArgumentNullException.ThrowIfNull(inner);
        return hours == 0 ? inner : new ShiftedClock(inner, TimeSpan.FromHours(hours));
    }

    /// <summary>The real time under a tester's shift: what the players' devices read.</summary>
    public static DateTimeOffset RealNow(TimeProvider clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        return clock is ShiftedClock shifted ? shifted.GetUtcNow() - shifted.Shift : clock.GetUtcNow();
    }

    public override DateTimeOffset GetUtcNow() => inner.GetUtcNow() + shift;

    public override TimeZoneInfo LocalTimeZone => inner.LocalTimeZone;

    public override long TimestampFrequency => inner.TimestampFrequency;

    public override long GetTimestamp() => inner.GetTimestamp();
}
