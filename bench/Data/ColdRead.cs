using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Bench.Data;

/// <summary>
/// One first read of every design asset in this process, timed and printed: run it in fresh
/// processes (and from a ReadyToRun publish of the bench) for the cold figure; the players' own, compiled
/// ahead of time as their game is, comes from ColdReadNative.
/// </summary>
public static class ColdRead
{
    private const int SlowestShown = 12;

    /// <summary>With <paramref name="each"/>, also prints the slowest assets, so a figure can be taken apart.</summary>
    public static int Run(bool each = false)
    {
        var host = new DataBenchHost();
        try
        {
            var registry = host.Fresh();
            var entries = registry.designAssetIndex?.assets ?? [];
            var times = new List<(double Ms, int Index)>(entries.Count);
            var read = 0;
            var jitted = JitInfo.GetCompiledMethodCount();
            var jitTime = JitInfo.GetCompilationTime();
            var clock = Stopwatch.StartNew();
            var last = 0L;
            foreach (var one in registry.ReadEachAsset())
            {
                read += one;
                if (each)
                {
                    var now = clock.ElapsedTicks;
                    times.Add(((now - last) * 1000.0 / Stopwatch.Frequency, times.Count));
                    last = now;
                }
            }
            var elapsed = clock.Elapsed.TotalMilliseconds;
            var count = entries.Count;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{read} of {count} design assets read in {elapsed:F1} ms, {elapsed / Math.Max(1, read):F2} ms an asset"));
            if (each)
            {
                // Methods compiled while reading are the part a precompiled publish should have spared.
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"  {JitInfo.GetCompiledMethodCount() - jitted} methods compiled at run time, {(JitInfo.GetCompilationTime() - jitTime).TotalMilliseconds:F1} ms of it"));
            }
            foreach (var (ms, index) in times.OrderByDescending(t => t.Ms).Take(SlowestShown))
            {
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"  {ms,7:F2} ms  {entries[index].folder}{entries[index].name} ({entries[index].type})"));
            }
            return read == count && count > 0 ? 0 : 1;
        }
        finally
        {
            host.Game.Dispose();
        }
    }
}
