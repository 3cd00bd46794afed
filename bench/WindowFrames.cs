using System.Diagnostics;
using System.Globalization;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game;

namespace Bench;

/// <summary>
/// Runs one of the game's scenes in the real window with no frame cap and prints its frame times
/// (min / median / p99 / max). It needs a display (run it under xvfb-run). The game sets its own cap when its
/// manager is made, which a scene's load may do: the cap is lifted again once the scene runs, and a run whose
/// cap came back while it was timed is refused. With <c>--replay</c> it times the full frame against the painter alone
/// repainting the frame's own draw list, in alternating blocks: what the frame does besides painting.
/// </summary>
public static class WindowFrames
{
    private const int WarmUpFrames = 60;
    private const int ReplayRounds = 6;

    public static int Run(string scene, int frames, bool replay = false)
    {
        var platform = RaylibPlatform.Open("window frames", HostOptions.FindContentRoot());
        if (platform is null)
        {
            return 1;
        }
        using var host = new GameHost(platform);
        platform.TargetFrameRate = 0;
        GameScenes.RegisterAll();
        GameResources.RegisterAll(host.Resources);
        if (!SceneLoader.Exists(scene))
        {
            Console.Error.WriteLine($"Unknown scene '{scene}'. Known: {string.Join(", ", SceneLoader.RegisteredNames)}.");
            return 2;
        }
        SceneLoader.LoadScene(scene);
        for (var i = 0; i < WarmUpFrames; i++)
        {
            host.RunFrame();
            platform.TargetFrameRate = 0;
        }
        if (replay)
        {
            return Replay(scene, host, platform, frames);
        }
        var times = new double[frames];
        var clock = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            clock.Restart();
            host.RunFrame();
            times[i] = clock.Elapsed.TotalMilliseconds;
        }
        if (platform.TargetFrameRate != 0)
        {
            Console.Error.WriteLine($"{scene} set a frame cap of {platform.TargetFrameRate} while it was timed: its frame times are the cap's.");
            return 3;
        }
        Array.Sort(times);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{scene}, {frames} frames: min {times[0]:F3} / median {times[frames / 2]:F3} / p99 {times[(int)(frames * 0.99)]:F3} / max {times[^1]:F3} ms"));
        return 0;
    }

    // Blocks of full frames and of the painter repainting the last full frame's list, in turn; the medians of each.
    private static int Replay(string scene, GameHost host, RaylibPlatform platform, int frames)
    {
        var block = Math.Max(1, frames / ReplayRounds);
        var full = new List<double>();
        var painted = new List<double>();
        var clock = new Stopwatch();
        for (var round = 0; round < ReplayRounds; round++)
        {
            for (var i = 0; i < block; i++)
            {
                clock.Restart();
                host.RunFrame();
                full.Add(clock.Elapsed.TotalMilliseconds);
            }
            var list = host.LastDrawList;
            for (var i = 0; i < block; i++)
            {
                clock.Restart();
                platform.Render(list);
                painted.Add(clock.Elapsed.TotalMilliseconds);
            }
        }
        if (platform.TargetFrameRate != 0)
        {
            Console.Error.WriteLine($"{scene} set a frame cap of {platform.TargetFrameRate} while it was timed: its frame times are the cap's.");
            return 3;
        }
        full.Sort();
        painted.Sort();
        var (frame, paint) = (full[full.Count / 2], painted[painted.Count / 2]);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{scene}, {full.Count} frames each: full frame median {frame:F3} ms (p99 {full[(int)(full.Count * 0.99)]:F3}), its draw list repainted {paint:F3} ms (p99 {painted[(int)(painted.Count * 0.99)]:F3}): {frame / paint:F2}x"));
        return 0;
    }
}
