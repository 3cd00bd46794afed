/*
 * Takes pictures of both showcase scenes in a real window, at 16:9 and at 4:3, four in all.
 * Nothing is asserted about the images; their paths go to the test output for a person to look at.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.Ui.Helpers.Showcase;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Helpers;

[Collection(SceneCollection.Name)]
public sealed class HelpersWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void TheHelpersScenesInTheWindowAtAWideAndASquarerSize()
    {
        foreach (var scene in new[] { HelpersScene.Name, HelpersScene.BattleName })
        {
            foreach (var (width, height) in new[] { (1280, 720), (1024, 768) })
            {
                var path = WindowGame.Shoot(Open, width, height, scene, 120, host =>
                {
                    // Registration happens inside the callback because the resources belong to the
                    // host made for that shot.
                    GameScenes.RegisterAll();
                    GameResources.RegisterAll(host.Resources);
                    SceneLoader.LoadScene(scene);
                });
                output.WriteLine(path);
            }
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Helpers", HostOptions.FindContentRoot(), width, height);
}
