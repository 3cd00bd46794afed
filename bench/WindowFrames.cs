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
/// cap came back while it was timed is refused.
/// </summary>
public static class WindowFrames
{
    private const int WarmUpFrames = 60;

    public static int Run(string scene, int frames)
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
}
