/*
 * Opens the real window for a single frame and reads the saved screenshot back. The scene is
 * registered and loaded in the setup callback, and its only content is a white image stretched
 * over the canvas, so the middle pixel tells whether it was drawn.
 */
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Raylib;
using Engine.Scenes;
using Engine.Ui;
using TestSupport;
using Xunit;

namespace Engine.Tests.Rendering;

/// <summary>A run of one frame already shows the scene asked for before the run.</summary>
[Collection(SceneCollection.Name)]
public sealed class FirstFrameWindowTests
{
    [WindowFact]
    public void TheFirstFrameDrawsTheSceneLoadedBeforeTheRun()
    {
        const string name = "FirstFrame";
        var path = WindowGame.Shoot(Open, 640, 360, "first-frame", 1, _ =>
        {
            SceneLoader.Register(name, _ =>
            {
                var canvas = UiCanvas.Create("Plain");
                canvas.Root.AddImage("White", Anchor.Stretch, color: new Color(1f, 1f, 1f)).BlocksPointer = false;
            });
            SceneLoader.LoadScene(name);
        });

        var pixels = ScreenshotPixels.Read(path);
        // 255 is the maximum, so a partly faded or missing image fails too.
        Assert.Equal(255, pixels.Brightness(320, 180));
    }

    private static RaylibPlatform? Open(int width, int height) =>
        RaylibPlatform.Open("First frame", HostOptions.FindContentRoot(), width, height);
}
