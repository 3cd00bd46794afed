namespace Bench.Server;

/// <summary>One route's measured requests: each latency, and how many failed (no reply, or a status that is not 200).</summary>
public sealed class RouteStats(string route)
{
    private readonly List<double> _latenciesMs = [];
    private int _failures;

    public string Route { get; } = route;

    public int Count
    {
        get
        {
            lock (_latenciesMs)
            {
                return _latenciesMs.Count;
            }
        }
    }

    public int Failures => Volatile.Read(ref _failures);

    public void Add(double latencyMs, bool failed)
    {
        lock (_latenciesMs)
        {
            _latenciesMs.Add(latencyMs);
        }
        if (failed)
        {
            Interlocked.Increment(ref _failures);
        }
    }

    /// <summary>The latency below which the given share of requests fell (nearest rank).</summary>
    public double Percentile(double share)
    {
        lock (_latenciesMs)
        {
            return PercentileOf(_latenciesMs, share);
        }
    }

    public static double PercentileOf(List<double> latencies, double share)
    {
        ArgumentNullException.ThrowIfNull(latencies);
        if (latencies.Count == 0)
        {
            return 0;
        }
        var sorted = latencies.ToArray();
        Array.Sort(sorted);
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    public List<double> Latencies()
    {
        lock (_latenciesMs)
        {
            return [.. _latenciesMs];
        }
    }
}
