using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.Ui.Heroes.Showcase;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Heroes;

[Collection(SceneCollection.Name)]
public sealed class HeroScreensWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void TheHeroChoiceOnAnUnownedAndACreatedHeroAndTheUnlockPageInTheWindow()
    {
        foreach (var scene in new[] { HeroesScene.Name, HeroesScene.CreatedName, HeroesScene.UnlockName })
        {
            foreach (var (width, height) in new[] { (1280, 720), (1920, 1080) })
            {
                var path = WindowGame.Shoot(Open, width, height, scene, 200, host =>
                {
                    GameScenes.RegisterAll();
                    GameResources.RegisterAll(host.Resources);
                    SceneLoader.LoadScene(scene);
                });
                output.WriteLine(path);
            }
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Hero screens", HostOptions.FindContentRoot(), width, height);
}
