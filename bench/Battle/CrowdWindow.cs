using System.Numerics;
using Engine.Hosting;
using Engine.Raylib;
using Game.Battle.Ai;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Modes;
using Game.Tests.Battle;

namespace Bench.Battle;

/// <summary>
/// The crowd fight of the battle-speed run, or stage 1-2 with a crowd walking in on the hero's bot, in the real
/// window, played for a number of frames and saved as a screenshot, to look at what the benchmarks time. It needs a
/// display (run it under xvfb-run).
/// </summary>
public static class CrowdWindow
{
    public static int Run(int enemies, int frames, string screenshot, bool stage = false)
    {
        var platform = RaylibPlatform.Open(stage ? "stage 1-2 crowd" : "crowd fight", HostOptions.FindContentRoot());
        if (platform is null)
        {
            return 1;
        }
        var folder = Path.Combine(Path.GetTempPath(), "crowd-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using var host = new GameHost(platform, new HostOptions { Seed = BattleSpeed.Seed, UserDataFolder = folder, ContentRoot = HostOptions.FindContentRoot() });
            var (hero, crowd) = stage ? StartStageOneTwo(host, enemies) : StartArena(host, enemies);
            for (var i = 0; i < frames; i++)
            {
                CrowdFight.Refill(hero);
                host.RunFrame();
            }
            var up = crowd.Count(e => !e.isDead);
            Console.WriteLine($"{enemies} enemies after {frames} frames: {up} still up");
            return host.SaveScreenshot(Path.GetFullPath(screenshot)) ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (PlayerController Hero, List<EnemyController> Crowd) StartArena(GameHost host, int enemies)
    {
        var fight = new CrowdFight(host, enemies);
        return (fight.Hero, fight.Enemies);
    }

    /// <summary>Stage 1-2 once the hero is in control, a crowd spawned a few steps ahead of it, the hero on its bot.</summary>
    private static (PlayerController Hero, List<EnemyController> Crowd) StartStageOneTwo(GameHost host, int enemies)
    {
        var mode = CampaignStageBenchmarks.LoadStageOneTwo(host);
        var hero = mode.mController!;
        for (var frame = 0; !hero.isControl; frame++)
        {
            if (frame > 200)
            {
                throw new InvalidOperationException("The hero's entrance did not end in 200 frames.");
            }
            host.RunFrame();
        }
        var at = hero.Transform.Position;
        var crowd = new List<EnemyController>();
        for (var i = 0; i < enemies; i++)
        {
            crowd.Add(mode.SpawnEnemy(new DataEnemyInfo(i % 7, 1, false, 1, 1, 0f), new Vector3(at.X + 4f + (i * 0.3f), at.Y, 0f)));
        }
        AutoplayBot.SetAuto(AutoplayBot.AttachToPlayer(hero, TypeMode.PVEMode), autoAttack: true, autoSkill: true);
        return (hero, crowd);
    }
}
