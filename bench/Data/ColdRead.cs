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
            var times = new List<(double Ms, long Bytes, int Index)>(entries.Count);
            var read = 0;
            var allocated = GC.GetTotalAllocatedBytes(precise: true);
            var jitted = JitInfo.GetCompiledMethodCount();
            var jitTime = JitInfo.GetCompilationTime();
            var clock = Stopwatch.StartNew();
            var last = 0L;
            var lastBytes = GC.GetAllocatedBytesForCurrentThread();
            foreach (var one in registry.ReadEachAsset())
            {
                read += one;
                if (each)
                {
                    var now = clock.ElapsedTicks;
                    var bytes = GC.GetAllocatedBytesForCurrentThread();
                    times.Add(((now - last) * 1000.0 / Stopwatch.Frequency, bytes - lastBytes, times.Count));
                    last = now;
                    lastBytes = bytes;
                }
            }
            var elapsed = clock.Elapsed.TotalMilliseconds;
            allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
            var count = entries.Count;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{read} of {count} design assets read in {elapsed:F1} ms, {elapsed / Math.Max(1, read):F2} ms an asset, {allocated / (1024.0 * 1024):F1} MiB allocated"));
            if (each)
            {
                // Methods compiled while reading are the part a precompiled publish should have spared.
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"  {JitInfo.GetCompiledMethodCount() - jitted} methods compiled at run time, {(JitInfo.GetCompilationTime() - jitTime).TotalMilliseconds:F1} ms of it"));
            }
            foreach (var (ms, bytes, index) in times.OrderByDescending(t => t.Ms).Take(SlowestShown))
            {
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"  {ms,7:F2} ms {bytes / 1024.0,8:F0} KiB  {entries[index].folder}{entries[index].name} ({entries[index].type})"));
            }
            if (each)
            {
                // What the reading thread allocated, by the record type read: the readers that allocate most.
                Console.WriteLine("  allocated by record type:");
                foreach (var type in times.GroupBy(t => entries[t.Index].type).Select(g => (Type: g.Key, Bytes: g.Sum(t => t.Bytes), Assets: g.Count())).OrderByDescending(t => t.Bytes).Take(SlowestShown))
                {
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {type.Bytes / 1024.0,8:F0} KiB  {type.Type} ({type.Assets} assets)"));
                }
            }
            return read == count && count > 0 ? 0 : 1;
        }
        finally
        {
            host.Game.Dispose();
        }
    }
}
