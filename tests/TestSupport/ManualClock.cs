using System.Diagnostics;

namespace TestSupport;

/// <summary>
/// A clock that stands still until the test moves it, or, made by <see cref="FollowingTheDevice"/>, runs with the
/// device's time from where it was set; the server under test reads only this.
/// </summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private readonly object _gate = new();
    private DateTimeOffset _now = start;
    private Stopwatch? _running;

    public static readonly DateTimeOffset DefaultStart = new(2024, 3, 5, 7, 8, 9, TimeSpan.Zero);

    public ManualClock()
        : this(DefaultStart)
    {
    }

    /// <summary>
    /// A clock reading the device's time that goes on running, so a client asking it twice never sees time go
    /// back; the test may still move it.
    /// </summary>
    public static ManualClock FollowingTheDevice() => new(TimeProvider.System.GetUtcNow()) { _running = Stopwatch.StartNew() };

    /// <summary>
    /// Noon (UTC) of the device's date: a run started from it keeps the device's day and weekday, half a day from
    /// either midnight, however near one the device is.
    /// </summary>
    public static DateTimeOffset DevicesNoon => new(TimeProvider.System.GetUtcNow().UtcDateTime.Date.AddHours(12), TimeSpan.Zero);

    /// <summary>As <see cref="FollowingTheDevice"/>, from <see cref="DevicesNoon"/>.</summary>
    public static ManualClock FollowingTheDevicesNoon() => new(DevicesNoon) { _running = Stopwatch.StartNew() };

    public override DateTimeOffset GetUtcNow()
    {
        lock (_gate)
        {
            return _running is null ? _now : _now + _running.Elapsed;
        }
    }

    public void Advance(TimeSpan by)
    {
        lock (_gate)
        {
            _now += by;
        }
    }

    public void Set(DateTimeOffset now)
    {
        lock (_gate)
        {
            _now = now;
            _running?.Restart();
        }
    }
}
