using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Runtime.InteropServices;
using Game.Net;
using Game.Tests.Battle;
using TestSupport;

namespace Bench.Battle;

public static partial class BattleSpeed
{
    // The first fight as a player meets it: after the loading scene, the home screen and the map, which compile and
    // load much of what a fight uses too. The game's own server runs in the process, as the desktop program's does.
    static partial void PlayStageOneOneAlongTheRoad(string program, ref bool played)
    {
        played = true;
        using var server = TestServer.Start();
        LocalServerAddress.Pending = Task.FromResult(server.BaseAddress);
        try
        {
            var methods = JitInfo.GetCompiledMethodCount();
            var compiling = JitInfo.GetCompilationTime();
            var first = WinStageOneOneAlongTheRoad();
            Console.WriteLine(Say($"{program}: the road to the first fight compiled {first.Road.Methods - methods} methods in {(first.Road.Time - compiling).TotalMilliseconds:F0} ms, the fight itself {first.Fight.Methods} in {first.Fight.Time.TotalMilliseconds:F0} ms"));
            var warm = new double[4];
            var fifthCpu = 0.0;
            var fifthWait = 0.0;
            for (var i = 0; i < warm.Length; i++)
            {
                (warm[i], _, _, _, fifthCpu, fifthWait) = WinStageOneOneAlongTheRoad();
            }
            if (first.CpuMs > 0)
            {
                // The game's thread alone: the printed speed also moves with what shares the cores, and its wait for
                // one says how much of a fight's time other threads took.
                Console.WriteLine(Say($"{program}: the fight's main thread ran {first.CpuMs:F1} ms of CPU on the first fight and waited {first.WaitMs:F1} ms for a core, {fifthCpu:F1} ms and {fifthWait:F1} ms on the fifth"));
            }
            // The spread of the warmed fights beside the fifth: on a busy machine one fight's figure moves a lot.
            Console.WriteLine(Say($"{program}: stage 1-1 ({first.GameSeconds:F0} s of game time) along the player's road won headless at {first.Speed:F0}x real time on the first fight, {warm[^1]:F0}x on the fifth ({warm[^1] / first.Speed:F1}x; the second to fifth {warm.Min():F0}-{warm.Max():F0}x)"));
        }
        finally
        {
            LocalServerAddress.Pending = null;
        }
    }

    // Compiled methods and the time spent compiling them, by the process so far (the road) and in the fight alone.
    private static (double Speed, double GameSeconds, (long Methods, TimeSpan Time) Road, (long Methods, TimeSpan Time) Fight, double CpuMs, double WaitMs) WinStageOneOneAlongTheRoad()
    {
        var folder = Path.Combine(Path.GetTempPath(), "battle-speed-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using var road = StageRoad.Walk(folder, CrowdFight.FrameDelta, Seed);
            var wait = RunQueueWaitMs();
            var methods = JitInfo.GetCompiledMethodCount();
            var compiling = JitInfo.GetCompilationTime();
            var cpu = ThreadCpuMs();
            var clock = Stopwatch.StartNew();
            var frames = road.Fight();
            frames += WinTheStage(road.Game.Host);
            var speed = frames * CrowdFight.FrameDelta / clock.Elapsed.TotalSeconds;
            cpu = ThreadCpuMs() - cpu;
            wait = RunQueueWaitMs() - wait;
            return (speed, frames * CrowdFight.FrameDelta, (methods, compiling), (JitInfo.GetCompiledMethodCount() - methods, JitInfo.GetCompilationTime() - compiling), cpu, wait);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The calling thread's CPU time in milliseconds; 0 where the clock is not there to read.
    private static double ThreadCpuMs()
    {
        if (!OperatingSystem.IsLinux())
        {
            return 0;
        }
        const int ThreadCpuClock = 3;
        return clock_gettime(ThreadCpuClock, out var now) == 0 ? now.Seconds * 1e3 + now.Nanoseconds / 1e6 : 0;
    }

    // How long the calling thread has waited, runnable, for a core, in milliseconds (the scheduler's own count); 0 where
    // the kernel does not keep it.
    private static double RunQueueWaitMs()
    {
        const string Stats = "/proc/thread-self/schedstat";
        if (!OperatingSystem.IsLinux() || !File.Exists(Stats))
        {
            return 0;
        }
        var fields = File.ReadAllText(Stats).Split(' ');
        return fields.Length > 1 && long.TryParse(fields[1], NumberStyles.None, CultureInfo.InvariantCulture, out var ns) ? ns / 1e6 : 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int clock_gettime(int clock, out TimeSpec time);
}
