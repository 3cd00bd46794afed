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
            var path = WindowGame.Shoot(Open, 1280, 720, scene, 200, host =>
            {
                GameScenes.RegisterAll();
                GameResources.RegisterAll(host.Resources);
                SceneManager.LoadScene(scene);
            });
            output.WriteLine(path);
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Hero screens", HostOptions.FindContentRoot(), width, height);
}
