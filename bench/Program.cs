using BenchmarkDotNet.Running;

namespace Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        if (args is ["--cold-read"])
        {
            return Data.ColdRead.Run();
        }
        if (args is ["--draw-compare", ..])
        {
            return DrawCompare.Run(SpriteCount(args));
        }
        var summaries = BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        var failed = summaries.Any(s => s.HasCriticalValidationErrors || s.Reports.Any(r => !r.Success));
        return failed ? 1 : 0;
    }

    private static int SpriteCount(string[] args)
    {
        if (args.Length == 1)
        {
            return SpriteField.DefaultSprites;
        }
        if (args.Length == 2 && int.TryParse(args[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var count) && count > 0)
        {
            return count;
        }
        throw new ArgumentException("--draw-compare takes one optional sprite count, a whole number above 0.");
    }
}
