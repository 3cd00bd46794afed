/*
 * Opens each showcase scene in a real window at two sizes, takes a picture through
 * WindowGame.Shoot and writes its path to the test output for someone to look at.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.Ui.Older.Showcase;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Older;

[Collection(SceneCollection.Name)]
public sealed class OlderWidgetWindowShotTests(ITestOutputHelper output)
{
    private static readonly (int Width, int Height)[] _sizes = [(1280, 720), (1920, 1080)];

    [WindowFact]
    public void EveryPageOfTheShowcaseInTheWindow()
    {
        // The first tab name is dropped and the prepended literal takes its place, so there are as
        // many scenes as tabs. Each suffix is joined to the showcase's base scene name.
        foreach (var tab in OlderWidgetsBuilder.TabNames.Skip(1).Prepend(""))
        {
            var scene = OlderWidgetsScene.Name + tab;
            foreach (var (width, height) in _sizes)
            {
                // The callback prepares the host that Shoot creates: scenes and resources must be
                // registered before LoadScene asks for them by name.
                var path = WindowGame.Shoot(Open, width, height, scene, 120, host =>
                {
                    GameScenes.RegisterAll();
                    GameResources.RegisterAll(host.Resources);
                    SceneLoader.LoadScene(scene);
                });
                output.WriteLine(path);
            }
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Older widgets", HostOptions.FindContentRoot(), width, height);
}
