using System.Diagnostics;
using System.Globalization;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Scenes;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Bench;

/// <summary>
/// Draws the same rectangles (2,000 unless told otherwise) a frame through the engine (sprites in a scene) and through a
/// bare raylib loop, in one window, in alternating blocks, and prints the mean frame time of each.
/// It needs a display (run it under xvfb-run), so it is a mode of its own rather than a BenchmarkDotNet job.
/// </summary>
public static class DrawCompare
{
    private const int Rounds = 5;
    private const int FramesPerBlock = 200;

    public static int Run(int sprites)
    {
        SpriteField.Sprites = sprites;
        var platform = RaylibPlatform.Open("draw compare", HostOptions.FindContentRoot());
        if (platform is null)
        {
            return 1;
        }
        using var host = new GameHost(platform);
        platform.TargetFrameRate = 0;
        SceneLoader.Register(SpriteField.Name, SpriteField.Build);
        SceneLoader.LoadScene(SpriteField.Name);
        for (var i = 0; i < 30; i++)
        {
            host.RunFrame();
        }
        var (rects, colors) = SameRectangles(host.LastDrawList, platform.Letterbox);
        if (rects.Length != SpriteField.Sprites)
        {
            Console.Error.WriteLine($"Expected {SpriteField.Sprites} sprites on screen, drew {rects.Length}.");
            return 1;
        }
        var clear = host.LastDrawList.ClearColor.ToRaylibBytes();
        BareFrames(rects, colors, clear, 30);

        double ours = 0, bare = 0;
        var clock = new Stopwatch();
        for (var round = 0; round < Rounds; round++)
        {
            clock.Restart();
            BareFrames(rects, colors, clear, FramesPerBlock);
            bare += clock.Elapsed.TotalMilliseconds;
            clock.Restart();
            for (var i = 0; i < FramesPerBlock; i++)
            {
                host.RunFrame();
            }
            ours += clock.Elapsed.TotalMilliseconds;
        }
        var frames = Rounds * FramesPerBlock;
        var oursMs = ours / frames;
        var bareMs = bare / frames;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{SpriteField.Sprites} rectangles, {frames} frames each: engine {oursMs:F3} ms/frame, bare raylib {bareMs:F3} ms/frame, ratio {oursMs / bareMs:F2}"));
        return 0;
    }

    private static void BareFrames(Rectangle[] rects, Raylib_cs.Color[] colors, Raylib_cs.Color clear, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Rl.BeginDrawing();
            Rl.ClearBackground(clear);
            for (var i = 0; i < rects.Length; i++)
            {
                Rl.DrawRectangleRec(rects[i], colors[i]);
            }
            Rl.EndDrawing();
        }
    }

    /// <summary>The window rectangles the engine drew, so the bare loop draws exactly the same.</summary>
    private static (Rectangle[] Rects, Raylib_cs.Color[] Colors) SameRectangles(DrawList drawList, Letterbox box)
    {
        var rects = new List<Rectangle>();
        var colors = new List<Raylib_cs.Color>();
        foreach (ref readonly var command in drawList.Commands)
        {
            if (command.Kind != DrawKind.Rect)
            {
                continue;
            }
            var size = command.Size * box.Scale;
            var at = box.ToWindow(command.Position) - command.Pivot * size;
            rects.Add(new Rectangle(at.X, at.Y, size.X, size.Y));
            colors.Add(command.Color.ToRaylibBytes());
        }
        return ([.. rects], [.. colors]);
    }

    private static Raylib_cs.Color ToRaylibBytes(this Engine.Mathematics.Color color) =>
        new(color.RByte, color.GByte, color.BByte, color.AByte);
}
