/*
 * Draws the plain HUD and the victory panel in a real window through WindowGame.Shoot and writes
 * the returned path to the test output. It compares no pixels, so a person has to judge the
 * pictures.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.Ui.Hud.Showcase;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Hud;

[Collection(SceneCollection.Name)]
public sealed class HudWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void HudAndItsPanelsDrawInTheWindowAtTwoSizes()
    {
        // One size is 16:9 and the other 4:3, so the layout is drawn at two different aspect
        // ratios.
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768) })
        {
            foreach (var variant in new[] { HudShowcaseScene.Variant.Hud, HudShowcaseScene.Variant.Victory })
            {
                var scene = HudShowcaseScene.SceneName(variant);
                var path = WindowGame.Shoot(Open, width, height, scene, 100, host =>
                {
                    GameScenes.RegisterAll();
                    GameResources.RegisterAll(host.Resources);
                    SceneLoader.LoadScene(scene);
                });
                output.WriteLine(path);
            }
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("HUD", HostOptions.FindContentRoot(), width, height);
}
