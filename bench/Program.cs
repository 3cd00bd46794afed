/*
 * Picks one run mode from the command line and returns its exit code. The special modes are tried
 * in order by matching the leading flag and the shape of the arguments, and the first match
 * returns. Arguments that match none of them go to BenchmarkDotNet's switcher, which also covers a
 * known flag with the wrong number of arguments where its pattern is strict.
 */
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
        if (args is ["--cold-read", "--each"])
        {
            return Data.ColdRead.Run(each: true);
        }
        if (args is ["--window-frames", var scene, .. var frameArgs])
        {
            var replay = frameArgs.Contains("--replay");
            // The replay flag may stand before or after the count: "--replay 500" and "500
            // --replay" both give 500 frames with replay on. Without a count it is 1000.
            var counts = frameArgs.Where(a => a != "--replay").ToArray();
            return WindowFrames.Run(scene, counts.Length > 0 ? Count(counts[0], "--window-frames") : 1000, replay);
        }
        if (args is ["--battle-speed", ..])
        {
            return Battle.BattleSpeed.Run("JIT", args[1..]);
        }
        // The last part reads as "rest is empty or exactly --stage", so any other trailing
        // argument skips this mode.
        if (args is ["--crowd-window", var enemies, var frames, var screenshot, .. var rest] && rest is [] or ["--stage"])
        {
            return Battle.CrowdWindow.Run(Count(enemies, "--crowd-window"), Count(frames, "--crowd-window"), screenshot, stage: rest is ["--stage"]);
        }
        if (args is ["--server-load", ..])
        {
            return Server.ServerLoad.Run(args);
        }
        if (args is ["--long-play", ..])
        {
            return LongPlay.LongPlaySoak.Run(args);
        }
        if (args is ["--window-memory", .. var memoryArgs])
        {
            return WindowMemory.Run(memoryArgs.Length > 0 ? Count(memoryArgs[0], "--window-memory") : 3, memoryArgs.Length > 1 ? Count(memoryArgs[1], "--window-memory") : 8,
                memoryArgs.Length > 2 ? memoryArgs[2] : "publish/Game.Desktop");
        }
        if (args is ["--start-order", .. var orderArgs] && orderArgs.Length <= 1)
        {
            return StartOrder.Run(orderArgs.Length > 0 ? orderArgs[0] : "publish/Game.Desktop");
        }
        if (args is ["--draw-compare", ..])
        {
            return DrawCompare.Run(SpriteCount(args));
        }
        var summaries = BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        // Turns validation errors and failed reports into exit code 1, so a calling script can
        // notice them.
        var failed = summaries.Any(s => s.HasCriticalValidationErrors || s.Reports.Any(r => !r.Success));
        return failed ? 1 : 0;
    }

    private static int SpriteCount(string[] args) => args.Length switch
    {
        1 => SpriteField.DefaultSprites,
        2 => Count(args[1], "--draw-compare"),
        _ => throw new ArgumentException("--draw-compare takes one optional sprite count."),
    };

    /// <summary>
    /// Digits only: "+5", " 5" and "1,000" are refused, as are 0 and numbers too large for an int.
    /// The flag is passed in just to name it in the error.
    /// </summary>
    private static int Count(string text, string flag) =>
        int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var count) && count > 0
            ? count
            : throw new ArgumentException($"{flag} takes a count that is a whole number above 0, not '{text}'.");
}
