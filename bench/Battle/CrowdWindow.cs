using Engine.Hosting;
using Engine.Raylib;
using Game.Tests.Battle;

namespace Bench.Battle;

/// <summary>
/// The crowd fight of the battle-speed run in the real window, played for a number of frames and saved as a
/// screenshot, to look at what the benchmarks time. It needs a display (run it under xvfb-run).
/// </summary>
public static class CrowdWindow
{
    public static int Run(int enemies, int frames, string screenshot)
    {
        var platform = RaylibPlatform.Open("crowd fight", HostOptions.FindContentRoot());
        if (platform is null)
        {
            return 1;
        }
        var folder = Path.Combine(Path.GetTempPath(), "crowd-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using var host = new GameHost(platform, new HostOptions { Seed = BattleSpeed.Seed, UserDataFolder = folder, ContentRoot = HostOptions.FindContentRoot() });
            var fight = new CrowdFight(host, enemies);
            for (var i = 0; i < frames; i++)
            {
                fight.KeepHeroStanding();
                fight.Step();
            }
            var up = fight.Enemies.Count(e => !e.isDead);
            Console.WriteLine($"{enemies} enemies after {frames} frames: {up} still up");
            return host.SaveScreenshot(Path.GetFullPath(screenshot)) ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
