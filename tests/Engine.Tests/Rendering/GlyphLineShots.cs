/*
 * Supplies the glyph window tests with pixels to inspect. It registers and loads a scene holding a
 * stretched background and one label, runs it in a 1280 by 720 window and decodes the saved
 * screenshot. The name is used for both the scene and the shot, so each picture needs its own.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Raylib;
using Engine.Scenes;
using Engine.Ui;
using TestSupport;
using Xunit.Abstractions;

namespace Engine.Tests.Rendering;

/// <summary>One line of text drawn white on black (or on <c>background</c>) in the real window, read back from its screenshot.</summary>
internal static class GlyphLineShots
{
    public static ScreenshotPixels Shoot(ITestOutputHelper output, string title, string name, string text, float size, Vector2 at, Color? background = null)
    {
        var path = WindowGame.Shoot((width, height) => RaylibPlatform.Open(title, HostOptions.FindContentRoot(), width, height), 1280, 720, name, 3, _ =>
        {
            SceneLoader.Register(name, _ =>
            {
                var canvas = UiCanvas.Create("Glyphs");
                canvas.Root.AddImage("Background", Anchor.Stretch, color: background ?? new Color(0f, 0f, 0f)).BlocksPointer = false;
                canvas.Root.AddLabel("Line", text, size, Anchor.TopLeft, position: at);
            });
            SceneLoader.LoadScene(name);
        });
        // Written before decoding, so the test output names the picture even if reading it fails.
        output.WriteLine(path);
        return ScreenshotPixels.Read(path);
    }
}
