using System.Diagnostics;
using System.Globalization;

namespace Bench.Data;

/// <summary>
/// One first read of every design asset in this process, timed and printed: run it in fresh
/// processes (and from a ReadyToRun publish of the bench, as players get the game) for the cold figure.
/// </summary>
public static class ColdRead
{
    public static int Run()
    {
        var host = new DataBenchHost();
        try
        {
            var registry = host.Fresh();
            var clock = Stopwatch.StartNew();
            var read = registry.ReadEveryAsset();
            var elapsed = clock.Elapsed.TotalMilliseconds;
            var count = registry.designAssetIndex?.assets.Count ?? 0;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{read} of {count} design assets read in {elapsed:F1} ms, {elapsed / Math.Max(1, read):F2} ms an asset"));
            return read == count && count > 0 ? 0 : 1;
        }
        finally
        {
            host.Game.Dispose();
        }
    }
}
