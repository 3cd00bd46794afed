/*
 * Loads each of four scenes that show icons in a Raylib window, at two window sizes, and writes
 * the path that WindowGame.Shoot returns to the test output. Shoot receives the way to open the
 * window and a callback that prepares the game once there is a host.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Icons;

[Collection(SceneCollection.Name)]
public sealed class IconScreensWindowTests(ITestOutputHelper output)
{
    // The hero choice's skill wheel, the stage panel's drops, the sweep question's currencies, the battle's skill buttons.
    private static readonly string[] _scenes = ["HeroChoice", "StagePanel", "StageSweepAsk", "gameplayPVEMode"];

    [WindowTheory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheScreensWithIconsDrawInTheWindowAtTwoSizes(int width, int height)
    {
        foreach (var scene in _scenes)
        {
            var path = WindowGame.Shoot(Open, width, height, "icons-" + scene, 200, host =>
            {
                // Scenes and resources are registered before LoadScene, which asks for the scene
                // by its name.
                GameScenes.RegisterAll();
                GameResources.RegisterAll(host.Resources);
                SceneLoader.LoadScene(scene);
            });
            output.WriteLine(path);
        }
    }

    /// <summary>
    /// The result can be null, and it is handed to Shoot as it is.
    /// </summary>
    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Icons", HostOptions.FindContentRoot(), width, height);
}
