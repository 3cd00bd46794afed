/*
 * Builds a button whose texture is opaque except for its four corners, then times the alpha test
 * at two fixed points. Setup computes both points once from the laid-out rectangle, so the button
 * must not move or resize afterwards.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Ui;
using Game.Ui.Helpers;
using TestSupport;

namespace Bench.Helpers;

/// <summary>An alpha hit test on a nine-slice button: a touch on a transparent corner walks all nine quads.</summary>
[MemoryDiagnoser]
public class HitCheckBenchmarks
{
    private HeadlessGame _game = null!;
    private UIHitAlphaTest _test = null!;
    private Vector2 _corner;
    private Vector2 _middle;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        var canvas = UiCanvas.Create("Screen");
        var button = canvas.Root.AddButton("Buy", "Buy", size: new Vector2(200f, 80f));
        var pixels = new byte[32 * 32 * 4];
        for (var y = 0; y < 32; y++)
        {
            for (var x = 0; x < 32; x++)
            {
                var corner = (x < 6 || x >= 26) && (y < 6 || y >= 26);
                // Only the alpha byte is written: pixel (5,5) gets 0, while (6,5) gets 255.
                pixels[(y * 32 + x) * 4 + 3] = corner ? (byte)0 : (byte)255;
            }
        }
        button.Texture = Texture.FromPixels(32, 32, pixels);
        // The 8-pixel border is wider than the 6-pixel transparent square, so each square lies
        // wholly inside a corner slice.
        button.SliceBorder = new Padding(8f);
        _test = new GameObject("Hit").AddComponent<UIHitAlphaTest>();
        _test.widget = button;
        _game.RunFrames(1);
        // One unit in from the minimum corner, inside the transparent square.
        _corner = button.WorldRect.Min + new Vector2(1f, 1f);
        _middle = button.WorldRect.Center;
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public bool TransparentCorner() => _test.HitCheck(_corner);

    [Benchmark]
    public bool OpaqueMiddle() => _test.HitCheck(_middle);
}
